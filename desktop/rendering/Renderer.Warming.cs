namespace Korvath.Desktop;

// First sights are slow: a shader is compiled, a drawing parsed, a panel painted. All that can be done ahead, between frames.
public sealed partial class Renderer
{
    /// <summary>No more than these are painted ahead at a time, which leaves cores for the frames.</summary>
    const int MostOrders = 3;

    static readonly TimeSpan WarmingSlice = TimeSpan.FromMilliseconds(4), Ample = TimeSpan.FromMinutes(1);

    IEnumerator<Action>? chores;

    /// <summary>Prepares all that is on a node and below it, hidden or not. It need not be in the scene.</summary>
    public void Warm(Node node)
    {
        pictures.Allow(Ample);
        foreach (var component in node.GetAll<Component>())
            Warm(component);
        pictures.Await();
    }

    /// <summary>Takes over textures that are about to be shown.</summary>
    public void Warm(Groundwork groundwork)
    {
        foreach (var (sprite, painting) in groundwork.Textures)
            pictures.Texture(sprite, painting);
    }

    /// <summary>
    /// Spends a few milliseconds on the shaders, the catalogue's popups and drawings, and the upcoming scenery. Call it after
    /// every frame that is shown.
    /// </summary>
    /// <returns>False while there is nothing left to do.</returns>
    public bool WarmSome()
    {
        chores ??= Chores().GetEnumerator();
        pictures.Allow(WarmingSlice);
        pictures.ReceiveFinished();
        while (pictures.HasTime && pictures.OrderCount < MostOrders)
        {
            if (!chores.MoveNext())
                return forerunner.Advance() || pictures.OrderCount > 0;
            chores.Current();
        }
        return true;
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
        plan.Begin(DrawnPixels);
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

        var photograph = new RenderedSprite(Specks) { Eye = -Vector3.UnitZ, Target = Vector3.Zero, Height = 16 };
        Warm(new Node("", new Image(photograph)).Sized(16, 16));
        plan.Begin(DrawnPixels);
        sheets.Add(Specks(), Sheet.OfCanvas(plan.Pixels));
        CarryOutPlan(target: 0);
        pictures.Allow(TimeSpan.Zero);
    }
}
