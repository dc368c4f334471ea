using Korvath.Content;

namespace Korvath.Desktop;

/// <summary>A screen that a service puts over the game. The game gets no frames and no clicks until it is closed.</summary>
sealed class ServiceSheet(Action<bool> onClosed) : Component
{
    public static bool IsOpen => Run.Current.Interruption is not null;

    public void Open(params IEnumerable<Node> content)
    {
        var root = new Node("Service sheet", this, new CanvasLayer(Sheets.FullScreenAd), new PointerTarget());
        Run.Current.Interruption = root.Stretched().Holding(content);
        PutOnCanvas(root);
    }

    public void Accept() => Close(isAccepted: true);

    public void Decline() => Close(isAccepted: false);

    public static void PutOnCanvas(Node node) => node.Parent = Active<Canvas>.All[0].Node;

    protected override void EveryFrame(float dt)
    {
        if (Keyboard.Typed.Contains(Keyboard.Escape))
            Decline();
    }

    void Close(bool isAccepted)
    {
        if (Run.Current.Interruption != Node)
            return;
        Run.Current.Interruption = null;
        Node.Destroy();
        Run.Current.Post(() => onClosed(isAccepted));
    }
}
