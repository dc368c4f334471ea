using System.Globalization;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>Paints the enemies' road, and the board's shadow on it. It is measured in world units, with y towards the camera.</summary>
sealed class Lane(IPainter painter, Land land)
{
    public const float Width = 6.6f, Depth = 9.6f;
    const float PixelsPerUnit = 140;

    static readonly Vector2[] Points =
        [.. Field.Path.Prepend(Field.Lair).Append(Field.Stronghold).Select(point => new Vector2(point.X, -point.Z))];

    static readonly float Length = Points.Zip(Points.Skip(1), Vector2.Distance).Sum();

    static readonly string Course =
        "M" + string.Join(" L", Points.Select(point => string.Create(CultureInfo.InvariantCulture, $"{point.X:F3} {point.Y:F3}")));

    readonly Color plain = land.Lane.Plain, edge = land.Lane.Edge, light = Mix(land.Lane.Plain, White, .3f);

    public static Sprite Of(Land land) => new PaintedSprite((painter, area) =>
    {
        painter.Push(Matrix3x2.CreateScale(area.Width / Width));
        new Lane(painter, land).Paint();
        painter.Pop();
    })
    { Size = new Vector2(Width, Depth) * PixelsPerUnit };

    void Paint()
    {
        Band(Mix(land.Ground.Plain, land.Ground.Dark, .7f), .075f);
        Band(edge, .02f);
        Band(Mix(plain, edge, .35f), -.04f);
        switch (land.Lane.Paving)
        {
            case Paving.Earth: Earth(); break;
            case Paving.Flagstones: Flagstones(); break;
            case Paving.Planks: Planks(); break;
        }
        Every(1.16f, _ => painter.Path("M0 -.15 L.14 0 L0 .15", Brush.Line(edge.Faded(.45f), .075f)));
        painter.Box(Rect.Around(.05f, .1f - Field.BoardCentre.Z, 3.9f, 6.02f), .3f, land.Shade.Faded(.26f));
    }

    void Band(Color colour, float grown)
    {
        painter.Path(Course, Brush.Line(colour, Field.LaneWidth + grown * 2 - .06f));
        Every(.11f, step =>
        {
            float across = (Field.LaneWidth / 2 - .24f + Luck(step, 0) * .06f) * (Luck(step, 1) < .5f ? -1 : 1);
            painter.Oval(Rect.Around(0, across, .44f, .44f).Grown(grown), colour);
        });
    }

    void Earth()
    {
        Band(plain, -.13f);
        Every(.23f, step =>
        {
            float size = .05f + Luck(step, 2) * .1f;
            var pebble = Rect.Around(Luck(step, 3) * .2f, Luck(step, 4) * .6f - .3f, size, size);
            painter.Oval(pebble.Grown(.012f), edge.Faded(.4f));
            painter.Oval(pebble, light);
        });
    }

    void Flagstones() => Every(.32f, step =>
    {
        float[] joints = step % 2 == 0 ? [-.41f, -.14f, .15f, .41f] : [-.41f, Luck(step, 2) * .16f - .08f, .41f];
        for (int i = 1; i < joints.Length; i++)
            Slab(new Rect(-.135f, joints[i - 1] + .02f, .135f, joints[i] - .02f), .07f, Luck(step, 2 + i));
    });

    void Planks() => Every(.235f, step =>
    {
        var plank = Rect.Around(0, Luck(step, 2) * .08f - .04f, .19f, .92f);
        painter.Box(plank.Grown(.024f), .04f, edge);
        Slab(plank, .03f, Luck(step, 3));
        foreach (float end in (float[])[plank.Top + .09f, plank.Bottom - .09f])
            painter.Oval(Rect.Around(0, end, .035f, .035f), edge);
    });

    void Slab(Rect area, float rounding, float paleness) => painter.Box(area, rounding, Mix(plain, light, paleness * paleness));

    /// <summary>Draws at even steps along the road, with x pointing the way that the enemies walk.</summary>
    void Every(float stride, Action<int> draw)
    {
        for (int step = 0; step * stride < Length; step++)
        {
            Vector2 behind = Along(step * stride - .15f), ahead = Along(step * stride + .15f), way = ahead - behind;
            painter.Push(Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X)) * Matrix3x2.CreateTranslation((behind + ahead) / 2));
            draw(step);
            painter.Pop();
        }
    }

    static Vector2 Along(float distance)
    {
        int leg = 1;
        for (; leg < Points.Length - 1 && distance > Vector2.Distance(Points[leg - 1], Points[leg]); leg++)
            distance -= Vector2.Distance(Points[leg - 1], Points[leg]);
        return Points[leg - 1] + Vector2.Normalize(Points[leg] - Points[leg - 1]) * distance;
    }

    static float Luck(int step, int trait) => Dice.Scatter(3, step * 8 + trait);
}
