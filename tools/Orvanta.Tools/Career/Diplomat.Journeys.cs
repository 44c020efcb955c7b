/*
 * Decides what the diplomat does on the travel screen and does it by pressing controls. NextErrand
 * reads the game's state and returns one action at most, or null; DoTheNextThing opens the travel
 * screen before running it, so the methods that press here rely on that screen being shown. No
 * plan is kept between calls: after each errand the next one is worked out afresh.
 */
namespace Orvanta.Tools;

public sealed partial class Diplomat
{
    // The flight takes a day, and one is kept in hand.
    const int LeaveDaysAhead = 2;
    const int HighestRisk = 35;
    const int CheapestHotel = 1;

    static bool IsAbroad => Qv.CountryStay != Qv.PlayerCountry;

    static bool IsWorthATrip(int country) =>
        country == Qv.PlayerCountry
        || Travel.RiskIn(country, guarded: true) <= HighestRisk
            && Visa.OfferedAt(Map.RelationsOf(Qv.PlayerCountry)[country]).Count > 0;

    /// <summary>What is to be done on the travel screen today, if anything.</summary>
    Action? NextErrand()
    {
        // The order of these tests is the priority: an open meeting or conference is attended
        // before any flight is thought of.
        if (Attendance.MeetingIsOpen)
            return () => Attend(_GAMETEXT10496);
        if (Attendance.ConferenceIsOpen)
            return () => Attend(_GAMETEXT10500);

        // With nothing due the destination is home, so the same flight test also brings the
        // diplomat back from abroad.
        var due = CountryDueNext() ?? Qv.PlayerCountry;
        var isResting = Qv.attendMeetingsHotelDays + Qv.attendConferenceHotelDays > 0;
        if (due != Qv.CountryStay && Qv.Money > Reserve / 10)
            return () => FlyTo(due);
        if (!IsAbroad && (Qv.HotelStayCost > Travel.selectedHotelCost(Lodging.Embassy) || isResting))
            return () => BookHotel(_GAMETEXT10534, Lodging.Embassy);
        if (isResting)
            return () => BookHotel(_GAMETEXT10534, CheapestHotel);
        return !IsAbroad && NextConference() is { } conference ? () => Join(conference) : null;
    }

    /// <summary>
    /// Missions come before conferences, whatever their dates. The cast to int? makes an empty list
    /// give null rather than country 0.
    /// </summary>
    static int? CountryDueNext() =>
        Db.getMissionsDataByStatus(MissionState.Open)
            .Where(mission => mission.MissionStartDays <= LeaveDaysAhead)
            .Select(mission => mission.MissionCountryID)
            .Concat(
                Db.getConferencesAttending()
                    .Where(seat => seat.ConferenceStartDays <= LeaveDaysAhead && seat.ConferenceAttendDays > 1)
                    .Select(seat => seat.CountryID)
            )
            .Where(IsWorthATrip)
            .Select(country => (int?)country)
            .FirstOrDefault();

    /// <summary>
    /// Only conferences 3 to 29 days off are taken, so CountryDueNext does not yet count them as
    /// due. One that costs 1,000 needs more than 63,000 in hand.
    /// </summary>
    static TblConferences? NextConference() =>
        Missions.HasRoom && Db.checkConferencesAttending() == 0
            ? Db.getConferencesDataAll()
                .Find(conference =>
                    conference.ConferenceStartDays is > LeaveDaysAhead and < 30
                    && IsWorthATrip(conference.CountryID)
                    && Qv.Money > 3 * conference.ConferenceCost + Reserve
                )
            : null;

    void Join(TblConferences conference)
    {
        Press(_GAMETEXT10664);
        // Three conferences fill a page: index 7 needs two presses, index 2 none.
        for (var page = Db.getConferencesDataAll().IndexOf(conference) / 3; page > 0; page--)
            player.Press(Key.PageDown);
        player.Press(
            Texts._GAMETEXT11975.Fill(("amount", Figures.Money(conference.ConferenceCost))),
            near: Conferences.conferenceDataText(conference).When
        );
    }

    void Attend(Entry list)
    {
        Press(list);
        // Turns pages until the button to attend appears or no next page is left.
        while (player.Find(Texts._GAMETEXT10669) is null && player.Find(Texts._GAMETEXT10524) is { } nextPage)
            player.Press(nextPage);
        Press(_GAMETEXT10669);
    }

    void BookHotel(Entry opener, int hotel) =>
        player.Press(Texts[opener]).Press(Travel.selectedHotelText(hotel)).Press(Texts._GAMETEXT10261);

    void FlyTo(int country)
    {
        var isHome = country == Qv.PlayerCountry;
        Press(_GAMETEXT10497, _GAMETEXT10375);
        player.Press(Map.CountryText(country));
        // The last visa offered is bought. Indexing from the end throws on an empty list, so
        // IsWorthATrip's demand for an offer matters here.
        if (!isHome && Qv.countryVisaID[country] < Visa.All[0].Days)
            player
                .Press(Texts._GAMETEXT10503)
                .Press(Travel.selectedVisaShortText(Visa.OfferedAt(Qv.countryRelationsID[country])[^1].Kind))
                .Press(Texts._GAMETEXT10602);
        BookHotel(_GAMETEXT10498, isHome ? Lodging.Embassy : CheapestHotel);
        // IsWorthATrip judged the risk as guarded, so a bodyguard is hired unless one is already
        // set.
        if (!isHome && Qv.BodyguardDestination == 0)
            Press(_GAMETEXT10655, _GAMETEXT10615);
        Press(_GAMETEXT10612, _GAMETEXT11970);
        player.WaitDays(1);
    }
}
