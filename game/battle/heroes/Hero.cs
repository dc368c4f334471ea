/*
 * Drives a hero frame by frame and holds the state that its attack and targeting code share.
 * UpdateLevel turns it, advances its attack, moves it along moveTween and finally replaces a lost
 * target. Initialize must come before the first attack, which takes its speed, damage and skill
 * from data.
 */
using Korvath.Data;

namespace Korvath;

/// <summary>Stands on a slot and shoots at the enemies that come within its range.</summary>
public sealed partial class Hero : MovableItem
{
    public const string SpeedUpTemplate = "Angry";

    public Animator animator = null!;

    readonly Vector3Tween moveTween = new();
    CharacterData? data;
    AnimatorPause animatorPause;
    HighlightSwitch? highlight;
    Node? angryFX;
    bool isSpedUp;

    /// <summary>
    /// Until Initialize has run the ID is -1.
    /// </summary>
    public override int ID => data?.Id ?? -1;

    public void Initialize(CharacterData data) => this.data = data;

    public BigNumber GetGolds() => data?.Golds ?? default;

    /// <summary>Draws back, and then flies at its twin.</summary>
    public void MergeTo(Vector3 destination, float duration, Action completeAction) =>
        MoveToWorld(destination, duration, Ease.BackIn, completeAction);

    public void MoveToWorld(Vector3 destination, float timer, Func<float, float> interpolate, Action completedAction)
    {
        // The flight only advances in UpdateLevel, so it stands still while the hero is inactive.
        moveTween.Init(timer, interpolate, completedAction);
        moveTween.SetStart(Node.Position);
        moveTween.SetDestination(destination);
        moveTween.SetUpdateAction(SetPosition);
    }

    public async Flow ActiveSpeedUp()
    {
        isSpedUp = true;
        var template = angryFX is null ? await AssetManager.Instance.GetTemplate(SpeedUpTemplate) : null;
        // Two calls may wait for the template at once; the first to resume creates the effect, and
        // the other finds it here.
        angryFX ??= template?.Instantiate(Node);
        // The booster may have run out while the effect was loading.
        angryFX?.Active = isSpedUp;
    }

    public void DeactiveSpeedUp()
    {
        isSpedUp = false;
        angryFX?.Active = false;
    }

    public override void SetHighlight(bool isHighlight) => (highlight ??= new HighlightSwitch(Node)).Set(isHighlight);

    public override void PauseLevel() => animatorPause.Pause(animator);

    public override void ResumeLevel() => animatorPause.Resume(animator);

    public override void UpdateLevel(float dt)
    {
        if (!IsActive)
            return;
        base.UpdateLevel(dt);
        FaceTarget(dt);
        // During a pause the hero may still turn and fly, but its attack timer doesn't advance.
        if (!level.IsPaused)
            UpdateAttack(dt);
        moveTween.Update(dt);
        KeepTarget();
    }

    protected override void WhenDeactivated()
    {
        base.WhenDeactivated();
        // Enemies left in the list would count as already in range when the hero is used again,
        // and could be targeted from its new place.
        inRangeEnemies.Clear();
        ResetTarget();
    }
}
