/*
 * Checks the card store of the battle: which offer a card makes, what a purchase takes and brings,
 * and how the store gives way to drags and popups. Opened starts a game with the arranged profile
 * and opens the cards, so tests begin with the store on screen. They then press the cards' own
 * buttons and compare the profile and the hero ids in the slots.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class CardStoreTests
{
    // Gold, Video, gEms, Too near the top, Locked.
    [Theory]
    [InlineData(3, 0, "GGTTLL")]
    [InlineData(8, 3, "GGVETTL")]
    [InlineData(20, 14, "GGVEETTL")]
    [InlineData(62, 58, "GVEETL")]
    [InlineData(63, 59, "GGVEE")]
    public void What_a_card_costs_goes_by_its_distance_from_the_highest_hero(int highest, int first, string offers)
    {
        using var game = Opened(profile => profile.WithHighestHero(highest));

        // The first active group decides, so the order of these checks counts, and gold is what
        // remains when none of the others is active.
        Assert.Equal(offers, string.Concat(Enumerable.Range(first, offers.Length).Select(game.Card).Select(card =>
            card.lockedGroup.Active ? 'L'
            : card.btnPreUnlock.Active ? 'T'
            : card.btnRV.Active ? 'V'
            : card.btnPriceGems.Active ? 'E' : 'G')));
        // The list makes do with a handful of card nodes however many heroes there are.
        Assert.InRange(game.Hud.cardStore.Node.GetAll<CardItem>().Count(), 5, 8);
    }

    [Fact]
    public void Each_currency_buys_its_hero_and_the_next_one_costs_more()
    {
        using var game = Opened(profile => profile.WithHighestHero(20).WithGold("900E6").WithGems(500));
        // Both prices are taken before buying, because a purchase raises them and the sums below
        // need what was really paid.
        var (gold, gems) = (game.Profile.Golds - game.Card(15).priceGolds, game.Card(18).priceGems);

        game.Tap(game.Card(15).btnPriceGold);
        Assert.True(game.Card(15).priceGolds > GameMaster.Instance.GetCharacterDataAt(15)!.Golds);
        game.Tap(game.Card(18).btnPriceGems);
        game.Tap(game.Card(16).btnRV);
        game.Seconds(1);

        // Heroes fill the slots in the order they were bought, the one for the video included.
        Assert.Equal([15, 18, 16], game.HeroIds(0, 1, 2));
        Assert.Equal(($"{gold}", 500 - gems), ($"{game.Profile.Golds}", game.Profile.Gems));
        Assert.True(game.Card(18).priceGems > gems);
    }

    [Fact]
    public void A_full_board_or_a_failed_video_costs_nothing_and_brings_nobody()
    {
        // Five heroes leave room for one more. The failed video must leave slot 5 empty, and the
        // gem purchase afterwards fills it.
        using var game = Opened(profile => profile.WithHeroes(0, 1, 2, 3, 4).WithHighestHero(20).WithGems(500));
        game.Device.Services.Ads.OnShow = Answer.Fail;
        game.Tap(game.Card(16).btnRV);
        game.Seconds(4);
        Assert.Equal([null], game.HeroIds(5));

        game.Tap(game.Card(17).btnPriceGems);
        // Read after the purchase that filled the board, so any later change would be a charge for
        // a hero that cannot come. The one video shown is the failed one from before.
        int gems = game.Profile.Gems;
        game.Tap(game.Card(17).btnPriceGems);
        game.Tap(game.Card(16).btnRV);

        Assert.Equal((gems, 1), (game.Profile.Gems, game.Device.Services.Ads.Shown.Count));
        Assert.True(game.Shows("Board is full!"));
    }

    [Fact]
    public void It_makes_way_for_a_drag_and_a_popup_comes_back_and_closes()
    {
        using var game = Opened(profile => profile.WithHeroes(12));
        var store = game.Hud.cardStore;
        game.Hold(0, game.SlotPoint(1));
        Assert.False(store.IsActive);
        game.LetGo();
        game.Seconds(.3);

        // The profile was given no gold, so this press leads to the lucky money popup instead of a
        // hero.
        game.Tap(game.Card(7).btnPriceGold);
        game.UntilPopup(UINameConstants.LuckyMoneyPopup);
        Assert.False(store.IsActive);
        game.Escape();
        game.Seconds(.6);

        // The store must be back by now: this needs exactly one close button below it.
        game.Tap(store.Node.Descendants().Single(node => node.Name == Content.Kit.CloseName));
        game.Seconds(.3);
        Assert.False(store.IsActive || store.IsShowing);
    }

    [Fact]
    public void A_drag_along_the_cards_scrolls_them_closes_the_bubble_and_buys_nothing()
    {
        using var game = Opened(profile => profile.WithHighestHero(20).WithGold("900E6"));
        game.Tap(game.Card(15).avatar);
        Assert.Contains(game.Labels, label => label.Text.EndsWith("% chance"));
        int first = game.Cards.First().id;

        // The drag begins on a price button that the player can afford, so a drag mistaken for a
        // press would put a hero into slot 0.
        var from = Canvas.ToScreen(game.Card(15).btnPriceGold.Position.XY);
        game.DragPointer(from, from + new Vector2(220, 0));

        // Pulling the cards to the right brings lower ids into view.
        Assert.True(game.Cards.First().id < first);
        Assert.DoesNotContain(game.Labels, label => label.Text.EndsWith("% chance"));
        Assert.Equal([null], game.HeroIds(0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_of_it_that_takes_presses_lies_over_a_slot_even_above_the_banner(bool isLowCamera)
    {
        using var game = Opened(_ => { });
        game.Hud.bannerGroup.Active = true;
        if (isLowCamera)
            game.Level.SwitchCamera();
        // Gives the banner and the camera time to settle before positions are sampled.
        game.Seconds(2);

        // Samples a grid, 6 pixels apart across and 3 along the other axis. Wherever a ray from
        // the camera meets a slot, the canvas must have no target at the same point, or a press
        // meant for the board would land on the store.
        for (int x = 0; x < game.Device.ScreenSize.X; x += 6)
            for (int y = 0; y < game.Device.ScreenSize.Y / 2; y += 3)
                if (game.Level.mCamera.RayThrough(new(x, y)).Cast(100, Layers.Mask(BattleLayers.BoardItem)) is not null)
                    Assert.Null(Canvas.TargetAt(Canvas.FromScreen(new(x, y))));
    }

    static Play Opened(Action<ProfileData> arrange)
    {
        var device = new Device();
        // A delay of 600 is far longer than these tests play.
        device.Shipped.WriteText("config.dat", """{ "DelaySpawnTimer": 600 }""");
        var game = Play.From(arrange, device);
        game.OpenCards();
        return game;
    }
}
