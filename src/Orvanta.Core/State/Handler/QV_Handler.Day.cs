namespace Orvanta.Core;

// The game day: what it leaves for the player to be told, and the order of the rules that it runs.
public sealed partial class QV_Handler
{
    /// <summary>A visa ran out abroad and the diplomat was sent home. Whoever tells the player clears it.</summary>
    public bool sentHomeByVisa;

    /// <summary>The country of the trip that a visa running out called off, or 0. Whoever tells the player clears it.</summary>
    public int tripCalledOff;

    /// <summary>The log entries of the meetings that the day failed with the diplomat elsewhere. Whoever tells the player clears it.</summary>
    public readonly List<TblLogs> missedMeetings = [];

    /// <summary>The joined conferences and accepted meetings whose doors the day opened where the diplomat is. Whoever tells the player clears it.</summary>
    public readonly List<OpenedDoor> doorsOpened = [];

    /// <summary>What the day's stay cost, the room and the bodyguard apart. Whoever tells the player clears it.</summary>
    public (int Room, int Bodyguard) paidForStay;

    /// <summary>Lets one day pass and saves it, whole or not at all. Whether the career has ended is not decided here.</summary>
    public void dayPass() => SaveManager.Batch(PassDay);

    void PassDay()
    {
        getPlayerData();
        getPlayerDiplomatData(PlayerID);
        getCountryRelationsData(PlayerCountry);
        getCountryVisaData(PlayerID);
        getTravelData(PlayerID);

        // The rules below may load the player's row again, so it is written back after every change.
        var today = ++DayPass;
        totalDaysUsed++;
        updatePlayerData();
        if (today % Constants.checkRelationsEveryXDaysPass == 0)
            MonthEnd.Close();
        var rested = (Conference: attendConferenceHotelDays > 0, Meeting: attendMeetingsHotelDays > 0);
        Travel.SpendDayOfStay();

        Studies.PassDay();
        News.newsDelete();
        MessagesGot = Db.checkEventsStatus(EventState.Unread);
        Conferences.createConference(Conferences.DailyRoll, 0);
        Conferences.deleteConference();
        Missions.checkMissionsStatus();
        Attendance.TellRestOver(rested.Conference, rested.Meeting);
        Network.checkNetworkStatus();
        Network.giveNetworkInfluence();
        if (Constants.getRandomMissionEveryXDays.Contains(today) && CanTakeACall)
            Missions.getRandomMission();
        SaveManager.Save();
    }

    bool CanTakeACall => !inTravelScreen && !relationsMissionShow && !showPleaseWait;
}
