namespace Orvanta.Tools;

/// <summary>Records that tests and the gallery would otherwise have to play for weeks to get.</summary>
public static class Fixtures
{
    /// <summary>Gives the diplomat an open mission from a new contact, with its meeting due today.</summary>
    public static TblMissions DueMission(int type, int country = CountryId.France)
    {
        Network.addPerson(Missions.missionPersonTypeNumberRange(type), country, "Noor Haddad");
        Qv.MissionCountryID = country;
        Missions.loadCatalogTerms(type);
        (Qv.MissionPersonID, Qv.MissionStartDays) = (Qv.PersonID, 0);
        Qv.addMissions();
        return Db.getMissionDataID(Db.countMissionsTable())[0];
    }
}
