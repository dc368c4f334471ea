/*
 * Fills a calendar cell with its day's rewards and turns an accepted press into one payment and
 * two signals. OnClaimReward goes out right after paying, while OnClaimedDone waits for the icons,
 * which report to OnClaimedFinish as they land. SetRewards has to come before a press, because it
 * sets the count that those landings bring down to zero.
 */
namespace Korvath;

/// <summary>One day of the calendar.</summary>
public sealed class RewardItem : TrackCell
{
    const int PressMilliseconds = 250;

    public Label dayText = null!;

    int totalReward;

    /// <summary>Told the day, in the very frame in which it is paid.</summary>
    public event Action<int>? OnClaimReward;

    /// <summary>The last of the flying icons has landed.</summary>
    public event Action? OnClaimedDone;

    public int Day { get; private set; }

    public void Initialized(string[] rewards, TopHUD topHUD, int day)
    {
        SetRewards(rewards, topHUD);
        SetDay(day);
    }

    public void SetRewards(string[] rewards, TopHUD topHUD)
    {
        foreach (var reward in RewardEntry.ReadAll(rewards))
            OnClaimRewardEvent.Add(rewardItemUI, rewardGroupTransf, reward, topHUD).SetClaimedFinishEvent(OnClaimedFinish);
        totalReward = OnClaimRewardEvent.Count;
    }

    public void SetDay(int day) => dayText.Text = $"DAY {Day = day}";

    public void OnClaimButtonPressed()
    {
        if (TryPress())
            _ = Claim();
    }

    async Flow Claim()
    {
        await Wait.Milliseconds(PressMilliseconds);
        OnClaimRewardEvent.Pay(isX2: false);
        OnClaimReward?.Invoke(Day);
        // Without rewards there is no icon to report a landing, so the end is signalled here.
        if (totalReward == 0)
            OnClaimedDone?.Invoke();
    }

    void OnClaimedFinish()
    {
        if (--totalReward == 0)
            OnClaimedDone?.Invoke();
    }
}
