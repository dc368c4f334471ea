namespace Korvath.Desktop;

/// <summary>A way of looking at models. View space is left-handed like the game's, with z running away from the eye.</summary>
readonly record struct Lens(Matrix4x4 View, Matrix4x4 Projection, Vector2 Pixels)
{
    const float CanvasDepth = 4;

    public static Lens Of(Camera camera, Vector2 pixels)
    {
        var view = Matrix4x4.CreateTranslation(-camera.Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation));
        var (spread, near, far) = (camera.Spread, camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / spread.X,
            M22 = 1 / spread.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return new Lens(view, projection, pixels);
    }

    public static Lens Of(RenderedSprite sprite, Vector2 pixels)
    {
        float height = sprite.Height, width = height * sprite.Size.X / sprite.Size.Y;
        float depth = Vector3.Distance(sprite.Eye, sprite.Target) + height * CanvasDepth;
        return new Lens(Matrix4x4.CreateLookAtLeftHanded(sprite.Eye, sprite.Target, Vector3.UnitY),
            Matrix4x4.CreateScale(2 / width, 2 / height, 1 / depth), pixels);
    }

    /// <summary>Straight on, where view space is measured in pixels.</summary>
    public static Lens Flat(Matrix4x4 toPixels, Vector2 pixels) =>
        new(toPixels, Matrix4x4.CreateScale(new Vector3(new Vector2(2) / pixels, 1 / (pixels.Y * CanvasDepth)))
            * Matrix4x4.CreateTranslation(-1, -1, 0), pixels);

    /// <summary>Where a point of view space lands, and how many pixels a unit measures there: none behind the eye.</summary>
    public (Vector2 Pixel, float Scale) Project(Vector3 seen)
    {
        var clip = Vector4.Transform(seen, Projection);
        return clip.W < .01f ? default
            : ((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * Pixels / 2, Projection.M22 * Pixels.Y / 2 / clip.W);
    }

    /// <summary>The pixels that a model may touch.</summary>
    public PixelBox Cover(in PosedModel model)
    {
        var (box, min, max, scale) = (PixelBox.Nothing, model.Mesh.Min, model.Mesh.Max, 0f);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            (var pixel, scale) = Project(Vector3.Transform(corner, model.ToView));
            if (scale == 0)
                return PixelBox.Of(Pixels);
            box = box.Including(pixel);
        }
        return box.Grown(model.Line * scale * 2 + 1).Within(PixelBox.Of(Pixels));
    }
}
