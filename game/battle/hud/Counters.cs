/*
 * Rolls the gold and gem amounts from the figure on show to a new one in a few timed steps. While
 * active, each purse listens to its profile event; RollTo only sets up the roll, and EveryFrame
 * then plays it, with Between supplying the amounts on the way.
 */
namespace Korvath;

/// <summary>One of the HUD's two purses. It opens on the amount that the player has, and rolls to each new one.</summary>
public abstract class RollingCounter<T> : Component where T : struct
{
    const int Steps = 6;
    const float StepSeconds = .05f;

    public Label display = null!;

    T from, to, shown;
    int stepsLeft;
    float untilStep;

    protected static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    protected abstract T Between(T from, T to, float fraction);

    protected void ShowAtOnce(T amount)
    {
        stepsLeft = 0;
        Show(amount);
    }

    /// <summary>
    /// Starts from the amount on show, so a change in mid-roll carries on without a jump. The zero
    /// wait lets the first step fall on the next frame.
    /// </summary>
    protected void RollTo(T amount) => (from, to, stepsLeft, untilStep) = (shown, amount, Steps, 0);

    protected override void EveryFrame(float dt)
    {
        if (stepsLeft == 0 || (untilStep -= dt) > 0)
            return;
        untilStep = StepSeconds;
        // With five steps left the fraction is 1 - 5/6, a sixth of the way. The last step takes
        // the target itself, so no rounding stays on show.
        Show(--stepsLeft == 0 ? to : Between(from, to, 1 - stepsLeft / (float)Steps));
    }

    void Show(T amount) => (shown, display.Text) = (amount, amount.ToString()!);
}

public sealed class GoldHUD : RollingCounter<BigNumber>
{
    protected override BigNumber Between(BigNumber from, BigNumber to, float fraction) => from * (1 - fraction) + to * fraction;

    protected override void WhenActivated()
    {
        Profile.GoldChangedEvent += RollTo;
        ShowAtOnce(Profile.Golds);
    }

    protected override void WhenDeactivated() => Profile.GoldChangedEvent -= RollTo;
}

public sealed class GemHUD : RollingCounter<int>
{
    /// <summary>
    /// The cast drops the fraction: from 0 to 10, the first step shows 1.
    /// </summary>
    protected override int Between(int from, int to, float fraction) => (int)float.Lerp(from, to, fraction);

    protected override void WhenActivated()
    {
        Profile.GemChangedEvent += RollTo;
        ShowAtOnce(Profile.Gems);
    }

    protected override void WhenDeactivated() => Profile.GemChangedEvent -= RollTo;
}
