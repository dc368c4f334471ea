using Korvath.Tools;

namespace Korvath.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_gets_through_the_first_chapter()
    {
        using var game = Play.Start();
        var bot = new Bot(game);
        var start = game.Device.Time.GetUtcNow();

        while (game.Profile.CurrentWave < 50 && game.Device.Time.GetUtcNow() - start < TimeSpan.FromHours(1))
            bot.Step();

        Assert.Equal(50, game.Profile.CurrentWave);
    }
}
