/*
 * Checks that popups hold the widest numbers. Late builds every picture the same way: it starts a
 * rich profile at wave 499, runs the given action to bring up a screen, shows the ad banner and
 * waits. It then forces the counters of the top popup on, if it has any, and fills them from the
 * profile.
 */
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

/// <summary>The popups with the longest numbers that the game reaches, their own counters up, and the banner below.</summary>
sealed class LateGameShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Late(UINameConstants.WinPopup, play => _ = Popups.Open<WinPopup>(UINameConstants.WinPopup)!
            .Initilized(["G|999", "GEM|9999", "B4|10"], play.Level.GetChapter(), null)),
        Late(UINameConstants.UnlockPopup, play => play.Drag(0, 1)),
        Late(UINameConstants.DefeatPopup, play => play.UntilPopup(UINameConstants.DefeatPopup, seconds: 120), hero: 52),
        Late(UINameConstants.LuckyMoneyPopup, play => play.Hud.ShowLuckyMoneyPopup()),
        Late(UINameConstants.OfflineGoldPopup, play => play.Away(TimeSpan.FromHours(8))),
        Late(UINameConstants.DailyReward, play => play.Restart(after: TimeSpan.FromDays(1))),
        Late(UINameConstants.EndlessPopup, play => play.OpenEndlessTrack()),
        Late(UINameConstants.ChapterPopup, play => play.Hud.OnClickChapterBtn()),
        Late(UINameConstants.ShopPopup, play => play.OpenShop()),
        Late(UINameConstants.PopupSettings, play => play.OpenSettings()),
        Late(UINameConstants.ChestPopup, play =>
        {
            Popups.Open<ChestPopup>(UINameConstants.ChestPopup)!.SetChestData(ChestSystem.Instance.GetDataByID("C6"));
            play.EmptyChest();
        }),
        Late("CardStore", play => play.OpenCards()),
    ];

    /// <summary>
    /// The suffix keeps these names apart from the ordinary pictures of the same popups, such as
    /// ShopPopup, whose files would otherwise be overwritten. Both heroes are equal because the
    /// UnlockPopup picture merges them by a drag; the defeat picture passes a weaker pair so that
    /// the wave wins.
    /// </summary>
    static Shot Late(string name, Action<Play> open, int hero = 62) => new(name + "-late", device =>
    {
        device.ShowsServiceScreens = true;
        var play = Play.From(profile => profile.WithHeroes(hero, hero).WithHighestHero(62).WithGold("8.888E26").WithGems(88888)
            .AtWave(499), device);
        open(play);
        // The instance is read after open, since open may have restarted the run, as the daily
        // reward does.
        GameMaster.Instance.ShowBanner();
        play.Seconds(1.6);
        // A screen without a popup, or a popup without a TopHUD, goes on unchanged.
        if (play.TopPopup?.Node.GetAll<TopHUD>().FirstOrDefault() is { } counters)
        {
            counters.SetVisibleAll(true);
            // Set after the last wait, so only the zero-length frames of ShotsCommand.Take follow.
            counters.UpdateGoldTextUI(play.Profile.Profile.golds);
            counters.UpdateGemTextUI(play.Profile.Profile.gems);
        }
        return play;
    });
}
