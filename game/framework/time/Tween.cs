/// <summary>An eased passage of time. It has no clock of its own, and so halts whenever its owner does.</summary>
public class Tween
{
    float ticker, timer;
    Func<float, float>? interpolateFunc;
    Action? completedAction;

    public bool IsRunning { get; private set; }

    public void Init(float timer, Func<float, float>? interpolateFunc, Action? completedAction)
    {
        (this.timer, this.interpolateFunc, this.completedAction) = (timer, interpolateFunc, completedAction);
        (ticker, IsRunning) = (0, true);
    }

    /// <summary>Without running the callback.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>The share of the time that has passed, not eased.</summary>
    public float GetDelta() => timer > 0 ? ticker / timer : 1;

    public void Update(float dt)
    {
        if (!IsRunning)
            return;
        ticker = Math.Min(ticker + dt, timer);
        IsRunning = ticker < timer;
        if (interpolateFunc is not null)
            UpdateAction(interpolateFunc(GetDelta()));
        if (IsRunning)
            return;

        // Cleared first, since the callback may start this tween again.
        var completed = completedAction;
        (completedAction, interpolateFunc) = (null, null);
        completed?.Invoke();
    }

    protected virtual void UpdateAction(float delta) { }
}
