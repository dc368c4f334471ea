using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>A mesh in the driver's hands. Its outline's indices follow those of its fill.</summary>
sealed class StoredMesh
{
    public uint VertexArray, Vertices, Indices;
    public int FillCount, OutlineCount, Bytes;
    public Vector3 Min = new(float.MaxValue), Max = new(float.MinValue);
    public long LastUse;
}

/// <summary>Uploads meshes at first sight, and lets go of those longest unseen when there are too many.</summary>
sealed unsafe class MeshStore(GL gl) : IDisposable
{
    const int Budget = 40 << 20;

    readonly Dictionary<Mesh, StoredMesh> meshes = [];
    long frame;
    int bytes;

    public StoredMesh this[Mesh mesh]
    {
        get
        {
            if (!meshes.TryGetValue(mesh, out var stored))
                meshes[mesh] = stored = Upload(mesh);
            stored.LastUse = frame;
            return stored;
        }
    }

    public void NextFrame()
    {
        while (bytes > Budget && meshes.MinBy(static entry => entry.Value.LastUse) is var oldest && oldest.Value.LastUse < frame)
            Release(oldest.Key);
        frame++;
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Keys)
            Release(mesh);
    }

    StoredMesh Upload(Mesh mesh)
    {
        var stored = new StoredMesh
        {
            VertexArray = gl.GenVertexArray(),
            Vertices = gl.GenBuffer(),
            Indices = gl.GenBuffer(),
            FillCount = mesh.Fill.Length,
            OutlineCount = mesh.Outline.Length,
            Bytes = mesh.Vertices.Length * sizeof(Vertex) + (mesh.Fill.Length + mesh.Outline.Length) * sizeof(uint),
        };
        foreach (ref readonly var vertex in mesh.Vertices)
            (stored.Min, stored.Max) = (Vector3.Min(stored.Min, vertex.Position), Vector3.Max(stored.Max, vertex.Position));
        gl.BindVertexArray(stored.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stored.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, stored.Indices);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Fill, .. mesh.Outline], BufferUsageARB.StaticDraw);
        gl.DescribeVertices(3, 3, 3, 4, 2, 2);
        bytes += stored.Bytes;
        return stored;
    }

    void Release(Mesh mesh)
    {
        meshes.Remove(mesh, out var stored);
        gl.DeleteVertexArray(stored!.VertexArray);
        gl.DeleteBuffer(stored.Vertices);
        gl.DeleteBuffer(stored.Indices);
        bytes -= stored.Bytes;
    }
}
