/*
 * Runs the game's AI text requests against a loopback server and checks what reaches the player
 * for good, failed, unreadable, late and oversized replies. A test scripts the server, sets
 * Qv.chatGPTPrompt, starts a request and runs frames until Qv no longer awaits a reply; then it
 * reads the text and flags in Qv. Ask wraps that sequence, and SetUp swaps the game for one with
 * another address, handler or timeout. Further tests call OutsideText directly to see how names
 * and stories are accepted, cleaned or shortened, and compare reply caps with the prompts.
 */
using static Orvanta.Testing.LoopbackServer;

namespace Orvanta.Core.Tests;

/// <summary>
/// xUnit builds a new instance for each test case, so each case gets its own server and game, and
/// Dispose ends both.
/// </summary>
public sealed class AiTextTests : IDisposable
{
    /// <summary>
    /// A distinctive text, so that a search of the log lines finds the key if it was ever written
    /// there.
    /// </summary>
    const string Key = "key-for-the-test";
    /// <summary>
    /// At 25 characters it is above the minimum of 11 that a scene needs, so it is taken as a good
    /// reply.
    /// </summary>
    const string Story = "The minister nods slowly.";

    /// <summary>A fallback is given by its first words; null where nothing is handed over.</summary>
    sealed record Kind(
        Action Start,
        int Tokens,
        Func<bool> Raised,
        string? Failed,
        string? Garbled,
        Func<string>? Text = null
    );

    // csharpier-ignore
    static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["name"] = new(() => Qv.getPersonNameGPT(), 12, () => Qv.gotPersonNameGPT, "", "", () => Qv.personNameGPT),
        ["introduction"] = new(() => Qv.conferenceIntroductionGPT(), 320, () => Qv.enterTheConference, "You joined", "The conference is"),
        ["no mission"] = new(() => Qv.conferenceGPTFailedGettingMission(), 400, () => Qv.failedGettingMission, "The conversation", "The representative listens"),
        ["offer"] = new(() => Qv.conferenceGPTOfferMission(), 440, () => Qv.OfferMission, "An interesting", "The representative is"),
        ["call offer"] = new(() => Qv.callOfferMissionGPT(), 440, () => Qv.gotRandomMission, "A new diplomatic", "A new diplomatic"),
        ["ask"] = new(() => Qv.askForAMissionGPT(), 440, () => Qv.gotAMission, "A new diplomatic", "I have been"),
        ["opening"] = new(() => Qv.enterMeetingGPT(), 520, () => Qv.enterTheMeeting, "The meeting has", "You arrive"),
        ["step 2"] = new(() => Qv.meetingStep2GPT(), 520, () => Qv.reloadScreen, null, null),
        ["step 3"] = new(() => Qv.meetingStep3GPT(), 480, () => Qv.reloadScreen, null, null),
        ["speech"] = new(() => Qv.readSpeechGPT(), 1200, () => Qv.readSpeech, "The diplomat", "Dignitaries", () => Qv.speechText),
        ["question"] = new(() => Qv.askQuestionGPT(), 720, () => Qv.loadAnswer, "Connection error", "I'm sorry", () => Qv.showAnswer),
    };

    readonly LoopbackServer server = new();
    /// <summary>
    /// Not readonly, because SetUp replaces it.
    /// </summary>
    TestGame game;

    /// <summary>
    /// The server field is initialised before this body runs, so its address is known when the game
    /// is built.
    /// </summary>
    public AiTextTests() => game = new(settings: new() { AiAddress = server.Address, chatGPTAPIKey = Key });

    /// <summary>
    /// Eleven kinds by four answers give 44 cases. The cases carry the names; the delegates stay in
    /// Kinds and are looked up by the test.
    /// </summary>
    public static IEnumerable<object[]> EveryKindAndAnswer =>
        from name in Kinds.Keys
        from answer in new[] { "good", "error status", "refused", "garbled" }
        select new object[] { name, answer };

    /// <summary>
    /// Read from the player settings, so after a restart it shows what was really saved.
    /// </summary>
    static int Counted => SaveManager.PlayerSettings.gptCalls;

    /// <summary>
    /// The game goes first, because its requests are addressed to the server.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// A kind whose fallback is null must leave its text empty and its flag down. A kind with a
    /// fallback must raise its flag just as it does for a good reply, so that the player can go on.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryKindAndAnswer))]
    public void Each_kind_gives_its_result_for_each_answer(string name, string answer)
    {
        var kind = Kinds[name];
        var written = name == "name" ? "Karim Haddad" : Story;
        // "refused" shares the last arm with "error status", since both lead to the same fallback.
        var (reply, expected) = answer switch
        {
            "good" => (Reply.Good($" {written}\n"), written),
            "garbled" => (Reply.Garbled, kind.Garbled),
            _ => (Reply.Error(), kind.Failed),
        };
        // With the refusing address nothing reaches the server, so the scripted error stays unused
        // and the check over server.Requests below passes on an empty list.
        if (answer == "refused")
            SetUp(RefusingAddress);
        server.Script(reply);

        game.RunFrames();
        Qv.chatGPTPrompt = "Tell it.";
        kind.Start();
        // A name is fetched without the waiting notice; the other kinds show it at once.
        Assert.Equal(name != "name", Qv.showPleaseWait);
        // The result is handed over in a later frame, never inside the starting call.
        Assert.False(kind.Raised());
        game.RunUntil(() => !Qv.AwaitsReply);

        // Kinds without a Text of their own leave their result in storyShow.
        var text = kind.Text?.Invoke() ?? Qv.storyShow;
        // An empty or null expectation matches any text here; the next line does the real check. A
        // failed name, for example, expects "", which only says that some name must be there.
        Assert.StartsWith(expected ?? "", text);
        Assert.Equal(expected is not null, text != "");
        Assert.Equal(expected is not null, kind.Raised());
        Assert.False(Qv.showPleaseWait);
        Assert.All(server.Requests, request => Assert.Contains($"\"max_tokens\":{kind.Tokens},", request.Body));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(Key));
        // Only an error status is logged with its HTTP code; a refused connection has none.
        Assert.Equal(answer == "error status", game.Log.Lines.Exists(line => line.Contains("HTTP 500")));
        // The restart comes before the count is read, so a count that was kept only in memory
        // would show up as a failure.
        game.Restart();
        // The pattern reads as "error status" or "refused", both bound to the name kind. A failed
        // name request counts 0, although a garbled one counts 1.
        var drawnName = name == "name" && answer is "error status" or "refused";
        // A fallback scene counts like a good reply: "introduction" gives 1 for each of the four
        // answers, while "step 2" gives 0 for "refused" and "garbled", where it hands nothing
        // over.
        Assert.Equal(expected is null || drawnName ? 0 : 1, Counted);
    }

    [Fact]
    public void The_request_is_compact_JSON_with_the_cleaned_texts_and_the_key()
    {
        // The tab must come out as a space in the system message.
        Qv.chatGPTPersonName = "A\tminister";
        Ask(() => Qv.askQuestionGPT(), "Say \"да\"\r\nor\\ no\u0001");

        var request = Assert.Single(server.Requests);
        Assert.Equal("/v1/chat/completions", request.Path);
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        Assert.Equal($"Bearer {Key}", request.Headers["Authorization"]);
        // The body is compared as a whole, so the order of the members and the absence of spaces
        // between them count too.
        Assert.Equal(
            """{"model":"gpt-4o-mini","messages":[{"role":"system","content":"A minister"},"""
                + """{"role":"user","content":"Say \"да\"\nor no\u0001"}],"max_tokens":720,"temperature":0.7}""",
            request.Body
        );
    }

    /// <summary>
    /// Two fallbacks are told apart. An empty body or an empty list of choices gives "You enter the
    /// hall"; a missing list, a null choice or a null content gives "The conference is buzzing".
    /// </summary>
    [Theory]
    [InlineData("", "You enter the hall")]
    [InlineData("""{"choices":[]}""", "You enter the hall")]
    [InlineData("{}", "The conference is buzzing")]
    [InlineData("""{"choices":[null]}""", "The conference is buzzing")]
    [InlineData("""{"choices":[{"message":{"content":null}}]}""", "The conference is buzzing")]
    public void A_reply_without_a_text_gives_a_fallback(string body, string expected)
    {
        server.Script(Reply.Raw(body));
        Ask(() => Qv.conferenceIntroductionGPT());
        Assert.StartsWith(expected, Qv.storyShow);
    }

    /// <summary>
    /// The limit lies at 11 characters: "Eleven sign" has 11 and is kept, "Ten signs." has 10 and
    /// is replaced. White space and a bare code fence do not count as text.
    /// </summary>
    [Theory]
    [InlineData("Eleven sign", "Eleven sign")]
    [InlineData("Ten signs.", "You arrive")]
    [InlineData("Hm.", "You arrive")]
    [InlineData("", "You arrive")]
    [InlineData(" \n\t \n", "You arrive")]
    [InlineData("```\n```", "You arrive")]
    public void A_reply_too_short_to_be_a_scene_fails_like_an_unreadable_one_and_the_meeting_goes_on(
        string text,
        string expected
    )
    {
        // Set beforehand, so that the check below proves that the fallback releases the click.
        Qv.pauseClick = true;
        server.Script(Reply.Good(text));
        Ask(() => Qv.enterMeetingGPT());
        Assert.StartsWith(expected, Qv.storyShow);
        // The count is 1 in all cases: the fallback scene counts like a written one.
        Assert.Equal((true, false, 1), (Qv.enterTheMeeting, Qv.pauseClick, Counted));
        Assert.False(Qv.showPleaseWait);
    }

    [Fact]
    public void A_call_offer_that_the_service_fails_to_write_is_made_in_the_callers_own_words()
    {
        // The replies are used in order: the error for the first round, the three characters for
        // the second.
        server.Script(Reply.Error(), Reply.Good("Hm."));
        foreach (var _ in new[] { "failed", "too short" })
        {
            // Hanging up frees the line, so the second round does not meet the offer left by the
            // first.
            Qv.Line.HangUp();
            Ask(() => Qv.callOfferMissionGPT("Minister Haddad here. We need you in Tunis."));
            Assert.Equal((true, "Minister Haddad here. We need you in Tunis."), (Qv.gotRandomMission, Qv.storyShow));
        }
    }

    // csharpier-ignore
    [Theory]
    [InlineData("en", "Karim Haddad", "Karim Haddad")]
    [InlineData("en", "  Karim  al-Haddad\n", "Karim al-Haddad")]
    [InlineData("en", "Seán O'Brien Murphy", "Seán O'Brien Murphy")]
    [InlineData("en", "Sure! Here is a plausible name: Karim Ha", null)]
    [InlineData("en", "``` Karim Haddad ```", null)]
    [InlineData("en", "\"Karim Haddad\"", null)]
    [InlineData("en", "The fee is $99,999,999 and the mission i", null)]
    [InlineData("en", "Lorem ipsum dolor sit amet Lorem ipsum d", null)]
    [InlineData("en", "The minister nods", null)]
    [InlineData("en", "Karim", null)]
    [InlineData("en", "Karim Haddad.", null)]
    [InlineData("en", "Karim\nHaddad", null)]
    [InlineData("de", "[R2] The minister nods slowly and speaks", null)]
    [InlineData("de", "Карим Хаддад", null)]
    [InlineData("ar", "كريم حداد", "كريم حداد")]
    [InlineData("ar", "Karim Haddad", null)]
    [InlineData("ja", "山田花子", "山田花子")]
    [InlineData("ja", "カリム・ハッダード", "カリム ハッダード")]
    [InlineData("ja", "山田花子です。", null)]
    [InlineData("ko", "김민지", "김민지")]
    [InlineData("ru", "Анна Петрова", "Анна Петрова")]
    public void A_name_is_taken_only_when_it_is_two_or_three_words_of_letters_in_the_languages_script(
        string language,
        string answer,
        string? expected
    ) => Assert.Equal(expected, OutsideText.PersonName(answer, LanguageOf(language)));

    // csharpier-ignore
    [Theory]
    [InlineData(
        "en",
        "Sure! Here is the scene you asked for: The minister nods. I hope this fits your game!",
        "The minister nods."
    )]
    [InlineData(
        "en",
        "Certainly.\n\nThe minister nods.\n\nLet me know if you would like another version.",
        "The minister nods."
    )]
    [InlineData("en", "```markdown\n# The talks\nThe minister **nods**.\n```", "The minister nods.")]
    [InlineData("de", "Gerne! Hier ist die Szene:\n\nDie Ministerin nickt langsam.", "Die Ministerin nickt langsam.")]
    [InlineData("en", "Minister Lee: “Welcome.” You take your seat.", "Minister Lee: “Welcome.” You take your seat.")]
    [InlineData("en", "代表団が席に着き、協議は誠実に続けられる。", null)]
    [InlineData("ja", "The delegates take their seats, and the talks go on.", null)]
    [InlineData(
        "ja",
        "大臣はゆっくりとうなずき、Ada Marloweに席を勧める。",
        "大臣はゆっくりとうなずき、Ada Marloweに席を勧める。"
    )]
    [InlineData("ar", "يومئ الوزير ببطء ويدعوك إلى الجلوس.", "يومئ الوزير ببطء ويدعوك إلى الجلوس.")]
    [InlineData("en", "Sure!", null)]
    public void A_story_loses_what_a_chat_puts_around_it_and_one_in_another_script_is_no_story(
        string language,
        string answer,
        string? expected
    ) => Assert.Equal(expected, OutsideText.Story(answer, 1000, 11, LanguageOf(language)));

    /// <summary>
    /// In the third case the cut falls after "she says." and not after “Sit.”. The sentence is 28
    /// characters long with its space, so 35 copies make 980, and the next 20 characters end
    /// exactly at "she says.", at the limit of 1000.
    /// </summary>
    [Theory]
    [InlineData("en", "The talks go on. ", "The talks go on.")]
    [InlineData("ja", "協議は続く。", "協議は続く。")]
    [InlineData("en", "“We wait,” she says. “Sit.” ", "she says.")]
    public void A_story_too_long_for_its_screen_ends_at_the_last_whole_sentence(
        string language,
        string sentence,
        string ending
    )
    {
        // Five hundred copies exceed the limit of 1000 characters for each of the sentences; 11 is
        // the minimum length.
        var story = OutsideText.Story(string.Concat(Enumerable.Repeat(sentence, 500)), 1000, 11, LanguageOf(language))!;
        // No more than one sentence may be lost to the cut. "The talks go on. " has 17 characters,
        // so 58 copies without the last space give 985, within 983 to 1000.
        Assert.InRange(story.Length, 1000 - sentence.Length, 1000);
        Assert.EndsWith(ending, story);
    }

    /// <summary>
    /// Both ends are included: From(11151, 11158) gives eight numbers.
    /// </summary>
    static int[] From(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    /// <summary>
    /// The keys are names of static fields of AiTextRequestKind, which the test reads by
    /// reflection. A prompt added to a kind belongs in its list here, or its word limit goes
    /// unchecked.
    /// </summary>
    public static TheoryData<string, int[]> PromptsOfEachKind =>
        new()
        {
            { nameof(AiTextRequestKind.ConferenceIntroduction), [10795] },
            { nameof(AiTextRequestKind.ConferenceNoMission), [10983] },
            { nameof(AiTextRequestKind.ConferenceOffer), [10982] },
            { nameof(AiTextRequestKind.CallOffer), [11140] },
            { nameof(AiTextRequestKind.AskForAMission), [11502, 11505] },
            { nameof(AiTextRequestKind.MeetingOpening), [11148, .. From(11151, 11158)] },
            { nameof(AiTextRequestKind.MeetingStep2), [11402, 11434, 11489] },
            { nameof(AiTextRequestKind.MeetingStep3), [11434] },
            { nameof(AiTextRequestKind.Speech), [.. From(11425, 11433), .. From(11588, 11605)] },
            { nameof(AiTextRequestKind.FreeQuestion), [11833] },
        };

    /// <summary>The cap on a reply follows from the most words that the kind's prompts ask for, by one rule.</summary>
    [Theory]
    [MemberData(nameof(PromptsOfEachKind))]
    public void Each_kind_caps_its_reply_by_the_words_that_its_prompts_allow(string name, int[] prompts)
    {
        // GetField returns null for a name that is not a public field, and the case then fails at
        // once.
        var kind = (AiTextRequestKind)typeof(AiTextRequestKind).GetField(name)!.GetValue(null)!;
        // Takes the first number followed by "words" in each prompt. A prompt without one leaves
        // an empty group, on which int.Parse throws, so each listed prompt has to state its limit.
        var limits = prompts
            .Select(number => Texts[Enum.Parse<Entry>($"_GAMETEXT{number}")])
            .Select(prompt => System.Text.RegularExpressions.Regex.Match(prompt, "([0-9]+) words"))
            .Select(found => int.Parse(found.Groups[1].Value))
            .ToList();
        // The longest limit decides, at four tokens a word: 130 words give the 520 tokens that
        // Kinds expects for the opening.
        Assert.Equal((limits.Max(), limits.Max() * 4), (kind.Words, kind.MaxTokens));
    }

    /// <summary>
    /// Single throws when no language, or more than one, has the code.
    /// </summary>
    static InterfaceLanguage LanguageOf(string code) => InterfaceLanguage.All.Single(language => language.Code == code);

    [Fact]
    public void A_meeting_goes_on_with_the_rolled_outcome_when_a_step_is_not_written()
    {
        (Qv.DiplomatName, Qv.playerAnswerStep1, Qv.playerAnswerStep2) = ("Ada", "Hear me.", "Sign.");
        // Text from before must be gone at the end: the opening starts the context afresh.
        Qv.storyContext.Append("An earlier meeting");
        // The opening succeeds, step 2 gets an error and step 3 gets a reply that is too short.
        server.Script(Reply.Good(Story), Reply.Error(), Reply.Good("Hm."));
        Ask(() => Qv.enterMeetingGPT());

        foreach (
            var step in new Action[] { () => Qv.meetingStep2GPT("They agree."), () => Qv.meetingStep3GPT("Signed.") }
        )
        {
            (Qv.pauseClick, Qv.reloadScreen) = (true, false);
            Ask(step);
            // Both failures must free the click and ask for a redraw, or the meeting would stand
            // still.
            Assert.Equal((false, true), (Qv.pauseClick, Qv.reloadScreen));
        }

        Assert.Equal("Signed.", Qv.storyShow);
        // The context holds the opening, then for each step the diplomat's name, the answer given
        // and the rolled outcome, with blank lines between. Later prompts can thus build on
        // outcomes that the service never wrote.
        Assert.Equal(
            $"{Story}\r\n\r\nAda\r\nHear me.\r\n\r\nThey agree.\r\n\r\nAda\r\nSign.\r\n\r\nSigned.",
            Qv.storyContext.ToString()
        );
        // Only the opening counts; the two rolled outcomes do not.
        Assert.Equal(1, Counted);
    }

    [Fact]
    public void Without_a_service_the_fallback_comes_in_the_next_frame_and_offers_still_arrive()
    {
        // An empty address means that there is no service.
        SetUp(address: "");
        Qv.chatGPTPrompt = "Tell it.";
        Qv.callOfferMissionGPT();
        // Started in the same frame as the offer; one frame must deliver both.
        Qv.readSpeechGPT("Friends, let us begin.");
        // Even without a service the result waits for the next frame, so callers meet the same
        // order of events as with one.
        Assert.False(Qv.gotRandomMission);

        game.RunFrames(1);

        Assert.True(Qv.gotRandomMission);
        Assert.StartsWith("A new diplomatic mission", Qv.storyShow);
        Assert.Equal("Friends, let us begin.", Qv.speechText);
        // A missing service is a normal state and leaves nothing in the log.
        Assert.Empty(game.Log.Lines);
    }

    [Fact]
    public void An_empty_prompt_sends_nothing_and_frees_the_screen()
    {
        // Both flags are set beforehand, as if a screen were waiting. No prompt is set.
        Qv.pauseClick = Qv.showPleaseWait = true;
        Qv.conferenceGPTFailedGettingMission();
        // Checked without running a frame: the call itself releases the screen.
        Assert.Equal((false, false, false), (Qv.AwaitsReply, Qv.pauseClick, Qv.showPleaseWait));
    }

    [Fact]
    public void Frames_go_on_during_a_request_and_a_reply_after_its_encounter_is_dropped()
    {
        // Holds back both replies until the encounter has been dropped.
        var late = new TaskCompletionSource();
        // The reply repeats its prompt, so the text at the end tells which request was handed
        // over.
        server.Otherwise = request => Reply.Good($"The text of {request.Prompt}").After(late.Task);
        game.RunFrames();
        Qv.chatGPTPrompt = "the offer";
        Qv.callOfferMissionGPT();
        Qv.chatGPTPrompt = "the meeting";
        Qv.enterMeetingGPT();
        // Both requests must have reached the server before the drop, or the test would not cover
        // requests under way.
        game.RunUntil(() => server.Requests.Count == 2);
        Assert.True(Qv.showPleaseWait);

        // Drops the meeting's reply but not the call offer's, which does not belong to the
        // encounter. The waiting notice goes although the offer is still awaited.
        Qv.DropEncounterReplies();
        Assert.False(Qv.showPleaseWait);
        late.SetResult();
        game.RunUntil(() => !Qv.AwaitsReply);

        // Only the offer lands and only the offer is counted.
        Assert.Equal(("The text of the offer", false, 1), (Qv.storyShow, Qv.enterTheMeeting, Counted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_offer_does_not_ring_once_the_player_has_turned_to_other_talks(bool conference)
    {
        SetUp(address: "");
        Qv.chatGPTPrompt = "Tell it.";
        // The fallback is now due in the next frame; the player turns to other talks before that
        // frame runs.
        Qv.callOfferMissionGPT();

        if (conference)
            Encounter.prepareConference(new() { ConferenceType = 1, CountryID = CountryId.France });
        else
            Missions.getMissionCallReason(CallReason.AddressConflict);
        // A fallback needs one frame, so two are enough for a wrong ring to show.
        game.RunFrames(2);

        // The text must stay out as well, since storyShow is shared with the other talks.
        Assert.Equal((false, ""), (Qv.gotRandomMission, Qv.storyShow));
    }

    [Fact]
    public void A_fallback_of_a_few_characters_still_answers()
    {
        SetUp(address: "");
        // Five characters, below the minimum of 11: that minimum holds for replies and not for the
        // game's own fallbacks.
        Ask(() => Qv.askQuestionGPT("无可奉告。"));
        Assert.True(Qv.loadAnswer);
    }

    [Fact]
    public void A_reply_does_not_pass_into_the_next_game()
    {
        SetUp(address: "");
        Qv.chatGPTPrompt = "Tell it.";
        Qv.callOfferMissionGPT();
        // Clears the state while the fallback is still waiting for its frame.
        Qv.emptyParameters();
        game.RunFrames(2);
        Assert.Equal((false, false), (Qv.gotRandomMission, Qv.showPleaseWait));
    }

    [Theory]
    [InlineData("https://ai.example", true)]
    [InlineData("http://ai.example", false)]
    public void The_key_leaves_this_computer_only_over_https(string address, bool sent)
    {
        using var network = new KeySpy();
        SetUp(address, network);
        Ask(() => Qv.enterMeetingGPT());
        // SawKey is null until a request is sent, and null equals neither value. So the http case
        // also demands that the request goes out, only without its key.
        Assert.Equal(sent, network.SawKey);
    }

    [Theory]
    [InlineData("never")]
    [InlineData("endless")]
    public void A_reply_that_does_not_end_in_time_fails_like_a_refused_one(string how)
    {
        // A short limit in place of SetUp's one minute, so that the wait ends soon.
        SetUp(server.Address, timeout: TimeSpan.FromMilliseconds(300));
        server.Script(how == "never" ? Reply.Never : Reply.Endless);
        Ask(() => Qv.enterMeetingGPT());
        Assert.StartsWith("The meeting has", Qv.storyShow);
    }

    [Fact]
    public void A_reply_larger_than_any_prompt_asks_for_is_cut_off_and_fails()
    {
        // 300,000 bytes lie above the limit of 262,144 that the log line names.
        server.Script(Reply.Huge(300_000));
        Ask(() => Qv.enterMeetingGPT());
        Assert.StartsWith("The meeting has", Qv.storyShow);
        Assert.Contains(game.Log.Lines, line => line.Contains("more than 262144 bytes", StringComparison.Ordinal));
    }

    /// <summary>
    /// A client that follows 307 or 308 repeats the POST with its body, which would carry the
    /// prompt to the second server.
    /// </summary>
    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    [InlineData(308)]
    public void A_redirect_is_not_followed_so_the_prompt_goes_nowhere_else(int status)
    {
        using var elsewhere = new LoopbackServer();
        server.Script(Reply.Redirect(status, elsewhere.Address + "/v1/chat/completions"));
        Ask(() => Qv.enterMeetingGPT(), prompt: "Ada Marlowe of Marlowe & Co");
        // The second server must see no request at all, and the redirect then counts as a failed
        // reply.
        Assert.Empty(elsewhere.Requests);
        Assert.StartsWith("The meeting has", Qv.storyShow);
    }

    [Fact]
    public void Outside_text_loses_what_reorders_or_hides_a_line_and_a_reply_is_kept_to_what_fits_its_screen()
    {
        // Direction marks and control characters vanish without leaving a space, so "A" and
        // "contrite" join up. The CRLF becomes \n and the tab a space. The second reply has no
        // sentence end at which it could be cut.
        server.Script(
            Reply.Good("A\u202Econtrite\u2066 \u0007minister\u202A\u2069 in\r\ntears\ton \u0000cue\u200F\u200E\u061C"),
            Reply.Good(new string('a', 100_000))
        );
        Ask(() => Qv.enterMeetingGPT());
        Assert.Equal("Acontrite minister in\ntears on cue", Qv.storyShow);
        Ask(() => Qv.enterMeetingGPT());
        // Ten characters for each of the opening's 130 words. The ellipsis is part of the 1,300,
        // leaving 1,299 letters.
        Assert.Equal(130 * 10, Qv.storyShow.Length);
        Assert.EndsWith("a…", Qv.storyShow);
    }

    /// <summary>
    /// Ends the current game before building the next, so the two never run together. State set in
    /// Qv before this call should not be relied on.
    /// </summary>
    void SetUp(string address, HttpMessageHandler? network = null, TimeSpan? timeout = null)
    {
        game.Dispose();
        game = new(
            settings: new()
            {
                AiAddress = address,
                chatGPTAPIKey = Key,
                RequestTimeout = timeout ?? TimeSpan.FromMinutes(1),
            },
            http: network
        );
    }

    /// <summary>
    /// Sets the prompt just before the starter runs, because an empty prompt sends nothing, and
    /// returns once no reply is awaited. Tests that look at the state between start and reply spell
    /// out these steps themselves.
    /// </summary>
    void Ask(Action starter, string prompt = "Tell it.")
    {
        game.RunFrames();
        Qv.chatGPTPrompt = prompt;
        starter();
        game.RunUntil(() => !Qv.AwaitsReply);
    }

    /// <summary>
    /// Takes the place of the network, so the https and http addresses are never contacted. It
    /// notes whether an Authorization header was present and answers with an empty success.
    /// </summary>
    sealed class KeySpy : HttpMessageHandler
    {
        public bool? SawKey { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            SawKey = request.Headers.Authorization is not null;
            return Task.FromResult(new HttpResponseMessage());
        }
    }
}
