namespace Orvanta.Core;

/// <summary>A conference of the world calendar.</summary>
public sealed record TblConferences
{
    public int ConferenceID;
    public int CountryID;
    public int ConferenceType;

    /// <summary>Days until it opens; 0 once it has.</summary>
    public int ConferenceStartDays;

    /// <summary>Days it still runs once open.</summary>
    public int ConferenceAttendDays;
    public int ConferenceCost;

    /// <summary>1 once the diplomat has paid the entry.</summary>
    public int ConferenceStatusJoin;
}

/// <summary>A message to the diplomat.</summary>
public sealed record TblEvents
{
    public int EventID;

    /// <summary>An <see cref="EventGroup"/>.</summary>
    public int EventCategory;

    /// <summary>An <see cref="EventKind"/>.</summary>
    public int EventType;

    /// <summary>The id of the completed item, or the amount donated.</summary>
    public int EventSelected;

    /// <summary>The level reached, or the id of the person who donated.</summary>
    public int EventData1;
    public int EventData2;
    public int EventData3;
    public int EventData4;
    public int EventData5;
    public int EventData6;
    public int EventData7;
    public int EventData8;
    public int EventData9;

    /// <summary>The diplomat's age on the day it came; 0 for a message of an older career, which has no date.</summary>
    public int EventData10;

    /// <summary>The day of the diplomat's year on which it came.</summary>
    public int EventDays;

    /// <summary>An <see cref="EventState"/>.</summary>
    public int EventStatus;
}

/// <summary>An item of world news. Its text is built when it is shown.</summary>
public sealed record TblWorldNews
{
    public int NewsID;

    /// <summary>A <see cref="NewsKind"/>.</summary>
    public int NewsType;
    public int NewsData;

    /// <summary>A <see cref="NewsOutcome"/>.</summary>
    public int NewsFollowup;
    public int NewsCountryX;

    /// <summary>0 when the news names one country.</summary>
    public int NewsCountryY;

    /// <summary>Days it stays listed.</summary>
    public int NewsDays;
    public int NewsStatus;
}

/// <summary>An entry of the firm's activity log: at most one per day and type.</summary>
public sealed record TblLogs
{
    public int LogID;

    /// <summary>A <see cref="LogGroup"/>.</summary>
    public int LogCategory;

    /// <summary>The type of the conference, or a <see cref="LogKind"/>.</summary>
    public int LogType;
    public int LogTravelCountry;
    public int LogPersonTitle;
    public string LogPersonName = "";
    public int LogPersonCountry;

    /// <summary>Where the person was met. An introduction keeps the title of the person called here.</summary>
    public int LogMeetingPlace;
    public int LogMission;
    public int LogMissionStatus;

    /// <summary>The mission's country. An introduction keeps the country of the person called here.</summary>
    public int LogTargetCountry;

    /// <summary>The transcript. An introduction keeps the name of the person called here.</summary>
    public string LogStory = "";
    public int LogAge;
    public int LogDayPass;
    public int LogStatus;
}
