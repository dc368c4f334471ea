namespace Korvath;

public sealed partial class Level
{
    readonly Queue<Tutorial> tutorialQueue = [];
    TutorialSystem? tutorialSystem;

    public bool HasTutorial => tutorialSystem is { IsFinish: false };

    public static TextResource? GetTutorial(Tutorial tutType) => TextResource.Find($"tutorials/{tutType}");

    /// <summary>It runs when those before it have ended.</summary>
    public void CheckPushTutorial(Tutorial tutType)
    {
        if (!Profile.IsPassTutorial(tutType) && !tutorialQueue.Contains(tutType))
            tutorialQueue.Enqueue(tutType);
    }

    public void ActiveTutorial(Tutorial tutType)
    {
        if (StartScript(tutType))
            hud?.ForceHideCardStore();
    }

    public void SetActiveTutorial(bool isActive) => hud?.SetActiveTutorial(isActive);

    public void LockAction(string actionName)
    {
        if (!actionsLocked.Contains(actionName))
            actionsLocked.Add(actionName);
    }

    public void ClearLockActions() => actionsLocked.Clear();

    public void TutorialPause(bool isPause)
    {
        if (tutorialPause == isPause)
            return;
        tutorialPause = isPause;
        if (!isPause)
            ResumeUnlessHeld();
        else if (!isPaused)
            PauseLevel();
    }

    void StartIntro()
    {
        // Otherwise the stage panel would stand blank until the first wave.
        game?.SetLevelNumber(chapter);
        if (!StartScript(Tutorial.INTRO))
            SetState(State.WAIT_SPAWN);
    }

    /// <summary>A gift was lost to a full board, where the lowest hero has no twin to make room with.</summary>
    void CheckTrashCanTutorial()
    {
        bool isBusy = HasTutorial || selectedBoard is not null || isMergeInFlight;
        if (!isBusy && !Profile.IsPassTutorial(Tutorial.TRASH_CAN) && CountMinHeroID() == 1)
            ActiveTutorial(Tutorial.TRASH_CAN);
    }

    bool StartScript(Tutorial tutType)
    {
        if (GetTutorial(tutType) is not { Text: { Length: > 0 } script })
            return false;
        (tutorialSystem ??= new TutorialSystem(this)).InitTutorial(script);
        return true;
    }

    void UpdateTutorial()
    {
        if (tutorialSystem is null)
        {
            // Boosters unlock as the level loads, before it is known whether the first lesson is due.
            if (state != State.LOAD_DATA && tutorialQueue.TryDequeue(out var next))
                ActiveTutorial(next);
            return;
        }
        tutorialSystem.UpdateTutorial();
        if (tutorialSystem.IsFinish)
        {
            tutorialSystem = null;
            if (state == State.INTRO)
                SetState(State.WAIT_SPAWN);
        }
        else if (Popups.IsEmpty)
        {
            TriggerAction(POPUP_EMPTY);
        }
    }
}
