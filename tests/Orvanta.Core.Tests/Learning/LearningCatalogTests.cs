/*
 * Checks the catalogues behind the courses: their texts, prices, bonuses and the encounters a
 * technology fits. The tests set skills, uses and switches directly in static fields and then read
 * the catalogue, without beginning a course or passing days. Each test has its own game, created
 * before it and disposed after it.
 */
namespace Orvanta.Core.Tests;

public sealed class LearningCatalogTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_course_has_finished_texts_at_every_level()
    {
        var technologies = TechnologyCatalog.TechnologyCostTable.Concat(TechnologyCatalog.FutureCostTable).ToList();
        var texts = technologies
            .SelectMany(t => new[] { t.Title, t.Information, t.Benefits, t.ActivationText })
            .ToList();
        // Both ends are included, because a course not yet begun is described too. Sample lines
        // are asked for only above None.
        for (var level = Proficiency.None; level <= Proficiency.Master; level++)
        {
            texts.AddRange(LearningSkills.Taught.Select(id => LearningSkills.skillBenefitsText(level, id)));
            texts.AddRange(
                LearningLanguages.languageBenefitsText(level),
                LearningLanguages.cultureStatusMapText(level)
            );
            texts.Add(LearningCultures.cultureStatusMapText(level));
            if (level > Proficiency.None)
                texts.AddRange(LearningLanguages.Taught.Select(id => LearningLanguages.SampleLine(level, id)));
        }

        // The pattern wants at least one character and no brace, so an empty text fails, and so
        // does one with a placeholder left unfilled.
        Assert.All(texts, text => Assert.Matches("^[^{}]+$", text));
    }

    /// <summary>
    /// Except leaves the spoken languages that are not taught, and a failure lists them.
    /// </summary>
    [Fact]
    public void Every_language_that_a_country_speaks_can_be_learned() =>
        Assert.Empty(CountryData.All.SelectMany(country => country.Languages).Except(LearningLanguages.Taught));

    [Theory]
    [InlineData(QueueKind.Skill, SkillId.Charisma, SkillId.DigitalDiplomacy, 3, 175_000, 25_000, 30)]
    [InlineData(QueueKind.Skill, SkillId.InternationalLaw, SkillId.InternationalLaw, 1, 525_000, 47_250, 94)]
    [InlineData(QueueKind.Skill, SkillId.ActiveListening, SkillId.AnalyticalDiplomacy, 3, 145_000, 14_500, 20)]
    [InlineData(QueueKind.Language, 21, SkillId.DiplomaticLanguageSkills, 2, 2_500, 1_000, 24)]
    [InlineData(QueueKind.Culture, CountryId.Japan, SkillId.CulturalDiplomacy, 3, 50_000, 10_000, 16)]
    [InlineData(
        QueueKind.Technology,
        TechnologyId.DiplomaticImmunity,
        SkillId.CrossSectorCollaboration,
        3,
        450_000,
        0,
        31
    )]
    [InlineData(QueueKind.Future, FutureId.MindReading, SkillId.InnovationAndCreativity, 3, 52_500_000, 0, 90)]
    public void A_skill_lowers_its_own_part_of_a_price(
        int kind,
        int id,
        int skill,
        int level,
        int money,
        int experience,
        int days
    )
    {
        // The price is worked out from the current skills when it is read, so setting the level is
        // enough. InternationalLaw even lowers the price of its own next level.
        Qv.Skills[skill] = level;

        Assert.Equal(new Price(money, experience, days), Course.Of(kind, id).Price);
    }

    /// <summary>
    /// The bonus is 5 even with no awareness and the simulator off; level 1 lifts it to 7, and
    /// level 3 with the simulator on gives 25.
    /// </summary>
    [Theory]
    [InlineData(0, false, 5)]
    [InlineData(1, false, 7)]
    [InlineData(3, true, 25)]
    public void Awareness_and_the_simulator_raise_the_culture_bonus(int level, bool simulator, int bonus)
    {
        Qv.CulturalAwarenessAndSensitivity = level;
        Qv.techActivated[Activation.CrossCulturalNegotiationSimulator] = simulator;

        Assert.Equal(bonus, LearningCultures.checkCulturalBonuses());
    }

    [Theory]
    [InlineData(EncounterKind.Conference, 1, new[] { 2, 3, 7, 8, 16, 20 })]
    [InlineData(EncounterKind.Conference, 6, new[] { 16, 20 })]
    [InlineData(EncounterKind.Meeting, 12, new[] { 16, 20, 27, 32, 35, 36, 37 })]
    [InlineData(EncounterKind.Meeting, 51, new[] { 13, 16, 20, 23, 33, 35, 36, 37 })]
    public void An_encounter_is_offered_only_the_technologies_that_fit_it(int kind, int type, int[] offered)
    {
        // Without uses nothing is offered. One use of each technology is then filled in, so only
        // the kind and type of encounter can hold any back.
        Assert.Empty(Research.Offered(kind, type));
        Array.Fill(Qv.Technologies, 1);
        Array.Fill(Qv.FutureTechnologies, 1);

        // The order counts as well as the ids. Technologies 16 and 20 are offered in all four
        // encounters listed.
        Assert.Equal(offered, Research.Offered(kind, type).Select(technology => technology.Id));
    }

    [Fact]
    public void A_technology_names_the_kind_of_encounter_it_works_in()
    {
        // Ids start at 1 and follow the rows of the table, so id - 1 is the index.
        string Line(int id) => TechnologyCatalog.TechnologyCostTable[id - 1].ActivationText;

        Assert.Contains("conference", Line(TechnologyId.SignalsIntelligence));
        Assert.Contains("meeting", Line(TechnologyId.GeospatialIntelligence));
    }
}
