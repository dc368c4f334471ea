using System.Runtime.InteropServices;

namespace Korvath.Desktop;

/// <param name="Color">Premultiplied. With no alpha it adds light and hides nothing.</param>
record struct Corner(Vector2 Pixel, Vector2 Uv, Vector4 Color, float Grey);

/// <summary>Models that hide one another, and are laid over the picture together.</summary>
record struct ModelGroup(Lens Lens, PixelBox Cover, float Opacity, bool IsAmongScenery);

/// <summary>A run of the plan's quads that share a page and a clip or, with no page, a run of its models.</summary>
record struct Step(int First, int Count, Page? Page, PixelBox Clip, ModelGroup Group);

/// <summary>
/// What one frame draws, in order. The whole frame is planned before any of it is drawn, so that pictures seen for the first
/// time can be baked along the way without breaking up the batches.
/// </summary>
sealed class FramePlan
{
    public readonly List<PosedModel> Scenery = [], Models = [];
    public readonly List<Corner> Corners = [];
    public readonly List<Step> Steps = [];

    public Vector2 Pixels { get; private set; }

    public Lens SceneryLens { get; set; }

    public int GroupsAmongScenery { get; private set; }

    /// <summary>The first step is a group of models among the scenery at full opacity, so nothing flat comes between.</summary>
    public bool IsSceneryJoinedNext => Steps is [{ Page: null, Group: { IsAmongScenery: true, Opacity: 1 } }, ..];

    /// <summary>Confines what is added from now on.</summary>
    public PixelBox Clip { get; set; }

    /// <summary>
    /// Where the scenery can be seen: the picture but for bands across its whole width at its foot or head, which something
    /// opaque drawn later covers.
    /// </summary>
    public PixelBox Uncovered { get; private set; }

    public void Begin(Vector2 pixels)
    {
        (Pixels, Clip, SceneryLens, GroupsAmongScenery) = (pixels, PixelBox.Of(pixels), Lens.Flat(Matrix4x4.Identity, pixels), 0);
        Uncovered = Clip;
        Scenery.Clear();
        Models.Clear();
        Corners.Clear();
        Steps.Clear();
    }

    public bool Shows(PixelBox box) => !box.Within(Clip).IsEmpty;

    /// <summary>
    /// Something opaque covers this box over all that was planned before it. A pixel of its edge is left uncovered, as the
    /// picture may be laid a little off its place.
    /// </summary>
    public void Hide(PixelBox box)
    {
        var (covered, open) = (box.Within(Clip), Uncovered);
        if (covered.Min.X > 0 || covered.Max.X < Pixels.X)
            return;
        float top = MathF.Floor(covered.Max.Y) - 1, foot = MathF.Ceiling(covered.Min.Y) + 1;
        if (covered.Min.Y <= open.Min.Y && top > open.Min.Y && top < open.Max.Y)
            Uncovered = open with { Min = open.Min with { Y = top } };
        else if (covered.Max.Y >= open.Max.Y && foot < open.Max.Y && foot > open.Min.Y)
            Uncovered = open with { Max = open.Max with { Y = foot } };
    }

    public void AddQuad(Page page, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (CollectionsMarshal.AsSpan(Steps) is not [.., var last] || last.Page != page || last.Clip != Clip)
            Steps.Add(new Step(Corners.Count / 4, 0, page, Clip, default));
        CollectionsMarshal.AsSpan(Steps)[^1].Count++;
        Corners.AddRange(a, b, c, d);
    }

    /// <summary>It joins the group before it if nothing flat has come between them.</summary>
    public void AddModel(in PosedModel model, in Lens lens, float opacity = 1, bool isAmongScenery = false)
    {
        var cover = lens.Cover(model).Within(Clip);
        if (cover.IsEmpty)
            return;
        if (CollectionsMarshal.AsSpan(Steps) is not [.., { Page: null } last] || last.Clip != Clip
            || last.Group != new ModelGroup(lens, last.Group.Cover, opacity, isAmongScenery))
        {
            Steps.Add(new Step(Models.Count, 0, null, Clip, new ModelGroup(lens, cover, opacity, isAmongScenery)));
            GroupsAmongScenery += isAmongScenery ? 1 : 0;
        }
        ref var step = ref CollectionsMarshal.AsSpan(Steps)[^1];
        step.Count++;
        step.Group = step.Group with { Cover = step.Group.Cover.Including(cover) };
        Models.Add(model);
    }
}
