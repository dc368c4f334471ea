namespace Korvath.Desktop;

/// <summary>A picture, where it goes and how it is coloured.</summary>
/// <param name="place">From the picture's own units, y up, to pixels.</param>
struct Stamp(Picture picture, Matrix3x2 place, Color color)
{
    /// <summary>The colours at the picture's top and bottom edges.</summary>
    public Color Top = color, Foot = color;

    public bool IsAdditive, IsGrey;

    /// <summary>A picture shown at the size it was baked is moved by less than a pixel, so that it is not blurred.</summary>
    public void SnapToPixels()
    {
        var shown = new Vector2(place.M11, place.M22) * (picture.Max - picture.Min);
        if (Math.Abs(place.M12) + Math.Abs(place.M21) > 1e-5f
            || Vector2.Abs(shown - picture.Texels) is not { X: < .75f, Y: < .75f })
            return;
        var scale = picture.Texels / (picture.Max - picture.Min);
        var corner = Vector2.Round(place.Translation + picture.Min * scale + new Vector2(.01f));
        place = Matrix3x2.CreateScale(scale) with { Translation = corner - picture.Min * scale };
    }

    public readonly void AddTo(FramePlan plan) => AddLeftOf(picture.Max.X, plan);

    public readonly void AddLeftOf(float right, FramePlan plan)
    {
        var (min, max) = (picture.Min, picture.Max with { X = Math.Min(right, picture.Max.X) });
        plan.AddQuad(picture.Page, At(min), At(new(max.X, min.Y)), At(max), At(new(min.X, max.Y)));
    }

    /// <summary>Adds the slice from twelve o'clock round to this share of a turn, an eighth at a time.</summary>
    public readonly void AddClockwise(float share, FramePlan plan)
    {
        for (int eighth = 0; eighth < share * 8; eighth++)
        {
            var end = At(Rim(Math.Min(share, (eighth + 1) / 8f)));
            plan.AddQuad(picture.Page, At(Vector2.Zero), At(Rim(eighth / 8f)), end, end);
        }
    }

    readonly Vector2 Rim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) * picture.Max;
    }

    readonly Corner At(Vector2 point)
    {
        var share = (point - picture.Min) / (picture.Max - picture.Min);
        var tint = Foot.Mixed(Top, share.Y);
        return new Corner(Vector2.Transform(point, place), Vector2.Lerp(picture.UvMin, picture.UvMax, share),
            new Vector4(tint.R, tint.G, tint.B, IsAdditive ? 0 : 1) * tint.A, IsGrey ? 1 : 0);
    }
}
