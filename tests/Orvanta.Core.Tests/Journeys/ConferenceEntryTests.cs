/*
 * Sends the player into a conference with scripted rolls and checks whom they meet, by which
 * title, and whether a name must be asked for. Enter sets up the Qv fields that enterConference
 * reads, so the cases differ only in type, rolls, skills and contacts. The outcome is left in Qv,
 * which a second entry in the same game inherits.
 */
namespace Orvanta.Core.Tests;

public sealed class ConferenceEntryTests
{
    /// <summary>
    /// The highest first roll that still meets somebody; 56 meets nobody.
    /// </summary>
    const int Meets = 55;
    const int MinorCountry = 100;

    /// <summary>
    /// The rolls are for the meeting, the rank, then MinorCountry and the country itself. A case
    /// may script fewer when it does not check what the later ones decide.
    /// </summary>
    static void Enter(TestGame game, int type, params int[] rolls)
    {
        Qv.deleteConferenceID = TestGame.AddConference(CountryId.France, startDays: 0, type: type).ConferenceID;
        Qv.conferenceTypeNumGPT = type;
        Qv.conferenceCountryNumGPT = CountryId.France;
        game.Dice.Script(rolls);
        Conferences.enterConference();
    }

    [Fact]
    public void Meeting_nobody_still_uses_the_conference_up()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        Enter(game, ConferenceKind.Climate, Meets + 1);
        Assert.Equal((true, false, 0), (Qv.didNotMeetPeople, Qv.conferenceMeetingPeople, Qv.personTitleNumGPT));
        Assert.False(Qv.AwaitsReply);
        Assert.Empty(Db.getConferencesAll());
    }

    /// <summary>
    /// A low roll gives a high rank. Unaided, 10 is the last roll for a head of state and 11
    /// already gives the foreign minister; with decisiveness 3, even 55 gives a head of state.
    /// </summary>
    [Theory]
    [InlineData(ConferenceKind.LeadersSummit, 0, 0, 10, PersonTitles.HeadOfState)]
    [InlineData(ConferenceKind.LeadersSummit, 0, 0, 11, PersonTitles.MinisterOfForeignAffairs)]
    [InlineData(ConferenceKind.LeadersSummit, 0, 0, 46, PersonTitles.Ambassador)]
    [InlineData(ConferenceKind.LeadersSummit, 3, 0, 55, PersonTitles.HeadOfState)]
    [InlineData(ConferenceKind.LeadersSummit, 3, 0, 90, PersonTitles.MinisterOfTrade)]
    [InlineData(
        ConferenceKind.EconomicForum,
        0,
        Activation.SecuritySurveillanceSystems,
        60,
        PersonTitles.MinisterOfFinance
    )]
    [InlineData(ConferenceKind.LeadersSummit, 0, Activation.BackgroundChecks, 80, PersonTitles.MinisterOfDefense)]
    [InlineData(ConferenceKind.Security, 0, Activation.BackgroundChecks, 70, PersonTitles.MinisterOfDefense)]
    [InlineData(ConferenceKind.Security, 0, Activation.BackgroundChecks, 71, PersonTitles.MilitaryGeneral)]
    public void Skill_and_technology_raise_the_rank_of_the_person_met(
        int type,
        int decisiveness,
        int technology,
        int roll,
        int title
    )
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        Qv.Decisiveness = decisiveness;
        // Rows without a technology pass 0 and so switch on entry 0, which must not affect the
        // rank.
        Qv.techActivated[technology] = true;
        Enter(game, type, Meets, roll);
        Assert.Equal(title, Qv.personTitleNumGPT);
    }

    [Fact]
    public void A_contact_keeps_their_name_and_a_stranger_met_next_gets_one()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        Network.addPerson(PersonTitles.HeadOfState, CountryId.Germany, "Greta");
        Enter(game, ConferenceKind.LeadersSummit, Meets, 1, MinorCountry, CountryId.Germany);
        Assert.Equal(("Chancellor", "Greta", true), (Qv.personTitleGPT, Qv.personNameGPT, Qv.gotPersonNameGPT));
        Assert.False(Qv.AwaitsReply);

        // Cleared by hand, or the flag left from Greta could end RunUntil before the stranger's
        // name has arrived.
        Qv.gotPersonNameGPT = false;
        Enter(game, ConferenceKind.LeadersSummit, Meets, 1, MinorCountry, CountryId.Oman);
        Assert.Contains("Sultan from Oman", Qv.chatGPTPrompt);
        game.RunUntil(() => Qv.gotPersonNameGPT);
        Assert.False(Qv.personIsInNetwork);
        Assert.NotEqual("Greta", Qv.personNameGPT);
    }
}
