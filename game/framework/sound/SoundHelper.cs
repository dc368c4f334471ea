/*
 * Starts sounds through the mixer and fades them frame by frame. PlaySfx builds on PlayMusic,
 * adding a pitch and an optional fade-out. PlaySingleSFX only notes a name, and AfterEveryFrame
 * plays the noted names and empties the list. Fades are flows that nobody awaits, so the calls
 * that start them return at once.
 */
namespace Tavrel.GameFramework;

/// <summary>Plays every sound it is asked for. The player's switches act on the mixer: see <see cref="SoundSettings"/>.</summary>
public sealed partial class SoundHelper : PersistentSingleton<SoundHelper>
{
    public const string EffectsGroup = "Sfx";
    const float HighestPitch = 2;

    readonly List<string> singleSfxs = [];

    public SoundSettings SoundSettings { get; } = new();

    public Voice? PlaySfx(string name, float pitchLevel = 1, string databaseName = EffectsGroup,
        float fadeInSecs = 0, float fadeOutSecs = 0)
    {
        // A missing sound has been logged by PlayMusic already, so callers just get null.
        if (PlayMusic(name, databaseName, fadeInSecs) is not { } voice)
            return null;
        // The fade starts together with the sound, so fadeOutSecs also limits how long it is
        // heard.
        if (fadeOutSecs > 0)
            _ = FadeOut(voice, fadeOutSecs);
        // Only the upper end is limited: 3 becomes 2, while .5 stays as it is.
        voice.Pitch = Math.Min(pitchLevel, HighestPitch);
        return voice;
    }

    public Voice? PlayMusic(string name, string databaseName, float fadeInSecs = 0)
    {
        var voice = Mixer.Play(databaseName, name);
        if (voice is null)
            Log.Error($"The sound group {databaseName} does not contain {name}.");
        else if (fadeInSecs > 0)
            _ = FadeIn(voice, fadeInSecs);
        return voice;
    }

    /// <summary>However often it is asked for in one frame, it sounds once.</summary>
    public void PlaySingleSFX(string soundName)
    {
        if (!singleSfxs.Contains(soundName))
            singleSfxs.Add(soundName);
    }

    public void PauseMusic(Voice? controller) => controller?.Pause();

    public void PauseSfx(Voice? controller) => controller?.Pause();

    public void StopSfx(Voice? controller) => controller?.Stop();

    public void StopMusic(Voice? controller, float fadeOutSecs)
    {
        if (controller is not null)
            _ = FadeOut(controller, fadeOutSecs);
    }

    protected override void WhenStarted() => SoundSettings.Init();

    protected override void AfterEveryFrame()
    {
        foreach (string name in singleSfxs)
            PlaySfx(name);
        singleSfxs.Clear();
    }

    async Flow FadeIn(Voice voice, float seconds)
    {
        voice.Play();
        // Rises from silence to full volume in even steps: over 2 seconds, a frame of .02 seconds
        // adds .01.
        for (voice.Volume = 0; voice.Volume < 1; await Wait.NextFrame(this))
            voice.Volume += Clock.Delta / seconds;
    }

    async Flow FadeOut(Voice voice, float seconds)
    {
        float startVolume = voice.Volume;
        // Steps are shares of the starting volume, so a quiet voice takes as long as a loud one.
        // With zero seconds the loop is skipped and the voice stops at once.
        for (; voice.Volume > 0 && seconds > 0; await Wait.NextFrame(this))
            voice.Volume -= startVolume * Clock.Delta / seconds;
        voice.Stop();
        // Put back after the stop, so that the voice is not left silent if it is played again.
        voice.Volume = startVolume;
    }
}
