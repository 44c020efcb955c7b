/*
 * Runs a mission's meeting as a small state machine kept in Qv: Page turns the current storyStep
 * into a text and options, and each option's handler changes the state that the next Page reads.
 * From the opening the player makes a move or forfeits; a failed move leaves one second try, and a
 * won one leads to the signing. The handlers settle the roll and the step before they call on the
 * text service. Signing and forfeiting both end in exitMeeting, which charges for a mission still
 * Open and writes the log.
 */
using static Orvanta.Core.EncounterStoryStep;

namespace Orvanta.Core;

/// <summary>
/// The negotiation that decides a mission: one of three moves, a second try if it fails, then a signature or the door.
/// Every result is rolled here first. The AI service only tells it.
/// </summary>
public static class MeetingSteps
{
    /// <summary>
    /// Both the hint on a forfeit and the deduction in exitMeeting use this, so the player loses
    /// the number that was shown.
    /// </summary>
    const int LostInfluence = Constants.cancelMissionMinusOnInfluenceOnPerson;

    public static Counterpart Person =>
        new(Qv.PersonName, Qv.PersonTitle, Qv.PersonCountry, Map.CapitalText(Qv.MissionCountryID));

    /// <summary>The language and culture that count are the client's, wherever the meeting is held.</summary>
    public static IReadOnlyList<EntryBonus> Bonuses =>
        EntryBonuses.For(EncounterKind.Meeting, Qv.MissionSelected, Qv.PersonCountry);

    public static Chance FirstChance => Chance.Of(BaseRate, Bonuses);

    public static string SpeechTitle => Texts[Move.SpeechTitle];

    static int BaseRate => Missions.missionSuccessRate(Qv.MissionSelected);

    /// <summary>
    /// The penalty comes off the first try's total, luck included, but the result never falls below
    /// the base rate. With a base of 40 and a penalty of 10, a total of 65 gives 55 and a total of
    /// 45 gives 40.
    /// </summary>
    static int SecondChance => Math.Max(BaseRate, Qv.totalSuccessRate - Constants.caseFailureChanceToConvince);

    /// <summary>
    /// Set by MakeMove, so only pages and handlers that follow a move may read it.
    /// </summary>
    static MeetingMove Move => Qv.moveTaken ?? throw new InvalidOperationException("No move has been made yet.");

    /// <summary>
    /// Within a step the arm guarded by persuaded is tested first, so the plain arm means a failed
    /// try. A step not named here, such as Failed, takes the last arm: a closing text without
    /// options.
    /// </summary>
    public static EncounterPage Page() =>
        Qv.storyStep switch
        {
            Opening => OpeningPage(),
            MoveMade when Qv.persuaded => Outcome(
                Qv.playerAnswerStep1,
                new(Texts._GAMETEXT11418, Texts._GAMETEXT11419, signTheAgreement),
                new(Meetings.FillIn(Move.ReadSpeech), "", speechView)
            ),
            MoveMade => Outcome(
                Qv.playerAnswerStep1,
                new(Texts[Move.Retry], Texts._GAMETEXT11424, tryToConvinceThemToSignTheAgreement)
                {
                    Odds = (SecondChance, SecondChance),
                    Hint = Texts._GAMETEXT11483.Fill(("points", Constants.caseFailureChanceToConvince)),
                },
                Forfeit(Texts._GAMETEXT11189, ExitLine(Qv.optionNumbers[1]))
            ) with
            {
                Chance = SecondTry(),
            },
            SecondTryMade when Qv.persuaded => Outcome(
                Qv.playerAnswerStep2,
                new EncounterOption(Texts._GAMETEXT11418, Texts._GAMETEXT11491, () => SignSaying(Texts._GAMETEXT11491))
            ),
            SecondTryMade => Outcome(Qv.playerAnswerStep2, Forfeit(Texts._GAMETEXT11492, Texts._GAMETEXT11493)),
            Signed => new(
                Meetings.FillIn(_GAMETEXT11494),
                [new(Texts._GAMETEXT11189, "", exitMeeting) { Leaves = true }]
            )
            {
                Verdict = new(Texts._GAMETEXT11085, IsGood: true),
                Rewards = MissionTerms.Held,
            },
            _ => new(Meetings.FillIn(_GAMETEXT11495), []),
        };

    // The second try's chance, part by part from the base: every bonus that the first try counted, the luck of the
    // move, and what the second try takes off, so that each bonus named is seen to count, or the floor to hold.
    static Chance SecondTry()
    {
        var first = FirstChance;
        // The shift drawn for the move is not kept by itself, so it is recovered as a difference:
        // a first total of 55 and a rolled total of 60 give a luck of 5.
        var luck = Qv.totalSuccessRate - first.Total;
        // The last part is measured from the rolled total, not copied from the penalty, so it
        // stays right when the floor holds: with a base of 50 and a total of 45 it is +5.
        return new(
            SecondChance,
            [
                .. first.Parts,
                .. luck == 0 ? Array.Empty<(string, int)>() : [(Texts[Move.Label], luck)],
                (Texts._GAMETEXT11867, SecondChance - Qv.totalSuccessRate),
            ]
        );
    }

    static EncounterPage OpeningPage()
    {
        var chance = FirstChance;
        // Each move takes the option number at its own index, and the exit line takes the one at
        // index 3.
        return new(
            Qv.storyShow,
            [.. MeetingMove.All.Select(Option), Forfeit(Texts._GAMETEXT11189, ExitLine(Qv.optionNumbers[3]))]
        )
        {
            Chance = chance,
            Participants = Meetings.missionCountriesShow(),
            // The manner chosen sets the diplomat's words, and every manner faces the same odds, as the chooser says.
            Manner = Texts._GAMETEXT11751.Fill(
                ("approach", Meetings.selectYourGeneralApproachText(Qv.meetingGeneralApproach))
            ),
        };

        EncounterOption Option(MeetingMove move, int index)
        {
            // Worked out once and captured by the handler, so the answer recorded is the one the
            // option showed.
            var line = move.Answer(Qv.meetingGeneralApproach, Qv.optionNumbers[index]);
            // The odds are a range because the shift is drawn only when the move is made: a total
            // of 60 with a largest shift of 10 shows 50 to 70.
            return new(Texts[move.Label], line, () => MakeMove(move, line))
            {
                Hint = move.Hint is { } hint ? Texts[hint] : "",
                Odds = (chance.Total - move.MaxShift(), chance.Total + move.MaxShift()),
            };
        }
    }

    static EncounterPage Outcome(string said, params EncounterOption[] options) =>
        new(Qv.storyShow, options)
        {
            Said = said,
            Verdict = new(Meetings.approachStatusText(Qv.persuaded), Qv.persuaded),
        };

    static string ExitLine(int variant) => Meetings.selectFromExitApproach(Qv.meetingGeneralApproach, variant);

    static EncounterOption Forfeit(string title, string line) =>
        new(title, line, () => GiveUpSaying(line))
        {
            Hint = Texts._GAMETEXT11861.Fill(("points", LostInfluence)),
            Leaves = true,
            Forfeits = true,
        };

    static void MakeMove(MeetingMove move, string line)
    {
        Qv.pauseClick = true;
        Qv.playerAnswerStep1 = line;
        Qv.moveTaken = move;
        // The total is kept with its shift because SecondChance and SecondTry are both worked out
        // from it.
        Qv.totalSuccessRate = FirstChance.Total + move.DrawShift();
        Qv.persuaded = Chance.Roll(Qv.totalSuccessRate);
        Qv.outcomeVariant = Functions.generateNum(MeetingMove.OutcomeVariants, 1);
        Qv.storyStep = MoveMade;
        // FillIn reads the move, the roll, the variant and the first answer from Qv, so all four
        // must be set before this.
        Qv.chatGPTPrompt = Meetings.FillIn(move.StepPrompt, prompt: true);
        Qv.meetingStep2GPT(move.OutcomeText(Qv.persuaded, Qv.outcomeVariant));
    }

    static void tryToConvinceThemToSignTheAgreement()
    {
        Qv.pauseClick = true;
        Qv.playerAnswerStep2 = Texts._GAMETEXT11424;
        // The total is left as the first try set it, so this rolls against the same chance that
        // the page showed.
        Qv.persuaded = Chance.Roll(SecondChance);
        Qv.storyStep = SecondTryMade;

        // A second failure is told by another of the move's failures, so that the story does not repeat itself.
        if (!Qv.persuaded)
            Qv.outcomeVariant = Qv.outcomeVariant % MeetingMove.OutcomeVariants + 1;
        // The answer is passed because FillIn would otherwise quote the first one. The variant has
        // moved on by now, so prompt and outcome tell the same failure.
        Qv.chatGPTPrompt = Meetings.FillIn(_GAMETEXT11434, answer: Qv.playerAnswerStep2, prompt: true);
        var outcome = Move.OutcomeText(Qv.persuaded, Qv.outcomeVariant);
        Qv.meetingStep3GPT(Qv.persuaded ? outcome : Prose.Join(Texts._GAMETEXT11856, outcome));
    }

    static void speechView()
    {
        // A speech already shown is only marked as read, and no new one is asked for.
        if (Qv.showedSpeech)
        {
            Qv.readSpeech = true;
            return;
        }
        Qv.pauseClick = true;
        Qv.chatGPTPrompt = Meetings.setSpeechPromptText(Move);
        Qv.readSpeechGPT(Meetings.FillIn(Move.StockSpeech));
    }

    static void SignSaying(string line)
    {
        Qv.playerAnswerStep3 = line;
        signTheAgreement();
    }

    static void signTheAgreement()
    {
        // Only an Open mission has its rewards activated, but the step becomes Signed either way.
        if (Qv.MissionStatus == MissionState.Open)
            Missions.activateMissionsRewards();
        Qv.storyStep = Signed;
        Qv.reloadScreen = true;
    }

    static void GiveUpSaying(string line)
    {
        // The line and the step come first because exitMeeting logs both.
        Qv.playerAnswerStep3 = line;
        Qv.storyStep = Failed;
        exitMeeting();
    }

    internal static void exitMeeting()
    {
        // A mission that has already failed is not charged or logged again.
        if (Qv.MissionStatus == MissionState.Failed)
            return;
        // Leaving while the mission is still Open counts as failing it; with any other status only
        // the log is written.
        if (Qv.MissionStatus == MissionState.Open)
        {
            Network.loseInfluence(Qv.MissionPersonID, LostInfluence);
            Qv.MissionStartDays = Qv.MissionAttendDays = 0;
            Qv.MissionStatus = MissionState.Failed;
            Qv.updateMissions();
        }
        logData();
    }

    /// <summary>
    /// The story comes from Page and the status from Qv, so both must be final before this runs.
    /// SpeechTitle is read only if a speech was shown, since it throws when no move was made.
    /// </summary>
    static void logData() =>
        Encounter.logData(
            new()
            {
                LogCategory = LogGroup.Meeting,
                LogType = LogKind.Meeting,
                LogTravelCountry = Qv.CountryStay,
                LogPersonTitle = Qv.PersonTitle,
                LogPersonName = Qv.PersonName,
                LogPersonCountry = Qv.PersonCountry,
                LogMeetingPlace = Qv.CountryStay,
                LogMission = Qv.MissionSelected,
                LogMissionStatus = Qv.MissionStatus,
                LogTargetCountry = Qv.MissionCountryID,
            },
            Qv.playerAnswerStep3 == "" ? "" : $"{Qv.DiplomatName}\n{Qv.playerAnswerStep3}",
            Page().Story,
            Qv.storyStep == Signed ? Missions.missionRewardsDataText(Qv.MissionSelected) : "",
            Qv.showedSpeech ? $"{Qv.DiplomatName}: {SpeechTitle}\n{Qv.speechText}" : ""
        );
}
