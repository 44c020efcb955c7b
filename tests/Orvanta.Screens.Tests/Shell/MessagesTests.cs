namespace Orvanta.Screens.Tests;

public sealed class MessagesTests
{
    // A message says the day it came, in the words of the log; one kept from an older career has no date to say.
    [Fact]
    public void A_message_shows_the_day_it_came_and_an_older_one_shows_none()
    {
        using var game = TestGame.NewCareer();
        Db.addEventsData(
            new()
            {
                EventID = 1,
                EventCategory = EventGroup.Donation,
                EventType = EventKind.AnonymousDonation,
                EventSelected = 50_000,
            }
        );
        Contacts.GiveMission(Contacts.Add(country: CountryId.Tunisia), startDays: 0, attendDays: 1);
        (Qv.PlayerAge, Qv.DayPass) = (47, 212);
        Missions.checkMissionsStatus();
        Qv.missedMeetings.Clear();
        Qv.DayPass = 220;
        var player = new Player();
        var failed = Db.getEventsDataAll().Single(message => message.EventType == EventKind.MissionFailed);

        var said = Functions.AgeAndDay(failed.EventData10, failed.EventDays);
        Assert.Equal((47, 212), (failed.EventData10, failed.EventDays));
        var list = player.Open<showGameMessages>().Text;
        Assert.Equal(1, Count(list, said));
        Assert.Equal("", Inbox.Describe(Db.getEventsDataAll().Single(message => message.EventID == 1)).Date);
        Assert.Null(SaveCheck.FaultOf(SaveManager.SaveData));

        // No day of the career is at an age the diplomat never reaches.
        failed.EventData10 = Qv.PlayerDeathAge + 1;
        Assert.NotNull(SaveCheck.FaultOf(SaveManager.SaveData));
    }

    // The envelope counts the messages not yet seen, the list marks the same ones as new, and once seen both say none.
    [Fact]
    public void The_envelope_counts_what_the_list_marks_new()
    {
        using var game = TestGame.NewCareer();
        foreach (var country in new[] { CountryId.Tunisia, CountryId.Peru })
            Contacts.GiveMission(Contacts.Add(country: country), startDays: 0, attendDays: 1);
        Missions.checkMissionsStatus();
        Qv.missedMeetings.Clear();
        Db.getEventsDataAll().Last().EventStatus = EventState.Read;
        var player = new Player().Open<showGameMainOffice>();
        Assert.Equal(1, Db.checkEventsStatus(EventState.Unread));
        Assert.Contains($"{Texts._GAMETEXT10295}: 1", string.Join('\n', player.Scene.Root.Speech));

        var list = player.Open<showGameMessages>();
        Assert.Equal(1, Marked(list.Text));
        Assert.Equal(0, Db.checkEventsStatus(EventState.Unread));
        Assert.Equal(0, Marked(player.Open<showGameMainOffice>().Open<showGameMessages>().Text));
    }

    // Money that comes or goes outside the month's accounts is kept where the player finds it later: a donation paid
    // at a signing, as the month's donations are, and what an incident abroad cost once its notice is gone.
    [Fact]
    public void A_signings_donation_and_a_robbery_abroad_stay_among_the_messages()
    {
        using var game = TestGame.NewCareer(country: CountryId.Syria);
        var giver = Contacts.Add(name: "Amel Karoui");
        Qv.getMissionData(Contacts.GiveMission(giver).MissionID);
        game.Dice.Script(1, 77_000, 100);
        Missions.activateMissionsRewards();
        TestGame.StayIn(CountryId.Yemen);
        Qv.Money = 50_000;
        game.Dice.Script(66, 1200);
        Travel.SufferIncident();

        var list = new Player().Open<showGameMessages>().Text;
        Assert.Contains(Figures.Money(77_000), list);
        Assert.Contains("Amel Karoui", list);
        Assert.Contains(Travel.bodyguardTitleText(IncidentType.Robbed), list);
        Assert.Contains("Sanaa", list);
        Assert.Contains(Texts._GAMETEXT11527.Fill(("money", Figures.Money(1200))), list);
        Assert.Null(SaveCheck.FaultOf(SaveManager.SaveData));

        // What an incident keeps is held to what an incident can be.
        Db.getEventsDataByType(EventGroup.Incident).Single().EventData1 = 0;
        Assert.NotNull(SaveCheck.FaultOf(SaveManager.SaveData));
    }

    static int Marked(string text) => text.Split('\n').Count(line => line == Texts._GAMETEXT11750);

    static int Count(string text, string part) =>
        text.Split('\n').Count(line => line.Contains(part, StringComparison.Ordinal));
}
