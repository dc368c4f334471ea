/// <summary>One record of ChapterConfig.dat.</summary>
public sealed record ChapterConfig
{
    /// <summary>Counted from 0.</summary>
    public int Id;

    /// <summary>Where it begins in the campaign, whose very first wave is 1.</summary>
    public int WaveUnlock;

    /// <summary>A multiple of <see cref="NumberStage"/>.</summary>
    public int NumberWave;

    public int NumberStage;

    /// <summary>The chest track: "3|C1_7|C2" gives chest C1 for clearing stage 3 and C2 for stage 7.</summary>
    public string Reward = "";

    public string ChapterName = "";
}
