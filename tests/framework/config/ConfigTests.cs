/*
 * Checks how remote config text competes with what is built in: a table shipped as a .dat file,
 * and an online table looked up by address in the catalogue. StartWithRemote puts the value under
 * its key before the game starts. Each test then starts a load, runs the game until that load
 * completes, and compares both the result and the errors logged.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class ConfigTests
{
    const string Shipped = """{"Items":[{"Id":1}]}""";

    /// <summary>
    /// Ids of just 1 mean the shipped table won. Unknown fields are ignored and a list without
    /// records is a valid replacement, but a bare array, a lower-case "items" or a null record
    /// discards the remote text and logs an error.
    /// </summary>
    [Theory]
    [InlineData("", Shipped, new[] { 1 }, false)]
    [InlineData("""{"Items":[{"Id":2},{"Id":3,"Unknown":0}]}""", Shipped, new[] { 2, 3 }, false)]
    [InlineData("""{"Items":[]}""", Shipped, new int[0], false)]
    [InlineData("{broken", Shipped, new[] { 1 }, true)]
    [InlineData("""[{"Id":2}]""", Shipped, new[] { 1 }, true)]
    [InlineData("""{"items":[]}""", Shipped, new[] { 1 }, true)]
    [InlineData("""{"Items":[null]}""", Shipped, new[] { 1 }, true)]
    [InlineData("", "", null, false)]
    public void A_remote_value_replaces_the_shipped_file_whole_unless_it_is_damaged(
        string remote, string shipped, int[]? ids, bool isLogged)
    {
        using var game = StartWithRemote("Trial", remote);
        game.Device.Shipped.WriteText("Trial.dat", shipped);

        var load = JsonHelper.ConvertJsonToConfigs<ChapterConfig>("Trial");
        game.Until(() => load.IsCompleted);

        // Null ids match a load that completed with a null result.
        Assert.Equal(ids, load.GetResult()?.Select(record => record.Id));
        Assert.Equal(isLogged, game.Device.Errors.Any(error => error.StartsWith("[Trial]The remote value")));
    }

    [Theory]
    [InlineData("remote table", "remote", 0)]
    [InlineData("no such table", "local", 1)]
    public void An_online_table_falls_back_to_the_local_one(string address, string chosen, int errors)
    {
        using var game = StartWithRemote("Table", address);
        Catalogue.Add("remote table", () => "remote");
        Catalogue.Add("local table", () => "local");
        var registry = ConfigManager.Instance;
        registry.listOnlCofData = [new OnlineConfigData("Table", "local table")];

        var load = registry.PreloadOnlineConfig();
        game.Until(() => load.IsCompleted);

        Assert.Equal((chosen, errors), (registry.GetOnlineConfig<string>(), game.Device.Errors.Count()));
    }

    static Play StartWithRemote(string key, string value) =>
        Play.Start(new Device { ExpectsErrors = true, Script = services => services.Remote.Values[key] = value });
}
