using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>A country made ready to draw: its polygons as one path in map units, and the diplomat's standing there.</summary>
public sealed class GenerateCountryPath
{
    readonly float largestArea;

    public GenerateCountryPath(Country country)
    {
        Country = country;
        var polygons = country.Polygons.Where(polygon => polygon.Length >= 3).ToList();
        using var builder = new SKPathBuilder();
        polygons.ForEach(polygon => builder.AddPoly(polygon));
        Path = builder.Detach();
        Bounds = Path.Bounds;
        var largest = polygons.MaxBy(Area)!;
        (largestArea, Middle) = (Area(largest), Country.VertAverage(largest));
        SKPoint[] core = [.. polygons[0], .. largest];
        Heartland = new(core.Min(p => p.X), core.Min(p => p.Y), core.Max(p => p.X), core.Max(p => p.Y));
    }

    public Country Country { get; }

    public SKPath Path { get; }

    public SKRect Bounds { get; }

    /// <summary>The box around its main polygon and its largest, which leaves out far-off territories.</summary>
    public SKRect Heartland { get; }

    /// <summary>The middle of its largest polygon.</summary>
    public SKPoint Middle { get; }

    /// <summary>The <see cref="DiplomatStatus"/> it had when the map was last opened.</summary>
    public int Status { get; set; }

    /// <summary>Whether it would vanish under its own border at this scale, so that a dot has to stand in for it.</summary>
    public bool IsSpeck(float scale) => largestArea <= 4 && largestArea * scale * scale < 30;

    static float Area(SKPoint[] polygon) =>
        Math.Abs(polygon.Zip(polygon.Skip(1).Append(polygon[0]), (a, b) => a.X * b.Y - b.X * a.Y).Sum()) / 2;
}
