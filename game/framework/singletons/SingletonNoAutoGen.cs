/// <summary>A manager that only a scene can bring.</summary>
public abstract class SingletonNoAutoGen<T> : Component where T : SingletonNoAutoGen<T>
{
    /// <summary>
    /// The start-up scene holds them all, so callers take it for granted. It is null, though, in a scene without one and once
    /// the game is quitting: test for that wherever either can happen.
    /// </summary>
    public static T Instance
    {
        get
        {
            var seat = Run.State<Seat>();
            return (seat.isApplicationQuitting ? null : seat.singleton ??= Scenes.Find<T>())!;
        }
    }

    public static bool IsInstanceValid() => Run.State<Seat>().singleton is { IsDestroyed: false };

    protected override void WhenQuitting() => Run.State<Seat>().isApplicationQuitting = true;

    sealed class Seat
    {
        public T? singleton;
        public bool isApplicationQuitting;
    }
}
