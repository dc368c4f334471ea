using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Korvath.Desktop;

/// <summary>
/// Draws whichever run is current, at its <see cref="Screen.Size"/>. It keeps nothing of a run but baked pictures and meshes,
/// so one renderer serves any number of them. Make it, use it and dispose of it while its OpenGL context is current.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>Ten seconds or so. Giving back what lies free in the heap costs about a millisecond.</summary>
    const int FramesBetweenTrims = 600;

    readonly Stack<IDisposable> owned = [];
    readonly FramePlan plan = new();
    readonly GL gl;
    readonly MeshStore meshes;
    readonly SpriteArt art;
    readonly Pictures pictures;
    readonly Forerunner forerunner;
    readonly Poser poser;
    readonly SheetPlanner sheets;
    readonly ScenePlanner scene;
    readonly ModelStage stage;
    readonly QuadPass quads;
    readonly Surface offScreen;
    long frames;

    /// <param name="findFunction">Gives the address of an OpenGL function.</param>
    /// <param name="shipped">Holds the font and the vector art.</param>
    public Renderer(Func<string, nint> findFunction, IFolder shipped)
    {
        NativeHeap.KeepFreedMemory();
        gl = Own(GL.GetApi(findFunction));
        art = Own(new SpriteArt(shipped));
        var typeface = Own(new Typeface(shipped));
        var (atlas, toon, resolver) = (Own(new Atlas(gl)), Own(new ToonPass(gl)), Own(new Resolver(gl)));
        var photographer = Own(new Photographer(gl, atlas, toon, resolver));
        meshes = Own(new MeshStore(gl));
        pictures = Own(new Pictures(atlas, new Baker(gl, atlas, art, typeface),
            (sprite, room, density) => photographer.Prepare(sprite, art.Fit(sprite, room), density, poser!)));
        forerunner = new Forerunner(shipped, meshes, pictures);
        poser = new Poser(meshes, pictures);
        var particles = new ParticlePlanner(plan, pictures);
        sheets = new SheetPlanner(plan, pictures, poser, new LabelPlanner(plan, pictures, typeface), particles);
        scene = new ScenePlanner(plan, poser, sheets, particles);
        stage = Own(new ModelStage(gl, toon, resolver));
        quads = Own(new QuadPass(gl));
        offScreen = Own(new Surface(gl, SurfaceKind.Plain));

        // Every pass expects this state, and leaves it so.
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>How many pictures have been baked so far. It stands still once everything on the screen has been seen.</summary>
    public int BakeCount => pictures.BakeCount;

    /// <summary>What the baked pictures and textures take up, which a budget keeps in bounds.</summary>
    public int PictureTexels => pictures.Texels;

    /// <summary>False when the last frame went without a picture that was still being painted.</summary>
    public bool IsComplete { get; private set; }

    static Vector2 ScreenPixels => Vector2.Max(Vector2.One, Vector2.Round(Screen.Current.Size));

    static Vector2 DrawnPixels => Vector2.Max(Vector2.One, Vector2.Round(Screen.Current.Size * Screen.Current.ResolutionScale));

    /// <summary>Draws a frame into the default framebuffer.</summary>
    public void Draw()
    {
        if (DrawnPixels == ScreenPixels)
        {
            Draw(target: 0, isExact: false);
            return;
        }
        offScreen.Use(DrawnPixels);
        Draw(offScreen.Framebuffer, isExact: false);
        gl.Copy(offScreen.Framebuffer, DrawnPixels, 0, ScreenPixels, ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Waits until what has been asked for is really drawn, for those who time it.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Draws a frame off screen, whatever the window's size, with nothing put off until a later frame.</summary>
    public unsafe SKBitmap Capture()
    {
        var (width, height) = ((int)DrawnPixels.X, (int)DrawnPixels.Y);
        offScreen.Use(DrawnPixels);
        Draw(offScreen.Framebuffer, isExact: true);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.DrawInto(offScreen.Framebuffer, DrawnPixels);
        for (int row = 0; row < height; row++)
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        return bitmap;
    }

    public byte[] CapturePng()
    {
        using var bitmap = Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }

    void Draw(uint target, bool isExact)
    {
        if (++frames % FramesBetweenTrims == 0)
            NativeHeap.ReturnFreedMemory();
        meshes.NextFrame();
        pictures.NextFrame(DrawnPixels, isExact);
        forerunner.Hold();
        Plan();

        // The first plan has ordered all that it lacks, so those pictures are painted side by side.
        while (pictures.IsAnyMissing && pictures.Await())
            Plan();
        IsComplete = !pictures.IsAnyMissing;
        CarryOutPlan(target);
    }

    void Plan()
    {
        plan.Begin(DrawnPixels);
        scene.AddAll();
    }

    void CarryOutPlan(uint target)
    {
        quads.Load(CollectionsMarshal.AsSpan(plan.Corners), plan.Pixels);
        stage.DrawScenery(CollectionsMarshal.AsSpan(plan.Scenery), plan.SceneryLens, target, plan.GroupsAmongScenery,
            plan.Uncovered, plan.IsSceneryJoinedNext);
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(plan.Steps))
        {
            if (step.Page is null)
                stage.Draw(CollectionsMarshal.AsSpan(plan.Models).Slice(step.First, step.Count), step.Group, target);
            else
                quads.Draw(step);
        }
    }
}
