namespace Korvath.Tools;

/// <summary>A full board under the speed booster, against twelve enemies and a boss that it cannot kill.</summary>
static class BusiestBattle
{
    public const int TopHero = Curves.Heroes - 1;

    const int Enemies = 12, Slots = 12, Families = 8, SettlingFrames = 300, TimedFrames = 1200, Kilobyte = 1024;

    public static IEnumerable<Figure> Drawn(Yardsticks by)
    {
        using var rig = new Rig(new Device { Seed = by.Seed }) { Stride = 30 };
        using var play = Stage(rig.Device);
        rig.Stride = 1;
        play.Frames(SettlingFrames);
        rig.Restart();
        long before = GC.GetTotalAllocatedBytes(precise: true);
        play.Frames(TimedFrames);
        double allocated = GC.GetTotalAllocatedBytes(precise: true) - before, median = rig.Percentile(.5);
        RequireFullPath(play);

        yield return new("Busiest battle: median frame", median, "ms");
        if (by.Prototype is { } prototype)
            yield return new("Busiest battle: share of the prototype's frame", median / prototype, "", AtMost: .85);
        yield return new("Busiest battle: slowest frame in a hundred", rig.Percentile(.99) / median, "medians", AtMost: 1.5);
        yield return new("Busiest battle: allocated in a frame", allocated / TimedFrames / Kilobyte, "KB", AtMost: 2);

        // The camera's glide to the other view is held to the same budget as the battle seen still.
        rig.Restart();
        play.Tap("View");
        play.Seconds(.5);
        double gliding = rig.Percentile(.5);
        yield return new("Busiest battle: median frame while the camera glides", gliding, "ms");
        if (by.Prototype is { } budget)
            yield return new("Busiest battle: the glide's share of the prototype's frame", gliding / budget, "", AtMost: .85);
    }

    /// <summary>The last wave, with every family of the top rank.</summary>
    public static void Arrange(ProfileData profile) =>
        profile.WithHeroes([.. Enumerable.Range(0, Slots).Select(slot => (int?)(TopHero - slot % Families))])
            .WithBooster(BoosterType.SpeedUp, seconds: 600).AtWave(Campaign.AllWaves - 1);

    static Play Stage(Device device)
    {
        // Slow enough to stay on the path for the whole measurement, and spread along it.
        device.ChangeWaves(("Total_HP", "1E60"), ("NumberCreep", $"{Enemies}"), ("Speed", "0.15"), ("SpawnTime", "3.5"));
        var play = Play.From(Arrange, device);
        play.DismissUntil(() => play.Level.state == Level.State.WAVE_HAPPEN);
        return play;
    }

    static void RequireFullPath(Play play)
    {
        if (play.Level.Enemies.Count != Enemies + 1 || play.Level.IsPaused || !Popups.IsEmpty)
            throw new InvalidOperationException("The battle was not at its busiest to the end.");
    }
}
