/*
 * Builds the table of relation levels between countries and stores it through Db, one row per
 * country. Rows start from a uniform default, the listings in relations.txt overwrite chosen pairs
 * with drawn levels, and the wars picked for the difficulty overwrite those in turn. Both halves
 * of a pair are written together, which keeps the table symmetric.
 */
namespace Orvanta.Core;

/// <summary>How the countries stand toward each other when a career begins.</summary>
internal static class Relations
{
    static readonly List<Listing> Table = EmbeddedTable.Read("relations.txt").ConvertAll(Listing.Parse);

    // A hard career begins with one of these wars, a very hard one with one of each group, an impossible one with all.
    static readonly (int, int)[][] Flashpoints =
    [
        [(CountryId.Algeria, CountryId.Morocco), (CountryId.China, CountryId.Taiwan)],
        [(CountryId.Russia, CountryId.Ukraine), (CountryId.Israel, CountryId.Palestine)],
        [
            (CountryId.Israel, CountryId.Lebanon),
            (CountryId.Iran, CountryId.Israel),
            (CountryId.SaudiArabia, CountryId.Yemen),
        ],
    ];

    /// <summary>Draws a new world and adds its rows: one for each country, behind a row 0 of zeros.</summary>
    public static void createRelations(int difficulty)
    {
        // A row's position serves as its country id below, so CountryData.All must run in id order
        // from 1; row 0 shifts it into place.
        int[][] rows = [new int[PerIdLength.Countries], .. CountryData.All.Select(country => DefaultRow(country.Id))];
        // Each partner gets a draw of its own, and a pair listed twice keeps the later one.
        foreach (var listing in Table)
        foreach (var partner in listing.Partners)
            rows[listing.Country][partner] = rows[partner][listing.Country] = listing.Draw();
        // Wars come after the listings, or a listed level would replace them.
        foreach (var (one, other) in StartingWars(difficulty))
            rows[one][other] = rows[other][one] = RelationStatus.War;
        for (var country = 0; country < rows.Length; country++)
            Db.addCountryRelationsData(new(country, rows[country]));
    }

    static int[] DefaultRow(int country)
    {
        var row = new int[PerIdLength.Countries];
        row.AsSpan(1).Fill(RelationStatus.Cooperative);
        row[country] = RelationStatus.Self;
        return row;
    }

    static IEnumerable<(int, int)> StartingWars(int difficulty)
    {
        (int, int)[] all = [.. Flashpoints.SelectMany(group => group)];
        return difficulty switch
        {
            DifficultyLevel.Hard => [OneOf(all)],
            DifficultyLevel.VeryHard => Flashpoints.Select(OneOf),
            DifficultyLevel.Impossible => all,
            _ => [],
        };

        static (int, int) OneOf((int, int)[] wars) => wars[Functions.generateNum(wars.Length, 1) - 1];
    }

    sealed record Listing(int Country, int Lowest, int Highest, bool BothSidesDraw, int[] Partners)
    {
        public static Listing Parse(string[] cells)
        {
            // A cell of "2-4 twice" gives Lowest 2, Highest 4 and BothSidesDraw; a plain "3"
            // leaves one bound, so Lowest and Highest are both 3.
            var level = cells[1].Split(' ');
            var bounds = level[0].Split('-');
            return new(
                Country: CountryData.IdsOf(cells[0])[0],
                Lowest: bounds.Int(0),
                Highest: bounds.Int(bounds.Length - 1),
                BothSidesDraw: level is [_, "twice"],
                Partners: CountryData.IdsOf(cells[2])
            );
        }

        /// <summary>
        /// Keeping the higher of two draws tilts the level upward: 2 and 4 give 4.
        /// </summary>
        public int Draw() => BothSidesDraw ? Math.Max(DrawOnce(), DrawOnce()) : DrawOnce();

        int DrawOnce() => Lowest == Highest ? Lowest : Functions.generateNum(Highest, Lowest);
    }
}
