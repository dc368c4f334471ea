/*
 * Watch is play's AfterFrame hook, so it runs during every deed, check and wait. It brings the
 * diary's time up to date first, so that notes carry this frame's time, then reads the log, notes
 * popups and runs the checks. The countdown comes last: its exception unwinds the deed to
 * BreakOffAfter.
 */
namespace Korvath.Tools;

// What follows every frame.
public sealed partial class Soak
{
    long frameCount;
    double lastClockTime, secondsWithheld;
    int wavesEnded;
    bool hadTutorial;
    Level.State lastState;
    Popup? lastPopup;

    void Watch()
    {
        frameCount++;
        // Restart sets lastClockTime to 0 along with the new game, so the diary's time runs on
        // across starts.
        double seconds = Clock.Time - lastClockTime;
        diary.Seconds += seconds;
        lastClockTime = Clock.Time;
        ReadLog();
        if (play.TopPopup is { Visibility: Visibility.Showing } popup && popup != lastPopup)
        {
            NoteTurningPoint("popup " + (lastPopup = popup).Node.Name);
            MaybeEndSoon(popup.Node.Name);
        }
        if (play.Level is { state: > Level.State.LOAD_DATA })
        {
            saves.AfterFrame(seconds);
            chests.AfterFrame();
            screen.AfterFrame();
            NoteProgress();
        }
        if (secondsWithheld > 0 && (secondsWithheld -= seconds) <= 0)
            device.Home.Withheld.Clear();
        // Zero means no countdown, so only the step from 1 to 0 throws.
        if (framesLeft > 0 && --framesLeft == 0)
            throw new OperationCanceledException();
    }

    void NoteProgress()
    {
        // Leaving WAVE_HAPPEN ends a wave. Restart resets lastState, so a wave cut off by a kill
        // is not counted.
        if (lastState == Level.State.WAVE_HAPPEN && Level.state != lastState)
        {
            NoteTurningPoint(Level.state == Level.State.WAVE_DEFEAT ? "wave lost" : "wave won");
            wavesEnded++;
        }
        if (Level.HasTutorial && !hadTutorial)
            NoteTurningPoint("tutorial");
        (lastState, hadTutorial) = (Level.state, Level.HasTutorial);
    }

    /// <summary>Faults gather where one thing ends and another begins, so the noise is drawn to such moments.</summary>
    void NoteTurningPoint(string kind)
    {
        diary.Note(kind);
        // Replaces a running countdown but never starts one; at 30 frames a second it gives 1 to
        // 120 frames.
        if (framesLeft > 0 && dice.OneIn(2))
            framesLeft = 1 + (int)(dice.Spread(.02, 4) * device.FrameRate);
    }

    void ReadLog()
    {
        foreach (var (level, message) in device.LogLines)
        {
            // Excused errors go into the fingerprint too.
            diary.Absorb(message);
            if (level == LogLevel.Error && !IsExcused(message))
                throw new SoakFault("The game logged an error: " + message);
        }
        device.LogLines.Clear();
        play.Services.Journal.Clear();
    }
}
