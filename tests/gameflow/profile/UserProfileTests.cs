/*
 * Checks the player profile's own bookkeeping: which changes set IsDirty, which raise an event,
 * and how the level lists behind hero and gem prices answer a purchase or a new highest hero. Each
 * test drives the one player field through its public members, some after filling the profile's
 * data directly or through SetProfile. xUnit builds a new instance of the class for every test
 * case, so no case sees another's profile.
 */
namespace Korvath.Tests;

public class UserProfileTests
{
    readonly UserProfile player = new();

    [Fact]
    public void Every_change_marks_the_profile_dirty_even_one_made_in_place()
    {
        var slot = new SlotInfo();
        // Order matters: AddSlotInfo(slot) has to run before the three entries that change the
        // slot, which until then belongs to no profile. Those entries, and the ones for the
        // booster and the seeding data, change an object held by the profile, so they pass only if
        // such objects report back to it.
        Action[] changes =
        [
            () => player.CurrentWave++, () => player.Gems++, () => player.Golds = new(5), () => player.BestTotalDamage = new(5),
            () => player.CurrentEndlessIndex = 0, () => player.FinishTutorial(Tutorial.INTRO), () => player.SetMaxHeroID(1),
            () => player.IncreaseHeroLevel(0), () => player.IncreaseGemsLevel(1), () => player.AddSlotInfo(slot),
            () => slot.Occupied = 0, () => slot.UnlockedTime = 1, () => slot.isUnlocked = true,
            () => Booster(), () => Booster().amount++, () => Booster().totalTimer++, () => Booster().adsCount++,
            () => Booster().isUnlocked = true, () => player.SeedingData.CountDownTime++,
            () => player.SeedingData.LastOnlTimeStamp++, () => player.SeedingData.CurrentIndex++,
        ];

        Assert.All(changes, change =>
        {
            // Without this, the flag left by the previous change would pass for the next one.
            player.CleanDirty();
            Assert.False(player.IsDirty);
            change();
            Assert.True(player.IsDirty);
        });

        BoosterData Booster() => player.GetBoosterData(BoosterType.FastGift);
    }

    [Fact]
    public void Only_a_real_change_is_announced_or_needs_saving()
    {
        player.SetProfile(new ProfileData { gems = 3, maxHeroID = 4, slots = [new()], passedTutorial = [Tutorial.INTRO] });
        List<string> heard = [];
        player.GemChangedEvent += gems => heard.Add($"gems {gems}");
        player.GoldChangedEvent += gold => heard.Add($"gold {gold}");
        player.MaxHeroIDChangedEvent += id => heard.Add($"hero {id}");

        (player.Gems, player.Golds, player.GetSlotInfo(0)!.Occupied) = (3, new BigNumber(0), -1);
        player.SetMaxHeroID(3);
        player.FinishTutorial(Tutorial.INTRO);
        player.IncreaseGemsLevel(2);
        player.IncreaseHeroLevel(-1);
        // Nothing has called CleanDirty here, so SetProfile must itself leave the profile clean.
        Assert.False(player.IsDirty);

        (player.Gems, player.Golds) = (4, new BigNumber(7));
        player.SetMaxHeroID(5);
        // The handlers were attached before the calls without effect, so this exact list also
        // proves that those stayed silent.
        Assert.Equal(["gems 4", "gold 7", "hero 5"], heard);
    }

    /// <summary>
    /// Starting from [2], buying hero 3 gives it level 1 and lifts heroes 1 and 2 from 0 to 1,
    /// while hero 0, already bought, keeps its 2. Buying hero 0 only takes it from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3 })]
    [InlineData(1, new[] { 2, 1 })]
    [InlineData(3, new[] { 2, 1, 1, 1 })]
    public void A_purchase_also_counts_once_for_lower_heroes_never_bought(int bought, int[] counts)
    {
        player.profile.heroLevels = [2];

        player.IncreaseHeroLevel(bought);

        // Reads one hero beyond the list, which must answer 0: nothing above the purchase is
        // counted.
        Assert.Equal([.. counts, 0], Enumerable.Range(0, counts.Length + 1).Select(player.GetHeroLevel));
    }

    [Fact]
    public void A_new_highest_hero_moves_the_gem_prices_down_before_anyone_hears_of_it()
    {
        player.profile.gemsLevel = [2, 1];
        (int, int)? seen = null;
        // Reads the levels inside the event, so it catches an announcement made before the shift.
        // From [2, 1], the 2 moves to place 1 and place 0 starts again at 0.
        player.MaxHeroIDChangedEvent += _ => seen = (player.GetGemsLevel(0), player.GetGemsLevel(1));

        player.SetMaxHeroID(5);

        Assert.Equal((0, 2), seen);
    }

    /// <summary>
    /// With 10 and a last entry of 2 the answer is 8, and 3 less 9 is raised to 0. In the last
    /// case, 62 less int.MinValue does not fit an int: it must end at 63, not wrap round to a
    /// negative number and become 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 2 }, 0)]
    [InlineData(10, new[] { 0, 1, 2 }, 8)]
    [InlineData(10, new int[0], 0)]
    [InlineData(3, new[] { 9 }, 0)]
    [InlineData(62, new[] { int.MinValue }, 63)]
    public void Gifts_and_purchases_come_below_the_highest_hero_and_are_always_real_heroes(int highest, int[] below, int hero)
    {
        player.SetMaxHeroID(highest);

        // Only one of the two lists is filled at a time, which shows that neither method reads the
        // other's.
        player.minIDConfig = new MinIDConfig { MinDropID = below };
        Assert.Equal((hero, 0), (player.GetMinDropID(), player.GetMinPurchaseID()));
        player.minIDConfig = new MinIDConfig { MinPurchaseID = below };
        Assert.Equal((0, hero), (player.GetMinDropID(), player.GetMinPurchaseID()));
    }
}
