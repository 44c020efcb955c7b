using System.Globalization;
using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>Builds the countries of the world map from the outline file, which the outlines tool writes.</summary>
public static class GameMapDraw
{
    /// <summary>The scenario cell of a row that holds unless another row of its country names the scenario.</summary>
    public const string AnyScenario = "any";

    /// <summary>All countries in drawing order: where two overlap, the later covers the earlier.</summary>
    public static List<Country> Countries(int gameScenario) =>
        [
            .. EmbeddedTable
                .Read("outlines.txt")
                .Where(row => row[2] == AnyScenario || row.Int(2) == gameScenario)
                .GroupBy(row => row[0])
                .Select(rows => Build(rows.Last())),
        ];

    private static Country Build(string[] row) =>
        new()
        {
            countryID = row.Int(0),
            name = row[1],
            HasLabel = row[3] == "yes",
            txtSize = row.Int(4),
            txtLocation = row[5] == "mean" ? null : Point(row[5]),
            BorderSize = float.Parse(row[6], CultureInfo.InvariantCulture),
            Polygons = [.. row[7..].Select(polygon => Array.ConvertAll(polygon.Split(' '), Point))],
        };

    private static SKPoint Point(string text)
    {
        var parts = text.Split(',');
        return new(parts.Int(0), parts.Int(1));
    }
}
