namespace Korvath;

public sealed class BoosterConfig
{
    public string Name = "", Uses = "";

    /// <summary>Counted across all chapters.</summary>
    public int StageUnlock;

    /// <summary>What the effect multiplies or divides by.</summary>
    public int Value;

    /// <summary>One use adds a block of this many seconds, and the bar holds so many blocks.</summary>
    public int TimePerBlock, MaxBlocks;

    /// <summary>What one block costs, in gems or in videos.</summary>
    public int PriceGem, PriceAds;
}
