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

    protected override (Control Picture, RowText Text, int Country) Describe(TblMissions appointment)
    {
        Qv.getNetworkData(appointment.MissionPersonID);
        var host = appointment.MissionCountryID;
        // Counted as the conferences are: to the opening, and once open, the days that the door stays open.
        var days = Attendance.DaysToOpen(appointment);
        var when = (
            days > 0 ? Texts._GAMETEXT11139
            : Attendance.WaitsWhileStaying(appointment) ? Texts._GAMETEXT11670
            : Texts._GAMETEXT11725
        ).Fill(
            ("capitalName", Map.CapitalText(host)),
            ("countryName", Map.CountryText(host)),
            ("numberOfDays", days > 0 ? days : appointment.MissionAttendDays)
        );
        return (
            // The client's own face, as the firm's list of missions shows it, not the emblem of the office.
            ContactViews.Face(
                Missions.missionPersonTypeNumberRange(appointment.MissionSelected),
                Qv.PersonCountry,
                Qv.PersonName,
                RowLead
            ),
            new(
                Missions.missionTypeText(appointment.MissionSelected),
                host == Qv.CountryStay ? when : $"{when} · {Texts._GAMETEXT10673}",
                Network.FillPerson(Texts._GAMETEXT11138)
            ),
            host
        );
    }
}
