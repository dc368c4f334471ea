using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The calendar: two rows of three days, and a wide card for the seventh.</summary>
static class DailyScreen
{
    const float PanelHeight = 1210, PanelY = -200, RibbonY = PanelY + PanelHeight / 2;

    static readonly Template Day = new("Day", () => Cell(244, 284, Tone.Blue, zoom: 1.14f));

    static readonly Template LastDay = new("Last day", () => Cell(776, 300, Tone.Violet, zoom: 1.24f, rewardsX: 112,
        Kit.Group(Kit.Glow(Palette.Amber, 340), Kit.Icon(Icons.ChestGoldenOpen, 230).Bobbing(5)).At(-246, 8)));

    public static void Register() => Contents.AddPopup(UINameConstants.DailyReward, Build);

    static Node Build()
    {
        var calendar = new DailyRewardUI { rewardItem = Day, rewardDay7 = LastDay };
        var root = Kit.Popup(
            Kit.Sunburst(1500).At(0, RibbonY + 140),
            Kit.Icon(Icons.Coins, 230).Turned(z: 12).At(-270, RibbonY + 150).Bobbing(7, 2.1f),
            Kit.Icon(Icons.Gems, 230).Turned(z: -12).At(270, RibbonY + 150).Bobbing(7, 2.8f),
            Kit.Icon(Icons.Calendar, 370).At(0, RibbonY + 232).Bobbing(),
            Kit.Panel(Kit.Ribbon(Tone.Red, out _, "DAILY REWARD"), PanelHeight, () => calendar.uiPopup.Hide(),
                Kit.Text("Your gift for today is ready!", Lettering.Plain(44), 640)
                    .At(0, 448).Hidden().As(out calendar.readyGroup),
                Kit.Group(
                    Kit.Text("Next gift in", Lettering.Plain(42), 280).At(-140, 0),
                    Kit.Pill(Lettering.Outlined(42), 250, 64, out calendar.nextRewardTime).At(140, 0))
                    .At(0, 448).Hidden().As(out calendar.countdownGroup),
                new Node("Days", new Grid(3, new Vector2(22, 26))).At(0, 96).As(out calendar.rewardsGrid),
                Kit.Group().At(0, -378).As(out calendar.contentTransf)).At(0, PanelY),
            RewardKit.Counters(out calendar.topHUD)).Its(out calendar.uiPopup);
        calendar.uiPopup.ShowEnded += calendar.OnFinishedShowView;
        return root.With(calendar);
    }

    static Node Cell(float width, float height, Tone tone, float zoom, float rewardsX = 0, params Node[] ornaments)
    {
        var cell = new RewardItem { rewardItemUI = RewardKit.Daily, bgSprites = [Faces.Card(tone), Faces.Card(Tone.Yellow)] };
        var rewards = new Node("Rewards", new Grid(int.MaxValue, new Vector2(4, 0)) { ShrinksToFit = true })
            .Sized((width - 2 * rewardsX - 24) / zoom, 150).As(out cell.rewardGroupTransf);
        var foot = new Vector2(rewardsX, 22 - height / 2);
        return Kit.Picture(null, width, height, out cell.imgBG).With(cell, cell.uiButton = new Button(cell.OnClaimButtonPressed))
            .Holding(ornaments).Holding(
                Kit.Tinted(Faces.Rounded, Palette.Ink.Faded(.32f), 168, 46).At(rewardsX, height / 2 - 38).Holding(
                    Kit.Text(Lettering.Outlined(36), 156, 46, out cell.dayText)),
                Kit.Group(rewards).Scaled(zoom).At(rewardsX, 2),
                Kit.Group(Kit.TextButton("CLAIM", Tone.Green, 196, 68, cell.OnClaimButtonPressed))
                    .At(foot.X, foot.Y + 4).Pulsing(.06f).Hidden().As(out cell.rewardAvailable),
                Kit.Tinted(Faces.Rounded, Palette.Night.Faded(.5f), width, height)
                    .Holding(Kit.Icon(Icons.CheckGreen, 140).PoppingIn()).Hidden().As(out cell.rewardClaimed),
                Kit.Icon(Icons.Lock, 58).At(foot.X, foot.Y).Hidden().As(out cell.rewardUnavailable),
                Kit.Picture(Faces.Pill, 196, 48).Holding(Kit.Text("TOMORROW", Lettering.Golden(28), 176))
                    .At(foot.X, foot.Y).Hidden().As(out cell.nextReward))
            .PoppingIn();
    }
}
