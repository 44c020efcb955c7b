/*
 * Maps the numbers of ScreenMusic and SoundEffect to the relative paths of sound files, in two
 * tables built once and not changed afterwards. A lookup returns only a path; playing it is a
 * separate step through SoundManager, which resolves the path under the assets folder and stops
 * the current sound when no such file exists there. An unknown number does not fail: the lookup
 * finds null and takes a fixed fallback row instead. Those two fallback rows must therefore stay
 * in their tables, since they are read by an indexer that throws when the key is missing.
 */
namespace Orvanta.Core;

/// <summary>The catalog of music and sound effects.</summary>
public static class Sound
{
    /// <summary>
    /// The rows are written with the indexer, so two constants with the same number would not
    /// throw: the later row would silently replace the earlier, and both screens would play its
    /// track. For a known number, 20 finds the ScreenMusic.Travel row and gives
    /// "Music/game_travel.ogg"; for an unknown one, 19 finds nothing and gives
    /// "Music/game_event.ogg", the row of number 45.
    /// </summary>
    static readonly Dictionary<int, string> Music = new()
    {
        [ScreenMusic.TravelEmbassy] = "Music/game_travel_embassy.ogg",
        [ScreenMusic.FirmLogs] = "Music/game_firm_logs.ogg",
        [ScreenMusic.Firm] = "Music/game_firm.ogg",
        [ScreenMusic.Enter] = "Music/game_enter.ogg",
        [ScreenMusic.WorldRelations] = "Music/game_world_relations.ogg",
        [ScreenMusic.SpeechView] = "Music/game_speech_view.ogg",
        [ScreenMusic.MissionView] = "Music/game_mission_view.ogg",
        [ScreenMusic.SelectConference] = "Music/game_select_conference.ogg",
        [ScreenMusic.Messages] = "Music/game_messages.ogg",
        [ScreenMusic.WorldNews] = "Music/game_world_news.ogg",
        [ScreenMusic.LogsView] = "Music/game_logs_view.ogg",
        [ScreenMusic.TravelDestination] = "Music/game_travel_destination.ogg",
        [ScreenMusic.SelectTechnology] = "Music/game_select_technology.ogg",
        [ScreenMusic.MainOffice] = "Music/game_main_office.ogg",
        [ScreenMusic.TravelWorldConferences] = "Music/game_travel_world_conferences.ogg",
        [ScreenMusic.TravelAttendConferences] = "Music/game_travel_attend_conferences.ogg",
        [ScreenMusic.PersonView] = "Music/game_person_view.ogg",
        [ScreenMusic.Travel] = "Music/game_travel.ogg",
        [ScreenMusic.WinCondition] = "Music/game_win_condition.ogg",
        [ScreenMusic.ResearchTechnology] = "Music/game_research_technology.ogg",
        [ScreenMusic.MapCountry] = "Music/game_map_country.ogg",
        [ScreenMusic.ResearchFuture] = "Music/game_research_future.ogg",
        [ScreenMusic.LearningLanguages] = "Music/game_learning_languages.ogg",
        [ScreenMusic.LearningCulture] = "Music/game_learning_culture.ogg",
        [ScreenMusic.SelectHotels] = "Music/game_select_hotels.ogg",
        [ScreenMusic.OptionView] = "Music/game_option_view.ogg",
        [ScreenMusic.SelectVisa] = "Music/game_select_visa.ogg",
        [ScreenMusic.Map] = "Music/game_map.ogg",
        [ScreenMusic.FirmBudget] = "Music/game_firm_budget.ogg",
        [ScreenMusic.Start] = "Music/game_start.ogg",
        [ScreenMusic.LearningSkills] = "Music/game_learning_skills.ogg",
        [ScreenMusic.SelectSkill] = "Music/game_select_skill.ogg",
        [ScreenMusic.MakeACall] = "Music/game_make_a_call.ogg",
        [ScreenMusic.SelectFlags] = "Music/game_select_flags.ogg",
        [ScreenMusic.StartNewPlayer] = "Music/game_start_new_player.ogg",
        [ScreenMusic.TravelEnterConference] = "Music/game_travel_enter_conference.ogg",
        [ScreenMusic.Settings] = "Music/game_settings.ogg",
        [ScreenMusic.Credits] = "Music/game_credits.ogg",
        [ScreenMusic.TravelAttendMeetings] = "Music/game_travel_attend_meetings.ogg",
        [ScreenMusic.TravelEnterMeeting] = "Music/game_travel_enter_meeting.ogg",
        [ScreenMusic.EnterView] = "Music/game_enter_view.ogg",
        [ScreenMusic.FirmMissions] = "Music/game_firm_missions.ogg",
        [ScreenMusic.Event] = "Music/game_event.ogg",
        [ScreenMusic.LoseConditionDeadFromAge] = "Music/game_lose_condition_dead_from_age.ogg",
        [ScreenMusic.LoseConditionApocalyptic] = "Music/game_lose_condition_apocalyptic.ogg",
        [ScreenMusic.Information] = "Music/game_information.ogg",
        [ScreenMusic.EndingEnglish] = "Music/ending_english.ogg",
        [ScreenMusic.WorldMissions] = "Music/game_world_missions.ogg",
        [ScreenMusic.WorldWars] = "Music/game_world_wars.ogg",
        [ScreenMusic.FirmInvestments] = "Music/game_firm_investments.ogg",
        [ScreenMusic.FirmDatabase] = "Music/game_firm_database.ogg",
    };

    /// <summary>
    /// Number 2 has no row, so getSoundEffect(2) returns the path of MeetingSpeech,
    /// "SoundEffects/meeting_speech.ogg". The four Event rows are reached by arithmetic too:
    /// SoundEffect.OfIncident(3) is 10 + 3 - 1 = 12, the robbed effect. Their numbers must stay
    /// consecutive and in the order saved, wounded, robbed, kidnapped, or an incident would play
    /// the wrong sound.
    /// </summary>
    static readonly Dictionary<int, string> Effects = new()
    {
        [SoundEffect.GameLost] = "SoundEffects/gamelost.ogg",
        [SoundEffect.GotGifts] = "SoundEffects/gotgifts.ogg",
        [SoundEffect.MeetingSpeechView] = "SoundEffects/meeting_speech_view.ogg",
        [SoundEffect.MeetingNotAgree] = "SoundEffects/meeting_not_agree.ogg",
        [SoundEffect.MeetingSignAgreement] = "SoundEffects/meeting_sign_agreement.ogg",
        [SoundEffect.MeetingSpeech] = "SoundEffects/meeting_speech.ogg",
        [SoundEffect.MeetingFailed] = "SoundEffects/meeting_failed.ogg",
        [SoundEffect.MeetingSuccess] = "SoundEffects/meeting_success.ogg",
        [SoundEffect.EventSaved] = "SoundEffects/event_saved.ogg",
        [SoundEffect.EventWounded] = "SoundEffects/event_wounded.ogg",
        [SoundEffect.EventRobbed] = "SoundEffects/event_robbed.ogg",
        [SoundEffect.EventKidnapped] = "SoundEffects/event_kidnapped.ogg",
    };

    /// <summary>
    /// A view of the table's own values, not a copy, with one path for each row. A path listed here
    /// is no proof that its file is present; SoundManager.GetSoundEffect checks that when given the
    /// path.
    /// </summary>
    public static IEnumerable<string> MusicPaths => Music.Values;

    /// <summary>
    /// Holds the effects alone, so a caller that needs every sound in the catalog must read
    /// MusicPaths as well.
    /// </summary>
    public static IEnumerable<string> EffectPaths => Effects.Values;

    /// <summary>The path of a <see cref="ScreenMusic"/> number; an unknown number gets the event music.</summary>
    public static string getScreenMusic(int select) => Music.GetValueOrDefault(select) ?? Music[ScreenMusic.Event];

    /// <summary>The path of a <see cref="SoundEffect"/> number; an unknown number gets the applause of a speech.</summary>
    public static string getSoundEffect(int select) =>
        Effects.GetValueOrDefault(select) ?? Effects[SoundEffect.MeetingSpeech];
}
