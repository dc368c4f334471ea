/*
 * Shows and hides the main view, and passes HUD calls on while there is one. ShowGameView ends
 * when gameView has been set, which OnMainGameViewLoaded does.
 */
using Korvath;
using Tavrel.GameFramework.UI;

public sealed partial class Game
{
    /// <summary>The view's content puts itself here once it has been made.</summary>
    public MainGameView? gameView;

    public async Flow ShowGameView()
    {
        // The game goes first, because UIContent takes it from the first datum.
        GuiViewHelper.ShowGeneralGUI(UINameConstants.UI_View_MainGame, isInstant: false, this, level);
        await Wait.Until(() => gameView is not null);
    }

    public void OnMainGameViewLoaded(MainGameView view) => gameView = view;

    public void HideGameView(bool isInstant)
    {
        if (gameView is null)
            return;
        // Told first, since the next call destroys the content.
        gameView.OnHideView();
        GuiViewHelper.HideGeneralGUI(UINameConstants.UI_View_MainGame, isInstant, destroyContent: true);
        gameView = null;
    }

    public Node? GetHUDParent() => gameView?.HUDParent;

    public void ClearHUD() => gameView?.ClearHUD();

    public void SetLevelNumber(Chapter chapter) => gameView?.SetLevelNumber(chapter);
}
