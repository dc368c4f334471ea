namespace Korvath.Tools;

/// <summary>The bot's play, from an empty player's folder.</summary>
static class LongPlay
{
    public const double Megabyte = 1 << 20, MostMegabytes = 350;

    const int Hour = 3600, Quarter = Hour / 4;

    /// <summary>The resident size wanders by this many megabytes with the collector and the picture pages, growing or not.</summary>
    const int Wander = 10;

    public static IEnumerable<Figure> Headless(Yardsticks by)
    {
        var campaign = Campaign.Run(by.Seed, Campaign.AllWaves);
        if (campaign.Fault is { } fault)
            throw new InvalidOperationException(fault);
        yield return new("Headless: the whole campaign, to real time", campaign.Played / campaign.WallTime, "times", AtLeast: 200);
        yield return new("Headless: a frame of the last chapter, to one of the first",
            campaign.LastChapterToFirst(campaign.FirstChapterAgain())!.Value, "times", AtMost: 2);
    }

    /// <summary>Three frames of each second are drawn, which shows all there is to see in a twentieth of the time.</summary>
    public static IEnumerable<Figure> DrawnForAnHour(Yardsticks by)
    {
        using var rig = new Rig(new Device { Seed = by.Seed }) { Stride = 20 };
        using var play = Play.Start(rig.Device);
        var bot = new Bot(play, by.Seed);
        var peaks = new double[Hour / Quarter];
        for (; Clock.Time < Hour; bot.Step())
        {
            int quarter = (int)Clock.Time / Quarter;
            peaks[quarter] = Math.Max(peaks[quarter], Environment.WorkingSet / Megabyte);
            rig.Device.LogLines.Clear();
        }
        foreach (var (quarter, peak) in peaks.Index())
            yield return new($"An hour of play: most resident in quarter {quarter + 1}", peak, "MB", AtMost: MostMegabytes);
        yield return new("An hour of play: growth from the second quarter to the last", peaks[^1] - peaks[1], "MB", AtMost: Wander);
    }
}
