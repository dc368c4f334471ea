/*
 * Checks how the Mixer starts, levels, advances and drops voices. WithSound puts one clip, "Hit",
 * into the group "Battle", which plays on the "Effects" level, and Play asks for it by those
 * names. Time moves only when a test runs frames on the Workbench, so positions can be foretold.
 */
namespace Korvath.Tests.Engine;

public class MixerTests
{
    /// <summary>
    /// The voice's own volume of .5 is multiplied by the level's gain: -20 decibels are a factor of
    /// .1, which gives .05. The "Music" level is changed too and must not matter.
    /// </summary>
    [Theory]
    [InlineData(0, .5f)]
    [InlineData(-20, .05f)]
    [InlineData(Mixer.SilentDecibels, 0)]
    public void A_level_reaches_the_voices_that_are_already_playing(float decibels, float gain)
    {
        using var bench = WithSound(new SoundClip(1, _ => { }));
        var voice = Play();
        voice.Volume = .5f;

        Mixer.SetLevel("Effects", decibels);
        Mixer.SetLevel("Music", -6);

        Assert.Equal(gain, voice.Gain, 1e-6f);
    }

    [Fact]
    public void A_clip_asked_for_too_soon_or_too_often_adds_no_voice()
    {
        using var bench = WithSound(new SoundClip(1, _ => { }) { MostVoices = 2, ShortestGap = .1f });
        int SoundingAfter(float seconds)
        {
            bench.Pass(seconds);
            Play();
            return Mixer.Voices.Count;
        }

        // The calls build on one another. The second comes about .06 seconds after the first,
        // within the gap of .1; the third is late enough; the fourth meets the limit of 2; by the
        // fifth the one-second voices have ended.
        Assert.Equal([1, 1, 2, 2, 1], new[] { 0, .05f, .2f, .2f, 2 }.Select(SoundingAfter));
        Assert.Null(Mixer.Play("Battle", "No such clip"));
        Assert.Null(Mixer.Play("No such group", "Hit"));
    }

    [Fact]
    public void The_output_meets_a_sound_that_is_shorter_than_its_frame()
    {
        using var bench = WithSound(new SoundClip(.03f, _ => { }));
        bench.Add(new Node("", new Probe { Started = () => Play() }));

        bench.Frame(.1f);
        var voice = Assert.Single(Mixer.Voices);
        // A voice born during a frame is not advanced by that frame, or this clip of .03 seconds
        // would be over before it was heard.
        Assert.Equal(0, voice.Position);

        bench.Frame(.1f);
        Assert.True(voice.HasPlayedOut && Mixer.Voices.Count == 0);
    }

    [Fact]
    public void A_paused_voice_goes_on_from_where_it_was()
    {
        using var bench = WithSound(new SoundClip(1, _ => { }));
        var voice = Play();
        voice.Pitch = 2;
        bench.Pass(.125f);

        voice.Pause();
        bench.Pass(5);
        voice.Play();
        bench.Pass(.125f);

        // At pitch 2, each .125 seconds played moves the voice by .25. The five paused seconds add
        // nothing; unpaused, they would have outlasted the clip.
        Assert.Equal(.5f, Assert.Single(Mixer.Voices).Position);
    }

    static Voice Play() => Mixer.Play("Battle", "Hit")!;

    static Workbench WithSound(SoundClip clip)
    {
        var bench = new Workbench();
        Catalogue.Add(SoundGroup.KeyPrefix + "Battle",
            () => new SoundGroup("Effects", new Dictionary<string, SoundClip> { ["Hit"] = clip }));
        return bench;
    }
}
