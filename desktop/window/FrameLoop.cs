using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>Feeds the run its input and its time, and lets the player see and hear what comes of it.</summary>
sealed unsafe class FrameLoop : IDisposable
{
    /// <summary>The game needs these to put up its loading view.</summary>
    const int OpeningFrames = 2;

    const float OpeningFrameSeconds = 1f / 60;

    readonly Run run;
    readonly GameWindow window;
    readonly QuitSignals signals;
    readonly WindowInput input;
    readonly Renderer renderer = new(GlWindow.FindFunction, Run.Host.ShippedFiles);
    readonly FramePacer pacer = new(TimeProvider.System);
    SoundOutput? sound;
    bool isClosed;

    public FrameLoop(Run run, GameWindow window, QuitSignals signals)
    {
        (this.run, this.window, this.signals) = (run, window, signals);
        input = new WindowInput(window);
        window.Describe(Screen.Current);
    }

    public void RunUntilQuit(HeadStart headStart)
    {
        try
        {
            Open(headStart);
            pacer.BeginFrame();
            while (TakeEvents())
            {
                PlayFrame(pacer.BeginFrame());
                Draw();
                renderer.WarmSome();
                SDL_DelayNS((ulong)pacer.EndFrame(Screen.Current).TotalNanoseconds);
            }
        }
        finally
        {
            Log.Info($"[Window]Quitting after {Clock.Time:0.0} seconds, {Clock.Frame} frames and {input.Presses} presses.");
            run.Quit();
        }
    }

    public void Dispose()
    {
        sound?.Dispose();
        renderer.Dispose();
    }

    /// <summary>The window appears with the loading view in it.</summary>
    void Open(HeadStart headStart)
    {
        for (int frame = 0; frame < OpeningFrames; frame++)
            PlayFrame(OpeningFrameSeconds);
        renderer.Warm(headStart.Backdrop.Result);
        window.SetIcon(headStart.Icon.Result);

        // The first drawing is slow, and some drivers only learn the window's size from it, so it is done unseen.
        Draw();
        window.Show();
        Draw();
        Log.Info("[Window]Shown.");
        Precompiler.Start();
        sound = SoundOutput.Open();
    }

    void PlayFrame(float seconds)
    {
        Screen.Current.Size = window.PixelSize;
        run.Frame(seconds);
        sound?.Follow(Mixer.Voices);
        input.FollowFocus();
    }

    void Draw()
    {
        renderer.Draw();
        window.Present(Screen.Current.IsVerticalSyncOn);
    }

    /// <summary>In the background it sleeps until the window is back.</summary>
    /// <returns>False when it is time to quit.</returns>
    bool TakeEvents()
    {
        SDL_Event next;
        while (!isClosed && !signals.IsRaised)
        {
            if (!(run.IsInBackground ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
                return true;
            Handle(next);
        }
        return false;
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Describe(Screen.Current);
                break;
            default:
                input.Handle(next);
                break;
        }
    }

    void SetBackground(bool isInBackground)
    {
        if (run.IsInBackground == isInBackground)
            return;
        Log.Info(isInBackground ? "[Window]Minimised." : "[Window]Restored.");

        // A device that is only paused still has its thread mixing silence.
        sound?.Dispose();
        sound = isInBackground ? null : SoundOutput.Open();
        run.SetBackground(isInBackground);
    }
}
