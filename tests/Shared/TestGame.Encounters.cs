namespace Orvanta.Core.Tests;

public sealed partial class TestGame
{
    /// <summary>Gives the diplomat an open mission from a new contact, with its meeting due today.</summary>
    public static TblMissions DueMission(int type, int country = CountryId.France, int? clientCountry = null)
    {
        Network.addPerson(Missions.missionPersonTypeNumberRange(type), clientCountry ?? country, "Samira Haddad");
        Qv.MissionCountryID = country;
        Missions.loadCatalogTerms(type);
        (Qv.MissionPersonID, Qv.MissionStartDays) = (Qv.PersonID, 0);
        Qv.addMissions();
        return Db.getMissionDataID(Db.countMissionsTable())[0];
    }

    /// <summary>Follows the encounter's replies as its screen would, until none is awaited.</summary>
    public EncounterPage AwaitPage()
    {
        RunUntil(() =>
        {
            Encounter.FollowReplies();
            return !Qv.AwaitsReply;
        });
        return Encounter.Page();
    }

    /// <summary>Gives an answer, with the draws that follow it, and waits for the page that it leads to.</summary>
    public EncounterPage Answer(int option, params int[] draws)
    {
        Dice.Script(draws);
        Encounter.selectOption(option);
        return AwaitPage();
    }
}
