namespace Korvath.Desktop;

/// <summary>The meshes of a scenery and its painted textures: all that can be made of it without the driver.</summary>
public sealed class Groundwork
{
    Groundwork(Mesh[] meshes, (Sprite, Painting)[] textures) => (Meshes, Textures) = (meshes, textures);

    internal static Groundwork None { get; } = new([], []);

    internal Mesh[] Meshes { get; }

    internal (Sprite Sprite, Painting Painting)[] Textures { get; }

    /// <summary>Makes it on other threads.</summary>
    public static Task<Groundwork> Begin(Func<IEnumerable<Node>> build, IFolder shipped) => Task.Run(async () =>
    {
        using var art = new SpriteArt(shipped);
        Model[] models = [.. build().SelectMany(node => node.GetAll<Model>())];
        var textures = models.Select(model => model.Material.Texture).OfType<Sprite>().Distinct()
            .Select(sprite => Task.Run(() => (sprite, Baker.PaintTexture(sprite, art))));
        return new Groundwork([.. models.Select(model => model.Mesh).Distinct()], await Task.WhenAll(textures));
    });
}
