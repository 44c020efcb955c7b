/*
 * Sets up a world with a given number of wars and given country levels, runs
 * `worldOverallSituationChecking` and checks the rating and the way the game ends. The last test
 * checks that the goal texts name the age of death of the chosen difficulty.
 */
namespace Orvanta.Core.Tests;

public class GameEndTests
{
    /// <summary>
    /// The lower average decides: 89 beside 90 already misses the win. Collapse needs many wars and
    /// a low average together, since 25 wars at 50 and 20 wars at 10 both go on, while 21 wars at
    /// 10 end the game.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 90, 1, GameEnd.Won)]
    [InlineData(0, 89, 90, 2, GameEnd.Running)]
    [InlineData(1, 100, 100, 3, GameEnd.Running)]
    [InlineData(2, 70, 70, 4, GameEnd.Running)]
    [InlineData(15, 20, 50, 8, GameEnd.Running)]
    [InlineData(20, 10, 10, 9, GameEnd.Running)]
    [InlineData(25, 50, 50, 9, GameEnd.Running)]
    [InlineData(21, 10, 50, 10, GameEnd.WorldCollapsed)]
    public void The_world_is_rated_by_its_wars_and_its_weakest_average(
        int wars,
        int security,
        int others,
        int situation,
        int end
    )
    {
        using var game = TestGame.NewCareer();
        SetWorld(wars, security, others);

        Map.worldOverallSituationChecking();

        Assert.Equal((wars, situation, end), (Qv.totalCountriesAtWar, Qv.worldOverallSituation, Qv.GameEndStatus));
    }

    /// <summary>
    /// The last row meets all three endings at once and is won. The row above it meets age and
    /// money, and age decides.
    /// </summary>
    [Theory]
    [InlineData(50, 119, 1, GameEnd.Running)]
    [InlineData(50, 119, 0, GameEnd.OutOfMoney)]
    [InlineData(50, 120, 0, GameEnd.OldAge)]
    [InlineData(90, 120, 0, GameEnd.Won)]
    public void Peace_comes_before_age_and_age_before_money(int levels, int age, int money, int end)
    {
        using var game = TestGame.NewCareer();
        SetWorld(wars: 0, levels, levels);
        (Qv.PlayerAge, Qv.Money) = (age, money);

        Map.worldOverallSituationChecking();

        Assert.Equal(end, Qv.GameEndStatus);
    }

    [Fact]
    public void The_brief_and_the_obituary_name_the_age_of_death()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.Normal);

        Assert.Contains(Map.goalSections().SelectMany(section => section.Points), point => point.Contains("110"));
        Assert.Contains("110", Map.goalInformationText(GameEnd.OldAge));
    }

    static void SetWorld(int wars, int security, int others)
    {
        // Zimbabwe fights each of the first countries, so `wars` pairs must be counted as that
        // many wars.
        for (var i = 1; i <= wars; i++)
            Diplomacy.quickUpdateRelations(CountryId.Zimbabwe, i, RelationStatus.War);
        // Country ids start at 1, so slot 0 is left alone.
        SaveManager.game.tblCountryEconomy[0].Values.AsSpan(1).Fill(others);
        SaveManager.game.tblCountrySecurity[0].Values.AsSpan(1).Fill(security);
        SaveManager.game.tblCountryHappiness[0].Values.AsSpan(1).Fill(others);
    }
}
