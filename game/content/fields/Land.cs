namespace Korvath.Content;

/// <summary>Everything that makes one chapter's battlefield look like itself. The layout is the same for all.</summary>
sealed record Land
{
    public required string Name { get; init; }

    /// <summary>
    /// The ground's colour, its lighter and darker patches, and the tint that it sinks into far from the board.
    /// </summary>
    public required (Color Plain, Color Light, Color Dark, Color Distance) Ground { get; init; }

    /// <summary>Paints what lies about on the ground.</summary>
    public required Action<Turf> Litter { get; init; }

    public required (Color Plain, Color Edge, Paving Paving) Lane { get; init; }

    public required (Color Bank, Color Depths, Color Surface, Color Glints) Pools { get; init; }

    public bool PoolsShine { get; init; }

    public Color Frame { get; init; } = Palette.BoardFrame;

    public Color Shade { get; init; } = 0x123A5A;

    /// <summary>Bands of light across the ground.</summary>
    public Color[] Sheen { get; init; } = [];

    public required Prop Lair { get; init; }

    public required (Color Rim, Color Heart) Portal { get; init; }

    public required Prop Stronghold { get; init; }

    public Color Flags { get; init; } = 0xFF4A55;

    /// <summary>What grows or towers in groves. The more often one is listed, the commoner it is.</summary>
    public required Prop[] Tall { get; init; }

    /// <summary>Small enough to stand beside the lane without hiding anyone.</summary>
    public required Prop[] Low { get; init; }

    /// <summary>To each side of the pool behind the board, where even the narrowest window shows them.</summary>
    public required (Prop Left, Prop Right) Showpieces { get; init; }

    /// <summary>Large things for the sides of a wide window.</summary>
    public required (Prop Great, Prop Lesser) Landmarks { get; init; }

    /// <summary>Drifts to and fro on the pools.</summary>
    public required Prop Floater { get; init; }

    public required Emitter Weather { get; init; }
}

enum Paving { Earth, Flagstones, Planks }

/// <summary>A piece of scenery, modelled on the origin and facing +z.</summary>
/// <param name="Girth">The radius of its shadow.</param>
sealed record Prop(float Girth, Action<MeshBuilder> Shape)
{
    readonly Remade<Mesh> mesh = new(() => MeshBuilder.Build(Shape));

    public Mesh Mesh => mesh.Value;

    /// <summary>A prop that shines casts this on the ground instead of a shadow.</summary>
    public Color? Light { get; init; }

    /// <summary>A part that turns about its z axis, and where it is mounted.</summary>
    public (Prop Part, Vector3 Hub)? Rotor { get; init; }
}
