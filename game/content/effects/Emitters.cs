namespace Korvath.Content;

/// <summary>The few gestures that battle effects are composed of.</summary>
static class Emitters
{
    /// <summary>One picture that snaps open and is gone.</summary>
    public static Emitter Flash(Sprite sprite, float size, Color? colour = null) => new(sprite)
    {
        Life = (.2f, .2f),
        Size = (size, size * 1.1f),
        Growth = (.45f, 1),
        Angle = (0, 360),
        Fade = (0, .3f),
        Colors = [colour ?? Color.White],
    };

    public static Emitter Shock(float size, Color colour) =>
        Flash(Sparks.Ring, size, colour) with { Life = (.28f, .28f), Growth = (.2f, 1), Angle = default, Fade = (0, .6f) };

    /// <summary>Pieces that fly out, slow down and shrink.</summary>
    public static Emitter Spray(Sprite sprite, int count, float size, params Color[] colours) => new(sprite)
    {
        Count = count,
        Life = (.3f, .42f),
        Speed = (3.2f, 4.6f),
        Drag = 6,
        Spread = new(1, .3f, 1),
        Size = (size * .8f, size * 1.2f),
        Growth = (1.15f, .55f),
        Angle = (0, 360),
        Spin = (-360, 360),
        Fade = (0, .25f),
        Colors = colours,
    };

    /// <summary>Pieces that are thrown up and fall again.</summary>
    public static Emitter Rubble(Sprite sprite, int count, float size, params Color[] colours) =>
        Spray(sprite, count, size, colours) with
        { Speed = (1.2f, 2), Drag = 0, Drift = new(0, 2.6f, 1), Gravity = new(0, -14, -6) };

    /// <summary>Upright pieces that float up the screen.</summary>
    public static Emitter Rising(Sprite sprite, int count, float size, params Color[] colours) =>
        Spray(sprite, count, size, colours) with
        { Speed = (1.4f, 2.4f), Gravity = new(0, 5, 5), Angle = (-14, 14), Spin = default };

    public static Emitter Smoke(int count, float size, params Color[] colours) => Spray(Sparks.Puff, count, size, colours) with
    {
        Life = (.36f, .5f),
        Speed = (1.4f, 2.2f),
        Growth = (.6f, 1.1f),
        Spin = (-60, 60),
        Gravity = new(0, 1, 1),
        Fade = (0, .45f),
    };
}
