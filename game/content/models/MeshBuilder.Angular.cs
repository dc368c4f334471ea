using static System.MathF;

namespace Korvath.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box with rounded upright corners and a bevelled top, standing on <paramref name="at"/>.</summary>
    public void Box(Vector3 at, Vector3 size, float round, Paint paint, int cornerPoints = 2)
    {
        float bevel = Min(Min(round * .6f, size.Y * .45f), .05f);
        Surface(cornerPoints * 4, 5, paint.Faceted, (i, j) =>
        {
            if (j is 0 or 4)
                return at + V(0, j == 0 ? 0 : size.Y, 0);
            int corner = i / cornerPoints;
            float angle = (corner + i % cornerPoints / (cornerPoints - 1f)) * PI / 2, radius = j == 3 ? round - bevel : round;
            return at + V(
                (corner < 2 ? 1 : -1) * (size.X / 2 - round) + radius * Sin(angle),
                j == 1 ? 0 : j == 2 ? size.Y - bevel : size.Y,
                (corner is 0 or 3 ? 1 : -1) * (size.Z / 2 - round) + radius * Cos(angle));
        });
    }

    /// <summary>An (x, y) outline raised to a point on both faces: blades, stars, shields, wings.</summary>
    public void Plate(Vector3 at, float thickness, Paint paint, params float[] rim)
    {
        int corners = rim.Length / 2;
        var centre = Vector3.Zero;
        for (int i = 0; i < corners; i++)
            centre += V(rim[2 * i], rim[2 * i + 1], 0) / corners;
        Surface(corners, 3, paint, (i, j) =>
            at + (j == 1 ? V(rim[2 * i], rim[2 * i + 1], 0) : centre + V(0, 0, (j - 1) * thickness)));
    }

    public void Star(Vector3 at, int points, float outer, float inner, float thickness, Paint paint)
    {
        var rim = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            (rim[2 * i], rim[2 * i + 1]) = (radius * Sin(i * PI / points), radius * Cos(i * PI / points));
        }

        Plate(at, thickness, paint.Faceted, rim);
    }
}
