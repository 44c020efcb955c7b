namespace Orvanta.Core;

/// <summary>What the event pop-up reminds the player of.</summary>
public static class Reminder
{
    public const int ConferenceAbroadSoon = 1;
    public const int ConferenceLastDay = 2;
    public const int MeetingAbroadSoon = 3;
    public const int MeetingDue = 4;
    public const int VisaRunsOut = 5;

    /// <summary>Has the visible screen announce it. A later reminder of the same day takes its place.</summary>
    public static void Raise(int reminder, int countryID)
    {
        Qv.eventOptionShow = reminder;
        Qv.eventCountryIDShow = countryID;
        Qv.showEventPopup = true;
    }
}
