/*
 * Plays a meeting or a conference from the door up to the step that a picture wants. Meetings go
 * through AtMeetingDoor, InMeeting and Negotiate; conferences go through AtConferenceDoor, Meet
 * and Ask. Chance decides how people react, so Repeat plays the whole chain again until the flags
 * in Qv show the wanted outcome. Each new try goes on with the same player and career, so what
 * earlier tries stored is not undone in between.
 */
namespace Orvanta.Tools;

/// <summary>Each step of a meeting and of a conference, played without an AI service.</summary>
internal sealed class EncounterStaging : IGalleryStaging
{
    const string Meeting = nameof(showGameTravelEnterMeeting);
    const string Conference = nameof(showGameTravelEnterConference);
    const int StabilityCompact = 1;
    const int Humorous = 12;

    /// <summary>
    /// After a successful negotiation the option picks the ending: 1 has to stay on the meeting
    /// panel, and 2 has to lead to popupSpeechView, or the gallery reports that another panel is
    /// shown.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(popupEnterView), player => AtMeetingDoor(player)),
            new(nameof(popupEnterView) + "-conference", player => AtConferenceDoor(player)),
            new(
                nameof(menuSelectTechnology),
                player =>
                    AtMeetingDoor(player)
                        .Open<menuSelectTechnology>()
                        .Do(() => Qv.markedTechnology = Activation.MindReading)
            ),
            new(Meeting, player => InMeeting(player)),
            new(Meeting + "-bonuses", player => InMeeting(player, StabilityCompact).Press(Texts._GAMETEXT10985)),
            new(Meeting + "-long-story", player => InMeeting(player).Do(LengthenTheStory)),
            new(Meeting + "-persuaded", player => Negotiate(player, true)),
            new(Meeting + "-refused", player => Negotiate(player, false)),
            new(Meeting + "-persuaded-at-last", player => Negotiate(player, false, true)),
            new(Meeting + "-refused-twice", player => Negotiate(player, false, false)),
            new(Meeting + "-signed", player => Answer(Negotiate(player, true), 1)),
            new(nameof(popupSpeechView), player => Answer(Negotiate(player, true), 2)),
            new(Conference, player => Meet(player)),
            new(
                Conference + "-nobody",
                player => Repeat(() => Enter(AtConferenceDoor(player)), () => Qv.markToShowNotMeetPeople)
            ),
            new(Conference + "-refused", player => Ask(player, offered: false)),
            new(Conference + "-offer", player => Ask(player, offered: true)),
            new(Conference + "-offer-at-limit", player => Ask(player, offered: true).Do(FillTheBooks)),
            new(Conference + "-accepted", player => Answer(Ask(player, offered: true), 1)),
            new(nameof(showGameTravelReadData), player => Ask(player, offered: true).Open<showGameTravelReadData>()),
            new(
                nameof(showGameTravelReadData) + "-meeting",
                player => InMeeting(player, StabilityCompact).Open<showGameTravelReadData>()
            ),
        ];

    static Player AtMeetingDoor(Player player, int type = MissionKind.Ceasefire) =>
        player
            .Do(() =>
            {
                (Qv.MindReading, Qv.MultilingualDiplomaticTranslationTool, Qv.MindControl) = (3, 9, 1);
                // The tool levels are stored before the meeting is prepared.
                Qv.updatePlayerData();
                // Runs again on each try, so every replay asks for a due mission afresh instead of
                // going on with a finished one.
                Encounter.prepareMeeting(Contacts.DueMission(type, CountryId.Morocco));
                // Language and culture are set in Qv's arrays alone, with no update call, and are
                // in place before the pop-up opens.
                Qv.languageID[LearningLanguages.CountryLanguange1(CountryId.Morocco)] = Proficiency.Intermediate;
                Qv.cultureID[CountryId.Morocco] = 1;
            })
            .Open<popupEnterView>();

    /// <summary>
    /// The approach is chosen at the door, before Enter presses on into the meeting.
    /// </summary>
    static Player InMeeting(Player player, int type = MissionKind.Ceasefire) =>
        Enter(AtMeetingDoor(player, type).Do(() => Qv.meetingGeneralApproach = Humorous));

    /// <summary>Plays until the first try, and the second if one is given, have gone the way that is wanted.</summary>
    static Player Negotiate(Player player, bool first, bool? second = null) =>
        second is null
            ? Repeat(() => Answer(InMeeting(player), 1), () => Qv.persuaded == first)
            : Repeat(() => Answer(Negotiate(player, first), 1), () => Qv.persuaded == second);

    static Player AtConferenceDoor(Player player) =>
        player
            .Do(() =>
                Encounter.prepareConference(
                    new() { ConferenceType = ConferenceKind.EconomicForum, CountryID = CountryId.Japan }
                )
            )
            .Open<popupEnterView>();

    /// <summary>
    /// A conference can turn out to have nobody to meet; such tries are thrown away here, while the
    /// "-nobody" picture waits for just that outcome.
    /// </summary>
    static Player Meet(Player player) =>
        Repeat(() => Enter(AtConferenceDoor(player)), () => !Qv.markToShowNotMeetPeople);

    /// <summary>
    /// Each try calls Meet, which has its own loop, so the worst case is 100 times 100 entries, or
    /// 10,000, before it gives up.
    /// </summary>
    static Player Ask(Player player, bool offered) =>
        Repeat(() => Answer(Meet(player), 3), () => Qv.OfferMission == offered);

    /// <summary>An AI service writes far more than a stock scene holds.</summary>
    static void LengthenTheStory() => Qv.storyShow = string.Join("\n", Enumerable.Repeat(Qv.storyShow, 5));

    /// <summary>
    /// Ends only because each added mission brings HasRoom closer to false. It runs after the offer
    /// is on screen, so the offer meets a full list.
    /// </summary>
    static void FillTheBooks()
    {
        while (Missions.HasRoom)
            Qv.addMissions();
    }

    /// <summary>
    /// Waiting for the replies matters to Repeat as well, which reads the outcome from Qv as soon
    /// as this returns.
    /// </summary>
    static Player Enter(Player player) => player.Press(Texts._GAMETEXT10669).AwaitReplies();

    /// <summary>
    /// Chooses through Encounter directly, not by pressing a button, so it does not depend on the
    /// option's wording.
    /// </summary>
    static Player Answer(Player player, int number) => player.Do(() => Encounter.selectOption(number)).AwaitReplies();

    static Player Repeat(Func<Player> play, Func<bool> done)
    {
        // The pattern "is var player" matches whatever play returns and only gives it a name; done
        // is asked after the play, so it sees that try's outcome. With a 5% chance per try, all
        // 100 tries would still miss about 0.6% of the time.
        for (var tries = 0; tries < 100; tries++)
            if (play() is var player && done())
                return player;
        // The gallery catches this and lists it as a finding for the one picture, and the others
        // are still drawn.
        throw new InvalidOperationException("The dice never fell that way.");
    }
}
