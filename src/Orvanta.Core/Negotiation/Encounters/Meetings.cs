namespace Orvanta.Core;

/// <summary>The setting of a mission's meeting: who attends, the room, and what the AI service is told.</summary>
/// <remarks>The main cursors must hold the mission and the person who offered it.</remarks>
public static partial class Meetings
{
    /// <summary>By mission category.</summary>
    static readonly Entry[] OpeningPrompts =
    [
        _GAMETEXT11148,
        _GAMETEXT11151,
        _GAMETEXT11152,
        _GAMETEXT11153,
        _GAMETEXT11154,
        _GAMETEXT11155,
        _GAMETEXT11156,
        _GAMETEXT11157,
        _GAMETEXT11158,
    ];

    static readonly Entry[] StockOpenings =
    [
        _GAMETEXT11853,
        _GAMETEXT11854,
        _GAMETEXT11855,
        _GAMETEXT11655,
        _GAMETEXT11656,
        _GAMETEXT11657,
    ];

    static int Category => Missions.missionTypeGlobalOrNot(Qv.MissionSelected);

    public static void enterMeeting()
    {
        Qv.listOfCountriesInMeeting = [.. Missions.countriesConcerned(Qv.MissionSelected, Qv.MissionCountryID)];
        Qv.chatGPTPrompt = missionOpenningPromptText();
        Qv.enterMeetingGPT(FillIn(StockOpenings[Qv.MissionID % StockOpenings.Length]));
    }

    /// <summary>Who else is at the table, where the kind of mission has anyone to name.</summary>
    public static Participants? missionCountriesShow() =>
        (Category, Qv.listOfCountriesInMeeting) switch
        {
            (MissionCategory.Domestic or MissionCategory.Venture, _) => null,
            (MissionCategory.Bilateral, _) => new(Texts._GAMETEXT11535, [Qv.MissionCountryID]),
            (MissionCategory.Resources or MissionCategory.Ceasefire, []) => null,
            (MissionCategory.Resources or MissionCategory.Ceasefire, var all) => new(Texts._GAMETEXT11534, all),
            (_, var guests) => new(Texts._GAMETEXT11534, [Qv.MissionCountryID, .. guests]),
        };

    /// <summary>The staging of a meeting room whose host is a woman or a man, younger or older, as the person met is.</summary>
    public static string HostStaging(bool woman, bool older) =>
        $"_host_{(older ? "older_" : "")}{(woman ? "woman" : "man")}";

    /// <summary>The staging of the room for the person met; a room drawn with such a host already has none.</summary>
    public static string HostStaging(string name, int country)
    {
        var face = Faces.Of(name, country);
        return HostStaging(face.Gender == NameGender.Female, face.Older);
    }

    public static string meetingBackgroundImage(int select) =>
        $"Images/meetings/background_meeting_{Conferences.Variant(select, Constants.totalMeetingsBackground)}";

    public static string rewardsTitleImage(int category) =>
        $"Images/rewards/icon_reward{Conferences.Variant(category, MissionCategory.Venture)}";

    static string missionOpenningPromptText() =>
        FillIn(
            OpeningPrompts[Category - 1],
            host: Category is MissionCategory.Bilateral or MissionCategory.Venture ? Qv.PersonCountry : null,
            prompt: true
        );

    /// <summary>The prompt for the whole of the speech, summing-up or plan that won the room.</summary>
    internal static string setSpeechPromptText(MeetingMove move) =>
        FillIn(move.SpeechPrompts + Category - 1, prompt: true);

    /// <summary>Every prompt and stock scene of a meeting draws on this one set of placeholders.</summary>
    /// <param name="answer">What the diplomat has just said; the first answer unless given.</param>
    /// <param name="host">Where the scene is set; the mission's country unless given.</param>
    /// <param name="prompt">
    /// Whether the text goes to the text service, with the player's words set apart. The mission's effects are not
    /// told there, since they are figures that no scene may quote.
    /// </param>
    internal static string FillIn(Entry template, string? answer = null, int? host = null, bool prompt = false)
    {
        var outcome = Qv.moveTaken?.OutcomeText(Qv.persuaded, Qv.outcomeVariant);
        var client = Category == MissionCategory.Bilateral ? Qv.PersonCountry : Qv.MissionCountryID;
        var said = answer ?? Qv.playerAnswerStep1;
        var story = prompt ? Qv.PromptTranscript : Qv.storyContext.ToString();
        return (prompt ? (Network.Filling)Network.FillPrompt : Network.FillPerson)(
            Texts[template],
            Qv.PersonTitle,
            Qv.PersonCountry,
            Qv.PersonName,
            ("missionType", Missions.missionTypeText(Qv.MissionSelected)),
            ("participatingCountries", string.Join(", ", Qv.listOfCountriesInMeeting.Select(Map.CountryText))),
            ("missionCountry", Map.CountryText(client)),
            ("targetCountry", Map.CountryText(Qv.MissionCountryID)),
            ("city", Map.CapitalText(Qv.MissionCountryID)),
            ("meetingInCapitalName", Map.CapitalText(host ?? Qv.MissionCountryID)),
            ("meetingInCountryName", Map.CountryText(host ?? Qv.MissionCountryID)),
            ("StoryFromStep1", story),
            ("StoryFromStep2", story),
            ("playerGeneralApproach", selectYourGeneralApproachText(Qv.meetingGeneralApproach)),
            ("playerSelectedApproach", prompt ? AiPrompt.MarkTyped(said) : said),
            ("openingLine", prompt ? AiPrompt.MarkTyped(Qv.playerAnswerStep1) : Qv.playerAnswerStep1),
            ("playerSpeechOutcome", outcome),
            ("playerApproachOutcome", outcome),
            ("playerSpeechStatus", approachStatusText(Qv.persuaded))
        );
    }
}
