/*
 * Plays a voice by queueing the rest of its clip in an SDL stream at once. Follow then runs each
 * frame to pass on gain and rate, and to notice a stop or a jump back. Position is the voice's
 * place when last seen, and serves to detect that jump.
 */
using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>One stream into the device, which plays one voice at a time.</summary>
sealed unsafe class SoundChannel : IDisposable
{
    readonly SDL_AudioStream* stream;
    float position;

    public SoundChannel(SDL_AudioDeviceID device)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        SDL_BindAudioStream(device, stream);
    }

    public Voice? Voice { get; private set; }

    /// <summary>
    /// A voice that has played out is let go while its last samples are still queued, so the stream
    /// must be empty too.
    /// </summary>
    public bool IsFree => Voice is null && SDL_GetAudioStreamAvailable(stream) <= 0;

    public void Start(Voice voice)
    {
        (Voice, position) = (voice, voice.Position);
        SDL_ClearAudioStream(stream);
        Tune(voice);
        var samples = voice.Clip.Samples;
        // The bound turns a position past the end into an empty slice instead of an exception.
        samples = samples[Math.Min((int)(position * SoundClip.SampleRate), samples.Length)..];
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        // Tells the stream that no more is coming, so that it also releases the samples held back
        // for resampling.
        SDL_FlushAudioStream(stream);
    }

    public void Follow()
    {
        if (Voice is not { } voice)
            return;
        if (!voice.IsPlaying)
        {
            // The device runs a little behind the frames, so a sound that was not cut short is left to ring out.
            if (!voice.HasPlayedOut)
                SDL_ClearAudioStream(stream);
            Voice = null;
        }
        else if (voice.Position < position)
            Start(voice);
        else
            Tune(voice);
        position = voice.Position;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    void Tune(Voice voice)
    {
        // Limiter.Apply multiplies the mix by the same headroom, which restores the loudness.
        SDL_SetAudioStreamGain(stream, voice.Gain / Limiter.Headroom);
        SDL_SetAudioStreamFrequencyRatio(stream, voice.Rate);
    }
}
