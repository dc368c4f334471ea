using Tavrel.GameFramework;

namespace Korvath;

public partial class RewardItemUI
{
    const int totalCoinFlyer = 10;

    Vector3 destination;
    Action<int>? flyerReachDestinationEvent;

    /// <summary>Where keys fly to.</summary>
    public void SetFlyerDestination(Vector3 position) => destination = position;

    /// <summary>Told of every key that arrives. A key means nothing but what this makes of it.</summary>
    public void SetFlyerReachDestinationEvent(Action<int>? callback) => flyerReachDestinationEvent = callback;

    Vector3 Source => (txtRewardNumber?.Node ?? Node).Position;

    /// <returns>Whether any icon flew.</returns>
    protected async Flow<bool> PlayFlyerAnim(FlyerType flyerType, int totalCashEarn, Vector3 position, Vector3 destinationPos,
        Action<int>? reachDestinationEvent)
    {
        int arrived = 0;
        int count = FlyerManager.Instance.SpawnAt(OnCanvas(position), OnCanvas(destinationPos), flyerType, totalCashEarn,
            totalCoinFlyer, (amount, _) =>
            {
                arrived++;
                reachDestinationEvent?.Invoke(amount);
            });
        await Wait.Until(() => arrived >= count);
        return count > 0;

        static Vector3 OnCanvas(Vector3 point) => new(PositionMapper.Instance.WorldUIToCanvasPositon(point), 0);
    }

    /// <summary>The counter rolls up from the old balance, a tenth of the gold with each coin.</summary>
    protected async Flow PlayCoinFlyerAnim(BigNumber fakeGolds, BigNumber golds)
    {
        if (topHUD is not { } counters)
            return;
        counters.SetGoldHUDVisible(true);
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_COLLECT_COINS);
        counters.UpdateGoldTextUI(fakeGolds);
        await PlayFlyerAnim(FlyerType.GOLD, totalCoinFlyer, Source, counters.GoldHUDPosition,
            _ => counters.UpdateGoldTextUI(fakeGolds += golds / totalCoinFlyer));
    }

    protected async Flow PlayGemsFlyerAnim(int fakeGem)
    {
        if (topHUD is not { } counters)
            return;
        counters.SetGemsHUDVisible(true);
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_COLLECT_GEMS);
        counters.UpdateGemTextUI(fakeGem);
        await PlayFlyerAnim(FlyerType.GEMS, numberReward, Source, counters.GemHUDPosition,
            share => counters.UpdateGemTextUI(fakeGem += share));
    }

    protected async Flow PlayKeysFlyerAnim()
    {
        // The win popup waits for its key, so the key has to arrive even when nothing can fly.
        if (!await PlayFlyerAnim(FlyerType.KEY, numberReward, Source, destination, flyerReachDestinationEvent)
            && numberReward > 0)
            flyerReachDestinationEvent?.Invoke(numberReward);
        await Wait.EndOfFrame();
    }
}
