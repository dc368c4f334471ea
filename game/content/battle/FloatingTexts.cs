/*
 * Registers a template for each kind of number. Its node joins the TextFX, a NumberPlace that
 * finds the spot, and a "Float" clip that drives rise and scale and calls OnAnimationEnd when
 * done.
 */
namespace Korvath.Content;

/// <summary>The numbers that spring from a hit or a kill.</summary>
static class FloatingTexts
{
    public static void Register()
    {
        Add(TextFXType.TextFX, Lettering.Outlined(36), seconds: .55f, rank: 0);
        Add(TextFXType.CriticalFX, Lettering.Golden(54) with { FootColor = 0xFF6A1F }, seconds: .75f, rank: 1);
        Add(TextFXType.GoldFX, Lettering.Golden(42), seconds: .9f, rank: 2);
    }

    /// <summary>
    /// NumberPlace tries 2 + rank of its four spots, so a rank must lie between 0 and 2.
    /// </summary>
    static void Add(TextFXType type, TextStyle style, float seconds, int rank) =>
        Contents.AddTemplate(type.ToString(), () => Build(style, seconds, rank));

    static Node Build(TextStyle style, float seconds, int rank)
    {
        var text = new TextFX();
        var number = Kit.Text(style, 320, style.Size * 1.4f, out text.content);
        var place = new NumberPlace(text.content, style.Size, rank);
        void Float(float p)
        {
            place.Rise(p * seconds);
            // Measured in seconds rather than shares of the clip, so long and short texts pop in
            // and out equally fast.
            float grown = Ease.Spring(Ease.Span(p * seconds, 0, .16f)), left = Ease.Span((1 - p) * seconds, 0, .09f);
            number.LocalScale = new Vector3(float.Lerp(.3f, 1, grown * left));
        }

        return new Node("Text", text, place, new CanvasLayer(Sheets.FloatingTexts),
            new Animator(new Clip("Float", seconds, Float).At(1, text.OnAnimationEnd))).Holding(number);
    }
}
