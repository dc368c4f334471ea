namespace Korvath.Tools;

public sealed partial class Play
{
    /// <summary>The labels on the screen, the topmost sheet's last.</summary>
    public IEnumerable<Label> Labels => Scenes.Roots.SelectMany(root => root.GetAll<Label>()).Where(label => label.IsActive && IsSeen(label.Node));

    public Popup? TopPopup => Popups.Stack is [.., var top] ? top : null;

    /// <summary>Whether a label reads this, as the player sees it: soft breaks show nothing.</summary>
    public bool Shows(string text) => Labels.Any(label => label.Text.Replace(Label.SoftBreak.ToString(), "") == text);

    public bool IsOpen(string popupName) => Popups.Stack.Any(popup => popup.Node.Name == popupName);

    /// <summary>Plays on until that popup is on top, whole, and ready for the pointer.</summary>
    public Popup UntilPopup(string name, double seconds = 30)
    {
        Until(() => TopPopup is { Visibility: Visibility.Visible } top && top.SeenSinceFrame < Clock.Frame
            && top.Node.Name == name, seconds, $"{name} is on top");
        return TopPopup!;
    }

    /// <summary>The quickest click there is, at a point of the screen.</summary>
    public void Click(Vector2 at) => DragPointer(at, at, steps: 0);

    public void DragPointer(Vector2 from, Vector2 to, int steps = 6)
    {
        Pointer.Press(from);
        Frame();
        for (int step = 1; step <= steps; step++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)step / steps));
            Frame();
        }
        Pointer.Release(to);
        do
            Frame();
        while (Pointer.IsHeld && !Run.IsInBackground);
    }

    /// <summary>Whether a click on the middle of this piece of UI would reach the button that it is, or that it is on.</summary>
    public bool CanTap(Node node) =>
        node.IsActiveInScene && Canvas.TargetAt(node.Position.XY) is { IsPressable: true } target && target == node.GetAbove<PointerTarget>();

    /// <summary>Clicks a button as a player would, waiting a moment if it is still on its way in.</summary>
    public void Tap(Node node)
    {
        Until(() => CanTap(node), 3, $"{node} can be tapped");
        Click(Canvas.ToScreen(node.Position.XY));
    }

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Clicks the button that bears this text.</summary>
    public void Tap(string text)
    {
        Until(() => Find() is not null, 3, $"a button reads \"{text}\"");
        Tap(Find()!);

        Label? Find() => Labels.LastOrDefault(label => label.Text == text && label.Node.GetAbove<Button>() is not null && CanTap(label.Node));
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Frame();
    }

    public void Escape() => Type(Keyboard.Escape.ToString());

    static bool IsSeen(Node? node) => node is null || (node.Opacity > 0 && IsSeen(node.Parent));
}
