namespace Orvanta.Testing;

public sealed partial class TestGame
{
    /// <summary>A run with a whole new career, saved and paused: <c>using var game = TestGame.NewCareer();</c></summary>
    public static TestGame NewCareer(
        int difficulty = DifficultyLevel.Easy,
        int country = CountryId.France,
        int skill = SkillId.Charisma,
        int seed = 1,
        GameSettings? settings = null,
        HttpMessageHandler? http = null
    )
    {
        var game = new TestGame(seed, settings, http);
        StartNewGame.loadFirstGameData(new(Gender.Female, "Ada Marlowe", "Marlowe & Co", country, difficulty, skill));
        return game;
    }

    /// <summary>Lets days pass as the clock does, with a frame after each.</summary>
    public void PassDays(int count)
    {
        for (var day = 0; day < count; day++)
        {
            Qv.dayPass();
            RunFrames();
        }
    }
}
