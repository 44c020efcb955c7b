using System.Runtime.CompilerServices;

namespace Orvanta.Core;

/// <summary>
/// Finds the rows that the rules could not play, before they crash a screen days later. It looks only at what the rules
/// rely on, lengths and the numbers used as indices, because a save that fails here is taken from the player.
/// </summary>
static class SaveCheck
{
    const int LastCountry = Constants.gameTotalCountries;
    const int LastConferenceType = 11;
    const int LastResource = 31;

    /// <exception cref="InvalidDataException">Its message names the first fault.</exception>
    public static void Verify(GameStateData game)
    {
        Require(game.AllLists().All(list => list is not null && !list.Contains(null)), "A list or a row is null.");
        var playing = game.tblPlayerData.Exists(row => row.PlayerID > 0);
        VerifyPlayer(game, playing);
        VerifyPerIdRows(game, playing);
        VerifyNumberedRows(game);
    }

    static void VerifyPlayer(GameStateData game, bool playing)
    {
        if (!playing)
            return;
        Require(game.tblPlayerData is [{ PlayerID: 1 }], "There is not exactly one diplomat.");
        Require(game.tblTravel is [{ TPlayerID: 1 }], "There is not exactly one stay.");
        Each(
            game.tblPlayerData,
            row =>
                row
                    is {
                        Gender: Gender.Male or Gender.Female,
                        Country: >= 1 and <= LastCountry,
                        DayPass: >= 0,
                        Difficulty: >= DifficultyLevel.Easy and <= DifficultyLevel.Impossible,
                        PlayerData.Length: >= TblPlayerData.Length - 1
                    }
                && row.PlayerData[QV_Handler.FirstSkill..QV_Handler.FirstTechnology]
                    .All(level => level is >= Proficiency.None and <= Proficiency.Master)
        );

        // The stay and the planned trip each begin with a country and a lodging.
        Each(
            game.tblTravel,
            row =>
                row.TravelData
                    is { Length: >= TblTravel.Length }
                        and [>= 1 and <= LastCountry, var lodging, _, _, _, _, var destination, var nextLodging, ..]
                && IsLodging(lodging)
                && IsCountry(destination)
                && IsLodging(nextLodging)
        );
    }

    static void VerifyPerIdRows(GameStateData game, bool playing)
    {
        void PerGame(
            IReadOnlyList<PerIdRow> rows,
            int length,
            int highest = int.MaxValue,
            [CallerArgumentExpression(nameof(rows))] string name = ""
        )
        {
            Require(!playing || rows is [{ Key: 1 }], $"{name} does not hold exactly one row.");
            Each(
                rows,
                row =>
                    row.Values?.Length >= length
                    && (highest == int.MaxValue || row.Values.All(value => UpTo(value, highest))),
                name
            );
        }

        PerGame(game.tblDiplomat, PerIdLength.Countries);
        PerGame(game.tblCulture, PerIdLength.Countries);
        PerGame(game.tblLanguages, PerIdLength.Languages, Proficiency.Master);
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
        PerGame(game.tblMostNeededResource1, PerIdLength.Countries, LastResource);
        PerGame(game.tblMostNeededResource2, PerIdLength.Countries, LastResource);
        PerGame(game.tblMostNeededResource3, PerIdLength.Countries, LastResource);

        // A career may lack this row: it is then made when the firm first looks at investments.
        if (game.tblFirmInvest.Count > 0)
            PerGame(game.tblFirmInvest, PerIdLength.Countries);

        Require(
            !playing
                || game.tblCountryRelations.Select(row => row.Key)
                    .Where(id => id != 0)
                    .Order()
                    .SequenceEqual(Enumerable.Range(1, LastCountry)),
            "There is not exactly one row of relations per country."
        );
        Each(
            game.tblCountryRelations,
            row =>
                row.Values is { Length: >= PerIdLength.Countries }
                && row.Values.All(status => UpTo(status, RelationStatus.Allies) || status == RelationStatus.Self)
        );
    }

    static void VerifyNumberedRows(GameStateData game)
    {
        Each(game.tblConferences, row => IsCountry(row.CountryID) && UpTo(row.ConferenceType, LastConferenceType));
        Each(game.tblQueue, row => IsCourse(row.QueueType, row.QueueSelected, row.QueueLevel));
        Each(
            game.tblEvents,
            row =>
                row.EventCategory == EventGroup.Donation || IsCourse(row.EventType, row.EventSelected, row.EventData1)
        );
        Each(game.tblWorldNews, row => IsCountry(row.NewsCountryX) && IsCountry(row.NewsCountryY));
        Each(
            game.tblLogs,
            row =>
                IsCountry(row.LogTravelCountry)
                && IsCountry(row.LogPersonCountry)
                && IsCountry(row.LogTargetCountry)
                && IsTitle(row.LogPersonTitle)
                && IsMission(row.LogMission)
        );
        Each(game.tblMissions, row => IsMission(row.MissionSelected) && IsCountry(row.MissionCountryID));
        Each(
            game.tblRelationsMissions,
            row => IsMission(row.MissionSelected) && IsCountry(row.MissionCountryID) && IsTitle(row.MissionPersonTitle)
        );
        Each(game.tblNetwork, row => IsTitle(row.PersonTitle) && IsCountry(row.PersonCountry));
        Each(game.tblRewardTitles, row => IsMission(row.TitleType) && IsCountry(row.TitleCountryID));
        Each(game.tblCountriesOrder, row => IsCountry(row.countryID));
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

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException(fault);
    }
}
