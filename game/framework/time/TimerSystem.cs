/// <summary>The game's second hand. Each of its two counts runs only while somebody listens.</summary>
public sealed class TimerSystem : SingletonNoAutoGen<TimerSystem>
{
    const float second = 1;

    public bool Pause;

    float oneSecond = second, unpauseOneSecond = second;

    /// <summary>Counts seconds of battle, so no booster runs out behind a popup.</summary>
    public event Action? OnOneSecondChanged;

    public event Action? UnpauseOneSecondChanged;

    protected override void EveryFrame(float dt)
    {
        if (!Pause)
            Count(ref oneSecond, dt, OnOneSecondChanged);
        Count(ref unpauseOneSecond, dt, UnpauseOneSecondChanged);
    }

    // The overshoot is carried over, so the seconds of a long frame are made up in the frames after it.
    static void Count(ref float left, float dt, Action? listeners)
    {
        if (listeners is null || (left -= dt) > 0)
            return;
        left += second;
        listeners();
    }
}
