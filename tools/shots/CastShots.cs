/*
 * Lines up heroes, enemies and portraits for inspection, with no battle running. Heroes and
 * Enemies lay out nodes in a grid and hand them to LineUp, which adds a floor and a distant,
 * narrow camera. Portraits fills a flat canvas instead. The grids are tuned to the fixed picture
 * sizes in Shots, so change them together.
 */
using Korvath.Content;

namespace Korvath.Tools;

/// <summary>The heroes and the monsters in rows, as the battle's camera sees them, and the heroes' portraits.</summary>
sealed class CastShots : IShots
{
    /// <summary>
    /// A far eye with a narrow angle flattens the perspective, so figures at the edges look much
    /// like those in the middle.
    /// </summary>
    const float Distance = 45;

    static readonly Mesh Tile = MeshBuilder.Build(b =>
        b.Box(new(0, -.1f, 0), new(Field.PitchX - .1f, .1f, Field.PitchZ - .1f), .14f, Palette.Tile, 4));
    static readonly Mesh Lane = MeshBuilder.Build(b =>
        b.Disc(default, Field.LaneWidth / 2, Field.LaneWidth / 3, Palette.Sand, 32));

    public IEnumerable<Shot> Shots =>
    [
        new("heroes", Heroes) { Size = new(1520, 1560) },
        new("enemies", Enemies) { Size = new(1400, 1720) },
        new("portraits", Portraits) { Size = new(1600, 1600) },
    ];

    /// <summary>
    /// Eight to a row, from the back forward: id 9 is figure H10, in column 1 and row 1, at -2.5
    /// pitches across and 2.7 deep.
    /// </summary>
    static Play Heroes(Device device) =>
        LineUp(device, height: 10.9f, Palette.BoardFrame, Enumerable.Range(0, HeroLook.Count).Select(id =>
            Kit.Group(new Node("Tile", new Model(Tile)), Figure($"H{id + 1}"), Caption($"{id + 1}").At(.42f, 0, -.55f))
                .At((id % 8 - 3.5f) * Field.PitchX, 0, (3.7f - id / 8) * Field.PitchZ)));

    // A land to a row: its three monsters, its boss and the boss's elder.
    static Play Enemies(Device device) => LineUp(device, height: 9.4f, Palette.Grass, Enumerable.Range(0, 25).Select(place =>
    {
        // Place 5 gives land 1, column 0 and key E4; places 13 and 14 give land 2, columns 3 and
        // 4, and keys B3 and B8.
        var (land, column) = Math.DivRem(place, 5);
        string key = column < 3 ? $"E{land * 3 + column + 1}" : $"B{land + 1 + (column - 3) * 5}";
        return Kit.Group(new Node("Lane", new Model(Lane)), Figure(key).Turned(y: 180), Caption(key).At(0, 0, -.36f))
            .At((column - 2) * 1.4f - (column == 3 ? .1f : 0), 0, (2 - land) * 2.14f - .3f);
    }));

    static Play Portraits(Device device)
    {
        var play = Play.Nothing(device);
        // Eight icons of 200 fill the canvas's 1600. The plum backdrop is prepended so that it
        // comes before the icons.
        Staging.Canvas(1600, Enumerable.Range(0, HeroLook.Count)
            .Select(id => Kit.Icon(HeroPortraits.Of(id), 200).At((id % 8 - 3.5f) * 200, (3.5f - id / 8) * 200))
            .Prepend(Kit.Tinted(Faces.Flat, Palette.Plum).Stretched()));
        play.Frame();
        return play;
    }

    /// <param name="height">World units from the bottom of the picture to its top.</param>
    static Play LineUp(Device device, float height, Color ground, IEnumerable<Node> figures)
    {
        var play = Play.Nothing(device);
        // The figures are a lazy query that looks up its templates only when Staging.World runs
        // through it, hence after this registration.
        Contents.Register();
        // Height over distance is the view angle in radians, near enough for small angles: 10.9 /
        // 45 is about .242, or 13.9 degrees.
        var longLens = new Field.Shot(Field.MainView.Eye.Normalized * Distance, default,
            float.RadiansToDegrees(height / Distance));
        var floor = new Node("Floor", new Model(MeshBuilder.Build(b => b.Quad(new(0, -.1f, 0), 20, 20, ground))));
        Staging.World(longLens, figures.Prepend(floor));
        play.Seconds(.7);
        return play;
    }

    static Node Figure(string key) => Catalogue.Get<Template>(AssetManager.DefaultTemplatePrefix + key).Build();

    static Node Caption(string text) =>
        new Node("Caption", new Signboard()).Scaled(.005f).Holding(Kit.Text(text, Lettering.Outlined(32), 120));
}
