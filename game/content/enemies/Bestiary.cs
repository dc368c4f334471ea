namespace Korvath.Content;

/// <summary>Every enemy and boss under the key that the waves call it by.</summary>
public static partial class Bestiary
{
    // Three to a land, in the order of the chapters.
    static readonly Monster[] Minions =
    [
        MeadowMonsters.Slime, MeadowMonsters.Goblin, MeadowMonsters.Toadstool,
        DesertMonsters.Cactus, DesertMonsters.Scorpion, DesertMonsters.Mummy,
        SnowMonsters.Snowman, SnowMonsters.Penguin, SnowMonsters.FrostBat,
        SwampMonsters.Toad, SwampMonsters.Wisp, SwampMonsters.Snapper,
        VolcanoMonsters.Imp, VolcanoMonsters.Golem, VolcanoMonsters.Cinder,
    ];

    // One to a chapter: on the second journey through the lands, the elder kin of the first five.
    static readonly Monster[] Bosses =
    [
        Ogre.Make("OgreKing", hide: new(0xB070F5, 0x7438CC), isElder: false),
        Cobra.Make("CobraPharaoh", scales: new(0x3FE0BC, 0x0E8A9A, Gloss: 1), stripe: 0x2F56E2, isElder: false),
        Yeti.Make("Yeti", fur: new(0xFFFFFF, 0xC4D4F5, Glow: .25f), skin: new(0x6EB4FF, 0x3A6CE0), isElder: false),
        Rotwood.Make("Rotwood", bark: new(0xB07A4A, 0x6B4030), crown: new(0xB4E84A, 0x3A9A3F), glow: 0xE8FF5A, isElder: false),
        Dragon.Make("Dragon", scales: new(0xFF6048, 0xC81E38), belly: new(0xFFE070, 0xFF9A2A), isElder: false),
        Ogre.Make("ElderOgre", hide: new(0x58B8F0, 0x2A5CC0), isElder: true),
        Cobra.Make("ElderCobra", scales: new(0x7468A8, 0x342C60, Gloss: 1), stripe: 0xE82438, isElder: true),
        Yeti.Make("ElderYeti", fur: new(0xB89CFF, 0x6448C8), skin: new(0x8CF8E0, 0x25B8B8), isElder: true),
        Rotwood.Make("ElderRotwood", bark: new(0xE8DCE8, 0x8E7CA8), crown: new(0xF060D0, 0x8A28B8), glow: 0x7AFFF0,
            isElder: true),
        Dragon.Make("ElderDragon", scales: new(0x625C8E, 0x2B2848, Gloss: 1), belly: new(0xF2A8FF, 0xA040F0), isElder: true),
    ];

    public static IEnumerable<string> Keys => Entries.Select(entry => entry.Key);

    static IEnumerable<(string Key, Monster Kind)> Entries =>
        Minions.Select((kind, i) => ($"E{i + 1}", kind)).Concat(Bosses.Select((kind, i) => ($"B{i + 1}", kind)));
}
