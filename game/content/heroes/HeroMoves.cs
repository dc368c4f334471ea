/*
 * Turns the progress p of a movement, from 0 to 1, into the pose of a hero's body, arm or wings at
 * that moment. Nothing is remembered between calls, so the same p gives the same pose. Attack,
 * AttackArm and Lunge take their timing from Swing, which keeps body, arm and step together
 * through a blow.
 */
namespace Korvath.Content;

/// <summary>How heroes move. An attack draws back, lets fly at <see cref="Release"/> and settles.</summary>
static class HeroMoves
{
    public const float Release = .3f;

    /// <summary>
    /// The hero falls stretched until p = .3, then squash leaps from -.14 to .3 and rings out as a
    /// cosine that has faded to nothing at p = 1.
    /// </summary>
    public static Pose Landing(float p) => p < .3f
        ? new(Rise: .22f * (1 - Ease.QuadIn(p / .3f)), Squash: -.14f)
        : new(Squash: .3f * (1 - Ease.Span(p, .3f, 1)) * MathF.Cos(Ease.Span(p, .3f, 1) * 8));

    public static Pose Breathing(float p) => new(Squash: .022f * Ease.Wave(2 * p), Roll: 1.6f * Ease.Wave(p));

    public static Pose Hovering(float p) => new(Rise: .018f * Ease.Wave(2 * p), Roll: 1.6f * Ease.Wave(p));

    public static Pose IdleArm(float p) => new(Roll: 4 * Ease.Wave(2 * p));

    /// <summary>
    /// Two whole beats, so the end meets the start. Fold goes from 0 to .14, first reached at p =
    /// .25, and never below 0.
    /// </summary>
    public static Pose Wingbeat(float p) => new(Fold: .07f * (1 - MathF.Cos(2 * MathF.Tau * p)));

    public static Pose Cheering(float p)
    {
        // The jump fills .12 to .42 and a crouch lies on either side of it, so these bounds must
        // move together.
        float jump = Ease.Arch(Ease.Span(p, .12f, .42f));
        float crouch = Ease.Arch(Ease.Span(p, 0, .12f)) + Ease.Arch(Ease.Span(p, .42f, .56f));
        return new(Rise: .14f * jump, Squash: .11f * crouch - .05f * jump, Twist: 14 * Ease.Wave(p));
    }

    public static Pose CheeringArm(float p) =>
        new(Rise: .08f * Ease.Arch(p), Side: .07f * Ease.Arch(p), Roll: 9 * Ease.Wave(2 * p));

    public static Pose Attack(Family family, float p)
    {
        var (back, blow) = Swing(p);
        return family switch
        {
            Family.Villager => new(Twist: 10 * back - 10 * blow, Tip: 8 * blow - 6 * back, Squash: .08f * back),
            Family.Ranger => new(Twist: -12 * back - 8 * blow, Roll: 6 * blow, Squash: .05f * back - .05f * blow),
            Family.Knight => new(Twist: 12 * back - 16 * blow, Tip: 10 * blow, Squash: .08f * blow),
            Family.Pyromancer => new(Squash: .15f * back - .12f * blow, Tip: 7 * blow),
            Family.Wizard => new(Tip: 10 * blow - 9 * back, Roll: 5 * back, Squash: -.06f * back),
            Family.Ninja => new(Rise: .08f * blow, Twist: 16 * back - 18 * blow, Squash: .14f * back),
            Family.Paladin => new(Rise: .08f * back, Tip: 14 * blow - 8 * back, Squash: .15f * blow - .08f * back),
            _ => new(Rise: .06f * blow, Roll: 9 * blow - 8 * back, Squash: .06f * back),
        };
    }

    /// <summary>
    /// From p = .2 to .45 back and blow add up to 1, so the ranger's arm holds its roll of 22 while
    /// it slides sideways.
    /// </summary>
    public static Pose AttackArm(Family family, float p)
    {
        var (back, blow) = Swing(p);
        return family switch
        {
            Family.Villager => new(Tip: 65 * blow - 35 * back, Rise: .1f * blow),
            Family.Ranger => new(Roll: 22 * (back + blow), Side: .09f * blow - .05f * back, Ahead: .1f * (back + blow)),
            Family.Knight => new(Roll: 62 * blow - 28 * back, Tip: 50 * blow, Rise: .12f * back, Ahead: .16f * blow),
            Family.Pyromancer => new(Rise: .2f * blow - .06f * back, Side: .05f * blow, Shrink: -.25f * blow),
            Family.Wizard => new(Rise: .18f * back + .05f * blow, Tip: 42 * blow, Shrink: -.15f * blow),
            Family.Ninja => new(Twist: 35 * back - 65 * blow, Roll: 20 * blow, Ahead: .1f * blow),
            Family.Paladin => new(Rise: .22f * back + .1f * blow, Tip: 80 * blow - 30 * back),
            _ => new(Roll: 24 * blow - 26 * back, Rise: .14f * blow, Ahead: .12f * blow, Shrink: -.2f * blow),
        };
    }

    /// <summary>A step the way that the hero really faces, which its softened turn does not show.</summary>
    public static float Lunge(float p)
    {
        var (back, blow) = Swing(p);
        return .08f * blow - .03f * back;
    }

    /// <summary>
    /// Back reaches 1 at p = .2 and gives way to blow by .34; blow holds until .45 and eases to 0
    /// at the end. At Release strike is .1 / .14, about .71, so the shot leaves in mid-swing.
    /// </summary>
    static (float Back, float Blow) Swing(float p)
    {
        float strike = Ease.Span(p, Release - .1f, Release + .04f);
        return (Ease.QuadOut(Ease.Span(p, 0, Release - .1f)) * (1 - strike),
            strike * (1 - Ease.QuadInOut(Ease.Span(p, .45f, 1))));
    }
}
