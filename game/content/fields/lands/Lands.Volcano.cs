/*
 * Describes Volcano and ObsidianCitadel, two dark lands with glowing cracks and shining pools.
 * Volcano's getter fills a new Land; ObsidianCitadel's starts from that Land and replaces almost
 * all of it. In each, one bright colour held in a local ties together the fire of a brazier and
 * the specks in the air, so the light of a land can be changed in one place.
 */
using static Korvath.Content.Buildings;
using static Korvath.Content.Palette;
using static Korvath.Content.Plants;
using static Korvath.Content.Rocks;

namespace Korvath.Content;

static partial class Lands
{
    public static Land Volcano
    {
        get
        {
            // Used for the glints, the rim of the portal, the brazier's flame and the first colour
            // of the specks.
            Color fire = 0xFF7A1A;
            Paint granite = new(0xD4C8D0, 0x8C7C94, Glow: .15f);
            // The cone is a tall prop and a showpiece at size .72. The crater in Landmarks has the
            // same colours at 1.35, written out again, so it must be recoloured separately.
            Prop basalt = Basalt(0xAC94A0, 0x4C384C), cone = Crater(0xA4787C, 0x543848, .72f), snag = Snag(0x94747C, 0x3C2C44);
            Prop cinders = Boulders(0xB098A0, 0x4C384C), embers = Crystals(0xFFE06C, 0xFF5A1F, .7f, glows: true);
            // Plain cracks come before the glowing ones, so the heat lies over them where they
            // cross. The skull's horns are given the same two colours that Lairs uses for its
            // teeth, which makes them match.
            return new()
            {
                Name = nameof(Volcano),
                Ground = (0x644854, 0x8C605C, 0x402C44, 0xC08488),
                Litter = turf =>
                    turf.Cracks(16, 0x402C40).Cracks(17, 0xFFA82E, heat: 0xFF4A14).Pebbles(44, 0x8C7078).Glints(16, fire),
                Lane = (0xC0A8A0, 0x48303C, Paving.Flagstones),
                Pools = (0x34243C, 0xE0381C, 0xFF8A1F, 0xFFF07A),
                PoolsShine = true,
                Frame = 0x8C4048,
                Shade = 0x200C24,
                Lair = Lairs.Skull(0xDC7C64, 0x7C3444, new(White, 0xE8CB9A), 0xFFE23A),
                Portal = (fire, 0x540C1C),
                Stronghold = Strongholds.Bastion(granite, new(0x6CE0C8, 0x1C8C8C, 1), 0x2F8CE8),
                Flags = 0x4CB4FF,
                Tall = [basalt, cone, snag, basalt, snag, basalt, Crystals(0xFFE06C, 0xFF5A1F, 1.2f, glows: true)],
                Low = [cinders, embers, Boulders(0x7C5C64, 0x3C2C40), embers, cinders, Bones()],
                Showpieces = (cone, Brazier(granite, fire)),
                Landmarks = (Crater(0xA4787C, 0x543848, 1.35f), Cottage(new(0x6CE0C8, 0x1C8C8C), granite)),
                Floater = Floe(0x7C5C64, 0x34243C),
                Weather = Weather.Floating(fire, 0xFFD23A),
            };
        }
    }

    public static Land ObsidianCitadel
    {
        get
        {
            // Colours the brazier's flame, and through it the Light that Brazier sets, as well as
            // half of the floating specks.
            Color witchfire = 0xF04CD8;
            // Paints the obelisk, the pyramid and the bastion among the Landmarks. The land's own
            // Stronghold is a bastion too, but in limestone and gilt, which sets it apart from the
            // dark one.
            Paint obsidian = new(0x7464B0, 0x2C2454, Gloss: 1);
            Prop shards = Crystals(0xA894F0, 0x30245C, 1.6f), obelisk = Obelisk(obsidian, Gold);
            // One brazier fills both places in Showpieces, so the two sides look alike.
            Prop brazier = Brazier(Paint.Gilt, witchfire);
            // PoolsShine is the only member set by Volcano that is not replaced. The pools here
            // shine for that reason alone, and would stop if Volcano gave it up.
            return Volcano with
            {
                Name = nameof(ObsidianCitadel),
                Ground = (0x382C5C, 0x54448C, 0x201840, 0xB484B4),
                Litter = turf =>
                    turf.Cracks(18, 0x201838).Cracks(15, 0xFF84E0, heat: 0xC42CF0).Pebbles(30, 0x5C4C90).Glints(26, 0xC4A4FF),
                Lane = (0xB0A0D4, 0x2C2048, Paving.Flagstones),
                Pools = (0x1C1434, 0xD01C54, 0xFF543C, 0xFFD86C),
                Frame = 0x8C2C5C,
                Shade = 0x0C0420,
                Lair = Lairs.Skull(0x9884D8, 0x443478, Paint.Gilt, 0xFF4A6A),
                Portal = (0xFF2C64, 0x30041C),
                Stronghold = Strongholds.Bastion(Limestone, Paint.Gilt, 0x8A42EC),
                Flags = Gold,
                Tall = [shards, obelisk, shards, Basalt(0x8470C4, 0x30245C), shards,
                    Crystals(0xFFC4F5, 0xD02CC0, 1.3f, glows: true)],
                Low = [Crystals(0xFFC4F5, 0xD02CC0, .7f, glows: true), Boulders(0x7464B0, 0x2C2454),
                    Crystals(0xA894F0, 0x30245C, .8f)],
                Showpieces = (brazier, brazier),
                Landmarks = (Strongholds.Bastion(obsidian, new(0xFFC4F5, 0xD02CC0, Glow: .6f), 0xFF2C64), Pyramid(obsidian)),
                Floater = Floe(0x6C5CA8, 0x1C1434),
                Weather = Weather.Floating(witchfire, Gold),
            };
        }
    }
}
