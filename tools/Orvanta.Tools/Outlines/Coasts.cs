using System.Globalization;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Orvanta.Tools;

/// <summary>
/// The detailed coasts and borders that the map draws at every zoom, from the atlas's finest scale, simplified once
/// for each level of detail. A country takes the land within its traced outline's extent, and the land that
/// the game has no country for goes to the one whose traced outline covers most of it, so that both draw one world.
/// </summary>
internal static class Coasts
{
    public const string OutputFile = "src/Orvanta.Screens/Map/Data/coasts.txt";
    public const string LabelFile = "src/Orvanta.Screens/Map/Data/label-places.txt";

    /// <summary>How far each level strays from the atlas, in map units; the map draws the coarsest that strays by a few pixels.</summary>
    public static readonly double[] Tolerances = [1, 0.4, 0.16, 0.07];

    static readonly string[] Heading =
    [
        "# The world map's countries in detail, from Natural Earth (public domain), one row for each level of detail.",
        "# Written by the outlines tool: change the tool, not this file.",
        "# tolerance | id | scenario | one cell per polygon, the largest first: its first vertex in hundredths of a",
        "# map unit, then each vertex as its step from the one before",
    ];

    public static void Write(string source, List<OutlinePlan> plans)
    {
        var traced = GameMapDraw
            .Countries(0)
            .ToDictionary(country => country.countryID, country => Union(OutlineCheck.Fillable(country)));
        var levels = Tolerances
            .Select(tolerance => Lands(new Atlas(source, tolerance), plans, traced).ToList())
            .ToList();
        var rows = levels.SelectMany(
            (lands, level) => lands.Select(land => Row(Tolerances[level], land.Id, land.Scenario, land.Shape))
        );
        File.WriteAllText(Repository.PathOf(OutputFile), string.Join('\n', [.. Heading, .. rows, ""]));
        var finest = levels[^1].FindAll(land => land.Scenario == GameMapDraw.AnyScenario);
        var places = levels[^1]
            .AsParallel()
            .AsOrdered()
            .Select(land =>
                $"{land.Id} | {land.Scenario} | {LabelPlace.Of(Uncovered(land, finest), Others(land, finest))}"
            )
            .ToList();
        File.WriteAllText(Repository.PathOf(LabelFile), string.Join('\n', [.. LabelPlace.Heading, .. places, ""]));
    }

    /// <summary>Each country's land at one level of detail, and its land in the scenario that redraws it.</summary>
    static IEnumerable<(int Id, string Scenario, Geometry Shape)> Lands(
        Atlas atlas,
        List<OutlinePlan> plans,
        Dictionary<int, Geometry> traced
    )
    {
        var lands = plans.ToDictionary(
            plan => plan.Id,
            plan =>
                atlas
                    .LandOf(plan.Name)
                    .Where(part => part.EnvelopeInternal.Distance(plan.Extent) < 2)
                    .ToList<Geometry>()
        );
        foreach (var part in atlas.LandOutside(plans.Select(plan => plan.Name)).Select(GeometryFixer.Fix))
        {
            var (owner, covered) = traced
                .Where(pair => pair.Value.EnvelopeInternal.Intersects(part.EnvelopeInternal))
                .Select(pair => (pair.Key, Area: Overlay(pair.Value, part, SpatialFunction.Intersection).Area))
                .DefaultIfEmpty()
                .MaxBy(pair => pair.Area);
            if (covered > part.Area / 2)
                lands[owner].Add(part);
        }

        var world = Union(lands.Values.SelectMany(parts => parts));
        foreach (var plan in plans)
        {
            var land = Union(lands[plan.Id]);
            yield return (plan.Id, GameMapDraw.AnyScenario, land);
            if (plan.Variant is not { } variant)
                continue;
            // A scenario moves a stretch of border, or adds land, where the traced outline does in its variant.
            var usual = traced[plan.Id];
            var moved = Union(
                OutlineCheck.Fillable(GameMapDraw.Countries(variant.Scenario).Single(c => c.countryID == plan.Id))
            );
            var gained = Overlay(
                world,
                Overlay(moved, usual, SpatialFunction.Difference),
                SpatialFunction.Intersection
            );
            var lost = Overlay(usual, moved, SpatialFunction.Difference);
            var redrawn = Overlay(OverlayNGRobust.Union([land, gained]), lost, SpatialFunction.Difference);
            yield return (plan.Id, variant.Scenario.ToString(CultureInfo.InvariantCulture), redrawn);
        }
    }

    /// <summary>What of a country's land those drawn after it leave uncovered, such as South Africa's around Lesotho.</summary>
    static Geometry Uncovered(
        (int Id, string Scenario, Geometry Shape) land,
        List<(int Id, string Scenario, Geometry Shape)> inDrawingOrder
    )
    {
        var later = inDrawingOrder
            .SkipWhile(other => other.Id != land.Id)
            .Skip(1)
            .Where(other => other.Shape.EnvelopeInternal.Intersects(land.Shape.EnvelopeInternal));
        var uncovered = Overlay(land.Shape, Union(later.Select(other => other.Shape)), SpatialFunction.Difference);
        return uncovered.IsEmpty ? land.Shape : uncovered;
    }

    static List<Geometry> Others(
        (int Id, string Scenario, Geometry Shape) land,
        List<(int Id, string Scenario, Geometry Shape)> world
    ) => [.. world.Where(other => other.Id != land.Id).Select(other => other.Shape)];

    static Geometry Union(IEnumerable<Geometry> parts) => OverlayNGRobust.Union(parts.Select(GeometryFixer.Fix));

    static Geometry Overlay(Geometry a, Geometry b, SpatialFunction operation) =>
        OverlayNGRobust.Overlay(a, b, operation);

    static string Row(double tolerance, int id, string scenario, Geometry land)
    {
        // What would not fill a pixel at the zoom where the level is first drawn is left out.
        var polygons = Atlas
            .PolygonsOf(land)
            .Where(part => part.Area > tolerance * tolerance)
            .Select(part => Cell(part.Shell));
        return FormattableString.Invariant($"{tolerance} | {id} | {scenario} | {string.Join(" | ", polygons)}");
    }

    static string Cell(LineString ring)
    {
        var steps = new List<string>();
        var (x, y) = (0L, 0L);
        foreach (var point in ring.Coordinates[..^1])
        {
            var (nextX, nextY) = ((long)Math.Round(point.X * 100), (long)Math.Round(point.Y * 100));
            steps.Add(FormattableString.Invariant($"{nextX - x},{nextY - y}"));
            (x, y) = (nextX, nextY);
        }
        return string.Join(' ', steps);
    }
}
