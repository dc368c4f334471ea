/*
 * Builds a few solids, plain and mirrored, and checks that their triangles and normals point away
 * from the origin.
 */
using Korvath.Content;
using static Korvath.Content.MeshBuilder;

namespace Korvath.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Outward is measured from the origin, so a solid added here must surround it.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["ball"] = b => b.Ball(default, .3f, Palette.Gold),
        ["box"] = b => b.Box(V(0, -.5f, 0), V(1, 1, 2), .1f, Palette.Gold),
        ["lathe drawn downwards"] = b => b.Lathe(default, Palette.Gold, 8, 0, 1, 1, 0, 0, -1),
        ["rod along z"] = b => b.Rod(V(0, 0, -1), V(0, 0, 1), .2f, Palette.Gold),
        ["star"] = b => b.Star(default, 5, 1, .5f, .1f, Palette.Gold),
    };

    public static MatrixTheoryData<string, int> Cases => new(Solids.Keys, [1, -1]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_solid_faces_outward_even_when_mirrored(string solid, int side)
    {
        var mesh = Build(b =>
        {
            // A scale of -1 along x reverses the winding of triangles, which the builder has to
            // make up for.
            using (b.Scaled(side, 1, 1))
                Solids[solid](b);
        });

        var triangles = mesh.Fill.ToArray().Select(index => mesh.Vertices[(int)index]).Chunk(3).ToArray();
        Assert.NotEmpty(triangles);
        Assert.All(triangles, corners =>
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // Corners must run counter-clockwise seen from outside: (1,0,0), (0,1,0), (0,0,1) give
            // the cross product (1,1,1), whose dot with the first is 1.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a) > 0);
            Assert.True(Vector3.Dot(corners[0].Normal, a) > 0);
        });
    }
}
