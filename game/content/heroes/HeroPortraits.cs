namespace Korvath.Content;

/// <summary>Heroes for the screens: still pictures, and live models for the canvas.</summary>
public static class HeroPortraits
{
    /// <summary>The side of the square, in canvas units, that a showcase fills.</summary>
    public const float ShowcaseSize = 520;

    const float Frame = 1.64f, Middle = .68f, Turned = 172;

    static readonly RenderedSprite[] Pictures = [.. Enumerable.Range(0, HeroLook.Count).Select(Photograph)];

    public static Sprite Of(int id) => Pictures[id];

    /// <summary>A cheering hero that knows nothing of the battle, centred on its node.</summary>
    public static Node Showcase(int id)
    {
        const float Scale = ShowcaseSize / Frame;
        var figure = new HeroFigure(HeroMeshes.ForCloseUp(id), lineWidth: .018f * Scale);
        var facing = new Node("Facing", figure.Cheering()).At(0, -Middle, 0).Turned(y: Turned).Holding(figure.Node);
        return new Node("Showcase").Holding(new Node("Tilt").Turned(x: -Stance.Elevation / 2).Scaled(Scale).Holding(facing));
    }

    static RenderedSprite Photograph(int id) =>
        new(() => new Node().Turned(y: Turned).Holding(new HeroFigure(HeroMeshes.ForCloseUp(id), lineWidth: .024f).Node))
        {
            Size = new Vector2(256),
            Eye = new Vector3(0, Middle + 2.4f, -10),
            Target = new Vector3(0, Middle, 0),
            Height = Frame,
        };
}
