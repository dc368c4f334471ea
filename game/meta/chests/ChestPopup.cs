using Korvath;

/// <summary>Opens a chest: a tap for each reward, and a last one that pays them all.</summary>
public sealed partial class ChestPopup : Component
{
    public enum State { Showing, Result }

    public const string TRIGGER_SHOW_RESULT = "ShowResult", ModelFolder = "Chest/";

    const int HintDelay = 1000;

    public Popup uiPopup = null!;
    public Animator animator = null!;
    public Node contentTransform = null!, chestPosition = null!, youtGotText = null!;
    public Label tapText = null!;
    public TopHUD? topHUD;
    public Action? OnHide;

    readonly RewardClaim OnClaimedReward = new();
    readonly RewardPledge pledge = new();
    ChestUI? chestUI;
    string[] rewards = [];
    bool isInitChestDone, isClaimed;

    public State state { get; private set; }

    /// <summary>The player taps away at an open chest, so nothing may come up over it.</summary>
    public static bool IsOpen => Popups.Stack.Any(popup => popup.Node.Get<ChestPopup>() is not null);

    /// <param name="_rewards">Takes the place of what the chest holds.</param>
    public void SetChestData(ChestData chestData, string[]? _rewards = null)
    {
        rewards = _rewards ?? chestData.Reward.Split(RewardEntry.Separator);
        rewardCount = rewards.Length;
        pledge.Make(RewardEntry.ReadAll(rewards).Select(reward => reward.AsOwed()));
        _ = InitChest(chestData.Type);
    }

    public async Flow OnFinishedShowView()
    {
        await Wait.Until(() => isInitChestDone, this);
        await Wait.EndOfFrame(this);
        chestUI?.Appear();
        await Wait.Milliseconds(HintDelay, this);
        tapText.Node.Active = true;
    }

    /// <summary>A tap anywhere on the screen.</summary>
    public void OnTap()
    {
        if (!isInitChestDone || isClaimed)
            return;
        if (state == State.Result)
            _ = Claim();
        else if (chestUI is null)
        {
            PayUnseen();
            uiPopup.Hide();
        }
        else
        {
            GameMaster.Instance.TriggerStopUnlockFX();
            GameMaster.Instance.TriggerWinFX();
            chestUI.Open();
            tapText.Node.Active = false;
        }
    }

    protected override void WhenActivated() => GameMaster.Instance.TriggerPlayUnlockFX();

    // A chest with a single reward never gets the tap that would put the glow out.
    protected override void WhenDeactivated() => GameMaster.Instance.TriggerStopUnlockFX();

    protected override void WhenQuitting() => PayUnseen();

    async Flow InitChest(string type)
    {
        var model = await AssetManager.Instance.GetTemplate(ModelFolder + type);
        chestUI = model?.Instantiate(contentTransform, active: false).Get<ChestUI>();
        if (chestUI is not null)
        {
            chestUI.Node.Position = chestPosition.Position;
            chestUI.OnOpenChestDone = index => _ = TakeOut(index);
            chestUI.SetChestCount(rewards.Length);
        }
        isInitChestDone = true;
    }

    async Flow Claim()
    {
        isClaimed = true;
        youtGotText.Active = tapText.Node.Active = false;
        pledge.Withdraw();
        OnClaimedReward.Pay(isX2: false);
        await Wait.Milliseconds(RewardClaim.LingerMilliseconds);
        uiPopup.Hide();
        OnHide?.Invoke();
    }

    /// <summary>The chest is earned, so all of it is paid, what has come out and what is still inside.</summary>
    void PayUnseen()
    {
        isClaimed = true;
        pledge.PayUnseen();
    }
}
