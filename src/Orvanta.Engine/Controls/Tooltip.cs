namespace Orvanta.Engine;

/// <summary>
/// The note that appears beside a control when the pointer or the keyboard rests on it. It stands clear of the control
/// and of what lies above and below, where a value or the next row is read: on the side that the text runs to, else the
/// other. A control too wide to have a side free has it under it for the pointer, and over it for the keyboard, so that
/// it never hides what the focus moves on to.
/// </summary>
internal static class Tooltip
{
    const float Margin = 8,
        Radius = 8,
        WidestText = 360;

    public static void Draw(SKCanvas canvas, string text, SKRect control, SKRect screen, bool byKeyboard)
    {
        var paragraph = Paragraph.Of(text, new(15, Side: Align.Start.OnScreen()), WidestText);
        var box = Place(
            paragraph.Size + new SKSize(3 * Margin, 1.5f * Margin),
            control,
            screen,
            byKeyboard,
            Typography.RightToLeft
        );
        canvas.Fill(box, Palette.Text, Radius);
        paragraph.Draw(canvas, box.Location + new SKPoint(1.5f * Margin, 0.75f * Margin), Palette.Ink);
    }

    /// <summary>Where a note of a size goes for a control on a screen.</summary>
    internal static SKRect Place(SKSize size, SKRect control, SKRect screen, bool byKeyboard, bool rightToLeft)
    {
        var (inner, top) = (SKRect.Inflate(screen, -Margin, -Margin), control.MidY - size.Height / 2);
        top = Math.Max(inner.Top, Math.Min(top, inner.Bottom - size.Height));
        var after = SKRect.Create(control.Right + Margin, top, size.Width, size.Height);
        var before = SKRect.Create(control.Left - Margin - size.Width, top, size.Width, size.Height);
        foreach (var side in rightToLeft ? [before, after] : new[] { after, before })
            if (side.Left >= inner.Left && side.Right <= inner.Right)
                return side;

        var left = Math.Max(inner.Left, Math.Min(control.MidX - size.Width / 2, inner.Right - size.Width));
        var under = SKRect.Create(left, control.Bottom + Margin, size.Width, size.Height);
        var over = SKRect.Create(left, control.Top - Margin - size.Height, size.Width, size.Height);
        var (underFits, overFits) = (under.Bottom <= inner.Bottom, over.Top >= inner.Top);
        return (byKeyboard ? overFits || !underFits : !underFits) ? over : under;
    }
}
