namespace Korvath.Content;

/// <summary>What the popups that make an offer have in common.</summary>
static class OfferKit
{
    public static void Register()
    {
        NewHeroScreen.Register();
        SlotDialog.Register();
        LuckyMoneyDialog.Register();
        DefeatScreen.Register();
    }

    /// <summary>A number between its picture and its name, 256 by 200. Three fill a panel's width.</summary>
    public static Node Tile(Sprite? picture, string name, out Label value, out Label caption, out Image icon) =>
        Kit.Well(256, 200,
            Kit.Icon(picture, 82, out icon).At(0, 52),
            Kit.Text(Lettering.Outlined(52), 230, 66, out value).At(0, -22),
            Kit.Text(Lettering.Plain(32), 230, 44, out caption, name).At(0, -72));

    public static Node Tile(Sprite picture, string name, out Label value) => Tile(picture, name, out value, out _, out _);

    /// <summary>Its label knows only one sprite, so number 0 is the gem there.</summary>
    public static Node GemButton(float width, float height, Action onClick, out Label price) =>
        Kit.Button(Tone.Green, width, height, onClick,
            Kit.Text(Lettering.On(Tone.Green, 60) with { Sprites = [Icons.Gem] }, width - 60, height * .7f, out price));
}
