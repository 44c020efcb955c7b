/*
 * Starts careers under various choices and checks the saved player, the relations between
 * countries and the effect of the difficulty. The first test restarts the game and loads each part
 * of the player again, so it sees what was stored. The pair test skips the career and calls
 * `createRelations` with fixed dice, and the last starts a second career over a used one.
 */
namespace Orvanta.Core.Tests;

public class NewGameTests
{
    [Fact]
    public void A_new_career_is_saved_with_what_its_choices_bring()
    {
        const int French = 21;
        using var game = TestGame.NewCareer(DifficultyLevel.Normal, CountryId.France, SkillId.Networking);
        game.Restart();
        Qv.getPlayerData();
        Qv.getTravelData(Qv.PlayerID);
        Qv.getPlayerDiplomatData(Qv.PlayerID);
        Qv.getPlayerLanguagesData(Qv.PlayerID);
        Qv.getPlayerFirmInfluenceOnCountryData(Qv.PlayerID);

        Assert.Equal((30, 110, 750_000, 10_000), (Qv.PlayerAge, Qv.PlayerDeathAge, Qv.Money, Qv.ExperienceCanUse));
        // The sum of all skills equals the one chosen, which shows that the others are at zero.
        // The influence on countries is checked in the same way below.
        Assert.Equal((Proficiency.Master, Proficiency.Master), (Qv.Networking, Qv.Skills.Sum()));
        Assert.Equal((Proficiency.Master, 1), (Qv.languageID[French], Qv.totalLanguagesLearned));
        Assert.Equal((CountryId.France, Lodging.FinestHotel, 5000), (Qv.CountryStay, Qv.HotelStay, Qv.SpendingStay));
        Assert.Equal((300, 300), (Qv.firmInfluenceOnCountryID[CountryId.France], Qv.firmInfluenceOnCountryID.Sum()));
        Assert.Equal(DiplomatStatus.Home, Qv.diplomatID[CountryId.France]);
        Assert.Equal(DiplomatStatus.None, Qv.diplomatID[CountryId.Germany]);
        // French is only Belgium's second language.
        Assert.Equal(DiplomatStatus.Language, Qv.diplomatID[CountryId.Belgium]);
        // The last group has 180 rows and the six before it have 186 together, so those six are
        // not a plain split of 180.
        Assert.Equal(
            [18, 12, 45, 50, 54, 7, 180],
            SaveManager.game.tblRegion.CountBy(row => row.regionID).Select(region => region.Value)
        );
    }

    [Theory]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Normal)]
    [InlineData(DifficultyLevel.Hard)]
    [InlineData(DifficultyLevel.VeryHard)]
    [InlineData(DifficultyLevel.Impossible)]
    public void A_career_starts_as_its_difficulty_promises(int difficulty)
    {
        using var game = TestGame.NewCareer(difficulty);
        var preset = DifficultyPreset.Of(difficulty);

        // The expected numbers come from the preset itself, so changed settings need no change
        // here. Conferences and people are counted in France alone.
        Assert.Equal(preset.Wars, Map.CountriesAtWarTotalX());
        Assert.Equal(preset.Conferences, Db.getConferencesAll().Count(row => row.CountryID == CountryId.France));
        Assert.Equal(
            preset.NetworkPersons,
            Db.getNetworkData().Count(row => row is { PersonCountry: CountryId.France, PersonHaveNowInfluence: 350 })
        );
    }

    /// <summary>
    /// Equal bounds, as in 10 and 10, mean that the dice cannot move the pair. Zambia and Zimbabwe
    /// may start anywhere from 2 to 6.
    /// </summary>
    [Theory]
    [InlineData(CountryId.Angola, CountryId.Namibia, 10, 10)]
    [InlineData(CountryId.Belarus, CountryId.Ukraine, 3, 3)]
    [InlineData(CountryId.Australia, CountryId.SolomonIslands, 7, 7)]
    [InlineData(CountryId.Zambia, CountryId.Zimbabwe, 2, 6)]
    [InlineData(CountryId.Israel, CountryId.Yemen, 2, 3)]
    [InlineData(CountryId.SouthKorea, CountryId.USA, 9, 10)]
    public void A_pair_starts_within_its_own_bounds(int one, int other, int lowest, int highest)
    {
        using var game = new TestGame();

        // Every die falls on its minimum and then on its maximum, which reaches both ends of the
        // range without sampling. Both directions are compared because a relation must read the
        // same from either side.
        Assert.Equal((lowest, lowest), StatusesWhenDiceFall((_, min) => min));
        Assert.Equal((highest, highest), StatusesWhenDiceFall((max, _) => max));

        (int, int) StatusesWhenDiceFall(Func<int, int, int?> result)
        {
            game.Dice.Otherwise = result;
            // The second run must not find the relations that the first one made.
            Db.emptyPlayersData();
            Relations.createRelations(DifficultyLevel.Easy);
            return (Map.RelationsOf(one)[other], Map.RelationsOf(other)[one]);
        }
    }

    [Fact]
    public void Nothing_of_the_last_career_passes_into_the_next()
    {
        // The hardest level, another skill and 40 days leave traces in `Qv` and in the tables for
        // the next start to clear.
        using var game = TestGame.NewCareer(DifficultyLevel.Impossible, skill: SkillId.Resilience);
        game.PassDays(40);

        // There is no restart in between, so anything left over in memory would show in the
        // asserts.
        StartNewGame.loadFirstGameData(
            CareerChoices.Chosen with
            {
                Difficulty = DifficultyLevel.Easy,
                Skill = SkillId.Charisma,
            }
        );

        Assert.Equal((0, 0, 0), (Qv.totalDaysUsed, Qv.Resilience, Qv.SpendingsTravelHotels));
        Assert.Equal((1, 0, 0), (Db.verifyPlayingGame(), Db.checkWorldNewsTable(), Map.CountriesAtWarTotalX()));
    }
}
