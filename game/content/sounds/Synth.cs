namespace Korvath.Content;

/// <summary>
/// The recipe for one sound: tones and noise laid over each other, computed only when the sound is first heard.
/// Times are in seconds, pitches in hertz.
/// </summary>
sealed class Synth
{
    const int Rate = SoundClip.SampleRate;

    // About the span over which the ear sums a short sound into one loudness.
    const int LoudnessWindow = Rate / 20;
    const int Echoes = 3;

    readonly List<(float At, float Length, Action<Span<float>> Add)> layers = [];

    public float Seconds { get; private set; }

    /// <summary>One note, sliding to <paramref name="glide"/> times its pitch by its end.</summary>
    public Synth Tone(Timbre timbre, float pitch, float length, float at = 0, float gain = 1, float glide = 1) =>
        Layer(at, length, span =>
        {
            double slide = Math.Pow(glide, 1.0 / span.Length);
            foreach (var (ratio, strength, decay) in timbre.Overtones)
            {
                double phase = 0, step = Math.Tau * pitch * ratio / Rate;
                float level = gain * strength, fade = MathF.Exp(-decay / span.Length);
                for (int i = 0; i < span.Length; i++, phase += step, step *= slide, level *= fade)
                    span[i] += (float)Math.Sin(phase) * level * Envelope(i, span.Length, timbre.Attack);
            }
        });

    /// <summary>Notes that begin <paramref name="step"/> apart; a chord when that is zero.</summary>
    public Synth Notes(Timbre timbre, ReadOnlySpan<float> pitches, float step, float length, float at = 0, float gain = 1)
    {
        for (int i = 0; i < pitches.Length; i++)
            Tone(timbre, pitches[i], length, at + i * step, gain);
        return this;
    }

    /// <summary>Noise through a filter that sweeps between two pitches: a knock, or with a slow attack a whoosh.</summary>
    public Synth Noise(float from, float to, float length, float at = 0, float gain = 1, float attack = 0.002f) =>
        Layer(at, length, span =>
        {
            const float Damping = 0.5f;
            float low = 0, band = 0, soft = 0;
            // Not the run's dice: hearing a sound must not change how a battle goes.
            int seed = span.Length;
            for (int i = 0; i < span.Length; i++)
            {
                seed = seed * 1664525 + 1013904223;
                float progress = (float)i / span.Length;
                float tuning = 2 * MathF.Sin(MathF.PI * from * MathF.Pow(to / from, progress) / Rate);
                low += tuning * band;
                band += tuning * ((float)seed / int.MaxValue - low - Damping * band);
                soft += tuning * (band - soft);
                span[i] += soft * gain * (1 - progress) * Envelope(i, span.Length, attack);
            }
        });

    /// <summary>Fading repeats of everything so far.</summary>
    public Synth Echo(float delay, float feedback) =>
        Layer(0, Seconds + Echoes * delay, span =>
        {
            int gap = (int)(delay * Rate);
            for (int i = gap; i < span.Length; i++)
                span[i] += span[i - gap] * feedback;
        });

    /// <summary>Writes the sound, scaled so that its loudest moment has the given RMS level against full scale.</summary>
    public void Render(float[] samples, float decibels)
    {
        foreach (var (at, length, add) in layers)
            add(samples.AsSpan((int)(at * Rate)..Math.Min(samples.Length, (int)((at + length) * Rate))));

        float scale = MathF.Pow(10, decibels / 20) / Loudness(samples);
        foreach (ref float sample in samples.AsSpan())
            sample *= scale;
    }

    Synth Layer(float at, float length, Action<Span<float>> add)
    {
        layers.Add((at, length, add));
        Seconds = Math.Max(Seconds, at + length);
        return this;
    }

    // Starts and ends at zero, since a jump at either end is heard as a click.
    static float Envelope(int index, int count, float attack) =>
        Math.Min(1, index / (attack * Rate)) * Math.Min(1, (count - 1 - index) / (count * 0.3f));

    static float Loudness(float[] samples)
    {
        float energy = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }
        return MathF.Sqrt(loudest / LoudnessWindow);
    }
}
