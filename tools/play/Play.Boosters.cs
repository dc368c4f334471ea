using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

public sealed partial class Play
{
    public Vector2 FairyPoint => Level.mCamera.WorldToScreen(Level.fairy!.Node.ToWorld(Level.fairy.Node.Get<Collider>()!.Centre));

    public bool IsFairyNear => Level.fairy is { IsActive: true, Node.Position.X: > -1 and < 1 };

    public BoosterBase Booster(BoosterType type) => Hud.BoostersList[(int)type];

    public void UntilFairyIsNear() => Until(() => IsFairyNear);

    public FairyPopup CatchFairy()
    {
        UntilFairyIsNear();
        Click(FairyPoint);
        return UntilPopup(UINameConstants.FairyPopup).Node.Get<FairyPopup>()!;
    }
}
