using static Orvanta.Core.EncounterStoryStep;

namespace Orvanta.Core;

/// <summary>
/// Working a conference: introduce yourself to whoever you meet, get an offer or a refusal, and look for someone else
/// for as long as your stamina lasts.
/// </summary>
public static partial class ConferenceSteps
{
    const int MaxRedraws = 4;

    /// <summary>Each of the four answers is drawn from its own range of lines, which share a tone.</summary>
    static readonly (int First, int Last)[] Introductions = [(1, 8), (9, 13), (14, 20), (21, 25)];
    static readonly (int First, int Last)[] Replies = [(1, 3), (4, 6), (7, 9), (10, 12)];

    // Enough scenes of each kind that the people met on one visit rarely share one. They tell what the person is
    // doing, never where, so that they fit every place in the hall.
    static readonly Entry[] StockIntroductions =
    [
        _GAMETEXT11845,
        _GAMETEXT11846,
        _GAMETEXT11847,
        _GAMETEXT11640,
        _GAMETEXT11641,
        _GAMETEXT11642,
        _GAMETEXT11643,
        _GAMETEXT11644,
        _GAMETEXT11645,
        _GAMETEXT11646,
    ];
    static readonly Entry[] StockOffers =
    [
        _GAMETEXT11848,
        _GAMETEXT11849,
        _GAMETEXT11647,
        _GAMETEXT11648,
        _GAMETEXT11649,
    ];
    static readonly Entry[] StockRefusals =
    [
        _GAMETEXT11850,
        _GAMETEXT11851,
        _GAMETEXT11852,
        _GAMETEXT11650,
        _GAMETEXT11651,
        _GAMETEXT11652,
        _GAMETEXT11653,
        _GAMETEXT11654,
    ];

    /// <summary>Null while the diplomat is talking to nobody.</summary>
    public static Counterpart? Person =>
        Qv.storyStep == NotOpened
            ? null
            : new(Qv.personNameGPT, Qv.personTitleNumGPT, Qv.personCountryNumGPT, Qv.meetingPlaceGPT);

    public static EncounterPage Page()
    {
        var page = Qv.storyStep switch
        {
            NotOpened when Qv.markToShowNotMeetPeople => NobodyMet(),
            Opening => new(Qv.storyShow, Answers(Introduction, (line, _) => chanceGettingMission(line)))
            {
                Chance = successRateCalc(),
            },
            MissionAsked when Qv.OfferMission => OfferPage(),
            MissionAsked when Qv.failedGettingMission => new(
                Qv.storyShow,
                [
                    .. Answers(
                            variant => FillIn(Conferences.conferencePersonNotInterestedText(variant)),
                            (_, _) => resilienceCheck()
                        )
                        .Select(answer => answer with { Leaves = Qv.ResilienceCheck < 1 }),
                ]
            )
            {
                Said = Qv.playerAnswerStep1,
                Verdict = new(Texts._GAMETEXT11904, IsGood: false),
                Note = Prose.Join(Texts._GAMETEXT10476, TriesLeft),
            },
            OfferAnswered => Afterwards(lastAct: resetParameters) with
            {
                Said = Qv.playerAnswerStep2,
                Verdict = Qv.missionAccepted ? new(Texts._GAMETEXT11866, IsGood: true) : null,
            },
            _ => new(Texts._GAMETEXT10977, Qv.pauseClick ? [] : [Leave(Texts._GAMETEXT10979, resetParameters)]),
        };
        return page with { Warnings = [.. LimitWarnings()] };
    }

    /// <summary>Takes up what the search for a person and the AI service have left since the last frame.</summary>
    /// <returns>Whether a new first page is ready.</returns>
    internal static bool FollowReplies()
    {
        if (Qv.gotPersonNameGPT && Qv.conferenceMeetingPeople)
        {
            Qv.gotPersonNameGPT = Qv.conferenceMeetingPeople = false;
            Qv.chatGPTPrompt = FillIn(Texts._GAMETEXT10795, prompt: true);
            Qv.conferenceIntroductionGPT(Stock(StockIntroductions));
        }
        if (Qv.didNotMeetPeople)
        {
            Qv.didNotMeetPeople = Qv.pauseClick = false;
            Qv.markToShowNotMeetPeople = true;
            Qv.lastNobodyWay = Conferences.NothingIn(Qv.conferenceHall, Functions.generateNum(11, 1), Qv.lastNobodyWay);
            Qv.storyShow = Conferences.conferenceNotMeetPeopleText(Qv.lastNobodyWay);
            return true;
        }
        if (!Qv.enterTheConference)
            return false;
        Qv.enterTheConference = false;
        Qv.storyStep = Opening;
        DrawAnswers(Introductions);
        return true;
    }

    /// <summary>Forgets the person just met. The entry bonus goes with them.</summary>
    internal static void resetParameters()
    {
        Qv.DropEncounterReplies();
        Qv.storyStep = NotOpened;
        Qv.storyContext.Clear();
        Qv.playerAnswerStep1 = Qv.playerAnswerStep2 = "";
        Qv.OfferMission = Qv.failedGettingMission = Qv.storyRecorded = Qv.missionAccepted = Qv.pauseClick = false;
        Qv.personLogged = false;
        Qv.conferenceMeetingPeople = Qv.didNotMeetPeople = Qv.markToShowNotMeetPeople = false;
        Qv.gotPersonNameGPT = Qv.enterTheConference = false;
        Qv.totalBonusGet = 0;
        Qv.MissionRow = new();
    }

    static string TriesLeft => Texts._GAMETEXT11533.Fill(("attempts", Qv.ResilienceCheck));

    static string Introduction(int variant) => FillIn(Conferences.conferenceIntroductionText(variant));

    // A first try that meets nobody spends the entry bonus, which counts for the first try only: the page says so,
    // since the bonus was shown at the door as the player's to use.
    static EncounterPage NobodyMet()
    {
        var page = Afterwards(lastAct: resilienceCheck);
        return Qv.totalBonusGet > 0
            ? page with
            {
                Note = Prose.Join(Texts._GAMETEXT11638.Fill(("bonus", Qv.totalBonusGet)), page.Note),
            }
            : page;
    }

    /// <summary>The page between two conversations.</summary>
    static EncounterPage Afterwards(Action lastAct) =>
        Qv.ResilienceCheck < 1
            ? new(Qv.storyShow, [Leave(Texts._GAMETEXT10980, lastAct)])
            : new(
                Qv.storyShow,
                [new(Texts._GAMETEXT10978, "", resilienceCheck), Leave(Texts._GAMETEXT10979, resetParameters)]
            )
            {
                Note = Prose.Join(Texts._GAMETEXT10977, TriesLeft),
            };

    // The person of the conversation is logged before whatever the way out forgets of them.
    static EncounterOption Leave(string title, Action act) =>
        new(
            title,
            "",
            () =>
            {
                logPerson();
                act();
            }
        )
        {
            Leaves = true,
        };

    static EncounterOption[] Answers(Func<int, string> wording, Action<string, int> say) =>
        [
            .. Qv
                .optionNumbers.Select(wording)
                .Select((line, index) => new EncounterOption("", line, () => say(line, index))),
        ];

    static void DrawAnswers((int First, int Last)[] ranges) => Qv.optionNumbers = [.. ranges.Select(Draw)];

    static int Draw((int First, int Last) range) => Functions.generateNum(range.Last, range.First);

    static void chanceGettingMission(string line)
    {
        Qv.pauseClick = true;
        Qv.playerAnswerStep1 = line;
        Qv.storyStep = MissionAsked;
        var offered = DrawOffer();
        DrawAnswers(Replies);
        Qv.chatGPTPrompt = FillIn(offered ? Texts._GAMETEXT10982 : Texts._GAMETEXT10983, prompt: true);
        if (offered)
            Qv.conferenceGPTOfferMission(Stock(StockOffers));
        else
            Qv.conferenceGPTFailedGettingMission(Stock(StockRefusals));
    }

    /// <summary>Rolls for an offer and settles its terms in the mission cursor, so that those shown are those stored.</summary>
    static bool DrawOffer()
    {
        while (Chance.Roll(successRateCalc().Total))
        {
            var type = Missions.missionSelection(OfferSource.Conference);
            if (type >= 1 && Qv.MissionCountryID >= 1)
            {
                Missions.loadCatalogTerms(type);
                Qv.MissionStartDays = Missions.freeStartDay(Qv.MissionStartDays, "conference mission", type);
                return true;
            }
            if (type >= 1 || Qv.getMissionChecking++ >= MaxRedraws)
                break;
        }
        return false;
    }

    /// <summary>Looks for someone else, or ends the visit when no try is left.</summary>
    static void resilienceCheck()
    {
        if (Qv.ResilienceCheck < 1)
        {
            logVisit();
            return;
        }
        logPerson();
        Qv.ResilienceCheck--;
        resetParameters();
        Qv.pauseClick = Qv.reloadScreen = true;
        Conferences.enterConference();
    }

    /// <summary>
    /// Ends the visit in the log: each person met has an entry of their own, with the mission they gave, and a visit on
    /// which nobody was met has one that says so. Whichever way the diplomat leaves, and however often this is called.
    /// </summary>
    internal static void logVisit()
    {
        logPerson();
        if (Qv.peopleMetOnVisit == 0)
            Encounter.logData(VisitEntry);
    }

    /// <summary>Logs the person of the conversation in hand, once, with the mission accepted from them.</summary>
    static void logPerson()
    {
        if (Person is null || Qv.personTitleNumGPT < 1 || Qv.personLogged)
            return;
        Qv.personLogged = true;
        Qv.peopleMetOnVisit++;
        Encounter.logConversation(
            VisitEntry with
            {
                LogPersonTitle = Qv.personTitleNumGPT,
                LogPersonName = Qv.personNameGPT,
                LogPersonCountry = Qv.personCountryNumGPT,
                LogMeetingPlace = Qv.meetingPlaceNumGPT,
                LogMission = Qv.missionAccepted ? Qv.MissionSelected : 0,
                LogTargetCountry = Qv.missionAccepted ? Qv.MissionCountryID : 0,
            }
        );
    }

    static TblLogs VisitEntry =>
        new()
        {
            LogCategory = LogGroup.Conference,
            LogType = Qv.conferenceTypeNumGPT,
            LogTravelCountry = Qv.conferenceCountryNumGPT,
        };

    /// <summary>
    /// Goes through the scenes in turn by the entries of the log, which gains one with every person met, so that two
    /// conversations in a row never get the same scene, at one conference or the next, until every other has been told.
    /// </summary>
    static string Stock(Entry[] scenes) => FillIn(Texts[scenes[Db.countLogsTable() % scenes.Length]]);

    /// <param name="prompt">Whether the text goes to the text service, with the player's words set apart.</param>
    static string FillIn(string template, bool prompt = false) =>
        (prompt ? (Network.Filling)Network.FillPrompt : Network.FillPerson)(
            template,
            Qv.personTitleNumGPT,
            Qv.personCountryNumGPT,
            Qv.personNameGPT,
            ("playerName", Qv.DiplomatName),
            ("conferenceType", Qv.conferenceTypeGPT),
            ("country", Qv.conferenceCountryGPT),
            ("city", Qv.conferenceCapitalGPT),
            ("meetingPlace", Qv.meetingPlaceGPT),
            ("Story", prompt ? Qv.PromptTranscript : Qv.storyContext.ToString()),
            ("playerSelectedApproach", prompt ? AiPrompt.MarkTyped(Qv.playerAnswerStep1) : Qv.playerAnswerStep1),
            ("missionType", Missions.missionTypeText(Qv.MissionSelected))
        );
}
