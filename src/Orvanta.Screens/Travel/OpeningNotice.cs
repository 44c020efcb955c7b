namespace Orvanta.Screens;

/// <summary>
/// Tells, over whatever screen is on show, that a joined conference or an accepted meeting opened its door today where
/// the diplomat is, and offers the way in. The clock of that screen waits until the notice is closed, so that the days
/// to go in do not slip by on a screen that does not list them.
/// </summary>
public sealed class OpeningNotice : Notice
{
    List<OpenedDoor> doors = [];

    /// <summary>Takes the doors that the day has opened, which are then told here alone.</summary>
    public OpeningNotice About(List<OpenedDoor> opened)
    {
        doors = [.. opened];
        opened.Clear();
        return this;
    }

    protected internal override bool Take()
    {
        if (Qv.doorsOpened.Count == 0)
            return false;
        About(Qv.doorsOpened);
        return true;
    }

    protected internal override bool OpensByItself => true;

    // The way to the door only shows the list, where going in is a press of its own, so once the notice's first moment
    // has passed, the Enter of a player who means to go there takes them there rather than losing a day of the door.
    protected override bool OpensOnWayBack => false;

    protected override Control Build() =>
        Dialog(
            Texts._GAMETEXT11719.Fill(("doors", doors.Count)),
            Column([.. doors.Select(Line)]).Gap(16),
            doors.Exists(door => door.Conference is not null)
                ? WayIn(Texts._GAMETEXT10500, typeof(showGameTravelAttendConferences))
                : null,
            doors.Exists(door => door.Mission is not null)
                ? WayIn(Texts._GAMETEXT10496, typeof(showGameTravelAttendMeetings))
                : null
        );

    // The list on show under the notice is where its way in leads, and closing the notice is the way there.
    Button? WayIn(string caption, Type list) =>
        Stage.Current?.GetType() == list
            ? null
            : Primary(caption, () => GoIn(list)).With(button => button.FocusRank = LeadsOn);

    void GoIn(Type list)
    {
        Stage.CloseOverlay();
        Go(list, afresh: true);
    }

    // A door that opened during a rest says when it can be used; it is told again on that day.
    static Row Line(OpenedDoor door)
    {
        var (image, text) = Opened(door);
        var rest = Attendance.RestLeft(door);
        return Illustrated(
            image,
            Prose(rest > 0 ? Orvanta.Core.Prose.Join(text, Texts._GAMETEXT11739.Fill(("days", rest))) : text)
        );
    }

    static (string Image, string Text) Opened(OpenedDoor door) =>
        door switch
        {
            { Conference: { } conference } => (
                Conferences.conferenceTypeImage(conference.ConferenceType),
                Texts._GAMETEXT11674.Fill(
                    ("conferenceType", Conferences.conferencesTypeText(conference.ConferenceType)),
                    ("capitalName", Map.CapitalText(conference.CountryID)),
                    ("days", conference.ConferenceAttendDays)
                )
            ),
            { Mission: { } mission } => (
                "Images/travel/icon_attend_meeting",
                Texts._GAMETEXT11675.Fill(
                    ("capitalName", Map.CapitalText(mission.MissionCountryID)),
                    ("missionType", Missions.missionTypeText(mission.MissionSelected)),
                    ("days", Math.Max(1, mission.MissionAttendDays))
                )
            ),
            _ => ("", ""),
        };
}
