namespace Orvanta.Core;

/// <summary>The game's tuning values. The figures of a catalog (missions, skills, hotels...) stand in its own table.</summary>
public static class Constants
{
    public const string GameVersionNum = "1.5.2";
    public const int systemSentPlayerDataEveryXLogins = 10;
    public const int gameTotalCountries = 180;

    // A new career, and what holds before any skill is learned.
    public const int giveExperienceAtStartOfTheGame = 10_000;
    public const int defaultAllowNetworking = 30;
    public const int defaultAllowActiveMissions = 5;
    public const int defaultFirmInfluenceOnMainCountry = 300;
    public const int defaultChanceToGetDonationsAfterMission = 20;
    public const int defaultChanceToGetRewardTitleAfterMission = 30;
    public const int defaultChanceEavesdropping = 20;
    public const int defaultResetPersonalInfluencePenalty = 20;
    public const int defaultConflictManagementAndNegotiation = 3;
    public const int defaultContinueExploreTheConference = 3;

    // Learning and research. The totals of skills and languages are one more than their highest ids.
    public const int TotalSkills = 30;
    public const int TotalLanguages = 70;
    public const int howManyTimesCanUseTechnology = 3;
    public const int howManyTimesCanUseFuture = 9;
    public const int activateDiplomaticImmunityExtraDays = 30;
    public const int howManyYearsRemoveFromAgeFutureVisionPredictor = 7;

    // Seconds of real time per game day.
    public const float Speed1 = 30;
    public const float Speed2 = 20;
    public const float Speed3 = 15;
    public const float Speed4 = 7;
    public const float Speed5 = 3;

    // Travel. The chances of an incident are the upper bounds of one draw out of 100.
    public const int bodyguardIncreaseSecurity = 30;
    public const int caseWoundedMaxDays = 7;
    public const int caseRobbedMaxMoneyCanLost = 100_000;
    public const int caseKidnappedMaxDays = 30;
    public const int caseKidnappedMaxMoneyCanLost = 7_000_000;
    public const int chanceToBeSaved = 45;
    public const int chanceToBeWounded = 65;
    public const int chanceToBeRobbed = 85;
    public const int robbersCooldownInDaysAfterEvent = 7;
    public const int costCountryInfluence = 150;

    // Conferences.
    public const int chanceToCreateConference = 20;
    public const int allowConferenceInCountrySecurityRisk = 40;
    public const int chanceMeetingPeople = 55;
    public const int chanceMeetingHighRankingPeopleL1 = 10;
    public const int chanceMeetingHighRankingPeopleL2 = 20;
    public const int chanceMeetingHighRankingPeopleL3 = 30;
    public const int chanceMeetingHighRankingPeopleL4 = 45;
    public const int chanceGettingMissionDefault = 45;
    public const int totalConferencesBackground = 16;

    // The world's monthly turn.
    public const int DeclareWarRange = 1;
    public const int CeasefireRange = 200;
    public const int ThreatenRange = 15;
    public const int ImproveRelationsRange = 25;
    public const int SignedPeaceRange = 4;
    public const int SignedMilitaryPactRange = 3;
    public const int CanceledMilitaryPactRange = 3;
    public const int CanceledPeaceRange = 4;
    public const int DowngradeRelationsRange = 25;
    public const int AskCeaseFireInCaseTooManyWars = 2;
    public const int AskCeaseFireInCaseCountryEconomyBad = 45;
    public const int DeclareWarCountryEconomy = 70;
    public const int DeclareWarCountrySecurity = 60;
    public const int DeclareWarCountryHappiness = 50;
    public const int newsDaysShow = 29;
    public const int checkRelationsEveryXDaysPass = 30;

    // Missions and calls.
    public const int totalMissions = 59;
    public const int cancelMissionMinusOnInfluenceOnPerson = 50;
    public const int callDaysResetOnPerson = 30;
    public const int costForAskingForAMission = 200;
    public const int costForAskingForContact = 150;
    public const int costForAddressAConflict = 300;
    public const int costForSimulateACallWithAI = 120;

    /// <summary>The days of the year on which a mission is offered unasked.</summary>
    public static readonly IReadOnlyList<int> getRandomMissionEveryXDays = [3, 60, 120, 180, 240, 300, 360];

    // Meetings and speeches.
    public const int totalMeetingsBackground = 16;
    public const int caseFailureChanceToConvince = 40;
    public const int listenAndReviewDefaultChance = 1;
    public const int listenAndReviewBasicChance = 2;
    public const int listenAndReviewIntermediateChance = 3;
    public const int listenAndReviewMasterChance = 5;
    public const int chanceOfUpwardShift = 50;
}
