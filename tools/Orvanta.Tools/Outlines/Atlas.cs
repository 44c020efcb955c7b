using System.Text.Json;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Orvanta.Tools;

/// <summary>The Natural Earth countries, read from TopoJSON and projected into map units.</summary>
internal sealed class Atlas
{
    /// <summary>The countries that the atlas names differently or draws in several pieces.</summary>
    static readonly Dictionary<string, string[]> Features = new()
    {
        ["BosniaAndHerzegovina"] = ["Bosnia and Herz."],
        ["CentralAfricanRepublic"] = ["Central African Rep."],
        ["China"] = ["China", "Hong Kong", "Macao"],
        ["CongoDemocraticRepublic"] = ["Dem. Rep. Congo"],
        ["CongoRepublic"] = ["Congo"],
        // The whole island is drawn as the one state that the world recognises there; the finer scales cut it in five.
        ["Cyprus"] = ["Cyprus", "N. Cyprus", "Cyprus U.N. Buffer Zone", "Akrotiri", "Dhekelia"],
        ["CzechRepublic"] = ["Czechia"],
        ["Denmark"] = ["Denmark", "Greenland", "Faeroe Is."],
        ["DominicanRepublic"] = ["Dominican Rep."],
        ["EquatorialGuinea"] = ["Eq. Guinea"],
        ["India"] = ["India", "Siachen Glacier"],
        ["IvoryCoast"] = ["Côte d'Ivoire"],
        ["Morocco"] = ["Morocco", "W. Sahara"],
        ["NorthMacedonia"] = ["Macedonia"],
        ["SaoTomeAndPrincipe"] = ["São Tomé and Principe"],
        ["SolomonIslands"] = ["Solomon Is."],
        ["Somalia"] = ["Somalia", "Somaliland"],
        ["SouthSudan"] = ["S. Sudan"],
        ["UnitedStates"] = ["United States of America", "Puerto Rico"],
    };

    /// <summary>The map is cut in the Bering Strait, so that all of Russia lies in the east.</summary>
    const double WesternEdge = -169.5;

    readonly List<Coordinate[]> arcs;
    readonly int[] arcUses;
    readonly Dictionary<string, List<Polygon>> land = [];

    /// <param name="tolerance">How far in map units a simplified border may stray. Each border is shared by both its
    /// countries, so it is simplified once for the two of them and they still meet along it.</param>
    public Atlas(string path, double tolerance = 0)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = document.RootElement;
        arcs =
        [
            .. root.GetProperty("arcs")
                .EnumerateArray()
                .Select(arc => Decode(arc, root.GetProperty("transform")))
                .Select(arc => tolerance > 0 ? DouglasPeuckerLineSimplifier.Simplify(arc, tolerance) : arc),
        ];
        arcUses = new int[arcs.Count];
        foreach (
            var feature in root.GetProperty("objects")
                .GetProperty("countries")
                .GetProperty("geometries")
                .EnumerateArray()
        )
        {
            var shape = feature.GetProperty("arcs");
            JsonElement[] parts = feature.GetProperty("type").ValueEquals("Polygon")
                ? [shape]
                : [.. shape.EnumerateArray()];
            var name = feature.GetProperty("properties").GetProperty("name").GetString()!;
            land[Key(name)] =
            [
                .. parts.Select(part => OuterRing(part[0])).OfType<Polygon>().Where(part => !IsTorn(part)),
            ];
        }

        // The atlas gives Crimea to Russia; on the game's map it is Ukrainian unless the scenario says otherwise.
        var crimea = land[Key("Russia")].Single(part => part.Contains(new Point(Project(34.1, 45))));
        land[Key("Russia")].Remove(crimea);
        land[Key("Ukraine")].Add(crimea);
    }

    public IEnumerable<Polygon> Land => land.Values.SelectMany(parts => parts);

    public IEnumerable<LineString> LandBorders => ArcsUsed(times: 2);

    public IEnumerable<LineString> Coasts => ArcsUsed(times: 1);

    /// <summary>A country's mainland and islands, the largest first.</summary>
    public List<Polygon> LandOf(string country)
    {
        var parts = Features
            .GetValueOrDefault(country, [country])
            .SelectMany(feature => land.GetValueOrDefault(Key(feature), []));
        return PolygonsOf(OverlayNGRobust.Union(parts.Select(GeometryFixer.Fix)));
    }

    /// <summary>The land of the atlas's feature of a country's own name, without the others that it takes in.</summary>
    public List<Polygon> OwnLandOf(string country)
    {
        var parts = land.GetValueOrDefault(Key(Features.GetValueOrDefault(country, [country])[0]), []);
        return parts.Count == 0 ? [] : PolygonsOf(OverlayNGRobust.Union(parts.Select(GeometryFixer.Fix)));
    }

    /// <summary>The land of the atlas's features that a country takes in besides that of its own name.</summary>
    public IEnumerable<Polygon> LandAlsoOf(string country) =>
        Features
            .GetValueOrDefault(country, [country])
            .Skip(1)
            .SelectMany(feature => land.GetValueOrDefault(Key(feature), []));

    /// <summary>The land of the features that none of these countries takes in, such as a disputed strip or a base.</summary>
    public IEnumerable<Polygon> LandOutside(IEnumerable<string> countries)
    {
        var taken = countries.SelectMany(country => Features.GetValueOrDefault(country, [country])).Select(Key);
        return land.ExceptBy(taken, pair => pair.Key).SelectMany(pair => pair.Value);
    }

    /// <summary>The polygons in a geometry, the largest first.</summary>
    public static List<Polygon> PolygonsOf(Geometry geometry) =>
        [
            .. PolygonExtracter
                .GetPolygons(geometry)
                .OfType<Polygon>()
                .Where(part => !part.IsEmpty)
                .OrderByDescending(part => part.Area),
        ];

    static Coordinate Project(double longitude, double latitude)
    {
        var (x, y) = GameMapDraw.Project(longitude < WesternEdge ? longitude + 360 : longitude, latitude);
        return new(x, y);
    }

    /// <summary>Whether it crosses the map's edge, and so would be drawn across the whole sheet.</summary>
    static bool IsTorn(Geometry shape) => shape.EnvelopeInternal.Width > 800;

    static string Key(string name) => string.Concat(name.Where(char.IsLetter)).ToUpperInvariant();

    /// <summary>An arc is stored as whole-number steps from one point to the next.</summary>
    static Coordinate[] Decode(JsonElement arc, JsonElement transform)
    {
        var (scale, origin) = (transform.GetProperty("scale"), transform.GetProperty("translate"));
        var points = new List<Coordinate>();
        var (x, y) = (0, 0);
        foreach (var step in arc.EnumerateArray())
        {
            (x, y) = (x + step[0].GetInt32(), y + step[1].GetInt32());
            points.Add(
                Project(
                    x * scale[0].GetDouble() + origin[0].GetDouble(),
                    y * scale[1].GetDouble() + origin[1].GetDouble()
                )
            );
        }
        return [.. points];
    }

    /// <summary>A ring lists its arcs by index; the complement of an index means that arc backwards.</summary>
    /// <returns>Null for an island that simplifying has worn down to a line.</returns>
    Polygon? OuterRing(JsonElement ring)
    {
        var points = new CoordinateList();
        foreach (var index in ring.EnumerateArray().Select(item => item.GetInt32()))
        {
            var arc = index < 0 ? ~index : index;
            arcUses[arc]++;
            points.Add(arcs[arc], allowRepeated: false, direction: index >= 0);
        }
        points.CloseRing();
        return points.Count < 4 ? null : new Polygon(new LinearRing(points.ToCoordinateArray()));
    }

    IEnumerable<LineString> ArcsUsed(int times) =>
        arcs.Where((_, index) => arcUses[index] == times)
            .Select(arc => new LineString(arc))
            .Where(line => !IsTorn(line));
}
