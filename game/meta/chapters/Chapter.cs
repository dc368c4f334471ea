using System.Globalization;

/// <summary>Where a wave of the campaign lies within one chapter, and that chapter's chest track.</summary>
public sealed class Chapter(ChapterConfig config)
{
    public ChapterConfig ChapterConfig { get; } = config with { };

    /// <summary>Counted from 1.</summary>
    public int Stage { get; private set; }

    /// <summary>Counted from 0; negative while the chapter still lies ahead.</summary>
    public int Wave { get; private set; }

    public int WavePerStage { get; private set; } = 5;

    /// <summary>The stages whose clearing earns a chest.</summary>
    public int[] StageRewards { get; private set; } = [];

    /// <summary>The ids of those chests.</summary>
    public string[] Rewards { get; private set; } = [];

    /// <param name="currentWave">As the profile counts it, from 0 across all chapters.</param>
    public void Initialized(int currentWave)
    {
        (WavePerStage, int leftOver) = Divide(ChapterConfig.NumberWave, ChapterConfig.NumberStage);
        if (leftOver != 0)
            Log.Error("number wave or number stage is not set correctly, please check!!!");
        UpdateStageAndWave(currentWave);
        ParseRewards(ChapterConfig.Reward);
    }

    public void UpdateStageAndWave(int currentWave)
    {
        Wave = currentWave + 1 - ChapterConfig.WaveUnlock;
        Stage = Math.Max(Divide(Wave, WavePerStage).Quotient, 0) + 1;
    }

    /// <summary>Counted from 1.</summary>
    public int GetWaveInStage() => Divide(Wave, WavePerStage).Remainder + 1;

    /// <summary>0 when the boss is due.</summary>
    public int GetWaveRemainder() => Divide(Wave + 1, WavePerStage).Remainder;

    public bool IsLastWave() => Wave + 1 >= ChapterConfig.NumberWave;

    public bool IsLastStage() => Stage >= ChapterConfig.NumberStage;

    /// <summary>One bad entry leaves the chapter without any chests.</summary>
    public void ParseRewards(string? reward)
    {
        if (string.IsNullOrEmpty(reward))
            return;

        string[] entries = reward.Split('_');
        (StageRewards, Rewards) = (new int[entries.Length], new string[entries.Length]);
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Split('|') is not [var stage, not "" and var chest, ..]
                || !int.TryParse(stage, CultureInfo.InvariantCulture, out StageRewards[i]))
            {
                (StageRewards, Rewards) = ([], []);
                return;
            }
            Rewards[i] = chest;
        }
    }

    // A chapter without stages must not stop the battle.
    static (int Quotient, int Remainder) Divide(int dividend, int divisor) =>
        divisor == 0 ? (0, dividend) : Math.DivRem(dividend, divisor);
}
