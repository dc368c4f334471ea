/*
 * Checks that the game's tuning comes from the remote text if that parses, otherwise from the
 * shipped config.dat, and otherwise from the defaults in code.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class TuningTests
{
    const string Shipped = """{"GiftBoxTimer":10}""";

    /// <summary>
    /// Sources are never mixed: in the first case the remote text lacks an exactly spelled
    /// GiftBoxTimer, so the result is the default 15 and not the shipped 10. A null FairyBonus
    /// makes the whole remote text fail.
    /// </summary>
    [Theory]
    [InlineData("""{"StartupGold":1000,"giftboxtimer":1,"Unknown":1}""", Shipped, 1000, 15, 0)]
    [InlineData("", Shipped, 500, 10, 0)]
    [InlineData("{broken", Shipped, 500, 10, 1)]
    [InlineData("""{"FairyBonus":null}""", Shipped, 500, 10, 1)]
    [InlineData("", "", 500, 15, 0)]
    public void The_tuning_comes_whole_from_the_first_source_that_parses(
        string remote, string shipped, int gold, float giftSeconds, int errors)
    {
        var device = new Device { ExpectsErrors = true };
        device.Shipped.WriteText("config.dat", shipped);
        using var game = Play.Start(device);

        GameMaster.Instance.SetGameParamValue(remote);

        var tuning = GameMaster.Instance.GetGameParams();
        Assert.Equal((gold, giftSeconds, errors), (tuning.StartupGold, tuning.GiftBoxTimer, device.Errors.Count()));
    }
}
