/*
 * Checks the life of nodes and components, scene loading, and the geometry of nested nodes. The
 * life tests attach Probes that write to the Workbench's notes, then compare the notes with the
 * expected order. TakeNotes empties the list, so each comparison covers only what happened since
 * the one before.
 */
namespace Korvath.Tests.Engine;

public class NodeTests
{
    [Fact]
    public void A_component_hears_of_each_turn_in_its_life_once()
    {
        using var bench = new Workbench();
        var parent = bench.Add(new Node().Hidden());
        var child = new Template("Child", () => new Node("", Probe.NotingLife(bench, "it"))).Instantiate(parent);
        bench.Frame();
        // Under a hidden parent even the creation handler waits, so a frame brings no notes.
        Assert.Equal("", bench.TakeNotes());

        parent.Active = true;
        // Creation and activation happen at once within the assignment; start and update wait for
        // the next frame.
        Assert.Equal("it created, it on", bench.TakeNotes());
        bench.Frame();
        Assert.Equal("it started, it updated", bench.TakeNotes());

        child.Active = false;
        bench.Frame();
        child.Active = true;
        parent.Destroy();
        parent.Destroy();
        // Destroy takes effect later, so neither call has left a note yet. Having started once,
        // the component is not started again when it is switched back on.
        Assert.Equal("it off, it on", bench.TakeNotes());
        bench.Pass(1);
        // It still gets one update in the frame that destroys it, and the second Destroy adds
        // nothing.
        Assert.Equal("it updated, it off, it destroyed", bench.TakeNotes());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_component_born_during_the_updates_is_started_before_its_own()
    {
        using var bench = new Workbench();
        var spawner = new Probe();
        spawner.Updated = () =>
        {
            spawner.Node.Add(Probe.NotingLife(bench, "it"));
            // The spawner removes itself so that it spawns only once, though two frames are run.
            spawner.Remove();
        };
        bench.Add(new Node("", spawner));

        bench.Pass(2 * Workbench.Tick);

        // One update in two frames: the newborn is created and switched on at once, but its first
        // update comes in the frame after its birth.
        Assert.Equal("it created, it on, it started, it updated", bench.TakeNotes());
    }

    [Fact]
    public void A_creation_handler_finds_its_copy_wired_and_may_switch_it_off()
    {
        using var bench = new Workbench();
        var owner = new Probe();
        owner.Created = () =>
        {
            bench.Note($"{owner.Node.Name} holds {Scenes.Find<Image>()?.Node.Name}");
            owner.Node.Active = false;
        };
        var template = new Template("Card",
            () => new Node("", owner).Holding(new Node("Face", new Image(), Probe.NotingLife(bench, "face"))));

        template.Instantiate(parent: null);
        bench.Frame();

        // The handler already finds the child's Image. Since it switches the node off before the
        // child's turn comes, the child's Probe notes nothing, not even its creation.
        Assert.Equal("Card holds Face", bench.TakeNotes());
    }

    [Fact]
    public void Loading_a_scene_replaces_all_but_what_outlives_it()
    {
        using var bench = new Workbench();
        Catalogue.Add(Scenes.KeyPrefix + "Next", () => new Scene(() => [new Node("New")]));
        bench.Add(new Node("Old"));
        bench.Add(new Node("Kept") { OutlivesScene = true });
        // Lets the scene time grow first, so that the zero below shows a reset.
        bench.Pass(1);

        var loading = Scenes.Load("Next");
        Assert.False(loading.IsCompleted);
        bench.Frame();

        Assert.Equal(["Kept", "New"], Scenes.Roots.Select(root => root.Name));
        Assert.Equal(0, Clock.SceneTime);
    }

    [Fact]
    public void A_child_follows_its_parent_through_left_handed_space()
    {
        using var bench = new Workbench();
        var child = new Node().At(0, 0, 1);
        var parent = new Node().At(10, 0, 0).Scaled(2).Holding(new Node().Holding(child));
        // The parent's scale of 2 also stretches the child's distance: 1 becomes 2 along Z. The
        // node between them changes nothing.
        Assert.Equal(new Vector3(10, 0, 2), child.Position);

        parent.Turned(y: 90);
        // A positive turn about Y carries forward (Z) to the right (X), so the 2 units are now
        // added to 10.
        Assert.True(child.Position.IsNear(new Vector3(12, 0, 0)), $"Turned to the right, it is at {child.Position}.");

        child.Position = new Vector3(1, 2, 3);
        Assert.True(child.Position.IsNear(new Vector3(1, 2, 3)));
    }

    /// <summary>
    /// Halfway, the length is the mean of both lengths: 2 and 3 give 2.5, 2 and 4 give 3, 2 and 0
    /// give 1. Opposite, zero and parallel vectors have no single plane to turn in, so they are
    /// tried too.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2.5f)]
    [InlineData(-4, 0, 3)]
    [InlineData(0, 0, 1)]
    [InlineData(6, 0, 4)]
    public void Slerp_keeps_its_length_also_towards_opposite_and_zero_vectors(float x, float z, float lengthHalfway)
    {
        Vector3 from = new(2, 0, 0), to = new(x, 0, z);

        Assert.Equal(lengthHalfway, Vectors.Slerp(from, to, .5f).Length(), .001f);
        Assert.True(Vector3.Distance(to, Vectors.Slerp(from, to, .9999f)) < .01f);
    }
}
