/*
 * Describes the green Meadow and its autumn variant, and holds the Limestone paint that other
 * lands borrow. Meadow's getter fills a Land from scratch; AutumnWood's reads Meadow and swaps
 * members with a with expression, so Meadow is built in full each time AutumnWood is read. Props
 * kept in locals go into several lists of the same land.
 */
using static Korvath.Content.Buildings;
using static Korvath.Content.Palette;
using static Korvath.Content.Plants;
using static Korvath.Content.Rocks;

namespace Korvath.Content;

static partial class Lands
{
    /// <summary>
    /// Shared through the partial class by the strongholds of Meadow, AutumnWood, Desert and
    /// ObsidianCitadel, so a change of tint here reaches all four.
    /// </summary>
    static readonly Paint Limestone = new(0xFFFBF2, 0xD9CFE2, Glow: .25f);

    public static Land Meadow
    {
        get
        {
            Prop pine = Pine(0x8FE668, 0x22A05E), oak = Tree(0xA5E84F, 0x35A64A), cherry = Tree(0xFFC4E0, 0xF277B4);
            // The mill is both a showpiece and a landmark. Its roof has the same two colours as
            // the cottage's, which are written out a second time below.
            Prop bush = Bush(0x8ADF4C, 0x2A9A4C, 0xFF4A66), mill = Windmill(new(0xFF8A6A, 0xE0402E));
            // Frame, Shade and Flags are not set here, so they keep whatever a new Land starts
            // with. AutumnWood sets all three for itself.
            return new()
            {
                Name = nameof(Meadow),
                Ground = (Grass, 0xB4EC60, 0x3FA84C, 0x7CB8C0),
                Litter = turf => turf.Tufts(120, 0x4BAC47).Tufts(60, 0xB8EE70).Flowers(34, White).Flowers(18, 0xFF9CCB)
                    .Flowers(18, 0xFFE65A),
                Lane = (Sand, SandEdge, Paving.Earth),
                Pools = (Sand, 0x2390D8, 0x4FCDF7, White),
                Lair = Lairs.Cave(0xB2A6DC, 0x5E5394, new(0xFFB8FF, 0xA035F0, Glow: .3f)),
                Portal = (0xB945F5, 0x230C50),
                Stronghold = Strongholds.Castle(Limestone, new(0x6FB4FF, 0x2A5BE0, 1), 0xFF4A55),
                Tall = [pine, pine, pine, pine, oak, oak, cherry, oak],
                Low = [bush, bush, Boulders(0xC9C8E2, 0x7F7CAC), Toadstools(0xFF7A6A, 0xE02E3E, .48f), Fence()],
                Showpieces = (cherry, mill),
                Landmarks = (mill, Cottage(new(0xFF8A6A, 0xE0402E))),
                Floater = Duck(),
                Weather = Weather.Falling(Sparks.Leaf, .13f, 0xFFC4E0, White),
            };
        }
    }

    public static Land AutumnWood
    {
        get
        {
            // Rust fills two of the six places in Tall and amber another two, while maple has one
            // there and a second role as a showpiece.
            Prop amber = Tree(0xFFD84A, 0xF08A1F), maple = Tree(0xFF8A4A, 0xD02E34), rust = Tree(0xFFB03C, 0xDC5420);
            Prop pumpkin = Gourd(0xFFAE3C, 0xEC641A, 0x4C9A3C), mill = Windmill(new(0x6AC8B8, 0x27807E));
            // Floater is the one member set by Meadow that is not replaced, so the duck swims here
            // as well. To give Meadow another floater without changing this land, set Floater here
            // first.
            return Meadow with
            {
                Name = nameof(AutumnWood),
                Ground = (0xCDB44A, 0xF0D460, 0xA07C34, 0xD09488),
                Litter = turf => turf.Tufts(110, 0x9A8430).Leaves(90, 0xE8601F).Leaves(60, 0xC8342E).Leaves(70, 0xFFDC54),
                Lane = (0xF5DDB4, 0xA9703E, Paving.Earth),
                Pools = (0xF5DDB4, 0x247CA8, 0x4CB8D4, White),
                Frame = 0x9A5E48,
                Shade = 0x5A2430,
                Lair = Lairs.Cave(0xB8A098, 0x64484E, new(0xB4FFE0, 0x1FB898, Glow: .3f)),
                Portal = (0x24D4A8, 0x0A3048),
                Stronghold = Strongholds.Castle(Limestone, new(0xFF7A5C, 0xC4283A, 1), 0x2F8CE8),
                Flags = Gold,
                Tall = [maple, amber, rust, rust, Pine(0x7CB85A, 0x2C744E), amber],
                Low = [pumpkin, HayBale(), Bush(0xFF9A4A, 0xB83830, 0xFFE65A), pumpkin, Fence()],
                Showpieces = (maple, mill),
                Landmarks = (mill, Cottage(new(0xFFE07A, 0xD0902E))),
                Weather = Weather.Falling(Sparks.Leaf, .2f, 0xFF8A24, 0xF0442E, 0xFFD84A),
            };
        }
    }
}
