namespace Orvanta.Screens.Tests;

/// <summary>
/// What the game leaves to be told comes over the screen on show as a notice, one at a time in a fixed order, and
/// holds that screen's clock until it is read. A notice that its order leaves out is never told.
/// </summary>
public sealed class NoticeTests
{
    // What leaves each kind of notice to be told, in the way the game leaves it.
    static readonly (Type Kind, Action Leave)[] Leavings =
    [
        (typeof(SaveNotice), BlockTheSave),
        (typeof(SentHomeNotice), () => Qv.sentHomeByVisa = true),
        (
            typeof(MissedMeetingNotice),
            () =>
                Qv.missedMeetings.Add(
                    Qv.addLog(
                        new()
                        {
                            LogCategory = LogGroup.Conference,
                            LogType = ConferenceKind.LeadersSummit,
                            LogTravelCountry = CountryId.Tunisia,
                            LogMeetingPlace = Missions.NeverMet,
                            LogMissionStatus = MissionState.Failed,
                        }
                    )
                )
        ),
        (
            typeof(OpeningNotice),
            () => Qv.doorsOpened.Add(new(Conference: TestGame.AddConference(Qv.CountryStay, 0, joined: true)))
        ),
    ];

    // A folder that holds a file cannot be replaced by the save, so the next save fails.
    static void BlockTheSave()
    {
        File.Delete(SaveManager.pathProd);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(SaveManager.pathProd).FullName, "kept"), "");
        SaveManager.Save();
    }

    [Fact]
    public void Every_kind_of_notice_has_one_place_in_the_order_and_something_here_that_leaves_it()
    {
        var kinds = typeof(Notice)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Notice)) && !type.IsAbstract)
            .Select(type => type.Name)
            .Order();

        Assert.Equal(kinds, Notice.Kinds.Select(kind => kind.Name).Order());
        Assert.Equal(kinds, Leavings.Select(leaving => leaving.Kind.Name).Order());
    }

    [Fact]
    public void Each_notice_is_told_over_the_screen_on_show_holds_its_clock_and_closes_back_to_it()
    {
        Assert.All(
            Leavings,
            leaving =>
            {
                using var game = TestGame.NewCareer();
                Qv.tickSelectedTime = 5;
                var player = new Player().Open<showGameMessages>().Do(leaving.Leave);
                var day = Qv.DayPass;

                Assert.IsType(leaving.Kind, player.Panel);
                player.Frames(5, seconds: 30);
                Assert.Equal(day, Qv.DayPass);
                Assert.IsType<showGameMessages>(player.Press(Key.Escape).Panel);
                player.Frames(5, seconds: 30);
                Assert.NotEqual(day, Qv.DayPass);
            }
        );
    }

    [Fact]
    public void Notices_that_wait_together_are_told_one_after_another_in_their_order()
    {
        using var game = TestGame.NewCareer();
        var player = new Player()
            .Open<showGameMessages>()
            .Do(() =>
            {
                foreach (var leaving in Leavings.Reverse())
                    leaving.Leave();
            });

        List<Type> told = [];
        for (; player.Panel is Notice notice; player.Frames(1, Stage.UnbiddenPause).Press(Key.Escape))
            told.Add(notice.GetType());
        Assert.Equal(
            [typeof(SaveNotice), typeof(SentHomeNotice), typeof(MissedMeetingNotice), typeof(OpeningNotice)],
            told
        );
        Assert.IsType<showGameMessages>(player.Panel);
    }

    // A notice's title counts what it tells, so that one door or one loss is never announced as several.
    [Fact]
    public void A_notices_title_takes_the_form_of_its_count_in_every_language_on_offer()
    {
        using var game = TestGame.NewCareer();
        Assert.All(
            menuSelectLanguage.Offered,
            language =>
            {
                Language.Instance.SetLangugae(language);
                var one = Titles(1);
                var two = Titles(2);
                Assert.All(one.Zip(two), pair => Assert.NotEqual(pair.First, pair.Second));
                Assert.All(one, title => Assert.DoesNotContain("1", title));
            }
        );
    }

    // The titles of an opening notice, a failed mission's and a missed conference's, each over so many of its kind.
    static string[] Titles(int count)
    {
        void Miss(int kind)
        {
            for (var i = 0; i < count; i++)
                Qv.missedMeetings.Add(new() { LogCategory = kind, LogMissionStatus = MissionState.Failed });
        }
        Action[] leavings =
        [
            () =>
            {
                for (var i = 0; i < count; i++)
                    Qv.doorsOpened.Add(new(Conference: TestGame.AddConference(Qv.CountryStay, 0, joined: true)));
            },
            () => Miss(LogGroup.Meeting),
            () => Miss(LogGroup.Conference),
        ];
        return
        [
            .. leavings.Select(leave =>
                new Player()
                    .Open<showGameMessages>()
                    .Do(leave)
                    .Scene.Root.Flatten()
                    .OfType<Label>()
                    .First(label => label.Names && !label.Inert)
                    .Text
            ),
        ];
    }

    // The reminder a week ahead asks only for what the trip still lacks, and says what is ready.
    [Theory]
    [InlineData(false, false, "One of your missions begins in Brazil in seven days. See to your visa and hotel.")]
    [InlineData(
        true,
        false,
        "One of your missions begins in Brazil in seven days. Your visa is ready; see to your hotel."
    )]
    [InlineData(
        false,
        true,
        "One of your missions begins in Brazil in seven days. Your hotel is booked; see to your visa."
    )]
    [InlineData(
        true,
        true,
        "One of your missions begins in Brazil in seven days. Your visa and hotel are ready: travel there in time."
    )]
    public void The_reminder_a_week_ahead_asks_only_for_what_is_missing(bool visa, bool hotel, string said)
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainOffice>();
        player.Do(() =>
        {
            Qv.countryVisaID[CountryId.Brazil] = visa ? 1 : 0;
            (Qv.selectedCountryDestination, Qv.HotelDestinationCost) = (CountryId.Brazil, hotel ? 300 : 0);
            Reminder.Raise(Reminder.MeetingAbroadSoon, CountryId.Brazil);
        });
        Assert.IsType<popupEvent>(player.Panel);
        Assert.Contains(said, player.Text.Replace('\n', ' '));
    }
}
