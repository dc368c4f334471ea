namespace Tavrel.Platform;

/// <summary>Rotations. With x right, y up and z away, a positive turn about x tips a thing's top away and about y turns its front right.</summary>
public static class Turn
{
    /// <summary>About z, then x, then y.</summary>
    public static Quaternion Degrees(float x = 0, float y = 0, float z = 0) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Degrees(Vector3 angles) => Degrees(angles.X, angles.Y, angles.Z);

    /// <summary>Points local z along a direction and keeps local y upright. No direction gives no turn.</summary>
    public static Quaternion Towards(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        float yaw = level == 0 ? 0 : MathF.Atan2(direction.X, direction.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The fraction is clamped, so a long frame cannot overshoot.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Slerp(from, to, Math.Clamp(fraction, 0, 1));
}
