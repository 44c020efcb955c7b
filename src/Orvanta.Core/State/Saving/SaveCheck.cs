using System.Runtime.CompilerServices;

namespace Orvanta.Core;

/// <summary>
/// Finds the saves that the rules could not play, before they crash a screen days later or carry nonsense into every
/// sum. A file holds either no career at all, as a fresh install writes it, or one whole career: anything in between
/// was cut or changed outside the game. It looks at lengths, the numbers used as indices and the range in which the
/// rules keep each number (<see cref="StoredRanges"/>).
/// </summary>
public static class SaveCheck
{
    const int LastCountry = Constants.gameTotalCountries;
    const int LastConferenceType = 11;

    /// <summary>
    /// Whether a row of a table ("tblMissions") may lack a key ("_MissionDaysFromOpening"): one that a later version
    /// added, which an older save does not hold and which takes its default.
    /// </summary>
    public static bool MayLack(string table, string key) => SaveFormat.MayLack(table, key);

    /// <summary>The first reason why the save cannot be played; null when it can, or when it holds no career at all.</summary>
    public static string? FaultOf(SaveData data)
    {
        try
        {
            Verify(data);
            return null;
        }
        catch (InvalidDataException fault)
        {
            return fault.Message;
        }
    }

    /// <exception cref="InvalidDataException">Its message names the first fault.</exception>
    internal static void Verify(SaveData data)
    {
        if (data is not { playerSettings: { } settings, gameState: { } game })
            throw new InvalidDataException("The settings or the game are missing.");
        Each([settings], StoredRanges.Settings);
        Require(game.AllLists().All(list => list is not null && !list.Contains(null)), "A list or a row is missing.");
        if (game.AllLists().All(list => list.Count == 0))
            return;
        Require(game.tblPlayerData is [{ PlayerID: 1 }], "Part of a career is there, but not exactly one diplomat.");
        VerifyPlayer(game);
        VerifyPerIdRows(game);
        VerifyNumberedRows(game);
        VerifyReferences(game);
        VerifyTotals(game);
        VerifySizes(game);
    }

    static void VerifyPlayer(GameStateData game)
    {
        Require(game.tblTravel is [{ TPlayerID: 1 }], "There is not exactly one stay.");
        Each(
            game.tblPlayerData,
            row =>
                row
                    is {
                        Gender: Gender.Male or Gender.Female,
                        Country: >= 1 and <= LastCountry,
                        Difficulty: >= DifficultyLevel.Easy and <= DifficultyLevel.Impossible,
                        LastConferenceHall: >= 0 and <= Constants.totalConferencesBackground,
                        PlayerData.Length: TblPlayerData.Length or TblPlayerData.Length - 1,
                    }
                && row.PlayerData[QV_Handler.FirstSkill..QV_Handler.FirstTechnology]
                    .All(level => level is >= Proficiency.None and <= Proficiency.Master)
        );
        VerifyAge(game.tblPlayerData[0]);

        // The stay and the planned trip each begin with a country and a lodging.
        Each(
            game.tblTravel,
            row =>
                row.TravelData
                    is { Length: TblTravel.Length }
                        and [>= 1 and <= LastCountry, var lodging, _, _, _, _, var destination, var nextLodging, ..]
                && IsLodging(lodging)
                && IsCountry(destination)
                && IsLodging(nextLodging)
                && row.TravelData.Index()
                    .All(entry =>
                        entry.Index is 0 or 1 or 6 or 7 || StoredRanges.TravelFigures[entry.Index].Hold(entry.Item)
                    )
        );
    }

    // The age runs from the start of the difficulty, less the years that research wins back, to its death age.
    static void VerifyAge(TblPlayerData row)
    {
        var data = row.PlayerData;
        Require(
            row.DeathAge == DifficultyPreset.Of(row.Difficulty).DeathAge
                && StoredRanges.IsDayAt(row.Age, row.DayPass, row.DeathAge),
            "The diplomat's age, death age or day is out of range."
        );
        foreach (var (first, last, field, range) in StoredRanges.PlayerData)
            Require(data.Take((first)..(last + 1)).All(range.Hold), $"The diplomat's {field} are out of range.");
        Require(data[2] <= data[1], "The diplomat has used more experience than gained.");
    }

    static void VerifyPerIdRows(GameStateData game)
    {
        void PerGame(
            IReadOnlyList<PerIdRow> rows,
            int length,
            [CallerArgumentExpression(nameof(rows))] string name = ""
        )
        {
            Require(rows is [{ Key: 1 }], $"{name} does not hold exactly one row.");
            Each(rows, row => row.Values?.Length == length && InRange(row), name);
        }

        PerGame(game.tblDiplomat, PerIdLength.Countries);
        PerGame(game.tblCulture, PerIdLength.Countries);
        PerGame(game.tblLanguages, PerIdLength.Languages);
        PerGame(game.tblFirmInfluenceOnCountry, PerIdLength.Countries);
        PerGame(game.tblCountryEconomy, PerIdLength.Countries);
        PerGame(game.tblCountrySecurity, PerIdLength.Countries);
        PerGame(game.tblCountryHappiness, PerIdLength.Countries);
        PerGame(game.tblCountryVisa, PerIdLength.Countries);
        PerGame(game.tblLearningTimeSkill, PerIdLength.Skills);
        PerGame(game.tblLearningTimeLanguage, PerIdLength.Languages);
        PerGame(game.tblLearningTimeCulture, PerIdLength.Countries);
        PerGame(game.tblLearningTimeTechnology, PerIdLength.Technologies);
        PerGame(game.tblLearningTimeFuture, PerIdLength.FutureTechnologies);
        PerGame(game.tblMostNeededResource1, PerIdLength.Countries);
        PerGame(game.tblMostNeededResource2, PerIdLength.Countries);
        PerGame(game.tblMostNeededResource3, PerIdLength.Countries);

        // A career may lack this row: it is then made when the firm first looks at investments.
        if (game.tblFirmInvest.Count > 0)
            PerGame(game.tblFirmInvest, PerIdLength.Countries);

        Require(
            game.tblCountryRelations.Select(row => row.Key)
                .Order()
                .SequenceEqual(Enumerable.Range(0, PerIdLength.Countries)),
            "There is not exactly one row of relations per country, and one for none."
        );
        // A new game writes a row for no country as well, which stays empty.
        Each(
            game.tblCountryRelations,
            row =>
                row.Values is { Length: PerIdLength.Countries }
                && (row.Key == 0 ? row.Values.All(value => value == 0) : InRange(row))
        );

        // Two countries stand with each other as each stands with the other, and a country is itself only on its own row.
        var relations = game
            .tblCountryRelations.Where(row => row.Key != 0)
            .ToDictionary(row => row.Key, row => row.Values);
        for (var one = 1; one <= LastCountry; one++)
        for (var other = one; other <= LastCountry; other++)
            Require(
                relations[one][other] == relations[other][one]
                    && (relations[one][other] == RelationStatus.Self) == (one == other),
                "The relations of two countries differ each way."
            );
    }

    // Entry 0 belongs to no id and stays 0.
    static bool InRange(PerIdRow row) =>
        row.Values.Skip(1).All(value => StoredRanges.PerId[row.GetType()].Hold(value)) && row.Values is [0, ..];

    static void VerifyNumberedRows(GameStateData game)
    {
        // Entries and titles are dated with the diplomat's age and day.
        var deathAge = game.tblPlayerData[0].DeathAge;
        Each(game.tblLogs, row => StoredRanges.IsDayAt(row.LogAge, row.LogDayPass, deathAge));
        // A message of an older career came with no date.
        Each(
            game.tblEvents,
            row =>
                row is { EventData10: 0, EventDays: 0 }
                || StoredRanges.IsDayAt(row.EventData10, row.EventDays, deathAge)
        );
        Each(game.tblRewardTitles, row => StoredRanges.IsDayAt(row.TitleAge, row.TitleDayPass, deathAge));
        Each(game.tblConferences, StoredRanges.Conferences);
        Each(game.tblQueue, StoredRanges.Queue);
        Each(game.tblEvents, StoredRanges.Events);
        Each(game.tblWorldNews, StoredRanges.WorldNews);
        Each(game.tblLogs, StoredRanges.Logs);
        Each(game.tblMissions, StoredRanges.MissionRows);
        Each(game.tblRelationsMissions, StoredRanges.RelationsMissions);
        Each(game.tblNetwork, StoredRanges.Network);
        Each(game.tblRewardTitles, StoredRanges.RewardTitles);
        Each(game.tblConferences, row => IsCountry(row.CountryID) && UpTo(row.ConferenceType, LastConferenceType));
        Each(game.tblQueue, row => IsCourse(row.QueueType, row.QueueSelected, row.QueueLevel));
        Each(
            game.tblEvents,
            row =>
                row.EventCategory is EventGroup.Donation or EventGroup.Mission or EventGroup.Incident
                || IsCourse(row.EventType, row.EventSelected, row.EventData1)
        );
        // An incident is of one of its kinds, in a country, and cost no more than the worst of its kind; any other
        // message leaves its fields empty.
        Each(
            game.tblEvents,
            row =>
                row.EventCategory == EventGroup.Incident
                    ? row.EventType == EventKind.Incident
                        && row.EventSelected is >= (int)IncidentType.Saved and <= (int)IncidentType.Kidnapped
                        && CountryData.Exists(row.EventData1)
                        && row.EventData3 <= Constants.caseKidnappedMaxDays
                        && row.EventData4 <= Constants.caseKidnappedMaxMoneyCanLost
                    : row is { EventData2: 0, EventData3: 0, EventData4: 0 }
        );
        // A gift is of a whole amount of the donors' range.
        Each(
            game.tblEvents,
            row => row.EventCategory != EventGroup.Donation || StoredRanges.Gift.Hold(row.EventSelected)
        );
        // Every item tells of one country and what it did with another.
        Each(game.tblWorldNews, row => CountryData.Exists(row.NewsCountryX) && CountryData.Exists(row.NewsCountryY));
        Each(
            game.tblLogs,
            row =>
                IsCountry(row.LogTravelCountry)
                && IsCountry(row.LogPersonCountry)
                && IsCountry(row.LogTargetCountry)
                && IsTitle(row.LogPersonTitle)
                && IsMission(row.LogMission)
        );
        // A mission always takes the diplomat to a country.
        Each(game.tblMissions, row => IsMission(row.MissionSelected) && CountryData.Exists(row.MissionCountryID));
        Each(
            game.tblRelationsMissions,
            row =>
                IsMission(row.MissionSelected)
                && CountryData.Exists(row.MissionCountryID)
                && IsTitle(row.MissionPersonTitle)
        );
        Each(game.tblNetwork, row => IsTitle(row.PersonTitle) && IsCountry(row.PersonCountry));
        Each(game.tblRewardTitles, row => IsMission(row.TitleType) && IsCountry(row.TitleCountryID));
        Each(
            game.tblCountriesOrder,
            row => IsCountry(row.countryID) && InterfaceLanguage.All.Any(language => language.Number == row.langID)
        );
        Each(game.tblRegion, StoredRanges.Regions);
        Each(game.tblCountriesOrder, StoredRanges.CountryNames);
        foreach (var (table, texts, longest, holds) in StoredRanges.Texts)
            Require(
                texts(game).All(text => text is not null && text.Length <= longest && holds(text)),
                $"A text of {table} is too long or holds what play never writes."
            );
    }

    // Each row that names another names one that is there. Only an offer may come from a stranger, and only an
    // anonymous gift from nobody.
    static void VerifyReferences(GameStateData game)
    {
        var persons = Ids(game.tblNetwork, row => row.PersonID, "contacts");
        var missions = Ids(game.tblMissions, row => row.MissionID, "missions");
        Ids(game.tblConferences, row => row.ConferenceID, "conferences");
        Ids(game.tblQueue, row => row.QueueID, "courses");
        Ids(game.tblEvents, row => row.EventID, "messages");
        Ids(game.tblWorldNews, row => row.NewsID, "news");
        var entries = Ids(game.tblLogs, row => row.LogID, "entries");
        Ids(game.tblRelationsMissions, row => row.MissionID, "offers");
        Ids(game.tblRewardTitles, row => row.TitleID, "titles");

        Each(game.tblNetwork, row => row.PersonTitle >= 1 && CountryData.Exists(row.PersonCountry));
        Each(game.tblConferences, row => CountryData.Exists(row.CountryID) && row.ConferenceType >= 1);
        Each(game.tblMissions, row => persons.Contains(row.MissionPersonID));
        Each(game.tblRelationsMissions, row => row.MissionPersonID == 0 || persons.Contains(row.MissionPersonID));
        Each(
            game.tblRewardTitles,
            row =>
                persons.Contains(row.TitlePersonID)
                && missions.Contains(row.TitleMissionID)
                && row.TitleType >= 1
                && CountryData.Exists(row.TitleCountryID)
        );
        Each(
            game.tblEvents,
            row =>
                row.EventCategory != EventGroup.Mission
                || (row.EventType == EventKind.MissionFailed && entries.Contains(row.EventSelected))
        );
        Each(
            game.tblEvents,
            row =>
                row.EventCategory != EventGroup.Donation
                || (
                    row.EventType == EventKind.AnonymousDonation
                        ? row.EventData1 == 0
                        : persons.Contains(row.EventData1)
                )
        );
    }

    // What a contact gave, the diplomat received; the firm's influence in a country, and what it bought there, came
    // from its start at home and from the missions signed there.
    static void VerifyTotals(GameStateData game)
    {
        var data = game.tblPlayerData[0].PlayerData;
        long Account(int index) => data.ElementAtOrDefault(QV_Handler.FirstAccount + index);
        // Summed in 128 bits: each sum of money may stand near the 64-bit edge by itself.
        Int128 Total(Func<TblNetwork, long> figure) =>
            game.tblNetwork.Aggregate(Int128.Zero, (sum, row) => sum + figure(row));
        Require(
            Total(row => row.PersonTotalMoneyGot) <= Account(0)
                && Total(row => row.PersonTotalDonationsGot) <= Account(1)
                && Total(row => row.PersonTotalExperienceGot) <= data[1],
            "The contacts gave more than the diplomat received."
        );
        var titles = game.tblRewardTitles.CountBy(row => row.TitlePersonID).ToDictionary();
        Each(game.tblNetwork, row => row.PersonTotalRewardsGot <= titles.GetValueOrDefault(row.PersonID));

        var earned = new long[PerIdLength.Countries];
        earned[game.tblPlayerData[0].Country] = Constants.defaultFirmInfluenceOnMainCountry;
        foreach (var mission in game.tblMissions.Where(row => row.MissionStatus == MissionState.Succeeded))
            earned[mission.MissionCountryID] += mission.MissionRewardInfluenceOnCountry;
        var influence = game.tblFirmInfluenceOnCountry[0].Values;
        var invested = game.tblFirmInvest.FirstOrDefault()?.Values ?? new int[PerIdLength.Countries];
        for (var country = 1; country <= LastCountry; country++)
            Require(
                influence[country] + (long)invested[country] * Constants.costCountryInfluence <= earned[country],
                "The firm holds more influence or investments in a country than its missions there won."
            );
    }

    /// <summary>
    /// The days that a conference stays on the calendar: announced at most this far ahead, then open. The world
    /// announces at most one a day, and a new career three more.
    /// </summary>
    const int MostConferences =
        2 * (Conferences.LatestStart + Missions.StartDayAttempts) + 2 * Conferences.LongestRun + 1 + 3;

    /// <summary>News is listed for a month, and no country is in more than one item a day.</summary>
    const int MostNews = (Constants.newsDaysShow + 1) * LastCountry;

    // A table that the world fixes has its length; one that grows is held to what its rule lets it reach, so that no
    // file of a few hundred megabytes holds the game's memory and makes every day slow.
    static void VerifySizes(GameStateData game)
    {
        // The search knows each country by one name in the career's language, and in English beside another.
        var languages = game.tblCountriesOrder.GroupBy(row => row.langID).ToList();
        Require(
            languages.Count is 1 or 2
                && (languages.Count == 1 || languages.Any(names => names.Key == InterfaceLanguage.English))
                && languages.All(names =>
                    names.Select(row => row.countryID).Order().SequenceEqual(Enumerable.Range(1, LastCountry))
                ),
            "The countries are not named once each in the career's languages."
        );
        // A country belongs to a region once at most, and to the whole world.
        Require(
            game.tblRegion.Distinct().Count() == game.tblRegion.Count
                && game.tblRegion.Where(row => row.regionID == CreateRegionsInDB.WholeWorld)
                    .Select(row => row.countryID)
                    .Order()
                    .SequenceEqual(Enumerable.Range(1, LastCountry)),
            "A country belongs to a region twice, or not to the whole world."
        );
        // One course of each kind is learned at a time, and a country offers one mission of each kind at a time.
        Require(game.tblQueue.CountBy(row => row.QueueType).All(kind => kind.Value == 1), "Two courses of a kind run.");
        Require(
            game.tblRelationsMissions.Where(row => row.MissionStatus == MissionState.Open)
                .CountBy(row => (row.MissionSelected, row.MissionCountryID))
                .All(offer => offer.Value == 1),
            "A country offers one mission twice."
        );
        // Titles come each with a mission of its own. The log, the missions, the contacts and the messages grow with
        // the career, each row with an id of its own, so that no copy of a row passes.
        Require(
            game.tblRewardTitles.DistinctBy(row => row.TitleMissionID).Count() == game.tblRewardTitles.Count,
            "A mission earned two titles."
        );
        Require(game.tblWorldNews.Count <= MostNews, "There is more news than a month brings.");
        Require(game.tblConferences.Count <= MostConferences, "There are more conferences than the calendar holds.");
    }

    /// <summary>The ids of a table, which are all different and none of them 0.</summary>
    static HashSet<int> Ids<T>(List<T> rows, Func<T, int> id, string what)
    {
        HashSet<int> ids = [];
        foreach (var row in rows)
            Require(id(row) >= 1 && ids.Add(id(row)), $"Two {what} have one id, or one has none.");
        return ids;
    }

    static bool IsCourse(int kind, int id, int level) =>
        UpTo(level, Proficiency.Master)
        && id >= 1
        && id
            < kind switch
            {
                QueueKind.Skill => Constants.TotalSkills,
                QueueKind.Language => Constants.TotalLanguages,
                QueueKind.Culture => PerIdLength.Countries,
                QueueKind.Technology => PerIdLength.Technologies,
                QueueKind.Future => PerIdLength.FutureTechnologies,
                _ => 0,
            };

    static bool IsCountry(int id) => UpTo(id, LastCountry);

    static bool IsTitle(int title) => UpTo(title, PersonTitles.MinisterOfSports);

    static bool IsMission(int kind) => UpTo(kind, Constants.totalMissions);

    static bool IsLodging(int code) => UpTo(code, Lodging.FinestHotel) || code is Lodging.Embassy or Lodging.None;

    // 0 stands for "none" wherever an id is stored.
    static bool UpTo(int value, int highest) => value >= 0 && value <= highest;

    static void Each<T>(
        IEnumerable<T> rows,
        Func<T, bool> playable,
        [CallerArgumentExpression(nameof(rows))] string name = ""
    ) => Require(rows.All(playable), $"A row of {name} is too short or out of range.");

    static void Each<T>(
        IEnumerable<T> rows,
        Bound<T>[] bounds,
        [CallerArgumentExpression(nameof(rows))] string name = ""
    )
    {
        // The message is written only for the fault: a long career holds tens of thousands of stored numbers.
        foreach (var row in rows)
        foreach (var bound in bounds)
            if (!bound.Range.Hold(bound.Value(row)))
                throw new InvalidDataException($"{bound.Field} of {name} is out of range.");
    }

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException(fault);
    }
}
