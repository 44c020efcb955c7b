using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// The sea and the land drawn in squares, at zooms that double from the whole sheet, for the frames of a pan or a zoom.
/// Stroking every border anew in each frame is more than a slow computer can do sixty times a second, so a frame in
/// motion lays out squares that are already drawn, scaled by less than half again, while another thread draws the
/// squares that the next frames will want. At rest, the map is drawn afresh.
/// </summary>
/// <param name="paint">
/// Draws the land in the colours of the moment on a canvas that maps map units to its pixels, at a scale in screen
/// units to a map unit. It is called on another thread, and reads only what the map's records do not change meanwhile.
/// It covers every pixel, for the squares are kept without transparency, which lays them out faster.
/// </param>
public sealed class MapTiles(Action<SKCanvas, float> paint)
{
    /// <summary>The side of a square in pixels, and the one more around it that keeps the seams between squares smooth.</summary>
    const int Side = 512;
    const int Margin = 1;

    /// <summary>Where nothing drawn covers a square, one this many doublings coarser is drawn first, to stand in for it and its neighbours.</summary>
    const int StandIn = 2;

    // The deepest zoom is somewhat over three doublings.
    static readonly int Deepest = (int)MathF.Round(MathF.Log2(ControlMap.MaxZoom));

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The threads that scale the squares of a frame drawn on the processor, the frame's own among them.</summary>
    static readonly int Bands = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    readonly Dictionary<(int Level, int X, int Y), (SKImage Image, long Used)> made = [];

    // What the other thread shares with this one, under the lock.
    readonly Lock gate = new();
    readonly Dictionary<(int Level, int X, int Y), SKImage> arrived = [];

    // Those drawn, or being drawn, and not let go of since: a square is asked for again until it arrives.
    readonly HashSet<(int Level, int X, int Y)> taken = [];
    List<(int Level, int X, int Y)> wanted = [];
    bool isDrawing;
    (float Sheet, float Scale, SKColorType Order) drawnAt;
    SKColorType order;

    // The squares of this frame, each with the part of it to lay out and where; and, drawn on the processor, the
    // picture that they are scaled into.
    readonly List<(SKImage Image, SKRect Source, SKRect Area)> pieces = [];
    byte[]? laid;
    SKImageInfo laidInfo;

    /// <summary>Counts the changes of colour and size, after which what is being drawn is no longer wanted.</summary>
    int generation;

    float wholeSheet;
    float screenScale;
    long frame;

    /// <summary>Whether the last frame was laid out from squares, so that the next one has to draw the map at rest.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether squares that were asked for are still being drawn.</summary>
    public bool IsBusy
    {
        get
        {
            lock (gate)
                return isDrawing;
        }
    }

    /// <summary>The level whose squares are nearest in size to the screen's pixels at this zoom.</summary>
    public static int LevelAt(float zoom) => Math.Clamp((int)MathF.Round(MathF.Log2(zoom)), 0, Deepest);

    /// <summary>
    /// Lays out the squares in sight on a canvas that is clipped to the map and measured in screen units, and asks for
    /// those that are missing. Returns false, having drawn nothing, where squares do not yet cover all that is in sight.
    /// </summary>
    public bool Draw(SKCanvas canvas, ControlMap view)
    {
        var inSight = Ask(canvas, view, out var isCovered);
        IsShown = isCovered;
        if (IsShown)
        {
            pieces.Clear();
            foreach (var key in inSight)
                Lay(canvas, key);
            var toDevice = canvas.TotalMatrix.PreConcat(view.ToScreen);
            if (Bands > 1 && canvas.Context is null && canvas.IsClipRect)
                LayInBands(canvas, toDevice);
            else
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.SetMatrix(toDevice);
                foreach (var (image, source, area) in pieces)
                    canvas.DrawImage(image, source, area, Smooth);
            }
            pieces.Clear();
        }
        KeepWithin(inSight.Count);
        return IsShown;
    }

    /// <summary>
    /// Scales the squares into a picture of the clip on several threads, each a band of its rows, and copies that onto
    /// the canvas. Smooth scaling is most of what a frame in motion costs the processor, and the copy a small part.
    /// </summary>
    void LayInBands(SKCanvas canvas, SKMatrix toDevice)
    {
        var clip = canvas.DeviceClipBounds;
        if (clip.IsEmpty)
            return;
        var info = new SKImageInfo(clip.Width, clip.Height, order, SKAlphaType.Opaque);
        if (laid is null || laidInfo != info)
            (laid, laidInfo) = (GC.AllocateUninitializedArray<byte>(info.BytesSize, pinned: true), info);
        var pixels = Marshal.UnsafeAddrOfPinnedArrayElement(laid, 0);
        var rows = (info.Height + Bands - 1) / Bands;
        Parallel.For(
            0,
            Bands,
            band =>
            {
                var top = band * rows;
                if (top >= info.Height)
                    return;
                var part = info with { Height = Math.Min(rows, info.Height - top) };
                using var surface = SKSurface.Create(part, pixels + top * info.RowBytes, info.RowBytes);
                var bandCanvas = surface.Canvas;
                bandCanvas.SetMatrix(SKMatrix.CreateTranslation(-clip.Left, -clip.Top - top).PreConcat(toDevice));
                foreach (var (image, source, area) in pieces)
                    bandCanvas.DrawImage(image, source, area, Smooth);
            }
        );
        using var whole = new SKPixmap(info, pixels, info.RowBytes);
        using var picture = SKImage.FromPixels(whole);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        canvas.DrawImage(picture, clip.Left, clip.Top, SKSamplingOptions.Default);
    }

    /// <summary>Asks, while the map is at rest, for the squares that its first move will want, so that it moves smoothly from the start.</summary>
    public void Foresee(SKCanvas canvas, ControlMap view) => Ask(canvas, view, out _);

    /// <summary>Takes in the squares that have arrived, and asks for those in sight that are missing, and for what stands in for them meanwhile.</summary>
    /// <returns>The squares in sight, the nearest to the middle first.</returns>
    List<(int Level, int X, int Y)> Ask(SKCanvas canvas, ControlMap view, out bool isCovered)
    {
        var scale = canvas.TotalMatrix.ScaleX;
        if (scale != screenScale || view.WholeSheetScale * scale != wholeSheet)
            Forget();
        (screenScale, wholeSheet) = (scale, view.WholeSheetScale * scale);

        // Squares are drawn in the order of the pixels that they are laid out on, which copies them fastest: the card
        // takes its own order, and a window drawn on the processor that of the processor.
        order = canvas.Context is GRContext ? SKColorType.Rgba8888 : SKImageInfo.PlatformColorType;
        frame++;
        TakeArrivals();

        var level = LevelAt(view.Zoom);
        var sight = view.ToScreen.Invert().MapRect(view.Viewport);
        var side = Side / (wholeSheet * (1 << level));
        var centre = sight.Center();
        var inSight = (
            from x in Enumerable.Range((int)MathF.Floor(sight.Left / side), (int)MathF.Ceiling(sight.Width / side) + 1)
            from y in Enumerable.Range((int)MathF.Floor(sight.Top / side), (int)MathF.Ceiling(sight.Height / side) + 1)
            let square = Area(level, x, y)
            where square.IntersectsWith(sight)
            orderby SKPoint.Distance(square.Center(), centre)
            select (level, x, y)
        ).ToList();

        var missing = inSight.Where(key => !made.ContainsKey(key)).ToList();
        var bare = missing.Where(key => !IsCovered(key)).ToList();
        Want([
            .. bare.Select(key => Ancestor(key, Math.Min(StandIn, level))).Distinct(),
            .. missing,
            .. WholeSheet().Where(key => !made.ContainsKey(key)),
        ]);
        isCovered = bare.Count == 0;
        return inSight;
    }

    /// <summary>Marks the map as drawn at rest.</summary>
    public void Rest() => IsShown = false;

    /// <summary>Lets go of every square, for the colours have changed or the map is out of sight.</summary>
    public void Forget()
    {
        lock (gate)
        {
            generation++;
            wanted = [];
            taken.Clear();
            foreach (var image in arrived.Values)
                image.Dispose();
            arrived.Clear();
        }
        foreach (var (image, _) in made.Values)
            image.Dispose();
        made.Clear();
        laid = null;
    }

    /// <summary>The squares of the whole sheet at zoom 1, which once drawn stand in for any other until it is drawn.</summary>
    IEnumerable<(int Level, int X, int Y)> WholeSheet()
    {
        var sheet = ControlMap.Sheet;
        var side = Side / wholeSheet;
        for (var x = (int)MathF.Floor(sheet.Left / side); x * side < sheet.Right; x++)
        for (var y = (int)MathF.Floor(sheet.Top / side); y * side < sheet.Bottom; y++)
            yield return (0, x, y);
    }

    SKRect Area((int Level, int X, int Y) key) => Area(key.Level, key.X, key.Y);

    SKRect Area(int level, int x, int y)
    {
        var side = Side / (wholeSheet * (1 << level));
        return SKRect.Create(x * side, y * side, side, side);
    }

    static (int Level, int X, int Y) Ancestor((int Level, int X, int Y) key, int up) =>
        (key.Level - up, key.X >> up, key.Y >> up);

    static IEnumerable<(int Level, int X, int Y)> Quarters((int Level, int X, int Y) key) =>
        from dx in new[] { 0, 1 }
        from dy in new[] { 0, 1 }
        select (key.Level + 1, 2 * key.X + dx, 2 * key.Y + dy);

    bool IsCovered((int Level, int X, int Y) key) =>
        Enumerable.Range(1, key.Level).Any(up => made.ContainsKey(Ancestor(key, up)))
        || Quarters(key).All(made.ContainsKey);

    /// <summary>Lays out a square, or where it is not drawn yet, the part of a coarser one or the finer ones that cover it.</summary>
    void Lay(SKCanvas canvas, (int Level, int X, int Y) key)
    {
        for (var up = 0; up <= key.Level; up++)
        {
            var holder = Ancestor(key, up);
            if (!made.ContainsKey(holder))
                continue;
            var part = (float)Side / (1 << up);
            var source = SKRect.Create(
                Margin + (key.X - (holder.X << up)) * part,
                Margin + (key.Y - (holder.Y << up)) * part,
                part,
                part
            );
            pieces.Add((Use(holder, canvas), source, Area(key)));
            return;
        }
        foreach (var quarter in Quarters(key))
            pieces.Add((Use(quarter, canvas), SKRect.Create(Margin, Margin, Side, Side), Area(quarter)));
    }

    /// <summary>A square that is laid out in this frame, in the form in which the canvas draws it without a copy.</summary>
    SKImage Use((int Level, int X, int Y) key, SKCanvas canvas)
    {
        var (image, _) = made[key];
        var suited = CardImage.Suited(image, canvas);
        if (suited != image)
            image.Dispose();
        made[key] = (suited, frame);
        return suited;
    }

    void TakeArrivals()
    {
        lock (gate)
        {
            foreach (var (key, image) in arrived)
                if (!made.TryAdd(key, (image, frame)))
                    image.Dispose();
            arrived.Clear();
        }
    }

    /// <summary>Asks for squares, the most wanted first, in place of those asked for before.</summary>
    void Want(List<(int Level, int X, int Y)> keys)
    {
        lock (gate)
        {
            (wanted, drawnAt) = (keys, (wholeSheet, screenScale, order));
            if (isDrawing || keys.Count == 0)
                return;
            isDrawing = true;
        }
        Task.Run(DrawWanted);
    }

    /// <summary>Draws what is wanted until nothing is. Runs on another thread.</summary>
    void DrawWanted()
    {
        while (true)
        {
            (int Level, int X, int Y) key;
            int drawnFor;
            float sheet,
                scale;
            SKColorType pixelOrder;
            lock (gate)
            {
                if (wanted.Count == 0)
                {
                    isDrawing = false;
                    return;
                }
                (key, drawnFor, (sheet, scale, pixelOrder)) = (wanted[0], generation, drawnAt);
                wanted.RemoveAt(0);
                if (!taken.Add(key))
                    continue;
            }
            var image = DrawSquare(key, sheet, scale, pixelOrder);
            lock (gate)
            {
                if (drawnFor == generation && arrived.TryAdd(key, image))
                    continue;
            }
            image.Dispose();
        }
    }

    SKImage DrawSquare((int Level, int X, int Y) key, float sheet, float scale, SKColorType pixelOrder)
    {
        var size = Side + 2 * Margin;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, pixelOrder, SKAlphaType.Opaque));
        var canvas = surface.Canvas;
        var pixels = sheet * (1 << key.Level);
        var side = Side / pixels;
        canvas.Translate(Margin, Margin);
        canvas.Scale(pixels);
        canvas.Translate(-key.X * side, -key.Y * side);
        paint(canvas, pixels / scale);
        return surface.Snapshot();
    }

    /// <summary>
    /// Keeps a few windowfuls of squares, letting go of those that were laid out longest ago, but never of the whole
    /// sheet's, which spare a frame from drawing the map at rest wherever no other square covers it yet.
    /// </summary>
    void KeepWithin(int inSight)
    {
        var most = 2 * inSight + 4;
        if (made.Count <= most)
            return;
        var oldest = made.Where(square => square.Key.Level > 0)
            .OrderBy(square => square.Value.Used)
            .Take(made.Count - most)
            .Select(square => square.Key);
        foreach (var key in oldest.ToList())
        {
            made[key].Image.Dispose();
            made.Remove(key);
            lock (gate)
                taken.Remove(key);
        }
    }
}
