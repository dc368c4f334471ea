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
            Kit.Group(Kit.Group().Scaled(1.16f).As(out unlock.hero3D)).At(0, RibbonY + 356).PoppingIn(delay: .15f),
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
        OfferKit.Tile(Icons.Sword, "Attack", out unlock.atkText),
        OfferKit.Tile(Icons.Clock, "Fire rate", out unlock.fireRateText),
        OfferKit.Tile(null, "", out unlock.skillRateText, out unlock.skillNameText, out unlock.skillIcon));

    static Node Buttons(UnlockPopup unlock) => Kit.Row(30,
        Kit.TextButton("CLAIM", Tone.Blue, 320, 140, unlock.OnClickClaimBtn).Holding(
            Kit.PointingHand().At(110, -10).As(out unlock.tutorialHand)),
        Kit.VideoButton("CLAIM x2", 450, 140, unlock.OnClickX2RewardBtn).Pulsing(.03f).As(out unlock.rewardBtn));
}
