/// <summary>One record of ChestConfig.dat: a bundle of rewards that the chapter tracks and the calendar name by its id.</summary>
public sealed record ChestData
{
    public string ID = "";

    /// <summary>Its look, which names its model and its pictures on the track.</summary>
    public string Type = "";

    /// <summary>What is inside, as in "G|10_GEM|4".</summary>
    public string Reward = "";

    public int GemsPrice, KeysPrice, AdsPrice;
}
