/*
 * Draws the plan's quads with one shader and one vertex array. Load must run first in a frame, as
 * it uploads all corners and sets the picture's size. Draw then picks out one step's run by its
 * offset into the shared index buffer, which grows when needed and is otherwise reused from frame
 * to frame.
 */
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>Draws everything flat: a frame's quads go to the driver at once, and are drawn a run at a time.</summary>
sealed unsafe class QuadPass : IDisposable
{
    /// <summary>
    /// Pixels count from the bottom left and become clip space from -1 to 1: in a picture 800 wide,
    /// 0 gives -1, 400 gives 0 and 800 gives 1.
    /// </summary>
    const string VertexSource = """
        layout(location=0) in vec4 pixelUv; layout(location=1) in vec4 colour; layout(location=2) in float grey;
        uniform vec2 pixels; out vec3 uvGrey; out vec4 tint;
        void main() {
            gl_Position = vec4(pixelUv.xy / pixels * 2 - 1, 0, 1);
            uvGrey = vec3(pixelUv.zw, grey);
            tint = colour;
        }
        """;

    /// <summary>
    /// Grey blends from full colour at 0 to plain brightness at 1, and leaves alpha as it was.
    /// </summary>
    const string FragmentSource = """
        uniform sampler2D page; in vec3 uvGrey; in vec4 tint; out vec4 result;
        void main() {
            result = texture(page, uvGrey.xy) * tint;
            result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(.3, .59, .11))), uvGrey.z);
        }
        """;

    static readonly uint[] Triangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly uint program, vertexArray, vertices, indices;
    readonly int pixelsUniform;
    int indexedQuads;

    public QuadPass(GL gl)
    {
        (this.gl, program) = (gl, gl.Link(VertexSource, FragmentSource));
        (vertexArray, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        pixelsUniform = gl.GetUniformLocation(program, "pixels");
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // These counts of floats must match the fields of Corner: pixel and uv together, then
        // colour, then grey.
        gl.DescribeVertices(4, 4, 1);
    }

    public void Load(ReadOnlySpan<Corner> corners, Vector2 pixels)
    {
        gl.UseProgram(program);
        gl.Uniform2(pixelsUniform, pixels);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        // Half the corners is twice the quads, which leaves room to grow: 400 corners are 100
        // quads, and indices are made for 200.
        if (corners.Length / 4 > indexedQuads)
            Index(corners.Length / 2);
    }

    public void Draw(in Step step)
    {
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        gl.BindTexture(TextureTarget.Texture2D, step.Page!.Texture);
        gl.Confine(step.Clip.Whole);
        // The offset is in bytes: a step that starts at quad 3 skips 18 indices, or 72 bytes.
        gl.DrawElements(PrimitiveType.Triangles, (uint)step.Count * 6, DrawElementsType.UnsignedInt,
            (void*)(step.First * 6 * sizeof(uint)));
    }

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertices, indices]);
    }

    void Index(int quads)
    {
        indexedQuads = quads;
        // Each quad's four corners make two triangles, so quad 1 gets 4, 5, 6 and 4, 6, 7.
        uint[] all = [.. Enumerable.Range(0, quads * 6).Select(i => (uint)(i / 6 * 4) + Triangles[i % 6])];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, all, BufferUsageARB.StaticDraw);
    }
}
