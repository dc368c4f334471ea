using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The endless track's popup, and the HUD's button that opens it.</summary>
static class EndlessScreen
{
    const float PanelHeight = 1460, PanelY = -116, RibbonY = PanelY + PanelHeight / 2, Gap = 54, TrackY = -54;

    /// <summary>From the middle of one slot to that of the next, across or down.</summary>
    const float Pitch = EndlessSlot.Size + Gap;

    /// <summary>Points to the right, from the middle of a slot.</summary>
    static readonly Template Line = new("Line", () => Kit.Group(
        Kit.Tinted(Faces.Rounded, Palette.ParchmentEdge, Gap + 60, 76).At(Pitch / 2, 0),
        Kit.Icon(Icons.ArrowRight, 50).At(Pitch / 2, 0).PoppingIn()));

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
        Popup popup = null!;
        return Kit.Popup(
            Kit.Sunburst(1300).At(0, RibbonY + 100),
            Kit.Icon(Icons.Coins, 170).Turned(z: 12).At(-210, RibbonY + 128).Bobbing(6, 2.1f),
            Kit.Icon(Icons.Gems, 170).Turned(z: -12).At(210, RibbonY + 128).Bobbing(6, 2.8f),
            Kit.Icon(Icons.EndlessGift, 250).At(0, RibbonY + 188).Bobbing(8),
            Kit.Panel(Kit.Ribbon(Tone.Violet, out _, "ENDLESS GIFTS"), PanelHeight, () => popup.Hide(),
                Kit.Pill(Lettering.Outlined(40), 460, 64, out track.txtRemainingTime).At(0, 572).Holding(
                    Kit.Icon(Icons.Clock, 80).At(-232, 0)),
                Kit.Group().At(0, TrackY).As(out track.lineGroup),
                new Node("Slots", new Grid(3, new Vector2(Gap)) { StartsAtLeft = true })
                    .At(0, TrackY).As(out track.rewardGroupTransf),
                Kit.Well(EndlessSlot.Size, EndlessSlot.Size,
                    Kit.Icon(Icons.Moon, 116).At(0, 42).Bobbing(4, 3),
                    Kit.Text("New gifts\nat midnight", Lettering.Plain(30), 200, 76).At(0, -62)).At(Pitch, TrackY - 1.5f * Pitch),
                Kit.Icon(Icons.Hourglass, 150).Pulsing().Hidden().As(out track.loadingGroup)).At(0, PanelY),
            RewardKit.Counters(out track.topHUD)).With(track).Its(out popup);
    }
}
