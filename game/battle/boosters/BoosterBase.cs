using Tavrel.GameFramework.UI;

namespace Korvath;

/// <summary>A booster's button. It keeps the booster's stored uses and its time, and turns its effect on and off.</summary>
public abstract partial class BoosterBase(BoosterType type) : TutorialItem
{
    public enum State { Locked, Unlock, Using }

    protected Level? level;

    bool isUnlockDue, isCheckedTutorial;

    public BoosterType Type => type;

    /// <summary>The one that teaches this booster.</summary>
    public Tutorial Tutorial => (Tutorial)(type + 1);

    public BoosterConfig config { get; private set; } = new();

    public BoosterData data => field ??= Profile.GetBoosterData(type);

    public State state { get; private set; }

    public bool IsUnlocked => state != State.Locked;

    /// <summary>Another block of time would still fit in the bar.</summary>
    public bool HasRoom => config.TimePerBlock > 0 && (int)(data.totalTimer / config.TimePerBlock) < config.MaxBlocks - 1;

    /// <summary>From 0 to 1.</summary>
    public float BarFill => config.TimePerBlock * config.MaxBlocks is > 0 and var capacity ? data.totalTimer / capacity : 0;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    public void SetLevel(Level level) => this.level = level;

    public void Initialize(BoosterConfig config)
    {
        this.config = config;
        ShowConfig();
        ShowTime();
        ShowAmount();
    }

    public void CheckState(int stage)
    {
        bool isLocked = stage < config.StageUnlock && !data.isUnlocked;
        SetState(isLocked ? State.Locked : data.totalTimer > 0 ? State.Using : State.Unlock);
    }

    public void OnPressedButton()
    {
        ActiveHintAnim(false);
        level?.TriggerOpenBoosterAction();
        if (data.amount > 0 && HasRoom && IsUnlocked)
            Use();
        else
            _ = Popups.Open<BoosterPopup>(UINameConstants.BoosterPopup)?.Init(this);
    }

    /// <summary>Turns one stored use into a block of time.</summary>
    public void Use()
    {
        DecreaseAmount();
        IncreaseTotalTime();
        SetState(State.Using);
    }

    /// <summary>One more use, which starts at once if the bar has room for it.</summary>
    public void Grant()
    {
        IncreaseAmount();
        if (HasRoom)
            Use();
        GameMaster.Instance.SaveUserProfile();
    }

    public void IncreaseAmount() => ChangeAmount(1);

    public void DecreaseAmount() => ChangeAmount(-1);

    public void IncreaseTotalTime()
    {
        data.totalTimer += config.TimePerBlock;
        ShowTime();
    }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    protected override void WhenActivated()
    {
        Profile.CurrentWaveChangedEvent += OnWaveChanged;
        Profile.BoosterAmountChangedEvent += OnAmountChanged;
        TimerSystem.Instance.OnOneSecondChanged += CountDownTimer;
    }

    protected override void WhenDeactivated()
    {
        Profile.CurrentWaveChangedEvent -= OnWaveChanged;
        Profile.BoosterAmountChangedEvent -= OnAmountChanged;
        TimerSystem.Instance?.OnOneSecondChanged -= CountDownTimer;
    }

    protected override void EveryFrame(float dt)
    {
        if (isUnlockDue && !IsUnlocked && level is not null)
            CheckState(level.CurrentStage);
        isUnlockDue = false;
        CountDownHint(dt);
    }

    // The level's stage follows the same event, perhaps after this button, so the look at it waits for the next frame.
    void OnWaveChanged(int wave) => isUnlockDue = true;

    void OnAmountChanged(BoosterType changed)
    {
        if (changed != type)
            return;
        ShowAmount();
        if (!IsUnlocked && data.amount > 0)
            SetState(State.Unlock);
    }

    void ChangeAmount(int by)
    {
        data.amount += by;
        ShowAmount();
    }

    void CountDownTimer()
    {
        if (state != State.Using)
            return;
        data.totalTimer = Math.Max(data.totalTimer - 1, 0);
        ShowTime();
        if (data.totalTimer > 0)
            return;
        OnDeactivate();
        SetState(State.Unlock);
    }

    void SetState(State next)
    {
        if (state == next)
            return;
        state = next;
        UpdateUI(active: next == State.Using);
        if (next == State.Using)
            OnActivate();
        // Also when it loads already running: untaught, its popup would go on giving free uses.
        if (IsUnlocked)
            OnUnlocked();
    }

    void OnUnlocked()
    {
        data.isUnlocked = true;
        if (!isCheckedTutorial)
            level?.CheckPushTutorial(Tutorial);
        isCheckedTutorial = true;
    }
}
