using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>A slot of the board: a dark socket with its price or its timer, and the tile that fills it once it is open.</summary>
static class SlotTemplate
{
    // World units to a canvas unit, at the board's distance from the camera.
    const float SignScale = .0062f;

    const float Rise = Field.SlotTop - Field.FrameTop;

    static readonly Color Socket = 0x474C94;

    static readonly Mesh SocketMesh = MeshBuilder.Build(b => SocketBox(b, opening: default));

    // A tile hides all of what lies under its middle, which is left out: a full board would otherwise cover its every slot
    // two and three times over, in each frame that the camera moves.
    static readonly Mesh TileMesh = MeshBuilder.Build(b =>
    {
        var inlay = Mix(Tile, BoardFrame, .2f);
        var stone = new Paint(Tile, Mix(Tile, BoardFrame, .8f), Glow: .3f).NoLine;
        SocketBox(b, opening: new(.51f, .62f));
        b.Box(V(0, -Rise - .04f, 0), V(1.08f, Rise + .04f, 1.3f), .17f, stone, 4, opening: new(.3f, .33f));
        b.DiscRim(V(0, .003f, 0), .42f, .46f, inlay, 28, hole: .86f);
        b.Disc(V(0, .006f, 0), .37f, .41f, Tile, 28);
        b.Disc(V(0, .009f, 0), .3f, .33f, inlay, 8, notch: .66f);
    });

    static readonly Mesh TwinMesh = MeshBuilder.Build(b =>
    {
        b.Box(V(0, -.02f, 0), V(1.16f, .035f, 1.39f), .2f, Paint.Solid(Amber).Lit.NoLine, 4);
        b.Box(V(0, -.02f, 0), V(1.02f, .045f, 1.24f), .15f, Paint.Solid(Lemon).Lit.NoLine, 4);
    });

    static readonly Emitter Beckoning = Emitters.Rising(Sparks.Twinkle, 5, .3f, White, Lemon) with
    {
        Loops = true,
        Area = new(.5f, .05f, .5f),
    };

    static readonly Emitter[] Opening = [Emitters.Shock(2, White), Emitters.Spray(Sparks.Star, 8, .24f, Gold, Lemon)];

    public static Node Build()
    {
        var slot = new BoardItem { highLightFX = new Particles(Beckoning) };
        var tile = new Node("Tile").Scaled(1 / Field.PitchX, 1, 1 / Field.PitchZ).Holding(
            Locked(slot).Hidden().As(out slot.lockGroup),
            Unlocking(slot).Hidden().As(out slot.timerGroup),
            new Node("Open", new Model(TileMesh) { IsStatic = true }).Hidden().As(out slot.openGroup)
                .Holding(Effects.BeforeFigures().With(new Particles(Opening) { PlaysWhenActivated = true })),
            Effects.BeforeFigures().With(slot.highLightFX),
            new Node("Twin", new Model(TwinMesh)).Pulsing(.04f, .6f).Hidden().As(out var twin));

        // The colliders meet edge to edge, so that no drop falls between two slots.
        var cell = new BlockCollider(new Vector3(Level.SPACING, .02f, Level.SPACING));
        return new Node("Slot", slot, cell, new ShownWhilePlaying(slot.highLightFX, twin))
            .OnLayer(BattleLayers.BoardItem).Holding(tile);
    }

    /// <summary>The dark socket that a slot shows until it is open.</summary>
    static void SocketBox(MeshBuilder b, Vector2 opening) =>
        b.Box(V(0, -Rise, 0), V(1.1f, .012f, 1.33f), .18f, new Paint(Socket, Socket, Glow: .5f).NoLine, 4, opening);

    static Node SocketNode() => new("Socket", new Model(SocketMesh) { IsStatic = true });

    static Node Sign(bool isBehindFigures, params Node[] content) =>
        new Node("Sign", new Signboard { IsBehindFigures = isBehindFigures }).Scaled(SignScale).Holding(content);

    // Prices and timers are drawn over the figures, or a tall hat in the row before would hide them.
    static Node Locked(BoardItem slot) => new Node("Locked").Holding(
        SocketNode(),
        Sign(isBehindFigures: true,
            Kit.Text(Lettering.Outlined(25) with { Color = Lilac }, 150, 34, out slot.txtSlot).At(0, 54),
            Kit.Icon(Icons.Lock, 88).With(new Padlock(slot))),
        Sign(isBehindFigures: false,
            Price(Tone.Green, out slot.priceUnlock).Pulsing(.06f).As(out slot.activePrice),
            Price(Tone.Grey, out slot.priceUnlock2).As(out slot.deactivePrice)));

    static Node Price(Tone tone, out Label label) => Kit.Picture(Faces.Button(tone), 148, 52).At(0, -40).Hidden()
        .Holding(Kit.Text(Lettering.On(tone, 34), 138, 46, out label).At(0, 3));

    static Node Unlocking(BoardItem slot) => new Node("Unlocking").Holding(
        SocketNode(),
        Sign(isBehindFigures: false,
            Kit.Icon(Icons.Hourglass, 72).At(0, 34).Flipping(),
            Kit.Pill(Lettering.Golden(34), 146, 46, out slot.timer).At(0, -34)));

    /// <summary>It fills its socket until the slot is offered, and then makes room for the price.</summary>
    sealed class Padlock(BoardItem slot) : Component
    {
        bool? isOffered;

        protected override void AfterEveryFrame()
        {
            bool hasPrice = slot.activePrice.Active || slot.deactivePrice.Active;
            if (isOffered != hasPrice)
                Node.At(0, hasPrice ? 11 : -10).Scaled(hasPrice ? .68f : 1);
            isOffered = hasPrice;
        }
    }

    sealed class ShownWhilePlaying(Particles effect, Node shown) : Component
    {
        protected override void AfterEveryFrame() => shown.Active = effect.IsPlaying;
    }
}
