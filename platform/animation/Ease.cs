namespace Tavrel.Platform;

/// <summary>Curves from (0, 0) to (1, 1), and small shapes for posing. Only <see cref="Span"/> clamps.</summary>
public static class Ease
{
    public static float Linear(float p) => p;

    public static float QuadIn(float p) => p * p;

    public static float QuadOut(float p) => p * (2 - p);

    public static float QuadInOut(float p) => p < .5f ? 2 * p * p : -2 * p * p + 4 * p - 1;

    public static float QuintIn(float p) => p * p * p * p * p;

    /// <summary>Draws well back before it sets off.</summary>
    public static float BackIn(float p) => p * p * p - p * MathF.Sin(p * MathF.PI);

    public static float BackInOut(float p) => p < .5f ? BackIn(2 * p) / 2 : 1 - BackIn(2 - 2 * p) / 2;

    /// <summary>Overshoots by about a tenth and settles.</summary>
    public static float Spring(float p) => 1 + (p - 1) * (p - 1) * (2.7f * (p - 1) + 1.7f);

    /// <summary>From 0 up to 1 and down again.</summary>
    public static float Arch(float p) => MathF.Sin(p * MathF.PI);

    /// <summary>One full swing: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float p) => MathF.Sin(p * MathF.Tau);

    /// <summary>How far <paramref name="p"/> is through the part of a clip between two points, from 0 to 1.</summary>
    public static float Span(float p, float from, float to) => Math.Clamp((p - from) / (to - from), 0, 1);
}
