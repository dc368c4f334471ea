namespace Korvath.Content;

/// <summary>The chapters' sceneries, and their pictures on the map.</summary>
public static class Battlefields
{
    static readonly Land[] Chapters =
    [
        Lands.Meadow, Lands.Desert, Lands.Snow, Lands.Swamp, Lands.Volcano,
        Lands.AutumnWood, Lands.RedCanyon, Lands.AuroraGlacier, Lands.MushroomMarsh, Lands.ObsidianCitadel,
    ];

    static readonly Lazy<Landscape>[] Landscapes = [.. Chapters.Select(land => new Lazy<Landscape>(() => new Landscape(land)))];

    static readonly Sprite[] Maps = [.. Chapters.Select(Diorama.Of)];

    public static void Register()
    {
        foreach (var (chapter, map) in Maps.Index())
            Contents.AddSprite($"map_{chapter}", () => map);
    }

    /// <summary>One for each chapter, all switched off.</summary>
    public static Node[] Environments() => [.. Chapters.Select((_, chapter) => Environment(chapter).Hidden())];

    /// <summary>The first field under a still camera, for the time before there is a battle.</summary>
    public static Node Backdrop() => new Node("Backdrop").Holding(
        Field.MainView.Place(new Node("Camera", new Camera { FieldOfView = Field.MainView.FieldOfView })), Environment(0));

    static Node Environment(int chapter) => new(Chapters[chapter].Name, new Scenery(chapter));

    /// <summary>Stays empty until it is first shown, so that only the lands a player gets to see are ever built.</summary>
    sealed class Scenery(int chapter) : Component
    {
        protected override void WhenCreated() => Node.Holding(Landscapes[chapter].Value.Nodes());

        protected override void WhenActivated() => Upcoming.Scenery = () => Landscapes[(chapter + 1) % Chapters.Length].Value.Nodes();
    }
}
