/*
 * Covers the popup that follows a lost boss wave: its damage summary, the restart of the stage and
 * the booster offered for a video or gems. Each test begins with LostBossWave, which arranges a
 * profile and returns once the popup is up. The tests then press a button or call the popup
 * directly and compare the profile, the booster timers or the advertisements shown.
 */
using Korvath.Tools;
using Tavrel.GameFramework;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

public class DefeatTests
{
    /// <summary>
    /// An old best of 0 is beaten by whatever damage was dealt, while 1E20 is out of reach and must
    /// stay on display.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("1E20", false)]
    public void A_lost_boss_wave_is_summed_up_and_the_stage_starts_again_when_the_player_is_ready(string oldBest, bool isRecord)
    {
        using var game = LostBossWave(profile => profile.bestTotalDamage = new BigNumber(oldBest));
        var (popup, damage) = (game.Top<DefeatPopup>(), game.Level.totalDamage);
        game.Seconds(5);
        Assert.True(damage > new BigNumber(0) && game.Shows("STAGE 1"));
        Assert.Equal(($"{damage}", $"{(isRecord ? damage : new BigNumber(oldBest))}", isRecord, Level.State.WAVE_DEFEAT),
            (popup.txtTotalDamage.Text, popup.txtBestTotalDamage.Text, popup.bestDamageIcon.Active, game.Level.state));

        game.Escape();
        game.FirstEnemy();

        // The loss happened on wave index 4, so a CurrentWave of 0 shows that the entire stage is
        // replayed, not the boss wave alone.
        Assert.Equal((0, default), (game.Profile.CurrentWave, game.Level.totalDamage));
        Assert.True(game.Shows("WAVE 1/5") && Popups.IsEmpty);
    }

    /// <summary>
    /// The last row passes no formats, so paying with gems must show no advertisement at all.
    /// </summary>
    [Theory]
    [InlineData("TRY AGAIN", AdFormat.Interstitial)]
    [InlineData("FREE", AdFormat.RewardedVideo)]
    [InlineData("<sprite=0/> 7")]
    public void Only_a_player_who_declines_the_offer_sees_an_interstitial(string button, params AdFormat[] ads)
    {
        using var game = LostBossWave(profile => profile.WithGems(BoosterPrice).WithBooster(BoosterType.SpeedUp));
        // Both gates on interstitials are opened here. Otherwise a missing interstitial in the
        // last two rows could be due to level or delay and not to the player's choice.
        GameMaster.Instance.adData!.InterstitialLevel = 0;
        AdWrapper.Instance.allowInterstitialDelay = false;

        game.Tap(button);
        game.FirstEnemy();

        Assert.Equal(ads, game.Services.Ads.Shown);
    }

    /// <summary>
    /// The bar holds 60 * 5 = 300 seconds. From empty, a purchase adds 60 seconds and stores
    /// nothing; at 300 it adds no time and one booster is stored instead.
    /// </summary>
    [Theory]
    [InlineData(0, BlockSeconds, 0)]
    [InlineData(BlockSeconds * Blocks, 0, 1)]
    public void The_booster_runs_at_once_unless_its_bar_is_full(int seconds, int added, int stored)
    {
        using var game = LostBossWave(profile => profile.WithGems(BoosterPrice).WithBooster(BoosterType.AutoMerge, 0, seconds));
        var data = game.Booster(BoosterType.AutoMerge).data;
        float before = data.totalTimer;

        game.Tap(game.Top<DefeatPopup>().txtPrice);

        Assert.Equal((before + added, stored), (data.totalTimer, data.amount));
    }

    [Fact]
    public void Too_few_gems_buy_nothing_and_leave_the_other_buttons_alive()
    {
        using var game = LostBossWave(profile => profile.WithGems(BoosterPrice - 1).WithBooster(BoosterType.SpeedUp));

        // The handler is called directly so that the refusal is reached whatever the button shows.
        // Trying again afterwards proves that a refused purchase does not leave the popup locked.
        game.Top<DefeatPopup>().OnPressedBtnGems();
        game.Tap("TRY AGAIN");
        game.FirstEnemy();

        Assert.Equal((BoosterPrice - 1, 0f), (game.Profile.Gems, game.Booster(BoosterType.SpeedUp).data.totalTimer));
    }

    /// <summary>
    /// A block of zero seconds or a bar of zero blocks leaves nothing to run. The 50 gems would
    /// cover the price, so the refusal cannot come from a lack of them, and the lucky money group
    /// takes the place of the booster.
    /// </summary>
    [Theory]
    [InlineData(0, Blocks)]
    [InlineData(BlockSeconds, 0)]
    public void A_booster_that_could_never_run_is_not_sold(int blockSeconds, int blocks)
    {
        using var game = LostBossWave(profile => profile.WithGems(50).WithBooster(BoosterType.SpeedUp), blockSeconds, blocks);
        var popup = game.Top<DefeatPopup>();

        popup.OnPressedBtnGems();

        Assert.Equal((50, false, true), (game.Profile.Gems, popup.boosterGroup.Active, popup.luckyMoneyGroup.Active));
    }

    [Fact]
    public void Every_unlocked_booster_and_no_other_gets_its_turn()
    {
        using var game = LostBossWave(profile => profile.WithBooster(BoosterType.SlowDown).WithBooster(BoosterType.AutoMerge));
        var popup = game.Top<DefeatPopup>();

        // Select is lazy: the popup is set up anew forty times while the assertion enumerates the
        // names. Both unlocked boosters must turn up in those rounds, and a locked one would
        // appear as a third name.
        var offered = Enumerable.Range(0, 40).Select(_ =>
        {
            popup.Initilized(null, default, "0", stage: 1);
            game.Frames(2);
            return popup.txtBoosterNames[0].Text;
        });

        Assert.Equal(["AUTOMERGE", "SLOWDOWN"], offered.Distinct().Order());
    }
}
