namespace Tavrel.Platform;

/// <summary>Points of a parent's rectangle that a node can be tied to.</summary>
public static class Anchors
{
    public static readonly Vector2 Top = new(0, 1), Bottom = new(0, -1), Left = new(-1, 0), Right = new(1, 0);
}

// On the canvas a node is a rectangle centred on its position. It follows its parent's size as soon as that changes.
public sealed partial class Node
{
    Vector2 ownSize, size, anchorPoint;

    /// <summary>Reads as the size it has; what is set is added to any <see cref="Stretch"/>.</summary>
    public Vector2 Size { get => size; set { ownSize = value; Refit(); } }

    /// <summary>From (-1, -1), the parent's bottom left, to (1, 1). Zero is its centre.</summary>
    public Vector2 Anchor { get; set { field = value; Refit(); } }

    /// <summary>The share of the parent's size that it takes on each axis.</summary>
    public Vector2 Stretch { get; set { field = value; Refit(); } }

    /// <summary>From the anchor to the node's centre.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>Fades the flat things on this node and below it. At zero nothing there is drawn, but it still takes presses.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What lies below this node is seen and pressed only inside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public bool Contains(Vector2 canvasPoint)
    {
        var local = Vector2.Abs(ToLocal(new Vector3(canvasPoint, Position.Z)).XY);
        return local.X <= size.X / 2 && local.Y <= size.Y / 2 && WorldMatrix.GetDeterminant() != 0;
    }

    void Refit()
    {
        var room = parent?.size ?? Vector2.Zero;
        var point = Anchor * room / 2;
        if (point != anchorPoint)
            (LocalPosition, anchorPoint) = (LocalPosition + new Vector3(point - anchorPoint, 0), point);
        var fitted = ownSize + Stretch * room;
        if (fitted == size)
            return;
        size = fitted;
        foreach (var child in children)
            child.Refit();
    }
}
