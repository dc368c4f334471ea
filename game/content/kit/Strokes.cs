using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>Turns of the brush that many painted sprites share.</summary>
public static class Strokes
{
    /// <summary>The weight of the ink line round buttons and plaques.</summary>
    public const float InkLine = 5.5f;

    extension(IPainter painter)
    {
        /// <summary>A rounded box, grown evenly all round and dropped down.</summary>
        public void Layer(Rect area, float radius, Brush brush, float grow = 0, float drop = 0) =>
            painter.Box(area.Grown(grow).Moved(0, drop), Math.Max(radius + grow, 0), brush);

        /// <summary>The ink line and the shadow under a raised thing.</summary>
        public void Raise(Rect area, float radius)
        {
            painter.Layer(area, radius, Ink.Faded(.28f), 5, 9);
            painter.Layer(area, radius, Ink, InkLine);
        }

        public void Shape(string path, params ReadOnlySpan<Brush> brushes)
        {
            foreach (var brush in brushes)
                painter.Path(path, brush);
        }

        /// <summary>Moves the origin until the matching <see cref="IPainter.Pop"/>.</summary>
        public void PushAt(float x, float y, float degrees = 0, float scale = 1) => painter.Push(
            Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y));

        /// <summary>A raised face with a lip below it and a shine on its upper half.</summary>
        public void Gloss(Rect area, float radius, Tone tone)
        {
            var face = area with { Bottom = area.Bottom - Faces.LipOf(area.Height) };
            var upper = face with { Bottom = face.Centre.Y };
            painter.Raise(area, radius);
            painter.Layer(area, radius, tone.Lip);
            painter.Layer(face, radius, Brush.Vertical(face, Mix(tone.Top, White, .6f), tone.Bottom));
            painter.Layer(face, radius, Brush.Vertical(face, tone.Top, tone.Bottom), -4);
            painter.PushClip(upper);
            painter.Layer(face, radius, Brush.Vertical(upper, White.Faded(.34f), White.Faded(.1f)), -9);
            painter.Pop();

            float glint = Math.Min(area.Height, 170);
            painter.PushAt(face.Left + radius * .3f + 15, face.Top + radius * .3f + 12, -38);
            painter.Oval(Rect.Around(0, 0, 10 + glint * .1f, 6 + glint * .044f), White.Faded(.85f));
            painter.Pop();
        }

        /// <summary>Sunbeams from a point, fading out at the radius.</summary>
        public void Rays(Vector2 from, float radius, int count, Color color)
        {
            float half = radius * MathF.Tan(MathF.PI / count * .47f);
            var light = Brush.Radial(Vector2.Zero, radius, color, color.Faded(.7f), color.Faded(0));
            for (int i = 0; i < count; i++)
            {
                painter.PushAt(from.X, from.Y, 10 + i * 360f / count);
                painter.Path(FormattableString.Invariant($"M0 0 L{radius} {-half} V{half} Z"), light);
                painter.Pop();
            }
        }
    }
}
