namespace Korvath.Tools;

/// <summary>One picture of the game.</summary>
/// <param name="Stage">
/// Starts a run on the device, whose screen has the picture's size, and plays it up to the moment to be taken.
/// </param>
public sealed record Shot(string Name, Func<Device, Play> Stage)
{
    /// <summary>For a line-up, which keeps its own size whatever is asked for.</summary>
    public Vector2? Size { get; init; }

    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);
}

/// <summary>A feature's pictures. Every class in the tools that has this is found by itself.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
