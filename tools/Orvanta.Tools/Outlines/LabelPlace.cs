using System.Globalization;
using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;

namespace Orvanta.Tools;

/// <summary>Where a country's name fits best: well inside its largest land, and how much room it has there.</summary>
internal static class LabelPlace
{
    /// <summary>Width to height of the boxes that are measured: a short name, a usual one and a long one.</summary>
    static readonly double[] Shapes = [2, 4, 10];

    /// <summary>The places tried across the land in each direction, besides the point farthest from its coast.</summary>
    const int Tries = 12;

    public static readonly string[] Heading =
    [
        "# Where the world map prints each country's name: inside its largest land, where a box of 4 to 1 is largest,",
        "# with the half width and half height of the largest boxes of 2, 4 and 10 to 1 centred there, in map units.",
        "# Written by the outlines tool: change the tool, not this file.",
        "# id | scenario | x,y | boxes",
    ];

    public static string Of(Geometry land)
    {
        var largest = Atlas.PolygonsOf(land)[0];
        var inside = PreparedGeometryFactory.Prepare(largest);
        var extent = largest.EnvelopeInternal;
        var candidates = Enumerable
            .Range(0, Tries * Tries)
            .Select(i => new Coordinate(
                extent.MinX + (i % Tries + 0.5) * extent.Width / Tries,
                extent.MinY + (i / Tries + 0.5) * extent.Height / Tries
            ))
            .Append(new MaximumInscribedCircle(largest, 0.02).GetCenter().Coordinate)
            .Where(point => inside.Covers(largest.Factory.CreatePoint(point)));
        var centre = candidates.MaxBy(point => HalfHeight(inside, largest.Factory, point, 4))!;
        var boxes = Shapes.Select(shape =>
        {
            var half = HalfHeight(inside, largest.Factory, centre, shape);
            return Invariant($"{shape * half:0.00},{half:0.00}");
        });
        return Invariant($"{centre.X:0.00},{centre.Y:0.00} | {string.Join(' ', boxes)}");
    }

    /// <summary>Half the height of the largest box of this shape that the land holds around a point.</summary>
    static double HalfHeight(IPreparedGeometry land, GeometryFactory factory, Coordinate centre, double shape)
    {
        var (low, high) = (0.0, 100.0);
        for (var step = 0; step < 18; step++)
        {
            var half = (low + high) / 2;
            var box = new Envelope(centre.X - shape * half, centre.X + shape * half, centre.Y - half, centre.Y + half);
            if (land.Covers(factory.ToGeometry(box)))
                low = half;
            else
                high = half;
        }
        return low;
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
