using Korvath.Content;
using static Korvath.Content.MeshBuilder;

namespace Korvath.Tests.Desktop;

/// <summary>
/// Shapes may leave out what always lies hidden under what stands on them, for less to draw. Seen from anywhere above the
/// ground, the picture must stay the same, but for the rounding of colours worked out from other corners.
/// </summary>
[Collection(nameof(Easel))]
public sealed class HiddenPartsTests
{
    public static TheoryData<float, float> Views => new() { { 80, 0 }, { 35, 0 }, { 30, 40 }, { 55, -120 } };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_box_top_and_a_disc_with_their_middles_open_look_whole_under_the_disc_laid_on_them(float pitch, float yaw)
    {
        var plain = Paint.Solid(0x8090F0).NoLine;
        AssertLookAlike(pitch, yaw,
            b =>
            {
                b.Box(default, V(2, .3f, 2.2f), .3f, plain, 4);
                b.Disc(V(0, .303f, 0), .8f, .9f, 0x40A040, 28);
                b.Disc(V(0, .306f, 0), .7f, .8f, 0xF0F0F0, 28);
            },
            b =>
            {
                b.Box(default, V(2, .3f, 2.2f), .3f, plain, 4, opening: new(.55f, .6f));
                b.DiscRim(V(0, .303f, 0), .8f, .9f, 0x40A040, 28, hole: .86f);
                b.Disc(V(0, .306f, 0), .7f, .8f, 0xF0F0F0, 28);
            });
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Ground_with_a_hole_under_what_stands_on_it_looks_whole(float pitch, float yaw)
    {
        var block = Paint.Solid(0x8090F0).NoLine;
        Color Shaded(Vector3 at) => new(.4f + at.X * at.Z * .1f, .6f, .5f - at.Z * .08f);
        // The hole straddles the grid's lines and cuts a corner cell, so that cells are cut in every way.
        AssertLookAlike(pitch, yaw,
            b =>
            {
                b.Sheet(V(.3f, 0, .2f), 5, 4, cells: 5, tile: 1, Shaded);
                b.Box(V(-.2f, 0, 0), V(2.2f, .4f, 1.6f), .01f, block, 2);
            },
            b =>
            {
                b.Sheet(V(.3f, 0, .2f), 5, 4, cells: 5, tile: 1, Shaded, hole: (new(-1.25f, -.75f), new(.85f, .75f)));
                b.Box(V(-.2f, 0, 0), V(2.2f, .4f, 1.6f), .01f, block, 2);
            });
    }

    static void AssertLookAlike(float pitch, float yaw, Action<MeshBuilder> whole, Action<MeshBuilder> hollowed)
    {
        using var easel = new Easel();
        var camera = easel.AddCamera();
        camera.LocalRotation = Turn.Degrees(y: yaw) * Turn.Degrees(x: pitch);
        camera.Position = Vector3.Transform(-Vector3.UnitZ * 10, camera.LocalRotation);
        var shape = new Node("Shape", new Model(Build(whole)));
        easel.Add(shape);
        using var expected = easel.Renderer.Capture();

        shape.Get<Model>()!.Mesh = Build(hollowed);
        using var seen = easel.Renderer.Capture();

        const int Rounding = 2;
        Assert.InRange(Easel.Apart(expected, seen), 0, Rounding);
        Assert.Contains(seen.Pixels, pixel => pixel != expected.Pixels[0]);
    }
}
