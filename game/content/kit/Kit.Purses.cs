namespace Korvath.Content;

// The HUD and the popups both show these, and a popup's must come up exactly over the HUD's.
public static partial class Kit
{
    /// <summary>Measured from the screen's upper edge.</summary>
    public const float PurseRow = -70;

    public static Node GoldPurse(out Node icon, out Label amount) => Purse(Icons.Coin, 310, out icon, out amount).At(-323, PurseRow);

    public static Node GemPurse(out Node icon, out Label amount) => Purse(Icons.Gem, 250, out icon, out amount).At(27, PurseRow);

    static Node Purse(Sprite picture, float width, out Node icon, out Label amount) =>
        Picture(Faces.Pill, width, 66).Holding(
            Icon(picture, 92).At(8 - width / 2, 0).As(out icon),
            Text(Lettering.Outlined(44), width - 124, 62, out amount).At(-4, 1));
}
