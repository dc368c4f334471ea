using Tavrel.GameFramework.UI;

namespace Korvath.Content;

static class FairyDialog
{
    public static void Register() => Contents.AddPopup(UINameConstants.FairyPopup, Build);

    static Node Build()
    {
        var offer = new FairyPopup { rewardItem = RewardKit.Card };
        var panel = Kit.Panel(Kit.Ribbon(Tone.Violet, out _, "FAIRY GIFT"), 930, offer.OnClickNoThanksBtn,
            Kit.Text("You caught me! This is for you.", Lettering.Plain(46), 780).At(0, 276),
            Kit.Well(790, 320, Kit.Group().As(out offer.rewardGroup), Eggs(offer).As(out offer.EggsGroup)).At(0, 66),
            Kit.Row(36,
                Kit.TextButton(Tone.Green, 340, 144, offer.OnPressedBtnGems, out offer.gemsText),
                Kit.VideoButton("FREE", 400, 144, offer.OnPressedBtnAds)).At(0, -200),
            Kit.TextButton("NO THANKS", Tone.Blue, 340, 88, offer.OnClickNoThanksBtn).At(0, -346));
        return Kit.Popup(
            Kit.Sunburst(1300).At(0, 470),
            Kit.Group(FairyFigure.Figure().Scaled(400).Turned(y: 172)).At(0, 310).Bobbing(16),
            panel.At(0, -210),
            RewardKit.Counters(out offer.topHUD)).With(offer).Its(out offer.uiPopup);
    }

    static Node Eggs(FairyPopup offer) => Kit.Picture(Faces.Card(Tone.Blue), 216, 244).Holding(
        Kit.Icon(Icons.Gift, 164).At(0, 32),
        Kit.Text(Lettering.Outlined(56), 184, 70, out offer.eggsNumber).At(0, -70));
}
