/*
 * Describes two shop cells, a paid gem pack and a free one, as templates that ShopScreen hands to
 * the shop popup. Running a template's builder creates a new pack component first, then a node
 * tree around it. While the tree is built, the out arguments store its icons, texts and notes in
 * the pack's fields, and the button gets a handler bound to that same pack.
 */
namespace Korvath.Content;

/// <summary>The gem packs on the shop's shelf.</summary>
static class ShopCells
{
    /// <summary>Of a whole row. Two paid packs share one.</summary>
    public const float Width = 750;

    /// <summary>
    /// Two packs and the shelf's gap of 26 make up a whole row: 362 + 26 + 362 = 750, which is
    /// Width. Change one of the three and the others must follow.
    /// </summary>
    const float PackWidth = 362, PackHeight = 420;

    public static readonly Template Paid = new("Gem pack", () =>
    {
        var pack = new GemPack();
        // The note's text sits inside the red plate, so switching noteGO off hides both.
        return Kit.Pressable(PackWidth, PackHeight, pack.OnClickGemPack,
            Kit.Picture(Faces.Card(Tone.Blue), PackWidth, PackHeight),
            Kit.Icon(Icons.Gems, 196, out pack.gemIcon).At(0, 88).Bobbing(5),
            Kit.Text(Lettering.Outlined(62), 320, 80, out pack.gemNum).At(0, -48),
            Kit.Picture(Faces.Button(Tone.Green), 310, 96).At(0, -134).Holding(
                Kit.Text(Lettering.On(Tone.Green, 48), 270, 68, out pack.price).At(0, 4)),
            Kit.Picture(Faces.RoundButton(Tone.Red), 220, 54).At(-76, 204).Turned(z: 4).As(out pack.noteGO).Holding(
                Kit.Text(Lettering.On(Tone.Red, 29), 190, 42, out pack.note).At(0, 3))).With(pack);
    });

    public static readonly Template Free = new("Free pack", () =>
    {
        var pack = new GemPackFree { spriteGreen = Faces.Button(Tone.Green), spriteGray = Faces.Button(Tone.Grey) };
        // The CLAIM button and the clock overlap, centred at x 228 and 238, and the pack reaches
        // both through btnGetFree and clockGO.
        return Kit.Picture(null, Width, 180, out pack.bg).With(pack).Holding(
            Kit.Icon(Icons.GemsSmall, 150).At(-276, 8).Bobbing(4),
            Kit.Text("FREE GEMS", Lettering.Outlined(44), 280).At(-52, 40),
            Kit.Text($"<sprite=1> {GemPackFree.numGemFree}", Lettering.Outlined(56), 280).At(-52, -22),
            Kit.TextButton("CLAIM", Tone.Blue, 240, 104, pack.OnClickBtnGetFree).At(228, 6).Pulsing().As(out pack.btnGetFree),
            Kit.Picture(Faces.Pill, 236, 70).At(238, 6).As(out pack.clockGO).Holding(
                Kit.Icon(Icons.Clock, 80).At(-112, 0),
                Kit.Text(Lettering.Outlined(38), 176, 60, out pack.timerText).At(18, 0)));
    });
}
