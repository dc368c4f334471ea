/*
 * Builds one slot of the endless track, with the gift shown in it. Build creates a SeedingItem and
 * lays out the pieces for its states, most of them hidden at first, storing each in a field of
 * that item. The gift comes from a second template, handed over as rewardItemUI. Register supplies
 * InBubble as the builder of reward pictures, whose three clips show a gift wrapped, bursting out,
 * or already out.
 */
namespace Korvath.Content;

/// <summary>A slot of the endless track, with the picture of its gift.</summary>
static class EndlessSlot
{
    public const float Size = 232;

    /// <summary>
    /// Gift is initialised after this field, so Build must not run during this constructor, or
    /// rewardItemUI would receive null.
    /// </summary>
    public static readonly Template Template = new("Slot", Build);

    static readonly Template Gift = new("Reward", () =>
    {
        var gift = new RWEndlessIcon();
        // The number's size is set in the change callback, not while building. The field must be
        // filled by then.
        return RewardKit.Pictured(gift).Changed(_ => gift.txtRewardNumber!.Node.Sized(200, 42));
    });

    public static void Register() => RewardKit.RegisterPictures(RWEndlessIcon.TemplateFolder, InBubble);

    static Node Build()
    {
        var slot = new SeedingItem
        {
            rewardItemUI = Gift,
            greyMaterial = Kit.Greyed,
            bgSprites = [Faces.Card(Tone.Blue), Faces.Card(Tone.Yellow)],
            buttonSprites = [Faces.Button(Tone.Grey), Faces.Button(Tone.Green)],
        };
        // The corner is 232 / 2 - 22 = 94 from the middle. A lock 58 wide centred there reaches
        // 123, so it hangs 7 over the slot's edge at 116.
        const float foot = -70, corner = Size / 2 - 22;
        var lettering = Lettering.Outlined(32) with { Sprites = [Icons.Video] };
        // The claim button and the timer's pill share the same foot, and the pill starts hidden.
        // Showing one without hiding the other would stack them.
        return Kit.Picture(null, Size, Size, out slot.imgBG).With(slot).Holding(
            Kit.Tinted(Faces.Rounded, Palette.BoardFrame.Faded(.4f), Size, Size)
                .Holding(Kit.Icon(Icons.Lock, 58).At(corner, corner)).Hidden().As(out slot.rewardUnavailable),
            Kit.Group(Kit.Sunburst(Size)).At(0, 24).Hidden().As(out slot.rewardAvailable),
            Kit.Group().Scaled(.88f).At(0, 40).As(out slot.rewardGroupTransf),
            Kit.Pressable(196, 64, slot.OnClaimButtonPressed,
                Kit.Picture(null, 196, 58, out slot.imgButton),
                Kit.Text(lettering, 164, 44, out slot.txtFree).At(0, 3)).At(0, foot).Its(out slot.uiButton),
            Kit.Picture(Faces.Pill, 196, 54, out slot.imgTimerBg).At(0, foot).Hidden().As(out slot.nextReward).Holding(
                Kit.Icon(Icons.Hourglass, 52).At(-66, 0).Pulsing(.1f),
                Kit.Text(Lettering.Golden(36), 126, 50, out slot.txtRemainingTimer).At(20, 0)),
            Kit.Icon(Icons.CheckGreen, 72).At(corner - 4, corner - 4).PoppingIn().Hidden().As(out slot.rewardClaimed));
    }

    static Node InBubble(Sprite? picture)
    {
        var gift = new BoosterIcon();
        var root = Kit.Group(
            Kit.Tinted(Faces.Glow, Palette.White.Faded(.6f), 170, 170).As(out gift.lockGroup),
            Kit.Glow(Palette.Amber.Faded(.4f), 190).As(out gift.unlockGroup),
            Kit.Icon(picture, 0, out gift.icon).Stretched()).Stretched();
        // Wrapped and Out hold one pose each, while Burst swells by up to .6 in between. Burst
        // shows the open state from its first frame, so the swap is covered by the swelling.
        return root.With(gift, gift.animator = new Animator(
            new Clip("Wrapped", 1, _ => Pose(isOut: false, 1)) { Trigger = BoosterIcon.ResetTrigger },
            new Clip("Burst", .45f, p => Pose(isOut: true, 1 + .6f * Ease.Arch(p))) { Trigger = BoosterIcon.UnlockTrigger },
            new Clip("Out", 1, _ => Pose(isOut: true, 1)) { Trigger = BoosterIcon.UnlockedTrigger }));

        // Sets both groups and an absolute scale on each call, so no clip depends on what the one
        // before it left behind.
        void Pose(bool isOut, float scale)
        {
            (gift.lockGroup.Active, gift.unlockGroup.Active) = (!isOut, isOut);
            root.LocalScale = new Vector3(scale);
        }
    }
}
