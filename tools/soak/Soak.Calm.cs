/*
 * Calm closes each round of rough play: it puts services, network and disk in order, then lets the
 * bot play until the board is free, a wave ends and the next begins. PlayUntil throws a SoakFault
 * if a stage takes too long. It leans on Watch, which advances frameCount and wavesEnded.
 */
namespace Korvath.Tools;

// Once the noise stops, a sensible player must find a game that goes on.
public sealed partial class Soak
{
    const double Patience = 240;

    Level Level => play.Level;

    /// <summary>Nothing lies over the battle, be it a popup, an ad, a loading cover or a tutorial's shade.</summary>
    bool IsFree => Popups.IsEmpty && Canvas.TargetAt(Canvas.FromScreen(play.SlotPoint(Level.COLUMN * Level.ROW - 1))) is null
        && Level is { IsPaused: false, HasTutorial: false, actionsLocked: [] } && GameMaster.Instance.isSaveEnable;

    void Calm()
    {
        diary.Note("calm");
        (play.Services.Ads.OnShow, play.Services.Store.OnOrder) = (Answer.Succeed, Answer.Succeed);
        (play.Services.Ads.IsOutOfAds, device.IsInternetReachable, device.Home.IsFailing) = (false, true, false);
        // A hold or a broken-off drag can leave the finger down.
        Pointer.Release(Pointer.Position);

        PlayUntil(() => IsFree, "the popups are closed and the board is in play");
        // Counted only now, so that a wave which ended during the first wait does not pass for
        // this one.
        int ended = wavesEnded;
        PlayUntil(() => wavesEnded > ended, "a wave has ended");
        PlayUntil(() => IsFree && Level.state == Level.State.WAIT_SPAWN, "the next wave has begun");
        growth.Look();
        diary.Absorb(Json.Write(play.Profile.profile));
    }

    void PlayUntil(Func<bool> condition, string what)
    {
        // The limit is fixed on entry: at 30 frames a second it lies 7200 frames ahead.
        for (double frames = Patience * device.FrameRate + frameCount; !condition(); StepCalmly())
            if (frameCount > frames)
                throw new SoakFault($"After {Patience} s of calm, still not: {what}. The level is in {Level.state}, "
                    + $"under [{string.Join(", ", Popups.Stack.Select(popup => popup.Node.Name))}].");
    }

    void StepCalmly()
    {
        if (play.Run.Interruption is not null)
            play.Escape();
        else
            bot.Step();
    }
}
