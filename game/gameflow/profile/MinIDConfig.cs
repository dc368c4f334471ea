/// <summary>How far new heroes trail the best one, indexed by its id. The last entry holds from there on.</summary>
public sealed class MinIDConfig
{
    /// <summary>For gift boxes.</summary>
    public int[] MinDropID = [];

    /// <summary>For the buy button.</summary>
    public int[] MinPurchaseID = [];
}
