/*
 * Tests the map's country outlines in three ways: by asking which country lies under a projected
 * place, by counting the vertices that a scenario adds, and by measuring narrow inlets at each
 * level of detail. Only the last needs real geometry: Land turns drawn points into valid shapes,
 * and Sea takes the neighbours' land away from a gap, so that what is left is water.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;
using SkiaSharp;

namespace Orvanta.Tools.Tests;

public class OutlineTests
{
    [Theory]
    [InlineData(CountryId.France, 2.35, 48.86)]
    [InlineData(CountryId.France, -53.1, 4.0)]
    [InlineData(CountryId.Denmark, -42, 72)]
    [InlineData(CountryId.Ukraine, 34.1, 45.1)]
    [InlineData(CountryId.India, 94, 27)]
    [InlineData(CountryId.Lesotho, 28.3, -29.6)]
    [InlineData(CountryId.Singapore, 103.8, 1.2)]
    [InlineData(CountryId.Maldives, 73.4, 4.1)]
    [InlineData(CountryId.Seychelles, 55.5, -4.7)]
    [InlineData(CountryId.France, 9.1, 42.2)]
    [InlineData(CountryId.Ireland, -9.6, 53.4)]
    [InlineData(CountryId.Kazakhstan, 63.3, 45.9)]
    [InlineData(CountryId.Cyprus, 33.6, 35.3)]
    [InlineData(CountryId.Palestine, 34.4, 31.45)]
    public void A_place_on_the_globe_lies_in_its_country(int country, double longitude, double latitude)
    {
        // The place is projected to map units, framed in the middle of a 300 by 150 view and
        // mapped to the screen, because CountryAt is asked with a screen point.
        var (x, y) = GameMapDraw.Project(longitude, latitude);
        var place = new SKPoint((float)x, (float)y);
        var view = new ControlMap();
        view.Frame(SKRect.Create(place - new SKPoint(150, 75), new(300, 150)));

        Assert.Equal(country, new GenerateUIMesh().CountryAt(view.ToScreen.MapPoint(place), view)?.Country.countryID);
    }

    [Theory]
    [InlineData(1, CountryId.India, 3)]
    [InlineData(2, CountryId.Russia, 8)]
    [InlineData(5, CountryId.Cyprus, 1)]
    public void A_scenario_redraws_one_country_only(int scenario, int country, int moreVertices)
    {
        static int Vertices(Country outline) => outline.Polygons.Sum(polygon => polygon.Length);

        // Zip pairs countries by position, so both lists must come in the same order. Only a
        // changed vertex count shows as a difference.
        var changes = GameMapDraw
            .Countries(scenario)
            .Zip(
                GameMapDraw.Countries(0),
                (variant, usual) => (variant.countryID, More: Vertices(variant) - Vertices(usual))
            )
            .Where(change => change.More != 0);

        Assert.Equal([(country, moreVertices)], changes);
    }

    /// <summary>
    /// Fjords and skerries drawn at a zoom show no dark spikes: at every level of detail the sea in inlets narrower
    /// than the level's tolerance, a pixel or two where the level is drawn, comes to a few such pixels in all.
    /// </summary>
    [Theory]
    [InlineData(CountryId.Norway)]
    [InlineData(CountryId.Chile)]
    public void No_level_of_detail_draws_a_coast_with_inlets_too_narrow_to_see(int country)
    {
        // Keyed by country, then by level; each level is lazy and is worked out when its Value is
        // first read.
        var outlines = MapDetail.Outlines(0);
        for (var level = 0; level < MapDetail.Tolerances.Length; level++)
        {
            var tolerance = MapDetail.Tolerances[level];
            var land = Land(outlines[country][level].Value);
            // A little less than the inlets that are filled, so that the rounding of the buffers finds none.
            var reach = 0.4 * tolerance;

            // Growing the land by reach and shrinking it back closes gaps narrower than twice
            // reach; subtracting the land leaves just those fillings. With a tolerance of 10,
            // reach is 4 and gaps under 8 wide are found. Pieces under 100 in area are dropped
            // before the costlier subtraction of neighbours.
            var inlets = PolygonExtracter
                .GetPolygons(land.Buffer(reach).Buffer(-reach).Difference(land))
                .Where(inlet => inlet.Area >= tolerance * tolerance)
                .Select(inlet => Sea(inlet, outlines.Where(pair => pair.Key != country), level));

            // The area is tested again because taking away the neighbours' land may have shrunk a
            // piece. At a tolerance of 10 the total must stay below 800.
            var narrow = inlets.Where(inlet => inlet.Area >= tolerance * tolerance).Sum(inlet => inlet.Area);
            Assert.True(
                narrow < 8 * tolerance * tolerance,
                $"At level {level} the coast keeps {narrow / (tolerance * tolerance):0} squares of its tolerance in narrow inlets."
            );
        }
    }

    /// <summary>What of a piece of the map no other country's land covers.</summary>
    static Geometry Sea(Geometry piece, IEnumerable<KeyValuePair<int, Lazy<SKPoint[][]>[]>> others, int level)
    {
        // Comparing bounding boxes first spares a costly Difference for polygons that lie
        // elsewhere. The length test must stay in front, as Min throws on an empty array.
        var around = piece.EnvelopeInternal;
        foreach (var polygon in others.SelectMany(pair => pair.Value[level].Value))
            if (
                polygon.Length >= 3
                && polygon.Min(point => point.X) <= around.MaxX
                && polygon.Max(point => point.X) >= around.MinX
                && polygon.Min(point => point.Y) <= around.MaxY
                && polygon.Max(point => point.Y) >= around.MinY
            )
                piece = piece.Difference(Land([polygon]));
        return piece;
    }

    /// <summary>
    /// A ring must end where it starts, so the first point is appended; fewer than three points
    /// enclose nothing and are skipped. Fix repairs outlines that cross themselves, which the
    /// overlay could not take reliably. If Union returns null, an empty polygon takes its place, so
    /// callers can go on computing.
    /// </summary>
    static Geometry Land(SKPoint[][] polygons) =>
        OverlayNGRobust.Union(
            polygons
                .Where(points => points.Length >= 3)
                .Select(points =>
                    GeometryFixer.Fix(
                        new Polygon(
                            new LinearRing([
                                .. points.Append(points[0]).Select(point => new Coordinate(point.X, point.Y)),
                            ])
                        )
                    )
                )
        ) ?? Polygon.Empty;
}
