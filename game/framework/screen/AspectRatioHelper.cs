/// <summary>Names the common phone or tablet resolution that is nearest to the screen's shape.</summary>
public sealed class AspectRatioHelper : PersistentSingleton<AspectRatioHelper>
{
    const float TabletShape = 1.6f;

    public Vector2 currentResolution;

    public Vector2 GetResolutionReference() => currentResolution = Nearest(tallest: new(1080, 2340), widest: new(768, 1024));

    public Vector2 GetReferenceResolution_IOS() => Nearest(tallest: new(1125, 2436), widest: new(1536, 2048));

    // The first three bounds are exact; a screen only a rounding error short of 16:10 still counts as 16:10.
    static Vector2 Nearest(Vector2 tallest, Vector2 widest)
    {
        float shape = Screen.Current.Size.Y / Screen.Current.Size.X;
        return (double)shape switch
        {
            >= 1.87 => tallest,
            >= 1.7 => new(1080, 1920),
            > 1.6 => new(768, 1280),
            _ when MathF.Abs(shape - TabletShape) <= 1e-6f * TabletShape => new(800, 1280),
            >= 1.5 => new(640, 960),
            _ => widest,
        };
    }
}
