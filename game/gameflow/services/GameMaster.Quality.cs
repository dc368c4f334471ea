using Tavrel.GameFramework;

public partial class GameMaster
{
    public bool allowAutoQuality;

    /// <summary>Restores the saved graphics level, or picks one, and keeps the profile up to date with it from then on.</summary>
    public void CheckAutoQuality()
    {
        if (!allowAutoQuality)
            return;
        allowAutoQuality = false;
        var quality = GameQualityOptions.Instance;
        quality.qualityChangedEvent += OnQualityChange;
        quality.LoadGameQualityJson();
        if (quality.HasLevel(userProfile.SavedQualityLevel))
            quality.CurrentQualityLevel = (GameQualityOptions.GameQualityLevel)userProfile.SavedQualityLevel;
        else
            quality.DetectGameOptions();
    }
}
