/*
 * Tests fighting at the level of single hits, heroes' attacks and arrows. Waves from Arena
 * supplies a device with enemies of a chosen strength, number and speed, and the tests then hit
 * them directly or let heroes shoot. What counts is read from the enemy, the level's totals and
 * the distance covered over a few frames.
 */
using Korvath.Data;
using Korvath.Tools;
using static Korvath.Tests.Arena;

namespace Korvath.Tests;

public class CombatTests
{
    static readonly BigNumber One = new(1);

    static SkillEffect_ConfigData Effect(SkillType skill) => SkillEffectSystem.Instance.GetDataBySkillType(skill);

    /// <summary>
    /// White is the untinted state, so one model with another colour is enough.
    /// </summary>
    static bool IsTinted(Enemy enemy) => enemy.Node.GetAll<Model>().Any(model => model.Material.Tint != Color.White);

    /// <summary>
    /// Measures distance per second, and moves the game on by 6 frames in doing so. At 60 frames a
    /// second, a gain of 0.1 over those frames gives 0.1 / 6 * 60 = 1.
    /// </summary>
    static float Pace(Play game, Enemy enemy)
    {
        float before = enemy.GetDistance();
        game.Frames(6);
        return (enemy.GetDistance() - before) / 6 * game.Device.FrameRate;
    }

    [Theory]
    [InlineData(SkillType.SLOW)]
    [InlineData(SkillType.STUN)]
    public void A_slow_or_a_stun_does_not_add_up_multiplies_with_the_booster_and_wears_off(SkillType skill)
    {
        using var game = Play.From(_ => { }, Waves(Unbeatable));
        var enemy = game.FirstEnemy();
        game.Level.MovingSpeed = .5f;

        // With T as the effect's time, the hits fall at 0 and T/2 and the pace is read at 1.2 T.
        // The first effect alone would have ended, so the second hit must have started the time
        // anew, and its value may count only once. At a little over 1.6 T the renewed effect, due
        // to end at 1.5 T, is gone and just the booster's half remains.
        enemy.Hit(One, skill);
        game.Seconds(Effect(skill).Time / 2);
        enemy.Hit(One, skill);
        game.Seconds(Effect(skill).Time * .7);
        Assert.Equal(.5f * Effect(skill).Value, Pace(game, enemy), tolerance: .01);

        game.Seconds(Effect(skill).Time * .4);
        Assert.Equal(.5f, Pace(game, enemy), tolerance: .01);
    }

    [Fact]
    public void An_enemy_stands_still_in_its_pool_and_comes_out_again_without_its_old_slow_or_stun()
    {
        using var game = Play.From(_ => { }, Waves(Unbeatable, enemies: 9, secondsApart: .5f));
        var enemy = game.FirstEnemy();
        enemy.Hit(One, SkillType.SLOW);
        // Killing sends the enemy to the pool, and the same object is later active again; that is
        // why the test can go on watching this one reference.
        game.Level.KillEnemy(enemy);
        Assert.Equal(0, Pace(game, enemy));

        game.Until(() => enemy.IsActive, 1);
        enemy.Hit(One, SkillType.STUN);
        // The killing hit carries a slow while the stun still lasts, so both could cling to the
        // enemy when it returns.
        enemy.Hit(enemy.HP, SkillType.SLOW);
        game.Until(() => !enemy.IsActive);
        game.Until(() => enemy.IsActive, 2);

        Assert.Equal(1, Pace(game, enemy), tolerance: .01);
        Assert.False(IsTinted(enemy));
    }

    [Fact]
    public void A_critical_hit_is_multiplied_and_a_killing_one_counts_only_what_was_left_and_pays_once()
    {
        // The wave's 200 HP and 30 gold are shared by its two enemies: 100 HP and 15 gold for one.
        using var game = Play.From(_ => { }, Waves(hp: "200", enemies: 2, gold: "30"));
        game.UntilState(Level.State.WAVE_HAPPEN);
        var enemy = game.Level.Enemies[0];

        enemy.Hit(new BigNumber(10), SkillType.CRITICAL);
        game.Frames(3);
        Assert.True(game.Shows($"-{10 * Effect(SkillType.CRITICAL).Value}"));

        enemy.Hit(new BigNumber(150), SkillType.NONE);
        // This hit meets a dead enemy. Total damage stays at the 100 HP it had, though far more
        // was dealt, and the 15 gold are not paid again.
        enemy.Hit(new BigNumber(150), SkillType.NONE);
        Assert.Equal(("100", "15"), (game.Level.totalDamage.ToString(), game.Profile.Golds.ToString()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hero_keeps_its_pace_of_attack_on_the_foremost_enemy_in_range(float boost)
    {
        // The six nulls leave slots 0 to 5 empty, so the single hero stands in slot 6.
        using var game = Play.From(profile => profile.WithHeroes(null, null, null, null, null, null, 0),
            Waves(Unbeatable, speed: .2f));
        game.Level.AtkSpeed = boost;
        game.UntilState(Level.State.WAVE_HAPPEN);
        var (foremost, second) = (game.Level.Enemies[0], game.Level.Enemies[1]);
        game.Until(() => game.Slot(6).Hero!.targetEnemy is not null);
        game.Seconds(2);
        int hits = 0, strays = 0;
        foremost.Hurt += () => hits++;
        second.Hurt += () => strays++;

        // Speed is the time between two attacks, so eight of them give 8 hits, or 16 with a boost
        // of 2; one more or less allows for where the count begins within an attack.
        game.Seconds(8 * GameMaster.Instance.GetCharacterDataAt(0)!.Speed);

        Assert.InRange(hits, 8 * boost - 1, 8 * boost + 1);
        Assert.Equal(0, strays);
    }

    [Fact]
    public void A_slow_tints_only_the_enemy_that_it_hit_and_a_lost_wave_takes_no_more_hits()
    {
        using var game = Play.From(_ => { }, Waves(hp: "300", enemies: 3));
        game.UntilState(Level.State.WAVE_HAPPEN);
        var last = game.Level.Enemies[2];

        last.Hit(One, SkillType.SLOW);
        // Fails if the tint is set on a material that the enemies share.
        Assert.Equal([last], game.Level.Enemies.Where(IsTinted));

        // The result is dropped on purpose: the hit has to come right after the defeat begins,
        // without waiting for it to finish.
        _ = game.Level.Defeat();
        last.Hit(last.HP, SkillType.NONE);
        Assert.False(last.IsDead);
    }

    [Fact]
    public void An_arrow_too_slow_to_arrive_still_hits_when_its_time_is_up()
    {
        using var game = Play.From(_ => { }, Waves(hp: "200"));
        var enemy = game.FirstEnemy();
        var fetch = game.Level.GetFree<Arrow>(nameof(ArrowType.Arrow_1));
        // The arrow is fetched asynchronously, so frames must pass before its result can be taken.
        game.Until(() => fetch.IsCompleted);
        var arrow = fetch.GetResult()!;
        (arrow.speed, arrow.Node.Position, arrow.Node.Active) = (1, new Vector3(20, 0, 0), true);
        arrow.Initialize(enemy, new BigNumber(40), SkillType.NONE);

        game.Seconds(Arrow.maximumTimer - .1);
        Assert.Equal("100", enemy.HP.ToString());
        game.Seconds(.2);
        // The damage of 40 leaves 60 of the 100 HP, and the arrow goes back to being inactive.
        Assert.Equal(("60", false), (enemy.HP.ToString(), arrow.IsActive));
    }

    [Fact]
    public void A_long_fight_reuses_its_arrows_effects_and_texts()
    {
        using var game = Play.From(profile => profile.WithHeroes(0, 1, 2, 3, 4, 5), Waves(Unbeatable, enemies: 6, speed: 2));
        // The first minute fills the pools. After that, twice as long a fight may add no more than
        // 12 items, where a missing reuse would add them without end.
        game.Seconds(60);
        int items = game.Level.ItemCount;

        game.Seconds(120);

        Assert.InRange(game.Level.ItemCount, items, items + 12);
    }
}
