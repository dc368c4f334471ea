/*
 * Builds one card of the store with its unlocked look, its locked look and an hourglass for
 * loading, all three on the same spot. CardItem receives each group and decides what is seen;
 * presses on the portrait and the buttons go straight to its handlers. Portraits and skill
 * pictures start empty here and are reached through the images handed to CardItem. The painted
 * card faces are static and shared by all cards.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>One card of the store, in its two looks.</summary>
static class CardTemplate
{
    public const float Height = 372;
    /// <summary>
    /// Positions count from the card's middle, so its foot is at -186. A button 76 high at -136
    /// ends at -174, which leaves 12 below it.
    /// </summary>
    const float Width = 196, ButtonWidth = Width - 20, ButtonHeight = 76, ButtonRow = -136, PortraitRow = 84;

    static readonly Sprite Paper = Face(Cream, Parchment, 0xFFDF9A, 0xFFB85C), Slate = Face(Plum, Dusk, Lilac, Plum);

    public static Node Build()
    {
        var card = new CardItem { buttonSprites = [Faces.Button(Tone.Green), Faces.Button(Tone.Grey)] };
        return new Node("Card", card).Sized(Width, Height).Holding(
            Unlocked(card).As(out card.unlockedGroup),
            Locked(card).As(out card.lockedGroup),
            Kit.Icon(Icons.Hourglass, 80).At(0, PortraitRow).As(out card.loading));
    }

    /// <summary>
    /// Both prices, the video button and the grey lock button share one row, so no more than one of
    /// them should be active. The pressable portrait sits at 50 and its children count from there:
    /// 84 - 50 and 106 match 84 and 156 on the locked card, which keeps portrait and level in place
    /// when the look changes. It ends at -85, above the buttons' upper edge at -98.
    /// </summary>
    static Node Unlocked(CardItem card) => Kit.Group(
        Kit.Picture(Paper, Width, Height),
        Kit.Pressable(Width, 270, card.OnPressedAvatar,
            Kit.Icon(null, 186, out card.avatar).At(0, PortraitRow - 50),
            Kit.Badge(Tone.Violet, 52, out card.txtLevel).At(-68, 106),
            Kit.Group(
                Stat(Kit.Icon(Icons.Sword, 42), out card.txtDamage).At(0, -80),
                Stat(Kit.Icon(null, 40, out card.imgSkill), out card.txtSkillRate).At(0, -120)).As(out card.infoGroup)).At(0, 50),
        Price(card.OnPressedBtnPriceGold, out card.txtPriceGold, out card.btnPriceGoldImage).As(out card.btnPriceGold),
        Price(card.OnPressedBtnGems, out card.txtPriceGems, out card.btnPriceGemsImage).As(out card.btnPriceGems),
        Kit.VideoButton("FREE", ButtonWidth, ButtonHeight, card.OnPressedBtnAds).At(0, ButtonRow).As(out card.btnRV),
        Kit.Button(Tone.Grey, ButtonWidth, ButtonHeight, card.OnPressedLockedBtn, Kit.Icon(Icons.Lock, 54))
            .At(0, ButtonRow).As(out card.btnPreUnlock));

    /// <summary>
    /// The whole card is one button here. It reports to the same handler as the grey lock button of
    /// the unlocked look.
    /// </summary>
    static Node Locked(CardItem card) => Kit.Pressable(Width, Height, card.OnPressedLockedBtn,
        Kit.Picture(Slate, Width, Height),
        Kit.Icon(null, 186, out card.lockedAvatar).At(0, PortraitRow).Changed(_ => card.lockedAvatar.Color = Ink),
        Kit.Badge(Tone.Grey, 52, out card.txtLockedLevel).At(-68, 156),
        Kit.Icon(null, 52, out card.imgSkillLocked).At(0, -48).Changed(_ => card.imgSkillLocked.Material = Kit.Greyed),
        Kit.Icon(Icons.Lock, 72).At(0, ButtonRow + 6));

    static Node Stat(Node icon, out Label value) => Kit.Group(
        icon.At(-64, 0),
        Kit.Text(Lettering.Plain(31) with { Align = TextAlign.Left }, 128, 40, out value).At(28, 0));

    /// <summary>
    /// This already stands on the button row, unlike Stat, which its callers place. The face starts
    /// empty and is handed out for CardItem to fill.
    /// </summary>
    static Node Price(Action buy, out Label price, out Image face) => Kit.Pressable(ButtonWidth, ButtonHeight, buy,
        Kit.Picture(null, ButtonWidth, ButtonHeight, out face),
        Kit.Text(Lettering.Outlined(34), ButtonWidth - 18, 46, out price).At(0, 3)).At(0, ButtonRow);

    /// <summary>A card with a window for the portrait in its upper half.</summary>
    static Sprite Face(Color top, Color foot, Color windowTop, Color windowFoot) => new PaintedSprite((p, area) =>
    {
        // Painting counts downwards, so the window runs from 9 to 190 below the top. On a card 196
        // wide it is 178 by 181, and half its width keeps the rays inside it.
        var window = area.Grown(-9) with { Bottom = area.Top + 190 };
        p.Layer(area, 26, Ink, Strokes.InkLine);
        p.Layer(area, 26, Brush.Vertical(area, top, foot));
        p.Box(window, 18, Brush.Vertical(window, windowTop, windowFoot));
        p.Rays(window.Centre, window.Width / 2, 10, White.Faded(.3f));
    })
    { Margin = 8 };
}
