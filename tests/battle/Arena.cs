using Korvath.Tools;

namespace Korvath.Tests;

/// <summary>Battles with waves made to measure, so that no test depends on the campaign's numbers.</summary>
static class Arena
{
    /// <summary>A hero that fells any enemy of <see cref="Waves"/>'s default in one blow.</summary>
    public const int Champion = 20;

    public const string Unbeatable = "1E30";

    /// <summary>A device on which every wave is like this.</summary>
    public static Device Waves(string hp = "100", int enemies = 2, int bossPercent = 0, string gold = "100", float speed = 1,
        float secondsApart = 1, string enemy = "E1", int rows = 60)
    {
        var device = new Device();
        string row = FormattableString.Invariant($"{hp},{enemies},{bossPercent},B1,{gold},{speed},{secondsApart},{enemy}\n");
        device.Shipped.WriteText("resources/tables/Levels.csv", "names\nnotes\n" + string.Concat(Enumerable.Repeat(row, rows)));
        return device;
    }

    /// <summary>These heroes, facing a wave that is slow enough never to matter. No merge brings a new highest hero.</summary>
    public static Play Board(params int?[] heroes) =>
        Play.From(profile => profile.WithHeroes(heroes).WithHighestHero(63), Waves(Unbeatable, speed: .01f));

    public static void OpenMessage(this Play game)
    {
        PopUpManager.Instance.ShowPopup("Title", "Text");
        game.Frame();
    }

    public static void CloseMessage(this Play game)
    {
        game.Tap("OK");
        game.Until(() => Popups.IsEmpty);
        game.Frame();
    }

    public static Enemy FirstEnemy(this Play game)
    {
        game.Until(() => game.Level.Enemies.Count > 0);
        return game.Level.Enemies[0];
    }

    public static void AssertNear(BigNumber expected, BigNumber actual) => Assert.Equal(1, actual / expected, tolerance: 1e-4);
}
