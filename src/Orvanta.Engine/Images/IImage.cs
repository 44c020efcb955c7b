namespace Orvanta.Engine;

public interface IImage
{
    /// <summary>Whether it is a full picture, where an icon, a letter or a flag needs a plate to stand on.</summary>
    bool IsDrawing => false;

    /// <summary>Draws the image centred in a place, keeping its proportions.</summary>
    /// <param name="canvas">Where to draw.</param>
    /// <param name="place">The room for the image.</param>
    /// <param name="tint">The colour of an image that has none of its own.</param>
    /// <param name="cover">Whether to crop the image so that it covers the place.</param>
    void Draw(SKCanvas canvas, SKRect place, SKColor tint, bool cover);
}
