namespace Tavrel.Platform;

/// <summary>Vector maths that stays finite where the framework's would not.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>Zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tiny * Tiny;
    }

    /// <summary>Swings one vector towards the other about the origin while easing its length. The fraction is clamped.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float fraction)
    {
        if (fraction >= 1)
            return to;
        fraction = Math.Max(fraction, 0);
        Vector3 start = from.Normalized, end = to.Normalized, axis = Vector3.Cross(start, end);
        float cosine = Vector3.Dot(start, end);
        if (start == Vector3.Zero || end == Vector3.Zero || cosine > 1 - Tiny)
            return Vector3.Lerp(from, to, fraction);
        float angle = MathF.Atan2(axis.Length(), cosine);
        var swing = Quaternion.CreateFromAxisAngle(axis.Normalized == Vector3.Zero ? UprightAcross(start) : axis.Normalized, angle * fraction);
        return Vector3.Transform(start, swing) * float.Lerp(from.Length(), to.Length(), fraction);
    }

    /// <summary>The direction nearest to up that is square to the given one.</summary>
    internal static Vector3 UprightAcross(Vector3 direction)
    {
        var upright = (Vector3.UnitY - direction * direction.Y).Normalized;
        return upright == Vector3.Zero ? Vector3.UnitZ : upright;
    }
}
