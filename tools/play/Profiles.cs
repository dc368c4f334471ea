namespace Korvath.Tools;

/// <summary>The words for preparing a saved game. Each gives the record back, so that they chain.</summary>
public static class Profiles
{
    extension(ProfileData profile)
    {
        /// <summary>Stands these heroes on the first slots, opening as many as it takes. None leaves a slot empty.</summary>
        public ProfileData WithHeroes(params int?[] ids)
        {
            profile.WithOpenSlots(ids.Length);
            for (int i = 0; i < ids.Length; i++)
                profile.slots[i].Occupied = ids[i] ?? -1;
            return profile.WithHighestHero(Math.Max(profile.maxHeroID, ids.Max() ?? 0));
        }

        /// <summary>Merges up to this hero then bring no "new hero" popup.</summary>
        public ProfileData WithHighestHero(int id) => profile.Changed(() => profile.maxHeroID = id);

        public ProfileData WithOpenSlots(int count)
        {
            while (profile.slots.Count < count)
                profile.slots.Add(new SlotInfo { isUnlocked = true });
            return profile;
        }

        /// <param name="amount">As the tables write it, such as "1.5E6".</param>
        public ProfileData WithGold(string amount) => profile.Changed(() => profile.golds = new BigNumber(amount));

        public ProfileData WithGems(int gems) => profile.Changed(() => profile.gems = gems);

        /// <param name="wave">Counted from 0 across all chapters.</param>
        public ProfileData AtWave(int wave) => profile.Changed(() => profile.currentWave = wave);

        /// <summary>An unlocked booster with so many stored uses and seconds left to run.</summary>
        public ProfileData WithBooster(BoosterType type, int amount = 0, float seconds = 0) =>
            profile.Changed(() => profile.boosterDatas[type] = new BoosterData { amount = amount, totalTimer = seconds, isUnlocked = true });

        /// <summary>These tutorials are still to come.</summary>
        public ProfileData Untaught(params Tutorial[] tutorials) =>
            profile.Changed(() => profile.passedTutorial.RemoveAll(tutorials.Contains));

        ProfileData Changed(Action change)
        {
            change();
            return profile;
        }
    }
}
