/*
 * Runs the monthly relations process with loaded dice and checks the resulting status, news,
 * country levels and missions. The constructor makes each chance draw miss unless a test says
 * otherwise, and a script then supplies the first draws, which belong to `Actor` because its turn
 * comes first. xUnit builds a new instance for each case, so every case starts from its own career
 * with both countries at level 80. Results are read from the saved tables through `Map`, `Db` and
 * the helpers at the end.
 */
using static Orvanta.Core.RelationStatus;

namespace Orvanta.Core.Tests;

public sealed class DiplomacyTests : IDisposable
{
    // The first country of the turn, so that a script of dice is all its own.
    const int Actor = CountryId.Afghanistan;
    const int Other = CountryId.Albania;
    const int DrawsOther = 10;
    const int Hit = 1;
    const int Miss = 1000;

    readonly TestGame game = TestGame.NewCareer();

    public DiplomacyTests()
    {
        // For draws out of 100 or 1000 the highest number means that nothing happens, so countries
        // outside the script stay quiet. Other ranges get null and are left unscripted.
        game.Dice.Otherwise = (max, _) => max is 100 or 1000 ? max : null;
        SetLevels(Actor, 80);
        SetLevels(Other, 80);
    }

    public void Dispose() => game.Dispose();

    // Each script misses the chances before its event, hits that one, and draws the other country.
    public static TheoryData<int, int[], int, int, int[], int> Events =>
        new()
        {
            { Hostile, After(0), NewsKind.WarDeclared, War, [76, 70, 70], 4 },
            { War, [.. After(0), 67], NewsKind.War, Hostile, [82, 85, 87], 14 },
            { Tense, [.. After(1), 51], NewsKind.Threat, Tense, [79, 78, 79], 19 },
            { Tense, [.. After(1), 50], NewsKind.Threat, Strained, [81, 82, 82], 2 },
            { Partner, [.. After(2), 201, 75], NewsKind.RelationsImproved, Allies, [82, 82, 82], 9 },
            { Neutral, [.. After(3), 200], NewsKind.PeaceSigned, Cooperative, [84, 84, 84], 22 },
            { Partner, [.. After(4), 100], NewsKind.PactSigned, Allies, [85, 90, 85], 20 },
            { Allies, [.. After(5), 150], NewsKind.PactCancelled, Partner, [77, 72, 77], 18 },
            { Cooperative, [.. After(6), 150], NewsKind.PeaceCancelled, Neutral, [79, 77, 78], 51 },
            { Tense, [.. After(7), 151, 76, 35], NewsKind.RelationsDowngraded, Hostile, [79, 79, 79], 1 },
        };

    /// <summary>
    /// A row gives the status before, the dice, the news kind, the status after, the economy,
    /// security and happiness that 80 turns into, and the mission number. Neighbouring rows test
    /// limits: on a threat a draw of 51 leaves the pair `Tense`, while 50 moves it to `Strained`.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_moves_the_countries_makes_news_and_opens_a_mission(
        int before,
        int[] dice,
        int kind,
        int after,
        int[] levels,
        int mission
    )
    {
        Diplomacy.quickUpdateRelations(Actor, Other, before);
        game.Dice.Script(dice);

        Diplomacy.relationsProcess();

        game.Restart();
        // A single news row also proves that no other country had an event in the same month.
        var news = Assert.Single(Db.getWorldNewsDataAll());
        Assert.Equal((kind, Actor, Other), (news.NewsType, news.NewsCountryX, news.NewsCountryY));
        Assert.StartsWith("Afghanistan ", News.newsText(news));
        Assert.Contains(" Albania.", News.newsText(news));
        Assert.Equal((after, after), (Map.RelationsOf(Actor)[Other], Map.RelationsOf(Other)[Actor]));
        Assert.Equal(levels, LevelsOf(Actor));
        // A war that has just begun already wears on the country whose turn comes later.
        Assert.Equal(levels.Select(level => after == War ? level - 1 : level), LevelsOf(Other));
        Assert.Equal([mission], OpenMissions());
    }

    [Fact]
    public void A_call_for_a_ceasefire_stands_while_the_fighting_goes_on()
    {
        Diplomacy.quickUpdateRelations(Actor, Other, War);

        // The same call comes up in both months, yet one mission 12 must be open at the end, not
        // two.
        for (var month = 0; month < 2; month++)
        {
            game.Dice.Script([.. After(0), 66]);
            Diplomacy.relationsProcess();
        }
        Assert.Equal([12], OpenMissions());

        // A draw of 66 leaves the war going and 67 ends it, so mission 12 is withdrawn and 14
        // takes its place.
        game.Dice.Script([.. After(0), 67]);
        Diplomacy.relationsProcess();
        Assert.Equal([14], OpenMissions());
    }

    [Fact]
    public void A_country_that_has_just_called_for_peace_offers_no_lesser_mission()
    {
        Diplomacy.quickUpdateRelations(Actor, CountryId.Chad, War);
        // After the call for peace no chance in 1000 comes up but that of better relations and of their lesser mission.
        var chances = new Queue<int>([Miss, Miss, Hit, Miss, Hit]);
        // The first draw out of 100 is 10 and later ones are 100. No script is set here, so the
        // two queues answer in the order in which the process asks, and an empty queue falls back
        // to a miss.
        var calls = new Queue<int>([10]);
        game.Dice.Otherwise = (max, _) =>
            max switch
            {
                1000 => chances.TryDequeue(out var draw) ? draw : Miss,
                100 => calls.TryDequeue(out var draw) ? draw : 100,
                _ => null,
            };

        Diplomacy.relationsProcess();

        Assert.Equal(NewsKind.RelationsImproved, Db.getWorldNewsDataAll()[0].NewsType);
        // Better relations come up as news, but the lesser mission's chance, though hit, must not
        // add to or replace mission 12.
        Assert.Equal([12], OpenMissions());
    }

    [Fact]
    public void A_weak_country_declares_no_war()
    {
        Diplomacy.quickUpdateRelations(Actor, Other, Hostile);
        // The same dice declare war in the first row of `Events`, where the level is 80. At 70 the
        // hit must come to nothing.
        SetLevels(Actor, 70);
        game.Dice.Script(After(0));

        Diplomacy.relationsProcess();

        Assert.Equal(0, Map.CountriesAtWarTotalX());
    }

    /// <summary>
    /// Three wars take one point each, so 50 becomes 47. From 12 the loss stops at 10 instead of
    /// reaching 9.
    /// </summary>
    [Theory]
    [InlineData(50, 47)]
    [InlineData(12, 10)]
    public void Each_war_wears_a_country_down_in_a_quiet_month(int before, int after)
    {
        foreach (var enemy in new[] { CountryId.Chad, CountryId.Peru, CountryId.Togo })
            Diplomacy.quickUpdateRelations(Actor, enemy, War);
        SetLevels(Actor, before);

        Diplomacy.relationsProcess();

        Assert.Equal([after, after, after], LevelsOf(Actor));
        Assert.Empty(Db.getWorldNewsDataAll());
    }

    [Theory]
    [InlineData(56, CountryId.Bangladesh)]
    [InlineData(60, CountryId.Bangladesh)]
    [InlineData(61, CountryId.Malawi)]
    public void A_drawn_target_that_does_not_qualify_gives_way_to_the_last_that_does(int lot, int target)
    {
        // With no war yet, no country lies in the range asked for, so the answer is `None`.
        Assert.Equal(CountryId.None, Map.selectRandomTargetCountry(Actor, 0, Hostile));
        Diplomacy.quickUpdateRelations(Actor, CountryId.Bangladesh, War);
        Diplomacy.quickUpdateRelations(Actor, CountryId.Malawi, War);
        // Lots 56 and 60 both end at Bangladesh and 61 at Malawi, which puts the changeover
        // between 60 and 61.
        game.Dice.Script(lot);

        Assert.Equal(target, Map.selectRandomTargetCountry(Actor, 0, Hostile));
    }

    [Fact]
    public void News_is_listed_for_twenty_nine_days()
    {
        News.Report(NewsKind.BlueBeam, Actor, Other);

        for (var day = 0; day < 29; day++)
            News.newsDelete();
        // The item survives 29 daily clean-ups and the thirtieth removes it.
        Assert.Equal(1, Db.checkWorldNewsTable());
        News.newsDelete();
        Assert.Equal(0, Db.checkWorldNewsTable());
    }

    /// <summary>
    /// `After(2)` gives 1000, 1000, 1, 10: two missed chances, the hit, and the draw that picks
    /// `Other`. Tests append any further draws that the event itself makes.
    /// </summary>
    static int[] After(int misses) => [.. Enumerable.Repeat(Miss, misses), Hit, DrawsOther];

    static IEnumerable<int> OpenMissions() => SaveManager.game.tblRelationsMissions.Select(row => row.MissionSelected);

    /// <summary>
    /// The order economy, security, happiness is the one that the expected arrays use. The rows are
    /// fetched on each call, so `LevelsOf` also reads the current tables after a restart.
    /// </summary>
    static PerIdRow[] LevelRows() =>
        [
            SaveManager.game.tblCountryEconomy[0],
            SaveManager.game.tblCountrySecurity[0],
            SaveManager.game.tblCountryHappiness[0],
        ];

    static int[] LevelsOf(int country) => Array.ConvertAll(LevelRows(), row => row.Values[country]);

    static void SetLevels(int country, int level) => Array.ForEach(LevelRows(), row => row.Values[country] = level);
}
