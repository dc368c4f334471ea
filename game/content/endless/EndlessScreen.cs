/*
 * Registers the endless popup with the slot's pictures, and builds the HUD button that leads to
 * it. Both builders create the behaviour object first, and the tree then fills its fields through
 * out arguments as each piece is made. The popup hands its SeedingUI two templates, one for slots
 * and one for connecting lines, with empty groups to hold them. Slots and lines share one pitch,
 * so they stay aligned.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The endless track's popup, and the HUD's button that opens it.</summary>
static class EndlessScreen
{
    /// <summary>
    /// Three slots and two gaps fill the body's width exactly: a width of 776 would leave (776 -
    /// 696) / 2 = 40.
    /// </summary>
    const float Gap = (Kit.BodyWidth - 3 * EndlessSlot.Size) / 2;

    /// <summary>From the middle of one slot to that of the next, across or down.</summary>
    const float Pitch = EndlessSlot.Size + Gap;

    /// <summary>Points to the right, from the middle of a slot.</summary>
    static readonly Template Line = new("Line", () => Kit.Group(
        Kit.Tinted(Faces.Rounded, Palette.ParchmentEdge, Gap + 60, 76).At(Pitch / 2, 0),
        Kit.Icon(Icons.ArrowRight, 44).At(Pitch / 2, 0).PoppingIn()));

    public static void Register()
    {
        Contents.AddPopup(UINameConstants.EndlessPopup, Build);
        EndlessSlot.Register();
    }

    public static Node HudButton()
    {
        var button = new BtnEndless();
        return HudTemplate.SideButton(Icons.EndlessGift, "", Tone.Violet, button.OnPressed,
            Kit.Group(
                Kit.Tinted(Faces.Rounded, Palette.Night.Faded(.55f), 100, 104).At(0, -4),
                Kit.Icon(Icons.Lock, 58).At(0, 6),
                Kit.Text(Lettering.Outlined(24), 120, 40, out button.txtStage).At(0, -52)).As(out button.lockedGroup),
            Kit.Text("Gifts", Lettering.Outlined(29), 124).At(0, -52).As(out button.unlockGroup),
            Kit.Alert().At(40, 44).Hidden().As(out button.notificationGroup)).Named("Gifts").With(button);
    }

    static Node Build()
    {
        var track = new SeedingUI { seedingItem = EndlessSlot.Template, lineTemplate = Line };
        // The closing lambda captures this variable before Its assigns it at the end of the
        // expression. It must therefore not run while the tree is being built.
        Popup popup = null!;
        // The band is four slots and three gaps high. Its rows lie at 1.5, .5, -.5 and -1.5
        // pitches, so the midnight well fills the last place of the bottom row.
        return Kit.Popup(
            Kit.Dialog(Kit.Crest(340, Icons.Coins, Icons.EndlessGift, Icons.Gems), Kit.Ribbon("ENDLESS GIFTS", Tone.Violet),
                () => popup.Hide(),
                Kit.Pill(Lettering.Outlined(40), 480, 64, out track.txtRemainingTime).Holding(Kit.Icon(Icons.Clock, 80).At(-240, 0)),
                Kit.Band(4 * Pitch - Gap,
                    Kit.Group().As(out track.lineGroup),
                    new Node("Slots", new Grid(3, new Vector2(Gap)) { StartsAtLeft = true }).As(out track.rewardGroupTransf),
                    Kit.Well(EndlessSlot.Size, EndlessSlot.Size,
                        Kit.Icon(Icons.Moon, 116).At(0, 42).Bobbing(4, 3),
                        Kit.Text("New gifts\nat midnight", Lettering.Plain(30), 200, 76).At(0, -62)).At(Pitch, -1.5f * Pitch),
                    Kit.Icon(Icons.Hourglass, 150).Pulsing().Hidden().As(out track.loadingGroup))),
            RewardKit.Counters(out track.topHUD)).With(track).Its(out popup);
    }
}
