/*
 * Registers the fairy's gift popup and builds its node tree when Build is called. The FairyPopup
 * component handles the buttons, and the tree hands it the nodes and texts it works with.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

static class FairyDialog
{
    public static void Register() => Contents.AddPopup(UINameConstants.FairyPopup, Build);

    static Node Build()
    {
        // The component must exist before the tree, because the out arguments below fill its
        // fields while the tree is being built, those in Eggs among them.
        var offer = new FairyPopup { rewardItem = RewardKit.Card };
        var fairy = Kit.Group(FairyFigure.Figure().Scaled(400).Turned(y: 172)).At(0, 30).Bobbing(14);
        return Kit.Popup(
            Kit.Dialog(Kit.Crest(500, fairy), Kit.Ribbon("FAIRY GIFT", Tone.Violet), offer.OnClickNoThanksBtn,
                Kit.Sentence("You caught me! This is for you."),
                Kit.Showcase(Kit.BodyWidth, 390,
                    Kit.Group(Kit.Group().As(out offer.rewardGroup), Eggs(offer).As(out offer.EggsGroup)).Scaled(1.25f)),
                Kit.ButtonRow(
                    Kit.TextButton(Tone.Green, Kit.HalfWidth, Kit.MainHeight, offer.OnPressedBtnGems, out offer.gemsText),
                    OfferKit.FreeButton(offer.OnPressedBtnAds).Pulsing(.03f)),
                Kit.MinorButton("NO THANKS", offer.OnClickNoThanksBtn)),
            RewardKit.Counters(out offer.topHUD)).With(offer).Its(out offer.uiPopup);
    }

    static Node Eggs(FairyPopup offer) =>
        Kit.PrizeCard(Faces.Card(Tone.Blue), 216, 244, Kit.Icon(Icons.Gift, 160), out offer.eggsNumber);
}
