namespace Orvanta.Core;

/// <summary>What the message pop-up can tell the player. A rule that refuses an action answers with one of these.</summary>
public enum PlayerMessage
{
    None = 0,
    NoGender = 1,
    NoHomeCountry = 2,
    NoDifficulty = 3,
    NoStartingSkill = 4,
    NoDiplomatName = 5,
    NoFirmName = 6,
    CountryNotFound = 7,
    CannotAfford = 8,
    NoDestination = 9,
    NoVisa = 10,
    NoHotel = 11,
    CannotAffordTrip = 12,
    VisaForHomeCountry = 13,
    TalkWentWell = 14,
    TalkWentBadly = 15,
    PersonBlocked = 16,
    InfluenceTooLow = 17,
    TooManyMissions = 18,
    NetworkFull = 24,
    CannotAffordRelationsMission = 30,
    PersonUnreachable = 31,
    QuestionUnfit = 32,
    OfferWithdrawn = 33,
    MissionAccepted = 34,
    MeetingFailed = 35,
}
