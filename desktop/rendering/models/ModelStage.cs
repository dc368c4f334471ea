using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>
/// Where models get their depth and smooth edges. Each group is drawn against nothing on one multisampled surface and then
/// laid over the picture. The scenery's picture and depth are kept for as long as neither it nor the camera changes. While
/// they change from frame to frame, as when the camera glides, keeping them would only cost copies that are never used
/// again, so the scenery is then drawn anew on the surface. If the figures standing in it come next, they are drawn onto it
/// there and both are laid on the picture at once, which spares averaging the surface a second time.
/// </summary>
sealed class ModelStage(GL gl, ToonPass toon, Resolver resolver) : IDisposable
{
    const ClearBufferMask Colors = ClearBufferMask.ColorBufferBit, Depths = ClearBufferMask.DepthBufferBit;

    /// <summary>Clearing part of a surface is slower by the pixel, and only pays for less than this share of it.</summary>
    const float SmallShare = .15f;

    static readonly Color Backdrop = 0x221A38;

    readonly Surface stage = new(gl, SurfaceKind.Multisampled);
    readonly Surface sceneryPicture = new(gl, SurfaceKind.Plain), sceneryDepth = new(gl, SurfaceKind.MultisampledDepthOnly);
    readonly List<PosedModel> keptScenery = [], lastScenery = [];
    Lens keptLens, lastLens;

    /// <summary>The surface's depth is the scenery's alone, as the figures standing in it need.</summary>
    bool isStageSceneryDepth;

    /// <summary>The kept depth is the scenery's of this frame.</summary>
    bool isKeptDepthCurrent;

    /// <summary>Where the scenery drawn on the surface waits for the figures that join it, before it is laid.</summary>
    PixelBox? unlaidScenery;

    /// <summary>Covers the whole target, so a frame begins with it.</summary>
    /// <param name="groupsAmongScenery">How many groups of figures will stand in it this frame.</param>
    /// <param name="uncovered">Where it shows through what is drawn over it later.</param>
    /// <param name="isJoinedNext">The next to be drawn is a group among it at full opacity, with nothing flat before it.</param>
    public void DrawScenery(ReadOnlySpan<PosedModel> scenery, in Lens lens, uint target, int groupsAmongScenery,
        PixelBox uncovered, bool isJoinedNext)
    {
        bool isStill = Remember(lastScenery, ref lastLens, scenery, lens);
        (isStageSceneryDepth, isKeptDepthCurrent, unlaidScenery) = (false, true, null);
        if (scenery.IsEmpty)
        {
            gl.DrawInto(target, lens.Pixels);
            gl.Clear(Backdrop);
        }
        else if (!isStill)
            DrawDirectly(scenery, lens, target, uncovered, isDepthKept: groupsAmongScenery > 1, isJoinedNext);
        else
        {
            if (!Remember(keptScenery, ref keptLens, scenery, lens))
                Keep(scenery, lens);
            gl.Copy(sceneryPicture.Framebuffer, lens.Pixels, target, lens.Pixels, Colors);
        }
    }

    public void Draw(ReadOnlySpan<PosedModel> models, in ModelGroup group, uint target)
    {
        var pixels = group.Lens.Pixels;
        stage.Use(pixels);
        if (unlaidScenery is { } uncovered)
        {
            (unlaidScenery, isStageSceneryDepth) = (null, false);
            gl.Confine(uncovered);
            toon.Draw(models, group.Lens);
            Lay(target, pixels, uncovered);
            return;
        }
        if (group.IsAmongScenery && !isStageSceneryDepth)
        {
            if (!isKeptDepthCurrent)
                throw new InvalidOperationException("The scenery's depth was not kept for a second group among it.");
            gl.Copy(sceneryDepth.Framebuffer, pixels, stage.Framebuffer, pixels, Depths);
        }
        isStageSceneryDepth = false;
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

    /// <returns>Whether the list and lens already held this scenery.</returns>
    static bool Remember(List<PosedModel> list, ref Lens held, ReadOnlySpan<PosedModel> scenery, in Lens lens)
    {
        if (lens == held && scenery.SequenceEqual(CollectionsMarshal.AsSpan(list)))
            return true;
        held = lens;
        list.Clear();
        list.AddRange(scenery);
        return false;
    }

    /// <summary>Draws only what shows: the kept picture must be whole, as what covers it may move, but this is made anew.</summary>
    void DrawDirectly(ReadOnlySpan<PosedModel> scenery, in Lens lens, uint target, PixelBox uncovered, bool isDepthKept,
        bool isJoinedNext)
    {
        // What is kept no longer matches the picture, and must be made again once the scenery stands still.
        keptScenery.Clear();
        stage.Use(lens.Pixels);
        gl.Clear(Color.Clear, Colors | Depths);
        gl.Confine(uncovered);
        toon.Draw(scenery, lens);
        (isStageSceneryDepth, isKeptDepthCurrent) = (true, isDepthKept);
        if (isDepthKept)
        {
            sceneryDepth.Use(lens.Pixels);
            gl.Copy(stage.Framebuffer, lens.Pixels, sceneryDepth.Framebuffer, lens.Pixels, Depths);
        }
        if (isJoinedNext)
            unlaidScenery = uncovered;
        else
            Lay(target, lens.Pixels, uncovered);
    }

    /// <summary>Lays the surface, as far as it is uncovered, on the backdrop.</summary>
    void Lay(uint target, Vector2 pixels, PixelBox uncovered)
    {
        gl.DrawInto(target, pixels);
        gl.Clear(Backdrop);
        gl.Confine(uncovered);
        resolver.Lay(stage);
        gl.Confine(PixelBox.Of(pixels));
    }

    void Keep(ReadOnlySpan<PosedModel> scenery, in Lens lens)
    {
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
