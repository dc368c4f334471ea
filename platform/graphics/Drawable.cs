namespace Tavrel.Platform;

/// <summary>
/// Something to be seen. Under a <see cref="CanvasLayer"/> or a <see cref="Signboard"/> it is drawn in the tree's order;
/// anywhere else it is in the world, where the cameras that see its node's layer draw it.
/// </summary>
public abstract class Drawable : Component
{
    bool isInWorld;

    protected override void WhenActivated()
    {
        isInWorld = Node.GetAbove<CanvasLayer>() is null && Node.Parent?.GetAbove<Signboard>() is null;
        if (isInWorld)
            Active<Drawable>.All.Add(this);
    }

    protected override void WhenDeactivated()
    {
        if (isInWorld)
            Active<Drawable>.All.Remove(this);
    }
}

/// <summary>A toon-shaded mesh. On the canvas it is seen from straight ahead, without perspective.</summary>
public sealed class Model(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; } = material ?? new Material();

    /// <summary>A promise that it neither moves nor changes while active, so that its picture can be kept.</summary>
    public bool IsStatic { get; init; }
}

/// <summary>
/// A flat piece of UI standing in the world: the images and labels below this node face the camera, at the node's scale in
/// world units to a canvas unit.
/// </summary>
public sealed class Signboard : Drawable
{
    /// <summary>It lies on the scenery and figures pass in front of it. Otherwise it is drawn over them.</summary>
    public bool IsBehindFigures { get; init; }
}
