/*
 * Builds the lucky money popup and the pair of choices that DefeatScreen also puts in its own
 * popup. Choices works on a LuckyOffer and calls Choice once for gold and once for gems, and both
 * write their widgets into that offer.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

static class LuckyMoneyDialog
{
    public static void Register() => Contents.AddPopup(UINameConstants.LuckyMoneyPopup, Build);

    /// <summary>The gold and the gems side by side, each over its video button.</summary>
    public static Node Choices(LuckyOffer offer, out Label gold, out Label gems)
    {
        offer.rewardItemUI = RewardKit.Line;
        return Kit.Row(Kit.Gap,
            Choice(offer, RewardType.Gold, Icons.Coins, out gold),
            Choice(offer, RewardType.Gems, Icons.GemsMedium, out gems)).Sized(Kit.BodyWidth, OfferKit.Height);
    }

    static Node Build()
    {
        var offer = new LuckyMoney();
        return Kit.Popup(
            Kit.Dialog(Kit.Crest(460, Icons.Coins, Icons.MoneyBag, Icons.GemsMedium), Kit.Ribbon("LUCKY MONEY", Tone.Green),
                offer.OnClickBackBtn,
                Kit.Sentence("Running low? Take your pick!"),
                Choices(offer, out offer.goldAmount, out offer.gemAmount)),
            RewardKit.Counters(out offer.topHUD)).With(offer).Its(out offer.uiPopup);
    }

    /// <summary>
    /// The slot of rewardsTransf is the number of the reward type, so the offer must bring an array
    /// that reaches both types; none is made here. The click passes rewardGem as true for gems and
    /// false for gold.
    /// </summary>
    static Node Choice(LuckyOffer offer, RewardType type, Sprite picture, out Label amount) => Kit.Column(Kit.Gap,
        Kit.PrizeCard(Faces.Card(RewardKit.ToneOf(type)), Kit.HalfWidth, OfferKit.CardHeight,
            Kit.Icon(picture, 196).Bobbing(5).As(out offer.rewardsTransf[(int)type]), out amount),
        OfferKit.FreeButton(() => offer.OnPressedBtnAds(rewardGem: type == RewardType.Gems))).Sized(Kit.HalfWidth, OfferKit.Height);
}
