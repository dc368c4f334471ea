/*
 * Builds the strongholds, all on one plan that Keep holds. Each public method passes Keep its
 * paints and a callback that builds a single tower, and Keep calls it for the rear tower and
 * again, within Pair, for the two at the sides. Keep adds the wall, merlons, banners and Gate
 * itself. A tower callback must build about the origin and take its widths from r, while its
 * heights are fixed, so wide and narrow towers are equally tall.
 */
using static Korvath.Content.Buildings;
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>What the heroes defend: a gatehouse between two towers, in each land's manner.</summary>
static class Strongholds
{
    /// <summary>The foot of the flag on the tower at +x.</summary>
    public static readonly Vector3 Flagstaff = V(.66f, 1.58f, .04f);

    public static Prop Castle(Paint stone, Paint roof, Color banner) => Keep(stone, banner, (b, r) =>
    {
        RoundTower(b, r, stone);
        b.Lathe(V(0, .92f, 0), roof, 12, 0, 0, r * 1.4f, 0, r * 1.36f, .05f, r * .6f, .3f, 0, .6f);
    });

    public static Prop Palace(Paint stone, Paint dome, Color banner) => Keep(stone, banner, (b, r) =>
    {
        RoundTower(b, r, stone);
        b.Ring(V(0, .93f, 0), r * 1.05f, .04f, Paint.Gilt.Thin, 12);
        b.Lathe(V(0, .92f, 0), dome, 12, r * .85f, 0, r * 1.25f, .13f, r * 1.28f, .25f, r * .9f, .39f, r * .28f, .5f, 0, .64f);
    });

    public static Prop Lodge(Paint timber, Paint snow, Color banner) => Keep(timber, banner, (b, r) =>
    {
        // Box is placed by the middle of its foot, so logs .19 high at steps of .19 stack without
        // a gap. They end at .90, inside the roof that starts at .86.
        for (int log = 0; log < 5; log++)
            b.Box(V(0, log * .19f - .05f, 0), V(r * 2, .19f, r * 2), .06f, timber.Thin);
        Roof(b, V(0, .86f, 0), r * 2.9f, r * 2.9f, .3f, snow);
        Roof(b, V(0, 1.14f, 0), r * 1.9f, r * 1.9f, .34f, snow);
    });

    public static Prop Stockade(Paint timber, Paint thatch, Color banner) => Keep(timber, banner, (b, r) =>
    {
        // With r = .3 the stakes stand .21 out and about .18 apart, close to their own width of
        // .19, so they form a wall. 360f keeps the division in floating point.
        for (int stake = 0; stake < 7; stake++)
            using (b.At(default, ry: stake * 360f / 7))
                b.Lathe(V(0, -.08f, r * .7f), timber.Thin, 5, 0, 0, .095f, 0, .095f, 1.02f);
        b.Lathe(V(0, .86f, 0), thatch, 9, 0, 0, r * 1.6f, 0, r * .8f, .3f);
        b.Lathe(V(0, 1.1f, 0), thatch, 9, 0, 0, r * 1.1f, 0, 0, .42f);
    });

    public static Prop Bastion(Paint stone, Paint spire, Color banner) => Keep(stone, banner, (b, r) =>
    {
        b.Box(V(0, -.08f, 0), V(r * 2, 1, r * 2), .08f, stone);
        b.Box(V(0, .84f, 0), V(r * 2.45f, .16f, r * 2.45f), .06f, stone);
        // One block is set off in both x and z, and quarter turns carry it to the other corners.
        for (int corner = 0; corner < 4; corner++)
            using (b.At(default, ry: corner * 90))
                b.Box(V(r * .92f, .98f, r * .92f), V(.14f, .15f, .14f), .02f, stone.Thin);
        b.Lathe(V(0, 1, 0), spire.Faceted, 6, 0, 0, r * .85f, 0, 0, .54f);
    });

    /// <param name="tower">Builds one on the origin, of the given radius.</param>
    static Prop Keep(Paint wall, Color banner, Action<MeshBuilder, float> tower) => new(.95f, b =>
    {
        b.Box(V(0, -.04f, -.2f), V(1.2f, 1, .5f), .05f, wall);
        b.Box(V(0, -.12f, .1f), V(.8f, .09f, .34f), .06f, Paint.Solid(Mix(wall.Bottom, Ink, .15f)).Thin);
        // The merlons' front is at -.03 + .08 = .05, flush with the wall's at -.2 + .25. They
        // start .02 below its top so that no seam shows.
        for (int merlon = -1; merlon <= 1; merlon++)
            b.Box(V(merlon * .28f, .94f, -.03f), V(.19f, .16f, .16f), .03f, wall.Thin);
        using (b.At(V(0, .2f, -.45f)))
            tower(b, .3f);
        b.Pair(() =>
        {
            // The with expression changes a copy, so Flagstaff keeps its own height.
            using var _ = b.At(Flagstaff with { Y = -.02f });
            tower(b, .25f);
            Opening(b, V(0, .66f, .275f), .055f, .085f, Lamplight);
            b.Plate(V(0, .5f, .3f), .01f, Paint.Solid(banner).Lit.Thin, -.1f, 0, .1f, 0, .1f, -.3f, 0, -.23f, -.1f, -.3f);
        });
        Gate(b, Mix(wall.Bottom, Ink, .35f));
    });

    /// <summary>
    /// The profile ends at the rim and is not closed on top; both callers set a roof or dome at .92
    /// to cover it.
    /// </summary>
    static void RoundTower(MeshBuilder b, float r, Paint stone) =>
        b.Lathe(default, stone, 12, 0, 0, r * 1.12f, 0, r, .2f, r, .74f, r * 1.18f, .82f, r * 1.18f, .92f);

    static void Gate(MeshBuilder b, Color surround)
    {
        // The surround is 1.17 times the size of Arch and .03 behind the door, so it shows as a
        // border. At .06 it just clears the wall's front at .05.
        using (b.At(V(0, -.03f, .06f), scale: 1.17f))
            b.Plate(default, .005f, Paint.Solid(surround).Thin, Arch);
        Door(b, V(0, -.02f, .09f));
        b.Pair(() => b.Ball(V(.07f, .28f, .12f), .035f, Paint.Solid(Gold).NoLine, 5));
        b.Star(V(0, .85f, .09f), 5, .11f, .055f, .03f, Paint.Solid(Gold).Thin);
    }
}
