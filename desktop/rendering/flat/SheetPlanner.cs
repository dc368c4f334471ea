/*
 * Walks a tree of nodes and turns what shows into entries of the shared frame plan. Opacity
 * travels down as a parameter, but the clip lives on the plan itself, so each node puts back the
 * clip it found. Images are stamped here, while labels, particles and models go through their own
 * helpers.
 */
namespace Korvath.Desktop;

/// <summary>Plans a sheet's nodes in the order of their tree.</summary>
sealed class SheetPlanner(FramePlan plan, Pictures pictures, Poser poser, LabelPlanner labels, ParticlePlanner particles)
{
    const float WorldOversampling = 1.6f;

    /// <summary>A line thinner than this could not be seen on the canvas: it was meant in the mesh's own units.</summary>
    const float ThinnestCanvasLine = .25f;

    /// <summary>With its own opacity and that of every node above it.</summary>
    public static float OpacityOf(Node? node) => node is null ? 1 : node.Opacity * OpacityOf(node.Parent);

    public void Add(Node root, in Sheet sheet) => Add(root, sheet, OpacityOf(root.Parent));

    /// <summary>Only this component, wherever its node is.</summary>
    public void Add(Component component, in Sheet sheet, float opacity)
    {
        switch (component)
        {
            case Image { Sprite: not null, Fill: > 0 } image:
                Add(image, sheet, opacity);
                break;
            case Label { Text.Length: > 0 } label:
                labels.Add(label, sheet, opacity);
                break;
            case Particles effect:
                particles.Add(effect, Lens.Flat(sheet.ToPixels, plan.Pixels), opacity);
                break;
            case Model model:
                // A thin line's factor includes the node's world scale: a width of .02 at scale
                // 100 and density 1.5 gets 150, not 1.5.
                float lineScale = sheet.Density
                    * (model.Material.LineWidth < ThinnestCanvasLine ? model.Node.WorldMatrix.X.Length() : 1);
                if (poser.TryPose(model, sheet.ToPixels, lineScale, out var posed))
                    plan.AddModel(posed, Lens.Flat(sheet.ToPixels, plan.Pixels), opacity);
                break;
        }
    }

    void Add(Node node, in Sheet sheet, float opacity)
    {
        opacity *= Math.Min(node.Opacity, 1);
        if (opacity <= 0)
            return;
        foreach (var component in node.Components)
            Add(component, sheet, opacity);
        // The node's own components are already planned, so its clip narrows only its children.
        // Siblings rely on the outer clip being restored below.
        var outer = plan.Clip;
        if (node.ClipsChildren)
            plan.Clip = outer.Within(PixelBox.Around(node.Size, sheet.Place(node)));
        for (int i = 0; i < node.Children.Count && !plan.Clip.IsEmpty; i++)
            if (CanvasLayer.IsDrawnWithParent(node.Children[i]))
                Add(node.Children[i], sheet, opacity);
        plan.Clip = outer;
    }

    void Add(Image image, in Sheet sheet, float opacity)
    {
        var (sprite, size, place) = (image.Sprite!, image.Node.Size, sheet.Place(image.Node));
        var color = (image.Color * (image.Material?.Tint ?? Color.White)).Faded(opacity);
        // The margin counts on both sides: 100 by 40 with a margin of 3 is tested as 106 by 46.
        if (color.A <= 0 || !plan.Shows(PixelBox.Around(size + new Vector2(SpriteArt.MarginOf(sprite) * 2), place)))
            return;
        float fineness = sheet.IsInWorld ? WorldOversampling : 1;
        var picture = sprite is PaintedSprite { IsScalable: true }
            ? pictures.Scalable(sprite, Math.Max(size.X, size.Y) * sheet.Density * fineness)
            : pictures.Find(sprite, size, Sheet.DensityOf(place) * fineness, sheet.Density * fineness);
        if (picture is null)
            return;
        // Only an opaque, whole, unturned canvas image can hide what lies under it. The box leaves
        // out the corners' rows: 100 by 40 with a corner of 8 hides 100 by 24. This needs the
        // node's size and place, so it comes before they are changed below.
        if (sprite is PaintedSprite { Solid: { } corner } && color.A >= 1 && image is { Fill: 1, Material: null }
            && !sheet.IsInWorld && Math.Abs(place.M12) + Math.Abs(place.M21) < 1e-5f)
            plan.Hide(PixelBox.Around(size - new Vector2(0, corner * 2), place));
        // From here on the units are the sprite's: one of 100 by 100 on a node of 200 by 50 is
        // scaled by 2 and .5.
        if (sprite is PaintedSprite { IsScalable: true })
            (place, size) = (Matrix3x2.CreateScale(size / sprite.Size) * place, sprite.Size);
        var stamp = new Stamp(picture, place, color);
        if (image.Material is { } material)
            (stamp.IsAdditive, stamp.IsGrey) = (material.Blend == Blend.Additive, material.IsGrey);
        if (!sheet.IsInWorld)
            stamp.SnapToPixels();
        // Zero is the middle, so a fill of .25 on a width of 200 ends at -50, a quarter of the way
        // from -100.
        if (image.Fill == 1)
            stamp.AddTo(plan);
        else if (image.FillStyle == FillStyle.Clockwise)
            stamp.AddClockwise(image.Fill, plan);
        else
            stamp.AddLeftOf(size.X * (image.Fill - .5f), plan);
    }
}
