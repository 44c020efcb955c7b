/*
 * Checks the mission catalogue and the draws made from it: complete types and texts, the countries
 * that qualify, and the day a new meeting may start. DrawInJapan sets Japan's relations and the
 * person in the shared Qv state, scripts the dice and returns the type drawn, or 0 for none. The
 * chosen country is left in Qv, where the next draw may overwrite it. xUnit builds a new instance
 * for each case, so each has its own career.
 */
namespace Orvanta.Core.Tests;

public sealed class MissionCatalogTests : IDisposable
{
    // The hardest careers begin with no contacts and no conferences.
    readonly TestGame game = TestGame.NewCareer(DifficultyLevel.VeryHard);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_mission_has_finished_texts_that_name_exactly_its_improvements()
    {
        // Types run from 1 in order without gaps, and DrawInJapan leans on that order when it
        // works out its die.
        Assert.Equal(Enumerable.Range(1, Constants.totalMissions), MissionKind.All.Select(kind => kind.Type));
        Assert.Distinct(MissionKind.All.Select(kind => Missions.missionTypeText(kind.Type)));
        Assert.Distinct(MissionKind.All.Select(kind => Missions.missionRewardTypeText(kind.Type)));
        var person = Contacts.Add();
        foreach (var kind in MissionKind.All)
        {
            var template = Texts[kind.Information!.Value];
            // Both directions count: a figure above zero needs its placeholder, and a placeholder
            // needs a figure above zero.
            Assert.Equal(
                (kind.Economy > 0, kind.Security > 0, kind.Happiness > 0),
                (template.Contains("{economy}"), template.Contains("{security}"), template.Contains("{happiness}"))
            );
            Assert.Equal(kind.Category == MissionCategory.Resources, kind.Resources.Count > 0);
            var terms = new MissionTerms(
                Contacts.GiveMission(person, kind.Type),
                kind.Title,
                CountryId.Japan,
                "Emi Sato"
            );
            string[] texts =
            [
                terms.Information,
                .. terms.Facts.Select(fact => fact.Value),
                .. terms.Paid,
                Missions.missionRelationsShortText(kind.Type, CountryId.Japan, kind.Title, "Emi Sato"),
            ];
            // Catches an empty text, a placeholder left unfilled, and the ??? that missionTypeText
            // gives for an unknown type.
            Assert.All(texts, text => Assert.DoesNotMatch(@"^$|[{}]|\?\?\?", text));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void An_unknown_type_has_no_figures_and_no_name(int type)
    {
        Assert.Equal(
            (0, 0, "???"),
            (Missions.missionTypeGlobalOrNot(type), Missions.missionStartDays(type), Missions.missionTypeText(type))
        );
        Assert.Equal(0, Missions.selectRandomMissionByPersonTitle(type));
    }

    [Theory]
    [InlineData(4, RelationStatus.Partner, true)]
    [InlineData(4, RelationStatus.Friendly, false)]
    [InlineData(13, RelationStatus.Tense, true)]
    [InlineData(13, RelationStatus.Strained, false)]
    [InlineData(15, RelationStatus.Cooperative, true)]
    [InlineData(15, RelationStatus.Allies, false)]
    [InlineData(19, RelationStatus.Allies, true)]
    [InlineData(19, RelationStatus.Partner, false)]
    public void A_mission_at_home_needs_a_country_on_the_right_terms(int type, int status, bool offered)
    {
        // Only Peru can be other than Neutral, so a fitting standing yields Peru alone while the
        // meeting stays in Japan. Type 15 refuses Allies and 19 accepts them, so the terms belong
        // to the type.
        Assert.Equal(offered ? type : 0, DrawInJapan(type, standingWithPeru: status));
        Assert.Equal(offered ? CountryId.Japan : 0, Qv.tempMissionCountryID);
        Assert.Equal(offered ? [CountryId.Peru] : [], Missions.countriesConcerned(type, CountryId.Japan));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(38)]
    public void A_mission_abroad_goes_to_a_friend_and_is_not_offered_without_one(int type)
    {
        Assert.Equal(0, DrawInJapan(type, standingWithPeru: RelationStatus.Cordial));
        Assert.Equal(type, DrawInJapan(type, standingWithPeru: RelationStatus.Cooperative));
        Assert.Equal(CountryId.Peru, Qv.tempMissionCountryID);
    }

    [Fact]
    public void A_resource_mission_gathers_the_countries_with_that_need_in_any_place() =>
        Assert.Equal(
            [CountryId.Armenia, CountryId.Israel, CountryId.Moldova, CountryId.Rwanda],
            Missions.countriesConcerned(32, CountryId.Japan)
        );

    [Fact]
    public void A_start_day_moves_past_other_engagements_but_never_beyond_thirty_days()
    {
        var mission = Contacts.GiveMission(Contacts.Add(), startDays: 10);
        Assert.Equal((7, 16), (Missions.freeStartDay(7), Missions.freeStartDay(8)));

        mission.MissionAttendDays = 99;
        // Attended for 99 days, the mission blocks each day tried, so the search stops after 30
        // steps at 8 + 30 = 38.
        Assert.Equal(38, Missions.freeStartDay(8, "relations mission", 12));
        Assert.Contains(game.Log.Lines, line => line.Contains("relations mission type 12 after 30 attempts"));
    }

    // The world announces a conference every week or so, each with two days on either side; those alone covered every
    // day of a month, and pushed every new meeting to the end of the search with a warning in the log.
    [Fact]
    public void A_calendar_of_conferences_the_diplomat_has_not_joined_moves_no_meeting()
    {
        SaveManager.game.tblConferences.Clear();
        // With two days on either side these cover 9 to 45 without a gap: the first spans 9 to 20,
        // the second 14 to 22. If they counted, the search from 9 would end at 39.
        foreach (var (start, days) in new[] { (11, 7), (16, 4), (23, 5), (32, 4), (38, 5) })
            TestGame.AddConference(CountryId.Japan, start, days);
        Assert.Equal(9, Missions.freeStartDay(9, "relations mission", 22));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("unoccupied start day"));

        TestGame.AddConference(CountryId.Japan, 10, 3, joined: true);
        // Once joined, a conference on day 10 for 3 days blocks up to 10 + 3 + 2 = 15, so 16 is
        // the first free day.
        Assert.Equal(16, Missions.freeStartDay(9, "relations mission", 22));
    }

    int DrawInJapan(int type, int standingWithPeru)
    {
        foreach (var country in CountryData.All)
            Diplomacy.quickUpdateRelations(
                CountryId.Japan,
                country.Id,
                country.Id == CountryId.Peru ? standingWithPeru : RelationStatus.Neutral
            );
        (Qv.tempPersonTitle, Qv.tempPersonCountry) = (MissionKind.Of(type).Title, CountryId.Japan);
        // The die is the type's place among those with the same title, counted from 1: with types
        // 4, 13 and 19, asking for 13 would script a 2.
        game.Dice.Script(MissionKind.All.Count(kind => kind.Title == Qv.tempPersonTitle && kind.Type <= type));
        return Missions.missionSelection(OfferSource.Unasked);
    }
}
