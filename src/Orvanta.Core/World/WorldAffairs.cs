namespace Orvanta.Core;

/// <summary>One item of news.</summary>
/// <param name="RelationsType">How its two countries stand today, which may have changed since.</param>
public sealed record GameWorldNewsData(
    string? NewsImg,
    string NewsText,
    int NewsCountryX,
    int NewsCountryY,
    int RelationsType
);

/// <summary>How the country on show stands with another.</summary>
/// <param name="RelationsID">The other country.</param>
/// <param name="RelationsType">A <see cref="RelationStatus"/>.</param>
public sealed record GameWorldRelationsData(int RelationsID, int RelationsType)
{
    /// <summary>A country has no standing with itself.</summary>
    public bool IsOnScale => RelationsType is >= RelationStatus.War and <= RelationStatus.Allies;
}

/// <summary>A country at war, and those that it fights.</summary>
public sealed record GameWorldWarsData(int RelationsCountryID, IReadOnlyList<int> Enemies);

/// <summary>Reads what is going on between countries: news, relations, wars and the missions that come of them.</summary>
public static class WorldAffairs
{
    /// <summary>The news that can be told, oldest first.</summary>
    public static List<TblWorldNews> Reports() =>
        Db.getWorldNewsDataAll().FindAll(item => item is { NewsType: > 0, NewsCountryX: > 0, NewsCountryY: > 0 });

    public static GameWorldNewsData Describe(TblWorldNews item) =>
        new(
            News.newsImage(item.NewsType),
            News.newsText(item),
            item.NewsCountryX,
            item.NewsCountryY,
            Map.RelationsOf(item.NewsCountryX)[item.NewsCountryY]
        );

    /// <summary>One entry for every country, this one included, in order of id.</summary>
    public static List<GameWorldRelationsData> RelationsOf(int country) =>
        [.. Map.RelationsOf(country).ToArray().Select((level, id) => new GameWorldRelationsData(id, level)).Skip(1)];

    /// <summary>The countries at war, in order of id. Each war thus appears under both its sides.</summary>
    public static List<GameWorldWarsData> Belligerents() =>
        [
            .. Enumerable
                .Range(1, Constants.gameTotalCountries)
                .Where(country => Map.CountriesAtWarY(country) > 0)
                .Select(country => new GameWorldWarsData(country, CountriesAt(RelationStatus.War, country))),
        ];

    /// <summary>The countries with which this one has the given <see cref="RelationStatus"/>.</summary>
    public static List<int> CountriesAt(int level, int country) =>
        [.. RelationsOf(country).Where(other => other.RelationsType == level).Select(other => other.RelationsID)];

    /// <summary>The missions that anyone may pay to take, the soonest first.</summary>
    public static List<GameMissionsData> OpenMissions() =>
        Db.getRelationsMissionsDataByStatus(MissionState.Open)
            .ConvertAll(offer => new GameMissionsData(
                offer.MissionID,
                MissionTerms.Of(offer),
                Missions.missionRelationsShortText(
                    offer.MissionSelected,
                    offer.MissionCountryID,
                    offer.MissionPersonTitle,
                    offer.MissionPersonName
                ),
                Missions.relationsMissionCost(offer.MissionSelected).Money
            ));
}
