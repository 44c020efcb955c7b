namespace Orvanta.Core;

// These numbers stand in save files, so none of them may change.

/// <summary>The diplomat's gender.</summary>
public static class Gender
{
    public const int Male = 1;
    public const int Female = 2;

    /// <summary>The word a text's <c>select</c> form chooses by: female, male, or other while none is chosen.</summary>
    public static string Key(int gender) =>
        gender switch
        {
            Male => "male",
            Female => "female",
            _ => "other",
        };
}

/// <summary>The difficulty of a career.</summary>
public static class DifficultyLevel
{
    public const int Easy = 1;
    public const int Normal = 2;
    public const int Hard = 3;
    public const int VeryHard = 4;
    public const int Impossible = 5;
}

/// <summary>How a career stands.</summary>
public static class GameEnd
{
    public const int Running = 0;
    public const int Won = 1;
    public const int WorldCollapsed = 2;
    public const int OldAge = 3;
    public const int OutOfMoney = 4;
}

/// <summary>Where the diplomat sleeps. A hotel is stored as its number of stars.</summary>
public static class Lodging
{
    public const int CheapestHotel = 1;
    public const int FinestHotel = 7;
    public const int Embassy = 100;
    public const int None = 200;
}

/// <summary>How two countries stand with each other.</summary>
public static class RelationStatus
{
    public const int War = 1;
    public const int Hostile = 2;
    public const int Tense = 3;
    public const int Strained = 4;
    public const int Neutral = 5;
    public const int Cordial = 6;
    public const int Cooperative = 7;
    public const int Friendly = 8;
    public const int Partner = 9;
    public const int Allies = 10;
    public const int Self = 100;
}

/// <summary>How well the diplomat knows a country.</summary>
public static class DiplomatStatus
{
    public const int None = 0;
    public const int Language = 1;
    public const int Culture = 2;
    public const int LanguageAndCulture = 3;
    public const int Completed = 4;
    public const int Home = 100;
}

/// <summary>The level of a skill or a language.</summary>
public static class Proficiency
{
    public const int None = 0;
    public const int Basic = 1;
    public const int Intermediate = 2;
    public const int Master = 3;
}

/// <summary>What an item of the learning queue is.</summary>
public static class QueueKind
{
    public const int Skill = 1;
    public const int Language = 2;
    public const int Culture = 3;
    public const int Technology = 4;
    public const int Future = 5;
}

/// <summary>The category of a message.</summary>
public static class EventGroup
{
    public const int News = 1;
    public const int Learning = 2;
    public const int Research = 3;
    public const int Donation = 4;
    public const int Mission = 5;
    public const int Incident = 6;
}

/// <summary>What a message reports.</summary>
public static class EventKind
{
    public const int Skill = 1;
    public const int Language = 2;
    public const int Culture = 3;
    public const int Technology = 4;
    public const int Future = 5;
    public const int PersonDonation = 6;
    public const int AnonymousDonation = 7;

    /// <summary>A mission failed while the diplomat was away; the message names its log entry.</summary>
    public const int MissionFailed = 8;

    /// <summary>
    /// Something befell the diplomat abroad: its kind, country, escort and what it cost stand in the message, since
    /// its notice is gone once read.
    /// </summary>
    public const int Incident = 9;
}

/// <summary>Whether a message has been seen.</summary>
public static class EventState
{
    public const int Unread = 0;
    public const int Read = 1;
}

/// <summary>What an item of world news reports.</summary>
public static class NewsKind
{
    public const int WarDeclared = 1;
    public const int War = 2;
    public const int Threat = 3;
    public const int RelationsImproved = 4;
    public const int PeaceSigned = 5;
    public const int PactSigned = 6;
    public const int PactCancelled = 7;
    public const int PeaceCancelled = 8;
    public const int RelationsDowngraded = 9;

    /// <summary>Relations improved by the firm's own technology.</summary>
    public const int BlueBeam = 44;
}

/// <summary>How a war or a threat went on.</summary>
public static class NewsOutcome
{
    public const int None = 0;
    public const int Ceasefire = 1;
    public const int FightingGoesOn = 2;
    public const int Tension = 1;
    public const int RelationsWarmed = 2;
}

/// <summary>The category of a log entry.</summary>
public static class LogGroup
{
    public const int Conference = 1;
    public const int Offer = 2;
    public const int Meeting = 3;
    public const int AskedMission = 4;
    public const int Introduction = 5;
    public const int Ceasefire = 6;
}

/// <summary>The type of a log entry other than a conference's.</summary>
public static class LogKind
{
    public const int Offer = 100;
    public const int Meeting = 200;
    public const int AskedMission = 300;
    public const int Ceasefire = 400;
    public const int Introduction = 500;
}

/// <summary>How a mission stands.</summary>
public static class MissionState
{
    public const int Open = 0;
    public const int Succeeded = 1;
    public const int Failed = 2;
}

/// <summary>Whether a person is still in the network.</summary>
public static class PersonState
{
    public const int Active = 0;
    public const int Removed = 1;
}

/// <summary>The offices that a person can hold.</summary>
public static class PersonTitles
{
    public const int HeadOfState = 1;
    public const int MinisterOfForeignAffairs = 2;
    public const int MinisterOfDefense = 3;
    public const int MinisterOfTrade = 4;
    public const int Ambassador = 5;
    public const int MinisterOfFinance = 6;
    public const int Entrepreneur = 7;
    public const int BusinessLeader = 8;
    public const int CEO = 9;
    public const int MinisterOfEnvironmental = 10;
    public const int MinisterOfHealth = 11;
    public const int MinisterOfEducation = 12;
    public const int MinisterOfCulture = 13;
    public const int MilitaryGeneral = 14;
    public const int HumanitarianOrganizationLeader = 15;
    public const int MinisterOfSports = 16;
}
