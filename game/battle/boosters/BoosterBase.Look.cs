/*
 * Draws a booster's button from its config, saved data and state, and times the hint animation.
 * The labels don't follow the data by themselves: whoever changes the time or the amount must call
 * ShowTime or ShowAmount afterwards. UpdateUI runs from SetState, only when the state really
 * changes.
 */
namespace Korvath;

public abstract partial class BoosterBase
{
    public const string HintBool = "hint";
    const float HINT_TIMER = 5;

    public Button button = null!;
    public Label txtName = null!, txtTimer = null!, txtAmount = null!, txtUnlock = null!;
    public Node TimerGroup = null!, NameGroup = null!, amountObj = null!, lockGroup = null!, unlockGroup = null!;

    /// <summary>Shown while the effect runs.</summary>
    public Node highLight = null!;

    public Animator? hintAnimator;

    float ticker;

    /// <summary>Makes the button ask for attention for a few seconds.</summary>
    public void ActiveHintAnim(bool isActive)
    {
        // Without a running animator the ticker is left alone too, so no countdown starts for a
        // hint that nobody saw.
        if (hintAnimator is not { IsActive: true })
            return;
        hintAnimator.SetBool(HintBool, isActive);
        ticker = isActive ? HINT_TIMER : 0;
    }

    void CountDownHint(float dt)
    {
        // The first test keeps a resting ticker at 0, so the hint is switched off once, on the
        // frame that crosses zero.
        if (ticker > 0 && (ticker -= dt) <= 0)
            ActiveHintAnim(false);
    }

    void ShowConfig() => (txtName.Text, txtUnlock.Text) = (config.Name.ToUpperInvariant(), "STAGE " + config.StageUnlock);

    void ShowTime() => txtTimer.Text = Utilities.GetTimerString((int)data.totalTimer);

    void ShowAmount() => (amountObj.Active, txtAmount.Text) = (data.amount > 0, $"{data.amount}");

    void UpdateUI(bool active)
    {
        (lockGroup.Active, unlockGroup.Active) = (!IsUnlocked, IsUnlocked);
        (TimerGroup.Active, highLight.Active, NameGroup.Active) = (active, active, !active);
    }
}
