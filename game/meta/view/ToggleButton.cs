namespace Korvath;

/// <summary>The face of a switch. Whoever owns the setting tells it which way to point.</summary>
public sealed class ToggleButton : Component
{
    public Sprite? toggleOn, toggleOff;

    /// <summary>The image on its own node, unless another is given.</summary>
    public Image? buttonImg;

    public void OnToggle(bool enabled) => (buttonImg ??= Node.Get<Image>())?.Sprite = enabled ? toggleOn : toggleOff;
}
