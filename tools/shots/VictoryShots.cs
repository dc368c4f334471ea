/*
 * Each shot starts a game from a made-up profile, brings up one popup and runs for a set time,
 * which decides how far its animation has got. Win and Chest open their popups directly and hand
 * them data, while Chapters goes through the HUD button. ChestResult builds on Chest.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

sealed class VictoryShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("WinPopup", device => Win(device, "G|2_GEM|5", wave: 14, 18, 9, 12)),
        new("WinPopupFullest", device => Win(device, "G|999_GEM|9999_B0|2_B4|10", wave: 494, 63, 62, 61)),
        new("ChestWooden", device => Chest(device, "C1", seconds: 1.1)),
        new("ChestSilver", device => Chest(device, "C3", seconds: 1.1)),
        new("ChestGolden", device => Chest(device, "C6", seconds: 1.1)),
        new("OpenChestPopup", device => Chest(device, "C3", seconds: 2.9)),
        new("OpenChestPopupResult", ChestResult),
        new("ChapterPopup", device => Chapters(device, turns: 0)),
        new("ChapterPopupLocked", device => Chapters(device, turns: 4)),
    ];

    static Play Win(Device device, string rewards, int wave, params int?[] heroes)
    {
        var play = Play.From(profile => profile.WithHeroes(heroes).AtWave(wave), device);
        // "G|2_GEM|5" is split into the two rewards "G|2" and "GEM|5".
        _ = Popups.Open<WinPopup>(UINameConstants.WinPopup)!.Initilized(rewards.Split('_'), play.Level.GetChapter(), null);
        play.Seconds(4.2);
        return play;
    }

    static Play Chest(Device device, string id, double seconds)
    {
        var play = Play.From(profile => profile.WithHeroes(40), device);
        Popups.Open<ChestPopup>(UINameConstants.ChestPopup)!.SetChestData(ChestSystem.Instance.GetDataByID(id));
        // The time alone tells two shots of chest C3 apart: 1.1 s and 2.9 s.
        play.Seconds(seconds);
        return play;
    }

    static Play ChestResult(Device device)
    {
        // With zero seconds the chest is emptied as soon as its data is set.
        var play = Chest(device, "C6", seconds: 0);
        play.EmptyChest();
        play.Seconds(4);
        return play;
    }

    static Play Chapters(Device device, int turns)
    {
        var play = Play.From(profile => profile.WithHeroes(12).AtWave(72), device);
        play.Hud.OnClickChapterBtn();
        var popup = play.UntilPopup(UINameConstants.ChapterPopup).Node.Get<ChapterPopup>()!;
        // Four turns tap the next button four times from the chapter that the popup opens on.
        for (int i = 0; i < turns; i++)
            play.Tap(popup.nextChapterBtn);
        play.Seconds(1);
        return play;
    }
}
