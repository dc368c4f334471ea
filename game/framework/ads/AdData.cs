namespace Tavrel.GameFramework;

/// <summary>The waves, counted from 0, from which the game shows ads that the player did not ask for.</summary>
public class AdData
{
    public int BannerLevel = 2;
    public int InterstitialLevel = 2;
}
