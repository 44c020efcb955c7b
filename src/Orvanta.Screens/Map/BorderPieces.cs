using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// The borders and coasts of some countries, each stretch once although two countries share it, gathered by the
/// square of the map they lie in. Stroking is the dearest part of drawing the map, and each stroke costs more than
/// its length: a square in sight is one stroke, and a square out of sight none.
/// </summary>
public sealed class BorderPieces
{
    readonly List<(SKPath Path, SKRect Bounds, bool Faint)> pieces = [];

    /// <param name="countries">Each country's polygons, in drawing order, and whether its border is drawn faint.</param>
    /// <param name="square">The side of a square in map units: a few of them span what is in sight at the zooms it serves.</param>
    public BorderPieces(IEnumerable<(SKPoint[][] Polygons, bool Faint)> countries, float square)
    {
        var stroked = new HashSet<(SKPoint, SKPoint)>();
        var squares = new Dictionary<(int X, int Y, bool Faint), (SKPathBuilder Builder, SKPoint End)>();
        foreach (var (polygons, faint) in countries)
        {
            foreach (var ring in polygons)
            {
                for (var i = 0; i < ring.Length; i++)
                {
                    var (a, b) = (ring[i], ring[(i + 1) % ring.Length]);
                    if (!stroked.Add(IsBefore(a, b) ? (a, b) : (b, a)))
                        continue;
                    var key = ((int)MathF.Floor(a.X / square), (int)MathF.Floor(a.Y / square), faint);
                    if (!squares.TryGetValue(key, out var piece))
                        piece = (new SKPathBuilder(), new(float.NaN, float.NaN));
                    if (piece.End != a)
                        piece.Builder.MoveTo(a);
                    piece.Builder.LineTo(b);
                    squares[key] = (piece.Builder, b);
                }
            }
        }
        foreach (var ((_, _, faint), (builder, _)) in squares)
        {
            var path = builder.Detach();
            builder.Dispose();
            pieces.Add((path, path.Bounds, faint));
        }
    }

    public IEnumerable<SKPath> Paths => pieces.Select(piece => piece.Path);

    public void Draw(SKCanvas canvas, SKPaint pen, SKColor usual, SKColor faint)
    {
        foreach (var (path, bounds, isFaint) in pieces)
        {
            if (canvas.QuickReject(bounds))
                continue;
            pen.Color = isFaint ? faint : usual;
            canvas.DrawPath(path, pen);
        }
    }

    static bool IsBefore(SKPoint a, SKPoint b) => a.X < b.X || (a.X == b.X && a.Y < b.Y);
}
