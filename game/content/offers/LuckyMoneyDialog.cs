using Tavrel.GameFramework.UI;

namespace Korvath.Content;

static class LuckyMoneyDialog
{
    public static void Register() => Contents.AddPopup(UINameConstants.LuckyMoneyPopup, Build);

    /// <summary>The gold and the gems side by side, each over its video button: 780 by 470.</summary>
    public static Node Choices(LuckyOffer offer)
    {
        offer.rewardItemUI = RewardKit.Line;
        return Kit.Row(40,
            Choice(offer, RewardType.Gold, Icons.Coins, out offer.goldAmount),
            Choice(offer, RewardType.Gems, Icons.GemsMedium, out offer.gemAmount));
    }

    static Node Build()
    {
        var offer = new LuckyMoney();
        return Kit.Popup(
            Kit.Sunburst(1500).At(0, 420),
            Kit.Group(Hoard()).At(0, 430).PoppingIn(delay: .1f),
            Kit.Panel(Kit.Ribbon(Tone.Green, out _, "LUCKY MONEY"), 800, offer.OnClickBackBtn,
                Kit.Text("Running low? Take your pick!", Lettering.Plain(46), 780).At(0, 222),
                Choices(offer).At(0, -90)).At(0, -170),
            RewardKit.Counters(out offer.topHUD)).With(offer).Its(out offer.uiPopup);
    }

    static Node Hoard() => Kit.Group(
        Kit.Icon(Icons.Coins, 250).At(-240, -60).Bobbing(6, 2),
        Kit.Icon(Icons.GemsMedium, 250).At(240, -60).Bobbing(6, 2.8f),
        Kit.Icon(Icons.MoneyBag, 440).At(0, 40).Pulsing(.05f));

    static Node Choice(LuckyOffer offer, RewardType type, Sprite picture, out Label amount) => Kit.Group(
        Kit.Picture(Faces.Card(RewardKit.ToneOf(type)), 370, 316).At(0, 77).Holding(
            Kit.Icon(picture, 200).At(0, 44).Bobbing(5).As(out offer.rewardsTransf[(int)type]),
            Kit.Tinted(Faces.Rounded, Palette.Ink.Faded(.3f), 320, 72).At(0, -94),
            Kit.Text(Lettering.Outlined(58), 300, 76, out amount).At(0, -92)),
        Kit.VideoButton("FREE", 370, 130, () => offer.OnPressedBtnAds(rewardGem: type == RewardType.Gems)).At(0, -170))
        .Sized(370, 470);
}
