/*
 * Supplies the integer keys of the music table in Sound, whose getScreenMusic turns one into a
 * file path that SoundManager can play. Each constant has a row there, so a new one needs both a
 * number of its own here and a row in that table. Without the row, the lookup falls back to the
 * event track and reports no error.
 */
namespace Orvanta.Core;

/// <summary>The numbers by which screens ask for their music.</summary>
public static class ScreenMusic
{
    public const int TravelEmbassy = 1;
    public const int FirmLogs = 2;
    public const int Firm = 3;
    public const int Enter = 4;
    public const int WorldRelations = 5;
    public const int SpeechView = 6;
    public const int MissionView = 7;
    public const int SelectConference = 8;
    public const int Messages = 9;
    public const int WorldNews = 10;
    public const int LogsView = 11;
    /// <summary>
    /// The numbers have gaps: 12, 19 and 52 are not assigned, so asking for 12 gives the event
    /// music.
    /// </summary>
    public const int TravelDestination = 13;
    public const int SelectTechnology = 14;
    public const int MainOffice = 15;
    public const int TravelWorldConferences = 16;
    public const int TravelAttendConferences = 17;
    public const int PersonView = 18;
    public const int Travel = 20;
    public const int WinCondition = 21;
    public const int ResearchTechnology = 22;
    public const int MapCountry = 23;
    public const int ResearchFuture = 24;
    public const int LearningLanguages = 25;
    public const int LearningCulture = 26;
    public const int SelectHotels = 27;
    public const int OptionView = 28;
    public const int SelectVisa = 29;
    public const int Map = 30;
    public const int FirmBudget = 31;
    public const int Start = 32;
    public const int LearningSkills = 33;
    public const int SelectSkill = 34;
    public const int MakeACall = 35;
    public const int SelectFlags = 36;
    public const int StartNewPlayer = 37;
    public const int TravelEnterConference = 38;
    public const int Settings = 39;
    public const int Credits = 40;
    public const int TravelAttendMeetings = 41;
    public const int TravelEnterMeeting = 42;
    public const int EnterView = 43;
    public const int FirmMissions = 44;
    /// <summary>
    /// Also the key of the fallback track: getScreenMusic reads this row for a number that it does
    /// not find.
    /// </summary>
    public const int Event = 45;
    public const int LoseConditionDeadFromAge = 46;
    public const int LoseConditionApocalyptic = 47;
    public const int Information = 48;
    public const int EndingEnglish = 49;
    public const int WorldMissions = 50;
    public const int WorldWars = 51;
    public const int FirmInvestments = 53;
    public const int FirmDatabase = 54;
}
