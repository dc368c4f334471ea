namespace Tavrel.Platform;

/// <summary>The stack of popups, which lie under this component's node.</summary>
public sealed class Popups : Component
{
    public const string KeyPrefix = "Popups/";

    /// <summary>From the bottom up. A popup counts from its opening until its hiding has ended.</summary>
    public static IReadOnlyList<Popup> Stack => Active<Popup>.All;

    public static bool IsEmpty => Stack.Count == 0;

    /// <summary>Starts to show a fresh copy on top of the others.</summary>
    /// <returns>None, with a logged error, when there is no popup of that name.</returns>
    public static Popup? Open(string name)
    {
        if (Active<Popups>.All is not [var stack, ..] || Catalogue.Find<Template>(KeyPrefix + name) is not { } template)
        {
            Log.Error($"[Popups]There is no popup {name}.");
            return null;
        }
        var popup = template.Instantiate<Popup>(stack.Node);
        popup.Show();
        return popup;
    }

    /// <summary>Opens a popup and gives its own component.</summary>
    public static T? Open<T>(string name) where T : Component => Open(name)?.Node.Get<T>();

    internal static void HandleEscape()
    {
        // Going by what a click would hit keeps the key from reaching through a loading cover. What was typed for this frame was
        // typed while the last was being drawn, so like a press it is not for a popup that the player had yet to see.
        if (Keyboard.Typed.Contains(Keyboard.Escape) && Stack is [.., { CloseButton: { } close } top]
            && top.SeenSinceFrame < Clock.Frame - 1 && Canvas.TargetAt(close.Node.Position.XY) == close)
            Log.Guard(close.Click);
    }

    protected override void WhenActivated() => Active<Popups>.All.Add(this);

    protected override void WhenDeactivated() => Active<Popups>.All.Remove(this);
}
