/*
 * Tests the header that career screens share: its title, the career's figures and the clock.
 * Header reads them out of the player's text by taking the money line as the border between title
 * and figures, and the first tests compare its result for tabs, pages, choosers and menus. Others
 * look at drawn pixels, at the screen lying under a pop-up, and at the control that tooltips must
 * keep clear of. Each test starts its own TestGame before it opens a panel.
 */
using SkiaSharp;

namespace Orvanta.Screens.Tests;

public class HeaderTests
{
    /// <summary>The lines of the header before the career's figures, and whether the clock is among the figures.</summary>
    static (string Name, bool Clock) Header(Player player)
    {
        // The first line equal to the formatted money splits the text: the lines before it, joined
        // with " / ", are the name, and the clock must be among the twelve lines that start with
        // it. Money on the first line gives an empty name; without a money line the index is -1
        // and the slice throws.
        var lines = player.Text.Split('\n');
        var money = Array.IndexOf(lines, Ui.Dollars(Qv.Money));
        return (
            string.Join(" / ", lines[..money]),
            lines[money..].Take(12).Contains(Map.gameSpeedTextShort(Qv.tickSelectedTime))
        );
    }

    [Theory]
    [InlineData(typeof(showGameFirmLogs), _GAMETEXT10675, true)]
    [InlineData(typeof(showGameFirmDatabase), _GAMETEXT11819, true)]
    [InlineData(typeof(showGameWorldNews), _GAMETEXT10499, false)]
    [InlineData(typeof(showGameWorldWars), _GAMETEXT11607, false)]
    public void A_world_tab_is_titled_by_its_own_name_and_a_firm_tab_is_the_firms_screen(
        Type tab,
        Entry name,
        bool firms
    )
    {
        using var game = TestGame.NewCareer();
        // A firm tab has two title lines, the screen's name and the firm's, which Header joins
        // with " / "; a world tab has one.
        var expected = firms ? $"{Texts._GAMETEXT10293} / {Qv.FirmName}" : Texts[name];
        Assert.Equal((expected, true), Header(new Player().Open(tab)));
    }

    [Fact]
    public void The_map_and_a_countrys_page_are_titled_by_their_own_names()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainOffice>().Press(Texts._GAMETEXT10297);
        Assert.Equal(($"{Texts._GAMETEXT10297} / {Qv.FirmName}", true), Header(player));

        player.Press(Texts._GAMETEXT10375).Press("Albania");
        Assert.Equal(($"Albania / {Qv.FirmName}", true), Header(player));
    }

    [Theory]
    [InlineData(typeof(menuSelectHotel))]
    [InlineData(typeof(menuSelectVisa))]
    [InlineData(typeof(menuSelectConference))]
    public void A_chooser_of_a_career_leaves_its_name_to_the_card_and_still_shows_the_clock(Type menu)
    {
        using var game = TestGame.NewCareer();
        // An empty name means that the money is the very first line, with no title above it.
        Assert.Equal(("", true), Header(new Player().Open(menu)));
    }

    [Theory]
    [InlineData(typeof(menuSelectCountry))]
    [InlineData(typeof(menuSelectTimeSpeed))]
    [InlineData(typeof(popExitGame))]
    public void A_menu_over_a_career_shows_its_figures_and_clock_undimmed_and_names_itself_on_its_card(Type menu)
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainOffice>().Open(menu);

        Assert.Equal(("", true), Header(player));
        // This is the caption of an office button, so its absence shows that the menu replaces the
        // office's text.
        Assert.DoesNotContain(Texts._GAMETEXT10298, player.Text.Split('\n'));
    }

    // Dimmed, they would look like a title and a way back that do nothing while the card is open.
    [Fact]
    public void A_chooser_before_a_career_hides_the_title_and_way_back_of_the_screen_beneath()
    {
        using var game = new TestGame();
        var player = new Player().Open<showGameStartNewSinglePlayer>();
        // Measured before the chooser opens, while the title is still on show.
        var title = player.Scene.Controls.OfType<Label>().First(label => label.Text == Texts._GAMETEXT10254).Bounds;

        using var picture = SKBitmap.Decode(player.Open<menuSelectGender>().Scene.ToPng());
        // Collects the colour of each pixel in the title's former rectangle; a single colour means
        // that no trace of a letter is left there.
        var colours = Enumerable
            .Range((int)title.Left, (int)title.Width)
            .SelectMany(x => Enumerable.Range((int)title.Top, (int)title.Height).Select(y => picture.GetPixel(x, y)))
            .Distinct();
        Assert.Single(colours);
    }

    [Fact]
    public void The_screen_under_a_pop_up_shows_what_the_days_that_passed_in_the_pop_up_changed()
    {
        using var game = TestGame.NewCareer();
        Qv.inTravelScreen = true;
        var person = Contacts.Add(400, PersonTitles.MinisterOfTrade, CountryId.France, "Léa Martin");
        var player = new Player().Open<showGameMakeACall>().Press("Léa Martin");
        Assert.IsType<popupPersonView>(player.Panel);

        // The days pass while the pop-up covers the list, so the list has to take up the change
        // from beneath it.
        player.WaitDays(3).Press(Texts._GAMETEXT10298);

        Assert.IsType<menuSelectCallReason>(player.Panel);
        var now = Contacts.Stored(person.PersonID).PersonHaveNowInfluence;
        // The influence grows by one a day here: 400 and three days make 403.
        Assert.Equal(403, now);
        // The dimmed list under the pop-up, whose figures are still read there.
        var under = player.Scene.Root.Children[0].Texts.ToList();
        Assert.Contains(Figures.Number(now), under);
        Assert.DoesNotContain(Figures.Number(400), under);
    }
}

/// <summary>The header's title, figures and clock are read at a glance at any moment, and no tooltip hides them.</summary>
public class HeaderKeptClearTests
{
    [Theory]
    [InlineData(typeof(showGameTravelWorldConferences))]
    [InlineData(typeof(showGameMakeACall))]
    public void The_header_is_kept_clear_of_tooltips(Type screen)
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open(screen);

        // Exactly one control may be marked KeptClear, and the clock and the money must both lie
        // inside it, so a mark on just one of them fails.
        var kept = Assert.Single(player.Scene.Root.Flatten(), control => control.KeptClear);
        Assert.Contains(Map.gameSpeedAction(Qv.tickSelectedTime), kept.Flatten().SelectMany(control => control.Texts));
        Assert.Contains(Ui.Dollars(Qv.Money), kept.Flatten().SelectMany(control => control.Texts));
    }
}
