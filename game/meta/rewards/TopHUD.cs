namespace Korvath;

/// <summary>A popup's own gold and gem counters. They count what has landed, so they cannot follow the profile.</summary>
public sealed class TopHUD : Component
{
    public Node goldHUDTransf = null!, gemsHUDTransf = null!, goldIconTransf = null!, gemsIconTransf = null!;
    public Label? txtGold, txtGem;

    public Vector3 GoldHUDPosition => goldIconTransf.Position;

    public Vector3 GemHUDPosition => gemsIconTransf.Position;

    public void SetGoldHUDVisible(bool visible) => goldHUDTransf.Active = visible;

    public void SetGemsHUDVisible(bool visible) => gemsHUDTransf.Active = visible;

    public void SetVisibleAll(bool visible)
    {
        SetGemsHUDVisible(visible);
        SetGoldHUDVisible(visible);
    }

    public void UpdateGoldTextUI(BigNumber value) => txtGold?.Text = $"{value}";

    public void UpdateGemTextUI(int value) => txtGem?.Text = $"{value}";
}
