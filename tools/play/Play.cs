using System.Runtime.CompilerServices;
using Korvath.Content;
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

/// <summary>The shipped game without a window, on a clock that is turned by hand.</summary>
public sealed partial class Play : IDisposable
{
    Play(Device device)
    {
        Device = device;
        Run = NewRun();
    }

    /// <summary>Whether the current run's loading view has come and gone.</summary>
    public static bool IsLoaded => GameMaster.Instance is { isBootCompleted: true }
        && GuiViewHelper.GetGeneralView(UINameConstants.View_GameLoading)!.Visibility == Visibility.Hidden;

    public Device Device { get; }

    public ScriptedServices Services => Device.Services;

    public Run Run { get; private set; }

    /// <summary>Called after every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The engine with an empty scene and an empty catalogue.</summary>
    public static Play Nothing(Device? device = null) => new(device ?? new Device());

    /// <summary>The game before its first frame.</summary>
    public static Play Launch(Device? device = null)
    {
        var play = Nothing(device);
        KorvathGame.Launch();
        return play;
    }

    /// <summary>The game once its loading view has gone.</summary>
    public static Play Start(Device? device = null)
    {
        var play = Launch(device);
        play.UntilLoaded();
        return play;
    }

    public void Frame() => Frame(1f / Device.FrameRate);

    public void Frame(float seconds)
    {
        Device.Time.Advance(TimeSpan.FromSeconds(seconds));
        Run.Frame(seconds);
        ThrowAnyFault();
        Device.AfterFrame?.Invoke();
        AfterFrame?.Invoke();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * Device.FrameRate));

    /// <exception cref="TimeoutException">It did not come true within that many seconds of play.</exception>
    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double frames = seconds * Device.FrameRate; !condition(); Frame())
            if (--frames < 0)
                throw new TimeoutException($"After {seconds} s of play, still not: {what}");
    }

    public void UntilLoaded() => Until(() => IsLoaded);

    /// <summary>Sends the game to the background, lets the wall clock run, and brings it back.</summary>
    public void Away(TimeSpan time = default)
    {
        Run.SetBackground(true);
        Device.Time.Advance(time);
        Run.SetBackground(false);
        Frame();
    }

    public void Quit()
    {
        Run.Quit();
        ThrowAnyFault();
    }

    /// <summary>Quits, lets the wall clock run, and starts again on the same files.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Device.Time.Advance(after);
        StartAgain();
    }

    /// <summary>Starts again as after a power cut, once the wall clock has run: the game gets no chance to save.</summary>
    public void KillAndRestart(TimeSpan after = default)
    {
        Device.Time.Advance(after);
        StartAgain();
    }

    /// <summary>Drops the run, if it has not quit, and leaves a new one before its first frame.</summary>
    public void Relaunch()
    {
        Run.Dispose();
        Run = NewRun();
        KorvathGame.Launch();
    }

    public void Dispose() => Run.Dispose();

    void StartAgain()
    {
        Relaunch();
        UntilLoaded();
    }

    Run NewRun()
    {
        var run = new Run(Device.NewHost());
        Screen.Current.Size = Device.ScreenSize;
        return run;
    }

    void ThrowAnyFault()
    {
        if (Device.Fault is not { } fault)
            return;
        Device.Fault = null;
        throw fault;
    }
}
