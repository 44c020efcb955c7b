namespace Orvanta.Core;

/// <summary>How things stand between the diplomat and the door of a joined conference or an accepted meeting.</summary>
public enum Admission
{
    Open,

    /// <summary>The door is open, but the wait after the last engagement of this kind is not over.</summary>
    Resting,
    NotYet,
    Elsewhere,
    Over,
}

/// <summary>Who may go in where, and the wait that going in starts.</summary>
public static class Attendance
{
    public static bool ConferenceIsOpen =>
        Db.getConferencesAttending().Exists(conference => To(conference) == Admission.Open);

    public static bool MeetingIsOpen =>
        Db.getMissionsDataByStatus(MissionState.Open).Exists(mission => To(mission) == Admission.Open);

    /// <summary>A conference admits its delegates from the eve of its opening.</summary>
    public static Admission To(TblConferences conference) =>
        conference.ConferenceAttendDays < 1
            ? Admission.Over
            : Judge(conference.CountryID, isDue: conference.ConferenceStartDays <= 1, Qv.attendConferenceHotelDays);

    public static Admission To(TblMissions mission) =>
        Judge(mission.MissionCountryID, isDue: mission.MissionStartDays == 0, Qv.attendMeetingsHotelDays);

    /// <summary>
    /// The days until the door of a conference opens, which is on the eve of its first day; 0 once it is open. Every
    /// screen and reminder that counts down to an opening counts with this.
    /// </summary>
    public static int DaysToOpen(TblConferences conference) => Math.Max(0, conference.ConferenceStartDays - 1);

    public static int DaysToOpen(TblMissions mission) => mission.MissionStartDays;

    /// <summary>
    /// Whether a meeting whose days have run out still waits, as it does for as long as the diplomat stays in its
    /// country; it fails once they leave.
    /// </summary>
    public static bool WaitsWhileStaying(TblMissions mission) =>
        mission is { MissionStartDays: 0, MissionAttendDays: 0 } && mission.MissionCountryID == Qv.CountryStay;

    /// <summary>
    /// The days of rest still to pass before a door that is open here lets the diplomat in; 0 once it does.
    /// </summary>
    public static int RestLeft(OpenedDoor door) =>
        door.Conference is not null ? Qv.attendConferenceHotelDays : Qv.attendMeetingsHotelDays;

    /// <summary>
    /// A door that opens during a rest is told with the day it can be used, and told again on the day the rest ends if
    /// it is still open, as though it had opened then, for that is the day the diplomat can go in.
    /// </summary>
    /// <param name="conferenceRest">Whether the day began with a rest before the next conference.</param>
    /// <param name="meetingRest">Whether the day began with a rest before the next meeting.</param>
    public static void TellRestOver(bool conferenceRest, bool meetingRest)
    {
        if (conferenceRest && Qv.attendConferenceHotelDays == 0)
            foreach (var conference in Db.getConferencesAttending())
                if (
                    To(conference) == Admission.Open
                    && !Qv.doorsOpened.Exists(door => door.Conference?.ConferenceID == conference.ConferenceID)
                )
                    Qv.doorsOpened.Add(new(Conference: conference with { }));
        if (meetingRest && Qv.attendMeetingsHotelDays == 0)
            foreach (var mission in Db.getMissionsDataByStatus(MissionState.Open))
                if (
                    To(mission) == Admission.Open
                    && !Qv.doorsOpened.Exists(door => door.Mission?.MissionID == mission.MissionID)
                )
                    Qv.doorsOpened.Add(new(Mission: mission with { }));
    }

    /// <summary>
    /// The day of a journey counts down the appointments while the diplomat is still in the air, so what that day had
    /// to tell of the country landed in is told on landing: a meeting that begins tomorrow, and a door that stands open
    /// to the diplomat from now on. A reminder to travel there is dropped, for the trip is made.
    /// </summary>
    public static void Landed()
    {
        var here = Qv.CountryStay;
        if (
            Qv.showEventPopup
            && Qv.eventCountryIDShow == here
            && Qv.eventOptionShow is Reminder.ConferenceAbroadSoon or Reminder.MeetingAbroadSoon
        )
            (Qv.showEventPopup, Qv.eventOptionShow, Qv.eventCountryIDShow) = (false, 0, 0);
        foreach (var mission in Db.getMissionsDataByStatus(MissionState.Open))
        {
            if (mission.MissionCountryID != here)
                continue;
            if (mission.MissionStartDays == 1)
                Reminder.Raise(Reminder.MeetingDue, here);
            if (To(mission) is Admission.Open or Admission.Resting && !Attendance.WaitsWhileStaying(mission))
                Tell(new(Mission: mission with { }));
        }
        foreach (var conference in Db.getConferencesAttending())
            if (conference.CountryID == here && To(conference) is Admission.Open or Admission.Resting)
                Tell(new(Conference: conference with { }));
    }

    static void Tell(OpenedDoor door)
    {
        if (
            !Qv.doorsOpened.Exists(told =>
                told.Conference is { } conference && conference.ConferenceID == door.Conference?.ConferenceID
                || told.Mission is { } mission && mission.MissionID == door.Mission?.MissionID
            )
        )
            Qv.doorsOpened.Add(door);
    }

    static Admission Judge(int countryID, bool isDue, int restDays) =>
        countryID != Qv.CountryStay ? Admission.Elsewhere
        : !isDue ? Admission.NotYet
        : restDays > 0 ? Admission.Resting
        : Admission.Open;

    /// <summary>Prepares the encounter and starts the wait for the next conference. False when the door is shut.</summary>
    public static bool Begin(TblConferences conference)
    {
        if (To(conference) != Admission.Open)
            return false;
        Encounter.prepareConference(conference);
        Qv.attendConferenceHotelDays = Hotel.Find(Qv.HotelStay)?.ConferenceRest ?? 0;
        return true;
    }

    /// <summary>Prepares the encounter and starts the wait for the next meeting. False when the door is shut.</summary>
    public static bool Begin(TblMissions mission)
    {
        if (To(mission) != Admission.Open)
            return false;
        Encounter.prepareMeeting(mission);
        Qv.attendMeetingsHotelDays = Hotel.Find(Qv.HotelStay)?.MeetingRest ?? 0;
        return true;
    }
}

/// <summary>A joined conference or an accepted meeting that opened its door today, as it stood then.</summary>
public sealed record OpenedDoor(TblConferences? Conference = null, TblMissions? Mission = null);
