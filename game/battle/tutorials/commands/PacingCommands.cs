namespace Korvath;

/// <summary><c>LockAction merge,swap</c></summary>
public sealed class LockActionCommand : InstantCommand
{
    protected override void Apply()
    {
        foreach (string action in Word(1).Split(',', StringSplitOptions.RemoveEmptyEntries))
            level.LockAction(action);
    }
}

public sealed class ClearLockActionsCommand : InstantCommand
{
    protected override void Apply() => level.ClearLockActions();
}

/// <summary><c>WaitAction merge</c>. What the player did before this line does not count.</summary>
public sealed class WaitActionCommand : BaseCommand
{
    public override void ProcessCommand() => level.actionEvent += OnAction;

    void OnAction(string action)
    {
        if (action != Word(1))
            return;
        isCompleted = true;
        level.actionEvent -= OnAction;
    }
}

/// <summary><c>Wait 1500</c>, in milliseconds.</summary>
public sealed class WaitCommand : FlowCommand
{
    protected override async Flow Perform() => await Wait.Milliseconds(ScriptWord.ToNumber(Word(1)), level);
}

/// <summary><c>PauseLevel true</c></summary>
public sealed class PauseLevelCommand : InstantCommand
{
    protected override void Apply() => level.TutorialPause(Flag(1));
}

/// <summary><c>EnableSave false</c></summary>
public sealed class EnableSaveCommand : InstantCommand
{
    protected override void Apply()
    {
        // What was earned since the last automatic save must not hang on the script being finished.
        if (!Flag(1))
            GameMaster.Instance.SaveUserProfile();
        GameMaster.Instance.SetSaveEnable(Flag(1));
    }
}

/// <summary><c>SaveTutorial TRASH_CAN</c> marks it as passed.</summary>
public sealed class SaveTutorialCommand : InstantCommand
{
    protected override void Apply() => GameMaster.Instance.GetUserProfile()
        .FinishTutorial(Enum.TryParse(Word(1), out Tutorial named) && Enum.IsDefined(named) ? named : Tutorial.INTRO);
}
