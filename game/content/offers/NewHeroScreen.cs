/*
 * Builds the unlock popup around an UnlockPopup component, whose fields the widget calls fill
 * before it is attached to the root. The level, the numbers, the skill's name and icon and the
 * hero are left blank here, and their widgets are handed to the component.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The unlock popup, with the new hero cheering over its ribbon.</summary>
static class NewHeroScreen
{
    public static void Register() => Contents.AddPopup(UINameConstants.UnlockPopup, Build);

    static Node Build()
    {
        var unlock = new UnlockPopup { rewardText = RewardKit.Card };
        // The inner group is empty and goes to the popup as hero3D, while the outer one carries
        // the place and the entrance, so whatever is hung inside gets both.
        var hero = Kit.Group(Kit.Group().Scaled(1.14f).As(out unlock.hero3D)).At(0, 330).PoppingIn(delay: .15f);
        var root = Kit.Popup(
            Kit.Dialog(Kit.Crest(640, hero), Kit.Ribbon("NEW HERO", Tone.Blue), onClose: null,
                Kit.Heading(out unlock.levelText),
                Numbers(unlock),
                RewardKit.Tray(out unlock.rewardGroupTransf),
                Buttons(unlock)),
            RewardKit.Counters(out unlock.topHUD)).Its(out unlock.self);
        // Both handlers need self, which Its fills at the end of the statement above.
        unlock.self.ShowStarted += unlock.OnStartLoadView;
        unlock.self.HideStarted += unlock.OnStartHideView;
        return root.With(unlock);
    }

    static Node Numbers(UnlockPopup unlock) => OfferKit.Tiles(
        OfferKit.Tile(Icons.Sword, "Attack", out unlock.atkText),
        OfferKit.Tile(Icons.Clock, "Fire rate", out unlock.fireRateText),
        OfferKit.Tile(null, "", out unlock.skillRateText, out unlock.skillNameText, out unlock.skillIcon));

    static Node Buttons(UnlockPopup unlock) => Kit.ButtonRow(
        Kit.TextButton("CLAIM", Tone.Blue, 292, Kit.MainHeight, unlock.OnClickClaimBtn).Holding(
            Kit.PointingHand().At(110, -10).As(out unlock.tutorialHand)),
        Kit.VideoButton("CLAIM x2", 460, Kit.MainHeight, unlock.OnClickX2RewardBtn).Pulsing(.03f).As(out unlock.rewardBtn));
}
