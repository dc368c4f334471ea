/*
 * Loads a scene by name and logs an analytics event on each side of the load. If the load throws,
 * the exception reaches the caller and the finish event is not logged.
 */
namespace Tavrel.GameFramework.UI;

public sealed class SceneLoaderManager : PersistentSingleton<SceneLoaderManager>
{
    /// <param name="showLoadingScreen">Not looked at: the caller covers the screen itself.</param>
    public async Flow LoadSceneByName(string name, bool showLoadingScreen)
    {
        var loading = Scenes.Load(name);
        LogMainGamePlayStartLoading();
        await loading;
        OnSceneLoaded();
    }

    public void LogMainGamePlayStartLoading() => AnalyticsHelper.LogEventLoadGameplayStart();

    public void LogMainGamePlayFinishLoading() => AnalyticsHelper.LogEventLoadGameplayFinish();

    void OnSceneLoaded() => LogMainGamePlayFinishLoading();
}
