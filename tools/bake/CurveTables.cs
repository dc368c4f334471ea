/*
 * Turns the balance formulas into the text of the game's tables. All pairs each path with its
 * text; Table lays out two heading lines and a row per index, and the row methods supply the
 * cells. Nothing is written here: the caller stores the texts.
 */
using System.Globalization;
using static Korvath.Tools.Curves;

namespace Korvath.Tools;

/// <summary>The texts of the files that follow from <see cref="Curves"/>.</summary>
public static class CurveTables
{
    const int Stages = Chapters * StagesPerChapter, Lands = 5, EnemiesPerLand = 3;

    /// <summary>Each file's path in the repository, and its text.</summary>
    public static IEnumerable<(string Path, string Text)> All() =>
    [
        (HeroTable.Path, Table(Heroes, HeroRow,
            "Id,NameID,Speed,Atk,Golds,Gems,RewardGolds,RewardGems,SkillType,SkillRate",
            "from 0,template,seconds per attack,damage,gold price,gem price,first unlock,first unlock,skill,percent")),
        ("data/resources/tables/Gold.csv", Table(Heroes, top => [Big(GoldUnit(top))],
            "Gold",
            "the gold unit by highest hero")),
        ("data/resources/tables/Levels.csv", Table(Stages * WavesPerStage, WaveRow,
            "Total_HP,NumberCreep,Boss_HP,BossID,Total_Gold,Speed,SpawnTime,EnemyID",
            "whole wave,enemies,the boss's percent,template,whole wave,units a second,seconds apart,template")),
        ("data/resources/tables/Stage.csv", Table(Stages, stage => [WavesPerStage, StageReward(stage)],
            "Waves,Rewards",
            "in the stage,for clearing it")),
        ("data/MinID.dat", $$"""
            {
              "MinDropID": [{{ByTopHero(GiftLevelsBelow)}}],
              "MinPurchaseID": [{{ByTopHero(PurchaseLevelsBelow)}}]
            }

            """),
    ];

    /// <summary>
    /// Ids count from 0 but names from 1, so hero 0 is H1. The order of the cells must match the
    /// headings and the order in which HeroTable reads them.
    /// </summary>
    static object[] HeroRow(int hero) =>
    [
        hero, $"H{hero + 1}", Math.Round(SecondsPerAttack(hero), 3), Big(Attack(hero)), Big(GoldPrice(hero)), GemPrice(hero),
        Big(UnlockGold(hero)), UnlockGems(hero), Skill(hero), SkillChance(hero),
    ];

    /// <summary>
    /// Enemies come in threes per land, and the lands repeat after five chapters while the bosses
    /// go on. Wave 57 is in chapter 1, so it gets enemy 1 * 3 + 57 % 3 = 3, written E4, and boss
    /// B2.
    /// </summary>
    static object[] WaveRow(int wave)
    {
        int chapter = wave / (StagesPerChapter * WavesPerStage);
        int enemy = chapter % Lands * EnemiesPerLand + wave % EnemiesPerLand;
        return
        [
            Big(WaveHealth(wave)), Enemies(wave), BossPercent(wave), $"B{chapter + 1}", Big(WaveGold(wave)),
            Math.Round(EnemySpeed(wave), 3), Math.Round(SecondsBetweenEnemies(wave), 3), $"E{enemy + 1}",
        ];
    }

    static string Table(int count, Func<int, object[]> row, string names, string meanings)
    {
        var lines = Enumerable.Range(0, count).Select(index => string.Join(',', row(index).Select(Cell)));
        // The empty last item ends the text with a line break.
        return string.Join('\n', [names, meanings, .. lines, ""]);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point from becoming a comma, which would split the
    /// cell.
    /// </summary>
    static string? Cell(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);

    /// <summary>Stops where the curve levels off, since the game repeats the last entry.</summary>
    static string ByTopHero(Func<int, int> curve)
    {
        int count = Heroes;
        // Gift levels stay at 8 from top hero 24 on, so that list shrinks from 64 entries to 25.
        // At least one entry is kept.
        while (count > 1 && curve(count - 2) == curve(count - 1))
            count--;
        return string.Join(", ", Enumerable.Range(0, count).Select(curve));
    }

    /// <summary>Three digits and an exponent that is a multiple of three, which is how amounts print well.</summary>
    static string Big(double amount)
    {
        int exp = 0;
        // The limit is 999.5 and not 1000 because G3 would round 999.5 up to 1E+03, with an
        // exponent of its own. So 999.7 becomes 1E3, and 1480.36 becomes 1.48E3.
        for (; amount >= 999.5; amount /= 1000)
            exp += 3;
        return exp == 0 ? Cell(Math.Round(amount))! : string.Create(CultureInfo.InvariantCulture, $"{amount:G3}E{exp}");
    }
}
