namespace Korvath.Tools;

public sealed partial class Bot
{
    /// <summary>After this long on one stage, help in the fight is worth a booster, even one bought from savings.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>When help was not enough, the heroes get this long to grow before the next try.</summary>
    static readonly TimeSpan BetweenTries = TimeSpan.FromMinutes(2);

    int stage, furthestWave;
    DateTimeOffset helpIsDue;

    DateTimeOffset Now => play.Device.Time.GetUtcNow();

    IEnumerable<BoosterBase> FightBoosters => Hud.BoostersList.Where(booster => booster is BtnSpeedUp or BtnSlowDown);

    bool IsStuck => Now >= helpIsDue;

    /// <summary>Her boxes are weighed against the card that the same gems would go towards.</summary>
    bool CanPayFairy => SpareGems >= Params.GemsPrice + PocketGems && (!UsesCards || GemCardPrice is not { } card
        || Fairy.bonusTowersNumber * Worth(Profile.GetMinDropID() + 1) / Params.GemsPrice >= Worth(Top - GemCardBelow) / card);

    void NoteProgress()
    {
        if (stage != Level.CurrentStage)
            (stage, furthestWave, helpIsDue) = (Level.CurrentStage, 0, Now + Patience);
        furthestWave = Math.Max(furthestWave, Profile.CurrentWave);
        if (IsStuck && (Level.IsAngryBoosterActivated || Level.IsSlowBoosterActivated))
            helpIsDue = Now + BetweenTries + TimeSpan.FromSeconds(FightBoosters.Max(booster => booster.data.totalTimer));
    }

    bool UseBooster() => Tap((Hud.BoostersList.Except(FightBoosters).FirstOrDefault(IsInStock) ?? Help())?.button.Node);

    /// <summary>Started on the wave that keeps winning, to last to the boss. With none in stock, its popup opens.</summary>
    BoosterBase? Help() => IsStuck && Profile.CurrentWave == furthestWave
        ? FightBoosters.FirstOrDefault(IsInStock) ?? FightBoosters.FirstOrDefault(CanAfford)
        : null;

    static bool IsInStock(BoosterBase booster) => booster is { state: BoosterBase.State.Unlock, data.amount: > 0 };

    bool CanAfford(BoosterBase booster) => booster.state == BoosterBase.State.Unlock && Profile.Gems >= booster.config.PriceGem;

    /// <summary>Whether a popup that offers the booster of this name is worth paying.</summary>
    bool Wants(Label offer) => IsStuck && !FightBoosters.Any(IsInStock) && FightBoosters.Any(booster =>
        CanAfford(booster) && booster.config.Name.Equals(offer.Text, StringComparison.OrdinalIgnoreCase));

    bool CatchFairy() => play.IsFairyNear && CanPayFairy && Click(play.FairyPoint);
}
