/*
 * Draws the slot according to its state: button, label, remaining wait and grey or normal
 * materials. SetState may first turn a waiting slot into an available one, and UpdateUI then draws
 * from the stored state. ShowState runs at the end of UpdateUI and again from SetRewards once the
 * picture has loaded.
 */
namespace Korvath;

public sealed partial class SeedingItem
{
    public Label txtRemainingTimer = null!, txtFree = null!;
    public Image imgButton = null!, imgTimerBg = null!;
    public Material greyMaterial = null!;

    /// <summary>The usual one, then that of a gift that can be claimed.</summary>
    public Sprite[] buttonSprites = [];

    /// <summary>The next slot opens as soon as its wait is over.</summary>
    public override void SetState(TrackState state) => base.SetState(
        state == TrackState.UNCLAIMED_NEXT && Track.SeedingData.CountDownTime <= 0 ? TrackState.UNCLAIMED_AVAILABLE : state);

    public override void UpdateUI()
    {
        base.UpdateUI();
        // Hidden only while the slot waits for its time; a claimed slot keeps the button, which
        // then reads CLAIMED.
        uiButton.Node.Active = state != TrackState.UNCLAIMED_NEXT;
        imgButton.Sprite = buttonSprites[IsClaimable ? 1 : 0];
        txtFree.Text = state == TrackState.CLAIMED ? "CLAIMED" : config.Currency == Currency.ADS ? "<sprite=0/> GET" : "FREE";
        if (state == TrackState.UNCLAIMED_NEXT)
            UpdateRemainingTimeText();
        ShowState();
    }

    /// <summary>
    /// The wait is a fractional number of seconds: 59.9 is cut to 59, and a value too large for an
    /// int stops at its maximum.
    /// </summary>
    public void UpdateRemainingTimeText() =>
        txtRemainingTimer.Text = Utilities.GetTimerString(int.CreateSaturating(Track.SeedingData.CountDownTime));

    public void UpdateMaterials(bool isGreyScale)
    {
        if (isGreyScale)
            SetGreyMaterials();
        else
            UnsetGreyMaterials();
    }

    public void SetGreyMaterials()
    {
        imgBG.Material = imgButton.Material = imgTimerBg.Material = greyMaterial;
        rewardUI?.SetGreyMaterial(greyMaterial);
    }

    public void UnsetGreyMaterials()
    {
        imgBG.Material = imgButton.Material = imgTimerBg.Material = null;
        rewardUI?.UnsetGreyMaterial();
    }

    /// <summary>Also for the gift's picture, which arrives after the slot has its state.</summary>
    void ShowState()
    {
        UpdateMaterials(isGreyScale: state is TrackState.UNCLAIMED_UNAVAILABLE or TrackState.UNCLAIMED_NEXT);
        if (state == TrackState.CLAIMED)
            rewardUI?.ShowClaimedState();
    }
}
