/*
 * Checks which courses the starting experience of an Easy career in France can pay for. Each test
 * creates the game, loads the player data and then reads prices and obstacles, where a null
 * obstacle means the course can begin. After a course is begun the data is loaded again before the
 * remaining experience is compared.
 */
namespace Orvanta.Core.Tests;

/// <summary>What the README and the brief promise a new Easy diplomat on the first day.</summary>
public sealed class FirstDayTests
{
    [Fact]
    public void A_new_easy_diplomat_can_start_a_language_and_the_cheaper_skills_but_not_body_language()
    {
        using var game = TestGame.NewCareer(difficulty: DifficultyLevel.Easy, country: CountryId.France);
        Qv.getPlayerData();
        int[] cheaper = [SkillId.Adaptability, SkillId.DiplomaticLanguageSkills, SkillId.Resilience];

        Assert.Equal(10_000, Qv.ExperienceCanUse);
        Assert.All(cheaper, skill => Assert.Null(new SkillCourse(skill).Obstacle));
        Assert.Equal(4_000, new SkillCourse(SkillId.Adaptability).Price.Experience);
        Assert.Null(Course.Of(QueueKind.Language, LearningLanguages.CountryLanguange1(CountryId.Spain)).Obstacle);
        Assert.Equal(14_000, new SkillCourse(SkillId.BodyLanguageReading).Price.Experience);
        // The price of 14,000 is above the 10,000 at hand.
        Assert.Equal(Texts._GAMETEXT11869, new SkillCourse(SkillId.BodyLanguageReading).Obstacle);
    }

    [Fact]
    public void After_a_language_a_new_diplomat_can_still_start_a_cheaper_skill_but_no_culture_even_in_its_country()
    {
        using var game = TestGame.NewCareer(difficulty: DifficultyLevel.Easy, country: CountryId.France);
        TestGame.StayIn(CountryId.Spain);
        Qv.getPlayerData();

        Assert.True(Course.Of(QueueKind.Language, LearningLanguages.CountryLanguange1(CountryId.Spain)).Begin());
        Qv.getPlayerData();
        // The language took 1,000 of the 10,000. The rest still covers a skill at 4,000 but not a
        // culture at 10,000.
        Assert.Equal(9_000, Qv.ExperienceCanUse);
        Assert.Null(new SkillCourse(SkillId.Adaptability).Obstacle);
        Assert.Equal(10_000, new CultureCourse(CountryId.Spain).Price.Experience);
        Assert.Equal(Texts._GAMETEXT11869, new CultureCourse(CountryId.Spain).Obstacle);
    }
}
