/*
 * Turns rings of points into triangles and appends them to the mesh's shared vertex, fill and
 * outline lists. Surface clears the scratch lists, welds each point into a corner, joins
 * neighbouring rings with faces, and then runs three steps whose order matters: TurnOutward
 * settles the winding, DeriveNormals reads it, and Emit writes the result. Faces hold indices into
 * corners until Emit shifts them to places in the vertex list.
 */
using System.Runtime.InteropServices;

namespace Korvath.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Points that round to the same step of 1/1777 unit become one corner; close points on either
    /// side of a rounding edge stay apart.
    /// </summary>
    const float WeldsPerUnit = 1777;

    // The surface in the making. They are kept between primitives, so that building one allocates next to nothing.
    readonly Dictionary<long, int> welded = [];
    readonly List<Corner> corners = [];
    readonly List<int> grid = [], faces = [];

    /// <summary>Stitches closed rings into a surface, welds it, turns it outward and derives its normals.</summary>
    /// <param name="point">By its place in the ring and the ring's number.</param>
    public void Surface(int sides, int rings, Paint paint, Func<int, int, Vector3> point)
    {
        welded.Clear();
        corners.Clear();
        grid.Clear();
        faces.Clear();
        for (int i = 0; i < rings * sides; i++)
            grid.Add(Weld(point(i % sides, i / sides)));

        for (int i = 0; i < (rings - 1) * sides; i++)
        {
            // The next place wraps within its own ring: with 5 sides, i = 9 gives 9 - 4 + 0 = 5.
            int next = i - i % sides + (i + 1) % sides;
            AddFace(grid[i], grid[next], grid[next + sides]);
            AddFace(grid[i], grid[next + sides], grid[i + sides]);
        }

        TurnOutward();
        DeriveNormals();
        Emit(paint);
    }

    /// <summary>
    /// Welding compares points before the transform, so a primitive joins up the same way at any
    /// scale. The corner stores the placed position but the unplaced height.
    /// </summary>
    int Weld(Vector3 point)
    {
        var cell = Vector3.Round(point * WeldsPerUnit);
        long key = ((long)cell.X * 1_000_003 + (long)cell.Y) * 1_000_003 + (long)cell.Z;
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(welded, key, out bool isKnown);
        if (!isKnown)
        {
            index = corners.Count;
            corners.Add(new(Vector3.Transform(point, transform), point.Y, Vector3.Zero));
        }

        return index;
    }

    void AddFace(int a, int b, int c)
    {
        // Where a ring has shrunk to a point, welding gives a face the same corner twice; such a
        // face has no area and is dropped.
        if (a != b && b != c && c != a)
            faces.AddRange(a, b, c);
    }

    Vector3 FaceCorner(int i) => corners[faces[i]].Position;

    Vector3 FaceCross(int face) =>
        Vector3.Cross(FaceCorner(face + 1) - FaceCorner(face), FaceCorner(face + 2) - FaceCorner(face));

    /// <summary>
    /// Sums the signed volumes of the tetrahedra from the middle to each face; a negative total
    /// means the faces wind inward. Positions are already placed, so this also rights mirrored
    /// primitives. Reversing the whole list flips each face and keeps its three indices together.
    /// </summary>
    void TurnOutward()
    {
        var middle = Vector3.Zero;
        foreach (var corner in corners)
            middle += corner.Position / corners.Count;

        float volume = 0;
        for (int face = 0; face < faces.Count; face += 3)
            volume += Vector3.Dot(FaceCorner(face) - middle, FaceCross(face));
        if (volume < 0)
            faces.Reverse();
    }

    // Each face counts by its angle at the corner, so that long thin ones do not pull the ink line askew.
    void DeriveNormals()
    {
        // The span writes normals into the list's own storage, so no corner may be added while it
        // is in use.
        var all = CollectionsMarshal.AsSpan(corners);
        for (int face = 0; face < faces.Count; face += 3)
        {
            var normal = Unit(FaceCross(face));
            for (int k = 0; k < 3; k++)
            {
                var at = FaceCorner(face + k);
                float cosine = Vector3.Dot(Unit(FaceCorner(face + (k + 1) % 3) - at), Unit(FaceCorner(face + (k + 2) % 3) - at));
                all[faces[face + k]].Normal += normal * MathF.Acos(Math.Clamp(cosine, -1, 1));
            }
        }
    }

    void Emit(Paint paint)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var corner in corners)
            (low, high) = (MathF.Min(low, corner.Height), MathF.Max(high, corner.Height));

        int first = vertices.Count;
        foreach (var (position, height, normal) in corners)
        {
            // A primitive with no height divides by 1e-4 instead of zero and takes the bottom
            // colour.
            var colour = paint.Bottom.Mixed(paint.Top, (height - low) / MathF.Max(high - low, 1e-4f));
            vertices.Add(new(position, Unit(normal), Unit(normal) * paint.Line, colour, paint.Gloss, paint.Glow));
        }

        for (int i = 0; i < faces.Count; i++)
        {
            int smooth = first + faces[i];
            // The outline keeps the welded vertices even when faceted, so its hull does not split
            // at the edges. The fill then gets its own copy of each corner, whose index is the
            // vertex count just before it is added, with the normal of its face.
            if (paint.Line > 0)
                outline.Add((uint)smooth);
            fill.Add((uint)(paint.Facets ? vertices.Count : smooth));
            if (paint.Facets)
                vertices.Add(vertices[smooth] with { Normal = Unit(FaceCross(i - i % 3)) });
        }
    }

    /// <summary>
    /// Vectors too short to have a direction give zero, where normalizing could give NaN.
    /// </summary>
    static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-16f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <param name="Height">Before it was placed: the paint's gradient turns with the primitive.</param>
    record struct Corner(Vector3 Position, float Height, Vector3 Normal);
}
