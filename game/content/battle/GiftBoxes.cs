/*
 * Builds the two gift templates from one recipe: Template takes the gift component and a pair of
 * meshes, and wires up animator, shadow, stance and glitter. The clips compute a Pose from their
 * progress, and Strike applies it to box and lid. The meshes are built once and shared by the
 * gifts of a colour.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The red box that the timer drops and the golden one that the fairy sends.</summary>
static class GiftBoxes
{
    const float LidHeight = .42f, Twist = 32;

    /// <summary>It stands as a figure does, but tipped forward by so many degrees to show its bow.</summary>
    const float Tip = 16;

    static readonly Mesh Shadow = Build(b => b.SoftDisc(V(0, .02f, 0), .52f, .4f, 0x2A2060, .38f));
    static readonly (Mesh Box, Mesh Lid) Red = Wrapped(new Paint(0xFF6A78, 0xE8284E), Paint.Gilt);
    static readonly (Mesh Box, Mesh Lid) Golden = Wrapped(new Paint(0xFFE95A, 0xFFAE17), new Paint(0xC583FF, 0x8A42EC, Gloss: 1));

    static readonly Emitter Glitter = Emitters.Flash(Sparks.Twinkle, .26f, Lemon)
        with
    { Count = 2, Loops = true, Life = (.9f, .9f), Area = new(.45f, .2f, .35f) };

    public static void Register()
    {
        Contents.AddTemplate(Level.NORMAL_GIFT, () => Template(new GiftBox(), Red));
        Contents.AddTemplate(Level.YELLOW_GIFT, () => Template(new SpecialGiftBox(), Golden));
    }

    static Node Template(GiftBox gift, (Mesh Box, Mesh Lid) meshes)
    {
        var lid = new Node("Lid", new Model(meshes.Lid));
        var box = new Node("Box", new Model(meshes.Box)).Holding(lid);
        var catcher = new GeneralAnimCatcher { animationEvents = [gift.OnEndAnimSpawn] };
        // Sets the box's twist itself, so the poses need not carry it. Without a pose of its own
        // the lid rests closed at LidHeight.
        void Strike(Pose ofBox, Pose ofLid = default)
        {
            (ofBox with { Twist = Twist }).Apply(box);
            ofLid.Apply(lid, V(0, LidHeight, 0));
        }

        // Drop runs on into Idle, which loops until the trigger starts Open. Open may also cut a
        // drop short. Its end raises event 0, the index of OnEndAnimSpawn in animationEvents.
        gift.animator = new Animator(
            new Clip("Drop", .55f, p => Strike(Falling(p))) { Next = "Idle" },
            new Clip("Idle", 1.5f, p => Strike(Fidgeting(p))) { Loops = true },
            new Clip("Open", .42f, p => Strike(Bursting(p), Flying(p))) { Trigger = GiftBox.OpenTrigger, From = ["Drop", "Idle"] }
                .At(1, () => catcher.TriggerEvent(0)));
        // The two half turns cancel out, so the box keeps its front while the Stance between them
        // works on a node that is turned round.
        return new Node("Gift", gift, gift.animator, catcher, new Carried()).Holding(
            new Node("Shadow", new Model(Shadow, new Material { Blend = Blend.Alpha })).At(0, 0, -.2f),
            new Node("Facing").At(0, 0, -.22f).Turned(y: 180).Holding(new Node("Stance", new Stance()).Holding(
                new Node("About").Turned(y: 180).Holding(new Node("Tip").Turned(x: -Tip).Scaled(.94f).Holding(box)))),
            Effects.BeforeFigures().At(0, .4f, -.1f).With(new Particles(Glitter) { PlaysWhenActivated = true }));
    }

    /// <summary>
    /// Lands at p = .5; at .25 it is still 1.65 up. The squash after landing fades as its factor
    /// falls from 1 to .5.
    /// </summary>
    static Pose Falling(float p) => new(
        Rise: 2.2f * (1 - Ease.QuadIn(Ease.Span(p, 0, .5f))),
        Squash: p < .5f ? -.15f : .3f * Ease.Wave(Ease.Span(p, .5f, 1)) * (1.5f - p));

    /// <summary>Somebody in there wants out.</summary>
    static Pose Fidgeting(float p)
    {
        // Still for the first 55 percent of the loop, .825 seconds, apart from a faint squash.
        float fit = Ease.Span(p, .55f, 1);
        return new Pose(Rise: .08f * Ease.Arch(fit), Roll: 7 * Ease.Wave(fit * 2) * Ease.Arch(fit), Squash: .03f * Ease.Wave(p));
    }

    static Pose Bursting(float p) => new(
        Squash: .3f * Ease.Arch(Ease.Span(p, 0, .45f)) - .25f * Ease.Arch(Ease.Span(p, .45f, 1)),
        Shrink: .5f * Ease.Span(p, .8f, 1));

    static Pose Flying(float p)
    {
        // The lid takes off at .4, just before the box turns from squashing to stretching at .45.
        float flown = Ease.QuadOut(Ease.Span(p, .4f, 1));
        return new Pose(Side: .2f * flown, Rise: .8f * flown, Roll: -40 * flown);
    }

    /// <summary>
    /// The body is .02 taller than the height at which the lid hangs, so the two overlap. The lid
    /// juts out .05 on each side.
    /// </summary>
    static (Mesh, Mesh) Wrapped(Paint paper, Paint ribbon) =>
    (
        Build(b => Tied(b, V(.58f, LidHeight + .02f, .58f), paper, ribbon)),
        Build(b =>
        {
            Tied(b, V(.68f, .16f, .68f), paper with { Bottom = paper.Top }, ribbon);
            // Turns the bow back by the angle that Strike gives the box.
            using (b.At(V(0, .2f, 0), ry: -Twist))
            {
                b.Ball(default, .075f, ribbon);
                b.Pair(() => b.Tube(default, V(.14f, .06f, 0), V(.31f, .17f, 0), ribbon, 8, .03f, .08f, .125f, .13f, .06f));
            }
        })
    );

    static void Tied(MeshBuilder b, Vector3 size, Paint paper, Paint ribbon)
    {
        b.Box(default, size, .05f, paper);
        // Two crossing bands, each standing .01 proud of the paper at both ends. Both take their
        // length from size.Z, so the size must be square.
        for (int i = 0; i < 2; i++)
            using (b.At(default, ry: i * 90))
                b.Box(default, V(.15f, size.Y + .01f, size.Z + .02f), .01f, ribbon.NoLine);
    }
}
