/*
 * Plays the board through a simulated game: buying heroes, paying and waiting for slots, merging,
 * and gift boxes. Each test arranges a profile, starts a Play, acts by taps, drags or direct
 * calls, lets game time pass, and checks the profile, the slots and the texts shown. Steps build
 * on the state left by those before, so their order matters.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class BoardTests
{
    /// <summary>
    /// Indexes count from zero, so these are the third and fourth rows of the slot table, and
    /// messages to the player name them one higher.
    /// </summary>
    const int GoldSlot = 2, GemSlot = 3;

    /// <summary>Two free slots, one for 1500 gold and a minute, and the rest for 10 gems and an hour.</summary>
    static Play SmallBoard(Action<ProfileData> arrange)
    {
        // Enemies that neither die nor get far leave the purse to the test, so exact sums of gold
        // can be checked.
        var device = Arena.Waves(Arena.Unbeatable, speed: .01f);
        device.Shipped.WriteText("resources/tables/Slots.csv",
            "names\nnotes\n1,,GOLD,0\n2,,GOLD,0\n3,1.5E3,GOLD,60\n" + string.Concat(Enumerable.Repeat("4,10,GEM,3600\n", 9)));
        return Play.From(arrange, device);
    }

    [Fact]
    public void Each_purchase_fills_the_first_free_slot_and_costs_more_until_the_board_is_full()
    {
        using var game = SmallBoard(profile => profile.WithGold("1E6"));
        var first = HUD.GetPrice(0);

        game.Buy();
        Assert.Equal([0, null], game.HeroIds(0, 1));
        var second = HUD.GetPrice(0);
        Arena.AssertNear(first * (1 + GameMaster.Instance.GetGameParams().DeltaPrice), second);
        Assert.True(game.Shows($"<sprite=0> {second}"));

        // Only two slots are open, so the second of these purchases is refused, and the gold below
        // lacks two prices, not three.
        game.Buy();
        game.Buy();
        game.Seconds(.5);
        Assert.True(game.Shows("Board is full!"));
        Assert.Equal(new BigNumber("1E6") - first - second, game.Profile.Golds);
        Assert.True(game.Shows(game.Profile.Golds.ToString()));
    }

    [Fact]
    public void The_buy_button_offers_the_best_hero_that_the_gold_covers()
    {
        var device = new Device();
        // Sets the floor of the offer at hero 5, which the last case below still shows when it
        // cannot be bought.
        device.Shipped.WriteText("MinID.dat", """{"MinDropID":[5],"MinPurchaseID":[5]}""");
        using var game = Play.From(profile => profile.WithHighestHero(10), device);
        // Caps the offer at three below the highest hero: 10 - 3 = 7, even for a purse that covers
        // hero 10.
        GameMaster.Instance.GetGameParams().DeltaMaxLevel = 3;

        (int, bool) OfferFor(BigNumber gold)
        {
            game.Profile.Golds = gold;
            return (game.Hud.purchaseHeroID, game.Hud.canPurchase);
        }

        Assert.Equal((7, true), OfferFor(HUD.GetPrice(10)));
        Assert.Equal((6, true), OfferFor(HUD.GetPrice(7) * .99f));
        Assert.Equal((5, true), OfferFor(HUD.GetPrice(5)));
        Assert.Equal((5, false), OfferFor(HUD.GetPrice(5) * .99f));
    }

    [Fact]
    public void Slots_are_paid_for_in_order_and_open_when_their_wait_is_over()
    {
        using var game = SmallBoard(profile => profile.WithGold("1499").WithGems(10));
        Assert.True(game.Slot(GoldSlot).deactivePrice.IsActiveInScene);
        game.Profile.Golds = new BigNumber(2000);
        Assert.True(game.Slot(GoldSlot).activePrice.IsActiveInScene);

        game.TapSlot(GemSlot);
        game.Seconds(.3);
        Assert.True(game.Shows("You should unlock slot 3 first"));
        // The purse now covers the slot, so this shows that a drag that starts on it does not pay.
        game.DragPointer(game.SlotPoint(GoldSlot), game.SlotPoint(0));
        Assert.False(game.Slot(GoldSlot).IsUnlocking);

        game.TapSlot(GoldSlot);
        Arena.AssertNear(new BigNumber(500), game.Profile.Golds);
        game.Seconds(58.5);
        Assert.True(game.Shows("00:01"));
        game.Seconds(2);
        Assert.True(game.Slot(GoldSlot).IsUnlocked);
        Assert.True(game.Shows("<sprite=1> 10"));

        game.TapSlot(GemSlot);
        Assert.Equal((0, true), (game.Profile.Gems, game.Slot(GemSlot).IsUnlocking));
    }

    /// <summary>As shipped, the eighth slot asks 30K gold and the ninth 1M: far more than a hero in the first stages.</summary>
    [Theory]
    [InlineData(7, "3.7E3")]
    [InlineData(8, "68E3")]
    public void Only_a_tap_on_the_next_slot_offers_lucky_money_to_a_purse_short_of_its_price(int nextSlot, string gold)
    {
        using var game = Play.From(profile => profile.WithHeroes(0).WithOpenSlots(nextSlot).WithGold(gold),
            Arena.Waves(Arena.Unbeatable, speed: .01f));
        Assert.True(game.Hud.canPurchase);

        // Neither a hero dropped on the locked slot nor a drag that begins there counts as a tap.
        // The second that follows gives a popup time to appear.
        game.Drag(0, nextSlot);
        game.DragPointer(game.SlotPoint(nextSlot), game.SlotPoint(0));
        game.Seconds(1);
        Assert.True(Popups.IsEmpty);

        game.TapSlot(nextSlot);
        game.UntilPopup(UINameConstants.LuckyMoneyPopup);
        Assert.Equal((new BigNumber(gold), false), (game.Profile.Golds, game.Slot(nextSlot).IsUnlocking));
    }

    [Fact]
    public void A_slots_wait_follows_the_wall_clock_and_can_be_cut_short()
    {
        using var game = SmallBoard(profile => profile.WithOpenSlots(GemSlot).WithGems(25));
        game.TapSlot(GemSlot);

        // Twenty minutes closed and ten in the background take 1800 of the 3600 seconds. The range
        // below leaves ten for frames played.
        game.Restart(after: TimeSpan.FromMinutes(20));
        game.Away(TimeSpan.FromMinutes(10));
        var slot = game.Slot(GemSlot);
        Assert.InRange(slot.GetRemainTimer(), 1790, 1800);

        // The slot cost 10 of the 25 gems, so 16 is one more than are left, and the refusal must
        // take none.
        Assert.False(slot.SpeedUpUnlockSlotByGem(16));
        // The first cut leaves some 800 of the 1800 seconds and gives false. The second passes the
        // end and gives true.
        Assert.False(slot.SpeedUpUnlockSlotByReward(1000));
        Assert.True(slot.SpeedUpUnlockSlotByReward(1000));
        Assert.Equal((15, true, false), (game.Profile.Gems, slot.IsUnlocked, slot.IsUnlocking));
    }

    /// <summary>
    /// Either way the clock jumps back a year after the payment, so a plain subtraction would add
    /// 8760 hours to the one-hour wait.
    /// </summary>
    [Theory]
    [InlineData(0, -24 * 365, false)]
    [InlineData(0, -24 * 365, true)]
    [InlineData(24 * 365, 0, false)]
    [InlineData(24 * 365, 0, true)]
    public void A_slots_wait_never_grows_past_its_length_however_the_clock_is_set(
        int hoursOffWhenPaid, int hoursOffAfter, bool restarts)
    {
        using var game = SmallBoard(profile => profile.WithOpenSlots(GemSlot).WithGems(10));
        game.Device.Time.Error = TimeSpan.FromHours(hoursOffWhenPaid);
        game.TapSlot(GemSlot);

        game.Run.SetBackground(true);
        game.Device.Time.Error = TimeSpan.FromHours(hoursOffAfter);
        game.Run.SetBackground(false);
        if (restarts)
            game.Restart();
        game.Frame();

        Assert.InRange(game.Slot(GemSlot).GetRemainTimer(), 3590, 3600);
        Assert.StartsWith("59:", game.Slot(GemSlot).timer.Text);
        // The wait must also run on from there: one second more than its full hour opens the slot.
        game.Away(TimeSpan.FromSeconds(3601));
        Assert.True(game.Slot(GemSlot).IsUnlocked);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_merge_brings_back_the_same_heroes_on_their_slots_and_the_same_gold_and_wave()
    {
        using var game = Play.From(profile => profile.WithHeroes(7, null, 2, 2).WithHighestHero(9).WithGold("1234").AtWave(1),
            Arena.Waves(Arena.Unbeatable));
        game.Level.MergeHero(game.Slot(2), game.Slot(3));
        // Makes sure that the restart lands while the merge is still playing, when the save must
        // already hold its result.
        Assert.True(game.Slot(3).IsSpawning);

        game.Restart();

        Assert.Equal([7, null, null, 3], game.HeroIds(0, 1, 2, 3));
        Assert.Equal(game.Slot(3).Node.Position, game.Slot(3).Hero!.Node.Position);
        Assert.Equal((new BigNumber(1234), 1), (game.Profile.Golds, game.Profile.CurrentWave));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_hero_whose_figure_cannot_be_had_leaves_its_slot_free_for_the_next_item(bool isFromGiftBox)
    {
        // The lowest hero has lost its template, which the catalogue logs as an error.
        var device = Arena.Waves(Arena.Unbeatable, speed: .01f);
        string heroes = File.ReadAllText(Path.Combine(Repository.Root, HeroTable.Path));
        device.Shipped.Write("db.dat", HeroTable.Bake(heroes.Replace("\n0,H1,", "\n0,Lost,")));
        device.ExpectsErrors = true;
        using var game = Play.From(profile => profile.WithOpenSlots(2).WithGold("1E6"), device);
        if (isFromGiftBox)
        {
            game.Level.SpawnGiftBox();
            game.Until(() => game.Slot(0).Item is GiftBox);
            game.TapSlot(0);
            game.Seconds(1);
        }
        else
            game.Buy();
        game.UntilBoardIsStill();
        Assert.True(game.Slot(0).IsAvailable());

        game.Restart();
        game.Level.SpawnGiftBox();
        // A slot still held by the failed hero would push this box to slot 1. Waiting for either
        // lets the assertion below report that.
        game.Until(() => game.Slot(0).Item is GiftBox || game.Slot(1).Item is GiftBox);

        Assert.IsType<GiftBox>(game.Slot(0).Item);
    }

    [Fact]
    public void A_timed_gift_drops_on_the_first_free_slot_and_opens_at_a_tap_or_by_itself()
    {
        using var game = Arena.Board(9, null, null);
        var tuning = GameMaster.Instance.GetGameParams();
        int gift = game.Profile.GetMinDropID();

        game.Until(() => game.Slot(1).Item is GiftBox, tuning.GiftBoxTimer);
        game.TapSlot(1);
        game.Seconds(1);
        Assert.Equal([gift], game.HeroIds(1));

        game.Until(() => game.Slot(2).Item is GiftBox, tuning.GiftBoxTimer);
        // Stops a tenth of a second before the box opens by itself, then goes on to .9 past it,
        // which leaves time for the opening.
        game.Seconds(tuning.GiftAutoUnlockTimer - .1);
        Assert.False(game.Slot(2).HasHero);
        game.Seconds(1);
        Assert.Equal([gift], game.HeroIds(2));
    }

    [Fact]
    public void Queued_gifts_wait_for_room_ignore_taps_and_open_where_they_were_moved_to()
    {
        using var game = SmallBoard(profile => profile.WithHeroes(9));
        // Hero 9 leaves one free slot, so the first box takes it and the second has to wait.
        game.Level.SendGift(heroID: 4, numberOfGifts: 2);
        game.Until(() => game.Slot(1).Item is SpecialGiftBox);

        game.Drag(1, 0);
        game.Seconds(1);
        Assert.Equal([null, 9], game.HeroIds(0, 1));

        // Frees slot 1 for the waiting box, and the time that follows is enough for both to open.
        game.Trash(1);
        game.Seconds(GameMaster.Instance.GetGameParams().GiftAutoUnlockTimer + 1);
        Assert.Equal([4, 4], game.HeroIds(0, 1));
    }

    [Fact]
    public void A_box_that_opens_in_the_hand_leaves_its_hero_there_to_be_merged()
    {
        using var game = Arena.Board(null, null);
        // The box will give this same hero, which is what lets the two merge, and it drops on slot
        // 0 as the first free one.
        _ = game.Slot(1).SpawnHero(game.Profile.GetMinDropID());
        game.Level.SpawnGiftBox();
        game.UntilBoardIsStill();

        game.Hold(0, over: game.SlotPoint(1));
        game.Until(() => game.Slot(0).HasHero);
        game.LetGo();
        game.UntilBoardIsStill();

        Assert.Equal([null, game.Profile.GetMinDropID() + 1], game.HeroIds(0, 1));
    }
}
