/*
 * Exercises the diplomat's contacts: how influence turns into levels, how strangers are drawn, and
 * what calls, donations and the network's limit do. Most calls go through the helper Call, which
 * dials a person, states the reason, waits for the reply and clears away any mission offered, so
 * that the next call starts with no offer pending. Calls and offers pass their results through the
 * shared Qv state, while a contact's influence is read from its stored row. Scripted dice settle
 * the draws that depend on luck.
 */
namespace Orvanta.Core.Tests;

public sealed class NetworkTests : IDisposable
{
    readonly TestGame game = TestGame.NewCareer(DifficultyLevel.VeryHard);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Influence_levels_change_at_their_bounds()
    {
        // Each pair straddles a bound: 50 is still level 2 and 51 is level 3. Anything below zero
        // gets level 11, outside the rising scale of 1 to 10, which needs a text of its own as
        // well.
        int[] points = [-1, 0, 1, 50, 51, 150, 151, 350, 351, 500, 501, 650, 651, 750, 751, 850, 851, 950, 951];
        Assert.Equal(
            [11, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 9, 10],
            points.Select(Network.returnInfluenceOnAPersonType)
        );
        Assert.Distinct(Enumerable.Range(1, 11).Select(Network.influenceOnAPersonTypeText));
    }

    [Fact]
    public void The_firms_standing_rises_with_its_first_investment()
    {
        int[] investments = [0, 1, 2, 8, 9, 10, 40];
        // The level is the number of investments plus one, held at 10: 8 gives 9, while 9, 10 and
        // 40 all give 10.
        Assert.Equal([1, 2, 3, 9, 10, 10, 10], investments.Select(Network.returnInfluenceOnACountryType));
        Assert.Equal(
            ["None", "Slight"],
            new[] { 0, 1 }.Select(count =>
                Network.influenceOnACountryTypeText(Network.returnInfluenceOnACountryType(count))
            )
        );
    }

    // Czech says a contact's standing with a masculine noun and the firm's with a feminine one, so "strong" is
    // "silný" beside the one and "silná" beside the other: the two tables cannot share a word.
    [Fact]
    public void A_level_agrees_with_the_caption_of_its_own_table()
    {
        Language.Instance.FinalSettings(28);
        string[] contact = [.. Enumerable.Range(1, 10).Select(Network.influenceOnAPersonTypeText)];
        string[] firm = [.. Enumerable.Range(1, 10).Select(Network.influenceOnACountryTypeText)];
        // The arrays start at index 0 and the levels at 1, so index 5 holds level 6.
        Assert.Equal(["Žádný", "Nepatrný", "Silný"], [contact[0], contact[1], contact[5]]);
        Assert.Equal(["Žádná", "Nepatrná", "Silná"], [firm[0], firm[1], firm[5]]);
    }

    [Fact]
    public void A_stranger_is_drawn_again_from_home_and_never_into_a_known_persons_office()
    {
        // Removed from the network, the head of state still occupies the office, so a draw of the
        // same title in Japan must not produce a second one.
        Network.removePerson(Contacts.Add(title: PersonTitles.HeadOfState).PersonID);
        // France, where the diplomat is, comes up first and is passed over for another draw, which
        // gives Japan. No free office is found there, so no person is created.
        game.Dice.Script(21, CountryId.France, 21, CountryId.Japan, 1, 7, 14);
        Assert.False(Network.createAPerson(PersonDraw.Abroad));

        game.Dice.Script(20, 1, 59);
        Assert.True(Network.createAPerson(PersonDraw.Abroad));
        Assert.Equal((CountryId.Australia, PersonTitles.MinisterOfSports), (Qv.tempPersonCountry, Qv.tempPersonTitle));
    }

    [Fact]
    public void Only_contacts_who_are_not_offended_warm_by_the_day()
    {
        TblNetwork[] persons = [Contacts.Add(0), Contacts.Add(-10), Contacts.Add(5)];
        Network.removePerson(persons[2].PersonID);
        Network.giveNetworkInfluence();
        // The untouched 0 warms to 1. The offended contact stays at -10, and the removed one keeps
        // 5 although it is not negative.
        Assert.Equal([1, -10, 5], persons.Select(person => person.PersonHaveNowInfluence));
    }

    /// <summary>
    /// Without the skill no dice are thrown. A Master succeeds on 65 and fails on 66: a first
    /// success names the donor, and a failure leaves a second roll for an anonymous gift. In the
    /// last row no contact holds the drawn title, so only the anonymous roll remains, and 36 is too
    /// high for Basic.
    /// </summary>
    [Theory]
    [InlineData(Proficiency.None, new int[0], 0)]
    [InlineData(Proficiency.Master, new[] { PersonTitles.CEO, 65, 60_000 }, EventKind.PersonDonation)]
    [InlineData(Proficiency.Master, new[] { PersonTitles.CEO, 66, 65, 60_000 }, EventKind.AnonymousDonation)]
    [InlineData(Proficiency.Basic, new[] { PersonTitles.Entrepreneur, 36 }, 0)]
    public void The_monthly_donation_takes_the_skill_and_luck(int level, int[] dice, int message)
    {
        var donor = Contacts.Add(1, PersonTitles.CEO);
        Qv.EmotionalIntelligence = level;
        game.Dice.Script(dice);
        Network.getRandomDonation();

        Qv.getPlayerData();
        // No event reads as 0, and more than one makes SingleOrDefault throw, so a month that
        // reported two donations would fail as well.
        Assert.Equal(message, Db.getEventsDataAll().SingleOrDefault()?.EventType ?? 0);
        Assert.Equal(message > 0 ? 60_000 : 0, Qv.EarningsDonations);
        // An anonymous gift counts towards the diplomat's earnings but is not credited to the
        // contact.
        Assert.Equal(message == EventKind.PersonDonation ? 60_000 : 0, donor.PersonTotalDonationsGot);
    }

    [Theory]
    [InlineData(CallReason.AskForMission, 200)]
    [InlineData(CallReason.AskForIntroduction, 150)]
    [InlineData(CallReason.AddressConflict, 300)]
    [InlineData(CallReason.AskQuestion, 120)]
    public void A_call_demands_its_price_and_counts_it_as_spent_once(CallReason reason, int price)
    {
        // One point short of the price is refused. A second contact is then used for the exact
        // price.
        Assert.Equal(PlayerMessage.InfluenceTooLow, Call(Contacts.Add(price - 1), reason));

        var person = Contacts.Add(price);
        Assert.Equal(PlayerMessage.None, Call(person, reason));
        person = Contacts.Stored(person.PersonID);
        // Influence at hand is the total less what was used: price - price = 0. The total itself
        // is not reduced by spending.
        Assert.Equal(
            (price, 0, price),
            (person.PersonTotalInfluence, person.PersonHaveNowInfluence, person.PersonUsedInfluence)
        );
    }

    [Fact]
    public void A_full_desk_or_a_full_network_refuses_the_call_and_charges_nothing()
    {
        var person = Contacts.Add(1000);
        for (var i = 0; i < 5; i++)
            Contacts.GiveMission(person);
        // With the person called, the network holds exactly its limit.
        for (var i = 0; i < 29; i++)
            Contacts.Add();
        // Five open missions fill the desk and thirty contacts the network. Both refusals come
        // before the charge, so the 1000 is still whole at the end.
        Assert.Equal(PlayerMessage.TooManyMissions, Call(person, CallReason.AskForMission));
        Assert.Equal(PlayerMessage.NetworkFull, Call(person, CallReason.AskForIntroduction));
        Assert.Equal(1000, Contacts.Stored(person.PersonID).PersonHaveNowInfluence);
    }

    // A stranger's mission brings the stranger in, whether they ring or the mission is taken from the world's list.
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(20, false)]
    public void No_stranger_joins_a_network_at_its_limit(int pastLimit, bool joins)
    {
        // Fills the network to its limit plus pastLimit: -1 leaves one free place, 0 leaves none,
        // and 20 is well past it.
        while (Db.totalNetworkTable() < Network.totalNetworkAllowed() + pastLimit)
            Contacts.Add();
        var size = Db.totalNetworkTable();

        // Nobody in the network has dealt with the diplomat yet, so whoever rings is a stranger.
        Missions.getRandomMission();
        Assert.Equal(joins, Qv.tempPersonName != "");
        game.RunUntil(() => !Qv.AwaitsReply);
        // The ringing stranger's offer is dropped before the second route is tried, so that it
        // adds neither a contact nor a mission to the counts below.
        Missions.dropOffer();

        // Far more than the relations mission costs, so that only the network's limit can be the
        // reason for a refusal.
        Qv.Money = 1_000_000;
        Qv.updatePlayerData();
        Missions.addRelationsBasedMission(51, CountryId.Peru);
        Assert.Equal(joins ? PlayerMessage.None : PlayerMessage.NetworkFull, Missions.takeRelationsMission(1));
        // One more at most, though strangers came by both routes: the one who rang was turned
        // away, and only the mission taken brought its client in.
        Assert.Equal(joins ? size + 1 : size, Db.totalNetworkTable());
        Assert.Equal(joins ? 1 : 0, Db.countMissionsTable());
    }

    [Fact]
    public void Making_amends_keeps_the_influence_that_was_spent()
    {
        var person = Contacts.Add(-50);
        (person.PersonTotalInfluence, person.PersonUsedInfluence) = (150, 200);
        // 20 is the highest roll tried that succeeds; the next test fails with 21.
        game.Dice.Script(20);
        Assert.Equal(PlayerMessage.TalkWentWell, Call(person, CallReason.MakeAmends));
        person = Contacts.Stored(person.PersonID);
        // 150 - 200 = -50 before the talk. Amends raise the total by 50 to 200 and leave the used
        // 200 alone, so the influence at hand returns to 0.
        Assert.Equal((200, 0), (person.PersonTotalInfluence, person.PersonHaveNowInfluence));
    }

    [Fact]
    public void A_failed_apology_closes_the_line_for_thirty_days()
    {
        var person = Contacts.Add(-50);
        game.Dice.Script(21);
        Assert.Equal(PlayerMessage.TalkWentBadly, Call(person, CallReason.MakeAmends));
        // The line is tried before each day passes, so it must refuse thirty times and open only
        // after the thirtieth check.
        for (var day = 0; day < 30; day++)
        {
            Assert.Equal(PlayerMessage.PersonBlocked, Network.dial(person.PersonID));
            Network.checkNetworkStatus();
        }
        Assert.Equal(PlayerMessage.None, Network.dial(person.PersonID));
    }

    [Fact]
    public void The_newest_contact_rings_with_work_once_the_diplomat_has_called_on_them()
    {
        var person = Contacts.Add(500);
        Missions.getRandomMission();
        game.RunUntil(() => !Qv.AwaitsReply);
        // The contact has 500 influence but no dealings with the diplomat yet, so the caller is a
        // stranger, who has no ID.
        Assert.Equal(0, Qv.tempPersonID);
        Missions.dropOffer();

        Call(person, CallReason.AskQuestion);
        Missions.getRandomMission();
        game.RunUntil(() => Qv.gotRandomMission);
        Assert.Equal(person.PersonID, Qv.tempPersonID);
    }

    [Fact]
    public void Whoever_is_asked_an_offer_can_be_attended_and_its_texts_are_finished()
    {
        var offers = 0;
        foreach (var country in CountryData.All)
        {
            // Loads the person straight into Qv and asks for the mission without Call, so neither
            // the price nor the network's limit stops a loop over so many countries. The remainder
            // plus 1 spreads the titles over 1 to 16.
            Qv.getNetworkData(Contacts.Add(title: country.Id % 16 + 1, country: country.Id).PersonID);
            Missions.getMissionCallReason(CallReason.AskForMission);
            game.RunUntil(() => !Qv.AwaitsReply);
            if (!Qv.gotAMission)
                continue;
            offers++;
            Assert.True(CountryData.Exists(Qv.tempMissionCountryID));
            Assert.Equal(Missions.missionTypeGlobalOrNot(Qv.tempMissionSelected), Qv.OfferRow.MissionType);
            Assert.DoesNotContain('{', Qv.chatGPTPrompt + Qv.storyShow);
        }
        // Countries without an offer are skipped above, so this range keeps the test from passing
        // when hardly any offer was checked.
        Assert.InRange(offers, 150, 180);
    }

    PlayerMessage Call(TblNetwork person, CallReason reason)
    {
        // Dialling selects the person that Network.call then charges, so it must come first.
        Network.dial(person.PersonID);
        var outcome = Network.call(reason);
        game.RunUntil(() => !Qv.AwaitsReply);
        // An offer is received and declined so that it does not take a place on the desk. The
        // influence paid for it stays spent, as the price test expects.
        if (Qv.gotAMission)
        {
            Network.receiveMission();
            Missions.declineOffer();
        }
        return outcome;
    }
}
