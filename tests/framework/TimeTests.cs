/*
 * Checks what moves with time: the two second hands of TimerSystem, a tween, the message queue and
 * the text of a count-down. The tests set the time themselves, through frame lengths, tween steps
 * or the device's clock, so they can expect exact counts.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class TimeTests
{
    [Fact]
    public void The_pause_stops_one_second_hand_and_a_long_frame_loses_no_second()
    {
        using var game = Play.Nothing();
        var timer = new TimerSystem { Pause = true };
        Scenes.Add(new Node("Timer", timer));
        int pausable = 0, steady = 0;
        timer.OnOneSecondChanged += () => pausable++;
        timer.UnpauseOneSecondChanged += () => steady++;

        game.Seconds(3.1);
        Assert.Equal((0, 3), (pausable, steady));

        timer.Pause = false;
        // A frame of 2.5 seconds gives one tick at once; the second whole second is made good in
        // the frames after it.
        game.Frame(2.5f);
        Assert.Equal(1, pausable);
        game.Frames(5);
        Assert.Equal(2, pausable);
    }

    [Fact]
    public void A_tween_ends_exactly_at_its_destination_and_its_callback_can_start_it_again()
    {
        var tween = new Vector3Tween();
        List<float> seen = [];
        int ends = 0;
        tween.SetDestination(new Vector3(10, 0, 0));
        tween.SetUpdateAction(point => seen.Add(point.X));
        tween.Init(1, Ease.Linear, () => tween.Init(.5f, Ease.Linear, () => ends++));

        for (int step = 0; step < 6; step++)
            tween.Update(.4f);

        // Steps of .4 over one second reach 4, 8 and then 10, held at the end. The callback starts
        // a run of .5 seconds from zero, giving 8 and 10, and the sixth step changes nothing.
        Assert.Equal([4, 8, 10, 8, 10], seen);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Negative time shows as zero, and hours are not turned into days: 360,000 / 3,600 = 100.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360_000, "100:00:00")]
    public void A_count_down_shows_hours_only_when_it_has_some(int seconds, string text) =>
        Assert.Equal(text, Utilities.GetTimerString(seconds));

    [Fact]
    public void Queued_messages_wait_for_a_frame_keep_their_order_and_survive_a_failing_handler()
    {
        using var game = Play.Nothing(new Device { ExpectsErrors = true });
        Scenes.Add(new Node("Bus", new MessageBus()));
        List<object?> heard = [];
        // Subscribed ahead of the recording handler, so its failure must not keep a message from
        // that one.
        MessageBus.Instance.Subscribe(1, _ => throw new InvalidOperationException());
        MessageBus.Instance.Subscribe(1, message =>
        {
            heard.Add(message.data);
            // Each message uses up 10 milliseconds, so the frame's time is spent after "b" and "c"
            // waits for the next.
            game.Device.Time.Advance(TimeSpan.FromMilliseconds(10));
        });
        foreach (string word in "a b c".Split(' '))
            MessageBus.Announce(new Message(1, word));
        // Announced last, yet heard ahead of the three already waiting.
        MessageBus.AnnounceHighPriorityMessage(new Message(1, "first"));

        game.Frame();
        Assert.Equal(["first", "a", "b"], heard);
        game.Frame();
        Assert.Equal(["first", "a", "b", "c"], heard);
    }
}
