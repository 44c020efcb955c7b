using SkiaSharp;

namespace Orvanta.Tools;

/// <summary>Where the people of a drawn scene stand, so that a screen can be held to keeping its cards off them.</summary>
public static class StagedFigures
{
    /// <summary>
    /// The head and body down to the waist of everyone who faces the viewer in the scene of an image path, as shares of
    /// the scene's width and height.
    /// </summary>
    public static IReadOnlyList<SKRect> In(string image)
    {
        var picture = Artwork.All.SingleOrDefault(artwork => "Images/" + artwork.Path == image);
        if (picture is null)
            return [];
        return
        [
            .. picture
                .Page()
                .Figures.Select(figure => new SKRect(
                    figure.Min.X / picture.Width,
                    figure.Min.Y / picture.Height,
                    figure.Max.X / picture.Width,
                    figure.Max.Y / picture.Height
                )),
        ];
    }
}
