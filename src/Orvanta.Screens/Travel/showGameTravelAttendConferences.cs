/*
 * Supplies the conference side of the shared AttendList: its wording, its rows and its rest.
 * Admission, opening and attending are all decided by Attendance, which
 * showGameTravelAttendMeetings asks too, so a change to those rules belongs there.
 */
namespace Orvanta.Screens;

public sealed class showGameTravelAttendConferences : AttendList<TblConferences>
{
    protected override int? Music => ScreenMusic.TravelAttendConferences;

    protected override Wording Words =>
        new(
            Title: _GAMETEXT10500,
            Heading: _GAMETEXT10644,
            None: _GAMETEXT10643,
            HowToGetOne: _GAMETEXT11933,
            Soon: _GAMETEXT11982,
            SoonPaused: _GAMETEXT11983,
            "Images/travel/icon_conferences"
        );

    protected override List<TblConferences> Appointments => Db.getConferencesAttending();

    /// <summary>
    /// Whole comes from the hotel of the stay and is 0 when Hotel.Find knows no such hotel; Left is
    /// the running count kept in Qv.
    /// </summary>
    protected override (int Whole, int Left) Rest =>
        (Hotel.Find(Qv.HotelStay)?.ConferenceRest ?? 0, Qv.attendConferenceHotelDays);

    protected override Admission AdmissionTo(TblConferences appointment) => Attendance.To(appointment);

    protected override int DaysToOpen(TblConferences appointment) => Attendance.DaysToOpen(appointment);

    protected override bool Begin(TblConferences appointment) => Attendance.Begin(appointment);

    /// <summary>
    /// Counted is true throughout, as no conference waits on the diplomat's stay the way a meeting
    /// can. By Openings.Cells, 3 and 5 fill both columns, while 0 and 5 leave the first empty and
    /// show 5 in red.
    /// </summary>
    protected override (int ToOpening, int Open, bool Counted) Days(TblConferences appointment) =>
        (Attendance.DaysToOpen(appointment), appointment.ConferenceAttendDays, true);

    protected override (Control Picture, RowText Text, int Country) Describe(TblConferences appointment) =>
        (
            Tile(Conferences.conferenceTypeImage(appointment.ConferenceType), RowLead),
            Conferences.conferenceAttendDataText(appointment),
            appointment.CountryID
        );
}
