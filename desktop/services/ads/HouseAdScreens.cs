/*
 * Builds the node trees for the banner, the interstitial and the rewarded video. The two
 * full-screen ads share Poster and differ in the controls they pass to it. Their buttons and timed
 * clips end in the sheet's Accept or Decline, which leads to the report of how the ad closed. The
 * builders also fill the card's icon, title and text through out arguments, and the card writes
 * its tips into those.
 */
using Korvath.Content;
using static Korvath.Content.Palette;

namespace Korvath.Desktop;

static class HouseAdScreens
{
    const string Disclosure = "HOUSE AD";

    /// <summary>
    /// The card is attached before Holding fills its fields, so they must be set by the time its
    /// WhenCreated runs, which writes to all three.
    /// </summary>
    public static Node Banner(TipCard card) =>
        new Node("Banner ad", new CanvasLayer(Sheets.Banner), new Button(card.Click), card)
            .Sized(0, Kit.BannerHeight).Stretched(tall: false).Anchored(Anchors.Bottom).At(0, Kit.BannerHeight / 2).Holding(
                Kit.Tinted(Faces.Flat, Night).Stretched(),
                Kit.Tinted(Faces.Flat, Plum, 0, 4).Stretched(tall: false).Anchored(Anchors.Top).At(0, -2),
                Kit.Icon(null, 76, out card.icon).At(-480, -2),
                Kit.Text(Lettering.Golden(30) with { Align = TextAlign.Left }, 780, 40, out card.title).At(-36, 19),
                Kit.Text(new TextStyle(26, Cream) { Align = TextAlign.Left }, 780, 36, out card.text).At(-36, -21),
                Mark(40).At(446, -2));

    /// <summary>
    /// The close button, CONTINUE and the end of the clip all accept. Whichever comes first closes
    /// the sheet, and Close ignores the later ones.
    /// </summary>
    public static Node Interstitial(ServiceSheet sheet, TipCard card) => Poster(card, Tone.Blue,
        Kit.CloseButton(sheet.Accept).Anchored(Anchors.Top + Anchors.Right).At(-96, -96),
        Kit.TextButton("CONTINUE", Tone.Blue, 520, 144, sheet.Accept).At(0, -640))
        .With(new Animator(new Clip("Show", HouseAds.InterstitialSeconds).At(1, sheet.Accept)));

    /// <summary>
    /// Only the end of the clip accepts and so earns the reward. SKIP declines, as Escape does in
    /// the sheet.
    /// </summary>
    public static Node Video(ServiceSheet sheet, TipCard card)
    {
        var bar = Kit.Bar(Tone.Yellow, 760, 48, out var fill).At(0, -690);
        var countDown = Kit.Text(Lettering.Outlined(56), 760, 80, out var remaining).At(0, -600);
        var playing = new Clip("Play", HouseAds.VideoSeconds, p =>
        {
            fill.Fill = p;
            // Rounds up and stops at 1, so that it never reads zero: with 3 seconds, p = 0 shows
            // 3, p = .5 shows 2 and p = 1 shows 1.
            remaining.Text = $"Reward in {Math.Max(1, MathF.Ceiling((1 - p) * HouseAds.VideoSeconds))}";
        });
        var skip = Kit.TextButton("SKIP", Tone.Blue, 220, 96, sheet.Decline).Anchored(Anchors.Top + Anchors.Right).At(-156, -96);
        return Poster(card, Tone.Violet, skip, bar, countDown).With(new Animator(playing.At(1, sheet.Accept)));
    }

    static Node Poster(TipCard card, Tone tone, params IEnumerable<Node> controls) => Kit.Group(
        Kit.Tinted(Faces.Flat, Night).Stretched(),
        Kit.Tinted(Faces.Shade, tone.Lip).Stretched(),
        Kit.Sunburst(1150).At(0, 170),
        Kit.CentreColumn(
        [
            Mark(64).Anchored(Anchors.Top + Anchors.Left).At(172, -96),
            Kit.Picture(Icons.Logo, 520, 260).At(0, 660),
            Kit.Icon(null, 430, out card.icon).At(0, 220).Bobbing(14),
            Kit.Group(
                Kit.Picture(Faces.Panel, Kit.PanelWidth, 380).With(new Button(card.Click), card).Holding(
                    Kit.Text(Lettering.Plain(44), 740, 112, out card.text).At(0, -26),
                    Kit.Ribbon(Tone.Red, out card.title).Anchored(Anchors.Top).At(0, -16))).At(0, -320).PoppingIn(),
            .. controls,
        ])).Stretched();

    /// <summary>
    /// All sizes follow from the height: 40 gives a plate 156 wide, a label 136 wide and text of
    /// size 22.4.
    /// </summary>
    static Node Mark(float height) => Kit.Tinted(Faces.Rounded, Gold, height * 3.9f, height).Holding(
        Kit.Text(Disclosure, new TextStyle(height * .56f, Ink), height * 3.4f, height));
}
