using System.Globalization;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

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

    /// <summary>Half the width of the thinnest strip of sea that is filled, in map units: far less than a pixel.</summary>
    const double Sliver = 0.005;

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
        // The lands overseas that each country is drawn with besides its own, such as Greenland, at the finest level.
        var given = new Dictionary<int, List<Geometry>>();
        var levels = Tolerances
            .AsParallel()
            .AsOrdered()
            .Select(tolerance =>
                Closed(
                    Lands(new Atlas(source, tolerance), plans, traced, tolerance == Tolerances[^1] ? given : null)
                        .ToList(),
                    tolerance
                )
            )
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
                $"{land.Id} | {land.Scenario} | {LabelPlace.Of(Named(land, finest, given), Others(land, finest))}"
            )
            .ToList();
        File.WriteAllText(Repository.PathOf(LabelFile), string.Join('\n', [.. LabelPlace.Heading, .. places, ""]));
    }

    /// <summary>Each country's land at one level of detail, and its land in the scenario that redraws it.</summary>
    /// <param name="given">
    /// Where not null, takes the lands overseas that each country is drawn with besides its own: the atlas's features
    /// that it takes in, such as Greenland, and those that no country takes in and that its traced outline covers.
    /// </param>
    static IEnumerable<(int Id, string Scenario, Geometry Shape)> Lands(
        Atlas atlas,
        List<OutlinePlan> plans,
        Dictionary<int, Geometry> traced,
        Dictionary<int, List<Geometry>>? given = null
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
        // Its own land is that of the atlas's feature of its name; the others it takes in, such as Greenland for Denmark,
        // hold its name only where they lie beside that land, as a disputed strip does.
        var own = given is null
            ? null
            : plans.ToDictionary(
                plan => plan.Id,
                plan => atlas.OwnLandOf(plan.Name) is { Count: > 0 } parts ? Union(parts) : null
            );
        if (given is not null)
            foreach (var plan in plans)
                given[plan.Id] =
                [
                    .. atlas
                        .LandAlsoOf(plan.Name)
                        .Select(GeometryFixer.Fix)
                        .Where(part => own![plan.Id] is { IsEmpty: false } home && part.Distance(home) > Overseas),
                ];
        foreach (var part in atlas.LandOutside(plans.Select(plan => plan.Name)).Select(GeometryFixer.Fix))
        {
            var (owner, covered) = traced
                .Where(pair => pair.Value.EnvelopeInternal.Intersects(part.EnvelopeInternal))
                .Select(pair => (pair.Key, Area: Overlay(pair.Value, part, SpatialFunction.Intersection).Area))
                .DefaultIfEmpty()
                .MaxBy(pair => pair.Area);
            if (covered > part.Area / 2)
            {
                lands[owner].Add(part);
                if (own is not null && own[owner] is { IsEmpty: false } home && part.Distance(home) > Overseas)
                    given![owner].Add(part);
            }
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

    /// <summary>
    /// Each land with the inlets of its coast filled where they are narrower than the level's tolerance, and the
    /// channels as narrow between its own lands. At the zooms that draw the level they would be a pixel or two wide,
    /// and a fjord coast would read as a row of dark spikes. Only the sea is filled, and each stretch of it for one
    /// country, so that borders stay where they are and no two countries overlap.
    /// </summary>
    static List<(int Id, string Scenario, Geometry Shape)> Closed(
        List<(int Id, string Scenario, Geometry Shape)> lands,
        double tolerance
    )
    {
        var radius = tolerance / 2;
        var usual = lands.FindAll(land => land.Scenario == GameMapDraw.AnyScenario && land.Shape is not null);
        var filled = new List<(int Id, Geometry Shape)>();
        List<(int Id, string Scenario, Geometry Shape)> closed = [];
        foreach (var (id, scenario, shape) in lands)
        {
            // A speck of an island that the level wears away altogether.
            if (shape is null)
            {
                closed.Add((id, scenario, shape!));
                continue;
            }
            // Specks that the level leaves out are not joined to its coast either.
            var kept = Atlas.PolygonsOf(shape).Where(part => part.Area > tolerance * tolerance).ToList<Geometry>();
            if (kept.Count == 0)
            {
                closed.Add((id, scenario, shape));
                continue;
            }
            var closing = Union(kept).Buffer(radius, 2).Buffer(-radius, 2);
            var around = closing.EnvelopeInternal;
            Geometry Near(IEnumerable<Geometry> shapes) =>
                Union(shapes.Where(other => other.EnvelopeInternal.Intersects(around)).Append(shape));
            var land = Near(usual.Where(other => other.Id != id).Select(other => other.Shape));
            var taken = Near(filled.Where(other => other.Id != id).Select(other => other.Shape));
            // The buffers leave slivers along every coast, thinner than the hundredth that a vertex is written in.
            var inlets = Atlas
                .PolygonsOf(
                    Overlay(Overlay(closing, land, SpatialFunction.Difference), taken, SpatialFunction.Difference)
                        .Buffer(-Sliver, 1)
                        .Buffer(2 * Sliver, 1)
                )
                .Where(inlet => inlet.Area >= tolerance * tolerance)
                .ToList<Geometry>();
            if (scenario == GameMapDraw.AnyScenario)
                filled.AddRange(inlets.Select(inlet => (id, inlet)));
            closed.Add(
                (id, scenario, inlets.Count == 0 ? shape : Plain(Union(inlets.Append(shape)), shape, tolerance))
            );
        }
        return closed;
    }

    /// <summary>
    /// Simplifies the stretches of coast that filling made as the level's other coasts were simplified, and keeps every
    /// vertex that the land had, so that its borders still meet its neighbours' vertex for vertex.
    /// </summary>
    static Geometry Plain(Geometry joined, Geometry land, double tolerance)
    {
        var own = land.Coordinates.ToHashSet();
        Coordinate[] Ring(Coordinate[] ring)
        {
            var corners = ring.Length - 1;
            var start = Array.FindIndex(ring, 0, corners, own.Contains);
            if (start < 0)
                return DouglasPeuckerLineSimplifier.Simplify(ring, tolerance);
            List<Coordinate> plain = [];
            List<Coordinate> run = [ring[start]];
            for (var step = 1; step <= corners; step++)
            {
                var vertex = ring[(start + step) % corners];
                run.Add(vertex);
                if (!own.Contains(vertex))
                    continue;
                plain.AddRange(DouglasPeuckerLineSimplifier.Simplify([.. run], tolerance)[..^1]);
                run = [vertex];
            }
            return [.. plain, plain[0]];
        }
        var polygons = Atlas
            .PolygonsOf(joined)
            .Select(polygon => Ring(polygon.Shell.Coordinates))
            .Where(ring => ring.Length >= 4)
            .Select(ring => GeometryFixer.Fix(joined.Factory.CreatePolygon(ring)));
        return Union(polygons);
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

    /// <summary>
    /// The land that holds a country's name: what its neighbours leave uncovered, less the lands overseas that it is
    /// drawn with besides its own, which take its colour but not its name. Greenland is drawn in Denmark's colour, but a
    /// "Denmark" across the Arctic misleads, and no atlas prints it there.
    /// </summary>
    static Geometry Named(
        (int Id, string Scenario, Geometry Shape) land,
        List<(int Id, string Scenario, Geometry Shape)> inDrawingOrder,
        Dictionary<int, List<Geometry>> given
    )
    {
        var uncovered = Uncovered(land, inDrawingOrder);
        if (!given.TryGetValue(land.Id, out var parts) || parts.Count == 0)
            return uncovered;
        // A little wider than the lands, so that the inlets filled along their coasts go with them.
        var named = Overlay(uncovered, Union(parts).Buffer(Inlets, 2), SpatialFunction.Difference);
        return named.IsEmpty ? uncovered : named;
    }

    /// <summary>How far from a country's own land a land that it is drawn with lies for its name to stay off it, in map units.</summary>
    const double Overseas = 3;

    /// <summary>How far the finest level's filled inlets reach beyond a land's coast in the atlas, in map units.</summary>
    const double Inlets = 0.2;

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
