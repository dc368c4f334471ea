using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The foot of the HUD: a tray with the boosters on its rim and the buy row on it.</summary>
static class HudDock
{
    public const float ButtonHeight = 132;

    /// <summary>How far above the screen's lower edge the buy row lies while the banner ad is up.</summary>
    const float BuyRowHeight = Kit.BannerHeight + 80;

    const float BoosterRowHeight = BuyRowHeight + 170, TrayHeight = BoosterRowHeight - 14, BannerRoom = 64;
    const float TrayWidth = 1140, TrayCorner = 84;

    static readonly Sprite Tray = new PaintedSprite((p, area) =>
    {
        p.Layer(area, TrayCorner, Ink.Faded(.25f), 6, -12);
        p.Layer(area, TrayCorner, Ink, 6);
        p.Layer(area, TrayCorner, Lilac);
        p.Layer(area, TrayCorner, Brush.Vertical(area, Plum, Mix(Dusk, Ink, .5f)), 0, 9);
    })
    { Margin = 20, Solid = TrayCorner };

    static readonly Sprite PortraitWindow = new PaintedSprite((p, area) =>
    {
        p.Layer(area, 26, Ink.Faded(.55f), 4);
        p.Layer(area, 26, Brush.Vertical(area, Cream, 0xFFDF9A));
    })
    { Margin = 6 };

    static readonly Sprite Dial = new PaintedSprite((p, area) => p.Oval(area.Grown(-7), Brush.Line(Lemon, 12)));

    public static Node Build(HUD hud)
    {
        var tray = Kit.Picture(Tray, TrayWidth, 0).With(new TrayFit());
        var content = Kit.Group(
            tray,
            BoosterRow.Build(out hud.boosters).At(0, BoosterRowHeight),
            BuyRow(hud).At(0, BuyRowHeight).As(out hud.buttonsGroup),
            CardStorePanel.Build(Tray, out hud.cardStore),
            new Node("Banner's room").Hidden().As(out hud.bannerGroup));
        return Kit.Group(content.With(new Slide(hud, tray)));
    }

    /// <summary>How far above the screen's lower edge the buy row belongs just now.</summary>
    public static float BuyRowHeightOf(HUD? hud) => BuyRowHeight + Shift(hud);

    static float Shift(HUD? hud) => hud is { bannerGroup.Active: true } ? 0 : -BannerRoom;

    static Node BuyRow(HUD hud) => Kit.Group(
        CardStorePanel.Button(hud).At(-408, 0),
        BuyButton(hud),
        GiftTimer(hud).At(408, 0));

    static Node BuyButton(HUD hud)
    {
        var purchase = hud.btnPurchaseHero = new BtnPurchase();
        hud.purchaseButton = new ToggleButton { toggleOn = Faces.Button(Tone.Green), toggleOff = Faces.Button(Tone.Grey) };
        var portrait = Kit.Group(Kit.Icon(null, 168, out purchase.icon).At(0, -12)).Sized(150, 140).At(0, 20);
        portrait.ClipsChildren = true;
        return Kit.Pressable(560, ButtonHeight, hud.SpawnCharacter,
            Kit.Picture(null, 560, ButtonHeight).With(hud.purchaseButton),
            Kit.Picture(PortraitWindow, 124, 100).At(-192, 6)
                .Holding(portrait, Marks.LevelBadge(52, out purchase.levelBadge).At(62, -30)),
            Kit.Text("BUY HERO", Lettering.Outlined(36), 340).At(76, 36),
            Kit.Text(Lettering.Outlined(56) with { FootColor = Lemon }, 350, 72, out hud.purchasePrice).At(76, -16))
            .Named("Buy").With(purchase);
    }

    static Node GiftTimer(HUD hud) => Kit.Picture(Faces.Pill, 128, 128).Holding(
        Kit.Tinted(Dial, Plum, 124, 124),
        new Node("Progress", hud.giftProgress = new Image(Dial) { FillStyle = FillStyle.Clockwise, Fill = 0 }).Sized(124, 124),
        Kit.Icon(Icons.Gift, 84).At(0, 2));

    /// <summary>The tray runs off the edges of an upright window. In a wide one its sides show, so it floats as a whole.</summary>
    sealed class TrayFit : Component
    {
        protected override void AfterEveryFrame()
        {
            float foot = Canvas.Size.X > TrayWidth ? BuyRowHeight - 98 : -120;
            if (Node.Size.Y != TrayHeight - foot)
                Node.Sized(TrayWidth, TrayHeight - foot).At(0, (TrayHeight + foot) / 2);
        }
    }

    /// <summary>Makes way for the banner ad, and fades the tray during a drag, which uncovers the trash can.</summary>
    sealed class Slide(HUD hud, Node tray) : Component
    {
        const float FadeSeconds = .16f, Speed = 300;

        protected override void WhenActivated() => Node.Offset = new Vector2(0, Wanted);

        protected override void EveryFrame(float dt)
        {
            tray.Opacity = Math.Clamp(tray.Opacity + dt / (hud.buttonsGroup.Active ? FadeSeconds : -FadeSeconds), 0, 1);
            if (Node.Offset.Y != Wanted)
                Node.Offset = new Vector2(0, Math.Clamp(Wanted, Node.Offset.Y - Speed * dt, Node.Offset.Y + Speed * dt));
        }

        float Wanted => Shift(hud);
    }
}
