/// <summary>The first scene's only script. Nothing here needs the player's consent, so it moves straight on.</summary>
public sealed class RequestATT : Component
{
    public const string StartupScene = "PreloadGlobalServices";

    public void OnTapContinueButton() { }

    protected override void WhenStarted()
    {
        Log.Info("RequestATT: entering game's startup scene...");
        _ = Scenes.Load(StartupScene);
    }
}
