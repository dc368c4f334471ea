/*
 * Checks how presses, moves, releases and the wheel become states, clicks, taps and drags. Input
 * is handed over between frames, often a whole click at once, and takes effect over the frames
 * that follow, so the tests run frames before they read the notes. Coordinates given to Click and
 * Drag are canvas units, with the origin in the middle.
 */
namespace Korvath.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void Clicks_quicker_than_a_frame_are_each_seen_down_held_and_up()
    {
        using var bench = new Workbench();
        Pointer.Press(new Vector2(1));
        Pointer.Move(new Vector2(2));
        Pointer.Release(new Vector2(3));
        Pointer.Press(new Vector2(4));
        Pointer.Release(new Vector2(4));
        // With nothing pressed, this release only moves the pointer.
        Pointer.Release(new Vector2(5));

        for (int frame = 0; frame < 7; frame++)
        {
            bench.Frame();
            string state = Pointer.WentDown ? "down" : Pointer.IsHeld ? "held" : Pointer.WentUp ? "up" : "idle";
            bench.Note($"{state} {Pointer.Position.X}");
        }

        // Each click is spread over three frames. The move to 2 is never seen, since the release
        // has already carried the pointer to 3 by the held frame.
        Assert.Equal("down 1, held 3, up 3, down 4, held 4, up 4, idle 5", bench.TakeNotes());
    }

    [Fact]
    public void Only_the_topmost_button_is_clicked_and_only_from_inside_to_inside()
    {
        using var bench = new Workbench();
        Node Button(string name) => new Node(name, new Button(() => bench.Note(name))).Sized(100, 100);
        // Raised is the first child but has the higher layer, so it wins over top at X = 75, where
        // both lie. Between siblings on one layer the later one wins, as at X = 25.
        Node raised = Button("raised").At(100, 0).With(new CanvasLayer(1)), top = Button("top").At(50, 0);
        var clipped = new Node { ClipsChildren = true }.Sized(20, 20).At(0, 200).Holding(Button("clipped"));
        bench.AddCanvas().Holding(raised, Button("bottom"), top, clipped);

        // The last point is inside the clipped button, which reaches 50 to each side, but outside
        // its parent, which reaches only 10, so it clicks nothing.
        foreach (var (x, y) in new[] { (-25, 0), (25, 0), (75, 0), (0, 200), (30, 200) })
            bench.Click(x, y);
        Assert.Equal("bottom, top, raised, clipped", bench.TakeNotes());

        // Pressed on bottom and released on top, neither is clicked.
        bench.Drag(new Vector2(-25, 0), new Vector2(25, 0));
        // A button that is switched off still covers what lies below it, so the click does not
        // fall through to bottom.
        top.Get<Button>()!.IsInteractable = false;
        bench.Click(25, 0);
        Assert.Equal("", bench.TakeNotes());
    }

    [Fact]
    public void A_collider_is_tapped_unless_the_canvas_covers_it()
    {
        using var bench = new Workbench();
        var canvas = bench.AddCanvas();
        bench.Add(new Node("", new Camera()).At(0, 0, -10));
        // Nearer to the camera than the ball with the Probe, yet the tap passes it by and reaches
        // the one behind.
        bench.Add(new Node("Deaf to taps", new BallCollider(1)).At(0, 0, -3));
        bench.Add(new Node("", new BallCollider(1),
            new Probe { Tapped = () => bench.Note("tap"), Dragged = () => bench.Note("drag") }));

        bench.Click(0, 0);
        bench.Click(250, 0);
        Assert.Equal("tap, drag", bench.TakeNotes());

        // An empty canvas let the pointer through; a target stretched over it takes the click
        // before any collider.
        canvas.Holding(new Node("", new PointerTarget()).Stretched());
        bench.Click(0, 0);
        Assert.Equal("", bench.TakeNotes());
    }

    [Fact]
    public void A_list_takes_drags_and_the_wheel_from_its_buttons_but_leaves_them_a_shaky_click()
    {
        using var bench = new Workbench();
        var row = new Node("", new Button(() => bench.Note("click"))).Stretched();
        bench.AddCanvas().Holding(new Node("", new NotingList(bench)).Stretched().Holding(row));

        // Four units are still a click for the button; a hundred belong to the list, and the
        // button gets nothing.
        bench.Drag(Vector2.Zero, new Vector2(0, 4));
        bench.Drag(Vector2.Zero, new Vector2(0, 100));
        // Two turns of the wheel before a frame are added up and reported once, as 3.
        Pointer.Scroll(1);
        Pointer.Scroll(2);
        bench.Pass(1);

        Assert.Equal("click, dragged 100, let go, scrolled 3", bench.TakeNotes());
    }

    sealed class NotingList(Workbench bench) : DragArea
    {
        protected override void Drag(Vector2 movement) => bench.Note($"dragged {movement.Y}");

        protected override void EndDrag() => bench.Note("let go");

        protected override void Scroll(float notches) => bench.Note($"scrolled {notches}");
    }
}
