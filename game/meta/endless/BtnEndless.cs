using Tavrel.GameFramework.UI;

namespace Korvath;

/// <summary>The way to the endless track: locked at first, and later marked whenever a gift is ready.</summary>
public sealed class BtnEndless : Component
{
    /// <summary>It starts a new day by itself only for a player who stays up for it; the others' begins when they look.</summary>
    const double StartCheckTimeInSeconds = 86370;

    const float WavesInStage = 5;

    public Node lockedGroup = null!, unlockGroup = null!, notificationGroup = null!;
    public Label txtStage = null!;

    bool isUnlocked;
    double todayInSeconds;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    public void OnPressed()
    {
        if (isUnlocked)
            _ = Popups.Open<SeedingUI>(UINameConstants.EndlessPopup)?.Initialize();
        else
            Warning.Instance.Trigger("Unlock at " + txtStage.Text);
    }

    protected override void WhenActivated()
    {
        txtStage.Text = $"STAGE {MathF.Ceiling(GameMaster.Instance.UnlockEndlessLevel / WavesInStage)}";
        todayInSeconds = Utilities.LocalMidnight();
        CheckUnlock(Profile.CurrentWave);
        Profile.CurrentWaveChangedEvent += CheckUnlock;
        TimerSystem.Instance.UnpauseOneSecondChanged += Tick;
    }

    protected override void WhenDeactivated()
    {
        GameMaster.Instance.GetUserProfile().CurrentWaveChangedEvent -= CheckUnlock;
        TimerSystem.Instance?.UnpauseOneSecondChanged -= Tick;
    }

    void CheckUnlock(int wave)
    {
        isUnlocked |= GameMaster.Instance.ShouldUnlockEndless;
        (lockedGroup.Active, unlockGroup.Active) = (!isUnlocked, isUnlocked);
    }

    void Tick()
    {
        if (!isUnlocked || SeedingSystem.Instance is not { } track)
            return;
        if (Utilities.LocalSeconds() - todayInSeconds >= StartCheckTimeInSeconds)
        {
            todayInSeconds = Utilities.LocalMidnight();
            track.CheckIsNextDay();
        }
        notificationGroup.Active = track.HasGiftWaiting;
    }
}
