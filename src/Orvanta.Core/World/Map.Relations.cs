namespace Orvanta.Core;

// Counting wars and alliances, and choosing countries.
public static partial class Map
{
    /// <summary>The countries that host most conferences and supply most contacts.</summary>
    public static readonly IReadOnlyList<int> MajorCountries = CountryData.IdsOf(
        "Australia Austria Azerbaijan Belgium Brazil Bulgaria Canada China CzechRepublic Denmark Finland France Germany "
            + "Greece Hungary India Indonesia Ireland Israel Italy Japan Kuwait Luxembourg Malaysia Mexico Netherlands "
            + "NewZealand Norway Poland Portugal Qatar Romania Russia SaudiArabia Singapore SouthAfrica SouthKorea Spain "
            + "Sweden Switzerland Turkey UnitedArabEmirates UnitedKingdom USA"
    );

    /// <summary>The major country at a position from 1 to 44; 0 for any other.</summary>
    public static int CountriesTier1(int CountryID) => MajorCountries.ElementAtOrDefault(CountryID - 1);

    /// <summary>How a country stands toward each other country, by id, as stored; empty without a game.</summary>
    public static ReadOnlySpan<int> RelationsOf(int countryID) =>
        Db.getCountryRelationsDataID(countryID) is [.., var row] ? row.Values : [];

    /// <summary>The wars of the country whose row is loaded as X.</summary>
    public static int CountriesAtWarX() => Qv.countryRelationsIDX.AsSpan().Count(RelationStatus.War);

    public static int CountriesAlliesX() => Qv.countryRelationsIDX.AsSpan().Count(RelationStatus.Allies);

    public static int CountriesAtWarY(int pid) => RelationsOf(pid).Count(RelationStatus.War);

    /// <summary>The number of wars in the world. Each stands in the rows of both its countries.</summary>
    public static int CountriesAtWarTotalX() =>
        SaveManager.game.tblCountryRelations.Sum(row => row.Values.AsSpan().Count(RelationStatus.War)) / 2;

    /// <summary>
    /// A country whose status toward <paramref name="playerID"/> lies strictly between the bounds, or 0. One country
    /// is drawn; when it does not qualify, the qualifying one with the highest id stands in. Loads the row as Z.
    /// </summary>
    public static int selectRandomTargetCountry(int playerID, int greaterFrom, int lowerFrom)
    {
        const int LotsPerCountry = 5;
        var lot = Functions.generateNum(Constants.gameTotalCountries * LotsPerCountry, 1);
        var drawn = (lot + LotsPerCountry - 1) / LotsPerCountry;
        Qv.getCountryRelationsDataZ(playerID);
        if (Qualifies(drawn))
            return drawn;
        var country = Constants.gameTotalCountries;
        while (country != CountryId.None && !Qualifies(country))
            country--;
        return country;

        bool Qualifies(int other) =>
            other != playerID
            && Qv.countryRelationsIDZ[other] > greaterFrom
            && Qv.countryRelationsIDZ[other] < lowerFrom;
    }
}
