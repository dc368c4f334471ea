/*
 * Assembles the node tree of the HUD around one HUD component. That component is created first,
 * because the helpers bind buttons to its methods and fill its fields through out parameters as
 * they build their parts. The marks for the figures get a canvas layer of their own, outside the
 * centred column that holds the rows, the dock and the banners.
 */
namespace Korvath.Content;

/// <summary>The battle's HUD. It keeps to a centred column, and leaves the board free of anything that takes presses.</summary>
static class HudTemplate
{
    /// <summary>The row under the purses, measured from the screen's upper edge.</summary>
    public const float SideRow = -196;

    public static Node Build()
    {
        var hud = new HUD
        {
            hpTemplate = new Template("Health bar", Marks.HealthBar),
            lvlTemplate = new Template("Level label", Marks.LevelLabel),
        };
        return new Node("HUD", hud).Stretched().Holding(
            new Node("Marks", new CanvasLayer(Sheets.Marks)).Holding(
                new Node("Levels").As(out hud.lvlGroup),
                new Node("Health").As(out hud.hpParent)),
            Kit.CentreColumn(
                TopRows(hud).Anchored(Anchors.Top),
                HudDock.Build(hud).Anchored(Anchors.Bottom),
                Banners.Boss(new AnimTextHandle(hud)).As(out hud.bossText),
                Banners.Defeat(new AnimTextHandle(hud)).As(out hud.defeatText)),
            Guide.Build(hud));
    }

    /// <summary>One of the captioned buttons to either side of the stage panel.</summary>
    public static Node SideButton(Sprite icon, string caption, Tone tone, Action onClick, params IEnumerable<Node> extras) =>
        Kit.Button(tone, 100, 104, onClick,
            [Kit.Icon(icon, 80).At(0, 6), Kit.Text(caption, Lettering.Outlined(29), 124).At(0, -52), .. extras]).Named(caption);

    /// <summary>
    /// Shares SideRow with the stage panel of MainViewTemplate, which is 476 wide. The inner
    /// buttons at 332 are 100 wide, which leaves 44 free beside the panel. The chapter's text lies
    /// on the panel itself, 32 above its middle, with the level number 16 below.
    /// </summary>
    static Node TopRows(HUD hud) => Kit.Group(
        Purse(Kit.GoldPurse(out _, out var gold), new GoldHUD { display = gold }, hud.ShowLuckyMoneyPopup),
        Purse(Kit.GemPurse(out _, out var gems), new GemHUD { display = gems }, hud.ShowLuckyMoneyPopup),
        EndlessScreen.HudButton().At(-462, SideRow),
        SideButton(Icons.Camera, "View", Tone.Blue, hud.SwitchCameraPressed).At(-332, SideRow),
        Kit.Text(Lettering.Golden(27), 210, 38, out hud.chapterNumText).At(0, SideRow + 32),
        SideButton(Icons.Map, "Map", Tone.Green, hud.OnClickChapterBtn).At(332, SideRow),
        SideButton(Icons.Shop, "Shop", Tone.Yellow, hud.OnShopBtnPressed, Kit.Alert().At(40, 44).Hidden().As(out hud.shopNoti))
            .At(462, SideRow).As(out hud.shopBtn));

    /// <summary>
    /// The counter sits on the purse's own node and must already hold the label that it writes to.
    /// </summary>
    static Node Purse(Node purse, Component counter, Action onPlus) =>
        purse.With(counter).Holding(Kit.IconButton(Icons.Plus, Tone.Green, 62, onPlus).Anchored(Anchors.Right).At(-26, 0));
}
