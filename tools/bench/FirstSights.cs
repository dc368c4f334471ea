using Korvath.Content;

namespace Korvath.Tools;

/// <summary>The slowest frame from the end of the loading view until something new has been seen whole.</summary>
static class FirstSights
{
    const int MostMedians = 4;

    // The long tours take long steps. That leaves fewer frames to prepare in, so it flatters nothing.
    const int TourFrameRate = 20;

    /// <summary>Each popup of the catalogue is reached as for its picture, or else opened by its name.</summary>
    public static IEnumerable<Trial> OfPopups()
    {
        using var empty = Play.Nothing();
        Contents.Register();
        return [.. Catalogue.Keys.Where(key => key.StartsWith(Popups.KeyPrefix, StringComparison.Ordinal))
            .Select(key => key[Popups.KeyPrefix.Length..]).Order(StringComparer.Ordinal)
            .Select(name => new Trial(name, by => OfPopup(name, by)))];
    }

    public static IEnumerable<Figure> OfHeroes(Yardsticks by) => Tour("every hero, merged and presented", by, TourFrameRate, device =>
    {
        device.ChangeWaves(("Total_HP", "1E60"), ("Speed", "0.01"));
        using var play = Play.From(profile => profile.WithHeroes(0, null), device);
        for (int id = 0; id < BusiestBattle.TopHero; id++)
        {
            _ = play.Slot(1).SpawnHero(id);
            play.UntilBoardIsStill();
            play.Drag(1, 0);
            play.Seconds(1);
            play.DismissUntil(() => play.Profile.MaxHeroID > id);
        }
    });

    public static IEnumerable<Figure> OfCards(Yardsticks by) => Tour("the card store, end to end", by, 60, device =>
    {
        using var play = Play.From(profile => profile.WithHeroes(BusiestBattle.TopHero), device);
        play.OpenCards();
        play.Card(0);
    });

    /// <summary>Plays each chapter's first waves, which bring its three kinds of enemy, and then its last.</summary>
    public static IEnumerable<Figure> OfLandsAndEnemies(Yardsticks by) => Tour("every battlefield, enemy and boss", by, TourFrameRate, device =>
    {
        device.ChangeWaves(("Total_HP", "100"), ("NumberCreep", "1"));
        using var play = Play.From(profile => profile.WithHeroes(8, 9, 10, 11, 12, 13), device);
        for (int first = 0; first < Campaign.AllWaves; first += Campaign.WavesPerChapter)
        {
            play.DismissUntil(() => play.Profile.CurrentWave >= first + 2 && play.Level.Enemies.Count > 0);
            play.Profile.CurrentWave = first + Campaign.WavesPerChapter - 2;
            play.DismissUntil(() => play.Profile.CurrentWave >= first + Campaign.WavesPerChapter);
        }
    });

    static IEnumerable<Figure> OfPopup(string name, Yardsticks by) => Tour(name, by, 60, device =>
    {
        var shot = Shot.All.FirstOrDefault(shot => shot.Name.StartsWith(name, StringComparison.Ordinal));
        using var play = shot?.Stage(device) ?? Play.From(profile => profile.WithHeroes(2, 1, 4), device);
        if (!play.IsOpen(name))
            Popups.Open(name);
        play.Seconds(1);
    });

    static IEnumerable<Figure> Tour(string sight, Yardsticks by, int frameRate, Action<Device> play)
    {
        using var rig = new Rig(new Device { Seed = by.Seed, FrameRate = frameRate });
        play(rig.Device);
        yield return new($"First sight: {sight}", rig.Times.Max() / by.Median, "medians", AtMost: MostMedians);
        if (rig.IncompleteFrames > 0)
            yield return new($"  frames of {rig.Times.Count} that went without a late picture", rig.IncompleteFrames, "");
    }
}
