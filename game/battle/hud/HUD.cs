using Tavrel.GameFramework.UI;

namespace Korvath;

/// <summary>Everything on the screen in front of the field. What its buttons do is up to the level.</summary>
public sealed partial class HUD : Component
{
    public Level? level;

    /// <summary>The buy row, which gives way to the trash can while an item is held.</summary>
    public Node buttonsGroup = null!;

    /// <summary>Banners whose animation starts when they are activated, and reports its end.</summary>
    public Node defeatText = null!, bossText = null!;

    /// <summary>The room that the banner ad takes up.</summary>
    public Node bannerGroup = null!;

    public Label chapterNumText = null!;
    public Image giftProgress = null!;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    public void SetGiftProgress(float value) => giftProgress.Fill = value;

    public void SetNumChapter(int n) => chapterNumText.Text = $"CHAPTER {n}";

    public void SetButtonsGroupVisible(bool isVisible)
    {
        buttonsGroup.Active = isVisible;
        SetStoreVisible(isVisible);
    }

    public void ShowDefeatTextAnim() => defeatText.Active = true;

    public void ShowBossTextAnim() => bossText.Active = true;

    public void TriggerHideDefeatAnim()
    {
        defeatText.Active = false;
        level?.PrepareToInitWaveDefeat();
    }

    public void TriggerHideBossTextAnim() => bossText.Active = false;

    public void ShowLuckyMoneyPopup() => level?.ShowLuckyMoneyPopup();

    public void SwitchCameraPressed() => level?.SwitchCamera();

    public void OnClickChapterBtn()
    {
        if (level is not null)
            Popups.Open<ChapterPopup>(UINameConstants.ChapterPopup)?.Initialized(level.GetChapter());
    }

    protected override void WhenActivated()
    {
        var master = GameMaster.Instance;
        Profile.GoldChangedEvent += OnGoldChangeEvent;
        Profile.MaxHeroIDChangedEvent += OnMaxHeroIDChange;
        Profile.MaxHeroIDChangedEvent += OnCheckNotificationStatus;
        master.BannerStatusChangedEvent += OnBannerChangeStatus;
        OnMaxHeroIDChange(Profile.MaxHeroID);
        OnBannerChangeStatus(master.IsShowingBanner);
        shopBtn.Active = master.CanShowShopBtn();
        CheckShowShopNoti();
    }

    protected override void WhenDeactivated()
    {
        Profile.GoldChangedEvent -= OnGoldChangeEvent;
        Profile.MaxHeroIDChangedEvent -= OnMaxHeroIDChange;
        Profile.MaxHeroIDChangedEvent -= OnCheckNotificationStatus;
        GameMaster.Instance.BannerStatusChangedEvent -= OnBannerChangeStatus;
    }

    void OnBannerChangeStatus(bool isAvailable) => bannerGroup.Active = isAvailable;
}
