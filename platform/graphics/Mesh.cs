namespace Tavrel.Platform;

/// <param name="Hull">The way the ink outline is pushed out here; its length is the line's weight.</param>
/// <param name="Gloss">From 0 to 1: how bright a highlight it takes.</param>
/// <param name="Glow">From 0 to 1: how far it ignores the light and shows its plain colour.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Hull, Color Color, float Gloss, float Glow, Vector2 Uv = default);

/// <summary>
/// Indexed triangles, never changed once made, so any number of models and runs can share them. A triangle (a, b, c) faces
/// the way of the cross product of b - a and c - a.
/// </summary>
/// <param name="outline">The triangles that are drawn again, swollen and from behind, as the ink line.</param>
public sealed class Mesh(Vertex[] vertices, uint[] fill, uint[] outline)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<uint> Fill => fill;

    public ReadOnlySpan<uint> Outline => outline;
}
