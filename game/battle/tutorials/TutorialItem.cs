namespace Korvath;

/// <summary>A piece of the HUD that a tutorial can point at and raise out of its shade.</summary>
public class TutorialItem : Component
{
    const int DEFAULT_HIGHLIGHT_LAYER = 1;

    /// <summary>Where a hand points. None is the item's middle.</summary>
    public Node? handPosition;

    CanvasLayer? overrideCanvas;

    public Vector3 GetHandPosition() => (handPosition ?? Node).Position;

    public void SetHighLight(bool isHighlight)
    {
        if (isHighlight)
            overrideCanvas ??= Node.Get<CanvasLayer>() ?? Node.Add(new CanvasLayer(DEFAULT_HIGHLIGHT_LAYER));
        overrideCanvas?.IsRaised = isHighlight;
    }
}
