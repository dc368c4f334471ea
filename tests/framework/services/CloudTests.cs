/*
 * Checks start-up and remote values when cloud services misbehave or send bad data. Remote values
 * come either from the scripted service or from a file that is written to the device's home before
 * the game starts, since start-up is when they are read. Bad values must be refused as a unit,
 * named in a single logged error, and leave the shipped ones in force. Two further tests cover
 * version comparison and crash reports.
 */
using System.Text;
using System.Text.Json.Nodes;
using Korvath.Desktop;
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public sealed class CloudTests
{
    [Theory]
    [InlineData(Answer.Fail, false)]
    [InlineData(Answer.Throw, false)]
    [InlineData(Answer.Never, false)]
    [InlineData(Answer.Late, true)]
    [InlineData(Answer.Twice, true)]
    public void No_service_can_stop_start_up_and_a_late_one_is_still_used(Answer answer, bool isUsable)
    {
        // Ads, store and cloud get the same answer before the game starts, so one case covers all
        // three failing together.
        var device = new Device
        {
            ExpectsErrors = true,
            Script = services => services.Ads.OnStart = services.Store.OnStart = services.Cloud.OnStart = answer,
        };

        using var game = Play.Start(device);
        // Gives a late answer time to arrive; Play.Start has by then returned without it.
        game.Seconds(3);

        Assert.Equal(isUsable, GameMaster.Instance.CanShowShopBtn());
        Assert.Equal(isUsable, AdWrapper.Instance.IsRewardedVideoReady());
        Assert.Equal(isUsable, CloudServicesManager.Instance.IsRemoteConfigReady);
    }

    [Theory]
    [InlineData(Answer.Fail)]
    [InlineData(Answer.NotNow)]
    [InlineData(Answer.Throw)]
    public void When_the_fetch_brings_nothing_the_shipped_values_hold(Answer answer)
    {
        // The server does hold a value, 99, so the default seen below shows that an unsuccessful
        // fetch lets nothing through.
        using var game = Play.Start(new Device
        {
            ExpectsErrors = answer == Answer.Throw,
            Script = services => (services.Remote.OnFetch, services.Remote.Values["DailyUnlock"]) = (answer, "99"),
        });

        Assert.False(CloudServicesManager.Instance.IsRemoteConfigReady);
        Assert.Equal(new GameMaster().dailyLevel, GameMaster.Instance.dailyLevel);
    }

    [Fact]
    public void The_remote_file_changes_the_game_but_its_pass_stays_out_of_the_log()
    {
        // AdData is JSON inside a string, and DailyUnlock is a number written as text; both are
        // understood. ReviewLevel cannot be read as a number, so it stays at 5.
        using var game = StartWith("""
            {
              "GameParams": { "StartupGold": 4321 }, "AdData": "{\"BannerLevel\":7}", "CheatPass": "owl",
              "InterstitialOfferCount": 4294967298, "GameSpeed": 1.5, "DailyUnlock": "9", "ReviewLevel": "soon"
            }
            """);
        var master = GameMaster.Instance;

        CloudServicesManager.Instance.DisplayAllKeys();

        Assert.Equal(4321, master.GetGameParams().StartupGold);
        Assert.Equal(new BigNumber(4321), game.Profile.Golds);
        Assert.Equal((7, 2), (master.adData!.BannerLevel, master.adData.InterstitialLevel));
        // 4294967298 is 2^32 + 2, and only the low 32 bits are kept, which gives 2.
        Assert.Equal((2, 1.5f, 9, 5),
            (master.maxInterstitalCount, master.GameSpeed, master.dailyLevel, InAppReview.Instance.ReviewLevel));
        Assert.True(master.IsCheatPass("owl"));
        // Proves that the keys were really printed, without which the next check would pass on an
        // empty log.
        Assert.Contains((LogLevel.Info, "DailyUnlock: 9"), game.Device.LogLines);
        Assert.DoesNotContain(game.Device.LogLines, line => line.Message.Contains("owl"));
    }

    /// <summary>
    /// Text that is cut off, has the wrong kind of root or holds half a surrogate pair is blamed on
    /// the file. In the last case the file parses, so only the AdData section is named.
    /// </summary>
    [Theory]
    [InlineData("{ \"AdData\": ", RemoteFile.Name)]
    [InlineData("[1, 2]", RemoteFile.Name)]
    [InlineData("null", RemoteFile.Name)]
    [InlineData("""{ "AdData": "\ud800" }""", RemoteFile.Name)]
    [InlineData("""{ "AdData": { "BannerLevel": "x" }, "CheatPass": "   " }""", "[AdData]")]
    public void A_damaged_remote_file_is_named_in_the_log_and_changes_nothing(string text, string named)
    {
        using var game = StartWith(text, expectsErrors: true);

        Assert.Contains(named, Assert.Single(game.Device.Errors));
        // A level above that of a new AdData shows that the shipped data is in use and not merely
        // the class defaults.
        Assert.True(GameMaster.Instance.adData!.BannerLevel > new AdData().BannerLevel);
        // The last case sends a pass of spaces only, which must not replace the built-in one.
        Assert.True(GameMaster.Instance.IsCheatPass(BuildSettings.DeveloperPass));
    }

    /// <summary>
    /// Text such as "Infinity" is read as a float, and 1e39 lies beyond the float range of about
    /// 3.4e38. Two cases put an acceptable field beside the bad one, to show that it is refused
    /// along with it.
    /// </summary>
    [Theory]
    [InlineData("""{ "DelaySpawnTimer": "Infinity" }""", "DelaySpawnTimer")]
    [InlineData("""{ "GiftBoxTimer": "NaN" }""", "GiftBoxTimer")]
    [InlineData("""{ "DelaySpawnTimer": 0, "StartupGold": -1 }""", "StartupGold")]
    [InlineData("""{ "OfflineCoefficient": -0.5, "GemsPrice": 2 }""", "OfflineCoefficient")]
    [InlineData("""{ "DelaySpawnTimer": 1e39 }""", "DelaySpawnTimer")]
    public void Remote_tuning_with_an_endless_or_negative_count_or_time_is_refused_whole(string tuning, string named)
    {
        var device = new Device { ExpectsErrors = true };
        device.Home.Write(RemoteFile.Name, Encoding.UTF8.GetBytes($$"""{ "GameParams": {{tuning}} }"""));
        using var game = Play.From(_ => { }, device);

        Assert.Contains(named, Assert.Single(game.Device.Errors));
        // Parsed and written again so that both sides have the same layout and can be compared as
        // text.
        string shipped = Json.Write(Json.Parse<GameParams>(game.Device.Shipped.ReadText("config.dat")));
        Assert.Equal(shipped, Json.Write(GameMaster.Instance.GetGameParams()));
        // The refused tuning must also leave a game that can be played as far as a wave.
        game.UntilState(Level.State.WAVE_HAPPEN);
    }

    /// <summary>The second record of each table that the remote values may replace, as the game has it.</summary>
    static readonly Dictionary<string, Func<object>> SecondRecords = new()
    {
        ["BoosterConfig"] = () => BoosterSystem.Instance.GetDataByIndex(1),
        ["ChestConfig"] = () => ChestSystem.Instance.GetDataByIndex(1),
        ["SeedingConfig"] = () => SeedingSystem.Instance.Configs[1],
        ["ChapterConfig"] = () => ChapterSystem.Instance!.ChapterConfig[1],
    };

    [Theory]
    [InlineData("BoosterConfig", "PriceGem", "-50")]
    [InlineData("ChestConfig", "GemsPrice", "-1")]
    [InlineData("SeedingConfig", "CountDown", "-30")]
    [InlineData("ChapterConfig", "NumberWave", "-1")]
    public void A_remote_table_with_a_negative_count_or_price_is_refused_whole(string table, string field, string value)
    {
        var device = new Device { ExpectsErrors = true };
        var records = JsonNode.Parse(device.Shipped.ReadText(table + ".dat"))!;
        // One field of the second record is changed in an otherwise shipped table, so nothing else
        // can cause the refusal.
        records["Items"]![1]![field] = JsonNode.Parse(value);
        device.Home.Write(RemoteFile.Name, Encoding.UTF8.GetBytes(new JsonObject { [table] = records }.ToJsonString()));
        using var game = Play.From(_ => { }, device);

        Assert.Contains(field, Assert.Single(game.Device.Errors));
        // Read afresh, because the records above now hold the bad value.
        string shipped = JsonNode.Parse(device.Shipped.ReadText(table + ".dat"))!["Items"]![1]![field]!.ToJsonString();
        Assert.Equal(shipped, JsonNode.Parse(Json.Write(SecondRecords[table]()))![field]!.ToJsonString());
    }

    [Fact]
    public void Versions_are_compared_number_by_number()
    {
        // Parts are compared as numbers: 10 is newer than 9, though as text it would sort before
        // it. A local version without the part after the underscore is not outdated by a remote
        // one that has it, and a leading "v" does no harm.
        using var game = Play.From(_ => { });
        (string Local, string Remote, bool IsNewer)[] cases =
        [
            ("1.2_10", "1.2_9", false), ("1.2_9", "1.2_10", true), ("1.2_3", "1.3_0", true), ("2.0_0", "1.9_9", false),
            ("1.2", "1.2_5", false), ("1.2_3", "", false), ("v1.2_3", "2.4_0", true),
        ];

        foreach (var (local, remote, isNewer) in cases)
        {
            game.Services.Remote.Values["latest_version"] = remote;
            CloudServicesManager.Instance.FetchRemoteDataData(false);
            // The fetched value needs frames to arrive before the check reads it.
            game.Frames(2);
            NewVersionChecker.Instance.CheckNewVersion(local);
            Assert.Equal((local, remote, isNewer), (local, remote, NewVersionChecker.Instance.HasNewVersion));
            NewVersionChecker.Instance.MarkAsChecked();
        }
    }

    [Fact]
    public void An_exception_that_escapes_reaches_the_crash_reporter()
    {
        using var game = Play.From(_ => { });

        Scenes.Add(new Node("Tester", new CrashReportTester()));

        // The exception must still leave the frame; reporting it does not swallow it.
        Assert.Throws<InvalidOperationException>(game.Frame);
        // Single also fails if the crash is reported twice.
        var crash = game.Services.Journal.Single(sent => sent.Service == "crashes");
        Assert.Equal("test exception please ignore", crash.Parameters["message"]);
    }

    static Play StartWith(string remoteFile, bool expectsErrors = false)
    {
        var device = new Device { ExpectsErrors = expectsErrors };
        device.Home.Write(RemoteFile.Name, Encoding.UTF8.GetBytes(remoteFile));
        return Play.Start(device);
    }
}
