using Korvath.Content;
using Korvath.Desktop;
using Korvath.Tests.Engine;
using Korvath.Tools;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Korvath.Tests.Desktop;

/// <summary>
/// The real renderer on an empty run. Its picture is 200 pixels square: one to a canvas unit, fifty to a world unit.
/// </summary>
sealed class Easel : IDisposable
{
    const int Side = 200, Tolerance = 6;

    readonly Studio studio = OpenStudio();

    public Easel()
    {
        Screen.Current.Size = new Vector2(Side);
        Canvas = Bench.AddCanvas();
    }

    public Workbench Bench { get; } = new();

    public Node Canvas { get; }

    public Renderer Renderer => studio.Renderer;

    /// <summary>One unit across, in its plain colour whatever the light.</summary>
    public static Node Ball(Color color, bool isStatic = false) =>
        new("Ball",
            new Model(MeshBuilder.Build(b => b.Ball(default, .5f, Paint.Solid(color).Lit, sides: 24))) { IsStatic = isStatic });

    public static Node Patch(Color color, float width, float height) => Kit.Tinted(Faces.Flat, color, width, height);

    public void Add(params ReadOnlySpan<Node> nodes) => Scenes.Add(nodes);

    public Node AddCamera(int order = -10, int mask = Layers.All) => Bench.Add(
        new Node("Camera", new Camera { Order = order, Mask = mask, FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(.2f)) })
            .At(0, 0, -10));

    /// <summary>Draws a frame and checks its colours at points measured from the middle, y up.</summary>
    public void Expect(params (int X, int Y, Color Color)[] points)
    {
        using var picture = Renderer.Capture();
        Assert.All(points, point =>
        {
            var seen = picture.GetPixel(Side / 2 + point.X, Side / 2 - point.Y);
            Assert.True(IsLike(seen, point.Color), $"The colour there is {seen}.");
        });
    }

    /// <summary>Draws a frame as the program does, and gives whether the window then has this colour at this point.</summary>
    public bool ShowsInWindow(int x, int y, Color color)
    {
        Renderer.Draw();
        using var gl = GL.GetApi(GlWindow.FindFunction);
        var seen = new byte[4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(Side / 2 + x, Side / 2 + y, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, seen.AsSpan());
        return IsLike(new SKColor(seen[0], seen[1], seen[2]), color);
    }

    /// <summary>Draws a frame and gives the bounds of all that is not the empty backdrop.</summary>
    public SKRectI Painted()
    {
        using var picture = Renderer.Capture();
        return picture.Pixels.Index().Where(pixel => !IsLike(pixel.Item, Palette.Ink))
            .Select(pixel => SKRectI.Create(pixel.Index % Side, pixel.Index / Side, 1, 1)).Aggregate(SKRectI.Union);
    }

    public void Dispose()
    {
        studio.Dispose();
        Bench.Dispose();
    }

    /// <summary>How far apart two pictures of the same size are at their most different pixel, in levels of 255.</summary>
    public static int Apart(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels, (a, b) => Math.Max(
        Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))).Max();

    static bool IsLike(SKColor seen, Color color) =>
        Vector3.Distance(new Vector3(seen.Red, seen.Green, seen.Blue), new Vector3(color.R, color.G, color.B) * 255) < Tolerance;

    static Studio OpenStudio()
    {
        Assert.SkipWhen(OperatingSystem.IsMacOS(), "On macOS only the main thread may open a window.");
        try
        {
            return new Studio(Side, Side);
        }
        catch (NoDisplayException fault) when (Environment.GetEnvironmentVariable("CI") is null or "")
        {
            Assert.Skip(fault.Message);
            throw;
        }
    }
}
