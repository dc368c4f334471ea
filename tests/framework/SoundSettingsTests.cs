/*
 * Checks how stored sound settings reach the ear: a switch or slider kept in Preferences sets a
 * mixer level, which in turn decides the gain of a voice. It also covers the limit of one play per
 * frame and the end of a fade.
 */
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public class SoundSettingsTests
{
    [Fact]
    public void Switched_off_effects_still_play_but_are_silent_also_after_a_restart()
    {
        using var game = Play.Start();
        Assert.Equal(1, SoundHelper.Instance.PlaySfx(SoundNames.SFX_WIN)!.Gain);
        // Playing at the default level must not store anything.
        Assert.False(Preferences.Has(SoundSettings.STR_SFX_VOLUME));

        SoundHelper.Instance.SoundSettings.ToggleSfx();
        game.Restart();
        var voice = SoundHelper.Instance.PlaySfx(SoundNames.SFX_WIN, pitchLevel: 3)!;
        Assert.Equal((true, 0, 2), (voice.IsPlaying, voice.Gain, voice.Pitch));

        SoundHelper.Instance.SoundSettings.ToggleSfx();
        // This voice began while effects were off, so the switch must reach sounds already
        // playing.
        Assert.Equal(1, voice.Gain);
    }

    /// <summary>
    /// The level is 80 * (slider - 1): .5 gives -40 and .05 gives -76, which counts as off. A
    /// slider of 7 is held to 1, so to 0 decibels.
    /// </summary>
    [Theory]
    [InlineData(.5f, -40, true)]
    [InlineData(.05f, -76, false)]
    [InlineData(7, 0, true)]
    public void A_stored_slider_sets_the_level_in_decibels(float slider, float decibels, bool isOn)
    {
        using var game = Play.Nothing();
        Preferences.SetFloat(SoundSettings.STR_SFX_VOLUME, slider);
        var settings = new SoundSettings();
        settings.Init();

        Assert.Equal(decibels, Mixer.GetLevel(SoundSettings.STR_SFX_VOLUME), precision: 3);
        Assert.Equal(isOn, settings.IsSfxOn);
    }

    [Fact]
    public void A_single_effect_sounds_once_a_frame_and_a_fade_out_ends_its_sound()
    {
        using var game = Play.Start();
        int plays = 0;
        // Counts this one effect, as the running game may play others.
        Mixer.OnPlay = name => plays += name == SoundNames.SFX_CHEST_OPEN ? 1 : 0;
        SoundHelper.Instance.PlaySingleSFX(SoundNames.SFX_CHEST_OPEN);
        SoundHelper.Instance.PlaySingleSFX(SoundNames.SFX_CHEST_OPEN);
        var fading = SoundHelper.Instance.PlaySfx(SoundNames.SFX_WIN, fadeOutSecs: .2f)!;

        game.Seconds(.3);

        // The fade is over after .2 seconds, and the ended voice has its volume back at 1.
        Assert.Equal((1, false, 1), (plays, fading.IsPlaying, fading.Volume));
    }
}
