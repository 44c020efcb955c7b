/*
 * Plays whole screens by key presses and compares what the screen reader says with the words
 * expected. Each test first opens a TestGame, because the panels work on shared static state such
 * as Qv and the language, and only then makes a player. Listening gives a player whose reader is
 * on before the panel opens, so the opening itself is heard; new Player leaves the reader as the
 * settings have it. Heard returns just the last utterance, while Desktop.Said keeps the list,
 * which tests count or index when an utterance could be repeated or followed by another.
 */
namespace Orvanta.Screens.Tests;

/// <summary>How a player who plays by ear finds the way: where a back lands, what a key that moves nothing says.</summary>
public sealed class ListeningTests
{
    [Fact]
    public void A_back_from_any_tab_gives_the_office_button_that_opened_the_screen_the_focus_and_names_the_office()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainOffice>();
        // Taken after the career has begun, since these texts follow the language that is set at
        // that moment.
        var (news, wars, relations) = (Texts._GAMETEXT10499, Texts._GAMETEXT11607, Texts._GAMETEXT10589);

        Focus(player, Texts._GAMETEXT10293).Press(Key.Enter);
        // The second tab is opened from the first, yet one Escape goes straight to the office. The
        // focus belongs on the button that left the office, not on the tab pressed last.
        Focus(player, Texts._GAMETEXT11800).Press(Key.Enter).Press(Key.Escape);
        Assert.IsType<showGameMainOffice>(player.Panel);
        // The whole utterance is compared, so a return to an office already heard says its title
        // and the focused button and nothing in between.
        Assert.Equal($"{StatusHeader.FirmTitle}.\n{Texts._GAMETEXT10293}, button.", Heard(player));

        Focus(player, news).Press(Key.Enter);
        Focus(player, wars).Press(Key.Enter);
        // The same rule three tabs deep: news, wars, relations, then a single Escape, and the news
        // button has the focus.
        Focus(player, relations).Press(Key.Enter).Press(Key.Escape);
        Assert.IsType<showGameMainOffice>(player.Panel);
        Assert.Equal($"{StatusHeader.FirmTitle}.\n{news}, button.", Heard(player));
    }

    [Fact]
    public void A_tab_pressed_on_the_tab_that_it_opened_says_the_tab_it_shows()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainOffice>();
        var (news, wars, relations) = (Texts._GAMETEXT10499, Texts._GAMETEXT11607, Texts._GAMETEXT10589);

        Focus(player, news).Press(Key.Enter);
        Focus(player, relations).Press(Key.Enter);
        Focus(player, wars).Press(Key.Enter);
        // Wars was opened from relations, so this press leads back to a screen visited before. The
        // utterance must both begin and end with relations; a focus left on the wars tab would
        // show at its end.
        Focus(player, relations).Press(Key.Enter);
        Assert.IsType<showGameWorldRelations>(player.Panel);
        var heard = Heard(player);
        Assert.StartsWith($"{relations}.", heard);
        Assert.EndsWith($"{relations}, tab, selected.", heard);
    }

    // A stranger with the reader off hears once, at the very first start, how to switch it on; at the next start,
    // nothing.
    [Fact]
    public void The_very_first_screen_says_aloud_how_to_switch_the_reader_on_once()
    {
        using var game = new TestGame();
        var player = new Player().Open<showGameStartScreen>();
        // With no career and no language chosen yet, the start screen that was asked for has the
        // choice of language over it.
        Assert.IsType<menuSelectLanguage>(player.Panel);
        Assert.False(player.Stage.Reader.IsOn);
        // Comparing the whole list proves that the hint is said once and that nothing else is said
        // while the reader is off.
        Assert.Equal([ScreenReader.Speakable([Texts._GAMETEXT11964])], player.Desktop.Said.Select(said => said.Text));

        player.Press(Key.Right).Press(Key.Enter).Press(Key.Escape).Press(Key.Escape);
        game.Restart();
        // The language panel is opened on purpose, so that the panel that spoke at the first start
        // is on show again and the silence can't come from its absence.
        var next = new Player().Open<showGameStartScreen>().Open<menuSelectLanguage>();
        Assert.Empty(next.Desktop.Said);
    }

    // The office asks before it is left for the start screen; Home and End always say where they have taken the focus.
    [Fact]
    public void The_office_asks_before_the_start_screen_and_home_and_end_reach_its_ends()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainOffice>();
        var said = player.Desktop.Said.Count;
        Assert.Contains(", button", Heard(player.Press(Key.End)));
        // The first End moved the focus to the last button; the second has nowhere to go and says
        // only that this is the end.
        Assert.Equal($"{Texts._GAMETEXT11761}.", Heard(player.Press(Key.End)));
        Assert.Equal($"{Texts._GAMETEXT11760}.", Heard(player.Press(Key.Home).Press(Key.Home)));
        // End, End, Home and Home are four presses and add four utterances. Comparing texts alone
        // would miss one that was said twice.
        Assert.Equal(said + 4, player.Desktop.Said.Count);

        player.Press(Key.Escape);
        Assert.IsType<popBackToStart>(player.Panel);
        Assert.StartsWith($"{Texts._GAMETEXT11965}.\n{Texts._GAMETEXT11966}", Heard(player));
        Assert.IsType<showGameMainOffice>(player.Press(Key.Escape).Panel);
        // Not a first start, which would open the choice of language over the start screen.
        SaveManager.PlayerSettings.login = 5;
        // The first Escape opened the question and the second closed it again, so a third must ask
        // once more before its button can be pressed.
        Focus(player.Press(Key.Escape), Texts._GAMETEXT11965).Press(Key.Enter);
        Assert.IsType<showGameStartScreen>(player.Panel);
    }

    [Fact]
    public void The_first_arrow_after_the_reader_is_switched_on_moves_the_focus()
    {
        using var game = new TestGame();
        var player = new Player().Open<showGameStartScreen>();
        Assert.IsType<menuSelectLanguage>(player.Panel);

        // F1 switches the reader on and leaves a control focused; that control is kept to show
        // that the arrow leaves it.
        var first = player.Press(Key.F1).Scene.Focus.Current;
        var next = player.Press(Key.Right).Scene.Focus.Current!;
        Assert.NotSame(first, next);
        // The comma after the word button leaves room for a position such as "2 of 5", which the
        // test does not fix.
        Assert.StartsWith($"{next.Texts.First()}, button,", Heard(player));
    }

    [Fact]
    public void The_start_screen_returned_to_from_the_first_choice_of_language_says_its_name_first()
    {
        using var game = new TestGame();
        // The reader comes on over the language panel, so the start screen beneath has not been
        // read when Enter uncovers it.
        var player = new Player().Open<showGameStartScreen>().Press(Key.F1).Press(Key.Enter);
        Assert.IsType<showGameStartScreen>(player.Panel);
        // Never heard before the choice, it is read whole, from its name to the focus.
        Assert.StartsWith($"{Texts.app_name}.\n", Heard(player));
        Assert.EndsWith($"\n{Texts._GAMETEXT10007}, button.", Heard(player));
    }

    [Fact]
    public void The_reader_switched_on_speaks_from_the_next_start_and_switched_off_stays_silent()
    {
        using var game = new TestGame();
        new Player().Open<showGameSettings>().Press(Key.F1);

        game.Restart();
        // A plain player is needed here: Listening toggles the reader, which would hide the state
        // kept from the last run.
        var player = new Player().Open<showGameSettings>();
        Assert.True(player.Stage.Reader.IsOn);
        Assert.StartsWith(ScreenReader.Speakable([Texts._GAMETEXT11412, Texts._GAMETEXT10013]), Heard(player));

        // On the settings screen the key A switches the reader off again, and that too must
        // outlast a restart.
        player.Press(Key.A);
        game.Restart();
        Assert.False(new Player().Open<showGameSettings>().Stage.Reader.IsOn);
    }
}

public sealed class ListeningKeysTests
{
    [Fact]
    public void Arrows_go_along_options_that_stand_in_one_row_and_say_where_they_end()
    {
        using var game = new TestGame();
        var player = Listening<menuSelectGender>();
        var (male, female) = (Map.genderText(Gender.Male), Map.genderText(Gender.Female));
        Assert.EndsWith($"{male}, button, 1 of 2.", Heard(player));

        // Both options stand in one row, so nothing lies below; Down then goes along the row as
        // Right would, and Left comes back.
        Assert.StartsWith($"{female}, button", Heard(player.Press(Key.Down)));
        Assert.Equal($"{Texts._GAMETEXT11761}.", Heard(player.Press(Key.Down)));
        Assert.StartsWith($"{male}, button", Heard(player.Press(Key.Left)));
        Assert.Equal($"{Texts._GAMETEXT11760}.", Heard(player.Press(Key.Left)));
    }

    [Fact]
    public void Right_from_the_way_back_goes_along_the_header()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameTravel>();
        var back = player.Find(Texts._GAMETEXT10006)!;
        Focus(player, back);

        var next = player.Press(Key.Right).Scene.Focus.Current!;
        // Middles less than 8 apart in height count as one row. What was heard is passed as the
        // message to show if the check fails.
        Assert.True(Math.Abs(next.Bounds.MidY - back.Bounds.MidY) < 8, Heard(player));
        Assert.StartsWith($"{Texts._GAMETEXT10295}: ", Heard(player));
    }

    [Fact]
    public void A_grid_of_choices_says_its_shape_once_and_page_keys_say_the_page()
    {
        using var game = TestGame.NewCareer();
        // Set before the panel opens, so that it lists all the countries; the grid is then found
        // by having exactly that many children.
        Qv.selectScreenForSearchCountry = CountrySearch.WholeList;
        var player = Listening<menuSelectCountry>();
        var grid = player
            .Scene.Root.Flatten()
            .OfType<Grid>()
            .Single(grid => grid.Children.Count == CountryData.All.Count);
        // The shape is filled in from the grid as laid out, so the test holds for whatever number
        // of rows and columns the layout gives.
        var shape = Texts._GAMETEXT11762.Fill(("rows", grid.LineCount), ("columns", grid.ColumnCount));
        Assert.True(grid.ColumnCount > 1);
        Assert.Contains($"\n{shape}.\n", Heard(player));

        Assert.DoesNotContain(shape, Heard(player.Press(Key.Down)));
        var pages = player.Scene.Root.Flatten().OfType<ScrollView>().First(view => view.Overflows).Pages;
        string Page(int page) => $"{Texts._GAMETEXT11888.Fill(("page", page), ("pages", pages))}.\n";

        // The page said is the one that the focus lands on, so a page down and back up come back to the same country.
        Assert.StartsWith(Page(2), Heard(player.Press(Key.PageDown)));
        // Kept from page 2, then compared after the focus has been to page 3 and back, because the
        // right page number alone could hide a different country.
        var second = player.Scene.Focus.Current;
        Assert.StartsWith(Page(3), Heard(player.Press(Key.PageDown)));
        Assert.StartsWith(Page(2), Heard(player.Press(Key.PageUp)));
        Assert.Same(second, player.Scene.Focus.Current);

        Assert.StartsWith(Page(pages), Heard(player.Press(Key.End)));
        Assert.EndsWith($", button, {CountryData.All.Count} of {CountryData.All.Count}.", Heard(player));
        // End has already reached the last country, so a further page down moves nothing and says
        // the end, without a page number.
        Assert.Equal($"{Texts._GAMETEXT11761}.", Heard(player.Press(Key.PageDown)));
        Assert.Equal($"{Texts._GAMETEXT11760}.", Heard(player.Press(Key.Home).Press(Key.PageUp)));
    }

    [Fact]
    public void The_keyboard_help_names_the_keys_in_the_language_of_the_screen_and_says_where_a_key_works_only()
    {
        using var game = new TestGame();
        var english = new Player().Open<menuSelectKeyboard>().Text;
        Assert.Contains($"{Texts._GAMETEXT11765}\n{Texts._GAMETEXT11766}", english);
        Assert.Contains(
            $"S\n{Ui.Captioned(Texts._GAMETEXT10030, $"{Texts._GAMETEXT10031} / {Texts._GAMETEXT10032}")}\n{Texts._GAMETEXT11771}",
            english
        );
        Assert.Contains($"F2\n{Texts._GAMETEXT11452}\n{Texts._GAMETEXT11453}", english);

        // Number 11 sets German. The English checks come before this line because Texts would give
        // German words after it, and the German panel is opened after it for the same reason.
        Language.Instance.SetLangugae(11);
        var german = new Player().Open<menuSelectKeyboard>().Text;
        Assert.All(["Eingabe", "Leertaste", "Bild↑", "Pos1", "Ende"], key => Assert.Contains(key, german));
        // The comparison minds capitals and covers the whole help text, so no description may
        // contain the English key name either.
        Assert.DoesNotContain("Enter", german);
        Assert.DoesNotContain("PgUp", german);
    }

    [Fact]
    public void A_course_not_begun_says_so_and_stars_say_that_they_are_stars()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameLearningSkills>();
        // Both checks read the same utterance, the one that the Right key causes: one status must
        // be missing from it and the other present.
        Assert.DoesNotContain($"\n{Texts._GAMETEXT10373}.\n", Heard(player.Press(Key.Right)));
        Assert.Contains($"\n{Texts._GAMETEXT10392}.\n", Heard(player));

        var heard = Heard(player.Press(Key.Enter));
        Assert.IsType<popupOptionView>(player.Panel);
        Assert.Contains(
            Ui.Captioned(Texts._GAMETEXT11773, Texts._GAMETEXT11414.Fill(("number", 0), ("count", 3))),
            heard
        );
    }

    // The answers are locked while their page is written, over the wait's card or in the answers' own place.
    [Theory]
    [InlineData(Key.Two)]
    [InlineData(Key.Enter)]
    public void A_key_pressed_while_the_next_page_is_written_says_to_wait_and_answers_nothing(Key key)
    {
        // Put into words once a career has set the language, not in whatever language the test before left.
        string Wait() => ScreenReader.Speakable([Texts._GAMETEXT10352]);
        // The block ends the first career and its server before the second case starts its own
        // game on the same static state.
        using (var server = new LoopbackServer())
        {
            using var game = TestGame.NewCareer(settings: new() { AiAddress = server.Address });
            var wait = Wait();
            Encounter.prepareMeeting(Contacts.DueMission(MissionKind.Ceasefire));
            Qv.meetingGeneralApproach = 1;
            var player = Listening<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
            // Holds the scripted reply back until SetResult, so the page stays unwritten for as
            // long as the test presses keys.
            var written = new TaskCompletionSource();
            server.Script(LoopbackServer.Reply.Good("They listened, and then they nodded slowly.").After(written.Task));
            player.Press(Key.One);
            Assert.IsType<showLoadingOverlayPanel>(player.Panel);

            // Each press is told, since a silence after a key sounds like a key that was never heard.
            var said = player.Desktop.Said.Count;
            Assert.Equal(wait, Heard(player.Press(key)));
            Assert.Equal(wait, Heard(player.Press(key)));
            // Two equal utterances can't be told apart by Heard, so the count shows that the
            // second press was answered too.
            Assert.Equal(said + 2, player.Desktop.Said.Count);

            written.SetResult();
            player.AwaitReplies();
            // The one move made is that of key One; the page arrives only after the reply is
            // released, and neither locked press has answered it.
            Assert.Equal(EncounterStoryStep.MoveMade, Qv.storyStep);
            Assert.Contains("nodded slowly", player.Text);
        }

        using (var game = TestGame.NewCareer())
        {
            var wait = Wait();
            Encounter.prepareConference(TestGame.AddConference(CountryId.France, startDays: 0, joined: true));
            var player = Listening<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
            game.Dice.Otherwise = (max, _) => max;
            player.Press(Key.One).AwaitReplies();
            game.Dice.Otherwise = (_, min) => min;
            player.Press(Key.One);
            // In this case no loading panel is expected: the answers are locked in their own
            // place, which this flag shows.
            Assert.True(Qv.pauseClick);
            var said = player.Desktop.Said.Count;
            // Here the text comes in the frame after the key, and the key is not kept to answer the new page.
            player.Press(key);
            // Taken by index, as the first utterance after the key, because the new page may be
            // read straight after it and would then be what Heard returns.
            Assert.Equal(wait, player.Desktop.Said[said].Text);
            Assert.Equal(EncounterStoryStep.Opening, Qv.storyStep);
        }
    }
}

public sealed class ListeningReturnsTests
{
    [Fact]
    public void After_a_filter_of_the_call_list_the_office_gives_the_focus_back_to_Call_and_the_matches_in_a_row_are_crossed_by_Down()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainOffice>();
        Focus(player, Texts._GAMETEXT10298).Press(Key.Enter);
        Focus(player, Texts._GAMETEXT11072).Press(Key.Enter).Type("fr").Press(Key.Enter);
        Assert.IsType<menuSelectCountry>(player.Panel);
        var first = player.Scene.Focus.Current!;
        var second = player.Press(Key.Down).Scene.Focus.Current!;
        // Down has to reach another match, and the heights show that it stands beside the first
        // and not below it.
        Assert.NotSame(first, second);
        Assert.True(Math.Abs(first.Bounds.MidY - second.Bounds.MidY) < 8);

        player.Press(Key.Enter);
        Assert.IsType<showGameMakeACall>(player.Panel);
        // One Escape from the call list passes over the filter and the matches and lands in the
        // office, on the button that began the way.
        player.Press(Key.Escape);
        Assert.IsType<showGameMainOffice>(player.Panel);
        Assert.Equal($"{StatusHeader.FirmTitle}.\n{Texts._GAMETEXT10298}, button.", Heard(player));
    }

    [Fact]
    public void A_page_opened_by_the_number_of_an_answer_gives_the_focus_back_to_that_answer()
    {
        using var game = TestGame.NewCareer();
        game.Dice.Otherwise = (_, min) => min;
        Encounter.prepareMeeting(Contacts.DueMission(MissionKind.Ceasefire));
        var player = Listening<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies().Frames(2);
        player.Press(Key.Enter).AwaitReplies().Frames(2);
        // Answers up to five times and stops once persuaded, since a further press would answer a
        // later page; the check after the loop fails plainly if five were too few.
        for (var tries = 0; tries < 5 && !Qv.persuaded; tries++)
            player.Press(Key.One).AwaitReplies().Frames(2);
        Assert.True(Qv.persuaded);

        player.Press(Key.Two).AwaitReplies().Frames(2);
        Assert.IsType<popupSpeechView>(player.Panel);
        Assert.StartsWith($"{MeetingSteps.SpeechTitle}.\n", Heard(player));
        player.Press(Key.Escape);
        Assert.IsType<showGameTravelEnterMeeting>(player.Panel);
        // The answer was pressed by its number, without moving the focus there first, so the
        // return itself must put the focus on it. An answer's first text begins with its number.
        Assert.StartsWith("2", player.Scene.Focus.Current!.Texts.First());
    }

    [Fact]
    public void A_count_is_said_with_its_noun()
    {
        using var game = TestGame.NewCareer();
        TestGame.AddConference(CountryId.France, startDays: 5, joined: true);
        // The line breaks on both sides make the caption and the count one line of their own, so a
        // bare 1 would not pass.
        Assert.Contains(
            $"\n{Ui.Captioned(Texts._GAMETEXT10644, 1)}.\n",
            Heard(Listening<showGameTravelAttendConferences>())
        );
    }

    [Fact]
    public void The_new_career_card_asks_for_no_age_which_comes_with_the_difficulty()
    {
        using var game = new TestGame();
        var card = Heard(Listening<showGameStartNewSinglePlayer>());
        // Both captions are tried with the same value, so the caption alone decides: the first is
        // on the card and the other is not.
        Assert.Contains(Ui.Captioned(Texts._GAMETEXT10276, Texts._GAMETEXT11932), card);
        Assert.DoesNotContain(Ui.Captioned(Texts._GAMETEXT10272, Texts._GAMETEXT11932), card);
    }

    [Fact]
    public void A_focused_control_read_last_and_a_row_whose_button_has_the_focus_are_not_read_twice()
    {
        using var game = TestGame.NewCareer();
        Qv.showPersonID = Contacts.Add(name: "Noor Haddad").PersonID;
        var person = Heard(Listening<popupPersonView>()).Split('\n');
        // The focused button is the last line. The line before it must not be the same words
        // without "button", which would be the control read once as content and again as focus.
        Assert.Equal($"{Texts._GAMETEXT10298}, button.", person[^1]);
        Assert.NotEqual($"{Texts._GAMETEXT10298}.", person[^2]);

        TestGame.AddConference(CountryId.France, startDays: 0, joined: true);
        var player = Listening<showGameTravelAttendConferences>();
        var heard = Heard(player);
        var name = player.Scene.Focus.Current!.SpokenContext!.Split('\n')[0];
        // Equal first and last positions mean that the name occurs no more than once, but also
        // hold when it is missing, as both are then -1; the next check rules that out.
        Assert.Equal(heard.IndexOf(name, StringComparison.Ordinal), heard.LastIndexOf(name, StringComparison.Ordinal));
        Assert.Contains($"{name}.\n", heard);
    }

    [Fact]
    public void A_return_that_brings_a_new_title_says_it_once()
    {
        using var game = TestGame.NewCareer();
        var person = Contacts.Add(500, name: "Noor Haddad");
        var player = Listening<showGameMakeACall>().Press(person.PersonName).Press(Texts._GAMETEXT10298);
        var introduction = player.Find(Network.callTextTitle(CallReason.AskForIntroduction))!;
        Focus(player, introduction);

        var lines = Heard(player.Press(Key.Enter).Press(Texts._GAMETEXT11532).AwaitReplies().Frames(2)).Split('\n');
        Assert.IsType<popupPersonView>(player.Panel);
        // The first line always matches itself, so exactly one match means that the title is not
        // repeated further down.
        Assert.Single(lines, line => line == lines[0]);
    }

    [Fact]
    public void A_call_reason_chosen_is_not_read_again_as_chosen()
    {
        using var game = TestGame.NewCareer();
        var person = Contacts.Add(500, name: "Noor Haddad");
        var player = Listening<showGameMakeACall>().Press(person.PersonName).Press(Texts._GAMETEXT10298);
        Assert.IsType<menuSelectCallReason>(player.Panel);
        var heard = player.Desktop.Said.Count;

        player.Press(Key.Enter).AwaitReplies().Frames(2);
        Assert.IsNotType<menuSelectCallReason>(player.Panel);
        // Every utterance since the key is searched, not just the last, because a second reading
        // of the chosen reason would soon be followed by the next panel's words.
        Assert.DoesNotContain(
            player.Desktop.Said.Skip(heard),
            line => line.Text.Contains($", {Texts._GAMETEXT11409}, 1 of ", StringComparison.Ordinal)
        );
    }
}
