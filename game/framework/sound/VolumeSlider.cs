using static Tavrel.GameFramework.SoundSettings;

namespace Tavrel.GameFramework;

/// <summary>One volume, linear in decibels. Its name is both its preference key and its level in the mixer.</summary>
sealed class VolumeSlider(string name)
{
    const float LowestThatCountsAsOn = .1f;

    float loudest;

    public bool IsOn { get; private set; }

    public float LastFetched { get; private set; }

    public float MixerPosition
    {
        get => CommonUtils.Map(Mixer.GetLevel(name), MIN_VOLUME_DB, loudest, MIN_SLIDER, MAX_SLIDER);
        set => Mixer.SetLevel(name, CommonUtils.Map(value, MIN_SLIDER, MAX_SLIDER, MIN_VOLUME_DB, loudest));
    }

    public void TakeLevelAsLoudest() => loudest = Mixer.GetLevel(name);

    public void Fetch()
    {
        // The preferences can be edited by hand, and a slider of 2 would be 80 dB above full volume.
        MixerPosition = LastFetched = Math.Clamp(Preferences.GetFloat(name, MixerPosition), MIN_SLIDER, MAX_SLIDER);
        IsOn = LastFetched - MIN_SLIDER >= LowestThatCountsAsOn;
    }

    public void Store(float position)
    {
        Keep(position);
        Fetch();
    }

    public void Toggle(float positionWhenOn)
    {
        IsOn = !IsOn;
        float position = IsOn ? positionWhenOn : MIN_SLIDER;
        MixerPosition = position;
        Keep(position);
    }

    /// <summary>Goes to the disk at once, or a crash would bring back the volume that the player has just changed.</summary>
    void Keep(float position)
    {
        Preferences.SetFloat(name, position);
        Preferences.Flush();
    }
}
