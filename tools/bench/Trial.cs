namespace Korvath.Tools;

/// <param name="Prototype">Milliseconds for the look prototype's multisampled frame on this machine, if known.</param>
/// <param name="Median">Milliseconds for the busiest battle's median frame, once that has been measured.</param>
/// <param name="Program">The executable whose start is timed.</param>
sealed record Yardsticks(double? Prototype, double Median, string Program, int Seed);

/// <summary>A few figures that are measured together, in a process of their own so that every first sight really is one.</summary>
sealed record Trial(string Name, Func<Yardsticks, IEnumerable<Figure>> Measure)
{
    /// <summary>The battle comes first, since its median is the yardstick of the first sights.</summary>
    public static Trial[] All() =>
    [
        new("battle", BusiestBattle.Drawn),
        .. FirstSights.OfPopups(),
        new("heroes", FirstSights.OfHeroes),
        new("cards", FirstSights.OfCards),
        new("lands", FirstSights.OfLandsAndEnemies),
        new("headless", LongPlay.Headless),
        new("hour", LongPlay.DrawnForAnHour),
        new("program", RealProgram.Measure),
    ];
}
