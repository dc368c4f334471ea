/*
 * Builds the popup that pays the gold of an absence and wires it to an OfflineGold component.
 * Build reads the player's profile for the hero to show, so GameMaster must be ready by then. The
 * widget calls fill the component's fields before it is attached.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The gold of an absence, under the hero who kept watch through the night.</summary>
static class OfflineScreen
{
    public static void Register() => Contents.AddPopup(UINameConstants.OfflineGoldPopup, Build);

    static Node Build()
    {
        var offline = new OfflineGold { rewardText = RewardKit.Line };
        // A MaxHeroID of -1 shows hero 0, and one past the end shows the last look: with ten
        // looks, 12 becomes 9.
        int watchman = Math.Clamp(GameMaster.Instance.GetUserProfile().MaxHeroID, 0, HeroLook.Count - 1);
        var night = Kit.Crest(540,
            Kit.Icon(Icons.Moon, 230).At(-330, 370).Bobbing(12, 3.4f),
            Star(330, 440, 84, 1.7f), Star(410, 280, 56, 2.3f), Star(-410, 190, 48, 2),
            Kit.Group(HeroPortraits.Showcase(watchman)).At(0, 256).PoppingIn(delay: .12f));
        // The gem price is set into the button's text during the build, so a later change of
        // numGemClaimX2 does not show there.
        return Kit.Popup(
            Kit.Dialog(night, Kit.Ribbon("WELCOME BACK", Tone.Blue), onClose: null,
                Kit.Sentence("Your heroes kept earning\nwhile you were away!"),
                Kit.Showcase(Kit.BodyWidth, 430,
                    Kit.Icon(Icons.Coins, 190).At(-200, 28),
                    Kit.Icon(Icons.Coins, 190).At(200, 28),
                    Kit.Icon(Icons.MoneyBag, 270).At(0, 62).Pulsing(.05f, 1.6f),
                    Kit.Text(Lettering.Golden(96), 700, 120, out offline.goldNum).At(0, -136),
                    Kit.Group().As(out offline.rewardGroupTransf)),
                Kit.ButtonRow(
                    Kit.TextButton($"x2  <sprite=1>{offline.numGemClaimX2}", Tone.Green, Kit.HalfWidth, Kit.MainHeight,
                        offline.OnClickClaimX2Gem),
                    Kit.VideoButton("x2 FREE", Kit.HalfWidth, Kit.MainHeight, offline.OnClickClaimX2)),
                Kit.MinorButton("COLLECT", offline.OnClickCollect)),
            RewardKit.Counters(out offline.topHUD)).With(offline).Its(out offline.uiPopup);
    }

    /// <summary>
    /// The callers give periods of 1.7, 2.3 and 2 seconds, which keep the stars from pulsing in
    /// step.
    /// </summary>
    static Node Star(float x, float y, float size, float seconds) =>
        Kit.Tinted(Icons.Sparkle, Palette.Lemon, size, size).At(x, y).Pulsing(.35f, seconds);
}
