using static Korvath.Content.Palette;

namespace Korvath.Content;

public static partial class Kit
{
    /// <summary>The name of every hand that asks for a tap, by which the tools find what to press.</summary>
    public const string HandName = "Pointing hand";

    public const float HandSize = 190;

    static readonly Sprite Ripple = new PaintedSprite((p, area) => p.Oval(area.Grown(-6), Brush.Line(White, 10)));

    /// <summary>A hand that keeps tapping. Its finger tip is at the node, which belongs on the button that it means.</summary>
    /// <param name="degrees">Anticlockwise from pointing straight up. By default it comes from the lower right.</param>
    public static Node PointingHand(float degrees = 28)
    {
        const float Lift = 46, Touch = .4f;
        Node ripple = Icon(Ripple, 150), hand = Group(Hand(out _));
        return Group(ripple, Group(hand).Turned(z: degrees).PoppingIn()).Named(HandName).Looping(1.1f, p =>
        {
            float raised = 1 - Ease.QuadIn(Ease.Span(p, .15f, Touch)) + Ease.QuadInOut(Ease.Span(p, .55f, 1));
            float spread = Ease.QuadOut(Ease.Span(p, Touch, .95f));
            hand.At(0, -Lift * raised).Scaled(.94f + .08f * raised);
            ripple.Scaled(.2f + spread).Opacity = p < Touch ? 0 : 1 - spread;
        });
    }

    /// <summary>The still picture, pointing up, with its finger tip at its parent's position.</summary>
    public static Node Hand(out Image image) =>
        Icon(Icons.Hand, HandSize, out image).At((.5f - Icons.HandTip.X) * HandSize, (.5f - Icons.HandTip.Y) * HandSize);
}
