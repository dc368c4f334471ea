namespace Korvath.Content;

/// <summary>The chapters' sceneries, and their pictures on the map.</summary>
public static class Battlefields
{
    const int MostKept = 2;

    static readonly Land[] Chapters =
    [
        Lands.Meadow, Lands.Desert, Lands.Snow, Lands.Swamp, Lands.Volcano,
        Lands.AutumnWood, Lands.RedCanyon, Lands.AuroraGlacier, Lands.MushroomMarsh, Lands.ObsidianCitadel,
    ];

    // A landscape is megabytes, so only the one in sight and the one that comes next are kept: the newest is at the end.
    static readonly List<(Land Land, Lazy<Landscape> Landscape)> Kept = [];

    static readonly Sprite[] Maps = [.. Chapters.Select(Diorama.Of)];

    public static void Register()
    {
        foreach (var (chapter, map) in Maps.Index())
            Contents.AddSprite($"map_{chapter}", () => map);
    }

    /// <summary>One for each chapter, all switched off.</summary>
    public static Node[] Environments() => [.. Chapters.Select((_, chapter) => Environment(chapter).Hidden())];

    /// <summary>The first field, which lies behind the title. It needs no run, so it can be got ready early.</summary>
    public static IEnumerable<Node> BackdropScenery() => LandscapeOf(Chapters[0]).Nodes();

    static Node Environment(int chapter) => new(Chapters[chapter].Name, new Scenery(chapter));

    static Landscape LandscapeOf(Land land)
    {
        Lazy<Landscape> landscape;
        lock (Kept)
        {
            landscape = Kept.Find(kept => kept.Land == land).Landscape ?? new(() => new Landscape(land));
            Kept.Remove((land, landscape));
            Kept.Add((land, landscape));
            if (Kept.Count > MostKept)
                Kept.RemoveAt(0);
        }
        return landscape.Value;
    }

    /// <summary>Is empty except while it is shown, so that only the lands a player gets to see are ever built.</summary>
    sealed class Scenery(int chapter) : Component
    {
        protected override void WhenActivated()
        {
            Node.Holding(LandscapeOf(Chapters[chapter]).Nodes());
            var (next, isWide) = (Chapters[(chapter + 1) % Chapters.Length], Wings.AreSeen);
            Upcoming.Scenery = () => [.. LandscapeOf(next).Nodes(), .. isWide ? LandscapeOf(next).SideProps() : []];
        }

        protected override void WhenDeactivated()
        {
            foreach (var part in Node.Children)
                part.Destroy();
        }
    }
}
