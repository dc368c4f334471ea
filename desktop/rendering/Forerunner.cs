using SkiaSharp;

namespace Korvath.Desktop;

/// <summary>
/// Builds and paints the <see cref="Upcoming"/> scenery on another thread, and keeps it ready until it is shown.
/// </summary>
sealed class Forerunner(IFolder shipped, MeshStore meshes, Pictures pictures)
{
    Func<IEnumerable<Node>>? announced;
    Task<Prepared>? work;
    Prepared ready = new([], []);
    int uploadedMeshes, uploadedTextures;

    sealed record Prepared(Mesh[] Meshes, (Sprite Sprite, SKBitmap Painting)[] Textures);

    /// <summary>Hands one mesh or texture to the driver, if any is waiting.</summary>
    /// <returns>False when all is ready.</returns>
    public bool Advance()
    {
        if (Upcoming.Scenery is { } build && build != announced)
            Begin(build);
        if (work is { IsCompleted: true })
            Collect(work);
        bool isBusy = work is not null || uploadedMeshes < ready.Meshes.Length || uploadedTextures < ready.Textures.Length;
        if (uploadedMeshes < ready.Meshes.Length)
        {
            uploadedMeshes++;
        }
        else if (uploadedTextures < ready.Textures.Length)
        {
            using var painting = ready.Textures[uploadedTextures].Painting;
            pictures.Texture(ready.Textures[uploadedTextures++].Sprite, painting);
        }

        // Asking for them in every frame keeps them from being dropped as unused.
        foreach (var mesh in ready.Meshes.AsSpan(0, uploadedMeshes))
            _ = meshes[mesh];
        foreach (var (sprite, _) in ready.Textures.AsSpan(0, uploadedTextures))
            pictures.Texture(sprite);
        return isBusy;
    }

    void Begin(Func<IEnumerable<Node>> build)
    {
        (announced, ready, uploadedMeshes, uploadedTextures) = (build, new([], []), 0, 0);
        work = Task.Run(() =>
        {
            using var art = new SpriteArt(shipped);
            Model[] models = [.. build().SelectMany(node => node.GetAll<Model>())];
            var textures = models.Select(model => model.Material.Texture).OfType<Sprite>().Distinct();
            return new Prepared([.. models.Select(model => model.Mesh).Distinct()],
                [.. textures.Select(sprite => (sprite, Baker.PaintTexture(sprite, art)))]);
        });
    }

    void Collect(Task<Prepared> done)
    {
        work = null;
        if (done.Exception is { } fault)
            Log.Unhandled(fault);
        else
            ready = done.Result;

        // Building leaves tens of megabytes of large arrays behind, and play makes too little garbage to ever bring on a sweep.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
