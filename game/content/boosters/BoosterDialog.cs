using Tavrel.GameFramework.UI;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class BoosterDialog
{
    public static void Register() => Contents.AddPopup(UINameConstants.BoosterPopup, Build);

    static Node Build()
    {
        var offer = new BoosterPopup { imgBlock = new Template("Block", () => Kit.Tinted(Faces.Flat, Ink, 5, 60)) };
        var panel = Kit.Panel(Kit.Ribbon(Tone.Violet, out offer.txtTitle), 1130, offer.OnHide,
            Kit.Showcase(780, 310, Kit.Icon(null, 250, out offer.boosterIcon).Bobbing(8)).At(0, 236),
            Kit.Text(Lettering.Plain(46), 760, 120, out offer.txtBoosterUses).At(0, -4),
            TimeBar(offer).At(30, -140).As(out offer.timerSliderGroup),
            Kit.Text(Lettering.Plain(40), 760, 56, out offer.txtAddTimer).At(0, -250).As(out offer.addTimerInfoGroup),
            Buttons(offer).At(0, -400).As(out offer.buttonsGroup),
            Kit.Well(790, 380,
                Kit.Icon(Icons.Lock, 180).At(0, 60),
                Kit.Text(Lettering.Outlined(58), 720, 84, out offer.unlockText).At(0, -100)).At(0, -296).As(out offer.unlockInfoGroup));
        var root = Kit.Popup(panel.At(0, -20)).With(offer).Its(out offer.uiPopup);
        offer.btnClose = offer.uiPopup.CloseButton!;
        return root;
    }

    static Node TimeBar(BoosterPopup offer) => Kit.TimeBar(BoosterPopup.BarWidth, out offer.slider, out offer.txtTotalTimer,
        new Node("Blocks").Anchored(Anchors.Left).As(out offer.BlockGroupTransf));

    static Node Buttons(BoosterPopup offer) => Kit.Row(36,
        Kit.TextButton(Tone.Green, 370, 144, offer.OnPressedBtnGem, out offer.txtGemsText).Its(out offer.btnGems),
        Kit.Button(Tone.Yellow, 370, 144, offer.OnPressedBtnAds,
            Kit.Row(8, Kit.Icon(Icons.Video, 104), Kit.Text(Lettering.On(Tone.Yellow, 64), 140, 90, out offer.txtAdsPrice))).Its(out offer.btnAds),
        Kit.TextButton("FREE", Tone.Green, 520, 150, offer.OnPressedButtonFree).Its(out offer.btnFree).Pulsing()
            .Holding(Kit.PointingHand().At(170, -10)));
}
