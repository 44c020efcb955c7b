namespace Orvanta.Screens.Tests;

/// <summary>
/// What comes over the screen by itself, such as a call or a reminder, takes no press meant for the screen below: for a
/// moment it takes none at all, and then the first lands on its way back.
/// </summary>
public sealed class UnbiddenTests
{
    public static TheoryData<string> Arrivals => ["offer", "reminder", "missed meeting", "door opened"];

    static Player Arrive(string arrival)
    {
        var player = Listening<showGameMainOffice>();
        switch (arrival)
        {
            case "offer":
                player.WaitDays(5);
                Assert.IsType<popupMissionView>(player.Panel);
                break;
            case "reminder":
                player.Do(() => Reminder.Raise(Reminder.ConferenceAbroadSoon, CountryId.Brazil));
                Assert.IsType<popupEvent>(player.Panel);
                break;
            case "door opened":
                Contacts.GiveMission(Contacts.Add(30, country: Qv.CountryStay), startDays: 1);
                player.WaitDays(1);
                Assert.IsType<OpeningNotice>(player.Panel);
                break;
            default:
                Contacts.GiveMission(Contacts.Add(30, country: CountryId.Tunisia), startDays: 0, attendDays: 1);
                player.WaitDays(1);
                Assert.IsType<MissedMeetingNotice>(player.Panel);
                break;
        }
        return player;
    }

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void What_opens_by_itself_cuts_the_reading_short_takes_no_key_at_first_and_then_one_that_commits_nothing(
        string arrival
    )
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        var player = Arrive(arrival);
        var (panel, said, missions) = (player.Panel, player.Desktop.Said.Count, Db.countMissionsTable());

        Assert.True(player.Desktop.Said[^1].Interrupts);
        // What it tells is said once, though the day also brings it as a message.
        var lines = Heard(player).Split('\n');
        Assert.Equal(lines.Distinct(), lines);
        // A door that opened and a reminder open on the way they offer, which commits nothing; the rest open on their
        // way back.
        var first = arrival switch
        {
            "door opened" => Texts._GAMETEXT10496,
            "reminder" => Texts._GAMETEXT10299,
            _ => Texts._GAMETEXT10006,
        };
        Assert.EndsWith($"\n{first}, button.", Heard(player));
        foreach (var key in new[] { Key.Tab, Key.Enter, Key.Escape, Key.Space })
            player.PressAtOnce(key, shift: key == Key.Tab);
        Assert.Same(panel, player.Panel);
        Assert.Equal(said, player.Desktop.Said.Count);

        player.Frames(1, Stage.UnbiddenPause).Press(Key.Enter);
        Assert.NotSame(panel, player.Panel);
        Assert.Equal(missions, Db.countMissionsTable());
    }

    // The header's figures are read on their key even in the moment that takes no other: reading commits nothing.
    [Theory]
    [MemberData(nameof(Arrivals))]
    public void The_figures_are_read_on_their_key_while_what_came_by_itself_takes_no_other(string arrival)
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        var player = Arrive(arrival);
        Assert.Contains(
            $"{Texts._GAMETEXT10294}: {Figures.Money(Qv.Money)}.",
            Heard(player.PressAtOnce(Key.F2)).Split('\n')
        );
    }

    [Fact]
    public void A_click_meant_for_the_office_does_not_take_the_offer_that_rang_just_before_it()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        var player = Arrive("offer");
        var take = player.Find(Texts._GAMETEXT11142)!;

        player.Stage.Act(() => player.Scene.Pointer.Down(take.Bounds.Center()));
        player.Stage.Act(() => player.Scene.Pointer.Up(take.Bounds.Center()));
        Assert.IsType<popupMissionView>(player.Frames().Panel);
        Assert.Equal(0, Db.countMissionsTable());

        player.Press(Texts._GAMETEXT11142);
        Assert.Equal(1, Db.countMissionsTable());
    }

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void Closing_what_came_by_itself_says_how_the_clock_stands(string arrival)
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        var player = Arrive(arrival);
        var heard = Heard(player.Frames(1, Stage.UnbiddenPause).Press(Key.Escape));
        Assert.False(player.Panel!.OpensByItself);
        // A clock that runs again says at what speed, once; one that the player had paused says that it still is.
        Assert.Contains(
            Qv.tickSelectedTime > 0
                ? $"The clock runs again at speed {Qv.tickSelectedTime}."
                : $"{Texts._GAMETEXT10365}: {Texts._GAMETEXT10509}.",
            heard.Split('\n')
        );
        Assert.True(
            heard.Split('\n').Count(line => line.StartsWith("The clock runs again", StringComparison.Ordinal)) <= 1
        );
    }

    [Fact]
    public void What_follows_a_wait_cuts_its_reading_short()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainOffice>();
        player.Do(Qv.ShowLoadingOverlay);
        Assert.IsType<showLoadingOverlayPanel>(player.Panel);
        Assert.Contains(Texts._GAMETEXT10352, Heard(player));

        // The answer comes in a frame of its own, as a reply does, not at a press.
        var said = player.Desktop.Said.Count;
        Qv.HideLoadingOverlay();
        player.Frames();
        Assert.IsType<showGameMainOffice>(player.Panel);
        Assert.True(player.Desktop.Said.Count > said);
        Assert.True(player.Desktop.Said[^1].Interrupts);
    }

    // With no text service a conference's first page and a meeting's come in the frame after the press that said to
    // wait; in any language what comes is what the player waited for, and cuts the wait short.
    [Theory]
    [InlineData("conference", InterfaceLanguage.English)]
    [InlineData("conference", 20)]
    [InlineData("meeting", 42)]
    public void The_page_that_a_wait_was_for_cuts_it_short(string encounter, int language)
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(language);
        if (encounter == "conference")
            Encounter.prepareConference(TestGame.AddConference(CountryId.France, startDays: 0, joined: true));
        else
            Encounter.prepareMeeting(Contacts.DueMission(MissionKind.Ceasefire));
        var player = Listening<popupEnterView>();
        var said = player.Desktop.Said.Count;
        player.Press(Texts._GAMETEXT10669);
        Assert.Equal(ScreenReader.Speakable([Texts._GAMETEXT10352]), player.Desktop.Said[said].Text);

        player.AwaitReplies();
        var page = player.Desktop.Said[said + 1];
        // A meeting asks its manner first, before its page.
        Assert.Contains(
            encounter == "conference" ? Texts._GAMETEXT11991.Fill(("number", 1)) : Texts._GAMETEXT11241,
            page.Text
        );
        Assert.True(page.Interrupts);
        Assert.Equal(said + 2, player.Desktop.Said.Count);
    }

    // What the game brings to the screen on show by itself, a landing or a phone that rings, is read at once.
    [Theory]
    [InlineData("landing")]
    [InlineData("call")]
    public void What_changes_the_screen_by_itself_cuts_the_reading_short(string arrival)
    {
        using var game = TestGame.NewCareer();
        Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
        Travel.BookHotel(1, atDestination: true);
        Travel.ConfirmDestination(CountryId.Belgium);
        var player = Listening<showGameTravel>();
        var said = player.Desktop.Said.Count;
        if (arrival == "landing")
        {
            Focus(player, Texts._GAMETEXT11970, near: Texts._GAMETEXT10507).Press(Key.Enter);
            Assert.Equal(CountryId.Belgium, Qv.CountryStay);
        }
        else
        {
            Qv.Line.Rang();
            player.Frames();
        }

        var news = player.Desktop.Said.Skip(said).Last();
        Assert.Contains(arrival == "landing" ? Map.CountryText(CountryId.Belgium) : Texts._GAMETEXT11956, news.Text);
        Assert.True(news.Interrupts);
    }

    // The day on which a call comes changes the list under the focus and stops the clock; what it changed is the
    // clock's news, so the row is not read again behind the ring.
    [Fact]
    public void A_day_that_stops_the_clock_says_only_its_news()
    {
        using var game = TestGame.NewCareer();
        // A clock that runs already and a stay that costs nothing, so that the days before the call change no figure.
        Travel.Load();
        Travel.BookHotel(Lodging.None, atDestination: false);
        (Qv.tickSelectedTime, Qv.Cooldown) = (5, Map.gameSpeed(5));
        var player = Listening<showGameMakeACall>().Press(Key.Down);
        var said = player.Desktop.Said.Count;
        player.WaitDays(8);
        Assert.True(Qv.gotRandomMission);
        var heard = player.Desktop.Said.Skip(said).ToList();
        Assert.Equal(
            [ScreenReader.Speakable([Texts._GAMETEXT11956, StatusHeader.HeldClockText])],
            heard.Select(reading => reading.Text)
        );
        Assert.Contains(Texts._GAMETEXT11741.Fill(("speed", 5)), heard[0].Text);
        Assert.True(heard[0].Interrupts);
    }
}
