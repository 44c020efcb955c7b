/*
 * Holds one message at a time, together with the place to go when it is closed. A caller uses one
 * of the two Raise methods, which settle the text and the way on; Build then only draws the stored
 * text, and goBack leaves through redirectTo. The way on is either a MessageReturn looked up in
 * Targets or a screen type given directly, and the type wins when it is set.
 */
namespace Orvanta.Screens;

/// <summary>The one pop-up through which any panel reports a refusal or the result of a call.</summary>
public sealed class popErrorShow : Panel
{
    /// <summary>
    /// The values are functions, so a text is made when its message is raised, in the language and
    /// with the Qv values of that moment. Whatever an entry reads, such as Qv.PersonName or
    /// Qv.MissionSelected, must be set before Raise. MissionAccepted takes the count of missions as
    /// the id of the newest one, and Single throws unless exactly one row has it. A PlayerMessage
    /// without an entry throws at Raise.
    /// </summary>
    internal static readonly Dictionary<PlayerMessage, Func<string>> Wording = new()
    {
        [PlayerMessage.NoGender] = () => Texts._GAMETEXT10288,
        [PlayerMessage.NoHomeCountry] = () => Texts._GAMETEXT10289,
        [PlayerMessage.NoDifficulty] = () => Texts._GAMETEXT10259,
        [PlayerMessage.NoStartingSkill] = () => Texts._GAMETEXT10290,
        [PlayerMessage.NoDiplomatName] = () => Texts._GAMETEXT10291,
        [PlayerMessage.NoFirmName] = () => Texts._GAMETEXT10292,
        [PlayerMessage.CountryNotFound] = () => Texts._GAMETEXT10379,
        [PlayerMessage.CannotAfford] = () => Texts._GAMETEXT10481,
        [PlayerMessage.NoDestination] = () => Texts._GAMETEXT10650,
        [PlayerMessage.NoVisa] = () => Texts._GAMETEXT10651,
        [PlayerMessage.NoHotel] = () => Texts._GAMETEXT10652,
        [PlayerMessage.CannotAffordTrip] = () => Texts._GAMETEXT10653,
        [PlayerMessage.VisaForHomeCountry] = () => Texts._GAMETEXT10666,
        [PlayerMessage.TalkWentWell] = () => Network.callJustToTalkText(accepted: true),
        [PlayerMessage.TalkWentBadly] = () => Network.callJustToTalkText(accepted: false),
        [PlayerMessage.PersonBlocked] = () =>
            Texts._GAMETEXT11129 + "\n" + Texts._GAMETEXT11130.Fill(("numberDays", Amount(Qv.PersonCallDaysReset))),
        [PlayerMessage.InfluenceTooLow] = () => Texts._GAMETEXT11109,
        [PlayerMessage.TooManyMissions] = () => Texts._GAMETEXT11110,
        [PlayerMessage.NetworkFull] = () => Texts._GAMETEXT11706,
        [PlayerMessage.CannotAffordRelationsMission] = () =>
            Texts._GAMETEXT10481 + "\n" + Missions.relationsMissionCostText(Qv.MissionSelectedZ),
        [PlayerMessage.PersonUnreachable] = () =>
            Captioned(Texts._GAMETEXT11096, Texts._GAMETEXT10448) + "\n" + Texts._GAMETEXT11914,
        [PlayerMessage.QuestionUnfit] = () => Texts._GAMETEXT11834,
        [PlayerMessage.OfferWithdrawn] = () => Texts._GAMETEXT11724,
        [PlayerMessage.MissionAccepted] = () => Accepted(Db.getMissionDataID(Db.countMissionsTable()).Single()),
        [PlayerMessage.MeetingFailed] = () =>
            Texts._GAMETEXT11688.Fill(
                ("missionType", Missions.missionTypeText(Qv.MissionSelected)),
                ("personName", Qv.PersonName),
                ("influence", Constants.cancelMissionMinusOnInfluenceOnPerson)
            ),
    };

    // The mission last accepted, and where and when its meeting is held.
    static string Accepted(TblMissions mission) =>
        Texts._GAMETEXT11687.Fill(
            ("missionType", Missions.missionTypeText(mission.MissionSelected)),
            ("capitalName", Map.CapitalText(mission.MissionCountryID)),
            ("days", mission.MissionStartDays),
            ("attendList", Texts._GAMETEXT10496)
        );

    /// <summary>
    /// Each MessageReturn passed to Raise needs an entry here. A missing one is not noticed when
    /// the message is raised, but throws when the pop-up is closed.
    /// </summary>
    internal static readonly Dictionary<MessageReturn, Type> Targets = new()
    {
        [MessageReturn.StartScreen] = typeof(showGameStartScreen),
        [MessageReturn.NewGame] = typeof(showGameStartNewSinglePlayer),
        [MessageReturn.Map] = typeof(showGameMainMap),
        [MessageReturn.CountryView] = typeof(showGameMainMapCountry),
        [MessageReturn.Skills] = typeof(showGameLearningSkills),
        [MessageReturn.Technology] = typeof(showGameResearchTechnology),
        [MessageReturn.Future] = typeof(showGameResearchFuture),
        [MessageReturn.Travel] = typeof(showGameTravel),
        [MessageReturn.Destination] = typeof(showGameTravelDestination),
        [MessageReturn.CallList] = typeof(showGameMakeACall),
        [MessageReturn.Person] = typeof(popupPersonView),
        [MessageReturn.Mission] = typeof(popupMissionView),
        [MessageReturn.Question] = typeof(popSetQuestionToAI),
        [MessageReturn.WorldMissions] = typeof(showGameWorldMissions),
        [MessageReturn.Office] = typeof(showGameMainOffice),
    };

    /// <summary>
    /// Used only while returnTo is null. The Raise that takes a type leaves the old value standing
    /// here, which is harmless because redirectTo looks at returnTo first.
    /// </summary>
    MessageReturn redirectToScreen;
    /// <summary>
    /// The Raise that takes a MessageReturn must set this to null, or the type from an earlier
    /// message would still decide where the pop-up leads.
    /// </summary>
    Type? returnTo;
    /// <summary>
    /// Kept so that a rebuild shows the same words. Wording runs before any field is assigned, so
    /// if it throws, the previous message stays whole.
    /// </summary>
    string popupText = "";

    /// <summary>
    /// Decides only the icon once the message is raised; the words come from popupText.
    /// </summary>
    public PlayerMessage generalErrorShow { get; private set; }

    /// <summary>What a message says, for an action that is not ready to say beforehand.</summary>
    internal static string TextOf(PlayerMessage message) => Wording[message]();

    /// <summary>The text is settled here, once, because some messages are drawn by lot.</summary>
    public void Raise(PlayerMessage message, MessageReturn then) =>
        (generalErrorShow, redirectToScreen, returnTo, popupText) = (message, then, null, Wording[message]());

    /// <summary>Tells the message, then goes on to a screen that is known only as play goes, as the one under an offer.</summary>
    public void Raise(PlayerMessage message, Type then) =>
        (generalErrorShow, returnTo, popupText) = (message, then, Wording[message]());

    public override void goBack() => redirectTo();

    protected override Control Build()
    {
        // The two talk results share an icon, so only the text tells a good talk from a bad one.
        // Messages not named here get the alert icon.
        var icon = generalErrorShow switch
        {
            PlayerMessage.TalkWentWell or PlayerMessage.TalkWentBadly => "icon:phone-in-talk",
            PlayerMessage.MissionAccepted => "icon:briefcase-check",
            _ => "icon:alert-circle-outline",
        };
        return Dialog(Texts._GAMETEXT10287, Illustrated(icon, Prose(popupText)));
    }

    /// <summary>
    /// Only the call list reached through MessageReturn.CallList is opened afresh. The same screen
    /// given as a type is not, since returnTo is then set.
    /// </summary>
    void redirectTo() =>
        Go(
            returnTo ?? Targets[redirectToScreen],
            afresh: returnTo is null && redirectToScreen == MessageReturn.CallList,
            keepSound: true
        );
}
