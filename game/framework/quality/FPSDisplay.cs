/*
 * Averages the frame rate over short intervals and passes the mean of ten such samples to
 * GameQualityOptions, which decides whether the level is too heavy. StartCheckFps begins a test;
 * EveryFrame then feeds Measure, which closes a sample when timeleft runs out and ends the test at
 * the tenth. With the default interval of half a second, a test takes about five seconds.
 */
namespace Tavrel.GameFramework;

/// <summary>Measures the frame rate in samples, ten to a test, and can show it on the screen.</summary>
public class FPSDisplay : Component
{
    const int TOTAL_STEPS = 10;

    public float updateInterval = .5f, medianLearnrate = .05f;
    public bool showMedian, displayInfoOnScreen, canCountFBS;
    public Label? readout;

    float accum, timeleft, totalFPS, median, average;
    int frames, steps;
    bool isChecked;
    string formatedFps = "", _defaultScreenDPI = "", _defaultScreenHZ = "";

    public float CurrentFPS { get; private set; }
    public float FPSMedian => median;
    public float FPSAverage => average;

    public void ResetMedianAndAverage() => median = average = 0;

    public void StartCheckFps(bool force)
    {
        // isChecked is set when a test starts, not when it ends, so an unforced call during a test
        // does not restart it.
        if (isChecked && !force)
            return;
        isChecked = canCountFBS = true;
        (steps, totalFPS, CurrentFPS, timeleft) = (0, 0, 0, updateInterval);
    }

    protected override void WhenStarted()
    {
        var screen = Screen.Current;
        timeleft = updateInterval;
        _defaultScreenDPI = $"{screen.Dpi}";
        _defaultScreenHZ = $"{screen.Size.X} x {screen.Size.Y} @ {screen.RefreshRate:0}Hz";
    }

    protected override void EveryFrame(float dt)
    {
        // Measure divides by dt, so a frame in which no time passed is left out.
        if (canCountFBS && dt > 0)
            Measure(dt);
        if (readout is not null && readout.Node.Active != displayInfoOnScreen)
            WriteReadout();
    }

    void Measure(float dt)
    {
        // Sums the rate of each frame, so a sample is a mean of rates. At a scale of 1, frames of
        // .01 and .03 seconds give 100 and 33.3, a sample of 66.7.
        accum += Clock.Scale / dt;
        frames++;
        if ((timeleft -= dt) > 0)
            return;
        TakeSample(accum / frames);
        (accum, frames, timeleft) = (0, 0, updateInterval);
        // steps is not reset here, so when counting goes on for the display, no second test ends
        // until StartCheckFps sets it back to 0.
        if (++steps == TOTAL_STEPS)
            EndTest();
        WriteReadout();
    }

    void TakeSample(float sample)
    {
        totalFPS += CurrentFPS = sample;
        average += (Math.Abs(sample) - average) * .1f;
        // Moves the median toward the sample by at most a fraction of the average, and never past
        // the sample. With an average of 60, a median of 50 and a sample of 58, the step is min(3,
        // 8), giving 53.
        median += Math.Sign(sample - median) * Math.Min(average * medianLearnrate, Math.Abs(sample - median));
        float shown = showMedian ? median : sample;
        formatedFps = $"{shown:F2} FPS ({1000 / shown:F1} ms)";
    }

    void EndTest()
    {
        canCountFBS = displayInfoOnScreen;
        float testAverage = totalFPS / TOTAL_STEPS;
        GameQualityOptions.Instance.CheckDownScale(testAverage);
        Log.Info("=====Avarage FPS to check downscale is: " + testAverage);
        totalFPS = 0;
    }

    void WriteReadout()
    {
        // The condition also assigns: it shows or hides the label's node, and goes on to the text
        // only when it is shown.
        if (readout is null || !(readout.Node.Active = displayInfoOnScreen))
            return;
        readout.Text = $"""
            {(canCountFBS ? formatedFps : "")}
            nativeDPI: {_defaultScreenDPI}
            nativeResolution: {_defaultScreenHZ}
            AutoQuality: {GameQualityOptions.Instance.CurrentQualityLevel} {Screen.Current.DensityFactor}
            """;
    }
}
