namespace Orvanta.Engine;

/// <summary>
/// A picture drawn on the processor and kept for many frames is held once, where it is drawn. Drawn as it is on a
/// graphics card's canvas, the card is sent a copy of it that it keeps beside the processor's, so a kept picture is
/// handed over once, and only the card's copy is kept.
/// </summary>
public static class CardImage
{
    /// <summary>
    /// The picture in the form that the canvas draws without a copy: on the card for a canvas of the card, in memory
    /// for any other. Where that is not the picture given, the caller keeps the one returned and disposes of the other.
    /// </summary>
    public static SKImage Suited(SKImage image, SKCanvas canvas)
    {
        var card = canvas.Context as GRContext;
        if (image.IsTextureBacked == (card is not null))
            return image;

        // Not counted in the card's budget for what it keeps of its own accord: the holder has a budget of its own.
        var suited = card is null
            ? image.ToRasterImage(ensurePixelData: true)
            : image.ToTextureImage(card, false, false);
        return suited ?? image;
    }
}
