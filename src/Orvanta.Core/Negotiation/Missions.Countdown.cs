namespace Orvanta.Core;

// What a day does to the open missions.
public static partial class Missions
{
    const int TravelReminderDays = 7;

    /// <summary>The meeting place of a meeting's log entry when the diplomat never came to it.</summary>
    public const int NeverMet = 0;

    /// <summary>Counts every open mission down a day, and fails or withdraws those whose time has run out.</summary>
    public static void checkMissionsStatus()
    {
        foreach (var mission in Db.getMissionsDataAll())
        {
            var opens = mission.MissionStartDays == 1;
            var over = countDown(
                ref mission.MissionStartDays,
                ref mission.MissionAttendDays,
                mission.MissionDaysFromOpening
            );
            var there = Qv.CountryStay == mission.MissionCountryID;
            if (mission.MissionStartDays == TravelReminderDays && !there)
                Reminder.Raise(Reminder.MeetingAbroadSoon, mission.MissionCountryID);
            if (mission.MissionStartDays == 1 && there)
                Reminder.Raise(Reminder.MeetingDue, mission.MissionCountryID);
            if (opens && there)
                Qv.doorsOpened.Add(new(Mission: mission with { }));

            // The others wait for as long as the diplomat stays in the country.
            if (over && !there)
                miss(mission);
        }

        foreach (var offer in Db.getRelationsMissionsDataAll())
            if (countDown(ref offer.MissionStartDays, ref offer.MissionAttendDays, fromOpening: false))
                withdraw(offer);
    }

    /// <summary>
    /// The meeting's time ran out with the diplomat elsewhere. It fails as one walked out of does: its client holds it
    /// against the diplomat, the log keeps it, and the screen tells it that day.
    /// </summary>
    static void miss(TblMissions mission)
    {
        mission.MissionStatus = MissionState.Failed;
        Network.loseInfluence(mission.MissionPersonID, Constants.cancelMissionMinusOnInfluenceOnPerson);
        var client = Db.getNetworkDataID(mission.MissionPersonID).LastOrDefault() ?? new();
        var entry = Qv.addLog(
            new()
            {
                LogCategory = LogGroup.Meeting,
                LogType = LogKind.Meeting,
                LogTravelCountry = mission.MissionCountryID,
                LogPersonTitle = client.PersonTitle,
                LogPersonName = client.PersonName,
                LogPersonCountry = client.PersonCountry,
                LogMeetingPlace = NeverMet,
                LogMission = mission.MissionSelected,
                LogMissionStatus = MissionState.Failed,
                LogTargetCountry = mission.MissionCountryID,
            }
        );
        Qv.missedMeetings.Add(entry);
        // The messages keep it too, where the player looks for what happened while they were away.
        Qv.addEventsData(
            new()
            {
                EventCategory = EventGroup.Mission,
                EventType = EventKind.MissionFailed,
                EventSelected = entry.LogID,
            }
        );
    }

    /// <param name="fromOpening">
    /// Whether the days to attend fall only from the day after the door opens; else the opening day is the first of them.
    /// </param>
    /// <returns>Whether both counts have run out.</returns>
    static bool countDown(ref int startDays, ref int attendDays, bool fromOpening)
    {
        var wasOpen = startDays == 0;
        startDays = Math.Max(0, startDays - 1);
        if (startDays == 0 && (wasOpen || !fromOpening))
            attendDays = Math.Max(0, attendDays - 1);
        return startDays == 0 && attendDays == 0;
    }
}
