/*
 * Fills the career with accounts, investments, titles, logs and wars, and describes the pictures
 * of the firm and world panels with those records and without them. Investments, titles and logs
 * all draw on Clients, which keeps each person in one office and one country on every panel. Most
 * steps set fields in Qv and then call an update or add method to store them, while the wars are
 * written straight into the relation rows. The "-empty" pictures remove their panel's records
 * again before opening it.
 */
namespace Orvanta.Tools;

internal sealed class FirmWorldStaging : IGalleryStaging, IStagedRecords
{
    /// <summary>
    /// Mission is a mission type, from which missionPersonTypeNumberRange derives the person's
    /// title. Countries must differ, since investments are indexed by country and a second client
    /// there would overwrite the first.
    /// </summary>
    static readonly (int Mission, int Country, string Name)[] Clients =
    [
        (MissionKind.Ceasefire, CountryId.Morocco, "Noor Haddad"),
        (3, CountryId.Japan, "Haruki Mori"),
        (21, CountryId.Brazil, "Fernanda Rocha"),
        (33, CountryId.BosniaAndHerzegovina, "Emir Kovačević"),
        (45, CountryId.Kenya, "Joyce Otieno"),
        (57, CountryId.Norway, "Ingrid Solberg"),
    ];

    /// <summary>
    /// Investments and relations sit in arrays whose places are read by number, so their empty
    /// pictures overwrite the values and keep the length, where the other tables are simply
    /// cleared.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Emptied<showGameFirm>(game => game.tblRewardTitles.Clear()),
            Emptied<showGameFirmMissions>(game => game.tblMissions.Clear()),
            Emptied<showGameFirmLogs>(game => game.tblLogs.Clear()),
            Emptied<showGameFirmInvestments>(game => Array.Clear(game.tblFirmInvest[0].FirmInvestData)),
            Emptied<showGameWorldNews>(game => game.tblWorldNews.Clear()),
            Emptied<showGameWorldMissions>(game => game.tblRelationsMissions.Clear()),
            Emptied<showGameWorldWars>(game =>
                game.tblCountryRelations.ForEach(row =>
                    row.Values.AsSpan().Replace(RelationStatus.War, RelationStatus.Hostile)
                )
            ),
            new(
                nameof(showGameFirmLogs) + "-older",
                player => player.Open<showGameFirmLogs>().Press(Key.PageDown).Do(() => Qv.Line.Rang())
            ),
            new(
                nameof(showGameWorldRelations) + "-atWar",
                player =>
                    player
                        .Open<showGameWorldWars>()
                        .Press(Map.CountryText(WorldAffairs.Belligerents()[0].RelationsCountryID))
                        .Press(Key.PageDown)
            ),
            Search("income", CountryDatabase.ByIncome, kind: 1),
            Search("resource", CountryDatabase.ByResource, kind: 5),
            LogEntry("", LogGroup.Meeting),
            LogEntry("-introduction", LogGroup.Introduction),
        ];

    /// <summary>
    /// AddAccounts comes first because it loads the player; later steps read the player's ID and
    /// age from Qv.
    /// </summary>
    public void Add()
    {
        AddAccounts();
        AddInvestments();
        AddTitles();
        AddLogs();
        AddWars();
    }

    // Countries half a world apart, so that no picture seems to comment on a real quarrel.
    static void AddWars()
    {
        (int, int)[] wars =
        [
            (CountryId.Bahamas, CountryId.Mongolia),
            (CountryId.Bahamas, CountryId.Luxembourg),
            (CountryId.Bahamas, CountryId.Madagascar),
            (CountryId.Iceland, CountryId.Uruguay),
        ];
        // A war is written on both sides, so that each country's row names the other. The Bahamas
        // occur in three pairs and so end up with three enemies.
        foreach (var (one, other) in wars)
            Db.getCountryRelationsDataID(one)[0].Values[other] = Db.getCountryRelationsDataID(other)[0].Values[one] =
                RelationStatus.War;
        // Comes after the loop, when Iceland already has its war with Uruguay for a ceasefire to
        // end.
        Missions.addRelationsBasedMission(MissionKind.Ceasefire, CountryId.Iceland);
    }

    /// <summary>
    /// Loads the player before changing anything, so that the update stores the remaining fields as
    /// they were. Earnings come to 16,726,650 and spendings to 8,491,800; the player's money is not
    /// adjusted to match.
    /// </summary>
    static void AddAccounts()
    {
        Qv.getPlayerData();
        (Qv.EarningsMissions, Qv.EarningsDonations, Qv.EarningsInvestments) = (12_450_000, 3_180_400, 1_096_250);
        (Qv.SpendingsSkills, Qv.SpendingsLanguages, Qv.SpendingsCulture) = (1_850_000, 620_000, 240_000);
        (Qv.SpendingsTechnology, Qv.SpendingsMissions, Qv.SpendingsTravelVisa) = (3_500_000, 900_000, 48_500);
        (Qv.SpendingsTravelBodyguard, Qv.SpendingsTravelHotels) = (186_000, 412_300);
        Qv.SpendingsTravelConferences = 735_000;
        Qv.updatePlayerData();
    }

    static void AddInvestments()
    {
        Qv.getPlayerFirmInvestData(Qv.PlayerID);
        // Multiplication and remainder go from left to right before the addition, so places 0 to 5
        // give 1, 4, 7, 3, 6 and 2. The values stay within 1 to 7 and differ for all six clients.
        foreach (var (place, client) in Clients.Index())
            Qv.firmInvestInCountryID[client.Country] = 1 + place * 3 % 7;
        Qv.updatePlayerFirmInvest();
    }

    static void AddTitles()
    {
        foreach (var (place, (mission, country, name)) in Clients.Index())
        {
            // Leaves the new person's ID in Qv.PersonID, which the mission and the title below
            // both use.
            Network.addPerson(Missions.missionPersonTypeNumberRange(mission), country, name);
            // A title is conferred for a mission signed, which also won the firm its standing in the country.
            var signed = Contacts.GiveMission(Contacts.Stored(Qv.PersonID), mission) with
            {
                MissionStatus = MissionState.Succeeded,
                MissionRewardInfluenceOnCountry = 1_100,
            };
            // The "with" expression made a changed copy, so the mission has to be stored again for
            // the success to count.
            Db.updateMissionsData(signed);
            (Qv.TitlePersonID, Qv.TitleType, Qv.TitleCountryID) = (Qv.PersonID, mission, country);
            // Ties the title to the mission just stored. The days that follow are 40, 93, 146,
            // 199, 252 and 305, all in the year of age before the present one, so every title is
            // older than the log entries.
            Qv.TitleMissionID = signed.MissionID;
            (Qv.TitleAge, Qv.TitleDayPass) = (Qv.PlayerAge - 1, 40 + 53 * place);
            // Stores what the Title fields hold at this moment, so all of them must be set for
            // this client first.
            Qv.addRewardTitle();
        }
    }

    static void AddLogs()
    {
        (int Group, int Kind)[] activities =
        [
            (LogGroup.Ceasefire, LogKind.Ceasefire),
            (LogGroup.Introduction, LogKind.Introduction),
            (LogGroup.Offer, LogKind.Offer),
            (LogGroup.Conference, ConferenceKind.LeadersSummit),
            (LogGroup.Conference, ConferenceKind.ForeignAffairs),
            (LogGroup.Meeting, LogKind.Meeting),
        ];
        // Zip pairs the activities with the clients by position and stops at the shorter list, so
        // a seventh activity would need a seventh client. The days run 9, 26, 43, 60, 77 and 94.
        foreach (var (place, ((group, kind), (mission, country, name))) in activities.Zip(Clients).Index())
        {
            // Derived just as in AddTitles; a different title here would be reported as one person
            // in two offices.
            var title = Missions.missionPersonTypeNumberRange(mission);
            // The ID is the row count plus one, so each entry must be added before the next one is
            // built.
            var entry = new TblLogs
            {
                LogID = Db.countLogsTable() + 1,
                LogCategory = group,
                LogType = kind,
                LogTravelCountry = country,
                LogAge = Qv.PlayerAge,
                LogDayPass = 9 + 17 * place,
            };
            // The leaders' summit keeps only its place and date. Its client, the fourth, is
            // therefore not named in the log, though he still has a title and an investment.
            if (kind != ConferenceKind.LeadersSummit)
                entry = entry with
                {
                    LogPersonTitle = title,
                    LogPersonCountry = country,
                    LogPersonName = name,
                    LogMeetingPlace = PersonTitles.Ambassador,
                    LogTargetCountry = CountryId.Canada,
                    LogMission = mission,
                    LogMissionStatus = group == LogGroup.Meeting ? MissionState.Succeeded : MissionState.Open,
                    LogStory = group == LogGroup.Introduction ? "Margaret" : Transcript(mission, title, country, name),
                };
            Db.addLogsData(entry);
        }
    }

    /// <summary>
    /// Joins two texts with a blank line and fills their placeholders from the person and the named
    /// values. A placeholder without a value here would be reported as unfilled.
    /// </summary>
    static string Transcript(int mission, int title, int country, string name) =>
        Network.FillPerson(
            Texts._GAMETEXT11854 + "\n\n" + Texts._GAMETEXT11857,
            title,
            country,
            name,
            ("city", Map.CapitalText(country)),
            ("missionType", Missions.missionTypeText(mission)),
            ("openingLine", Texts._GAMETEXT11223)
        );

    /// <summary>
    /// Changes the loaded career itself, which is harmless to later pictures because the gallery
    /// loads the career anew for each one.
    /// </summary>
    static Shot Emptied<T>(Action<GameStateData> clear)
        where T : Panel => new(typeof(T).Name + "-empty", player => player.Do(() => clear(SaveManager.game)).Open<T>());

    /// <summary>
    /// Unlike the other helpers, this sets its Qv fields after the panel is open, so the panel has
    /// to pick up the change while it is showing.
    /// </summary>
    static Shot Search(string name, int mode, int kind) =>
        new(
            $"{nameof(showGameFirmDatabase)}-{name}",
            player =>
                player
                    .Open<showGameFirmDatabase>()
                    .Do(() => (Qv.selectedDatabase, Qv.selectedDatabaseNumber) = (mode, kind))
        );

    /// <summary>
    /// Takes the first entry of the group in table order and throws if there is none, so AddLogs
    /// must keep at least one entry for each group used here.
    /// </summary>
    static Shot LogEntry(string suffix, int group) =>
        new(
            nameof(popupLogView) + suffix,
            player =>
                player
                    .Open<showGameFirmLogs>()
                    .Do(() => Qv.showLogID = Db.getLogsData().First(entry => entry.LogCategory == group).LogID)
                    .Open<popupLogView>()
        );
}
