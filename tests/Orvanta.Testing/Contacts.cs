namespace Orvanta.Testing;

/// <summary>Puts contacts and missions into the career of a test or of the gallery. What comes back is the stored row.</summary>
public static class Contacts
{
    public static TblNetwork Add(
        int influence = 0,
        int title = PersonTitles.MinisterOfCulture,
        int country = CountryId.Japan,
        string name = "Emi Sato"
    )
    {
        Network.addPerson(title, country, name);
        Qv.PersonTotalInfluence = Qv.PersonHaveNowInfluence = influence;
        Qv.updateNetwork();
        return Stored(Qv.PersonID);
    }

    public static TblNetwork Stored(int personID) => Db.getNetworkDataID(personID).Single();

    /// <param name="fromOpening">Whether it counts its days as a mission accepted now does, or as one stored by an older career.</param>
    public static TblMissions GiveMission(
        TblNetwork person,
        int type = 48,
        int startDays = 20,
        int attendDays = 3,
        bool fromOpening = true
    )
    {
        Missions.loadCatalogTerms(type);
        var mission = Qv.MissionRow with
        {
            MissionID = Db.countMissionsTable() + 1,
            MissionPersonID = person.PersonID,
            MissionCountryID = person.PersonCountry,
            MissionStartDays = startDays,
            MissionAttendDays = attendDays,
            MissionDaysFromOpening = fromOpening,
        };
        Db.addMissionsData(mission);
        return mission;
    }

    /// <summary>A mission signed in a country, which won the firm this much influence there.</summary>
    public static TblMissions SignedIn(int country, int influence)
    {
        var mission = GiveMission(Add(country: country)) with
        {
            MissionRewardInfluenceOnCountry = influence,
            MissionStatus = MissionState.Succeeded,
        };
        Db.updateMissionsData(mission);
        return mission;
    }

    /// <summary>A mission from a new contact, with its meeting due today.</summary>
    public static TblMissions DueMission(int type, int country = CountryId.France) =>
        GiveMission(
            Add(0, Missions.missionPersonTypeNumberRange(type), country, ClientIn(country)),
            type,
            startDays: 0
        );

    /// <summary>
    /// The client whom a due mission brings from a country: one person for each, so that a name never stands for
    /// someone of another country or office.
    /// </summary>
    static string ClientIn(int country) => country == CountryId.France ? "Isabelle Moreau" : "Noor Haddad";
}
