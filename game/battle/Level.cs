/*
 * Sets up and runs the battle. BeginLevel creates the HUD, subscribes to the timer and purse
 * events and enters LOAD_DATA; UpdateLevel then settles the pause before it advances the state and
 * takes touches. EndLevel drops the HUD, and WhenDeactivated removes the subscriptions and leaves
 * the chapter.
 */
using Base;
using Tavrel.GameFramework.UI;

namespace Korvath;

/// <summary>The battle. One level plays the whole campaign, so the board stays as it is from wave to wave.</summary>
public sealed partial class Level : LevelGeneric<Level, LevelItem>
{
    public Template hudTemplate = null!;

    HUD? hud;

    public HUD? HUD => hud;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    static GameParams Params => GameMaster.Instance.GetGameParams();

    public override void BeginLevel()
    {
        base.BeginLevel();
        AddItem(trashCan);
        if (game is not null)
        {
            hud = hudTemplate.Instantiate<HUD>(game.GetHUDParent());
            hud.level = this;
        }
        giftSystem.SetTimer(Params.GiftBoxTimer);
        TimerSystem.Instance.OnOneSecondChanged += OnCountDownFairyTime;
        Profile.GoldChangedEvent += OnGoldsChanged;
        Profile.GemChangedEvent += OnGemsChanged;
        GameMaster.Instance.BannerStatusChangedEvent += OnBannerStatusChanged;
        // Comes last because LoadData runs within this call and already uses the HUD to set up its
        // boosters.
        SetState(State.LOAD_DATA);
    }

    public override void UpdateLevel(float dt)
    {
        base.UpdateLevel(dt);
        // Loading is left out, so this check pauses for a popup only after the state has moved on.
        if (state != State.LOAD_DATA)
            CheckPause();
        TimerSystem.Instance.Pause = isPaused;
        CheckState();
        if (!isPaused)
        {
            UpdateGifts();
            UpdateTouch();
        }
        else if (tutorialPause)
        {
            // Under a tutorial's pause, touches and movable items are still updated, while
            // UpdateGifts is skipped.
            UpdateTouch();
            UpdateMovableItems(dt);
        }
        UpdateTutorial();
        CheckOfflineGold(dt);
    }

    public override void LateUpdateLevel() => UpdateCameraBlend(DeltaTime);

    public override void EndLevel()
    {
        TimerSystem.Instance.OnOneSecondChanged -= OnCountDownFairyTime;
        if (hud is not null)
            game?.ClearHUD();
        hud = null;
    }

    public void ShowLuckyMoneyPopup() => Popups.Open<LuckyMoney>(UINameConstants.LuckyMoneyPopup)?.Initialized();

    protected override void WhenDeactivated()
    {
        // EndLevel may have removed this handler already, and removing it a second time does
        // nothing.
        TimerSystem.Instance?.OnOneSecondChanged -= OnCountDownFairyTime;
        Profile.GoldChangedEvent -= OnGoldsChanged;
        Profile.GemChangedEvent -= OnGemsChanged;
        GameMaster.Instance.BannerStatusChangedEvent -= OnBannerStatusChanged;
        LeaveChapter();
    }

    static T Table<T>() where T : class => ConfigManagerBase.Instance.GetConfig<T>()!;
}
