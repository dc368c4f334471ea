/*
 * Plays the shop in a simulated game: gem packs, ad removal, and the free pack with its countdown
 * and badge. Each test starts with no gems, so a later total shows what was paid. The purchase
 * tests read the saved profile or restart the game, which proves that a payment was kept. The
 * free-pack tests move the device's clock; OpenFreePack opens the shop, and IsRefilled lets time
 * pass before it reads the button and then the badge.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class ShopTests
{
    /// <summary>
    /// The full wait between two claims. The clock texts expected below, such as 02:59:58 shortly
    /// after a claim, hold only while this is three hours.
    /// </summary>
    static readonly TimeSpan Refill = TimeSpan.FromSeconds(GemPackFree.maxTimeRemain);

    [Fact]
    public void Every_pack_can_be_scrolled_to_and_bought_at_the_price_that_the_store_names()
    {
        using var game = Start();
        var shop = game.OpenShop();
        var cells = shop.GemPackParent.GetAll<GemPack>().ToList();
        // Zip stops at the shorter sequence, so without this count a missing cell would go
        // unnoticed.
        Assert.Equal(ShopPopup.ShopConfigs.Count(), cells.Count);

        foreach (var (row, cell) in ShopPopup.ShopConfigs.Zip(cells))
        {
            int before = game.Profile.Gems;
            // A pack out of reach is scrolled to. Ten notches bound the search, and each gets .3
            // seconds to move the list before the next try.
            for (int notch = 0; notch < 10 && !game.CanTap(cell.Node); notch++)
            {
                Pointer.Scroll(-1);
                game.Seconds(.3);
            }
            game.Tap(cell);
            game.Frames(2);

            // The invariant culture keeps the decimal point, whatever language the machine is set
            // to.
            Assert.Equal(FormattableString.Invariant($"${row.Price}"), cell.price.Text);
            Assert.Equal(before + row.Gems, game.Saved!.gems);
        }
        game.Seconds(3);
        Assert.Equal($"{game.Profile.Gems}", shop.topHUD.txtGem!.Text);
    }

    /// <summary>
    /// The second press, on pack 0, is skipped by the store, so a total of pack 1's gems means that
    /// the answer went to the order it belonged to. Twice still pays once, Late still pays after
    /// the shop was hidden, and Skip and Fail pay nothing.
    /// </summary>
    [Theory]
    [InlineData(Answer.Twice, false, 1)]
    [InlineData(Answer.Late, false, 1)]
    [InlineData(Answer.Late, true, 1)]
    [InlineData(Answer.Skip, false, 0)]
    [InlineData(Answer.Fail, false, 0)]
    public void A_purchase_pays_its_own_pack_once_whatever_was_pressed_or_closed_since(Answer answer, bool closes, int times)
    {
        using var game = Start();
        var shop = game.OpenShop();
        var cells = shop.GemPackParent.GetAll<GemPack>().ToList();

        game.Services.Store.OnOrder = answer;
        cells[1].OnClickGemPack();
        game.Services.Store.OnOrder = Answer.Skip;
        cells[0].OnClickGemPack();
        if (closes)
            shop.Hide();
        // Leaves time for a late answer to arrive; the kill then drops whatever was not saved.
        game.Seconds(6);
        game.KillAndRestart();

        Assert.Equal(ShopPopup.ShopConfigs.ElementAt(1).Gems * times, game.Profile.Gems);
    }

    [Fact]
    public void The_free_pack_pays_once_and_is_back_with_its_badge_after_the_wait()
    {
        using var game = Start();
        Assert.True(game.Hud.shopNoti.Active);

        var pack = OpenFreePack(game);
        game.Tap("CLAIM");
        // This second claim goes past the screen and must add nothing, so the gems stay at one
        // numGemFree. About 1.5 seconds of the three hours have gone, and the remaining 02:59:58.5
        // is shown without its fraction.
        pack.OnClickBtnGetFree();
        game.Seconds(1.5);
        Assert.Equal((GemPackFree.numGemFree, "02:59:58"), (game.Profile.Gems, pack.timerText.Text));
        game.Escape();
        Assert.False(game.Hud.shopNoti.Active);

        // About 18 seconds of the wait are left after this jump, so the pack is still shut after
        // the restart and opens during the 20 seconds spent in the shop.
        game.Device.Time.Advance(Refill - TimeSpan.FromSeconds(20));
        game.KillAndRestart();
        Assert.False(game.Hud.shopNoti.Active);
        pack = OpenFreePack(game);
        Assert.False(pack.btnGetFree.Active);
        game.Seconds(20);
        Assert.True(pack.btnGetFree.Active);
        game.Escape();
        Assert.True(game.Hud.shopNoti.Active);
    }

    /// <summary>
    /// A stored time far ahead is cut down to one full wait, which reads 02:59:59 a moment later.
    /// Text that is not a number leaves no clock at all.
    /// </summary>
    [Theory]
    [InlineData("9e15", "02:59:59")]
    [InlineData("soon", null)]
    public void A_claim_time_in_the_future_or_damaged_never_shows_more_than_the_usual_wait(string stored, string? clock)
    {
        using var game = Start();
        Preferences.SetString(GemPackFree.LAST_TIME_CLAIM_FREE_GEMS, stored);

        var pack = OpenFreePack(game);

        Assert.Equal(clock, pack.clockGO.Active ? pack.timerText.Text : null);
    }

    /// <summary>
    /// Two hours away and a second on either side leave 59:58 of the three hours. After 181 minutes
    /// the pack is due, even when the clock was set back five hours and so reads 1:59 earlier than
    /// at the claim.
    /// </summary>
    [Theory]
    [InlineData(2 * 60, 0, "59:58")]
    [InlineData(3 * 60 + 1, 0, null)]
    [InlineData(3 * 60 + 1, -5, null)]
    public void A_shop_left_open_in_the_background_shows_the_free_pack_as_the_wall_clock_has_it_on_return(
        int minutesAway, int hoursSetBack, string? clock)
    {
        using var game = Start();
        var pack = OpenFreePack(game);
        game.Tap("CLAIM");
        game.Seconds(1);

        game.Run.SetBackground(true);
        game.Device.Time.Error = TimeSpan.FromHours(hoursSetBack);
        game.Device.Time.Advance(TimeSpan.FromMinutes(minutesAway));
        game.Run.SetBackground(false);
        game.Seconds(1);

        Assert.Equal((clock is null, clock), (pack.btnGetFree.Active, pack.clockGO.Active ? pack.timerText.Text : null));
    }

    /// <summary>At each move the clock and the zone are set, and the shop is opened and closed. The first move claims.</summary>
    [Theory]
    [InlineData(new[] { 24, 0 }, new[] { 0, 0 }, false)]
    [InlineData(new[] { 24, 0 }, new[] { 0, 0 }, true)]
    [InlineData(new[] { 0, 0 }, new[] { 0, -12 }, false)]
    [InlineData(new[] { 0, 0 }, new[] { 0, -12 }, true)]
    [InlineData(new[] { 0, -3, 0 }, new[] { 0, 0, 0 }, false)]
    public void The_free_pack_comes_back_after_its_own_wait_however_the_clock_was_set_since_the_claim(
        int[] hoursOff, int[] zoneHours, bool restarts)
    {
        using var game = Start();
        var time = game.Device.Time;
        for (int move = 0; move < hoursOff.Length; move++)
        {
            time.Error = TimeSpan.FromHours(hoursOff[move]);
            time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(zoneHours[move]), null, null));
            OpenFreePack(game);
            if (move == 0)
                game.Tap("CLAIM");
            game.Seconds(1);
            game.Escape();
            game.Seconds(1);
        }
        if (restarts)
            game.Restart();

        // The moves took only seconds, so 179 minutes fall short of the wait and the two minutes
        // added next carry it past 180. The calls build on each other and cannot be swapped.
        Assert.Equal((false, false), IsRefilled(game, after: Refill - TimeSpan.FromMinutes(1)));
        Assert.Equal((true, true), IsRefilled(game, after: TimeSpan.FromMinutes(2)));
    }

    [Fact]
    public void A_video_removes_ads_for_the_run_and_a_purchase_for_good()
    {
        using var game = Start();
        game.Tap(game.OpenShop().btnOneSession);
        game.Until(() => Popups.IsEmpty);
        Assert.True(GameMaster.Instance.IsAdTurnOff);
        var shop = game.OpenShop();
        // The video takes away its own button but leaves the permanent offer on sale, and its
        // effect ends with the restart below.
        Assert.Equal((true, false), (shop.blockRemoveAds.Active, shop.btnOneSession.Active));

        game.Restart();
        Assert.False(GameMaster.Instance.IsAdTurnOff);
        game.Tap(game.OpenShop().priceForever);
        game.Until(() => Popups.IsEmpty);
        game.Restart();

        Assert.True(GameMaster.Instance.IsAdTurnOff);
        Assert.False(game.OpenShop().blockRemoveAds.Active);
        Assert.Equal(0, game.Profile.Gems);
    }

    /// <returns>Whether the pack can be claimed, and whether the shop's badge says so once the shop is closed.</returns>
    static (bool, bool) IsRefilled(Play game, TimeSpan after)
    {
        game.Away(after);
        bool isClaimable = OpenFreePack(game).btnGetFree.Active;
        game.Escape();
        game.Seconds(1);
        return (isClaimable, game.Hud.shopNoti.Active);
    }

    static Play Start() => Play.From(profile => profile.WithGems(0));

    /// <summary>
    /// Leaves the shop open, so a caller closes it before opening it again. Single throws unless
    /// there is exactly one free pack.
    /// </summary>
    static GemPackFree OpenFreePack(Play game) => game.OpenShop().Node.GetAll<GemPackFree>().Single();
}
