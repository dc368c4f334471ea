/*
 * Builds the defeat popup's node tree and wires it to a DefeatPopup component. Register hands
 * Build to Contents under the popup's name. Build makes the component first, lets the widget calls
 * fill its fields through out arguments, and attaches it to the root last. The band in the middle
 * holds two offers, a booster and the choices of LuckyMoneyDialog, and the second starts hidden.
 * Victor picks the boss on its own when its node is created.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The defeat popup, with the chapter's boss gloating over its ribbon.</summary>
static class DefeatScreen
{
    /// <summary>By <see cref="BoosterType"/>.</summary>
    static readonly Tone[] NameBars = [Tone.Yellow, Tone.Blue, Tone.Green, Tone.Red, Tone.Violet];

    public static void Register() => Contents.AddPopup(UINameConstants.DefeatPopup, Build);

    static Node Build()
    {
        // The three arrays of one must exist before Booster runs, since it passes their element 0
        // as out arguments and a null or empty array would throw there. A second booster would
        // need longer arrays.
        var defeat = new DefeatPopup
        {
            nameBarSprites = [.. NameBars.Select(Faces.Disc)],
            txtBoosterNames = new Label[1],
            icons = new Image[1],
            imgNameBar = new Image[1],
        };
        var gloom = Kit.Group(
            Kit.Glow(Tone.Red.Bottom.Faded(.8f), 1500).At(0, 180).Pulsing(.12f, 2),
            new Node("Victor", new Victor()).At(0, -20).PoppingIn(delay: .15f)).Sized(0, 430);
        // Closing the dialog and pressing TRY AGAIN run the same handler.
        var root = Kit.Popup(
            Kit.Dialog(gloom, Kit.Ribbon("DEFEAT", Tone.Grey), defeat.OnPressedButton,
                Kit.Heading(out defeat.txtStage),
                Numbers(defeat),
                Kit.Sentence("A little help for the next try?"),
                Kit.Band(OfferKit.Height,
                    Booster(defeat).As(out defeat.boosterGroup),
                    LuckyMoneyDialog.Choices(defeat, out defeat.txtGoldAmount, out defeat.txtGemAmount)
                        .Hidden().As(out defeat.luckyMoneyGroup)),
                Kit.MinorButton("TRY AGAIN", defeat.OnPressedButton)),
            RewardKit.Counters(out defeat.topHUD)).Its(out defeat.uiPopup);
        // Its has just filled uiPopup, so this cannot move above the statement that builds the
        // root.
        defeat.uiPopup.ShowStarted += defeat.OnStartLoadView;
        return root.With(defeat);
    }

    static Node Numbers(DefeatPopup defeat) => OfferKit.Tiles(
        OfferKit.Tile(Icons.Swords, "Damage", out defeat.txtTotalDamage).Holding(
            Kit.Picture(Faces.Disc(Tone.Red), 120, 44).At(-72, 92).Turned(z: 12).Pulsing(.08f).As(out defeat.bestDamageIcon)
                .Holding(Kit.Text("BEST!", Lettering.On(Tone.Red, 30), 108))),
        OfferKit.Tile(Icons.Trophy, "Best damage", out defeat.txtBestTotalDamage),
        OfferKit.Tile(Icons.MoneyBag, "Gold earned", out defeat.txtGoldsEarn));

    static Node Booster(DefeatPopup defeat) => Kit.Column(Kit.Gap,
        Kit.Picture(Faces.Plaque, Kit.BodyWidth, OfferKit.CardHeight).Holding(
            Kit.Sunburst(300).At(-240, 0),
            Kit.Icon(null, 220, out defeat.icons[0]).At(-240, 0).Bobbing(6),
            Kit.Picture(null, 440, 80, out defeat.imgNameBar[0]).At(136, 76)
                .Holding(Kit.Text(Lettering.Outlined(48), 390, 70, out defeat.txtBoosterNames[0])),
            Kit.Text(Lettering.Outlined(38), 440, 150, out defeat.txtBoosterUses).At(136, -54)),
        Kit.ButtonRow(
            OfferKit.GemButton(defeat.OnPressedBtnGems, out defeat.txtPrice).Its(out defeat.btnGems),
            OfferKit.FreeButton(defeat.OnPressedBtnAds).Pulsing(.03f)));

    sealed class Victor : Component
    {
        /// <summary>
        /// Without a level the null-conditional chain yields null and boss 0 is shown; a level that
        /// is there must have a chapter with a configuration.
        /// </summary>
        protected override void WhenCreated() =>
            Node.Holding(Bestiary.GloatingBoss(Scenes.Find<Level>()?.GetChapter().ChapterConfig.Id ?? 0, height: 370));
    }
}
