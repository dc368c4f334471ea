/*
 * Assembles the first scene: the managers, the service nodes, the canvas with its layers, and the
 * node that boots the game. Build creates the objects that several branches share, then passes the
 * same instances to each. Managers and Boot must get the same Game, and Managers and Interface the
 * same GameMaster and camera, or they would work on different objects.
 */
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;
using static Tavrel.GameFramework.UI.UINameConstants;

namespace Korvath.Content;

/// <summary>The scene that the game starts in. Its managers and its canvas stay for the whole run.</summary>
static class StartupScene
{
    public static void Register() => Contents.AddScene(RequestATT.StartupScene, Build);

    static Node[] Build()
    {
        var game = new Game();
        var uiCamera = new CanvasCamera();
        var master = new GameMaster { uiCamera = uiCamera, adData = ServiceManagers.AdGates, allowAutoQuality = true };
        // The meter is made early because its two halves go to different places: the display to
        // ServiceManagers.Build, the node onto the canvas.
        var meter = ServiceManagers.FrameRateMeter(out var fpsDisplay);
        return
        [
            new Node("Global services", new GlobalServices()).Holding(Managers(master, game).Select(OnItsOwnNode)),
            ServiceManagers.Build(fpsDisplay),
            Interface(master, uiCamera).Holding(meter),
            new Node("Boot", new Boot { mainGame = game }),
        ];
    }

    /// <summary>
    /// OnItsOwnNode gives each of these a separate node, so a new manager only has to be added to
    /// this list.
    /// </summary>
    static Component[] Managers(GameMaster master, Game game) =>
    [
        master,
        game,
        new AssetManager(),
        new BoosterSystem(),
        new ChapterSystem(),
        new ChestSystem(),
        new ConfigManager { listCofData = ShippedTables.Read() },
        new DailyReward(),
        new Localization(),
        new MessageBus(),
        new OfflineRewardSystem(),
        new PopUpManager(),
        new SceneLoaderManager(),
        new SeedingSystem(),
        new SkillEffectSystem(),
        new SoundHelper(),
        new TimerSystem(),
    ];

    /// <summary>
    /// Fills in the master's UICanvasGroups as a side effect, and hands the master on to
    /// Celebrations.
    /// </summary>
    static Node Interface(GameMaster master, Camera uiCamera)
    {
        var canvas = new Node("Canvas", new GlobalServices(), new Canvas(Kit.DesignSize), new AutoAdjustUIScaler(), uiCamera);
        var mainGame = new Node(UI_View_MainGame, new View(UI_View_Base_Category, UI_View_MainGame), new UIBehaviorBase()).Stretched();
        var battleScreen = new Node("Battle screen", new CanvasLayer(Sheets.Hud)).Stretched().Holding(mainGame);
        master.UICanvasGroups = [battleScreen];
        // The mapper refers to the canvas node itself, so it can only be added once that node
        // exists.
        return canvas.With(new PositionMapper { canvasRect = canvas, UICamera = uiCamera }).Holding(
            battleScreen,
            new Node("Popups", new CanvasLayer(Sheets.Popups), new Popups()).Stretched(),
            RewardKit.Flyers(),
            Celebrations.Build(master),
            LoadingViews.DarkenOverlay(),
            LoadingViews.GameLoading(),
            LoadingViews.Loading(),
            Messages.Toast());
    }

    /// <summary>
    /// The node is named after the run-time type, for example "AssetManager".
    /// </summary>
    static Node OnItsOwnNode(Component manager) => new(manager.GetType().Name, manager);
}
