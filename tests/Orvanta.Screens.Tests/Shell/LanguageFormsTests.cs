namespace Orvanta.Screens.Tests;

/// <summary>What a reader of each language sees of figures and counts, on the travel screen.</summary>
public class LanguageFormsTests
{
    // .NET groups French with narrow no-break spaces and Russian with no-break spaces, as their readers write.
    [Theory]
    [InlineData(1, "$5,000,000", "1 day", "2 days", "5 days", "21 days")]
    [InlineData(11, "$5.000.000", "1 Tag", "2 Tage", "5 Tage", "21 Tage")]
    [InlineData(10, "$5\u202F000\u202F000", null, null, null, null)]
    [InlineData(7, "$5\u00A0000\u00A0000", "1 день", "2 дня", "5 дней", "21 день")]
    [InlineData(2, "$5,000,000", "يوم واحد", "يومان", "5 أيام", "21 يومًا")]
    public void Money_is_grouped_and_days_are_counted_as_a_reader_of_the_language_expects(
        int language,
        string money,
        string? oneDay,
        string? twoDays,
        string? fiveDays,
        string? twentyOneDays
    )
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(language);
        Qv.Money = 5_000_000;
        Qv.updatePlayerData();
        string?[] counted = [oneDay, twoDays, fiveDays, twentyOneDays];

        var shown = new[] { 1, 2, 5, 21 }
            .Select(visa =>
            {
                TestGame.StayIn(CountryId.Morocco, visaDays: visa);
                return new Player().Open<showGameTravel>().Text.Split('\n');
            })
            .ToList();

        Assert.Contains(money, shown[0]);
        foreach (var (lines, read) in shown.Zip(counted))
            if (read is not null)
                Assert.Contains(read, lines);
    }
}
