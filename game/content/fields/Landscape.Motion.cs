/*
 * Makes the nodes of a battlefield that move: the portal's swirl, flags, rotors, glinting water,
 * floaters and weather. MovingParts yields them for Nodes, and reads the land and placements that
 * the constructor has set. The meshes here are static and shared by all lands, so they are
 * modelled mostly in white and take a land's colours from the tint of a material.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

// The few small things that move, and are therefore drawn anew in every frame.
sealed partial class Landscape
{
    static readonly Mesh Pennant = Build(b =>
    {
        b.Plate(default, .02f, Paint.Solid(White).Lit.Thin, 0, 0, .2f, .02f, .42f, .11f, .2f, .19f, 0, .22f);
        b.Rod(V(0, -.16f, 0), V(0, .26f, 0), .012f, Paint.Solid(Leather).Thin, 4);
    });

    static readonly Mesh Swirl = Build(b =>
    {
        for (int arm = 0; arm < 4; arm++)
            using (b.At(default, rz: arm * 90))
                b.Tube(V(.05f, 0, 0), V(.27f, .03f, 0), V(.18f, .36f, 0), Paint.Solid(White).Lit.NoLine, 3,
                    0, .018f, .028f, .022f, 0);
    });

    static readonly Mesh Water = Build(b =>
    {
        // The sheet lies just above the painted pool and fades to nothing at its rim. For a size
        // of 2.5 it reaches 1.875 to each side, where the measure is 1 and the water clear; within
        // 1.125 the measure is below .6 and the water full.
        foreach (var (at, size) in Layout.Pools)
            b.Sheet(at with { Y = -.012f }, 1.5f * size, .84f * size, cells: 4, tile: 1.3f,
                point => White.Faded(Ease.Span(((point - at) / V(.75f, 1, .42f)).Length() / size, 1, .6f)));
    });

    static readonly Sprite Wavelets = new PaintedSprite((painter, area) =>
    {
        for (int i = 0; i < 9; i++)
        {
            // Since 4 and 9 share no factor, i * 4 % 9 gives each strip its own column: 0, 4, 8, 3
            // and so on. No strip reaches past .46 of the tile from its middle, so none is cut
            // where the texture repeats.
            float x = (i * 4 % 9 / 9f - .44f) * .8f, y = (i - 4) / 9f;
            painter.Box(Rect.Around(x * area.Width, y * area.Height, area.Width * (.1f + i % 3 * .05f), area.Height / 34), 4,
                White);
        }
    })
    { Size = new(256, 256) };

    IEnumerable<Node> MovingParts()
    {
        var swirl = Spinning(Swirl, degreesPerFrame: 1.6f).At(Lairs.Mouth + V(0, 0, .05f));
        swirl.Get<Model>()!.Material.Tint = Mix(land.Portal.Rim, White, .6f);
        yield return Layout.Lair(land).Mount(swirl);
        yield return Layout.Stronghold(land).Mount(Flag(-1), Flag(1));
        // Covers the side props too, whose still meshes are merged apart from the rest.
        foreach (var placement in placements)
            if (placement.Prop.Rotor is var (part, hub))
                yield return placement.Mount(Spinning(part.Mesh, degreesPerFrame: .6f).At(hub));

        var glints = new Material { Texture = Wavelets, Blend = Blend.Alpha, Tint = land.Pools.Glints };
        yield return new Node("Water", new Model(Water, glints), new UVScroll { SpeedX = .06f, SpeedY = .015f, Direction = 1 });
        foreach (var (at, size) in Layout.Pools)
            yield return new Placement(land.Floater, at + V(-.3f * size, 0, .05f), .5f + size * .2f).Mount().With(
                new Model(land.Floater.Mesh),
                new Rulemovement { x_length = .65f * size, x_speed = .09f, y_length = .03f, y_speed = .04f });
        yield return new Node("Weather", new Particles(land.Weather) { PlaysWhenActivated = true });
    }

    static Node Spinning(Mesh mesh, float degreesPerFrame) =>
        new("Rotor", new Model(mesh), new Rotation { zForceDirection = degreesPerFrame });

    Node Flag(int side)
    {
        var flag = new Node("Flag", new Model(Pennant, new Material { Tint = land.Flags }));
        // The sides take 1.3 and 1.7 seconds, so the two flags drift out of step.
        var flutter = new Clip("Flutter", 1.5f + side * .2f, p => flag.LocalRotation = Turn.Degrees(y: 14 + 32 * Ease.Wave(p)))
        {
            Loops = true,
        };
        return flag.At(Strongholds.Flagstaff * V(side, 1, 1)).With(new Animator(flutter));
    }
}
