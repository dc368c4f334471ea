namespace Korvath.Desktop;

/// <summary>All that decides how a model looks in one frame, so that equal values give an equal picture.</summary>
readonly record struct PosedModel(StoredMesh Mesh, Matrix4x4 ToView, float Line, Blend Blend, Color Tint, float Flash,
    bool IsGrey)
{
    public Page? Texture { get; init; }

    public Vector2 TextureOffset { get; init; }

    /// <summary>
    /// Ground counts as a little further off than it is, or it would swallow the line at the foot of each prop.
    /// </summary>
    public bool IsGround { get; init; }
}

/// <summary>Turns the scene's models into what the shaders need.</summary>
sealed class Poser(MeshStore meshes, Pictures pictures)
{
    /// <param name="lineScale">Units of view space to a unit of the material's line width.</param>
    /// <returns>False when nothing of it could be seen.</returns>
    public bool TryPose(Model model, in Matrix4x4 view, float lineScale, out PosedModel posed)
    {
        var (material, toView) = (model.Material, model.Node.WorldMatrix * view);
        posed = new PosedModel(meshes[model.Mesh], toView, material.LineWidth * lineScale, material.Blend, material.Tint,
            material.Flash, material.IsGrey)
        {
            Texture = material.Texture is { } texture ? pictures.Texture(texture) : null,
            TextureOffset = material.TextureOffset,
            IsGround = model.IsStatic && material is { Texture: not null, Blend: Blend.Opaque } && model.Mesh.Outline.IsEmpty,
        };
        return posed.Mesh.FillCount > 0 && toView.X.LengthSquared() > 1e-8f
            && (material.Blend == Blend.Opaque || material.Tint.A > 0);
    }
}
