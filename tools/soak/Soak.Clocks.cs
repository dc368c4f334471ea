/*
 * One noise that compares the game before and after a wrong clock is corrected, with ClockCheck as
 * the judge.
 */
namespace Korvath.Tools;

// The player sets the clock wrong, plays and leaves on it, and puts it right while away.
public sealed partial class Soak
{
    void SetClockWrongAWhile()
    {
        // Earlier clock jumps may have left an error, so the check starts from a right clock.
        device.Time.Error = TimeSpan.Zero;
        play.Away(TimeSpan.FromSeconds(dice.Spread(.1, 10)));
        var clock = new ClockCheck(play);

        device.Time.Error = TimeSpan.FromDays(dice.Pick(-1, 1) * dice.Spread(1.5, 300));
        diary.Note("clock set wrong for a while", device.Time.Error);
        PlaySensibly(dice.Spread(1, 60));
        play.Away(TimeSpan.FromSeconds(dice.Spread(.1, 10)));
        PlaySensibly(dice.Spread(1, 30));

        // Must run while the clock is still wrong, since the correction follows in the background.
        clock.BeforeRight();
        play.Run.SetBackground(true);
        device.Time.Error = TimeSpan.Zero;
        device.Time.Advance(TimeSpan.FromSeconds(dice.Spread(.1, 600)));
        play.Run.SetBackground(false);
        play.Seconds(2);
        diary.Note("clock put right");
        clock.AfterRight();
    }
}
