using System.Runtime.InteropServices;

namespace Korvath.Desktop;

static partial class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left alone, the GNU C library hands them back to the
    /// kernel each time, and faulting them in again costs a quarter of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        SetOption(TrimThreshold, 16 << 20);
        SetOption(MapThreshold, 1 << 20);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
