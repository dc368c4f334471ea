/// <summary>The chapters of the campaign, in order.</summary>
public sealed class ChapterSystem : SingletonNoAutoGen<ChapterSystem>
{
    public string remoteKey = "ChapterConfig";

    /// <summary>Empty until loaded.</summary>
    public ChapterConfig[] ChapterConfig { get; private set; } = [];

    public int Count => ChapterConfig.Length;

    public async Flow InitData() => ChapterConfig = await JsonHelper.ConvertJsonToConfigs<ChapterConfig>(remoteKey) ?? [];

    /// <summary>An empty record when there is no such chapter.</summary>
    public ChapterConfig GetDataByIndex(int index) => ChapterConfig.ElementAtOrDefault(index) ?? new ChapterConfig();

    /// <summary>The chapter that holds a wave, both counted from 1; 0 before the first chapter.</summary>
    public int GetChapterIndexByCurrentWave(int currentWave)
    {
        int begun = 0;
        while (begun < Count && ChapterConfig[begun].WaveUnlock <= currentWave)
            begun++;
        return begun;
    }

    /// <summary>How many stages lie before a chapter, which is counted from 1.</summary>
    public int GetLastStage(int chapterIndex) => ChapterConfig.Take(chapterIndex - 1).Sum(chapter => chapter.NumberStage);
}
