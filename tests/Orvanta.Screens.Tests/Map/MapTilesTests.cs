using SkiaSharp;

namespace Orvanta.Screens.Tests;

public class MapTilesTests
{
    [Fact]
    public void The_map_in_motion_looks_as_it_does_at_rest_and_is_drawn_at_rest_once_it_stops()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>();
        var view = player.Scene.Controls.OfType<MapView>().Single().View;
        var tiles = ((showGameMainMap)player.Panel!).World.Tiles;
        view.Frame(new(410, 84, 570, 202));
        player.Scene.Pointer.Leave();
        var still = player.Scene.ToPng();

        // The squares are drawn on another thread; until they cover the view, the map is drawn at rest.
        byte[] moving;
        for (var frame = 0; ; frame++)
        {
            Assert.True(frame < 10_000, "The squares of the map never arrived.");
            view.IsMoving = true;
            moving = player.Scene.ToPng();
            if (tiles.IsShown)
                break;
            Thread.Sleep(1);
        }

        Assert.True(
            ShareUnlike(still, moving) < 0.02,
            $"{ShareUnlike(still, moving):P1} of the map in motion differs."
        );
        Assert.True(player.Frames().Scene.IsAnimating);
        Assert.Equal(still, player.Scene.ToPng());
        Assert.False(player.Frames().Scene.IsAnimating);
    }

    [Fact]
    public void Squares_scaled_in_bands_on_the_processor_are_those_laid_out_on_the_canvas_itself()
    {
        var view = new ControlMap { Viewport = SKRect.Create(13, 7, 701, 433) };
        view.HandleZoom(3.3f, new(300, 200));
        while (view.Glide(0.1f)) { }
        var tiles = new MapTiles(
            (canvas, _) =>
            {
                canvas.DrawColor(SKColors.Navy);
                using var pen = new SKPaint { IsAntialias = true, StrokeWidth = 3 };
                for (var i = 0; i < 40; i++)
                {
                    pen.Color = new((byte)(i * 37), (byte)(255 - i * 5), (byte)(i * 91));
                    canvas.DrawLine(-71 + 29 * i, 0, 1000 - 23 * i, 542, pen);
                    canvas.DrawCircle(30 * i, 13 * i, 9, pen);
                }
            }
        );

        // A clip of one rectangle is scaled in bands; with a pixel cut out of it, the squares go straight to the canvas.
        var hole = SKRect.Create(20, 20, 1, 1);
        bool Lay(SKCanvas canvas, bool inBands)
        {
            canvas.Save();
            canvas.Scale(1.25f);
            canvas.ClipRect(canvas.Snap(view.Viewport));
            if (!inBands)
                canvas.ClipRect(hole, SKClipOperation.Difference);
            var isLaid = tiles.Draw(canvas, view);
            canvas.Restore();
            return isLaid;
        }
        byte[] Frame(bool inBands)
        {
            using var surface = SKSurface.Create(new SKImageInfo(900, 560));
            Assert.True(Lay(surface.Canvas, inBands));
            using var patch = new SKPaint { Color = SKColors.Red };
            surface.Canvas.DrawRect(SKRect.Create(24, 24, 4, 4), patch);
            using var image = surface.Snapshot();
            return image.PeekPixels().GetPixelSpan().ToArray();
        }

        // Until the squares in sight have arrived, coarser ones stand in for them: a frame that asks for none, drawn
        // when none is on its way, is laid out from the squares that every later frame will use.
        using (var scratch = SKSurface.Create(new SKImageInfo(900, 560)))
            for (var attempt = 0; ; attempt++)
            {
                Assert.True(attempt < 10_000, "The squares never arrived.");
                while (tiles.IsBusy)
                    Thread.Sleep(1);
                if (Lay(scratch.Canvas, inBands: true) && !tiles.IsBusy)
                    break;
            }
        var direct = Frame(inBands: false);
        Assert.Equal(direct, Frame(inBands: true));
        Assert.Equal(direct, Frame(inBands: false));
    }

    /// <summary>The share of pixels that differ plainly, more than the smoothing of a scaled picture does.</summary>
    static double ShareUnlike(byte[] one, byte[] other)
    {
        using SKBitmap a = SKBitmap.Decode(one),
            b = SKBitmap.Decode(other);
        var unlike = 0;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
            if (
                Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))) > 40
            )
                unlike++;
        }
        return (double)unlike / (a.Width * a.Height);
    }
}
