namespace Orvanta.Core;

public enum CallReason
{
    MakeAmends = 1,
    AskForMission = 2,
    AskForIntroduction = 3,
    AddressConflict = 4,
    AskQuestion = 5,
}

/// <summary>What a call has asked for or brought, for the pop-up that shows it.</summary>
public enum CallResult
{
    None,
    Mission,
    Contact,
    Ceasefire,
}

// Telephoning a contact. The person on the line is the one of showPersonID, and is loaded afresh for every step.
public static partial class Network
{
    public const int LongestQuestion = 499;
    const int IntroductionAttempts = 4;

    static readonly Dictionary<CallReason, (Entry Title, Entry Details, int Cost)> Reasons = new()
    {
        [CallReason.MakeAmends] = (_GAMETEXT11087, _GAMETEXT11088, 0),
        [CallReason.AskForMission] = (_GAMETEXT11089, _GAMETEXT11090, Constants.costForAskingForAMission),
        [CallReason.AskForIntroduction] = (_GAMETEXT11091, _GAMETEXT11092, Constants.costForAskingForContact),
        [CallReason.AddressConflict] = (_GAMETEXT11093, _GAMETEXT11094, Constants.costForAddressAConflict),
        [CallReason.AskQuestion] = (_GAMETEXT11836, _GAMETEXT11837, Constants.costForSimulateACallWithAI),
    };

    static int AmendsChance =>
        Constants.defaultResetPersonalInfluencePenalty + LearningSkills.Improvement(SkillId.ProblemSolving);

    public static int callCost(CallReason reason) => Reasons[reason].Cost;

    public static IEnumerable<CallReason> callReasonsFor(TblNetwork person) =>
        Enum.GetValues<CallReason>()
            .Where(reason =>
                reason switch
                {
                    CallReason.MakeAmends => person.IsOffended(),
                    CallReason.AddressConflict => person.PersonTitle <= PersonTitles.MinisterOfDefense,
                    _ => true,
                }
            );

    /// <summary>Rings a contact, who may refuse to pick up.</summary>
    public static PlayerMessage dial(int personID)
    {
        Qv.showPersonID = personID;
        Qv.getNetworkData(personID);
        Qv.Line.Dialled();
        return Qv.PersonRow.RefusesCalls() ? PlayerMessage.PersonBlocked : PlayerMessage.None;
    }

    /// <summary>
    /// Puts the reason to the person on the line, and saves. A mission is announced later by <c>gotAMission</c> and a
    /// new contact at once by <c>gotPersonShow</c>; if the person has neither, nothing is charged.
    /// </summary>
    public static PlayerMessage call(CallReason reason)
    {
        Qv.getNetworkData(Qv.showPersonID);
        var outcome = reason == CallReason.MakeAmends ? makeAmends() : askFavour(reason);
        SaveManager.Save();
        return outcome;
    }

    /// <summary>The mission asked for has arrived: charges for it and puts it on show.</summary>
    public static void receiveMission()
    {
        Qv.Line.ShowMission();
        Qv.getNetworkData(Qv.tempPersonID);
        charge(Qv.gotMissionShowType == CallResult.Ceasefire ? CallReason.AddressConflict : CallReason.AskForMission);
        SaveManager.Save();
    }

    /// <summary>Sends the question that a call has paid for. Its answer is announced by <c>loadAnswer</c>.</summary>
    public static PlayerMessage askQuestion(string question)
    {
        if (string.IsNullOrWhiteSpace(question) || question.Length > LongestQuestion)
            return PlayerMessage.QuestionUnfit;
        Qv.getNetworkData(Qv.showPersonID);
        Qv.chatGPTPersonName = FillPerson(Texts._GAMETEXT11832);
        Qv.chatGPTPrompt = FillPrompt(Texts._GAMETEXT11833, ("playerQuestion", AiPrompt.Typed(question)));
        Qv.askQuestionGPT(FillPerson(Texts[Evasions[question.Length % Evasions.Length]]));
        return PlayerMessage.None;
    }

    static PlayerMessage makeAmends()
    {
        if (!Qv.PersonRow.IsOffended() || Qv.PersonRow.RefusesCalls())
            return PlayerMessage.None;
        var forgiven = Functions.generateNum(100, 1) <= AmendsChance;
        if (forgiven)
        {
            Qv.PersonTotalInfluence = Qv.PersonTotalInfluence < 0 ? 0 : Qv.PersonUsedInfluence;
            Qv.PersonHaveNowInfluence = Math.Max(0, Qv.PersonHaveNowInfluence);
        }
        else
            Qv.PersonCallDaysReset = Constants.callDaysResetOnPerson;
        Qv.updateNetwork();
        return forgiven ? PlayerMessage.TalkWentWell : PlayerMessage.TalkWentBadly;
    }

    static PlayerMessage askFavour(CallReason reason)
    {
        var forMission = reason is CallReason.AskForMission or CallReason.AddressConflict;
        if (forMission && !Missions.HasRoom)
            return PlayerMessage.TooManyMissions;
        if (reason == CallReason.AskForIntroduction && !HasRoom)
            return PlayerMessage.NetworkFull;
        if (Qv.PersonHaveNowInfluence < callCost(reason))
            return PlayerMessage.InfluenceTooLow;

        if (forMission)
            Missions.getMissionCallReason(reason);
        else if (reason == CallReason.AskForIntroduction)
            introduce();
        else
            charge(reason);
        return PlayerMessage.None;
    }

    static void introduce()
    {
        if (!Enumerable.Range(0, IntroductionAttempts).Any(_ => createAPerson(PersonDraw.Abroad)))
            return;
        charge(CallReason.AskForIntroduction);
        (Qv.originalPersonTitle, Qv.originalPersonCountry, Qv.originalPersonName) = (
            Qv.PersonTitle,
            Qv.PersonCountry,
            Qv.PersonName
        );
        addPerson(Qv.tempPersonTitle, Qv.tempPersonCountry, Qv.tempPersonName);
        Qv.showPersonID = Qv.PersonID;
        Qv.Line.ShowContact();
        Qv.addLogOncePerDay(
            new()
            {
                LogCategory = LogGroup.Introduction,
                LogType = LogKind.Introduction,
                LogTravelCountry = Qv.PersonCountry,
                LogPersonCountry = Qv.PersonCountry,
                LogPersonTitle = Qv.PersonTitle,
                LogPersonName = Qv.PersonName,
                // This kind of entry has no place, target or story, and keeps the introducer in their fields.
                LogMeetingPlace = Qv.originalPersonTitle,
                LogTargetCountry = Qv.originalPersonCountry,
                LogStory = Qv.originalPersonName,
            }
        );
    }

    static void charge(CallReason reason)
    {
        Qv.PersonHaveNowInfluence -= callCost(reason);
        Qv.PersonUsedInfluence += callCost(reason);
        Qv.updateNetwork();
    }
}
