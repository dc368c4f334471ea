public sealed class AutoRotary : Component
{
    /// <summary>Degrees a second about the node's own axes.</summary>
    public Vector3 vector;

    protected override void EveryFrame(float dt) =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Turn.Degrees(vector * dt));
}
