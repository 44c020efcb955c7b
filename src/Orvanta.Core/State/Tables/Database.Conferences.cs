namespace Orvanta.Core;

// The calendar of conferences.
public sealed partial class Database
{
    public void addConferencesData(TblConferences row) => State.tblConferences.Add(row);

    public void updateConferencesData(TblConferences row) => Replace(State.tblConferences, row, r => r.ConferenceID);

    public int countConferencesTable() => HighestId(State.tblConferences, r => r.ConferenceID);

    public List<TblConferences> getConferencesDataID(int ConferenceID) =>
        State.tblConferences.FindAll(r => r.ConferenceID == ConferenceID);

    public List<TblConferences> getConferencesByType(int typeCheck) =>
        [
            .. State
                .tblConferences.Where(r => r.ConferenceType == typeCheck && r.ConferenceStartDays > 0)
                .OrderByDescending(r => r.ConferenceStartDays),
        ];

    public List<TblConferences> getConferencesByStatus(int status) =>
        [.. State.tblConferences.Where(r => r.ConferenceStatusJoin == status).OrderBy(r => r.ConferenceStartDays)];

    public List<TblConferences> getConferencesDataAll() =>
        [.. State.tblConferences.Where(r => r.ConferenceStartDays > 0).OrderBy(r => r.ConferenceStartDays)];

    public List<TblConferences> getConferencesAll() =>
        [.. State.tblConferences.Where(r => r.ConferenceID > 0).OrderBy(r => r.ConferenceAttendDays)];

    public int checkConferencesTable() => State.tblConferences.Count(r => r.ConferenceStartDays > 0);

    public int checkConferencesTypeWithoutStatus(int typeCheck) =>
        State.tblConferences.Count(r => r.ConferenceID > 0 && r.ConferenceType == typeCheck);

    public int checkConferencesTypeWithStatus(int status) =>
        State.tblConferences.Count(r => r.ConferenceID > 0 && r.ConferenceStatusJoin == status);

    public int checkConferencesTypeByCountry(int country) =>
        State.tblConferences.Count(r => r.ConferenceID > 0 && r.CountryID == country);

    public void deleteConference(int ConferenceID) => Delete(State.tblConferences, r => r.ConferenceID == ConferenceID);

    public List<TblConferences> getConferencesAttending() => getConferencesByStatus(1);

    public int checkConferencesAttending() => getConferencesAttending().Count;

    /// <summary>
    /// Whether a day, counted from today, leaves no time to travel to or from one of the diplomat's engagements: an open
    /// mission or a joined conference. The world's calendar holds a conference every week or so, each with days on
    /// either side, so that counting those the diplomat has not joined left no day free in a month and pushed every new
    /// meeting, a ceasefire's too, to the end of the search.
    /// </summary>
    /// <param name="anyConference">
    /// Whether every conference on the calendar counts, as it does for a new one, which the world spreads over the
    /// calendar apart from the others.
    /// </param>
    public bool IsStartDayOccupied(int relativeStartDay, bool anyConference = false)
    {
        const int TravelBuffer = 2;
        bool Near(int start, int length) =>
            relativeStartDay >= start - TravelBuffer && relativeStartDay <= start + length + TravelBuffer;

        return State.tblMissions.Exists(r =>
                r.MissionStatus == MissionState.Open && Near(r.MissionStartDays, r.MissionAttendDays)
            )
            || State.tblConferences.Exists(r =>
                (anyConference || r.ConferenceStatusJoin == Conferences.Joined)
                && Near(r.ConferenceStartDays, r.ConferenceAttendDays)
            );
    }
}
