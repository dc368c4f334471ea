using System.Diagnostics;

namespace Korvath.Desktop;

// First sights are slow: a shader is compiled, a drawing parsed, a panel painted. All that can be done ahead, between frames.
public sealed partial class Renderer
{
    static readonly TimeSpan WarmingSlice = TimeSpan.FromMilliseconds(6);

    IEnumerator<Action>? chores;

    /// <summary>Prepares all that is on a node and below it, hidden or not. It need not be in the scene.</summary>
    public void Warm(Node node)
    {
        foreach (var component in node.GetAll<Component>())
            Warm(component);
    }

    /// <summary>Prepares a sprite for an image of this size on the canvas.</summary>
    public void Warm(Sprite sprite, Vector2 size) => Warm(new Node("", new Image(sprite)) { Size = size });

    /// <summary>
    /// Spends a few milliseconds on the shaders, the catalogue's popups and drawings, and the upcoming scenery. Call it after
    /// every frame that is shown.
    /// </summary>
    /// <returns>False while there is nothing left to do.</returns>
    public bool WarmSome()
    {
        chores ??= Chores().GetEnumerator();
        long start = Stopwatch.GetTimestamp();
        while (chores.MoveNext())
        {
            chores.Current();
            if (Stopwatch.GetElapsedTime(start) > WarmingSlice)
                return true;
        }
        return forerunner.Advance();
    }

    IEnumerable<Action> Chores()
    {
        yield return WarmShaders;
        foreach (var popup in Listed<Template>(Popups.KeyPrefix))
            foreach (var component in popup.Build().GetAll<Component>())
                yield return () => Warm(component);
        foreach (var sprite in Listed<SvgSprite>(AssetManager.DefaultSpritePrefix))
            yield return () => art.Load(sprite);

        static IEnumerable<T> Listed<T>(string prefix) where T : class =>
            Catalogue.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToArray().Select(Catalogue.Find<T>)
                .OfType<T>();
    }

    void Warm(Component component)
    {
        BeginUnseenPlan();
        plan.Clip = PixelBox.Everything;
        if (component is Particles effect)
            foreach (var emitter in effect.Emitters)
                pictures.Particle(emitter.Sprite, pixels: 0);
        else
            sheets.Add(component, Sheet.OfCanvas(plan.Pixels), opacity: 1);
    }

    /// <summary>
    /// A driver compiles a shader anew for each way that it is used, so a speck is drawn in every way there is.
    /// </summary>
    void WarmShaders()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        var speck =
            new Mesh([.. corners.Select(at => new Vertex(at * 8, -Vector3.UnitZ, at, Color.White, 0, 0))], [0, 1, 2], [0, 2, 1]);
        Sprite?[] textures =
            [null, new PaintedSprite((painter, area) => painter.Box(area, 0, Color.White)) { Size = new Vector2(8) }];
        Node Specks() => new("", [..
            from texture in textures
            from blend in Enum.GetValues<Blend>()
            select new Model(speck, new Material { Texture = texture, Blend = blend })]);

        Warm(new RenderedSprite(Specks) { Eye = -Vector3.UnitZ, Target = Vector3.Zero, Height = 16 }, new Vector2(16));
        BeginUnseenPlan();
        sheets.Add(Specks(), Sheet.OfCanvas(plan.Pixels));
        CarryOutPlan(target: 0);
    }

    void BeginUnseenPlan()
    {
        pictures.RenewPatience();
        plan.Begin(DrawnPixels);
    }
}
