namespace Tavrel.Platform;

/// <summary>
/// The root of the UI. It covers the screen, with its centre at the world's origin and y up, and keeps the design's width
/// or its height whatever the number of pixels.
/// </summary>
public sealed class Canvas(Vector2 referenceSize) : Component
{
    public Vector2 ReferenceSize => referenceSize;

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match { get; set { field = value; LayOut(); } }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => Active<Canvas>.All is [var canvas, ..] ? canvas.OwnScale : 1;

    public static Vector2 Size => Screen.Current.Size / Scale;

    float OwnScale => float.Lerp(Screen.Current.Size.X / referenceSize.X, Screen.Current.Size.Y / referenceSize.Y, Match);

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - Screen.Current.Size / 2) / Scale;

    public static Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Scale + Screen.Current.Size / 2;

    /// <summary>The topmost thing that would take a press here.</summary>
    public static PointerTarget? TargetAt(Vector2 canvasPoint)
    {
        var layers = CanvasLayer.InDrawingOrder;
        for (int i = layers.Count - 1; i >= 0; i--)
            if (TargetWithin(layers[i].Node, canvasPoint) is { } target)
                return target;
        return null;
    }

    protected override void WhenActivated()
    {
        Active<Canvas>.All.Add(this);
        LayOut();
    }

    protected override void WhenDeactivated() => Active<Canvas>.All.Remove(this);

    internal override void LayOut()
    {
        if (IsActive)
            Node.Size = Screen.Current.Size / OwnScale;
    }

    static PointerTarget? TargetWithin(Node node, Vector2 point)
    {
        if (node.ClipsChildren && !node.Contains(point))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (CanvasLayer.IsDrawnWithParent(node.Children[i]) && TargetWithin(node.Children[i], point) is { } found)
                return found;
        return node.Get<PointerTarget>() is { } target && node.Contains(point) ? target : null;
    }
}
