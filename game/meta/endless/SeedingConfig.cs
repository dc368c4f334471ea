namespace Korvath;

/// <summary>One record of SeedingConfig.dat: a slot of the endless track. Every eleven of them are one day's list.</summary>
public sealed record SeedingConfig
{
    /// <summary>A single reward, as in "GEM|5".</summary>
    public string Reward = "";

    /// <summary>Seconds that it waits after the slot before it was claimed.</summary>
    public int CountDown;

    /// <summary>Only FREE and ADS can be claimed.</summary>
    public Currency Currency;
}
