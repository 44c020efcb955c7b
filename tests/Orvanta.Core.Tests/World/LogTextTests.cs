/*
 * Turns one stored log entry into text under different log kinds and checks that the names come
 * through and that no placeholder is left unfilled.
 */
namespace Orvanta.Core.Tests;

public sealed class LogTextTests : IDisposable
{
    /// <summary>
    /// The person's name holds "{Country}" on purpose: it must be printed as it stands and not be
    /// filled in like a placeholder of the template. Tests change the entry through `with`, which
    /// copies it, so the shared one stays as it is.
    /// </summary>
    static readonly TblLogs Stored = new()
    {
        LogTravelCountry = CountryId.Kenya,
        LogPersonTitle = PersonTitles.Entrepreneur,
        LogPersonName = "Ines {Country}",
        LogPersonCountry = CountryId.Peru,
        LogMeetingPlace = PersonTitles.Ambassador,
        LogMission = 12,
        LogTargetCountry = CountryId.Japan,
        LogStory = "Omar Reed",
    };

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, "Nairobi")]
    [InlineData(LogKind.Offer, "Peru")]
    [InlineData(LogKind.Meeting, "Nairobi")]
    [InlineData(LogKind.AskedMission, "Kenya")]
    [InlineData(LogKind.Ceasefire, "Kenya")]
    [InlineData(LogKind.Introduction, "Omar Reed")]
    public void An_entry_names_the_person_as_stored_with_their_title(int type, string alsoNamed)
    {
        var text = Logs.logDataText(Stored with { LogType = type });

        Assert.Contains(
            $"{Stored.LogPersonName}, {Network.personTitleText(PersonTitles.Entrepreneur, CountryId.Peru)}",
            text
        );
        Assert.Contains(alsoNamed, text);
        // The name brings its own brace, so it is taken out first. A brace that remains would be a
        // placeholder nobody filled.
        Assert.DoesNotContain('{', text.Replace(Stored.LogPersonName, ""));
    }

    [Fact]
    public void A_conference_where_nobody_was_met_says_so()
    {
        // With 0 as the meeting place, the conference entry ends in the text for having met
        // nobody.
        var text = Logs.logDataText(Stored with { LogType = 1, LogMeetingPlace = 0 });

        Assert.EndsWith(Texts._GAMETEXT11066, text);
    }
}
