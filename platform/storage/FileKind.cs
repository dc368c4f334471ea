using System.Runtime.InteropServices;

namespace Tavrel.Platform;

/// <summary>Tells a plain file from the pipes and devices that can stand under its name.</summary>
static class FileKind
{
    const int CurrentFolder = -100, TypeWanted = 0x1, TypeBits = 0xF000, Plain = 0x8000;

    // The record that the call fills is laid out alike on every processor, so its one field needs no per-system table.
    const int RecordSize = 256, ModeAt = 28;

    /// <summary>After following links. Where the system cannot say, a file counts as plain.</summary>
    public static bool IsPlain(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        byte[] record = new byte[RecordSize];
        try
        {
            if (Status(CurrentFolder, path, 0, TypeWanted, record) != 0 || (BitConverter.ToUInt32(record, 0) & TypeWanted) == 0)
                return true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
        return (BitConverter.ToUInt16(record, ModeAt) & TypeBits) == Plain;
    }

    [DllImport("libc.so.6", EntryPoint = "statx")]
    static extern int Status(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, byte[] record);
}
