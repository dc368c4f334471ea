namespace Korvath.Desktop;

/// <summary>Plans a label letter by letter, so that a changing number bakes nothing: all its ink first, then the faces.</summary>
sealed class LabelPlanner(FramePlan plan, Pictures pictures, Typeface typeface)
{
    /// <summary>Letters lie between pixels, and stay crisp there only if they are baked finer than they are shown.</summary>
    const float Oversampling = 2;

    /// <summary>In font sizes, above and below the middle of the line: where a letter's shading begins and ends.</summary>
    const float ShadingReach = .3f;

    /// <summary>Letters are baked at so many font sizes to a doubling, so that labels of like size share their pictures.</summary>
    const float SizesToADoubling = 3;

    readonly TextLayout layout = new(typeface);
    float bakedSize;

    public void Add(Label label, in Sheet sheet, float opacity)
    {
        var (style, size, place) = (label.Style, label.Node.Size, sheet.Place(label.Node));
        if (size is { X: > 0, Y: > 0 }
            && !plan.Shows(PixelBox.Around(size + new Vector2(style.Size + Math.Abs(style.Arch) * 2), place)))
            return;
        layout.Set(label.Text, style, size);
        bakedSize = float.Exp2(MathF.Round(MathF.Log2(layout.FontSize) * SizesToADoubling) / SizesToADoubling);
        var enlarge = Matrix3x2.CreateScale(layout.FontSize / bakedSize);
        float presence = opacity * (label.Color ?? style.Color).A;

        // The ink goes first as a label fades, or it would show through the faces and turn them grey.
        if (style.Ink is { } ink)
            foreach (ref readonly var letter in layout.Letters)
                if (FindGlyph(letter, isInk: true, place, sheet) is { } outline)
                    new Stamp(outline, enlarge * Place(letter, label, place, sheet), ink.Faded(presence * presence)).AddTo(plan);
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Piece.Sprite is { } number)
                AddSprite(number, style.Sprites, Place(letter, label, place, sheet), sheet, presence);
            else if (FindGlyph(letter, isInk: false, place, sheet) is { } face)
                AddFace(face, enlarge * Place(letter, label, place, sheet), letter.Piece.Color ?? label.Color, style, opacity);
        }
    }

    void AddFace(Picture face, Matrix3x2 place, Color? own, TextStyle style, float opacity)
    {
        var stamp = new Stamp(face, place, (own ?? style.Color).Faded(opacity));
        if (style.FootColor is { } foot && (own ?? style.Color) with { A = 1 } == style.Color with { A = 1 })
        {
            var (top, reach) = (stamp.Top, ShadingReach * bakedSize);
            foot = foot with { A = top.A };
            stamp.Top = foot.Mixed(top, Math.Clamp((face.Max.Y + reach) / reach / 2, 0, 1));
            stamp.Foot = foot.Mixed(top, Math.Clamp((face.Min.Y + reach) / reach / 2, 0, 1));
        }
        stamp.AddTo(plan);
    }

    void AddSprite(int number, Sprite?[] sprites, Matrix3x2 place, in Sheet sheet, float opacity)
    {
        var size = new Vector2(layout.FontSize * TextLayout.SpriteSize);
        if ((uint)number < sprites.Length && sprites[number] is { } sprite
            && pictures.Find(sprite, size, Sheet.DensityOf(place) * Oversampling, sheet.Density * Oversampling) is { } picture)
            new Stamp(picture, place, Color.White.Faded(opacity)).AddTo(plan);
    }

    Picture? FindGlyph(in TextLayout.Letter letter, bool isInk, in Matrix3x2 place, in Sheet sheet) =>
        letter.Piece.Character is <= ' ' or Label.SoftBreak ? null
        : pictures.Find(new Glyph(letter.Piece.Character, bakedSize, isInk), Sheet.DensityOf(place) * Oversampling,
            sheet.Density * Oversampling);

    Matrix3x2 Place(in TextLayout.Letter letter, Label label, in Matrix3x2 place, in Sheet sheet)
    {
        float arch = label.Style.Arch, half = label.Node.Size.X / 2;
        if (arch != 0 && half > 0)
        {
            float along = letter.Centre.X / half;
            var bowed = Matrix3x2.CreateRotation(MathF.Atan(-2 * arch * along / half));
            bowed.Translation = letter.Centre + new Vector2(0, arch * (1 - along * along));
            return bowed * place;
        }
        var centre = Vector2.Transform(letter.Centre, place);
        if (!sheet.IsInWorld && place.M12 == 0)
        {
            float drop = Typeface.BaselineDrop * layout.FontSize * place.M22;
            centre.Y = MathF.Round(centre.Y - drop) + drop;
        }
        return place with { Translation = centre };
    }
}
