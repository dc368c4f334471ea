using static System.MathF;

namespace Korvath.Content;

// Shapes with one face, no shading and no ink line.
public sealed partial class MeshBuilder
{
    /// <summary>An ellipse lying on the front of an ellipsoid, such as an eye on a head.</summary>
    /// <param name="layer">Higher layers lie over lower ones.</param>
    /// <param name="cut">Below 1, trims its top.</param>
    public void Spot(Vector3 centre, Vector3 radii, float x, float y, float rx, float ry, Color colour, int layer,
        float turn = 0, float cut = 1)
    {
        // Faces are what a player looks at, so they stay round on the coarsest model.
        int sides = (int)(Max(detail, 1) * (Max(rx, ry) > .2f ? 24 : Max(rx, ry) > .05f ? 12 : 8));
        var placing = Matrix3x2.CreateRotation(Rad(turn)) * Matrix3x2.CreateTranslation(x, y);
        void Add(float across, float up)
        {
            var p = Vector2.Transform(new(across * rx, up * ry), placing);
            float depth = radii.Z * Sqrt(Max(0, 1 - Pow(p.X / radii.X, 2) - Pow(p.Y / radii.Y, 2))) + layer * .005f;
            AddFlat(centre + V(p.X, p.Y, depth), colour);
        }

        int first = vertices.Count;
        Add(0, Min(0, (cut - 1) / 2));
        for (int i = 0; i < sides; i++)
            Add(Cos(Tau * i / sides), Min(cut, Sin(Tau * i / sides)));
        Fan(first, sides);
    }

    /// <summary>An ellipse on the ground. A <paramref name="notch"/> draws every other corner in by that share: a star.</summary>
    public void Disc(Vector3 at, float rx, float rz, Color colour, int sides = 20, float notch = 0)
    {
        int first = vertices.Count;
        AddFlat(at, colour);
        for (int i = 0; i < sides; i++)
            AddFlat(at + Around(i, sides, 1 - i % 2 * notch, 0) * V(rx, 0, rz), colour);
        Fan(first, sides);
    }

    /// <summary>The rim of a <see cref="Disc"/> that something laid over it hides but for its outer share.</summary>
    /// <param name="hole">The share of the radius that is left open.</param>
    public void DiscRim(Vector3 at, float rx, float rz, Color colour, int sides, float hole)
    {
        int first = vertices.Count;
        for (int i = 0; i < sides; i++)
        {
            AddFlat(at + Around(i, sides, 1, 0) * V(rx, 0, rz), colour);
            AddFlat(at + Around(i, sides, hole, 0) * V(rx, 0, rz), colour);
        }
        for (int i = 0; i < sides; i++)
        {
            int outer = first + 2 * i, next = first + 2 * ((i + 1) % sides);
            FlatTriangle(outer, next, next + 1);
            FlatTriangle(outer, next + 1, outer + 1);
        }
    }

    /// <summary>A disc on the ground that fades to nothing at its rim: blob shadows and glows.</summary>
    public void SoftDisc(Vector3 at, float rx, float rz, Color colour, float alpha, float core = .55f)
    {
        const int Sides = 14;
        int first = vertices.Count;
        AddFlat(at, colour.Faded(alpha));
        for (int i = 0; i < Sides; i++)
            AddFlat(at + Around(i, Sides, core, 0) * V(rx, 0, rz), colour.Faded(alpha * .85f));
        for (int i = 0; i < Sides; i++)
            AddFlat(at + Around(i, Sides, 1, 0) * V(rx, 0, rz), colour.Faded(0));

        Fan(first, Sides);
        for (int i = 0; i < Sides; i++)
        {
            int a = first + 1 + i, b = first + 1 + (i + 1) % Sides;
            FlatTriangle(a, a + Sides, b + Sides);
            FlatTriangle(a, b + Sides, b);
        }
    }

    /// <summary>A textured rectangle on the ground, facing up, with the picture's top towards +z.</summary>
    public void Quad(Vector3 at, float width, float depth, Color colour)
    {
        var half = new Vector2(width, depth) / 2;
        QuadPart(at, width, depth, -half, half, colour);
    }

    /// <summary>The part of a <see cref="Quad"/> of this size that lies between two corners measured from its middle.</summary>
    public void QuadPart(Vector3 at, float width, float depth, Vector2 from, Vector2 to, Color colour)
    {
        int first = vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[from, new(from.X, to.Y), to, new(to.X, from.Y)])
            AddFlat(at + V(corner.X, 0, corner.Y), colour, new(corner.X / width + .5f, .5f - corner.Y / depth));
        FlatTriangle(first, first + 1, first + 2);
        FlatTriangle(first, first + 2, first + 3);
    }

    void AddFlat(Vector3 at, Color colour, Vector2 uv = default) =>
        vertices.Add(new(Vector3.Transform(at, transform), Vector3.UnitY, default, colour, Gloss: 0, Glow: 1, uv));

    void Fan(int centre, int sides)
    {
        for (int i = 0; i < sides; i++)
            FlatTriangle(centre, centre + 1 + i, centre + 1 + (i + 1) % sides);
    }

    void FlatTriangle(int a, int b, int c)
    {
        if (transform.GetDeterminant() < 0)
            (b, c) = (c, b);
        fill.AddRange((uint)a, (uint)b, (uint)c);
    }
}
