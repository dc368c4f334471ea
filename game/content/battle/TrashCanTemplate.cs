using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The trash can. It is part of the scene, so that the held item passes in front of it.</summary>
static class TrashCanTemplate
{
    const float CanSize = 136, ZoneWidth = 560, ZoneHeight = HudDock.ButtonHeight;

    /// <summary>The lid's left end, from the middle of its picture.</summary>
    static readonly Vector2 Hinge = new Vector2(-.34f, .15f) * CanSize;

    static readonly Sprite DropZone = new PaintedSprite((p, area) =>
    {
        p.Layer(area, 56, Mix(White, Ink, .3f).Faded(.92f));
        p.Layer(area, 56, Brush.Line(White, 7));
    })
    { Margin = 8 };

    public static Node Build(Level level)
    {
        var sign = new Node("Sign", new Signboard { IsBehindFigures = true }).Holding(Kit.Group(
            Kit.Picture(DropZone, ZoneWidth, ZoneHeight, out var zone),
            Kit.Group(
                Kit.Icon(Icons.TrashBody, CanSize),
                Kit.Group(Kit.Icon(Icons.TrashLid, CanSize).At(-Hinge.X, -Hinge.Y)).At(Hinge.X, Hinge.Y).As(out var lid))
                .At(0, -2).As(out var can)).PoppingIn(delay: .06f, seconds: .2f));
        void Gape(float wide)
        {
            lid.LocalRotation = Turn.Degrees(z: 48 * wide);
            can.LocalScale = new Vector3(1 + .15f * wide);
            zone.Color = Lilac.Mixed(Tone.Red.Bottom, Math.Min(wide, 1));
        }

        var trashCan = level.trashCan = new TrashCan
        {
            animator = new Animator(
                new Clip("Shut", 1, _ => Gape(0)),
                new Clip("Open", .18f, p => Gape(Ease.Spring(p)))
                { While = TrashCan.OpenBool, From = ["Shut", "Close"], Next = "Close" },
                new Clip("Close", .1f, p => Gape(1 - p)) { Next = "Shut" }),
        };
        // It reaches down to the edge of the screen, so that a hasty drag cannot overshoot it.
        var mouth = new BlockCollider(new Vector3(ZoneWidth + 40, 320, 1)) { Centre = new Vector3(0, -50, 0) };
        return new Node("Buy row's place", new OverBuyRow(level)).Holding(
            new Node("Trash can", trashCan, trashCan.animator, mouth).OnLayer(BattleLayers.TrashCan).Hidden().Holding(sign));
    }

    /// <summary>Keeps its node where the buy row is seen and in canvas units, whatever the camera and the window do.</summary>
    sealed class OverBuyRow(Level level) : Component
    {
        // Just short of the ground at the foot of the picture.
        const float Depth = 15;

        protected override void AfterEveryFrame()
        {
            var (camera, canvasHeight) = (level.mCamera, Canvas.Size.Y);
            Node.LocalPosition = camera.ViewportToWorld(new Vector3(.5f, HudDock.BuyRowHeightOf(level.HUD) / canvasHeight, Depth));
            Node.LocalRotation = camera.Node.Rotation;
            Node.LocalScale = new Vector3(2 * camera.Spread.Y * Depth / canvasHeight);
        }
    }
}
