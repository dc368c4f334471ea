using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>
/// A land's meshes and textures. All that stands still is merged into a few models, whose picture the renderer keeps.
/// </summary>
sealed partial class Landscape
{
    // A little below the feet of the props, or the ground would swallow their ink lines.
    const float GroundLevel = -.045f;

    // Small enough that most of the rows out of sight in the views and the glide between them are skipped whole.
    const int MostVerticesInPatch = 2000;

    readonly Land land;
    readonly List<Placement> placements;
    readonly Mesh ground, road;
    readonly Mesh[] props, shadows;
    readonly Lazy<(Mesh[] Props, Mesh[] Shadows)> wings;
    readonly Sprite turf, lane;

    // Props' meshes are let go once nothing holds them, so the landscape holds its own while it is kept: its side props
    // are merged only when a window first grows wide.
    readonly Dictionary<Prop, Mesh> shapes;

    public Landscape(Land land)
    {
        this.land = land;
        placements = Layout.Of(land);
        shapes = placements.Select(placement => placement.Prop).Distinct().ToDictionary(prop => prop, prop => prop.Mesh);
        (turf, lane) = (Turf.Of(land), Lane.Of(land));
        ground = Build(b => b.Sheet(V(0, GroundLevel, 9), 60, 44, cells: 24, Turf.Side, Haze, Field.UnderFrame));
        road = Lane.Ground(V(0, GroundLevel + .01f, 0));
        var patches = Patches(placements.Where(placement => !IsInWings(placement)));
        props = [Build(Fixtures, detail: 2), .. patches.Select(Standing)];
        shadows = [Build(Sheen), .. patches.Select(Shaded), Build(Glows)];
        wings = new(() =>
        {
            var sides = Patches(placements.Where(IsInWings));
            return ([.. sides.Select(Standing)], [.. sides.Select(Shaded)]);
        });
    }

    public IEnumerable<Node> Nodes() =>
    [
        Still("Ground", ground, new Material { Texture = turf }),
        Still("Lane", road, new Material { Texture = lane, Blend = Blend.Alpha }),
        .. props.Select(Patch),
        .. shadows.Select(Shading),
        new Node("Wings", new Wings(SideProps)),
        .. MovingParts(),
    ];

    public IEnumerable<Node> SideProps() => [.. wings.Value.Props.Select(Patch), .. wings.Value.Shadows.Select(Shading)];

    public static void Pool(MeshBuilder b, Land land, Vector3 at, float size)
    {
        var (bank, depths, surface, glints) = land.Pools;
        (Color Colour, float Grown, float Sunk)[] layers =
        [
            (Mix(land.Ground.Plain, land.Ground.Dark, .7f), .09f + .05f * size, 0), (bank, .04f + .045f * size, 0),
            (depths, 0, 0),
            (Mix(depths, surface, .65f), -.02f, .03f + .02f * size), (surface, -.09f * size, .04f * size),
            (Mix(surface, glints, .22f), -.21f * size, .04f * size),
        ];
        using var _ = b.At(at, rx: -90);
        for (int layer = 0; layer < layers.Length; layer++)
        {
            var (colour, grown, sunk) = layers[layer];
            foreach (var (x, y, rx, ry) in ((float, float, float, float)[])[(-.16f, .06f, .72f, .42f), (.3f, -.18f, .56f, .4f)])
                b.Spot(default, V(99, 99, 0), x * size, y * size + sunk, rx * size + grown, ry * size + grown - sunk, colour,
                    layer);
        }
    }

    static Node Still(string name, Mesh mesh, Material material) => new(name, new Model(mesh, material) { IsStatic = true });

    static Node Patch(Mesh mesh) => Still("Props", mesh, new Material());

    static Node Shading(Mesh mesh) => Still("Shadows", mesh, new Material { Blend = Blend.Alpha });

    static bool IsInWings(Placement placement) => !Layout.IsSeen(placement.At, Layout.UprightWindow);

    // The land darkens away from the board, which keeps the eye on the battle.
    Color Haze(Vector3 at) =>
        Mix(White, land.Ground.Distance, Ease.QuadInOut(Ease.Span((at * V(.62f, 0, 1)).Length(), 3.8f, 10.5f)));

    void Fixtures(MeshBuilder b)
    {
        Frame(b);
        using (b.With(Layout.Lair(land).Pose))
            Lairs.Portal(b, land);
        foreach (var (at, size) in Layout.Pools)
            Pool(b, land, at with { Y = GroundLevel + .003f }, size);
    }

    /// <summary>
    /// Props that stand near one another, in rows across the land, so that the renderer can skip a patch that is out of sight.
    /// Their shadows are patched alike, and are drawn in the same order as they would be in one piece.
    /// </summary>
    Placement[][] Patches(IEnumerable<Placement> some)
    {
        int vertices = 0;
        return [.. some.GroupBy(placement => (vertices += shapes[placement.Prop].Vertices.Length) / MostVerticesInPatch)
            .Select(patch => patch.ToArray())];
    }

    Mesh Standing(Placement[] patch) => Build(b =>
    {
        foreach (var placement in patch)
            using (b.With(placement.Pose))
                b.Stamp(shapes[placement.Prop], Mix(White, Haze(placement.At), placement.Prop.Light is null ? .8f : .4f));
    });

    void Frame(MeshBuilder b)
    {
        var size = V(Field.FrameSize.X, Field.FrameTop - GroundLevel, Field.FrameSize.Y);
        b.Box(Field.BoardCentre with { Y = GroundLevel }, size, Field.FrameRound,
            new Paint(land.Frame, Mix(land.Frame, Ink, .3f), Line: 1.2f), 5);
        for (int row = 1; row < Field.Rows; row++)
            for (int column = 1; column < Field.Columns; column++)
            {
                var crossing = (Field.Slot(column, row) + Field.Slot(column - 1, row - 1)) / 2;
                b.Lathe(crossing with { Y = Field.FrameTop + .01f }, Paint.Solid(Gold).Faceted.NoLine, 4, .085f, 0, 0, .06f);
            }
    }

    void Sheen(MeshBuilder b)
    {
        for (int band = 0; band < land.Sheen.Length * 4; band++)
            using (b.At(V(band % 3 * 5 - 5, -.015f, band * 1.3f - 6), ry: -24))
                b.SoftDisc(default, 9, 1.1f, land.Sheen[band % land.Sheen.Length], .26f, core: .2f);
    }

    void Glows(MeshBuilder b)
    {
        if (land.PoolsShine)
            foreach (var (at, size) in Layout.Pools)
                b.SoftDisc(at with { Y = -.013f }, size * 1.6f, size * 1.15f, land.Pools.Surface, .3f, core: .45f);
        b.SoftDisc(Field.Lair + V(0, -.005f, -.25f), 1.1f, 1.1f, land.Portal.Rim, .6f, core: .2f);
    }

    // Shadows go with their patch of props, and out of sight with it. Most of a land's shadows are the side props', which
    // would otherwise be shaded anew in every frame of a glide, though none of them shows in an upright window.
    Mesh Shaded(Placement[] patch) => Build(b =>
    {
        foreach (var (prop, at, size, _) in patch)
        {
            float girth = prop.Girth * size;
            if (prop.Light is { } light)
                b.SoftDisc(at with { Y = -.01f }, girth * 2, girth * 1.7f, light, .45f, core: .25f);
            else
                b.SoftDisc(at + V(girth * .22f, -.01f, girth * .02f), girth * 1.2f, girth * .9f, land.Shade, .3f, core: .78f);
        }
    });
}
