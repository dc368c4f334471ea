/*
 * Drives a FramePacer on a fake clock, so that an hour's stall and the waits between frames cost
 * no real time.
 */
using Korvath.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Korvath.Tests.Desktop;

public class FramePacerTests
{
    [Theory]
    [InlineData(60, 60, false, 60)]
    [InlineData(45, 60, false, 45)]
    [InlineData(30, 59.94f, true, 30)]
    [InlineData(60, 75, true, 75)]
    [InlineData(60, 144, true, 72)]
    [InlineData(120, 60, true, 60)]
    public void After_a_stall_frames_keep_the_target_rate_in_step_with_the_display(int target, float refresh, bool sync, int rate)
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);
        var screen = new Screen { TargetFrameRate = target, RefreshRate = refresh, IsVerticalSyncOn = sync };
        float Frame(double work)
        {
            time.Advance(TimeSpan.FromSeconds(work));
            time.Advance(pacer.EndFrame(screen));
            return pacer.BeginFrame();
        }

        Assert.Equal(FramePacer.LongestFrame, Frame(work: 3600));

        // Work of three different lengths, each shorter than a frame, must give the same rate. In
        // step with 144 Hz a target of 60 comes out as 72, one frame for every second refresh.
        Assert.All(new[] { .001, .008, .004 }, work => Assert.Equal(rate, 1 / Frame(work), 1f));
    }
}
