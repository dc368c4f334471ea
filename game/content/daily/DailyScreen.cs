/*
 * Builds the daily reward popup and registers it. Build fills a DailyRewardUI with the nodes it
 * has to drive and gives it two cell templates, Day for the grid of three columns and LastDay for
 * the wide band below. Both go through Cell, which wires up one RewardItem. The parts that depend
 * on the state of the day start hidden, for those objects to show.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The calendar: two rows of three days, and a wide card for the seventh.</summary>
static class DailyScreen
{
    const float DayHeight = 310;

    static readonly Template Day = new("Day", () => Cell(244, DayHeight, Tone.Blue, zoom: 1.14f));

    static readonly Template LastDay = new("Last day", () => Cell(Kit.BodyWidth, DayHeight, Tone.Violet, zoom: 1.14f, rewardsX: 112,
        Kit.Group(Kit.Glow(Palette.Amber, 340), Kit.Icon(Icons.ChestGoldenOpen, 230).Bobbing(5)).At(-246, 8)));

    public static void Register() => Contents.AddPopup(UINameConstants.DailyReward, Build);

    static Node Build()
    {
        var calendar = new DailyRewardUI { rewardItem = Day, rewardDay7 = LastDay };
        // Closing needs a lambda: uiPopup is set by Its at the very end, so it can be read only
        // once the button is pressed. OnAdd1Day hangs on calendar itself, which already exists,
        // and can be passed directly.
        var root = Kit.Popup(
            Kit.Dialog(Kit.Crest(360, Icons.Coins, Icons.Calendar, Icons.Gems), Kit.Ribbon("DAILY REWARD", Tone.Red),
                () => calendar.uiPopup.Hide(),
                Kit.Group(
                    Kit.Sentence("Your gift for today is ready!").Hidden().As(out calendar.readyGroup),
                    Kit.Group(
                        Kit.Text("Next gift in", Lettering.Plain(44), 280).At(-140, 0),
                        Kit.Pill(Lettering.Outlined(42), 250, 64, out calendar.nextRewardTime).At(140, 0))
                        .Hidden().As(out calendar.countdownGroup)).Sized(Kit.BodyWidth, 56),
                Kit.Band(2 * DayHeight + Kit.Gap).With(new Grid(3, new Vector2(24, Kit.Gap))).As(out calendar.rewardsGrid),
                Kit.Band(DayHeight).As(out calendar.contentTransf)),
            RewardKit.Counters(out calendar.topHUD),
            Kit.TextButton("+1 DAY", Tone.Violet, 220, 72, calendar.OnAdd1Day).Hidden()
                .Anchored(Anchors.Bottom).At(0, 56).As(out calendar.btnAdd1Day)).Its(out calendar.uiPopup);
        calendar.uiPopup.ShowEnded += calendar.OnFinishedShowView;
        return root.With(calendar);
    }

    static Node Cell(float width, float height, Tone tone, float zoom, float rewardsX = 0, params Node[] ornaments)
    {
        var cell = new RewardItem { rewardItemUI = RewardKit.Daily, bgSprites = [Faces.Card(tone), Faces.Card(Tone.Yellow)] };
        // The row is scaled by zoom further down, so its width is divided by it here: a Day gets
        // (244 - 24) / 1.14 = 193, which shows as 220 and leaves 12 at each side. A shift of
        // rewardsX costs double, since the row stays centred on the shifted point.
        var rewards = new Node("Rewards", new Grid(int.MaxValue, new Vector2(12, 0)) { ShrinksToFit = true })
            .Sized((width - 2 * rewardsX - 24) / zoom, 150).As(out cell.rewardGroupTransf);
        var foot = new Vector2(rewardsX, 50 - height / 2);
        // The card and its CLAIM button call the same handler. The four state markers share one
        // spot, about 50 above the lower edge, and would overlap if shown together. The claimed
        // one also shades the whole card, so it comes after the rewards.
        return Kit.Picture(null, width, height, out cell.imgBG).With(cell, cell.uiButton = new Button(cell.OnClaimButtonPressed))
            .Holding(ornaments).Holding(
                Kit.Tinted(Faces.Rounded, Palette.Ink.Faded(.32f), 168, 46).At(rewardsX, height / 2 - 38).Holding(
                    Kit.Text(Lettering.Outlined(36), 156, 46, out cell.dayText)),
                Kit.Group(rewards).Scaled(zoom).At(rewardsX, 14),
                Kit.Group(Kit.TextButton("CLAIM", Tone.Green, 192, 60, cell.OnClaimButtonPressed))
                    .At(foot.X, foot.Y - 2).Pulsing(.06f).Hidden().As(out cell.rewardAvailable),
                Kit.Tinted(Faces.Rounded, Palette.Night.Faded(.4f), width, height)
                    .Holding(Kit.Icon(Icons.CheckGreen, 84).At(foot.X, foot.Y).PoppingIn()).Hidden().As(out cell.rewardClaimed),
                Kit.Icon(Icons.Lock, 54).At(foot.X, foot.Y).Hidden().As(out cell.rewardUnavailable),
                Kit.Picture(Faces.Pill, 196, 48).Holding(Kit.Text("TOMORROW", Lettering.Golden(28), 176))
                    .At(foot.X, foot.Y).Hidden().As(out cell.nextReward))
            .PoppingIn();
    }
}
