/*
 * Shows the drawing paths together so that one picture reveals a break in any of them. Stage puts
 * meshes, a particle burst and a sign in the world, then lays a canvas panel over it, filled by
 * Pieces. The same Toy mesh returns as a static, flashing, tinted and turned model, as a rendered
 * sprite and inside the panel, so differences between them come from the way of drawing.
 */
using Korvath.Content;
using static Korvath.Content.MeshBuilder;

namespace Korvath.Tools;

/// <summary>The UI kit's pieces, and each way there is of drawing, on one page.</summary>
sealed class KitShots : IShots
{
    /// <summary>
    /// The ball reaches down to .45 and the box up to .5, so the two overlap and leave no gap.
    /// </summary>
    static readonly Mesh Toy = Build(b =>
    {
        b.Box(V(0, .25f, 0), V(.9f, .5f, .9f), .1f, 0x2483F0);
        b.Ball(V(0, .85f, 0), .4f, Paint.Gilt);
    });

    /// <summary>
    /// The toy is 1.25 high, so a view height of 1.7 aimed at .6, about its middle, leaves a margin
    /// around it.
    /// </summary>
    static readonly Sprite Portrait = new RenderedSprite(() => new Node("Toy", new Model(Toy)).Turned(y: 30))
    {
        Eye = V(0, 3.5f, -10),
        Target = V(0, .6f, 0),
        Height = 1.7f,
    };

    /// <summary>
    /// The lawn serves as the ground's texture, which brings a painted sprite into the 3D scene.
    /// </summary>
    static readonly Sprite Lawn = new PaintedSprite((p, area) =>
    {
        p.Box(area, 0, Palette.Grass);
        p.Oval(area.Grown(-30), Palette.Grass.Mixed(Palette.GrassDeep, .3f));
    });

    public IEnumerable<Shot> Shots => [new("Kit", Stage)];

    static Play Stage(Device device)
    {
        var play = Play.Nothing(device);
        var ground = Build(b => b.Quad(default, 30, 30, Palette.White, new Vector2(20)));
        Staging.World(Field.MainView,
            new Node("Ground", new Model(ground, new Material { Texture = Lawn }) { IsStatic = true }),
            new Node("Scenery", new Model(Toy) { IsStatic = true }).At(-2, 0, -3.6f),
            new Node("Struck", new Model(Toy, new Material { Flash = .5f })).At(-1.4f, 0, -3.2f),
            new Node("Tinted", new Model(Toy, new Material { Tint = 0xFF8080 })).At(0, 0, -3.6f).Turned(y: 40),
            new Node("Sparks", Sparks(.4f)).At(1.8f, .5f, -3.6f),
            new Node("Sign", new Signboard()).At(0, 0, -4.6f).Scaled(.006f)
                .Holding(Kit.Pill(Lettering.Outlined(44), 260, 70, out var price)));
        // The label is set after the tree around it is built, so the sign also shows that late
        // changes of text are drawn.
        price.Text = "<sprite=0>1.5K";
        Staging.Canvas(Kit.DesignSize.Y,
            Kit.Panel(Kit.Ribbon(Tone.Red, out _, "THE KIT"), 1100, () => { }, Kit.Column(30, Pieces())).At(0, 220));
        // Long enough for the bursts to spread, and well within their particles' life of 1.
        play.Seconds(.3);
        return play;
    }

    /// <summary>
    /// Kit.Bar hands out bar before Changed gets its callback, so the callback can fill it within
    /// the same expression.
    /// </summary>
    static IEnumerable<Node> Pieces() =>
    [
        Kit.Row(30, Kit.TextButton("<sprite=0> 850", Tone.Green, 340, 128, null), Kit.VideoButton("FREE", 340, 128, null))
            .Sized(760, 128),
        Kit.Text("Long sentences wrap at blanks, take <color=#EE3548>another colour</color> and shrink until they fit.",
            Lettering.Plain(60), 760, 130),
        Kit.Bar(Tone.Green, 700, 44, out var bar).Changed(_ => bar.Fill = .6f),
        Kit.Row(30,
            Kit.Icon(Portrait, 200),
            Kit.Group(new Node("Toy", new Model(Toy)).Turned(-20, 30).Scaled(130).At(0, -70)).Sized(200, 200),
            new Node("Clock", new Image(Faces.Disc(Tone.Yellow)) { FillStyle = FillStyle.Clockwise, Fill = .7f }).Sized(120, 120),
            new Node("Grey", new Image(Icons.Gift) { Material = Kit.Greyed }).Sized(140, 140)).Sized(760, 200),
        Kit.Well(760, 190, Kit.Sunburst(500), Kit.Text("1.2K!", Lettering.Golden(90), 400),
            new Node("Sparks", Sparks(60)).At(260, 0))
            .Changed(well => well.ClipsChildren = true),
    ];

    static Particles Sparks(float size)
    {
        // Speed grows with size, so a burst keeps its shape in either space: .4 gives 1.6 to 2.4
        // in the world, 60 gives 240 to 360 on the canvas.
        var burst = new Emitter(Icons.Coin) { Count = 7, Size = (size, size), Speed = (size * 4, size * 6), Life = (1, 1) };
        return new Particles(burst) { PlaysWhenActivated = true };
    }
}
