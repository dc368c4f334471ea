/*
 * Renders a small model of a land to a sprite: Of aims a fixed eye at an island that Island builds
 * into a single mesh. Island stacks rock, ground, road and pool at rising heights, then stamps the
 * land's own props on top. A pose opened on the builder lasts until it is disposed, so the nesting
 * decides what it moves.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>A land in little, on a floating island.</summary>
static class Diorama
{
    public static Sprite Of(Land land) =>
        new RenderedSprite(() =>
            new Node("Diorama", new Model(Build(b => Island(b, land), detail: 1.5f), new Material { LineWidth = .034f })))
        {
            Size = new(512, 512),
            Eye = V(0, 7.3f, -10),
            Target = V(0, .3f, 0),
            Height = 5.5f,
        };

    static void Island(MeshBuilder b, Land land)
    {
        var rock = new Paint(Mix(land.Lane.Edge, SandEdge, .5f), Mix(land.Lane.Edge, Leather, .6f), Glow: .45f, Facets: true);
        b.Lathe(default, rock, 11, 0, -2.55f, .8f, -2.1f, 1.7f, -1.6f, 2.3f, -.95f, 2.45f, -.2f, 0, -.2f);
        b.Lathe(default, new Paint(land.Ground.Plain, land.Ground.Dark, Glow: .8f), 22,
            0, -.36f, 2.5f, -.34f, 2.6f, -.18f, 2.5f, -.04f, 0, -.04f);
        Road(b, land);
        Landscape.Pool(b, land, V(0, -.025f, -.45f), .72f);

        // Needs at least two tall props and three low ones. With just two tall, Tall[^1] and
        // Tall[1] are the same prop.
        Placement[] props =
        [
            new(land.Lair, V(-1.35f, 0, .2f), .92f), new(land.Stronghold, V(1.3f, 0, .2f), .98f),
            new(land.Tall[0], V(-1.1f, 0, 1.65f), 1.15f), new(land.Tall[^1], V(1, 0, 1.8f), 1.05f),
            new(land.Tall[1], V(-.1f, 0, 1.9f), 1.3f),
            new(land.Showpieces.Left, V(0, 0, .6f), .85f), new(land.Floater, V(.1f, 0, -.4f), .7f),
            new(land.Low[0], V(-2.05f, 0, -.8f), .75f), new(land.Low[1], V(2.05f, 0, -.8f), .75f),
            new(land.Low[2], V(.8f, 0, -2.1f), .6f),
        ];
        // The placement's pose turns a prop by 180 degrees, so the inner tilt of 14 works against
        // its lean of 23 and leaves 9.
        foreach (var placement in props)
            using (b.With(placement.Pose))
            using (b.At(default, rx: 14))
            {
                b.Stamp(placement.Prop.Mesh, White);
                if (placement.Prop == land.Lair)
                    Lairs.Portal(b, land);
            }
    }

    static void Road(MeshBuilder b, Land land)
    {
        using var _ = b.At(V(0, -.04f, 0), rx: -90);
        for (float angle = 0; angle < MathF.PI; angle += .09f)
        {
            float x = 1.33f * MathF.Cos(angle), y = 1.65f * MathF.Sin(angle) - .1f;
            // The spots lie at most .15 apart and merge into a band. The lane goes a layer above
            // its edge, or each step's edge would cover the lane before it.
            b.Spot(default, V(99, 99, 0), x, y, .37f, .37f, land.Lane.Edge, 1);
            b.Spot(default, V(99, 99, 0), x, y, .3f, .3f, land.Lane.Plain, 2);
        }
    }
}
