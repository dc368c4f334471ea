namespace Korvath.Content;

/// <summary>The numbers that spring from a hit or a kill.</summary>
static class FloatingTexts
{
    public static void Register()
    {
        Add(TextFXType.TextFX, Lettering.Outlined(36), seconds: .55f, sway: 70, tilt: 9);
        Add(TextFXType.CriticalFX, Lettering.Golden(58) with { FootColor = 0xFF6A1F }, seconds: .8f, sway: 30, tilt: 12);
        Add(TextFXType.GoldFX, Lettering.Golden(46), seconds: 1, sway: 0, tilt: 0);
    }

    static void Add(TextFXType type, TextStyle style, float seconds, float sway, float tilt) =>
        Contents.AddTemplate(type.ToString(), () => Build(style, seconds, sway, tilt));

    static Node Build(TextStyle style, float seconds, float sway, float tilt)
    {
        var text = new TextFX();
        var number = Kit.Text(style, 320, style.Size * 1.4f, out text.content);
        var root = new Node("Text", text, new CanvasLayer(Sheets.FloatingTexts)).Holding(number);
        float side = 0;
        void Float(float p)
        {
            // The lanes run close to the edges of a narrow window, so a long number is nudged inwards.
            float room = Canvas.Size.X / 2 - style.Size * 2.1f;
            float x = Math.Clamp(root.Position.X + side * sway * Ease.QuadOut(p), -room, room) - root.Position.X;
            number.Offset = new Vector2(x, 20 + 90 * Ease.QuadOut(p));
            number.LocalScale = new Vector3(float.Lerp(.4f, 1, Ease.Spring(Ease.Span(p, 0, .25f))));
            number.Opacity = Ease.Span(1 - p, 0, .3f);
        }

        return root.With(new Animator(new Clip("Float", seconds, Float).At(1, text.OnAnimationEnd))
        {
            // Each leans its own way, so that a volley on one enemy can still be read.
            Rest = () =>
            {
                side = Dice.Scatter((int)Clock.Frame, (int)root.Position.Y) * 2 - 1;
                number.LocalRotation = Turn.Degrees(z: -tilt * side);
            },
        });
    }
}
