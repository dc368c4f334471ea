/// <summary>Names the common phone or tablet resolution that is nearest to the screen's shape.</summary>
public sealed class AspectRatioHelper : PersistentSingleton<AspectRatioHelper>
{
    public Vector2 currentResolution;

    public Vector2 GetResolutionReference() => currentResolution = Nearest(tallest: new(1080, 2340), widest: new(768, 1024));

    public Vector2 GetReferenceResolution_IOS() => Nearest(tallest: new(1125, 2436), widest: new(1536, 2048));

    static Vector2 Nearest(Vector2 tallest, Vector2 widest) => (double)(Screen.Current.Size.Y / Screen.Current.Size.X) switch
    {
        >= 1.87 => tallest,
        >= 1.7 => new(1080, 1920),
        > 1.6 => new(768, 1280),
        > 1.599998 => new(800, 1280),
        >= 1.5 => new(640, 960),
        _ => widest,
    };
}
