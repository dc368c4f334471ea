/*
 * Fills the frame plan from back to front by merging two ordered sequences: the cameras, sorted
 * here, and the canvas layers, which come in drawing order. Each camera adds signboards behind the
 * figures, then models, playing particles and the remaining signboards. The plan must have been
 * begun first, since its size shapes the lenses and its emptiness decides who supplies the
 * scenery.
 */
namespace Korvath.Desktop;

/// <summary>Plans the current run's cameras and the sheets of its canvas, interleaved by their order.</summary>
sealed class ScenePlanner(FramePlan plan, Poser poser, SheetPlanner sheets, ParticlePlanner particles)
{
    readonly List<Camera> cameras = [];

    public void AddAll()
    {
        SortCameras();
        var canvas = Sheet.OfCanvas(plan.Pixels);
        int next = 0;
        foreach (var layer in CanvasLayer.InDrawingOrder)
        {
            // On a tie the camera goes beneath the layer. With cameras at 0 and 5 and layers at 0
            // and 10, the order is camera 0, layer 0, camera 5, layer 10.
            while (next < cameras.Count && cameras[next].Order <= layer.Order)
                Add(cameras[next++]);
            sheets.Add(layer.Node, canvas);
        }
        while (next < cameras.Count)
            Add(cameras[next++]);
    }

    void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in Active<Camera>.All)
        {
            // Stepping back only past greater orders keeps equal cameras in the order they were
            // found: orders 2, 1, 2 go in at places 0, 0 and 2.
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
    }

    void Add(Camera camera)
    {
        var lens = Lens.Of(camera, plan.Pixels);
        // Only the rearmost camera's static models can be the kept picture that a frame begins with.
        bool hasScenery = plan.Steps.Count + plan.Scenery.Count == 0 && AddScenery(camera, lens);
        AddSignboards(camera, lens, areBehindFigures: true);
        // Static models are left out only if this camera's went into the scenery, or they would be
        // drawn twice. For other cameras they are planned like moving ones.
        foreach (var drawable in Active<Drawable>.All)
            if (drawable is Model model && !(hasScenery && model.IsStatic) && TryPose(model, camera, lens, out var posed))
                plan.AddModel(posed, lens, isAmongScenery: hasScenery);
        foreach (var drawable in Active<Drawable>.All)
            if (drawable is Particles { IsPlaying: true } effect && effect.Node.IsOn(camera.Mask))
                particles.Add(effect, lens, SheetPlanner.OpacityOf(effect.Node));
        AddSignboards(camera, lens, areBehindFigures: false);
    }

    bool AddScenery(Camera camera, in Lens lens)
    {
        plan.SceneryLens = lens;
        foreach (var drawable in Active<Drawable>.All)
            if (drawable is Model { IsStatic: true } model && TryPose(model, camera, lens, out var posed)
                && !lens.Cover(posed).IsEmpty)
                plan.Scenery.Add(posed);
        // With none in view it returns false and leaves the plan empty, so a later camera may
        // still supply the scenery.
        return plan.Scenery.Count > 0;
    }

    void AddSignboards(Camera camera, in Lens lens, bool areBehindFigures)
    {
        foreach (var drawable in Active<Drawable>.All)
            if (drawable is Signboard board && board.IsBehindFigures == areBehindFigures && board.Node.IsOn(camera.Mask)
                && Sheet.Of(board, lens) is { } sheet)
                sheets.Add(board.Node, sheet);
    }

    bool TryPose(Model model, Camera camera, in Lens lens, out PosedModel posed)
    {
        posed = default;
        return model.Node.IsOn(camera.Mask) && SheetPlanner.OpacityOf(model.Node) > 0
            && poser.TryPose(model, lens.View, 1, out posed);
    }
}
