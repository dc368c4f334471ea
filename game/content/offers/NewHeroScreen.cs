using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The unlock popup, with the new hero cheering over its ribbon.</summary>
static class NewHeroScreen
{
    const float PanelHeight = 1000, PanelY = -300, RibbonY = PanelY + PanelHeight / 2;

    public static void Register() => Contents.AddPopup(UINameConstants.UnlockPopup, Build);

    static Node Build()
    {
        var unlock = new UnlockPopup { rewardText = RewardKit.Card };
        var root = Kit.Popup(
            Kit.Sunburst(1900).At(0, RibbonY + 260),
            Kit.Group(Kit.Group().Scaled(1.16f).As(out unlock.hero3D)).At(0, RibbonY + 372).PoppingIn(delay: .15f),
            Kit.Panel(Kit.Ribbon(Tone.Blue, out _, "NEW HERO"), PanelHeight, onClose: null,
                Kit.Pill(Lettering.Golden(56), 380, 80, out unlock.levelText).At(0, 346),
                Numbers(unlock).At(0, 172),
                Kit.Well(800, 296, Kit.Row(40).As(out unlock.rewardGroupTransf)).At(0, -96),
                Buttons(unlock).At(0, -356)).At(0, PanelY),
            RewardKit.Counters(out unlock.topHUD)).Its(out unlock.self);
        unlock.self.ShowStarted += unlock.OnStartLoadView;
        unlock.self.HideStarted += unlock.OnStartHideView;
        return root.With(unlock);
    }

    static Node Numbers(UnlockPopup unlock) => Kit.Row(16,
        Tile(Kit.Icon(Icons.Sword, 82), "Attack", out _, out unlock.atkText),
        Tile(Kit.Icon(Icons.Clock, 82), "Fire rate", out _, out unlock.fireRateText),
        Tile(Kit.Icon(null, 82, out unlock.skillIcon), "", out unlock.skillNameText, out unlock.skillRateText));

    static Node Tile(Node icon, string name, out Label caption, out Label value) => Kit.Well(256, 200,
        icon.At(0, 52),
        Kit.Text(Lettering.Outlined(52), 230, 66, out value).At(0, -22),
        Kit.Text(Lettering.Plain(32), 230, 44, out caption, name).At(0, -72));

    static Node Buttons(UnlockPopup unlock) => Kit.Row(30,
        Kit.TextButton("CLAIM", Tone.Blue, 320, 140, unlock.OnClickClaimBtn).Holding(
            Kit.PointingHand().At(110, -10).As(out unlock.tutorialHand)),
        Kit.VideoButton("CLAIM x2", 450, 140, unlock.OnClickX2RewardBtn).Pulsing(.03f).As(out unlock.rewardBtn));
}
