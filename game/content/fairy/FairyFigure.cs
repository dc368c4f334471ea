/*
 * Shapes the fairy and builds her nodes. InScene sets her up for the field, with a collider, a
 * halo and the two ends of her lane, while Figure makes just the winged body, which the gift
 * dialog shows as well. Body and wings are separate meshes so that the wings can beat, and both
 * are built once, on first use, and then shared by the figures. Positions in the Shape methods are
 * in the figure's own units, before scaling.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The fairy, about a unit tall, with a wand in one hand and a present in the other.</summary>
static class FairyFigure
{
    // She crosses behind the board, where no slot and no button lies under her.
    const float Lane = 3.5f, Reach = 2.3f, Altitude = .3f;

    // A player presses where she was a moment before, so her hit area reaches out into her halo, as far as it can without
    // taking presses from the far row of slots.
    const float HitRadius = .75f;

    /// <summary>
    /// The parts of the head are placed relative to Head, so changing it moves the whole head;
    /// WingRoot is where the wings join her back.
    /// </summary>
    static readonly Vector3 Head = V(0, .72f, 0), HeadSize = V(.29f, .26f, .26f), WingRoot = V(0, .46f, -.12f);
    static readonly Paint Hair = new(0xFFF59A, 0xFFB52E), Dress = new(0xFFB3E6, 0xF04CB0), Gauze = new(White, 0xD9B3FF, Glow: .8f);
    static readonly Lazy<Mesh> Body = new(() => Build(ShapeBody, 1.3f)), Wings = new(() => Build(b => b.Pair(() => ShapeWing(b)), 1.3f));

    /// <summary>
    /// A loop of nine sparks that start around her body and sink, since Drift points down.
    /// </summary>
    static readonly Emitter Dust = new(Sparks.Twinkle)
    {
        Count = 9,
        Loops = true,
        Life = (.7f, 1),
        Origin = V(0, .35f, 0),
        Area = V(.42f, .3f, 0),
        Drift = V(0, -.6f, 0),
        Size = (.16f, .3f),
        Fade = (.2f, .5f),
        Colors = [White, Lemon, 0xFFB3E6],
    };

    /// <summary>Rings that spread from her, to say that she is there to be tapped.</summary>
    static readonly Emitter Halo = new(Sparks.Ring)
    {
        Count = 2,
        Loops = true,
        Life = (1.4f, 1.4f),
        Size = (1.9f, 1.9f),
        Growth = (.76f, 1),
        Fade = (.2f, .7f),
        Colors = [Lemon],
    };

    public static Node InScene(out Fairy fairy)
    {
        // The component is made first so that the lane's two end nodes can be stored in it as the
        // tree is built.
        fairy = new Fairy { vx = .8f };
        return new Node("Fairy's lane").Holding(
            new Node("Left").At(-Reach, 0, Lane).As(out fairy.leftSide),
            new Node("Right").At(Reach, 0, Lane).As(out fairy.rightSide),
            new Node("Fairy", fairy, new BallCollider(HitRadius) { Centre = Vector3.UnitY }).At(0, Altitude, Lane).Hidden().Holding(
                new Node("Halo", new Particles(Halo) { PlaysWhenActivated = true }).At(0, 1, 0),
                new Node("Stance", new Stance()).Holding(Kit.Group(Figure().Scaled(1.05f)).PoppingIn())));
    }

    /// <summary>She faces +z and beats her wings.</summary>
    public static Node Figure()
    {
        // The wings need a node of their own at WingRoot, because the loop scales them about that
        // point. Only x changes: .82 when the wave is 0 and full width when it is 1.
        var wings = new Node("Wings", new Model(Wings.Value)).At(WingRoot);
        return new Node("Figure", new Particles(Dust) { PlaysWhenActivated = true })
            .Holding(wings, new Node("Body", new Model(Body.Value)))
            .Looping(.36f, p => wings.Scaled(.82f + .18f * Ease.Wave(p), 1, 1));
    }

    /// <summary>
    /// Shapes one wing around its root, not around her feet; the Wings mesh calls this inside Pair
    /// to get the other.
    /// </summary>
    static void ShapeWing(MeshBuilder b)
    {
        using (b.At(V(.33f, .2f, -.04f), rz: 32))
            b.Ball(default, V(.33f, .17f, .025f), Gauze.Thin, 10);
        using (b.At(V(.25f, -.1f, -.03f), rz: -24))
            b.Ball(default, V(.22f, .115f, .025f), Gauze.Thin, 8);
    }

    static void ShapeBody(MeshBuilder b)
    {
        b.Lathe(V(0, .16f, 0), Dress, 10, 0, 0, .24f, .02f, .2f, .1f, .1f, .26f, .09f, .38f, 0, .4f);
        b.Pair(() =>
        {
            b.Tube(V(.06f, .2f, 0), V(.08f, .1f, .02f), V(.06f, 0, -.04f), Paint.Solid(Skin).Thin, 5, .045f, .042f, .03f);
            b.Rod(V(.08f, .45f, .02f), V(.25f, .38f, .12f), .038f, Paint.Solid(Skin).Thin);
        });
        // The wand and the present are shaped outside Pair so that each hand holds something
        // different. The rod passes close to the hand at (.25, .38, .12), and the star sits at its
        // upper end.
        b.Rod(V(.25f, .3f, .14f), V(.42f, .64f, .16f), .018f, Paint.Solid(White).Thin);
        b.Star(V(.44f, .7f, .16f), 5, .14f, .065f, .04f, Paint.Gilt.Thin);
        b.Box(V(-.28f, .24f, .17f), V(.2f, .17f, .2f), .03f, new Paint(Tone.Blue.Top, Tone.Blue.Bottom).Thin);
        b.Ball(V(-.28f, .44f, .18f), V(.075f, .04f, .04f), Paint.Gilt.Thin, 6);
        ShapeHead(b);
    }

    static void ShapeHead(MeshBuilder b)
    {
        b.Ball(Head, HeadSize, new Paint(Skin, Skin, Glow: .6f), 14);
        // The hair is a larger ball than the head but is set back by .07, so it ends at z .20 and
        // leaves the face, which reaches .26, uncovered.
        b.Ball(Head + V(0, .05f, -.07f), V(.33f, .29f, .27f), Hair, 12);
        b.Ball(Head + V(0, .37f, -.06f), .13f, Hair, 8);
        b.Ring(Head + V(0, .3f, -.05f), .11f, .03f, Dress.Thin, 8);
        b.Spot(Head, HeadSize, 0, -.11f, .045f, .055f, 0x6E1830, 2, cut: .05f);
        b.Pair(() =>
        {
            b.Tube(Head + V(0, .23f, .14f), Head + V(.2f, .2f, .24f), Head + V(.28f, -.06f, .12f), Hair.NoLine, 5, .07f, .075f, 0);
            b.Spike(Head + V(.26f, -.04f, .03f), Head + V(.43f, .05f, 0), .055f, Paint.Solid(Skin).Thin);
            b.Spot(Head, HeadSize, .18f, -.105f, .04f, .026f, Mix(Skin, 0xFF6070, .5f), 1);
            // The eye is built from the back forwards, with the number after each colour rising
            // from 2 to 4. These spots must use the same Head and HeadSize as the ball above, or
            // they would leave its surface.
            b.Spot(Head, HeadSize, .11f, -.015f, .056f, .076f, Ink, 2);
            b.Spot(Head, HeadSize, .11f, -.05f, .035f, .028f, Tone.Blue.Top, 3);
            b.Spot(Head, HeadSize, .125f, .012f, .022f, .024f, White, 4);
        });
    }
}
