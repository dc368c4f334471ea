/*
 * Names and builds the battlefield's effects. Register adds templates for the arrows, their hits,
 * merging, vanishing, stun and the blaze; the particle ones go through Pooled, which wraps a list
 * of emitters in a node. The lists are static and shared by the nodes built from them, so they
 * must stay unchanged while the game runs. Blizzard has no template: its caller builds it directly
 * and gets the Particles to control. Arrows also uses BeforeFigures and Spin.
 */
using static Korvath.Content.Emitters;
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;
using static Korvath.Content.Sparks;

namespace Korvath.Content;

/// <summary>The templates of everything that flies, bursts or sparkles on the battlefield.</summary>
public static class Effects
{
    static readonly Color Lemon = 0xFFF07A, Lilac = 0xD9B4FF;

    // From a figure's feet to its chest, as it leans away from the camera.
    static readonly Vector3 Chest = new(0, .35f, .2f);

    /// <summary>
    /// The white shock starts .08 after the gold one and stays smaller, while the smoke spreads
    /// flat from the feet, as its Spread has no y and its Origin is not Chest.
    /// </summary>
    static readonly Emitter[] Merge =
    [
        Flash(Glow, 2.1f, 0xFFE060) with { Origin = Chest, Life = (.34f, .34f), Fade = (0, .8f), Blend = Blend.Additive },
        Shock(2.1f, Gold) with { Origin = Chest, Life = (.4f, .4f) },
        Shock(1.6f, White) with { Origin = Chest, Delay = .08f },
        Smoke(6, .4f, White) with { Speed = (4, 4.6f), Spread = new(1, 0, .7f), Origin = new(0, 0, -.25f) },
        Flash(Twinkle, 1.7f) with { Origin = Chest, Angle = default },
        Spray(Star, 9, .27f, Gold, Lemon, 0xFF8AD8, 0x7FDCFF) with
            { Origin = Chest, Speed = (4.5f, 6.5f), Drag = 5, Life = (.5f, .7f) },
        Rising(Twinkle, 6, .26f, White, Lemon) with { Area = new(.4f, .2f, .3f), Duration = .3f, Life = (.4f, .5f) },
    ];

    static readonly Emitter[] Vanishing =
    [
        Shock(1.5f, 0xB945F5) with { Origin = Chest },
        Smoke(6, .6f, Lilac, White) with { Origin = Chest, Speed = (2.4f, 3.2f) },
        Rising(Twinkle, 5, .26f, 0xF08CFF, White) with { Origin = Chest, Life = (.45f, .6f) },
    ];

    static readonly Emitter[] Dizziness =
        [Flash(Twinkle, .2f, Lemon) with { Count = 2, Loops = true, Life = (.5f, .5f), Area = new(.3f, .05f, .15f) }];

    static readonly Emitter[] Snowfall =
    [
        Shock(7, 0xB4ECFF) with { Life = (.6f, .6f) },
        new(Flake)
        {
            Count = 22, Loops = true, Life = (2.2f, 2.6f), Origin = new(.4f, 2.6f, .2f), Area = new(3.1f, .2f, 3.8f),
            Drift = new(-.35f, -.6f, -.55f), Size = (.16f, .32f), Spin = (-70, 70), Fade = (.2f, .3f),
        },
    ];

    /// <summary>
    /// One mesh serves every stunned figure. The outer turn also applies to the inner step of .29
    /// outwards, so the three stars land on the ring at 0, 120 and 240 degrees; nested the other
    /// way, they would turn on one spot.
    /// </summary>
    static readonly Lazy<Mesh> Halo = new(() => Build(b =>
    {
        b.Ring(default, .29f, .014f, Paint.Solid(Lemon).Lit.NoLine, 12);
        for (int i = 0; i < 3; i++)
            using (b.At(default, ry: i * 120))
            using (b.At(V(0, .02f, .29f), rx: -90))
                b.Star(default, 5, .125f, .06f, .05f, (Paint.Gilt with { Glow = .7f }).Thin);
    }));

    public static void Register()
    {
        foreach (var type in Arrows.All.Keys)
            Contents.AddTemplate(type.ToString(), () => Arrows.Build(type));
        foreach (var (type, emitters) in HitEffects.All)
            Contents.AddTemplate(type.ToString(), () => Pooled(emitters));
        Contents.AddTemplate(nameof(VFXType.VFXMerge), () => Pooled(Merge));
        Contents.AddTemplate(nameof(VFXType.VFXDisappear), () => Pooled(Vanishing));
        Contents.AddTemplate(nameof(VFXType.VFXStun), () => Pooled(Dizziness).Holding(CirclingStars()));
        Contents.AddTemplate("Angry", Fury.Build);
    }

    /// <summary>Snow over the whole field, for as long as the enemies are slowed.</summary>
    public static Node Blizzard(out Particles snow) => new Node("Blizzard").With(new Particles(Snowfall), out snow);

    /// <summary>
    /// Whatever it holds is drawn nearer the camera than it is, clear of the figures, which are lifted that way too.
    /// </summary>
    internal static Node BeforeFigures() =>
        new("Lift") { Slant = Matrix4x4.CreateTranslation((Field.MainView.Eye - Field.MainView.Target).Normalized * .8f) };

    /// <summary>
    /// Each step sets the node's whole rotation, so any other turn belongs on a parent. The loop
    /// has no jump, as 360 degrees is 0 again.
    /// </summary>
    internal static Animator Spin(Node node, float seconds) =>
        new(new Clip("Spin", seconds, p => node.LocalRotation = Turn.Degrees(y: p * 360)) { Loops = true });

    static Node CirclingStars() =>
        BeforeFigures().Holding(new Node("Stars", new Model(Halo.Value)).As(out var stars).With(Spin(stars, seconds: .9f)));

    /// <summary>
    /// The node and its VFXParticleSystem share one Particles, new for each call, so effects built
    /// from the same list play independently.
    /// </summary>
    static Node Pooled(Emitter[] emitters)
    {
        var particles = new Particles(emitters);
        return new Node().With(particles, new VFXParticleSystem { mainParticles = particles });
    }
}
