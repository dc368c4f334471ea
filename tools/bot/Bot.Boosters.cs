namespace Korvath.Tools;

public sealed partial class Bot
{
    /// <summary>Her boxes are weighed against the card that the same gems would go towards.</summary>
    bool CanPayFairy => SpareGems >= Params.GemsPrice && (!UsesCards || GemCardPrice is not { } card
        || Fairy.bonusTowersNumber * Worth(Profile.GetMinDropID() + 1) / Params.GemsPrice >= Worth(Top - GemCardBelow) / card);

    bool UseBooster() => Hud.BoostersList.FirstOrDefault(IsTimeFor) is { } stored && Tap(stored.button.Node);

    /// <summary>Those that help in a fight are kept for a boss that has won before, and used one at a time.</summary>
    bool IsTimeFor(BoosterBase booster) => booster is { state: BoosterBase.State.Unlock, data.amount: > 0 }
        && (!HelpsInAFight(booster) || (IsFacingOldFoe && !Level.IsAngryBoosterActivated && !Level.IsSlowBoosterActivated));

    bool IsFacingOldFoe => defeats.Stage == Level.CurrentStage && Level.GetChapter().GetWaveRemainder() == 0;

    static bool HelpsInAFight(BoosterBase booster) => booster.Type is BoosterType.SpeedUp or BoosterType.SlowDown;

    bool CatchFairy() => play.IsFairyNear && CanPayFairy && Click(play.FairyPoint);
}
