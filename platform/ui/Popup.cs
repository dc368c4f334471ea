namespace Tavrel.Platform;

/// <summary>The root of a popup's template. Each copy is shown once, and destroyed when it has hidden.</summary>
public sealed class Popup : Showable
{
    /// <summary>What Escape presses, while it can be seen. Without one the popup ignores that key.</summary>
    public Button? CloseButton { get; set; }

    /// <summary>For a popup that has no component of its own: the labels and buttons that its opener fills in.</summary>
    public Label[] Labels { get; set; } = [];

    /// <inheritdoc cref="Labels"/>
    public Button[] Buttons { get; set; } = [];

    /// <summary>One that came in behind a view, such as the loading screen, is first seen when the view has gone.</summary>
    public override long SeenSinceFrame => Math.Max(base.SeenSinceFrame, View.GoneAtFrame);

    protected override void WhenCreated() => Active<Popup>.All.Add(this);

    protected override void WhenHidden()
    {
        Active<Popup>.All.Remove(this);
        Node.Destroy();
    }

    protected override void WhenDestroyed() => Active<Popup>.All.Remove(this);
}
