namespace Tavrel.Platform;

/// <summary>Keys arrive as the characters they type; the few that type none are the control characters below.</summary>
public static class Keyboard
{
    public const char Backspace = '\b', Enter = '\n', Escape = '\e';

    /// <summary>What was typed for this frame, in order.</summary>
    public static string Typed => Keys.Typed;

    /// <summary>Set while a text field has the focus, so that the host can turn its text input on.</summary>
    public static bool WantsText { get => Keys.WantsText; set => Keys.WantsText = value; }

    public static void Type(string text) => Keys.Pending += text;

    internal static void Advance() => (Keys.Typed, Keys.Pending) = (Keys.Pending, "");

    static State Keys => Run.State<State>();

    sealed class State
    {
        public string Typed = "", Pending = "";
        public bool WantsText;
    }
}
