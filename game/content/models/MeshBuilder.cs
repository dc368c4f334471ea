namespace Korvath.Content;

/// <summary>Collects primitives into one vertex-coloured mesh. Y is up, figures face +z and angles are in degrees.</summary>
/// <param name="detail">Multiplies the segment counts of round primitives.</param>
public sealed partial class MeshBuilder(float detail = 1)
{
    readonly List<Vertex> vertices = [];
    readonly List<uint> fill = [], outline = [];
    Matrix4x4 transform = Matrix4x4.Identity;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static float Rad(float degrees) => degrees * MathF.PI / 180;

    public static Mesh Build(Action<MeshBuilder> shape, float detail = 1)
    {
        var builder = new MeshBuilder(detail);
        shape(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. fill], [.. outline]);

    /// <summary>Whatever is built until the scope is disposed is placed by <paramref name="local"/>.</summary>
    public Scope With(Matrix4x4 local)
    {
        var scope = new Scope(this, transform);
        transform = local * transform;
        return scope;
    }

    public Scope At(Vector3 at, float rx = 0, float ry = 0, float rz = 0, float scale = 1) =>
        With(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationX(Rad(rx)) * Matrix4x4.CreateRotationZ(Rad(rz))
             * Matrix4x4.CreateRotationY(Rad(ry)) * Matrix4x4.CreateTranslation(at));

    public Scope Scaled(float x, float y, float z) => With(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Builds a piece on the +x side and again mirrored.</summary>
    public void Pair(Action piece)
    {
        piece();
        using (Scaled(-1, 1, 1))
            piece();
    }

    int Refined(int sides) => Math.Max(3, (int)MathF.Round(sides * detail));

    public readonly struct Scope(MeshBuilder owner, Matrix4x4 saved) : IDisposable
    {
        public void Dispose() => owner.transform = saved;
    }
}
