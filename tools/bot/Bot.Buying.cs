using Korvath.Content;

namespace Korvath.Tools;

public sealed partial class Bot
{
    /// <summary>How far below the highest hero the best cards for gold and for gems lie.</summary>
    const int GoldCardBelow = 5, GemCardBelow = 2;

    /// <summary>A card must be this much better value than the button to be worth opening the store for.</summary>
    const float CardBargain = 1.2f;

    /// <summary>Kept back for a booster.</summary>
    const int PocketGems = 5;

    /// <summary>The store's cards lie in their usual places only from this hero on.</summary>
    const int FirstHeroWithCards = 9;

    int Top => Profile.MaxHeroID;

    bool UsesCards => Top >= FirstHeroWithCards;

    /// <summary>Gems beyond what the next slot will take.</summary>
    int SpareGems => Profile.Gems - (NextSlotCosts(Currency.GEM) is { } price ? int.Parse(price) : 0);

    /// <summary>None at the very top, where the store lays its cards out differently.</summary>
    float? GemCardPrice => Top + GemCardBelow > LastHero
        ? null
        : GameMaster.Instance.GetCharacterDataAt(Top - GemCardBelow)?.Gems * (1 + Params.DeltaPrice * Profile.GetGemsLevel(0));

    /// <summary>It takes two of a level to make one of the next.</summary>
    float Worth(int hero) => MathF.Pow(2, hero - Top);

    string? NextSlotCosts(Currency currency) =>
        Level.BoardItems.FirstOrDefault(slot => !slot.IsUnlocked && !slot.IsUnlocking) is { } slot
        && ConfigManagerBase.Instance.GetConfig<SlotsCollection>()?[slot.Index] is { } row && row.Currency == $"{currency}"
            ? row.Price
            : null;

    bool CanBuy(int hero) =>
        (hero == Hud.purchaseHeroID || (UsesCards && hero <= Top - GoldCardBelow)) && Profile.Golds >= HUD.GetPrice(hero);

    bool BuyWithGold()
    {
        if (FreeSlots == 0 || IsSavingForSlot())
            return false;

        // The last free slot is kept for gifts, unless the newcomer can be merged away at once.
        int hero = FreeSlots > 1 ? BestValue() : Manned.Select(slot => slot.Hero!.ID).Where(CanBuy).DefaultIfEmpty(-1).Min();
        if (hero < 0 || !CanBuy(hero))
            return false;
        return hero == Hud.purchaseHeroID && !Hud.cardStore.IsShowing
            ? Tap(Hud.btnPurchaseHero.Node)
            : BuyCard(hero, card => card.btnPriceGold);
    }

    bool IsSavingForSlot() =>
        NextSlot is { IsUnlocking: false } && NextSlotCosts(Currency.GOLD) is { } price && Manned.Count() > 3
        && new BigNumber(price) <= HUD.GetPrice(Hud.purchaseHeroID) * 8;

    /// <summary>Each purchase makes its own level dearer, so the best buy keeps changing.</summary>
    int BestValue()
    {
        int best = Hud.purchaseHeroID;
        var bestCost = HUD.GetPrice(best);
        for (int hero = Profile.GetMinDropID(); UsesCards && hero <= Top - GoldCardBelow; hero++)
            if (HUD.GetPrice(hero) * (CardBargain * Worth(Hud.purchaseHeroID) / Worth(hero)) is var cost && cost < bestCost)
                (best, bestCost) = (hero, cost);
        return best;
    }

    bool BuyWithGems() =>
        UsesCards && FreeSlots > 1 && SpareGems >= GemCardPrice + PocketGems
        && BuyCard(Top - GemCardBelow, card => card.btnPriceGems);

    /// <summary>The next move towards buying that card: opening the store, scrolling to it, or paying.</summary>
    bool BuyCard(int hero, Func<CardItem, Node> price)
    {
        if (!Hud.cardStore.IsShowing)
            return Tap(Hud.btnCard.Node);
        var cards = play.Cards.ToArray();
        if (cards is [])
            return true;
        if (cards.FirstOrDefault(card => card.id == hero) is { Node.Position.X: > -440 and < 440 } inView)
            return Tap(price(inView));
        Pointer.Move(Canvas.ToScreen(Hud.cardStore.scrollRect.Node.Position.XY));
        Pointer.Scroll(hero < cards[cards.Length / 2].id ? 2 : -2);
        return true;
    }

    bool CloseCards() =>
        Hud.cardStore.IsShowing && Tap(Hud.cardStore.Node.Descendants().FirstOrDefault(node => node.Name == Kit.CloseName));
}
