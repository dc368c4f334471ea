/*
 * Keeps one set of driver buffers per mesh, made when the indexer first meets it and stamped with
 * the current frame at every lookup. NextFrame advances that frame count and now and then sweeps
 * out meshes whose stamp is too old, so a stored mesh should be looked up afresh rather than held
 * across frames.
 */
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>A mesh in the driver's hands. Its outline's indices follow those of its fill.</summary>
sealed class StoredMesh
{
    public uint VertexArray, Vertices, Indices;
    public int FillCount, OutlineCount;
    /// <summary>
    /// Starts inside out, so that the first vertex sets both corners.
    /// </summary>
    public Vector3 Min = new(float.MaxValue), Max = new(float.MinValue);
    public long LastUse;
}

/// <summary>Uploads meshes at first sight, and lets go of those that have not been seen for a while.</summary>
sealed unsafe class MeshStore(GL gl) : IDisposable
{
    const int IdleFrames = 120;

    readonly Dictionary<Mesh, StoredMesh> meshes = [];
    long frame;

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
        // Sweeping only on every 120th frame means a mesh goes after 121 to 240 idle frames: last
        // used in frame 1, it survives the sweep at 120 and goes at 240.
        if (++frame % IdleFrames != 0)
            return;
        // Release removes entries during the loop, which a Dictionary permits for Remove but not
        // for adding.
        foreach (var (mesh, stored) in meshes)
            if (frame - stored.LastUse > IdleFrames)
                Release(mesh);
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
        };
        foreach (ref readonly var vertex in mesh.Vertices)
            (stored.Min, stored.Max) = (Vector3.Min(stored.Min, vertex.Position), Vector3.Max(stored.Max, vertex.Position));
        // Bound first, because the vertex array records the index buffer and the attributes set
        // after it.
        gl.BindVertexArray(stored.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stored.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, stored.Indices);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Fill, .. mesh.Outline], BufferUsageARB.StaticDraw);
        // These add up to 17 floats, or 68 bytes, and must follow the vertex struct's fields in
        // order and size.
        gl.DescribeVertices(3, 3, 3, 4, 2, 2);
        return stored;
    }

    void Release(Mesh mesh)
    {
        meshes.Remove(mesh, out var stored);
        gl.DeleteVertexArray(stored!.VertexArray);
        gl.DeleteBuffer(stored.Vertices);
        gl.DeleteBuffer(stored.Indices);
    }
}
