namespace Korvath;

/// <summary>The names are those of the floating texts' templates.</summary>
public enum TextFXType { TextFX, GoldFX, CriticalFX }

/// <summary>A number that floats up from a hit or a kill. Its animation starts when it is activated.</summary>
public sealed class TextFX : LevelItem
{
    public Label content = null!;
    public Action<LevelItem>? animEndEvent;

    public void SetText(string text) => content.Text = text;

    public void OnAnimationEnd() => animEndEvent?.Invoke(this);
}
