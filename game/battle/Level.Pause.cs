/*
 * Ties the level's pause to the popups, the app's place in the background and the tutorial.
 * CheckPause runs from UpdateLevel and pauses once a popup is open. Both it and a return from the
 * background resume through ResumeUnlessHeld, so closing one of two popups, or coming back in the
 * middle of a tutorial's pause, leaves the level paused.
 */
namespace Korvath;

public sealed partial class Level
{
    /// <summary>A tutorial holds the pause. The board stays in play, so that the player can do as they are shown.</summary>
    public bool tutorialPause;

    public override void PauseLevel()
    {
        base.PauseLevel();
        Log.Info("=======Paused game called");
        ForceUnSelectedBoardItem();
        hud?.SetStoreVisible(false);
    }

    public override void ResumeLevel()
    {
        base.ResumeLevel();
        Log.Info("=======Resume game called");
        TriggerAutoMerge();
        hud?.SetStoreVisible(true);
    }

    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (!isInBackground)
            ResumeUnlessHeld();
        else if (!isPaused)
            PauseLevel();
    }

    void CheckPause()
    {
        if (!isPaused && !Popups.IsEmpty)
            PauseLevel();
        else
            ResumeUnlessHeld();
    }

    void ResumeUnlessHeld()
    {
        if (isPaused && !tutorialPause && Popups.IsEmpty)
            ResumeLevel();
    }

    void UpdateMovableItems(float dt)
    {
        for (int i = 0; i < items.Count; i++)
            (items[i] as MovableItem)?.UpdateLevel(dt);
    }
}
