using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>Tells the player why the game cannot run.</summary>
static unsafe class Refusal
{
    const int ExitStatus = 1;

    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(6);

    /// <returns>The status to exit with.</returns>
    public static int Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        bool isOnTerminal = !Console.IsErrorRedirected;
        if (isOnTerminal)
            return ExitStatus;

        // A script may have started the game, and then nobody is there to close the box.
        using var patience = new Timer(_ => Environment.Exit(ExitStatus), null, ReadingTime, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Korvath", sentence, null);
        return ExitStatus;
    }
}
