/*
 * Owns a framebuffer with its attachments and replaces them all whenever Use is given another
 * size. The kind decides whether there is a colour texture, a depth buffer or both. Dispose
 * returns to the state without a size, so Allocate begins with it and a later Use can start
 * afresh.
 */
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

enum SurfaceKind { Plain, Multisampled, MultisampledDepthOnly }

/// <summary>An off-screen framebuffer, which takes no memory until it is given a size.</summary>
sealed class Surface(GL gl, SurfaceKind kind) : IDisposable
{
    public const uint Samples = 4;

    /// <summary>
    /// Stays zero for a plain surface, as Texture does for one with depth only. OpenGL ignores the
    /// deletion of zero.
    /// </summary>
    uint depth;

    public uint Framebuffer { get; private set; }

    public uint Texture { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Makes it the one drawn into. A change of size loses its contents.</summary>
    public void Use(Vector2 size)
    {
        if (size != Size)
            Allocate(size);
        gl.DrawInto(Framebuffer, size);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(depth);
        (Framebuffer, Texture, depth, Size) = (0, 0, 0, Vector2.Zero);
    }

    void Allocate(Vector2 size)
    {
        Dispose();
        (Size, Framebuffer) = (size, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (kind == SurfaceKind.MultisampledDepthOnly)
        {
            // Without a colour attachment, the framebuffer is complete only if it neither draws to
            // nor reads from one.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        else
        {
            Texture = kind == SurfaceKind.Plain ? gl.NewTexture(size) : NewMultisampledTexture();
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        }
        if (kind == SurfaceKind.Plain)
            return;
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        // Depth is copied between multisampled surfaces, which OpenGL allows only when their
        // sample counts and depth formats agree.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent16,
            (uint)size.X, (uint)size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, depth);
    }

    uint NewMultisampledTexture()
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        // The last argument fixes the sample positions, which is required when a multisampled
        // texture shares a framebuffer with a renderbuffer. Size must already be set here.
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, (uint)Size.X, (uint)Size.Y,
            true);
        return texture;
    }
}
