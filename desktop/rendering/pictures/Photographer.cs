/*
 * Poses a sprite's models, has the toon pass draw them into a multisampled surface, and resolves
 * that into a slot on an atlas page. Building the subject needs no driver; the returned delegate
 * does the rest. Shots share one surface and framebuffer, so they must run in turn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>Draws the subjects of rendered sprites straight into the atlas.</summary>
sealed class Photographer(GL gl, Atlas atlas, ToonPass toon, Resolver resolver) : IDisposable
{
    const float Longest = 1024;

    readonly Surface studio = new(gl, SurfaceKind.Multisampled);
    readonly uint framebuffer = gl.GenFramebuffer();

    /// <summary>Builds the subject, on any thread.</summary>
    /// <returns>The rest of the work, which is for the driver's thread.</returns>
    public Func<Picture> Prepare(RenderedSprite sprite, Vector2 size, float density, Poser poser)
    {
        var subject = sprite.BuildSubject();
        return () => Take(sprite, subject, size, density, poser);
    }

    public void Dispose()
    {
        studio.Dispose();
        gl.DeleteFramebuffer(framebuffer);
    }

    Picture Take(RenderedSprite sprite, Node subject, Vector2 size, float density, Poser poser)
    {
        // The longer side stops at 1024 texels: 2000 by 500 units at density 1 become 1024 by 256.
        var texels = Baker.TexelsFor(size, density, Longest);
        var lens = Lens.Of(sprite, texels);
        var models = new List<PosedModel>();
        foreach (var model in subject.GetAll<Model>())
            if (IsSwitchedOn(model.Node) && poser.TryPose(model, lens.View, 1, out var posed))
                models.Add(posed);
        studio.Use(texels);
        gl.Clear(Color.Clear, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        toon.Draw(CollectionsMarshal.AsSpan(models), lens);

        var room = texels + new Vector2(2);
        var (page, corner) = atlas.Place(room);
        var inside = new PixelBox(corner + Vector2.One, corner + Vector2.One + texels);
        gl.DrawInto(framebuffer, page.Size);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, page.Texture, 0);
        // Clears the slot with its one-texel gutter, yet spares the neighbours on a shared page.
        gl.Confine(inside.Grown(1));
        gl.Clear(Color.Clear);
        gl.Confine(inside);
        // Pages hold the top row first, as Baker.Describe expects, so the image is flipped,
        // starting from its bottom edge.
        resolver.Lay(studio, origin: new Vector2(inside.Min.X, inside.Max.Y), isUpsideDown: true);
        return Baker.Describe(page, new PixelBox(corner, corner + room), inside.Min, texels, Rect.Around(0, 0, size.X, size.Y));
    }

    /// <summary>
    /// One inactive ancestor hides a node; null means the walk has passed the root.
    /// </summary>
    static bool IsSwitchedOn(Node? node) => node is null || node.Active && IsSwitchedOn(node.Parent);
}
