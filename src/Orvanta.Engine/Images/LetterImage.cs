/*
 * Draws its text in bold, centred and sized from the shorter side of the place, whatever cover
 * says.
 */
namespace Orvanta.Engine;

/// <summary>A letter or two set large, to stand for a script.</summary>
internal sealed class LetterImage(string letter) : IImage
{
    public void Draw(SKCanvas canvas, SKRect place, SKColor tint, bool cover)
    {
        var size = MathF.Round(Math.Min(place.Width, place.Height) * 0.86f);
        var paragraph = Paragraph.Of(letter, new(size, Bold: true));
        // Scaled by the measured width and rounded down: text 50 wide at size 34, in a place 40
        // wide, is set again at 27.
        if (paragraph.Size.Width > place.Width)
            paragraph = Paragraph.Of(letter, new(MathF.Floor(size * place.Width / paragraph.Size.Width), Bold: true));
        paragraph.Draw(
            canvas,
            new(place.MidX - paragraph.Size.Width / 2, place.MidY - paragraph.Size.Height / 2),
            tint
        );
    }
}
