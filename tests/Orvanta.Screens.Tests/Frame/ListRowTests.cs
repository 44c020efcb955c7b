/*
 * Tests how lists, choosers and cards are laid out and worded: what rows share stands once above
 * them, rows keep their sizes, and words are neither cut nor covered. The constructor and Dispose
 * give each test a new career, which the test fills through Qv, Contacts, Missions or Db before it
 * opens a panel, so that the panel shows the data. Rows, Options and Bars then pick controls out
 * of the scene by kind, size or place, and Count counts texts. Tests about room set the window's
 * size before opening the panel, often to 960 by 600 as well as 1280 by 800.
 */
namespace Orvanta.Screens.Tests;

/// <summary>What the rows of a list share is said once over them, and a row shows what is its own.</summary>
public sealed class ListRowTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no case sees the career, bookings or log
    /// entries of another.
    /// </summary>
    readonly TestGame game = TestGame.NewCareer();

    /// <summary>
    /// The field above is initialised before this body runs, so the flag is set on the new career.
    /// </summary>
    public ListRowTests() => Qv.inTravelScreen = true;

    public void Dispose() => game.Dispose();

    /// <summary>The rows of the page on show: the controls that the page's grid holds, across most of the window.</summary>
    static List<Control> Rows(Player player) =>
        [
            .. player
                .Scene.Root.Flatten()
                .Where(row =>
                    row.Parent is Grid
                    && row.Bounds.Height is >= 40 and <= 90
                    && row.Bounds.Width > player.Scene.Bounds.Width * 0.45f
                ),
        ];

    /// <summary>
    /// Counts only texts equal to the whole string; a caption inside a longer sentence does not
    /// count.
    /// </summary>
    static int Count(Player player, string text) => player.Scene.Root.Texts.Count(shown => shown == text);

    [Fact]
    public void The_detail_and_the_price_that_the_languages_share_stand_once_over_them_and_a_row_keeps_its_own()
    {
        // One language is raised to level 1 and another left alone, so the page holds both a
        // course with the shared detail and one whose detail differs.
        Qv.languageID[LearningLanguages.Taught.First()] = 1;
        var player = new Player().Open<showGameLearningLanguages>();
        var fresh = new LanguageCourse(LearningLanguages.Taught.Last());
        var begun = new LanguageCourse(LearningLanguages.Taught.First());

        Assert.Equal(1, Count(player, fresh.Benefits));
        Assert.True(Rows(player).Count > 5);
        Assert.Contains(begun.Benefits, player.Scene.Root.Texts);
        // The price of the first level is said once; the second level's, where it is due, in its row.
        var price = Figures.Money(fresh.Price.Money);
        // Searched as part of a text, since the price may stand inside a longer caption, and
        // Single fails if a row repeats it.
        Assert.Single(player.Scene.Root.Texts, text => text.Contains(price, StringComparison.Ordinal));
        Assert.Contains(
            player.Scene.Root.Texts,
            text => text.Contains(Figures.Money(begun.Price.Money), StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_culture_row_is_its_country_and_its_action_under_the_line_they_all_share()
    {
        var player = new Player().Open<showGameLearningCulture>();
        var course = new CultureCourse(CountryData.All[0].Id);

        Assert.Equal(1, Count(player, course.Benefits));
        // Together with the count of one above, this places the shared line outside the rows and
        // not in one of them.
        Assert.All(Rows(player), row => Assert.DoesNotContain(course.Benefits, row.Texts));
    }

    [Fact]
    public void Research_is_compact_rows_that_show_uses_only_where_some_are_left()
    {
        // Only this item has uses left, so the text for two uses must appear exactly once below
        // and the text for none nowhere.
        Qv.BackgroundChecks = 2;
        Qv.updatePlayerData();
        var player = new Player().Open<showGameResearchTechnology>();

        var rows = Rows(player);
        // Rows only picks up heights from 40 to 90, so a row that grew past 90 would drop out of
        // the list unseen by the height check; the count catches that.
        Assert.InRange(rows.Count, 9, 15);
        Assert.All(rows, row => Assert.InRange(row.Bounds.Height, 44, 76));
        Assert.DoesNotContain(Texts._GAMETEXT11149.Fill(("canBeUsed", 0)), player.Scene.Root.Texts);
        Assert.Equal(1, Count(player, Texts._GAMETEXT11149.Fill(("canBeUsed", 2))));
    }

    [Fact]
    public void A_relation_row_names_its_step_and_leaves_what_the_step_means_to_the_summary()
    {
        var player = new Player().Open<showGameWorldRelations>();

        Assert.True(Rows(player).Count > 5);
        Assert.All(
            RelationScale.Levels,
            level => Assert.DoesNotContain(News.relationsText(level), player.Scene.Root.Texts)
        );
        // The meaning is still within reach, as a tooltip on a control, although no text on the
        // page spells it out.
        Assert.Contains(
            player.Scene.Root.Flatten(),
            control => control.Tooltip == News.relationsText(RelationStatus.Friendly)
        );
    }

    [Theory]
    [InlineData(typeof(showGameFirmLogs))]
    [InlineData(typeof(showGameWorldMissions))]
    [InlineData(typeof(showGameFirm))]
    public void A_row_bears_one_flag(Type panel)
    {
        // The log, the missions and the firm's page are each given something to list, whichever
        // panel the case opens.
        FirmTabTests.AddCalls(1, 3);
        Missions.addRelationsBasedMission(MissionKind.Ceasefire, CountryId.Peru);
        (Qv.TitlePersonID, Qv.TitleCountryID) = (Contacts.Add(country: CountryId.Kenya).PersonID, CountryId.Japan);
        (Qv.TitleType, Qv.TitleAge, Qv.TitleDayPass) = (MissionKind.Ceasefire, 41, 12);
        // The call takes no arguments, so the title's person, country, kind and dates are put in
        // Qv first.
        Qv.addRewardTitle();
        var player = new Player().Open(panel);

        var rows = Rows(player);
        // Assert.All passes on an empty list, so a page without rows has to fail here.
        Assert.NotEmpty(rows);
        Assert.All(
            rows,
            row =>
                Assert.Single(
                    row.Flatten().OfType<Picture>(),
                    picture => picture.Path.StartsWith("Images/flags/", StringComparison.Ordinal)
                )
        );
    }

    [Fact]
    public void A_mission_on_offer_names_who_offers_it_and_where_and_not_what_every_offer_asks()
    {
        Missions.addRelationsBasedMission(MissionKind.Ceasefire, CountryId.Peru);
        var player = new Player().Open<showGameWorldMissions>();

        // Single makes sure that the one mission is the only row; the second of its texts is the
        // detail line under the headline.
        var detail = Assert.Single(Rows(player)).Texts.ElementAt(1);
        Assert.Contains(Map.PlaceText(CountryId.Peru), detail);
        Assert.DoesNotContain("seeks a negotiator", detail);
    }

    [Theory]
    [InlineData(typeof(menuSelectDifficulty))]
    [InlineData(typeof(menuSelectHotel))]
    public void A_pick_in_a_chooser_moves_nothing_under_the_pointer(Type menu)
    {
        Qv.selectHotelType = menuSelectHotel.ForStay;
        var player = new Player().Open(menu);
        var options = Options(player);
        // Copied into a list before any press, so that later layouts are compared with the
        // untouched one.
        var before = options.Select(button => button.Bounds).ToList();

        foreach (var pick in new[] { options[2], options[0] })
        {
            // The name is taken before the press and looked up again afterwards, so the check does
            // not depend on the same button object surviving the pick.
            var name = string.Join(' ', pick.Speech);
            player.Press(pick);
            // Options are gathered afresh after the pick, and Take ignores further buttons that
            // qualify by then; the first ones must stand exactly where they stood.
            Assert.Equal(before, Options(player).Take(before.Count).Select(button => button.Bounds));
            Assert.Contains(player.Buttons, button => button.IsSelected && string.Join(' ', button.Speech) == name);
        }
    }

    // The options in full view, which a press does not scroll to.
    static List<Button> Options(Player player) =>
        [
            .. player.Buttons.Where(button =>
                button.Bounds.Height >= 44
                && button.Bounds.Width > 100
                && button.Lineage.OfType<ScrollView>().All(view => view.Bounds.Contains(button.Bounds))
            ),
        ];

    // A click marks a hotel and shows it, whatever the window's size and whether the reader is on; only the button books.
    // With the reader on, Enter on an option marks it as a click does, and the button books it.
    [Theory]
    [InlineData(1280, 800, false)]
    [InlineData(960, 600, false)]
    [InlineData(1280, 800, true)]
    [InlineData(960, 600, true)]
    public void A_click_on_a_hotel_shows_it_and_only_the_button_books_it(int width, int height, bool reader)
    {
        var player = reader ? Listener.Listening() : new Player();
        player.Scene.Resize(new(width, height));
        player.Open<showGameTravel>().Press(Texts._GAMETEXT10534);
        // Kept so that the next check can tell marking from booking: after the click markedHotel
        // is 3 while HotelStay still has this value.
        var booked = Qv.HotelStay;

        player.Press(Travel.selectedHotelText(3));
        Assert.IsType<menuSelectHotel>(player.Panel);
        Assert.Equal((booked, 3), (Qv.HotelStay, Qv.markedHotel));
        player.Press(Texts._GAMETEXT10261);
        Assert.Equal(3, Qv.HotelStay);

        if (reader)
        {
            player.Press(Texts._GAMETEXT10534);
            Listener.Focus(player, Travel.selectedHotelText(4)).Press(Key.Enter);
            // The same two stages by keyboard: hotel 3 stays booked while 4 is marked, until the
            // button is pressed.
            Assert.Equal((3, 4), (Qv.HotelStay, Qv.markedHotel));
            player.Press(Texts._GAMETEXT10261);
            Assert.Equal(4, Qv.HotelStay);
        }
    }

    [Fact]
    public void The_hotels_cost_per_day_is_captioned_once_and_the_longer_bar_is_the_better_hotel()
    {
        Qv.selectHotelType = menuSelectHotel.ForStay;
        var player = new Player().Open<menuSelectHotel>();

        // Once over the options and once in the marked hotel's details; no option says it again.
        Assert.Equal(2, Count(player.Press(Travel.selectedHotelText(1)), Texts._GAMETEXT10504));
        // A text that starts with the caption and goes on would be an option repeating it beside
        // its own price, which the exact count above would miss.
        Assert.DoesNotContain(
            player.Scene.Root.Texts,
            text => text.StartsWith(Texts._GAMETEXT10504, StringComparison.Ordinal) && text != Texts._GAMETEXT10504
        );
        // Hotel 1 is still marked from the press above, so this is the longest bar on the page
        // with it; the next line marks hotel 7 before it measures again.
        var worst = Bars(player).Max(bar => bar.Part);
        var best = Bars(player.Press(Travel.selectedHotelText(7))).Max(bar => bar.Part);
        Assert.True(best > worst, $"{best} against {worst}");
    }

    // Every hotel is in view at once, the booked one with its badge, in both windows and in scripts long, tall and
    // right to left.
    [Theory]
    [InlineData(InterfaceLanguage.English)]
    [InlineData(11)]
    [InlineData(42)]
    [InlineData(2)]
    public void The_hotels_all_fit_without_a_scroll_in_both_windows(int language)
    {
        // The language is set before a player is made, so the chooser is laid out with that
        // language's words.
        Language.Instance.SetLangugae(language);
        Qv.selectHotelType = menuSelectHotel.ForStay;
        // Books the last hotel, so the badge of a booked hotel takes up its room in the measured
        // layout.
        Qv.HotelStay = Hotel.All[^1].Id;
        foreach (var (width, height) in new[] { (1280, 800), (960, 600) })
        {
            var player = new Player();
            player.Scene.Resize(new(width, height));
            player.Open<menuSelectHotel>();

            // Two checks work together: no scroll view has more content than it shows, and each
            // hotel's option lies wholly inside the scroll views around it. The second names the
            // hotel and the window when it fails.
            Assert.DoesNotContain(player.Scene.Controls.OfType<ScrollView>(), view => view.Overflows);
            foreach (var hotel in Hotel.All)
            {
                var option = player.Buttons.Single(button => button.Texts.Contains(Travel.selectedHotelText(hotel.Id)));
                Assert.True(
                    option.Lineage.OfType<ScrollView>().All(view => view.Bounds.Contains(option.Bounds)),
                    $"{Travel.selectedHotelText(hotel.Id)} at {width}x{height}"
                );
            }
        }
    }

    /// <summary>
    /// Finds bars anywhere on the page, so callers compare the longest one before and after a pick.
    /// </summary>
    static IEnumerable<ProgressBar> Bars(Player player) => player.Scene.Root.Flatten().OfType<ProgressBar>();

    // The record is read in its rows: no headline or line under it stops mid-sentence, in any language on offer, in
    // the smallest window or the usual one.
    [Theory]
    [InlineData(960, 600)]
    [InlineData(1280, 800)]
    public void No_row_of_the_log_cuts_its_words_in_any_language(int width, int height)
    {
        // Builds a log entry with a long double-barrelled name, varying only what decides its
        // wording: the group, the kind, the place and the story.
        TblLogs Entry(int id, int group, int kind, int place, string story) =>
            new()
            {
                LogID = id,
                LogCategory = group,
                LogType = kind,
                LogTravelCountry = CountryId.Brazil,
                LogPersonTitle = PersonTitles.Ambassador,
                LogPersonCountry = CountryId.Brazil,
                LogPersonName = "Fernanda Rocha-Albuquerque",
                LogMeetingPlace = place,
                LogTargetCountry = CountryId.Canada,
                LogStory = story,
                LogAge = 41,
                LogDayPass = 44,
            };
        const string story =
            "The talks in Brasília begin forty minutes late after a quarrel over the seating. The agenda has one item.";
        // Three groups of entry are logged, since their headlines are worded differently and each
        // must fit.
        Db.addLogsData(Entry(1, LogGroup.Conference, ConferenceKind.ForeignAffairs, 5, story));
        Db.addLogsData(Entry(2, LogGroup.Offer, LogKind.Offer, Missions.ByTelephone, story));
        Db.addLogsData(Entry(3, LogGroup.Introduction, LogKind.Introduction, PersonTitles.HeadOfState, "Margaret"));

        // Assert.All goes through the languages and reports the failures together, so one run
        // shows each language that cuts a line.
        Assert.All(
            menuSelectLanguage.Offered,
            language =>
            {
                Language.Instance.SetLangugae(language);
                var player = new Player();
                player.Scene.Resize(new(width, height));
                player.Open<showGameFirmLogs>();
                // Gathers the words of the cut labels instead of counting them, so a failure shows
                // which lines were too long.
                var cut = player
                    .Scene.Root.Flatten()
                    .OfType<Label>()
                    .Where(label => label.Paragraph.Cut)
                    .Select(label => label.Text);
                Assert.Empty(cut);
            }
        );
    }

    [Fact]
    public void A_log_entry_says_its_day_once_and_a_headline_with_nothing_under_it_takes_two_lines()
    {
        // LogStory is left unset, so the headline has no line under it.
        var introduced = new TblLogs
        {
            LogID = 1,
            LogCategory = LogGroup.Introduction,
            LogType = LogKind.Introduction,
            LogTravelCountry = CountryId.Japan,
            LogPersonTitle = PersonTitles.HeadOfState,
            LogPersonCountry = CountryId.Japan,
            LogPersonName = "Haruki Yamamoto-Nakamura",
            LogMeetingPlace = PersonTitles.Ambassador,
            LogTargetCountry = CountryId.Canada,
            LogAge = 41,
            LogDayPass = 94,
        };
        Db.addLogsData(introduced);
        var player = new Player();
        player.Scene.Resize(new(960, 600));
        player.Open<showGameFirmLogs>();

        var headline = Assert.Single(
            player.Scene.Root.Flatten().OfType<Label>(),
            label => label.Text.Contains("Haruki", StringComparison.Ordinal)
        );
        // Checked at 960 by 600, where the long name has the least room; the headline's text is
        // the failure message.
        Assert.False(headline.Paragraph.Cut, headline.Text);

        player.Press(headline.Text);
        Assert.IsType<popupLogView>(player.Panel);
        Assert.DoesNotContain(Texts._GAMETEXT10272, player.Scene.Root.Texts);
        // The day comes from LogAge and LogDayPass, 41 and 94, put into words by the same function
        // that the test calls.
        Assert.Contains(Functions.AgeAndDay(41, 94), player.Scene.Root.Texts);
    }

    [Fact]
    public void The_flag_on_a_small_face_sits_on_its_rim_clear_of_the_chin()
    {
        Contacts.Add(name: "Envoy 1");
        var player = new Player().Open<showGameMakeACall>();

        var face = player
            .Find("Envoy 1")!
            .Flatten()
            .OfType<Picture>()
            .First(picture => picture.Path.StartsWith("Images/faces/", StringComparison.Ordinal));
        // Goes through the holders of the face picture to the first that is square and at least 40
        // wide, which is taken as the disc.
        var disc = face
            .Lineage.First(holder => holder.Bounds.Width == holder.Bounds.Height && holder.Bounds.Width >= 40)
            .Bounds;
        // Takes the first holder of the face that also contains a flag picture, so the flag
        // measured is the one belonging to this face.
        var flag = face
            .Lineage.Select(holder =>
                holder
                    .Flatten()
                    .OfType<Picture>()
                    .FirstOrDefault(picture => picture.Path.StartsWith("Images/flags/", StringComparison.Ordinal))
            )
            .First(found => found is not null)!
            .Bounds;
        // On a disc 60 wide the flag may be at most 21.6 wide, and by the next check its left edge
        // must be at least 40 from the disc's left.
        Assert.True(flag.Width <= disc.Width * 0.36f, $"{flag} on {disc}");
        // The chin is the bottom of the disc's middle: the flag stands beyond its end third.
        Assert.True(flag.Left >= disc.Left + disc.Width * 2 / 3, $"{flag} on {disc}");
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(960, 600)]
    public void A_rows_tooltip_hides_no_word_of_the_rows_around_it(int width, int height)
    {
        var player = new Player();
        player.Scene.Resize(new(width, height));
        player.Open<showGameLearningSkills>().Press("Resilience").Press("Learn");
        var rows = Rows(player);

        // Only rows with a tooltip can be tried, and the first four of them are enough.
        foreach (var row in rows.Where(row => row.Tooltip is not null).Take(4))
        {
            // The pointer rests on the middle of the row, and the 90 frames that follow give the
            // tooltip time to appear.
            player.Stage.Act(() => player.Scene.Pointer.Move(new(row.Bounds.MidX, row.Bounds.MidY)));
            player.Frames(90);
            _ = player.Scene.ToPng();
            // Value throws if no tooltip is showing, so the test cannot pass merely because
            // nothing came up.
            var note = player.Scene.TooltipShown!.Value;
            // The row under the pointer is left out, as its own words may be covered. TextBounds
            // is used so that only the words of the other rows count.
            var hidden = rows.Where(other => other != row)
                .SelectMany(other => other.Flatten().OfType<Label>())
                .Where(label => label.TextBounds.IntersectsWith(note))
                .Select(label => label.Text);
            Assert.Empty(hidden);
        }
    }

    // English, and Japanese, whose brief takes the most room, in the smallest window.
    [Theory]
    [InlineData(InterfaceLanguage.English)]
    [InlineData(42)]
    public void The_brief_is_read_whole_without_a_scroll_in_the_smallest_window(int language)
    {
        Language.Instance.SetLangugae(language);
        var player = new Player();
        player.Scene.Resize(new(960, 600));
        player.Open<showGameMainOffice>().Open<popupInformationView>();

        Assert.DoesNotContain(player.Scene.Controls.OfType<ScrollView>(), view => view.Overflows);
        // The last point of the last section is the one that would be lost first if the brief were
        // shortened to fit.
        Assert.Contains(Map.goalSections()[^1].Points[^1], player.Scene.Root.Texts);
    }

    [Fact]
    public void The_budgets_lines_stand_at_one_distance_in_all_its_cards()
    {
        var player = new Player().Open<showGameFirmBudget>();

        // For each scroll view, sorts the tops of its spoken lines and takes the rounded gaps
        // between neighbours: tops of 100, 128 and 156 give 28 and 28, which Distinct makes one.
        // Lines without height are left out, and a card with fewer than two lines has no gap to
        // give.
        var distances = player
            .Scene.Root.Flatten()
            .OfType<ScrollView>()
            .Select(chart =>
                chart
                    .Flatten()
                    .Where(line => line.SpokenLabel is not null && line.Bounds.Height > 0)
                    .Select(line => line.Bounds.Top)
                    .Order()
                    .ToList()
            )
            .Where(tops => tops.Count > 1)
            .SelectMany(tops => tops.Zip(tops.Skip(1), (upper, lower) => MathF.Round(lower - upper)))
            .Distinct()
            .ToList();
        // One value must remain over all cards together, so a card that is even in itself but
        // spaced differently from the others fails too.
        Assert.Single(distances);
    }

    [Theory]
    [InlineData(typeof(showGameFirmLogs))]
    [InlineData(typeof(showGameWorldMissions))]
    public void A_short_list_on_a_tab_stands_on_a_pane_down_to_the_foot_of_the_window(Type tab)
    {
        // Calls fill the log and a mission fills the missions tab, so either case has a first row
        // to start from.
        FirmTabTests.AddCalls(1, 2);
        Missions.addRelationsBasedMission(MissionKind.Ceasefire, CountryId.Peru);
        var player = new Player().Open(tab);

        var row = Rows(player)[0];
        // Takes the last box in the row's lineage whose background is not fully transparent, as
        // the row may have a coloured box of its own.
        var pane = row.Lineage.OfType<Box>().Last(box => box.Background.Alpha > 0);
        // The pane may end up to 24 short of the window's foot: in a window 800 high it must reach
        // 776.
        Assert.True(pane.Bounds.Bottom >= player.Scene.Bounds.Bottom - 24, pane.Bounds.ToString());
        // Starting at least 40 above the first row shows that this is a pane around the list and
        // not the row's own background.
        Assert.True(pane.Bounds.Top <= row.Bounds.Top - 40, pane.Bounds.ToString());
    }
}
