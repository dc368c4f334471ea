namespace Korvath.Content;

public enum Family { Villager, Ranger, Knight, Pyromancer, Wizard, Ninja, Paladin, Celestial }

/// <param name="Accent">For capes, sashes and plumes: it stands out against the other four.</param>
/// <param name="Blaze">The brightest, for flames and the tips of wings.</param>
public sealed record Scheme(Color Light, Color Main, Color Dark, Color Accent, Color Blaze);

/// <summary>
/// What sets one hero level apart. The family repeats every eight levels and the colour every nine, so near levels share
/// neither; each new round of families is a rank higher and wears one more piece.
/// </summary>
/// <param name="Id">One less than the level.</param>
public readonly record struct HeroLook(int Id)
{
    public const int Families = 8, Ranks = 8, Count = Families * Ranks;

    static readonly Scheme[] Schemes =
    [
        new(0xFFA238, 0xFF7A14, 0xB84A14, 0x2FB5E8, 0xFFD07A), // orange
        new(0x8DEB52, 0x35BE3F, 0x17803F, 0xFF5A3C, 0xE2FF6A), // green
        new(0x63A2FF, 0x2F66F2, 0x2339A8, 0xFF4A55, 0x9CEBFF), // blue
        new(0xFF6058, 0xE82438, 0x9E1638, 0xFFD83A, 0xFFA070), // red
        new(0x9CF8F8, 0x25D2E2, 0x1287B5, 0xFF7AB8, 0xEEFFFF), // cyan
        new(0xB07BFF, 0x8240E6, 0x4A2399, 0xFFD83A, 0xF2A8FF), // violet
        new(0xFFF37A, 0xFFD521, 0xD88D12, 0x3B7BFF, 0xFFFFD8), // yellow
        new(0xFFA8DC, 0xFF5FB8, 0xBE2C8A, 0x6EF3FF, 0xFFE4F4), // pink
        new(0x6C7596, 0x434A68, 0x2B2E48, 0xFF4A55, 0xA9B8E6), // charcoal
    ];

    public Family Family => (Family)(Id % Families);

    /// <summary>From 1 to <see cref="Ranks"/>.</summary>
    public int Rank => Id / Families + 1;

    public Scheme Scheme => Schemes[Id % Schemes.Length];

    /// <summary>The upper half of the ranks have wings and their family's greater weapon.</summary>
    public bool IsChampion => Rank > Ranks / 2;

    public bool IsTopRank => Rank == Ranks;
}
