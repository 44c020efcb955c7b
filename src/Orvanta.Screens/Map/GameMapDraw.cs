using System.Globalization;
using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>Builds the countries of the world map from the outline file, which the outlines tool writes.</summary>
public static class GameMapDraw
{
    static readonly SKColor Unknown = Palette.Line.Toward(Palette.Muted, 0.35f);
    static readonly SKColor LanguageAndCulture = Palette.Bad.Toward(Palette.Line, 0.45f);

    /// <summary>The scenario cell of a row that holds unless another row of its country names the scenario.</summary>
    public const string AnyScenario = "any";

    /// <summary>All countries in drawing order: where two overlap, the later covers the earlier.</summary>
    public static List<Country> Countries(int gameScenario) =>
        [
            .. EmbeddedTable
                .Read("outlines.txt", owner: typeof(GameMapDraw).Assembly)
                .Where(row => row[2] == AnyScenario || row.Int(2) == gameScenario)
                .GroupBy(row => row[0])
                .Select(rows => Build(rows.Last())),
        ];

    /// <summary>Where a place on the globe lies in map units.</summary>
    public static (double X, double Y) Project(double longitude, double latitude) =>
        (451.5 + 2.660 * longitude, 325.9 - 3.754 * latitude);

    /// <summary>
    /// The fill of a country for the diplomat's <see cref="DiplomatStatus"/> there. Each differs from the others in
    /// hue or lightness, so that no two are mistaken on the dark sea; both language and culture is a deeper culture.
    /// </summary>
    public static SKColor getCountryColor(int Level) =>
        Level switch
        {
            DiplomatStatus.None => Unknown,
            DiplomatStatus.Language => Palette.Muted,
            DiplomatStatus.Culture => Palette.Bad,
            DiplomatStatus.LanguageAndCulture => LanguageAndCulture,
            DiplomatStatus.Completed => Palette.Good,
            DiplomatStatus.Home => Palette.Gold,
            _ => Palette.Text,
        };

    /// <summary>What that fill means.</summary>
    public static string StatusText(int level) =>
        level switch
        {
            DiplomatStatus.Language => Texts._GAMETEXT10012,
            DiplomatStatus.Culture => Texts._GAMETEXT10374,
            DiplomatStatus.LanguageAndCulture => Texts._GAMETEXT10038,
            DiplomatStatus.Completed => Texts._GAMETEXT10372,
            DiplomatStatus.Home => Texts._GAMETEXT10371,
            _ => Texts._GAMETEXT10373,
        };

    static Country Build(string[] row) =>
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

    static SKPoint Point(string text)
    {
        var parts = text.Split(',');
        return new(parts.Int(0), parts.Int(1));
    }
}
