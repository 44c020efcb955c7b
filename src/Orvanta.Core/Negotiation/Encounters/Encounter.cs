namespace Orvanta.Core;

/// <summary>What conferences and meetings share: getting ready, going in, answering, and the log entry.</summary>
public static class Encounter
{
    public static bool IsMeeting => Qv.enterType == EncounterKind.Meeting;

    /// <summary>The name of the mission or of the conference.</summary>
    public static string Title =>
        IsMeeting
            ? Missions.missionTypeText(Qv.checkMeetingType)
            : Conferences.conferencesTypeText(Qv.checkConferenceType);

    public static int Country => IsMeeting ? Qv.checkCountryID : Qv.conferenceCountryNumGPT;

    /// <summary>What the diplomat brings to the door. At a conference, language and culture wait until someone is met.</summary>
    public static IReadOnlyList<EntryBonus> EntryBonus =>
        IsMeeting
            ? MeetingSteps.Bonuses
            : EntryBonuses.For(EncounterKind.Conference, Qv.checkConferenceType, CountryId.None);

    public static IReadOnlyList<UsableTechnology> OfferedTechnologies =>
        [.. Research.Offered(Qv.enterType, IsMeeting ? Qv.checkMeetingType : Qv.checkConferenceType)];

    /// <summary>Whether the diplomat has gone in and the first scene is still being written.</summary>
    public static bool IsEntering => Qv.canEnterEvent;

    public static void prepareConference(TblConferences conference)
    {
        resetParametersData(EncounterKind.Conference);
        Qv.deleteConferenceID = conference.ConferenceID;
        Qv.peopleMetOnVisit = 0;
        Qv.conferenceTypeNumGPT = Qv.checkConferenceType = conference.ConferenceType;
        Qv.conferenceCountryNumGPT = Qv.conferenceCapitalNumGPT = conference.CountryID;
        Qv.ResilienceCheck =
            Constants.defaultContinueExploreTheConference + LearningSkills.Improvement(SkillId.Resilience);
        Qv.conferenceHall = Qv.lastConferenceHall = Venues.ConferenceHallIn(
            conference.CountryID,
            Functions.generateNum(Constants.totalConferencesBackground, 1),
            Qv.lastConferenceHall
        );
        Qv.encounterBackground = Conferences.conferenceBackgroundImage(Qv.conferenceHall);
        // Kept with the career, so that the first conference after a restart is not held in the hall of the last.
        Qv.updatePlayerData();
        SaveManager.Save();
    }

    public static void prepareMeeting(TblMissions mission)
    {
        resetParametersData(EncounterKind.Meeting);
        Qv.conferenceHall = 0;
        Qv.checkMeetingType = mission.MissionSelected;
        Qv.checkCountryID = mission.MissionCountryID;
        Qv.getMissionData(mission.MissionID);
        Qv.getNetworkData(mission.MissionPersonID);
        Qv.encounterBackground = Meetings.meetingBackgroundImage(
            Venues.MeetingRoomIn(mission.MissionCountryID, Functions.generateNum(Constants.totalMeetingsBackground, 1))
        );
    }

    /// <summary>Spends a use of a technology, if it is one that helps here.</summary>
    public static void activateTechnology(int activationID)
    {
        if (OfferedTechnologies.Any(technology => technology.Id == activationID))
            Research.Activate(activationID);
    }

    public static void activateEnter()
    {
        if (IsEntering)
            return;
        Qv.canEnterEvent = true;
        if (IsMeeting)
        {
            Meetings.enterMeeting();
            return;
        }
        Qv.totalBonusGet = EntryBonus.Total();
        Conferences.enterConference();
    }

    /// <summary>To be called every frame from the door onwards.</summary>
    /// <returns>Whether a first scene has just become ready to show.</returns>
    public static bool FollowReplies()
    {
        var opened = IsMeeting ? OpenMeeting() : ConferenceSteps.FollowReplies();
        if (opened || !Qv.AwaitsReply)
            Qv.canEnterEvent = false;

        // A reply too short to use raises no flag, and must not leave the answers locked.
        if (Qv.pauseClick && !Qv.AwaitsReply)
            (Qv.pauseClick, Qv.reloadScreen) = (false, true);
        return opened;
    }

    public static EncounterPage Page() => IsMeeting ? MeetingSteps.Page() : ConferenceSteps.Page();

    /// <summary>Gives an answer of the present page, counted from 1. While a reply is awaited, nothing happens.</summary>
    /// <returns>Whether the diplomat has left.</returns>
    public static bool selectOption(int number)
    {
        if (Qv.pauseClick || Page().Options.ElementAtOrDefault(number - 1) is not { } option)
            return false;
        option.Choose();
        if (option.Leaves && !IsMeeting)
            ConferenceSteps.logVisit();
        return option.Leaves;
    }

    /// <summary>Walks out without a word. An undecided mission stays open; a signed one still gets its log entry.</summary>
    public static void goBack()
    {
        if (IsMeeting && Qv.storyStep == EncounterStoryStep.Signed)
            MeetingSteps.exitMeeting();
        else if (!IsMeeting)
            ConferenceSteps.logVisit();
        Qv.DropEncounterReplies();
        Qv.canEnterEvent = false;
    }

    /// <summary>Logs the visit with its transcript and closing paragraphs, unless today has an entry of its type. Saves.</summary>
    internal static void logData(TblLogs entry, params string[] closing) => Log(entry, oncePerDay: true, closing);

    /// <summary>Logs one of several conversations of a day with its transcript. Saves.</summary>
    internal static void logConversation(TblLogs entry) => Log(entry, oncePerDay: false, []);

    static void Log(TblLogs entry, bool oncePerDay, string[] closing)
    {
        string[] paragraphs = [Qv.storyContext.ToString(), .. closing];
        var story = Qv.storyRecorded ? string.Join("\n\n", paragraphs.Where(text => text != "")) : "";
        if (oncePerDay)
            Qv.addLogOncePerDay(entry with { LogStory = story });
        else
            Qv.addLog(entry with { LogStory = story });
        SaveManager.Save();
    }

    static bool OpenMeeting()
    {
        if (!Qv.enterTheMeeting)
            return false;
        Qv.enterTheMeeting = false;
        Qv.storyStep = EncounterStoryStep.Opening;
        Qv.optionNumbers = [.. Enumerable.Range(0, 4).Select(_ => Functions.generateNum(Meetings.AnswerVariants, 1))];
        return true;
    }

    static void resetParametersData(int kind)
    {
        // The encounter takes over the story and the offer fields, so a caller who was left waiting hangs up.
        Missions.dropOffer();
        ConferenceSteps.resetParameters();
        Array.Clear(Qv.techActivated);
        Qv.enterType = kind;
        Qv.meetingGeneralApproach = Qv.getMissionChecking = 0;
        Qv.moveTaken = null;
        Qv.playerAnswerStep3 = Qv.speechText = "";
        Qv.canEnterEvent = Qv.enterTheMeeting = Qv.readSpeech = Qv.showedSpeech = false;

        // No day passes during an encounter, so these rows stay current until it ends.
        Qv.getPlayerData();
        Qv.getPlayerLanguagesData(Qv.PlayerID);
        Qv.getPlayerCultureData(Qv.PlayerID);
    }
}
