/*
 * Works on three lists of the loaded save, for missions, relations missions and reward titles,
 * through the shared helpers HighestId, Replace and Delete. State is read afresh on each call, so
 * nothing is cached here. Adds append a row without a look at its id, and a later update finds the
 * row by that id. Missions and relations missions are numbered separately, so the same MissionID
 * can occur in both lists. Adds and updates change memory alone; deleteRelationsMission is the one
 * method here that also writes the save.
 */
namespace Orvanta.Core;

// Accepted missions, relations missions and the titles that missions earned.
public sealed partial class Database
{
    public void addMissionsData(TblMissions row) => State.tblMissions.Add(row);

    /// <summary>
    /// The row must have been added before: when no stored row has its MissionID, Replace logs a
    /// warning and drops it instead of appending it.
    /// </summary>
    public void updateMissionsData(TblMissions row) => Replace(State.tblMissions, row, r => r.MissionID);

    /// <summary>
    /// An empty list gives 0, so one more than the result is an id that no mission has. Ids 1, 2
    /// and 7 give 7, although there are three rows.
    /// </summary>
    public int countMissionsTable() => HighestId(State.tblMissions, r => r.MissionID);

    public List<TblMissions> getMissionDataID(int pid) => State.tblMissions.FindAll(r => r.MissionID == pid);

    public List<TblMissions> getMissionsDataAllByStartDays() =>
        [
            .. State
                .tblMissions.Where(r => r.MissionID > 0 && r.MissionStatus == MissionState.Open)
                .OrderBy(r => r.MissionStartDays),
        ];

    public List<TblMissions> getMissionsDataAll() =>
        [
            .. State
                .tblMissions.Where(r => r.MissionID > 0 && r.MissionStatus == MissionState.Open)
                .OrderBy(r => r.MissionID),
        ];

    /// <summary>
    /// Has no test for a positive id, unlike the two lists of open missions above, so a row with id
    /// 0 can appear here and be absent there.
    /// </summary>
    public List<TblMissions> getMissionsDataByStatus(int status) =>
        [.. State.tblMissions.Where(r => r.MissionStatus == status).OrderBy(r => r.MissionStartDays)];

    public List<TblMissions> getMissionsDataByPerson(int status, int personID) =>
        [
            .. State
                .tblMissions.Where(r => r.MissionStatus == status && r.MissionPersonID == personID)
                .OrderBy(r => r.MissionStartDays),
        ];

    /// <summary>
    /// Uses the same filter as getMissionsDataAll, so the two must change together for the total to
    /// match the list.
    /// </summary>
    public int totalMissionsTable() =>
        State.tblMissions.Count(r => r.MissionID > 0 && r.MissionStatus == MissionState.Open);

    public int checkMissionsByStatusAndCountry(int status, int countryID) =>
        State.tblMissions.Count(r => r.MissionID > 0 && r.MissionStatus == status && r.MissionCountryID == countryID);

    public int checkMissionsWithStatus(int status) =>
        State.tblMissions.Count(r => r.MissionID > 0 && r.MissionStatus == status);

    public int checkMissionsByPerson(int status, int personID) =>
        State.tblMissions.Count(r => r.MissionStatus == status && r.MissionPersonID == personID);

    /// <summary>
    /// Leaves the status out, so missions that are no longer open count towards the person too.
    /// </summary>
    public int checkMissionsTotalByPerson(int personID) => State.tblMissions.Count(r => r.MissionPersonID == personID);

    /// <summary>
    /// Ignores the status as well: one open and two closed missions with the same person, selection
    /// and country give 3.
    /// </summary>
    public int checkMissionsByPersonLimit(int MissionPersonID, int MissionSelected, int MissionCountryID) =>
        State.tblMissions.Count(r =>
            r.MissionPersonID == MissionPersonID
            && r.MissionSelected == MissionSelected
            && r.MissionCountryID == MissionCountryID
        );

    public void addRelationsMissionsData(TblRelationsMissions row) => State.tblRelationsMissions.Add(row);

    public void updateRelationsMissionsData(TblRelationsMissions row) =>
        Replace(State.tblRelationsMissions, row, r => r.MissionID);

    public int countRelationsMissionsTable() => HighestId(State.tblRelationsMissions, r => r.MissionID);

    public List<TblRelationsMissions> getRelationsMissionsDataID(int pid) =>
        State.tblRelationsMissions.FindAll(r => r.MissionID == pid);

    public List<TblRelationsMissions> getRelationsMissionsDataAll() =>
        [
            .. State
                .tblRelationsMissions.Where(r => r.MissionID > 0 && r.MissionStatus == MissionState.Open)
                .OrderBy(r => r.MissionID),
        ];

    public List<TblRelationsMissions> getRelationsMissionsDataByStatus(int status) =>
        [.. State.tblRelationsMissions.Where(r => r.MissionStatus == status).OrderBy(r => r.MissionStartDays)];

    public int checkRelationsMissionsWithStatus(int status) =>
        State.tblRelationsMissions.Count(r => r.MissionID > 0 && r.MissionStatus == status);

    public int checkRelationsMissionsByType(int missionStatus, int missionSelected, int missionCountryID) =>
        State.tblRelationsMissions.Count(r =>
            r.MissionID > 0
            && r.MissionStatus == missionStatus
            && r.MissionSelected == missionSelected
            && r.MissionCountryID == missionCountryID
        );

    /// <summary>
    /// Matches the same rows as checkRelationsMissionsByType, which therefore tells beforehand how
    /// many will go. Several matches are removed together, and the save is written even when there
    /// are none.
    /// </summary>
    public void deleteRelationsMission(int missionStatus, int missionSelected, int missionCountryID) =>
        Delete(
            State.tblRelationsMissions,
            r =>
                r.MissionID > 0
                && r.MissionStatus == missionStatus
                && r.MissionSelected == missionSelected
                && r.MissionCountryID == missionCountryID
        );

    public void addRewardTitlesData(TblRewardTitles row) => State.tblRewardTitles.Add(row);

    public void updateRewardTitlesData(TblRewardTitles row) => Replace(State.tblRewardTitles, row, r => r.TitleID);

    public int countRewardTitlesTable() => HighestId(State.tblRewardTitles, r => r.TitleID);

    public List<TblRewardTitles> getTitleDataID(int pid) => State.tblRewardTitles.FindAll(r => r.TitleID == pid);

    /// <summary>
    /// Sorted by TitleAge, not by id; titles with an equal age stay in the order in which they were
    /// added.
    /// </summary>
    public List<TblRewardTitles> getRewardTitlesDataAll() =>
        [.. State.tblRewardTitles.Where(r => r.TitleID > 0).OrderBy(r => r.TitleAge)];

    public int totalRewardTitlesTable() => State.tblRewardTitles.Count(r => r.TitleID > 0);
}
