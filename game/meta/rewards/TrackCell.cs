namespace Korvath;

/// <summary>A day of the calendar or a slot of the endless track: a card that shows whether its turn has come.</summary>
public abstract class TrackCell : Component
{
    public Node rewardAvailable = null!, rewardClaimed = null!, rewardUnavailable = null!, nextReward = null!;
    public Button uiButton = null!;
    public Image imgBG = null!;

    /// <summary>The usual one, then that of a gift that can be claimed.</summary>
    public Sprite[] bgSprites = [];

    public Template rewardItemUI = null!;
    public Node rewardGroupTransf = null!;

    protected readonly RewardClaim OnClaimRewardEvent = new();

    bool isClaimed;

    public TrackState state { get; private set; } = TrackState.UNCLAIMED_UNAVAILABLE;

    protected bool IsClaimable => state == TrackState.UNCLAIMED_AVAILABLE;

    public virtual void SetState(TrackState state)
    {
        this.state = state;
        UpdateUI();
    }

    public virtual void UpdateUI()
    {
        rewardAvailable.Active = uiButton.IsInteractable = IsClaimable;
        rewardClaimed.Active = state == TrackState.CLAIMED;
        rewardUnavailable.Active = state == TrackState.UNCLAIMED_UNAVAILABLE;
        nextReward.Active = state == TrackState.UNCLAIMED_NEXT;
        imgBG.Sprite = bgSprites[IsClaimable ? 1 : 0];
    }

    /// <returns>False when it is not this gift's turn, or it has been pressed already.</returns>
    protected bool TryPress() => IsClaimable && !isClaimed && (isClaimed = true);

    protected void AllowPress() => isClaimed = false;
}
