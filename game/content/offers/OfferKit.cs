namespace Korvath.Content;

/// <summary>What the popups that make an offer have in common.</summary>
static class OfferKit
{
    /// <summary>Of the picture of what is offered, and of that with its buttons below.</summary>
    public const float CardHeight = 310, Height = CardHeight + Kit.Gap + Kit.MainHeight;

    const float TileHeight = 216;

    public static void Register()
    {
        NewHeroScreen.Register();
        SlotDialog.Register();
        LuckyMoneyDialog.Register();
        DefeatScreen.Register();
    }

    public static Node Tiles(Node left, Node middle, Node right) => Kit.Row(18, left, middle, right).Sized(Kit.BodyWidth, TileHeight);

    /// <summary>A number between its picture and its name.</summary>
    public static Node Tile(Sprite? picture, string name, out Label value, out Label caption, out Image icon) =>
        Kit.Well(248, TileHeight,
            Kit.Icon(picture, 84, out icon).At(0, 50),
            Kit.Text(Lettering.Plain(50) with { Color = Palette.Dusk }, 224, 62, out value).At(0, -24),
            Kit.Text(Lettering.Plain(30), 210, 42, out caption, name).At(0, -72));

    public static Node Tile(Sprite picture, string name, out Label value) => Tile(picture, name, out value, out _, out _);

    /// <summary>Its label knows only one sprite, so number 0 is the gem there.</summary>
    public static Node GemButton(Action onClick, out Label price)
    {
        var button = Kit.TextButton(Tone.Green, Kit.HalfWidth, Kit.MainHeight, onClick, out price);
        price.Style = price.Style with { Sprites = [Icons.Gem] };
        return button;
    }

    public static Node FreeButton(Action onClick) => Kit.VideoButton("FREE", Kit.HalfWidth, Kit.MainHeight, onClick);
}
