namespace Korvath;

/// <summary>The panel of hero cards that slides up over the HUD's tray. The battle goes on above it.</summary>
public sealed partial class CardStore : Component
{
    public const string HideTrigger = "IsHide";
    const float ScrollSeconds = .5f;

    /// <summary>It opens on the best hero that gold can buy, which is this far below the highest.</summary>
    const int FirstCardBelowHighest = 5;

    public Animator? animator;
    public RecyclingList scrollRect = null!;
    public InitOnStart initOnStart = null!;

    int LastMaxHeroID;
    bool isInitialized;

    /// <summary>It is open, though a popup or a drag may have put it out of sight for now.</summary>
    public bool IsShowing { get; private set; }

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    public void SetLevel(Level level) => initOnStart.SetLevel(level);

    public async Flow Show()
    {
        // Switched off first, so that a panel that is still sliding away comes back instead of closing.
        Node.Active = false;
        (Node.Active, IsShowing) = (true, true);
        await Wait.EndOfFrame(this);
        await Initialized();
    }

    public void OnHide()
    {
        IsShowing = false;
        if (animator is { IsActive: true })
            animator.SetTrigger(HideTrigger);
        else
            Hide();
    }

    /// <summary>The end of the slide.</summary>
    public void Hide()
    {
        (Node.Active, IsShowing) = (false, false);
        ShowInfoGroup(false);
    }

    public void SetVisible(bool isVisible)
    {
        Node.Active = isVisible;
        if (isVisible && LastMaxHeroID < Profile.MaxHeroID)
            ScrollToNewUnlockID(Profile.MaxHeroID);
    }

    protected override void WhenActivated() => Profile.MaxHeroIDChangedEvent += ScrollToNewUnlockID;

    protected override void WhenDeactivated() => Profile.MaxHeroIDChangedEvent -= ScrollToNewUnlockID;

    void ScrollToNewUnlockID(int maxUnlockedID)
    {
        LastMaxHeroID = maxUnlockedID;
        scrollRect.Refresh();
        scrollRect.ScrollToCell(Math.Max(maxUnlockedID, 0), ScrollSeconds);
    }

    async Flow Initialized()
    {
        int highest = LastMaxHeroID = Profile.MaxHeroID;
        initOnStart.SetOnShowInfoEvent(OnShowInfo);
        (scrollRect.Source, scrollRect.Count) = (initOnStart, GameMaster.Instance.MaxHeroCount);
        scrollRect.Refill();
        await Wait.Milliseconds(isInitialized ? 100 : 500, this);
        scrollRect.ScrollToCell(Math.Max(highest - FirstCardBelowHighest, 0), ScrollSeconds);
        isInitialized = true;
    }
}
