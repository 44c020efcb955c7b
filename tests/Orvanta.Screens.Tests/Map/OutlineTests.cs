/*
 * Checks the outlines of the countries: real places must fall inside the right country, and a
 * scenario must change the outline of one country only.
 */
using SkiaSharp;

namespace Orvanta.Screens.Tests;

public class OutlineTests
{
    /// <summary>
    /// Some cases are islands or far parts of a country, such as Greenland for Denmark and Corsica
    /// for France.
    /// </summary>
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
        var (x, y) = GameMapDraw.Project(longitude, latitude);
        var place = new SKPoint((float)x, (float)y);
        var view = new ControlMap();
        // Half of 300 by 150 is taken off, so the place is the centre of the view.
        view.Frame(SKRect.Create(place - new SKPoint(150, 75), new(300, 150)));

        // CountryAt takes a point on the screen, so the map point goes through the view first.
        Assert.Equal(country, new GenerateUIMesh().CountryAt(view.ToScreen.MapPoint(place), view)?.Country.countryID);
    }

    [Theory]
    [InlineData(1, CountryId.India, 3)]
    [InlineData(2, CountryId.Russia, 8)]
    [InlineData(5, CountryId.Cyprus, 1)]
    public void A_scenario_redraws_one_country_only(int scenario, int country, int moreVertices)
    {
        static int Vertices(Country outline) => outline.Polygons.Sum(polygon => polygon.Length);

        // Zip pairs by position, so both lists must hold the countries in the same order. Those
        // with equal vertex counts drop out.
        var changes = GameMapDraw
            .Countries(scenario)
            .Zip(
                GameMapDraw.Countries(0),
                (variant, usual) => (variant.countryID, More: Vertices(variant) - Vertices(usual))
            )
            .Where(change => change.More != 0);

        Assert.Equal([(country, moreVertices)], changes);
    }
}
