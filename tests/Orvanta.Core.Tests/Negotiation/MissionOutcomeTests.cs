/*
 * Follows missions to their end: signed and paid, missed and held against the diplomat, or taken
 * from the list of relations missions. Tests create a contact and a mission, then either load the
 * mission into Qv and call activateMissionsRewards, or call checkMissionsStatus, where each call
 * stands for one day. Results are read from Qv, from the stored rows through Db, or from the rows
 * the test still holds. Sign restarts the game before anything is compared, so its figures have
 * been through the save.
 */
using System.Text;

namespace Orvanta.Core.Tests;

public sealed class MissionOutcomeTests : IDisposable
{
    readonly TestGame game = TestGame.NewCareer(DifficultyLevel.VeryHard, skill: SkillId.Resilience);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_unskilled_diplomat_is_paid_the_plain_rewards()
    {
        var (money, economy) = (Qv.Money, Qv.countryEconomyID[CountryId.Japan]);
        // The first roll wins no donation, so no amount is drawn, and the second wins no title; a
        // lucky first roll would need a third number for the amount.
        Sign(dice: [21, 31]);

        Assert.Equal(money + 3_700_000, Qv.Money);
        Assert.Equal(100_000, Qv.ExperienceCanUse);
        Assert.Equal(economy + 1, Qv.countryEconomyID[CountryId.Japan]);
        Assert.Equal(400, Qv.firmInfluenceOnCountryID[CountryId.Japan]);
        Assert.Equal(500, Contacts.Stored(1).PersonHaveNowInfluence);
        Assert.Equal((1, 0), (Db.checkMissionsWithStatus(MissionState.Succeeded), Db.totalRewardTitlesTable()));
    }

    // The figures that a mission raises are shown in percent across the world, and its own words say so; once it is
    // signed, what it did is told as done.
    [Fact]
    public void A_missions_improvements_are_told_in_percent_and_in_the_past_once_signed()
    {
        var mission = Contacts.GiveMission(Contacts.Add(), MissionKind.Ceasefire);
        // Read while the mission is still open, because signing closes it and the wording then
        // changes to the past.
        var offered = MissionTerms.OfOpenMission(mission.MissionID)!.Information;
        Assert.Contains($"economy by {mission.MissionImproveEconomy}%", offered);

        // activateMissionsRewards pays the mission that Qv holds, so it has to be loaded first.
        Qv.getMissionData(mission.MissionID);
        Missions.activateMissionsRewards();
        var told = Missions.missionRewardsDataText(mission.MissionSelected);
        // The figure comes from Qv, not from the offer, because skills may raise the improvement
        // when the rewards are paid.
        Assert.Contains($"The economy of Japan rose by {Qv.MissionImproveEconomy}%.", told);
        Assert.DoesNotContain(offered, told);
    }

    [Fact]
    public void Skills_and_technologies_raise_the_rewards_and_the_mission_records_what_was_paid()
    {
        var money = Qv.Money;
        Qv.Charisma = Qv.CrisisManagement = Proficiency.Master;
        Qv.ActiveListening =
            Qv.StrategicAnalysisAndPlanning =
            Qv.PublicSpeaking =
            Qv.EmotionalIntelligence =
                Proficiency.Basic;
        Qv.techActivated[Activation.SatelliteBasedMassInfluence] = true;
        Qv.countrySecurityID[CountryId.Japan] = 95;
        // Stores the 95 before Sign restarts the game; a value held only in Qv would be lost when
        // security is read back.
        Qv.updateCountrySecurity();
        Sign(dice: [35, 77_000, 50]);

        var paid = Db.getMissionDataID(1).Single();
        // The skills add 30 percent to the plain reward: 3,700,000 x 1.3 = 4,810,000. The donation
        // is recorded apart from it, and the purse grows by both, 4,887,000.
        Assert.Equal((4_810_000, 77_000), (paid.MissionRewardMoney, paid.MissionRewardDonation));
        Assert.Equal((550, 1400), (paid.MissionRewardInfluenceOnPerson, paid.MissionRewardInfluenceOnCountry));
        Assert.Equal(
            (5, 18, 3),
            (paid.MissionImproveEconomy, paid.MissionImproveSecurity, paid.MissionImproveHappiness)
        );
        Assert.Equal(money + 4_887_000, Qv.Money);
        // 95 + 18 would make 113, so security stops at 100, while the mission's record keeps the
        // full 18.
        Assert.Equal(100, Qv.countrySecurityID[CountryId.Japan]);
        Assert.Equal(MissionKind.Ceasefire, Db.getRewardTitlesDataAll().Single().TitleType);
    }

    /// <summary>
    /// The diplomat begins in France. A meeting 8 days off calls for travel only if it is
    /// elsewhere, and one 2 days off is announced as due only if it is here; the other two pairs
    /// raise no reminder.
    /// </summary>
    [Theory]
    [InlineData(8, CountryId.Japan, Reminder.MeetingAbroadSoon)]
    [InlineData(8, CountryId.France, 0)]
    [InlineData(2, CountryId.France, Reminder.MeetingDue)]
    [InlineData(2, CountryId.Japan, 0)]
    public void The_diplomat_is_reminded_to_travel_or_to_attend(int startDays, int country, int reminder)
    {
        Contacts.GiveMission(Contacts.Add(country: country), startDays: startDays);
        Missions.checkMissionsStatus();
        Assert.Equal((reminder, reminder > 0), (Qv.eventOptionShow, Qv.showEventPopup));
    }

    [Fact]
    public void A_missed_mission_fails_only_once_the_diplomat_has_left_and_is_held_against_them_once()
    {
        var person = Contacts.Add(influence: 30, country: CountryId.France);
        var mission = Contacts.GiveMission(person, startDays: 0, attendDays: 1);
        Missions.checkMissionsStatus();
        // The only day to attend has been used up, yet the mission stays open because the diplomat
        // is still in France, where it takes place.
        Assert.Equal(MissionState.Open, mission.MissionStatus);

        Qv.CountryStay = CountryId.Peru;
        Missions.checkMissionsStatus();
        Missions.checkMissionsStatus();
        Missions.cancelMission(mission.MissionID);
        Assert.Equal(MissionState.Failed, mission.MissionStatus);
        // One loss of 50 takes 30 to -20. A second check and a cancellation follow the failure,
        // and either would lower the figures further if a failed mission could be charged again.
        Assert.Equal((-20, -20), (person.PersonTotalInfluence, person.PersonHaveNowInfluence));
    }

    [Fact]
    public void A_missed_meeting_is_logged_with_its_mission_country_client_and_the_influence_lost_and_waits_to_be_told()
    {
        var person = Contacts.Add(
            influence: 30,
            title: PersonTitles.MinisterOfForeignAffairs,
            country: CountryId.Tunisia,
            name: "Amel Karoui"
        );
        var mission = Contacts.GiveMission(person, startDays: 0, attendDays: 1);
        // The log is counted before the check, so that entries with a higher LogID are those the
        // check wrote. The second mission shares client and dates, which makes two meetings fail
        // on the same day.
        var (logged, other) = (Db.countLogsTable(), Contacts.GiveMission(person, startDays: 0, attendDays: 1));

        Missions.checkMissionsStatus();

        var entries = Db.getLogsData().Where(entry => entry.LogID > logged).OrderBy(entry => entry.LogID).ToList();
        Assert.Equal(2, entries.Count);
        // The meetings waiting to be told must be the same entries in the same order as the log.
        Assert.Equal(entries, Qv.missedMeetings);
        Assert.All(entries, entry => Assert.Equal(MissionState.Failed, entry.LogMissionStatus));
        var told = Logs.Describe(entries[0]).LogDataText;
        Assert.Contains(Missions.missionTypeText(mission.MissionSelected), told);
        Assert.Contains("Tunisia", told);
        Assert.Contains("Amel Karoui", told);
        Assert.Contains($"{Constants.cancelMissionMinusOnInfluenceOnPerson}", told);
        Assert.DoesNotContain("You met", told);
        Assert.Equal(MissionState.Failed, other.MissionStatus);
    }

    // A mission stored by an older career counted its opening day as the first of its days, and keeps that count.
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void A_meeting_offered_for_three_days_is_open_for_three_unless_stored_before(bool fromOpening, int days)
    {
        // The meeting is in Peru and the diplomat is not, so it runs out by its days alone instead
        // of being held open by their presence.
        var mission = Contacts.GiveMission(
            Contacts.Add(country: CountryId.Peru),
            startDays: 1,
            attendDays: 3,
            fromOpening: fromOpening
        );
        var open = 0;
        // Six days outlast both cases. The meeting is counted after each check in which it is open
        // and has begun: three times when days count from the opening, twice when the opening day
        // has already used up one of the three.
        for (var day = 0; day < 6; day++)
        {
            Missions.checkMissionsStatus();
            if (mission is { MissionStatus: MissionState.Open, MissionStartDays: 0 })
                open++;
        }

        Assert.Equal((days, MissionState.Failed), (open, mission.MissionStatus));
    }

    [Fact]
    public void A_mission_accepted_now_counts_its_days_from_its_opening_and_a_save_without_the_mark_counts_as_before()
    {
        var person = Contacts.Add(country: CountryId.Peru);
        Missions.loadCatalogTerms(48);
        // The catalogue terms name no client of their own here, so country and person are filled
        // in before addMissions stores the row.
        Qv.MissionRow = Qv.MissionRow with { MissionCountryID = CountryId.Peru, MissionPersonID = person.PersonID };
        Qv.addMissions();
        Assert.True(Db.getMissionsDataAll().Single().MissionDaysFromOpening);

        SaveManager.Save();
        var json = Encoding.UTF8.GetString(File.ReadAllBytes(SaveManager.pathProd));
        var older = json.Replace(",\"_MissionDaysFromOpening\":true", "", StringComparison.Ordinal);
        // Proves that the mark was written in exactly this form, so that the text read next really
        // lacks it. A missing mark reads as false, which selects the older count.
        Assert.NotEqual(json, older);
        Assert.False(
            SaveFormat.Read(Encoding.UTF8.GetBytes(older)).gameState.tblMissions.Single().MissionDaysFromOpening
        );
    }

    [Fact]
    public void A_mission_missed_abroad_is_among_the_messages_as_its_log_tells_it()
    {
        Contacts.GiveMission(
            Contacts.Add(country: CountryId.Tunisia, name: "Amel Karoui"),
            startDays: 0,
            attendDays: 1
        );
        Missions.checkMissionsStatus();

        var message = Assert.Single(Db.getEventsDataByType(EventGroup.Mission));
        Assert.Equal(Logs.Describe(Qv.missedMeetings.Single()).LogDataText, Inbox.Describe(message).Text);
        Assert.Null(SaveCheck.FaultOf(SaveManager.SaveData));
    }

    [Fact]
    public void A_relations_mission_expires_and_then_costs_nothing()
    {
        Missions.addRelationsBasedMission(51, CountryId.Peru);
        Db.getRelationsMissionsDataAll().Single().MissionStartDays = 2;
        // With 2 days left the offer must still be listed after three checks. After the fourth,
        // taking it changes neither money, missions nor network.
        for (var day = 0; day < 4; day++)
        {
            Assert.Single(Db.getRelationsMissionsDataAll());
            Missions.checkMissionsStatus();
        }
        var money = Qv.Money;
        Missions.takeRelationsMission(1);
        Assert.Equal((money, 0, 0), (Qv.Money, Db.countMissionsTable(), Db.countNetworkTable()));
    }

    /// <summary>
    /// The price is 200,000: one less is refused, and exactly that much is enough. An influence of
    /// 0 still counts as reachable, -1 does not.
    /// </summary>
    [Theory]
    [InlineData(199_999, 0, PlayerMessage.CannotAffordRelationsMission)]
    [InlineData(200_000, -1, PlayerMessage.PersonUnreachable)]
    [InlineData(200_000, 0, PlayerMessage.None)]
    public void A_relations_mission_needs_its_price_and_a_person_who_is_not_offended(
        long money,
        int influence,
        PlayerMessage outcome
    )
    {
        var general = Contacts.Add(influence, PersonTitles.MilitaryGeneral);
        Qv.Money = money;
        Qv.updatePlayerData();
        Missions.addRelationsBasedMission(51, general.PersonCountry);

        Assert.Equal(outcome, Missions.takeRelationsMission(1));
        var taken = outcome == PlayerMessage.None;
        // Taking the mission uses up the 200,000 and the 10,000 experience as well; a refusal
        // leaves both untouched.
        Assert.Equal(taken ? (0L, 0) : (money, 10_000), (Qv.Money, Qv.ExperienceCanUse));
        // A taken mission moves from the relations list to the general's open missions, and a
        // refused one stays on the list to be tried again.
        Assert.Equal(
            taken ? (1, 0) : (0, 1),
            (Db.checkMissionsByPerson(MissionState.Open, general.PersonID), Db.getRelationsMissionsDataAll().Count)
        );
    }

    /// <summary>Signs a ceasefire in Japan, then reads everything back from the save.</summary>
    void Sign(int[] dice)
    {
        Qv.getMissionData(Contacts.GiveMission(Contacts.Add(), MissionKind.Ceasefire).MissionID);
        // Scripted after the contact and the mission exist, so that nothing drawn while making
        // them can use up the numbers meant for the rewards.
        game.Dice.Script(dice);
        Missions.activateMissionsRewards();
        game.Restart();
        // The restart leaves the figures to be loaded anew, so each table the tests compare is
        // read back here. A test that compares another one has to load it too.
        Qv.getPlayerData();
        Qv.getCountryEconomyData(Qv.PlayerID);
        Qv.getCountrySecurityData(Qv.PlayerID);
        Qv.getPlayerFirmInfluenceOnCountryData(Qv.PlayerID);
    }
}
