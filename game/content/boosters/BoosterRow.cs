/*
 * Builds the row of booster buttons and hands the booster components back to the caller. Each
 * button holds two looks in the same place, locked and unlocked, and the booster receives both
 * groups with their labels, so that it can switch between them. The unlocked look starts hidden
 * and carries the animator for the hint. While a booster runs, a ring around its face is refilled
 * from the booster's own data.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The five round buttons on the rim of the HUD's tray.</summary>
static class BoosterRow
{
    /// <summary>
    /// The face leaves (150 - 116) / 2 = 17 units of rim free on each side, and the ring of a
    /// running booster shows there.
    /// </summary>
    const float Size = 150, FaceSize = 116;

    /// <summary>By <see cref="BoosterType"/>.</summary>
    public static readonly Tone[] Tones = [Tone.Red, Tone.Blue, Tone.Green, Tone.Violet, Tone.Yellow];

    static readonly Sprite Rim = new PaintedSprite((p, area) =>
    {
        p.Oval(area.Grown(5), Ink);
        p.Oval(area, Brush.Vertical(area, White, Lilac));
    })
    { Margin = 8 };

    /// <summary>
    /// The inset of 7 is a little over half the line's width of 13, which keeps the stroke within
    /// the picture.
    /// </summary>
    static readonly Sprite Dial = new PaintedSprite((p, area) => p.Oval(area.Grown(-7), Brush.Line(Lemon, 13)));

    public static Node Build(out BoosterBase[] boosters)
    {
        boosters = [new BtnSpeedUp(), new BtnSlowDown(), new BtnDoubleRich(), new BtnFastGift(), new BtnAutoMerge()];
        // Select is lazy: Button runs, and fills the fields of each booster, when the row goes
        // through the sequence.
        return Kit.Row(36, boosters.Select(Button)).Named("Boosters");
    }

    static Node Button(BoosterBase booster)
    {
        // Booster pictures must follow one another from B0 in the order of BoosterType, so a type
        // of value 2 takes the entry two after B0.
        var icon = RewardKit.Pictures[(int)RewardType.B0 + (int)booster.Type];
        return Kit.Pressable(Size, Size, booster.OnPressedButton, Locked(booster, icon), Unlocked(booster, icon))
            .Named($"{booster.Type}").With(booster).Its(out booster.button);
    }

    static Node Locked(BoosterBase booster, Sprite? icon) => Kit.Group(
        Kit.Tinted(Rim, Plum, Size, Size),
        Kit.Icon(Faces.RoundButton(Tone.Grey), FaceSize),
        Kit.Icon(icon, 84, out var picture).At(0, 5).Changed(_ => (picture.Material, picture.Color) = (Kit.Greyed, White.Faded(.7f))),
        Kit.Icon(Icons.Lock, 58).At(52, 46),
        Caption(Lettering.Outlined(25) with { Color = Tile }, out booster.txtUnlock)).As(out booster.lockGroup);

    static Node Unlocked(BoosterBase booster, Sprite? icon)
    {
        var look = Kit.Group(
            Kit.Icon(Rim, Size),
            Running(booster).Hidden().As(out booster.highLight),
            Kit.Icon(Faces.RoundButton(Tones[(int)booster.Type]), FaceSize),
            Kit.Icon(icon, 86).At(0, 5),
            Caption(Lettering.Outlined(25), out booster.txtName).As(out booster.NameGroup),
            Caption(Lettering.Golden(31), out booster.txtTimer).Hidden().As(out booster.TimerGroup),
            Kit.Badge(Tone.Green, 46, out booster.txtAmount).At(56, 50).Hidden().As(out booster.amountObj));
        // Both clips write the scale and turn of the same node, so Still has to set both back to
        // rest after a hint.
        booster.hintAnimator = new Animator(
            new Clip("Still", 1, _ => look.Scaled(1).Turned()),
            new Clip("Hint", .7f, p => look.Scaled(1 + .14f * Ease.Arch(p)).Turned(z: 7 * Ease.Wave(2 * p)))
            { Loops = true, While = BoosterBase.HintBool });
        return look.With(booster.hintAnimator).Hidden().As(out booster.unlockGroup);
    }

    /// <summary>A ring that runs down with the block of time that is being spent.</summary>
    static Node Running(BoosterBase booster)
    {
        var ring = new Image(Dial) { FillStyle = FillStyle.Clockwise };
        // Taking 1 off before the remainder and adding it after keeps a full block full. With
        // blocks of 60, a timer of 120 gives (119 % 60 + 1) / 60 = 1, 61 gives 1/60, and 0 gives
        // 0. The data and config are read on each pass, not when the ring is built.
        return Kit.Group(Kit.Tinted(Rim, Plum, Size, Size), new Node("Ring", ring).Sized(Size, Size)).Looping(1, _ =>
            ring.Fill = ((booster.data.totalTimer - 1) % booster.config.TimePerBlock + 1) / booster.config.TimePerBlock);
    }

    /// <summary>
    /// Name, timer and unlock text share this place, which is why the timer starts hidden under an
    /// unlocked look that shows the name.
    /// </summary>
    static Node Caption(TextStyle style, out Label label) => Kit.Pill(style, 164, 38, out label).At(0, -66);
}
