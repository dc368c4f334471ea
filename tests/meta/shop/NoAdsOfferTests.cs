/*
 * Shows the offer to end ads and checks what buying, watching a video or closing it leaves behind.
 * Where it matters, a test first sets how the store and the video answer; it then opens the offer
 * through GameMaster or plays until it comes. A purchase and a video both turn ads off, but only
 * the purchase sets IsPurchaseNoAds.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class NoAdsOfferTests
{
    [Theory]
    [InlineData("FOREVER", Answer.Succeed, true, "purchase")]
    [InlineData("FOREVER", Answer.Skip, false, "purchase")]
    [InlineData("FREE", Answer.Succeed, true, "skip")]
    [InlineData("FREE", Answer.Fail, false, null)]
    public void The_offer_closes_and_ads_end_only_when_it_was_paid_for(string button, Answer answer, bool isPaid, string? logged)
    {
        using var game = Play.From(_ => { });
        // Both services get the same answer; the button decides which of them is asked.
        game.Services.Store.OnOrder = game.Services.Ads.OnShow = answer;
        GameMaster.Instance.ShowNoAdsOffer();

        game.Tap(button);
        game.Seconds(1);

        Assert.Equal((isPaid, !isPaid), (GameMaster.Instance.IsAdTurnOff, game.IsOpen(UINameConstants.NoAdsPopup)));
        Assert.Equal(isPaid && button == "FOREVER", GameMaster.Instance.IsPurchaseNoAds);
        // A purchase is logged even when it is not completed, a video only when it succeeds.
        // Distinct keeps the order of first appearance, so the engagement has to come first.
        Assert.Equal(logged is null ? ["engagement"] : ["engagement", logged],
            game.Services.EventNames.Where(name => name.StartsWith("no_ads_offer_"))
                .Select(name => name.Split('_')[^1]).Distinct());
    }

    [Fact]
    public void It_comes_before_a_wave_once_enough_interstitials_were_shown_and_only_once()
    {
        using var game = Play.From(profile => profile.WithHeroes(20, 20, 20));
        GameMaster.Instance.SetInterstitialOfferCount(0);

        game.UntilPopup(UINameConstants.NoAdsPopup, seconds: 120);
        int wave = game.Profile.CurrentWave;
        game.Escape();
        // The offer comes before a wave, so the next one has to begin before its absence proves
        // anything.
        game.Until(() => game.Profile.CurrentWave > wave, 120);
        game.UntilState(Level.State.WAVE_HAPPEN);

        Assert.True(Popups.IsEmpty);
        Assert.False(GameMaster.Instance.x2CoinFX!.IsActive);
    }

    [Fact]
    public void Closing_it_leaves_the_coins_of_a_running_booster_falling()
    {
        using var game = Play.From(_ => { });
        GameMaster.Instance.ActiveX2CoinFX();
        GameMaster.Instance.ShowNoAdsOffer();
        game.UntilPopup(UINameConstants.NoAdsPopup);

        game.Escape();
        game.Until(() => Popups.IsEmpty);

        Assert.True(GameMaster.Instance.x2CoinFX!.IsActive);
    }

    [Fact]
    public void Without_a_store_it_says_so_and_names_the_price_when_the_store_comes()
    {
        // The store does not answer at first, so the button shows no price and a tap only brings a
        // message. Initializing the store under the open offer then has to fill the price in.
        using var game = Play.From(_ => { }, new Device { Script = services => services.Store.OnStart = Answer.Never });
        GameMaster.Instance.ShowNoAdsOffer();

        game.Tap("Loading...");
        Assert.True(game.IsOpen(PopUpManager.DefaultPopupName));
        game.Tap("OK");
        game.Services.Store.OnStart = Answer.Succeed;
        game.Services.Store.Initialize();

        Assert.StartsWith("$", game.UntilPopup(UINameConstants.NoAdsPopup).Node.Get<NoAdsView>()!.noAdsPrice.Text);
    }
}
