/*
 * Turns a script's text into a queue of commands and works through it in order. InitTutorial drops
 * what was queued, parses the lines and raises the shade if at least one is usable. Level then
 * calls UpdateTutorial repeatedly; it starts the head command once, removes it when completed, and
 * lowers the shade after the last. currentCommand is null while the head has not been started.
 */
namespace Korvath;

/// <summary>Runs one script: a command to a line, its name first and its arguments after it, parted by single spaces.</summary>
public sealed class TutorialSystem(Level level)
{
    readonly Queue<BaseCommand> commands = [];
    BaseCommand? currentCommand;

    /// <summary>
    /// A running command stays in the queue until it is completed, so this is still false while the
    /// last one waits.
    /// </summary>
    public bool IsFinish => commands.Count == 0;

    /// <returns>None when no command has that name.</returns>
    public static BaseCommand? GetInstance(string commandName)
    {
        Log.Info("Try Get Command: " + commandName);
        // "Wait" becomes Korvath.WaitCommand, so renaming a command class breaks the scripts that
        // use it. "Instant" finds an abstract class and gives null.
        var type = typeof(BaseCommand).Assembly.GetType($"{nameof(Korvath)}.{commandName}Command");
        return type is { IsAbstract: false } ? Activator.CreateInstance(type) as BaseCommand : null;
    }

    public void InitTutorial(string dataStr)
    {
        commands.Clear();
        currentCommand = null;
        foreach (string line in dataStr.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Enqueue(line);
        if (!IsFinish)
            level.SetActiveTutorial(true);
    }

    /// <summary>Runs line after line, until one has to wait.</summary>
    public void UpdateTutorial()
    {
        if (IsFinish)
            return;
        while (commands.TryPeek(out var head))
        {
            if (currentCommand is null)
                (currentCommand = head).ProcessCommand();
            // An InstantCommand is completed by now, so the loop goes on in the same frame; a
            // waiting one is looked at again on the next call.
            if (!head.IsCompleted)
                return;
            commands.Dequeue();
            currentCommand = null;
        }
        level.SetActiveTutorial(false);
    }

    void Enqueue(string line)
    {
        string[] words = line.Split(' ');
        if (GetInstance(words[0]) is not { } command)
        {
            Log.Error($"[Tutorial]Skipped a line with an unknown command: {line}");
        }
        else if (words.Any(IsOffTheBoard))
        {
            Log.Error($"[Tutorial]Skipped a line with a slot outside the board: {line}");
        }
        else
        {
            command.SetLevel(level);
            command.InitData(words);
            commands.Enqueue(command);
        }
    }

    /// <summary>
    /// Checks any word with a bar, whatever its head. "hero|min" passes as slot 0 as long as the
    /// board has slots, while "board|-1" is refused.
    /// </summary>
    bool IsOffTheBoard(string word) => ScriptWord.Parse(word) is { HasBar: true, Number: var slot }
        && (slot < 0 || slot >= level.BoardItems.Count);
}
