namespace Korvath;

/// <summary>Slides the texture of its node's model: running water, creeping lava.</summary>
public sealed class UVScroll : Component
{
    public float SpeedX, SpeedY, Direction;
    Material? material;
    float deltX, deltY;

    protected override void WhenStarted() => material = Node.Get<Model>()?.Material;

    protected override void EveryFrame(float dt)
    {
        if (material is null)
            return;
        deltX += SpeedX * dt * Direction;
        deltY += SpeedY * dt * Direction;
        material.TextureOffset = new Vector2(deltX, deltY);
    }
}
