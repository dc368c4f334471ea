using Korvath.Tools;

namespace Korvath.Tests;

public class SingletonTests
{
    sealed class Lasting : PersistentSingleton<Lasting>;

    sealed class Found : SingletonNoAutoGen<Found>;

    [Fact]
    public void A_missing_manager_is_made_once_and_a_second_one_removes_itself()
    {
        using var game = Play.Nothing();
        var made = Lasting.Instance;
        var second = new Node("Second", new Lasting());
        Scenes.Add(second);

        Assert.Same(made, Lasting.Instance);
        Assert.Equal("Singleton of Lasting", made.Node.Name);
        Assert.Null(second.Get<Lasting>());
        Assert.False(second.IsDestroyed);
        Assert.Equal(2, game.Device.LogLines.Count(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_services_root_outlives_its_scene_and_turns_away_its_double()
    {
        using var game = Play.Nothing();
        Catalogue.Add(Scenes.KeyPrefix + "A", () => new Scene(() => [new Node("Services", new GlobalServices(), new Found()), new Node("Prop")]));
        _ = Scenes.Load("A");
        game.Frame();
        var (first, prop) = (Found.Instance, Scenes.Roots[1]);

        _ = Scenes.Load("A");
        game.Frame();

        Assert.Same(first, Assert.Single(Scenes.Roots.SelectMany(root => root.GetAll<Found>())));
        Assert.True(prop.IsDestroyed);
    }
}
