/*
 * Keeps the player's sound, vibration and notification choices in step with the stored
 * preferences. Music and effects are each handed to a VolumeSlider under its own key, while
 * vibration and notification are plain switches stored as 0 or 1. Init runs first, taking the
 * mixer's levels and then fetching what is stored; after that, the toggles change a setting.
 */
namespace Tavrel.GameFramework;

/// <summary>The player's four switches and two volumes, kept among the preferences.</summary>
public sealed class SoundSettings
{
    public const string STR_MUSIC_VOLUME = "MusicVolume", STR_SFX_VOLUME = "SfxVolume";
    public const string STR_VIBRATE = "Vibrate", STR_NOTIFICATION = "Notification";
    /// <summary>
    /// Zero means off, so both switches stay off until the player turns them on.
    /// </summary>
    public const int DEFAULT_VIBRATION = 0, DEFAULT_NOTIFICATION = 0;
    public const float MIN_SLIDER = 0, MAX_SLIDER = 1, MIN_VOLUME_DB = Mixer.SilentDecibels;

    readonly VolumeSlider music = new(STR_MUSIC_VOLUME), sfx = new(STR_SFX_VOLUME);

    public bool IsMusicOn => music.IsOn;
    public bool IsSfxOn => sfx.IsOn;
    public bool IsVibrateOn { get; private set; }
    public bool IsNotificationOn { get; private set; }

    /// <summary>Once a run, before anything has moved the mixer: its levels now are what a full slider means.</summary>
    public void Init()
    {
        // Both levels are taken before FetchSettings, to keep to the rule that nothing has moved
        // the mixer yet.
        music.TakeLevelAsLoudest();
        sfx.TakeLevelAsLoudest();
        FetchSettings();
    }

    public void FetchSettings()
    {
        FetchMusicSetting();
        FetchSfxSetting();
        FetchVibrateSetting();
        FetchNotificationSetting();
    }

    public void FetchMusicSetting() => music.Fetch();
    public float GetMusicMixer() => music.MixerPosition;
    public void SetMusicMixer(float slider) => music.MixerPosition = slider;
    /// <summary>
    /// Passes the full slider position to Toggle, where ToggleMusicWithCurrentValue passes the
    /// position last fetched.
    /// </summary>
    public void ToggleMusic() => music.Toggle(MAX_SLIDER);
    public void ToggleMusicWithCurrentValue() => music.Toggle(music.LastFetched);
    public void UpdateMusicVolume(float slider) => music.Store(slider);

    public void FetchSfxSetting() => sfx.Fetch();
    public float GetSfxMixer() => sfx.MixerPosition;
    public void SetSfxMixer(float slider) => sfx.MixerPosition = slider;
    public void ToggleSfx() => sfx.Toggle(MAX_SLIDER);
    public void ToggleSfxWithCurrentValue() => sfx.Toggle(sfx.LastFetched);
    public void UpdateSfxVolume(float slider) => sfx.Store(slider);

    /// <summary>
    /// Any stored number but 0 counts as on.
    /// </summary>
    public void FetchVibrateSetting() => IsVibrateOn = Preferences.GetInt(STR_VIBRATE, DEFAULT_VIBRATION) != 0;
    /// <summary>
    /// Flips the value in memory, not the stored one, so fetch first: with 1 stored but not
    /// fetched, the property is still false and the toggle writes 1 again.
    /// </summary>
    public void ToggleVibrate() => IsVibrateOn = StoreSwitch(STR_VIBRATE, !IsVibrateOn);

    public void FetchNotificationSetting() => IsNotificationOn = Preferences.GetInt(STR_NOTIFICATION, DEFAULT_NOTIFICATION) != 0;
    public void ToggleNotification() => IsNotificationOn = StoreSwitch(STR_NOTIFICATION, !IsNotificationOn);

    /// <summary>Goes to the disk at once: a switch just turned must not be found turned back after a crash.</summary>
    static bool StoreSwitch(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        Preferences.Flush();
        // Handed back so that the caller's property changes only after the preference has been
        // written.
        return isOn;
    }
}
