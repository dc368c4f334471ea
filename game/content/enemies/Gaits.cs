/*
 * Gives the pose of a body or limb at p, the share of one round that has passed. MonsterFigure
 * passes the same p to the body's gait and to its limbs, which keeps them in step. Because rounds
 * loop, p is multiplied by whole numbers inside Wave; a fraction would make the pose jump where
 * the end meets the start. Jump serves the hopping gaits, and Steps those with two footfalls to a
 * round.
 */
using static Tavrel.Platform.Ease;

namespace Korvath.Content;

/// <summary>Ways of walking, each one round that loops, and what limbs do meanwhile.</summary>
static class Gaits
{
    public static Pose Bounce(float p) => Jump(p, height: .16f, squash: .24f, ground: .3f);

    /// <summary>
    /// The tip's span starts at .45, the same as ground, so the body pitches only while it is in
    /// the air. Change the two together.
    /// </summary>
    public static Pose Leap(float p) =>
        Jump(p, height: .26f, squash: .2f, ground: .45f) with { Tip = -12 * Wave(Span(p, .45f, 1)) };

    /// <summary>
    /// Two hops to a round, as p = .75 becomes .5 of the second hop, but one roll, so it leans to a
    /// different side on each.
    /// </summary>
    public static Pose Pogo(float p) => Jump(2 * p % 1, height: .11f, squash: .1f, ground: .2f) with { Roll = 9 * Wave(p) };

    public static Pose Skip(float p) =>
        new(Rise: .13f * Steps(p), Side: .04f * Wave(p + .25f), Twist: 16 * Wave(p), Roll: 6 * Wave(p));

    public static Pose Trot(float p) => new(Rise: .06f * Steps(p), Tip: 6, Twist: 9 * Wave(p));

    public static Pose Toddle(float p) => new(Rise: .03f * Steps(p), Roll: 7 * Wave(p), Squash: .06f - .09f * Steps(p));

    public static Pose Waddle(float p) => new(Rise: .04f * Steps(p), Roll: 13 * Wave(p), Twist: 10 * Wave(p + .25f));

    public static Pose Scuttle(float p) => new(Side: .035f * Wave(p), Rise: .015f * Steps(2 * p), Twist: 6 * Wave(2 * p));

    public static Pose Lurch(float p) =>
        new(Rise: .05f * Arch(Span(p, 0, .4f)), Roll: 4 + 8 * Wave(p), Tip: 6 + 6 * Wave(p + .25f));

    public static Pose Wobble(float p) => new(Twist: 20 * Wave(p), Roll: 6 * Wave(p + .25f), Squash: .04f * Wave(2 * p));

    public static Pose Flutter(float p) => new(Rise: .16f + .05f * Wave(2 * p), Side: .03f * Wave(p), Roll: 6 * Wave(p));

    public static Pose Drift(float p) => new(Rise: .12f + .05f * Wave(p), Side: .05f * Wave(p + .25f), Roll: 8 * Wave(p + .5f));

    public static Pose Smoulder(float p) => new(Rise: .1f + .04f * Wave(p), Tip: 7 * Wave(p + .25f), Squash: .04f * Wave(3 * p));

    public static Pose Creep(float p) => new(Squash: .1f * Wave(p), Tip: 9 * Wave(p + .3f));

    /// <summary>
    /// The fifth power keeps the squash to the instant of the footfall: it is .09 when Steps is 0,
    /// but under .003 when Steps is .5.
    /// </summary>
    public static Pose Stomp(float p) => new(Rise: .06f * Steps(p), Roll: 5 * Wave(p), Squash: .09f * QuintIn(1 - Steps(p)));

    public static Pose Swagger(float p) => Stomp(p) with { Twist = 10 * Wave(p + .25f) };

    public static Pose Lope(float p) => Jump(p, height: .12f, squash: .1f, ground: .4f) with { Tip = 7 * Wave(p) };

    public static Pose Slither(float p) => new(Side: .05f * Wave(p), Roll: 6 * Wave(p + .12f), Squash: .03f * Wave(2 * p));

    public static Pose Lumber(float p) => new(Rise: .03f * Steps(p), Roll: 4 * Wave(p), Twist: 14 * Wave(p + .2f));

    public static Pose Soar(float p) => new(Rise: .08f + .05f * Wave(p), Tip: 4 * Wave(p + .25f));

    /// <summary>When the march has stopped, because they have won.</summary>
    public static Pose Gloat(float p) => Jump(p, height: .1f, squash: .12f, ground: .5f);

    /// <summary>
    /// The pair turns as one about a point between the feet, so the twist brings one forward as the
    /// other goes back, and the roll lifts one as the other drops. The quarter round between them
    /// makes a foot rise and swing at different moments.
    /// </summary>
    public static Pose Feet(float p) => new(Roll: 17 * Wave(p), Twist: -28 * Wave(p + .25f));

    /// <summary>
    /// The signs are opposite to those of Feet, so the arms swing against the legs.
    /// </summary>
    public static Pose Arms(float p) => new(Roll: -7 * Wave(p), Twist: 14 * Wave(p + .25f));

    public static Pose Nod(float p) => new(Roll: 8 * Wave(p - .2f), Tip: 5 * Wave(2 * p));

    /// <summary>
    /// The offset equals the swing, so the fold runs from 0 to .32 and does not go negative.
    /// </summary>
    public static Pose Flap(float p) => new(Fold: .16f + .16f * Wave(2 * p), Tip: 22 * Wave(2 * p + .2f));

    public static Pose Beat(float p) => new(Fold: .1f + .1f * Wave(p), Tip: 12 * Wave(p + .2f));

    public static Pose Flicker(float p) => new(Squash: .09f * Wave(3 * p), Roll: 6 * Wave(2 * p));

    public static Pose Chomp(float p) => new(Tip: -24 * Steps(p));

    /// <summary>
    /// Dropping the sign turns one wave into two equal humps, one for each foot, touching zero at
    /// 0, .5 and 1.
    /// </summary>
    static float Steps(float p) => MathF.Abs(Wave(p));

    /// <param name="ground">The share of the round that is spent crouching.</param>
    static Pose Jump(float p, float height, float squash, float ground)
    {
        // Stays zero until the crouch is over. Subtracting half of it below stretches the body in
        // flight: for Bounce, the squash is .24 deep in the crouch and -.12 at the top.
        float air = Arch(Span(p, ground, 1));
        return new(Rise: height * air, Squash: squash * (Arch(Span(p, 0, ground)) - air / 2));
    }
}
