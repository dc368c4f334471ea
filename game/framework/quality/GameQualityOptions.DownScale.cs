namespace Tavrel.GameFramework;

public partial class GameQualityOptions
{
    /// <param name="force">Tests again even if this run has already had its test.</param>
    public void StartTestingFPS(bool force)
    {
        if (CurrentQualityLevel != GameQualityLevel.Low && gameOptions is not null)
            fpsDisplay?.StartCheckFps(force);
    }

    public void ShowFPS(bool show)
    {
        if (fpsDisplay is not null)
            fpsDisplay.displayInfoOnScreen = fpsDisplay.canCountFBS = show;
    }

    public void CheckDownScale(float fps) => shouldDownScale |= fps > 0 && fps < GetCurrentQualityConfig()?.minFPSDrop;

    public void CheckForDownScaleQuality()
    {
        if (fpsDisplay is null)
            return;
        CheckDownScale(fpsDisplay.CurrentFPS);
        fpsDisplay.canCountFBS = false;
    }

    /// <summary>Acts on a failed test. It waits for a scene load, so that the player never sees the picture change.</summary>
    public bool ApplyDownScaleQuality(bool forceToLowest)
    {
        if (!shouldDownScale)
            return false;
        shouldDownScale = false;
        if (CurrentQualityLevel == GameQualityLevel.Low)
        {
            AnalyticsHelper.LogDownScaleUnderLowest();
            return false;
        }
        CurrentQualityLevel = forceToLowest ? GameQualityLevel.Low : CurrentQualityLevel - 1;
        Log.Info("=====Downscale graphic to : " + CurrentQualityLevel);
        AnalyticsHelper.LogDownScaleQuality(CurrentQualityLevel.ToString());
        return true;
    }
}
