namespace Korvath.Content;

// What whole landscapes need: many copies of few shapes, and wide stretches of ground.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Adds a copy of a finished mesh, which is far quicker than shaping it again. It must not be mirrored or stretched.
    /// </summary>
    public void Stamp(Mesh mesh, Color tint)
    {
        uint first = (uint)vertices.Count;
        float scale = Vector3.TransformNormal(Vector3.UnitX, transform).Length();
        foreach (var vertex in mesh.Vertices)
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, transform),
                Normal = Vector3.TransformNormal(vertex.Normal, transform) / scale,
                Hull = Vector3.TransformNormal(vertex.Hull, transform) / scale,
                Color = vertex.Color * tint,
            });
        foreach (uint index in mesh.Fill)
            fill.Add(first + index);
        foreach (uint index in mesh.Outline)
            outline.Add(first + index);
    }

    /// <summary>
    /// A grid on the ground, coloured point by point, over which a texture repeats every <paramref name="tile"/> units.
    /// </summary>
    public void Sheet(Vector3 at, float width, float depth, int cells, float tile, Func<Vector3, Color> colour)
    {
        int first = vertices.Count, stride = cells + 1;
        for (float row = 0; row <= cells; row++)
            for (float column = 0; column <= cells; column++)
            {
                var point = at + V((column / cells - .5f) * width, 0, (row / cells - .5f) * depth);
                AddFlat(point, colour(point), new Vector2(point.X, -point.Z) / tile);
            }
        for (int cell = 0; cell < cells * cells; cell++)
        {
            int corner = first + cell / cells * stride + cell % cells;
            FlatTriangle(corner, corner + stride, corner + stride + 1);
            FlatTriangle(corner, corner + stride + 1, corner + 1);
        }
    }
}
