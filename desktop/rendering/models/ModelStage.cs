using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>
/// Where models get their depth and smooth edges. Each group is drawn against nothing on one multisampled surface and then
/// laid over the picture. The scenery's picture and depth are kept for as long as neither it nor the camera changes.
/// </summary>
sealed class ModelStage(GL gl, ToonPass toon, Resolver resolver) : IDisposable
{
    const ClearBufferMask Colors = ClearBufferMask.ColorBufferBit, Depths = ClearBufferMask.DepthBufferBit;

    /// <summary>Clearing part of a surface is slower by the pixel, and only pays for less than this share of it.</summary>
    const float SmallShare = .15f;

    static readonly Color Backdrop = 0x221A38;

    readonly Surface stage = new(gl, SurfaceKind.Multisampled);
    readonly Surface sceneryPicture = new(gl, SurfaceKind.Plain), sceneryDepth = new(gl, SurfaceKind.MultisampledDepthOnly);
    readonly List<PosedModel> keptScenery = [];
    Lens keptLens;

    /// <summary>Covers the whole target, so a frame begins with it.</summary>
    public void DrawScenery(ReadOnlySpan<PosedModel> scenery, in Lens lens, uint target)
    {
        if (scenery.IsEmpty)
        {
            gl.DrawInto(target, lens.Pixels);
            gl.Clear(Backdrop);
            return;
        }
        if (lens != keptLens || !scenery.SequenceEqual(CollectionsMarshal.AsSpan(keptScenery)))
            Keep(scenery, lens);
        gl.Copy(sceneryPicture.Framebuffer, lens.Pixels, target, lens.Pixels, Colors);
    }

    public void Draw(ReadOnlySpan<PosedModel> models, in ModelGroup group, uint target)
    {
        var pixels = group.Lens.Pixels;
        stage.Use(pixels);
        if (group.IsAmongScenery)
            gl.Copy(sceneryDepth.Framebuffer, pixels, stage.Framebuffer, pixels, Depths);
        if (group.Cover.Size.X * group.Cover.Size.Y < pixels.X * pixels.Y * SmallShare)
            gl.Confine(group.Cover.Whole);
        gl.Clear(Color.Clear, group.IsAmongScenery ? Colors : Colors | Depths);
        toon.Draw(models, group.Lens);
        gl.DrawInto(target, pixels);
        gl.Confine(group.Cover.Whole);
        resolver.Lay(stage, group.Opacity);
    }

    public void Dispose()
    {
        stage.Dispose();
        sceneryPicture.Dispose();
        sceneryDepth.Dispose();
    }

    void Keep(ReadOnlySpan<PosedModel> scenery, in Lens lens)
    {
        keptLens = lens;
        keptScenery.Clear();
        keptScenery.AddRange(scenery);
        stage.Use(lens.Pixels);
        gl.Clear(Color.Clear, Colors | Depths);
        toon.Draw(scenery, lens);
        sceneryPicture.Use(lens.Pixels);
        gl.Clear(Backdrop);
        resolver.Lay(stage);
        sceneryDepth.Use(lens.Pixels);
        gl.Copy(stage.Framebuffer, lens.Pixels, sceneryDepth.Framebuffer, lens.Pixels, Depths);
    }
}
