/*
 * Decides what follows a won or lost wave. A win leads to StartNextWave, with COMPLETE_STAGE in
 * between after a boss wave; StartNextWave reports the level, may open the next chapter and
 * returns to WAIT_SPAWN. A loss moves CurrentWave back to the stage's first wave and shows a popup
 * after a boss wave, or else a short text.
 */
using Tavrel.GameFramework.UI;

namespace Korvath;

public sealed partial class Level
{
    const int DefeatPopupDelay = 500;

    bool IsBossWave => chapter.GetWaveRemainder() == 0;

    /// <summary>The reward texts of the running stage. Stages beyond the table pay as its last does.</summary>
    public string[] GetStageRewards()
    {
        var stages = Table<Stage_ConfigCollection>();
        // CurrentStage starts at 1 and the index at 0: with 10 rows, stage 12 reads index 9. A
        // missing row gives an empty array.
        return stages.GetDataByIndex(Math.Min(CurrentStage, stages.Count) - 1)?.Rewards.Split('_') ?? [];
    }

    public void StartNextWave()
    {
        // Runs as a callback of an ad or a popup, by which time the level may be gone.
        if (IsDestroyed)
            return;
        LogLevelFinish();
        GameMaster.Instance.FinishLevel(waveNumber, isFinalLevel);
        if (!isFinalLevel)
            GameMaster.Instance.IncreaseLevel();
        if (chapter.IsLastWave() && !IsLastChapter)
            TriggerEndChapter();
        SetState(State.WAIT_SPAWN);
    }

    public void PrepareToInitWaveDefeat() => GameMaster.Instance.ShowInterstitial(InitWaveDefeat);

    public void InitWaveDefeat()
    {
        ResetTotalDamage();
        SetState(State.WAIT_SPAWN);
    }

    void WinWave()
    {
        Log.Info("=====WAVE VICTORY======");
        if (IsBossWave)
            SetState(State.COMPLETE_STAGE);
        else
            GameMaster.Instance.ShowInterstitial(StartNextWave);
    }

    void CompleteStage()
    {
        ResetTotalDamage();
        ResetGoldsEarnInWave();
        if (IsLastWaveOfLastChapter)
            StartNextWave();
        else
            _ = Popups.Open<WinPopup>(UINameConstants.WinPopup)?.Initilized(GetStageRewards(), chapter, StartNextWave);
    }

    void LoseWave()
    {
        Log.Info("=====WAVE DEFEAT======");
        // Read before CurrentWave changes, since that change updates chapter and IsBossWave would
        // then judge another wave.
        bool wasBossWave = IsBossWave;
        // Lost on the stage's fourth wave, this takes off 3; on its first, nothing.
        Profile.CurrentWave -= chapter.GetWaveInStage() - 1;
        shouldHintBooster = true;
        if (wasBossWave)
            _ = ShowDefeatPopup();
        else
            hud?.ShowDefeatTextAnim();
    }

    async Flow ShowDefeatPopup()
    {
        CheckBestTotalDamage();
        await Wait.Milliseconds(DefeatPopupDelay, this);
        if (Popups.Open<DefeatPopup>(UINameConstants.DefeatPopup) is { } popup)
        {
            popup.SetBoostersList(hud?.BoostersList ?? []);
            popup.Initilized(InitWaveDefeat, totalDamage, $"{goldsEarnInWave}", chapter.Stage);
        }
        // Comes after the popup has received the sum as text. The damage total is left for
        // InitWaveDefeat to clear.
        ResetGoldsEarnInWave();
    }
}
