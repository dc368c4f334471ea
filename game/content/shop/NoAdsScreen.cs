using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The offer of a game without ads, and its two buttons, which the shop has too.</summary>
static class NoAdsScreen
{
    const float PanelHeight = 900, PanelY = -250, RibbonY = PanelY + PanelHeight / 2;
    const int LeftGuard = 10, RightGuard = 14;

    public static void Register() => Contents.AddPopup(UINameConstants.NoAdsPopup, Build);

    public static Node ForeverButton(float width, float height, Action onClick, out Label price) =>
        Kit.Button(Tone.Green, width, height, onClick,
            Kit.Text("FOREVER", Lettering.On(Tone.Green, height * .23f), width - 50).At(0, height * .24f),
            Kit.Text(Lettering.On(Tone.Green, height * .42f), width - 50, height * .55f, out price).At(0, -height * .13f));

    public static Node SessionButton(float width, float height, Action onClick)
    {
        float room = width - height * 1.15f, x = height * .36f;
        return Kit.Button(Tone.Yellow, width, height, onClick,
            Kit.Icon(Icons.Video, height * .68f).At(height * .55f - width / 2, 0),
            Kit.Text("THIS SESSION", Lettering.On(Tone.Yellow, height * .23f), room).At(x, height * .24f),
            Kit.Text("FREE", Lettering.On(Tone.Yellow, height * .42f), room).At(x, -height * .13f));
    }

    static Node Build()
    {
        var offer = new NoAdsView();
        return Kit.Popup(
            Kit.Sunburst(1700).At(0, RibbonY + 280),
            Kit.Group(HeroPortraits.Showcase(LeftGuard)).Scaled(.7f).At(-290, RibbonY + 200),
            Kit.Group(HeroPortraits.Showcase(RightGuard)).Scaled(.7f).At(290, RibbonY + 200),
            Kit.Group(Kit.Icon(Icons.NoAds, 380).Bobbing(14)).At(0, RibbonY + 330).PoppingIn(delay: .15f),
            Kit.Panel(Kit.Ribbon(Tone.Red, out _, "NO ADS"), PanelHeight, offer.ClosePopup,
                Kit.Well(790, 310, Kit.Column(14,
                    Promise("No ad breaks between waves"),
                    Promise("No banner under the board"),
                    Promise("Bonus videos stay your choice"))).At(0, 150),
                ForeverButton(580, 164, offer.OnPurchaseItemPressed, out offer.noAdsPrice).At(0, -126).Pulsing(.03f),
                SessionButton(440, 128, offer.OnClickRewardFreeOneSession).At(0, -312)).At(0, PanelY))
            .With(offer).Its(out offer.currentPopup);
    }

    static Node Promise(string text) => Kit.Group(
        Kit.Icon(Icons.CheckGreen, 68).At(-326, 0),
        Kit.Text(text, Lettering.Plain(42) with { Align = TextAlign.Left }, 640).At(46, 0)).Sized(740, 76);
}
