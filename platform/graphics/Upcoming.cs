namespace Tavrel.Platform;

/// <summary>The game's word on what it will show next that is too heavy to prepare within a frame.</summary>
public sealed class Upcoming
{
    Func<IEnumerable<Node>>? build;

    /// <summary>Whoever draws may call it on another thread, to get its models ready, so it must not touch the run.</summary>
    public static Func<IEnumerable<Node>>? Scenery
    {
        get => Run.State<Upcoming>().build;
        set => Run.State<Upcoming>().build = value;
    }
}
