namespace Tavrel.Platform;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a mesh or an image is coloured.</summary>
public sealed class Material
{
    /// <summary>Multiplies the colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far the colours are washed to white, as by a blow. The tint comes after it.</summary>
    public float Flash { get; set; }

    /// <summary>The ink line's width in the mesh's world. On the canvas it is in canvas units or, under 0.25, the mesh's own.</summary>
    public float LineWidth { get; set; } = .022f;

    /// <summary>Blended meshes are drawn after the opaque ones, with no line, and hide nothing.</summary>
    public Blend Blend { get; init; }

    public bool IsGrey { get; set; }

    /// <summary>Multiplies the colours, by the vertices' Uv, with (0, 0) at its top left. It repeats beyond its edges.</summary>
    public Sprite? Texture { get; init; }

    public Vector2 TextureOffset { get; set; }
}
