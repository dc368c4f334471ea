/*
 * Drives the battle through its states. SetState records the new state and runs the step that
 * opens it, while CheckState, called from UpdateLevel, makes the moves that wait on a condition:
 * out of WAVE_HAPPEN once isEndGame is set, and out of LOAD_DATA once the slots are ready.
 */
namespace Korvath;

public sealed partial class Level
{
    public enum State { NONE, LOAD_DATA, INTRO, WAIT_SPAWN, WAVE_HAPPEN, WAVE_DEFEAT, WAVE_WIN, COMPLETE_STAGE }

    public State state { get; private set; }

    public void SetState(State target)
    {
        // An ad or a popup may call back after the scene has been loaded anew.
        if (target == state || IsDestroyed)
            return;
        // Set before the step runs, so a step that calls SetState itself moves on from the new
        // state. NONE and WAVE_HAPPEN have no step.
        state = target;
        switch (target)
        {
            case State.LOAD_DATA: LoadData(); break;
            case State.INTRO: StartIntro(); break;
            case State.WAIT_SPAWN: PrepareWave(); break;
            case State.WAVE_DEFEAT: LoseWave(); break;
            case State.WAVE_WIN: WinWave(); break;
            case State.COMPLETE_STAGE: CompleteStage(); break;
        }
    }

    void CheckState()
    {
        if (state == State.WAVE_HAPPEN && isEndGame)
        {
            SetState(isWin ? State.WAVE_WIN : State.WAVE_DEFEAT);

            // Nothing more is coming down the path for a while.
            Run.Host.GiveBackMemory();
        }
        else if (state == State.LOAD_DATA && IsAllBoardItemsReady())
        {
            bool isNewPlayer = !Profile.IsPassTutorial(Tutorial.INTRO) && Profile.CurrentWave == 0;
            SetState(isNewPlayer ? State.INTRO : State.WAIT_SPAWN);
            isLoaded = true;
        }
    }

    void LoadData()
    {
        LoadChapterInfo();
        ShowEnvironmentByChapter();
        paths = [.. pathParent.Children.Select(point => point.Position)];
        // Saved heroes may still be on their way when this returns, which is why CheckState polls
        // the slots before leaving LOAD_DATA.
        InitBoard();
        hud?.InitBoosters(CurrentStage);
        InitFairy();
        InitCameras();
        CheckNewVersion();
    }

    void PrepareWave()
    {
        _ = OpenOffers();

        // The free gems come due during a long battle too.
        hud?.CheckShowShopNoti();
        _ = InitNextWave();
        UnlockReminders();
        if (shouldHintBooster)
            hud?.ActiveBoosterHint();
        shouldHintBooster = false;
    }

    async Flow OpenOffers()
    {
        // PrepareWave does not await this flow, so the wave is prepared even while an open chest
        // holds the offers back.
        await Wait.Until(static () => !ChestPopup.IsOpen, this);
        if (GameMaster.Instance.CanShowNoAdsOffer)
            GameMaster.Instance.ShowNoAdsOffer();
        CheckDailyReward();
    }
}
