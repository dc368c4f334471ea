/*
 * Spreads the mixer's voices over a fixed set of channels bound to one device. Open yields an
 * instance only if a device could be opened, and Follow must then be called each frame to keep the
 * channels in step with the voices. SDL mixes the channels on its own thread and hands the result
 * to Limit, which brings it back to full level.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>Plays the mixer's voices on the default sound device.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// The most sounds heard at once.
    /// </summary>
    const int ChannelCount = 32;

    // Used on SDL's audio thread alone.
    static Limiter limiter;

    readonly SDL_AudioDeviceID device;
    readonly SoundChannel[] channels;

    SoundOutput(SDL_AudioDeviceID device)
    {
        this.device = device;
        channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new SoundChannel(device))];
        SDL_SetAudioPostmixCallback(device, &Limit, 0);
        SynthesiseAhead();
    }

    /// <returns>None on a machine without sound.</returns>
    public static SoundOutput? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) is not 0 and var device)
            return new SoundOutput(device);
        Log.Info($"[Sound]There is no sound device, so the game is silent: {SDL_GetError()}");
        return null;
    }

    public void Follow(IReadOnlyList<Voice> voices)
    {
        // Channels go first, so that one whose sound has ended can be free for a new voice in the
        // same frame.
        foreach (var channel in channels)
            channel.Follow();
        // A voice that finds no free channel is tried again at the next call, and then starts from
        // the position it has reached by that time.
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].IsPlaying && !IsOnChannel(voices[i]))
                Array.Find(channels, static channel => channel.IsFree)?.Start(voices[i]);
    }

    public void Dispose()
    {
        // Closing the device first ends the callbacks and unbinds the streams before they are
        // destroyed.
        SDL_CloseAudioDevice(device);
        Array.ForEach(channels, channel => channel.Dispose());
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    bool IsOnChannel(Voice voice)
    {
        foreach (var channel in channels)
            if (channel.Voice == voice)
                return true;
        return false;
    }

    /// <summary>Otherwise each sound would hold up the frame in which it is first heard.</summary>
    static void SynthesiseAhead()
    {
        // The lists are completed here, so the catalogue is read on the caller's thread and only
        // the synthesis moves to another.
        var clips = Catalogue.Keys.Where(key => key.StartsWith(SoundGroup.KeyPrefix, StringComparison.Ordinal)).ToList()
            .SelectMany(key => Catalogue.Get<SoundGroup>(key).Clips.Values).ToList();
        Task.Run(() => clips.ForEach(clip => _ = clip.Samples));
    }

    /// <summary>
    /// SDL calls this as a plain C function, so it has to be static, and the limiter with it. The
    /// samples of both channels are interleaved, so at 48000 Hz in stereo 96000 pass each second.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Limit(nint unused, SDL_AudioSpec* format, float* mix, int bytes) =>
        limiter.Apply(new Span<float>(mix, bytes / sizeof(float)), format->freq * format->channels);
}
