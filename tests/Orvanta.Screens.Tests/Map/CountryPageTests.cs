/*
 * Opens country pages from the map, its list, its search or directly, and checks what they show,
 * where they lead and how they fit. Qv.viewCountryID says which country the page shows, so Page
 * and the layout tests set it before opening, while the list and the search set it by the player's
 * choice. Each test starts a career first, because the state behind the panels is static.
 */
namespace Orvanta.Screens.Tests;

public class CountryPageTests
{
    [Fact]
    public void The_list_leads_to_a_countrys_page_and_Escape_back_to_the_map()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>().Press(Texts._GAMETEXT10375).Press("Albania");

        Assert.IsType<showGameMainMapCountry>(player.Panel);
        foreach (
            var fact in new[]
            {
                "Tirana",
                "27,398 km²",
                Map.CountryDescriptionText(CountryId.Albania),
                Texts._GAMETEXT10589,
            }
        )
            Assert.Contains(fact, player.Text);
        Assert.IsType<showGameMainMap>(player.Press(Key.Escape).Panel);
    }

    [Fact]
    public void The_list_of_countries_jumps_to_what_is_typed_and_a_letter_that_leads_nowhere_starts_afresh()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>().Press(Texts._GAMETEXT10375);
        // Reads the focus anew on each call, so it follows the typing.
        string Focused() => player.Scene.Focus.Current!.Texts.First();

        // Letters typed in turn add up: "ca" finds the first name that begins so.
        player.Type("c").Type("a");
        Assert.Equal("Cabo Verde", Focused());
        // "can" finds Canada. No name begins with "canx" or with "x", so the focus stays.
        player.Type("n").Type("x");
        Assert.Equal("Canada", Focused());
        // The dead end before it has cleared the letters, and the plain "o" matches the accented
        // one.
        player.Type("cote");
        Assert.Equal("Côte d'Ivoire", Focused());
        // "cotez" leads nowhere, so the "z" is taken as a new beginning and finds Zambia.
        player.Type("z");
        Assert.Equal("Zambia", Focused());
        Assert.IsType<showGameMainMapCountry>(player.Press(Key.Enter).Panel);
        Assert.Equal("Zambia", Map.CountryText(Qv.viewCountryID));
    }

    [Fact]
    public void The_home_country_has_no_relations_with_itself()
    {
        using var game = TestGame.NewCareer();

        // The same text that Albania's page must show in the first test.
        Assert.DoesNotContain(Texts._GAMETEXT10589, Page(Qv.PlayerCountry).Text);
    }

    [Fact]
    public void With_no_country_chosen_the_map_is_shown_instead_of_an_empty_page()
    {
        using var game = TestGame.NewCareer();

        Assert.IsType<showGameMainMap>(Page(CountryId.None).Panel);
    }

    /// <summary>
    /// An influence of 150 is just enough and 149 is one short; the last case has the influence but
    /// not the stay.
    /// </summary>
    [Theory]
    [InlineData(150, true, true)]
    [InlineData(149, true, false)]
    [InlineData(150, false, false)]
    public void Investing_is_offered_where_the_diplomat_stays_and_has_the_influence(
        int influence,
        bool staysThere,
        bool offered
    )
    {
        using var game = TestGame.NewCareer();
        // The stay is left as the new career has it, at home, so Japan stands for a country where
        // the diplomat is not.
        var country = staysThere ? Qv.PlayerCountry : CountryId.Japan;
        Travel.Load();
        Qv.firmInfluenceOnCountryID[country] = influence;
        // Stores the influence before the page opens.
        Qv.updatePlayerFirmInfluenceOnCountry();

        Assert.Equal(offered, Page(country).Find(Texts._GAMETEXT11787) is not null);
    }

    [Fact]
    public void The_culture_and_each_language_open_their_course_and_lead_back()
    {
        using var game = TestGame.NewCareer();
        var player = Page(CountryId.Switzerland);

        foreach (var language in LearningLanguages.SpokenIn(CountryId.Switzerland).Select(id => new LanguageCourse(id)))
        {
            // Escape at the end of each round brings back the country's page, where the next
            // language is pressed.
            Assert.IsType<popupOptionView>(player.Press(language.Title).Panel);
            // The expected course is made here, so the two are equal by value and not as one
            // object.
            Assert.Equal(language, OptionRequest.Course);
            Assert.IsType<showGameMainMapCountry>(player.Press(Key.Escape).Panel);
        }
        player.Press(Texts._GAMETEXT10374);
        Assert.Equal(new CultureCourse(CountryId.Switzerland), OptionRequest.Course);
    }

    [Fact]
    public void The_home_page_with_its_offer_and_a_foreign_page_fit_without_scrolling_in_every_window()
    {
        using var game = TestGame.NewCareer();
        // Stay and influence are set so that the home page carries the investment offer, which
        // gives it more to fit.
        Travel.Load();
        (Qv.CountryStay, Qv.firmInfluenceOnCountryID[Qv.PlayerCountry]) = (Qv.PlayerCountry, 150);
        Qv.updatePlayerFirmInfluenceOnCountry();
        Qv.updateTravelData();
        var player = new Player();
        foreach (var code in new[] { "en", "ar", "ja", "de", "ru" })
        {
            // Turns the language's code into the number that the setter takes.
            Language.Instance.SetLangugae(InterfaceLanguage.All.Single(language => language.Code == code).Number);
            foreach (var window in new SkiaSharp.SKSizeI[] { new(960, 600), new(1280, 800) })
            foreach (var country in new[] { Qv.PlayerCountry, CountryId.Morocco })
            {
                player.Scene.Resize(window);
                Qv.viewCountryID = country;
                player.Open<showGameMainMapCountry>();
                // Without the offer the home page would be easier to fit, and the check below
                // would prove less.
                Assert.True(
                    country != Qv.PlayerCountry || player.Find(Texts._GAMETEXT11787) is not null,
                    "the offer is on show"
                );
                // A page that does not fit shows itself by a scroll view whose content overflows.
                var cut = player.Scene.Controls.OfType<ScrollView>().Where(view => view.Overflows);
                Assert.False(
                    cut.Any(),
                    $"{code} {window} {Map.CountryText(country)}: {cut.FirstOrDefault()?.Texts.First()}"
                );
            }
        }
    }

    [Fact]
    public void Leaning_the_cards_towards_the_fullest_splits_no_word_of_the_others()
    {
        using var game = TestGame.NewCareer();
        var player = new Player();
        // The narrower of the two windows used for the layout, where words have the least room.
        player.Scene.Resize(new(960, 600));
        foreach (var code in new[] { "pl", "it", "ro" })
        {
            Language.Instance.SetLangugae(InterfaceLanguage.All.Single(language => language.Code == code).Number);
            foreach (var country in new[] { CountryId.CongoDemocraticRepublic, CountryId.Morocco })
            {
                Qv.viewCountryID = country;
                player.Open<showGameMainMapCountry>();
                var split = player
                    .Scene.Controls.OfType<Label>()
                    .Where(label => label.Paragraph.BreaksAWord)
                    .Select(label => label.Text);
                // The message names the language, the country and the labels that were split.
                Assert.True(!split.Any(), $"{code} {Map.CountryText(country)}: {string.Join(", ", split)}");
            }
        }
    }

    /// <summary>
    /// The country is set before the panel opens. For CountryId.None the player returned stands on
    /// the map instead.
    /// </summary>
    static Player Page(int country)
    {
        Qv.viewCountryID = country;
        return new Player().Open<showGameMainMapCountry>();
    }

    [Fact]
    public void In_every_language_typing_a_countrys_displayed_name_finds_it()
    {
        using var game = TestGame.NewCareer();
        var player = new Player();
        foreach (var language in InterfaceLanguage.All)
        {
            Language.Instance.SetLangugae(language.Number);
            // The search may give other countries too; it is enough that the one named is among
            // them.
            Assert.All(
                CountryData.All,
                country =>
                    Assert.Contains(
                        Db.getCountriesFoundData(language.Number, Map.CountryText(country.Id)),
                        hit => hit.countryID == country.Id
                    )
            );

            // Once for each language the whole path is played as well: open the search, type the
            // name, press Enter, press the hit.
            var name = Map.CountryText(CountryId.Turkey);
            player.Open<showGameMainMap>().Press(Texts._GAMETEXT10369).Type(name).Press(Key.Enter).Press(name);
            Assert.Equal(CountryId.Turkey, Qv.viewCountryID);
        }
    }
}
