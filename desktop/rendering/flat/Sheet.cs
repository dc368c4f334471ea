namespace Korvath.Desktop;

/// <summary>A flat surface that images and labels lie on: the canvas or a signboard.</summary>
/// <param name="ToPixels">From the world.</param>
/// <param name="Density">Pixels to a unit for something at rest on it.</param>
/// <param name="IsInWorld">It drifts between pixels and changes size with distance, so its pictures are baked finer.</param>
readonly record struct Sheet(Matrix4x4 ToPixels, float Density, bool IsInWorld)
{
    public static Sheet OfCanvas(Vector2 pixels)
    {
        float density = pixels.Y / Canvas.Size.Y;
        return new Sheet(Matrix4x4.CreateScale(density) with { Translation = new Vector3(pixels / 2, 0) }, density, false);
    }

    /// <returns>None when it is behind the eye or has shrunk to nothing.</returns>
    public static Sheet? Of(Signboard board, in Lens lens)
    {
        var (world, own) = (board.Node.WorldMatrix, board.Node.LocalScale);
        var (pixel, scale) = lens.Project(Vector3.Transform(world.Translation, lens.View));
        if (scale == 0 || !Matrix4x4.Invert(world, out var toBoard))
            return null;
        float density = scale * world.X.Length();
        var facing = Matrix4x4.CreateScale(density, density * Math.Abs(own.Y / own.X), density);
        facing.Translation = new Vector3(pixel, 0);
        return new Sheet(toBoard * facing, density, true);
    }

    /// <summary>From a node's own units to pixels.</summary>
    public Matrix3x2 Place(Node node)
    {
        var place = node.WorldMatrix * ToPixels;
        return new Matrix3x2(place.M11, place.M12, place.M21, place.M22, place.M41, place.M42);
    }

    public static float DensityOf(in Matrix3x2 place) => Math.Max(place.X.Length(), place.Y.Length());
}
