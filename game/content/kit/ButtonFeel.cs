using Tavrel.GameFramework;

namespace Korvath.Content;

/// <summary>
/// A button clicks and sinks when pressed, springs back when let go, and is grey, letters and all, while it cannot be used.
/// </summary>
sealed class ButtonFeel(Button button, Node body) : Component
{
    const float PressedScale = .92f, SinkSeconds = .05f, SpringSeconds = .28f;

    float depth;
    bool looksUsable = true;

    // What the letters wore while the button could be used, since their outline takes the button's colour.
    readonly Dictionary<Label, TextStyle> usableStyles = [];

    protected override void WhenCreated() => button.OnPressChanged += isPressed =>
    {
        if (isPressed)
            SoundHelper.Instance.PlaySfx(SoundNames.SFX_BUTTON_CLICK);
    };

    protected override void EveryFrame(float dt)
    {
        if (looksUsable != button.IsInteractable)
            ShowUsable(button.IsInteractable);
        if (depth == 0 && !button.IsPressed)
            return;
        depth = Math.Clamp(depth + dt / (button.IsPressed ? SinkSeconds : -SpringSeconds), 0, 1);
        float sunk = button.IsPressed ? depth : Ease.BackIn(depth);
        body.LocalScale = new Vector3(float.Lerp(1, PressedScale, sunk));
    }

    void ShowUsable(bool isUsable)
    {
        looksUsable = isUsable;
        foreach (var image in body.GetAll<Image>())
            image.Material = isUsable ? null : Kit.Greyed;
        foreach (var label in body.GetAll<Label>())
        {
            if (isUsable && usableStyles.Remove(label, out var style))
                label.Style = style;
            else if (!isUsable && label.Style.Ink is not null)
                (usableStyles[label], label.Style) = (label.Style, label.Style with { Ink = Tone.Grey.Ink });
        }
    }
}
