/*
 * Checks the frame loop itself: the order of its steps, how it copes with nodes switched or
 * failing in mid-frame, and how it stops for the background, an interruption or a quit. Probes and
 * other components write a note when the loop calls them, and the tests compare those notes with
 * the expected sequence. The clock, pointer and scenes are static, so a workbench is disposed
 * before the next one starts.
 */
using Korvath.Tools;

namespace Korvath.Tests.Engine;

public class FrameTests
{
    [Fact]
    public void A_frame_takes_its_steps_in_order()
    {
        using var bench = new Workbench();
        Action Noting(string step) => () => bench.Note(step);
        async Flow After(Wait wait, string step)
        {
            await wait;
            bench.Note(step);
        }
        var button = new Button { OnPressChanged = _ => bench.Note("press") };
        bench.AddCanvas().Holding(new Node("", button).Sized(50, 50));
        bench.Add(new Node("", new Probe { Destroyed = Noting("destruction") })).Destroy();
        bench.Add(new Node("", new Animator(new Clip("Idle", 1).At(0, Noting("animator"))), new Probe
        {
            Started = Noting("start"),
            Stepped = Noting("physics"),
            Updated = Noting("update"),
            Late = Noting("late"),
        }));
        // The waits, the post and the press are set up in another order than they should run in,
        // so the notes show the loop's order and not that of registration.
        _ = After(Wait.EndOfFrame(), "end");
        _ = After(Wait.NextFrame(), "delay");
        var other = new Thread(() => bench.Run.Post(Noting("posted")));
        other.Start();
        // Joining makes sure that the post has been queued before the frame begins.
        other.Join();
        Pointer.Press(Canvas.ToScreen(Vector2.Zero));

        // Two and a half physics steps hold two whole ones, hence two physics notes.
        bench.Frame(2.5f * Run.PhysicsStep);

        Assert.Equal("posted, start, physics, physics, press, update, delay, animator, late, end, destruction",
            bench.TakeNotes());
    }

    /// <summary>
    /// In the first counted frame a and c run, then c's handler switches the others: d is skipped,
    /// e still gets its turn, and b has to wait because its place has passed. The next frame runs
    /// b, c and e. Switching c off and on does not run it twice.
    /// </summary>
    [Fact]
    public void Switching_nodes_during_the_updates_skips_and_repeats_nobody()
    {
        using var bench = new Workbench();
        var probes = "abcde".Select(name => new Probe { Updated = () => bench.Note($"{name}") }).ToArray();
        var nodes = probes.Select(probe => bench.Add(new Node("", probe))).ToArray();
        bench.Frame();
        bench.TakeNotes();
        nodes[1].Active = nodes[4].Active = false;
        probes[2].Updated += () =>
        {
            nodes[0].Active = nodes[2].Active = nodes[3].Active = false;
            nodes[4].Active = nodes[2].Active = nodes[1].Active = true;
        };

        bench.Frame();
        bench.Frame();

        Assert.Equal("a, c, e, b, c, e", bench.TakeNotes());
    }

    /// <summary>
    /// Each failing handler is logged by itself, in the order of the steps, and a later component
    /// on the same node still gets its late call.
    /// </summary>
    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        using var bench = new Workbench();
        Action Failing(string step) => () => throw new InvalidOperationException(step);
        bench.Add(new Node("",
            new Probe { Created = Failing("created"), Started = Failing("started"), Updated = Failing("updated") },
            new Animator(new Clip("Idle", 1).At(0, Failing("event"))), new Probe { Late = () => bench.Note("reached") }));

        bench.Frame();

        Assert.Equal("reached", bench.TakeNotes());
        Assert.Equal(["created", "started", "updated", "event"], bench.TakeErrors());
    }

    [Fact]
    public void The_background_stops_frames_and_the_first_one_back_is_short()
    {
        using var bench = new Workbench();
        bench.Add(new Node("", new Probe { Backgrounded = away => bench.Note(away ? "away" : "back") }));

        bench.Run.SetBackground(true);
        // Repeating the same state must not notify the probe again.
        bench.Run.SetBackground(true);
        bench.Frame(10);
        Assert.Equal(0, Clock.Time);

        bench.Run.SetBackground(false);
        // The ten seconds are cut to an ordinary short step, so the game does not leap ahead after
        // a pause. The quarter second that follows counts in full.
        bench.Frame(10);
        Assert.InRange(Clock.Delta, .001f, .02f);
        bench.Frame(.25f);
        Assert.Equal(.25f, Clock.Delta);
        Assert.Equal("away, back", bench.TakeNotes());
    }

    [Fact]
    public void During_an_interruption_only_its_own_node_lives_and_takes_clicks()
    {
        using var bench = new Workbench();
        var ad = new Node("", new Button(() => bench.Note("ad clicked"))).Sized(50, 50);
        var game = new Node("", new Button(() => bench.Note("game clicked")),
            new Probe { Updated = () => bench.Note("game ran") });
        bench.AddCanvas().Holding(game.Sized(400, 400), ad);
        bench.Run.Interruption = ad;

        // This point lies on the game's button but outside the ad, so the click must do nothing.
        // The second click lands where both overlap and goes to the ad, while the clock stays at
        // 0.
        bench.Click(100, 100);
        bench.Click(0, 0);
        Assert.Equal(("ad clicked", 0), (bench.TakeNotes(), Clock.Time));

        bench.Run.Interruption = null;
        bench.Frame(10);
        Assert.Equal("game ran", bench.TakeNotes());
        Assert.InRange(Clock.Delta, .001f, .02f);
    }

    [Fact]
    public void Quitting_keeps_what_the_last_handlers_set_and_the_next_run_starts_clean()
    {
        // The device outlives both runs and carries the preferences from one to the other.
        var device = new Device();
        using (var first = new Workbench(device))
        {
            first.Add(new Node("", new Probe
            {
                Backgrounded = _ => Preferences.SetString("farewell", "away"),
                Quitting = () => Preferences.SetString("farewell", Preferences.GetString("farewell") + " and gone"),
            }));
            first.Frame();
            // Quitting sends the background call first and the quit call second, so the second
            // handler can add to the text that the first one stored.
            first.Run.Quit();
        }

        using var second = new Workbench(device);

        Assert.Equal(("away and gone", 0, 0), (Preferences.GetString("farewell"), Scenes.Roots.Count, Clock.Frame));
    }
}
