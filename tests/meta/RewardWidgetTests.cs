/*
 * Checks rewards written as text, from parsing them to paying them and drawing them. RewardEntry
 * turns a text into a type and amount, RewardClaim pays the entries through their widgets, and the
 * popup counters and reward pictures show the result. The tests that need a running game start it
 * with Play.From, then advance its frames or seconds by hand, because payment effects and pictures
 * settle over time.
 */
using Korvath.Tools;
using Korvath.Content;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class RewardWidgetTests
{
    /// <summary>
    /// Codes are case-sensitive, so "gem" fails where "GEM" passes, and a bare B means B0. Spaces
    /// round the amount, a plus sign and a third field are tolerated. An unknown or overflowing
    /// booster number, a negative or fractional amount, or a missing amount gives null for the
    /// entire entry.
    /// </summary>
    [Theory]
    [InlineData("G|5", RewardType.Gold, 5)]
    [InlineData("GEM| 2 |extra", RewardType.Gems, 2)]
    [InlineData("B|1", RewardType.B0, 1)]
    [InlineData("B3|+2", RewardType.B3, 2)]
    [InlineData("B7|1", null, null)]
    [InlineData("B99999999999|1", null, null)]
    [InlineData("gem|2", null, null)]
    [InlineData("GEM|-2", null, null)]
    [InlineData("K|1.5", null, null)]
    [InlineData("K", null, null)]
    public void A_reward_text_is_a_code_and_a_whole_amount(string text, RewardType? type, int? amount) =>
        Assert.Equal((type, amount), (RewardEntry.Read(text)?.Type, RewardEntry.Read(text)?.Amount));

    [Fact]
    public void A_doubled_claim_pays_once_saves_at_once_and_lands_on_the_counters_but_leaves_keys_single()
    {
        using var game = Play.From(profile => { });
        var profile = GameMaster.Instance.GetUserProfile();
        // Gold is paid in multiples of GoldProccess: G|5 doubled is 5 * 2 = 10 of them. GEM|13
        // doubled is 26 gems.
        var (gold, gems) = (profile.Golds + GameMaster.Instance.GoldProccess * 10, profile.Gems + 26);
        var sheet = Kit.CentreColumn(RewardKit.Counters(out var counters));
        sheet.Parent = Scenes.Find<Canvas>()!.Node;
        var claim = new RewardClaim();
        int keys = 0, finished = 0;
        foreach (var reward in RewardEntry.ReadAll(["G|5", "GEM|13", "B3|2", "K|1"]))
        {
            var widget = claim.Add(RewardKit.Card, sheet, reward, counters);
            // The claim does not add keys to a counter here, so the arrivals are summed by hand.
            // K|1 must arrive as 1 although the claim is doubled.
            widget.SetFlyerReachDestinationEvent(arrived => keys += arrived);
            widget.SetClaimedFinishEvent(() => finished++);
        }

        // The second call must change nothing, or the totals below would be twice too high. The
        // profile must already be clean before time advances, which shows that saving does not
        // wait for the flyers. Leaving the game at .3 seconds then checks that an interruption
        // neither loses nor repeats a payment.
        claim.Pay(isX2: true);
        claim.Pay(isX2: true);
        Assert.False(profile.IsDirty);
        game.Seconds(.3);
        game.Away();
        game.Until(() => finished == 4);

        Assert.Equal(($"{gold}", gems), ($"{profile.Golds}", profile.Gems));
        Assert.Equal(4, profile.GetBoosterData(BoosterType.FastGift).amount);
        Assert.Equal(($"{gold}", $"{gems}", 1), (counters.txtGold!.Text, counters.txtGem!.Text, keys));
    }

    [Fact]
    public void A_popups_counters_lie_over_the_confetti_but_under_a_popup_opened_over_it()
    {
        using var game = Play.From(profile => { });
        var counters = game.OpenShop().topHUD.Node.Get<CanvasLayer>()!;
        game.Frame();
        // A higher index in InDrawingOrder means drawn later, so on top. Single also requires
        // exactly one layer at the celebration order.
        Assert.True(Place(counters) > Place(CanvasLayer.InDrawingOrder.Single(layer => layer.Order == Sheets.Celebrations)));

        Popups.Open(UINameConstants.NoAdsPopup);
        game.Frame();

        Assert.False(counters.IsRaised);
        static int Place(CanvasLayer layer) => CanvasLayer.InDrawingOrder.IndexOf(layer);
    }

    /// <summary>
    /// The gem rows sit on the edges of the heaps: 19 still shows Gems1, 20 starts Gems2 and 40
    /// shows Gems3. A null sprite means the reward is pictured by child nodes instead of the flat
    /// icon.
    /// </summary>
    [Theory]
    [InlineData("G|5", "{0} Gold", null)]
    [InlineData("GEM|19", "19 Gems", "Gems1")]
    [InlineData("GEM|20", "20 Gems", "Gems2")]
    [InlineData("GEM|40", "40 Gems", "Gems3")]
    [InlineData("B2|1", "1 Booster", null)]
    [InlineData("B2|2", "2 Boosters", null)]
    [InlineData("K|3", "3 Key", "Key")]
    public void A_pictured_reward_shows_its_kind_and_a_heap_of_gems_that_grows_with_the_amount(
        string text, string endlessLabel, string? sprite)
    {
        using var game = Play.From(profile => { });
        var reward = RewardEntry.Read(text)!.Value;
        var sheet = Scenes.Find<Canvas>()!.Node;
        var daily = RewardKit.Daily.Instantiate<RewardDailyIcon>(sheet);
        var endless = RewardKit.Pictured(new RWEndlessIcon()).Get<RWEndlessIcon>()!;
        endless.Node.Parent = sheet;

        daily.Initilized(reward, topHUD: null);
        _ = endless.Initialize(reward.Amount, reward.Type, topHUD: null);
        game.Frames(3);

        // The factor 5 belongs to the G|5 row, so another gold row with a different amount would
        // need this changed.
        string amount = reward.Type == RewardType.Gold ? $"{GameMaster.Instance.GoldProccess * 5}" : $"{reward.Amount}";
        Assert.Equal(("X" + amount, string.Format(endlessLabel, amount)), (daily.txtRewardNumber!.Text, endless.txtRewardNumber!.Text));
        foreach (var widget in new RewardPicture[] { daily, endless })
        {
            Assert.Equal(sprite is not null, widget.icon.Node.Active);
            Assert.Equal(sprite is null, widget.iconTransf.Children.Count > 1);
            if (sprite is not null)
                Assert.Same(Catalogue.Find<Sprite>(AssetManager.DefaultSpritePrefix + sprite), widget.icon.Sprite);
        }
    }
}
