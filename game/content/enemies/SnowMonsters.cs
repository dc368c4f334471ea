/*
 * Holds three monsters as static data. Each has a builder that shapes its body, limbs with
 * builders of their own, and the gaits and deaths that move them. Body and limb builders place
 * their parts in the same coordinates, and the vector a limb starts with is its pivot, so a part
 * that moves may need its pivot moved too. What is shaped inside Pair is given for one side and
 * mirrored to the other.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class SnowMonsters
{
    static readonly Paint Snow = new(White, 0xBCD4F5, Glow: .3f), Plumage = new(0x4C5CA0, 0x2A3064);
    /// <summary>
    /// Beak has to stand above Penguin: static fields are initialised in textual order, and
    /// Penguin's call to Feet reads Beak at once, not later inside a builder.
    /// </summary>
    static readonly Paint Beak = new(0xFFB830, 0xFF7A14), Fur = new(0x9C8CFF, 0x5A48D0);

    public static readonly Monster Snowman = new("Snowman", .98f, b =>
    {
        b.Head(V(0, .21f, 0), V(.3f, .24f, .27f), Snow, 12).Spot(0, .04f, .03f, .03f, Ink).Spot(0, -.06f, .03f, .03f, Ink);
        b.Head(V(0, .58f, .03f), V(.245f, .215f, .22f), Snow).Glare(.1f, .035f, .056f, 0xFF6058).Grin(-.1f, .1f, .05f, teeth: 3);
        b.Spike(V(0, .55f, .22f), V(-.03f, .53f, .44f), .05f, Beak.Thin);
        b.Ring(V(0, .4f, .02f), .2f, .055f, 0xE82438, 10);
        b.Plate(V(-.13f, .39f, .27f), .02f, Paint.Solid(0xE82438).Thin, -.05f, 0, -.11f, -.19f, 0, -.21f, .05f, 0);
        b.Pair(() =>
        {
            b.Rod(V(.24f, .3f, .03f), V(.43f, .5f, .08f), .024f, Leather, 4);
            // The side twig starts on the first rod, which passes through about (.36, .43, .06),
            // so the two stay joined.
            b.Rod(V(.36f, .42f, .06f), V(.46f, .39f, .08f), .018f, Leather, 4);
        });
    },
    new Limb(V(0, .74f, 0), Gaits.Nod, b =>
    {
        // The hat is a limb apart from the body so that it can fly off while the rest melts. It is
        // shaped around the origin of a tilted frame, which ends with the using.
        using (b.At(V(.03f, .73f, 0), rx: -12, rz: -10))
            b.Lathe(Origin, Iron, 10, 0, 0, .22f, 0, .19f, .04f, .145f, .24f, 0, .24f);
    })
    { Death = Deaths.FlyOff })
    { Walk = Gaits.Wobble, Death = Deaths.Melt, StrideSeconds = .75f };

    public static readonly Monster Penguin = new("Penguin", .9f, b =>
    {
        b.Head(V(0, .38f, 0), V(.29f, .35f, .26f), Plumage, 15).Glare(.11f, .12f, .062f, Yellow);
        b.Ball(V(0, .26f, .11f), V(.21f, .2f, .18f), Snow.NoLine, 12);
        b.Ball(V(0, .41f, .27f), V(.09f, .045f, .1f), Beak.Thin, 7);
        using (b.At(V(0, .6f, 0), rx: -12))
        {
            b.Lathe(Origin, Paint.Steel, 12, .25f, 0, .21f, .11f, .11f, .18f, 0, .2f);
            // The band is a little wider than the helmet's rim, .265 against .25, or the steel
            // would hide it.
            b.Lathe(Origin, Paint.Gilt.Thin, 12, .265f, -.02f, .255f, .045f);
            b.Pair(() => b.Horn(V(.19f, .07f, 0), V(.38f, .08f, .02f), V(.33f, .31f, .04f), .065f, Bone));
        }
    },
    Feet(.13f, .095f, Beak),
    new(V(0, .42f, 0), Gaits.Arms, b =>
        b.Pair(() => b.Horn(V(.24f, .44f, 0), V(.38f, .38f, .04f), V(.43f, .18f, .08f), .08f, Plumage))))
    { Walk = Gaits.Waddle, Death = Deaths.BellyFlop, StrideSeconds = .5f, Footprint = .33f };

    public static readonly Monster FrostBat = new("FrostBat", .92f, b =>
    {
        b.Head(V(0, .3f, .02f), V(.22f, .22f, .21f), Fur).Glare(.1f, .04f, .062f, 0xB8FFFF).Grin(-.08f, .085f, .075f);
        b.Lathe(V(0, .48f, .08f), Frost.Thin, 4, 0, 0, .06f, .06f, 0, .22f);
        b.Pair(() =>
        {
            b.Plate(V(.08f, .45f, .03f), .05f, Fur, 0, .03f, .11f, -.05f, .14f, .1f, .1f, .28f);
            b.Spike(V(.08f, .12f, .04f), V(.1f, -.03f, .06f), .045f, Frost);
        });
    },
    new Limb(V(0, .32f, -.04f), Gaits.Flap, b =>
        b.Pair(() => b.BatWing(V(.16f, .24f, 0), .39f, 4, new Paint(0xC8F6FF, 0x38A8F0, Glow: .6f), Fur))))
    { Walk = Gaits.Flutter, Death = Deaths.Spiral, Footprint = .26f };
}
