using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The scene of the battle: the field, the board, the path and the cameras, wired to the level.</summary>
static class BattleScene
{
    /// <summary>A held item is carried this high, clear of the tallest hat.</summary>
    public const float CarryHeight = 1.7f;

    public static void Register()
    {
        Contents.AddScene(Game.LevelScene, () => [Build()]);
        Contents.AddView(UINameConstants.UI_View_MainGame, MainViewTemplate.Build);
        GiftBoxes.Register();
        FloatingTexts.Register();
    }

    static Node Build()
    {
        var level = new Level
        {
            hudTemplate = new Template("HUD", HudTemplate.Build),
            slotTemplate = new Template("Slot", SlotTemplate.Build),
            environments = Battlefields.Environments(),
        };
        var cameras = Cameras(level);
        return new Node("Level", level, level.giftSystem = new GiftSystem()).Holding(
            cameras,
            new Node("Environments").Holding(level.environments),
            new Node("Path").Holding(Field.Path.Select(point => new Node().At(point))).As(out level.pathParent),
            Board().As(out level.boardParent),
            new Node("Touch zone", new BlockCollider(new Vector3(80, .01f, 80)))
                .OnLayer(BattleLayers.TouchZone).At(0, CarryHeight, 0),
            TrashCanTemplate.Build(level),
            FairyFigure.InScene(out level.fairy),
            Effects.Blizzard(out level.slowFX));
    }

    /// <summary>The rules set the slots one unit apart; this node's scale spreads them over the field's board.</summary>
    static Node Board() =>
        new Node("Board").At(Field.BoardCentre + Vector3.UnitY * Field.SlotTop).Scaled(Field.PitchX, 1, Field.PitchZ);

    static Node Cameras(Level level)
    {
        int highlight = Layers.Mask(BattleLayers.Highlight);
        var camera = level.mCamera = new Camera { Order = Sheets.World, Mask = ~highlight };
        var highlightCamera = new Camera { Order = Sheets.HighlightCamera, Mask = highlight, SharesLensWith = camera };
        level.listCamera = [Rig(Field.MainView, Level.ON_PRIORITY), Rig(Field.LowView, Level.OFF_PRIORITY)];
        return new Node("Cameras").Holding(level.listCamera.Select(rig => rig.animator.Node)).Holding(
            Field.MainView.Place(new Node("Camera", camera, level.brainCam = new CameraDirector(camera))).Holding(
                new Node("Highlight camera", highlightCamera).Hidden().As(out level.highlightCam)));
    }

    /// <summary>A rig can swing round the board. The level holds it at the middle of the swing, square to the field.</summary>
    static Level.CamData Rig(Field.Shot shot, int priority)
    {
        var viewpoint = new Viewpoint { FieldOfView = shot.FieldOfView, Priority = priority };
        var rig = new Node("Rig").Holding(shot.Place(new Node("Viewpoint", viewpoint)));
        var swing = new Animator(new Clip("Still", 1), new Clip("Drag", 1, p => rig.Turned(y: float.Lerp(-20, 20, p))));
        return new Level.CamData(rig.Add(swing), viewpoint);
    }
}
