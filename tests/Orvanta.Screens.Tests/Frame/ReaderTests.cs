/*
 * Drives panels by keys, typed letters and presses by name, and checks the words a screen reader
 * would speak. A test typically starts a game, sets the global state its panel reads, opens the
 * panel through `Listening`, which turns the reader on, and compares what `Heard` returns after a
 * step. `player.Desktop.Said` collects the readings in order: a count taken before a step shows
 * how many readings that step caused, and lets a test search the ones that came after it. The last
 * test needs no game and calls `ScreenReader.Speakable` directly.
 */
namespace Orvanta.Screens.Tests;

/// <summary>What a player who cannot see the screen hears, key by key.</summary>
public sealed class ReaderTests
{
    [Fact]
    public void A_switch_says_what_it_is_and_its_new_state_though_the_same_word_stands_elsewhere()
    {
        using var game = new TestGame();
        var player = Listening<showGameSettings>();

        // "Off" is on the panel already, beside the AI service, and must be said all the same.
        Assert.EndsWith("\nSound, switch, On.", Heard(player));
        // Enter works the switch through the focus and S through its letter. Both are compared
        // with the whole reading, so a bare "Off" without the name and the kind of control would
        // fail.
        Assert.Equal("Sound, switch, Off.", Heard(player.Press(Key.Enter)));
        Assert.Equal("Sound, switch, On.", Heard(player.Press(Key.S)));
    }

    [Fact]
    public void Switching_the_reader_says_the_state_after_the_change()
    {
        using var game = new TestGame();
        var player = Listening<showGameSettings>();

        Assert.Equal("Screen reader off.", Heard(player.Press(Key.A)));
        // The count is taken after the words that the reader is off, so the Tab that follows must
        // add nothing, although it is a key that moves the focus.
        var said = player.Desktop.Said.Count;
        Assert.Equal(said, player.Press(Key.Tab).Desktop.Said.Count);

        // Switching back on reads the panel afresh, and the reader's own line in it must already
        // show the new state.
        var whole = Heard(player.Press(Key.F1));
        Assert.StartsWith("Screen reader on.", whole);
        Assert.Contains("Screen reader, On.", whole);
    }

    [Theory]
    [InlineData(Key.A, "a")]
    [InlineData(Key.F1, "")]
    public void The_reader_can_be_switched_on_at_the_first_choice_of_language_whose_letters_do_not_take_the_key(
        Key key,
        string typed
    )
    {
        using var game = new TestGame();
        // A plain `Player` is used here and not `Listening`, because the reader must still be off
        // for the key to switch it on.
        var player = new Player().Open<showGameStartScreen>();
        Assert.IsType<menuSelectLanguage>(player.Panel);

        // The window sends the letter of the key after it, which would jump to the first language that begins with A.
        Assert.StartsWith("Screen reader on.", Heard(player.Press(key).Type(typed)));
        // Still at 1 of 30: had the typed "a" reached the list, the focus would have left the
        // first language.
        Assert.EndsWith(", button, selected, 1 of 30.", Heard(player));
        player.Press(Key.Enter);
        // Enter takes the language in focus, the first, and the reader's setting must outlast that
        // choice.
        Assert.Equal(1, Language.GlobalLanguageVariable);
        Assert.True(SaveManager.PlayerSettings.reader);
    }

    [Fact]
    public void A_panel_is_read_from_its_title_and_its_way_back_only_when_it_has_the_focus()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameTravel>();
        // The first reading is the notice that the reader is on, followed by the panel's title on
        // a line of its own.
        Assert.StartsWith($"Screen reader on.\n{Texts._GAMETEXT10299}.\n", Heard(player));
        // The way back is left out of the panel's reading, as a line of its own; below, with the
        // focus on it, it is the whole reading.
        Assert.DoesNotContain($"\n{Texts._GAMETEXT10006}.\n", Heard(player));

        var back = player.Find(Texts._GAMETEXT10006)!;
        Focus(player, back);
        Assert.Equal($"{Texts._GAMETEXT10006}, button.", Heard(player));
    }

    [Fact]
    public void What_is_still_to_choose_for_a_new_career_is_said_in_words()
    {
        using var game = new TestGame();
        var heard = Heard(Listening<showGameStartNewSinglePlayer>());
        // A step not yet chosen must be spoken with the words of `_GAMETEXT11932`, since question
        // marks tell a listener nothing.
        Assert.DoesNotContain("???", heard);
        Assert.Contains($"{Texts._GAMETEXT10257}: {Texts._GAMETEXT11932}.", heard);
        // The two steps follow each other as separate lines, each with its own label and the same
        // words for what is missing.
        Assert.Contains(
            $"{Texts._GAMETEXT10255}: {Texts._GAMETEXT11932}.\n{Texts._GAMETEXT10278}: {Texts._GAMETEXT11932}.",
            heard
        );
    }

    [Fact]
    public void A_tab_says_it_is_a_tab_and_which_is_selected()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMessages>();
        Assert.EndsWith("All, tab, selected.", Heard(player));

        // Tab moves the focus without opening the tab, so "selected" is missing here and comes
        // with the Enter below.
        Assert.Equal("News, tab.", Heard(player.Press(Key.Tab)));
        Assert.StartsWith("News, tab, selected.", Heard(player.Press(Key.Enter)));
    }

    [Fact]
    public void A_disabled_button_is_reached_and_says_it_is_unavailable_and_why()
    {
        using var game = TestGame.NewCareer();
        // The money is taken away before the panel opens, so that Invest is disabled from the
        // first reading on.
        Qv.Money = 0;
        Qv.updatePlayerData();
        var player = Listening<showGameTravelEmbassy>();
        var invest = player.Find(Texts._GAMETEXT11787)!;
        // Among the lines of the panel the button is named with its state alone. The kind of
        // control and the reason come when it has the focus, as the next check shows.
        Assert.Contains("Invest, unavailable.", Heard(player));

        Focus(player, invest);
        Assert.Equal($"Invest, button, unavailable.\n{Texts._GAMETEXT11868}", Heard(player));
        // A press that can do nothing says so again, rather than nothing at all.
        var said = player.Desktop.Said.Count;
        Assert.Equal($"Invest, button, unavailable.\n{Texts._GAMETEXT11868}", Heard(player.Press(Key.Enter)));
        Assert.Equal(said + 1, player.Desktop.Said.Count);
        // Being disabled does not cost the button its focus: the press leaves the very same
        // control in place, so the player can go on from there.
        Assert.Same(invest, player.Scene.Focus.Current);
    }

    // Letters typed on a name's button open its field and are the start of the new name; a C there is a letter, not a
    // screenshot.
    [Fact]
    public void Letters_typed_on_a_names_button_open_its_field_and_land_in_it()
    {
        using var game = new TestGame();
        var player = Listening<showGameStartNewSinglePlayer>();
        Focus(player, Texts._GAMETEXT10255);
        // The window sends typed text only where the focus takes it.
        Assert.True(player.Scene.Focus.TakesText);
        // The key comes first and the letter after it, as from a real window. The key opens the
        // card, and the letter must land in the field of a panel that was not there when the key
        // went down.
        player.Press(Key.C).Type("C");
        Assert.IsType<popSetName>(player.Panel);
        // The card is read as it opens, and its field last, with what it holds.
        Assert.EndsWith($"{Texts._GAMETEXT10255}, text field, C.", Heard(player));
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "screenshot*"));

        // The field already holds the "C" that opened it, so typing "ora" makes "Cora". A letter
        // lost or doubled on opening would show in the stored name.
        player.Type("ora").Press(Key.Enter);
        Assert.IsType<showGameStartNewSinglePlayer>(player.Panel);
        Assert.Equal("Cora", Qv.DiplomatName);

        // A space presses the button, and is not typed in the field it opens.
        Focus(player, Texts._GAMETEXT10255).Press(Key.Space).Type(" ");
        // The card opens again with the stored name, and the text ends at "Cora" with no space
        // behind it.
        Assert.IsType<popSetName>(player.Panel);
        Assert.EndsWith($"{Texts._GAMETEXT10255}, text field, Cora.", Heard(player));
    }

    [Fact]
    public void A_field_says_its_label_and_echoes_what_is_typed_and_erased()
    {
        using var game = new TestGame();
        // The card is shared by several kinds of name and takes its label from this value, so it
        // is set before the card opens.
        Qv.setNameType = NameType.Diplomat;
        var player = Listening<popSetName>();
        Assert.EndsWith("Diplomat's name, text field.", Heard(player));

        // An echo is the character itself, closed like a sentence; a space, which has no sound, is
        // said by name.
        Assert.Equal("A.", Heard(player.Type("A")));
        Assert.Equal("space.", Heard(player.Type(" ")));
        // The field holds "A B" before the Backspace. What was erased is named, so "deleted B."
        // leaves "A " and the next "deleted space." leaves "A".
        Assert.Equal("deleted B.", Heard(player.Type("B").Press(Key.Backspace)));
        Assert.Equal("deleted space.", Heard(player.Press(Key.Backspace)));
        // Leaving the field and coming back reads its label and what is left in it, which confirms
        // that both erasures took effect.
        Assert.Equal("Diplomat's name, text field, A.", Heard(player.Press(Key.Tab).Press(Key.Tab, shift: true)));
    }

    [Fact]
    public void The_approach_chooser_is_read_before_the_meeting_and_the_meeting_whole_after_it()
    {
        using var game = TestGame.NewCareer();
        // The meeting is prepared from a due mission before its entry view opens, because the view
        // and the pages after it work on the prepared encounter.
        Encounter.prepareMeeting(Contacts.DueMission(MissionKind.Ceasefire));
        var player = Listening<popupEnterView>();
        // Counted after the entry view has been read, so that the two readings expected below are
        // those of the wait and the chooser.
        var said = player.Desktop.Said.Count;
        player.Press(Texts._GAMETEXT10669).AwaitReplies().Frames(2);
        Assert.IsType<menuSelectMeetingGeneralApproach>(player.Panel);

        // The wait, then the chooser alone: nothing of the meeting is read under it or over it.
        Assert.Equal(said + 2, player.Desktop.Said.Count);
        var chooser = player.Desktop.Said[^1];
        // The chooser cuts off the words of the wait, which no longer matter once there is
        // something to choose.
        Assert.True(chooser.Interrupts);
        // After a long story the chooser says what it is for, not its name alone.
        Assert.StartsWith($"{Texts._GAMETEXT11241}.\n{Texts._GAMETEXT11455}\n", chooser.Text);
        Assert.EndsWith($", button, 1 of {Meetings.ApproachCount}.", chooser.Text);
        // The first line of the story stands for the meeting as a whole: if it is missing from the
        // chooser's reading, the page underneath was not read along with it.
        Assert.DoesNotContain(Encounter.Page().Story.Split('\n')[0], chooser.Text);

        // Once it is chosen, the meeting is read whole in its manner, and then the focus on the first answer with its
        // place: the other answers say themselves as the arrows reach them, not as a string before the focus.
        var meeting = Heard(player.Press(Key.Right).Press(Key.Enter));
        Assert.IsType<showGameTravelEnterMeeting>(player.Panel);
        // Right moves from the first approach to the second and Enter takes it, hence 2.
        Assert.Equal(2, Qv.meetingGeneralApproach);
        Assert.Contains(Encounter.Page().Story.Split('\n')[0], meeting);
        var answers = Encounter.Page().Options;
        Assert.Equal(4, answers.Count);
        // The first answer is announced by its number, with its title on the next line. The full
        // stop after the number comes from the reader, not from the text.
        Assert.Contains($"{Texts._GAMETEXT11991.Fill(("number", 1))}.\n{answers[0].Title}", meeting);
        // A title framed by line breaks would mean that the answer was read out as a line of its
        // own ahead of the focus.
        foreach (var answer in answers.Skip(1))
            Assert.DoesNotContain($".\n{answer.Title}.\n", meeting);
        Assert.Contains(answers[0].Line, meeting);
        Assert.EndsWith(", button, 1 of 4.", meeting);
        Assert.Contains($"{answers[1].Title}.\n", Heard(player.Press(Key.Down)));
    }

    [Fact]
    public void While_the_next_person_is_sought_the_answers_say_so_and_keep_the_focus()
    {
        using var game = TestGame.NewCareer();
        Encounter.prepareConference(TestGame.AddConference(CountryId.France, startDays: 0, joined: true));
        var player = Listening<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
        // With the dice at their highest the request fails, which brings up the page where another
        // person can be sought. The lowest rolls, set below, let the next press go on to that
        // search.
        game.Dice.Otherwise = (max, _) => max;
        player.Press(Key.One).AwaitReplies();
        Assert.True(Qv.failedGettingMission);

        game.Dice.Otherwise = (_, min) => min;
        // There is no `AwaitReplies` after this press: the reading wanted is the one given while
        // the search still runs, and `pauseClick` confirms that it does.
        player.Press(Key.One);
        Assert.True(Qv.pauseClick);
        // A wait keeps the focus but is no button to press.
        Assert.EndsWith(Texts._GAMETEXT10352, Heard(player));
        Assert.DoesNotContain(Texts._GAMETEXT11405, Heard(player));
        Assert.DoesNotContain(Texts._GAMETEXT10438, Heard(player));

        // Once the reply is in, the focus is on the first of the new answers, without a key having
        // been pressed.
        Assert.EndsWith(", button, 1 of 4.", Heard(player.AwaitReplies().Frames(2)));
        Assert.StartsWith(Texts._GAMETEXT11991.Fill(("number", 1)), player.Scene.Focus.Current!.Speech.First());
    }

    [Fact]
    public void The_arrows_go_through_the_answers_by_their_numbers_and_each_says_where_it_stands()
    {
        using var game = TestGame.NewCareer();
        Encounter.prepareConference(TestGame.AddConference(CountryId.France, startDays: 0, joined: true));
        var player = Listening<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
        Assert.EndsWith(", button, 1 of 4.", Heard(player));

        // They stand two by two, where Down from the first would go to the third.
        foreach (var number in new[] { 2, 3, 4 })
            Assert.EndsWith($", button, {number} of 4.", Heard(player.Press(Key.Down)));
        // Down from the fourth answer says that the list ends and leaves the focus there; the Up
        // that follows therefore reaches 3, not 4.
        Assert.Equal($"{Texts._GAMETEXT11761}.", Heard(player.Press(Key.Down)));
        Assert.EndsWith(", button, 3 of 4.", Heard(player.Press(Key.Up)));
        // The third answer stands at the left edge, where a move by layout would find nothing. By
        // number, Left goes back to the second.
        Assert.EndsWith(", button, 2 of 4.", Heard(player.Press(Key.Left)));
    }

    [Fact]
    public void A_page_that_an_answer_brings_at_once_is_read_once()
    {
        using var game = TestGame.NewCareer();
        Encounter.prepareConference(TestGame.AddConference(CountryId.France, startDays: 0, joined: true));
        var player = Listening<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
        // The lowest rolls make the person offer a mission, which `OfferMission` confirms before
        // the count is taken.
        game.Dice.Otherwise = (_, min) => min;
        player.Press(Key.One).AwaitReplies();
        Assert.True(Qv.OfferMission);
        var said = player.Desktop.Said.Count;

        // This answer brings its page with no reply to wait for. The extra frames give a second,
        // repeated reading the time to turn up.
        player.Press(Key.One).Frames(3);
        var readings = player.Desktop.Said.Skip(said).ToList();
        Assert.Single(readings);
        Assert.Contains(Texts._GAMETEXT11866, readings[0].Text);
    }

    [Fact]
    public void A_chooser_of_countries_says_its_title_the_focused_one_and_the_count_not_every_name()
    {
        using var game = TestGame.NewCareer();
        // The same chooser serves more than one purpose; this value makes it list the countries in
        // full, so it must be set before opening.
        Qv.selectScreenForSearchCountry = CountrySearch.WholeList;
        var player = Listening<menuSelectCountry>();

        Assert.EndsWith($" of {CountryData.All.Count}.", Heard(player));
        // A bound on the lines is enough: title, focused country and count fit in fewer than
        // eight, a list of names would not.
        Assert.True(Heard(player).Split('\n').Length < 8, Heard(player));
        // A letter that keeps the same country says it again, so that no letter goes unanswered.
        var said = player.Type("F").Type("r").Desktop.Said.Count;
        // Letters typed in a row build one beginning. "Fr" has reached France, and the "a" that
        // makes it "Fra" keeps it there, which must still add one reading.
        Assert.StartsWith("France, button, ", Heard(player));
        Assert.Equal(said + 1, player.Type("a").Desktop.Said.Count);
        Assert.StartsWith("France, button, ", Heard(player));
        // The letter of the one name that it begins, typed again, says that name again: there is no other.
        Assert.StartsWith("Qatar, button, ", Heard(player.Type("Q")));
        said = player.Desktop.Said.Count;
        Assert.StartsWith("Qatar, button, ", Heard(player.Type("Q")));
        Assert.Equal(said + 1, player.Desktop.Said.Count);
    }

    [Fact]
    public void The_languages_to_learn_are_read_as_the_focused_one_and_the_count_and_a_letter_jumps()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameLearningLanguages>();
        // The number of rows depends on the window, so it is measured on the open page and not
        // written down.
        var count = PagerTests.Rows(player).Count;

        // Where a row stands is said in the whole list, not on its page.
        Assert.EndsWith($", button, 1 of {LearningLanguages.Taught.Count()}.", Heard(player));
        Assert.True(Heard(player).Length < 1_000, Heard(player));
        // A letter that names a row of another page turns to it, and says the page before the row.
        var pages = (LearningLanguages.Taught.Count() + count - 1) / count;
        // The page count is a division rounded up: 25 languages at 11 to a page, for example, give
        // (25 + 10) / 11 = 3 pages. Spanish stands on the last page but one.
        Assert.StartsWith($"Page {pages - 1} of {pages}.\nSpanish.\n", Heard(player.Type("Sp")));
    }

    [Fact]
    public void A_page_of_cultures_is_read_as_its_count_once_and_the_focused_row_not_every_row()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameLearningCulture>();
        var heard = Heard(player);
        var rows = PagerTests.Rows(player).Count;
        // Adding `rows - 1` before dividing rounds up, so a last page that is partly filled still
        // counts as a page.
        var page = Texts._GAMETEXT11888.Fill(("page", 1), ("pages", (CountryData.All.Count + rows - 1) / rows));

        // The first and the last place where the phrase occurs are the same, so it is not
        // repeated.
        Assert.Equal(heard.IndexOf(page, StringComparison.Ordinal), heard.LastIndexOf(page, StringComparison.Ordinal));
        // The second country stands for the rows without the focus, whose names are left to the
        // arrows.
        Assert.DoesNotContain(Map.CountryText(CountryData.All[1].Id), heard);
        Assert.True(heard.Length < 1_000, heard);
        Focus(player, Map.CountryText(CountryData.All[0].Id));
        // Places are counted from 1 through the whole list, so Down from the first country says 2.
        Assert.Contains($", button, 2 of {CountryData.All.Count}.", Heard(player.Press(Key.Down)));

        // The last row of a page leads on to the first of the next, and First and Last are the whole list's.
        var pages = (CountryData.All.Count + rows - 1) / rows;
        var next = Texts._GAMETEXT11888.Fill(("page", 2), ("pages", pages));
        // The focus is already on row 2, so the loop starts there and stops on the last row. With
        // 11 rows it presses Down 9 times, from 2 to 11, and the next Down has to turn the page.
        for (var row = 2; row < rows; row++)
            player.Press(Key.Down);
        Assert.StartsWith($"{next}.\n", Heard(player.Press(Key.Down)));
        Assert.Contains($", button, {rows + 1} of {CountryData.All.Count}.", Heard(player));
        // Going back over the edge lands on the last row of the page before, not on its first, so
        // Up undoes the Down that turned the page.
        Assert.Contains($", button, {rows} of {CountryData.All.Count}.", Heard(player.Press(Key.Up)));
        // From the first row a further page up has nowhere to go, and the reader says so with its
        // own phrase for the start of the list. The phrase for the end answers both Down and
        // PageDown.
        Assert.Equal($"{Texts._GAMETEXT11760}.", Heard(player.Press(Key.Home).Press(Key.PageUp)));
        Assert.Equal($"{Texts._GAMETEXT11761}.", Heard(player.Press(Key.End).Press(Key.Down)));
        Assert.Equal($"{Texts._GAMETEXT11761}.", Heard(player.Press(Key.PageDown)));
    }

    [Fact]
    public void A_speed_says_where_it_stands_among_the_speeds_as_the_arrows_cross_their_two_columns()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<menuSelectTimeSpeed>();

        Assert.EndsWith(", button, selected, 1 of 6.", Heard(player));
        // With the reader on, the focus is known, so the first arrow moves it down a row.
        Assert.StartsWith($"{Map.gameSpeedName(2)}.", Heard(player.Press(Key.Down)));
        // The places run across the two columns, so Down from the first passes over the second,
        // which stands beside it, and lands on the third.
        Assert.EndsWith(", button, 3 of 6.", Heard(player));
    }

    [Fact]
    public void An_option_that_the_keyboard_passes_is_read_once_and_not_said_to_be_chosen()
    {
        using var game = new TestGame();
        var player = Listening<menuSelectDifficulty>();
        // Counted after the chooser's opening has been read, so that the arrow below must account
        // for exactly one more reading.
        var said = player.Desktop.Said.Count;

        var passed = Heard(player.Press(Key.Down));
        Assert.EndsWith(", button, 2 of 5.", passed);
        // Reaching an option with the arrows is not a decision: the words for a chosen option must
        // stay away until the player takes one.
        Assert.DoesNotContain(Texts._GAMETEXT11409, passed);
        Assert.Equal(said + 1, player.Desktop.Said.Count);
    }

    [Fact]
    public void Closing_a_pop_up_gives_the_focus_back_to_what_opened_it()
    {
        using var game = TestGame.NewCareer();
        // The destination is set before the panel opens, so that its hotel button is there to be
        // found and focused.
        Qv.selectedCountryDestination = CountryId.Belgium;
        var player = Listening<showGameTravelDestination>();
        var hotel = player.Find(Texts._GAMETEXT10498)!;
        Focus(player, hotel);

        player.Press(Key.Enter).Press(Key.Escape);
        // The control in focus is recognised by its text, so the check holds even if the panel has
        // built its buttons anew.
        Assert.Equal(Texts._GAMETEXT10498, player.Scene.Focus.Current!.Texts.First());
        // The return is read as the panel's title and then the button, which tells the player both
        // where they are and what has the focus.
        Assert.StartsWith($"{Texts._GAMETEXT10497}.\n{Texts._GAMETEXT10498}.", Heard(player));
    }

    [Theory]
    [InlineData("Learn", "Languages")]
    [InlineData("World news", "Relations")]
    public void Back_from_a_tab_reached_from_another_gives_the_focus_to_the_button_that_opened_the_first(
        string area,
        string tab
    )
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainOffice>();

        // One Escape undoes both presses. The second tab was reached sideways from the first, so
        // it adds no step to the way back.
        player.Press(area).Press(tab).Press(Key.Escape);
        Assert.IsType<showGameMainOffice>(player.Panel);
        Assert.Equal(area, player.Scene.Focus.Current!.Texts.First());
        Assert.Equal($"{StatusHeader.FirmTitle}.\n{area}, button.", Heard(player));
    }

    [Fact]
    public void The_hotel_chooser_opens_on_the_room_booked_and_the_visa_chooser_names_no_country_before_one_is_chosen()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameTravel>();
        Focus(player, Texts._GAMETEXT10534);
        // `FindIndex` counts from 0 and the reader from 1, so the hotel at index 2 is said to be
        // the third.
        var booked = Hotel.All.ToList().FindIndex(hotel => hotel.Id == Qv.HotelStay) + 1;

        Assert.Contains($", button, selected, {booked} of {Hotel.All.Count}.", Heard(player.Press(Key.Enter)));
        // The focus must be on the booked hotel itself; being marked as selected somewhere in the
        // list would not be enough.
        Assert.StartsWith(Travel.selectedHotelText(Qv.HotelStay), player.Scene.Focus.Current!.SpokenLabel);
        // Enter on the room booked books nothing again, and says so rather than nothing.
        var said = player.Desktop.Said.Count;
        Assert.Contains($", button, selected, {booked} of {Hotel.All.Count}.", Heard(player.Press(Key.Enter)));
        Assert.Equal(said + 1, player.Desktop.Said.Count);
        Assert.IsType<menuSelectHotel>(player.Panel);

        Qv.selectedCountryDestination = 0;
        // With no destination, the reading goes from the title straight to the next line, so no
        // country is named in it.
        Assert.StartsWith($"{Texts._GAMETEXT10603}.\n", Heard(player.Open<menuSelectVisa>()));
    }

    // The choosers of a career not yet begun spend nothing, and open on their first option.
    [Theory]
    [InlineData(_GAMETEXT10258, typeof(menuSelectDifficulty))]
    [InlineData(_GAMETEXT10270, typeof(menuSelectSkill))]
    public void A_chooser_that_opens_on_its_first_option_takes_it_on_the_first_enter(Entry step, Type chooser)
    {
        using var game = new TestGame();
        var player = Listening<showGameStartNewSinglePlayer>();
        Focus(player, Texts[step]).Press(Key.Enter);
        Assert.IsType(chooser, player.Panel);
        // Nothing has been chosen yet, so "selected" is missing from the reading. The total is
        // left open because the pattern serves two choosers.
        Assert.Matches(@", button, 1 of \d+\.$", Heard(player));

        player.Press(Key.Enter);
        Assert.IsType<showGameStartNewSinglePlayer>(player.Panel);
        // Easy is the first difficulty, so it must be the one taken. For the skill any value above
        // 0 shows that a choice was stored.
        Assert.True(step == _GAMETEXT10258 ? Qv.Difficulty == DifficultyLevel.Easy : Qv.selectedSkill > 0);
    }

    [Fact]
    public void Down_from_the_last_step_of_a_new_career_goes_on_to_its_start_as_Tab_does()
    {
        using var game = new TestGame();
        var player = Focus(Listening<showGameStartNewSinglePlayer>(), Texts._GAMETEXT10270);

        Assert.StartsWith($"{Texts._GAMETEXT10260}, button", Heard(player.Press(Key.Down)));
        // Up returns to the step that Down came from, which also puts the focus back for the same
        // move made with Tab.
        Assert.Contains(Texts._GAMETEXT10270, Heard(player.Press(Key.Up)));
        Assert.StartsWith($"{Texts._GAMETEXT10260}, button", Heard(player.Press(Key.Tab)));
    }

    [Theory]
    [InlineData(typeof(showGameTravel))]
    [InlineData(typeof(showGameMainMap))]
    public void Escape_from_the_messages_goes_back_to_the_screen_whose_header_opened_them(Type screen)
    {
        using var game = TestGame.NewCareer();
        var player = Listening(screen);
        // The header's button is found by what it speaks, in any of its lines, and not by its
        // visible text.
        var messages = player.Buttons.First(button => button.Speech.Any(line => line.Contains(Texts._GAMETEXT10295)));
        Focus(player, messages).Press(Key.Enter);
        Assert.IsType<showGameMessages>(player.Panel);

        // Two different starting screens show that Escape follows the way the player came and not
        // a fixed parent of the messages.
        Assert.IsType(screen, player.Press(Key.Escape).Panel);
    }

    [Fact]
    public void A_destination_just_chosen_is_said_by_name_though_a_button_names_it_too()
    {
        using var game = TestGame.NewCareer();
        Db.addMissionsData(
            new()
            {
                MissionID = 1,
                MissionStatus = MissionState.Open,
                MissionCountryID = CountryId.Belgium,
                MissionStartDays = 9,
            }
        );
        var player = Listening<showGameTravelDestination>();
        var belgium = Map.CountryText(CountryId.Belgium);

        player.Press(belgium);
        // The name must stand on a line of its own with the capital after it. The mission's
        // button, which also carries the name, does not count as having said it.
        Assert.Contains($"\n{belgium}.\n{Map.CapitalText(CountryId.Belgium)}.\n", Heard(player));
    }

    [Fact]
    public void Up_from_confirming_a_destination_goes_to_the_row_above()
    {
        using var game = TestGame.NewCareer();
        Qv.selectedCountryDestination = CountryId.Belgium;
        var player = Listening<showGameTravelDestination>();
        var confirm = player.Find(Texts._GAMETEXT10612)!;
        Focus(player, confirm);

        // Up goes by the layout here and reaches the row above the confirm button, whose label
        // opens the reading.
        Assert.StartsWith($"{Texts._GAMETEXT10655}.", Heard(player.Press(Key.Up)));
    }

    [Fact]
    public void After_joining_a_conference_the_focus_stays_in_the_list_and_the_seat_is_said()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameTravelWorldConferences>();
        // The fee is part of the label, so the button is found by how its text begins; a button
        // without text counts as an empty one.
        var join = player.Buttons.First(button =>
            (button.Texts.FirstOrDefault() ?? "").StartsWith("Join for", StringComparison.Ordinal)
        );
        Focus(player, join);
        // A row of the calendar says where it stands in the whole of it.
        Assert.EndsWith($", button, 1 of {SaveManager.game.tblConferences.Count}.", Heard(player));

        player.Press(Key.Enter);
        Assert.Contains(Conferences.conferenceStatusJoinText(Conferences.Joined), Heard(player));
        // The focus stays on the row acted on, where the word that the seat is taken stands in for the button, so
        // that a second press cannot pay for the next row.
        Assert.Contains(Conferences.conferenceStatusJoinText(Conferences.Joined), player.Scene.Focus.Current!.Texts);
        // The control in focus is no longer the button that was pressed, so the row is recognised
        // by its height on the screen, within 20 units of the old middle.
        Assert.True(Math.Abs(player.Scene.Focus.Current.Bounds.MidY - join.Bounds.MidY) < 20);
    }

    [Fact]
    public void Page_keys_move_the_focus_with_the_page_and_say_where_it_landed()
    {
        using var game = TestGame.NewCareer();
        for (var i = 1; i <= 13; i++)
            Contacts.Add(name: $"Envoy {i}");
        var player = Listening<showGameMakeACall>();

        // The rows of the list, read in lines, and not the clock, whose reading also says what a press does.
        var rows = () =>
            player
                .Buttons.Where(button =>
                    button.Speech.Any(said =>
                        said.Contains('\n') && !said.StartsWith(Texts._GAMETEXT10365, StringComparison.Ordinal)
                    )
                )
                .ToList();
        // The list has 16 rows, three more than are added here, at 12 to a page. Page 2 therefore
        // begins with row 13, where the focus lands.
        Assert.StartsWith("Page 2 of 2.\n", Heard(player.Press(Key.PageDown)));
        Assert.Same(rows()[0], player.Scene.Focus.Current);
        Assert.EndsWith(", button, 13 of 16.", Heard(player));

        Assert.StartsWith("Page 1 of 2.\n", Heard(player.Press(Key.PageUp)));
        // Home and End work on the whole list: the first goes back to page 1, the second to the
        // last row of page 2.
        Assert.StartsWith("Page 2 of 2.\n", Heard(player.Press(Key.Home).Press(Key.End)));
        Assert.Same(rows()[^1], player.Scene.Focus.Current);
        Assert.StartsWith("Page 1 of 2.\n", Heard(player.Press(Key.Home)));
        // `rows` is a function because turning the page changes the buttons; a list kept from the
        // start would hold those of another page.
        Assert.Same(rows()[0], player.Scene.Focus.Current);
    }

    // The arrow that points past the page arrows goes on to the next page, as it does past the last row; it is not the
    // end of the list.
    [Fact]
    public void An_arrow_past_the_page_arrows_turns_the_page()
    {
        using var game = TestGame.NewCareer();
        for (var i = 1; i <= 13; i++)
            Contacts.Add(name: $"Envoy {i}");
        var player = Listening<showGameMakeACall>();
        Focus(player, Texts._GAMETEXT10524);
        Assert.StartsWith("Page 2 of 2.\n", Heard(player.Press(Key.Right)));
        Assert.EndsWith(", button, 13 of 16.", Heard(player));

        Focus(player, Texts._GAMETEXT10525);
        // Moving backwards enters the page at its end: Left from the arrow for the page before
        // lands on row 12, the last of page 1, not on row 1.
        Assert.StartsWith("Page 1 of 2.\n", Heard(player.Press(Key.Left)));
        Assert.EndsWith(", button, 12 of 16.", Heard(player));
    }

    [Fact]
    public void Messages_are_reached_one_by_one_and_each_says_where_it_stands()
    {
        using var game = TestGame.NewCareer();
        for (var id = 1; id <= 13; id++)
            Db.addEventsData(
                new()
                {
                    EventID = id,
                    EventCategory = EventGroup.Donation,
                    EventType = EventKind.AnonymousDonation,
                    EventSelected = id,
                }
            );
        var player = Listening<showGameMessages>();
        var messages = Db.getEventsDataAll();
        // The reader closes a headline with its own full stop, so one already in the text is cut
        // off here and put back through `isNew`.
        string Headline(int at) => Inbox.Describe(messages[at]).Text.Split('\n')[0].TrimEnd('.');

        // The tabs and the page's arrows lead on to the first message, not past the list to the way back. None had
        // been seen, so each says after itself that it is new.
        var isNew = $".\n{Texts._GAMETEXT11750}";
        Focus(player, Texts._GAMETEXT11100);
        Assert.Equal($"{Headline(0)}{isNew}, 1 of 13.", Heard(player.Press(Key.Tab).Press(Key.Tab)));
        Assert.Equal($"{Headline(1)}{isNew}, 2 of 13.", Heard(player.Press(Key.Down)));
        // Thirteen messages at twelve to a page leave one for page 2, the message at index 12, and
        // its place is still counted in the whole list.
        Assert.Equal($"Page 2 of 2.\n{Headline(12)}{isNew}, 13 of 13.", Heard(player.Press(Key.PageDown)));
    }

    [Fact]
    public void While_the_clock_runs_a_message_an_offer_and_a_reminder_are_said_and_the_passing_days_are_not()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameTravel>();
        var heard = player.Desktop.Said.Count;

        Db.addEventsData(
            new()
            {
                EventID = 1,
                EventCategory = EventGroup.Donation,
                EventType = EventKind.AnonymousDonation,
            }
        );
        player.WaitDays(2);
        var said = player.Desktop.Said.Skip(heard).ToList();
        // News that arrives by itself waits its turn: it is read without cutting off what is being
        // said.
        Assert.Contains(said, line => line.Text.Contains("Messages: 1.") && !line.Interrupts);
        // The age and day change as the clock runs, and saying them would bury the message under a
        // line for each day.
        Assert.DoesNotContain(said, line => line.Text.Contains(Functions.AgeAndDay(Qv.PlayerAge, Qv.DayPass)));

        // The ring is raised inside `Do`, and two frames are run after it so that the reader can
        // notice the changed state.
        player.Do(() => Qv.Line.Rang()).Frames(2);
        Assert.Contains(Texts._GAMETEXT11956, Heard(player));

        player
            .Do(() =>
            {
                Qv.Line.HangUp();
                (Qv.showEventPopup, Qv.eventOptionShow, Qv.eventCountryIDShow) = (
                    true,
                    Reminder.MeetingDue,
                    CountryId.France
                );
            })
            .Frames(2);
        Assert.IsType<popupEvent>(player.Panel);
        Assert.Contains(Texts._GAMETEXT11136.Fill(("countryName", Map.CountryText(CountryId.France))), Heard(player));
    }

    [Fact]
    public void While_the_clock_runs_a_message_that_arrives_is_said_by_what_it_says()
    {
        using var game = TestGame.NewCareer();
        var language = LearningLanguages.Taught.First();
        // One day is left on the queued language, so the single day waited below completes it and
        // sends the message.
        Db.addQueueData(
            new()
            {
                QueueID = 1,
                QueueType = QueueKind.Language,
                QueueSelected = language,
                QueueDays = 1,
            }
        );
        var player = Listening<showGameTravel>();
        var heard = player.Desktop.Said.Count;

        player.WaitDays(1);
        var arrived = Db.getEventsDataAll().Single();
        // The message comes first and the new count after it in the same reading. The whole run of
        // readings is searched, since another may have followed.
        Assert.Contains(
            player.Desktop.Said.Skip(heard),
            line =>
                line.Text.StartsWith(Inbox.Describe(arrived).Text, StringComparison.Ordinal)
                && line.Text.Contains("\nMessages: 1.")
        );
    }

    [Fact]
    public void While_the_clock_runs_a_meeting_that_opens_is_said()
    {
        using var game = TestGame.NewCareer();
        Contacts.GiveMission(Contacts.Add(country: CountryId.France, name: "Noor Haddad"), startDays: 2);
        var player = Listening<showGameTravel>();
        var heard = player.Desktop.Said.Count;

        // The reminder of the day before stops the clock, which runs on once it is read, and the opening is told.
        player.WaitDays(3).Press(Key.Escape).WaitDays(2);
        Assert.IsType<OpeningNotice>(player.Panel);
        // The number of doors and the city must stand in one reading, so two separate ones that
        // each hold half would not do.
        Assert.Contains(
            player.Desktop.Said.Skip(heard),
            line => line.Text.Contains(Texts._GAMETEXT11719.Fill(("doors", 1))) && line.Text.Contains("Paris")
        );
    }

    [Fact]
    public void A_call_for_a_mission_is_not_said_to_have_come_to_nothing_while_its_answer_is_on_the_way()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        var person = Contacts.Add(500);
        var player = Listening<showGameMakeACall>().Press(person.PersonName).Press(Texts._GAMETEXT10298);
        var ask = player.Find(Network.callTextTitle(CallReason.AskForMission))!;
        Focus(player, ask);
        // Counted once the focus is on the request, so the search below covers what is said from
        // the press until the mission is on show.
        var heard = player.Desktop.Said.Count;

        player.Press(Key.Enter).Press(Texts._GAMETEXT11532).AwaitReplies();
        Assert.IsType<popupMissionView>(player.Panel);
        // Its last stop gives way to the words that say what the control is.
        var nothing = Texts._GAMETEXT11536.TrimEnd('.');
        // A false report would be followed by others and no longer be the latest, so each reading
        // since the press is looked at.
        Assert.DoesNotContain(player.Desktop.Said.Skip(heard), line => line.Text.Contains(nothing));
    }

    [Fact]
    public void The_news_button_says_what_its_badge_counts()
    {
        using var game = TestGame.NewCareer();
        News.Report(NewsKind.PeaceSigned, CountryId.Norway, CountryId.None);
        News.Report(NewsKind.PeaceSigned, CountryId.Japan, CountryId.None);

        // The badge shows a bare number; spoken, it must come with the button's name and what is
        // counted, here the two reports made above.
        Assert.Contains($"\n{Texts._GAMETEXT10499}: 2 reports.\n", Heard(Listening<showGameMainOffice>()));
    }

    [Fact]
    public void The_header_is_read_on_its_key_alone_and_a_figure_is_said_when_the_player_changes_it()
    {
        using var game = TestGame.NewCareer();
        (Qv.Experience, Qv.ExperienceUsed) = (10_000, 4_000);
        Qv.updatePlayerData();
        // The calendar is emptied so that the conference added next, with its fee of 2,000, is the
        // one that can be joined below.
        SaveManager.game.tblConferences.Clear();
        TestGame.AddConference(CountryId.Japan, 5, fee: 2_000);
        var player = Listening<showGameTravelWorldConferences>();
        var money = $"{Texts._GAMETEXT10294}: {Figures.Money(Qv.Money)}.";
        Assert.DoesNotContain(money, Heard(player));

        // The header shows the experience that can be used, and says the same.
        var header = Heard(player.Press(Key.F2)).Split('\n');
        // 10,000 gained less 4,000 used leaves 6,000. The money and this figure must be the first
        // two lines, in that order.
        Assert.Equal([money, $"{Texts._GAMETEXT10383}: 6,000."], header[..2]);
        Assert.Contains($"{Functions.AgeAndDay(Qv.PlayerAge, Qv.DayPass)}.", header);

        Focus(player, "Join for $2,000").Press(Key.Enter);
        // Built after the fee has been paid, so it holds the new amount and differs from `money`
        // above.
        var paid = $"{Texts._GAMETEXT10294}: {Figures.Money(Qv.Money)}.";
        // The new amount is said once with the joining, and leaving the screen afterwards must not
        // bring it up again.
        Assert.Single(Heard(player).Split('\n'), line => line == paid);
        Assert.DoesNotContain(paid, Heard(player.Press(Key.Escape)));
    }

    // The day's charge is the only change the player did not make, and it is said as it is taken, with what it paid for,
    // after whatever is being read.
    [Theory]
    [InlineData(false, "Hotel for the day")]
    [InlineData(true, "Hotel and bodyguard for the day")]
    public void The_money_that_a_day_of_the_stay_takes_is_said_as_it_goes_with_what_it_paid_for(
        bool guarded,
        string paidFor
    )
    {
        using var game = TestGame.NewCareer();
        TestGame.StayIn(CountryId.Morocco, guarded: guarded);
        (Qv.tickSelectedTime, Qv.Cooldown) = (5, Map.gameSpeed(5));
        var player = Listening<showGameMainOffice>();
        var said = player.Desktop.Said.Count;
        // The charge is put into words before the day passes, from what the stay costs, and then
        // looked for among the readings of that day.
        var charge = $"{paidFor}: {Figures.Money(Qv.SpendingStay)}.";

        player.WaitDays(1);
        var day = Assert.Single(player.Desktop.Said.Skip(said), reading => reading.Text.Contains(charge));
        // The amount left comes first and the reason on the line after it; `Qv.Money` is read here
        // after the charge, so it is the new amount.
        Assert.Contains($"{Texts._GAMETEXT10294}: {Figures.Money(Qv.Money)}.\n{charge}", day.Text);
        Assert.False(day.Interrupts);
    }

    [Fact]
    public void The_header_is_not_said_again_over_a_chooser_on_the_next_screen_or_in_another_language()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainOffice>();
        var (clock, money) = ($"{Texts._GAMETEXT10365}:", $"{Texts._GAMETEXT10294}:");

        // Over a chooser the clock cannot be pressed and leaves out what a press would do: that is no change of it.
        Assert.DoesNotContain(clock, Heard(player.Press(Texts._GAMETEXT10299).Press(Texts._GAMETEXT10534)));
        Assert.IsType<menuSelectHotel>(player.Panel);
        // The first Escape closes the chooser and the second leaves the travel screen. The clock
        // may not be read again on the one, nor the money on the other.
        Assert.DoesNotContain(clock, Heard(player.Press(Key.Escape)));
        Assert.DoesNotContain(money, Heard(player.Press(Key.Escape)));

        player.Do(() => Language.Instance.SetLangugae(20));
        // The label is fetched anew because the language has changed; the `money` built earlier
        // still holds the old words and would prove nothing.
        Assert.DoesNotContain($"{Texts._GAMETEXT10294}:", Heard(player));
        Assert.Contains($"{Texts._GAMETEXT10294}:", Heard(player.Press(Key.F2)));
    }

    [Fact]
    public void The_keys_are_listed_the_map_names_its_own_and_a_chooser_details_the_focused_option()
    {
        using var game = TestGame.NewCareer();
        var keys = new Player().Open<menuSelectKeyboard>().Text;
        Assert.All(["PgUp", "PgDn", "Home", "End", "1–4"], key => Assert.Contains(key, keys));
        Assert.Contains("+ and −", new Player().Open<showGameMainMap>().Text);

        var player = new Player().Open<menuSelectDifficulty>().Press(Key.Down).Press(Key.Down).Press(Key.Down);
        var focused = Assert.IsType<Button>(player.Scene.Focus.Current);
        // With the reader off, the option that the arrows reach is both focused and selected, and
        // the chooser shows its details.
        Assert.True(focused.IsSelected);
        Assert.NotNull(player.Find(Texts._GAMETEXT10261));
    }

    /// <summary>
    /// Phrases are joined by line breaks, and a full stop is added where a line has no ending: "Go"
    /// becomes "Go.", while "Wait…" stays as it is. A blank phrase is dropped. A phrase with a line
    /// break in it is closed line by line. Full-width Chinese marks count as endings, and so does a
    /// mark just inside a closing quote or bracket, but “yes” without one gets its stop after the
    /// quote.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Ready?", "Go", "Wait…", "Done." }, "Ready?\nGo.\nWait…\nDone.")]
    [InlineData(new[] { "准备好了吗？", " ", "开始：" }, "准备好了吗？\n开始：")]
    [InlineData(new[] { "Speed 4\nOne day lasts 7 seconds, button" }, "Speed 4.\nOne day lasts 7 seconds, button.")]
    [InlineData(
        new[] { "“Thank you.”", "« Merci. »", "(See the map.)", "They said “yes”" },
        "“Thank you.”\n« Merci. »\n(See the map.)\nThey said “yes”."
    )]
    public void Each_phrase_ends_as_a_sentence_once(string[] phrases, string spoken) =>
        Assert.Equal(spoken, ScreenReader.Speakable(phrases));
}
