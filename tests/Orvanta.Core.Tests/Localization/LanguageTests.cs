/*
 * Checks how interface texts get their placeholders filled, and what reading a language file gives
 * when the file is whole, missing or damaged. With an English table to fall back on, a bad file
 * costs only the translation; without one, the read throws, since there is nothing left to show.
 */
namespace Orvanta.Core.Tests;

public class LanguageTests
{
    /// <summary>
    /// An inserted value is not searched again: the name "{firm}" stays as it is although firm has
    /// a value. An unknown placeholder and a stray brace also stay.
    /// </summary>
    [Theory]
    [InlineData("{name} of {firm}", "{firm} of Acme")]
    [InlineData("{{name}} {other} }", "{{firm}} {other} }")]
    public void Placeholders_are_filled_in_one_pass(string template, string filled) =>
        Assert.Equal(filled, template.Fill(("name", "{firm}"), ("firm", "Acme")));

    [Fact]
    public void A_file_is_read_by_position_and_falls_back_on_English_where_it_is_empty_missing_or_broken()
    {
        using var game = new TestGame();
        var (english, polish, path) = (Texts, InterfaceLanguage.Of(20), Path.Combine(game.Folder, "xx.xml"));
        Assert.Same(english, Language.Read(path, polish, english));
        Assert.Empty(game.Log.Errors);

        // Entries carry no key, so position alone decides which text an entry is, and the count
        // must match exactly. The one filled entry also covers the escapes.
        var entries = Enumerable
            .Range(0, LanguageData.EntryCount + 1)
            .Select(position => position == (int)_GAMETEXT10007 ? @"<a>One\nTwo \&amp;</a>" : "<a/>");
        File.WriteAllText(path, $"<resources>{string.Join('\n', entries)}</resources>");
        var table = Language.Read(path, polish, english);
        Assert.Equal(("One\nTwo &", english._GAMETEXT10006), (table._GAMETEXT10007, table._GAMETEXT10006));
        Assert.EndsWith("in Polish.", table._GAMETEXT10795);
        Assert.EndsWith("in English.", english._GAMETEXT10795);

        // A wrong count rejects the whole file and logs one error, whereas the missing file above
        // logged none.
        File.WriteAllText(path, "<resources><a>Too few</a></resources>");
        Assert.Same(english, Language.Read(path, polish, english));
        Assert.Single(game.Log.Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<resources><a>Too few</a></resources>")]
    [InlineData("<resources><a>Cut")]
    public void Without_its_English_texts_the_game_refuses_to_start_and_says_which_file_to_restore(string? content)
    {
        using var game = new TestGame();
        var path = Path.Combine(game.Folder, "en.xml");
        if (content is not null)
            File.WriteAllText(path, content);

        var refusal = Assert.Throws<DamagedInstallationException>(() =>
            Language.Read(path, InterfaceLanguage.Of(InterfaceLanguage.English), null)
        );

        Assert.Contains(path, refusal.Message, StringComparison.Ordinal);
        Assert.Contains("Install Orvanta again", refusal.Message, StringComparison.Ordinal);
    }
}
