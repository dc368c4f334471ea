namespace Tavrel.Platform;

/// <summary>A piece of behaviour on a <see cref="Platform.Node"/>. It hears nothing until its node is first active in a scene.</summary>
public abstract class Component
{
    bool isCreated, isStarted;

    public Node Node { get; internal set; } = null!;

    public bool IsActive { get; private set; }

    /// <summary>A destroyed component can still be read and written; it is only never called again.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Its place in the order of a frame's calls, from 1.</summary>
    internal long Enrolment { get; set; }

    internal Moment[] WantedMoments => field ??= Moments.WantedBy(this);

    /// <summary>Takes this component off its node at once.</summary>
    public void Remove()
    {
        Node.Forget(this);
        Die();
    }

    protected virtual void WhenCreated() { }

    protected virtual void WhenActivated() { }

    /// <summary>Once, before the first <see cref="EveryFrame"/>.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void WhenDeactivated() { }

    protected virtual void WhenDestroyed() { }

    protected internal virtual void EveryPhysicsStep(float dt) { }

    protected internal virtual void EveryFrame(float dt) { }

    /// <summary>After every update, wait and animator of the frame.</summary>
    protected internal virtual void AfterEveryFrame() { }

    protected internal virtual void WhenBackgrounded(bool isInBackground) { }

    protected internal virtual void WhenQuitting() { }

    /// <summary>A collider came into a <see cref="TriggerBall"/> of this node.</summary>
    protected internal virtual void WhenEntered(Collider other) { }

    protected internal virtual void WhenLeft(Collider other) { }

    /// <summary>The pointer went down on a collider of this node, with no UI in the way.</summary>
    protected internal virtual void WhenTapped() { }

    /// <summary>Every frame from <see cref="WhenTapped"/> until the pointer is let go.</summary>
    protected internal virtual void WhileDragged() { }

    internal virtual void Animate(float dt) { }

    internal virtual void LayOut() { }

    internal void Receive(Moment moment, float dt)
    {
        switch (moment)
        {
            case Moment.PhysicsStep when isStarted: EveryPhysicsStep(dt); break;
            case Moment.Update when isStarted: EveryFrame(dt); break;
            case Moment.Animation: Animate(dt); break;
            case Moment.LateUpdate when isStarted: AfterEveryFrame(); break;
            case Moment.Layout: LayOut(); break;
        }
    }

    /// <summary>Handlers may switch nodes on and off themselves, so each step looks at the node afresh.</summary>
    internal void FollowNode()
    {
        if (!isCreated && ShouldBeActive)
        {
            isCreated = true;
            Run.Current.Roster.Enrol(this);
            Log.Guard(this, static self => self.WhenCreated());
        }
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        Run.Current.Roster.Follow(this);
        if (IsActive && !isStarted)
            Run.Current.Roster.QueueStart(this);
        Log.Guard(this, IsActive ? static self => self.WhenActivated() : static self => self.WhenDeactivated());
    }

    internal void StartOnce()
    {
        if (isStarted || !IsActive)
            return;
        isStarted = true;
        Log.Guard(this, static self => self.WhenStarted());
    }

    internal void Die()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        FollowNode();
        if (isCreated)
            Log.Guard(this, static self => self.WhenDestroyed());
    }

    bool ShouldBeActive => Node.IsActiveInScene && !IsDestroyed;
}
