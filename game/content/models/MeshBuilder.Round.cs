/*
 * Shapes round solids by handing Surface a function from a place in a ring and the ring's number
 * to a point. Ball, Lathe and Ring turn their outlines about the y axis through Around, while Tube
 * carries a circle along a curve with widths from Spline. Poles, closed ends and seams rely on
 * Surface welding points that coincide.
 */
using static System.MathF;

namespace Korvath.Content;

public sealed partial class MeshBuilder
{
    public void Ball(Vector3 at, float radius, Paint paint, int sides = 0) => Ball(at, new Vector3(radius), paint, sides);

    /// <param name="sides">Left out, it follows the size.</param>
    public void Ball(Vector3 at, Vector3 radii, Paint paint, int sides = 0)
    {
        // Left at 0, the count grows with the largest radius: .1 gives 8.8, cut to 8 sides, before
        // detail is applied.
        sides = Refined(sides > 0 ? sides : Math.Clamp((int)(6 + Max(radii.X, Max(radii.Y, radii.Z)) * 28), 7, 16));
        int rings = Math.Max(detail < 1 ? 3 : 4, (int)(sides * .6f));
        Surface(sides, rings + 1, paint, (i, j) =>
        {
            var (sin, cos) = SinCos(PI * j / rings);
            return at + radii * Around(i, sides, sin, -cos);
        });
    }

    /// <summary>Spins (radius, height) pairs round the y axis.</summary>
    public void Lathe(Vector3 at, Paint paint, int sides, params float[] profile)
    {
        sides = paint.Facets ? sides : Refined(sides);
        Surface(sides, profile.Length / 2, paint, (i, j) => at + Around(i, sides, profile[2 * j], profile[2 * j + 1]));
    }

    public void Ring(Vector3 at, float radius, float thickness, Paint paint, int sides = 14)
    {
        // The last ring repeats the first, and welding the two closes the round section.
        int across = Refined(4);
        sides = Refined(sides);
        Surface(sides, across + 1, paint, (i, j) =>
        {
            var (sin, cos) = SinCos(Tau * j / across);
            return at + Around(i, sides, radius + thickness * cos, thickness * sin);
        });
    }

    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 5) =>
        Tube(from, (from + to) / 2, to, paint, sides, radius, radius);

    /// <summary>Sweeps a circle along a quadratic curve, easing through the given radii.</summary>
    public void Tube(Vector3 from, Vector3 bend, Vector3 to, Paint paint, int sides, params float[] radii)
    {
        // A reference along the sweep would give a cross product of no length and so NaN corners;
        // a path mostly along z takes x instead.
        var reference = Abs(Vector3.Normalize(to - from).Z) < .8f ? Vector3.UnitZ : Vector3.UnitX;
        // Two radii sample just the ends, so any bend is lost; four at detail 1 round 3.9 to 4
        // steps, which makes 7 rings.
        int steps = radii.Length == 2 ? 1 : Math.Max(2, (int)Round((radii.Length - 1) * detail * 1.3f));
        sides = Refined(sides);

        // The first and the last ring have no width: they close the ends.
        Surface(sides, steps + 3, paint, (i, j) =>
        {
            float t = Math.Clamp((j - 1f) / steps, 0, 1), radius = j == 0 || j == steps + 2 ? 0 : Max(0, Spline(radii, t));
            Vector3 p = Vector3.Lerp(from, bend, t), q = Vector3.Lerp(bend, to, t), along = Vector3.Normalize(q - p);
            var across = Vector3.Normalize(Vector3.Cross(along, reference));
            var (sin, cos) = SinCos(Tau * i / sides);
            return Vector3.Lerp(p, q, t) + (across * cos + Vector3.Cross(along, across) * sin) * radius;
        });
    }

    static Vector3 Around(int step, int steps, float radius, float height)
    {
        var (sin, cos) = SinCos(Tau * step / steps);
        return new(radius * sin, height, radius * cos);
    }

    /// <summary>
    /// A Catmull-Rom curve through each value. Beyond either end the neighbour is extended in a
    /// straight line, so two values blend evenly: r and 0 at t = .5 give r / 2. It can overshoot
    /// between values, hence the floor of 0 in Tube.
    /// </summary>
    static float Spline(float[] values, float t)
    {
        float at = t * (values.Length - 1);
        // At t = 1 this stays on the last span, with f = 1, so that values[i + 1] exists.
        int i = Math.Min((int)at, values.Length - 2);
        float f = at - i, b = values[i], c = values[i + 1];
        float a = i > 0 ? values[i - 1] : 2 * b - c, d = i + 2 < values.Length ? values[i + 2] : 2 * c - b;
        return b + f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a))) / 2;
    }
}
