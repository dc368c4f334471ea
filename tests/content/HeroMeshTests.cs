/*
 * Checks the lifetime of hero meshes: two heroes of a level use equal ones, and once both are
 * destroyed the garbage collector can take them. Shared spawns and destroys the pair and hands
 * back just a weak reference, which the test examines after a forced collection. A last spawn
 * shows that meshes can be had again afterwards.
 */
using System.Runtime.CompilerServices;
using Korvath.Content;
using Korvath.Tools;

namespace Korvath.Tests;

// Any renderer or battle running beside it could be showing the same hero.
[CollectionDefinition(DisableParallelization = true), Collection(typeof(HeroMeshTests))]
public sealed class HeroMeshTests : IDisposable
{
    readonly Play play = Play.Nothing();

    public HeroMeshTests() => Contents.Register();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Heroes_of_a_level_share_their_meshes_and_let_them_go_when_none_is_left()
    {
        var body = Shared();
        // The second collection takes what the finalizers, run in between, have let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(body.IsAlive);
        Assert.NotEmpty(Meshes(Spawn()));
    }

    /// <summary>
    /// Inlined, the locals holding the heroes could live on in the caller's frame and keep the mesh
    /// reachable.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference Shared()
    {
        Node first = Spawn(), second = Spawn();
        Assert.Equal(Meshes(first), Meshes(second));
        var body = new WeakReference(Meshes(first)[0]);
        first.Destroy();
        second.Destroy();
        play.Seconds(.1);
        return body;
    }

    static Node Spawn() => Catalogue.Get<Template>(AssetManager.DefaultTemplatePrefix + "H5").Instantiate(null);

    static Mesh[] Meshes(Node hero) => [.. hero.GetAll<Model>().Select(model => model.Mesh)];
}
