/*
 * Holds the look and flight of each arrow type and builds an arrow's node from them. Build looks
 * the type up in All, sets up an Arrow with its speed and hit effects, and hangs a tail and a head
 * under a node lifted towards the camera. The meshes belong to the Design, not to the arrow: each
 * is made when first asked for and then shared by the arrows of that type.
 */
using static Korvath.Content.MeshBuilder;

namespace Korvath.Content;

/// <summary>The arrows' templates: a missile with a streak of its colour behind it.</summary>
static class Arrows
{
    /// <summary>
    /// Effects.Register adds a template for each key here. A type without a row, such as number 13,
    /// gets none, and Build would throw on it.
    /// </summary>
    public static readonly Dictionary<ArrowType, Design> All = new()
    {
        [ArrowType.Arrow_1] = new(Missiles.Pebble, 0xFFFFFF, Speed: 9, Tail: .6f, Spins: true, IsMagic: false),
        [ArrowType.Arrow_2] = new(Missiles.Arrow, 0x1FB84A, Speed: 12, IsMagic: false),
        [ArrowType.Arrow_3] = new(Missiles.SwordWave, 0x4C9BFF, Speed: 10, Tail: 1.1f, IsMagic: false),
        [ArrowType.Arrow_4] = new(Missiles.Fireball, 0xFF6A14, Speed: 9),
        [ArrowType.Arrow_5] = new(Missiles.IceShard, 0x2CC4FF, Speed: 10),
        [ArrowType.Arrow_6] = new(Missiles.ThrowingStar, 0xFF3A48, Speed: 11, Spins: true, IsMagic: false),
        [ArrowType.Arrow_7] = new(Missiles.Hammer, 0xFFC21F, Speed: 9, Spins: true, IsMagic: false),
        [ArrowType.Arrow_8] = new(Missiles.Star, 0xC060FF, Speed: 9, Spins: true),
        [ArrowType.Arrow_9] = new(Missiles.Pitchfork, 0xFF9A1F, Speed: 10, IsMagic: false),
        [ArrowType.Arrow_10] = new(Missiles.LeafArrow, 0x2FD46A, Speed: 12, Tail: 1.1f, IsMagic: false),
        [ArrowType.Arrow_11] = new(Missiles.GoldenSword, 0xFFB01F, Speed: 11, Tail: 1.1f, IsMagic: false),
        [ArrowType.Arrow_12] = new(Missiles.Meteor, 0xF0381C, Speed: 9, Tail: 1.3f),
        [ArrowType.Arrow_14] = new(Missiles.Snowflake, 0x4CB4FF, Speed: 9, Tail: 1.1f, Spins: true),
        [ArrowType.Arrow_15] = new(Missiles.TwinBlades, 0xA040F0, Speed: 11, Tail: 1.1f, Spins: true, IsMagic: false),
        [ArrowType.Arrow_16] = new(Missiles.Thunderbolt, 0x3C8CFF, Speed: 12, Tail: 1.2f),
        [ArrowType.Arrow_17] = new(Missiles.Crescent, 0x8A5CFF, Speed: 10, Tail: 1.2f, Spins: true),
        [ArrowType.Arrow_18] = new(Missiles.Phoenix, 0xFF5A1F, Speed: 9, Tail: 1.35f),
        [ArrowType.Arrow_19] = new(Missiles.IceComet, 0x2CA0FF, Speed: 10, Tail: 1.35f),
        [ArrowType.Arrow_20] = new(Missiles.Sun, 0xFFB81F, Speed: 9, Tail: 1.35f, Spins: true),
    };

    public static Node Build(ArrowType type)
    {
        var design = All[type];
        // The hit effect is found by name: Arrow_4 becomes ArrowHit_4. Each key in All therefore
        // needs a VFXType of the matching name, or Enum.Parse throws.
        var arrow = new Arrow
        {
            speed = design.Speed,
            vfxType = Enum.Parse<VFXType>(type.ToString().Replace("Arrow", "ArrowHit")),
            sfxType = design.IsMagic ? SfxType.Magic_Hit_1 : SfxType.Bow_Hit,
        };
        var head = new Node("Head", new Model(design.Head.Value));
        // Only the head turns, so the streak keeps trailing straight behind.
        if (design.Spins)
            head.With(Effects.Spin(head, seconds: .36f));
        var tail = new Node("Tail", new Model(design.Streak.Value, new Material { Blend = Blend.Alpha }));
        return new Node().With(arrow).Holding(Effects.BeforeFigures().Holding(tail, head));
    }

    static void Streak(MeshBuilder b, Color colour, float size)
    {
        using var _ = b.At(V(0, -.1f, 0), scale: size);
        b.SoftDisc(default, .34f, .34f, colour, .5f, core: .4f);
        // Stays in force to the end of the method, so the ribbons and stars below, given in x and
        // y, are all laid flat.
        using var flat = b.At(default, rx: 90);
        Ribbon(colour, .14f, 1.05f);
        Ribbon(Color.White, .055f, .8f);
        b.Star(V(.18f, -.48f, 0), 4, .075f, .022f, .002f, Paint.Solid(Color.White).Lit.NoLine);
        b.Star(V(-.13f, -.72f, 0), 4, .06f, .018f, .002f, Paint.Solid(Color.White).Lit.NoLine);

        // A strip that is widest at the missile and pointed at the far end. The coloured one is
        // .28 across and 1.05 long, which a Tail of 1.35 stretches to about 1.42.
        void Ribbon(Color tint, float width, float length) =>
            b.Plate(default, .002f, new Paint(tint, tint.Faded(.08f)).Lit.NoLine,
                width, 0, width * .75f, -length * .45f, 0, -length, -width * .75f, -length * .45f, -width, 0);
    }

    /// <param name="Tail">The size of its streak.</param>
    public sealed record Design(Action<MeshBuilder> Shape, Color Colour, float Speed, float Tail = 1, bool Spins = false,
        bool IsMagic = true)
    {
        public Lazy<Mesh> Head { get; } = new(() => MeshBuilder.Build(b =>
        {
            using (b.At(default, rx: 90))
                Shape(b);
        }));

        /// <summary>
        /// A copy made using "with" would carry over this Lazy and Head, still bound to the first
        /// Colour, Tail and Shape, so a variant needs a new Design.
        /// </summary>
        public Lazy<Mesh> Streak { get; } = new(() => MeshBuilder.Build(b => Arrows.Streak(b, Colour, Tail)));
    }
}
