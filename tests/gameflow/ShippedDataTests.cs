/*
 * Checks the data files that come with the game, first as they are and then damaged. The first
 * tests walk heroes, chapters and waves and compare the tables with one another; the culture test
 * reads everything twice and compares the text. The last two overwrite a shipped file before the
 * game starts, because the files are read during start-up, and then let a battle run.
 */
using System.Globalization;
using Korvath.Data;
using Korvath.Tools;

namespace Korvath.Tests;

public class ShippedDataTests
{
    [Fact]
    public void Every_hero_outclasses_the_one_before_has_a_working_skill_and_raises_the_gold_unit()
    {
        using var game = Play.Start();
        var master = GameMaster.Instance;

        // Starts at 1, as each hero is measured against the one before.
        for (int id = 1; id < master.MaxHeroCount; id++)
        {
            // The gold unit is read before the highest hero is raised, so the last assertion of
            // the round can compare old with new.
            var (lower, hero, unit) = (master.GetCharacterDataAt(id - 1)!, master.GetCharacterDataAt(id)!, master.GoldProccess);
            game.Profile.SetMaxHeroID(id);

            Assert.True(hero.Atk > lower.Atk * 2 && hero.Golds > lower.Golds && hero.SkillRate > 0, $"Hero {id}");
            Assert.NotEmpty(SkillEffectSystem.Instance.GetDataBySkillType(hero.SkillType).UnlockDes);
            Assert.Equal(new BigNumber(Table<Gold_ConfigCollection>()[id]!.Gold), master.GoldProccess);
            Assert.True(master.GoldProccess >= unit);
        }
        Assert.InRange(game.Profile.GetMinDropID(), 1, game.Profile.GetMinPurchaseID());
        Assert.Equal(0, SkillEffectSystem.Instance.GetDataBySkillType(SkillType.NONE).Value);
    }

    [Fact]
    public void The_chapters_cover_the_wave_and_stage_tables_and_every_stage_ends_in_a_boss()
    {
        using var game = Play.Start();
        int wave = 0;

        foreach (var chapter in ChapterSystem.Instance.ChapterConfig.Select(config => new Chapter(config)))
        {
            // Begun with the running total, the chapter must report its own wave as 0, so it
            // starts just where the one before it ended.
            chapter.Initialized(wave);
            Assert.Equal(0, chapter.Wave);
            Assert.NotEmpty(chapter.Rewards);
            // wave runs on through the chapters while chapter.Wave counts within one; the step
            // raises the first and updates the second from it. A wave has boss health exactly when
            // no waves remain to the end of its stage.
            for (; chapter.Wave < chapter.ChapterConfig.NumberWave; chapter.UpdateStageAndWave(++wave))
                Assert.Equal(chapter.GetWaveRemainder() == 0, Table<LevelsCollection>()[wave]!.Boss_HP > 0);
        }

        // After the last chapter the total equals the rows of the wave table, so none is missing
        // or left over.
        Assert.Equal(Table<LevelsCollection>().Count, wave);
        Assert.Equal(Table<Stage_ConfigCollection>().Count, ChapterSystem.Instance.GetLastStage(int.MaxValue));
    }

    [Fact]
    public void The_same_numbers_are_read_under_a_culture_with_a_decimal_comma()
    {
        Assert.Equal(NumbersUnder(""), NumbersUnder("de-DE"));

        static string NumbersUnder(string culture)
        {
            // Set before the game starts, because the tables are parsed then. Under de-DE the dot
            // separates groups, so a culture-bound parse would read "1.5" as 15.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            using var game = Play.From(profile => profile.WithHighestHero(20));
            var master = GameMaster.Instance;
            return Json.Write<object?[]>(
            [
                master.GetGameParams(), master.GetCharacterDataAt(9), master.GoldProccess,
                .. ConfigManager.Instance.listCofData.Select(entry => entry.config),
            ]);
        }
    }

    [Theory]
    [InlineData("db.dat")]
    [InlineData("config.dat")]
    [InlineData("MinID.dat")]
    [InlineData("ChapterConfig.dat")]
    [InlineData("ChestConfig.dat")]
    [InlineData("BoosterConfig.dat")]
    [InlineData("DailyConfig.dat")]
    [InlineData("SeedingConfig.dat")]
    [InlineData("resources/Quality.json")]
    [InlineData("resources/tables/Gold.csv")]
    [InlineData("resources/tables/Levels.csv")]
    [InlineData("resources/tables/Stage.csv")]
    [InlineData("resources/tables/Shop.csv")]
    [InlineData("resources/tables/SkillEffect.csv")]
    [InlineData("resources/tables/Slots.csv")]
    public void A_damaged_file_is_named_in_the_log_and_costs_no_progress(string path)
    {
        var device = new Device { ExpectsErrors = true };
        // Keeps the first 20 bytes, so the file exists but breaks off. A listed file must have at
        // least 20 bytes, or the slice itself throws.
        device.Shipped.Write(path, device.Shipped.Read(path).AsSpan(..20));

        using var game = Play.From(profile => profile.WithHeroes(3, 5).WithGems(42).AtWave(10), device);
        game.Seconds(6);
        game.Quit();

        // Looks for the file name without its folder.
        Assert.Contains(device.Errors, error => error.Contains(Path.GetFileName(path)));
        var saved = game.Saved!;
        Assert.Equal((42, 10, 3, 5), (saved.gems, saved.currentWave, saved.slots[0].Occupied, saved.slots[1].Occupied));
    }

    /// <summary>
    /// Both files parse but make little sense: 3e9 is more than an int can hold, and the one
    /// chapter has the id -1.
    /// </summary>
    [Theory]
    [InlineData("resources/tables/Levels.csv", "\n\n1E9,3,0,B1,1,3e9,1,E1")]
    [InlineData("ChapterConfig.dat", """{"Items":[{"Id":-1,"WaveUnlock":1,"NumberWave":5,"NumberStage":1}]}""")]
    public void Absurd_numbers_in_a_readable_file_neither_crash_nor_hang_the_battle(string path, string text)
    {
        var device = new Device();
        device.Shipped.WriteText(path, text);

        using var game = Play.From(profile => profile.WithHeroes(3), device);
        game.Seconds(6);

        Assert.Contains("level_start", game.Services.EventNames);
    }

    /// <summary>
    /// A table that was not loaded comes back as null and fails at its first use in the test.
    /// </summary>
    static T Table<T>() where T : class => ConfigManager.Instance.GetConfig<T>()!;
}
