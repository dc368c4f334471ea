namespace Korvath.Desktop;

/// <summary>
/// The collector keeps the room it last needed, and the C library the pages it last freed: tens of megabytes that a
/// battle seldom wants again. Handing them back stops the game for some milliseconds, so it is done when a wave is over
/// and when new scenery has been built, which needs a sweep anyway.
/// </summary>
public static class SpareMemory
{
    public static void GiveBack()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }
}
