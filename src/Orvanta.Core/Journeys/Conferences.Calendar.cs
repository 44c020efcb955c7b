namespace Orvanta.Core;

public static partial class Conferences
{
    /// <summary>The <c>type</c> of <see cref="createConference"/> for the world's daily roll.</summary>
    public const int DailyRoll = 1;

    /// <summary>The <c>type</c> of <see cref="createConference"/> for a new career's conferences at home.</summary>
    public const int StartingConference = 2;

    const int ReminderDays = 7;

    static readonly (int Type, (int Min, int Max) Start)[] StartingConferences =
    [
        (ConferenceKind.LeadersSummit, Start: (3, 7)),
        (ConferenceKind.EconomicForum, Start: (7, 10)),
        (ConferenceKind.TradeFair, Start: (10, 14)),
    ];

    /// <param name="type"><see cref="DailyRoll"/> or <see cref="StartingConference"/>.</param>
    /// <param name="numberSelect">Which of the three starting conferences, from 1.</param>
    public static void createConference(int type, int numberSelect)
    {
        if (type == StartingConference)
        {
            var (startingType, start) = StartingConferences[numberSelect - 1];
            Announce(ConferenceKind.Find(startingType)!, Qv.PlayerCountry, start, length: (3, 5));
            return;
        }
        if (Functions.generateNum(100, 1) > Constants.chanceToCreateConference)
            return;
        var kind = DrawKind();
        var host = Functions.generateNum(Constants.gameTotalCountries, 1);
        if (Travel.CountrySecurityRiskLevel(host) <= Constants.allowConferenceInCountrySecurityRisk)
            Announce(kind, host, start: (45, LatestStart), length: (3, LongestRun));
    }

    /// <summary>The furthest ahead that the world announces a conference, and the most days that one runs.</summary>
    internal const int LatestStart = 180,
        LongestRun = 7;

    static ConferenceKind DrawKind()
    {
        var draw = Functions.generateNum(1000, 1);
        return ConferenceKind.All.First(kind => (draw -= kind.PerMille) <= 0);
    }

    static void Announce(ConferenceKind kind, int host, (int Min, int Max) start, (int Min, int Max) length)
    {
        var wantedDay = Functions.generateNum(start.Max, start.Min);
        Qv.CountryIDX = host;
        Qv.ConferenceTypeX = kind.Id;
        Qv.ConferenceAttendDaysX = Functions.generateNum(length.Max, length.Min);
        Qv.ConferenceStartDaysX = Missions.freeStartDay(wantedDay, warnAs: "conference", kind.Id, anyConference: true);
        Qv.ConferenceCostX = Functions.generateNum(kind.Fee.Max, kind.Fee.Min);
        Qv.ConferenceStatusJoinX = 0;
        Qv.addConferencesDataX();
        SaveManager.Save();
    }

    /// <summary>One day of the calendar: counts every conference down, raises the reminders, drops what is over.</summary>
    public static void deleteConference()
    {
        var calendar = Db.getConferencesAll();
        if (calendar.Count == 0)
            return;
        foreach (var conference in calendar)
            CountDown(conference);
        SaveManager.Save();
    }

    static void CountDown(TblConferences conference)
    {
        var isHere = conference.CountryID == Qv.CountryStay;
        var wasShut = Attendance.DaysToOpen(conference) > 0;
        conference.ConferenceStartDays = Math.Max(0, conference.ConferenceStartDays - 1);
        if (Attendance.DaysToOpen(conference) == ReminderDays && !isHere)
            Remind(conference, Reminder.ConferenceAbroadSoon);
        if (wasShut && Attendance.DaysToOpen(conference) == 0 && isHere && conference.ConferenceStatusJoin == Joined)
            Qv.doorsOpened.Add(new(Conference: conference with { }));
        if (conference.ConferenceStartDays > 0)
            return;
        if (conference.ConferenceAttendDays < 1)
            Db.deleteConference(conference.ConferenceID);
        else if (--conference.ConferenceAttendDays == 0 && conference.ConferenceStatusJoin == Joined)
            Missed(conference);

        // After the count, so that the reminder comes while the door is still open.
        if (conference.ConferenceAttendDays == 1 && isHere)
            Remind(conference, Reminder.ConferenceLastDay);
    }

    /// <summary>
    /// A joined conference closed before the diplomat went in, since going in takes it off the calendar. The log keeps
    /// it, and the screen tells it that day, as it tells a missed meeting.
    /// </summary>
    static void Missed(TblConferences conference) =>
        Qv.missedMeetings.Add(
            Qv.addLog(
                new()
                {
                    LogCategory = LogGroup.Conference,
                    LogType = conference.ConferenceType,
                    LogTravelCountry = conference.CountryID,
                    LogMeetingPlace = Missions.NeverMet,
                    LogMissionStatus = MissionState.Failed,
                }
            )
        );

    // The world holds a conference most weeks; only one that the diplomat has paid for is worth an interruption.
    static void Remind(TblConferences conference, int reminder)
    {
        if (conference.ConferenceStatusJoin == Joined)
            Reminder.Raise(reminder, conference.CountryID);
    }

    /// <summary>Pays the fee and reserves a seat. Joining needs neither a visa nor a stay in the host country.</summary>
    public static bool Join(int conferenceID)
    {
        if (Db.getConferencesDataID(conferenceID) is not [var conference] || !CanJoin(conference))
            return false;
        conference.ConferenceStatusJoin = Joined;
        Qv.Money -= conference.ConferenceCost;
        Qv.SpendingsTravelConferences += conference.ConferenceCost;
        Qv.updatePlayerData();
        SaveManager.Save();
        return true;
    }

    public static bool CanJoin(TblConferences conference) =>
        conference.ConferenceStatusJoin != Joined
        && conference.ConferenceStartDays >= 1
        && Qv.Money >= conference.ConferenceCost;
}
