using System.Diagnostics;
using SkiaSharp;

namespace Korvath.Desktop;

/// <summary>
/// Keeps what has been baked, and decides when to bake. Something that is growing or shrinking makes do with the nearest
/// picture there is, and gets one of its own only when it has come to rest at a size far from all the others.
/// </summary>
sealed class Pictures(Atlas atlas, Baker baker, Func<RenderedSprite, Vector2, float, Picture> photograph)
{
    const float MostShrinking = .78f, MostStretching = 1.12f, MostStretchingInMotion = 1.6f;
    const float SmallestParticle = 16, LargestParticle = 512;
    const int LeastBudget = 12 << 20, ScreensOfBudget = 10, LargeTexture = 512 * 512, IdleFrames = 120;

    /// <summary>How long a frame may go on baking what can wait for the next.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(8);

    readonly Dictionary<Subject, List<Picture>> baked = [];
    readonly Dictionary<Sprite, Page> textures = [];
    HashSet<(Subject, int)> wishes = [], lastWishes = [];
    Vector2 screen;
    long frame, frameStart;
    bool isExact;

    /// <summary>A sprite in a rectangle, or else a glyph.</summary>
    readonly record struct Subject(Sprite? Sprite, Vector2 Size, Glyph Glyph);

    public int BakeCount { get; private set; }

    bool HasTime => isExact || Stopwatch.GetElapsedTime(frameStart) < Patience;

    /// <param name="isExact">Everything gets its own picture at once, however long that takes.</param>
    public void NextFrame(Vector2 pixels, bool isExact)
    {
        bool isTrimmed =
            DropIdleTextures() | atlas.Trim(Math.Max(LeastBudget, (int)(pixels.X * pixels.Y) * ScreensOfBudget), frame);
        bool isResized = pixels != screen && screen != Vector2.Zero;
        if (isTrimmed || isResized)
            Forget(all: isResized);
        (wishes, lastWishes) = (lastWishes, wishes);
        wishes.Clear();
        (screen, frame, frameStart, this.isExact) = (pixels, frame + 1, Stopwatch.GetTimestamp(), isExact);
    }

    /// <summary>Allows the frame more time, for what is being prepared ahead of its first sight.</summary>
    public void RenewPatience() => frameStart = Stopwatch.GetTimestamp();

    /// <param name="density">The texels to a unit that it needs now.</param>
    /// <param name="atRest">What it is likely to need when it has stopped moving.</param>
    public Picture? Find(Sprite sprite, Vector2 size, float density, float atRest) =>
        size is { X: > 0, Y: > 0 } ? Find(new Subject(sprite, size, default), density, atRest) : null;

    /// <inheritdoc cref="Find(Sprite, Vector2, float, float)"/>
    public Picture? Find(Glyph glyph, float density, float atRest) => Find(new Subject(null, default, glyph), density, atRest);

    /// <summary>Particles never rest, so they take the next size up on a ladder of doublings.</summary>
    public Picture? Particle(Sprite sprite, float pixels)
    {
        float rung = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, SmallestParticle, LargestParticle));
        float density = rung / Math.Max(sprite.Size.X, sprite.Size.Y);
        return Find(new Subject(sprite, sprite.Size, default), density, density, isSettled: true);
    }

    public Page Texture(Sprite sprite, SKBitmap? painted = null)
    {
        if (!textures.TryGetValue(sprite, out var page))
            textures[sprite] = page = baker.BakeTexture(sprite, painted);
        page.LastUse = frame;
        return page;
    }

    Picture? Find(in Subject subject, float density, float atRest, bool isSettled = false)
    {
        if (!(density > 0))
            return null;
        var nearest = Nearest(subject, density);
        if (nearest is null)
            nearest = HasTime || subject.Sprite is not RenderedSprite ? Bake(subject, isExact ? density : atRest) : null;
        else if (!Suits(nearest.Density, density) && HasTime
            && (isExact || isSettled || density > nearest.Density * MostStretchingInMotion || HasSettled(subject, density)))
            nearest = Bake(subject, density);
        nearest?.Page.LastUse = frame;
        return nearest;
    }

    static bool Suits(float baked, float density) => density / baked is > MostShrinking and < MostStretching;

    bool HasSettled(in Subject subject, float density)
    {
        var wish = (subject, (int)MathF.Round(MathF.Log2(density) * 64));
        wishes.Add(wish);
        return lastWishes.Contains(wish);
    }

    Picture? Nearest(in Subject subject, float density)
    {
        Picture? nearest = null;
        if (baked.TryGetValue(subject, out var pictures))
            foreach (var picture in pictures)
                if (nearest is null || Distance(picture) < Distance(nearest))
                    nearest = picture;
        return nearest;

        float Distance(Picture picture) =>
            Math.Abs(MathF.Log2(density / picture.Density)) + (Suits(picture.Density, density) ? 0 : 1);
    }

    Picture Bake(in Subject subject, float density)
    {
        var picture = subject.Sprite switch
        {
            null => baker.Bake(subject.Glyph, density),
            RenderedSprite rendered => photograph(rendered, subject.Size, density),
            var sprite => baker.Bake(sprite, subject.Size, density),
        };
        picture.Density = density;
        if (!baked.TryGetValue(subject, out var pictures))
            baked[subject] = pictures = [];
        pictures.Add(picture);
        BakeCount++;
        return picture;
    }

    /// <summary>A battlefield that has been left behind is seldom seen again, and its ground is megabytes.</summary>
    bool DropIdleTextures()
    {
        int before = atlas.Texels;
        foreach (var page in textures.Values)
            if (frame - page.LastUse > IdleFrames && page.Size.X * page.Size.Y > LargeTexture)
                atlas.Drop(page);
        return atlas.Texels < before;
    }

    /// <param name="all">The screen has changed size. Meshes' textures do not depend on that, and stay.</param>
    void Forget(bool all)
    {
        foreach (var (subject, pictures) in baked)
        {
            if (all)
                pictures.ForEach(picture => atlas.Drop(picture.Page));
            pictures.RemoveAll(static picture => picture.Page.IsDropped);
            if (pictures.Count == 0)
                baked.Remove(subject);
        }
        foreach (var (sprite, page) in textures)
            if (page.IsDropped)
                textures.Remove(sprite);
    }
}
