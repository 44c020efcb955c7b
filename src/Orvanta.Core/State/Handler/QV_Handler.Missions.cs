/*
 * Holds one mission, one relations mission and one reward title at a time as working rows, which
 * the rest of the handler reads and changes through ref properties. A get method replaces a row
 * with a copy from the database, the properties edit it in memory, and an add or update method
 * sends a copy back. Edits that are not sent back are lost at the next load.
 */
namespace Orvanta.Core;

// The cursors of the missions and the titles they earn. Z is a relations mission.
public sealed partial class QV_Handler
{
    TblMissions mission = new();
    TblRelationsMissions relationsMission = new();
    TblRewardTitles rewardTitle = new();

    /// <summary>A copy of the whole main cursor.</summary>
    public TblMissions MissionRow
    {
        // Copies on the way out and on the way in, so a caller can keep a row, let other code load
        // another mission, and then put the first one back unchanged.
        get => mission with { };
        set => mission = value with { };
    }

    public ref int MissionID => ref mission.MissionID;
    public ref int MissionPersonID => ref mission.MissionPersonID;
    public ref int MissionType => ref mission.MissionType;
    public ref int MissionSelected => ref mission.MissionSelected;
    public ref int MissionCountryID => ref mission.MissionCountryID;
    public ref int MissionRewardMoney => ref mission.MissionRewardMoney;
    public ref int MissionRewardExperience => ref mission.MissionRewardExperience;
    public ref int MissionRewardInfluenceOnPerson => ref mission.MissionRewardInfluenceOnPerson;
    public ref int MissionRewardInfluenceOnCountry => ref mission.MissionRewardInfluenceOnCountry;
    public ref int MissionRewardDonation => ref mission.MissionRewardDonation;
    public ref int MissionRewardTitle => ref mission.MissionRewardTitle;
    public ref int MissionImproveEconomy => ref mission.MissionImproveEconomy;
    public ref int MissionImproveSecurity => ref mission.MissionImproveSecurity;
    public ref int MissionImproveHappiness => ref mission.MissionImproveHappiness;
    public ref int MissionStartDays => ref mission.MissionStartDays;
    public ref int MissionAttendDays => ref mission.MissionAttendDays;
    public ref int MissionStatus => ref mission.MissionStatus;

    public ref int MissionSelectedZ => ref relationsMission.MissionSelected;

    public ref int TitleID => ref rewardTitle.TitleID;
    public ref int TitlePersonID => ref rewardTitle.TitlePersonID;
    public ref int TitleMissionID => ref rewardTitle.TitleMissionID;
    public ref int TitleType => ref rewardTitle.TitleType;
    public ref int TitleCountryID => ref rewardTitle.TitleCountryID;
    public ref int TitleAge => ref rewardTitle.TitleAge;
    public ref int TitleDayPass => ref rewardTitle.TitleDayPass;

    public void getMissionData(int missionID) => mission = LastOf(Db.getMissionDataID(missionID)) with { };

    /// <summary>
    /// Replaces the same cursor as getMissionData, so unsaved edits have to be written back first.
    /// Both arguments are ints, status before person, and swapping them still compiles.
    /// </summary>
    public void getMissionDataByPerson(int status, int personID) =>
        mission = LastOf(Db.getMissionsDataByPerson(status, personID)) with { };

    /// <summary>
    /// The new id is the row count plus one: with 4 missions stored, the next gets 5. Id and
    /// opening flag are set on the copy only, so the cursor keeps its former MissionID, and the new
    /// row has to be loaded before updateMissions can change it.
    /// </summary>
    public void addMissions() =>
        Db.addMissionsData(mission with { MissionID = Db.countMissionsTable() + 1, MissionDaysFromOpening = true });

    public void updateMissions() => WriteBack(mission.MissionID, mission with { }, Db.updateMissionsData);

    public void getRelationsMissionsData(int missionID) =>
        relationsMission = LastOf(Db.getRelationsMissionsDataID(missionID)) with { };

    /// <summary>
    /// The cursor is not cleared afterwards, so a field left unset for the next title carries over
    /// from the last one. A TitleID set beforehand is ignored.
    /// </summary>
    public void addRewardTitle() =>
        Db.addRewardTitlesData(rewardTitle with { TitleID = Db.countRewardTitlesTable() + 1 });
}
