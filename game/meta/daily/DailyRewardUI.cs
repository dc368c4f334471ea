/*
 * Shows the calendar's week, passes on the claim and counts down to the next day. Initialize
 * builds the cells once the popup has been shown; from then on DailyReward holds the state and
 * ShowWeek redraws the cells from it. A cell's claim goes through OnClaimReward to Calendar.Claim,
 * which stores it and calls back into OnClaimStored. When the day may have changed, CheckRewards
 * must run before ShowWeek, as UpdateUI does.
 */
namespace Korvath;

/// <summary>The calendar's popup. It gives one day's gift and then closes by itself.</summary>
public sealed class DailyRewardUI : Component
{
    const int specialDay = DailyReward.MAX_DAY, LingerMilliseconds = 200;

    public Popup uiPopup = null!;
    public Template rewardItem = null!, rewardDay7 = null!;
    public Node rewardsGrid = null!, contentTransf = null!;
    public Label nextRewardTime = null!;

    /// <summary>One of the two shows, according to whether there is a day to claim.</summary>
    public Node readyGroup = null!, countdownGroup = null!;

    /// <summary>The developer's way to the next day, there only while the cheats are on.</summary>
    public Node btnAdd1Day = null!;

    public TopHUD topHUD = null!;

    readonly List<RewardItem> rewardItems = [];
    bool isClickAvailable = true, isReadyToClaim;
    float timer = 1;

    public IReadOnlyList<RewardItem> Days => rewardItems;

    static DailyReward Calendar => DailyReward.Instance;

    public void OnFinishedShowView() => Initialize();

    public void Initialize()
    {
        // Without a valid Reward there are no chest ids to read. The list of cells then stays
        // empty, which also keeps EveryFrame idle.
        if (!Calendar.isInitialized)
            return;
        btnAdd1Day.Active = GameMaster.Instance.IsCheatActive;
        for (int day = 1; day <= DailyReward.MAX_DAY; day++)
        {
            var cell = day == specialDay
                ? rewardDay7.Instantiate<RewardItem>(contentTransf)
                : rewardItem.Instantiate<RewardItem>(rewardsGrid);
            cell.OnClaimReward += OnClaimReward;
            cell.OnClaimedDone += () => _ = OnClaimedDone();
            cell.Initialized(GetRewardsByChestType(Calendar.GetReward(day)).Split(RewardEntry.Separator), topHUD, day);
            rewardItems.Add(cell);
        }
        Calendar.onClaimReward += OnClaimStored;
        UpdateUI();
    }

    public void UpdateUI()
    {
        Calendar.CheckRewards(Utilities.LocalSeconds());
        ShowWeek();
    }

    /// <summary>
    /// The order matters: with day 2 claimed and day 3 on offer, day 3 also equals lastReward + 1,
    /// so the available case is tested first. After the claim, days 1 to 3 are claimed and day 4 is
    /// next.
    /// </summary>
    public void CheckRewardItem(RewardItem cell) => cell.SetState(
        cell.Day == Calendar.availableReward ? TrackState.UNCLAIMED_AVAILABLE
        : cell.Day <= Calendar.lastReward ? TrackState.CLAIMED
        : cell.Day == Calendar.lastReward + 1 ? TrackState.UNCLAIMED_NEXT
        : TrackState.UNCLAIMED_UNAVAILABLE);

    /// <summary>Seconds until the next day opens.</summary>
    public double GetRemainingTimer() => Calendar.NextDayInSeconds - Utilities.LocalSeconds();

    public void UpdateRemainingTimer() =>
        nextRewardTime.Text = Utilities.GetTimerString(int.CreateSaturating(GetRemainingTimer()));

    /// <summary>For developers: the next day opens now.</summary>
    public void OnAdd1Day()
    {
        // Today's midnight has already passed, so CheckRewards finds the next day open. This
        // changes only the value in memory.
        Calendar.NextDayInSeconds = Utilities.LocalMidnight();
        UpdateUI();
    }

    protected override void EveryFrame(float dt)
    {
        if (isReadyToClaim || rewardItems.Count == 0 || (timer -= dt) > 0)
            return;
        timer = 1;
        // Once a claim has been made here, a midnight that passes before the popup closes does not
        // put another day on offer.
        if (isClickAvailable && GetRemainingTimer() <= 0)
            UpdateUI();
        else
            UpdateRemainingTimer();
    }

    protected override void WhenDestroyed() => Calendar?.onClaimReward -= OnClaimStored;

    static string GetRewardsByChestType(string chestId) => ChestSystem.Instance.GetDataByID(chestId).Reward;

    void ShowWeek()
    {
        rewardItems.ForEach(CheckRewardItem);
        isReadyToClaim = Calendar.availableReward > 0;
        readyGroup.Active = isReadyToClaim;
        countdownGroup.Active = !isReadyToClaim && GetRemainingTimer() > 0;
        UpdateRemainingTimer();
    }

    void OnClaimReward(int day)
    {
        if (!isClickAvailable)
            return;
        // Set before Claim, which redraws the week before it returns. A second call would find no
        // day available and log an error.
        isClickAvailable = false;
        Calendar.Claim();
    }

    void OnClaimStored(string chestId) => ShowWeek();

    async Flow OnClaimedDone()
    {
        await Wait.Milliseconds(LingerMilliseconds);
        uiPopup.Hide();
    }
}
