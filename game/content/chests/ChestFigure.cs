/*
 * Puts the two meshes of a ChestLook into a small tree and moves them with three clips: Appear,
 * Open and a looping Gape. Build makes the figure, its ChestUI and the animator, whose clips call
 * back into ChestUI at set moments. Each clip works out a pose and how far the lid is open, and
 * Strike applies both. The stand carries everything, so its offset moves the chest as a whole.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>A chest for the canvas: it drops in, rattles, and throws its lid up for each reward.</summary>
sealed class ChestFigure
{
    /// <summary>
    /// Landing and Burst are shares of a clip, not seconds: .3 of Appear's 1.1 s is .33 s, and .36
    /// of Open's .6 s is about .22 s.
    /// </summary>
    const float Scale = 370, OpenAngle = 104, Landing = .3f, Burst = .36f;

    /// <summary>It lands in the middle of the screen, this far above its place, and sinks there as it first opens.</summary>
    const float Entrance = 460;

    static readonly Emitter Spray = new(Icons.Sparkle)
    {
        Count = 16,
        Life = (.5f, .9f),
        Area = new(150, 20, 0),
        Spread = new(1, 1, 0),
        Speed = (200, 700),
        Drift = new(0, 900, 0),
        Drag = 3,
        Size = (40, 90),
        Spin = (-200, 200),
        Colors = [White, Lemon],
    };

    readonly Node stand = new Node("Stand").At(0, Entrance), body, lid, light;
    readonly Particles sparks = new(Spray);
    /// <summary>
    /// Set at the end of Open and not cleared again, so the figure serves for a single chest.
    /// </summary>
    bool isOpen;

    ChestFigure(ChestLook look)
    {
        static Node Part(string name, Mesh mesh) => new(name, new Model(mesh, new Material { LineWidth = 7 }));

        lid = Part("Lid", look.Lid).At(ChestLook.Hinge);
        body = Part("Body", look.Body).Holding(lid);
        light = Kit.Glow(Amber, 620).At(0, 340);
    }

    public static Node Build(ChestLook look)
    {
        var figure = new ChestFigure(look);
        var chest = new ChestUI();
        chest.animator = figure.Moves(chest);
        return new Node("Chest", chest, chest.animator).Holding(figure.stand.Holding(
            Kit.Tinted(Faces.Glow, Ink, 900, 300).At(0, -20),
            new Node("Tilt").Turned(x: -20).Scaled(Scale).Holding(new Node("Facing").Turned(y: 198).Holding(figure.body)),
            figure.light,
            new Node("Sparks", figure.sparks).At(0, 260)));
    }

    /// <summary>
    /// The flag is set ahead of TriggerOpenStop, so that a new opening started from there already
    /// finds the chest open.
    /// </summary>
    Animator Moves(ChestUI chest) => new(
        new Clip("Appear", 1.1f, Appear).At(Landing, chest.TriggerPlayStartSfx).At(1, chest.TriggerAppearDone),
        new Clip("Open", .6f, Open) { Trigger = ChestUI.TriggerOpen, Next = "Gape" }
            .At(Burst, sparks.Play).At(Burst, chest.TriggerOpenDone).At(1, () => isOpen = true).At(1, chest.TriggerOpenStop),
        new Clip("Gape", 1.6f, p => Strike(new Pose(Squash: .015f * Ease.Wave(p)), 1 + .03f * Ease.Wave(p))) { Loops = true });

    void Appear(float p)
    {
        // The phases follow each other: falling until .3, squashing until .52, rattling from .55.
        // The rattle lifts the lid by at most .07 of 104 degrees, about 7.
        float rattle = Ease.Span(p, .55f, 1), shake = Ease.Wave(rattle * 4) * Ease.Arch(rattle);
        Strike(new Pose(Rise: 3.6f * (1 - Ease.QuadIn(Ease.Span(p, 0, Landing))), Roll: 6 * shake,
            Squash: .26f * Ease.Arch(Ease.Span(p, Landing, .52f))), .07f * Math.Abs(shake));
    }

    // An open chest claps its lid shut first, to take a breath for the next reward.
    void Open(float p)
    {
        float crouch = Ease.Span(p, 0, Burst), leap = Ease.Span(p, Burst - .06f, 1);
        // The first opening begins at the offset of 460 that the stand was built with, so nothing
        // jumps, and reaches 0 halfway. Later openings stay at 0.
        stand.Offset = new Vector2(0, isOpen ? 0 : Entrance * (1 - Ease.QuadInOut(Ease.Span(p, 0, .5f))));
        // An open lid is shut once the crouch is .6 done, at .6 * .36 = .216 of the clip, and
        // springs up again from .3. A lid that was shut waits at 0 until then.
        Strike(new Pose(Rise: .16f * Ease.Arch(Ease.Span(leap, 0, .7f)), Squash: .2f * Ease.Arch(crouch) - .1f * Ease.Arch(leap)),
            leap > 0 ? Ease.Spring(Ease.Span(leap, 0, .6f)) : isOpen ? 1 - Ease.Span(crouch, 0, .6f) : 0);
    }

    void Strike(Pose pose, float openness)
    {
        pose.Apply(body);
        lid.LocalRotation = Turn.Degrees(x: -OpenAngle * openness);
        // Openness may pass 1, as Gape swings to about 1.03 and the lid with it to 107 degrees.
        // The clamp holds the light at .4.
        light.Opacity = Math.Clamp(openness, 0, 1) * .4f;
    }
}
