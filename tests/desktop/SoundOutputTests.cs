/*
 * Plays identical clips through the real sound output while SDL's disk driver writes the mix to a
 * file, then judges loudness and clipping from the samples in it. Record sets up the driver before
 * it opens the output, starts the voices, waits until enough sound is written and reads the file
 * once the output is disposed.
 */
using System.Runtime.InteropServices;
using Korvath.Desktop;
using Korvath.Tests.Engine;
using Korvath.Tools;
using static SDL.SDL3;

namespace Korvath.Tests.Desktop;

// SDL is one for the whole process.
[CollectionDefinition(DisableParallelization = true), Collection(typeof(SoundOutputTests))]
public class SoundOutputTests
{
    [Theory]
    [InlineData(1, .4f)]
    [InlineData(30, Limiter.Ceiling)]
    public void One_sound_is_heard_as_it_is_and_a_crowd_is_turned_down_without_clipping(int voices, float loudest)
    {
        float[] heard = Record(voices);

        // One voice must keep Hum's peak of .4. Thirty in step would add up to 12 and have to be
        // held at the ceiling.
        Assert.Equal(loudest, heard.Max(Math.Abs), .01f);

        // A sine wave is near its peak for a ninth of the time, a clipped one for most of it.
        Assert.InRange(heard.Count(sample => Math.Abs(sample) > .985f * loudest), 1, heard.Count(sample => sample != 0) / 5);
    }

    static void Hum(float[] samples)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = .4f * Ease.Wave(i / 100f);
    }

    static float[] Record(int voices)
    {
        using var scratch = new ScratchFolder();
        using var bench = new Workbench();
        string tape = scratch.Locate("sound.raw");
        // Override priority wins even over an SDL_AUDIO_DRIVER environment variable.
        SDL_SetHintWithPriority("SDL_AUDIO_DRIVER", "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", tape);
        var clips = Enumerable.Range(0, voices).ToDictionary(i => $"{i}", _ => new SoundClip(.2f, Hum));
        Catalogue.Add(SoundGroup.KeyPrefix + "Crowd", () => new SoundGroup("Effects", clips));

        using (var output = SoundOutput.Open()!)
        {
            foreach (string name in clips.Keys)
                Mixer.Play("Crowd", name);
            output.Follow(Mixer.Voices);
            // Counted from the length after Follow, so what was written earlier does not shorten
            // the wait.
            long halfSecondOn = new FileInfo(tape).Length + SoundClip.SampleRate * sizeof(float);
            // A FileInfo remembers its length, so each look needs a new one.
            Eventually.True(() => new FileInfo(tape).Length > halfSecondOn, "the sound to be played");
        }
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(tape)).ToArray();
    }
}
