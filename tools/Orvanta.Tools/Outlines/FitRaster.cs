using NetTopologySuite.Geometries;
using SkiaSharp;

namespace Orvanta.Tools;

/// <summary>
/// Prices the outlines against the atlas on a fine raster. The cost is in square map units of wrongly coloured
/// ground; ground that two countries cover, or that none covers along a border, costs several times as much.
/// </summary>
internal sealed class FitRaster
{
    const int CellsPerUnit = 4;
    const int Width = 960 * CellsPerUnit;
    const int Height = 542 * CellsPerUnit;
    const double OverlapCost = 12;

    /// <summary>More than an overlap, which the later country hides, while a gap shows the sea through it.</summary>
    const double GapCost = 20;

    readonly Dictionary<Ring, int> numbers = [];
    readonly ushort[] owners;
    readonly ushort[] borderLand;
    readonly sbyte[] cover = new sbyte[Width * Height];

    public FitRaster(Atlas atlas, IReadOnlyList<Ring> rings)
    {
        foreach (var ring in rings)
            numbers[ring] = numbers.Count + 1;
        owners = Paint(canvas =>
        {
            foreach (var ring in rings.Where(ring => ring.Land is not null))
                Draw(canvas, ring.Land!.Shell, numbers[ring]);
        });
        var land = Paint(canvas =>
        {
            foreach (var part in atlas.Land)
                Draw(canvas, part.Shell, 1);
            // The last unit before the sea may go uncovered, as on any other coast.
            foreach (var coast in atlas.Coasts)
                Draw(canvas, coast, 0, strokeWidth: 1.5f);
        });
        borderLand = Paint(canvas =>
        {
            foreach (var border in atlas.LandBorders)
                Draw(canvas, border, 1, strokeWidth: 9);
        });
        for (var cell = 0; cell < land.Length; cell++)
            borderLand[cell] &= land[cell];

        foreach (var ring in rings)
        {
            var turns = ring.Vertices.Select((vertex, i) => Vertex.Turn(ring[0], vertex, ring[i + 1]));
            var clockwise = turns.Sum() > 0;
            for (var i = 1; i < ring.Vertices.Count - 1; i++)
                Add(ring, ring[0], ring[clockwise ? i : i + 1], ring[clockwise ? i + 1 : i]);
        }
    }

    /// <summary>Adds a clockwise triangle to a ring's ground, or takes an anticlockwise one from it.</summary>
    /// <returns>The change in cost.</returns>
    public double Add(Ring ring, Vertex a, Vertex b, Vertex c)
    {
        var sign = Math.Sign(Vertex.Turn(a, b, c));
        if (sign == 0)
            return 0;
        if (a.Y > b.Y)
            (a, b) = (b, a);
        if (b.Y > c.Y)
            (b, c) = (c, b);
        if (a.Y > b.Y)
            (a, b) = (b, a);

        var number = numbers[ring];
        var layers = ring.IsEnclave ? 0 : sign;
        var (own, foreign, overlaps, gaps) = (0, 0, 0, 0);
        for (var row = a.Y * CellsPerUnit; row < c.Y * CellsPerUnit; row++)
        {
            var one = Crossing(a, c, row);
            var other = row < b.Y * CellsPerUnit ? Crossing(a, b, row) : Crossing(b, c, row);
            var end = row * Width + Math.Max(one, other);
            for (var cell = row * Width + Math.Min(one, other); cell < end; cell++)
            {
                int before = cover[cell];
                var after = before + layers;
                cover[cell] = (sbyte)after;
                if (owners[cell] == number)
                    own += sign;
                else
                    foreign += sign;
                overlaps += Math.Max(after, 1) - Math.Max(before, 1);
                gaps += borderLand[cell] * (Math.Min(before, 1) - Math.Min(after, 1));
            }
        }
        var misplaced = ring.SpillCost * foreign - own;
        return (ring.Weight * misplaced + OverlapCost * overlaps + GapCost * gaps) / (CellsPerUnit * CellsPerUnit);
    }

    /// <summary>The first cell of a row whose centre lies right of an edge; exact, so that neighbours agree on it.</summary>
    static int Crossing(Vertex top, Vertex bottom, int row)
    {
        var (dx, dy) = (bottom.X - top.X, bottom.Y - top.Y);
        return top.X * CellsPerUnit
            + (int)Math.Ceiling(((2 * (row - top.Y * CellsPerUnit) + 1) * dx - dy) / (2.0 * dy));
    }

    /// <summary>The number that a drawing leaves in each cell, carried in the green and blue of its colours.</summary>
    static ushort[] Paint(Action<SKCanvas> drawing)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Scale(CellsPerUnit);
        drawing(canvas);
        return Array.ConvertAll(bitmap.Pixels, pixel => (ushort)(uint)pixel);
    }

    static void Draw(SKCanvas canvas, LineString line, int number, float strokeWidth = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(
            Array.ConvertAll(line.Coordinates, point => new SKPoint((float)point.X, (float)point.Y)),
            close: false
        );
        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            Color = new SKColor((uint)number).WithAlpha(255),
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
