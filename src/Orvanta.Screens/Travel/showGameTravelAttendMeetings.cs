namespace Orvanta.Screens;

public sealed class showGameTravelAttendMeetings : AttendList<TblMissions>
{
    protected override int? Music => ScreenMusic.TravelAttendMeetings;

    protected override Wording Words =>
        new(
            Title: _GAMETEXT10496,
            Heading: _GAMETEXT11111,
            None: _GAMETEXT11137,
            HowToGetOne: _GAMETEXT11934,
            Soon: _GAMETEXT11980,
            SoonPaused: _GAMETEXT11981,
            "Images/travel/icon_attend_meeting"
        );

    protected override List<TblMissions> Appointments => Db.getMissionsDataByStatus(MissionState.Open);

    protected override (int Whole, int Left) Rest =>
        (Hotel.Find(Qv.HotelStay)?.MeetingRest ?? 0, Qv.attendMeetingsHotelDays);

    protected override Admission AdmissionTo(TblMissions appointment) => Attendance.To(appointment);

    protected override int DaysToOpen(TblMissions appointment) => Attendance.DaysToOpen(appointment);

    protected override bool Begin(TblMissions appointment) => Attendance.Begin(appointment);

    // Counted as the conferences are: to the opening, and once open, the days that the door stays open.
    protected override (int ToOpening, int Open, bool Counted) Days(TblMissions appointment) =>
        (Attendance.DaysToOpen(appointment), appointment.MissionAttendDays, !Attendance.WaitsWhileStaying(appointment));

    protected override (Control Picture, RowText Text, int Country) Describe(TblMissions appointment)
    {
        Qv.getNetworkData(appointment.MissionPersonID);
        var host = appointment.MissionCountryID;
        // Its days past, a meeting that waits while the diplomat stays has no count, and its place says so.
        var place = Attendance.WaitsWhileStaying(appointment)
            ? Texts._GAMETEXT11670.Fill(("capitalName", Map.CapitalText(host)), ("countryName", Map.CountryText(host)))
            : Map.PlaceText(host);
        return (
            // The client's own face, as the firm's list of missions shows it, not the emblem of the office.
            ContactViews.Face(
                Missions.missionPersonTypeNumberRange(appointment.MissionSelected),
                Qv.PersonCountry,
                Qv.PersonName,
                RowLead
            ),
            new(Missions.missionTypeText(appointment.MissionSelected), place, Network.FillPerson(Texts._GAMETEXT11138)),
            host
        );
    }
}
