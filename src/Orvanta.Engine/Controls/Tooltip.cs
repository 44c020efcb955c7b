namespace Orvanta.Engine;

/// <summary>The note that appears under a control when the pointer or the keyboard rests on it.</summary>
internal static class Tooltip
{
    const float Margin = 8,
        Radius = 8,
        WidestText = 360;

    public static void Draw(SKCanvas canvas, string text, SKRect control, SKRect screen)
    {
        var paragraph = Paragraph.Of(text, new(15, Side: Align.Start.OnScreen()), WidestText);
        var size = paragraph.Size + new SKSize(3 * Margin, 1.5f * Margin);
        var below = control.Bottom + Margin;
        var box = SKRect.Create(
            new(
                Math.Max(Margin, Math.Min(control.MidX - size.Width / 2, screen.Right - size.Width - Margin)),
                below + size.Height < screen.Bottom ? below : control.Top - Margin - size.Height
            ),
            size
        );
        canvas.Fill(box, Palette.Text, Radius);
        paragraph.Draw(canvas, box.Location + new SKPoint(1.5f * Margin, 0.75f * Margin), Palette.Ink);
    }
}
