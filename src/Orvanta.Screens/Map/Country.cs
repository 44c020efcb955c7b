using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// One country as the world map draws it. Positions are in map units: x to the east and y to the south, from the
/// top left corner of a sheet of 1100 by 542.
/// </summary>
public sealed record Country
{
    public required int countryID { get; init; }

    /// <summary>Its English identifier, such as "NewZealand". Never shown.</summary>
    public required string name { get; init; }

    /// <summary>Whether the map prints its name. Small and crowded countries go without.</summary>
    public required bool HasLabel { get; init; }

    public required int txtSize { get; init; }

    /// <summary>Where the label is centred, or null for the mean point.</summary>
    public required SKPoint? txtLocation { get; init; }

    public required float BorderSize { get; init; }

    /// <summary>The main polygon, then islands and exclaves. One of fewer than three vertices fills nothing.</summary>
    public required IReadOnlyList<SKPoint[]> Polygons { get; init; }

    /// <summary>The mean point counts each polygon once, whatever its size, so a label sits among its islands.</summary>
    public SKPoint LabelPoint => txtLocation ?? VertAverage([.. Polygons.Select(VertAverage)]);

    public static SKPoint VertAverage(SKPoint[] points) =>
        new(points.Average(point => point.X), points.Average(point => point.Y));
}
