/*
 * Plays the travelling side of a career through its screens: choosing and reaching a country,
 * visas, rooms, bodyguards, the doors of meetings and conferences, and incidents. A test creates a
 * TestGame, puts the career's state in place through Travel, Contacts and the static fields of Qv,
 * and only then opens a screen and presses its controls. The day and the money are often read
 * before an action, so that the check can tell what it cost. WaitDays and Frames move the clock,
 * while a pause on tickSelectedTime lets a flight leave at once. Read, OpensIn and OpenFor put
 * captioned counts of days into the form the screen reader gives them.
 */
namespace Orvanta.Screens.Tests;

public class TravelScreenTests
{
    /// <summary>
    /// The same trip is confirmed three times with one thing more in hand: nothing, then a visa,
    /// then a visa and a room. The first two presses of Travel are refused with the name of what is
    /// missing, and _GAMETEXT10006 closes the refusal so that the planning can go on from the hub.
    /// </summary>
    [Fact]
    public void A_trip_is_refused_for_each_thing_missing_and_then_takes_a_day()
    {
        using var game = TestGame.NewCareer();
        // The caption is pressed twice because the list of countries lies two steps from the hub,
        // and both steps bear the same words.
        var player = AtTheHub()
            .Press("Choose a country")
            .Press("Choose a country")
            .Press("Belgium")
            .Press("Confirm destination");
        Assert.Contains("no visa", player.Press("Travel").Text);

        player
            .Press(Texts._GAMETEXT10006)
            .Press("Destination")
            .Press("Visa")
            .Press("Visitor visa")
            .Press("Buy visa")
            .Press("Confirm destination");
        Assert.Contains("nowhere to stay", player.Press("Travel").Text);

        player
            .Press(Texts._GAMETEXT10006)
            .Press("Destination")
            .Press("Hotels")
            .Press("3-star hotel")
            .Press("Select")
            .Press("Confirm destination");
        // Read before the last press, since the flight itself moves the day on by one.
        var day = Qv.DayPass;
        Assert.Contains("You have landed in Brussels.", player.Press("Travel").Text);
        game.Restart();
        Travel.Load();
        // Restart and Load bring the stay back from the save, so this shows that the landing was
        // stored and not only shown. The stay's spending is 150 with the 3-star hotel as its room.
        Assert.Equal((CountryId.Belgium, 150, day + 1), (Qv.CountryStay, Qv.SpendingStay, Qv.DayPass));
    }

    /// <summary>
    /// On a running clock, pressing Travel only sets the flight waiting for the day to end. Going
    /// to the Calendar leaves the screen and calls it off, so the first day ends in France.
    /// Changing the game speed stays on the screen, so the second day ends in Belgium.
    /// </summary>
    [Fact]
    public void With_the_clock_running_the_flight_waits_for_the_evening_and_only_leaving_calls_it_off()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(1, atDestination: true);
        Travel.ConfirmDestination(CountryId.Belgium);
        (Qv.tickSelectedTime, Qv.CooldownCountdown) = (1, 20);

        var player = AtTheHub().Press("Travel").Press("Calendar").Press(Key.Escape).WaitDays(1);
        Assert.Equal(CountryId.France, Qv.CountryStay);
        player.Press("Travel").Press("Game speed").Press("Speed 5").WaitDays(1);
        Assert.Equal(CountryId.Belgium, Qv.CountryStay);
    }

    // The ticket says the journey takes a day; a reminder that comes before the evening does not make it two.
    [Fact]
    public void A_reminder_before_the_evening_leaves_the_flight_to_take_its_one_day()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(1, atDestination: true);
        Travel.ConfirmDestination(CountryId.Belgium);
        (Qv.tickSelectedTime, Qv.CooldownCountdown) = (5, 2);
        var player = AtTheHub();
        var day = Qv.DayPass;
        Assert.Contains("Journey time\n1 day", player.Text);

        // The reminder is raised while the flight is already waiting and lies over the ticket. It
        // must neither call the flight off, as leaving the screen does, nor add a day to it.
        player.Press("Travel").Do(() => Reminder.Raise(Reminder.MeetingAbroadSoon, CountryId.Brazil));
        Assert.IsType<popupEvent>(player.Panel);
        // The pause with which a panel that comes by itself begins has to run out before Escape is
        // pressed. One more day then brings both the evening and the landing, hence day + 1.
        player.Frames(1, Stage.UnbiddenPause).Press(Key.Escape).WaitDays(1);
        Assert.Equal((CountryId.Belgium, day + 1), (Qv.CountryStay, Qv.DayPass));
    }

    // The day of the flight counts the appointments down while the diplomat is in the air; what it had to tell of the
    // country landed in is told on landing, and the card still says where the diplomat landed.
    [Theory]
    [InlineData(2, typeof(popupEvent), "Your mission in this country begins tomorrow.")]
    [InlineData(1, typeof(OpeningNotice), "Your meeting in Brussels can be held from today")]
    [InlineData(0, typeof(OpeningNotice), "Your meeting in Brussels can be held from today")]
    public void What_the_day_of_a_flight_had_to_tell_of_the_country_landed_in_is_told_on_landing(
        int startDays,
        Type told,
        string said
    )
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(1, atDestination: true);
        Travel.ConfirmDestination(CountryId.Belgium);
        // The flight's one day is taken off these counts before the landing. A meeting 2 days off
        // is then 1 day off and begins tomorrow; one that was 1 day off opens on arrival; one at 0
        // was open before the start and is still told on landing.
        Contacts.GiveMission(Contacts.Add(country: CountryId.Belgium), startDays: startDays);
        // On a stopped clock the flight does not wait for an evening, so pressing Travel flies and
        // lands in one step.
        Qv.tickSelectedTime = 0;
        var player = AtTheHub().Press("Travel");

        Assert.IsType(told, player.Panel);
        // The notice may spread its sentence over several lines, so line breaks are read as spaces
        // before the comparison.
        Assert.Contains(said, player.Text.Replace('\n', ' '));
        // The notice lies over the card, and closing it uncovers the note of the landing, which
        // must not have been lost beneath it.
        Assert.Contains("You have landed in Brussels.", player.Press(Key.Escape).Text);
    }

    // What a card sums stays in view in the smallest window, with the note of the landing over its facts.
    [Theory]
    [InlineData(InterfaceLanguage.English)]
    [InlineData(4)]
    [InlineData(11)]
    public void The_total_per_day_stays_in_view_after_landing_in_the_smallest_window(int language)
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(language);
        Travel.Load();
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(1, atDestination: true);
        // A bodyguard brings a daily charge of its own, so the card has more to show above its
        // total.
        Qv.BodyguardDestination = 1;
        Travel.ConfirmDestination(CountryId.Belgium);
        Qv.tickSelectedTime = 0;
        var player = new Player();
        // The window is made small before the screen opens. The button is then pressed by its text
        // constant, because its words change with the language under test.
        player.Scene.Resize(new(960, 600));
        player.Open<showGameTravel>().Press(Texts._GAMETEXT11970);
        Assert.Equal(CountryId.Belgium, Qv.CountryStay);

        var total = Assert.Single(
            player.Scene.Root.Flatten().OfType<Label>(),
            label => label.Text == Texts._GAMETEXT10620
        );
        // A label can lie inside the window and still be scrolled out of its list, so the scroll
        // views that hold it are checked one by one. With no scroll view above the label this
        // passes on an empty list, and the check against the window itself still holds.
        Assert.All(
            total.Lineage.OfType<ScrollView>(),
            view => Assert.True(view.Bounds.Contains(total.Bounds), $"{total.Bounds} scrolled out of {view.Bounds}")
        );
        Assert.True(player.Scene.Bounds.Contains(total.Bounds));
    }

    /// <summary>
    /// With 0 days left, the visa runs out as the next day comes, whether that day passes by
    /// waiting or by flying. The flight to Belgium must not get through: the diplomat ends up in
    /// France with no destination, and the save says the same after a restart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_visa_that_runs_out_sends_the_diplomat_home_with_a_word_even_on_the_day_of_a_flight(bool flies)
    {
        using var game = TestGame.NewCareer();
        TestGame.StayIn(CountryId.Morocco, visaDays: 0);
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(1, atDestination: true);
        Travel.ConfirmDestination(CountryId.Belgium);
        var player = new Player().Open<showGameTravel>();

        Assert.Contains("you have been sent home", (flies ? player.Press("Travel") : player.WaitDays(1)).Text);
        Assert.IsType<showGameTravel>(player.Panel);
        game.Restart();
        Travel.Load();
        Assert.Equal((CountryId.France, CountryId.None), (Qv.CountryStay, Qv.CountryDestination));
    }

    /// <summary>
    /// The notice has to appear over whichever screen is open, stop the day and give that screen
    /// back when it is closed. The embassy guest room is named because the stay abroad has ended
    /// and with it the room there.
    /// </summary>
    [Theory]
    [InlineData(typeof(showGameMainOffice))]
    [InlineData(typeof(showGameTravelWorldConferences))]
    [InlineData(typeof(showGameTravelDestination))]
    [InlineData(typeof(showGameFirm))]
    public void A_visa_that_runs_out_is_told_once_on_the_screen_on_show_and_holds_its_clock(Type screen)
    {
        using var game = TestGame.NewCareer();
        TestGame.StayIn(CountryId.Morocco, visaDays: 0);
        var player = new Player().Open(screen).WaitDays(1);
        var day = Qv.DayPass;

        // Single fails on a second match too, so the news may stand in one line only.
        Assert.Single(player.Text.Split('\n'), line => line.Contains("you have been sent home"));
        Assert.Contains("You now sleep in the embassy guest room in Paris, at $10 a day.", player.Text);
        // Three frames of 30 seconds go by with the notice open. The day must not move, or days
        // would pass while the player is still reading.
        player.Frames(3, seconds: 30);
        Assert.Equal(day, Qv.DayPass);
        player.Press(Key.Escape);
        Assert.IsType(screen, player.Panel);
        // The next day must not tell the same news again.
        Assert.DoesNotContain("you have been sent home", player.WaitDays(1).Text);
    }

    [Theory]
    [InlineData(typeof(showGameMainOffice))]
    [InlineData(typeof(showGameTravel))]
    [InlineData(typeof(showGameTravelWorldConferences))]
    public void A_meeting_missed_abroad_is_told_and_said_as_the_day_ends_and_holds_the_clock(Type screen)
    {
        using var game = TestGame.NewCareer();
        var person = Contacts.Add(30, PersonTitles.MinisterOfForeignAffairs, CountryId.Tunisia, "Amel Karoui");
        // The meeting is open at once and for 1 day only, in a country where the diplomat is not.
        // The end of the first day therefore closes it unattended.
        Contacts.GiveMission(person, startDays: 0, attendDays: 1);
        var player = Listening(screen).WaitDays(1);
        var day = Qv.DayPass;

        Assert.IsType<MissedMeetingNotice>(player.Panel);
        // The expected words come from the log's own entry, so the notice and the log must tell
        // the same thing line by line. The reader's speech is checked for the person and the
        // country on its own.
        var told = Logs.Describe(Db.getLogsData()[0]).LogDataText;
        Assert.All(told.Split('\n'), line => Assert.Contains(line, player.Text));
        Assert.Contains("Amel Karoui", player.Desktop.LastSaid);
        Assert.Contains("Tunisia", player.Desktop.LastSaid);
        player.Frames(3, seconds: 30);
        Assert.Equal(day, Qv.DayPass);
        player.Press(Key.Escape);
        Assert.IsType(screen, player.Panel);
        // Once closed, the notice is done with: the following day must not name the person again.
        Assert.DoesNotContain("Amel Karoui", player.WaitDays(1).Text);
    }

    [Theory]
    [InlineData(typeof(showGameMessages))]
    [InlineData(typeof(showGameTravelWorldConferences))]
    public void A_joined_conference_and_a_meeting_that_open_here_are_told_on_any_screen_and_hold_the_clock(Type screen)
    {
        using var game = TestGame.NewCareer();
        // Both doors are timed for the same day. A joined conference lets its delegates in on its
        // eve, so 2 days ahead opens after one day, just as a meeting 1 day ahead does. One notice
        // must then tell of both.
        TestGame.AddConference(Qv.CountryStay, startDays: 2, joined: true);
        Contacts.GiveMission(Contacts.Add(country: Qv.CountryStay), startDays: 1);
        var player = new Player().Open(screen).WaitDays(1);
        var day = Qv.DayPass;

        Assert.IsType<OpeningNotice>(player.Panel);
        Assert.Contains("You have 3 days to go in.", player.Text);
        Assert.Contains("You have 3 days to attend it.", player.Text);
        player.Frames(3, seconds: 30);
        Assert.Equal(day, Qv.DayPass);
        // The notice's button leads straight to the list of meetings, where the row must give the
        // same 3 days as the notice did.
        Assert.IsType<showGameTravelAttendMeetings>(player.Press("Attend a meeting").Panel);
        Assert.Contains(OpenFor(3), Read(player));
    }

    // The way a reminder offers only opens a screen, so once its first moment has passed, Enter takes the player there.
    [Fact]
    public void Enter_on_a_reminder_goes_where_it_leads_once_the_first_moment_has_passed()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameTravel>().Do(() => Reminder.Raise(Reminder.MeetingDue, Qv.CountryStay));
        Assert.IsType<popupEvent>(player.Panel);

        // PressAtOnce sends the key within the panel's first moment, where it must do nothing. The
        // same key after the pause follows the way that the reminder offers.
        player.PressAtOnce(Key.Enter);
        Assert.IsType<popupEvent>(player.Panel);
        player.Frames(1, Stage.UnbiddenPause).Press(Key.Enter);
        Assert.IsType<showGameTravelAttendMeetings>(player.Panel);
    }

    // Going to the door commits nothing, so once the notice's first moment has passed, Enter takes the player there
    // rather than closing the notice and letting a day of the door run by.
    [Fact]
    public void Enter_on_a_door_that_opened_goes_to_it_once_the_first_moment_has_passed()
    {
        using var game = TestGame.NewCareer();
        TestGame.AddConference(Qv.CountryStay, startDays: 2, joined: true);
        var player = new Player().Open<showGameMessages>().WaitDays(1);
        // Kept to show that going to the door costs neither a day nor money; paying and entering
        // are left to the screen it leads to.
        var (day, money) = (Qv.DayPass, Qv.Money);
        Assert.IsType<OpeningNotice>(player.Panel);

        player.PressAtOnce(Key.Enter);
        Assert.IsType<OpeningNotice>(player.Panel);
        player.Frames(1, Stage.UnbiddenPause).Press(Key.Enter);
        Assert.IsType<showGameTravelAttendConferences>(player.Panel);
        Assert.Equal((day, money), (Qv.DayPass, Qv.Money));
    }

    // A door that opens during a rest says when it can be used, and is told again on that day, while it is still open.
    [Fact]
    public void A_door_that_opens_during_a_rest_says_when_it_can_be_used_and_is_told_again_then()
    {
        using var game = TestGame.NewCareer();
        TestGame.AddConference(Qv.CountryStay, startDays: 2, joined: true);
        // A rest of 3 days outlasts the opening. After one day the door opens with 2 days of rest
        // left, the second day brings no notice, and the third ends the rest and tells of the door
        // once more, now without a word about resting.
        Qv.attendConferenceHotelDays = 3;
        var player = new Player().Open<showGameMessages>().WaitDays(1);

        Assert.IsType<OpeningNotice>(player.Panel);
        Assert.Contains("Your rest ends in 2 days, and you can go in then.", player.Text);
        player.Frames(1, Stage.UnbiddenPause).Press(Key.Escape).WaitDays(1);
        Assert.IsType<showGameMessages>(player.Panel);
        player.WaitDays(1);
        Assert.IsType<OpeningNotice>(player.Panel);
        Assert.Contains("is open to you from today", player.Text);
        Assert.DoesNotContain("Your rest ends", player.Text);
    }

    // Where the diplomat stays, the room is the stay's, booked already; the trip's room is asked for only elsewhere.
    [Fact]
    public void Destination_counts_the_room_of_the_stay_as_booked_in_the_country_of_the_stay()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        // With atDestination false the room is booked for the stay itself, not for a trip.
        Travel.BookHotel(3, atDestination: false);
        var player = AtTheHub().Press("Destination");
        Assert.Equal(Qv.CountryStay, Qv.selectedCountryDestination);
        Assert.DoesNotContain(Texts._GAMETEXT11932, player.Text);
        Assert.Contains(Travel.selectedHotelText(3), player.Text);

        player.Press(Texts._GAMETEXT10498).Press("4-star hotel").Press("Select");
        Assert.IsType<showGameTravelDestination>(player.Panel);
        // A choice made on Destination in the country of the stay must change the stay's own room,
        // so HotelStay becomes 4 and the trip's hotel stays at 0.
        Assert.Equal((4, 0), (Qv.HotelStay, Qv.HotelDestination));

        // The country is changed behind the open screen, which has to follow it: Belgium is not
        // the country of the stay, so the request that was missing before must now be shown.
        player.Do(() => Qv.selectedCountryDestination = CountryId.Belgium);
        Assert.Contains(Texts._GAMETEXT11932, player.Text);
    }

    // A visa that runs out abroad sends the diplomat home and calls the planned trip off, so its end is told ahead, and
    // the notice of its end says what became of the trip: it had cost nothing yet, and its visa stays.
    [Fact]
    public void A_visa_abroad_is_told_ahead_and_its_end_says_what_became_of_the_planned_trip()
    {
        using var game = TestGame.NewCareer();
        // With 4 days on the visa, the warning is due after one day, while there is still time to
        // act.
        TestGame.StayIn(CountryId.Estonia, visaDays: 4);
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(1, atDestination: true);
        Travel.ConfirmDestination(CountryId.Belgium);
        var player = new Player().Open<showGameMessages>().WaitDays(1);

        Assert.IsType<popupEvent>(player.Panel);
        Assert.Contains(Texts._GAMETEXT11946, player.Text);
        // The way out of the warning leads to the country whose visa is ending, Estonia, and not
        // to Belgium, which is the planned trip.
        player.Frames(1, Stage.UnbiddenPause).Press("Destination");
        Assert.IsType<showGameTravelDestination>(player.Panel);
        Assert.Contains("Estonia", player.Text);

        // Ten days are more than the visa has left. The notice of its end stops the clock, so the
        // wait ends there however many days remain to be waited.
        player.Open<showGameMessages>().WaitDays(10);
        Assert.IsType<SentHomeNotice>(player.Panel);
        Assert.Contains("The trip you had planned to Belgium is off.", player.Text);
        // Calling the trip off clears the country and its room, while the Belgian visa that was
        // bought earlier keeps its days.
        Assert.Equal((0, 0), (Qv.CountryDestination, Qv.HotelDestination));
        Assert.True(Qv.countryVisaID[CountryId.Belgium] > 0);
    }

    [Fact]
    public void A_joined_conference_that_closes_before_the_diplomat_goes_in_is_told_and_logged()
    {
        using var game = TestGame.NewCareer();
        // Joined, open at once and for 1 day only, in a country where the diplomat is not: the
        // first day's end closes it unused.
        TestGame.AddConference(CountryId.Tunisia, startDays: 0, attendDays: 1, joined: true);
        var player = new Player().Open<showGameMainOffice>().WaitDays(1);

        Assert.IsType<MissedMeetingNotice>(player.Panel);
        Assert.Contains(Texts._GAMETEXT11673, player.Text);
        // Single also proves that the loss was logged once. Every line of that entry must then be
        // found in the notice.
        var told = Logs.Describe(Db.getLogsData().Single()).LogDataText;
        Assert.All(told.Split('\n'), line => Assert.Contains(line, player.Text));
        Assert.Contains("Tunis", told);
        Assert.Contains(Texts._GAMETEXT11672, told);
    }

    // In the smallest window a meeting's line under its name takes a second line rather than being cut, and the days to
    // its opening stand whole on one line, in the languages whose words run longest.
    [Theory]
    [InlineData("es")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("ja")]
    public void A_meetings_row_fits_whole_in_the_smallest_window(string code)
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(InterfaceLanguage.All.Single(language => language.Code == code).Number);
        // The two meetings give different rows: one abroad with a two-digit count of days, and one
        // here that opens in 1 day, whose count is looked for below.
        Contacts.GiveMission(Contacts.Add(country: CountryId.Morocco), startDays: 48);
        Contacts.GiveMission(Contacts.Add(country: Qv.CountryStay), startDays: 1);
        var player = new Player();
        player.Scene.Resize(new(960, 600));
        player.Open<showGameTravelAttendMeetings>();

        // Labels that start within the top 100 units are left out, so the test judges the rows and
        // not what stands above them.
        var labels = player.Scene.Root.Flatten().OfType<Label>().Where(label => label.Bounds.Top > 100).ToList();
        Assert.DoesNotContain(labels, label => label.Paragraph.Cut);
        var days = Assert.Single(labels, label => label.Text == Travel.DaysText(1));
        Assert.Equal(1, days.Paragraph.LineCount);
    }

    [Fact]
    public void A_meeting_past_its_days_says_that_it_waits_while_the_diplomat_stays()
    {
        using var game = TestGame.NewCareer();
        // Open with 0 days left: the meeting is past its days but has not been missed, since the
        // diplomat is in its country.
        Contacts.GiveMission(Contacts.Add(country: Qv.CountryStay), startDays: 0, attendDays: 0);

        // The calendar and the firm's list of missions say it alike.
        foreach (var list in new[] { AtTheHub().Press("Attend a meeting").Text, FirmsMissions() })
        {
            // The words must replace the count. A zero could show up in two ways, within a
            // sentence or on the line under its caption, so both are ruled out.
            Assert.Contains("Waits for as long as you stay", list);
            Assert.DoesNotContain("Days left: 0", list);
            Assert.DoesNotContain($"{Texts._GAMETEXT10516}\n0", list);
        }

        static string FirmsMissions() => new Player().Open<showGameFirmMissions>().Text;
    }

    /// <summary>
    /// The two numbers differ by one because a joined conference opens on its eve: 8 days to the
    /// start are 7 to the door, and 2 are 1. The calendar, the speech, the attend list and its
    /// sentence must agree on the smaller number.
    /// </summary>
    [Theory]
    [InlineData(8, 7)]
    [InlineData(2, 1)]
    public void The_calendar_the_attend_list_and_the_reader_count_the_same_days_to_an_opening(int startDays, int days)
    {
        using var game = TestGame.NewCareer();
        // The conferences that the new career came with are cleared, so that a match can only come
        // from the row added here.
        SaveManager.game.tblConferences.Clear();
        TestGame.AddConference(Qv.PlayerCountry, startDays, joined: true);
        var player = Listening();

        var row = OpensIn(days);
        Assert.Contains(row, Read(player.Open<showGameTravelWorldConferences>()));
        Assert.Contains(row, player.Desktop.LastSaid);
        Assert.Contains(row, Read(player.Open<showGameTravelAttendConferences>()));
        Assert.Contains(Texts._GAMETEXT11983.Fill(("days", days)), player.Text);
    }

    /// <summary>
    /// A meeting has no eve, unlike a conference: 2 days to its start are 2 days to its door. At 0
    /// it is open, and the row gives the 3 days left in place of a count to the opening.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void A_meetings_row_counts_the_days_to_its_opening_as_the_footer_does_and_says_when_it_is_open(
        int startDays,
        bool open
    )
    {
        using var game = TestGame.NewCareer();
        Contacts.GiveMission(Contacts.Add(country: Qv.PlayerCountry), startDays: startDays, attendDays: 3);
        var player = new Player().Open<showGameTravelAttendMeetings>();
        var (capital, country) = (Map.CapitalText(Qv.PlayerCountry), Map.CountryText(Qv.PlayerCountry));

        Assert.Contains($"{capital}, {country}", player.Text.Split('\n'));
        var read = Read(player);
        Assert.Contains(open ? OpenFor(3) : OpensIn(startDays), read);
        // The colon matters: it makes this look for a count of days to the opening rather than for
        // the bare caption. Such a count must be there exactly when the door is still shut.
        Assert.Equal(open, !read.Contains($"{Texts._GAMETEXT11908}: ", StringComparison.Ordinal));
        if (open)
            Assert.True(player.Find(Texts._GAMETEXT10669)?.IsEnabled);
    }

    // What every row shares is said once over the rows: that a door abroad is entered from its country, and what each
    // count of days is; a row holds its own days and says that the diplomat is already in its country.
    [Theory]
    [InlineData(typeof(showGameTravelAttendMeetings))]
    [InlineData(typeof(showGameTravelAttendConferences))]
    public void An_attend_list_says_once_over_its_rows_what_they_all_share(Type screen)
    {
        using var game = TestGame.NewCareer();
        SaveManager.game.tblConferences.Clear();
        // Three countries give three rows, so a sentence repeated by row would be found three
        // times and fail the Single checks below. One of them is the country of the stay, which
        // must not be explained like the doors abroad.
        foreach (var (country, days) in new[] { (CountryId.Japan, 5), (CountryId.Morocco, 9), (Qv.CountryStay, 4) })
        {
            TestGame.AddConference(country, days, joined: true);
            Contacts.GiveMission(Contacts.Add(country: country), startDays: days);
        }

        var player = new Player().Open(screen);
        var lines = player.Text.Split('\n');
        Assert.Single(lines, line => line.Contains(Texts._GAMETEXT10673, StringComparison.Ordinal));
        Assert.Single(lines, line => line == Texts._GAMETEXT11908);
        Assert.DoesNotContain(lines, line => line.Contains(Texts._GAMETEXT11948, StringComparison.Ordinal));
        // A conference lets its delegates in from its eve.
        var conferences = screen == typeof(showGameTravelAttendConferences);
        // The Moroccan row starts in 9 days. A meeting opens on that day, a conference on its eve,
        // in 8.
        Assert.Contains(OpensIn(conferences ? 8 : 9), Read(player));
        if (conferences)
            Assert.Single(lines, line => line == Texts._GAMETEXT10672);
    }

    [Fact]
    public void A_conference_whose_door_is_open_says_so_on_the_calendar_from_its_eve()
    {
        using var game = TestGame.NewCareer();
        SaveManager.game.tblConferences.Clear();
        // One day ahead means that today is the eve, so the door is open although the conference
        // itself has not begun.
        TestGame.AddConference(Qv.PlayerCountry, startDays: 1, joined: true);
        var open = OpenFor(3);

        Assert.Contains(open, Read(new Player().Open<showGameTravelWorldConferences>()));
        var attend = new Player().Open<showGameTravelAttendConferences>();
        Assert.Contains(open, Read(attend));
        Assert.DoesNotContain($"{Texts._GAMETEXT11908}: ", Read(attend));
        // With no such button, ?. gives null, and Assert.True fails on null as it does on false.
        // The button therefore has to be there as well as enabled.
        Assert.True(attend.Find(Texts._GAMETEXT10669)?.IsEnabled);
    }

    [Fact]
    public void An_attend_list_is_read_row_by_row_with_the_open_row_in_its_place_and_its_door_said_last()
    {
        using var game = TestGame.NewCareer();
        // The names are told apart easily in the speech, and one meeting is open while the other
        // has 5 days to go, so the two rows are read with different captions.
        Contacts.GiveMission(
            Contacts.Add(30, country: Qv.CountryStay, name: "Taylor Noella"),
            startDays: 0,
            attendDays: 3
        );
        Contacts.GiveMission(
            Contacts.Add(30, country: CountryId.France, name: "Vania Prince"),
            startDays: 5,
            attendDays: 3
        );
        var heard = Listening<showGameTravelAttendMeetings>().Desktop.LastSaid.Split('\n').ToList();

        // Gives the number of the first spoken line that holds the text, so comparing two of them
        // compares the order in which they are heard. The whole speech is passed as the message,
        // to be read when the order is wrong.
        int At(string text) => heard.FindIndex(line => line.Contains(text, StringComparison.Ordinal));
        Assert.True(
            At("Taylor Noella") < At(OpenFor(3)) && At(OpenFor(3)) < At("Vania Prince"),
            string.Join('\n', heard)
        );
        Assert.True(At("Vania Prince") < At(OpensIn(5)), string.Join('\n', heard));
        // The speech ends with the focused control, here the open door's button, after the rows
        // have been read.
        Assert.Equal($"{Texts._GAMETEXT10669}, button, 1 of 2.", heard[^1]);
    }

    [Fact]
    public void After_join_the_focus_stays_on_the_row_so_a_second_enter_pays_for_nothing()
    {
        using var game = TestGame.NewCareer();
        SaveManager.game.tblConferences.Clear();
        // Two fees tell the two buttons apart. If the focus moved on after the first payment, a
        // second Enter would pay 3,000 for a conference that nobody meant to join.
        TestGame.AddConference(CountryId.Japan, 5, fee: 2_000);
        TestGame.AddConference(CountryId.Japan, 9, fee: 3_000);
        var player = Listening<showGameTravelWorldConferences>();
        Focus(player, "Join for $2,000");
        var money = Qv.Money;

        player.Press(Key.Enter);
        Assert.Equal(money - 2_000, Qv.Money);
        // The button has given way to the word for joined, and the focus must be on that, in the
        // same row, rather than on the next button.
        Assert.Contains(Conferences.conferenceStatusJoinText(Conferences.Joined), player.Scene.Focus.Current!.Texts);
        Assert.Contains(Conferences.conferenceStatusJoinText(Conferences.Joined), player.Desktop.LastSaid);
        // A second press pays nothing and says why.
        var said = player.Desktop.Said.Count;
        player.Press(Key.Enter);
        // Exactly one more utterance: the second press is answered, but not twice. Neither Enter
        // nor Space may take more money, and the other conference can still be joined.
        Assert.Equal(said + 1, player.Desktop.Said.Count);
        Assert.Contains(Conferences.conferenceStatusJoinText(Conferences.Joined), player.Desktop.LastSaid);
        player.Press(Key.Space);
        Assert.Equal(money - 2_000, Qv.Money);
        Assert.True(player.Find("Join for $3,000")!.IsEnabled);
    }

    // A row's Join, and the Joined that stands in its place, say which conference it is and when it opens and for how
    // long, as the row shows them under the captions over the list.
    [Fact]
    public void A_calendar_rows_join_and_joined_say_the_conference_and_its_days()
    {
        using var game = TestGame.NewCareer();
        SaveManager.game.tblConferences.Clear();
        TestGame.AddConference(CountryId.Japan, 5, fee: 2_000);
        TestGame.AddConference(CountryId.Japan, 9, fee: 3_000);
        var player = Listening<showGameTravelWorldConferences>();
        Focus(player, "Join for $2,000");
        var said = player.Desktop.LastSaid;
        // 5 days to the start are 4 to the door, which opens on the eve. The city has to be heard
        // as well, since two conferences in one country are offered here.
        Assert.Contains(OpensIn(4), said);
        Assert.Contains(Map.CapitalText(CountryId.Japan), said);

        player.Press(Key.Enter);
        var joined = player.Scene.Focus.Current!;
        Assert.Contains(Conferences.conferenceStatusJoinText(Conferences.Joined), joined.Texts);
        // After joining, the days move into the context spoken with the control, so the row can
        // still be told from the other.
        Assert.Contains(OpensIn(4), joined.SpokenContext);
    }

    // A chooser opened from the trip says how many options it holds, and none is said to be chosen before one is.
    [Theory]
    [InlineData("visa", 5)]
    [InlineData("hotel", 9)]
    public void The_trips_choosers_say_their_count_as_they_open_and_choose_nothing_by_themselves(
        string chooser,
        int count
    )
    {
        using var game = TestGame.NewCareer();
        Qv.selectedCountryDestination = CountryId.Croatia;
        var player = Listening<showGameTravelDestination>();
        // The two choosers are opened from different captions on the same screen, with Enter on
        // the focused control, as someone using the reader would.
        Focus(player, chooser == "visa" ? Texts._GAMETEXT11932 : Texts._GAMETEXT10498).Press(Key.Enter);
        var heard = Heard(player);
        // The line breaks and the full stop make this a whole spoken line, so the count cannot be
        // matched by chance inside another sentence.
        Assert.Contains($"\n{Texts._GAMETEXT11967.Fill(("count", count))}.\n", heard);
        Assert.DoesNotContain(Texts._GAMETEXT11409, heard);
        // End moves to the last option. Moving through the list is not choosing, so the word for a
        // chosen option must still not be heard.
        Assert.DoesNotContain(Texts._GAMETEXT11409, Heard(player.Press(Key.End)));
    }

    // In the country of the stay, Destination shows the stay's own bodyguard, as the hub does, in the hub's words, and
    // hires or dismisses that one; a price that nobody is charged is not read as a charge.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destination_and_the_hub_tell_the_stays_bodyguard_alike(bool guarded)
    {
        using var game = TestGame.NewCareer();
        TestGame.StayIn(CountryId.Morocco, guarded: guarded);
        // The charge as a spoken sentence, caption and price together. It must be heard on both
        // screens while a bodyguard is hired and on neither without one.
        var charge =
            $"{Texts._GAMETEXT10663}: {Figures.Money(Travel.CountrySecurityCostHireBodyguard(CountryId.Morocco))}.";
        // The hub is heard first, before a destination is selected, so that the selection cannot
        // change what it says.
        var hub = Heard(Listening<showGameTravel>());
        Qv.selectedCountryDestination = CountryId.Morocco;
        var player = Listening<showGameTravelDestination>();
        var destination = Heard(player);

        Assert.Equal(guarded, hub.Contains(charge));
        Assert.Equal(guarded, destination.Contains(charge));
        Assert.Contains(
            $"\n{Texts._GAMETEXT10655}.\n{Travel.bodyguardStatusShortText(guarded ? 1 : 0)}.\n",
            destination
        );
        // The caption alone may not settle which control is meant, so the status beside it is
        // given too.
        Focus(player, Texts._GAMETEXT10655, near: Travel.bodyguardStatusShortText(guarded ? 1 : 0))
            .Press(Key.Enter)
            .Press(guarded ? Texts._GAMETEXT10619 : Texts._GAMETEXT10615);
        // The press turns the stay's own bodyguard round, from 1 to 0 or from 0 to 1. The trip's
        // must stay at 0, as this country is not a trip.
        Assert.Equal((guarded ? 0 : 1, 0), (Qv.BodyguardStay, Qv.BodyguardDestination));
    }

    // Another country keeps the trip's hotel and bodyguard, paid by the day, and leaves the visa with its country: the
    // screen says so, rather than let the bookings pass unmentioned.
    [Fact]
    public void Choosing_another_destination_says_that_the_bookings_move_and_the_visa_stays()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(3, atDestination: true);
        Travel.ConfirmDestination(CountryId.Belgium);
        Qv.selectedCountryDestination = CountryId.Belgium;
        var player = Listening<showGameTravelDestination>();
        // Nothing has moved yet, so the note must be absent first; otherwise finding it after the
        // change would prove nothing.
        Assert.DoesNotContain(Texts._GAMETEXT11481.Fill(("countryName", "Belgium")), player.Text);

        // The country is changed on the screen itself, as the note depends on the bookings made
        // for Belgium before.
        var heard = Heard(player.Press("Choose a country").Press("Croatia"));
        Assert.Contains(Texts._GAMETEXT11481.Fill(("countryName", "Belgium")), heard);
        Assert.Contains(Texts._GAMETEXT11482.Fill(("countryName", "Belgium")), heard);
        Assert.Contains("3-star hotel", player.Text);
        player.Press("Confirm destination");
        // The destination can be confirmed without a Croatian visa, as that is asked for only on
        // flying. The room booked for Belgium now belongs to the trip to Croatia.
        Assert.Equal((CountryId.Croatia, 3), (Qv.CountryDestination, Qv.HotelDestination));
    }

    // No hotel is no booking for a trip, and the bars' scale holds for every hotel: it is said once, as the list opens.
    [Fact]
    public void The_hotel_chooser_says_its_scale_once_and_books_no_hotel_for_a_trip_as_nothing()
    {
        using var game = TestGame.NewCareer();
        Qv.selectedCountryDestination = CountryId.Croatia;
        var player = Listening<showGameTravelDestination>();
        // The scale is set by the hotel with the longest rest, taken from the list itself, so the
        // expected sentence follows the data.
        var scale = Texts._GAMETEXT11637.Fill(("days", Hotel.All.Max(hotel => hotel.ConferenceRest)));
        Assert.Single(Heard(Focus(player, Texts._GAMETEXT10498).Press(Key.Enter)).Split('\n'), line => line == scale);
        // Moving to the next hotel must not read the scale again.
        Assert.DoesNotContain(scale, Heard(player.Press(Key.Down)));

        // No hotel is chosen and confirmed, then the chooser is opened once more. The option must
        // not come back marked with _GAMETEXT11943, neither in the speech nor on the screen.
        player.Press("No hotel").Press("Select").Press(Texts._GAMETEXT10498);
        Assert.IsType<menuSelectHotel>(player.Panel);
        Assert.DoesNotContain(Texts._GAMETEXT11943, Heard(player));
        Assert.DoesNotContain(Texts._GAMETEXT11943, player.Text);
    }

    // On a paused clock the flight leaves as it is pressed: the landing is what is heard, with no warning cut short.
    [Fact]
    public void A_flight_on_a_paused_clock_is_heard_as_its_landing_alone()
    {
        using var game = TestGame.NewCareer();
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(1, atDestination: true);
        Travel.ConfirmDestination(CountryId.Belgium);
        var player = Listening<showGameTravel>();
        Focus(player, Texts._GAMETEXT11970, near: Texts._GAMETEXT10507);
        // Counting what was said before the press lets the check look at the new speech alone.
        // Single then demands one utterance, so a warning followed by the landing would fail.
        var said = player.Desktop.Said.Count;

        player.Press(Key.Enter).Frames(3);
        var heard = Assert.Single(player.Desktop.Said.Skip(said));
        Assert.Contains(Texts._GAMETEXT11930.Fill(("capitalName", "Brussels")), heard.Text);
        Assert.DoesNotContain(Texts._GAMETEXT11928, heard.Text);
        Assert.Equal(CountryId.Belgium, Qv.CountryStay);
    }

    // Home has no relations or visa line, and says why; the needs are heard under their caption.
    [Fact]
    public void The_destination_says_why_home_has_no_visa_and_what_the_needs_are()
    {
        using var game = TestGame.NewCareer();
        Qv.selectedCountryDestination = Qv.PlayerCountry;
        var home = Heard(Listening<showGameTravelDestination>());
        // At home the reason stands in place of the visa line. The caption _GAMETEXT10605 must be
        // missing there and be heard again for Croatia, which shows that it depends on the
        // country.
        Assert.Contains(Texts._GAMETEXT10666, home);
        Assert.DoesNotContain(Texts._GAMETEXT10605, home);

        Qv.selectedCountryDestination = CountryId.Croatia;
        // The expected needs are built from the country's data in its own order and joined by
        // commas, to be found as one line under their caption.
        var needs = CountryData.Of(CountryId.Croatia).MostNeededResources.Select(Travel.countryMostNeededResourceText);
        var abroad = Heard(Listening<showGameTravelDestination>());
        Assert.Contains($"\n{Ui.Captioned(Texts._GAMETEXT10609, string.Join(", ", needs))}.\n", abroad);
        Assert.Contains(Texts._GAMETEXT10605, abroad);
    }

    /// <summary>
    /// On a running clock the flight waits, here with 30 left on the countdown, so the ticket can
    /// be looked at before it leaves. The focus must stay on it and carry the warning, which is
    /// also spoken.
    /// </summary>
    [Fact]
    public void After_travel_the_focus_stays_on_the_ticket_which_says_that_leaving_calls_the_flight_off()
    {
        using var game = TestGame.NewCareer();
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(1, atDestination: true);
        Travel.ConfirmDestination(CountryId.Belgium);
        (Qv.tickSelectedTime, Qv.CooldownCountdown) = (1, 30);
        var player = Listening<showGameTravel>();
        Focus(player, Texts._GAMETEXT11970, near: Texts._GAMETEXT10507);

        player.Press(Key.Enter);
        Assert.Contains(Texts._GAMETEXT11928, player.Scene.Focus.Current!.Texts);
        Assert.Contains(Texts._GAMETEXT11928, player.Desktop.LastSaid);
        // A second Enter on the ticket must change nothing: the flight still waits, and the same
        // warning is under the focus.
        player.Press(Key.Enter);
        Assert.Contains(Texts._GAMETEXT11928, player.Scene.Focus.Current!.Texts);
    }

    [Fact]
    public void A_conference_that_opens_under_the_pointer_leaves_the_rows_in_place_so_the_click_pays_for_the_one_meant()
    {
        using var game = TestGame.NewCareer();
        SaveManager.game.tblConferences.Clear();
        // The starts are spread so that one day's end opens only the first conference. Its row
        // stands above the others, and its going would push them up under the pointer.
        foreach (var (startDays, fee) in new[] { (1, 1_000), (5, 2_000), (9, 3_000) })
            TestGame.AddConference(CountryId.Japan, startDays, fee: fee);
        (Qv.tickSelectedTime, Qv.CooldownCountdown) = (5, 1);
        var player = AtTheHub().Press("Calendar");
        // The point is taken before the day ends and used again for the click afterwards. If the
        // rows had moved, it would hit another button and pay another fee.
        var meant = player.Find("Join for $2,000")!.Bounds.Center();
        var day = Qv.DayPass;

        // With 1 left on the countdown, two frames of 2 seconds end the day while the pointer
        // rests on the row.
        player.Do(() => player.Scene.Pointer.Move(meant)).Frames(2, seconds: 2);
        Assert.Equal(day + 1, Qv.DayPass);
        var money = Qv.Money;
        // Assert.False fails on null too, so the button has to be there still, only disabled: the
        // row keeps its place while the pointer is over the list.
        Assert.False(player.Find("Join for $1,000")?.IsEnabled);
        player.Do(() => player.Scene.Pointer.Down(meant)).Do(() => player.Scene.Pointer.Up(meant));
        Assert.Equal(money - 2_000, Qv.Money);

        // With the pointer away nothing can be clicked by mistake, so the list may settle: the
        // first button goes and the later conferences remain.
        player.Do(() => player.Scene.Pointer.Move(new(1, 1)));
        Assert.Null(player.Find("Join for $1,000"));
        Assert.NotNull(player.Find("Join for $3,000"));
    }

    [Fact]
    public void A_conference_that_ends_under_the_pointer_keeps_its_place_and_says_it_has_ended()
    {
        using var game = TestGame.NewCareer();
        SaveManager.game.tblConferences.Clear();
        // It starts in 1 day and has 0 days to attend, so the turn of the day ends it. The second
        // conference gives the pointer a row to rest on below it.
        TestGame.AddConference(CountryId.Japan, startDays: 1, attendDays: 0, joined: true);
        TestGame.AddConference(CountryId.Japan, startDays: 5, fee: 2_000);
        (Qv.tickSelectedTime, Qv.CooldownCountdown) = (5, 1);
        var player = AtTheHub().Press("Calendar");
        var joined = Conferences.conferenceStatusJoinText(Conferences.Joined);
        // A joined row says so once, by its badge.
        Assert.Contains(joined, player.Text.Split('\n'));
        Assert.DoesNotContain(Texts._GAMETEXT10647, player.Text.Split('\n'));

        var meant = player.Find("Join for $2,000")!.Bounds.Center();
        var lines = player.Do(() => player.Scene.Pointer.Move(meant)).Frames(2, seconds: 2).Text.Split('\n');
        // The ended row still stands in the list, with its badge, and says that it is over.
        // Removing it at once would shift the row under the pointer.
        Assert.Contains(Texts._GAMETEXT10040, lines);
        Assert.Contains(joined, lines);
    }

    [Fact]
    public void The_reminder_of_a_conference_on_its_last_day_leads_to_an_open_door()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        TestGame.AddConference(CountryId.France, startDays: 1, attendDays: 3, joined: true);
        // More days are waited for than are needed, because the reminder of the last day stops the
        // clock when it comes.
        var player = AtTheHub().WaitDays(5);

        Assert.Contains("last day", player.Text);
        // Enter is a caption here, not a key: the first press is the reminder's way to the list,
        // the second the button of the door itself.
        Assert.IsType<popupEnterView>(player.Press("Enter").Press("Enter").Panel);
    }

    [Fact]
    public void Changing_hotel_changes_the_daily_charge()
    {
        using var game = TestGame.NewCareer();
        var player = AtTheHub().Press("Hotel").Press("Embassy guest room").Press("Select");
        // Read after the choice, so that only the daily charge is measured. The guest room costs
        // $10 a day, and two days make 20.
        var money = Qv.Money;
        player.WaitDays(2);
        Assert.Equal(money - 20, Qv.Money);
    }

    [Fact]
    public void An_incident_strikes_only_on_stepping_out_from_the_office()
    {
        using var game = TestGame.NewCareer();
        TestGame.StayIn(CountryId.Morocco);
        var player = new Player().Open<showGameMainOffice>();
        // The draws are used in order: 1 lets the incident strike, 70 makes it a robbery, and
        // 12,000 is the sum taken.
        game.Dice.Script(1, 70, 12_000);

        Assert.Contains("Money stolen: $12,000", player.Press("Travel").Text);
        Qv.robbersAllowDays = 0;
        // Draws that are not scripted now give their lowest value, and a 1 is what let the robbery
        // strike above. An incident rolled for between the hub and the calendar would therefore
        // show, but the hub comes back undisturbed.
        game.Dice.Otherwise = (_, min) => min;
        Assert.IsType<showGameTravel>(player.Press(Texts._GAMETEXT10006).Press("Calendar").Press(Key.Escape).Panel);
    }

    [Fact]
    public void An_escape_in_Tokyo_is_staged_in_a_street_of_its_part_of_the_world_from_the_same_draw()
    {
        using var game = TestGame.NewCareer();
        TestGame.StayIn(CountryId.Japan);
        var player = new Player().Open<showGameMainOffice>();
        // It strikes, it ends in an escape, and the picture drawn is the market's, under a keyhole gate.
        game.Dice.Script(1, 1, 6);

        // The office is opened before the dice are scripted, so the three draws are spent on
        // stepping out and not earlier.
        var scene = player.Press("Travel").Scene.Controls.OfType<Picture>().Single(p => p.Path.Contains("/bodyguard/"));
        // The draw is 6 but the picture is variant 8: in Japan the drawn number is turned into one
        // of the pictures that fit that part of the world.
        Assert.Equal(Ui.OfDiplomat(Travel.IncidentImage(IncidentType.Saved, 8, guarded: false)), scene.Path);
    }

    // A bar has a scale: the hotel says what a full and an empty one mean. The bodyguard's card is named for what it
    // offers, not "No bodyguard" over the button that hires one.
    [Fact]
    public void The_hotels_bars_say_their_scale_and_the_bodyguard_card_is_named_for_what_it_offers()
    {
        using var game = TestGame.NewCareer();
        TestGame.StayIn(CountryId.Colombia);
        var hotels = new Player().Open<menuSelectHotel>().Press(Travel.selectedHotelText(3));
        // The 30 days are the top of the scale, the longest rest among the hotels, and not the
        // figure of the 3-star hotel chosen here.
        Assert.Contains(Texts._GAMETEXT11637.Fill(("days", 30)), hotels.Text.Split('\n'));

        var card = AtTheHub().Press(Texts._GAMETEXT10655);
        Assert.IsType<popupOptionView>(card.Panel);
        Assert.Contains(Texts._GAMETEXT10655, card.Text.Split('\n'));
        Assert.DoesNotContain(Texts._GAMETEXT10618, card.Text.Split('\n'));
    }

    [Fact]
    public void The_clock_stands_still_on_the_list_while_a_meeting_is_due()
    {
        using var game = TestGame.NewCareer();
        var meeting = Contacts.GiveMission(Contacts.Add(country: CountryId.France), startDays: 1);
        var player = AtTheHub().Press("Attend a meeting");
        // The meeting is a day away, so its row has no button yet.
        Assert.Null(player.Find("Enter"));

        player.WaitDays(1);
        // The reminder and the notice of the opening both hold the clock and cover the list, so
        // they are closed one after another until the list itself is on top.
        while (player.Panel is popupEvent or OpeningNotice)
            player.Press(Key.Escape);
        var day = Qv.DayPass;
        // Five days are asked for and none passes, since the open meeting on the list holds the
        // clock.
        Assert.NotNull(player.WaitDays(5).Find("Enter"));
        Assert.Equal(day, Qv.DayPass);
        Assert.Contains("Resting", player.Press("Enter").Press(Key.Escape).Text);
        // Looking in at the door and turning back must not use the meeting up.
        Assert.Equal(MissionState.Open, meeting.MissionStatus);
    }

    [Fact]
    public void A_reminder_of_tomorrows_meeting_leads_to_a_list_that_says_when_and_how_to_get_there()
    {
        using var game = TestGame.NewCareer();
        // 2 days ahead, so the first day waited for brings the reminder for tomorrow, and the
        // second brings the opening.
        Contacts.GiveMission(Contacts.Add(country: CountryId.France), startDays: 2);
        var player = AtTheHub().Press("Attend a meeting").WaitDays(1);
        Assert.IsType<popupEvent>(player.Panel);
        // The list lies under the reminder, whose way back leads there; it is not offered a second time.
        Assert.Null(player.Find("Attend a meeting"));

        Assert.Contains("Your meeting here can be attended tomorrow.", player.Press(Key.Escape).Text);
        // Nor does the notice of the opening offer the way to the list it lies over.
        Assert.IsType<OpeningNotice>(player.WaitDays(1).Panel);
        Assert.Null(player.Find("Attend a meeting"));
        // Closing the notice shows the same list again, and the row that only gave a date before
        // now has its button.
        Assert.NotNull(player.Press(Key.Escape).Find("Enter"));
    }

    // No visa is needed at home, so the week's reminder of a trip there does not ask for one.
    [Theory]
    [InlineData(Reminder.MeetingAbroadSoon, CountryId.France, "no visa at home")]
    [InlineData(Reminder.ConferenceAbroadSoon, CountryId.France, "no visa at home")]
    [InlineData(Reminder.MeetingAbroadSoon, CountryId.Peru, "See to your visa")]
    public void A_reminder_of_a_trip_home_in_a_week_asks_for_no_visa(int reminder, int country, string said)
    {
        using var game = TestGame.NewCareer();
        // Staying in Belgium makes France a trip abroad that is still a trip home, while Peru is a
        // foreign country in both senses. The same kind of reminder must therefore speak
        // differently of the two.
        TestGame.StayIn(CountryId.Belgium);
        var player = new Player().Open<showGameTravelWorldConferences>().Do(() => Reminder.Raise(reminder, country));

        Assert.IsType<popupEvent>(player.Panel);
        Assert.Contains(said, player.Text);
        Assert.NotNull(player.Find("Travel"));
    }

    [Fact]
    public void A_meeting_ahead_shows_the_clients_own_face_as_the_firms_list_does()
    {
        using var game = TestGame.NewCareer();
        var title = Missions.missionPersonTypeNumberRange(48);
        Contacts.GiveMission(Contacts.Add(title: title, country: CountryId.UnitedKingdom, name: "Cher Tanner"));
        // The face follows from the title, the country and the name together, so it is asked for
        // with the same three values that the contact was given. Both lists must show that very
        // picture.
        var face = Faces.ImageOf(title, CountryId.UnitedKingdom, "Cher Tanner");

        foreach (
            var player in new[] { AtTheHub().Press("Attend a meeting"), new Player().Open<showGameFirmMissions>() }
        )
            Assert.Contains(player.Scene.Controls, control => control is Picture picture && picture.Path == face);
    }

    [Theory]
    [InlineData(2, "The conference here opens its doors to you tomorrow.")]
    [InlineData(4, "The conference here opens its doors to you in 3 days.")]
    public void A_conference_here_says_on_which_day_its_door_opens(int startDays, string said)
    {
        using var game = TestGame.NewCareer();
        // The door opens on the eve, one day before the start: 2 days ahead is tomorrow, and 4
        // days ahead is in 3 days. The row below must count the same.
        TestGame.AddConference(CountryId.France, startDays, joined: true);
        (Qv.tickSelectedTime, Qv.CooldownCountdown) = (1, 20);

        var player = AtTheHub().Press("Attend a conference");
        Assert.Contains(said, player.Text);
        // In the host country the door is only shut for now, and the row says when it opens.
        Assert.Contains(OpensIn(startDays - 1), Read(player));
    }

    // A door that is shut for now says what it waits for: its day here, the diplomat's arrival, or both abroad.
    [Fact]
    public void A_shut_door_says_what_it_waits_for()
    {
        // Three meetings cover the cases: here but not yet due, abroad and already open, and
        // abroad and not yet due.
        using var game = TestGame.NewCareer();
        Contacts.GiveMission(Contacts.Add(country: CountryId.France), startDays: 3);
        Contacts.GiveMission(Contacts.Add(country: CountryId.Belgium), startDays: 0);
        Contacts.GiveMission(Contacts.Add(country: CountryId.Belgium), startDays: 5);
        // The days are shown counted from 1 while DayPass counts from 0. On the first day, with
        // DayPass 0, a meeting 3 days off therefore opens on day 4.
        var day = Qv.DayPass + 1;

        var read = Read(AtTheHub().Press("Attend a meeting"));
        Assert.Contains($"Opens on day {day + 3}", read);
        Assert.Contains("Opens when you arrive", read);
        Assert.Contains($"Opens on day {day + 5} if you are there", read);
        // The general wording must not appear, since each of the three rows has a more exact
        // reason.
        Assert.DoesNotContain(Texts._GAMETEXT10670, read);
    }

    [Fact]
    public void A_door_that_opens_comes_into_view_and_takes_the_focus()
    {
        using var game = TestGame.NewCareer();
        // The first conference opens after two days, on its eve. The later ones make the list
        // longer, so that Page Down can move the view away from the first row before the wait.
        foreach (var startDays in (int[])[3, 20, 30, 40])
            TestGame.AddConference(CountryId.France, startDays, joined: true);
        var player = AtTheHub().Press("Attend a conference").Press(Key.PageDown).WaitDays(2);

        Assert.IsType<OpeningNotice>(player.Panel);
        // Escape closes the notice and Enter is pressed with nothing focused by the test. It
        // reaches the door only if the list has moved the focus there by itself.
        Assert.IsType<popupEnterView>(player.Press(Key.Escape).Press(Key.Enter).Panel);
    }

    [Fact]
    public void With_the_screen_reader_each_visa_speaks_its_own_terms()
    {
        using var game = TestGame.NewCareer();
        Qv.selectedCountryDestination = CountryId.Belgium;
        var player = Listening<menuSelectVisa>();

        // Two visas with different prices are compared, so a label that repeated one option's
        // terms for the whole list would fail.
        Assert.Contains("Price: $50", player.Find("Transit visa")!.SpokenLabel);
        Assert.Contains("Price: $100", player.Find("Visitor visa")!.SpokenLabel);
    }

    [Fact]
    public void An_investment_takes_money_and_influence_and_selling_returns_the_money()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        (Qv.firmInfluenceOnCountryID[CountryId.France], Qv.Money) = (200, Travel.InvestmentPrice);
        // The fields were set directly, and these calls put them into the stored career before the
        // screen reads it.
        Qv.updatePlayerFirmInfluenceOnCountry();
        Qv.updatePlayerData();

        var player = AtTheHub().Press("Embassy").Press("Invest");
        // The money is exactly the price of one investment, so a single purchase leaves 0 and the
        // button must go dead. Selling then gives the full price back, and the text speaks of 50
        // points.
        Assert.Equal((0, false), (Qv.Money, player.Find("Invest")!.IsEnabled));
        Assert.Contains("50 points", player.Press("Sell one").Text);
        Assert.Equal(Travel.InvestmentPrice, Qv.Money);
    }

    [Fact]
    public void The_scenes_of_an_incident_and_of_the_won_world_show_the_diplomat_in_play()
    {
        using var game = TestGame.NewCareer();
        string[] scenes = [Travel.IncidentImage(IncidentType.Kidnapped, 8, guarded: true), Map.goalImage(GameEnd.Won)];

        Assert.All(scenes, scene => Assert.Equal(scene + "_woman", Ui.OfDiplomat(scene)));
        // This picture is not one of those with a woman's version, so its path must come back
        // unchanged even while the diplomat is a woman.
        Assert.Equal("Images/goal/last_page", Ui.OfDiplomat("Images/goal/last_page"));
        Qv.PlayerGender = Gender.Male;
        Assert.All(scenes, scene => Assert.Equal(scene, Ui.OfDiplomat(scene)));
    }

    // Only a story told with a bodyguard shows one: without, whoever helps is a passer-by, and no guard lies beaten
    // before a kidnapping. A robbery's story sends the guard away, so it has one picture either way.
    [Theory]
    [InlineData(Gender.Female)]
    [InlineData(Gender.Male)]
    public void Every_incident_has_a_picture_of_the_diplomat_in_play_with_a_bodyguard_or_without(int gender)
    {
        using var game = TestGame.NewCareer();
        Qv.PlayerGender = gender;
        // Goes through each type of incident, with and without a guard, in each picture number
        // from 1 up. A missing file is then found here and not in play.
        foreach (var type in Enum.GetValues<IncidentType>())
        foreach (var guarded in new[] { true, false })
            for (var variant = 1; variant <= Travel.IncidentPictureCount; variant++)
            {
                var scene = Ui.OfDiplomat(Travel.IncidentImage(type, variant, guarded));
                Assert.NotNull(ImageCatalog.Shipped.Find(scene));
                // The ending must be there for a woman and absent for a man; comparing the two
                // truths checks both directions at once.
                Assert.Equal(gender == Gender.Female, scene.EndsWith("_woman", StringComparison.Ordinal));
            }
        foreach (var type in new[] { IncidentType.Saved, IncidentType.Wounded, IncidentType.Kidnapped })
        {
            // Without a guard the number gives way to one picture marked alone; with a guard,
            // variant 3 keeps its number at the end of the path.
            Assert.EndsWith("_alone", Travel.IncidentImage(type, 3, guarded: false));
            Assert.EndsWith("_3", Travel.IncidentImage(type, 3, guarded: true));
        }
        // A robbery is the exception to the rule above: the guard makes no difference to its
        // picture.
        Assert.Equal(
            Travel.IncidentImage(IncidentType.Robbed, 3, guarded: true),
            Travel.IncidentImage(IncidentType.Robbed, 3, guarded: false)
        );
    }

    // The five ways from the hub share the row by what their names need, so that none stands on two lines beside
    // others on one: in the smallest window each English name keeps to one line, at one size.
    [Fact]
    public void Every_way_from_the_travel_hub_names_itself_on_one_line_in_the_smallest_window()
    {
        using var game = TestGame.NewCareer();
        TestGame.AddConference(Qv.PlayerCountry, startDays: 0, joined: true);
        var player = new Player();
        player.Scene.Resize(new(960, 600));
        player.Open<showGameMainOffice>().Press("Travel");

        // The labels are found by their exact text, and Single fails if a name is missing from the
        // hub or stands there twice.
        var names = new[]
        {
            Texts._GAMETEXT10497,
            Texts._GAMETEXT10664,
            Texts._GAMETEXT10500,
            Texts._GAMETEXT10496,
            Texts._GAMETEXT10501,
        }
            .Select(name => player.Scene.Root.Flatten().OfType<Label>().Single(label => label.Text == name))
            .ToList();
        Assert.All(names, label => Assert.Equal(1, label.Paragraph.LineCount));
        // One distinct height among the five means that no name was set smaller than the others to
        // fit its line.
        Assert.Single(names.Select(label => label.Paragraph.Size.Height).Distinct());
    }

    /// <summary>
    /// Reaches the hub by way of the office, as a player does. That step is also the one on which
    /// an incident abroad can strike, so a test that opens showGameTravel directly passes it by.
    /// </summary>
    static Player AtTheHub() => new Player().Open<showGameMainOffice>().Press("Travel");

    /// <summary>What the screen reader hears of the panel, each day in the row with its column's caption.</summary>
    static string Read(Player player) => string.Join('\n', player.Scene.Root.Speech);

    /// <summary>
    /// Builds the spoken form of a shut door's count, the caption and the days in one line. The
    /// screen itself puts the caption over the column, so this is looked for in Read or in the
    /// speech rather than in the panel's text.
    /// </summary>
    static string OpensIn(int days) => $"{Texts._GAMETEXT11908}: {Travel.DaysText(days)}";

    /// <summary>
    /// The same form for an open door, with the days that are left to go in.
    /// </summary>
    static string OpenFor(int days) => $"{Texts._GAMETEXT11909}: {Travel.DaysText(days)}";
}
