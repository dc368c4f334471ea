/*
 * Builds the plaque with the progress bar, its stops and the key counter, and hands the track
 * component and the key label to the caller.
 */
namespace Korvath.Content;

/// <summary>The chest track on its board, with the key counter on its upper edge.</summary>
static class ChestTrack
{
    const int Length = 650;

    static readonly Template Stop = new("Stop", () =>
    {
        var stop = new IconProgression { infoSprites = [Faces.Disc(Tone.Green), Faces.Disc(Tone.Grey)] };
        return new Node("Stop", stop).Holding(
            Kit.Icon(null, 104, out stop.imgIcon).At(0, 72),
            Kit.Icon(null, 50, out stop.imgInfo).Holding(Kit.Text(Lettering.Outlined(32), 48, 48, out stop.txtStage)));
    });

    public static Node Board(out ChapterRWPregression track, out Label keys)
    {
        // The track gets the same length as the bar, and the group for its stops is anchored to
        // the bar's left end, so stops and fill are measured from one point on one scale.
        var bar = track = new ChapterRWPregression { width = Length, iconProgression = Stop };
        var line = Kit.Bar(Tone.Yellow, Length, 28, out bar.imgFill).With(bar).At(-14, -60)
            .Holding(Kit.Group().Anchored(Anchors.Left).As(out bar.iconsGroup));
        bar.imgFill.Fill = 0;
        return Kit.Band(244, Kit.Picture(Faces.Plaque, Kit.BodyWidth, 214).At(0, -15).Holding(
            line, Kit.Pill(Lettering.Outlined(42), 240, 60, out keys).Anchored(Anchors.Top)));
    }
}
