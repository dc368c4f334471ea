/*
 * Describes two dry lands as values that hold ground colours, props, lair, stronghold and weather.
 * Each getter first makes the paints and props it uses more than once, then fills a Land with
 * them. RedCanyon starts from a complete Desert and replaces most of what that sets. Litter is
 * stored as a function, which Turf calls while it paints the ground.
 */
using static Korvath.Content.Buildings;
using static Korvath.Content.Palette;
using static Korvath.Content.Plants;
using static Korvath.Content.Rocks;

namespace Korvath.Content;

static partial class Lands
{
    /// <summary>
    /// This is a getter and not a stored value, so every read runs it again and builds the props
    /// anew.
    /// </summary>
    public static Land Desert
    {
        get
        {
            // Obelisk and pyramid are both painted with this, so they change together.
            Paint sandstone = new(0xFFE4A4, 0xD8934A, Glow: .15f);
            // The palm stands twice in Tall and is a showpiece as well, so a new colour here shows
            // in both roles.
            Prop palm = Palm(0x9CE84F, 0x22A05E), cactus = Cactus(0x7FDC64, 0x2A9A5C), obelisk = Obelisk(sandstone, 0x1FB8C8);
            Prop barrel = Gourd(0x8FE06A, 0x2A9A5C, 0xFF7AB8), stones = Boulders(0xF5CC8C, 0xC07C48);
            Prop scrub = Reeds(0xC8D85A, 0x6A9A3C, 0xFF8A4A);
            return new()
            {
                Name = nameof(Desert),
                Ground = (0xF7C364, 0xFFE094, 0xDC9440, 0xE8B4A0),
                Litter = turf => turf.Ripples(34, 0xE2A24A).Ripples(20, 0xFFDF94).Pebbles(34, 0xE8A860).Tufts(22, 0xB08A38),
                Lane = (0xFFEDC8, 0xB8743C, Paving.Flagstones),
                Pools = (0x8FD45A, 0x14A0C0, 0x44E0E4, White),
                Frame = 0x2FA0B4,
                Shade = 0x7A3430,
                Lair = Lairs.Tomb(new(0xE8B470, 0xA8643C, Glow: .15f), 0x2A6CE0),
                Portal = (0x3CDC6A, 0x0A3038),
                Stronghold = Strongholds.Palace(Limestone, new(0x6CF0E4, 0x149CB8, 1), 0x8A42EC),
                Tall = [palm, palm, cactus, Butte(0xF8C884, 0xB8683C, .5f, 3), Butte(0xF8C884, 0xB8683C, .62f, 2), cactus],
                Low = [barrel, stones, scrub, barrel, stones, Bones(), scrub],
                Showpieces = (palm, obelisk),
                Landmarks = (Pyramid(sandstone), Tent(0xF0445A)),
                Floater = Lily(0xFFB0DC),
                Weather = Weather.Blowing(Cream),
            };
        }
    }

    public static Land RedCanyon
    {
        get
        {
            // The large butte in Landmarks repeats the hoodoo's two colours as plain numbers, so
            // recolour both together.
            Prop hoodoo = Butte(0xF08A54, 0xA83C34, .34f, 5), mesa = Butte(0xE87448, 0x983234, .66f, 4);
            Prop cactus = Cactus(0x8FD884, 0x2C8A6C), barrel = Gourd(0x8FD884, 0x2C8A6C, 0xFFE65A);
            Prop stones = Boulders(0xF5A070, 0xA0443C);
            // Of the members that Desert sets, only Weather is left as it was, so the cream specks
            // blow here too. Anything newly set in Desert also arrives here unless it is replaced
            // below. Name has to be set again, or the canyon would call itself Desert.
            return Desert with
            {
                Name = nameof(RedCanyon),
                Ground = (0xDC7C4C, 0xF5A468, 0xAC4C3C, 0xB884B0),
                Litter = turf => turf.Cracks(30, 0xAC5038).Pebbles(46, 0xF5A874).Tufts(40, 0xF0CC74),
                Lane = (0xFAD0A0, 0x9A4434, Paving.Earth),
                Pools = (0xFAD0A0, 0x1C84A4, 0x3CC4C8, White),
                Frame = 0x6C4C94,
                Shade = 0x4A1440,
                Lair = Lairs.Tomb(new(0x9A6484, 0x54345C, Glow: .15f), 0xFF4A55),
                Portal = (0xFFB01F, 0x5A1028),
                Stronghold = Strongholds.Palace(new(0xFFE8C8, 0xE0A884, Glow: .25f), Paint.Gilt, 0x1FA8B8),
                Flags = 0x3CD4DC,
                Tall = [mesa, hoodoo, mesa, cactus, hoodoo, cactus],
                Low = [stones, barrel, Crystals(0xB4FFF0, 0x1FB8C0, .7f), stones, barrel, Bones()],
                Showpieces = (cactus, hoodoo),
                Landmarks = (Butte(0xF08A54, 0xA83C34, .9f, 6), Tent(0x1FA8B8)),
                Floater = Duck(),
            };
        }
    }
}
