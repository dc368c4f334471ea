using static Korvath.Content.MeshBuilder;

namespace Korvath.Content;

/// <summary>The blaze round a hero who is speeded up. It lies on the tile, so it frames the hero and hides nobody.</summary>
static class Fury
{
    // The right half of the outline, from its foot to its tip, as distances from the middle of the tile.
    static readonly float[] Tongues =
        [0, -.66f, .36f, -.6f, .56f, -.34f, .63f, .12f, .51f, -.02f, .6f, .56f, .42f, .34f, .4f, .86f, .2f, .58f, 0, 1];

    static readonly Mesh[] Frames = [.. Enumerable.Range(0, 3).Select(frame => MeshBuilder.Build(b => Blaze(b, frame)))];

    public static Node Build()
    {
        var blaze = new Model(Frames[0]);
        var flicker =
            new Clip("Flicker", .3f, p => blaze.Mesh = Frames[(int)(p * Frames.Length) % Frames.Length]) { Loops = true };
        return new Node().With(blaze, new Animator(flicker));
    }

    static void Blaze(MeshBuilder b, int frame)
    {
        var half = Tongues.Chunk(2).Select(point => new Vector2(point[0], point[1])).ToArray();
        float[] rim =
        [
            .. half.Concat(half[1..^1].Reverse().Select(point => point with { X = -point.X }))
                .SelectMany((point, i) =>
                    (float[])[point.X, point.Y + (point.Y > -.2f ? Dice.Scatter(frame, i) * .2f - .1f : 0)]),
        ];
        using (b.At(V(0, .012f, -.02f), rx: 90, scale: .9f))
            b.Plate(default, .001f, new Paint(0xF5402C, 0xFF7A1F).Lit.NoLine, rim);
        using (b.At(V(0, .02f, -.05f), rx: 90, scale: .76f))
            b.Plate(default, .001f, new Paint(0xFFB03A, 0xFFE070).Lit.NoLine, rim);
    }
}
