namespace Tavrel.Platform;

/// <summary>The strokes that a <see cref="PaintedSprite"/> is made of. Here y runs down.</summary>
public interface IPainter
{
    void Box(Rect area, float cornerRadius, Brush brush);

    void Oval(Rect area, Brush brush);

    /// <param name="data">In the path language of SVG.</param>
    void Path(string data, Brush brush);

    /// <summary>Only vector and painted sprites.</summary>
    void Picture(Sprite sprite, Rect area);

    /// <summary>Transforms what follows, until the matching <see cref="Pop"/>.</summary>
    void Push(Matrix3x2 transform);

    /// <summary>Confines what follows, until the matching <see cref="Pop"/>.</summary>
    void PushClip(Rect area, float cornerRadius = 0);

    void Pop();
}
