using System.Runtime.CompilerServices;

namespace Tavrel.Platform;

/// <summary>
/// The things a flow can wait for, all on the scaled frame clock. A flow outlives its component unless it names an owner
/// here: when the owner has been destroyed the wait never ends, and the flow is dropped where it stands.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    internal bool IsForEndOfFrame { get; private init; }
    internal double Due { get; private init; }
    internal long BegunInFrame { get; private init; }
    internal Component? Owner { get; private init; }

    public bool IsCompleted => false;

    /// <summary>Begun at the end of a frame, it ends at the end of the next.</summary>
    public static Wait EndOfFrame(Component? owner = null) => new() { IsForEndOfFrame = true, Owner = owner };

    public static Wait NextFrame(Component? owner = null) => Seconds(0, owner);

    public static Wait Milliseconds(int milliseconds, Component? owner = null) => Seconds(milliseconds / 1000f, owner);

    public static Wait Seconds(float seconds, Component? owner = null) =>
        new() { Due = Clock.Time + seconds, BegunInFrame = Clock.Frame, Owner = owner };

    /// <summary>Looks now, and then at the end of each frame.</summary>
    public static async Flow Until(Func<bool> condition, Component? owner = null)
    {
        while (!condition())
            await EndOfFrame(owner);
    }

    /// <returns>False when the time ran out first.</returns>
    public static async Flow<bool> Until(Func<bool> condition, float timeoutSeconds)
    {
        for (double deadline = Clock.Time + timeoutSeconds; !condition(); await NextFrame())
            if (Clock.Time >= deadline)
                return false;
        return true;
    }

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Run.State<Scheduler>().Add(this, continuation);

    public void GetResult() { }
}
