namespace Tavrel.GameFramework;

/// <summary>Measures the frame rate in samples, ten to a test, and can show it on the screen.</summary>
public class FPSDisplay : Component
{
    const int TOTAL_STEPS = 10;

    public float updateInterval = .5f, medianLearnrate = .05f;
    public bool showMedian, displayInfoOnScreen, canCountFBS;
    public Label? readout;

    float accum, timeleft, totalFPS;
    int frames, steps;
    bool isChecked;
    string formatedFps = "", _defaultScreenDPI = "", _defaultScreenHZ = "";

    public float CurrentFPS { get; private set; }
    public float FPSMedian { get; private set; }
    public float FPSAverage { get; private set; }

    public void ResetMedianAndAverage() => FPSMedian = FPSAverage = 0;

    public void StartCheckFps(bool force)
    {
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
        if (canCountFBS && dt > 0)
            Measure(dt);
        if (readout is not null && readout.Node.Active != displayInfoOnScreen)
            WriteReadout();
    }

    void Measure(float dt)
    {
        accum += Clock.Scale / dt;
        frames++;
        if ((timeleft -= dt) > 0)
            return;
        TakeSample(accum / frames);
        (accum, frames, timeleft) = (0, 0, updateInterval);
        if (++steps == TOTAL_STEPS)
            EndTest();
        WriteReadout();
    }

    void TakeSample(float sample)
    {
        totalFPS += CurrentFPS = sample;
        FPSAverage += (Math.Abs(sample) - FPSAverage) * .1f;
        FPSMedian += Math.Sign(sample - FPSMedian) * Math.Min(FPSAverage * medianLearnrate, Math.Abs(sample - FPSMedian));
        float shown = showMedian ? FPSMedian : sample;
        formatedFps = $"{shown:F2} FPS ({1000 / shown:F1} ms)";
    }

    void EndTest()
    {
        canCountFBS = displayInfoOnScreen;
        float average = totalFPS / TOTAL_STEPS;
        GameQualityOptions.Instance.CheckDownScale(average);
        Log.Info("=====Avarage FPS to check downscale is: " + average);
        totalFPS = 0;
    }

    void WriteReadout()
    {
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
