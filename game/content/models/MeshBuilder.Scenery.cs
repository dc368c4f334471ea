namespace Korvath.Content;

// What whole landscapes need: many copies of few shapes, and wide stretches of ground.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Adds a copy of a finished mesh, which is far quicker than shaping it again. It must not be mirrored or stretched.
    /// </summary>
    public void Stamp(Mesh mesh, Color tint)
    {
        uint first = (uint)vertices.Count;
        float scale = Vector3.TransformNormal(Vector3.UnitX, transform).Length();
        foreach (var vertex in mesh.Vertices)
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, transform),
                Normal = Vector3.TransformNormal(vertex.Normal, transform) / scale,
                Hull = Vector3.TransformNormal(vertex.Hull, transform) / scale,
                Color = vertex.Color * tint,
            });
        foreach (uint index in mesh.Fill)
            fill.Add(first + index);
        foreach (uint index in mesh.Outline)
            outline.Add(first + index);
    }

    /// <summary>
    /// A grid on the ground, coloured point by point, over which a texture repeats every <paramref name="tile"/> units.
    /// </summary>
    /// <param name="hole">
    /// Corners in x and z of a rectangle that something opaque stands on and always hides, which is left out. The rest of the
    /// grid looks as it would whole: the cells round the hole are cut along lines from its corners to theirs, so that no
    /// corner of a piece lies on the side of a cell that is not cut as well.
    /// </param>
    public void Sheet(Vector3 at, float width, float depth, int cells, float tile, Func<Vector3, Color> colour,
        (Vector2 Min, Vector2 Max)? hole = null)
    {
        int first = vertices.Count, stride = cells + 1;
        var points = new Vector3[stride * stride];
        for (float row = 0; row <= cells; row++)
            for (float column = 0; column <= cells; column++)
            {
                var point = at + V((column / cells - .5f) * width, 0, (row / cells - .5f) * depth);
                points[vertices.Count - first] = point;
                AddFlat(point, colour(point), new Vector2(point.X, -point.Z) / tile);
            }

        var (around, from, to) = hole is { } cut ? Around(cut, points, stride) : default;
        for (int cell = 0; cell < cells * cells; cell++)
        {
            int row = cell / cells, column = cell % cells, corner = row * stride + column;
            ReadOnlySpan<(int, int, int)> halves =
                [(corner, corner + stride, corner + stride + 1), (corner, corner + stride + 1, corner + 1)];
            bool isCut = around is not null && column >= from.X && column < to.X && row >= from.Y && row < to.Y;
            foreach (var (a, b, c) in halves)
                if (isCut)
                    foreach (var piece in around!)
                        AddPiece(first, points, tile, (a, b, c), piece);
                else
                    FlatTriangle(first + a, first + b, first + c);
        }
    }

    /// <returns>
    /// The four pieces of the ring of cells round the hole, each between a side of the hole and the same side of the ring,
    /// and the first and last cells of the ring by column and row.
    /// </returns>
    static (Vector2[][] Pieces, Vector2 From, Vector2 To) Around((Vector2 Min, Vector2 Max) hole, Vector3[] points, int stride)
    {
        int Cell(Func<int, float> edge, float value) => Enumerable.Range(0, stride - 1).Last(i => edge(i) <= value);
        int left = Cell(i => points[i].X, hole.Min.X), right = Cell(i => points[i].X, hole.Max.X) + 1;
        int near = Cell(i => points[i * stride].Z, hole.Min.Y), far = Cell(i => points[i * stride].Z, hole.Max.Y) + 1;
        Vector2 Grid(int column, int row) => new(points[row * stride + column].X, points[row * stride + column].Z);
        Vector2[] ring = [Grid(left, near), Grid(right, near), Grid(right, far), Grid(left, far)];
        Vector2[] inner = [hole.Min, new(hole.Max.X, hole.Min.Y), hole.Max, new(hole.Min.X, hole.Max.Y)];
        var pieces = Enumerable.Range(0, 4)
            .Select(side => new[] { ring[side], ring[(side + 1) % 4], inner[(side + 1) % 4], inner[side] }).ToArray();
        return (pieces, new(left, near), new(right, far));
    }

    /// <summary>Lays the part of a triangle of the grid that lies in a convex piece, coloured as the triangle is there.</summary>
    void AddPiece(int first, Vector3[] points, float tile, (int A, int B, int C) triangle, Vector2[] piece)
    {
        var (a, b, c) = (points[triangle.A], points[triangle.B], points[triangle.C]);
        List<Vector2> part = [new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z)];
        var middle = (piece[0] + piece[1] + piece[2] + piece[3]) / 4;
        for (int side = 0; side < piece.Length && part.Count > 0; side++)
            part = Within(part, piece[side], piece[(side + 1) % piece.Length], middle);
        if (part.Count < 3)
            return;

        var (colourA, colourB, colourC) = (vertices[first + triangle.A].Color, vertices[first + triangle.B].Color,
            vertices[first + triangle.C].Color);
        int start = vertices.Count;
        foreach (var corner in part)
        {
            var point = V(corner.X, a.Y, corner.Y);
            var (u, v, w) = Weights(point, a, b, c);
            var mixed = new Color(u * colourA.R + v * colourB.R + w * colourC.R, u * colourA.G + v * colourB.G + w * colourC.G,
                u * colourA.B + v * colourB.B + w * colourC.B, u * colourA.A + v * colourB.A + w * colourC.A);
            AddFlat(point, mixed, new Vector2(point.X, -point.Z) / tile);
        }
        for (int i = 1; i + 1 < part.Count; i++)
            FlatTriangle(start, start + i, start + i + 1);
    }

    /// <summary>The part of a polygon on the same side of a line as a point, cut where it crosses the line.</summary>
    static List<Vector2> Within(List<Vector2> polygon, Vector2 from, Vector2 to, Vector2 inside)
    {
        if (IsBefore(to, from))
            (from, to) = (to, from);
        float Side(Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        float sign = MathF.Sign(Side(inside));
        List<Vector2> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            bool isIn = Side(here) * sign >= 0, isNextIn = Side(next) * sign >= 0;
            if (isIn)
                kept.Add(here);
            if (isIn != isNextIn)
                kept.Add(Crossing(here, next, Side));
        }
        return kept;
    }

    // Lines and sides are worked out from the same end whichever way they are walked, so that pieces that share one meet
    // exactly.
    static Vector2 Crossing(Vector2 p, Vector2 q, Func<Vector2, float> side)
    {
        var (start, end) = IsBefore(p, q) ? (p, q) : (q, p);
        float there = side(start);
        return Vector2.Lerp(start, end, there / (there - side(end)));
    }

    static bool IsBefore(Vector2 p, Vector2 q) => p.X < q.X || (p.X == q.X && p.Y < q.Y);

    static (float, float, float) Weights(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector2 From(Vector3 to) => new(to.X - a.X, to.Z - a.Z);
        var (ab, ac, ap) = (From(b), From(c), From(point));
        float whole = ab.X * ac.Y - ab.Y * ac.X, v = (ap.X * ac.Y - ap.Y * ac.X) / whole, w = (ab.X * ap.Y - ab.Y * ap.X) / whole;
        return (1 - v - w, v, w);
    }
}
