using SkiaSharp;
using Svg.Skia;

namespace Orvanta.Screens.Tests;

public class RasterizerTests
{
    /// <summary>A scene is drawn in bands side by side; together they must give the picture drawn in one piece.</summary>
    [Fact]
    public void A_scene_drawn_in_bands_is_the_scene_drawn_whole()
    {
        const string scene = "Images/backgrounds/background_main_woman";
        const int side = 800;
        using var banded = Rasterizer.Render(scene, side);
        using var whole = DrawnWhole(Resources.PathOf(scene + ".svg"), side);

        using var a = banded.PeekPixels();
        using var b = whole.PeekPixels();
        var (apart, sum) = (0, 0L);
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var (p, q) = (a.GetPixelColor(x, y), b.GetPixelColor(x, y));
            var most = new[] { p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue, p.Alpha - q.Alpha }.Max(Math.Abs);
            sum += most;
            apart += most > 48 ? 1 : 0;
        }

        // Edges that cross from one band into the next may be smoothed a shade differently, and nothing else.
        Assert.True(apart < side * side / 1000, $"{apart} pixels differ by more than 48 of 255");
        Assert.True(sum < side * side / 20, $"the pixels differ by {(double)sum / (side * side):0.000} on average");
    }

    static SKImage DrawnWhole(string file, int side)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(file)!;
        var room = SKRect.Create(side, side);
        var place = room.AspectFit(drawing.CullRect.Size);
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        var canvas = surface.Canvas;
        canvas.ClipRect(place, antialias: true);
        canvas.Translate(place.Location);
        canvas.Scale(place.Width / drawing.CullRect.Width);
        canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }
}
