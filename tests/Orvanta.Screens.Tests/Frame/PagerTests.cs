/*
 * Opens list panels at fixed window sizes and checks how their rows fall into pages. A test starts
 * its own game, adds the contacts it needs before the panel opens, and reads the outcome back from
 * the player's scene. `Rows` recognises a row by the shape of its button, `Envoys` by the text of
 * its line. The reader's tests also use `Rows`, to work out how many pages a list has.
 */
namespace Orvanta.Screens.Tests;

/// <summary>Every list turns pages, and a page holds what the window has room for: whole rows, and no scroll inside.</summary>
public sealed class PagerTests
{
    /// <summary>The rows of the list on show: the wide buttons of a compact row's height.</summary>
    public static List<Button> Rows(Player player) =>
        [
            .. player.Buttons.Where(row =>
                row.Bounds.Height is >= 44 and <= 90 && row.Bounds.Width > player.Scene.Bounds.Width * 0.45f
            ),
        ];

    [Theory]
    [InlineData(typeof(showGameMakeACall), 1280, 800, 11)]
    [InlineData(typeof(showGameMakeACall), 960, 600, 8)]
    [InlineData(typeof(showGameLearningSkills), 1280, 800, 11)]
    [InlineData(typeof(showGameLearningSkills), 960, 600, 8)]
    [InlineData(typeof(showGameLearningLanguages), 960, 600, 8)]
    [InlineData(typeof(showGameLearningCulture), 960, 600, 8)]
    [InlineData(typeof(showGameResearchTechnology), 1280, 800, 9)]
    [InlineData(typeof(showGameResearchTechnology), 960, 600, 6)]
    [InlineData(typeof(showGameWorldRelations), 960, 600, 8)]
    [InlineData(typeof(showGameFirmLogs), 960, 600, 7)]
    public void A_page_holds_whole_rows_within_the_window_and_nothing_scrolls(
        Type panel,
        int width,
        int height,
        int least
    )
    {
        using var game = TestGame.NewCareer();
        for (var i = 1; i <= 40; i++)
            Contacts.Add(name: $"Envoy {i}");
        FirmTabTests.AddCalls(1, 40);
        var player = new Player();
        player.Scene.Resize(new(width, height));
        player.Open(panel);

        var rows = Rows(player);
        // With 40 contacts in the game, a count of 30 or fewer shows that the list of calls was
        // split, while `least` catches a page that leaves room unused.
        Assert.InRange(rows.Count, least, 30);
        Assert.All(rows, row => Assert.True(player.Scene.Bounds.Contains(row.Bounds), string.Join(' ', row.Texts)));
        // A scroll view elsewhere on the panel may overflow; one that has a row inside it may not.
        Assert.DoesNotContain(
            player.Scene.Controls.OfType<ScrollView>(),
            view => view.Overflows && rows.Exists(row => row.Lineage.Contains(view))
        );
        Assert.DoesNotContain(player.Buttons, button => button.Bounds.IsEmpty);
        Assert.NotNull(player.Find(Texts._GAMETEXT10524));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(960, 600)]
    public void The_pages_show_every_row_once_in_order_and_follow_the_window(int width, int height)
    {
        using var game = TestGame.NewCareer();
        for (var i = 1; i <= 40; i++)
            Contacts.Add(name: $"Envoy {i}");
        var player = new Player();
        player.Scene.Resize(new(width, height));
        player.Open<showGameMakeACall>();

        List<string> seen = [.. Envoys(player)];
        // The loop ends when the button for the next page can no longer be found, so the last page
        // must not offer it.
        while (player.Find(Texts._GAMETEXT10524) is { } next)
            seen.AddRange(Envoys(player.Press(next)));
        // The contact added last is listed first, hence 40 down to 1. Comparing whole sequences
        // catches a row lost or repeated where two pages meet.
        Assert.Equal(Enumerable.Range(1, 40).Reverse().Select(i => $"Envoy {i}"), seen);

        // The smallest window shows fewer rows, among them the one that began the page.
        player.Press(Key.Home).Press(Key.PageDown);
        var first = Envoys(player).First();
        var before = Envoys(player).Count();
        player.Scene.Resize(new(960, 600));
        player.Frames();
        Assert.Contains(first, Envoys(player));
        // At 960 by 600 the resize changes nothing, so the count must stay; from 1280 by 800 it
        // must differ.
        Assert.Equal(width == 960, Envoys(player).Count() == before);
        Assert.All(Rows(player), row => Assert.True(player.Scene.Bounds.Contains(row.Bounds)));
    }

    [Fact]
    public void A_letter_typed_turns_to_the_page_of_the_row_it_names()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameLearningLanguages>();
        // Urdu must be off the first page, or the jump below would prove nothing.
        Assert.Null(player.Find("Urdu"));

        player.Type("Ur");
        Assert.Equal("Urdu", player.Scene.Focus.Current?.Texts.First());
    }

    /// <summary>
    /// The text is split at the call, so the result keeps to the page on show at that moment.
    /// </summary>
    static IEnumerable<string> Envoys(Player player) =>
        player.Text.Split('\n').Where(line => line.StartsWith("Envoy", StringComparison.Ordinal));
}
