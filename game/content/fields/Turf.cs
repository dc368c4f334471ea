/*
 * Paints a land's ground as one repeating square. Of returns a sprite whose callback lays the
 * plain colour, scales the painter to world units, strews light and dark patches and then hands
 * the Turf to the land's Litter, which chains the public methods. They all end in Strew, which
 * takes place, size and turn from Luck and repeats marks near an edge on the opposite side. Later
 * calls paint over earlier ones and use later numbers from the same counter, so the order of a
 * chain shapes the picture.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>
/// Paints the square of ground that repeats all over a land. It is measured in world units, with y towards the camera.
/// </summary>
sealed class Turf(IPainter painter)
{
    public const float Side = 7;

    /// <summary>
    /// A mark uses up three numbers, or four if it turns. The two Patches calls take 2 * 30 * 3 =
    /// 180, so litter starts at number 180, and a new patch count would move all of it.
    /// </summary>
    int draws;

    public static Sprite Of(Land land) => new PaintedSprite((painter, area) =>
    {
        painter.Box(area.Grown(2), 0, land.Ground.Plain);
        painter.Push(Matrix3x2.CreateScale(area.Width / Side));
        var turf = new Turf(painter);
        turf.Patches(land.Ground.Light);
        turf.Patches(land.Ground.Dark);
        land.Litter(turf);
        painter.Pop();
    })
    { Size = new(1024, 1024) };

    public Turf Tufts(int count, Color colour) =>
        Strokes(count, "M-.035 0 l-.03 -.08 M0 0 v-.12 M.035 0 l.03 -.08", colour, .026f);

    public Turf Ripples(int count, Color colour) =>
        Strokes(count, "M-.4 0 q.2 -.12 .4 -.02 t.4 -.04 M-.2 .13 q.14 -.07 .28 -.01 t.22 0", colour, .03f);

    /// <summary>
    /// The wide, faded heat goes down first, so that the thin crack stays visible on top of it.
    /// </summary>
    public Turf Cracks(int count, Color colour, Color? heat = null) => Strew(count, turns: true, () =>
    {
        const string Crack = "M-.42 .05 l.2 -.09 l.16 .1 l.18 -.12 l.28 .05 M-.06 .06 l.03 .18 l.12 .08 M.12 -.06 l-.02 -.16";
        if (heat is { } glow)
            painter.Path(Crack, Brush.Line(glow.Faded(.3f), .1f));
        painter.Path(Crack, Brush.Line(colour, .026f));
    });

    public Turf Flowers(int count, Color petals) => Strew(count, turns: true, () =>
    {
        for (int i = 0; i < 5; i++)
            painter.Oval(Rect.Around(.043f * MathF.Sin(i * MathF.Tau / 5), .043f * MathF.Cos(i * MathF.Tau / 5), .058f, .058f),
                petals);
        painter.Oval(Rect.Around(0, 0, .048f, .048f), (Color)0xFFA51F);
    });

    public Turf Leaves(int count, Color colour) =>
        Strew(count, turns: true, () => painter.Path("M-.08 0 Q0 -.085 .08 0 Q0 .085 -.08 0Z", colour));

    public Turf Pebbles(int count, Color colour) => Strew(count, turns: false, () =>
    {
        painter.Oval(Rect.Around(.01f, .025f, .13f, .09f), Ink.Faded(.2f));
        painter.Oval(Rect.Around(0, 0, .12f, .09f), colour);
    });

    public Turf Glints(int count, Color colour) => Strew(count, turns: false, () =>
    {
        painter.Oval(Rect.Around(0, 0, .2f, .2f), Brush.Radial(default, .1f, colour.Faded(.5f), colour.Faded(0)));
        painter.Path("M0 -.06 Q0 0 .06 0 Q0 0 0 .06 Q0 0 -.06 0 Q0 0 0 -.06Z", colour);
    });

    public Turf Puddles(int count, Color rim, Color water) => Strew(count, turns: false, () =>
    {
        painter.Oval(Rect.Around(0, 0, .56f, .3f), rim);
        painter.Oval(Rect.Around(0, .015f, .48f, .22f), water);
        painter.Path("M-.12 0 h.12", Brush.Line(White.Faded(.5f), .024f));
    });

    void Patches(Color colour) => Strew(30, turns: false, () => painter.Oval(Rect.Around(0, 0, .9f, .5f), colour.Faded(.2f)));

    Turf Strokes(int count, string path, Color colour, float width) =>
        Strew(count, turns: false, () => painter.Path(path, Brush.Line(colour, width)));

    Turf Strew(int count, bool turns, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(Luck() - .5f, Luck() - .5f) * Side;
            var pose = Matrix3x2.CreateScale(.75f + Luck() * .5f) * Matrix3x2.CreateRotation(turns ? Luck() * MathF.Tau : 0);
            // Whatever crosses an edge comes in again on the other side, so that no seam shows.
            foreach (float x in Wrapped(at.X))
                foreach (float y in Wrapped(at.Y))
                {
                    // The pose comes before the move, so size and turn act round the mark's own
                    // middle and leave its place alone. As draw runs once per copy, it must not
                    // call Luck, or the copies would differ.
                    painter.Push(pose * Matrix3x2.CreateTranslation(x, y));
                    draw();
                    painter.Pop();
                }
        }
        return this;
    }

    /// <summary>
    /// Places beyond 2.8 get a second one a whole Side away: 3 gives 3 and -4, while 2 stays
    /// single, and a mark in a corner is drawn four times. A mark must therefore reach no more than
    /// .7 from its middle at the top scale of 1.25; a crack reaches about .53.
    /// </summary>
    static float[] Wrapped(float place) =>
        Math.Abs(place) > Side / 2 - .7f ? [place, place - MathF.CopySign(Side, place)] : [place];

    float Luck() => Dice.Scatter(7, draws++);
}
