namespace Orvanta.Core;

// What a day does to the open missions.
public static partial class Missions
{
    const int TravelReminderDays = 7;

    /// <summary>Counts every open mission down a day, and fails or withdraws those whose time has run out.</summary>
    public static void checkMissionsStatus()
    {
        foreach (var mission in Db.getMissionsDataAll())
        {
            var over = countDown(ref mission.MissionStartDays, ref mission.MissionAttendDays);
            var there = Qv.CountryStay == mission.MissionCountryID;
            if (mission.MissionStartDays == TravelReminderDays && !there)
                Reminder.Raise(Reminder.MeetingAbroadSoon, mission.MissionCountryID);
            if (mission.MissionStartDays == 1 && there)
                Reminder.Raise(Reminder.MeetingDue, mission.MissionCountryID);

            // The others wait for as long as the diplomat stays in the country.
            if (over && !there)
            {
                mission.MissionStatus = MissionState.Failed;
                Network.loseInfluence(mission.MissionPersonID, Constants.cancelMissionMinusOnInfluenceOnPerson);
            }
        }

        foreach (var offer in Db.getRelationsMissionsDataAll())
            if (countDown(ref offer.MissionStartDays, ref offer.MissionAttendDays))
                withdraw(offer);
    }

    /// <returns>Whether both counts have run out.</returns>
    static bool countDown(ref int startDays, ref int attendDays)
    {
        startDays = Math.Max(0, startDays - 1);
        if (startDays == 0)
            attendDays = Math.Max(0, attendDays - 1);
        return startDays == 0 && attendDays == 0;
    }
}
