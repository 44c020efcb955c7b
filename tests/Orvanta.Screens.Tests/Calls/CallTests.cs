/*
 * Plays the contact list and the calls made from it through a Player, which presses captions and
 * keys and reads the panel's text, then compares what is shown with what the career has stored.
 * The game is made before the player, since contacts, missions and logs are read from the career
 * in force. Most tests start from Career, so that the people they add are the only ones listed and
 * the first has the number 1. Ring brings a contact to the telephone and Request, which needs that
 * open call, puts a request and waits for its outcome. Dice and server replies are scripted before
 * the step that uses them.
 */
using System.IO.Compression;

namespace Orvanta.Screens.Tests;

public sealed class CallTests
{
    [Fact]
    public void The_call_list_pages_newest_first_and_keeps_its_page_behind_a_contact()
    {
        using var game = Career();
        var player = new Player().Open<showGameMakeACall>();
        Assert.Contains(Texts._GAMETEXT11069, player.Text);

        // The contacts are added while the list is open, so it has to take them up without being
        // opened again.
        player.Do(() =>
        {
            for (var i = 1; i <= 13; i++)
                Contacts.Add(name: $"Envoy {i}");
        });
        // A page holds twelve, so thirteen contacts leave Envoy 13 down to Envoy 2 on the first
        // page and Envoy 1 alone on the second.
        Assert.Equal(Enumerable.Range(2, 12).Reverse().Select(i => $"Envoy {i}"), Listed(player));
        player.Press(Key.PageDown).Press("Envoy 1").Press(Key.Escape);
        Assert.Equal(["Envoy 1"], Listed(player));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(960, 600)]
    public void The_call_list_captions_its_figures_once_over_the_rows_and_each_figure_stands_under_its_caption(
        int width,
        int height
    )
    {
        using var game = Career();
        for (var i = 1; i <= 12; i++)
            Contacts.Add(name: $"Envoy {i}");
        var player = new Player();
        player.Scene.Resize(new(width, height));
        player.Open<showGameMakeACall>();

        foreach (var caption in new[] { Texts._GAMETEXT11096, Texts._GAMETEXT11097, Texts._GAMETEXT11101 })
        {
            var captions = player.Scene.Controls.OfType<Label>().Where(label => label.Text == caption).ToList();
            // Twelve rows are shown, so a caption repeated in each row would fail here.
            var header = Assert.Single(captions);
            var row = player.Find("Envoy 12")!;
            // The row does not draw the caption, but the figure's spoken label begins with it and
            // a colon, which tells the figures of one row apart.
            var figure = row.Flatten()
                .Single(cell => cell.SpokenLabel?.StartsWith(caption + ":", StringComparison.Ordinal) == true);
            // Header and figure are compared by their right edges, with one unit allowed between
            // them.
            Assert.Equal(header.Bounds.Right, figure.Bounds.Right, tolerance: 1);
            // Envoy 12 is the newest and so stands in the top row; a header above it is above the
            // other rows too.
            Assert.True(header.Bounds.Bottom <= row.Bounds.Top, caption);
        }
    }

    [Fact]
    public void The_call_list_filters_by_title_and_country_together_and_a_failed_search_keeps_the_other()
    {
        using var game = Career();
        // One contact matches by title, one by country and one by both, so each combination of
        // filters gives a different list.
        Contacts.Add(title: PersonTitles.Ambassador, name: "Envoy 1");
        Contacts.Add(country: CountryId.Peru, name: "Envoy 2");
        Contacts.Add(title: PersonTitles.Ambassador, country: CountryId.Peru, name: "Envoy 3");
        var player = new Player().Open<showGameMakeACall>();

        player.Press(Texts._GAMETEXT11073).Press("Ambassador");
        Assert.Equal(["Envoy 3", "Envoy 1"], Listed(player));
        // The chooser asks for a country, and says so in its title.
        Assert.Contains("Search for a country", player.Press(Texts._GAMETEXT11072).Text);
        player.Type("Peru").Press(Key.Enter).Press("Peru");
        Assert.Equal(["Envoy 3"], Listed(player));
        // Nothing is found for Atlantis, and leaving the chooser drops the country but not the
        // title. That brings back Envoy 1, an ambassador who is not from Peru.
        player.Press(Texts._GAMETEXT11072).Type("Atlantis").Press(Key.Enter).Press(Key.Escape);
        Assert.Equal(["Envoy 3", "Envoy 1"], Listed(player));
        player.Press(Texts._GAMETEXT10621);
        Assert.Equal(["Envoy 3", "Envoy 2", "Envoy 1"], Listed(player));
    }

    // A network of a thousand people, as forty years make it: one order for every view of it, and a name typed finds
    // its person on whichever page they stand.
    [Fact]
    public void A_large_network_is_listed_newest_first_in_every_view_and_a_typed_name_finds_its_person()
    {
        using var game = new TestGame();
        // The stream and the file are closed at the end of this statement, so the save is fully
        // written before Restart reads it.
        using (
            var packed = new GZipStream(
                File.OpenRead(
                    Path.Combine(AppContext.BaseDirectory, "PlayedSaves", "career-seed31-difficulty1-year40.json.gz")
                ),
                CompressionMode.Decompress
            )
        )
        using (var file = File.Create(SaveManager.pathProd))
            packed.CopyTo(file);
        game.Restart();
        var everyone = Db.getNetworkData();
        // This guards the test itself: with a smaller save the checks below would say little about
        // a large network.
        Assert.True(everyone.Count > 1000, $"{everyone.Count}");

        var player = new Player().Open<showGameMakeACall>();
        Assert.Contains(Ui.Amount(everyone.Count), player.Text);
        // The oldest contact with a name nobody else bears stands on the last page.
        var sought = everyone.Last(person => everyone.Count(other => other.PersonName == person.PersonName) == 1);
        player.Type(sought.PersonName);
        // Typing moves the focus to the row of the person found, whose first text is the name.
        Assert.Equal(sought.PersonName, player.Scene.Focus.Current?.Texts.First());

        var (country, title) = (sought.PersonCountry, sought.PersonTitle);
        player
            .Press(Texts._GAMETEXT11072)
            .Type(Map.CountryText(country))
            .Press(Key.Enter)
            .Press(Map.CountryText(country));
        var ofCountry = everyone.FindAll(person => person.PersonCountry == country);
        // A country may have more people than one page holds, so only as many names are compared
        // as are shown.
        Assert.Equal(Names(ofCountry).Take(Shown(player, everyone).Count), Shown(player, everyone));
        player.Press(Texts._GAMETEXT11073).Press(Network.missionPersonTypeText(title));
        var ofBoth = ofCountry.FindAll(person => person.PersonTitle == title);
        Assert.Contains(Ui.Captioned(Texts._GAMETEXT11072, Map.CountryText(country)), player.Text);
        // With both filters on, the whole list is compared, so those who match have to fit on one
        // page.
        Assert.Equal(Names(ofBoth), Shown(player, everyone));
        Assert.Contains(sought.PersonName, Shown(player, everyone));

        static List<string> Names(List<TblNetwork> people) => people.ConvertAll(person => person.PersonName);

        // Keeps the lines that are exactly somebody's name. The callers pass everyone, not the
        // filtered people, so that a person who should have been filtered out still appears in the
        // result.
        static List<string> Shown(Player player, List<TblNetwork> people) =>
            [.. player.Text.Split('\n').Where(line => people.Exists(person => person.PersonName == line))];
    }

    [Fact]
    public void A_refused_apology_blocks_the_line_and_a_later_one_clears_the_slate()
    {
        using var game = Career();
        var player = Ring(Contacts.Add(-50));
        // The roll has to be scripted before the request that uses it. The two rolls are
        // neighbours: 21 is refused here, and 20 is accepted below.
        game.Dice.Script(21);
        Request(player, CallReason.MakeAmends).Press(Key.Escape).Press(Texts._GAMETEXT10298);
        Assert.Contains(Texts._GAMETEXT11129, player.Text);

        // Clearing the days left on the stored contact opens the line again without playing those
        // days.
        Contacts.Stored(1).PersonCallDaysReset = 0;
        player.Press(Key.Escape).Press(Texts._GAMETEXT10298);
        game.Dice.Script(20);
        Request(player, CallReason.MakeAmends).Press(Key.Escape);
        Assert.Contains("Emi Sato", player.Text);
        Assert.DoesNotContain(Texts._GAMETEXT10448, player.Text);
    }

    /// <summary>
    /// The contact starts with an influence of 500, so the first mission costs 200 and the second
    /// 300. Paid twice, they would leave 100 and -100.
    /// </summary>
    [Theory]
    [InlineData(CallReason.AskForMission, PersonTitles.MinisterOfCulture, 300, LogKind.AskedMission)]
    [InlineData(CallReason.AddressConflict, PersonTitles.HeadOfState, 200, LogKind.Ceasefire)]
    public void A_mission_asked_for_is_paid_once_and_must_be_answered(
        CallReason reason,
        int title,
        int left,
        int logKind
    )
    {
        using var game = Career();
        var player = Request(Ring(Contacts.Add(500, title)), reason).Press(Key.Escape);
        // Request ended with Escape, and the mission is still on the panel: it cannot be dismissed
        // without an answer.
        Assert.IsType<popupMissionView>(player.Panel);

        // The mission taken is said to be taken, with where and when its meeting is, before the list of contacts.
        player.Press(Texts._GAMETEXT11142);
        Assert.IsType<popErrorShow>(player.Panel);
        var taken = Db.getMissionsDataAll().Single();
        Assert.Contains(Missions.missionTypeText(taken.MissionSelected), player.Text);
        Assert.Contains(
            $"{Map.CapitalText(taken.MissionCountryID)} opens in {taken.MissionStartDays} days",
            player.Text
        );
        Assert.IsType<showGameMakeACall>(player.Press(Key.Escape).Panel);
        Assert.Equal(
            (1, CountryId.Japan),
            Db.getMissionsDataAll().Select(m => (m.MissionPersonID, m.MissionCountryID)).Single()
        );
        Assert.Equal((left, logKind), (Contacts.Stored(1).PersonHaveNowInfluence, Db.getLogsData().Single().LogType));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_introduced_contact_is_kept_or_dropped(bool keep)
    {
        using var game = Career();
        var player = Request(Ring(Contacts.Add(150)), CallReason.AskForIntroduction);
        Assert.Contains("Introduced by Culture Minister Emi Sato", player.Text);

        player.Press(keep ? Texts._GAMETEXT11503 : Texts._GAMETEXT11504);
        // The person introduced is number 2 and can be looked up after either answer, so it is the
        // name in the list that tells keeping from dropping.
        Assert.Equal(keep, player.Text.Contains(Contacts.Stored(2).PersonName));
        Assert.Equal(LogKind.Introduction, Db.getLogsData().Single().LogType);
        // Either answer leads back to the list, where the contact who made the introduction can
        // still be opened.
        Assert.NotNull(player.Press("Emi Sato").Find(Texts._GAMETEXT11112));
    }

    [Fact]
    public void Turning_down_an_introduced_contact_is_no_red_choice_while_removing_a_kept_one_is()
    {
        using var game = Career();
        var player = Request(Ring(Contacts.Add(150)), CallReason.AskForIntroduction);
        // The colour has to be read before the answer is given, while the choice is still on the
        // panel.
        Assert.False(IsRed(player, Texts._GAMETEXT11504));

        player.Press(Texts._GAMETEXT11503).Press("Emi Sato");
        Assert.True(IsRed(player, Texts._GAMETEXT11112));

        // Single also requires that just one label bears the text, so the colour cannot come from
        // another one.
        static bool IsRed(Player player, string text) =>
            player.Scene.Controls.OfType<Label>().Single(label => label.Texts.Contains(text)).Color == Palette.Bad;
    }

    [Fact]
    public void A_question_is_sent_as_typed_and_set_apart_as_the_players_and_its_answer_shown()
    {
        // Declared before the game, the server is disposed of after it and outlives every request
        // the game makes.
        using var server = new LoopbackServer();
        server.Script(LoopbackServer.Reply.Good("The treaty will hold until spring."));
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard, settings: new() { AiAddress = server.Address });
        var player = Request(Ring(Contacts.Add(120)), CallReason.AskQuestion).Press(Texts._GAMETEXT11838);
        Assert.IsType<popErrorShow>(player.Panel);

        // Escape closes the message that comes first. The braces in the question look like a
        // placeholder and have to reach the prompt as typed, not filled in with a name.
        player.Press(Key.Escape).Type("Will {personName} sign?").Press(Key.Enter).AwaitReplies();
        var prompt = server.Requests.Single().Prompt;
        Assert.Contains("The question: ⁅Will {personName} sign?⁆", prompt);
        Assert.EndsWith(Texts._GAMETEXT11841, prompt);
        Assert.Contains("The treaty will hold until spring.", player.Text);
    }

    [Fact]
    public void Giving_up_the_wait_for_an_offer_ends_its_request()
    {
        using var server = new LoopbackServer();
        // The server never answers, so only the player can end the wait.
        server.Script(LoopbackServer.Reply.Never);
        using var game = TestGame.NewCareer(settings: new() { AiAddress = server.Address });
        var player = new Player().Open<showGameMainOffice>();
        Qv.chatGPTPrompt = "Ring.";
        Qv.callOfferMissionGPT();

        // Three frames of five seconds let fifteen seconds pass with the request still open before
        // it is given up.
        player.Frames(count: 3, seconds: 5).Press(Texts._GAMETEXT10006);

        // No reply is counted as awaited, the waiting view is gone, and no mission is taken to
        // have arrived.
        Assert.Equal((0, false, false), (Qv.RepliesAwaited, Qv.showPleaseWait, Qv.gotRandomMission));
        Assert.IsType<showGameMainOffice>(player.Panel);
    }

    [Fact]
    public void Removing_a_contact_asks_first_and_ends_their_missions()
    {
        using var game = Career();
        Contacts.GiveMission(Contacts.Add());
        var player = new Player().Open<showGameMakeACall>().Press("Emi Sato");
        // The first press only asks. Backing out of the question has to leave the contact stored.
        player.Press(Texts._GAMETEXT11112).Press(Texts._GAMETEXT10006);
        Assert.Equal(1, Db.totalNetworkTable());

        // The same caption is pressed twice: first on the contact, then as the answer to the
        // question.
        player.Press(Texts._GAMETEXT11112).Press(Texts._GAMETEXT11112);
        Assert.Contains(Texts._GAMETEXT11069, player.Text);
        Assert.Empty(Db.getMissionsDataAll());
    }

    /// <summary>The hardest careers begin with no contacts.</summary>
    static TestGame Career() => TestGame.NewCareer(DifficultyLevel.VeryHard);

    /// <summary>
    /// Gives the names in the order shown, and sees only contacts whose names begin with Envoy.
    /// </summary>
    static IEnumerable<string> Listed(Player player) =>
        player.Text.Split('\n').Where(line => line.StartsWith("Envoy", StringComparison.Ordinal));

    /// <summary>
    /// Starts a new player at the first page of the list, so the contact has to be among the newest
    /// twelve.
    /// </summary>
    static Player Ring(TblNetwork person) =>
        new Player().Open<showGameMakeACall>().Press(person.PersonName).Press(Texts._GAMETEXT10298);

    /// <summary>
    /// The request is chosen by its title and then confirmed. Waiting for the replies means that
    /// the outcome is on the panel when this returns.
    /// </summary>
    static Player Request(Player player, CallReason reason) =>
        player.Press(Network.callTextTitle(reason)).Press(Texts._GAMETEXT11532).AwaitReplies();
}
