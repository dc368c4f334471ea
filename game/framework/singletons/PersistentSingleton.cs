/// <summary>A manager that lasts the whole run. It is made on demand if no scene has brought one.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var seat = Run.State<Seat>();
            // A destroyed instance counts as none, so the next access finds or makes another.
            if (seat.m_Instance is null or { IsDestroyed: true })
            {
                seat.m_Instance = SingletonSearch.FindOrCreate<T>();
                seat._isInitialized = true;
            }
            return seat.m_Instance;
        }
    }

    /// <summary>
    /// Runs at most once for each T in a run, after the instance is seated, so an override may
    /// already use Instance.
    /// </summary>
    protected virtual void InitSingleTon() { }

    protected override void WhenCreated()
    {
        var seat = Run.State<Seat>();
        // The getter may have seated this very object before, hence the test against this.
        if (seat.m_Instance is { IsDestroyed: false } first && first != this)
        {
            Log.Warning($"Another instance of {GetType().FullName} is already exist! Destroying self...");
            Remove();
            return;
        }
        seat.m_Instance = (T)this;
        if (seat._isInitialized)
            return;
        // Only a root is marked to outlive its scene; a child depends on its parent.
        Node.OutlivesScene |= Node.Parent is null;
        seat._isInitialized = true;
        InitSingleTon();
    }

    protected override void WhenQuitting() => Run.State<Seat>().m_Instance = null;

    sealed class Seat
    {
        public T? m_Instance;
        public bool _isInitialized;
    }
}
