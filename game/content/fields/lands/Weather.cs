namespace Korvath.Content;

/// <summary>A handful of specks in the air: enough to bring a land to life, too few to be taken for arrows.</summary>
static class Weather
{
    public static Emitter Falling(Sprite sprite, float size, params Color[] colours) => new(sprite)
    {
        Count = 12,
        Loops = true,
        Life = (4, 5),
        Origin = new(-.6f, 2.4f, 1),
        Area = new(5.5f, .3f, 5),
        Drift = new(.3f, -.3f, -.28f),
        Speed = (0, .15f),
        Size = (size * .7f, size),
        Spin = (-90, 90),
        Angle = (0, 360),
        Fade = (.15f, .25f),
        Colors = colours,
    };

    public static Emitter Blowing(Color colour) =>
        Falling(Sparks.Dot, .055f, colour) with { Drift = new(.9f, -.1f, -.1f), Speed = (0, .3f), Origin = new(-2, 1.2f, 1) };

    public static Emitter Floating(params Color[] colours) =>
        Falling(Sparks.Twinkle, .17f, colours) with
        { Origin = new(0, .5f, .5f), Drift = new(.08f, .25f, .2f), Fade = (.35f, .35f) };
}
