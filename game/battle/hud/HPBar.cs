namespace Korvath;

/// <summary>Hangs over an enemy and shows what is left of it.</summary>
public sealed class HPBar : Component
{
    public Image hpBar = null!;
    public Node bossIcon = null!;

    public void SetProgress(float value) => hpBar.Fill = value;

    public void SetBoss(bool isBoss) => bossIcon.Active = isBoss;

    public void UpdatePosition(Vector2 canvasPosition) => Node.Offset = canvasPosition;
}
