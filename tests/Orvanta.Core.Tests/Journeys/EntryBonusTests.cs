/*
 * Checks how languages, skills and technologies add up to the bonus for an encounter. The first
 * cases ask EntryBonuses directly, with Qv filled by hand; the last goes through Encounter, which
 * also spends the technology. Expected totals are written as sums so that each part can be seen.
 */
namespace Orvanta.Core.Tests;

public sealed class EntryBonusTests
{
    static int MeetingTotal(int type, int country = CountryId.None) =>
        EntryBonuses.For(EncounterKind.Meeting, type, country).Total();

    [Fact]
    public void Only_the_best_language_counts_and_the_translation_tool_needs_one()
    {
        using var game = new TestGame();
        Qv.techActivated[Activation.MultilingualDiplomaticTranslationTool] = true;
        Assert.Equal(0, MeetingTotal(1, CountryId.Switzerland));

        // Zip pairs the country's languages with levels 1, 3 and 3. Two stand at level 3, yet 15
        // is counted once, and the tool adds the other 15.
        foreach (var (language, level) in LearningLanguages.SpokenIn(CountryId.Switzerland).Zip([1, 3, 3]))
            Qv.languageID[language] = level;
        Assert.Equal(15 + 15, MeetingTotal(1, CountryId.Switzerland));
    }

    /// <summary>
    /// Every skill is at its highest in each case, so only the mission type makes the difference:
    /// type 1 gets 10, type 40 gets 15 more and type 53 gets 20 more.
    /// </summary>
    [Theory]
    [InlineData(53, 10 + 20)]
    [InlineData(40, 10 + 15)]
    [InlineData(1, 10)]
    public void Skills_count_where_they_fit(int type, int total)
    {
        using var game = new TestGame();
        Array.Fill(Qv.Skills, Proficiency.Master);
        Assert.Equal(total, MeetingTotal(type));
    }

    [Fact]
    public void Technologies_that_work_elsewhere_are_listed_but_not_counted()
    {
        using var game = new TestGame();
        Array.Fill(Qv.techActivated, true);

        Assert.Equal(10 + 40 + 25 + 50, MeetingTotal(53));
        var conference = EntryBonuses.For(EncounterKind.Conference, ConferenceKind.LeadersSummit, CountryId.None);
        // Count includes entries that do not apply to a conference, while Total leaves them out.
        Assert.Equal((6, 0), (conference.Count, conference.Total()));
    }

    [Fact]
    public void Only_a_technology_that_fits_can_be_spent_and_only_for_one_encounter()
    {
        using var game = TestGame.NewCareer();
        (Qv.MindReading, Qv.BackgroundChecks) = (3, 3);
        Qv.updatePlayerData();
        var mission = Contacts.DueMission(1);
        Encounter.prepareMeeting(mission);
        var before = Encounter.EntryBonus.Total();

        Encounter.activateTechnology(Activation.BackgroundChecks);
        Encounter.activateTechnology(Activation.MindReading);
        Encounter.activateTechnology(Activation.MindReading);
        Assert.Equal(before + 50, Encounter.EntryBonus.Total());

        // Preparing again drops the 50 but does not give back the use: one MindReading is gone
        // despite two calls, and BackgroundChecks, which does not fit a meeting, keeps all 3.
        Encounter.prepareMeeting(mission);
        Assert.Equal((2, 3, before), (Qv.MindReading, Qv.BackgroundChecks, Encounter.EntryBonus.Total()));
    }
}
