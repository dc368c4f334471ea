using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>Shapes any hero from shared pieces. A hero stands on the origin, at most 1.45 tall and as much across.</summary>
sealed partial class HeroKit(MeshBuilder b, HeroLook look)
{
    /// <summary>Where the moving parts hang on the body. Each is built about its own pivot.</summary>
    public static readonly Vector3 Shoulder = V(.16f, .44f, .02f), WingRoot = V(0, .36f, -.24f), CrestHub = V(0, .64f, -.42f);

    static readonly Vector3 Head = V(0, .74f, 0), HeadSize = V(.35f, .31f, .31f);
    static readonly Vector3 Hand = V(.38f, .32f, .23f), Origin = Vector3.Zero;
    static readonly Color[] Complexions = [Skin, 0xFFDDB8, Skin, 0xE3A070, 0xFFD8BC, 0xFAD0A0, 0xC98A5C, 0xFFE2CE];
    static readonly Paint Radiant = Paint.Gilt with { Glow = .45f };

    readonly Family family = look.Family;
    readonly int rank = look.Rank;
    readonly Scheme scheme = look.Scheme;
    readonly Color skin = Complexions[(int)look.Family];
    readonly Paint cloth = new(look.Scheme.Light, look.Scheme.Main), trim = look.Rank < 4 ? Paint.Steel : Paint.Gilt;

    /// <summary>All that moves as one: clothes, head, the off hand and the rank's armour.</summary>
    public void Body(bool isCheering)
    {
        Clothes();
        Sleeve(-1);
        using (b.At(Hand with { X = -Hand.X }))
            OffHand();
        Face(isCheering);
        using (b.At(Head))
            Headgear();
        Regalia();
    }

    public void WeaponArm()
    {
        using var _ = b.At(-Shoulder);
        Sleeve(1);
        using (b.At(Hand, rz: -13, scale: .94f + .02f * rank))
            Weapon();
    }

    void Sleeve(int side)
    {
        using var _ = b.Scaled(side, 1, 1);
        b.Rod(V(.15f, .45f, 0), V(.33f, .34f, .16f), .075f, family == Family.Villager ? Cream : scheme.Main);
        b.Ball(Hand, .078f, family is Family.Knight or Family.Paladin ? trim : skin, 7);
    }

    void Feather(Vector3 root, float angle, float length, Paint paint)
    {
        using (b.At(root, rz: angle, scale: length))
            b.Plate(Origin, .06f, paint, 0, 0, .16f, .38f, .17f, .72f, -.04f, 1, -.16f, .7f, -.14f, .35f);
    }

    void Crescent(Vector3 at, float size, float tilt)
    {
        using (b.At(at, rz: tilt, scale: size))
            b.Pair(() => b.Tube(V(0, -.17f, 0), V(.27f, -.15f, 0), V(.16f, .18f, 0), Radiant, 6, .085f, .072f, .045f, 0));
    }
}
