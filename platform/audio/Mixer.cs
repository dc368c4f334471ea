namespace Tavrel.Platform;

/// <summary>Starts sounds and holds the named levels. After each frame the host's output follows <see cref="Voices"/>.</summary>
public static class Mixer
{
    public const float SilentDecibels = -80;

    /// <summary>Those that are playing, oldest first.</summary>
    public static IReadOnlyList<Voice> Voices => Desk.Voices;

    /// <summary>Told the name of every sound that is asked for and found.</summary>
    public static Action<string>? OnPlay { get => Desk.OnPlay; set => Desk.OnPlay = value; }

    /// <summary>In decibels; 0 until it is set.</summary>
    public static float GetLevel(string name) => Desk.Levels.GetValueOrDefault(name);

    public static void SetLevel(string name, float decibels) => Desk.Levels[name] = decibels;

    /// <returns>None when the group has no such clip. A clip that is sounding enough already gives its newest voice.</returns>
    public static Voice? Play(string groupName, string clipName)
    {
        var desk = Desk;
        if (!desk.Groups.TryGetValue(groupName, out var group))
            desk.Groups[groupName] = group = Catalogue.Find<SoundGroup>(SoundGroup.KeyPrefix + groupName);
        if (group?.Clips.GetValueOrDefault(clipName) is not { } clip)
            return null;
        desk.OnPlay?.Invoke(clipName);

        Voice? newest = null;
        int sounding = 0;
        foreach (var other in desk.Voices)
            if (other.Clip == clip)
                (newest, sounding) = (other, sounding + 1);
        if (newest is not null && (sounding >= clip.MostVoices || newest.Position < clip.ShortestGap))
            return newest;

        var voice = new Voice(clip, group.LevelName, 1 + clip.PitchSpread * (2 * Dice.Scatter(0, desk.Started++) - 1));
        voice.Play();
        return voice;
    }

    internal static float GainOf(string levelName) => GetLevel(levelName) is > SilentDecibels and var level ? MathF.Pow(10, level / 20) : 0;

    internal static void Admit(Voice voice)
    {
        if (!Desk.Voices.Contains(voice))
            Desk.Voices.Add(voice);
    }

    internal static void Advance(float seconds)
    {
        var voices = Desk.Voices;
        foreach (var voice in voices)
            voice.Advance(seconds);
        voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    static State Desk => Run.State<State>();

    sealed class State
    {
        public readonly Dictionary<string, float> Levels = [];
        public readonly Dictionary<string, SoundGroup?> Groups = [];
        public readonly List<Voice> Voices = [];
        public Action<string>? OnPlay;
        public int Started;
    }
}
