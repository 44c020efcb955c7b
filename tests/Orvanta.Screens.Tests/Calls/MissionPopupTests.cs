/*
 * Drives the mission offer popup and the mission view through a simulated player and compares what
 * the screen says with the tables behind it. Offers come in two ways: by waiting days in the main
 * office until one rings, or by running the mission generator directly. The relations tests share
 * a helper that seeds two world missions and opens the first. The game state sits in static
 * fields, so a test makes its career before it sets or reads anything, and disposes it at the end.
 */
namespace Orvanta.Screens.Tests;

public sealed class MissionPopupTests
{
    [Fact]
    public void Offers_are_hung_up_on_declined_and_taken_and_each_log_holds_its_own_story()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        var player = new Player().Open<showGameMainOffice>().WaitDays(5);
        Assert.IsType<popupMissionView>(player.Panel);
        // The day is read with the offer already open. Waiting two more days must not move it,
        // which shows that an open offer holds the clock.
        var day = Qv.DayPass;
        player.WaitDays(2);
        Assert.Equal(day, Qv.DayPass);
        player.Press(Key.Escape);
        Assert.Empty(Db.getLogsData());

        player.Do(Missions.getRandomMission).AwaitReplies().Press(Texts._GAMETEXT11143);
        // Declining stores neither a mission nor a contact, so both tables stay at zero before the
        // next offer is taken.
        Assert.Equal((0, 0), (Db.countMissionsTable(), Db.countNetworkTable()));

        player.WaitDays(1).Do(Missions.getRandomMission).AwaitReplies();
        // The story and the caller are copied before the offer is taken, because they live in
        // shared fields and the later checks need the values of this very offer.
        var (story, caller) = (Qv.storyShow, Qv.tempPersonName);
        Assert.Contains(story, player.Text);
        player.Press(Texts._GAMETEXT11142);
        Assert.Equal(caller, Contacts.Stored(Db.getMissionsDataAll().Single().MissionPersonID).PersonName);
        var logs = Db.getLogsData();
        Assert.Equal(
            (story + "\n\n" + Texts._GAMETEXT11144, Missions.ByTelephone),
            (logs[0].LogStory, logs[0].LogMeetingPlace)
        );
        Assert.EndsWith(Texts._GAMETEXT11145, logs[1].LogStory);
    }

    // An offer in a country that sells no visa to the diplomat says so before it is taken, and only then.
    [Fact]
    public void An_offer_where_no_visa_is_issued_says_so()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        var player = new Player().Open<showGameMainOffice>().WaitDays(5);
        Assert.IsType<popupMissionView>(player.Panel);
        var country = Qv.OfferRow.MissionCountryID;
        // The visa notice can only be tested on a foreign mission, so the offer must not lie in
        // the country of stay.
        Assert.NotEqual(Qv.CountryStay, country);
        Qv.countryVisaID[country] = 0;
        // The visa value stays at zero for both checks, so the relations value alone separates
        // them: at 9 the open offer has no notice, at 2 the same offer shows it.
        Assert.DoesNotContain(Texts._GAMETEXT11939, player.Do(() => Qv.countryRelationsID[country] = 9).Text);
        Assert.Contains(Texts._GAMETEXT11939, player.Do(() => Qv.countryRelationsID[country] = 2).Text);
    }

    // An offer rings over whatever screen is on show, and answering it goes on there.
    [Theory]
    [InlineData(typeof(showGameFirm), true)]
    [InlineData(typeof(showGameFirm), false)]
    [InlineData(typeof(showGameMainOffice), true)]
    public void An_answered_offer_returns_to_the_screen_it_rang_over(Type screen, bool take)
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        // The map is opened first and the tested screen over it, so an answer that led back to the
        // map would be noticed.
        var player = new Player().Open<showGameMainMap>().Open(screen).WaitDays(5);
        Assert.IsType<popupMissionView>(player.Panel);

        player.Press(take ? Texts._GAMETEXT11142 : Texts._GAMETEXT11143);
        // Taking an offer puts a message in between that has to be closed first; declining leads
        // straight back.
        if (take)
        {
            Assert.IsType<popErrorShow>(player.Panel);
            player.Press(Key.Escape);
        }
        Assert.IsType(screen, player.Panel);
        Assert.Equal(take ? 1 : 0, Db.countMissionsTable());
    }

    [Fact]
    public void The_relations_mission_on_show_is_the_one_taken_after_a_day_has_passed()
    {
        using var game = TestGame.NewCareer();
        var player = ViewFirstOfTwoRelationsMissions();
        var offer = Db.getRelationsMissionsDataID(1).Single();
        // Copied as a number before the day passes, since the mission taken afterwards must have
        // exactly one day fewer to its start.
        var startDays = offer.MissionStartDays;
        player.WaitDays(1);
        // Read after the waited day, so that the difference of 200,000 holds only what taking the
        // mission costs.
        var money = Qv.Money;
        player.Press(Texts._GAMETEXT11142);

        Assert.IsType<showGameWorldMissions>(player.Panel);
        var mission = Db.getMissionsDataAll().Single();
        Assert.Equal(
            (51, CountryId.Peru, startDays - 1),
            (mission.MissionSelected, mission.MissionCountryID, mission.MissionStartDays)
        );
        Assert.Equal(money - 200_000, Qv.Money);
        // The mission taken leaves the list of relations missions, and the one for Chile, which
        // was not on show, stays.
        Assert.Equal(CountryId.Chile, Db.getRelationsMissionsDataAll().Single().MissionCountryID);
    }

    [Fact]
    public void A_relations_mission_that_expires_on_show_says_it_was_withdrawn_and_leads_back_to_its_tab()
    {
        using var game = TestGame.NewCareer();
        var player = ViewFirstOfTwoRelationsMissions();
        // With 0 days to the start and 1 to attend, a single waited day is enough to withdraw the
        // offer. The test relies on a change to this row reaching the stored mission.
        var offer = Db.getRelationsMissionsDataID(1).Single();
        (offer.MissionStartDays, offer.MissionAttendDays) = (0, 1);

        Assert.IsType<popErrorShow>(player.WaitDays(1).Panel);
        Assert.Contains(Texts._GAMETEXT11724, player.Text);
        Assert.IsType<showGameWorldMissions>(player.Press(Key.Escape).Panel);
        Assert.Equal((0L, 0), (Qv.SpendingsMissions, Db.countMissionsTable()));
    }

    [Fact]
    public void A_call_from_a_mission_reports_back_to_its_person_and_cancelling_costs_influence()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        Qv.showMissionID = Contacts.GiveMission(Contacts.Add(30)).MissionID;
        // The person on show is deliberately not the one the mission belongs to, so the report can
        // only name "Emi Sato" if it follows the mission.
        Qv.showPersonID = Contacts.Add(name: "Somebody Else").PersonID;
        var player = new Player().Open<popupMissionView>().Press(Texts._GAMETEXT10298);
        player.Press(Texts._GAMETEXT11089).Press(Texts._GAMETEXT11532);
        Assert.Contains(Texts._GAMETEXT11109, player.Text);
        Assert.Contains("Emi Sato", player.Press(Key.Escape).Text);

        // The same label is pressed twice, and the mission counts as failed only by the check
        // after the second press.
        player.Open<popupMissionView>().Press(Texts._GAMETEXT11115).Press(Texts._GAMETEXT11115);
        Assert.IsType<showGameFirmMissions>(player.Panel);
        Assert.Equal(
            (-20, 1),
            (Contacts.Stored(1).PersonHaveNowInfluence, Db.checkMissionsWithStatus(MissionState.Failed))
        );
    }

    static Player ViewFirstOfTwoRelationsMissions()
    {
        Missions.addRelationsBasedMission(51, CountryId.Peru);
        Missions.addRelationsBasedMission(22, CountryId.Chile);
        Qv.showMissionID = 1;
        // The id must be set before the mission is read, and both before the view opens. Id 1 is
        // the mission for Peru, as it was added first.
        Qv.Line.ReadWorldMission();
        return new Player().Open<popupMissionView>();
    }
}
