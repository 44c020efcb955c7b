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

    /// <param name="covered">How much of what can be read a place would hide; within the control, of its own words too.</param>
    /// <returns>Where the note was drawn.</returns>
    public static SKRect Draw(
        SKCanvas canvas,
        string text,
        SKRect control,
        SKRect screen,
        bool byKeyboard,
        Func<SKRect, bool, float> covered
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
        return box;
    }

    /// <summary>Where a note of a size goes for a control on a screen.</summary>
    internal static SKRect Place(
        SKSize size,
        SKRect control,
        SKRect screen,
        bool byKeyboard,
        bool rightToLeft,
        Func<SKRect, bool, float> covered
    )
    {
        var inner = SKRect.Inflate(screen, -Margin, -Margin);
        var top = Math.Max(inner.Top, Math.Min(control.MidY - size.Height / 2, inner.Bottom - size.Height));
        var after = SKRect.Create(control.Right + Margin, top, size.Width, size.Height);
        var before = SKRect.Create(control.Left - Margin - size.Width, top, size.Width, size.Height);
        float Within(float x) => Math.Max(inner.Left, Math.Min(x, inner.Right - size.Width));
        var left = Within(control.MidX - size.Width / 2);
        var under = SKRect.Create(left, control.Bottom + Margin, size.Width, size.Height);
        var over = SKRect.Create(left, control.Top - Margin - size.Height, size.Width, size.Height);

        SKRect[] sides = rightToLeft ? [before, after] : [after, before];
        // Under or over a wide control, as a row of a list, the note may also keep to either end of it, where the
        // next row has room between its words.
        SKRect[] ends =
        [
            .. new[] { Within(control.Left), Within(control.Right - size.Width) }.SelectMany(x =>
                byKeyboard
                    ? new[]
                    {
                        over with
                        {
                            Left = x,
                            Right = x + size.Width,
                        },
                        under with
                        {
                            Left = x,
                            Right = x + size.Width,
                        },
                    }
                    : [under with { Left = x, Right = x + size.Width }, over with { Left = x, Right = x + size.Width }]
            ),
        ];
        // Past the rows next to a wide control, where the next words end, the note still reads as the control's: a
        // little farther down or up, it hides nothing that the nearest place would.
        var reach = 2 * size.Height;
        SKRect[] farther =
        [
            .. Enumerable
                .Range(1, (int)(reach / (2 * Margin)))
                .SelectMany(step =>
                    new[]
                    {
                        under with
                        {
                            Top = under.Top + step * 2 * Margin,
                            Bottom = under.Bottom + step * 2 * Margin,
                        },
                        over with
                        {
                            Top = over.Top - step * 2 * Margin,
                            Bottom = over.Bottom - step * 2 * Margin,
                        },
                    }
                ),
        ];
        SKRect[] places = [.. sides, .. byKeyboard ? new[] { over, under } : [under, over], .. ends];
        // A control much larger than the note, as a row with room between its words, may hold it in a blank of its
        // own, where it hides nothing: that is better than over the words of the next row.
        var roomy = control.Width >= 2 * size.Width && control.Height >= size.Height + Margin;
        var slack = control.Width - 2 * Margin - size.Width;
        var blanks = roomy
            ? Enumerable
                .Range(0, (int)(slack / (4 * Margin)) + 2)
                .Select(step =>
                    SKRect.Create(
                        control.Left + Margin + Math.Min(slack, step * 4 * Margin),
                        control.MidY - size.Height / 2,
                        size.Width,
                        size.Height
                    )
                )
            : [];
        var fitting = places
            .Select(place => (place, inside: false))
            .Concat(blanks.Select(place => (place, inside: true)))
            .Concat(farther.Select(place => (place, inside: false)))
            .Where(choice => inner.Contains(choice.place))
            .ToList();
        if (fitting.Count == 0)
            return byKeyboard && over.Top >= screen.Top || under.Bottom > screen.Bottom ? over : under;
        // The first place that hides least: in order, since the side is read with the control and keeps its line.
        // Within the control, only a place that hides nothing will do.
        return fitting
            .Select((choice, order) => (choice.place, order, hides: covered(choice.place, choice.inside)))
            .Where(choice => !fitting[choice.order].inside || choice.hides == 0)
            .MinBy(choice => (choice.hides, choice.order))
            .place;
    }
}
