/*
 * Draws the README's picture: Create builds the command, whose action runs Draw. Draw stages each
 * named shot in turn on one studio's renderer, joins the captures into a strip and writes it as a
 * PNG. The captures are native bitmaps that Draw owns, so it releases them once the strip is
 * drawn.
 */
using System.CommandLine;
using Korvath.Desktop;
using SkiaSharp;

namespace Korvath.Tools;

/// <summary>The picture at the top of the README: the title, a battle and a cleared stage, side by side.</summary>
public static class CoverCommand
{
    static readonly string[] Scenes = ["GameLoading", "battle", "WinPopup"];

    /// <summary>Small enough that the page loads quickly, large enough to read the buttons.</summary>
    static readonly Vector2 SceneSize = new(240, 427);

    const int Gap = 16, Corner = 18;

    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE")
        {
            Description = "Where the picture goes.",
            Arity = ArgumentArity.ZeroOrOne,
            DefaultValueFactory = _ => new FileInfo(Path.Combine(Repository.Root, "docs", "korvath.png")),
        };
        var command = new Command("cover", "Draw the README's picture from the game's own screens.") { file };
        command.SetAction(parsed => Draw(parsed.GetRequiredValue(file)));
        return command;
    }

    static int Draw(FileInfo file)
    {
        try
        {
            using var studio = new Studio();
            // Single throws unless exactly one shot bears the name, and the catch below lets that
            // exception through. ToArray takes each picture once; a lazy sequence would stage the
            // shots again at each enumeration.
            var scenes = Scenes.Select(name => Shot.All.Single(shot => shot.Name == name))
                .Select(shot => Take(shot, studio.Renderer)).ToArray();
            using var cover = SideBySide(scenes);
            foreach (var scene in scenes)
                scene.Dispose();
            file.Directory?.Create();
            // This block closes the stream before the length is read below, so the size printed is
            // that of the finished file.
            using (var png = cover.Encode(SKEncodedImageFormat.Png, 100))
            using (var output = file.Create())
                png.SaveTo(output);
            Console.WriteLine($"Wrote {file.FullName}, {file.Length / 1024} KB");
            return 0;
        }
        catch (Exception fault) when (fault is NoDisplayException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static SKBitmap Take(Shot shot, Renderer renderer)
    {
        using var play = shot.Stage(new Device { ScreenSize = SceneSize });
        // A frame of zero seconds draws the scene without moving its clock on.
        play.Frame(0);
        var picture = renderer.Capture();

        // Another frame brings out any error that drawing has logged.
        play.Frame(0);
        return picture;
    }

    /// <summary>Each with round corners, on a clear ground, so that the page's own colour shows between them.</summary>
    static SKImage SideBySide(SKBitmap[] scenes)
    {
        // Gaps lie only between scenes: three that are 240 wide need 720 + 32 = 752 pixels.
        int width = scenes.Sum(scene => scene.Width) + Gap * (scenes.Length - 1);
        using var surface = SKSurface.Create(new SKImageInfo(width, scenes.Max(scene => scene.Height)));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        float left = 0;
        foreach (var scene in scenes)
        {
            using var image = SKImage.FromBitmap(scene);
            // The shader's pattern starts at the canvas origin, so it has to move along with the
            // rectangle. Unmoved, a second scene of the same width would show only the first
            // column past its clamped right edge, smeared across.
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(left, 0));
            paint.Shader = shader;
            canvas.DrawRoundRect(SKRect.Create(left, 0, scene.Width, scene.Height), Corner, Corner, paint);
            left += scene.Width + Gap;
        }
        return surface.Snapshot();
    }
}
