using System.Runtime.InteropServices;

namespace Korvath.Desktop;

static partial class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Each thread that paints would otherwise get a heap of its own, and each keeps what it has freed. The painters seldom
    /// take memory at the same moment, so a few heaps serve them as quickly.
    /// </summary>
    const int Arenas = 4;

    /// <summary>A software driver takes and frees about this much in every frame.</summary>
    const int FrameChurn = 16 << 20;

    /// <summary>
    /// Textures and vertex buffers last for seconds or minutes, in every size. From the heap, their comings and goings leave
    /// holes that grow it for good, so blocks this large are mapped on their own and go back to the kernel when freed.
    /// </summary>
    const int OwnMapping = 256 << 10;

    static bool isGnu;

    /// <summary>
    /// Left alone, the GNU C library hands freed memory back to the kernel at once, and faulting the frame's megabytes in again
    /// costs a quarter of the frame. Call it before other threads start, since a thread keeps the heap it was first given.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (isGnu || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        isGnu = true;
        SetOption(TrimThreshold, FrameChurn);
        SetOption(MapThreshold, OwnMapping);
        SetOption(MostArenas, Arenas);
    }

    /// <summary>Gives back the free pages inside the heap, but keeps those at its top that the next frame will want.</summary>
    public static void ReturnFreedMemory()
    {
        if (isGnu)
            Trim(FrameChurn);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
