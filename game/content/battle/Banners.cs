/*
 * Builds each banner hidden, with one "Sweep" clip that brings it in, holds it and takes it away.
 * Boss and Defeat differ in words, look and duration, and each passes its handle's method to be
 * called when the clip ends.
 */
namespace Korvath.Content;

/// <summary>The ribbons that sweep across the field for a boss and for a lost wave.</summary>
static class Banners
{
    public static Node Boss(AnimTextHandle handle) =>
        Banner("BOSS WAVE", Tone.Red, Icons.Skull, seconds: 1.7f, handle.TriggerHideBossTextAnim).With(handle);

    public static Node Defeat(AnimTextHandle handle) =>
        Banner("DEFEAT", Tone.Violet, Icons.BrokenShield, seconds: 2, handle.TriggerHideDefeatAnim).With(handle);

    static Node Banner(string title, Tone tone, Sprite emblem, float seconds, Action onEnd)
    {
        var crest = Kit.Group(Kit.Icon(Faces.Disc(tone), 250), Kit.Icon(emblem, 190).At(0, 6)).At(0, 180);
        var ribbon = Kit.Ribbon(tone, out _, title);
        var shade = Kit.Tinted(Faces.Glow, Palette.Night, 1700, 900).At(0, 80);
        var root = Kit.Group(shade, crest, ribbon).Named(title).At(0, 340).Scaled(.86f).Hidden();
        void Sweep(float p)
        {
            float arrived = Ease.Span(p, 0, .2f), leaving = Ease.Span(p, .82f, 1);
            // The offset runs from -900 through 0 to 900, so the ribbon enters on one side and
            // leaves on the other.
            ribbon.Offset = new Vector2(900 * (Ease.Spring(arrived) - 1 + Ease.BackIn(leaving)), 0);
            crest.LocalScale = new Vector3(Ease.Spring(Ease.Span(p, .1f, .3f)) * (1 - leaving));
            // Fully opaque halfway through the arrival, at p = .1, which is .17 seconds into the
            // boss banner.
            root.Opacity = Math.Min(arrived * 2, 1 - Ease.QuadIn(leaving));
        }

        return root.With(new Animator(new Clip("Sweep", seconds, Sweep).At(1, onEnd)));
    }
}
