namespace Orvanta.Tools;

/// <summary>Gives a career what random play would take too long to earn, so that the monkey reaches every screen.</summary>
internal static class Luck
{
    public static void Strike(Random random)
    {
        Qv.getPlayerData();
        Qv.Money += random.Next(20_000_000);
        Qv.Experience += random.Next(300_000);

        // A skill made master in the middle of its course would end a level above the scale, which no player can do.
        var (skill, level) = (random.Next(1, 30), random.Next(Proficiency.Master + 1));
        if (!Db.getQueueData().Any(row => row.QueueType == QueueKind.Skill && row.QueueSelected == skill))
            Qv.Skills[skill] = level;
        Qv.Technologies[random.Next(1, 16)] = random.Next(3);
        Qv.FutureTechnologies[random.Next(1, 26)] = random.Next(3);
        Qv.updatePlayerData();

        Travel.Load();
        var here = Qv.CountryStay;
        Qv.attendConferenceHotelDays = Qv.attendMeetingsHotelDays = 0;
        Contacts.Add(influence: random.Next(-100, 2000), title: random.Next(1, 17), country: random.Next(1, 181));
        Contacts.DueMission(random.Next(1, 60), here);
        Db.addConferencesData(
            new()
            {
                ConferenceID = Db.countConferencesTable() + 1,
                CountryID = here,
                ConferenceType = random.Next(1, 12),
                ConferenceAttendDays = 3,
                ConferenceStatusJoin = Conferences.Joined,
            }
        );
        SaveManager.Save();
    }
}
