using static Orvanta.Core.ConferenceKind;
using static Orvanta.Core.PersonTitles;

namespace Orvanta.Core;

// The chance of an offer, and what comes of answering one.
public static partial class ConferenceSteps
{
    /// <summary>Whether the person met is an active member of the network.</summary>
    public static bool IsInNetwork => StoredPerson is { PersonStatus: PersonState.Active };

    /// <summary>Whether the person met may be kept: one known already always may, a stranger while there is room.</summary>
    public static bool canAddedToNetwork => IsInNetwork || Network.HasRoom;

    static TblNetwork? StoredPerson =>
        Db.getNetworkPersonDataByCountryAndTitle(Qv.personCountryNumGPT, Qv.personTitleNumGPT).LastOrDefault();

    /// <summary>Everything that bears on the conversation, with the shares that count towards an offer.</summary>
    public static IReadOnlyList<EntryBonus> Bonuses
    {
        get
        {
            var match = Research.SwitchedOn(EncounterKind.Conference, Qv.checkConferenceType).FirstOrDefault(WinsOver);
            return
            [
                .. EntryBonuses
                    .For(EncounterKind.Conference, Qv.checkConferenceType, Qv.personCountryNumGPT, match)
                    .Where(bonus => bonus is not { Source: BonusSource.Skill, Share: > 0 } || Qv.totalBonusGet > 0),
            ];
        }
    }

    /// <summary>Keeps the person met as a contact, whatever becomes of their offer.</summary>
    public static void addToNetwork()
    {
        Befriend(takesCallsAgain: false);
        SaveManager.Save();
        Qv.reloadScreen = true;
    }

    static Chance successRateCalc() =>
        Chance.Of(Constants.chanceGettingMissionDefault + LearningSkills.Improvement(SkillId.PublicDiplomacy), Bonuses);

    /// <summary>Whether a technology that is switched on works on the kind of person met.</summary>
    static bool WinsOver(UsableTechnology technology) =>
        (technology.Id, Qv.checkConferenceType, Qv.personTitleNumGPT)
            is
                (Activation.HumanIntelligence or Activation.PsychologicalOperation, _, _)
                or
                (Activation.DiplomaticPouches, LeadersSummit, Ambassador)
                or
                (Activation.DiplomaticPouches, ForeignAffairs, MinisterOfDefense or MinisterOfTrade or Ambassador)
                or
                (Activation.SignalsIntelligence, LeadersSummit, MinisterOfForeignAffairs)
                or
                (Activation.SignalsIntelligence, ForeignAffairs, HeadOfState or MinisterOfForeignAffairs)
                or
                (Activation.FinancialIntelligence, _, Entrepreneur);

    static IEnumerable<string> LimitWarnings()
    {
        if (!Missions.HasRoom)
            yield return Prose.Join(Texts._GAMETEXT11078, Texts._GAMETEXT11079, Texts._GAMETEXT11080);
        if (!canAddedToNetwork)
            yield return Prose.Join(Texts._GAMETEXT11083, Texts._GAMETEXT11084);
    }

    // Three ways to accept and one to decline: an offer may always be turned down, and four answers are what the
    // number keys reach.
    static EncounterPage OfferPage() =>
        new(
            Qv.storyShow,
            [
                .. Missions.HasRoom && canAddedToNetwork
                    ? Answers(variant => FillIn(Conferences.conferenceDeclineMissionText(variant)), acceptMission)
                        .Take(3)
                    : [],
                new("", Texts._GAMETEXT11862, DeclineMission) { Declines = true },
            ]
        )
        {
            Said = Qv.playerAnswerStep1,
            Verdict = new(Texts._GAMETEXT11903, IsGood: true),
            Offer = MissionTerms.AtConference,
        };

    static void acceptMission(string line, int answer)
    {
        Befriend(takesCallsAgain: true);
        Qv.MissionPersonID = Qv.PersonID;
        Qv.addMissions();
        Qv.missionAccepted = true;
        Conclude(line, Conferences.conferenceConcludeMeetingText(Draw(Replies[answer])));
    }

    static void DeclineMission()
    {
        Befriend(takesCallsAgain: true);
        Conclude(Texts._GAMETEXT11862, FillIn(Texts._GAMETEXT11863));
    }

    static void Conclude(string line, string ending)
    {
        Qv.storyStep = EncounterStoryStep.OfferAnswered;
        Qv.playerAnswerStep2 = line;
        Qv.storyShow = ending;
        Qv.ExtendTranscript(line, ending);
        logPerson();
        Qv.reloadScreen = true;
    }

    /// <summary>Leaves the person in the main cursor as an active contact, if the network has room.</summary>
    static void Befriend(bool takesCallsAgain)
    {
        if (!canAddedToNetwork)
            return;
        if (StoredPerson is not { } known)
        {
            Network.addPerson(Qv.personTitleNumGPT, Qv.personCountryNumGPT, Qv.personNameGPT);
            return;
        }
        Qv.getNetworkData(known.PersonID);
        Qv.PersonStatus = PersonState.Active;
        if (takesCallsAgain)
            Qv.PersonCallDaysReset = 0;
        Qv.updateNetwork();
    }
}
