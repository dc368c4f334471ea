/*
 * Reaches the boosters and catches the fairy through the pointer: CatchFairy waits until she is
 * near, clicks the centre of her collider and waits for her popup.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

public sealed partial class Play
{
    public Vector2 FairyPoint => Level.mCamera.WorldToScreen(Level.fairy!.Node.ToWorld(Level.fairy.Node.Get<Collider>()!.Centre));

    /// <summary>The points of the screen where the corners of her figure are drawn.</summary>
    public Vector2[] FairyDrawing => [.. Level.fairy!.Node.GetAll<Model>().Where(model => model.IsActive).SelectMany(model =>
        model.Mesh.Vertices.ToArray().Select(corner => Level.mCamera.WorldToScreen(model.Node.ToWorld(corner.Position))))];

    public bool IsFairyNear => Level.fairy is { IsActive: true, Node.Position.X: > -1 and < 1 };

    /// <summary>
    /// The enum's number serves as the index, so the list must keep the enum's order.
    /// </summary>
    public BoosterBase Booster(BoosterType type) => Hud.BoostersList[(int)type];

    public void UntilFairyIsNear() => Until(() => IsFairyNear);

    public FairyPopup CatchFairy()
    {
        UntilFairyIsNear();
        Click(FairyPoint);
        return UntilPopup(UINameConstants.FairyPopup).Node.Get<FairyPopup>()!;
    }
}
