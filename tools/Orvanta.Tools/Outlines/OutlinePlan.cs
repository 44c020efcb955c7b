using NetTopologySuite.Geometries;

namespace Orvanta.Tools;

/// <summary>Vertices of one polygon that are set by hand, starting at the index <paramref name="From"/>.</summary>
internal sealed record FixedRun(int Polygon, int From, Vertex[] Vertices);

/// <summary>A stretch of border, or a further polygon, that one scenario draws differently.</summary>
internal sealed record OutlineVariant(int Scenario, int Polygon, Vertex[] Vertices)
{
    public List<Vertex[]> ApplyTo(IEnumerable<Vertex[]> usual)
    {
        var polygons = usual.ToList();
        if (Polygon == polygons.Count)
            return [.. polygons, Vertices];
        var ring = polygons[Polygon];
        var (first, last) = (Array.IndexOf(ring, Vertices[0]), Array.IndexOf(ring, Vertices[^1]));
        polygons[Polygon] = [.. ring[..first], .. Vertices, .. ring[(last + 1)..]];
        return polygons;
    }
}

/// <summary>What one country's outline must keep, as the tables in the Data folder lay it down.</summary>
/// <param name="Style">The label and border cells, which pass into the outline file as they stand.</param>
internal sealed record OutlinePlan(
    int Id,
    string Name,
    string[] Style,
    Envelope Extent,
    int[] VertexCounts,
    FixedRun[] FixedRuns,
    OutlineVariant? Variant
)
{
    /// <summary>All 180, in drawing order.</summary>
    public static List<OutlinePlan> ReadAll()
    {
        var runs = EmbeddedTable
            .Read("outline-fixed-vertices.txt", owner: typeof(OutlinePlan).Assembly)
            .ToLookup(row => row[0], row => new FixedRun(row.Int(1), row.Int(2), Vertex.ParseAll(row[3])));
        var variants = EmbeddedTable
            .Read("outline-variants.txt", owner: typeof(OutlinePlan).Assembly)
            .ToDictionary(row => row[0], row => new OutlineVariant(row.Int(1), row.Int(2), Vertex.ParseAll(row[3])));
        return EmbeddedTable
            .Read("outline-plans.txt", owner: typeof(OutlinePlan).Assembly)
            .ConvertAll(row =>
            {
                var (x, y) = (Numbers(row[6]), Numbers(row[7]));
                return new OutlinePlan(
                    Id: row.Int(0),
                    Name: row[1],
                    Style: row[2..6],
                    Extent: new Envelope(x[0], x[1], y[0], y[1]),
                    VertexCounts: Numbers(row[8]),
                    FixedRuns: [.. runs[row[1]]],
                    Variant: variants.GetValueOrDefault(row[1])
                );
            });
    }

    public FixedRun? FixedRunOf(int polygon) => FixedRuns.SingleOrDefault(run => run.Polygon == polygon);

    static int[] Numbers(string cell) => Array.ConvertAll(cell.Split(' '), int.Parse);
}
