using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>Draws models into the bound multisampled surface, like things together: fills, lines, then what is blended.</summary>
sealed unsafe class ToonPass(GL gl) : IDisposable
{
    const float GroundSink = .15f;

    /// <summary>
    /// A software driver's other threads only start to fill pixels at a flush, while this one goes on with vertices. Each
    /// flush has a cost of its own, so too many lose more than they gain: in the busiest battle twelve thousand made frames
    /// quicker than six or twenty-six thousand did, still and on the move alike.
    /// </summary>
    const int TrianglesToAFlush = 12_000;

    readonly Shading opaque = new(gl, ToonShaders.Opaque + ToonShaders.FillVertex, ToonShaders.Opaque + ToonShaders.FillFragment);
    readonly Shading seeThrough = new(gl, ToonShaders.FillVertex, ToonShaders.FillFragment);
    readonly Shading textured = new(gl, ToonShaders.FillVertex, ToonShaders.Textured + ToonShaders.FillFragment);
    readonly Shading ink = new(gl, ToonShaders.InkVertex, ToonShaders.InkFragment);
    Shading? current;
    int unflushed;
    Matrix4x4 projection;

    public void Draw(ReadOnlySpan<PosedModel> models, in Lens lens)
    {
        (current, projection, unflushed) = (null, lens.Projection, 0);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        DrawFills(models, Blend.Opaque);
        gl.CullFace(TriangleFace.Front);
        foreach (ref readonly var model in models)
            if (model is { Blend: Blend.Opaque, Line: > 0, Mesh.OutlineCount: > 0 })
                Draw(model, ink, model.Mesh.FillCount, model.Mesh.OutlineCount);
        gl.CullFace(TriangleFace.Back);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawFills(models, Blend.Alpha);
        DrawFills(models, Blend.Additive);
        gl.DepthMask(true);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        foreach (var shading in (ReadOnlySpan<Shading>)[opaque, seeThrough, textured, ink])
            gl.DeleteProgram(shading.Program);
    }

    void DrawFills(ReadOnlySpan<PosedModel> models, Blend blend)
    {
        foreach (ref readonly var model in models)
        {
            if (model.Blend != blend)
                continue;
            if (model.Texture is { } page)
                gl.BindTexture(TextureTarget.Texture2D, page.Texture);
            var shading = model.Texture is not null ? textured : blend == Blend.Opaque ? opaque : seeThrough;
            Draw(model, shading, 0, model.Mesh.FillCount);
        }
    }

    void Draw(in PosedModel model, Shading shading, int first, int count)
    {
        if (current != shading)
        {
            var matrix = projection;
            gl.UseProgram((current = shading).Program);
            gl.UniformMatrix4(shading.Projection, 1, false, (float*)&matrix);
        }
        var (toView, tint) = (model.ToView, model.Tint);
        var uniforms = stackalloc Vector4[]
        {
            toView.X, toView.Y, toView.Z, toView.W,
            new(tint.R, tint.G, tint.B, tint.A),
            new(model.Flash, model.IsGrey ? 1 : 0, model.Line, model.IsGround ? GroundSink : 0),
            new(model.TextureOffset, model.Blend == Blend.Opaque ? 1 : 0, model.Blend == Blend.Additive ? 0 : 1),
        };
        gl.Uniform4(shading.Model, 7, (float*)uniforms);
        // In left-handed space a triangle that faces the eye runs clockwise, unless its model is mirrored.
        gl.FrontFace(toView.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(model.Mesh.VertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(uint)));
        if ((unflushed += count / 3) < TrianglesToAFlush)
            return;
        gl.Flush();
        unflushed = 0;
    }

    sealed class Shading
    {
        public readonly uint Program;
        public readonly int Projection, Model;

        public Shading(GL gl, string vertex, string fragment)
        {
            Program = gl.Link(vertex, fragment);
            (Projection, Model) = (gl.GetUniformLocation(Program, "projection"), gl.GetUniformLocation(Program, "model"));
        }
    }
}
