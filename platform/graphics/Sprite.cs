namespace Tavrel.Platform;

/// <summary>
/// The description of a picture, which the renderer makes at the size it is shown and keeps. It is known by its identity,
/// so keep a sprite in a static field instead of making an equal one again.
/// </summary>
public abstract class Sprite
{
    /// <summary>Its pixels as a mesh's texture, and the size it is painted for as a particle.</summary>
    public Vector2 Size { get; init; } = new(128, 128);

    /// <param name="path">Among the shipped files.</param>
    public static Sprite Svg(string path) => new SvgSprite(path);
}

/// <summary>Keeps its proportions inside the rectangle that shows it.</summary>
public sealed class SvgSprite(string path) : Sprite
{
    public string Path => path;
}

/// <summary>
/// Painted by code to fit whatever rectangle shows it, such as a button's face. The painter is given that rectangle, centred
/// on the origin, with y running down as in SVG.
/// </summary>
public sealed class PaintedSprite(Action<IPainter, Rect> paint) : Sprite
{
    /// <summary>How far outlines and shadows may reach beyond the rectangle.</summary>
    public float Margin { get; init; }

    /// <summary>A soft picture, such as a glow or a shade, that loses nothing when it is made small and stretched.</summary>
    public bool IsSoft { get; init; }

    /// <summary>The same picture at any size, so it is painted for its <see cref="Sprite.Size"/> and scaled to each rectangle.</summary>
    public bool IsScalable { get; init; }

    /// <summary>
    /// Opaque all over its rectangle but for corners rounded this far, so that nothing behind it there can be seen.
    /// </summary>
    public float? Solid { get; init; }

    public void Paint(IPainter painter, Rect area) => paint(painter, area);
}

/// <summary>
/// A photograph of the models in a node that never enters the scene, against nothing. It keeps the proportions of
/// <see cref="Sprite.Size"/> inside the rectangle that shows it.
/// </summary>
public sealed class RenderedSprite(Func<Node> subject) : Sprite
{
    public required Vector3 Eye { get; init; }

    public required Vector3 Target { get; init; }

    /// <summary>World units from the bottom of the picture to its top. There is no perspective.</summary>
    public required float Height { get; init; }

    public Node BuildSubject() => subject();
}
