namespace Orvanta.Engine;

/// <summary>
/// The note that appears under a control when the pointer rests on it, and over it when the keyboard does, so that it
/// never hides what the focus moves on to, nor the first lines of the card whose corner holds the way back.
/// </summary>
internal static class Tooltip
{
    const float Margin = 8,
        Radius = 8,
        WidestText = 360;

    public static void Draw(SKCanvas canvas, string text, SKRect control, SKRect screen, bool byKeyboard)
    {
        var paragraph = Paragraph.Of(text, new(15, Side: Align.Start.OnScreen()), WidestText);
        var size = paragraph.Size + new SKSize(3 * Margin, 1.5f * Margin);
        var (below, above) = (control.Bottom + Margin, control.Top - Margin - size.Height);
        var fitsBelow = below + size.Height < screen.Bottom;
        var box = SKRect.Create(
            new(
                Math.Max(Margin, Math.Min(control.MidX - size.Width / 2, screen.Right - size.Width - Margin)),
                (byKeyboard && above > screen.Top + Margin) || !fitsBelow ? above : below
            ),
            size
        );
        canvas.Fill(box, Palette.Text, Radius);
        paragraph.Draw(canvas, box.Location + new SKPoint(1.5f * Margin, 0.75f * Margin), Palette.Ink);
    }
}
