using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>A country made ready to draw: its outline as paths in map units, and the diplomat's standing there.</summary>
public sealed class GenerateCountryPath
{
    readonly float largestArea;
    readonly Lazy<SKPoint[][]>[] detail;
    readonly SKPath?[] paths;
    readonly SKPoint[][] traced;

    /// <param name="detail">Its polygons at each level of detail; a level without any draws the traced outline.</param>
    public GenerateCountryPath(Country country, Lazy<SKPoint[][]>[] detail, LabelRoom? labelRoom)
    {
        (Country, this.detail, LabelRoom) = (country, detail, labelRoom);
        paths = new SKPath?[detail.Length];
        var polygons = country.Polygons.Where(polygon => polygon.Length >= 3).ToList();
        traced = [.. polygons];
        var largest = polygons.MaxBy(Area)!;
        (largestArea, Middle) = (Area(largest), Country.VertAverage(largest));
        SKPoint[] core = [.. polygons[0], .. largest];
        Heartland = new(core.Min(p => p.X), core.Min(p => p.Y), core.Max(p => p.X), core.Max(p => p.Y));
    }

    public Country Country { get; }

    /// <summary>The box around its main polygon and its largest, which leaves out far-off territories.</summary>
    public SKRect Heartland { get; }

    /// <summary>The middle of its largest polygon.</summary>
    public SKPoint Middle { get; }

    /// <summary>Where its name goes, or null where it has no land of its own to hold one.</summary>
    public LabelRoom? LabelRoom { get; }

    /// <summary>The <see cref="DiplomatStatus"/> it had when the map was last opened.</summary>
    public int Status { get; set; }

    /// <summary>Its outline at a level of detail, made when it is first drawn at that level and kept.</summary>
    /// <remarks>Two threads may make it at once; both then draw the one that was kept first.</remarks>
    public SKPath PathAt(int level) =>
        paths[level]
        ?? Interlocked.CompareExchange(ref paths[level], MakePath(PolygonsAt(level)), null)
        ?? paths[level]!;

    public SKPoint[][] PolygonsAt(int level) => detail[level].Value is { Length: > 0 } polygons ? polygons : traced;

    /// <summary>Whether it would vanish under its own border at this scale, so that a dot has to stand in for it.</summary>
    public bool IsSpeck(float scale) => largestArea <= 4 && largestArea * scale * scale < 30;

    static SKPath MakePath(IEnumerable<SKPoint[]> polygons)
    {
        using var builder = new SKPathBuilder();
        foreach (var polygon in polygons)
            builder.AddPoly(polygon);
        return builder.Detach();
    }

    static float Area(SKPoint[] polygon) =>
        Math.Abs(polygon.Zip(polygon.Skip(1).Append(polygon[0]), (a, b) => a.X * b.Y - b.X * a.Y).Sum()) / 2;
}
