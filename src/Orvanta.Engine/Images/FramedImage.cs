namespace Orvanta.Engine;

/// <summary>A square drawing with a flag-shaped picture set in its middle, half as wide.</summary>
internal sealed class FramedImage(IImage frame, IImage inset) : IImage
{
    public bool IsDrawing => true;

    public void Draw(SKCanvas canvas, SKRect place, SKColor tint, bool cover)
    {
        var square = place.AspectFit(new(1, 1));
        frame.Draw(canvas, square, tint, cover: false);
        inset.Draw(canvas, SKRect.Inflate(square, -square.Width / 4, -square.Height * 5 / 16), tint, cover: true);
    }
}
