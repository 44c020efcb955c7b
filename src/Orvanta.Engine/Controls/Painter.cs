namespace Orvanta.Engine;

/// <summary>The few shapes that controls are made of, snapped to whole pixels so that edges are sharp at any scale.</summary>
public static class Painter
{
    // One a thread, since the paint handed out is changed by the next call.
    [ThreadStatic]
    static SKPaint? shared;

    /// <summary>How much of a disabled control shows: faded enough that no live button of any colour looks like it.</summary>
    public const byte FadedAlpha = 100;

    /// <summary>A paint of one colour, good until the next call.</summary>
    public static SKPaint Solid(SKColor color)
    {
        var paint = shared ??= new() { IsAntialias = true };
        paint.Color = color;
        paint.Style = SKPaintStyle.Fill;
        return paint;
    }

    extension(SKCanvas canvas)
    {
        public void Fill(SKRect rect, SKColor color, float radius = 0)
        {
            if (color.Alpha > 0)
                canvas.DrawRoundRect(canvas.Snap(rect), radius, radius, Solid(color));
        }

        /// <summary>Draws a line just inside a rounded rectangle.</summary>
        public void Outline(SKRect rect, SKColor color, float radius, float thickness = 1)
        {
            if (color.Alpha == 0)
                return;
            var scale = canvas.TotalMatrix.ScaleY;
            var width = Math.Max(1, MathF.Round(thickness * scale)) / scale;
            var paint = Solid(color);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
            radius = Math.Max(0, radius - width / 2);
            canvas.DrawRoundRect(SKRect.Inflate(canvas.Snap(rect), -width / 2, -width / 2), radius, radius, paint);
        }

        public SKRect Snap(SKRect rect)
        {
            var scale = canvas.TotalMatrix.ScaleY;
            var top = Round(rect.Top);

            // A rule thinner than a pixel must not round away to nothing.
            return new(Round(rect.Left), top, Round(rect.Right), Math.Max(Round(rect.Bottom), top + 1 / scale));

            float Round(float value) => MathF.Round(value * scale) / scale;
        }
    }

    /// <summary>The colour a part of the way to another.</summary>
    public static SKColor Toward(this SKColor from, SKColor to, float part)
    {
        return new(
            Mix(from.Red, to.Red),
            Mix(from.Green, to.Green),
            Mix(from.Blue, to.Blue),
            Mix(from.Alpha, to.Alpha)
        );

        byte Mix(byte a, byte b) => (byte)(a + (b - a) * part);
    }
}
