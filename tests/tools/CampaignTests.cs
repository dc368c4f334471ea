/*
 * Plays seeded campaigns without a window and judges what they record. One test holds the first
 * chapter to the pace targets, the other compares the milestones of short runs.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class CampaignTests
{
    [Fact]
    public void A_new_player_gets_through_the_first_chapter_at_the_intended_pace()
    {
        var run = Campaign.Run(seed: 1, Campaign.WavesPerChapter);

        Assert.Null(run.Fault);
        Assert.Equal(Campaign.WavesPerChapter, run.Milestones.Count);
        Assert.NotNull(run.FirstLoss);
        Assert.All(Target.All, target => Assert.False(target.IsMissedBy(run), $"{target.Name}: {target.Measure(run)}"));
    }

    [Fact]
    public void A_campaign_repeats_from_its_seed()
    {
        static Milestone[] Opening(int seed) => [.. Campaign.Run(seed, waves: 12).Milestones];

        var first = Opening(seed: 2);

        Assert.Equal(first, Opening(seed: 2));
        // A different seed must change the milestones, or the equality above would also pass if
        // the seed were ignored.
        Assert.NotEqual(first, Opening(seed: 3));
    }
}
