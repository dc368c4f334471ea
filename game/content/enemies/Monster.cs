namespace Korvath.Content;

/// <summary>One kind of enemy: its shape, and how it walks and dies. It stands on the origin and faces +z.</summary>
/// <param name="height">To the top of its head, where its health bar rides.</param>
sealed class Monster(string name, float height, Action<MeshBuilder> body, params Limb[] limbs)
{
    public const float Detail = .9f;

    readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(body, Detail));

    public string Name => name;

    public float Height => height * Scale;

    public Mesh Body => mesh.Value;

    public IReadOnlyList<Limb> Limbs => limbs;

    public float Scale { get; init; } = .9f;

    /// <summary>The radius of its shadow.</summary>
    public float Footprint { get; init; } = .36f;

    /// <summary>The length of one round of its walk, at a unit a second.</summary>
    public float StrideSeconds { get; init; } = .6f;

    public required Motion Walk { get; init; }

    public required Motion Death { get; init; }
}

/// <summary>A part that moves against the body, shaped in the body's space. A pair of feet or wings is one limb.</summary>
sealed class Limb(Vector3 pivot, Motion walk, Action<MeshBuilder> shape)
{
    readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(b =>
    {
        using (b.At(-pivot))
            shape(b);
    }, Monster.Detail));

    public Vector3 Pivot => pivot;

    public Motion Walk => walk;

    public Motion Death { get; init; } = _ => default;

    public Mesh Mesh => mesh.Value;
}
