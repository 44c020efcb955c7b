/*
 * Checks which careers the loader accepts and which it sets aside whole. Faults spoils the state
 * of a new career in memory, and FileFaults spoils the bytes of its file; a theory runs through
 * the names of each, restarts the game and expects the damage to be reported and no career to be
 * left. The other tests do the opposite and show extreme but legal careers surviving a restart, or
 * check what remains of an abandoned one. Qv holds a working copy of the rows: getPlayerData fills
 * it, and changes reach the tables only through calls such as updatePlayerData.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanta.Core.Tests;

public sealed class SavedCareerTests : IDisposable
{
    /// <summary>
    /// Each entry breaks one rule in an otherwise playable career, so a new entry should keep the
    /// rest of its row legal, or another rule may refuse it first. Arrays per country are indexed
    /// by ids 1 to 180 and so have 181 places, which makes 180 too short. The player's array may
    /// have 88 or 89 places, so 87 is refused. The case of differing relations first looks at the
    /// other side, because a fixed value could happen to match it and leave no fault.
    /// </summary>
    static readonly Dictionary<string, Action<GameStateData>> Faults = new()
    {
        ["a short array"] = state => state.tblCountryVisa[0] = new(1, new int[180]),
        ["a short player array"] = state => state.tblPlayerData[0].PlayerData = new long[87],
        ["no stay"] = state => state.tblTravel.Clear(),
        ["no economy"] = state => state.tblCountryEconomy.Clear(),
        ["a missing relation row"] = state => state.tblCountryRelations.RemoveAt(90),
        ["a home that is no country"] = state => state.tblPlayerData[0].Country = 0,
        ["a stay in no country"] = state => state.tblTravel[0].TravelData[0] = 181,
        ["a skill beyond mastery"] = state => state.tblPlayerData[0].PlayerData[35] = 4,
        ["a security below any percentage"] = state => state.tblCountrySecurity[0].Values[5] = int.MinValue,
        ["an economy above any percentage"] = state => state.tblCountryEconomy[0].Values[5] = int.MaxValue,
        ["an age beyond the death age"] = state => state.tblPlayerData[0].Age = 500,
        ["a death age of another difficulty"] = state => state.tblPlayerData[0].DeathAge = 121,
        ["more investments than influence can buy"] = state => state.tblFirmInvest[0].Values[1] = int.MaxValue,
        ["experience beyond 32 bits"] = state => state.tblPlayerData[0].PlayerData[1] = 99_999_999_999,
        ["a day beyond the year"] = state => state.tblPlayerData[0].DayPass = 100_000,
        ["a day at the death age that one more day would wrap"] = state =>
            (state.tblPlayerData[0].Age, state.tblPlayerData[0].DayPass) = (120, int.MaxValue),
        ["an entry dated past the end of a year before the death age"] = state =>
            state.tblLogs.Add(
                new()
                {
                    LogID = 9,
                    LogCategory = LogGroup.Conference,
                    LogAge = 40,
                    LogDayPass = 366,
                }
            ),
        ["a title conferred after the death age"] = state =>
            state.tblRewardTitles.Add(new() { TitleID = 1, TitleAge = 121 }),
        ["a negative fee"] = state => state.tblNetwork[0].PersonTotalMoneyGot = -1,
        ["a mission that improves beyond every percentage"] = state =>
            state.tblRelationsMissions.Add(new() { MissionID = 99, MissionImproveEconomy = 1_000 }),
        ["influence at the 32-bit edge"] = state => state.tblNetwork[0].PersonHaveNowInfluence = int.MaxValue,
        ["a field that no rule writes"] = state =>
            state.tblEvents.Add(
                new()
                {
                    EventID = 9,
                    EventCategory = EventGroup.Donation,
                    EventData7 = 5,
                }
            ),
        ["a region beyond the whole world"] = state => state.tblRegion[0] = new(8, 1),
        ["relations that differ each way"] = state =>
            state.tblCountryRelations.Single(row => row.Key == 5).Values[6] =
                state.tblCountryRelations.Single(row => row.Key == 6).Values[5] == RelationStatus.War
                    ? RelationStatus.Allies
                    : RelationStatus.War,
        ["a mission in no country"] = state => state.tblRelationsMissions.Add(new() { MissionID = 99 }),
        ["news of one country with nobody"] = state =>
            state.tblWorldNews.Add(
                new()
                {
                    NewsID = 99,
                    NewsType = NewsKind.Threat,
                    NewsCountryX = 5,
                }
            ),
        ["an id that one more row would wrap"] = state => state.tblConferences[0].ConferenceID = int.MaxValue,
        ["a name of a million letters"] = state => state.tblPlayerData[0].FirmName = new string('m', 1_000_000),
        ["a transcript longer than any meeting"] = state =>
            state.tblLogs.Add(
                new()
                {
                    LogID = 9,
                    LogCategory = LogGroup.Conference,
                    LogAge = 40,
                    LogStory = new string('m', 32_001),
                }
            ),
        ["two contacts with one id"] = state => state.tblNetwork.Add(state.tblNetwork[0] with { }),
        ["two missions with one id"] = state => state.tblMissions.AddRange(Enumerable.Repeat(Mission(state), 2)),
        ["a contact of id 0"] = state => state.tblNetwork[0].PersonID = 0,
        ["a value inserted into a per-country array"] = state =>
            state.tblCountrySecurity[0] = new(
                1,
                [.. state.tblCountrySecurity[0].Values.Take(30), 50, .. state.tblCountrySecurity[0].Values.Skip(30)]
            ),
        ["a value too many in the stay"] = state => state.tblTravel[0] = new(1, [.. state.tblTravel[0].TravelData, 0]),
        ["an empty diplomat's name"] = state => state.tblPlayerData[0].DiplomatName = "",
        ["an empty firm's name"] = state => state.tblPlayerData[0].FirmName = "",
        ["a title conferred by a contact of none"] = state =>
            state.tblRewardTitles.Add(
                new()
                {
                    TitleID = 1,
                    TitlePersonID = 5970,
                    TitleMissionID = 0,
                    TitleAge = 20,
                }
            ),
        ["a mission of a contact of none"] = state =>
            state.tblMissions.Add(Mission(state) with { MissionPersonID = 77 }),
        ["a conference dearer than any"] = state =>
            state.tblConferences.Add(
                new()
                {
                    ConferenceID = 99,
                    CountryID = CountryId.Japan,
                    ConferenceType = 1,
                    ConferenceCost = 100_000_000,
                }
            ),
        ["a conference in country 0"] = state =>
            state.tblConferences.Add(new() { ConferenceID = 99, ConferenceType = 1 }),
        ["a gift from a contact of none"] = state =>
            state.tblEvents.Add(
                new()
                {
                    EventID = 9,
                    EventCategory = EventGroup.Donation,
                    EventType = EventKind.PersonDonation,
                    EventSelected = 50_000,
                    EventData1 = 999,
                }
            ),
        ["a contact who paid more than the diplomat earned"] = state =>
            state.tblNetwork[0].PersonTotalMoneyGot = 2_147_483_648,
        ["contacts who paid more together than 64 bits hold"] = state =>
        {
            // The account rises together with the contacts, so that no single fee stands out
            // against it. What is wrong is the total, which a sum in 64 bits would wrap, perhaps
            // to a harmless number.
            state.tblPlayerData[0].PlayerData[QV_Handler.FirstAccount] = StoredRanges.MoneyLimit;
            foreach (var person in state.tblNetwork)
                person.PersonTotalMoneyGot = StoredRanges.MoneyLimit;
        },
        ["a contact who gave titles that were never conferred"] = state =>
            state.tblNetwork[0].PersonTotalRewardsGot = 3,
        ["investments that no influence bought"] = state =>
        {
            // The array is indexed by country id and needs its full length, since a wrong length
            // would be a fault of its own.
            var investments = new int[PerIdLength.Countries];
            investments[CountryId.Norway] = 1000;
            // The row is replaced rather than joined by a second one, so the only fault is 1000
            // investments without the influence to pay for them.
            state.tblFirmInvest.Clear();
            state.tblFirmInvest.Add(new(1, investments));
        },
        ["a bodyguard hired 9999 times"] = state => state.tblTravel[0].TravelData[3] = 9999,
        ["a hotel dearer than any"] = state => state.tblTravel[0].TravelData[2] = 100_000_000,
        ["a diplomat's name that rings and colours a terminal"] = state =>
            state.tblPlayerData[0].DiplomatName = "\a\u001b[31m",
        ["a firm's name with a line separator"] = state => state.tblPlayerData[0].FirmName = "Marlowe\u2028& Co",
        ["a contact's name that turns its line"] = state => state.tblNetwork[0].PersonName = "Ada \u202Eewolram",
        ["a contact's name with a mark of a direction"] = state => state.tblNetwork[0].PersonName = "\u200FAda",
        ["a blank contact's name"] = state => state.tblNetwork[0].PersonName = " \u00A0",
        ["a country's name with a NUL"] = state =>
            state.tblCountriesOrder[0] = state.tblCountriesOrder[0] with { countryName = "Fra\0nce" },
        ["a blank country's name"] = state =>
            state.tblCountriesOrder[0] = state.tblCountriesOrder[0] with { countryName = "  " },
        ["a transcript with a paragraph separator"] = state => state.tblLogs.Add(Entry("The talks\u2029went on.")),
        ["a transcript that isolates the rest of a line"] = state =>
            state.tblLogs.Add(Entry("The talks \u2067went on.")),
        ["a transcript with a bell"] = state => state.tblLogs.Add(Entry("The talks\awent on.")),
        ["a second row of relations for no country"] = state => state.tblCountryRelations.Add(new(0, new int[181])),
        ["a region's row given twice"] = state => state.tblRegion.Add(state.tblRegion[0]),
        ["a country outside the whole world"] = state =>
            state.tblRegion.RemoveAll(row => row.regionID == 7 && row.countryID == CountryId.Japan),
        ["a country named twice for the search"] = state => state.tblCountriesOrder.Add(state.tblCountriesOrder[^1]),
        ["a name for the search of country 0"] = state =>
            state.tblCountriesOrder[0] = state.tblCountriesOrder[0] with { countryID = 0 },
        ["more news than a month brings"] = state =>
            state.tblWorldNews.AddRange(
                Enumerable
                    .Range(1, (Constants.newsDaysShow + 1) * Constants.gameTotalCountries + 1)
                    .Select(id => new TblWorldNews
                    {
                        NewsID = id,
                        NewsType = NewsKind.Threat,
                        NewsCountryX = 5,
                        NewsCountryY = 6,
                        NewsDays = 3,
                    })
            ),
        ["more conferences than the calendar holds"] = state =>
            state.tblConferences.AddRange(
                Enumerable
                    .Range(100, 500)
                    .Select(id => new TblConferences
                    {
                        ConferenceID = id,
                        CountryID = CountryId.Japan,
                        ConferenceType = 1,
                        ConferenceStartDays = 10,
                    })
            ),
        ["two courses of one kind"] = state =>
            state.tblQueue.AddRange(
                new()
                {
                    QueueID = 1,
                    QueueType = QueueKind.Skill,
                    QueueSelected = 1,
                    QueueDays = 5,
                },
                new()
                {
                    QueueID = 2,
                    QueueType = QueueKind.Skill,
                    QueueSelected = 2,
                    QueueDays = 5,
                }
            ),
        ["a course with more days left than any takes"] = state =>
            state.tblQueue.Add(
                new()
                {
                    QueueID = 1,
                    QueueType = QueueKind.Skill,
                    QueueSelected = 1,
                    QueueDays = 100_000,
                }
            ),
        ["a culture learned for a million days"] = state =>
            state.tblLearningTimeCulture[0].Values[CountryId.Japan] = 1_000_000,
        ["a mission of kind 0"] = state => state.tblMissions.Add(Mission(state) with { MissionSelected = 0 }),
        ["a meeting set years ahead"] = state =>
            state.tblMissions.Add(Mission(state) with { MissionStartDays = 5_000 }),
        ["a mission that earned two titles"] = state =>
        {
            // Both titles below name this mission by its id 7, and their type and country agree
            // with it. Each would be legal alone; the fault is that one success was rewarded
            // twice.
            state.tblMissions.Add(Mission(state) with { MissionStatus = MissionState.Succeeded });
            // The titles get different ids, so that they are not refused as duplicates.
            foreach (var id in (int[])[1, 2])
                state.tblRewardTitles.Add(
                    new()
                    {
                        TitleID = id,
                        TitlePersonID = state.tblNetwork[0].PersonID,
                        TitleMissionID = 7,
                        TitleType = 1,
                        TitleCountryID = CountryId.Japan,
                        TitleAge = 40,
                    }
                );
        },
        ["a gift larger than any donor gives"] = state =>
            state.tblEvents.Add(
                new()
                {
                    EventID = 9,
                    EventCategory = EventGroup.Donation,
                    EventType = EventKind.AnonymousDonation,
                    EventSelected = 900_000_000,
                }
            ),
        ["a message counting days that no rule counts"] = state =>
            state.tblEvents.Add(
                new()
                {
                    EventID = 9,
                    EventCategory = EventGroup.Donation,
                    EventType = EventKind.AnonymousDonation,
                    EventSelected = 50_000,
                    EventDays = 40,
                }
            ),
        ["a fee beyond any mission's"] = state =>
            state.tblMissions.Add(Mission(state) with { MissionRewardMoney = 1_000_000_000 }),
    };

    // What is left of a career when the file is cut or edited outside the game.
    static readonly Dictionary<string, Func<byte[], byte[]>> FileFaults = new()
    {
        ["no game"] = Edit(file => file.Remove("gameState")),
        ["no list of diplomats"] = Edit(file => State(file).Remove("tblPlayerData")),
        ["an empty list of diplomats"] = Edit(file => State(file)["tblPlayerData"] = new JsonArray()),
        ["a diplomat of id 0"] = Edit(file => State(file)["tblPlayerData"]![0]!["_PlayerID"] = 0),
        ["a diplomat of id -1"] = Edit(file => State(file)["tblPlayerData"]![0]!["_PlayerID"] = -1),
        ["a negative launch count"] = Edit(file => file["playerSettings"]!["login"] = -5),
        ["a contact without a key"] = Edit(file =>
            State(file)["tblNetwork"]![0]!.AsObject().Remove("_PersonTotalMoneyGot")
        ),
        ["a key that one flipped bit renamed"] = Replace("\"_PersonTotalInfluence\"", "\"_PersonTotalInfluencd\""),
        ["a key given twice"] = Replace("\"_Age\":", "\"_Age\":21,\"_Age\":"),
        ["a key given twice in the settings"] = Replace("\"login\":", "\"login\":3,\"login\":"),
        ["invalid UTF-8 in a name"] = bytes =>
        {
            // Searches for the encoded name of the new career's diplomat, which therefore has to
            // stay in the file in this spelling.
            var at = bytes.AsSpan().IndexOf("Ada Marlowe"u8);
            // 0xC3 opens a sequence of two bytes, but the letter after it, 0x61, is no
            // continuation byte (0x80 to 0xBF). The text is then no valid UTF-8, although the JSON
            // around it is whole.
            bytes[at + 1] = 0xC3;
            return bytes;
        },
    };

    /// <summary>
    /// A fresh career for each test, since the faults change its state in place.
    /// </summary>
    readonly TestGame game = TestGame.NewCareer();

    /// <summary>
    /// The theories pass only names, which the test runner can list and show, and look up the
    /// change itself in the dictionary.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    public static TheoryData<string> FileFaultNames => [.. FileFaults.Keys];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_played_career_survives_a_restart_with_large_sums_and_names_in_any_script()
    {
        // Loads the row into Qv first, because updatePlayerData below writes back all of the
        // player's fields. The sum of money is 2^62 + 1: it is odd and far above 2^53, so a detour
        // through a double would round it and show up. The earnings of 6,000,000,000 do not fit
        // into 32 bits.
        Qv.getPlayerData();
        (Qv.Money, Qv.EarningsMissions) = (long.MaxValue / 2 + 2, 6_000_000_000);
        (Qv.DiplomatName, Qv.FirmName) = ("ليلى \"حداد\"", "和平\\事务所");
        Qv.updatePlayerData();
        // The lines of a transcript, and the marks around a sum that a right-to-left language sets.
        Qv.addLog(Entry("אדה\r\n\u200E$5,000\u200E\n\nשלום"));
        game.PassDays(100);
        // As large as the earnings from missions set above, because a contact who paid more than
        // the diplomat earned counts as a fault.
        Qv.PersonTotalMoneyGot = 6_000_000_000;
        Qv.addNetwork();
        SaveManager.Save();
        // Read again after the 100 days, which may have changed the sums, so that before holds
        // what the file holds.
        Qv.getPlayerData();
        var before = (Qv.Money, Qv.EarningsMissions, Qv.DiplomatName, Qv.FirmName);
        var file = File.ReadAllText(SaveManager.pathProd);

        game.Restart();
        Qv.getPlayerData();
        // Written again from what was loaded. If the two texts are equal, then loading and saving
        // neither lost nor altered anything in the whole file, beyond the few fields compared one
        // by one.
        SaveManager.Save();

        Assert.Null(SaveManager.TakeProblem());
        Assert.Equal(before, (Qv.Money, Qv.EarningsMissions, Qv.DiplomatName, Qv.FirmName));
        Assert.Equal(6_000_000_000, SaveManager.game.tblNetwork[^1].PersonTotalMoneyGot);
        Assert.Equal(file, File.ReadAllText(SaveManager.pathProd));
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_career_that_cannot_be_played_counts_as_damaged(string fault)
    {
        // Save does not check the state, so the fault reaches the file and it is the restart that
        // has to find it.
        Faults[fault](SaveManager.game);
        SaveManager.Save();

        game.Restart();

        Assert.Equal(SaveProblem.Damaged, SaveManager.TakeProblem());
        // 0 means that there is no career to go on with: the damaged one was not loaded in part.
        Assert.Equal(0, Db.verifyPlayingGame());
    }

    [Theory]
    [MemberData(nameof(FileFaultNames))]
    public void A_file_with_part_of_a_career_is_moved_aside_whole_and_the_player_told(string fault)
    {
        // Damages the bytes and not the state, which allows what the game's own writer would not
        // produce, such as a missing key, a key given twice or broken UTF-8.
        var damaged = FileFaults[fault](File.ReadAllBytes(SaveManager.pathProd));
        File.WriteAllBytes(SaveManager.pathProd, damaged);

        game.Restart();
        // A save straight after the restart must write to the new file only; the copy moved aside
        // still has to match the damaged bytes.
        SaveManager.Save();

        Assert.Equal(SaveProblem.Damaged, SaveManager.TakeProblem());
        Assert.Equal(damaged, File.ReadAllBytes(SaveManager.DamagedFilePath));
        Assert.Equal(0, Db.verifyPlayingGame());
    }

    [Fact]
    public void A_career_kept_from_the_office_past_its_death_age_loads_with_all_it_dated()
    {
        // Takes the place of the field's career as the current game until the test ends.
        using var old = TestGame.NewCareer(DifficultyLevel.Impossible);
        Qv.getPlayerData();
        (Qv.PlayerAge, Qv.DayPass) = (Qv.PlayerDeathAge - 1, 364);
        Qv.updatePlayerData();
        // The first of the 406 days completes the year and brings the death age with day 0. No
        // further year begins after that, so the other 405 days are counted on and the day stands
        // at 405, past the length of a year.
        old.PassDays(406);
        var introducer = Contacts.Add(1000);
        Network.dial(introducer.PersonID);
        Network.call(CallReason.AskForIntroduction);
        // The introduction is answered some time after the call, and its log entry is wanted
        // before the save.
        old.RunUntil(() => !Qv.AwaitsReply);
        // The title below copies its contact, type and country from this mission, since a title
        // that matches no contact or mission would be refused for that reason and not for its
        // date.
        var mission = Contacts.GiveMission(introducer);
        (Qv.TitlePersonID, Qv.TitleMissionID) = (introducer.PersonID, mission.MissionID);
        (Qv.TitleType, Qv.TitleCountryID) = (mission.MissionSelected, mission.MissionCountryID);
        (Qv.TitleAge, Qv.TitleDayPass) = (Qv.PlayerAge, Qv.DayPass);
        Qv.addRewardTitle();
        SaveManager.Save();

        old.Restart();

        Assert.Null(SaveManager.TakeProblem());
        Qv.getPlayerData();
        // The career must load although its day is past the end of a year. The same excess is a
        // fault in an entry from before the death age, as in the case with age 40 and day 366, so
        // the check has to look at age and day together.
        Assert.Equal((Qv.PlayerDeathAge, 405), (Qv.PlayerAge, Qv.DayPass));
        Assert.Equal(405, Assert.Single(Db.getLogsData(), entry => entry.LogType == LogKind.Introduction).LogDayPass);
        Assert.Equal(405, Assert.Single(SaveManager.game.tblRewardTitles).TitleDayPass);
    }

    [Fact]
    public void An_older_save_without_the_last_account_loads_and_is_written_back_whole()
    {
        var row = Db.getPlayerDataID()[0];
        // Keeps places 0 to 87 and drops place 88, the last of 89, where the spendings on missions
        // are stored.
        row.PlayerData = row.PlayerData[..88];
        SaveManager.Save();

        game.Restart();
        // A value left over in Qv. The short row has nothing to overwrite it with, so
        // getPlayerData itself must set it to 0, or the 5 would be written into the career.
        Qv.SpendingsMissions = 5;
        Qv.getPlayerData();
        // Writes the row back at its full length of 89.
        Qv.updatePlayerData();

        Assert.Equal((1_000_000, 0), (Qv.Money, Qv.SpendingsMissions));
        Assert.Equal(89, Db.getPlayerDataID()[0].PlayerData.Length);
    }

    [Fact]
    public void Nothing_of_an_abandoned_game_passes_into_the_next()
    {
        // Belongs to the settings, not to the career, so it must outlive the abandoned game, as
        // the last check shows.
        SaveManager.PlayerSettings.gptCalls = 4;
        (Qv.SpendingsMissions, Qv.MindControl, Qv.DiplomaticImmunityDays, Qv.MessagesGot) = (9, 9, 9, 9);
        // These calls move the state of the line away from its start values, so the later
        // comparison with None and false means something.
        Qv.Line.Rang();
        Qv.Line.ShowContact();
        Qv.Line.ReadWorldMission();
        // Arrays have to be emptied too, and one place in each stands for the rest.
        Qv.firmInvestInCountryID[3] = Qv.languageID[3] = 3;

        Db.emptyPlayersData();

        // Goes through the fields of GameStateData by reflection, so a table added later is
        // covered without a change here. It relies on each public field being a list.
        Assert.All(
            typeof(GameStateData).GetFields(),
            list => Assert.Empty((System.Collections.IList)list.GetValue(SaveManager.game)!)
        );
        Assert.Equal((0, 0, 0, 0), (Qv.SpendingsMissions, Qv.MindControl, Qv.DiplomaticImmunityDays, Qv.MessagesGot));
        Assert.Equal((0, 0, 0, 0), (Qv.PlayerID, Qv.Money, Qv.firmInvestInCountryID[3], Qv.languageID[3]));
        Assert.Equal(
            (OfferStage.None, CallStage.None, CallResult.None, false),
            (Qv.Line.Offer, Qv.Line.Call, Qv.Line.Asked, Qv.Line.ReadingWorldMission)
        );
        Assert.Equal(4, SaveManager.PlayerSettings.gptCalls);
    }

    [Fact]
    public void An_abandoned_game_stays_in_the_file_until_something_saves()
    {
        // Clears the tables in memory only. The restart then reads the untouched file and finds
        // the career again, so an abandoned game is lost only once something saves.
        Db.emptyPlayersData();
        game.Restart();

        Assert.Equal(1, Db.verifyPlayingGame());
    }

    // An open mission of the first contact, as a call brings it.
    static TblMissions Mission(GameStateData state) =>
        new()
        {
            MissionID = 7,
            MissionPersonID = state.tblNetwork[0].PersonID,
            MissionType = 1,
            MissionSelected = 1,
            MissionCountryID = CountryId.Japan,
        };

    // An entry of the log with its transcript.
    static TblLogs Entry(string story) =>
        new()
        {
            LogID = 99,
            LogCategory = LogGroup.Conference,
            LogType = 1,
            LogAge = 40,
            LogStory = story,
        };

    /// <summary>
    /// Returns the node inside the file and not a copy, so a change made through it is part of what
    /// Edit writes.
    /// </summary>
    static JsonObject State(JsonObject file) => file["gameState"]!.AsObject();

    /// <summary>
    /// Builds a fault from a change to the parsed file: parse the bytes, apply the change, write
    /// the JSON again. The result is well-formed, so the reader has to object to the contents.
    /// </summary>
    static Func<byte[], byte[]> Edit(Action<JsonObject> change) =>
        bytes =>
        {
            var file = JsonNode.Parse(bytes)!.AsObject();
            change(file);
            return JsonSerializer.SerializeToUtf8Bytes(file);
        };

    /// <summary>
    /// Works on the text because a JsonObject cannot hold one key twice. Only the first occurrence
    /// is replaced: "_Age": becomes "_Age":21,"_Age": and the old value follows. The opening quote
    /// in the pattern keeps it from matching _DeathAge. If the text is absent, IndexOf gives -1 and
    /// the slice throws, so a renamed key fails the test instead of leaving the file whole.
    /// </summary>
    static Func<byte[], byte[]> Replace(string first, string by) =>
        bytes =>
        {
            var text = Encoding.UTF8.GetString(bytes);
            var at = text.IndexOf(first, StringComparison.Ordinal);
            return Encoding.UTF8.GetBytes(text[..at] + by + text[(at + first.Length)..]);
        };

    [Fact]
    public void Investments_are_summed_over_the_countries_beyond_32_bits()
    {
        Qv.createFirmInvestDataTable(Qv.PlayerID);
        // Enough investments for the profit to pass 2,147,483,647, the largest 32-bit number,
        // while their count still fits.
        Qv.firmInvestInCountryID[CountryId.Afghanistan] = 200_000;
        Qv.firmInvestInCountryID[CountryId.USA] = 2;
        // Stores the array in the table, from which getPlayerFirmInvestData then works out the
        // totals.
        Qv.updatePlayerFirmInvest();

        Qv.getPlayerFirmInvestData(Qv.PlayerID);

        // Two countries hold investments, 200,000 + 2 in number. A profit summed in 32 bits would
        // have wrapped to a negative number.
        Assert.Equal(
            (2, 200_002, 2_500_500_000),
            (Qv.TotalInvestmentsInCountries, Qv.TotalInvestmentsNumber, Qv.TotalInvestmentsProfit)
        );
    }
}
