namespace Korvath.Desktop;

/// <summary>Has the <see cref="Upcoming"/> scenery made on other threads, and keeps it ready until it is shown.</summary>
sealed class Forerunner(IFolder shipped, MeshStore meshes, Pictures pictures)
{
    Func<IEnumerable<Node>>? announced;
    Task<Groundwork>? work;
    Groundwork ready = Groundwork.None;
    int uploadedMeshes, uploadedTextures;

    /// <summary>Takes one step, such as handing a mesh or a texture to the driver.</summary>
    /// <returns>False when all is ready.</returns>
    public bool Advance()
    {
        if (Upcoming.Scenery is { } build && build != announced)
        {
            (announced, ready, uploadedMeshes, uploadedTextures) = (build, Groundwork.None, 0, 0);
            work = Groundwork.Begin(build, shipped);
        }
        else if (work is { IsCompleted: true })
        {
            Collect(work);
        }
        else if (uploadedMeshes < ready.Meshes.Length)
        {
            _ = meshes[ready.Meshes[uploadedMeshes++]];
        }
        else if (uploadedTextures < ready.Textures.Length)
        {
            var (sprite, painting) = ready.Textures[uploadedTextures++];
            pictures.Texture(sprite, painting);
        }
        else
        {
            return work is not null;
        }
        return true;
    }

    /// <summary>Asking for them in every frame keeps them from being dropped as unused.</summary>
    public void Hold()
    {
        foreach (var mesh in ready.Meshes.AsSpan(0, uploadedMeshes))
            _ = meshes[mesh];
        foreach (var (sprite, _) in ready.Textures.AsSpan(0, uploadedTextures))
            pictures.Texture(sprite);
    }

    void Collect(Task<Groundwork> done)
    {
        work = null;
        if (done.Exception is { } fault)
            Log.Unhandled(fault);
        else
            ready = done.Result;

        // Building leaves megabytes of large arrays behind, and play makes too little garbage to ever bring on a sweep. A plain
        // sweep would keep the room that they took, some twenty megabytes; this one costs no longer and hands it back.
        SpareMemory.GiveBack();
    }
}
