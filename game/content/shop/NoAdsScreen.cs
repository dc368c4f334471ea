/*
 * Builds the popup that offers to remove ads, by purchase or for a video, around a NoAdsView.
 * ForeverButton and SessionButton take their size from the caller and scale their contents by the
 * height. They use the same fractions for the upper and the lower text, which keeps the lines
 * level on buttons of one height.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The offer of a game without ads, and its two buttons, which the shop has too.</summary>
static class NoAdsScreen
{
    const int LeftGuard = 10, RightGuard = 14;

    public static void Register() => Contents.AddPopup(UINameConstants.NoAdsPopup, Build);

    /// <summary>
    /// At a height of 156 the caption is about 36 in size and sits 34 above the middle, and the
    /// price is about 66 and sits 20 below. The price is left for the caller to fill.
    /// </summary>
    public static Node ForeverButton(float width, float height, Action onClick, out Label price) =>
        Kit.Button(Tone.Green, width, height, onClick,
            Kit.Text("FOREVER", Lettering.On(Tone.Green, height * .23f), width - 50).At(0, height * .22f),
            Kit.Text(Lettering.On(Tone.Green, height * .42f), width - 50, height * .55f, out price).At(0, -height * .13f));

    public static Node SessionButton(float width, float height, Action onClick)
    {
        // Keeps the text clear of the icon: at 600 by 100 the icon ends at x -211, and the text
        // runs from -206.5 to 278.5, inside the edge at 300. The width must exceed 1.15 times the
        // height, or no room is left.
        float room = width - height * 1.15f, x = height * .36f;
        return Kit.Button(Tone.Yellow, width, height, onClick,
            Kit.Icon(Icons.Video, height * .68f).At(height * .55f - width / 2, 0),
            Kit.Text("THIS SESSION", Lettering.On(Tone.Yellow, height * .23f), room).At(x, height * .22f),
            Kit.Text("FREE", Lettering.On(Tone.Yellow, height * .42f), room).At(x, -height * .13f));
    }

    static Node Build()
    {
        var offer = new NoAdsView();
        var crest = Kit.Crest(480,
            Kit.Group(HeroPortraits.Showcase(LeftGuard)).Scaled(.66f).At(-300, 196),
            Kit.Group(HeroPortraits.Showcase(RightGuard)).Scaled(.66f).At(280, 196),
            Kit.Emblem(Icons.NoAds, 400, out _).At(0, 310));
        // Three promises of 76 with two gaps of 14 take 256 of the well's 310.
        return Kit.Popup(Kit.Dialog(crest, Kit.Ribbon("NO ADS", Tone.Red), offer.ClosePopup,
                Kit.Well(Kit.BodyWidth, 310, Kit.Column(14,
                    Promise("No ad breaks between waves"),
                    Promise("No banner under the board"),
                    Promise("Bonus videos stay your choice"))),
                ForeverButton(Kit.MainWidth, 156, offer.OnPurchaseItemPressed, out offer.noAdsPrice).Pulsing(.03f),
                SessionButton(Kit.MainWidth, 156, offer.OnClickRewardFreeOneSession)))
            .With(offer).Its(out offer.currentPopup);
    }

    static Node Promise(string text) => Kit.Group(
        Kit.Icon(Icons.CheckGreen, 68).At(-326, 0),
        Kit.Text(text, Lettering.Plain(40) with { Align = TextAlign.Left }, 640).At(46, 0)).Sized(740, 76);
}
