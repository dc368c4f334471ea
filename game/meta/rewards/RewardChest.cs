/*
 * Runs a chest through its reveal as a chain of states, in which each step starts the next. Begin
 * starts a tween that EveryFrame advances; its completion opens the chest, TriggerOpenDone reports
 * that the opening is over, and after a second's wait IsDone turns true. SHOW_RESULT stands
 * outside the chain and just makes the chest visible. The chain pays nothing: that is left to the
 * inherited ClaimReward.
 */
namespace Korvath;

/// <summary>A reward out of a chest: it flies up face down, turns over, and is looked at for a moment.</summary>
public class RewardChest : RewardDailyIcon
{
    /// <summary>
    /// NONE comes first so that a new chest starts in it, and Begin is then a real change of state.
    /// </summary>
    public enum State { NONE, MOVE_TO_DESTINATION, OPEN, SHOWING, DONE, SHOW_RESULT }

    public const string TRIGGER_OPEN = "Open", TRIGGER_FLY = "Fly";
    public const float moveToDuration = .5f;

    const int ShowingMilliseconds = 1000;

    public Animator? animator;

    /// <summary>Its back and its face, which the animator turns over.</summary>
    public Node chestGroup = null!, rewardGroup = null!;

    public Node display = null!;

    readonly Vector3Tween _moveTween = new();
    Node? _destination;
    State state;

    /// <summary>
    /// Set on reaching DONE and not cleared afterwards, even if the state moves on.
    /// </summary>
    public bool IsDone { get; private set; }

    public void Init(string reward, TopHUD? topHUD) => SetRewards(reward, topHUD);

    /// <summary>An entry that names no reward leaves it empty, and it pays nothing.</summary>
    public void SetRewards(string reward, TopHUD? topHUD)
    {
        if (RewardEntry.Read(reward) is { } entry)
            Initilized(entry, topHUD);
    }

    public void SetDestination(Node destination) => _destination = destination;

    public void Begin() => SetState(State.MOVE_TO_DESTINATION);

    /// <summary>
    /// Asking for the current state does nothing, so a repeated TriggerOpenDone while showing does
    /// not start a second wait. The order of states is not checked, so callers have to keep to it.
    /// </summary>
    public void SetState(State target)
    {
        if (target == state)
            return;
        state = target;
        switch (target)
        {
            case State.MOVE_TO_DESTINATION: MoveToDestination(); break;
            case State.OPEN: Open(); break;
            case State.SHOWING: _ = Showing(); break;
            case State.DONE: IsDone = true; break;
            case State.SHOW_RESULT: SetVisible(true); break;
        }
    }

    public virtual void MoveToDestination()
    {
        animator?.SetTrigger(TRIGGER_FLY);
        // With no destination set, the target is the chest's own position. The tween is still
        // started, because its completion is what leads to OPEN.
        MoveToWorld((_destination ?? Node).Position, moveToDuration, Ease.BackInOut, () => SetState(State.OPEN));
    }

    public void MoveToWorld(Vector3 destination, float seconds, Func<float, float> ease, Action? completed)
    {
        _moveTween.Init(seconds, ease, completed);
        _moveTween.SetStart(Node.Position);
        _moveTween.SetDestination(destination);
        _moveTween.SetUpdateAction(position => Node.Position = position);
    }

    public void Open() => animator?.SetTrigger(TRIGGER_OPEN);

    public void TriggerOpenDone() => SetState(State.SHOWING);

    public virtual async Flow Showing()
    {
        await Wait.Milliseconds(ShowingMilliseconds);
        SetState(State.DONE);
    }

    public virtual void TriggerPlayCollectSfx() { }

    public void ShowInResult() => SetState(State.SHOW_RESULT);

    public void SetVisible(bool visible)
    {
        // The display node is switched together with the chest's own node, and is left alone when
        // that one already has the wanted value.
        if (Node.Active != visible)
            Node.Active = display.Active = visible;
    }

    protected override void EveryFrame(float dt) => _moveTween.Update(dt);
}
