using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a wish to quit, so that the game saves first.</summary>
sealed unsafe class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool isRaised;

    public QuitSignals()
    {
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Raise))];
    }

    public bool IsRaised => isRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Raise(PosixSignalContext context)
    {
        context.Cancel = isRaised = true;

        // A minimised game sleeps until its next event.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
