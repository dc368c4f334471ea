namespace Korvath;

/// <summary>Moves all that is seen of an item to the highlight camera's layer, and back.</summary>
sealed class HighlightSwitch(Node item)
{
    readonly (Node Node, int LastLayer)[] renderers = [.. item.GetAll<Drawable>().Select(seen => (seen.Node, seen.Node.Layer))];

    public void Set(bool isHighlight)
    {
        foreach (var (node, lastLayer) in renderers)
            node.Layer = isHighlight ? Layers.Id(BattleLayers.Highlight) : lastLayer;
    }
}
