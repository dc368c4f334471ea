/// <summary>A target for the last event of an animation.</summary>
public sealed class SelfDestroy : Component
{
    public void DestroySelf() => Node.Destroy();
}
