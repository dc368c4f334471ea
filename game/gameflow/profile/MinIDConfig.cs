/// <summary>By highest hero reached, how many levels below it new heroes come. The last entry holds from there on.</summary>
public sealed class MinIDConfig
{
    /// <summary>For gift boxes.</summary>
    public int[] MinDropID = [];

    /// <summary>For the buy button.</summary>
    public int[] MinPurchaseID = [];
}
