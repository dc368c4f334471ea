/*
 * Describes Swamp and MushroomMarsh, two wet lands with plank lanes. Swamp's getter fills a Land
 * from scratch, and MushroomMarsh's copies that Land and replaces its members, with glowing
 * toadstools in place of much of the plant life. Each getter makes shared paints and props first,
 * so that buildings and lists of one land match.
 */
using static Korvath.Content.Buildings;
using static Korvath.Content.Palette;
using static Korvath.Content.Plants;
using static Korvath.Content.Rocks;

namespace Korvath.Content;

static partial class Lands
{
    public static Land Swamp
    {
        get
        {
            // Stockade takes the stakes first and the thatch second, but Cottage wants its roof
            // first and its walls second, so the same pair is passed the other way round in
            // Landmarks.
            Paint stakes = new(0xC09458, 0x7C5434), thatch = new(0xF0DC84, 0xB0903C, Facets: true);
            // The willow fills three of the five places in Tall and is a showpiece too. The other
            // two willows, in Tall and in Landmarks, are separate props with their own colours.
            Prop willow = Willow(0xA4D054, 0x3C8450), snag = Snag(0x9A8470, 0x544044);
            Prop reeds = Reeds(0xB4DC5C, 0x4C8C44, 0x94542E);
            // The litter begins with the puddles so that tufts and flowers are painted over their
            // rims and water. With Puddles last in the chain, the water would cover the plants.
            return new()
            {
                Name = nameof(Swamp),
                Ground = (0x5C9858, 0x8CBC58, 0x2C6854, 0x78A0A8),
                Litter = turf =>
                    turf.Puddles(17, 0x3C7450, 0x54B4A0).Tufts(110, 0x3A7448).Tufts(60, 0x9CC860).Flowers(14, 0xD4A4FF),
                Lane = (0xD4A86C, 0x5C4030, Paving.Planks),
                Pools = (0x7C6C40, 0x24786C, 0x4CBC98, 0xD0F8B4),
                Frame = 0x54788C,
                Shade = 0x0C2C38,
                Lair = Lairs.Stump(0xB88C60, 0x68443C, 0x8CCC4C, 0xFFE23A),
                Portal = (0x9CE82C, 0x103424),
                Stronghold = Strongholds.Stockade(stakes, thatch, 0xFF8A1F),
                Flags = 0xFF8A1F,
                Tall = [willow, willow, snag, Willow(0x74C474, 0x246C5C), willow],
                Low = [reeds, Toadstools(0xD494FF, 0x8438CC, .52f), Boulders(0x9CA8A4, 0x546468, 0x8CCC4C), reeds],
                Showpieces = (willow, Toadstools(0xFFA45C, 0xE0482E, .95f)),
                Landmarks = (Willow(0xB4DC5C, 0x3C8450), Cottage(thatch, stakes)),
                Floater = Lily(0xFFB0DC),
                Weather = Weather.Floating(0xF0FF84),
            };
        }
    }

    public static Land MushroomMarsh
    {
        get
        {
            // The caps paint covers both the stockade's second part and the cottage's roof, so its
            // Glow of .5 shows on both buildings.
            Paint stakes = new(0xB494B8, 0x644C80), caps = new(0xFF94D8, 0xD02C94, Glow: .5f);
            // Blue and pink each stand once in Tall and together form the Showpieces, so their
            // size has to suit both uses.
            Prop blue = Toadstools(0x6CF4FF, 0x1C84E0, 1.15f, glows: true);
            Prop pink = Toadstools(0xFF94E0, 0xC02CB4, 1.1f, glows: true);
            Prop willow = Willow(0x6C6CD0, 0x30307C);
            // Every member that Swamp sets is replaced here, so changing one of those values in
            // Swamp leaves this land as it is. A member newly added to Swamp would still carry
            // over. PoolsShine is set only here, not in Swamp.
            return Swamp with
            {
                Name = nameof(MushroomMarsh),
                Ground = (0x2C6474, 0x3C9488, 0x203C64, 0x8474BC),
                Litter = turf =>
                    turf.Puddles(14, 0x204464, 0x6458C8).Tufts(100, 0x1E4860).Tufts(60, 0x4CB4A0).Glints(40, 0x9CFFE0),
                Lane = (0xB89CC8, 0x3C2C5C, Paving.Planks),
                Pools = (0x44447C, 0x7C2CC8, 0xC464F5, 0xFFD8FF),
                PoolsShine = true,
                Frame = 0x3C94A0,
                Shade = 0x100C38,
                Lair = Lairs.Stump(0xA088C8, 0x4C3C74, 0x3CD4B4, 0xFF6AC8),
                Portal = (0x2CE4F0, 0x101850),
                Stronghold = Strongholds.Stockade(stakes, caps, 0x3CE4D0),
                Flags = 0xFFE65A,
                Tall = [willow, blue, willow, Snag(0x7C6CA8, 0x383060), willow, pink],
                Low = [Toadstools(0xE4FF7C, 0x54C43C, .5f, glows: true), Reeds(0x5CD4B4, 0x246C7C, 0xFF94E0),
                    Toadstools(0xFFC46C, 0xF0642E, .45f, glows: true)],
                Showpieces = (pink, blue),
                Landmarks = (Toadstools(0xD4A4FF, 0x7434E0, 1.4f, glows: true), Cottage(caps, stakes)),
                Floater = Lily(0x9CFFF0),
                Weather = Weather.Floating(0x9CFFE0, 0xFFB0F0),
            };
        }
    }
}
