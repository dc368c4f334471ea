using Tavrel.GameFramework;

namespace Korvath;

/// <summary>The shop's free pack. Only the time of the last claim is kept, so it refills while the game is closed.</summary>
public sealed class GemPackFree : Component
{
    public const string LAST_TIME_CLAIM_FREE_GEMS = "LastTimeClaimFreeGems";
    public const double maxTimeRemain = 10800;
    public const int numGemFree = 3;

    public Label timerText = null!;
    public Node clockGO = null!, btnGetFree = null!;
    public Image bg = null!;
    public Sprite? spriteGray, spriteGreen;

    ShopPopup shopPopup = null!;
    double remainTimer;
    int shownSeconds = -1;
    bool canGetFree;

    public static bool IsShowNoti() => SecondsToRefill() <= 0;

    public void Initialized(ShopPopup shopPopup)
    {
        this.shopPopup = shopPopup;
        Log.Info($"remainTimer:{ShowRefill()}");
    }

    public void OnClickBtnGetFree()
    {
        if (!canGetFree)
            return;
        shopPopup.GetFreeGems(numGemFree, Node);
        string now = CommonUtils.ConverDoubleToString(Utilities.LocalSeconds());
        Preferences.SetString(LAST_TIME_CLAIM_FREE_GEMS, now);

        // The gems are saved already, so a crash must not bring the pack back.
        Preferences.Flush();
        Log.Info($"{LAST_TIME_CLAIM_FREE_GEMS}: {now}");
        ShowClock(maxTimeRemain);
    }

    // The countdown only hears of the frames, and a shop left open in the background would otherwise show the wait as it was.
    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (!isInBackground)
            ShowRefill();
    }

    protected override void EveryFrame(float dt)
    {
        if (canGetFree)
            return;
        if (remainTimer <= 1)
            UnlockClaim();
        else
            SetRemaining(Math.Max(remainTimer - dt, 0));
    }

    // The badge and the clock both ask here, so they agree.
    static double SecondsToRefill()
    {
        double stored = CommonUtils.TryGetDouble(Preferences.GetString(LAST_TIME_CLAIM_FREE_GEMS), 0);
        double now = Utilities.LocalSeconds(), claimed = Stamps.Settle(stored, now);
        if (claimed != stored)
            Preferences.SetString(LAST_TIME_CLAIM_FREE_GEMS, CommonUtils.ConverDoubleToString(claimed));
        return claimed + maxTimeRemain - now;
    }

    /// <returns>The seconds until the pack refills, from the stored claim.</returns>
    double ShowRefill()
    {
        double remaining = SecondsToRefill();
        if (remaining <= 0)
            UnlockClaim();
        else
            ShowClock(remaining);
        return remaining;
    }

    void UnlockClaim() => SetClaimable(true);

    void ShowClock(double seconds)
    {
        SetClaimable(false);
        SetRemaining(seconds);
    }

    void SetRemaining(double seconds)
    {
        remainTimer = seconds;
        if (shownSeconds != (int)seconds)
            timerText.Text = Utilities.GetTimerString(shownSeconds = (int)seconds);
    }

    void SetClaimable(bool isClaimable)
    {
        canGetFree = btnGetFree.Active = isClaimable;
        clockGO.Active = !isClaimable;
        bg.Sprite = isClaimable ? spriteGreen : spriteGray;
    }
}
