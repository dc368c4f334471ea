/// <summary>A manager that goes with its scene. It is made on demand if that has none.</summary>
public abstract class NonPersistentSingleton<T> : Component where T : NonPersistentSingleton<T>, new()
{
    public static T Instance => Run.State<Seat>().m_Instance ??= SingletonSearch.FindOrCreate<T>();

    protected override void WhenCreated()
    {
        var seat = Run.State<Seat>();
        if (seat.m_Instance is { IsDestroyed: false } first && first != this)
            Remove();
        else
            seat.m_Instance = (T)this;
    }

    protected override void WhenQuitting() => Run.State<Seat>().m_Instance = null;

    sealed class Seat
    {
        public T? m_Instance;
    }
}
