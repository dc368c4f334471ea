namespace Korvath;

/// <summary>The badge with a hero's level, or with that of the hero in a gift box.</summary>
public sealed class LevelBar : Component
{
    public Label txtLevel = null!;

    /// <summary>Lets the badge take its level's colour.</summary>
    public Action<int>? LevelChanged;

    public void UpdateText(int n)
    {
        txtLevel.Text = $"{n}";
        LevelChanged?.Invoke(n);
    }

    public void UpdatePosition(Vector2 canvasPosition) => Node.Offset = canvasPosition;
}
