/*
 * Plays battles frame by frame and checks how a wave is filled, won, lost, halted and followed by
 * the next one. A test describes the wave table with Waves, starts a game from a prepared profile
 * through Play.From, lets frames pass with Until or UntilState, and then reads the level, the
 * profile and the HUD. CurrentWave counts from zero while the HUD counts from one, so CurrentWave
 * 1 reads as "WAVE 2/5". Settings on the device and in the shipped tables go in before Play.From,
 * because the level starts inside that call.
 */
using Korvath.Tools;
using Tavrel.GameFramework;
using static Korvath.Level.State;
using static Korvath.Tests.Arena;

namespace Korvath.Tests;

public class WaveTests
{
    [Fact]
    public void The_boss_takes_its_percent_of_the_wave_and_the_others_share_the_rest()
    {
        // The eight enemies do not include the boss. It takes 20% of 1000 HP and of 100 gold,
        // which is 200 and 20, and the remaining 800 and 80 are split by eight into 100 and 10.
        using var game = Play.From(_ => { }, Waves(hp: "1000", enemies: 8, bossPercent: 20, gold: "100"));

        game.UntilState(WAVE_HAPPEN);

        Assert.Equal([.. Enumerable.Repeat("E1 100 10", 8), "B1 200 20"],
            game.Level.Enemies.Select(enemy => $"{enemy.Node.Name} {enemy.MaxHP} {enemy.Gold}"));
    }

    [Fact]
    public void A_wave_is_won_only_when_its_last_enemy_has_come_and_fallen()
    {
        using var game = Play.From(_ => { }, Waves(enemies: 2, bossPercent: 50, secondsApart: 8));
        game.Level.EfficiencyCoin = 2;
        game.Level.SpawnCharacter(Champion);

        // With half the gold on the boss, the other two bring 25 each. The label shows that sum
        // and the coin factor apart, and the whole wave pays (25 + 25 + 50) x 2 = 200.
        game.Until(() => game.Shows("25<sprite=0>x2"));
        game.Until(() => game.Profile.CurrentWave == 1, 60);

        Assert.Empty(game.Level.Enemies);
        AssertNear(new BigNumber(200), game.Profile.Golds);
        Assert.True(game.Shows("WAVE 2/5"));
    }

    [Fact]
    public void Memory_is_handed_back_once_a_wave_is_won_and_not_while_it_is_fought()
    {
        var device = Waves(enemies: 2, bossPercent: 50);
        var pathWhenHandedBack = new List<int>();
        using var game = Play.From(profile => profile.WithHeroes(Champion), device);
        // Set only after Play.From has returned, so nothing that happens during start-up is
        // recorded. Each call notes how many enemies are on the path.
        device.GiveBackMemory = () => pathWhenHandedBack.Add(game.Level.Enemies.Count);

        game.Until(() => game.Profile.CurrentWave == 1, 60);
        game.UntilState(WAVE_HAPPEN);
        // Going on into the next wave gives a wrong call in mid-fight the chance to add a second
        // entry, which the single expected 0 would not match.
        game.FirstEnemy();

        Assert.Equal([0], pathWhenHandedBack);
    }

    [Fact]
    public void A_player_past_the_first_wave_is_not_sent_back_to_the_first_lesson()
    {
        using var game = Play.From(profile => profile.AtWave(3).Untaught(Tutorial.INTRO));

        game.FirstEnemy();

        Assert.False(game.Level.HasTutorial);
    }

    [Fact]
    public void A_wave_lost_early_sends_nobody_else_clears_the_path_and_starts_the_stage_again()
    {
        using var game = Play.From(profile => profile.AtWave(2).WithBooster(BoosterType.SpeedUp),
            Waves(enemies: 30, bossPercent: 10, speed: 6));
        var first = game.FirstEnemy();
        // No hero was placed, so the first enemy goes by reaching the gate while part of the
        // thirty are still to come.
        game.Until(() => !first.IsActive);
        int left = game.Level.Enemies.Count;
        // Checked after each frame from here on: the count may fall, but one more arrival would
        // push it above what was left at the loss.
        game.AfterFrame = () => Assert.InRange(game.Level.Enemies.Count, 0, left);

        game.UntilState(WAVE_DEFEAT, seconds: 3);
        Assert.Empty(game.Level.Enemies);
        Assert.True(game.Hud.defeatText.Active);
        // The profile began at wave 2. A loss goes back to the start of the stage, not to the wave
        // that was lost.
        Assert.Equal(0, game.Profile.CurrentWave);

        game.UntilState(WAIT_SPAWN);
        Assert.True(game.Shows("WAVE 1/5"));
        Assert.True(game.Booster(BoosterType.SpeedUp).hintAnimator!.GetBool(BoosterBase.HintBool));
    }

    /// <summary>
    /// The rows give the enemies' HP, the way the ad ends and the wave that must follow. From wave
    /// 1 a win leads to 2 and a loss to 0, whatever the ad does.
    /// </summary>
    [Theory]
    [InlineData("100", Answer.Twice, 2)]
    [InlineData("100", Answer.Fail, 2)]
    [InlineData(Unbeatable, Answer.Succeed, 0)]
    public void An_interstitial_comes_between_two_waves_and_the_battle_goes_on_however_it_ends(string hp, Answer ad, int next)
    {
        using var game = Play.From(profile => profile.WithHeroes(Champion).AtWave(1), Waves(hp));
        // Level 0 and no delay let an interstitial come as early as this battle.
        GameMaster.Instance.adData!.InterstitialLevel = 0;
        AdWrapper.Instance.allowInterstitialDelay = false;
        game.Services.Ads.OnShow = ad;

        game.Until(() => game.Profile.CurrentWave != 1, 60);
        game.FirstEnemy();

        Assert.Equal([AdFormat.Interstitial], game.Services.Ads.Shown);
        Assert.Equal(next, game.Profile.CurrentWave);
    }

    [Fact]
    public void An_enemy_that_dies_as_another_reaches_the_gate_does_not_save_the_wave()
    {
        using var game = Play.From(profile => profile.AtWave(1), Waves(enemies: 2));
        game.UntilState(WAVE_HAPPEN);
        var straggler = game.Level.Enemies[1];
        // One of the two has reached the gate by now, and the straggler is the one still on the
        // path.
        game.Until(() => game.Level.Enemies.Count == 1);

        // Ends the straggler at once, so the path is empty before another frame runs. An empty
        // path alone must not count as a win.
        straggler.OnDeadEnd();
        game.Until(() => game.Level.state != WAVE_HAPPEN);

        Assert.Equal(WAVE_DEFEAT, game.Level.state);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_clear_win_and_a_clear_loss_end_alike_at_any_frame_rate(int frameRate)
    {
        // Each frame rate plays both outcomes, from frames of half a second at 2 a second to about
        // 7 milliseconds at 144. A win from wave 1 gives wave 2 and the full 100 gold, a loss wave
        // 0 and none.
        foreach (var (hp, waveAfter, gold) in new[] { ("100", 2, "100"), (Unbeatable, 0, "0") })
        {
            var device = Waves(hp, enemies: 4, bossPercent: 20);
            device.FrameRate = frameRate;
            using var game = Play.From(profile => profile.WithHeroes(Champion, Champion + 1, Champion + 2).AtWave(1), device);

            game.Until(() => game.Profile.CurrentWave != 1, 60);
            game.UntilState(WAIT_SPAWN);

            Assert.Equal((waveAfter, gold), (game.Profile.CurrentWave, game.Profile.Golds.ToString()));
        }
    }

    [Fact]
    public void A_popup_halts_the_wave_and_pausing_twice_does_not_hang_a_dying_enemy()
    {
        using var game = Play.From(_ => { }, Waves(enemies: 5));
        game.Until(() => game.Level.Enemies.Count >= 2);
        var (dying, walking) = (game.Level.Enemies[0], game.Level.Enemies[1]);
        // A hit for all of its HP kills it, but a dying enemy stays in Enemies until its death has
        // played out.
        dying.Hit(dying.HP, Data.SkillType.NONE);

        game.OpenMessage();
        // The popup has already paused the level, so this is a second pause. Closing the one popup
        // must still undo both, or the dying enemy would stay in the list for good.
        game.Level.PauseLevel();
        var (place, count) = (walking.Node.Position, game.Level.Enemies.Count);
        game.Seconds(5);
        Assert.Equal(place, walking.Node.Position);
        // One newcomer is tolerated during the halt, but five seconds of normal sending are not.
        Assert.InRange(game.Level.Enemies.Count, count, count + 1);

        game.CloseMessage();
        game.Until(() => !game.Level.Enemies.Contains(dying), 2);
        Assert.NotEqual(place, walking.Node.Position);
    }

    [Fact]
    public void In_a_chapter_without_stages_no_wave_brings_the_boss_and_a_loss_goes_back_to_its_first_wave()
    {
        var device = Waves(Unbeatable, speed: 20);
        device.ExpectsErrors = true;
        // With 50 waves over 0 stages there is no stage start to fall back to, so the loss at wave
        // 7 leads to wave 0 of the chapter.
        device.Shipped.WriteText("ChapterConfig.dat", """{"Items":[{"Id":0,"WaveUnlock":1,"NumberWave":50,"NumberStage":0}]}""");
        using var game = Play.From(profile => profile.AtWave(7), device);

        game.UntilState(WAVE_DEFEAT);

        Assert.Equal((0, true), (game.Profile.CurrentWave, game.Hud.defeatText.Active));
    }

    [Fact]
    public void A_chapters_last_stage_points_to_the_next_chapter_and_leads_to_its_scenery()
    {
        using var game = Play.From(_ => { }, Waves());
        var chapter = game.Level.GetChapter().ChapterConfig;
        // Two steps before the next chapter: the first FinishWave reaches the chapter's last wave,
        // NumberWave - 1, and the second reaches NumberWave, which belongs to chapter 2.
        game.Profile.CurrentWave = chapter.NumberWave - 2;

        FinishWave();
        // Case matters here: "CHAPTER 1" is the current chapter, and "Chapter 2" is the pointer to
        // the next one.
        Assert.True(game.Shows("Chapter 2") && game.Shows("CHAPTER 1") && game.Level.environments[0].Active);

        FinishWave();
        Assert.True(game.Shows("CHAPTER 2") && game.Shows("WAVE 1/5") && !game.Shows("Chapter 2"));
        Assert.Equal([game.Level.environments[1]], game.Level.environments.Where(scenery => scenery.Active));
        Assert.Equal(chapter.NumberStage + 1, game.Level.CurrentStage);

        void FinishWave()
        {
            // Leaves the state of the running wave first, then moves on by one wave without a
            // fight.
            game.Level.SetState(NONE);
            game.Level.StartNextWave();
        }
    }

    [Fact]
    public void The_last_chapters_last_boss_is_announced_and_brings_no_popup_and_no_further_chapter()
    {
        var device = Waves(rows: 5);
        // The only chapter has waves 0 to 4, so wave 4 is its last boss and wave 5 lies beyond
        // both the chapter and the five rows of the table.
        device.Shipped.WriteText("ChapterConfig.dat", """{"Items":[{"Id":0,"WaveUnlock":1,"NumberWave":5,"NumberStage":1}]}""");
        using var game = Play.From(profile => profile.WithHeroes(Champion).AtWave(3), device);
        game.Until(() => game.Hud.bossText.Active, 60);
        Assert.Equal(4, game.Profile.CurrentWave);

        game.Until(() => game.Profile.CurrentWave == 5, 60);
        game.FirstEnemy();

        Assert.True(Popups.IsEmpty && game.Shows("CHAPTER 1"));
    }

    [Fact]
    public void Past_the_end_of_the_table_the_last_wave_repeats_and_the_count_stands_still()
    {
        using var game = Play.From(profile => profile.WithHeroes(Champion).AtWave(1), Waves(rows: 1));

        // A wave pays 100 gold, so more than 210 takes two full wins and part of a third, all with
        // the count still at 1.
        game.Until(() => game.Profile.Golds > new BigNumber(210), 120);

        Assert.Equal(1, game.Profile.CurrentWave);
    }

    [Fact]
    public void An_enemy_without_a_template_is_reported_and_replaced()
    {
        var device = Waves(enemy: "Nobody");
        device.ExpectsErrors = true;
        using var game = Play.From(_ => { }, device);

        Assert.Equal(Level.FALLBACK_ENEMY_ID, game.FirstEnemy().Node.Name);
        Assert.Contains("====Enemy Nobody is not available. Fallback to E1", device.Errors);
    }

    [Fact]
    public void When_the_scene_is_loaded_again_the_old_level_hears_and_does_nothing_more()
    {
        using var game = Play.From(profile => profile.WithHeroes(1), Waves(Unbeatable, enemies: 9));
        // Kept by hand, since game.Level leads to the new level once the scene has been loaded
        // again.
        var old = game.Level;
        game.FirstEnemy();

        Scenes.Find<Game>()!.RestartLevel();
        game.Until(() => old.IsDestroyed && Scenes.Find<Level>() is { IsLoaded: true });
        int placed = old.Enemies.Count;
        game.UntilState(WAVE_HAPPEN);
        // Called straight on the destroyed level: it must neither add enemies nor move the shared
        // profile on.
        old.StartNextWave();
        Assert.Equal((placed, 0), (old.Enemies.Count, game.Profile.CurrentWave));

        // Both levels could hear this change of the profile, but only the new one may follow it.
        // The old one keeps wave 0.
        game.Profile.CurrentWave = 1;
        Assert.Equal((0, 1), (old.GetChapter().Wave, game.Level.GetChapter().Wave));
        Assert.Single(Scenes.Roots.SelectMany(root => root.GetAll<HUD>()));
        Assert.Equal([1], game.HeroIds(0));
    }
}
