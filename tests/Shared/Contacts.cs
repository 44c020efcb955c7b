/*
 * Builds contacts and missions through the game's own calls, which pass the current person and
 * mission along in the shared state of Qv. Each helper therefore leaves Qv changed for whatever
 * the test does next.
 */
namespace Orvanta.Core.Tests;

/// <summary>Puts contacts and missions into a test's career. What comes back is the stored row.</summary>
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
        // The new person is still the current one in Qv, so the influence is set there and then
        // written to the stored row.
        Qv.PersonTotalInfluence = Qv.PersonHaveNowInfluence = influence;
        Qv.updateNetwork();
        return Stored(Qv.PersonID);
    }

    public static TblNetwork Stored(int personID) => Db.getNetworkDataID(personID).Single();

    public static TblMissions GiveMission(TblNetwork person, int type = 48, int startDays = 20, int attendDays = 3)
    {
        Missions.loadCatalogTerms(type);
        // The catalogue's terms for this type stay, except for the five fields replaced here.
        var mission = Qv.MissionRow with
        {
            MissionID = Db.countMissionsTable() + 1,
            MissionPersonID = person.PersonID,
            MissionCountryID = person.PersonCountry,
            MissionStartDays = startDays,
            MissionAttendDays = attendDays,
        };
        Db.addMissionsData(mission);
        return mission;
    }
}
