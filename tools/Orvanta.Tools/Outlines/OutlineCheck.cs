/*
 * Compares the countries that the game draws with the plans, prints a line for each departure and
 * returns an exit code of 0 only when there are none. Run first makes sure that both lists match
 * in order, since everything after it pairs them by position. Departures then judges each country
 * alone, on vertices rounded to the grid. After that the countries are merged into one land, from
 * which the shares of overlap and gap are measured, and CoastCheck adds its own findings.
 */
using System.Globalization;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;

namespace Orvanta.Tools;

/// <summary>Holds the outlines that the game builds against their plans, and measures how well they fit together.</summary>
internal static class OutlineCheck
{
    const int NoVariant = 0;
    const double GreatestShareOfLand = 0.02;

    /// <summary>Open water up to twice this wide between two countries counts as a gap, real straits included.</summary>
    const double GapReach = 1;

    /// <summary>Enclosed water from this area up is a sea, such as the Caspian, and not a gap.</summary>
    const double SmallestSea = 200;

    public static int Run(List<OutlinePlan> plans)
    {
        var countries = GameMapDraw.Countries(NoVariant);
        // Zip below pairs by position and would silently stop at the shorter list, so a missing or
        // misplaced country ends the check here.
        if (!countries.Select(country => country.countryID).SequenceEqual(plans.Select(plan => plan.Id)))
        {
            Console.WriteLine("The outline file does not hold the planned countries in their drawing order.");
            return 1;
        }
        var findings = plans
            .Zip(countries)
            .SelectMany(pair => Departures(pair.First, pair.Second).Select(text => $"{pair.First.Name}: {text}"))
            .ToList();

        // A buffer of zero rebuilds polygons that cross themselves, so that one faulty outline,
        // already reported above, does not upset the union. The shapes keep the order of the
        // plans.
        var shapes = countries.ConvertAll(country =>
            OverlayNGRobust.Union(Fillable(country).Select(shape => shape.Buffer(0)))
        );
        var land = OverlayNGRobust.Union(shapes);
        // Ground drawn by two countries counts twice in the sum but once in the union: shapes of
        // 102 in all over a land of 100 give 0.02, which already fails the limit.
        var overlaps = (shapes.Sum(shape => shape.Area) - land.Area) / land.Area;
        // Only a gap that touches at least two countries counts, so a notch in one country's own
        // coast is ignored. The tolerance is needed because Gaps keeps its pieces 0.005 off the
        // land.
        var gaps =
            Gaps(land).Where(gap => shapes.Count(shape => shape.IsWithinDistance(gap, 0.01)) > 1).Sum(gap => gap.Area)
            / land.Area;
        if (Math.Max(overlaps, gaps) >= GreatestShareOfLand)
            findings.Add($"Overlaps and gaps must each stay under {GreatestShareOfLand:P0} of the land.");

        findings.AddRange(CoastCheck.Departures(plans, shapes));
        findings.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{countries.Count} countries; overlaps {overlaps:P2} and gaps {gaps:P2} of the land; {findings.Count} findings"
        );
        return findings.Count == 0 ? 0 : 1;
    }

    static IEnumerable<string> Departures(OutlinePlan plan, Country country)
    {
        var polygons = PolygonsOf(country);
        // These cells must follow the order and spelling of the plan's style columns, because they
        // are compared as text.
        string[] style =
        [
            country.HasLabel ? "yes" : "no",
            country.txtSize.ToString(CultureInfo.InvariantCulture),
            country.txtLocation is { } at ? Vertex.Nearest(at.X, at.Y).ToString() : "mean",
            country.BorderSize.ToString(CultureInfo.InvariantCulture),
        ];
        if (country.name != plan.Name || !style.SequenceEqual(plan.Style))
            yield return "its name, label or border differs";
        // The checks of fixed runs and variants index into these polygons, so wrong counts end the
        // method before they could reach past an end.
        if (!polygons.Select(ring => ring.Length).SequenceEqual(plan.VertexCounts))
        {
            yield return $"its polygons have {string.Join(' ', polygons.Select(ring => ring.Length))} vertices";
            yield break;
        }
        if (polygons.SelectMany(ring => ring).Any(vertex => !plan.Extent.Covers(vertex.X, vertex.Y)))
            yield return "a vertex lies outside its extent";
        // Repeated vertices are sought in all rings, while validity can be asked only of those
        // with three vertices or more.
        if (
            polygons.Any(ring => ring.Distinct().Count() < ring.Length)
            || Fillable(country).Any(shape => !shape.IsValid)
        )
            yield return "a polygon touches or crosses itself";
        if (!Fillable(country).Any())
            yield return "it has no polygon to fill";
        // The variant is compared only once the fixed vertices are in place. Both sides are turned
        // into cells, as arrays would compare by reference.
        if (plan.FixedRuns.Any(run => !polygons[run.Polygon].AsSpan(run.From).StartsWith(run.Vertices)))
            yield return "a fixed vertex is not in its place";
        else if (plan.Variant is { } variant)
        {
            var built = PolygonsOf(GameMapDraw.Countries(variant.Scenario).Single(other => other.countryID == plan.Id));
            if (OutlinesCommand.Cells(built) != OutlinesCommand.Cells(variant.ApplyTo(polygons)))
                yield return $"scenario {variant.Scenario} does not draw its variant";
        }
    }

    static List<Vertex[]> PolygonsOf(Country country) =>
        [.. country.Polygons.Select(ring => Array.ConvertAll(ring, point => Vertex.Nearest(point.X, point.Y)))];

    /// <summary>
    /// Rings of one or two vertices enclose nothing and are left out. The first vertex is repeated
    /// at the end because a LinearRing must be closed.
    /// </summary>
    public static IEnumerable<Polygon> Fillable(Country country) =>
        PolygonsOf(country)
            .Where(ring => ring.Length >= 3)
            .Select(ring => new Polygon(
                new LinearRing([.. ring.Append(ring[0]).Select(vertex => vertex.ToCoordinate())])
            ));

    /// <summary>The cracks in the land, and the holes in it that are too small to be seas.</summary>
    static List<Polygon> Gaps(Geometry land)
    {
        // Growing and then shrinking the land closes narrow water: a crack 1.5 wide vanishes,
        // while a strait 3 wide opens again. Holes below the size of a sea are dropped from the
        // closed shape, so the difference reports them as gaps.
        var closed = Atlas
            .PolygonsOf(land.Buffer(GapReach).Buffer(-GapReach))
            .Select(part => new Polygon(
                part.Shell,
                [.. part.Holes.Where(hole => new Polygon(hole).Area >= SmallestSea)]
            ));
        // Shrunk by a hair, or the rounding of the buffers would join all the cracks of a coast into one.
        return Atlas.PolygonsOf(OverlayNGRobust.Union(closed).Difference(land.Buffer(0.005)));
    }
}
