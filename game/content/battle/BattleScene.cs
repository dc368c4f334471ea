using Tavrel.GameFramework.UI;

namespace Korvath.Content;

static class BattleScene
{
    public static void Register()
    {
        Contents.AddScene(Game.LevelScene, () => [new Node("Level", new Base.Level())]);
        Contents.AddView(UINameConstants.UI_View_MainGame, () => new Node("View", new MainGameView()));
    }
}
