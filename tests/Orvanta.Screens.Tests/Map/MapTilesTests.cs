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
