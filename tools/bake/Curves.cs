using Korvath.Data;
using static System.Math;

namespace Korvath.Tools;

/// <summary>The campaign's balance. Change a number here, then run <c>bake --curves</c> to rewrite the tables from it.</summary>
/// <remarks>Heroes, waves and stages are counted from 0. "Top" is the highest hero that the player has reached.</remarks>
public static class Curves
{
    public const int Heroes = 64, Chapters = 10, StagesPerChapter = 10, WavesPerStage = 5;

    // Both are above 2, so a merge is always worth making and the cheapest hero always the best buy.
    const double AttackGrowth = 2.3, PriceGrowth = 2.2;

    static readonly double[] RiseToTheBoss = [0.5, 0.58, 0.66, 0.75, 1];

    static readonly SkillType[] FamilySkills =
    [
        SkillType.STUN, SkillType.CRITICAL, SkillType.STUN, SkillType.CRITICAL,
        SkillType.SLOW, SkillType.CRITICAL, SkillType.STUN, SkillType.SLOW,
    ];

    public static double Attack(int hero) => 10 * Pow(AttackGrowth, hero);
    public static double SecondsPerAttack(int hero) => 1 - 0.005 * hero;
    public static double GoldPrice(int hero) => 50 * Pow(PriceGrowth, hero);
    public static int GemPrice(int hero) => 6 + hero / 2;
    public static double UnlockGold(int hero) => 0.1 * GoldPrice(hero);
    public static int UnlockGems(int hero) => 2;
    public static SkillType Skill(int hero) => FamilySkills[hero % FamilySkills.Length];

    // A critical hit does double damage: at much over 15 % a level would outfight the next one.
    public static int SkillChance(int hero) => hero / FamilySkills.Length + Skill(hero) switch
    {
        SkillType.SLOW => 15,
        SkillType.CRITICAL => 8,
        _ => 5,
    };

    public static double GoldUnit(int top) => 2 * GoldPrice(Max(top - 5, 0));
    public static int PurchaseLevelsBelow(int top) => Min(top, Min(6, 2 + top / 3));

    // This sets the pace of the campaign more than any price does. Gifts from eight below need nine slots to merge up.
    public static int GiftLevelsBelow(int top) => Min(top, top < 24 ? Min(7, 3 + top / 3) : 8);

    public static double WaveHealth(int wave)
    {
        var (stage, step) = DivRem(wave, WavesPerStage);
        double breather = stage % 2 == 1 ? 0.95 : 1;
        return 400 * Pow(AttackGrowth, ExpectedHero(stage * WavesPerStage)) * RiseToTheBoss[step] * breather;
    }

    // Kills pay handsomely in the first minutes; later, stages and chests take over, as they hold ever more.
    public static double WaveGold(int wave) =>
        Pow(PriceGrowth, ExpectedHero(wave)) * (0.2 + 0.9 * Exp(-wave / 170.0) + 22 * Exp(-wave / 14.0));

    public static int Enemies(int wave) => Min(6 + wave / 10, 12);
    public static int BossPercent(int wave) => wave % WavesPerStage == WavesPerStage - 1 ? 30 : 0;
    public static double EnemySpeed(int wave) => 1;
    public static double SecondsBetweenEnemies(int wave) => 1;
    public static string StageReward(int stage) => "G|2_GEM|2";

    /// <summary>The top hero that a wave is made for: a spurt in the first chapter, then a level every nine waves.</summary>
    static double ExpectedHero(int wave) => 0.1135 * wave + 7 * (1 - Exp(-Pow(wave / 23.0, 1.8)));
}
