/*
 * Checks what the tabs of the firm's and the world's screens have in common: how an empty list
 * reads, how a longer one splits into pages, whether the clock runs and where Escape leads. The
 * tests that play start a new career, set up wars, missions or money, and only then open the tab,
 * so that it shows them. The test of the headings opens no screen and reads the language tables
 * directly.
 */
namespace Orvanta.Screens.Tests;

public class TabTests
{
    [Theory]
    [InlineData(typeof(showGameFirm), _GAMETEXT11498)]
    [InlineData(typeof(showGameFirmMissions), _GAMETEXT11113)]
    [InlineData(typeof(showGameFirmLogs), _GAMETEXT11063)]
    [InlineData(typeof(showGameFirmInvestments), _GAMETEXT11802)]
    [InlineData(typeof(showGameWorldNews), _GAMETEXT10715)]
    [InlineData(typeof(showGameWorldWars), _GAMETEXT10039)]
    [InlineData(typeof(showGameWorldMissions), _GAMETEXT11919)]
    public void An_empty_list_says_why_and_has_no_pages(Type tab, Entry empty)
    {
        using var game = TestGame.NewCareer();
        // PageDown is pressed as well, so an empty list must also stand up to a turn of the page.
        var player = new Player().Open(tab).Press(Key.PageDown);
        Assert.Contains(Texts[empty], player.Text);
        Assert.DoesNotContain("Page", player.Text);
    }

    // A heading over an empty list is a caption, not a sentence: every language writes it without a full stop, even
    // where the same words end with one in a list of sentences (the brief's "No country is at war.").
    [Fact]
    public void Every_empty_list_heading_ends_without_a_full_stop_in_every_language()
    {
        Entry[] headings =
        [
            _GAMETEXT11498,
            _GAMETEXT11113,
            _GAMETEXT11063,
            _GAMETEXT11802,
            _GAMETEXT10715,
            _GAMETEXT10039,
            _GAMETEXT11723,
            _GAMETEXT11069,
            _GAMETEXT10523,
            _GAMETEXT11823,
            _GAMETEXT10623,
            _GAMETEXT10643,
            _GAMETEXT11137,
        ];
        // Headings that a table lacks are skipped. The four signs are the Latin, the Chinese and
        // Japanese, the Urdu and the Hindi full stop, and TrimEnd keeps a trailing space from
        // hiding one.
        var stopped = InterfaceLanguage
            .All.Select(Language.TableOf)
            .SelectMany(table =>
                headings
                    .Where(table.Has)
                    .Select(heading => table[heading])
                    .Where(text =>
                        text.TrimEnd().EndsWith('.')
                        || text.TrimEnd().EndsWith('。')
                        || text.TrimEnd().EndsWith('۔')
                        || text.TrimEnd().EndsWith('।')
                    )
            );
        Assert.Empty(stopped);
    }

    // Whom a country fights is said under one caption over the rows, and a row holds only its enemies.
    [Fact]
    public void The_wars_say_once_over_their_rows_that_each_is_at_war_with_those_beside_it()
    {
        using var game = TestGame.NewCareer();
        // The country counts up while its enemy counts down from the other end, so the three wars
        // are three separate pairs.
        for (var country = CountryId.Albania; country < CountryId.Albania + 3; country++)
            Diplomacy.quickUpdateRelations(country, CountryId.Zambia - country, RelationStatus.War);

        var lines = new Player().Open<showGameWorldWars>().Text.Split('\n');
        Assert.Single(lines, line => line == Texts._GAMETEXT10592);
        Assert.DoesNotContain(lines, line => line.StartsWith("Wars being fought", StringComparison.Ordinal));
        Assert.Contains(Map.CountryText(CountryId.Zambia - CountryId.Albania), lines);
    }

    [Fact]
    public void Every_country_at_war_can_be_reached_and_leads_to_its_relations()
    {
        using var game = TestGame.NewCareer();
        for (var country = CountryId.Albania; country < CountryId.Albania + 7; country++)
            Diplomacy.quickUpdateRelations(country, CountryId.Zambia - country, RelationStatus.War);
        var last = Map.CountryText(CountryId.Zambia - CountryId.Albania);

        var player = new Player().Open<showGameWorldWars>();
        // The count stands on the line below its caption and gives the seven wars, not the
        // fourteen countries in them.
        Assert.Contains($"{Texts._GAMETEXT11606}\n7\n", player.Text);
        Assert.Contains("Page 2 of 2", player.Press("Next page").Text);
        // The enemy in the first war has the highest number of the fourteen, so it is looked for
        // at the end of the last page.
        Assert.IsType<showGameWorldRelations>(
            player.Press(player.Buttons.Last(button => button.Texts.Contains(last))).Panel
        );
        Assert.Equal(last, Map.CountryText(Qv.RelationsCountryX));
    }

    /// <summary>
    /// The number is how many days go by when one is waited for: 0 for the database, where the
    /// clock stands still, and 1 for the others.
    /// </summary>
    [Theory]
    [InlineData(typeof(showGameFirm), 1)]
    [InlineData(typeof(showGameFirmMissions), 1)]
    [InlineData(typeof(showGameFirmBudget), 1)]
    [InlineData(typeof(showGameFirmLogs), 1)]
    [InlineData(typeof(showGameFirmInvestments), 1)]
    [InlineData(typeof(showGameFirmDatabase), 0)]
    [InlineData(typeof(showGameWorldNews), 1)]
    [InlineData(typeof(showGameWorldRelations), 1)]
    [InlineData(typeof(showGameWorldWars), 1)]
    [InlineData(typeof(showGameWorldMissions), 1)]
    public void A_tab_runs_the_clock_comes_back_after_a_reminder_and_leaves_the_screen(Type tab, int daysPassed)
    {
        using var game = TestGame.NewCareer();
        var day = Qv.DayPass;
        var player = new Player().Open<showGameMainOffice>().Open(tab).WaitDays(1);
        Assert.Equal(day + daysPassed, Qv.DayPass);

        // Only a tab whose clock runs is given the reminder. The first Escape closes it and
        // uncovers the same tab; the next one, outside the block, leaves for the office.
        if (daysPassed > 0)
        {
            player.Do(() => Reminder.Raise(Reminder.MeetingAbroadSoon, CountryId.Brazil));
            Assert.IsType<popupEvent>(player.Panel);
            Assert.IsType(tab, player.Press(Key.Escape).Panel);
        }
        Assert.IsType<showGameMainOffice>(player.Press(Key.Escape).Panel);
    }

    // Going back leaves the firm's screen from whichever tab, for the screen whose button opened it.
    [Fact]
    public void Going_back_from_any_tab_returns_to_where_the_screen_was_opened()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>().Press(Texts._GAMETEXT10293);
        // Two tabs are pressed in turn, yet one Escape must lead back to the map: changing tabs
        // adds no step to the way back.
        player.Press(Texts._GAMETEXT10675).Press(Texts._GAMETEXT10302);
        Assert.IsType<showGameFirmBudget>(player.Panel);
        Assert.IsType<showGameMainMap>(player.Press(Key.Escape).Panel);

        player = new Player().Open<showGameMainOffice>().Press(Texts._GAMETEXT10293).Press(Texts._GAMETEXT10675);
        Assert.IsType<showGameMainOffice>(player.Press(Key.Escape).Panel);
    }

    [Fact]
    public void The_budget_adds_up_beyond_two_billion()
    {
        using var game = TestGame.NewCareer();
        // Each amount fits in a 32-bit int, whose limit is 2,147,483,647, but their sum of
        // 4,000,000,000 does not, so the budget has to add in a wider type.
        Qv.EarningsMissions = Qv.EarningsDonations = 2_000_000_000;
        Qv.updatePlayerData();
        Assert.Contains("$4,000,000,000", new Player().Open<showGameFirmBudget>().Text);
    }

    // Beside the money in the header, the budget's sum is said with what it is the sum of.
    [Fact]
    public void The_budgets_balance_is_said_as_earnings_less_spending()
    {
        using var game = TestGame.NewCareer();
        (Qv.EarningsMissions, Qv.SpendingsTravelHotels) = (50_000, 20_000);
        Qv.updatePlayerData();
        // 50,000 less 20,000 gives the 30,000. The line breaks hold label and sum to one spoken
        // line.
        Assert.Contains("\nEarnings less spending: $30,000.\n", Heard(Listening<showGameFirmBudget>()));
    }

    [Fact]
    public void A_mission_opened_from_a_later_page_returns_to_that_page()
    {
        using var game = TestGame.NewCareer();
        var client = Contacts.Add();
        // Thirteen missions, starting after 10, 20 and so on up to 130 days, are more than one
        // page holds, so there is a second page to return to.
        for (var type = 1; type <= 13; type++)
            Contacts.GiveMission(client, type, startDays: 10 * type);

        var player = new Player().Open<showGameFirmMissions>().Press("Next page");
        Assert.IsType<popupMissionView>(player.Press(player.Buttons.Last()).Panel);
        Assert.Contains("Page 2 of 2", player.Press(Key.Escape).Text);
    }

    [Fact]
    public void The_database_lists_the_countries_with_the_chosen_income()
    {
        using var game = TestGame.NewCareer();
        // One country must stay and another must go: finding Kuwait alone would also pass on an
        // unfiltered list.
        var player = new Player().Open<showGameFirmDatabase>().Press(Texts._GAMETEXT11821).Press("Oil and gas");
        Assert.Contains("Kuwait", player.Text);
        Assert.DoesNotContain("France", player.Text);
    }
}
