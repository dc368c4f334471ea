/*
 * Hits a slow, lone enemy directly and looks at what is drawn over the battle: the numbers that
 * rise from blows, the gold for a kill, and the health bar. Marks change as frames run, so each
 * test lets at least one pass between a blow and its check.
 */
using Korvath.Data;
using Korvath.Tools;
using static Korvath.Tests.Arena;

namespace Korvath.Tests;

public class BattleMarksTests
{
    [Fact]
    public void A_hail_of_blows_shows_numbers_that_keep_apart_and_never_crowd_out_the_gold()
    {
        using var game = Play.From(_ => { }, Waves(speed: .01f, enemies: 1));
        var enemy = game.FirstEnemy();
        Label[] Numbers() => [.. game.Labels.Where(label => label.Node.GetAbove<TextFX>() is not null)];

        for (int i = 0; i < 90; i++)
        {
            enemy.Hit(enemy.MaxHP * .001f, i % 7 == 0 ? SkillType.CRITICAL : SkillType.NONE);
            game.Frame();
            var upwards = Numbers().OrderBy(label => label.Node.Position.Y).ToArray();
            // Neighbours in height must be further apart than half the sum of their sizes: two
            // labels of size 30 need a gap above 30.
            Assert.All(upwards.Zip(upwards.Skip(1)), pair => Assert.True(
                pair.Second.Node.Position.Y - pair.First.Node.Position.Y > (pair.First.Style.Size + pair.Second.Style.Size) / 2));
        }
        // With fewer than two labels the loop has no pairs to compare and would prove nothing.
        Assert.True(Numbers().Length > 1);

        enemy.Hit(enemy.HP, SkillType.NONE);
        game.Frames(3);
        Assert.Contains(Numbers(), label => label.Text.Contains("<sprite=0>"));
    }

    [Fact]
    public void A_health_bar_is_seen_from_the_first_wound()
    {
        using var game = Play.From(_ => { }, Waves(speed: .01f, enemies: 1));
        var enemy = game.FirstEnemy();
        var bar = game.Hud.hpParent.GetAll<HPBar>().Single().Node;
        Assert.Equal(0, bar.Opacity);

        enemy.Hit(enemy.MaxHP * .1f, SkillType.NONE);
        game.Frame();

        Assert.Equal(1, bar.Opacity);
    }
}
