using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

public sealed partial class Play
{
    public BtnEndless EndlessButton => Hud.Node.GetAll<BtnEndless>().Single();

    /// <summary>Waits for the calendar to open, with a day to claim.</summary>
    public RewardItem UntilDailyGift()
    {
        var days = UntilPopup(UINameConstants.DailyReward).Node.Get<DailyRewardUI>()!.Days;
        Until(() => days.Any(day => day.rewardAvailable.Active), 3);
        return days.Single(day => day.rewardAvailable.Active);
    }

    /// <returns>The day of the week that it was, from 1.</returns>
    public int ClaimDailyGift()
    {
        var today = UntilDailyGift();
        Tap(today);
        Until(() => !IsOpen(UINameConstants.DailyReward), 10);
        return today.Day;
    }

    public SeedingUI OpenEndlessTrack()
    {
        Tap(EndlessButton);
        return UntilPopup(UINameConstants.EndlessPopup).Node.Get<SeedingUI>()!;
    }
}
