/// <summary>One record of ChapterConfig.dat.</summary>
public sealed record ChapterConfig
{
    /// <summary>Counted from 0.</summary>
    public int Id;

    /// <summary>The number of the chapter's first wave, counted from 1 across all chapters.</summary>
    public int WaveUnlock;

    /// <summary>A multiple of <see cref="NumberStage"/>.</summary>
    public int NumberWave;

    public int NumberStage;

    /// <summary>The chest track: "2|C1_5|C2" gives chest C1 for clearing stage 2 and C2 for stage 5.</summary>
    public string Reward = "";

    public string ChapterName = "";
}
