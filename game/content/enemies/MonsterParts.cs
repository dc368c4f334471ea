/*
 * Holds the colours, feet, crown and face that monsters are put together from. Head draws a ball
 * and returns a Face with the same centre and radii, so that eyes and mouths are laid on that very
 * surface. The Face methods draw straight into the builder and return the face again, to be
 * chained. Their layer numbers run from the dark backing up to the details upon it.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>Pieces that many monsters share.</summary>
static class MonsterParts
{
    public static readonly Vector3 Origin = Vector3.Zero;
    public static readonly Color Yellow = 0xFFF070;
    public static readonly Paint Bone = new(White, 0xF0D5A4), Iron = new(0x8A93B5, 0x474C70, Gloss: 1);
    public static readonly Paint Flame = new(0xFF6A1A, 0xFFE85A, Glow: 1), Frost = new(White, 0x4CC4FF, Glow: .4f, Facets: true);

    /// <summary>
    /// The pivot lies midway between the feet, as Gaits.Feet needs. The soles reach .6 - .68 = -.08
    /// of the size, slightly under the ground, so no gap shows.
    /// </summary>
    public static Limb Feet(float gap, float size, Paint paint) =>
        new(V(0, size * .7f, 0), Gaits.Feet, b =>
            b.Pair(() => b.Ball(V(gap, size * .6f, size * .7f), V(1, .68f, 1.3f) * size, paint, 7)));

    extension(MeshBuilder b)
    {
        /// <summary>Builds a head, for a face to be drawn on.</summary>
        public Face Head(Vector3 centre, Vector3 radii, Paint paint, int sides = 14)
        {
            b.Ball(centre, radii, paint, sides);
            return new(b, centre, radii);
        }

        public void Crown(Vector3 at, float size, Paint metal, Color jewel)
        {
            using var _ = b.At(at, rx: -8, rz: 7, scale: size);
            b.Lathe(Origin, metal, 10, .19f, 0, .22f, .12f, 0, .1f);
            // Five spikes at 72 degrees make the full circle; a different count needs a different
            // angle.
            for (int i = 0; i < 5; i++)
                using (b.At(Origin, ry: i * 72))
                    b.Spike(V(0, .08f, .17f), V(0, .29f, .23f), .085f, metal);
            b.Ball(V(0, .07f, .22f), .05f, Paint.Solid(jewel).Shiny.NoLine);
        }
    }
}

/// <summary>The front of a monster's head. Places are measured from its middle.</summary>
readonly struct Face(MeshBuilder b, Vector3 centre, Vector3 radii)
{
    /// <summary>The slanted eyes that every monster has and no hero.</summary>
    public Face Glare(float gap, float y, float radius, Color white)
    {
        // Side is -1 and then 1, which mirrors both the place and the slant. Each eye is an ink
        // rim, the white, and a pupil drawn a little inward and down: with a gap of .1 it sits at
        // .086.
        for (int side = -1; side <= 1; side += 2)
        {
            Spot(side * gap, y, radius * 1.22f, radius * 1.3f, Ink, 4, side * 24, .62f);
            Spot(side * gap, y, radius, radius * 1.08f, white, 5, side * 24, .42f);
            Spot(side * gap * .86f, y - radius * .22f, radius * .45f, radius * .55f, Ink, 6);
        }

        return this;
    }

    public Face Grin(float y, float width, float depth, int teeth = 2)
    {
        Spot(0, y, width, depth, Ink, 4, cut: .1f);
        // Spreads the teeth evenly about the middle. With three and a width of .09 they stand at
        // -.054, 0 and .054, each .015 in radius. With none, the loop does not run and nothing is
        // divided by zero.
        for (int i = 0; i < teeth; i++)
            Spot((2 * i + 1 - teeth) * width * .9f / teeth, y, width * .5f / teeth, depth * .55f, White, 5, cut: .1f);
        return this;
    }

    /// <summary>
    /// The shape of Grin's mouth turned by 180 degrees, so its corners point down.
    /// </summary>
    public Face Scowl(float y, float width) => Spot(0, y, width, width * .9f, Ink, 4, 180, .1f);

    public Face Spot(float x, float y, float rx, float ry, Color colour, int layer = 2, float turn = 0, float cut = 1)
    {
        b.Spot(centre, radii, x, y, rx, ry, colour, layer, turn, cut);
        return this;
    }
}
