/*
 * Defines the three meadow monsters, each a body lambda with optional limbs, a gait and a death.
 * Colours shared between a body and its limbs are fields at the top. Anything drawn in a limb's
 * lambda moves with that limb, which is how the goblin's blade follows its hand and the
 * toadstool's spots follow its cap. Values left out, such as the slime's stride and footprint,
 * fall back to those in Monster.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class MeadowMonsters
{
    /// <summary>
    /// GoblinHide is passed to Feet while Goblin is being initialised, so this line has to stay
    /// above it.
    /// </summary>
    static readonly Paint Jelly = new(0xFF9BE0, 0xE83CA8, Gloss: 1), GoblinHide = new(0xA5E348, 0x55B03A);
    static readonly Paint Stalk = new(0xFFF8EE, 0xE0C8B8, Glow: .3f);

    public static readonly Monster Slime = new("Slime", .72f, b =>
    {
        // The ball reaches .27 - .31 = -.04, just under the ground, so the slime rests on a flat
        // base and not on a point.
        b.Head(V(0, .27f, 0), V(.35f, .31f, .33f), Jelly, 16).Glare(.125f, .06f, .078f, White).Grin(-.075f, .105f, .08f);
        b.Pair(() =>
        {
            b.Ball(V(.24f, .06f, .1f), V(.17f, .1f, .17f), Jelly with { Top = Jelly.Bottom }, 8);
            b.Horn(V(.15f, .5f, .04f), V(.25f, .58f, .04f), V(.23f, .72f, .04f), .065f, Bone);
        });
    })
    { Walk = Gaits.Bounce, Death = Deaths.Splat };

    public static readonly Monster Goblin = new("Goblin", .9f, b =>
    {
        b.Lathe(Origin, Wood, 8, 0, .08f, .19f, .08f, .17f, .24f, .1f, .38f);
        b.Head(V(0, .52f, .02f), V(.27f, .23f, .23f), GoblinHide).Glare(.105f, .02f, .064f, Yellow).Grin(-.105f, .11f, .06f);
        b.Horn(V(0, .7f, .08f), V(0, .85f, .02f), V(.05f, .92f, -.1f), .08f, 0xE8452F);
        b.Pair(() => b.Plate(V(.22f, .54f, 0), .04f, GoblinHide, 0, -.08f, .14f, -.04f, .25f, .16f, 0, .08f));
    },
    Feet(.1f, .08f, GoblinHide),
    new(V(0, .28f, 0), Gaits.Arms, b =>
    {
        b.Pair(() => b.Ball(V(.23f, .25f, .12f), .062f, GoblinHide, 6));
        // Outside Pair, so only one hand holds the blade.
        using (b.At(V(.25f, .27f, .18f), rz: -24))
            b.Plate(Origin, .03f, Paint.Steel.Faceted, -.035f, 0, .035f, 0, .06f, .18f, 0, .33f, -.05f, .18f);
    }))
    { Walk = Gaits.Trot, Death = Deaths.Topple, StrideSeconds = .45f, Footprint = .3f };

    public static readonly Monster Toadstool = new("Toadstool", .88f, b =>
    {
        b.Head(V(0, .28f, 0), V(.25f, .25f, .23f), Stalk, 12).Glare(.1f, .02f, .06f, Yellow).Scowl(-.135f, .06f);
        b.Pair(() => b.Tube(V(.2f, .24f, .04f), V(.32f, .18f, .08f), V(.35f, .3f, .12f), Stalk, 5, .05f, .05f, .035f));
    },
    Feet(.11f, .08f, Wood),
    new(V(0, .46f, 0), Gaits.Nod, b =>
    {
        // Has no block of its own, so the tilt holds to the end of the lambda and the spots' turns
        // are applied on top of it.
        using var _ = b.At(V(0, .46f, -.03f), rx: -22);
        b.Lathe(Origin, new Paint(0xFF6A50, 0xD8203A), 15, 0, 0, .39f, -.04f, .41f, .02f, .335f, .09f, .3f, .19f, .23f, .29f,
            .13f, .37f, 0, .4f);
        // The spots lie on an ellipsoid that follows the cap: its top, .04 + .36, is the profile's
        // tip at .4. Reshape one and the other has to follow, or the spots float or sink.
        foreach (var (turn, y, size) in new[] { (0, .13f, .07f), (-48, .1f, .055f), (50, .17f, .06f), (-22, .27f, .045f) })
            using (b.At(Origin, ry: turn))
                b.Spot(V(0, .04f, 0), V(.335f, .36f, .335f), 0, y, size, size * .8f, Cream, 3);
    })
    { Death = Deaths.FlyOff })
    { Walk = Gaits.Toddle, Death = Deaths.Slump };
}
