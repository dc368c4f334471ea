/*
 * Computes a monster's pose at each moment of its death, from p = 0 to 1. MonsterFigure squeezes
 * that range into the first part of the death clip and hides the body at 1. The methods are pure
 * functions of p and keep no state. Many combine Fallen, which finishes the fall at .55, with
 * Gone, which starts shrinking at .7, so that the body lies for a moment before it disappears.
 */
using static Tavrel.Platform.Ease;

namespace Korvath.Content;

/// <summary>Ways of dying. Each ends with nothing left to see.</summary>
static class Deaths
{
    /// <summary>
    /// Stretches a little first, then flattens from .2 on; the two overlap until .3 so that there
    /// is no stop between them.
    /// </summary>
    public static Pose Splat(float p) =>
        new(Squash: .85f * QuadOut(Span(p, .2f, .5f)) - .3f * Arch(Span(p, 0, .3f)), Shrink: Gone(p));

    public static Pose Melt(float p) => new(Squash: .9f * QuadInOut(p), Roll: 8 * Wave(2 * p) * (1 - p), Shrink: Gone(p));

    public static Pose Topple(float p) =>
        new(Rise: .25f * Arch(Span(p, 0, .55f)), Roll: 92 * Fallen(p), Side: .25f * Fallen(p), Shrink: Gone(p));

    /// <summary>
    /// QuintIn holds the trunk nearly upright and then drops it: at p = .3 it has turned by 88 / 32
    /// = 2.75 degrees, at .6 by all 88.
    /// </summary>
    public static Pose Timber(float p) =>
        new(Roll: -88 * QuintIn(Span(p, 0, .6f)) + 4 * Wave(4 * p) * (1 - p), Side: -.3f * Fallen(p), Shrink: Gone(p));

    public static Pose Shrivel(float p) => new(Fold: .7f * Fallen(p), Squash: .3f * p, Twist: 40 * Wave(2 * p), Shrink: Gone(p));

    /// <summary>
    /// The lasting rise of .45 makes up for the half turn about the feet, which would otherwise put
    /// the body underground.
    /// </summary>
    public static Pose Flip(float p) =>
        new(Rise: .3f * Arch(Span(p, 0, .6f)) + .45f * Fallen(p), Roll: 180 * Fallen(p), Shrink: Gone(p));

    public static Pose Unwind(float p) => new(Twist: 900 * QuadIn(p), Squash: -.5f * p, Shrink: QuadIn(p));

    public static Pose BellyFlop(float p) =>
        new(Rise: .2f * Arch(Span(p, 0, .45f)), Tip: 75 * Fallen(p), Ahead: .4f * p, Shrink: Gone(p));

    /// <summary>
    /// Starts at a height of .16, the middle of Gaits.Flutter, so a monster with that gait does not
    /// drop when the clip changes.
    /// </summary>
    public static Pose Spiral(float p) =>
        new(Rise: .16f * (1 - p) + .2f * Arch(p), Side: .16f * Wave(2 * p), Roll: 540 * p, Shrink: QuadIn(p));

    /// <summary>
    /// A negative Shrink swells the body. Both branches give -.5 at .7, half as large again, so
    /// there is no jump; the second then runs to 1.5 - .5 = 1.
    /// </summary>
    public static Pose Burst(float p) =>
        new(Shrink: p < .7f ? -.5f * QuadIn(p / .7f) : Gone(p) * 1.5f - .5f, Squash: .08f * Wave(4 * p));

    public static Pose Ascend(float p) =>
        new(Rise: .12f + .7f * QuadIn(p), Side: .1f * Wave(1.5f * p), Squash: -.5f * p, Shrink: QuadIn(p));

    public static Pose Wilt(float p) => new(Tip: 50 * Fallen(p), Roll: 30 * Fallen(p), Squash: .4f * p, Shrink: Gone(p));

    public static Pose Rocket(float p) =>
        new(Squash: .35f * Arch(Span(p, 0, .35f)), Rise: 1.2f * Span(p, .3f, 1), Twist: 720 * Span(p, .3f, 1), Shrink: Gone(p));

    public static Pose Crumble(float p) =>
        new(Side: .04f * Wave(7 * p), Squash: .7f * QuadIn(Span(p, .25f, .7f)), Shrink: Gone(p));

    public static Pose Snuff(float p) =>
        new(Rise: .1f * (1 - Fallen(p)), Tip: -50 * Fallen(p), Roll: 25 * Fallen(p), Shrink: Gone(p));

    public static Pose Stagger(float p) =>
        new(Roll: 14 * Wave(3 * p) * (1 - p), Tip: -55 * QuadIn(Span(p, .3f, .7f)), Shrink: Gone(p));

    public static Pose Coil(float p) => new(Twist: 720 * QuadInOut(p), Squash: .7f * QuadIn(p), Shrink: Gone(p));

    public static Pose Slump(float p) =>
        new(Squash: .4f * Fallen(p) - .2f * Arch(Span(p, 0, .3f)), Tip: 35 * Fallen(p), Shrink: Gone(p));

    public static Pose Crash(float p) =>
        new(Rise: .08f + .4f * Arch(Span(p, 0, .7f)), Roll: 400 * QuadIn(Span(p, 0, .7f)), Shrink: Gone(p));

    /// <summary>For a hat or a cap.</summary>
    public static Pose FlyOff(float p) => new(Rise: .7f * QuadOut(p), Side: .2f * p, Roll: -200 * p);

    /// <summary>For a flame.</summary>
    public static Pose GoOut(float p) => new(Shrink: Fallen(p));

    static float Fallen(float p) => QuadOut(Span(p, 0, .55f));

    /// <summary>
    /// Zero until .7, a quarter at .85 and 1 at the end. A death whose Shrink stopped short of 1
    /// would vanish with a pop.
    /// </summary>
    static float Gone(float p) => QuadIn(Span(p, .7f, 1));
}
