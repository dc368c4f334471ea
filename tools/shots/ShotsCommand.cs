/*
 * Defines the "shots" command, which stages the chosen pictures and saves each as a PNG. Create
 * turns the arguments into a folder, a size and name patterns for TakeAll, which checks the
 * patterns, opens one Studio and passes its renderer to Take for each picture in turn. The exit
 * code is 0 if all succeed and 1 otherwise.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;
using Korvath.Desktop;

namespace Korvath.Tools;

public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = new Option<Vector2>("--size")
        {
            Description = "In pixels; 540x960 unless given.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the pictures with these names, in which * stands for anything.",
            HelpName = "NAME...",
            AllowMultipleArgumentsPerToken = true,
        };
        var command =
            new Command("shots", "Play the game to each of its screens and write them as PNG files.") { folder, size, only };
        // Without --size, GetValue would yield a zero vector, so the default comes from a new
        // Device. Without names, the pattern * takes every picture.
        command.SetAction(parsed => TakeAll(parsed.GetRequiredValue(folder),
            parsed.GetResult(size) is null ? new Device().ScreenSize : parsed.GetValue(size),
            parsed.GetValue(only) is [_, ..] names ? names : ["*"]));
        return command;
    }

    static Vector2 ParseSize(ArgumentResult given)
    {
        // "540x960" splits into two numbers and passes. "540", "1x2x3" and "540X960" do not split
        // into two parts, and "8x960" fails the lower limit.
        if (given.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width)
            && int.TryParse(h, out int height)
            && Math.Min(width, height) >= 16 && Math.Max(width, height) <= 4096)
            return new Vector2(width, height);
        given.AddError("A size is written like 540x960, with sides of 16 to 4096 pixels.");
        return default;
    }

    static int TakeAll(DirectoryInfo folder, Vector2 size, string[] names)
    {
        var shots = Shot.All.ToArray();
        // Every pattern has to match something before any work begins, which also means that Max
        // below never meets an empty sequence.
        if (names.FirstOrDefault(name => !shots.Any(shot => Matches(name, shot))) is { } unknown)
            return Fail($"There is no picture {unknown}. There are: {string.Join(", ", shots.Select(shot => shot.Name))}.");
        try
        {
            folder.Create();
            using var studio = new Studio();
            // Max runs through all the pictures, so one failure does not stop the rest, yet its 1
            // becomes the result.
            return shots.Where(shot => names.Any(name => Matches(name, shot)))
                .Max(shot => Take(shot, size, studio.Renderer, folder));
        }
        catch (Exception fault) when (fault is NoDisplayException or IOException or UnauthorizedAccessException)
        {
            return Fail(fault.Message);
        }
    }

    static int Take(Shot shot, Vector2 size, Renderer renderer, DirectoryInfo folder)
    {
        try
        {
            // A line-up's own size wins over the one asked for. The play is disposed before the
            // next picture starts.
            using var play = shot.Stage(new Device { ScreenSize = shot.Size ?? size });
            // Draws the staged moment without moving time on, ready for the capture.
            play.Frame(0);
            string path = Path.Combine(folder.FullName, shot.Name + ".png");
            File.WriteAllBytes(path, renderer.CapturePng());
            Console.WriteLine($"Wrote {path}");

            // Another frame brings out any error that drawing has logged.
            play.Frame(0);
            // Reached only if the second frame went well too; if it throws, the file stays but the
            // picture counts as failed.
            return 0;
        }
        catch (Exception fault)
        {
            return Fail($"{shot.Name} failed: {fault}");
        }
    }

    /// <summary>
    /// Case is ignored, and ? stands for one character, so "kit" finds "Kit".
    /// </summary>
    static bool Matches(string name, Shot shot) => FileSystemName.MatchesSimpleExpression(name, shot.Name);

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
