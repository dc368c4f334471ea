namespace Korvath.Tools;

public sealed partial class Bot
{
    bool UseBooster() =>
        Hud.BoostersList.FirstOrDefault(booster => booster is { state: BoosterBase.State.Unlock, data.amount: > 0 } && IsTimeFor(booster))
            is { } stored && Tap(stored.button.Node);

    /// <summary>Those that help in a fight are kept for a boss.</summary>
    bool IsTimeFor(BoosterBase booster) =>
        booster.Type is not (BoosterType.SpeedUp or BoosterType.SlowDown) || Level.GetChapter().GetWaveRemainder() == 0;

    bool CatchFairy() => play.IsFairyNear && SpareGems >= GameMaster.Instance.GetGameParams().GemsPrice && Click(play.FairyPoint);
}
