/*
 * Draws one rectangle over the whole viewport, whose shader reads the four samples of each source
 * pixel and writes their mean times the opacity. The scissor box limits what is touched, and
 * blending is whatever the caller has set.
 */
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>Averages a multisampled surface and lays it over the bound framebuffer, as far as that is confined.</summary>
sealed class Resolver : IDisposable
{
    /// <summary>
    /// Vertices 0 to 3 land on (-1,-1), (-1,1), (1,-1) and (1,1), a strip that needs no buffer.
    /// </summary>
    const string VertexSource = "void main() { gl_Position = vec4(gl_VertexID / 2 * 2 - 1, gl_VertexID % 2 * 2 - 1, 0, 1); }";

    /// <summary>
    /// The four fetches must match Surface.Samples. Upside down, rows count down from the origin:
    /// with its y at 100, the pixel centre at .5 reads row 99.
    /// </summary>
    const string FragmentSource = """
        uniform sampler2DMS samples; uniform vec4 placing; out vec4 result;
        void main() {
            ivec2 at = ivec2((gl_FragCoord.xy - placing.xy) * vec2(1, placing.z));
            result = placing.w * (texelFetch(samples, at, 0) + texelFetch(samples, at, 1)
                + texelFetch(samples, at, 2) + texelFetch(samples, at, 3));
        }
        """;

    readonly GL gl;
    /// <summary>
    /// The core profile refuses to draw without a vertex array bound, even an empty one.
    /// </summary>
    readonly uint program, noVertices;
    readonly int placing;

    public Resolver(GL gl)
    {
        (this.gl, program, noVertices) = (gl, gl.Link(VertexSource, FragmentSource), gl.GenVertexArray());
        placing = gl.GetUniformLocation(program, "placing");
    }

    /// <param name="origin">Where the source's bottom left corner lands.</param>
    public void Lay(Surface source, float opacity = 1, Vector2 origin = default, bool isUpsideDown = false)
    {
        gl.UseProgram(program);
        gl.Uniform4(placing, origin.X, origin.Y, isUpsideDown ? -1f : 1f, opacity / Surface.Samples);
        gl.BindTexture(TextureTarget.Texture2DMultisample, source.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(noVertices);
    }
}
