using Korvath.Desktop;

namespace Korvath.Tools;

public sealed class ScriptedAds : LocalAds
{
    public Answer OnStart { get; set; }

    /// <summary>How full-screen ads go from now on.</summary>
    public Answer OnShow { get; set; }

    /// <summary>While set, every load fails.</summary>
    public bool IsOutOfAds { get; set; }

    /// <summary>Every full-screen ad that the game has asked to be shown.</summary>
    public List<AdFormat> Shown { get; } = [];

    public override void Initialize() => Script.Act(OnStart, base.Initialize, fail: () => { });

    public override bool IsReady(AdFormat format) => OnShow != Answer.NotNow && base.IsReady(format);

    protected override bool CanFill(AdFormat format) => !IsOutOfAds;

    protected override void SetBanner(bool isUp) { }

    protected override void Play(AdFormat format)
    {
        Shown.Add(format);
        Script.Act(OnShow, () => Watch(format, toTheEnd: true), () => Report(format, AdStep.DisplayFailed),
            skip: () => Watch(format, toTheEnd: false));
    }

    void Watch(AdFormat format, bool toTheEnd)
    {
        ReportDisplayed(format);
        ReportClosed(format, toTheEnd);
    }
}
