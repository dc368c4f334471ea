namespace Korvath.Tools;

/// <summary>Whom a soak run begins as: a new player, or one anywhere in the campaign, strong or weak, rich or poor.</summary>
static class Starts
{
    const int ChapterWaves = Curves.StagesPerChapter * Curves.WavesPerStage, Waves = Curves.Chapters * ChapterWaves;

    public static Play Any(Random dice, Device device)
    {
        if (!dice.OneIn(8))
            Play.Save(device, profile => Arrange(profile, dice));
        return Play.Launch(device);
    }

    static void Arrange(ProfileData profile, Random dice)
    {
        // Most of what can go wrong does so while things unlock, and where a chapter or the campaign ends.
        int wave = dice.Pick(dice.Next(Waves), dice.Next(Waves), dice.Next(1, 2 * ChapterWaves),
            dice.Next(1, Curves.Chapters + 1) * ChapterWaves - dice.Next(1, 8), Waves - dice.Next(30));
        if (dice.OneIn(3))
            wave += Curves.WavesPerStage - 1 - wave % Curves.WavesPerStage;
        int top = Math.Clamp(wave * Curves.Heroes / Waves + dice.Next(-6, 8), 1, Curves.Heroes - 1);
        int?[] heroes = [.. Enumerable.Range(0, dice.Next(6, Level.COLUMN * Level.ROW + 1))
            .Select(slot => slot == 1 ? top : dice.OneIn(4) ? (int?)null : Math.Max(top - dice.Next(8), 0))];
        profile.AtWave(wave).WithHeroes(heroes).WithGems(dice.Pick(0, 0, 12, 80, 600));
        profile.golds = new BigNumber((float)(Curves.GoldPrice(top) * dice.Spread(.0001, 3)), 0);
        foreach (var type in Enum.GetValues<BoosterType>().Where(_ => dice.OneIn(3)))
            profile.WithBooster(type, amount: dice.Next(4), seconds: dice.Pick(0, 0, 20, 100));
        profile.passedTutorial.RemoveAll(tutorial => tutorial != Tutorial.INTRO && dice.OneIn(3));
    }
}
