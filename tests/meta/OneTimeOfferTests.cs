/*
 * Holds each claim and offer to two rules: it pays exactly once however often it is pressed, and a
 * video that fails costs nothing and leaves the offer usable. A row of Table says how to reach the
 * offer, which button takes it, what is due and what becomes of the popup. Both tests bring the
 * play to a popup that takes presses, note the holdings, press, and compare the holdings with
 * those before plus what was due. The row's name matters too, because its ending decides whether a
 * video is expected.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;
using static Korvath.Tests.Holdings;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

/// <summary>Every claim and offer of the game, held to the same rules. A new one needs only a row.</summary>
public class OneTimeOfferTests
{
    /// <summary>
    /// Names must end with this exactly when the offer plays a video: Failed picks its rows by it,
    /// and the payment test expects one video for these rows and none for the others.
    /// </summary>
    const string ForVideo = " for a video";

    /// <summary>
    /// The entries are functions because amounts such as GoldUnits and HeroPrice ask the running
    /// GameMaster, so Due may only be called after Reach. In the slot rows, 400 seconds at 300 per
    /// gem round up to 2 gems, while a video takes off 900 seconds, more than are left, and so
    /// opens the slot by itself.
    /// </summary>
    static readonly Dictionary<string, Offer> Table = new()
    {
        ["stage"] = new(() => ClearedStage(2), Reading("CLAIM"), () => Bundles(1)),
        ["stage" + ForVideo] = new(() => ClearedStage(2), Reading("CLAIM x2"), () => Bundles(2)),
        ["chest"] = new(EmptiedChest, game => game.Top<ChestPopup>().tapText.Node, () => Bundles(1)),
        ["new hero"] = new(() => NewHero(), Reading("CLAIM"), () => HeroReward(1)),
        ["new hero" + ForVideo] = new(() => NewHero(), Reading("CLAIM x2"), () => HeroReward(2)),
        ["lucky gold" + ForVideo] = new(ShortOfGold, Reading("FREE"), () => new(GoldUnits(1))),
        ["lucky gems" + ForVideo] = new(ShortOfGold, Reading("FREE", 1), () => new(Gems: LuckyGems)),
        ["defeat's gold" + ForVideo] = new(() => LostBossWave(_ => { }), Reading("FREE"), () => new(GoldUnits(1))),
        ["defeat's gems" + ForVideo] = new(() => LostBossWave(_ => { }), Reading("FREE", 1), () => new(Gems: LuckyGems)),
        ["defeat's booster" + ForVideo] = new(LostWithBooster, Reading("FREE"), () => new(Blocks: 1)),
        ["defeat's booster"] = new(LostWithBooster, game => game.Top<DefeatPopup>().btnGems.Node, BoughtBlock),
        ["booster"] = new(() => BoosterSale(), game => game.Top<BoosterPopup>().btnGems.Node, BoughtBlock),
        ["booster" + ForVideo] = new(() => BoosterSale(), game => game.Top<BoosterPopup>().btnAds.Node, () => new(Blocks: 1)),
        ["first booster"] = new(() => BoosterSale(isUntaught: true), Reading("FREE"), () => new(Blocks: 1)),
        ["slot"] = new(() => SlotWait(Purse, secondsLeft: 400), Reading("<sprite=0/> 2"), () => new(Gems: -2, Slots: 1)),
        ["slot" + ForVideo] = new(() => SlotWait(Purse, secondsLeft: 400), Reading("Reduce 15 mins"), () => new(Slots: 1)),
        ["fairy's gold"] = new(() => FairyGift(isEggs: false), FairyPrice, () => new(GoldUnits(1), -LuckyGems)),
        ["fairy's gold" + ForVideo] = new(() => FairyGift(isEggs: false), Reading("FREE"), () => new(GoldUnits(1))),
        ["fairy's boxes"] = new(() => FairyGift(isEggs: true), FairyPrice, () => new(Gems: -LuckyGems, Pieces: 4)),
        ["fairy's boxes" + ForVideo] = new(() => FairyGift(isEggs: true), Reading("FREE"), () => new(Pieces: 4)),
        ["card" + ForVideo] = new(() => Idle().After(game => game.OpenCards()), game => game.Card(HighestHero - 4).btnRV,
            () => new(Pieces: 1), Afterwards.IsOfferedAgain),
        ["daily gift"] = new(DailyGift, game => game.UntilDailyGift().Node, () => Bundles(1)),
        ["offline gold"] = new(Returned, Reading("COLLECT"), () => new(HeroPrice)),
        ["offline gold" + ForVideo] = new(Returned, Reading("x2 FREE"), () => new(HeroPrice * 2)),
        ["offline gold for gems"] = new(Returned, Reading("x2  <sprite=1>3"), () => new(HeroPrice * 2, Gems: -3)),
        ["endless gift"] = new(() => EndlessGift(Currency.FREE), FirstGift, () => new(GoldUnits(5)), Afterwards.Stays),
        ["endless gift" + ForVideo] = new(() => EndlessGift(Currency.ADS), FirstGift, () => new(GoldUnits(5)), Afterwards.Stays),
        ["free gems"] = new(InShop, Reading("CLAIM"), () => new(Gems: GemPackFree.numGemFree), Afterwards.Stays),
        ["shop's no ads"] = new(InShop, game => game.Top<ShopPopup>().priceForever.Node, AdFree),
        ["shop's no ads" + ForVideo] = new(InShop, game => game.Top<ShopPopup>().btnOneSession, AdFree),
        ["no ads"] = new(OfferedNoAds, Reading("FOREVER"), AdFree),
        ["no ads" + ForVideo] = new(OfferedNoAds, Reading("FREE"), AdFree),
    };

    /// <summary>
    /// Closes means that the popup is destroyed after payment. With the other two it remains, and
    /// IsOfferedAgain also means that the same button can sell once more.
    /// </summary>
    enum Afterwards { Closes, Stays, IsOfferedAgain }

    /// <summary>
    /// Runs every offer twice, once with the player staying and once with the player leaving the
    /// game between presses.
    /// </summary>
    public static MatrixTheoryData<string, bool> Taken => new(Table.Keys, [false, true]);

    public static MatrixTheoryData<string, Answer> Failed =>
        new(Table.Keys.Where(name => name.EndsWith(ForVideo)), [Answer.Fail, Answer.Skip, Answer.NotNow]);

    /// <summary>
    /// Computed anew on each use, since every play has its own GameMaster.
    /// </summary>
    static BigNumber HeroPrice => GameMaster.Instance.GetCharacterDataAt(HighestHero)!.Golds;

    [Theory, MemberData(nameof(Taken))]
    public void An_offer_pays_once_however_often_it_is_pressed(string name, bool leavesMeanwhile)
    {
        var offer = Table[name];
        using var game = offer.Reach().Ready();
        var (button, popup, expected) = (offer.Button(game), game.TopPopup, Of(game) + offer.Due());
        // Fixed before the first press, so that later ones land on the same spot of the screen
        // even if the popup has gone and something else lies there.
        var point = Canvas.ToScreen(button.Position.XY);
        // Videos and store orders are both set to answer twice, so a repeated answer must not pay
        // again either.
        game.Services.Ads.OnShow = game.Services.Store.OnOrder = Answer.Twice;

        for (int press = 0; press < 3; press++)
        {
            // What can be had again is a new sale once the first is through, so its presses all come before the video ends.
            if (offer.Then == Afterwards.IsOfferedAgain)
                button.Get<Button>()!.Click();
            else
                game.Click(point);
            // For a card the player leaves only after the third press, because the earlier presses
            // must all come before the video ends.
            if (leavesMeanwhile && (offer.Then != Afterwards.IsOfferedAgain || press == 2))
                game.Away(TimeSpan.FromSeconds(5));
        }
        game.Seconds(4.5);

        // The popup was noted before the presses, so this looks at that very one and not at
        // whatever is on top now.
        Assert.Equal((expected, offer.Then == Afterwards.Closes), (Of(game), popup is { IsDestroyed: true }));
        Assert.Equal(name.EndsWith(ForVideo) ? [AdFormat.RewardedVideo] : [], game.Services.Ads.Shown);
        // Quitting comes before the saved profile is read, to show that the payment also outlives
        // the session.
        game.Quit();
        // Slots, pieces and the ad-free state are left out of the expected value, because PurseIn
        // counts only gold, gems and booster blocks.
        Assert.Equal(new Holdings(expected.Gold, expected.Gems, expected.Blocks), PurseIn(game.Saved!));
    }

    [Theory, MemberData(nameof(Failed))]
    public void A_video_that_fails_pays_nothing_and_the_offer_stands(string name, Answer video)
    {
        var offer = Table[name];
        using var game = offer.Reach().Ready();
        var (button, popup, before) = (offer.Button(game), game.TopPopup, Of(game));

        game.Services.Ads.OnShow = video;
        game.Tap(button);
        game.Seconds(1);
        // The message does not come with every kind of failure. If it is there it has to be
        // closed, or it would be the top popup in the comparison below.
        if (game.Shows("Ad Error!"))
            game.Tap("OK");
        game.Seconds(2);
        Assert.Equal((popup, before), (game.TopPopup, Of(game)));

        game.Services.Ads.OnShow = Answer.Succeed;
        // Taps the node found before the failure, so the offer must still be the same live popup
        // and not a new copy.
        game.Tap(button);
        game.Seconds(1);
        Assert.Equal(before + offer.Due(), Of(game));
    }

    /// <summary>
    /// Place chooses among equal labels, counted from 0: on the lucky money popup the first FREE
    /// gives gold and the second gems. A label that cannot be tapped is passed over, and if none is
    /// left ElementAt throws and the test fails.
    /// </summary>
    static Func<Play, Node> Reading(string text, int place = 0) =>
        game => game.Labels.Where(label => label.Text == text && game.CanTap(label.Node)).ElementAt(place).Node;

    static Node FairyPrice(Play game) => game.Top<FairyPopup>().gemsText.Node;

    static Node FirstGift(Play game) => game.Top<SeedingUI>().Slots[0].uiButton.Node;

    /// <summary>
    /// The purse of 20 gems covers the booster's price of 7, so this popup serves both the row paid
    /// in gems and the one paid by video.
    /// </summary>
    static Play LostWithBooster() => LostBossWave(profile => profile.WithGems(Purse).WithBooster(BoosterType.SlowDown));

    static Play InShop() => Idle().After(game => game.OpenShop());

    static Play OfferedNoAds() => Idle().After(_ => GameMaster.Instance.ShowNoAdsOffer()).At(UINameConstants.NoAdsPopup);

    static Holdings BoughtBlock() => new(Gems: -BoosterPrice, Blocks: 1);

    static Holdings AdFree() => new(IsAdFree: true);

    static Holdings HeroReward(int times)
    {
        // Reads the reward from the game's own hero data, so the expected amount follows the
        // table.
        var hero = GameMaster.Instance.GetCharacterDataAt(NewHeroId)!;
        return new Holdings(hero.RewardGolds * times, hero.RewardGems * times);
    }

    /// <summary>
    /// Reach starts a new play on each call, and the caller has to dispose it. Button and Due are
    /// meant for the time while that play runs.
    /// </summary>
    sealed record Offer(Func<Play> Reach, Func<Play, Node> Button, Func<Holdings> Due, Afterwards Then = Afterwards.Closes);
}
