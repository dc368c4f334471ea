namespace Tavrel.Platform;

/// <summary>
/// Makes its node and all below it a sheet of the canvas, wherever in the scene it is. Sheets are drawn by their order, among
/// the cameras; within a sheet, parents come before children and earlier children before later ones.
/// </summary>
public sealed class CanvasLayer(int order) : Component
{
    public int Order => order;

    /// <summary>Cleared, the node is drawn in its place in the sheet above it, as if this were not here.</summary>
    public bool IsRaised { get; set { field = value; Relist(); } } = true;

    public static List<CanvasLayer> InDrawingOrder => Active<CanvasLayer>.All;

    /// <summary>Whether a walk over a sheet goes down into this child.</summary>
    public static bool IsDrawnWithParent(Node child) => child.IsActiveInScene && child.Get<CanvasLayer>() is not { IsRaised: true };

    protected override void WhenActivated() => Relist();

    protected override void WhenDeactivated() => InDrawingOrder.Remove(this);

    void Relist()
    {
        if (!IsActive)
            return;
        var layers = InDrawingOrder;
        layers.Remove(this);
        int place = layers.Count;
        while (place > 0 && layers[place - 1].Order > order)
            place--;
        if (IsRaised)
            layers.Insert(place, this);
    }
}
