/*
 * Checks the flows, the game's own awaitable tasks, and the waits that suspend them. A flow runs
 * inside its caller until its first wait and is then resumed by the workbench's frames, so a test
 * starts flows, passes time and reads the notes or errors they left. The cases cover when a wait
 * ends, who can cut it short, where a failure goes and how long a load takes.
 */
namespace Korvath.Tests.Engine;

public class FlowTests
{
    [Fact]
    public void A_flow_runs_at_once_up_to_each_wait_and_no_further()
    {
        using var bench = new Workbench();
        bool isReady = false;
        async Flow<string> Errand()
        {
            bench.Note("begun");
            await Wait.EndOfFrame();
            bench.Note($"end of {Clock.Frame}");
            await Wait.EndOfFrame();
            bench.Note($"end of {Clock.Frame}");
            await Wait.Seconds(10 * Workbench.Tick);
            bench.Note($"woke in {Clock.Frame}");
            await Wait.Until(() => isReady);
            return "done";
        }

        var errand = Errand();
        Assert.Equal("begun", bench.TakeNotes());
        // The third wait starts at the end of frame 2 and lasts ten ticks, so it ends in frame 12.
        // The flow then stays at Until, as isReady is still false.
        bench.Pass(1);
        Assert.Equal(("end of 1, end of 2, woke in 12", false), (bench.TakeNotes(), errand.IsCompleted));

        isReady = true;
        bench.Frame();
        Assert.Equal("done", errand.GetResult());
    }

    /// <summary>
    /// Waits are resumed after the updates of a frame, so a flow begun in any of these three steps
    /// could be woken in the same frame. That would be noted as 0.
    /// </summary>
    [Theory]
    [InlineData("start")]
    [InlineData("physics step")]
    [InlineData("update")]
    public void A_wait_of_no_time_ends_in_the_next_frame_wherever_the_frame_began_it(string moment)
    {
        using var bench = new Workbench();
        bool isBegun = false;
        async Flow Hop()
        {
            var begun = Clock.Frame;
            await Wait.NextFrame();
            bench.Note($"{Clock.Frame - begun} frame later");
        }
        void Begin()
        {
            // Physics steps and updates come round again, so the flag keeps the flow to a single
            // start.
            if (!isBegun)
                _ = Hop();
            isBegun = true;
        }
        bench.Add(new Node("", moment switch
        {
            "start" => new Probe { Started = Begin },
            "physics step" => new Probe { Stepped = Begin },
            _ => new Probe { Updated = Begin },
        }));

        bench.Pass(.5f);

        Assert.Equal("1 frame later", bench.TakeNotes());
    }

    [Fact]
    public void A_flow_outlives_its_object_unless_the_wait_names_it_as_owner()
    {
        using var bench = new Workbench();
        Probe hidden = new(), destroyed = new();
        async Flow Pay(string name, Component? owner)
        {
            await Wait.Seconds(.5f, owner);
            bench.Note(name);
        }
        destroyed.Created = () => _ = Flow.All(Pay("free", null), Pay("owned by the destroyed", destroyed));
        hidden.Created = () => _ = Pay("owned by the hidden", hidden);

        // Destroying the owner ends its wait for good, while the flow beside it without an owner
        // goes on. Switching an owner off, as on the next line, does not end the wait.
        bench.Add(new Node("", destroyed)).Destroy();
        bench.Add(new Node("", hidden)).Active = false;
        bench.Pass(1);

        Assert.Equal("free, owned by the hidden", bench.TakeNotes());
    }

    [Fact]
    public void A_failure_goes_to_whoever_awaits_it_or_else_once_to_the_log()
    {
        using var bench = new Workbench();
        async Flow Fail(string message, bool waits)
        {
            if (waits)
                await Wait.NextFrame();
            throw new InvalidOperationException(message);
        }
        async Flow Catch()
        {
            try
            {
                await Fail("caught", waits: true);
            }
            catch (InvalidOperationException failure)
            {
                bench.Note(failure.Message);
            }
        }

        // An awaited failure belongs to the awaiter and stays out of the log. The other two are
        // awaited by nobody: one fails before its first wait, and one passes through Flow.All yet
        // must be logged once, not once per flow.
        _ = Catch();
        _ = Fail("at once", waits: false);
        _ = Flow.All(Fail("handed up", waits: true));
        bench.Pass(1);

        Assert.Equal("caught", bench.TakeNotes());
        Assert.Equal(["at once", "handed up"], bench.TakeErrors());
    }

    [Fact]
    public void Waits_follow_the_scaled_clock_and_can_time_out()
    {
        using var bench = new Workbench();
        Clock.Scale = .5f;
        var hopeless = Wait.Until(() => false, timeoutSeconds: 1);
        var inTime = Wait.Until(() => Clock.Time > .5, timeoutSeconds: 1);

        // At half speed, 1.9 seconds make .95 on the scaled clock: past the .5 that one wait looks
        // for, but short of the other's limit of 1. The next .2 seconds bring it to 1.05, and a
        // wait that timed out gives false.
        bench.Pass(1.9f);
        Assert.Equal((true, false), (inTime.GetResult(), hopeless.IsCompleted));
        bench.Pass(.2f);
        Assert.False(hopeless.GetResult());
    }

    [Fact]
    public void An_asset_takes_a_frame_to_load_only_the_first_time()
    {
        using var bench = new Workbench();
        Catalogue.AddTemplate("Things/", "Rock", () => new Node());

        var first = Catalogue.Load<Template>("Things/Rock");
        Assert.False(first.IsCompleted);
        bench.Frame();

        // The second load has its result at once, with no frame between, and it is the same
        // object.
        Assert.Same(first.GetResult(), Catalogue.Load<Template>("Things/Rock").GetResult());
    }
}
