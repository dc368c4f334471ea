/*
 * Runs the soak on short spells of play, to show that it stays quiet on the shipped game, repeats
 * from a seed, and notices a game that is stuck.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class SoakTests
{
    [Fact]
    public void A_short_soak_finds_nothing()
    {
        var reports = Enumerable.Range(1, 8).AsParallel().WithDegreeOfParallelism(2).Select(seed => Soak.Run(seed, minutes: 4));

        Assert.All([.. reports], report => Assert.True(report.Fault is null, $"{report}"));
    }

    [Fact]
    public void A_run_follows_from_its_seed_alone_also_beside_others()
    {
        string alone = Soak.Run(seed: 11, minutes: 2).Fingerprint;

        int[] seeds = [11, 12, 11];
        // The results are compared by position, so the query has to keep the order of the seeds.
        var together = seeds.AsParallel().AsOrdered().Select(seed => Soak.Run(seed, minutes: 2).Fingerprint == alone);

        Assert.Equal([true, false, true], together);
    }

    [Fact]
    public void A_game_whose_waves_never_end_is_found_out()
    {
        // A single wave with 1E60 health replaces the shipped ones, far more than can be shot down
        // in a minute.
        var report = Soak.Run(seed: 1, minutes: 1, device => device.Shipped.WriteText("resources/tables/Levels.csv",
            "names\nnotes\n1E60,2,0,B1,1,0,1,E1\n"));

        Assert.Contains("still not: a wave has ended", report.Fault);
    }
}
