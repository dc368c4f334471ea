using Korvath.Tools;

namespace Korvath.Tests.Engine;

/// <summary>The engine with no game in it. A logged error that the test has not taken fails it.</summary>
sealed class Workbench : IDisposable
{
    /// <summary>A power of two, so that frames add up exactly.</summary>
    public const float Tick = 1f / 64;

    readonly List<string> notes = [];
    readonly Device device;

    public Workbench(Device? device = null)
    {
        this.device = device ?? new Device();
        Run = new Run(this.device.NewHost());
    }

    public Run Run { get; }

    public void Note(string happening) => notes.Add(happening);

    /// <summary>What was noted since the last time, in order.</summary>
    public string TakeNotes()
    {
        string taken = string.Join(", ", notes);
        notes.Clear();
        return taken;
    }

    public string[] TakeErrors()
    {
        string[] taken = [.. device.Errors];
        device.LogLines.Clear();
        return taken;
    }

    public Node Add(Node root)
    {
        Scenes.Add(root);
        return root;
    }

    /// <summary>A sheet of a canvas on which a unit is a pixel.</summary>
    public Node AddCanvas() => Add(new Node("Canvas", new Canvas(Screen.Current.Size), new CanvasLayer(0)));

    public void Frame(float seconds = Tick) => Run.Frame(seconds);

    public void Pass(float seconds)
    {
        for (; seconds > 0; seconds -= Tick)
            Frame();
    }

    public void Click(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    /// <summary>Between two points of the canvas, all within one frame of the host's.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(Canvas.ToScreen(from));
        Pointer.Release(Canvas.ToScreen(to));
        Pass(3 * Tick);
    }

    public void Dispose()
    {
        Run.Dispose();
        Assert.Empty(TakeErrors());
    }
}
