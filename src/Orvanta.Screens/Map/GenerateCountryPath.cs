using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>A country made ready to draw: its polygons as one path in map units, and the diplomat's standing there.</summary>
public sealed class GenerateCountryPath
{
    /// <summary>In square map units. Below it a country would vanish under its own border when the map is zoomed out.</summary>
    const float SpeckArea = 6;

    public GenerateCountryPath(Country country)
    {
        Country = country;
        var polygons = country.Polygons.Where(polygon => polygon.Length >= 3).ToList();
        using var builder = new SKPathBuilder();
        polygons.ForEach(polygon => builder.AddPoly(polygon));
        Path = builder.Detach();
        Bounds = Path.Bounds;
        if (polygons.Sum(Area) < SpeckArea)
            Speck = Country.VertAverage(polygons.MaxBy(Area)!);
    }

    public Country Country { get; }

    public SKPath Path { get; }

    public SKRect Bounds { get; }

    /// <summary>Where a dot stands in for a country too small to see; null for the others.</summary>
    public SKPoint? Speck { get; }

    /// <summary>The <see cref="DiplomatStatus"/> it had when the map was last opened.</summary>
    public int Status { get; set; }

    static float Area(SKPoint[] polygon) =>
        Math.Abs(polygon.Zip(polygon.Skip(1).Append(polygon[0]), (a, b) => a.X * b.Y - b.X * a.Y).Sum()) / 2;
}
