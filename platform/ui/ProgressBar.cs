namespace Tavrel.Platform;

public sealed class ProgressBar(Image fill) : Component
{
    /// <summary>Held between 0 and 1.</summary>
    public float Progress { get => fill.Fill; set => fill.Fill = value; }
}
