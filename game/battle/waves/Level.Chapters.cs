/*
 * Keeps the running chapter in step with the player's CurrentWave. LoadChapterInfo picks the
 * chapter, subscribes it to wave changes and refreshes the number, the stage offset and the HUD.
 * TriggerEndChapter does the same again and then switches the scenery, unless the last chapter has
 * been reached.
 */
namespace Korvath;

public sealed partial class Level
{
    /// <summary>The scenery of each chapter.</summary>
    public Node[] environments = [];

    Chapter chapter = new(new ChapterConfig());
    int currentChapter = 1;

    /// <summary>The number of stages in all earlier chapters.</summary>
    int lastStage;

    /// <summary>Counted from 1 across all chapters.</summary>
    public int CurrentStage => lastStage + chapter.Stage;

    public bool IsLastChapter => currentChapter == ChapterSystem.Instance.Count;

    public bool IsLastWaveOfLastChapter => IsLastChapter && chapter.IsLastWave();

    public Chapter GetChapter() => chapter;

    void LoadChapterInfo()
    {
        var chapters = ChapterSystem.Instance;
        int number = chapters.GetChapterIndexByCurrentWave(Profile.CurrentWave + 1);
        // Chapter numbers start at 1, and 0 means that none was found; the present chapter then
        // stays.
        if (number == 0)
            return;
        // Must come before the field is replaced, because it unsubscribes whatever chapter holds;
        // the old one would otherwise go on receiving wave changes.
        LeaveChapter();
        chapter = new Chapter(chapters.GetDataByIndex(number - 1));
        chapter.Initialized(Profile.CurrentWave);
        Profile.CurrentWaveChangedEvent += chapter.UpdateStageAndWave;
        currentChapter = number;
        lastStage = chapters.GetLastStage(number);
        hud?.SetNumChapter(number);
    }

    void LeaveChapter() => Profile.CurrentWaveChangedEvent -= chapter.UpdateStageAndWave;

    void ShowEnvironmentByChapter()
    {
        // Scenery repeats when chapters outnumber it: Id 5 with 3 environments shows index 2. With
        // none, the loop body and its remainder are not reached.
        for (int i = 0; i < environments.Length; i++)
            environments[i].Active = i == chapter.ChapterConfig.Id % environments.Length;
    }

    void TriggerEndChapter()
    {
        Log.Info("End Chapter ....");
        if (currentChapter >= ChapterSystem.Instance.Count)
            return;
        Log.Info("Unlock new chapter...");
        LoadChapterInfo();
        ShowEnvironmentByChapter();
    }
}
