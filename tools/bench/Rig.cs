using System.Diagnostics;
using Korvath.Desktop;

namespace Korvath.Tools;

/// <summary>
/// Draws and times whatever is played on its device once the loading view has gone. A frame lasts from the end of the one
/// before until its last pixel is there, so it takes in the game, the drawing and the warming. Memory is handed back between
/// waves, as the program does.
/// </summary>
sealed class Rig : IDisposable
{
    readonly Studio studio = new();
    readonly FramePacer pacer = new(TimeProvider.System);
    long lastEnd = Stopwatch.GetTimestamp();
    Run? loaded;
    int frames;

    public Rig(Device device)
    {
        (Device = device).AfterFrame = Draw;
        device.GiveBackMemory = SpareMemory.GiveBack;
        Precompiler.Start();
    }

    public Device Device { get; }

    /// <summary>In milliseconds.</summary>
    public List<double> Times { get; } = new(20_000);

    /// <summary>Of the timed frames, those that went without a picture which was not ready yet.</summary>
    public int IncompleteFrames { get; private set; }

    /// <summary>Only one frame in so many is drawn.</summary>
    public int Stride { get; set; } = 1;

    /// <param name="share">Of the frames that are quicker: a half gives the median.</param>
    public double Percentile(double share) => Times.Order().ElementAt((int)(Times.Count * share));

    public void Restart()
    {
        Times.Clear();
        (IncompleteFrames, lastEnd) = (0, Stopwatch.GetTimestamp());
    }

    public void Dispose() => studio.Dispose();

    void Draw()
    {
        if (loaded == Run.Current && ++frames % Stride != 0)
            return;
        var renderer = studio.Renderer;
        renderer.Draw();
        renderer.WarmSome();
        renderer.Finish();
        if (loaded == Run.Current)
        {
            Times.Add(Stopwatch.GetElapsedTime(lastEnd).TotalMilliseconds);
            IncompleteFrames += renderer.IsComplete ? 0 : 1;
        }
        else
        {
            // What is prepared behind the loading view gets as long as it does in the window.
            Thread.Sleep(pacer.EndFrame(Screen.Current));
            if (Play.IsLoaded)
                loaded = Run.Current;
        }
        lastEnd = Stopwatch.GetTimestamp();
    }
}
