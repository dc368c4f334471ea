/*
 * Compares three singleton bases through one small class each: one that makes itself when asked
 * for, one that is only found, and one bound to its scene. The tests put doubles into a scene,
 * then read Instance to see which one stays and what happens to the other. The last test does so
 * with a services root by loading its scene twice.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class SingletonTests
{
    sealed class Lasting : PersistentSingleton<Lasting>;

    sealed class Found : SingletonNoAutoGen<Found>;

    sealed class Scoped : NonPersistentSingleton<Scoped>;

    [Fact]
    public void A_missing_manager_is_made_once_and_a_second_one_removes_itself()
    {
        using var game = Play.Nothing();
        // Nothing in the scene holds a Lasting yet, so reading Instance creates it on a node of
        // its own.
        var made = Lasting.Instance;
        var second = new Node("Second", new Lasting());
        Scenes.Add(second);

        Assert.Same(made, Lasting.Instance);
        Assert.Equal("Singleton of Lasting", made.Node.Name);
        // Only the component goes; its node may carry other things and is left standing.
        Assert.Null(second.Get<Lasting>());
        Assert.False(second.IsDestroyed);
        Assert.Equal(2, game.Device.LogLines.Count(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_manager_of_one_scene_stays_with_it_and_turns_away_its_double_without_a_word()
    {
        using var game = Play.Nothing();
        var (first, second) = (new Node("First", new Scoped()), new Node("Second", new Scoped()));
        // The order matters: the first one added claims Instance and the second is turned away.
        Scenes.Add(first, second);

        Assert.Same(first.Get<Scoped>(), Scoped.Instance);
        Assert.Null(second.Get<Scoped>());
        Assert.False(first.OutlivesScene);
        Assert.DoesNotContain(game.Device.LogLines, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_found_manager_is_no_longer_found_once_it_has_heard_of_the_quit()
    {
        using var game = Play.Nothing();
        var watcher = new QuitWatcher();
        Scenes.Add(new Node("Watcher", watcher), new Node("Found", new Found()));
        Assert.NotNull(Found.Instance);

        game.Quit();

        // Without this check a watcher that was never told would pass too, as its field starts out
        // null.
        Assert.True(watcher.hasHeard);
        Assert.Null(watcher.foundAtQuit);
    }

    /// <summary>Comes first in the scene, so it hears of the quit after the managers.</summary>
    sealed class QuitWatcher : Component
    {
        public bool hasHeard;
        public Found? foundAtQuit;

        /// <summary>
        /// Instance is read during the quit itself, the moment the test is about.
        /// </summary>
        protected override void WhenQuitting() => (hasHeard, foundAtQuit) = (true, Found.Instance);
    }

    [Fact]
    public void A_services_root_outlives_its_scene_and_turns_away_its_double()
    {
        using var game = Play.Nothing();
        // The function builds new nodes on each load, so the second load brings a rival Services
        // node.
        Catalogue.Add(Scenes.KeyPrefix + "A", () => new Scene(() => [new Node("Services", new GlobalServices(), new Found()), new Node("Prop")]));
        _ = Scenes.Load("A");
        game.Frame();
        // Roots keep the scene's order: Services is 0 and Prop is 1.
        var (first, prop) = (Found.Instance, Scenes.Roots[1]);

        _ = Scenes.Load("A");
        game.Frame();

        Assert.Same(first, Assert.Single(Scenes.Roots.SelectMany(root => root.GetAll<Found>())));
        Assert.True(prop.IsDestroyed);
    }
}
