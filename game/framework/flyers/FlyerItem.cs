namespace Korvath;

/// <summary>A flying icon. It bursts out in some direction, and then dives at its destination.</summary>
public class FlyerItem : Component
{
    const float BurstShare = 2f / 3;

    public float flyTime = .75f, range = 150;
    public Action<int, FlyerType>? reachDestinationEvent;
    public Action<FlyerItem, FlyerType>? returnPoolEvent;

    protected Vector3 destination;

    /// <summary>Where it is at each moment of the flight, from 0 to 1. None while it is not flying.</summary>
    Func<float, Vector3>? flyingFlow;

    FlyerType type;
    int value;
    float elapsed;
    bool allowFly;

    public void SetValue(int share) => value = share;

    public void SetType(FlyerType flyerType) => type = flyerType;

    public void SetDestination(Vector3 position) => destination = position;

    public void AllowFly() => allowFly = true;

    public virtual Vector3 GetCurrentPosition() => new(Node.Offset, 0);

    public virtual void SetPosition(Vector3 position) => Node.Offset = position.XY;

    public void TriggerFly()
    {
        if (allowFly && flyingFlow is null && IsActive)
            (allowFly, elapsed, flyingFlow) = (false, 0, StartFlying());
    }

    protected virtual void OnDeltaChange(float progress) { }

    protected virtual Func<float, Vector3> StartFlying()
    {
        var start = GetCurrentPosition();
        var turn = start + new Vector3(Dice.Between(-1, 1), Dice.Between(-1, 1), 0).Normalized * range;
        return time =>
        {
            bool isBursting = time < BurstShare;
            float eased = isBursting ? Ease.QuadOut(time / BurstShare) : Ease.QuadIn(Ease.Span(time, BurstShare, 1));
            OnDeltaChange(isBursting ? eased * BurstShare : float.Lerp(BurstShare, 1, eased));
            return isBursting ? Vector3.Lerp(start, turn, eased) : Vector3.Lerp(turn, destination, eased);
        };
    }

    protected override void WhenActivated() => TriggerFly();

    protected override void EveryFrame(float dt)
    {
        if (flyingFlow is null)
            return;
        elapsed += dt;
        SetPosition(flyingFlow(Math.Min(elapsed / flyTime, 1)));
        if (elapsed >= flyTime)
            Arrive();
    }

    // The player may never come back, and what the icon carries must not be lost with it.
    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (isInBackground && flyingFlow is not null)
            Arrive();
    }

    void Arrive()
    {
        var arrived = reachDestinationEvent;
        (flyingFlow, reachDestinationEvent) = (null, null);
        arrived?.Invoke(value, type);
        returnPoolEvent?.Invoke(this, type);
    }
}
