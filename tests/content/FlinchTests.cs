/*
 * Strikes one monster on 60 frames in a row and records its material's flash after each, so that
 * the flash must show at once yet fade under steady blows.
 */
using Korvath.Data;
using Korvath.Tools;

namespace Korvath.Tests;

public class FlinchTests
{
    [Fact]
    public void A_struck_monster_flashes_for_a_moment_and_a_hail_of_blows_does_not_keep_it_white()
    {
        using var play = Play.From(_ => { });
        play.Until(() => play.Level.Enemies.Count > 0);
        var enemy = play.Level.Enemies[0];
        var skin = enemy.Node.GetAll<Model>().Last().Material;

        var flashes = Enumerable.Range(0, 60).Select(_ =>
        {
            enemy.Hit(enemy.MaxHP * .001f, SkillType.NONE);
            play.Frame();
            return skin.Flash;
        }).ToArray();

        Assert.True(flashes[0] > 0);
        // A third of 60 is 20, so at least 21 frames must show no flash at all.
        Assert.True(flashes.Count(flash => flash == 0) > flashes.Length / 3);
    }
}
