using System.Text.Json;
using static Orvanta.Testing.LoopbackServer;

namespace Orvanta.Tools.Tests;

public sealed class ServiceCareerTests
{
    // Long enough for conferences, two offers by telephone and meetings to be played through.
    const int Days = 130;
    const int Seed = 7;

    static readonly Lazy<string> WithoutAService = new(() => Play(address: "").Standing);

    /// <summary>Every way of answering, good and bad, in turn, so that each scene meets several of them.</summary>
    [Fact]
    public void A_career_ends_the_same_whatever_the_service_answers_as_with_no_service()
    {
        using var server = new LoopbackServer();
        var asked = 0;
        server.Otherwise = request =>
            ServiceAnswers.All[Interlocked.Increment(ref asked) % ServiceAnswers.All.Count].Answer(request);

        var (standing, contacts) = Play(server.Address);

        Assert.Equal(WithoutAService.Value, standing);
        Assert.Contains("Lena Hartmann", contacts);
        // The scenes were all played: names, introductions, replies at conferences, offers and the meeting's steps.
        var caps = server.Requests.Select(request =>
            JsonElement.Parse(request.Body).GetProperty("max_tokens").GetInt32()
        );
        Assert.Superset(new HashSet<int> { 12, 320, 440, 520, 480 }, caps.ToHashSet());
    }

    [Fact]
    public void A_career_with_a_service_that_takes_no_connection_ends_as_with_none() =>
        Assert.Equal(WithoutAService.Value, Play(RefusingAddress).Standing);

    /// <summary>The player finds each control by the text that its panel makes of the language's own words.</summary>
    [Theory]
    [InlineData(11)]
    [InlineData(2)]
    [InlineData(42)]
    public void A_career_in_another_language_is_played_by_the_same_controls_to_the_same_end(int language)
    {
        using var server = new LoopbackServer();
        server.Otherwise = ServiceAnswers.Named("good").Answer;
        var english = Play(server.Address, days: 40).Standing;
        Assert.Equal(english, Play(server.Address, days: 40, InterfaceLanguage.Of(language)).Standing);
    }

    /// <returns>The career's figures, and the names of the people met.</returns>
    static (string Standing, List<string> Contacts) Play(
        string address,
        int days = Days,
        InterfaceLanguage? language = null
    )
    {
        using var game = new TestGame(Seed, new() { AiAddress = address });
        var diplomat = new Diplomat(new());
        diplomat.BeginCareer(DifficultyLevel.Easy, language);
        diplomat.PlayUntil(days);
        return (Diplomat.Standing(), [.. Db.getNetworkData().Select(person => person.PersonName)]);
    }
}
