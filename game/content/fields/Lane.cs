/*
 * Paints the road's picture with Of and builds the mesh that carries it with Ground. Both work
 * from Points, the lane's middle taken from Field.Road, so the paint and the cells kept for it
 * agree. Paint lays bands from the widest to the narrowest, then the land's paving, then the
 * board's shadow over all. The paving is laid out by distance along the road, which Along and
 * PoseAt turn into places and headings. The static fields are set in the order written, so Points
 * must stay above Length and Course.
 */
using System.Globalization;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>
/// Paints the enemies' road, and the board's shadow on it. It is measured in world units, with y towards the camera.
/// </summary>
sealed class Lane(IPainter painter, Land land)
{
    public const float Width = 6.6f, Depth = 9.6f;
    const float PixelsPerUnit = 140;

    /// <summary>
    /// The camera stands at negative z, so z is negated to make y grow towards it.
    /// </summary>
    static readonly Vector2[] Points = [.. Field.Road.Select(point => new Vector2(point.X, -point.Z))];

    static readonly float Length = Points.Zip(Points.Skip(1), Vector2.Distance).Sum();

    static readonly string Course = Through(Points);

    readonly Color plain = land.Lane.Plain, edge = land.Lane.Edge, light = Mix(land.Lane.Plain, White, .3f);

    /// <summary>Where the road's picture lies on the ground, in cells: the rest of the picture is clear.</summary>
    public static Mesh Ground(Vector3 at) => MeshBuilder.Build(b =>
    {
        const float Cell = .2f;
        var (half, (least, most)) = (new Vector2(Width, Depth) / 2, Field.UnderFrame);
        for (int column = 0; column * Cell < Width; column++)
            for (int row = 0; row * Cell < Depth; row++)
            {
                // In x and z, and then measured as the picture is, with y towards the camera.
                var from = new Vector2(column, row) * Cell - half;
                var to = Vector2.Min(from + new Vector2(Cell), half);
                var cell = new Rect(from.X, -to.Y, to.X, -from.Y);
                // The board stands on its own shadow and hides all of the road's picture under it.
                bool isUnderBoard = from.X > least.X && from.Y > least.Y && to.X < most.X && to.Y < most.Y;
                if (!isUnderBoard && IsPainted(cell))
                    b.QuadPart(at, Width, Depth, from, to, White);
            }
    });

    /// <summary>
    /// The frame is 3.82 by 5.98 about y -.485. Set off by .05 and .1 and slightly larger, the
    /// shadow shows about .09 to the right of it and .12 in front.
    /// </summary>
    static readonly Rect BoardShadow = Rect.Around(.05f, .1f - Field.BoardCentre.Z, 3.9f, 6.02f);

    /// <summary>With room for the blur of the picture seen from afar.</summary>
    static bool IsPainted(Rect cell)
    {
        // The ragged rim strays up to .115 past half the lane's width, which the .12 covers. Half
        // the cell's diagonal is added because the distance is taken from its centre, so no cell
        // that the paint touches is dropped.
        const float Blur = .15f, Reach = Field.LaneWidth / 2 + .12f + Blur;
        float within = Reach + MathF.Sqrt(cell.Width * cell.Width + cell.Height * cell.Height) / 2;
        return BoardShadow.Grown(Blur).Overlaps(cell)
            || Points.Zip(Points.Skip(1), (a, b) => DistanceTo(a, b, cell.Centre)).Any(distance => distance < within);
    }

    static float DistanceTo(Vector2 a, Vector2 b, Vector2 point)
    {
        // The clamp keeps the nearest point on the leg itself. The two ends must differ, or this
        // divides zero by zero.
        var way = b - a;
        return Vector2.Distance(point, a + way * Math.Clamp(Vector2.Dot(point - a, way) / way.LengthSquared(), 0, 1));
    }

    public static Sprite Of(Land land) => new PaintedSprite((painter, area) =>
    {
        painter.Push(Matrix3x2.CreateScale(area.Width / Width));
        new Lane(painter, land).Paint();
        painter.Pop();
    })
    { Size = new Vector2(Width, Depth) * PixelsPerUnit };

    void Paint()
    {
        // Each band covers the middle of the one before and leaves a rim of it showing.
        Band(Mix(land.Ground.Plain, land.Ground.Dark, .7f), .075f);
        Band(edge, .02f);
        Band(Mix(plain, edge, .35f), -.04f);
        switch (land.Lane.Paving)
        {
            case Paving.Earth: Earth(); break;
            case Paving.Flagstones: Flagstones(); break;
            case Paving.Planks: Planks(); break;
        }
        painter.Box(BoardShadow, .3f, land.Shade.Faded(.26f));
    }

    void Band(Color colour, float grown)
    {
        painter.Path(Course, Brush.Line(colour, Field.LaneWidth + grown * 2 - .06f));
        Every(.11f, step =>
        {
            // The ovals' outer edges wander between .44 and .5 from the middle, while the stroke
            // ends at .43, so the border looks uneven. Each band uses the same luck at the same
            // step, so bumps line up and the rims keep their width.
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
        Every(1.16f, _ => painter.Path("M0 -.15 L.14 0 L0 .15", Brush.Line(edge.Faded(.45f), .075f)));
    }

    void Flagstones()
    {
        const float Stride = .34f, Joint = .055f;
        for (int row = 0; row * Stride < Length; row++)
        {
            // Rows of three slabs alternate with rows of two, whose middle joint stays within .08
            // of the centre, so joints never run on from row to row.
            float[] joints = row % 2 == 0 ? [-.43f, -.14f, .15f, .43f] : [-.43f, Luck(row, 2) * .16f - .08f, .43f];
            for (int i = 1; i < joints.Length; i++)
                Slab(new Rect(row * Stride, joints[i - 1], (row + 1) * Stride, joints[i]).Grown(-Joint), Weathered(row, i),
                    .075f);
        }
    }

    void Planks()
    {
        const float Stride = .29f;
        for (int row = 0; row * Stride < Length; row++)
        {
            var plank = Rect.Around(row * Stride, Luck(row, 2) * .07f - .035f, Stride - .075f, .88f);
            // With its rim the dark slab is .315 long, more than the stride of .29, so the planks
            // leave no hole on a straight. The lighter top is .26 long and leaves a dark seam of
            // .03.
            Slab(plank, edge, .1f);
            Slab(plank, Weathered(row, 1), .045f);
            foreach (float end in (float[])[plank.Top + .07f, plank.Bottom - .07f])
                Slab(Rect.Around(row * Stride, end, .002f, .002f), Mix(edge, plain, .4f), .035f);
        }
    }

    /// <summary>
    /// Squaring the luck keeps most pieces near the plain colour: .5 goes only a quarter of the way
    /// to the light one.
    /// </summary>
    Color Weathered(int row, int piece) => Mix(Mix(plain, edge, .08f), light, MathF.Pow(Luck(row, 2 + piece), 2));

    /// <summary>A rectangle measured along the road and across it, so that it narrows on the inside of a bend.</summary>
    void Slab(Rect area, Color colour, float rim)
    {
        // Each corner is posed at its own distance along the road, so the shape bends with it.
        string outline = Through(Beside(area.Left, area.Top), Beside(area.Right, area.Top), Beside(area.Right, area.Bottom),
            Beside(area.Left, area.Bottom)) + "Z";
        painter.Path(outline, colour);
        painter.Path(outline, Brush.Line(colour, rim));
    }

    /// <summary>Draws at even steps along the road, with x pointing the way that the enemies walk.</summary>
    void Every(float stride, Action<int> draw)
    {
        for (int step = 0; step * stride < Length; step++)
        {
            painter.Push(PoseAt(step * stride));
            draw(step);
            painter.Pop();
        }
    }

    static string Through(params Vector2[] points) =>
        "M" + string.Join(" L",
            points.Select(point => string.Create(CultureInfo.InvariantCulture, $"{point.X:F3} {point.Y:F3}")));

    static Vector2 Beside(float distance, float across) => Vector2.Transform(new Vector2(0, across), PoseAt(distance));

    static Matrix3x2 PoseAt(float distance)
    {
        // The heading is taken from .21 behind to .21 ahead, which spreads a corner's sharp turns
        // over several steps. Near the ends this asks Along for distances outside the road.
        Vector2 behind = Along(distance - .21f), ahead = Along(distance + .21f), way = ahead - behind;
        return Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X)) * Matrix3x2.CreateTranslation((behind + ahead) / 2);
    }

    static Vector2 Along(float distance)
    {
        // Uses up whole legs until the rest falls within one. The first leg is 6.35 long and the
        // next .414, so a distance of 7 ends .236 along the third. Below zero or past the end, the
        // first or last leg is simply extended.
        int leg = 1;
        for (; leg < Points.Length - 1 && distance > Vector2.Distance(Points[leg - 1], Points[leg]); leg++)
            distance -= Vector2.Distance(Points[leg - 1], Points[leg]);
        return Points[leg - 1] + Vector2.Normalize(Points[leg] - Points[leg - 1]) * distance;
    }

    /// <summary>
    /// Traits must stay below 8, or they would share a number with the next step: step 0, trait 8
    /// is step 1, trait 0.
    /// </summary>
    static float Luck(int step, int trait) => Dice.Scatter(3, step * 8 + trait);
}
