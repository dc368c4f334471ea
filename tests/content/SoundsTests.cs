/*
 * Reads each clip's samples and bounds their peak and last value, since a sound that stops far
 * from zero is heard as a click.
 */
using Korvath.Content;

namespace Korvath.Tests;

public class SoundsTests
{
    public static TheoryData<string> Played => [.. Sounds.Sfx.Clips.Keys];

    [Theory]
    [MemberData(nameof(Played))]
    public void A_played_sound_is_audible_leaves_room_for_others_and_ends_without_a_click(string name)
    {
        float[] samples = [.. Sounds.Sfx.Clips[name].Samples];

        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.5f);
        Assert.InRange(samples[^1], -0.002f, 0.002f);
    }
}
