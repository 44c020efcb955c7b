using System.Runtime.CompilerServices;

namespace Orvanta.Engine;

/// <summary>A flag or a drawing, turned into pixels at the size it is shown.</summary>
internal sealed class SvgImage(string file, bool isDrawing) : IImage
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Boxed, so that a thread that draws the image meanwhile reads a whole order, never half of two. A new box is
    // made only when the size changes.
    StrongBox<Rasterizer.Order>? lastDrawn;

    public bool IsDrawing => isDrawing;

    public void Draw(SKCanvas canvas, SKRect place, SKColor tint, bool cover) =>
        Draw(canvas, place, cover, radius: 0, Centre);

    static readonly SKPoint Centre = new(0.5f, 0.5f);

    /// <summary>The corners are cut from the pixels once, which is far cheaper than a rounded clip in every frame.</summary>
    /// <param name="subject">Where a covering picture's subject is, as fractions of its width and height.</param>
    public void Draw(SKCanvas canvas, SKRect place, bool cover, float radius, SKPoint subject)
    {
        place = canvas.Snap(place);
        var scale = canvas.TotalMatrix.ScaleY;
        var order = new Rasterizer.Order(
            file,
            (int)MathF.Round(place.Width * scale),
            (int)MathF.Round(place.Height * scale),
            cover,
            radius * scale,
            subject
        );
        if (order.Width <= 0 || order.Height <= 0)
            return;

        if (Rasterizer.Get(order, canvas) is { } pixels)
        {
            if (lastDrawn?.Value != order)
                lastDrawn = new(order);
            canvas.DrawImage(pixels, place, SKSamplingOptions.Default);
        }
        else if (lastDrawn is { Value: var earlier } && Rasterizer.Finished(earlier, canvas) is { } standIn)
        {
            // While the window is being resized, the last size stands in for the one that is on its way.
            canvas.DrawImage(standIn, place, Smooth);
        }
    }
}
