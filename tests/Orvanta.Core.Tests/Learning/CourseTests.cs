/*
 * Runs courses of five kinds from purchase to completion, and the use of the technologies they
 * grant. The constructor gives a new career in Japan ample money and experience, and xUnit builds
 * the class anew for each test case, so no case inherits another's progress. Game state sits in
 * static fields, which the helpers move in order: Change edits, saves and reloads, PassDays
 * advances the studies, and Complete joins Begin with the days a course needs. Reopen restarts the
 * game and loads it again, so an assert after it checks what outlived the restart.
 */
namespace Orvanta.Core.Tests;

public sealed class CourseTests : IDisposable
{
    const int Dutch = 16;
    const int German = 23;

    readonly TestGame game = TestGame.NewCareer(country: CountryId.Japan);

    public CourseTests() => Change(() => (Qv.Money, Qv.Experience) = (100_000_000, 1_000_000));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(QueueKind.Skill, SkillId.Resilience, 1, EventGroup.Learning)]
    [InlineData(QueueKind.Language, German, 1, EventGroup.Learning)]
    [InlineData(QueueKind.Culture, CountryId.Peru, 1, EventGroup.Learning)]
    [InlineData(QueueKind.Technology, TechnologyId.BackgroundChecks, 3, EventGroup.Research)]
    [InlineData(QueueKind.Future, FutureId.BlueBeam, 9, EventGroup.Research)]
    public void A_course_is_paid_at_once_and_granted_on_its_last_day(int kind, int id, int granted, int group)
    {
        StayIn(CountryId.Peru);
        var course = Course.Of(kind, id);
        // Taken before Begin, because a price can rise with the level already reached.
        var price = course.Price;

        Assert.True(course.Begin());
        // Stopping one day short puts the restart in the middle of the course: the price must be
        // gone already while the level is still 0.
        PassDays(price.Days - 1);
        Reopen();
        Assert.Equal((100_000_000 - price.Money, 1_000_000 - price.Experience), (Qv.Money, Qv.ExperienceCanUse));
        // These totals stand in the order of the QueueKind numbers, which start at 1, so kind - 1
        // finds the one that belongs to the course.
        long[] spent =
        [
            Qv.SpendingsSkills,
            Qv.SpendingsLanguages,
            Qv.SpendingsCulture,
            Qv.SpendingsTechnology,
            Qv.SpendingsFutureTech,
        ];
        // The matching total holds the price, and the sum equals it too, so no other kind of
        // spending was charged.
        Assert.Equal((price.Money, price.Money), (spent[kind - 1], spent.Sum()));
        Assert.Equal((0, (price.Days - 1, price.Days)), (course.Level, course.Progress));

        PassDays(1);
        Reopen();
        // Level counts uses for a technology, so one course can grant 3 or 9 at once, where a
        // skill, language or culture gains a single level. Progress is null once nothing is
        // running.
        Assert.Equal((granted, null), (course.Level, course.Progress));
        var message = Assert.Single(Db.getEventsDataAll());
        Assert.Equal(
            (group, kind, id, 1),
            (message.EventCategory, message.EventType, message.EventSelected, message.EventData1)
        );
    }

    /// <summary>
    /// The first level of Resilience costs exactly 50,000 and 5,000: the exact sum is enough, and
    /// one less of either is refused.
    /// </summary>
    [Theory]
    [InlineData(50_000, 5_000, null)]
    [InlineData(49_999, 5_000, "Not enough money.")]
    [InlineData(50_000, 4_999, "Not enough experience.")]
    public void A_course_needs_its_whole_price(int money, int experience, string? obstacle)
    {
        Change(() => (Qv.Money, Qv.Experience) = (money, experience));
        var course = new SkillCourse(SkillId.Resilience);

        Assert.Equal(obstacle, course.Obstacle);
        Assert.Equal(obstacle is null, course.Begin());
        // A refused course takes nothing, while a started one leaves 50,000 - 50,000 = 0.
        Assert.Equal(obstacle is null ? 0 : money, Qv.Money);
    }

    [Fact]
    public void A_course_must_end_within_the_career_and_a_culture_is_begun_on_the_spot_and_runs_on_abroad()
    {
        var culture = new CultureCourse(CountryId.Peru);
        Assert.Equal(Texts._GAMETEXT10394, culture.Obstacle);
        Assert.False(culture.Begin());
        StayIn(CountryId.Peru);
        Assert.True(culture.Begin());
        // Leaving right after Begin shows that the place matters only at the start.
        StayIn(CountryId.Japan);
        PassDays(culture.Price.Days);
        Reopen();
        Assert.Equal(1, culture.Level);

        // From day 350 of the last year the course would end too late, so it is refused although
        // the funds suffice and no other language is under way.
        Change(() => (Qv.PlayerAge, Qv.DayPass) = (Qv.PlayerDeathAge - 1, 350));
        Assert.False(new LanguageCourse(German).Begin());
    }

    [Fact]
    public void Only_one_course_of_a_kind_runs_at_a_time()
    {
        Assert.True(new LanguageCourse(German).Begin());

        // The running German course blocks another language and also a second start of itself, but
        // not the skill begun below.
        Assert.Equal("Finish German first.", new LanguageCourse(Dutch).Obstacle);
        Assert.False(new LanguageCourse(German).Begin());
        Assert.True(new SkillCourse(SkillId.Resilience).Begin());
    }

    [Fact]
    public void A_course_held_across_its_completion_moves_on_to_the_next_level_and_stops_at_master()
    {
        var course = new SkillCourse(SkillId.Resilience);
        for (var level = 0; level < Proficiency.Master; level++)
            Complete(course);

        // Three levels cost 50,000 + 150,000 + 500,000 = 700,000. At master the same object has
        // nothing left to begin.
        Assert.False(course.Begin());
        Assert.Equal((Proficiency.Master, 50_000 + 150_000 + 500_000), (Qv.Resilience, Qv.SpendingsSkills));
    }

    [Fact]
    public void A_country_is_completed_by_its_culture_and_the_mastery_of_any_of_its_languages()
    {
        StayIn(CountryId.Belgium);
        var german = new LanguageCourse(German);
        // German appears three times to climb to master. The culture alone gives status 2, the
        // first two German levels 3 and mastery 4, which a beginner's Dutch does not lower.
        Course[] path = [new CultureCourse(CountryId.Belgium), german, german, german, new LanguageCourse(Dutch)];

        // Select is lazy: the courses run only when ToList enumerates them in the first assert, so
        // the asserts on Austria and Japan must come after it.
        var statuses = path.Select(course =>
        {
            Complete(course);
            return Qv.diplomatID[CountryId.Belgium];
        });

        Assert.Equal([2, 3, 3, 4, 4], statuses.ToList());
        Assert.Equal(DiplomatStatus.Language, Qv.diplomatID[CountryId.Austria]);
        Assert.Equal(DiplomatStatus.Home, Qv.diplomatID[CountryId.Japan]);
    }

    [Fact]
    public void Switching_a_technology_on_spends_one_use_once()
    {
        Change(() => Qv.SignalsIntelligence = 3);

        Research.Activate(Activation.SignalsIntelligence);
        // The second call finds it already on and spends nothing, so 3 uses become 2.
        Research.Activate(Activation.SignalsIntelligence);

        Assert.Single(Research.SwitchedOn(EncounterKind.Conference, 1));
        Assert.Empty(Research.Offered(EncounterKind.Conference, 1));
        Reopen();
        Assert.Equal(2, Qv.SignalsIntelligence);
    }

    /// <summary>
    /// At 27 the age falls to 20, the day returns to 0 and the use is spent. At 26 the result would
    /// be 19, so age, day and use all stay.
    /// </summary>
    [Theory]
    [InlineData(27, 20, 0, 0)]
    [InlineData(26, 26, 100, 1)]
    public void The_predictor_gives_back_seven_years_from_the_age_of_27(int age, int ageAfter, int day, int usesLeft)
    {
        Change(() => (Qv.PlayerAge, Qv.DayPass, Qv.FutureVisionPredictor) = (age, 100, 1));

        Research.Use(Course.Of(QueueKind.Future, FutureId.FutureVisionPredictor));

        Reopen();
        Assert.Equal((ageAfter, day, usesLeft), (Qv.PlayerAge, Qv.DayPass, Qv.FutureVisionPredictor));
    }

    [Fact]
    public void The_blue_beam_raises_each_country_with_one_partner_and_reports_every_pair()
    {
        Change(() => Qv.BlueBeam = 1);
        // ToArray copies the relations, so the beam cannot change the values it is compared with.
        var before = CountryData.All.ToDictionary(
            country => country.Id,
            country => Map.RelationsOf(country.Id).ToArray()
        );
        var beam = Course.Of(QueueKind.Future, FutureId.BlueBeam);

        Assert.True(Research.Use(beam));
        Assert.False(Research.Use(beam));

        Reopen();
        var news = Db.getWorldNewsDataAll().FindAll(row => row.NewsType == NewsKind.BlueBeam);
        Assert.InRange(news.Count, 80, 90);
        // Both columns are flattened together, so a country may stand in one pair only, on either
        // side.
        Assert.Distinct(news.SelectMany(row => new[] { row.NewsCountryX, row.NewsCountryY }));
        foreach (var (a, b) in news.Select(row => (row.NewsCountryX, row.NewsCountryY)))
        {
            var now = Map.RelationsOf(a)[b];
            // The rise is 2 to 4 steps, capped at Allies. The lower bound has no cap, so a chosen
            // pair must have had two steps left.
            Assert.InRange(now, before[a][b] + 2, Math.Min(before[a][b] + 4, RelationStatus.Allies));
            Assert.Equal(now, Map.RelationsOf(b)[a]);
        }
    }

    static void Change(Action change)
    {
        change();
        Qv.updatePlayerData();
        SaveManager.Save();
        Qv.getPlayerData();
        Qv.LoadLearning();
    }

    static void StayIn(int country)
    {
        Qv.CountryStay = country;
        Qv.updateTravelData();
    }

    static void PassDays(int days) =>
        SaveManager.Batch(() =>
        {
            for (var day = 0; day < days; day++)
                Studies.PassDay();
        });

    static void Complete(Course course)
    {
        Assert.True(course.Begin());
        // The price is read before the days pass, while the course is still at its old level, so
        // it gives the length of the level under study.
        PassDays(course.Price.Days);
    }

    void Reopen()
    {
        game.Restart();
        Qv.getPlayerData();
        Qv.LoadLearning();
    }
}
