/*
 * Checks triggers, ray casts and the way from a world position to the screen and back. Trigger
 * reports are gathered as notes after some frames have passed, whereas the rays are cast without
 * running a frame, so they must see nodes as they have just been placed.
 */
namespace Korvath.Tests.Engine;

public class PhysicsTests
{
    [Fact]
    public void A_trigger_reports_colliders_that_move_or_are_switched_in_and_out()
    {
        using var bench = new Workbench();
        var enemy = bench.Add(new Node("", new BallCollider(1)).OnLayer("Enemy").At(5, 0, 0));
        // Lies inside the trigger from the start, so the first empty result also shows that the
        // mask keeps it out.
        bench.Add(new Node("On another layer", new BallCollider(1)));
        bench.Add(new Node("", new TriggerBall(3, Layers.Mask("Enemy")),
            new Probe { Entered = _ => bench.Note("in"), Left = _ => bench.Note("out") }));
        string After(Action change)
        {
            change();
            // A quarter of a second is sixteen frames, which leaves time for the physics to notice
            // the change.
            bench.Pass(.25f);
            return bench.TakeNotes();
        }

        // Radii of 3 and 1 touch at a distance of 4, so 4.1 is outside and 3.9 is inside.
        Assert.Equal("", After(() => enemy.At(4.1f, 0, 0)));
        Assert.Equal("in", After(() => enemy.At(3.9f, 0, 0)));
        Assert.Equal("out", After(() => enemy.Active = false));
        Assert.Equal("in", After(() => enemy.Active = true));
        // Switched off and on with no frame between, the collider must still be reported as having
        // left and come back.
        Assert.Equal("out, in", After(() => enemy.Hidden().Active = true));
        Assert.Equal("out", After(() => enemy.At(0, 0, 9)));
        // At the very centre the surfaces do not cross, yet being wholly inside counts as in.
        Assert.Equal("in", After(() => enemy.At(0, 0, 0)));
        Assert.Equal("out", After(enemy.Destroy));
    }

    [Fact]
    public void A_ray_hits_the_nearest_active_collider_within_its_mask_and_length()
    {
        using var bench = new Workbench();
        bench.Add(new Node("Behind", new BallCollider(1)).At(0, 0, -3));
        bench.Add(new Node("Hidden", new BallCollider(1)).At(0, 0, 2).Hidden());
        // A block's size is its full width: at X = 1 this one begins at .5, so the ray along X = 0
        // passes it.
        bench.Add(new Node("Beside", new BlockCollider(Vector3.One)).At(1, 0, 3));
        bench.Add(new Node("Ball", new BallCollider(1)).At(0, 0, 5));
        // The turn lays the side of 2 along the ray and the scale makes it 4, so the near face is
        // at 10 - 2 = 8.
        bench.Add(new Node("Plank", new BlockCollider(new Vector3(2, 1, .1f))).At(0, 0, 10).Turned(y: 90).Scaled(2)
            .OnLayer("Enemy"));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        string? Hit(float length, int mask) =>
            ray.Cast(length, mask) is { } hit ? $"{hit.Collider.Node} at {hit.Point.Z:0}" : null;

        Assert.Equal("Ball at 4", Hit(100, Layers.All));
        Assert.Equal("Plank at 8", Hit(100, Layers.Mask("Enemy")));
        // The ball's surface is 4 away, just beyond this length.
        Assert.Null(Hit(3.9f, Layers.All));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(400, 1200)]
    public void The_ray_through_a_things_place_on_the_screen_hits_it(int width, int height)
    {
        using var bench = new Workbench();
        Screen.Current.Size = new Vector2(width, height);
        // Ten up, ten back and tilted down by 45 degrees, the camera looks at the origin. The
        // thing at (2, 0, 3) must then appear to the right of the middle and above it.
        var camera = bench.Add(new Node("", new Camera()).At(0, 10, -10).Turned(x: 45)).Get<Camera>()!;
        // The ball is this small so that a slight error in either conversion makes the ray miss.
        var thing = bench.Add(new Node("", new BallCollider(.05f)).At(2, 0, 3));

        var seenAt = camera.WorldToScreen(thing.Position);

        Assert.True(seenAt.X > width / 2 && seenAt.Y > height / 2, $"Right of the middle and farther off, it is at {seenAt}.");
        Assert.Same(thing, camera.RayThrough(seenAt).Cast(100, Layers.All)?.Collider.Node);
    }
}
