namespace Orvanta.Core;

/// <summary>All that sets one kind of AI text request apart from the others.</summary>
/// <param name="Words">The most words that the kind's prompts ask for, in English; each language sets its own.</param>
internal sealed record AiTextRequestKind(int Words)
{
    // A word takes one to three tokens in the languages that take most, so a reply written to the prompt's limit in
    // any of them ends before the service cuts it off.
    const int TokensPerWord = 4;

    // A word and its space take up to ten characters in the longest-worded languages; a longer reply was not
    // written for the prompt, and its screen would only lay out what no one reads.
    const int CharactersPerWord = 10;

    public int MaxTokens => Words * TokensPerWord;

    /// <summary>The most characters that are kept of a reply, which then ends at the last whole sentence.</summary>
    public int LongestText => Words * CharactersPerWord;

    public static readonly AiTextRequestKind PartnerName = new(Words: 3)
    {
        SystemText = "You are a helpful assistant.",
        Temperature = 0.5,
        ShowsOverlay = false,
        Store = (game, text) => game.personNameGPT = text,
        Raise = game => game.gotPersonNameGPT = true,
    };

    public static readonly AiTextRequestKind ConferenceIntroduction = new(Words: 80)
    {
        Transcribe = (game, text) => game.RestartTranscript(text),
        Raise = game => game.storyRecorded = game.enterTheConference = true,
        LocksClicks = true,
        WhenFailed = "You joined the conference and started observing the surroundings.",
        WhenEmpty = "You enter the hall and begin networking with the dignitaries present.",
        WhenUnreadable = "The conference is buzzing with activity. You spot a potential contact.",
    };

    public static readonly AiTextRequestKind ConferenceNoMission = new(Words: 100)
    {
        Transcribe = (game, text) => game.ExtendTranscript(game.playerAnswerStep1, text),
        Raise = game => game.storyRecorded = game.failedGettingMission = game.reloadScreen = true,
        LocksClicks = true,
        WhenFailed = "The conversation ends politely, though no agreement was reached today.",
        WhenUnreadable =
            "The representative listens to your proposal but politely suggests that now is not the right time for such a venture.",
    };

    public static readonly AiTextRequestKind ConferenceOffer = new(Words: 110)
    {
        Transcribe = (game, text) =>
        {
            if (game.DiplomatName != "" && game.playerAnswerStep1 != "" && text != "")
                game.ExtendTranscript(game.playerAnswerStep1, text);
        },
        Raise = game => game.storyRecorded = game.OfferMission = game.reloadScreen = true,
        LocksClicks = true,
        WhenFailed = "An interesting opportunity has been presented. Will you accept?",
        WhenUnreadable =
            "The representative is impressed by your firm's reputation and proposes a new mission for you to consider.",
    };

    /// <summary>Its fallback is the caller's stock line, so that an offer that the service fails to write is still made.</summary>
    public static readonly AiTextRequestKind CallOffer = new(Words: 110) { Raise = game => game.Line.Rang() };

    public static readonly AiTextRequestKind AskForAMission = new(Words: 110)
    {
        Raise = game => game.Line.MissionArrived(),
        WhenFailed = "A new diplomatic mission has been offered to your firm.",
        WhenUnreadable =
            "I have been looking for someone with your expertise. I have a mission that requires a skilled diplomat.",
    };

    public static readonly AiTextRequestKind MeetingOpening = new(Words: 130)
    {
        Transcribe = (game, text) => game.RestartTranscript(text),
        Raise = game => game.storyRecorded = game.enterTheMeeting = true,
        LocksClicks = true,
        WhenFailed = "The meeting has commenced. All parties are ready to begin the discussion.",
        WhenUnreadable =
            "You arrive at the meeting location. The atmosphere is professional as you prepare to discuss the mission details.",
    };

    public static readonly AiTextRequestKind MeetingStep2 = new(Words: 130)
    {
        Transcribe = (game, text) => game.ExtendTranscript(game.playerAnswerStep1, text),
        Raise = game => game.storyRecorded = game.reloadScreen = true,
        LocksClicks = true,
        TellsARoll = true,
    };

    public static readonly AiTextRequestKind MeetingStep3 = MeetingStep2 with
    {
        Words = 120,
        Transcribe = (game, text) => game.ExtendTranscript(game.playerAnswerStep2, text),
    };

    public static readonly AiTextRequestKind Speech = new(Words: 300)
    {
        SystemText = "You are a great speech writer.",
        Store = (game, text) => game.speechText = text,
        Raise = game => game.readSpeech = true,
        LocksClicks = true,
        WhenFailed =
            "The diplomat delivered a formal speech emphasizing international cooperation and mutual economic growth.",
        WhenUnreadable =
            "Dignitaries and fellow diplomats, we stand at a crossroads of history. By working together, we can ensure "
            + "prosperity for our nations and stability for the world. Let this agreement be the first step.",
    };

    public static readonly AiTextRequestKind FreeQuestion = new(Words: 180)
    {
        SystemText = null,
        Store = (game, text) => game.showAnswer = text,
        Raise = game => game.loadAnswer = true,
        WhenFailed = "Connection error. The person was unable to respond to your question.",
        WhenUnreadable = "I'm sorry, I cannot answer that right now. Let us focus on the matter at hand.",
    };

    /// <summary>The service's role; null where that is the person described in <c>chatGPTPersonName</c>.</summary>
    public string? SystemText { get; init; } = "You are a great storyteller.";
    public double Temperature { get; init; } = 0.7;
    public bool ShowsOverlay { get; init; } = true;

    /// <summary>A shorter reply is no scene, such as "Hm.", and fails like an unreadable one.</summary>
    public const int ShortestStory = 11;
    public Action<QV_Handler, string> Store { get; init; } = (game, text) => game.storyShow = text;
    public Action<QV_Handler, string>? Transcribe { get; init; }

    /// <summary>Raises the flags that the waiting screen polls.</summary>
    public required Action<QV_Handler> Raise { get; init; }

    /// <summary>The encounter's buttons are locked by <c>pauseClick</c> until the text has come.</summary>
    public bool LocksClicks { get; init; }

    /// <summary>The text only dresses a roll that is already made, whose own wording stands in for it uncounted.</summary>
    public bool TellsARoll { get; init; }
    public string? WhenFailed { get; init; }
    public string? WhenUnreadable { get; init; }

    /// <summary>Where null, an empty reply is told like an unreadable one.</summary>
    public string? WhenEmpty { get; init; }

    /// <summary>What the game keeps of a reply; null when it is no usable answer to this kind of request.</summary>
    public string? Take(string reply, InterfaceLanguage language) =>
        this == PartnerName
            ? OutsideText.PersonName(reply, language)
            : OutsideText.Story(reply, LongestText, ShortestStory, language);

    public string? FallbackFor(AiOutcome outcome) =>
        outcome switch
        {
            AiOutcome.Failed => WhenFailed,
            AiOutcome.Empty => WhenEmpty ?? WhenUnreadable,
            _ => WhenUnreadable,
        };
}
