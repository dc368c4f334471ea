namespace Korvath;

/// <summary>Stands on a slot until it is tapped or its time is up, and then leaves a hero there.</summary>
public class GiftBox : MovableItem
{
    public const string OpenTrigger = "selected";

    public Animator? animator;

    float timer = 5, ticker;
    int charID;
    bool isTicking;

    /// <summary>Belongs to the slot that the box stands on.</summary>
    public Action<int>? SpawnHeroEvent { get; set; }

    public override int ID => charID;

    public virtual bool IsSpecial => false;

    public void InitGiftBox(float timer, int charID)
    {
        (this.timer, this.charID) = (timer, charID);
        InitLvlBar();
    }

    public void StartTicking() => (ticker, isTicking) = (0, true);

    public virtual void SelectGiftBox() => TriggerDefaultCallback();

    /// <summary>Its animation calls this when the lid is off.</summary>
    public void OnEndAnimSpawn() => SpawnHeroEvent?.Invoke(charID);

    public virtual void UpdateProgress(float progress) { }

    public override void UpdateLevel(float dt)
    {
        base.UpdateLevel(dt);
        if (isTicking && (ticker += dt) >= timer)
            TriggerDefaultCallback();
    }

    protected override void WhenDeactivated()
    {
        base.WhenDeactivated();
        (isTicking, SpawnHeroEvent) = (false, null);
    }

    void TriggerDefaultCallback()
    {
        isTicking = false;
        animator?.SetTrigger(OpenTrigger);
    }
}

/// <summary>A present from the fairy. It opens in its own time, however it is tapped.</summary>
public sealed class SpecialGiftBox : GiftBox
{
    public override bool IsSpecial => true;

    public override void SelectGiftBox() { }
}
