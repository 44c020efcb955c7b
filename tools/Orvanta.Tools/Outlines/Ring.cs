using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Precision;

namespace Orvanta.Tools;

/// <summary>One polygon while it is being fitted. It runs clockwise and never touches itself.</summary>
internal sealed class Ring
{
    readonly FixedRun? run;

    Ring(OutlinePlan plan, int index, Polygon? land, List<Vertex> vertices)
    {
        (Plan, Index, Land, Vertices) = (plan, index, land, vertices);
        run = plan.FixedRunOf(index);
        Weight = 1 + 8 / Math.Sqrt(4 + (land?.Area ?? 0));
        var isIslet = land?.Area < 12;
        SpillCost = isIslet ? 0.45 : 0.85;
        Range = isIslet ? Around(vertices).Intersection(plan.Extent) : plan.Extent;
        IsEnclave = plan.Name is "Lesotho" or "Palestine";
    }

    public OutlinePlan Plan { get; }

    /// <summary>Its place among its country's polygons.</summary>
    public int Index { get; }

    /// <summary>The land it traces, or null when all its vertices are settled from the start.</summary>
    public Polygon? Land { get; }

    public List<Vertex> Vertices { get; }

    /// <summary>How much a square unit matters to it: what is a nick in Brazil would be half of Belgium.</summary>
    public double Weight { get; }

    /// <summary>What foreign ground costs it, against 1 for its own left out: an islet is better drawn too large.</summary>
    public double SpillCost { get; }

    /// <summary>Where its vertices may go. An islet costs so little that it would drift off if it were not held.</summary>
    public Envelope Range { get; }

    /// <summary>Polygons have no holes, so a country inside another is drawn on top of it.</summary>
    public bool IsEnclave { get; }

    public int Wanted => Plan.VertexCounts[Index];

    public Vertex this[int index] => Vertices[(index + Vertices.Count) % Vertices.Count];

    /// <summary>A country's polygons as first drafted: the more vertices one may have, the larger the land it gets.</summary>
    public static IEnumerable<Ring> Draft(OutlinePlan plan, Atlas atlas)
    {
        var lands = atlas.LandOf(plan.Name).FindAll(part => part.EnvelopeInternal.Distance(plan.Extent) < 2);
        var next = 0;
        foreach (var (index, count) in plan.VertexCounts.Index().OrderByDescending(polygon => polygon.Item))
        {
            var run = plan.FixedRunOf(index);
            if (run?.Vertices.Length == count)
                yield return new(plan, index, null, [.. run.Vertices]);
            else if (count < 3)
                yield return new(
                    plan,
                    index,
                    null,
                    Speck(lands[Math.Min(next++, lands.Count - 1)], plan.Extent)[..count]
                );
            else if (next < lands.Count)
                yield return new(plan, index, lands[next], WithRun(Snapped(lands[next++], plan.Extent), run));
            else
                throw new InvalidDataException($"The atlas has no island left for polygon {index} of {plan.Name}.");
        }
    }

    public bool IsFixed(Vertex vertex) => Land is null || (run is not null && run.Vertices.Contains(vertex));

    /// <summary>The finished polygon, turned so that its fixed vertices stand at their indexes.</summary>
    public Vertex[] ToArray()
    {
        var start = run is null ? 0 : Vertices.IndexOf(run.Vertices[0]) - run.From;
        return [.. Vertices.Select((_, index) => this[start + index])];
    }

    /// <summary>Whether it still runs clockwise, with the edges that start at these indexes clear of all others.</summary>
    public bool IsSound(int firstEdge, int lastEdge)
    {
        var area = 0;
        for (var i = 0; i < Vertices.Count; i++)
            area += Vertex.Turn(Vertices[0], Vertices[i], this[i + 1]);
        for (var edge = firstEdge; edge <= lastEdge; edge++)
        {
            var (a, b) = (this[edge], this[edge + 1]);
            if (a == b || this[edge - 1].LiesOn(a, b) || this[edge + 2].LiesOn(a, b))
                return false;
            if (a.LiesOn(b, this[edge + 2]) || b.LiesOn(this[edge - 1], a))
                return false;
            for (var other = edge + 2; other < edge + Vertices.Count - 1; other++)
                if (Meet(a, b, this[other], this[other + 1]))
                    return false;
        }
        return area > 0;
    }

    static Envelope Around(List<Vertex> vertices)
    {
        var envelope = new Envelope(vertices.Select(vertex => vertex.ToCoordinate()));
        envelope.ExpandBy(1);
        return envelope;
    }

    static bool Meet(Vertex a, Vertex b, Vertex c, Vertex d) =>
        (Straddles(a, b, c, d) && Straddles(c, d, a, b))
        || c.LiesOn(a, b)
        || d.LiesOn(a, b)
        || a.LiesOn(c, d)
        || b.LiesOn(c, d);

    static bool Straddles(Vertex a, Vertex b, Vertex c, Vertex d) =>
        Math.Sign(Vertex.Turn(a, b, c)) * Math.Sign(Vertex.Turn(a, b, d)) < 0;

    /// <summary>The coast rounded to the grid. Neighbours round their common border alike, so they start out fitting.</summary>
    static List<Vertex> Snapped(Polygon land, Envelope extent)
    {
        List<Polygon> OnGrid(Geometry shape) =>
            Atlas.PolygonsOf(
                GeometryPrecisionReducer.Reduce(
                    OverlayNGRobust.Overlay(shape, shape.Factory.ToGeometry(extent), SpatialFunction.Intersection),
                    new PrecisionModel(1)
                )
            );

        var parts = OnGrid(land);
        // Rounding cuts a neck of land thinner than the grid; widened, it keeps what lies beyond.
        if (parts is [_, { Area: > 6 }, ..])
            parts = OnGrid(land.Buffer(0.6));
        if (parts is not [var largest, ..])
            return Speck(land, extent);
        var vertices = largest.Shell.Coordinates[..^1].Select(point => Vertex.Nearest(point.X, point.Y)).ToList();
        // The map's y grows southwards, so what the library calls anticlockwise is clockwise on screen.
        if (!largest.Shell.IsCCW)
            vertices.Reverse();
        return vertices;
    }

    /// <summary>The smallest triangle there is, for an island that the grid would swallow.</summary>
    static List<Vertex> Speck(Polygon land, Envelope extent)
    {
        var x = (int)Math.Clamp(land.Centroid.X, extent.MinX, extent.MaxX - 1);
        var y = (int)Math.Clamp(land.Centroid.Y, extent.MinY, extent.MaxY - 1);
        return [new(x, y), new(x + 1, y), new(x, y + 1)];
    }

    /// <summary>Puts the fixed vertices in place of the stretch between the two that lie nearest their ends.</summary>
    static List<Vertex> WithRun(List<Vertex> vertices, FixedRun? run)
    {
        if (run is null)
            return vertices;
        int Nearest(Vertex end) => vertices.IndexOf(vertices.MinBy(end.DistanceTo));
        var (first, last) = (Nearest(run.Vertices[0]), Nearest(run.Vertices[^1]));
        var rest = first < last ? [.. vertices[(last + 1)..], .. vertices[..first]] : vertices[(last + 1)..first];
        return [.. run.Vertices, .. rest.Except(run.Vertices)];
    }
}
