/*
 * Runs the same two checks over the offers: repeated presses pay once, and a failed video pays
 * nothing but leaves the offer usable. Open brings the game to an offer and returns the button's
 * place and the change that is due. Holdings condenses a profile into gold, gems, booster blocks
 * and open slots, so that one comparison catches a wrong payment of another kind too.
 */
using Korvath.Tools;
using static Korvath.Tests.Offers;
using static Korvath.Tests.OneTimeOfferTests.Offer;

namespace Korvath.Tests;

public class OneTimeOfferTests
{
    public enum Offer
    {
        HeroPlain, HeroDoubled, LuckyGold, LuckyGem, DefeatGold, DefeatGem, BoosterForVideo, BoosterForGems, SlotForGems,
    }

    /// <summary>
    /// Enough for either gem purchase, since the booster and the full slot wait cost 7 gems each.
    /// </summary>
    const int Purse = 20;

    /// <summary>
    /// Static initializers run in written order, so All must stay before Videos, which reads it.
    /// </summary>
    static readonly Offer[] All = Enum.GetValues<Offer>(), Videos = [.. All.Except([HeroPlain, BoosterForGems, SlotForGems])];

    public static MatrixTheoryData<Offer, bool> Taken => new(All, [false, true]);

    public static MatrixTheoryData<Offer, Answer> Failed => new(Videos, [Answer.Fail, Answer.Skip, Answer.NotNow]);

    [Theory, MemberData(nameof(Taken))]
    public void An_offer_pays_once_however_often_it_is_pressed(Offer offer, bool leavesMeanwhile)
    {
        var (game, button, due) = Open(offer);
        // A deconstructed tuple cannot be declared with using, so the game is handed to a
        // discard-like variable for disposal.
        using var _ = game;
        // The video reports its success twice, so a single press could already pay double.
        game.Services.Ads.OnShow = Answer.Twice;
        var expected = Holdings.Of(game.Profile.Profile) + due;

        for (int press = 0; press < 3; press++)
        {
            // The click goes to a fixed point on the screen, so it can be repeated even when the
            // label has gone or the popup is closing.
            game.Click(button);
            if (leavesMeanwhile)
                game.Away(TimeSpan.FromSeconds(5));
        }
        game.Until(() => Popups.IsEmpty, 2);
        game.Quit();

        // The comparison is made on the saved profile after quitting, and as text, so gold counts
        // at the precision it prints with.
        Assert.Equal($"{expected}", $"{Holdings.Of(game.Saved!)}");
        Assert.Equal(Videos.Contains(offer) ? [AdFormat.RewardedVideo] : [], game.Services.Ads.Shown);
    }

    [Theory, MemberData(nameof(Failed))]
    public void A_video_that_fails_pays_nothing_and_the_offer_stands(Offer offer, Answer video)
    {
        var (game, button, due) = Open(offer);
        using var _ = game;
        var (popup, before) = (game.TopPopup, Holdings.Of(game.Profile.Profile));

        game.Services.Ads.OnShow = video;
        game.Click(button);
        game.Seconds(1);
        // Not each kind of failure need raise this message, so it is dismissed if present. The
        // popup must be the same instance afterwards, not a reopened one.
        if (game.Shows("Ad Error!"))
            game.Tap("OK");
        game.Seconds(2);
        Assert.Equal((popup, before), (game.TopPopup, Holdings.Of(game.Profile.Profile)));

        game.Services.Ads.OnShow = Answer.Succeed;
        game.Click(button);
        game.Until(() => Popups.IsEmpty, 3);
        Assert.Equal($"{before + due}", $"{Holdings.Of(game.Profile.Profile)}");
    }

    static (Play Game, Vector2 Button, Holdings Due) Open(Offer offer)
    {
        var game = offer switch
        {
            HeroPlain or HeroDoubled => NewHero(),
            LuckyGold or LuckyGem => ShortOfGold(),
            DefeatGold or DefeatGem => LostBossWave(_ => { }),
            SlotForGems => SlotWait(Purse),
            _ => LostBossWave(profile => profile.WithGems(Purse).WithBooster(BoosterType.SlowDown)),
        };
        // Two buttons read FREE on the gold and gem offers; the first pays gold and the second
        // gems, so the index relies on the order of Labels. The full slot wait costs 2000 / 300 +
        // 1 = 7 gems in whole-number division.
        var hero = GameMaster.Instance.GetCharacterDataAt(NewHeroId)!;
        (Label Label, Holdings Due) choice = offer switch
        {
            HeroPlain => (Reading("CLAIM")[0], new(hero.RewardGolds, hero.RewardGems)),
            HeroDoubled => (Reading("CLAIM x2")[0], new(hero.RewardGolds * 2, hero.RewardGems * 2)),
            LuckyGold or DefeatGold => (Reading("FREE")[0], new(GameMaster.Instance.GoldProccess)),
            LuckyGem or DefeatGem => (Reading("FREE")[1], new(Gems: LuckyGems)),
            BoosterForVideo => (Reading("FREE")[0], new(Blocks: 1)),
            BoosterForGems => (game.Top<DefeatPopup>().txtPrice, new(Gems: -BoosterPrice, Blocks: 1)),
            _ => (game.Top<UnlockSlotPopup>().btn2GemUnlockNow, new(Gems: -(SlotSeconds / SecondsPerGem + 1), Slots: 1)),
        };
        return (game, Canvas.ToScreen(choice.Label.Node.Position.XY), choice.Due);

        // Labels that cannot be tapped are left out, so the index counts reachable buttons.
        Label[] Reading(string text) => [.. game.Labels.Where(label => label.Text == text && game.CanTap(label.Node))];
    }

    /// <param name="Blocks">Of booster time, begun or stored.</param>
    readonly record struct Holdings(BigNumber Gold = default, int Gems = 0, int Blocks = 0, int Slots = 0)
    {
        /// <summary>
        /// A begun block counts as whole: 58.5 of 60 seconds left rounds up to 1. The total
        /// therefore does not shift as the timer runs down within a block, and running and stored
        /// boosters compare as equal.
        /// </summary>
        public static Holdings Of(ProfileData profile) => new(profile.golds, profile.gems,
            profile.boosterDatas.Values.Sum(data => data.amount + (int)Math.Ceiling(data.totalTimer / BlockSeconds)),
            profile.slots.Count(slot => slot.isUnlocked));

        /// <summary>
        /// A price is a negative due, so one addition serves both payments and costs.
        /// </summary>
        public static Holdings operator +(Holdings a, Holdings b) =>
            new(a.Gold + b.Gold, a.Gems + b.Gems, a.Blocks + b.Blocks, a.Slots + b.Slots);
    }
}
