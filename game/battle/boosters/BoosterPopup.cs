/*
 * Fills itself from one booster in Init, then refreshes its timer every second until it is
 * deactivated. Gems, videos and the lesson's gift all end in GrantAndHide, which leaves it to the
 * booster to store or start the use. One lock is shared by the buttons, and while it is held the
 * popup can't be closed through OnHide.
 */
namespace Korvath;

/// <summary>Sells a block of a booster's time for gems or videos. During its lesson, the block is a gift.</summary>
public sealed class BoosterPopup : Component
{
    public const int BarWidth = 620;

    public Popup uiPopup = null!;
    public Label txtTitle = null!, txtBoosterUses = null!, txtTotalTimer = null!, txtAddTimer = null!;
    public Label txtGemsText = null!, txtAdsPrice = null!, unlockText = null!;
    public Image boosterIcon = null!, slider = null!;
    public Button btnGems = null!, btnAds = null!, btnFree = null!, btnClose = null!;
    public Node unlockInfoGroup = null!, buttonsGroup = null!, timerSliderGroup = null!, addTimerInfoGroup = null!;

    /// <summary>The marks that cut the bar into blocks, and their parent at its left end.</summary>
    public Template imgBlock = null!;

    public Node BlockGroupTransf = null!;

    readonly ButtonLock isLockedButton = new();
    BoosterBase booster = null!;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    public async Flow Init(BoosterBase booster)
    {
        this.booster = booster;
        var config = booster.config;
        (txtTitle.Text, txtBoosterUses.Text) = (config.Name, config.Uses);
        txtAddTimer.Text = $"Add another {config.TimePerBlock} seconds";
        txtGemsText.Text = "<sprite=1/> " + config.PriceGem;
        unlockText.Text = $"UNLOCK AT STAGE {config.StageUnlock}";
        MarkBlocks(config.MaxBlocks);
        ShowAdsPrice();
        ShowTimer();
        ShowOffer();
        // Subscribed only after the booster is set, since ShowTimer reads it; WhenDeactivated
        // takes the handler off again.
        TimerSystem.Instance.OnOneSecondChanged += ShowTimer;
        // The icon comes last because it is awaited, so texts and buttons are ready before it. If
        // no sprite is found, the present one stays.
        boosterIcon.Sprite = await AssetManager.Instance.GetSprite($"{booster.Type}") ?? boosterIcon.Sprite;
    }

    public void OnPressedButtonFree()
    {
        if (isLockedButton.TryLock())
            GrantAndHide();
    }

    public void OnPressedBtnGem()
    {
        if (isLockedButton.IsLocked || !booster.HasRoom)
            return;
        if (Profile.Gems < booster.config.PriceGem)
        {
            Warning.Instance.Trigger("Not enough gems to use!");
            return;
        }
        // Locked only once the price is known to be met, so a refused purchase leaves the popup
        // usable.
        isLockedButton.TryLock();
        // Paid before the grant, because Grant saves the profile and the save must hold both
        // changes.
        Profile.Gems -= booster.config.PriceGem;
        GrantAndHide();
    }

    public void OnPressedBtnAds()
    {
        if (booster.HasRoom)
            isLockedButton.WatchVideo($"{booster.Type}", OnVideoWatched);
    }

    public void OnHide()
    {
        if (!isLockedButton.IsLocked)
            uiPopup.Hide();
    }

    protected override void WhenDeactivated() => TimerSystem.Instance?.OnOneSecondChanged -= ShowTimer;

    void OnVideoWatched()
    {
        // The count lives in the booster's data, so it outlasts this popup. With PriceAds 3, two
        // videos show 1/3 and 2/3, and the third sets the count back to 0 and grants the block. A
        // price of 0 or 1 grants on the first video.
        if (++booster.data.adsCount >= booster.config.PriceAds)
        {
            booster.data.adsCount = 0;
            GrantAndHide();
        }
        ShowAdsPrice();
        isLockedButton.Release();
    }

    void GrantAndHide()
    {
        booster.Grant();
        ShowTimer();
        uiPopup.Hide();
    }

    void MarkBlocks(int numOfBlocks)
    {
        // With 4 blocks the width is 620 / 4 = 155, and marks stand at 155, 310 and 465; the bar's
        // ends get none. The Max prevents a division by zero.
        int blockWidth = BarWidth / Math.Max(numOfBlocks, 1);
        for (int i = 1; i < numOfBlocks && blockWidth > 0; i++)
            imgBlock.Instantiate(BlockGroupTransf).At(blockWidth * i, 0);
    }

    void ShowOffer()
    {
        // A gift hides the close button as well as both prices, so the free button is the one
        // offered until the lesson is passed.
        bool isUnlocked = booster.IsUnlocked, isGift = isUnlocked && !Profile.IsPassTutorial(booster.Tutorial);
        buttonsGroup.Active = timerSliderGroup.Active = addTimerInfoGroup.Active = isUnlocked;
        unlockInfoGroup.Active = !isUnlocked;
        btnFree.Node.Active = isGift;
        btnGems.Node.Active = btnAds.Node.Active = btnClose.Node.Active = !isGift;
    }

    void ShowTimer()
    {
        txtTotalTimer.Text = Utilities.GetTimerString((int)booster.data.totalTimer);
        slider.Fill = booster.BarFill;
        // Checked again each second, because a bar that was full gains room as the time runs down.
        btnGems.IsInteractable = btnAds.IsInteractable = booster.HasRoom;
    }

    void ShowAdsPrice()
    {
        txtAdsPrice.Node.Active = booster.config.PriceAds > 1;
        txtAdsPrice.Text = $"{booster.data.adsCount}/{booster.config.PriceAds}";
    }
}
