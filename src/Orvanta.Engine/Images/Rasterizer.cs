using System.Diagnostics;
using Svg.Skia;

namespace Orvanta.Engine;

/// <summary>
/// Turns SVG files into pixels on a worker thread and remembers the results by size. A frame waits for them only as
/// long as <see cref="Patience"/> allows, so a wall of flags fills in over a few frames and never holds up the window.
/// </summary>
public static class Rasterizer
{
    // Four scenes: the one in sight, the one behind a pop-up and the two last left. Once drawn in a window through GL,
    // a picture is kept on the graphics card alone.
    const long SceneBudget = 12 << 20,
        SmallBudget = 12 << 20,
        SmallAtMost = 256 << 10,
        BandedFrom = 512 << 10;
    const int MostBands = 4;

    // What a thread has drawn and asked for stays its own: the game draws on its main thread alone, and two scenes
    // drawn side by side neither share pictures nor dispose of each other's.
    [ThreadStatic]
    static Drawn? drawn;

    static Drawn Mine => drawn ??= new();

    /// <summary>Raised on the worker thread when an image is ready.</summary>
    public static event Action? Ready;

    /// <summary>How long one frame may wait for images. With no window there is no hurry.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>Whether a picture that was asked for is still to come.</summary>
    public static bool IsBusy => Mine.Pending.Count > 0;

    /// <summary>Draws one of the game's own pictures in a square, on any thread. The caller disposes of the result.</summary>
    public static SKImage Render(string path, int side) =>
        Render(new(Resources.PathOf(path + ".svg"), side, side, Cover: false));

    /// <summary>Takes in what the worker has finished, and says whether there was anything.</summary>
    internal static bool Collect()
    {
        var mine = Mine;
        var finished = mine.Pending.Where(pair => pair.Value.IsCompleted).Select(pair => pair.Key).ToList();
        foreach (var order in finished)
            mine.Keep(order);
        mine.Waited = TimeSpan.Zero;
        return finished.Count > 0;
    }

    /// <summary>The picture of an order if it is drawn, in the form that the canvas draws without a copy.</summary>
    internal static SKImage? Finished(Order order, SKCanvas canvas) => Mine.Finished(order, canvas);

    internal static SKImage? Get(Order order, SKCanvas canvas)
    {
        var mine = Mine;
        if (mine.Finished(order, canvas) is { } image)
            return image;
        if (!mine.Pending.TryGetValue(order, out var work))
        {
            // One size of a file at a time, or dragging the window's edge would queue hundreds.
            if (mine.Pending.Keys.Any(other => other.File == order.File))
                return null;
            mine.Pending[order] = work = Task.Run(() => Render(order));
            work.ContinueWith(_ => Ready?.Invoke(), TaskScheduler.Default);
        }

        var start = Stopwatch.GetTimestamp();
        var done = work.Wait(mine.Waited < Patience ? Patience - mine.Waited : TimeSpan.Zero);
        mine.Waited += Stopwatch.GetElapsedTime(start);
        return done ? mine.Suited(order, mine.Keep(order), canvas) : null;
    }

    static SKImage Render(Order order)
    {
        using var svg = new SKSvg();
        using var composed = Composed.IsComposed(order.File) ? Composed.Open(order.File) : null;
        var drawing =
            (composed is null ? svg.Load(order.File) : svg.Load(composed))
            ?? throw new InvalidDataException($"{order.File} is not an SVG image.");
        var room = SKRect.Create(order.Width, order.Height);
        var place = order.Cover
            ? Pivoted(room.AspectFill(drawing.CullRect.Size), room, order.Subject)
            : room.AspectFit(drawing.CullRect.Size);
        var info = new SKImageInfo(order.Width, order.Height);
        using var surface = SKSurface.Create(info);
        using var corners = new SKRoundRect(room, order.Radius);
        var pixels = surface.PeekPixels();

        // A scene takes tens of milliseconds on one core; its bands are drawn side by side, each into its own rows.
        var bands = order.Bytes >= BandedFrom ? Math.Clamp(Environment.ProcessorCount, 1, MostBands) : 1;
        Parallel.For(
            0,
            bands,
            band =>
            {
                var (top, bottom) = (order.Height * band / bands, order.Height * (band + 1) / bands);
                using var rows = SKSurface.Create(
                    info.WithSize(order.Width, bottom - top),
                    pixels.GetPixels() + top * pixels.RowBytes,
                    pixels.RowBytes
                );
                var canvas = rows.Canvas;
                canvas.Translate(0, -top);
                canvas.ClipRoundRect(corners, antialias: true);
                canvas.ClipRect(place, antialias: true);
                canvas.Translate(place.Location);
                canvas.Scale(place.Width / drawing.CullRect.Width);
                canvas.DrawPicture(drawing);
            }
        );
        return surface.Snapshot();
    }

    /// <summary>
    /// Crops a covering picture so that its subject keeps the place it has in the picture: a subject two thirds across
    /// stands two thirds across a window of any shape, clear of whatever the screen lays over the other side.
    /// </summary>
    static SKRect Pivoted(SKRect place, SKRect room, SKPoint subject) =>
        SKRect.Create(
            room.Left + subject.X * (room.Width - place.Width),
            room.Top + subject.Y * (room.Height - place.Height),
            place.Width,
            place.Height
        );

    /// <summary>The pictures that one thread has drawn, the work it waits for and how long its frame has waited.</summary>
    sealed class Drawn
    {
        // Kept apart, because one scene weighs as much as all the flags, which take far longer to draw again.
        readonly RecentCache<Order, SKImage> scenes = new(SceneBudget),
            small = new(SmallBudget);

        public Dictionary<Order, Task<SKImage>> Pending { get; } = [];

        public TimeSpan Waited { get; set; }

        public SKImage? Finished(Order order, SKCanvas canvas) =>
            CacheOf(order).Find(order) is { } image ? Suited(order, image, canvas) : null;

        public SKImage Suited(Order order, SKImage image, SKCanvas canvas)
        {
            var suited = CardImage.Suited(image, canvas);
            if (suited != image)
                CacheOf(order).Replace(order, suited);
            return suited;
        }

        public SKImage Keep(Order order)
        {
            Pending.Remove(order, out var work);

            // A scene on a 4K screen is counted at less than its weight, or it would push out everything else each
            // frame.
            return CacheOf(order).Add(order, work!.Result, Math.Min(order.Bytes, SceneBudget / 4));
        }

        RecentCache<Order, SKImage> CacheOf(Order order) => order.Bytes <= SmallAtMost ? small : scenes;
    }

    /// <param name="Subject">Where the picture's subject is, as fractions of its width and height.</param>
    internal readonly record struct Order(
        string File,
        int Width,
        int Height,
        bool Cover,
        float Radius = 0,
        SKPoint Subject = default
    )
    {
        public long Bytes => 4L * Width * Height;
    }
}
