namespace Korvath;

/// <summary>One line of a script. A script names it as its class is named, less "Command".</summary>
public abstract class BaseCommand
{
    protected Level level = null!;
    protected bool isCompleted;

    string[] words = [];

    public virtual bool IsCompleted => isCompleted;

    public void SetLevel(Level level) => this.level = level;

    /// <param name="contents">The whole line, so the arguments start at 1.</param>
    public virtual void InitData(string[] contents) => words = contents;

    public virtual void ProcessCommand() => isCompleted = true;

    protected string Word(int index) => words.ElementAtOrDefault(index) ?? "";

    protected bool Flag(int index) => bool.TryParse(Word(index), out bool flag) && flag;
}

/// <summary>The script goes on in the same frame.</summary>
public abstract class InstantCommand : BaseCommand
{
    public sealed override void ProcessCommand()
    {
        Apply();
        base.ProcessCommand();
    }

    protected abstract void Apply();
}

/// <summary>Holds the script until its flow has ended.</summary>
public abstract class FlowCommand : BaseCommand
{
    public sealed override void ProcessCommand() => _ = RunToEnd();

    protected abstract Flow Perform();

    async Flow RunToEnd()
    {
        await Perform();
        isCompleted = true;
    }
}
