/*
 * Checks animator clips and particle effects on a bare workbench whose frames are stepped by hand.
 * Clip events write notes, and each test compares the notes or the current clip with what the
 * elapsed time should have produced.
 */
namespace Korvath.Tests.Engine;

public class AnimatorTests
{
    /// <summary>
    /// Shoot fires at 0, .5 and 1 second, though its events are added out of order. Walk then fires
    /// at 1 + .675 = 1.675 and again at 2.425; the next step, at 3.175, lies beyond the run. A
    /// single frame of 3 seconds must yield the same notes in the same order.
    /// </summary>
    [Theory]
    [InlineData(1f / 64)]
    [InlineData(.3f)]
    [InlineData(.5f)]
    [InlineData(3)]
    public void Every_event_fires_once_a_pass_however_long_the_frames(float frame)
    {
        using var bench = new Workbench();
        bench.Add(new Node("", new Animator(
            new Clip("Shoot", 1) { Next = "Walk" }.At(1, () => bench.Note("done")).At(0, () => bench.Note("draw"))
                .At(.5f, () => bench.Note("loose")),
            new Clip("Walk", .75f) { Loops = true }.At(.9f, () => bench.Note("step")))));

        // The limit lies just under 3 because ten frames of .3 may add up to slightly less; an
        // extra frame would reach the third step.
        while (Clock.Time < 2.99)
            bench.Frame(frame);

        Assert.Equal("draw, loose, done, step, step", bench.TakeNotes());
    }

    [Fact]
    public void A_trigger_stays_set_until_a_clip_takes_it_or_it_is_reset()
    {
        using var bench = new Workbench();
        var animator = new Animator(
            new Clip("Fall", 1) { Next = "Rest" },
            new Clip("Rest", 1) { Loops = true },
            new Clip("Open", .25f) { Trigger = "open", From = ["Rest"], Next = "Rest" }.At(1, () => bench.Note("opened")));
        bench.Add(new Node("", animator));

        // Open can start only from Rest, so the trigger waits out the one second of Fall. It is
        // used up when taken, which is why two more seconds bring a single note.
        animator.SetTrigger("open");
        bench.Pass(.9f);
        Assert.Equal("", bench.TakeNotes());
        bench.Pass(2);
        Assert.Equal("opened", bench.TakeNotes());

        animator.SetTrigger("open");
        animator.ResetTrigger("open");
        bench.Pass(2);
        Assert.Equal("", bench.TakeNotes());
    }

    [Fact]
    public void A_bool_holds_its_clip_and_reactivation_resets_all_but_the_speed()
    {
        using var bench = new Workbench();
        var animator = new Animator(
            new Clip("Idle", 1) { Loops = true },
            new Clip("Dazed", .25f) { While = "dazed" },
            new Clip("Die", 1) { Trigger = "die" });
        var node = bench.Add(new Node("", animator));

        animator.SetBool("dazed", true);
        bench.Pass(1);
        Assert.Equal("Dazed", animator.Current.Name);
        animator.SetBool("dazed", false);
        bench.Frame();
        Assert.Equal("Idle", animator.Current.Name);

        // Everything set here would lead away from Idle if it outlived the switch off and on. Only
        // the speed stays: .25 seconds at double speed is half of a one-second clip.
        animator.Play("Die", .5f);
        animator.SetTrigger("die");
        animator.SetBool("dazed", true);
        animator.Speed = 2;
        node.Active = false;
        node.Active = true;
        bench.Pass(.25f);
        Assert.Equal(("Idle", .5f), (animator.Current.Name, animator.Progress));
    }

    [Fact]
    public void An_event_that_switches_its_node_off_is_the_last()
    {
        using var bench = new Workbench();
        var node = new Node();
        var dying = new Clip("Die", 1).At(.2f, () => node.Active = false).At(.4f, () => bench.Note("late"));
        bench.Add(node.With(new Animator(dying)));

        // One frame spans both marks, so the event at .2 must stop the one at .4 within the same
        // step.
        bench.Frame(1);

        Assert.Equal(("", false), (bench.TakeNotes(), node.Active));
    }

    [Fact]
    public void A_particle_effect_plays_until_its_last_particle_has_died()
    {
        using var bench = new Workbench();
        var sparks = new Emitter(Sprite.Svg("spark.svg")) { Count = 8, Delay = .25f, Duration = .25f, Life = (.5f, .5f) };
        var effect = new Particles(sparks) { PlaysWhenActivated = true };
        bench.Add(new Node("", effect));
        (bool, int) After(float seconds)
        {
            bench.Pass(seconds);
            return (effect.IsPlaying, Enumerable.Range(0, 8).Count(i => sparks.TrySample(i, effect.Time, effect.Seed, out _)));
        }

        // The samples fall at .125, .625 and 1.125 seconds. Particles are born from .25 to .5 and
        // live half a second, so there are none yet, then all eight, then none, the last having
        // died by 1.0.
        Assert.Equal([(true, 0), (true, 8), (false, 0)], new[] { After(.125f), After(.5f), After(.5f) });
    }
}
