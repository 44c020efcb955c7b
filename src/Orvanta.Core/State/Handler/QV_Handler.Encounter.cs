namespace Orvanta.Core;

// How far the conference or meeting in hand has come. Encounter blanks all of it before the next one.
public sealed partial class QV_Handler
{
    /// <summary>The picture of the room, drawn once for each visit.</summary>
    public string encounterBackground = "";

    /// <summary>Which of the conference halls that picture shows, 1 on; 0 at a meeting.</summary>
    public int conferenceHall;

    /// <summary>The hall of the conference before, which the next one is not held in. The career keeps it.</summary>
    public int lastConferenceHall;

    /// <summary>The way of meeting nobody that was told last, so that the next search that finds nobody is told another.</summary>
    public int lastNobodyWay;

    /// <summary>Which wording stands behind each of the four answers.</summary>
    public int[] optionNumbers = [];

    // A meeting.
    /// <summary>The manner that the diplomat has chosen, 1 to 15; 0 until then.</summary>
    public int meetingGeneralApproach;
    public MeetingMove? moveTaken;

    /// <summary>Which of the move's six outcome texts was drawn.</summary>
    public int outcomeVariant;

    /// <summary>The chance that the move was rolled against. A second try starts from it.</summary>
    public int totalSuccessRate;

    /// <summary>Whether the latest roll won the other side over.</summary>
    public bool persuaded;
    public string playerAnswerStep3 = "";
    public IReadOnlyList<int> listOfCountriesInMeeting = [];

    // A conference.
    /// <summary>How many more times the diplomat may look for someone to talk to.</summary>
    public int ResilienceCheck;

    /// <summary>The entry bonus. It only helps with the first person met.</summary>
    public int totalBonusGet;

    /// <summary>How often a mission had to be drawn again during this visit.</summary>
    public int getMissionChecking;
    public bool missionAccepted;
}
