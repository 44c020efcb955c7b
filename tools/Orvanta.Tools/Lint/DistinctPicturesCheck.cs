using SkiaSharp;
using Svg.Skia;

namespace Orvanta.Tools;

/// <summary>No two scenes look alike. They are compared as thumbnails, since equal pictures need not be equal files.</summary>
internal sealed class DistinctPicturesCheck : ILintCheck
{
    private const int Width = 32;
    private const int Height = 20;

    // The mean difference of a colour channel, out of 255, below which two thumbnails show the same thing.
    private const double LeastDifference = 4;

    public IEnumerable<string> Findings()
    {
        // The woman's scenes are meant to be the man's, with the other diplomat in them; a refused scene is its room
        // with the talks broken off, an incident alone is its scene with a passer-by for the bodyguard or none, a room's host
        // staging is the room with a host of another gender or age, and an empty one is the room or office with nobody there.
        var scenes = Artwork
            .All.Where(picture =>
                picture.Width == Artwork.SceneWidth
                && !picture.Path.EndsWith("_woman", StringComparison.Ordinal)
                && !picture.Path.EndsWith("_refused", StringComparison.Ordinal)
                && !picture.Path.EndsWith("_alone", StringComparison.Ordinal)
                && !picture.Path.EndsWith("_empty", StringComparison.Ordinal)
                && !picture.Path.Contains("_host_", StringComparison.Ordinal)
            )
            .Select(scene => (scene.Path, Pixels: Thumbnail(scene)))
            .ToList();
        Console.WriteLine($"scenes: {scenes.Count} compared");
        return scenes.SelectMany(
            (first, i) =>
                scenes
                    .Skip(i + 1)
                    .Where(second =>
                        first.Pixels.Zip(second.Pixels, (a, b) => Math.Abs(a - b)).Average() < LeastDifference
                    )
                    .Select(second => $"{first.Path} and {second.Path} are the same picture")
        );
    }

    private static byte[] Thumbnail(Artwork scene)
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(Width / (float)scene.Width);
        canvas.DrawPicture(svg.Load(scene.File));
        return [.. bitmap.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue })];
    }
}
