namespace Tavrel.Platform;

/// <summary>What the host says about the picture it draws, and what the game asks of it in return.</summary>
public sealed class Screen
{
    public static Screen Current => Run.State<Screen>();

    /// <summary>In pixels. Screen positions run from the bottom left corner.</summary>
    public Vector2 Size { get; set; } = new(540, 960);

    public float Dpi { get; set; } = 96;

    public float RefreshRate { get; set; } = 60;

    public int TargetFrameRate { get; set; } = 60;

    public bool IsVerticalSyncOn { get; set; } = true;

    /// <summary>The densest picture worth drawing, in thousands of dots to the inch. A denser screen gets it enlarged.</summary>
    public float DensityFactor { get; set; } = 1;

    public float Aspect => Size.X / Size.Y;

    /// <summary>Drawn pixels to a screen pixel.</summary>
    public float ResolutionScale => Math.Min(1, MathF.Round(DensityFactor * 1000 / Dpi, 2));
}
