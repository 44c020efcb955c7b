namespace Orvanta.Core;

/// <summary>A closed range of stored numbers, with one more value that stands apart from it, such as 100 for a home.</summary>
readonly record struct Bounds(long Lowest, long Highest, long? Apart = null)
{
    public bool Hold(long value) => value >= Lowest && value <= Highest || value == Apart;
}

/// <summary>One stored number of a row and the range that the rules keep it in.</summary>
sealed record Bound<T>(string Field, Func<T, long> Value, Bounds Range);

/// <summary>
/// The range in which the rules keep each stored number, one line per field. A save with a number outside it was not
/// written by play, and playing it on would carry the nonsense into every sum and every day that uses it.
/// Ids, levels and the lengths of arrays are checked beside, in <see cref="SaveCheck"/>.
/// </summary>
static class StoredRanges
{
    /// <summary>Money keeps this margin to the 64-bit edge, more than a career's payments can take up, so no sum wraps.</summary>
    public const long MoneyLimit = long.MaxValue - (1L << 60);

    /// <summary>Each investment takes this much of the firm's influence in its country, itself a 32-bit count.</summary>
    public const int MostInvestments = int.MaxValue / Constants.costCountryInfluence;

    /// <summary>The youngest a diplomat can be: the easiest start, or where the predictor takes the youngest user back to.</summary>
    public static readonly int YoungestAge = Math.Min(
        DifficultyPreset.Of(DifficultyLevel.Easy).Age,
        Research.YoungestPredictorAge - Constants.howManyYearsRemoveFromAgeFutureVisionPredictor
    );

    /// <summary>The day of the year, counted up before the year turns at the next look at the diplomat.</summary>
    public static readonly Bounds DayOfYear = new(0, QV_Handler.DaysInYear);

    /// <summary>
    /// Whether a day stored at an age is one that play reaches. Below the death age the year turns at the next look at
    /// the diplomat; at it the year no longer turns, so the day counts on for as long as the player keeps away from the
    /// office, where the end is judged. Every day stored beside the diplomat's follows this rule.
    /// </summary>
    public static bool IsDayAt(int age, int day, int deathAge) =>
        age >= YoungestAge && age <= deathAge && (age < deathAge ? DayOfYear : Count).Hold(day);

    /// <summary>
    /// The longest name kept: a name is typed into a field of 40 letters or fitted to it, so this leaves room for any
    /// name of an older save while no name of a million letters can hold up the card that shows it.
    /// </summary>
    public const int LongestName = 200;

    /// <summary>
    /// The longest transcript kept: three times a meeting's three fitted replies, the answers and the close, while short
    /// enough that even one unbroken word of it is laid out within a few frames.
    /// </summary>
    public const int LongestStory = 32_000;

    // A count, a sum or an id that play builds up. No career comes near half the 32-bit range, and below it one more
    // day, reward or row cannot wrap the number round to a negative one that the next start would refuse.
    static readonly Bounds Count = new(0, int.MaxValue / 2);

    // No rule writes these fields, which keep their place in the file; they stay 0.
    static readonly Bounds Unused = new(0, 0);

    // Influence may fall below 0; half the 32-bit range leaves room for any reward or penalty that follows.
    static readonly Bounds Influence = new(int.MinValue / 2, int.MaxValue / 2);
    static readonly Bounds Amount = new(0, MoneyLimit);
    static readonly Bounds Flag = new(0, 1);
    static readonly Bounds Improvement = new(0, Missions.HighestCountryLevel);

    // An id is given as one more than the highest so far, so it is never 0 and never repeats.
    static readonly Bounds Id = new(1, int.MaxValue / 2);

    // A reward is a figure of the catalog, which a skill raises by its figure in percent and a technology of
    // influence by a fixed amount. Twice that leaves room for a catalog that changes between versions.
    static Bounds Reward(Func<MissionKind, int> figure, int technology = 0) =>
        new(0, 2L * (MissionKind.All.Max(figure) * (100L + LearningSkills.HighestImprovement) / 100 + technology));

    static readonly Bounds Fee = Reward(kind => kind.Money);
    static readonly Bounds Experience = Reward(kind => kind.Experience);
    static readonly Bounds PersonInfluence = Reward(kind => kind.InfluenceOnPerson, Missions.TechnologyInfluence);
    static readonly Bounds CountryInfluence = Reward(kind => kind.InfluenceOnCountry, Missions.TechnologyInfluence);

    // A donation after a signed mission: at most a million.
    static readonly Bounds Donation = new(0, 2 * Missions.HighestDonation);

    /// <summary>A gift that a message tells of: more than nothing, and no more than a donation after a mission.</summary>
    public static readonly Bounds Gift = new(1, 2 * Missions.HighestDonation);

    public static readonly Bound<PlayerSettingsData>[] Settings =
    [
        new("login", row => row.login, new(1, int.MaxValue)),
        new("gptCalls", row => row.gptCalls, new(0, int.MaxValue)),
        new("speed", row => row.speed, new(1, Map.FastestSpeed)),
    ];

    /// <summary>The values of the diplomat's array, by where each group begins. Skills are levels, checked beside.</summary>
    public static readonly (int First, int Last, string Field, Bounds Range)[] PlayerData =
    [
        (0, 0, "money", Amount),
        (1, 6, "experience and days", Count),
        (QV_Handler.FirstTechnology, QV_Handler.FirstAccount - 1, "uses of technologies", Count),
        (QV_Handler.FirstAccount, TblPlayerData.Length - 1, "earnings and spendings", Amount),
    ];

    // The days spent on a course reach at most its full learning time, which reductions only shorten; twice the
    // longest leaves room for a catalog that changes between versions.
    static Bounds Learning(int longestDays) => new(0, 2L * longestDays);

    /// <summary>The days that a course in the queue has left: at most the longest of any kind.</summary>
    static readonly Bounds CourseDays = new(
        1,
        2L
            * new[]
            {
                LearningSkills.LongestLevel,
                LearningLanguages.LongestLevel,
                LearningCultures.FullDays,
                TechnologyCatalog.TechnologyCostTable.Max(item => item.Days),
                TechnologyCatalog.FutureCostTable.Max(item => item.Days),
            }.Max()
    );

    // A meeting is set at most as far ahead, and stays open at most as long, as a conference.
    static readonly Bounds MeetingLead = new(0, 2 * (Core.Conferences.LatestStart + Missions.StartDayAttempts));
    static readonly Bounds MeetingOpen = new(0, 2 * Core.Conferences.LongestRun);

    // Each mission of the catalog has its kind and its category; none has 0.
    static readonly Bounds MissionKindId = new(1, Constants.totalMissions);
    static readonly Bounds MissionCategoryId = new(1, MissionCategory.Venture);

    /// <summary>The range of every value of a per-id row but entry 0, which is never used and stays 0.</summary>
    public static readonly Dictionary<Type, Bounds> PerId = new()
    {
        [typeof(TblDiplomat)] = new(DiplomatStatus.None, DiplomatStatus.Completed, DiplomatStatus.Home),
        [typeof(TblCulture)] = Flag,
        [typeof(TblLanguages)] = new(Proficiency.None, Proficiency.Master),
        [typeof(TblFirmInfluenceOnCountry)] = Count,
        [typeof(TblFirmInvest)] = new(0, MostInvestments),
        [typeof(TblCountryEconomy)] = new(Diplomacy.LowestLevel, Diplomacy.HighestLevel),
        [typeof(TblCountrySecurity)] = new(Diplomacy.LowestLevel, Diplomacy.HighestLevel),
        [typeof(TblCountryHappiness)] = new(Diplomacy.LowestLevel, Diplomacy.HighestLevel),
        [typeof(TblCountryVisa)] = new(0, StartNewGame.DaysOfHomeVisa),
        [typeof(TblLearningTimeSkill)] = Learning(LearningSkills.LongestLevel),
        [typeof(TblLearningTimeLanguage)] = Learning(LearningLanguages.LongestLevel),
        [typeof(TblLearningTimeCulture)] = Learning(LearningCultures.FullDays),
        [typeof(TblLearningTimeTechnology)] = Learning(TechnologyCatalog.TechnologyCostTable.Max(item => item.Days)),
        [typeof(TblLearningTimeFuture)] = Learning(TechnologyCatalog.FutureCostTable.Max(item => item.Days)),
        [typeof(TblMostNeededResource1)] = new(0, Travel.ResourceCount),
        [typeof(TblMostNeededResource2)] = new(0, Travel.ResourceCount),
        [typeof(TblMostNeededResource3)] = new(0, Travel.ResourceCount),
        [typeof(TblCountryRelations)] = new(RelationStatus.War, RelationStatus.Allies, RelationStatus.Self),
    };

    static readonly long HighestHotelPrice = 2L * Hotel.All.Max(hotel => hotel.DailyPrice);
    static readonly long HighestGuardPrice = 2L * CountryData.All.Max(country => country.SecurityCostHireBodyguard);

    /// <summary>
    /// The stay and then the planned trip, beside the countries and lodgings checked by id: the hotel's price, whether
    /// a bodyguard is hired and at what price, and the day's cost of both. Prices keep twice the dearest of their
    /// tables, for tables that change between versions. The days of immunity add up with every use of the technology.
    /// </summary>
    public static readonly Bounds[] TravelFigures =
    [
        new(0, 0),
        new(0, 0),
        new(0, HighestHotelPrice),
        Flag,
        new(0, HighestGuardPrice),
        new(0, HighestHotelPrice + HighestGuardPrice),
        new(0, 0),
        new(0, 0),
        new(0, HighestHotelPrice),
        Flag,
        new(0, HighestGuardPrice),
        new(0, HighestHotelPrice + HighestGuardPrice),
        Count,
    ];

    public static readonly Bound<TblConferences>[] Conferences =
    [
        new("_ConferenceID", row => row.ConferenceID, Id),
        // Announced at most half a year ahead, moved on to a free day, for a week at most, at its kind's fee; twice
        // each leaves room for a calendar that changes between versions.
        new(
            "_ConferenceStartDays",
            row => row.ConferenceStartDays,
            new(0, 2 * (Core.Conferences.LatestStart + Missions.StartDayAttempts))
        ),
        new("_ConferenceAttendDays", row => row.ConferenceAttendDays, new(0, 2 * Core.Conferences.LongestRun)),
        new("_ConferenceCost", row => row.ConferenceCost, new(0, 2L * ConferenceKind.All.Max(kind => kind.Fee.Max))),
        new("_ConferenceStatusJoin", row => row.ConferenceStatusJoin, Flag),
    ];

    public static readonly Bound<TblQueue>[] Queue =
    [
        new("_QueueID", row => row.QueueID, Id),
        new("_QueueDays", row => row.QueueDays, CourseDays),
    ];

    public static readonly Bound<TblEvents>[] Events =
    [
        new("_EventID", row => row.EventID, Id),
        new("_EventCategory", row => row.EventCategory, new(EventGroup.News, EventGroup.Incident)),
        new("_EventType", row => row.EventType, new(EventKind.Skill, EventKind.Incident)),
        new("_EventSelected", row => row.EventSelected, Count),
        new("_EventData1", row => row.EventData1, Count),
        // An incident keeps whether a bodyguard was there, the days and the money it cost.
        new("_EventData2", row => row.EventData2, Flag),
        new("_EventData3", row => row.EventData3, Count),
        new("_EventData4", row => row.EventData4, Count),
        new("_EventData5", row => row.EventData5, Unused),
        new("_EventData6", row => row.EventData6, Unused),
        new("_EventData7", row => row.EventData7, Unused),
        new("_EventData8", row => row.EventData8, Unused),
        new("_EventData9", row => row.EventData9, Unused),
        // The date, which the check holds to a day of the career.
        new("_EventData10", row => row.EventData10, Count),
        new("_EventDays", row => row.EventDays, Count),
        new("_EventStatus", row => row.EventStatus, new(EventState.Unread, EventState.Read)),
    ];

    public static readonly Bound<TblWorldNews>[] WorldNews =
    [
        new("_NewsID", row => row.NewsID, Id),
        new(
            "_NewsType",
            row => row.NewsType,
            new(NewsKind.WarDeclared, NewsKind.RelationsDowngraded, NewsKind.BlueBeam)
        ),
        new("_NewsData", row => row.NewsData, new(0, CountryTurn.Impoverished)),
        new("_NewsFollowup", row => row.NewsFollowup, new(NewsOutcome.None, NewsOutcome.FightingGoesOn)),
        new("_NewsDays", row => row.NewsDays, new(0, Constants.newsDaysShow)),
        new("_NewsStatus", row => row.NewsStatus, Unused),
    ];

    public static readonly Bound<TblLogs>[] Logs =
    [
        new("_LogID", row => row.LogID, Id),
        new("_LogCategory", row => row.LogCategory, new(LogGroup.Conference, LogGroup.Ceasefire)),
        new("_LogType", row => row.LogType, new(1, LogKind.Introduction)),
        // A meeting place, a country, or the title of the person called.
        new("_LogMeetingPlace", row => row.LogMeetingPlace, new(0, Constants.gameTotalCountries)),
        new("_LogMissionStatus", row => row.LogMissionStatus, new(MissionState.Open, MissionState.Failed)),
        new("_LogStatus", row => row.LogStatus, Unused),
    ];

    public static readonly Bound<TblMissions>[] MissionRows =
    [
        new("_MissionID", row => row.MissionID, Id),
        new("_MissionPersonID", row => row.MissionPersonID, Id),
        new("_MissionType", row => row.MissionType, MissionCategoryId),
        new("_MissionSelected", row => row.MissionSelected, MissionKindId),
        new("_MissionRewardMoney", row => row.MissionRewardMoney, Fee),
        new("_MissionRewardExperience", row => row.MissionRewardExperience, Experience),
        new("_MissionRewardInfluenceOnPerson", row => row.MissionRewardInfluenceOnPerson, PersonInfluence),
        new("_MissionRewardInfluenceOnCountry", row => row.MissionRewardInfluenceOnCountry, CountryInfluence),
        new("_MissionRewardDonation", row => row.MissionRewardDonation, Donation),
        new("_MissionRewardTitle", row => row.MissionRewardTitle, Flag),
        new("_MissionImproveEconomy", row => row.MissionImproveEconomy, Improvement),
        new("_MissionImproveSecurity", row => row.MissionImproveSecurity, Improvement),
        new("_MissionImproveHappiness", row => row.MissionImproveHappiness, Improvement),
        new("_MissionStartDays", row => row.MissionStartDays, MeetingLead),
        new("_MissionAttendDays", row => row.MissionAttendDays, MeetingOpen),
        new("_MissionStatus", row => row.MissionStatus, new(MissionState.Open, MissionState.Failed)),
    ];

    public static readonly Bound<TblRelationsMissions>[] RelationsMissions =
    [
        new("_MissionID", row => row.MissionID, Id),
        new("_MissionPersonTitle", row => row.MissionPersonTitle, new(1, PersonTitles.MinisterOfSports)),
        new("_MissionType", row => row.MissionType, MissionCategoryId),
        new("_MissionSelected", row => row.MissionSelected, MissionKindId),
        new("_MissionRewardMoney", row => row.MissionRewardMoney, Fee),
        new("_MissionRewardExperience", row => row.MissionRewardExperience, Experience),
        new("_MissionRewardInfluenceOnPerson", row => row.MissionRewardInfluenceOnPerson, PersonInfluence),
        new("_MissionRewardInfluenceOnCountry", row => row.MissionRewardInfluenceOnCountry, CountryInfluence),
        new("_MissionImproveEconomy", row => row.MissionImproveEconomy, Improvement),
        new("_MissionImproveSecurity", row => row.MissionImproveSecurity, Improvement),
        new("_MissionImproveHappiness", row => row.MissionImproveHappiness, Improvement),
        new("_MissionStartDays", row => row.MissionStartDays, MeetingLead),
        new("_MissionAttendDays", row => row.MissionAttendDays, MeetingOpen),
        new("_MissionStatus", row => row.MissionStatus, new(MissionState.Open, MissionState.Failed)),
    ];

    // Influence on a person may fall below 0 when a mission is cancelled; what was received only grows.
    public static readonly Bound<TblNetwork>[] Network =
    [
        new("_PersonID", row => row.PersonID, Id),
        new("_PersonTotalInfluence", row => row.PersonTotalInfluence, Influence),
        new("_PersonHaveNowInfluence", row => row.PersonHaveNowInfluence, Influence),
        new("_PersonUsedInfluence", row => row.PersonUsedInfluence, Count),
        new("_PersonTotalMoneyGot", row => row.PersonTotalMoneyGot, Amount),
        new("_PersonTotalExperienceGot", row => row.PersonTotalExperienceGot, Count),
        new("_PersonTotalDonationsGot", row => row.PersonTotalDonationsGot, Amount),
        new("_PersonTotalRewardsGot", row => row.PersonTotalRewardsGot, Count),
        new("_PersonCallDaysReset", row => row.PersonCallDaysReset, new(0, Constants.callDaysResetOnPerson)),
        new("_PersonStatus", row => row.PersonStatus, new(PersonState.Active, PersonState.Removed)),
    ];

    public static readonly Bound<TblRewardTitles>[] RewardTitles = [new("_TitleID", row => row.TitleID, Id)];

    public static readonly Bound<TblRegion>[] Regions =
    [
        new("regionID", row => row.regionID, new(1, CreateRegionsInDB.WholeWorld)),
        new("countryID", row => row.countryID, new(1, Constants.gameTotalCountries)),
    ];

    public static readonly Bound<TblCountriesOrder>[] CountryNames =
    [
        new("_countryID", row => row.countryID, new(1, Constants.gameTotalCountries)),
    ];

    // A name that the game gives is never blank. One that the player typed is never empty either, though a field of
    // an earlier version took one of blanks alone, which the career keeps. A log entry without a person has no name.
    static bool GivenName(string text) => OutsideText.IsName(text, mayBeBlank: false);

    static bool TypedName(string text) => text.Length > 0 && OutsideText.IsName(text, mayBeBlank: true);

    static bool NameOrNone(string text) => text.Length == 0 || GivenName(text);

    /// <summary>
    /// The texts of each kind of row, with the most letters that each may hold and what it may hold: the name of a
    /// diplomat, a firm, a person or a country in one line with nothing that turns it, and a transcript of lines.
    /// </summary>
    public static readonly (
        string Table,
        Func<GameStateData, IEnumerable<string>> Texts,
        int Longest,
        Func<string, bool> Holds
    )[] Texts =
    [
        (
            "tblPlayerData",
            game => game.tblPlayerData.SelectMany(row => (string[])[row.DiplomatName, row.FirmName]),
            LongestName,
            TypedName
        ),
        ("tblNetwork", game => game.tblNetwork.Select(row => row.PersonName), LongestName, GivenName),
        (
            "tblRelationsMissions",
            game => game.tblRelationsMissions.Select(row => row.MissionPersonName),
            LongestName,
            GivenName
        ),
        ("tblLogs", game => game.tblLogs.Select(row => row.LogPersonName), LongestName, NameOrNone),
        ("tblLogs", game => game.tblLogs.Select(row => row.LogStory), LongestStory, OutsideText.IsStory),
        ("tblCountriesOrder", game => game.tblCountriesOrder.Select(row => row.countryName), LongestName, GivenName),
    ];
}
