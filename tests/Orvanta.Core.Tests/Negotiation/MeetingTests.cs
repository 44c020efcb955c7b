/*
 * Plays the meeting at which a mission is won or lost, with scripted dice and, where prompts
 * matter, a loopback server. The first page offers three moves and giving up; a success leads to
 * the signing, a failure to a second try at a lower chance. The meeting in progress lives in the
 * static Qv and the mission itself in Db, so tests read Qv before a restart and Db after it. Draws
 * that a test does not script are left to the dice, unless it sets Otherwise to force the highest
 * or lowest result.
 */
using static Orvanta.Testing.LoopbackServer;

namespace Orvanta.Core.Tests;

public sealed class MeetingTests
{
    /// <summary>A mission with a base rate of 22 that pays 2,500,000.</summary>
    const int StabilityCompact = 1;
    /// <summary>
    /// These are option numbers on the first page, where 4 gives up. Later pages reuse the same
    /// numbers for other answers.
    /// </summary>
    const int Speech = 1;
    const int Listen = 2;
    const int Plan = 3;

    /// <summary>
    /// Read from the database on each use, so it shows the status as it is now and not as it was
    /// when the meeting began.
    /// </summary>
    static TblMissions Stored => Db.getMissionDataID(Qv.MissionID)[0];

    static TestGame Career(string aiAddress = "")
    {
        // At home the diplomat has the language and the culture; these tests start without either.
        return TestGame.NewCareer(country: CountryId.Japan, settings: new() { AiAddress = aiAddress });
    }

    /// <summary>
    /// The manner is fixed after entering and before the page is awaited, so the lines do not vary
    /// with it. Calling this again with an open mission starts its meeting from the first page.
    /// </summary>
    static EncounterPage Enter(TestGame game, TblMissions mission)
    {
        Encounter.prepareMeeting(mission);
        Encounter.activateEnter();
        Qv.meetingGeneralApproach = 7;
        return game.AwaitPage();
    }

    /// <summary>
    /// The roll of 22 equals the base rate and still succeeds; the 3 picks the wording. Money is
    /// noted after entering and compared after the restart, so a reward paid twice, or never saved,
    /// would show.
    /// </summary>
    [Fact]
    public void A_signed_mission_is_paid_once_and_logged_with_its_story()
    {
        using var game = Career();
        var opening = Enter(game, Contacts.DueMission(StabilityCompact));
        var money = Qv.Money;

        var outcome = game.Answer(Speech, 22, 3);
        Assert.Equal(Texts._GAMETEXT11392, outcome.Story);
        game.Answer(2);
        Assert.True(Qv.readSpeech);
        Qv.showedSpeech = true;
        var signed = game.Answer(1, 100, 100);
        Assert.True(Encounter.selectOption(1));
        var speech = Qv.speechText;

        game.Restart();
        Qv.getPlayerData();
        Assert.Equal(money + signed.Rewards!.Mission.MissionRewardMoney, Qv.Money);
        Assert.Equal(MissionState.Succeeded, Db.getMissionDataID(1)[0].MissionStatus);
        var log = Assert.Single(Db.getLogsDataID(1));
        Assert.Equal((LogKind.Meeting, MissionState.Succeeded), (log.LogType, log.LogMissionStatus));
        Assert.All(
            [opening.Story, opening.Options[0].Line, outcome.Story, signed.Story, speech],
            text => Assert.Contains(text, log.LogStory)
        );
    }

    // The manner shapes the words and says so; the odds of every answer are those of any other manner.
    [Fact]
    public void The_manner_chosen_is_named_and_changes_the_words_not_the_odds()
    {
        using var game = Career();
        Enter(game, Contacts.DueMission(StabilityCompact));
        // One meeting is rebuilt under three manners without any draw in between, so a difference
        // in the pages can only come from the manner.
        var pages = new[] { 1, 8, 12 }
            .Select(manner =>
            {
                Qv.meetingGeneralApproach = manner;
                return (Name: Meetings.selectYourGeneralApproachText(manner), Page: MeetingSteps.Page());
            })
            .ToList();

        Assert.All(pages, shown => Assert.Contains(shown.Name, shown.Page.Manner));
        Assert.Single(pages.Select(shown => shown.Page.Chance!.Total).Distinct());
        Assert.Single(
            pages.Select(shown => string.Join(',', shown.Page.Options.Select(option => option.Odds))).Distinct()
        );
        Assert.Equal(3, pages.Select(shown => shown.Page.Options[0].Line).Distinct().Count());
    }

    /// <summary>
    /// Three ways to give up: at once, after a failed first try, and after two failed tries.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 })]
    [InlineData(new[] { Speech, 2 })]
    [InlineData(new[] { Speech, 1, 1 })]
    public void Giving_up_fails_the_mission_and_costs_influence(int[] answers)
    {
        using var game = Career();
        Enter(game, Contacts.DueMission(StabilityCompact));
        // Rolls succeed up to the chance, so the highest value makes each unscripted try fail.
        game.Dice.Otherwise = (max, _) => max;

        foreach (var answer in answers[..^1])
            game.Answer(answer);
        // The last answer ends the meeting, so it is chosen directly: no page follows that could
        // be awaited.
        Assert.True(Encounter.selectOption(answers[^1]));

        game.Restart();
        var mission = Db.getMissionDataID(1)[0];
        Assert.Equal((MissionState.Failed, 0), (mission.MissionStatus, mission.MissionAttendDays));
        var client = Db.getNetworkDataID(mission.MissionPersonID)[0];
        Assert.Equal((-50, -50), (client.PersonTotalInfluence, client.PersonHaveNowInfluence));
        Assert.Equal(MissionState.Failed, Db.getLogsDataID(1)[0].LogMissionStatus);
    }

    [Fact]
    public void Walking_out_keeps_an_undecided_mission_open_and_logs_a_signed_one()
    {
        using var game = Career();
        var mission = Contacts.DueMission(StabilityCompact);
        Enter(game, mission);
        game.Answer(Speech, 100);
        Encounter.goBack();
        Assert.Equal(MissionState.Open, Stored.MissionStatus);
        Assert.Equal(0, Db.countLogsTable());

        // Four options show that the meeting starts over from its first page and does not resume
        // at the second try.
        Assert.Equal(4, Enter(game, mission).Options.Count);
        game.Answer(Speech, 1);
        game.Answer(1);
        Encounter.goBack();
        Assert.Equal(1, Db.countLogsTable());
    }

    /// <summary>
    /// The base rate is 22. Listening without the skill moves it by 1: a roll of 50 adds and 51
    /// takes away, giving 23 or 21. With the skill at 3 the size is drawn first, so 5 and then 1
    /// give 27. A plan also draws size and direction: 10 and then 100 give 12. The last draw is the
    /// try itself, tested at the chance and one above it.
    /// </summary>
    [Theory]
    [InlineData(Speech, 0, new int[0], 22)]
    [InlineData(Listen, 0, new[] { 50 }, 23)]
    [InlineData(Listen, 0, new[] { 51 }, 21)]
    [InlineData(Listen, 3, new[] { 5, 1 }, 27)]
    [InlineData(Plan, 0, new[] { 10, 100 }, 12)]
    public void A_move_succeeds_up_to_its_shifted_chance(int move, int listening, int[] shift, int chance)
    {
        using var game = Career();
        Qv.ActiveListening = listening;
        Qv.updatePlayerData();
        var mission = Contacts.DueMission(StabilityCompact);

        Enter(game, mission);
        Assert.True(game.Answer(move, [.. shift, chance]).Verdict!.IsGood);
        Enter(game, mission);
        Assert.False(game.Answer(move, [.. shift, chance + 1]).Verdict!.IsGood);
    }

    /// <summary>
    /// From 75 the second try has 35. From 55 it would have 15, and from 12 less than nothing, so
    /// both stay at the base rate of 22.
    /// </summary>
    [Theory]
    [InlineData(75, 35)]
    [InlineData(55, 22)]
    [InlineData(12, 22)]
    public void A_second_try_loses_forty_points_but_keeps_the_base_rate(int first, int second)
    {
        using var game = Career();
        Enter(game, Contacts.DueMission(StabilityCompact));
        game.Answer(Plan, 1, 1, 100, 4);
        // Replaces the rate that the first try really had; the page is worked out from this value
        // when it is built again.
        Qv.totalSuccessRate = first;

        Assert.Equal(second, Encounter.Page().Chance!.Total);
        Assert.Equal(Texts._GAMETEXT11462, game.Answer(1, second).Story);
    }

    // The second try's chance is told from the base up: each bonus that the first try counted stands in it, the
    // move's luck, and what the second try takes off, which never goes below the base.
    [Theory]
    [InlineData(null)]
    [InlineData(75)]
    public void A_second_tries_chance_names_every_bonus_it_counts_and_adds_up(int? first)
    {
        using var game = Career();
        Enter(game, Contacts.DueMission(StabilityCompact));
        Qv.cultureID[Qv.PersonCountry] = 1;
        // Taken before the move, and after the culture is set, so that its parts include the
        // culture bonus that the second try must carry over.
        var opening = MeetingSteps.FirstChance;
        game.Answer(Plan, 3, 1, 100, 4);
        // Null keeps the rate that the first try really reached; 75 makes sure that a case above
        // the base rate is covered as well.
        if (first is { } rate)
            Qv.totalSuccessRate = rate;

        var chance = Encounter.Page().Chance!;
        Assert.Contains(opening.Parts, part => part.Caption == Texts._GAMETEXT10988);
        Assert.All(opening.Parts, part => Assert.Contains(part, chance.Parts));
        Assert.Equal(chance.Total, chance.Parts.Sum(part => part.Points));
        Assert.Equal(Math.Max(opening.Parts[0].Points, Qv.totalSuccessRate - 40), chance.Total);
    }

    /// <summary>
    /// The dice decide before the text service answers. A short reply or an error therefore changes
    /// only whose words are shown: the failed try stays failed, the second try follows, and the
    /// call is not counted.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_useless_reply_shows_the_outcome_that_was_rolled(bool tooShort)
    {
        using var server = new LoopbackServer();
        using var game = Career(server.Address);
        Enter(game, Contacts.DueMission(StabilityCompact));
        var calls = SaveManager.PlayerSettings.gptCalls;
        server.Otherwise = _ => tooShort ? Reply.Good("Hm.") : Reply.Error();

        game.Dice.Script(1, 100, 2);
        Encounter.selectOption(Listen);
        // The first choice is still waiting for its text, so a second one is turned away and must
        // not use up draws.
        Assert.False(Encounter.selectOption(Listen));
        var page = game.AwaitPage();

        Assert.Equal(Texts._GAMETEXT11442, page.Story);
        Assert.Equal(MissionState.Open, Stored.MissionStatus);
        Assert.Equal(calls, SaveManager.PlayerSettings.gptCalls);
        Assert.Equal(Texts._GAMETEXT11436, game.Answer(1, 1).Story);
    }

    [Fact]
    public void The_prompts_keep_who_said_what_and_tell_no_figure_of_the_mission()
    {
        using var server = new LoopbackServer();
        using var game = Career(server.Address);
        // Scenes are numbered from 0, because a request is not yet in the list when its reply is
        // made up.
        server.Otherwise = request => Reply.Good($"Scene {server.Requests.Count}: the talks go on.");
        Enter(game, Contacts.DueMission(StabilityCompact));
        var effects = Missions.missionInformationText(Qv.MissionSelected);
        game.Answer(Listen, 1, 100, 2);
        var answer = Qv.playerAnswerStep1;
        game.Answer(1, 1);

        var (opening, third) = (server.Requests[0].Prompt, server.Requests[^1].Prompt);
        // Makes sure that the effects do contain figures; otherwise their absence from the prompt
        // would mean little.
        Assert.Matches("[0-9]", effects);
        Assert.DoesNotContain(effects, opening);
        Assert.Contains($"Scene 0: the talks go on.\n\n⁅Ada Marlowe⁆: {answer}\n\nScene 1: the talks go on.", third);
        var woman = Faces.Of(Qv.PersonName, Qv.PersonCountry).Gender == NameGender.Female;
        Assert.Contains($"{Qv.PersonName} is a {(woman ? "woman" : "man")}.", third);
    }

    [Fact]
    public void Entering_is_ignored_while_pending_and_a_short_reply_opens_the_meeting_in_the_games_own_words()
    {
        using var server = new LoopbackServer();
        using var game = Career(server.Address);
        server.Script(Reply.Good("Hm."));
        Encounter.prepareMeeting(Contacts.DueMission(StabilityCompact));

        Encounter.activateEnter();
        Encounter.activateEnter();
        var page = game.AwaitPage();

        Assert.Single(server.Requests);
        Assert.True(page.Story.Length > "Hm.".Length);
        Assert.NotEmpty(page.Options);
    }

    /// <summary>
    /// The draws before 100 are the shift of the move, 100 fails the try, and the last one picks
    /// the wording. The two stories are compared paragraph by paragraph, so even a partly repeated
    /// text is found.
    /// </summary>
    [Theory]
    [InlineData(Speech, new[] { 100, 1 })]
    [InlineData(Listen, new[] { 1, 100, 6 })]
    [InlineData(Plan, new[] { 1, 1, 100, 3 })]
    public void A_second_failure_is_told_in_new_words(int move, int[] failure)
    {
        using var game = Career();
        Enter(game, Contacts.DueMission(StabilityCompact));
        var first = game.Answer(move, failure).Story;
        var second = game.Answer(1, 100).Story;

        Assert.False(Encounter.Page().Verdict!.IsGood);
        var told = first.Split("\n\n").Select(paragraph => paragraph.Trim());
        Assert.All(told, paragraph => Assert.DoesNotContain(paragraph, second));
    }

    [Fact]
    public void No_prompt_or_page_of_any_category_or_move_holds_a_brace()
    {
        // The service only returns errors, so the pages show the game's own texts while the
        // prompts are still recorded. Both can then be checked in one run.
        using var server = new LoopbackServer { Otherwise = _ => Reply.Error() };
        using var game = Career(server.Address);
        List<string> shown = [];
        foreach (var type in Enumerable.Range(1, Constants.totalMissions).DistinctBy(Missions.missionTypeGlobalOrNot))
        foreach (var move in (int[])[Speech, Listen, Plan])
        {
            var mission = Contacts.DueMission(type);
            // Set anew in each round, because the winning half below leaves the dice on their
            // lowest value.
            game.Dice.Otherwise = (max, _) => max;
            // The arguments run from left to right, so this line plays a whole failing meeting:
            // entering, the move, the second try.
            shown.AddRange(Enter(game, mission).Story, game.Answer(move).Story, game.Answer(1).Story);
            game.Dice.Otherwise = (_, min) => min;
            Enter(game, mission);
            shown.AddRange(
                game.Answer(move).Options[1].Title,
                game.Answer(2).Story,
                Qv.speechText,
                game.Answer(1).Story
            );
        }

        // Nine categories, three moves and six requests for the losing and winning meetings
        // together make 162. The count proves that no combination was skipped.
        Assert.Equal(9 * 3 * 6, server.Requests.Count);
        // The pattern also rejects an empty text.
        Assert.All([.. shown, .. server.Requests.Select(r => r.Prompt)], text => Assert.Matches("^[^{}]+$", text));
    }

    [Fact]
    public void A_meeting_without_participants_does_not_name_those_of_the_last_one()
    {
        using var game = Career();
        Assert.NotNull(Enter(game, Contacts.DueMission(StabilityCompact)).Participants);
        // With no war left anywhere, a ceasefire has no sides to seat, and the participants of the
        // meeting before must not show in their place.
        foreach (var country in CountryData.All)
            Db.getCountryRelationsDataID(country.Id)[0]
                .Values.AsSpan()
                .Replace(RelationStatus.War, RelationStatus.Tense);

        Assert.Null(Enter(game, Contacts.DueMission(MissionKind.Ceasefire)).Participants);
    }

    /// <summary>
    /// Chad is at war with Kenya, so its own war is seated. Peru is in no war and gets the first
    /// one, Afghanistan against Albania.
    /// </summary>
    [Theory]
    [InlineData(CountryId.Chad, new[] { CountryId.Chad, CountryId.Kenya })]
    [InlineData(CountryId.Peru, new[] { CountryId.Afghanistan, CountryId.Albania })]
    public void A_ceasefire_meeting_seats_both_sides_of_its_own_war_and_else_of_the_first(int country, int[] seated)
    {
        using var game = Career();
        // Clears the wars that the career starts with, so that the two set below are the only ones
        // to choose from.
        foreach (var one in CountryData.All)
        foreach (var other in CountryData.All)
            if (Map.RelationsOf(one.Id)[other.Id] == RelationStatus.War)
                Diplomacy.quickUpdateRelations(one.Id, other.Id, RelationStatus.Tense);
        Diplomacy.quickUpdateRelations(CountryId.Afghanistan, CountryId.Albania, RelationStatus.War);
        Diplomacy.quickUpdateRelations(CountryId.Chad, CountryId.Kenya, RelationStatus.War);

        var page = Enter(game, Contacts.DueMission(MissionKind.Ceasefire, country));
        Assert.Equal(seated, page.Participants!.Countries);
    }

    [Fact]
    public void Every_approach_has_twelve_lines_of_its_own()
    {
        using var game = new TestGame();
        Func<int, int, string>[] answers =
        [
            .. MeetingMove.All.Select(move => move.Answer),
            Meetings.selectFromExitApproach,
        ];
        var lines =
            from approach in Enumerable.Range(1, Meetings.ApproachCount)
            from answer in answers
            from variant in Enumerable.Range(1, Meetings.AnswerVariants)
            select answer(approach, variant);

        // Twelve lines are four answers, the three moves and the exit, in three variants; 180
        // makes fifteen approaches. Lines of 20 characters or fewer and repeated lines drop out,
        // so a missing or copied line lowers the count.
        Assert.Equal(180, lines.Where(line => line.Length > 20).Distinct().Count());
    }
}
