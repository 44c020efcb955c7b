/*
 * Shortcuts that bring a test's career to a given point. AddConference stores a row directly,
 * while StayIn goes through the game's own travel calls, with the visa, bodyguard and hotel set
 * before the destination is confirmed and Arrive ends the trip.
 */
namespace Orvanta.Testing;

public sealed partial class TestGame
{
    /// <summary>Puts a conference on the calendar and returns its stored row.</summary>
    public static TblConferences AddConference(
        int host,
        int startDays,
        int attendDays = 3,
        bool joined = false,
        int type = ConferenceKind.LeadersSummit,
        int fee = 1000
    )
    {
        // The ID is the row count plus one: with 4 rows stored, this one is 5. That is unique only
        // while the rows are numbered from 1 without gaps.
        var conference = new TblConferences
        {
            ConferenceID = Db.countConferencesTable() + 1,
            CountryID = host,
            ConferenceType = type,
            ConferenceStartDays = startDays,
            ConferenceAttendDays = attendDays,
            ConferenceCost = fee,
            ConferenceStatusJoin = joined ? Conferences.Joined : 0,
        };
        Db.addConferencesData(conference);
        return conference;
    }

    /// <summary>Moves the diplomat to a three-star hotel abroad, without passing a day.</summary>
    public static void StayIn(int country, int visaDays = 30, bool guarded = false)
    {
        Travel.Load();
        Qv.countryVisaID[country] = visaDays;
        Qv.updateCountryVisa();
        Qv.BodyguardDestination = guarded ? 1 : 0;
        Travel.BookHotel(3, atDestination: true);
        Travel.ConfirmDestination(country);
        Travel.Arrive();
    }
}
