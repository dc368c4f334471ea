using GeneralGame;
using Tavrel.GameFramework;

namespace Korvath;

/// <summary>One slot of the endless track.</summary>
public sealed partial class SeedingItem : TrackCell
{
    const int ClaimMilliseconds = 500;

    SeedingConfig config = new();
    RWEndlessIcon? rewardUI;
    int round;

    /// <summary>A claim has moved the track on. Told whether the list has to be dealt out anew.</summary>
    public event Action<bool>? OnUpdateUI;

    public int index { get; private set; }

    static SeedingSystem Track => SeedingSystem.Instance;

    public Flow Initialize(SeedingConfig config, int index, TopHUD topHUD)
    {
        this.index = index;
        SetConfig(config);
        return SetRewards(config.Reward, topHUD);
    }

    public async Flow Reset(SeedingConfig config, TopHUD topHUD)
    {
        AllowPress();
        rewardUI?.Reset();
        await Initialize(config, index, topHUD);
        await Wait.EndOfFrame();
    }

    public void SetConfig(SeedingConfig config) => (this.config, round) = (config, Track.Round);

    public async Flow SetRewards(string reward, TopHUD topHUD)
    {
        OnClaimRewardEvent.Clear();
        var entry = RewardEntry.Read(reward);
        rewardUI ??= rewardItemUI.Instantiate<RWEndlessIcon>(rewardGroupTransf);
        rewardUI.Node.Active = entry is not null;
        if (entry is not { } gift)
            return;
        OnClaimRewardEvent.Add(rewardUI);
        rewardUI.SetGolds(gift.Golds);
        await rewardUI.Initialize(gift.Amount, gift.Type, topHUD);
        ShowState();
    }

    public void OnClaimButtonPressed()
    {
        if (!TryPress())
            return;
        // Midnight may pass during the video, and put another gift in this slot.
        var (gift, giftRound) = (config, round);
        if (gift.Currency == Currency.FREE)
            OnRewardSuccess();
        else if (gift.Currency == Currency.ADS)
            AdWrapper.Instance.ShowRewardVideo(OnRewardSuccess, OnRewardFail, placement: "", isAdOff: false);

        void OnRewardSuccess()
        {
            Analytics.LogEventClaimEndlessGift(GameMaster.Instance.CurrentLevel + 1, isClaimFree: gift.Currency == Currency.FREE);
            _ = ClaimReward(gift, giftRound);
        }
    }

    void OnRewardFail(string message) => AllowPress();

    async Flow ClaimReward(SeedingConfig gift, int giftRound)
    {
        Track.CalculateCountDownTime();
        if (giftRound != Track.Round)
        {
            RewardEntry.Read(gift.Reward)?.Credit();
        }
        else if (index == Track.SeedingData.CurrentIndex)
        {
            // The track moves on first, so that no save holds the gift while the slot is still open.
            Track.NextSeeding();
            OnClaimRewardEvent.Pay(isX2: false);
        }
        GameMaster.Instance.SaveUserProfile();
        await Wait.Milliseconds(ClaimMilliseconds, this);
        OnUpdateUI?.Invoke(false);
    }
}
