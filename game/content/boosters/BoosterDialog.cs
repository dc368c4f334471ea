/*
 * Builds the booster popup's node tree around a single BoosterPopup component. Register hands
 * Build to the popup list under the popup's name. Build makes the component first, because its
 * handlers go into the buttons, while out parameters store the finished labels, groups and buttons
 * in its fields. BoosterPopup can then work on the tree without looking nodes up by name.
 */
using Tavrel.GameFramework.UI;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class BoosterDialog
{
    public static void Register() => Contents.AddPopup(UINameConstants.BoosterPopup, Build);

    static Node Build()
    {
        var offer = new BoosterPopup { imgBlock = new Template("Block", Notches) };
        var crest = Kit.Crest(460, Kit.Emblem(null, 460, out offer.boosterIcon));
        // The unlock well and the timer well share the band: 394 high about the middle reaches up
        // to 197, and 230 high at 82 ends at 197 too. Showing both at once would lay one over the
        // other.
        var root = Kit.Popup(Kit.Dialog(crest, Kit.Ribbon(Tone.Violet, out offer.txtTitle), offer.OnHide,
            Kit.Text(Lettering.Plain(44), 690, 112, out offer.txtBoosterUses),
            Kit.Band(230 + Kit.Gap + Kit.MainHeight,
                Kit.Well(Kit.BodyWidth, 230, TimeBar(offer).At(40, 36)).At(0, 82).As(out offer.timerSliderGroup),
                Kit.Text(Lettering.Plain(40), 700, 56, out offer.txtAddTimer).At(0, 18).As(out offer.addTimerInfoGroup),
                Buttons(offer).At(0, -129).As(out offer.buttonsGroup),
                Kit.Well(Kit.BodyWidth, 394,
                    Kit.Icon(Icons.Lock, 190).At(0, 58),
                    Kit.Pill(Lettering.Golden(48), 660, 80, out offer.unlockText).At(0, -110)).As(out offer.unlockInfoGroup))))
            .With(offer, new Capitals(offer.txtTitle)).Its(out offer.uiPopup);
        // The close button can be fetched only now, since uiPopup is filled by the chain above.
        // The ! makes no check, so a null would go unnoticed until btnClose is used.
        offer.btnClose = offer.uiPopup.CloseButton!;
        return root;
    }

    static Node TimeBar(BoosterPopup offer) => Kit.TimeBar(BoosterPopup.BarWidth, out offer.slider, out offer.txtTotalTimer,
        new Node("Blocks").Anchored(Anchors.Left).As(out offer.BlockGroupTransf));

    // A line right across the bar would strike through the time.
    static Node Notches() => Kit.Group(Kit.Tinted(Faces.Flat, Ink, 6, 10).At(0, 26), Kit.Tinted(Faces.Flat, Ink, 6, 10).At(0, -26));

    /// <summary>
    /// The pointing hand is a child of the free button, so it comes and goes with it.
    /// </summary>
    static Node Buttons(BoosterPopup offer) => Kit.ButtonRow(
        Kit.TextButton(Tone.Green, Kit.HalfWidth, Kit.MainHeight, offer.OnPressedBtnGem, out offer.txtGemsText).Its(out offer.btnGems),
        Kit.CountedVideoButton(Kit.HalfWidth, Kit.MainHeight, offer.OnPressedBtnAds, out offer.txtAdsPrice, "FREE").Its(out offer.btnAds),
        Kit.TextButton("FREE", Tone.Green, Kit.MainWidth, Kit.MainHeight, offer.OnPressedButtonFree).Its(out offer.btnFree).Pulsing()
            .Holding(Kit.PointingHand().At(170, -10)));

    /// <summary>Ribbons are lettered in capitals, which a booster's name is not.</summary>
    sealed class Capitals(Label title) : Component
    {
        /// <summary>
        /// The title is read here, so it must be set before this component starts; a text given
        /// later keeps its own case.
        /// </summary>
        protected override void WhenStarted() => title.Text = title.Text.ToUpperInvariant();
    }
}
