using SkiaSharp;

namespace Orvanta.Screens.Tests;

/// <summary>The names of the map as it pans and zooms, which are drawn so that one frame's letters serve the next.</summary>
public class MovingNamesTests
{
    static readonly SKRect Europe = new(410, 84, 570, 202);

    [Theory]
    [InlineData(37.3f, -12.6f, 0)]
    [InlineData(-61.5f, 20.25f, 6)]
    public void A_name_is_drawn_alike_wherever_a_pan_takes_it(float right, float down, int newNames)
    {
        using var game = TestGame.NewCareer();
        var (world, view) = Map();
        view.Frame(Europe);
        var before = Drawn(world, view, int.MaxValue);

        view.DragHandler(new(right, down));
        var after = Drawn(world, view, newNames == 0 ? int.MaxValue : newNames);

        // A name near the edge may go to another of its places, at another size; the others move with the map.
        var common = before
            .Labels.Select(label => (label.Box, Moved: after.Labels.Find(other => other.Text == label.Text).Box))
            .Where(pair => pair.Moved.Size == pair.Box.Size)
            .ToList();
        Assert.True(common.Count >= 15, $"Only {common.Count} names are in sight before and after the pan.");
        foreach (var (box, moved) in common)
        {
            Assert.Equal(box.Left + right, moved.Left, 0.01);
            Assert.Equal(box.Top + down, moved.Top, 0.01);
            Assert.Equal(Pixels(before.Picture, box), Pixels(after.Picture, moved));
        }
    }

    [Fact]
    public void While_the_map_zooms_a_name_keeps_its_size_and_once_it_stops_grows_into_its_room()
    {
        using var game = TestGame.NewCareer();
        var (world, view) = Map();
        view.Frame(Europe);
        var atRest = Sizes(world.Labels(view));

        view.HandleZoom(2, view.Viewport.Center());
        for (var frame = 0; frame < 3; frame++)
            view.Glide(1 / 60f);
        var moving = Sizes(world.Labels(view, newNames: 6));
        var stopped = Sizes(world.Labels(view));

        // A name that the new zoom sets smaller even at rest, where its place collides with another's, may shrink.
        var kept = atRest
            .Keys.Intersect(moving.Keys)
            .Where(name => stopped.TryGetValue(name, out var after) && after.Height >= atRest[name].Height)
            .ToList();
        Assert.True(kept.Count >= 10, $"Only {kept.Count} names stay in sight in the zoom.");
        Assert.All(kept, name => Assert.Equal(atRest[name], moving[name]));
        Assert.Contains(kept, name => stopped.TryGetValue(name, out var grown) && grown.Height > moving[name].Height);
    }

    static (GenerateUIMesh World, ControlMap View) Map()
    {
        var player = new Player();
        player.Scene.Resize(new(1280, 800));
        player.Open<showGameMainMap>();
        var view = player.Scene.Controls.OfType<MapView>().Single().View;
        return (new GenerateUIMesh(), view);
    }

    static Dictionary<string, SKSize> Sizes(List<MapLabel> labels) =>
        labels.ToDictionary(label => label.Text.Text, label => label.Text.Size);

    /// <summary>The names alone, on nothing, and where they were printed.</summary>
    static (List<(string Text, SKRect Box)> Labels, SKBitmap Picture) Drawn(
        GenerateUIMesh world,
        ControlMap view,
        int newNames
    )
    {
        var picture = new SKBitmap(new SKImageInfo(1280, 800));
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Transparent);
        var labels = world.Labels(view, newNames: newNames).ConvertAll(label => (label.Text.Text, label.Box));
        world.DrawLabels(canvas, view, newNames: newNames);
        return (labels, picture);
    }

    /// <summary>The pixels of a name's box, from the whole pixel that it is printed at.</summary>
    static string Pixels(SKBitmap picture, SKRect box)
    {
        var (left, top) = ((int)MathF.Round(box.Left), (int)MathF.Round(box.Top));
        var pixels = new System.Text.StringBuilder();
        for (var y = top; y < top + (int)box.Height; y++)
        for (var x = left; x < left + (int)box.Width; x++)
            pixels.Append(picture.GetPixel(x, y).ToString());
        return pixels.ToString();
    }
}
