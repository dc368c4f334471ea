/*
 * Builds the particle effects for a win, an unlock and the double coins booster. Build puts each
 * effect under its own node and leaves the same object in a field of the GameMaster. Variants of
 * an emitter are made using with-expressions, which copy, so the shared paper and Twinkles stay as
 * they are. Mirrored emitters take a side, -1 for left and 1 for right, and multiply their x by
 * it.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The effects that play over the whole screen, popups included, so they keep clear of what must be read.</summary>
static class Celebrations
{
    static readonly Vector3 Flat = new(1, 1, 0);
    static readonly Color[] Party = [0xFF5FB8, 0x2FD8E8, 0xFFD92E, 0x8EE84A, 0xB07CFF, 0xFF7A4D];

    /// <summary>
    /// White, because the colours come from Party. Its 24 by 42 has the proportion 1.75 that
    /// Confetti repeats as Tallness, so change them together.
    /// </summary>
    static readonly Sprite Paper = new PaintedSprite((p, area) => p.Box(area, area.Width / 4, White)) { Size = new(24, 42) };

    static readonly Sprite Streamer =
        new PaintedSprite((p, area) =>
        {
            // The path is drawn for a box 64 wide around the middle and scaled to the area: at 128
            // wide, everything doubles. Pop ends the scale that Push began.
            p.Push(Matrix3x2.CreateScale(area.Width / 64));
            p.Path("M-26 4 C-18 -18 -8 -14 -1 0 S16 16 26 -6", Brush.Line(White, 8));
            p.Pop();
        })
        { Size = new(64, 64) };

    static readonly Emitter Twinkles = new(Icons.Sparkle)
    {
        Life = (.6f, 1),
        Size = (40, 84),
        Growth = (.2f, 1),
        Spin = (-40, 40),
        Fade = (.2f, .5f),
    };

    /// <summary>
    /// Each assignment also passes its value on, so the node and the master hold one and the same
    /// effect. Another call would replace the master's three.
    /// </summary>
    public static Node Build(GameMaster master) =>
        new Node("Celebrations", new CanvasLayer(Sheets.Celebrations)).Stretched().Holding(
            new Node("Win", master.winFX = Confetti()),
            new Node("Unlock", master.unlockFX = Radiance()).At(0, 180),
            new Node("Double coins", master.x2CoinFX = CoinRain(), new CanvasLayer(Sheets.CoinRain)).Anchored(Anchors.Top).Hidden());

    static Particles Confetti()
    {
        var paper = new Emitter(Paper)
        {
            Life = (2.2f, 3.2f),
            Spread = Flat,
            Size = (16, 25),
            Tallness = 1.75f,
            Angle = (0, 360),
            Spin = (-420, 420),
            Fade = (0, .2f),
            Colors = Party,
        };
        // The counts add up to 110: 44 from the cannons, 40 from the showers, 10 streamers and 16
        // twinkles.
        return new Particles(
            Cannon(-1), Cannon(1), Shower(-1), Shower(1), Streamers(Shower(-1)), Streamers(Shower(1)),
            Twinkles with { Count = 16, Duration = 2.6f, Origin = new(0, 740, 0), Area = new(500, 160, 0) });

        // Both keep to the upper corners: faces and titles are in the middle, and the numbers below.
        Emitter Shower(int side) => paper with
        {
            Count = 20,
            Delay = .3f,
            Duration = 2,
            Origin = new(410 * side, 1000, 0),
            Area = new(150, 40, 0),
            Speed = (10, 50),
            Drift = new(0, -150, 0),
            Gravity = new(0, -20, 0),
        };

        // Drift has the opposite sign of the origin, so each cannon shoots inwards and up: the
        // left one sits at x -560 and drifts by 480.
        Emitter Cannon(int side) => paper with
        {
            Count = 22,
            Duration = .12f,
            Origin = new(560 * side, 460, 0),
            Speed = (150, 700),
            Drift = new(-480 * side, 1150, 0),
            Drag = 3,
            Gravity = new(0, -80, 0),
        };

        // Keeps the place, delay and fall of the shower it is given. Tallness goes back to 1
        // because Streamer is square.
        static Emitter Streamers(Emitter like) =>
            like with { Sprite = Streamer, Count = 5, Size = (52, 72), Tallness = 1, Spin = (-160, 160) };
    }

    /// <summary>
    /// Glow and rays have equal ends in their life and size ranges, so these do not vary, and the
    /// rays outlast the glow by .6 seconds. The twinkles loop, so they go on after the burst of
    /// stars is over.
    /// </summary>
    static Particles Radiance() => new(
        new Emitter(Faces.Glow)
        {
            Life = (.7f, .7f),
            Size = (1500, 1500),
            Growth = (.3f, 1),
            Fade = (0, 1),
            Colors = [Lemon.Faded(.7f)],
            Blend = Blend.Additive,
        },
        new Emitter(Faces.Rays)
        {
            Life = (1.3f, 1.3f),
            Size = (1700, 1700),
            Growth = (.25f, 1),
            Spin = (-24, -24),
            Fade = (.05f, .8f),
            Colors = [Gold.Faded(.6f)],
            Blend = Blend.Additive,
        },
        new Emitter(Icons.Star)
        {
            Count = 18,
            Life = (.8f, 1.2f),
            Spread = Flat,
            Speed = (1100, 2000),
            Drag = 3.4f,
            Gravity = new(0, -160, 0),
            Size = (44, 84),
            Growth = (.4f, 1),
            Spin = (-260, 260),
        },
        Twinkles with { Count = 5, Loops = true, Origin = new(-380, 360, 0), Area = new(90, 200, 0) },
        Twinkles with { Count = 5, Loops = true, Delay = .1f, Origin = new(380, 360, 0), Area = new(90, 200, 0) });

    // It lasts as long as the booster does, so it falls down the sides, behind the HUD, and leaves the board in view.
    static Particles CoinRain() => new(Coins(-1), Coins(1));

    /// <summary>
    /// The right side starts .17 seconds late, so that the two columns do not fall in step. The
    /// node is anchored to the top, so a y of 50 starts the coins above the edge.
    /// </summary>
    static Emitter Coins(int side) => new(Icons.Coin)
    {
        Count = 10,
        Loops = true,
        Delay = side > 0 ? .17f : 0,
        Life = (2.4f, 2.8f),
        Origin = new(495 * side, 50, 0),
        Area = new(45, 20, 0),
        Drift = new(0, -300, 0),
        Gravity = new(0, -190, 0),
        Size = (40, 62),
        Angle = (0, 360),
        Spin = (-140, 140),
        Fade = (0, .25f),
    };
}
