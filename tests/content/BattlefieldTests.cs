/*
 * Checks the chapters' scenery against the path that monsters walk, and the camera shots against
 * the screen shapes they must serve. The first test switches each environment on and compares its
 * static vertices with points along the path. The second stages a meadow at several window sizes
 * and projects both ways: path points to the screen, and screen corners back to the ground.
 */
using Korvath.Content;
using Korvath.Tools;

namespace Korvath.Tests;

public class BattlefieldTests
{
    [Fact]
    public void Every_chapter_has_scenery_that_is_built_when_first_shown_and_leaves_the_path_clear()
    {
        using var play = Play.Nothing();
        var environments = Battlefields.Environments();
        Scenes.Add(environments);
        // Nineteen points inside each leg, at twentieths of its length. Those close to the lair
        // are dropped, so scenery may stand there.
        var footsteps = Field.Path.Zip(Field.Path.Skip(1))
            .SelectMany(leg => Enumerable.Range(1, 19).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 20f)))
            .Where(step => step.Z < Field.Lair.Z - 1).ToArray();

        Assert.All(environments, environment =>
        {
            // Empty before activation proves that the models are built on first showing, not up
            // front.
            Assert.Empty(environment.GetAll<Model>());
            environment.Active = true;
            play.Frame();

            // Vertices are compared as they stand, without a node's transform. Anything up to .05
            // high counts as ground, and anything 6 or more from the origin is out of reach.
            var standing = environment.GetAll<Model>().Where(model => model.IsStatic)
                .SelectMany(model => model.Mesh.Vertices.ToArray())
                .Select(vertex => vertex.Position).Where(point => point.Y > .05f && point.Length() < 6).ToArray();
            Assert.NotEmpty(standing);
            Assert.DoesNotContain(standing, point => footsteps.Any(step => Vector3.Distance(step, point with { Y = 0 }) < .3f));
        });
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(390, 900)]
    [InlineData(2100, 900)]
    public void Both_viewpoints_show_the_whole_path_between_the_bars_and_ground_in_every_corner(int width, int height)
    {
        foreach (var view in (Field.Shot[])[Field.MainView, Field.LowView])
        {
            using var play = Play.Nothing(new Device { ScreenSize = new(width, height) });
            var meadow = Battlefields.Environments()[0].Changed(node => node.Active = true);
            Staging.World(view, meadow);
            var camera = Camera.Main!;
            var ground = meadow.Children.Single(node => node.Name == "Ground").Get<Model>()!.Mesh.Vertices.ToArray();
            Vector3 nearLeft = ground.Aggregate(ground[0].Position, (least, vertex) => Vector3.Min(least, vertex.Position)),
                farRight = ground.Aggregate(ground[0].Position, (most, vertex) => Vector3.Max(most, vertex.Position));

            // The margins are shares of the screen: the path keeps out of the lowest 22 and the
            // highest 20 percent.
            Assert.All(Field.Path.Select(camera.WorldToViewport), seen =>
                Assert.True(seen is { X: > .05f and < .95f, Y: > .22f and < .8f }));
            // The side wings belong to wide windows: 2100 by 900 has them, 540 by 960 does not.
            Assert.Equal(width > height, meadow.Children.Single(node => node.Name == "Wings").GetAll<Model>().Any());
            foreach (var corner in (Vector2[])[new(0, 0), new(0, height), new(width, 0), new(width, height)])
            {
                var ray = camera.RayThrough(corner);
                // Follows the ray to height zero. From height 10 with a downward step of -.5 the
                // quotient is -20, so subtracting it goes 20 steps forward.
                var seen = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                Assert.InRange(seen.X, nearLeft.X, farRight.X);
                Assert.InRange(seen.Z, nearLeft.Z, farRight.Z);
            }
        }
    }
}
