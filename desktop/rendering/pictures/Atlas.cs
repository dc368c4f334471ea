using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>A texture that pictures are packed into, on shelves of like height.</summary>
sealed class Page(uint texture, Vector2 size, bool isShared = false)
{
    readonly List<(Vector2 Next, float Height)> shelves = [];
    float shelved;

    public uint Texture => texture;

    public Vector2 Size => size;

    /// <summary>It holds many small pictures, rather than one large one or a mesh's texture.</summary>
    public bool IsShared => isShared;

    public long LastUse { get; set; }

    public bool IsDropped { get; set; }

    public Vector2? TryPlace(Vector2 texels)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var (next, height) = shelves[i];
            if (texels.Y > height || texels.Y < height * .7f - 4 || next.X + texels.X > size.X)
                continue;
            shelves[i] = (next with { X = next.X + texels.X }, height);
            return next;
        }
        if (shelved + texels.Y > size.Y)
            return null;
        float added = Math.Min(MathF.Ceiling(texels.Y / 8) * 8, size.Y - shelved);
        shelves.Add((new Vector2(texels.X, shelved), added));
        shelved += added;
        return new Vector2(0, shelved - added);
    }
}

/// <summary>
/// Finds room for pictures. Small ones share pages, so that they can be drawn together; a large one has its own.
/// </summary>
sealed class Atlas(GL gl) : IDisposable
{
    const float LargestShared = 320 * 320, LongestShared = 800;

    static readonly Vector2 SharedSize = new(1024, 1024);

    readonly List<Page> pages = [];
    Page? open;
    uint reading, writing;

    public int Texels { get; private set; }

    /// <summary>The shared pages that take no more pictures.</summary>
    public IEnumerable<Page> Full => pages.Where(page => page.IsShared && page != open);

    public (Page Page, Vector2 At) Place(Vector2 texels)
    {
        if (texels.X * texels.Y > LargestShared || texels.X > LongestShared || texels.Y > SharedSize.Y / 2)
            return (NewPage(texels), Vector2.Zero);
        if (open is { IsDropped: false } && open.TryPlace(texels) is { } at)
            return (open, at);
        open = NewPage(SharedSize, isShared: true);
        return Place(texels);
    }

    public Page NewPage(Vector2 size, int levels = 1, bool isShared = false)
    {
        pages.Add(new Page(gl.NewTexture(size, levels), size, isShared));
        Texels += (int)(size.X * size.Y);
        return pages[^1];
    }

    /// <summary>Copies what lies in a slot of a full page to a new place, which is never on that page.</summary>
    public (Page Page, Vector2 At) Copy(Page from, PixelBox slot)
    {
        var (to, at) = Place(slot.Size);
        if (reading == 0)
            (reading, writing) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
        gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            from.Texture, 0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, writing);
        gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            to.Texture, 0);
        var (min, max) = (slot.Min, slot.Max);
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer((int)min.X, (int)min.Y, (int)max.X, (int)max.Y, (int)at.X, (int)at.Y, (int)(at.X + slot.Size.X),
            (int)(at.Y + slot.Size.Y), ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.Enable(EnableCap.ScissorTest);
        return (to, at);
    }

    /// <summary>Drops the pages longest unused until the rest fit the budget, but none that was used in this frame.</summary>
    /// <returns>Whether any went.</returns>
    public bool Trim(int budget, long frame)
    {
        int before = pages.Count;
        while (Texels > budget && pages.MinBy(static page => page.LastUse) is { } oldest && oldest.LastUse < frame)
            Drop(oldest);
        return pages.Count < before;
    }

    public void Drop(Page page)
    {
        if (!pages.Remove(page))
            return;
        page.IsDropped = true;
        Texels -= (int)(page.Size.X * page.Size.Y);
        gl.DeleteTexture(page.Texture);
    }

    public void Dispose()
    {
        Trim(0, long.MaxValue);
        gl.DeleteFramebuffer(reading);
        gl.DeleteFramebuffer(writing);
    }
}
