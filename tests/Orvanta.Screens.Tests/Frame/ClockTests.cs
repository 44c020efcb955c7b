namespace Orvanta.Screens.Tests;

public class ClockTests
{
    [Fact]
    public void The_day_under_way_keeps_its_share_across_screens_runs_at_a_new_speed_at_once_and_stands_still_in_a_menu()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainOffice>().Frames(5, seconds: 100);
        var first = Qv.DayPass;
        // The first day begins in full as the clock starts: starting it passes and charges no day at once.
        var money = Qv.Money;
        Assert.Contains($", day {first + 1}\n", player.Press("Paused").Press("Speed 1").Text);
        Assert.Equal((first, money), (Qv.DayPass, Qv.Money));

        // A third of a 30-second day has gone at speed 1; the rest runs at speed 5's pace, 2 of its 3 seconds.
        player.Frames(1, seconds: 10).Press("Game speed").Frames(5, seconds: 100).Press("Speed 5").Press("Messages");
        player.Frames(1, seconds: 1.5f);
        Assert.Equal(first, Qv.DayPass);
        player.Frames(2, seconds: 1);
        Assert.Equal((first + 1, 3), (Qv.DayPass, Qv.CooldownCountdown));
    }

    // The stored day of the year starts at 0; whoever reads it counts from 1, in the header as in the log.
    [Fact]
    public void The_first_day_of_a_year_reads_as_day_1_and_its_last_as_day_365()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainOffice>();
        Assert.Equal(0, Qv.DayPass);
        Assert.Contains($"Age {Qv.PlayerAge}, day 1\n", player.Text);

        var age = Qv.PlayerAge;
        Qv.DayPass = 364;
        Qv.updatePlayerData();
        Assert.Contains($"Age {age}, day 365\n", player.Open<showGameMessages>().Text);
        player.WaitDays(1);
        Assert.Contains($"Age {age + 1}, day 1\n", player.Text);
    }

    [Theory]
    [InlineData(typeof(showGameFirmDatabase))]
    [InlineData(typeof(showGameTravelBodyguard))]
    public void The_clock_has_one_look_and_place_also_where_it_cannot_be_pressed_or_time_stands_still(Type screen)
    {
        using var game = TestGame.NewCareer();
        Qv.tickSelectedTime = 2;
        var office = Pill(new Player().Open<showGameMainOffice>());
        var elsewhere = Pill(new Player().Open(screen));

        Assert.Equal(office.Bounds.Right, elsewhere.Bounds.Right, tolerance: 1);
        Assert.Equal(office.Bounds.Height, elsewhere.Bounds.Height, tolerance: 1);
        Assert.Equal(Palette.Raised, elsewhere is Button button ? button.Background : ((Box)elsewhere).Background);

        static Control Pill(Player player) =>
            player
                .Scene.Root.Flatten()
                .Single(control => control.SpokenLabel?.StartsWith("Game speed:", StringComparison.Ordinal) == true)
                .Parent!;
    }

    [Fact]
    public void The_clock_says_how_it_stands_and_what_a_press_does_and_is_paused_wherever_no_time_passes()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainOffice>();
        Assert.Equal(["Paused", "Start the clock"], ClockSays(player));

        player.Press("Start the clock").Press("Speed 5");
        Assert.Equal(["Speed 5", "Change speed"], ClockSays(player));
        Assert.Equal("One day lasts 3 seconds", player.Find("Change speed")!.Tooltip);

        // The speed menu and a notice hold the clock, and the header over them says so.
        var day = Qv.DayPass;
        player.Press("Change speed").Frames(5, seconds: 10);
        Assert.Equal((day, "On hold"), (Qv.DayPass, ClockSays(player)[0]));
        player.Press(Key.Escape);
        Contacts.GiveMission(Contacts.Add(country: CountryId.Tunisia), startDays: 0, attendDays: 1);
        player.WaitDays(1);
        Assert.IsType<MissedMeetingNotice>(player.Panel);
        Assert.Equal(["On hold", "Then speed 5"], ClockSays(player));
        Assert.Equal(5, Qv.tickSelectedTime);
    }

    // A newcomer who starts the clock with the key gets days of 15 seconds, not the slowest of half a minute.
    [Fact]
    public void The_pause_key_first_starts_the_clock_at_speed_3()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainOffice>().Press(Key.P);

        Assert.Equal((3, "Speed 3"), (Qv.tickSelectedTime, ClockSays(player)[0]));
        Assert.Equal(15, Qv.Cooldown);
    }

    // A career goes on with its clock stopped, and the pause key then runs it at the speed the player last chose, which
    // outlasts the game being closed; a new career starts stopped as well.
    [Fact]
    public void A_career_opens_paused_and_the_pause_key_resumes_the_speed_chosen_before_the_restart()
    {
        using var game = TestGame.NewCareer();
        new Player().Open<showGameMainOffice>().Press(Texts._GAMETEXT10365).Press("Speed 4");
        Assert.Equal(4, Qv.tickSelectedTime);

        game.Restart();
        var player = new Player().Open<popSinglePlayerContinue>().Press(Texts._GAMETEXT11744);
        Assert.IsType<showGameMainOffice>(player.Panel);
        Assert.Equal(0, Qv.tickSelectedTime);
        player.Press(Key.P);
        Assert.Equal((4, "Speed 4"), (Qv.tickSelectedTime, ClockSays(player)[0]));
    }

    // A list that jumps to a typed name takes the letter, and the Pause key still works there.
    [Theory]
    [InlineData(typeof(showGameMainOffice), Key.P)]
    [InlineData(typeof(showGameMessages), Key.P)]
    [InlineData(typeof(showGameTravelAttendMeetings), Key.P)]
    [InlineData(typeof(showGameMakeACall), Key.Pause)]
    public void The_pause_key_pauses_and_resumes_at_the_last_speed_on_every_screen_with_a_clock(Type screen, Key key)
    {
        using var game = TestGame.NewCareer();
        Contacts.Add();
        var player = new Player().Open<showGameMainOffice>().Press("Start the clock").Press("Speed 3").Open(screen);

        player.Press(key);
        Assert.Equal((0, "Paused"), (Qv.tickSelectedTime, ClockSays(player)[0]));
        var day = Qv.DayPass;
        player.Frames(5, seconds: 30);
        Assert.Equal(day, Qv.DayPass);
        player.Press(key);
        Assert.Equal((3, "Speed 3"), (Qv.tickSelectedTime, ClockSays(player)[0]));
    }

    // A list that holds the clock says that it is on hold and at what speed it runs on, and offers no press to start a
    // clock that cannot run; the pause key still sets what it does once the hold ends.
    [Fact]
    public void A_list_that_holds_the_clock_offers_no_way_to_start_it()
    {
        using var game = TestGame.NewCareer();
        Qv.tickSelectedTime = 3;
        Contacts.GiveMission(Contacts.Add(country: Qv.PlayerCountry), startDays: 0, attendDays: 3);
        var player = new Player().Open<showGameTravelAttendMeetings>();

        Assert.Equal(["On hold", "Then speed 3"], ClockSays(player));
        Assert.Equal(["Paused"], ClockSays(player.Press(Key.P)));
        Assert.Equal(["On hold", "Then speed 3"], ClockSays(player.Press(Key.P)));
        Assert.DoesNotContain(
            player.Buttons,
            button =>
                button
                    .Flatten()
                    .Any(control => control.SpokenLabel?.StartsWith("Game speed:", StringComparison.Ordinal) == true)
        );
        player.Frames(5, seconds: 30);
        Assert.Equal(3, Qv.tickSelectedTime);
    }

    // The notice's header shows the screen's clock on hold; the pause key works there as on the screen, and a clock
    // paused during the hold stays paused after it.
    [Fact]
    public void The_pause_key_over_a_notice_sets_what_the_clock_does_once_the_hold_ends()
    {
        using var game = TestGame.NewCareer();
        Qv.tickSelectedTime = 3;
        var player = Listener.Listening<showGameMainOffice>();
        player.Do(() => Reminder.Raise(Reminder.MeetingAbroadSoon, CountryId.Brazil));
        Assert.IsType<popupEvent>(player.Panel);

        player.Frames(1, Stage.UnbiddenPause).Press(Key.P);
        Assert.Equal(0, Qv.tickSelectedTime);
        Assert.Equal(["Paused"], ClockSays(player));
        Assert.Contains("Paused", Listener.Heard(player));
        player.Press(Key.Escape);
        Assert.IsType<showGameMainOffice>(player.Panel);
        var day = Qv.DayPass;
        player.Frames(5, seconds: 30);
        Assert.Equal((0, day), (Qv.tickSelectedTime, Qv.DayPass));
    }

    static string[] ClockSays(Player player) =>
        [
            .. player
                .Scene.Root.Flatten()
                .Last(control => control.SpokenLabel?.StartsWith("Game speed:", StringComparison.Ordinal) == true)
                .Texts,
        ];

    // Whatever the game lays before the player holds the clock while it is open and leaves it as it found it, on every
    // screen alike: the header says so during the hold, and the reader as the days pass again.
    [Theory]
    [InlineData("reminder", typeof(showGameMainOffice))]
    [InlineData("reminder", typeof(showGameMessages))]
    [InlineData("reminder", typeof(showGameTravelAttendMeetings))]
    [InlineData("notice", typeof(showGameMessages))]
    [InlineData("chooser", typeof(showGameTravel))]
    public void A_hold_leaves_the_clock_as_it_found_it_and_says_so_as_it_runs_again(string hold, Type screen)
    {
        using var game = TestGame.NewCareer();
        Qv.tickSelectedTime = 3;
        var player = Listener.Listening(screen);
        switch (hold)
        {
            case "reminder":
                player.Do(() => Reminder.Raise(Reminder.MeetingAbroadSoon, CountryId.Brazil));
                Assert.IsType<popupEvent>(player.Panel);
                break;
            case "notice":
                Contacts.GiveMission(Contacts.Add(country: CountryId.Tunisia), startDays: 0, attendDays: 1);
                player.WaitDays(1);
                Assert.IsType<MissedMeetingNotice>(player.Panel);
                break;
            default:
                player.Press(Texts._GAMETEXT10534);
                Assert.IsType<menuSelectHotel>(player.Panel);
                break;
        }
        Assert.Equal(["On hold", "Then speed 3"], ClockSays(player));
        var day = Qv.DayPass;
        player.Frames(5, seconds: 30);
        Assert.Equal(day, Qv.DayPass);

        player.Frames(1, Stage.UnbiddenPause).Press(Key.Escape);
        Assert.IsType(screen, player.Panel);
        Assert.Contains("The clock runs again at speed 3", Listener.Heard(player));
        Assert.Equal((3, "Speed 3"), (Qv.tickSelectedTime, ClockSays(player)[0]));
        player.Frames(5, seconds: 30);
        Assert.True(Qv.DayPass > day);
    }

    [Fact]
    public void The_wait_overlay_alone_takes_input_and_its_way_back_leads_to_the_office_with_the_clock_as_it_was()
    {
        using var game = TestGame.NewCareer();
        Qv.tickSelectedTime = 1;
        var player = new Player().Open<showGameMessages>().Do(Qv.ShowLoadingOverlay);
        var below = player.Stage.Current!;
        Assert.Empty(player.Buttons);

        player.Frames(10, seconds: 1).Press("Back");
        Assert.IsType<showGameMainOffice>(player.Panel);
        Assert.Equal((false, 1), (below.IsShown, Qv.tickSelectedTime));
    }

    [Fact]
    public void No_day_passes_while_the_game_waits_for_the_services_words()
    {
        using var server = new LoopbackServer();
        var late = new TaskCompletionSource();
        server.Otherwise = _ => LoopbackServer.Reply.Good("Karim Haddad").After(late.Task);
        using var game = TestGame.NewCareer(settings: new() { AiAddress = server.Address });
        Qv.tickSelectedTime = 1;
        var player = new Player().Open<showGameMessages>();
        var day = Qv.DayPass;

        // A name is asked for without the wait overlay, so nothing but the wait itself holds the clock.
        player.Do(() =>
        {
            Qv.chatGPTPrompt = "A name, please.";
            Qv.getPersonNameGPT();
        });
        player.Frames(10, seconds: 100);
        Assert.Equal(day, Qv.DayPass);

        late.SetResult();
        player.Until(() => !Qv.AwaitsReply).Frames(10, seconds: 100);
        Assert.Equal("Karim Haddad", Qv.personNameGPT);
        Assert.True(Qv.DayPass > day);
    }

    [Fact]
    public void An_offer_that_stops_the_clock_on_another_screen_rings_in_the_header()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMessages>().WaitDays(10);

        Assert.Equal(3, Qv.DayPass);
        Assert.IsType<popupMissionView>(player.Press("Incoming call").Panel);
    }

    [Fact]
    public void An_offer_that_rang_over_one_of_the_firms_tabs_still_rings_over_its_missions()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameFirmLogs>().WaitDays(10);
        Assert.True(Qv.gotRandomMission);

        player.Press(Texts._GAMETEXT10674);
        Assert.IsType<showGameFirmMissions>(player.Panel);
        Assert.IsType<popupMissionView>(player.Press("Incoming call").Panel);
        Assert.Equal(ShownMission.Offer, Qv.Line.Shows);
    }

    [Fact]
    public void A_long_list_turns_by_wheel_and_by_slider()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameLearningCulture>();
        var pages = int.Parse(
            System.Text.RegularExpressions.Regex.Match(player.Text, @"Page 1 of (\d+)").Groups[1].Value,
            System.Globalization.CultureInfo.InvariantCulture
        );
        player.Scene.Pointer.Move(player.Scene.Bounds.Center());
        player.Stage.Act(() => player.Scene.Pointer.Wheel(-2.5f));
        Assert.Contains($"Page 3 of {pages}", player.Text);
        var middle = 1 + (int)MathF.Round(0.5f * (pages - 1));
        Assert.Contains(
            $"Page {middle} of {pages}",
            player.Press(player.Scene.Controls.OfType<Slider>().Single()).Text
        );
    }

    [Fact]
    public void Pages_follow_the_live_count()
    {
        using var game = TestGame.NewCareer();
        for (var id = 1; id <= 25; id++)
            Db.addEventsData(
                new()
                {
                    EventID = id,
                    EventCategory = EventGroup.Donation,
                    EventType = EventKind.AnonymousDonation,
                    EventSelected = id,
                }
            );
        var player = new Player().Open<showGameMessages>().Press("Next page").Press(Key.PageDown);
        Assert.Contains("Page 3 of 3", player.Text);
        Assert.Null(player.Find("Next page"));

        player.Do(() => SaveManager.game.tblEvents.RemoveRange(13, 12));
        Assert.Contains("Page 2 of 2", player.Text);
        Assert.Contains("$1 ", player.Text);
        Assert.Contains("No messages", player.Press("Research").Text);
    }
}
