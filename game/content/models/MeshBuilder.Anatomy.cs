/*
 * Shapes spikes, horns and bat wings out of Tube and Plate calls, which add them to the mesh under
 * the transform in force.
 */
namespace Korvath.Content;

public sealed partial class MeshBuilder
{
    public void Spike(Vector3 root, Vector3 tip, float radius, Paint paint) =>
        Tube(root, (root + tip) / 2, tip, paint, 4, radius, 0);

    public void Horn(Vector3 root, Vector3 bend, Vector3 tip, float radius, Paint paint) =>
        Tube(root, bend, tip, paint, 6, radius, radius * .88f, radius * .58f, 0);

    /// <summary>A leathery wing about a unit long, reaching towards +x.</summary>
    public void BatWing(Vector3 root, float size, float raised, Paint skin, Paint bone)
    {
        // The scope lasts until the method ends, so skin and bone tilt and grow together, and the
        // caller's placing then returns.
        using var _ = At(root, rz: raised, scale: size);
        Plate(Vector3.Zero, .05f, skin, 0, .1f, .5f, .55f, .85f, .35f, 1, -.15f, .78f, -.02f, .62f, -.3f, .42f, -.12f, .22f,
            -.34f, 0, -.15f);
        Tube(V(0, .1f, .04f), V(.62f, .98f, .04f), V(1, -.15f, .04f), bone.NoLine, 4, .06f, .06f, .05f, .02f);
    }
}
