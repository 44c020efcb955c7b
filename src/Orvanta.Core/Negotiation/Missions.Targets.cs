namespace Orvanta.Core;

/// <summary>Where an offer is made, which says where its person is read and its target written.</summary>
public enum OfferSource
{
    Conference = 1,
    Unasked = 2,
    Call = 3,
}

// Which mission the state of the world allows, where, with whom and when.
public static partial class Missions
{
    internal const int StartDayAttempts = 30;

    /// <summary>Draws one of the person's missions and writes its target. Gives 0 if the world has no call for it.</summary>
    public static int missionSelection(OfferSource source)
    {
        var atConference = source == OfferSource.Conference;
        var type = selectRandomMissionByPersonTitle(atConference ? Qv.personTitleNumGPT : Qv.tempPersonTitle);
        var target = targetOf(type, atConference ? Qv.personCountryNumGPT : Qv.tempPersonCountry);
        if (target == CountryId.None)
            return 0;
        (atConference ? ref Qv.MissionCountryID : ref Qv.tempMissionCountryID) = target;
        return type;
    }

    static int targetOf(int type, int personCountry) =>
        !CountryData.Exists(personCountry)
            ? CountryId.None
            : missionTypeGlobalOrNot(type) switch
            {
                MissionCategory.Domestic => personCountry,
                MissionCategory.Bilateral or MissionCategory.Venture => Map.selectRandomTargetCountry(
                    personCountry,
                    RelationStatus.Cooperative - 1,
                    RelationStatus.Allies + 1
                ),
                _ => countriesConcerned(type, personCountry).Count > 0 ? personCountry : CountryId.None,
            };

    /// <summary>The countries that such a mission brings to the table, by id. One between two countries has none.</summary>
    public static List<int> countriesConcerned(int type, int countryID) =>
        missionTypeGlobalOrNot(type) switch
        {
            MissionCategory.Resources => countriesNeeding(MissionKind.Of(type).Resources),
            MissionCategory.Alliance => countriesStanding(countryID, RelationStatus.Partner, RelationStatus.Allies),
            MissionCategory.Ceasefire => sidesOfWar(countryID),
            MissionCategory.Hostile => countriesStanding(countryID, RelationStatus.Hostile, RelationStatus.Tense),
            MissionCategory.Trade => countriesStanding(countryID, RelationStatus.Cooperative),
            MissionCategory.AllAllies => countriesStanding(countryID, RelationStatus.Allies),
            _ => [],
        };

    static IEnumerable<int> CountryIds => Enumerable.Range(1, Constants.gameTotalCountries);

    static List<int> countriesNeeding(IReadOnlyList<int> resources)
    {
        Qv.getMostNeededResource1(Qv.PlayerID);
        Qv.getMostNeededResource2(Qv.PlayerID);
        Qv.getMostNeededResource3(Qv.PlayerID);
        int[][] needs = [Qv.mostNeededResourceID1, Qv.mostNeededResourceID2, Qv.mostNeededResourceID3];
        return [.. CountryIds.Where(id => needs.Any(need => resources.Contains(need[id])))];
    }

    static List<int> countriesStanding(int countryID, params int[] statuses)
    {
        var relations = Map.RelationsOf(countryID).ToArray();
        return [.. CountryIds.Where(id => statuses.Contains(relations.ElementAtOrDefault(id)))];
    }

    // A ceasefire is talked over by both sides: the mission's country and those it fights. One whose country has made
    // its peace since is still about a war, so it takes the world's first, with both of its sides too.
    static List<int> sidesOfWar(int countryID)
    {
        var side =
            countriesStanding(countryID, RelationStatus.War).Count > 0
                ? countryID
                : CountryIds.FirstOrDefault(id => countriesStanding(id, RelationStatus.War).Count > 0);
        return side == CountryId.None ? [] : [side, .. countriesStanding(side, RelationStatus.War)];
    }

    /// <summary>Draws how many days from today a mission of this type begins.</summary>
    public static int missionStartDays(int type) =>
        missionTypeGlobalOrNot(type) switch
        {
            MissionCategory.Resources => Functions.generateNum(60, 31),
            MissionCategory.Alliance or MissionCategory.Domestic => Functions.generateNum(30, 14),
            MissionCategory.Ceasefire => Functions.generateNum(7, 4),
            MissionCategory.Hostile => Functions.generateNum(60, 21),
            MissionCategory.Trade or MissionCategory.Bilateral or MissionCategory.AllAllies => Functions.generateNum(
                60,
                30
            ),
            MissionCategory.Venture => Functions.generateNum(31, 21),
            _ => 0,
        };

    /// <summary>The first day from this one on that no engagement occupies, or the thirtieth after it.</summary>
    /// <param name="warnAs">What to call the engagement in the log when no day is free; null for no warning.</param>
    /// <param name="anyConference">Whether conferences that the diplomat has not joined occupy their days too.</param>
    public static int freeStartDay(int day, string? warnAs = null, int type = 0, bool anyConference = false)
    {
        for (var candidate = day; candidate < day + StartDayAttempts; candidate++)
            if (!Db.IsStartDayOccupied(candidate, anyConference))
                return candidate;
        if (warnAs is not null)
            Log.LogWarning(
                "Could not find an unoccupied start day for {Engagement} type {Type} after {Attempts} attempts. Proceeding with potentially conflicting day {Day}.",
                warnAs,
                type,
                StartDayAttempts,
                day + StartDayAttempts
            );
        return day + StartDayAttempts;
    }
}
