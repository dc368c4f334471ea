namespace Tavrel.Platform;

/// <summary>One line of typed text with a blinking caret. A press gives it the focus, and one elsewhere takes that away.</summary>
public sealed class TextField(Label label) : PointerTarget
{
    const float BlinkSeconds = .5f;

    float blink;
    bool showsCaret;

    /// <summary>Raised by the player, never by setting <see cref="Text"/>. Enter submits, and keeps the focus.</summary>
    public event Action<string>? Changed, EditEnded, Submitted;

    public string Text { get; set { field = value; Redraw(); } } = "";

    public int MaxLength { get; init; } = 32;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Hint { get; init; }

    public bool HasFocus { get; private set; }

    public void Focus() => SetFocus(true);

    protected override void WhenDeactivated() => SetFocus(false);

    protected internal override void EveryFrame(float dt)
    {
        if (!HasFocus || !IsReachable)
            return;
        foreach (char key in Keyboard.Typed)
            Take(key);
        blink = (blink + dt) % (2 * BlinkSeconds);
        if (showsCaret != blink < BlinkSeconds)
            Redraw();
        if (Pointer.WentDown && Canvas.TargetAt(Canvas.FromScreen(Pointer.Position)) != this)
        {
            SetFocus(false);
            EditEnded?.Invoke(Text);
        }
    }

    internal override void Press() => Focus();

    void Take(char key)
    {
        if (key == Keyboard.Enter)
            Submitted?.Invoke(Text);
        else if (key == Keyboard.Backspace && Text is [.. var rest, var last])
            Edit(char.IsLowSurrogate(last) && rest != "" ? rest[..^1] : rest);
        else if (!char.IsControl(key) && Text.Length < MaxLength)
            Edit(Text + key);
    }

    void Edit(string text)
    {
        (blink, Text) = (0, text);
        Changed?.Invoke(text);
    }

    void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        (HasFocus, Keyboard.WantsText, blink) = (hasFocus, hasFocus, 0);
        Redraw();
    }

    void Redraw()
    {
        showsCaret = HasFocus && blink < BlinkSeconds;
        label.Text = showsCaret ? Text + "|" : Text;
        Hint?.Active = Text == "";
    }
}
