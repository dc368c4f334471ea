using GeneralGame;

namespace Korvath;

/// <summary>Keeps all the buttons of a popup dead from the first press until what that started has failed or ended.</summary>
public sealed class ButtonLock
{
    public bool IsLocked { get; private set; }

    /// <summary>Plays a rewarded video, telling the analytics where it was asked for and whether it was seen through.</summary>
    public static void ShowVideo(string placement, Action onSuccess, Action<string> onFail)
    {
        Analytics.LogEventRewardAdWatch(WaveNumber, placement);
        GameMaster.Instance.ShowRewardedVideo(() =>
        {
            Analytics.LogEventRewardAdSuccess(WaveNumber, placement);
            onSuccess();

            // Whatever the video bought, a crash must not make the player sit through another for it.
            GameMaster.Instance.SaveUserProfile();
        }, onFail);
    }

    /// <returns>False when it was locked already, and the press is to be ignored.</returns>
    public bool TryLock() => !IsLocked && (IsLocked = true);

    public void Release() => IsLocked = false;

    /// <summary>The press of a video button. A video that fails frees the buttons again.</summary>
    public void WatchVideo(string placement, Action onSuccess)
    {
        if (TryLock())
            ShowVideo(placement, onSuccess, _ => Release());
    }

    static int WaveNumber => GameMaster.Instance.CurrentLevel + 1;
}
