/*
 * Plays purchases and restores against a store whose answer is chosen beforehand, and checks what
 * is paid, which events are sent and whether the loading view still covers the game.
 * ServicePlay.WithAds starts the game with ads allowed, the battle paused and the journal cleared,
 * so the events read later come from the purchase. Payment is observed through
 * PurchaseCompletedEvent, which a test must join before it orders or delivers. Other tests damage
 * the record of purchases, refuse its writing or restart the game to see what is remembered.
 */
using GeneralGame;
using Korvath.Desktop;
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// An empty second value means that neither a success nor a failure is reported, as when the
    /// answer is NotNow or does not come at all.
    /// </summary>
    [Theory]
    [InlineData(Answer.Succeed, "iap_purchase_success")]
    [InlineData(Answer.Twice, "iap_purchase_success")]
    [InlineData(Answer.Late, "iap_purchase_success")]
    [InlineData(Answer.Fail, "iap_purchase_failed")]
    [InlineData(Answer.Skip, "iap_purchase_failed")]
    [InlineData(Answer.Throw, "iap_purchase_failed")]
    [InlineData(Answer.NotNow, "")]
    [InlineData(Answer.Never, "")]
    public void Each_purchase_pays_at_most_once_and_its_cover_stays_until_the_store_answers(Answer answer, string reported)
    {
        using var game = ServicePlay.WithAds(new Device { ExpectsErrors = answer == Answer.Throw });
        game.Services.Store.OnOrder = answer;
        List<string> paid = [];
        IAPHelper.Instance.PurchaseCompletedEvent += (name, _, _, _) => paid.Add(name);

        // Ordering twice shows that one order leaves nothing behind that blocks or doubles the
        // next. With Twice the store answers four times in all, yet two payments are expected.
        for (int order = 0; order < 2; order++)
        {
            IAPHelper.Instance.PurchaseItem("GemPack2");
            game.Seconds(4);
            // The cover is looked at four and six seconds after the order. Late answers between
            // the two, so it is covered at the first look and clear at the second; Never stays
            // covered at both.
            Assert.Equal(answer is Answer.Late or Answer.Never, ServicePlay.IsCovered);
            game.Seconds(2);
            Assert.Equal(answer is Answer.Never, ServicePlay.IsCovered);
        }

        Assert.Equal(reported == "iap_purchase_success" ? ["GemPack2", "GemPack2"] : [], paid);
        Assert.Equal(reported == "" ? [] : [reported, reported], game.Services.EventNames.Where(name => name.StartsWith("iap_")));
    }

    [Theory]
    [InlineData("GemPack2", true)]
    [InlineData("GemPack9", false)]
    public void A_purchase_that_comes_with_no_order_and_no_receipt_is_paid_once_if_its_product_is_known(string name, bool isKnown)
    {
        using var game = ServicePlay.WithAds();
        List<string> paid = [];
        IAPHelper.Instance.PurchaseCompletedEvent += (bought, _, _, _) => paid.Add(bought);

        // The same product arrives twice before a frame passes, with nothing ordered, and must
        // still be paid once.
        game.Services.Store.Deliver(name);
        game.Services.Store.Deliver(name);
        game.Frame();

        Assert.Equal(isKnown ? [name] : [], paid);
        // The gems are compared with the second shop entry, so a double payment would show here
        // even if the event came once.
        Assert.Equal(isKnown ? ShopPopup.ShopConfigs.ElementAt(1).Gems : 0, game.Profile.Gems);
        Assert.Equal(isKnown, game.Services.EventNames.Contains("iap_purchase_success"));
        // The warning that names the product is expected whether or not the product is known.
        Assert.Contains(game.Device.LogLines, line => line.Level == LogLevel.Warning && line.Message.Contains(name));
    }

    [Fact]
    public void A_late_ad_does_not_take_down_the_cover_of_a_purchase()
    {
        using var game = ServicePlay.WithAds();
        (game.Services.Ads.OnShow, game.Services.Store.OnOrder) = (Answer.Late, Answer.Never);
        GameMaster.Instance.ShowRewardedVideo(null, null);
        // Waits until the ad's own cover has gone, so that the cover seen at the end can only
        // belong to the purchase.
        game.Until(() => !ServicePlay.IsCovered);

        IAPHelper.Instance.PurchaseItem("GemPack1");
        // Leaves the late ad time to report back while the purchase is still unanswered.
        game.Seconds(5);

        Assert.True(ServicePlay.IsCovered);
    }

    [Fact]
    public void Remove_Ads_takes_the_banner_down_and_holds_after_a_restart()
    {
        using var game = ServicePlay.WithAds();
        GameMaster.Instance.ShowBanner();

        IAPHelper.Instance.PurchaseItem(GameIAPHandler.RemoveAds);
        game.Frame();
        Assert.False(game.Services.Ads.IsBannerUp);
        game.KillAndRestart();

        var master = GameMaster.Instance;
        // WithAds sets both ad levels to 0, so it is the remembered purchase that refuses the
        // banner and the interstitial here.
        Assert.Equal((true, false, false), (master.IsPurchaseNoAds, master.CanShowBanner(), master.CanShowInterstitial()));
        // Reading the purchase back at start-up must not count as a new sale.
        Assert.DoesNotContain("iap_purchase_success", game.Services.EventNames);
    }

    [Fact]
    public void Remove_Ads_is_not_sold_when_it_cannot_be_recorded()
    {
        using var game = ServicePlay.WithAds(new Device { ExpectsErrors = true });
        // The folder starts to refuse after the game is up, so it is the recording of this
        // purchase that fails, and the purchase fails with it.
        game.Device.Home.IsFailing = true;

        IAPHelper.Instance.PurchaseItem(GameIAPHandler.RemoveAds);
        game.Frame();

        Assert.False(GameMaster.Instance.IsPurchaseNoAds);
        Assert.Contains("iap_purchase_failed", game.Services.EventNames);
    }

    [Fact]
    public void A_damaged_record_of_purchases_is_set_aside_and_the_store_still_opens()
    {
        var device = new Device { ExpectsErrors = true };
        // The JSON breaks off inside a string and cannot be parsed.
        device.Home.Write(LocalStore.FileName, "[\"korvath.rem"u8);

        using var game = Play.Start(device);

        Assert.True(GameMaster.Instance.CanShowShopBtn());
        Assert.True(device.Home.Exists(LocalStore.FileName + ".damaged"));
    }

    [Fact]
    public void A_store_that_names_no_price_still_sells()
    {
        using var game = ServicePlay.WithAds();
        Assert.StartsWith("$", IAPHelper.Instance.GetLocalizationPrice("GemPack1"));
        // Turned off in the running game: the price shown a moment ago as "$" must now read "...",
        // so it may not be served from an earlier answer.
        game.Services.Store.KnowsPrices = false;
        (decimal, string)? paid = null;
        IAPHelper.Instance.PurchaseCompletedEvent += (_, price, currency, _) => paid = (price, currency);

        IAPHelper.Instance.PurchaseItem("GemPack1");
        game.Frame();

        Assert.Equal("...", IAPHelper.Instance.GetLocalizationPrice("GemPack1"));
        // Without a price the sale is still paid, with 0 and "N/A" handed to the listeners.
        Assert.Equal((0, "N/A"), paid);
        Assert.Equal("meta not available", game.Services.Events.Last().Parameters["iso_currency_code"]);
    }

    /// <summary>
    /// A store that throws during a restore must end like one that fails: reported, and with the
    /// cover taken away.
    /// </summary>
    [Theory]
    [InlineData(Answer.Succeed, "iap_restore_success")]
    [InlineData(Answer.Fail, "iap_restore_failed")]
    [InlineData(Answer.Throw, "iap_restore_failed")]
    public void A_restore_is_reported_and_uncovers_the_game(Answer answer, string reported)
    {
        using var game = ServicePlay.WithAds(new Device { ExpectsErrors = answer == Answer.Throw });
        game.Services.Store.OnOrder = answer;

        IAPHelper.Instance.RestorePurchase();
        game.Frame();

        Assert.Equal((reported, false), (game.Services.EventNames.Last(), ServicePlay.IsCovered));
    }
}
