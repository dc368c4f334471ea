using static System.MathF;

namespace Korvath.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box with rounded upright corners and a bevelled top, standing on <paramref name="at"/>.</summary>
    /// <param name="opening">
    /// Half the width and depth of a hole in the top, for a box whose middle is hidden by what is set on it.
    /// </param>
    public void Box(Vector3 at, Vector3 size, float round, Paint paint, int cornerPoints = 2, Vector2 opening = default)
    {
        float bevel = Min(Min(round * .6f, size.Y * .45f), .05f), hole = Min(round - bevel, Min(opening.X, opening.Y));
        var corners = new Vector2(size.X, size.Z) / 2 - new Vector2(round);
        Surface(cornerPoints * 4, 5, paint.Faceted, (i, j) =>
        {
            int corner = i / cornerPoints;
            float angle = (corner + i % cornerPoints / (cornerPoints - 1f)) * PI / 2;
            // Round a corner whose middle lies this far from the box's.
            Vector3 Rim(Vector2 middle, float radius, float y) => at + V(
                (corner < 2 ? 1 : -1) * middle.X + radius * Sin(angle), y,
                (corner is 0 or 3 ? 1 : -1) * middle.Y + radius * Cos(angle));

            return j switch
            {
                0 => at,
                1 => Rim(corners, round, 0),
                2 => Rim(corners, round, size.Y - bevel),
                3 => Rim(corners, round - bevel, size.Y),
                _ when opening != default => Rim(opening - new Vector2(hole), hole, size.Y),
                _ => at + V(0, size.Y, 0),
            };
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
