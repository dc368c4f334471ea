/*
 * Changes the level's scene behind the dark overlay. LoadLevelScene darkens the screen, loads the
 * scene, waits for the game view, begins the level and sets RUNNING, then lightens once the level
 * reports itself loaded. IsLoadingLevel stays true until the end of that path.
 */
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

public sealed partial class Game
{
    const int MIN_LEVEL_FOR_FPS_CHECKING = 5;

    int currentLevel = -1;
    bool isLoading;

    public bool IsLoadingLevel => isLoading;

    public async Flow LoadLevelScene(string sceneName)
    {
        isLoading = true;
        var overlay = GuiViewHelper.GetGeneralView(UINameConstants.UI_View_DarkenOverlay);
        await Darken(overlay);

        // Let go first, so that the view shown below is not handed the old level.
        level = null;
        await SceneLoaderManager.Instance.LoadSceneByName(sceneName, showLoadingScreen: false);
        await ShowGameView();
        // Compared before the next line overwrites currentLevel, or every load would look like a
        // restart.
        bool isRestart = currentLevel == GameMaster.Instance.CurrentLevel;
        currentLevel = GameMaster.Instance.CurrentLevel;

        if ((level = Scenes.Find<Base.Level>()) is { } found)
        {
            found.SetGame(this);
            found.BeginLevel();
            SetState(State.RUNNING);
        }
        GameQualityOptions.Instance.ApplyDownScaleQuality(forceToLowest: false);
        await Wait.Until(() => level?.IsLoaded ?? true);

        await Lighten(overlay);
        // Levels count from 0 here, so 4, 9 and 14 start a test, unless they are being restarted.
        if (!isRestart && (currentLevel + 1) % MIN_LEVEL_FOR_FPS_CHECKING == 0)
            GameQualityOptions.Instance.StartTestingFPS(force: false);
        isLoading = false;
    }

    static async Flow Darken(View? overlay)
    {
        overlay?.Show();
        await Settled(overlay, Visibility.Showing, millisecondsWithoutOne: 150);
    }

    static async Flow Lighten(View? overlay)
    {
        overlay?.Hide();
        await Settled(overlay, Visibility.Hiding, millisecondsWithoutOne: 500);
    }

    static async Flow Settled(View? overlay, Visibility passing, int millisecondsWithoutOne)
    {
        // The frame gives the overlay time to enter its passing state; without it the next wait
        // could end before the fade began.
        await (overlay is null ? Wait.Milliseconds(millisecondsWithoutOne) : Wait.EndOfFrame());
        await Wait.Until(() => overlay?.Visibility != passing);
    }
}
