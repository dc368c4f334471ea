using Silk.NET.OpenGL;

namespace Korvath.Desktop;

static unsafe class GlExtensions
{
    public static uint Link(this GL gl, string vertex, string fragment)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(program));
        return program;

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
    }

    /// <summary>Describes the bound vertex buffer as tightly packed attributes of so many floats each.</summary>
    public static void DescribeVertices(this GL gl, params ReadOnlySpan<int> floats)
    {
        int stride = 0;
        foreach (int count in floats)
            stride += count * sizeof(float);
        for (int i = 0, offset = 0; i < floats.Length; offset += floats[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, floats[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }
    }

    /// <summary>An RGBA texture with undefined contents, left bound.</summary>
    /// <param name="levels">With more than one it is a mesh's texture, which repeats, and each is half the one before.</param>
    public static uint NewTexture(this GL gl, Vector2 size, int levels = 1)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);

        // The driver goes by these to set aside room for all the levels at once.
        var (filter, wrap) = levels > 1 ? (GLEnum.LinearMipmapLinear, GLEnum.Repeat) : (GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels - 1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        for (int level = 0; level < levels; level++)
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)size.X >> level, (uint)size.Y >> level, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return texture;
    }

    public static void DrawInto(this GL gl, uint framebuffer, Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.Confine(PixelBox.Of(size));
    }

    public static void Confine(this GL gl, PixelBox box) =>
        gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)box.Size.X, (uint)box.Size.Y);

    public static void Clear(this GL gl, Color color, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(buffers);
    }

    /// <summary>Copies the whole of one framebuffer over another, which it leaves bound.</summary>
    public static void Copy(this GL gl, uint from, Vector2 fromSize, uint to, Vector2 toSize, ClearBufferMask buffers)
    {
        gl.DrawInto(to, toSize);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        // Only an unconfined copy takes the software driver's fast path.
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(0, 0, (int)fromSize.X, (int)fromSize.Y, 0, 0, (int)toSize.X, (int)toSize.Y, buffers,
            fromSize == toSize ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
        gl.Enable(EnableCap.ScissorTest);
    }
}
