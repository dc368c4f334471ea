using System.Collections.Concurrent;

namespace Tavrel.Platform;

/// <summary>
/// One life of the game, from launch to quit. A run belongs to the thread that made it, and holds all that the engine's
/// static classes show, so runs can follow one another or go side by side without sharing anything.
/// </summary>
public sealed partial class Run : IDisposable
{
    [ThreadStatic] static Run? current;
    static int slotCount;

    readonly Host host;
    readonly ConcurrentQueue<Action> posted = new();
    object?[] states = [];

    public Run(Host host) => (this.host, current) = (host, this);

    public static Run Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public static Host Host => Current.host;

    public bool IsInBackground { get; private set; }

    /// <summary>This run's one object of a type, made on first use. It takes the place of static fields.</summary>
    public static T State<T>() where T : class, new()
    {
        var run = Current;
        int slot = Slot<T>.Index;
        return slot < run.states.Length && run.states[slot] is T state ? state : run.Store(slot, new T());
    }

    /// <summary>Hands work to the next frame. The only member that other threads may call.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
            return;
        IsInBackground = isInBackground;
        wasStopped = true;
        Scenes.TellActive(component => component.WhenBackgrounded(isInBackground));
        if (isInBackground)
            Preferences.Flush();
    }

    /// <summary>Ends the run the orderly way, which lets the game save.</summary>
    public void Quit()
    {
        SetBackground(true);

        // Managers come first in the scene and so hear of it last: whatever has something to settle can still reach them.
        Scenes.TellActive(component => component.WhenQuitting(), lastFirst: true);
        State<Scheduler>().ReportFailures();
        Preferences.Flush();
        Dispose();
    }

    /// <summary>Drops the run without a word to the game, as a power cut would.</summary>
    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    T Store<T>(int slot, T state)
    {
        if (slot >= states.Length)
            Array.Resize(ref states, slot + 32);
        states[slot] = state;
        return state;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
