namespace Tavrel.Platform;

public enum FillStyle { LeftToRight, Clockwise }

/// <summary>Shows a sprite in its node's rectangle, or nothing while it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its tint, greyness and additive blending apply to images.</summary>
    public Material? Material { get; set; }

    /// <summary>The part of the picture that shows, held between 0 and 1. A clockwise fill starts at the top.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillStyle FillStyle { get; init; }
}
