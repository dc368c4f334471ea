namespace Korvath.Tools;

/// <summary>Ways to arrange the save that <see cref="Play.From"/> starts on.</summary>
public static class Profiles
{
    /// <summary>Opens the first slots and puts these heroes on them; null leaves one empty.</summary>
    public static ProfileData WithHeroes(this ProfileData profile, params int?[] ids)
    {
        profile.slots = [.. ids.Select(id => new SlotInfo { isUnlocked = true, Occupied = id ?? -1 })];
        return profile.WithHighestHero(Math.Max(profile.maxHeroID, ids.Max() ?? 0));
    }

    public static ProfileData WithHighestHero(this ProfileData profile, int id) => profile.With(() => profile.maxHeroID = id);

    /// <param name="gold">As the tables write it, such as "1.5E6".</param>
    public static ProfileData WithGold(this ProfileData profile, string gold) => profile.With(() => profile.golds = new(gold));

    public static ProfileData WithGems(this ProfileData profile, int gems) => profile.With(() => profile.gems = gems);

    /// <param name="wave">Counted from 0 across all chapters.</param>
    public static ProfileData AtWave(this ProfileData profile, int wave) => profile.With(() => profile.currentWave = wave);

    public static ProfileData BeforeTutorial(this ProfileData profile, Tutorial tutorial) =>
        profile.With(() => profile.passedTutorial.Remove(tutorial));

    static ProfileData With(this ProfileData profile, Action change)
    {
        change();
        return profile;
    }
}
