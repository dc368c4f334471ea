using Korvath.Content;

namespace Korvath.Tools;

/// <summary>
/// Sets for shots that show art by itself. Each goes into the current run, such as that of <see cref="Play.Nothing"/>.
/// </summary>
public static class Staging
{
    /// <summary>A canvas of this height in units, with one sheet that holds the nodes.</summary>
    public static void Canvas(float height, params IEnumerable<Node> content) =>
        Scenes.Add(new Node("Canvas", new Canvas(new Vector2(height)) { Match = 1 }, new CanvasLayer(Sheets.Hud))
            .Holding(content));

    public static void World(Field.Shot view, params IEnumerable<Node> content) =>
        Scenes.Add(view.Place(new Node("Camera", new Camera { FieldOfView = view.FieldOfView, Order = Sheets.World })),
            Kit.Group(content));
}
