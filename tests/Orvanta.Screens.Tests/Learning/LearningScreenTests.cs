/*
 * Plays the learning and research tabs, the course page popupOptionView and the culture view as a
 * player does, by presses, keys and waited days, and checks the panel shown, its text, the stored
 * queue and the static state in Qv. Each test has a career of its own, made with the instance and
 * ended by Dispose. What a panel is to show is put into Qv, and where need be stored, before it
 * opens. StayIn stores a stay abroad, Card reads the texts found under a title, and the last tests
 * measure the rows.
 */
using SkiaSharp;

namespace Orvanta.Screens.Tests;

public sealed class LearningScreenTests : IDisposable
{
    /// <summary>
    /// Field initializers run in order and before the constructor's body, so the career exists when
    /// the player is made and when the flag is set.
    /// </summary>
    readonly TestGame game = TestGame.NewCareer();
    readonly Player player = new();

    // No mission offer may stop the clock.
    public LearningScreenTests() => Qv.inTravelScreen = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_Learn_on_a_language_the_focus_stays_where_the_button_was_on_the_course_begun()
    {
        // Enter opens the course of the row that has the focus when the tab opens.
        var listener = Listening<showGameLearningLanguages>().Press(Key.Enter);
        Assert.IsType<popupOptionView>(listener.Panel);
        // The page opens on its way back, and Learn is pressed where the player goes to it.
        Assert.EndsWith($"\n{Texts._GAMETEXT10006}, button.", Heard(listener));

        Focus(listener, Texts._GAMETEXT11972).Press(Key.Enter);
        var course = listener.Scene.Focus.Current!;
        // A focus that fell back to the way back, where the page first put it, would fail here.
        Assert.NotEqual(Texts._GAMETEXT10006, course.Speech.Single());
        Assert.EndsWith($"{course.Speech.Single()}.", Heard(listener));
        // Compared whole rather than by its end: Enter on the begun course says its sentence again
        // and nothing else.
        Assert.Equal($"{course.Speech.Single()}.", Heard(listener.Press(Key.Enter)));
    }

    [Fact]
    public void A_skill_bought_on_its_page_runs_on_the_tab_and_is_kept_over_a_restart()
    {
        // The first Learn leads from the office to the tabs, the second is the button on the
        // course's page, which then gives way to the tab.
        player.Open<showGameMainOffice>().Press("Learn").Press("Resilience").Press("Learn");

        Assert.IsType<showGameLearningSkills>(player.Panel);
        Assert.Contains("0 of 30 days", Card("Resilience"));
        // Heard as being learned, and no longer as not studied.
        var heard = player
            .Find("Resilience")!
            .Lineage.Select(holder => holder.SpokenLabel)
            .First(label => label is not null);
        Assert.Contains($"\n{Texts._GAMETEXT10517}: ", heard);
        Assert.DoesNotContain(Texts._GAMETEXT10392, heard);
        Assert.Contains("$950,000", player.Text);
        // One course at a time: a row of another skill gives the running course as its reason.
        Assert.Equal(
            Texts._GAMETEXT11871.Fill(("name", "Resilience")),
            PagerTests.Rows(player).First(row => !row.Texts.Contains("Resilience")).Tooltip
        );
        // Set again after the panels have opened, so that the wait does not rest on what they left
        // in the flag.
        Qv.inTravelScreen = true;
        player.WaitDays(12);
        Assert.Contains("12 of 30 days", Card("Resilience"));

        // 12 and 18 days make the 30 of the course, so it ends just before the restart.
        player.WaitDays(18);
        game.Restart();
        // A new player opens the tab after the restart, so the level is read from what was kept
        // and not from the old panel.
        Assert.Contains("Basic", new Player().Open<showGameLearningSkills>().Seek("Resilience")!.Texts);
    }

    [Fact]
    public void A_page_left_open_while_its_course_ends_offers_the_next_level_at_its_own_price()
    {
        player.Open<showGameLearningLanguages>().Press("Greek").Press("Learn");
        // While the first level runs there is nothing to buy, and with no level reached there is
        // nothing to read aloud.
        Assert.Null(player.Find("Learn"));
        Assert.Null(player.Find("Read aloud"));

        // The page is not opened again: the 30 days end the first level, and Learn must come back
        // on the same page.
        player.WaitDays(30).Press("Learn");

        // The second level costs 7,500; charging the first price twice would give 5,000 instead of
        // 10,000.
        Assert.Equal(2_500 + 7_500, Qv.SpendingsLanguages);
        Assert.Contains("0 of 60 days", player.Text);
        Assert.NotNull(player.Find("Read aloud"));
    }

    [Fact]
    public void A_learn_button_that_the_clock_frees_is_said_and_its_reason_goes()
    {
        // The page of Adaptability is opened while Resilience is being learned, so its button is
        // held back with that reason.
        player.Open<showGameMainOffice>().Press("Learn").Press("Resilience").Press("Learn").Press("Adaptability");
        var busy = Texts._GAMETEXT11871.Fill(("name", "Resilience"));
        Assert.False(player.Find("Learn")!.IsEnabled);
        Assert.Equal(busy, player.Find("Learn")!.Tooltip);
        player.Stage.Reader.Toggle();
        Qv.inTravelScreen = true;

        // One day short of the 30, so that the change falls within the single day waited next.
        player.WaitDays(29);
        Assert.False(player.Find("Learn")!.IsEnabled);
        // Marks the end of what was said so far; the last check looks only at lines said after it.
        var said = player.Desktop.Said.Count;
        player.WaitDays(1);

        Assert.True(player.Find("Learn")!.IsEnabled);
        Assert.Null(player.Find("Learn")!.Tooltip);
        Assert.DoesNotContain(busy, player.Text);
        // One utterance may hold several lines, so it is split and the button must be a line of
        // its own.
        Assert.Contains("Learn.", player.Desktop.Said.Skip(said).SelectMany(line => line.Text.Split('\n')));
    }

    [Fact]
    public void A_page_says_what_is_missing_and_cannot_be_confirmed()
    {
        player.Open<showGameLearningSkills>().Press("Eavesdropping").Press("Learn");

        Assert.Contains("Not enough experience.", player.Text);
        // Pressing Learn must queue nothing, besides showing the reason.
        Assert.Empty(Db.getQueueData());
    }

    [Fact]
    public void Coming_back_from_a_page_finds_the_list_where_it_was_left()
    {
        // End moves the list before the place is taken, so a list that came back at its top would
        // put Urdu elsewhere.
        var place = player.Open<showGameLearningLanguages>().Press(Key.End).Find("Urdu")!.Bounds;
        Assert.Equal(place, player.Press("Urdu").Press(Key.Escape).Find("Urdu")!.Bounds);

        player.Press("Cultures").Press(Key.PageDown).Press("Belarus").Press(Key.Escape);
        Assert.Contains("Belarus", player.Text);
        // By way of another tab, rather than a course's page, the list starts from its top again.
        Assert.Contains("Afghanistan", player.Press("Skills").Press("Cultures").Text);
    }

    [Fact]
    public void A_culture_is_offered_only_in_the_country_of_the_stored_stay()
    {
        // Albania is stored; Angola is then set in memory alone, so the two disagree and the tab
        // must go by the stored one.
        player.Do(() => StayIn(CountryId.Albania)).Do(() => Qv.CountryStay = CountryId.Angola);

        Assert.False(player.Open<showGameLearningCulture>().Press("Angola").Find("Learn")!.IsEnabled);
        player.Press(Key.Escape).Press("Albania").Press("Learn");

        // For a culture, the queue's selected number is the country's id.
        Assert.Equal(CountryId.Albania, Assert.Single(Db.getQueueData()).QueueSelected);
    }

    [Fact]
    public void An_old_request_of_the_country_view_does_not_change_what_a_tab_buys()
    {
        (Qv.optionView, Qv.optionLanguage) = (OptionItem.Language, 4);

        // The language request left in Qv must not turn this purchase into a language course or
        // lead away from the tab.
        player.Open<showGameResearchTechnology>().Press("Background checks").Press("Research");

        Assert.Equal(QueueKind.Technology, Assert.Single(Db.getQueueData()).QueueType);
        Assert.IsType<showGameResearchTechnology>(player.Panel);
    }

    [Fact]
    public void An_owned_blue_beam_is_used_without_its_price_until_it_runs_out()
    {
        // With none owned there is no Blue Beam to find; it must appear once one is stored,
        // without opening the tab again.
        player.Open<showGameResearchFuture>();
        Assert.Null(player.Find("Blue Beam"));
        player.Do(() =>
        {
            Qv.BlueBeam = 1;
            Qv.updatePlayerData();
        });

        Assert.Contains("gives 9 uses", player.Press("Blue Beam").Text);
        player.Press("Activate");

        // The one owned is spent by Activate, 1 to 0, and the page stays open with Research
        // disabled.
        Assert.Contains("Uses left: 0", player.Text);
        Assert.False(player.Find("Research")!.IsEnabled);
    }

    [Fact]
    public void Hiring_and_dismissing_a_bodyguard_change_the_daily_charge()
    {
        player.Do(() => StayIn(CountryId.Afghanistan));
        // The charge of the stay alone, which both later charges are measured against.
        var hotel = Qv.SpendingStay;

        // Opens the option page as the travel screen would, presses the button and loads the
        // travel data again, so that the charge returned is the stored one.
        int ChargeAfter(string caption)
        {
            Qv.optionViewScreenID = OptionOpener.Travel;
            player.Open<popupOptionView>().Press(caption);
            Qv.getTravelData(Qv.PlayerID);
            return Qv.SpendingStay;
        }

        // The order matters: the bodyguard dismissed in the next check is the one hired here.
        Assert.Equal(hotel + 500, ChargeAfter("Hire a bodyguard"));
        Assert.Equal(hotel, ChargeAfter("Dismiss the bodyguard"));
    }

    [Fact]
    public void A_language_asked_for_by_the_country_view_is_heard_at_the_level_known_and_leads_back_there()
    {
        using var audio = new RecordedAudio();
        (Qv.viewCountryID, Qv.optionLanguage) = (
            CountryId.France,
            LearningLanguages.CountryLanguange1(CountryId.France)
        );
        (Qv.optionViewScreenID, Qv.optionView) = (OptionOpener.CountryView, OptionItem.Language);

        player.Open<popupOptionView>().Press("Read aloud");

        // The file's name carries the language and the level, so a recording of another level
        // would fail.
        Assert.Contains("french_master", audio.Playing?.File);
        // The opener set above, the country view, decides where Escape leads.
        Assert.IsType<showGameMainMapCountry>(player.Press(Key.Escape).Panel);
    }

    [Fact]
    public void The_culture_view_presents_the_country_of_the_stay()
    {
        player.Do(() => StayIn(CountryId.Angola)).Open<popupCultureView>();

        Assert.Contains("Luanda", player.Text);
        Assert.IsType<showGameTravel>(player.Press(Key.Escape).Panel);
    }

    [Fact]
    public void Every_course_has_a_picture()
    {
        Course[] courses =
        [
            .. LearningSkills.Taught.Select(id => new SkillCourse(id)),
            .. LearningLanguages.Taught.Select(id => new LanguageCourse(id)),
            .. CountryData.All.Select(country => new CultureCourse(country.Id)),
            .. TechnologyCatalog.TechnologyCostTable,
            .. TechnologyCatalog.FutureCostTable,
        ];

        // Looks for pictures that are missing, so a failure names the path.
        Assert.DoesNotContain(courses.Select(course => course.Image), path => ImageCatalog.Shipped.Find(path) is null);
    }

    [Theory]
    [InlineData(typeof(showGameLearningSkills))]
    [InlineData(typeof(showGameLearningLanguages))]
    public void Skills_and_languages_are_compact_rows_about_twelve_to_the_window(Type tab)
    {
        player.Open(tab);
        var rows = PagerTests.Rows(player);

        // Heights are checked on all rows, but the count below takes only those wholly inside the
        // window.
        Assert.All(rows, row => Assert.InRange(row.Bounds.Height, 44, 56));
        Assert.Equal(rows[0].Bounds.Width, player.Scene.Bounds.Width - 48, tolerance: 1);
        Assert.InRange(rows.Count(row => player.Scene.Bounds.Contains(row.Bounds)), 11, 13);
    }

    // The longest detail of each list at each standing, in the smallest window: a second line where one does not hold
    // it, and in the language of the longest words a third, which makes its row higher rather than cut it.
    const int Greek = 19;
    /// <summary>
    /// Arabic and Japanese serve the test of the uses left, further down.
    /// </summary>
    const int Arabic = 2;
    const int Japanese = 42;

    [Theory]
    [InlineData(typeof(showGameLearningSkills), 0, InterfaceLanguage.English, 56)]
    [InlineData(typeof(showGameLearningSkills), 2, InterfaceLanguage.English, 56)]
    [InlineData(typeof(showGameLearningSkills), 3, InterfaceLanguage.English, 56)]
    [InlineData(typeof(showGameLearningLanguages), 0, InterfaceLanguage.English, 56)]
    [InlineData(typeof(showGameLearningLanguages), 1, InterfaceLanguage.English, 56)]
    [InlineData(typeof(showGameLearningLanguages), 3, InterfaceLanguage.English, 56)]
    [InlineData(typeof(showGameLearningCulture), 0, InterfaceLanguage.English, 56)]
    [InlineData(typeof(showGameLearningCulture), 1, InterfaceLanguage.English, 56)]
    [InlineData(typeof(showGameLearningSkills), 0, Greek, 76)]
    [InlineData(typeof(showGameLearningSkills), 3, Greek, 76)]
    [InlineData(typeof(showGameLearningLanguages), 0, Greek, 76)]
    [InlineData(typeof(showGameLearningCulture), 0, Greek, 76)]
    public void Every_row_shows_its_detail_whole_in_the_smallest_window(Type tab, int level, int language, int tallest)
    {
        // Language, levels and window size are all set before the tab opens, so that its rows are
        // built from them.
        Language.Instance.SetLangugae(language);
        foreach (var levels in new[] { Qv.Skills, Qv.languageID, Qv.cultureID })
            Array.Fill(levels, level);
        player.Scene.Resize(new(960, 600));
        player.Open(tab);
        var rows = PagerTests.Rows(player);

        // Keeps the checks on all rows from passing on an empty or nearly empty list.
        Assert.True(rows.Count >= 6);
        Assert.All(rows, row => Assert.InRange(row.Bounds.Height, 44, tallest));
        // Each label is paired with its row, since its text is measured against that row's bounds
        // below.
        var labels = rows.SelectMany(row => row.Flatten().OfType<Label>().Select(label => (row, label))).ToList();
        // Collects the texts that were cut, so a failure shows which words did not fit.
        Assert.Empty(labels.Where(shown => shown.label.Paragraph.Cut).Select(shown => shown.label.Text));
        // Set whole, and within its own row rather than over the next.
        Assert.Empty(
            labels
                .Where(shown => !SKRect.Inflate(shown.row.Bounds, 0, 0.5f).Contains(shown.label.TextBounds))
                .Select(shown => shown.label.Text)
        );
    }

    // The column of the uses left is as wide as its label with a count of two figures, whichever row shows it.
    [Theory]
    [InlineData(InterfaceLanguage.English)]
    [InlineData(Japanese)]
    [InlineData(Arabic)]
    public void The_uses_left_of_research_held_stand_on_one_line_in_the_smallest_window(int language)
    {
        Language.Instance.SetLangugae(language);
        Qv.BackgroundChecks = 12;
        Qv.updatePlayerData();
        player.Scene.Resize(new(960, 600));
        player.Open<showGameResearchTechnology>();

        // Exactly one label must carry the filled text with the count 12; none or two would throw.
        var uses = player
            .Scene.Root.Flatten()
            .OfType<Label>()
            .Single(label => label.Text == Texts._GAMETEXT11149.Fill(("canBeUsed", 12)));
        Assert.Equal(1, uses.Paragraph.LineCount);
    }

    /// <summary>
    /// Looks the title up anew on each call, so the texts are those after the latest wait. A title
    /// not on show throws.
    /// </summary>
    IEnumerable<string> Card(string title) => player.Find(title)!.Texts;

    // The quiet days keep incidents away from the travel screen.
    static void StayIn(int country)
    {
        // Loaded first, so that the save below changes the stay and the quiet days and keeps the
        // other bookings.
        Travel.Load();
        (Qv.CountryStay, Qv.robbersAllowDays) = (country, 7);
        Travel.SaveBookings();
    }
}
