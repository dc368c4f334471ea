using System.Diagnostics;

namespace Korvath.Desktop;

/// <summary>
/// Keeps what has been baked, and decides when to bake. Something that is growing or shrinking makes do with the nearest
/// picture there is, and gets one of its own only when it has come to rest at a size far from all the others.
/// </summary>
sealed partial class Pictures(Atlas atlas, Baker baker, Func<RenderedSprite, Vector2, float, Func<Picture>> photograph)
{
    const float MostShrinking = .78f, MostStretching = 1.12f, MostStretchingInMotion = 1.6f;
    const float LowestRung = 16, LargestParticle = 512, HighestRung = 1024;
    const int LeastBudget = 14 << 20, ScreensOfBudget = 10, LargeTexture = 512 * 512, IdleFrames = 120;

    /// <summary>A full page whose pictures in use cover more of it than this is not worth emptying.</summary>
    const float MostMovedShare = .5f;

    /// <summary>How long a frame may spend on pictures before it goes without those that are not ready.</summary>
    static readonly TimeSpan FramePatience = TimeSpan.FromMilliseconds(10);

    readonly Dictionary<Subject, List<Picture>> baked = [];
    readonly Dictionary<Sprite, Page> textures = [];
    HashSet<(Subject, int)> wishes = [], lastWishes = [];
    Vector2 screen;
    long frame, patientSince;
    TimeSpan patience;
    bool isExact, isUnhurried;

    /// <summary>A sprite in a rectangle, or else a glyph.</summary>
    readonly record struct Subject(Sprite? Sprite, Vector2 Size, Glyph Glyph);

    public int BakeCount { get; private set; }

    public int Texels => atlas.Texels;

    public bool HasTime => isUnhurried || TimeLeft > TimeSpan.Zero;

    /// <param name="isExact">Everything gets its own picture at once, however long that takes.</param>
    public void NextFrame(Vector2 pixels, bool isExact)
    {
        int budget = Math.Max(LeastBudget, (int)(pixels.X * pixels.Y) * ScreensOfBudget);
        bool isTrimmed = DropIdleTextures() | atlas.Trim(budget, frame);
        if (!isTrimmed && atlas.Texels > budget)
            isTrimmed = EmptyAPage();
        bool isResized = pixels != screen && screen != Vector2.Zero;
        if (isTrimmed || isResized)
            Forget(all: isResized);
        (wishes, lastWishes) = (lastWishes, wishes);
        wishes.Clear();
        Allow(FramePatience);

        // With no pictures at all, a frame that did not wait would be a blank one.
        isUnhurried = isExact || pixels != screen;
        (screen, frame, this.isExact, IsAnyMissing) = (pixels, frame + 1, isExact, false);
    }

    /// <summary>Grants so much time for baking, from now.</summary>
    public void Allow(TimeSpan time) => (patience, patientSince, isExact, isUnhurried) = (time, Stopwatch.GetTimestamp(), false, false);

    /// <param name="density">The texels to a unit that it needs now.</param>
    /// <param name="atRest">What it is likely to need when it has stopped moving.</param>
    public Picture? Find(Sprite sprite, Vector2 size, float density, float atRest) =>
        size is { X: > 0, Y: > 0 } ? Find(new Subject(sprite, size, default), density, atRest) : null;

    /// <inheritdoc cref="Find(Sprite, Vector2, float, float)"/>
    public Picture? Find(Glyph glyph, float density, float atRest) => Find(new Subject(null, default, glyph), density, atRest);

    /// <summary>Particles never rest, so they take their size from the ladder.</summary>
    public Picture? Particle(Sprite sprite, float pixels) => Scalable(sprite, Math.Min(pixels, LargestParticle));

    /// <summary>At the next size up on a ladder of doublings.</summary>
    public Picture? Scalable(Sprite sprite, float pixels)
    {
        float rung = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, LowestRung, HighestRung));
        float density = rung / Math.Max(sprite.Size.X, sprite.Size.Y);
        return Find(new Subject(sprite, sprite.Size, default), density, density, isSettled: true);
    }

    public Page Texture(Sprite sprite, Painting? painted = null)
    {
        if (!textures.TryGetValue(sprite, out var page))
            textures[sprite] = page = baker.BakeTexture(sprite, painted);
        else
            painted?.Levels.ForEach(static bitmap => bitmap.Dispose());
        page.LastUse = frame;
        return page;
    }

    Picture? Find(in Subject subject, float density, float atRest, bool isSettled = false)
    {
        if (density is not (> 0 and < float.PositiveInfinity))
            return null;
        var nearest = Nearest(subject, density);
        if (nearest is null)
            nearest = Bake(subject, isExact ? density : atRest, isMissed: true);
        else if (!Suits(nearest.Density, density) && HasTime
            && (isExact || isSettled || density > nearest.Density * MostStretchingInMotion || HasSettled(subject, density)))
            nearest = Bake(subject, density, isMissed: isExact) ?? nearest;
        if (nearest is not null)
            nearest.LastUse = nearest.Page.LastUse = frame;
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

    /// <returns>A glyph at once, since a word is never shown with letters missing. A sprite comes later.</returns>
    Picture? Bake(in Subject subject, float density, bool isMissed)
    {
        if (subject.Sprite is null)
            return Keep(subject, baker.Bake(subject.Glyph, density), density);
        Place(subject, density, isMissed);
        return null;
    }

    Picture Keep(in Subject subject, Picture picture, float density)
    {
        (picture.Density, picture.LastUse, picture.Page.LastUse) = (density, frame, frame);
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

    /// <summary>
    /// A shared page stays for as long as any one picture on it is shown, so a budget kept by whole pages would let them pile
    /// up as pictures come and go. The full page that is least in use has what is still shown on it copied elsewhere, and goes.
    /// </summary>
    /// <returns>Whether one went.</returns>
    bool EmptyAPage()
    {
        var shown = atlas.Full.ToDictionary(page => page, _ => 0f);
        foreach (var picture in baked.Values.SelectMany(pictures => pictures))
            if (IsShown(picture) && shown.ContainsKey(picture.Page))
                shown[picture.Page] += picture.Slot.Size.X * picture.Slot.Size.Y;
        var emptied = shown.Where(page => page.Value < page.Key.Size.X * page.Key.Size.Y * MostMovedShare)
            .OrderBy(page => page.Value).Select(page => page.Key).FirstOrDefault();
        if (emptied is null)
            return false;
        foreach (var pictures in baked.Values)
            for (int i = 0; i < pictures.Count; i++)
                if (pictures[i].Page == emptied && IsShown(pictures[i]))
                {
                    var (page, at) = atlas.Copy(emptied, pictures[i].Slot);
                    pictures[i] = pictures[i].MovedTo(page, at);
                    page.LastUse = frame;
                }
        atlas.Drop(emptied);
        return true;

        bool IsShown(Picture picture) => frame - picture.LastUse <= IdleFrames;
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
