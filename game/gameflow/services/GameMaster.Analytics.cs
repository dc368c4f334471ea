/*
 * Reports the start and finish of waves, with one more event for a final wave. StartLevel logs the
 * funnel's game start before the wave itself.
 */
using GeneralGame;

public partial class GameMaster
{
    /// <param name="level">The wave's number, counted from 1.</param>
    public void StartLevel(int level, bool isFinalLevel)
    {
        if (IsCheatActive)
            return;
        Analytics.LogFunnelGameStart();
        LogWave(level, isFinalLevel, isFinish: false);
    }

    public void FinishLevel(int level, bool isFinalLevel)
    {
        if (!IsCheatActive)
            LogWave(level, isFinalLevel, isFinish: true);
    }

    /// <summary>
    /// Adds 1 to match the wave numbers of StartLevel: a CurrentLevel of 0 is reported as 1.
    /// </summary>
    public void OnTrackingOpenViaPN(int id, string name) => Analytics.LogOpenViaPushNotification(CurrentLevel + 1, id, name);

    static void LogWave(int level, bool isFinalLevel, bool isFinish)
    {
        Analytics.LogEventLevel(level, isFinish);
        if (isFinalLevel)
            Analytics.LogEventFinalLevel(level, isFinish);
    }
}
