namespace Orvanta.Engine;

/// <summary>
/// The note that appears beside a control when the pointer or the keyboard rests on it. It goes where it hides nothing
/// that can be read: on the side that the text runs to, the other side, or under or over the control, the keyboard's
/// note over it first so that it never hides what the focus moves on to. Where every place hides something, it takes
/// the one that hides least; it never covers the control that it explains.
/// </summary>
internal static class Tooltip
{
    const float Margin = 8,
        Radius = 8,
        WidestText = 360;

    /// <param name="covered">How much of what can be read a place would hide.</param>
    public static void Draw(
        SKCanvas canvas,
        string text,
        SKRect control,
        SKRect screen,
        bool byKeyboard,
        Func<SKRect, float> covered
    )
    {
        var paragraph = Paragraph.Of(text, new(15, Side: Align.Start.OnScreen()), WidestText);
        var box = Place(
            paragraph.Size + new SKSize(3 * Margin, 1.5f * Margin),
            control,
            screen,
            byKeyboard,
            Typography.RightToLeft,
            covered
        );
        canvas.Fill(box, Palette.Text, Radius);
        paragraph.Draw(canvas, box.Location + new SKPoint(1.5f * Margin, 0.75f * Margin), Palette.Ink);
    }

    /// <summary>Where a note of a size goes for a control on a screen.</summary>
    internal static SKRect Place(
        SKSize size,
        SKRect control,
        SKRect screen,
        bool byKeyboard,
        bool rightToLeft,
        Func<SKRect, float> covered
    )
    {
        var inner = SKRect.Inflate(screen, -Margin, -Margin);
        var top = Math.Max(inner.Top, Math.Min(control.MidY - size.Height / 2, inner.Bottom - size.Height));
        var after = SKRect.Create(control.Right + Margin, top, size.Width, size.Height);
        var before = SKRect.Create(control.Left - Margin - size.Width, top, size.Width, size.Height);
        var left = Math.Max(inner.Left, Math.Min(control.MidX - size.Width / 2, inner.Right - size.Width));
        var under = SKRect.Create(left, control.Bottom + Margin, size.Width, size.Height);
        var over = SKRect.Create(left, control.Top - Margin - size.Height, size.Width, size.Height);

        SKRect[] sides = rightToLeft ? [before, after] : [after, before];
        SKRect[] places = [.. sides, .. byKeyboard ? new[] { over, under } : [under, over]];
        var fitting = places.Where(place => inner.Contains(place)).ToList();
        if (fitting.Count == 0)
            return byKeyboard && over.Top >= screen.Top || under.Bottom > screen.Bottom ? over : under;
        // The first place that hides least: in order, since the side is read with the control and keeps its line.
        return fitting
            .Select((place, order) => (place, order))
            .MinBy(choice => (covered(choice.place), choice.order))
            .place;
    }
}
