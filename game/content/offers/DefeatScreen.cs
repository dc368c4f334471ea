using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The defeat popup, with the chapter's boss gloating over its ribbon.</summary>
static class DefeatScreen
{
    const float PanelHeight = 1200, PanelY = -220, RibbonY = PanelY + PanelHeight / 2;

    /// <summary>By <see cref="BoosterType"/>.</summary>
    static readonly Tone[] NameBars = [Tone.Yellow, Tone.Blue, Tone.Green, Tone.Red, Tone.Violet];

    public static void Register() => Contents.AddPopup(UINameConstants.DefeatPopup, Build);

    static Node Build()
    {
        var defeat = new DefeatPopup { nameBarSprites = [.. NameBars.Select(Faces.Disc)] };
        var root = Kit.Popup(
            Kit.Glow(Tone.Red.Bottom.Faded(.8f), 1500).At(0, RibbonY + 180).Pulsing(.12f, 2),
            new Node("Victor", new Victor()).At(0, RibbonY - 20).PoppingIn(delay: .15f),
            Kit.Panel(Kit.Ribbon(Tone.Grey, out _, "DEFEAT"), PanelHeight, defeat.OnPressedButton,
                Kit.Pill(Lettering.Golden(48), 340, 68, out defeat.txtStage).At(0, 452),
                Numbers(defeat).At(0, 298),
                Kit.Text("A little help for the next try?", Lettering.Plain(42), 780).At(0, 146),
                Booster(defeat).At(0, -136).As(out defeat.boosterGroup),
                LuckyMoneyDialog.Choices(defeat).At(0, -136).Hidden().As(out defeat.luckyMoneyGroup),
                Kit.TextButton("TRY AGAIN", Tone.Blue, 420, 108, defeat.OnPressedButton).At(0, -470)).At(0, PanelY),
            RewardKit.Counters(out defeat.topHUD)).Its(out defeat.uiPopup);
        defeat.uiPopup.ShowStarted += defeat.OnStartLoadView;
        return root.With(defeat);
    }

    static Node Numbers(DefeatPopup defeat) => Kit.Row(16,
        OfferKit.Tile(Icons.Swords, "Damage", out defeat.txtTotalDamage).Holding(
            Kit.Picture(Faces.Disc(Tone.Red), 120, 44).At(-72, 92).Turned(z: 12).Pulsing(.08f).As(out defeat.bestDamageIcon)
                .Holding(Kit.Text("BEST!", Lettering.On(Tone.Red, 30), 108))),
        OfferKit.Tile(Icons.Trophy, "Best damage", out defeat.txtBestTotalDamage),
        OfferKit.Tile(Icons.MoneyBag, "Gold earned", out defeat.txtGoldsEarn));

    static Node Booster(DefeatPopup defeat) => Kit.Group(
        Kit.Picture(Faces.Plaque, 780, 310).At(0, 80).Holding(
            Kit.Sunburst(300).At(-240, 0),
            Kit.Icon(null, 220, out defeat.icon).At(-240, 0).Bobbing(6),
            Kit.Picture(null, 440, 80, out defeat.imgNameBar).At(136, 76)
                .Holding(Kit.Text(Lettering.Outlined(48), 390, 70, out defeat.txtBoosterName)),
            Kit.Text(Lettering.Outlined(38), 440, 150, out defeat.txtBoosterUses).At(136, -54)),
        Kit.Row(40,
            OfferKit.GemButton(370, 130, defeat.OnPressedBtnGems, out defeat.txtPrice).Its(out defeat.btnGems),
            Kit.VideoButton("FREE", 370, 130, defeat.OnPressedBtnAds).Pulsing(.03f)).At(0, -170));

    sealed class Victor : Component
    {
        protected override void WhenCreated() =>
            Node.Holding(Bestiary.GloatingBoss(Scenes.Find<Level>()?.GetChapter().ChapterConfig.Id ?? 0, height: 370));
    }
}
