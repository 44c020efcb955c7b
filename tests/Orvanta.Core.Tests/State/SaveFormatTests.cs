/*
 * Pins the text of the save file and what its reader accepts. The writing tests fill rows through
 * Db, save, and compare the stored text with exact JSON, so a change of key, order or escaping
 * fails here. The reading tests edit a file as JSON, then either restart the game on it or give it
 * to SaveFormat.Read, which must throw a JsonException where a key of the game or of a row is
 * missing or unknown. Settings are treated more leniently than rows.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanta.Core.Tests;

public sealed class SaveFormatTests : IDisposable
{
    readonly TestGame game = new();

    // Read as bytes, so that a byte-order mark would show.
    static string Stored => Encoding.UTF8.GetString(File.ReadAllBytes(SaveManager.pathProd));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_start_writes_the_defaults()
    {
        // The raw literal drops the shared indentation, so splitting at spaces and line feeds
        // leaves bare names. This source must keep plain line feeds: a carriage return would stay
        // attached to the last name of a line.
        var lists = """
            PlayerData Diplomat Culture Languages FirmInfluenceOnCountry FirmInvest CountryEconomy CountrySecurity
            CountryHappiness CountryRelations CountryVisa Travel Conferences LearningTimeSkill LearningTimeLanguage
            LearningTimeCulture LearningTimeTechnology LearningTimeFuture MostNeededResource1 MostNeededResource2
            MostNeededResource3 Queue Events WorldNews Logs Missions Network RewardTitles Region RelationsMissions
            CountriesOrder
            """.Split([' ', '\n']).Select(name => $"\"tbl{name}\":[]");

        // The whole file is compared, so the order of the tables counts too, and a new table or
        // setting has to be added here.
        Assert.Equal(
            """{"playerSettings":{"sound":true,"langID":1,"login":1,"gptCalls":0,"reader":false,"speed":3},"gameState":{"""
                + string.Join(',', lists)
                + "}}",
            Stored
        );
        Assert.Null(SaveManager.TakeProblem());
    }

    [Fact]
    public void Rows_are_written_under_their_stored_keys_in_order()
    {
        Db.addQueueData(
            new()
            {
                QueueID = 3,
                QueueType = 1,
                QueueSelected = 12,
                QueueLevel = 2,
                QueueDays = 30,
            }
        );
        Db.addDiplomatData(new(1, [0, -4]));
        Db.addTravelData(new(1, [7]));
        // Letters beyond ASCII and the emoji are stored as they are, whereas the quotes, the
        // backslash, the line feed and the control character are escaped.
        Db.addCountriesOrderData(new(15, 36, "中国 😀 \"a\"\\\n\u0001"));
        // A null name is written as an empty string, and fields that were never set are written
        // with their zeros, so a row has all its keys.
        Db.addPlayerData(new() { FirmName = null! });
        SaveManager.Save();

        Assert.Contains(
            """[{"_QueueID":3,"_QueueType":1,"_QueueSelected":12,"_QueueLevel":2,"_QueueDays":30}]""",
            Stored
        );
        Assert.Contains("""[{"_RPlayerID":1,"_DiplomatCountryData":[0,-4]}]""", Stored);
        Assert.Contains("""[{"_TPlayerID":1,"_TravelData":[7]}]""", Stored);
        Assert.Contains("""[{"_langID":15,"_countryID":36,"_countryName":"中国 😀 \"a\"\\\n\u0001"}]""", Stored);
        Assert.Contains(
            """[{"_PlayerID":0,"_Gender":0,"_Age":0,"_DeathAge":0,"_DayPass":0,"_Country":0,"_DiplomatName":"","_FirmName":"","_Difficulty":0,"_LastConferenceHall":0,"_PlayerData":[]}]""",
            Stored
        );
    }

    [Fact]
    public void Settings_skip_keys_they_do_not_know_and_take_defaults_for_those_they_lack()
    {
        using var career = TestGame.NewCareer();
        var file = JsonNode.Parse(Stored)!;
        file["playerSettings"] = JsonNode.Parse("""{"langID":38,"login":7,"review":1}""");
        var person = file["gameState"]!["tblNetwork"]![0]!;
        person["_PersonName"] = "Åse";
        // Encoding.UTF8 puts a byte-order mark before the text, so the restart also shows that the
        // reader accepts one.
        File.WriteAllText(SaveManager.pathProd, file.ToJsonString(), Encoding.UTF8);
        // Makes sure that the name is stored as an escape here, so that the reader has to decode
        // it.
        Assert.Contains("\\u00C5se", File.ReadAllText(SaveManager.pathProd));

        career.Restart();
        SaveManager.Save();

        Assert.Null(SaveManager.TakeProblem());
        // Of the settings given, login stays 7 but langID 38 comes back as 1. The unknown key is
        // gone, and sound, gptCalls, reader and speed have their defaults.
        Assert.StartsWith(
            """{"playerSettings":{"sound":true,"langID":1,"login":7,"gptCalls":0,"reader":false,"speed":3}""",
            Stored
        );
        Assert.Equal("Åse", Db.getNetworkData().Single(row => row.PersonID == 1).PersonName);
    }

    /// <summary>
    /// Every key of every kind of row, and every table, taken away or renamed by a letter, in a save of real play
    /// that has rows of every kind: the reader refuses each, where it would have read the value as 0.
    /// </summary>
    [Fact]
    public void A_row_or_a_game_without_one_of_its_keys_or_with_a_key_that_no_version_writes_is_damaged()
    {
        var played = PlayedSaveTests.Read("career-seed7-difficulty2-ai-end");
        Assert.Null(SaveCheck.FaultOf(SaveFormat.Read(played)));
        var file = JsonNode.Parse(played)!.AsObject();
        var state = file["gameState"]!.AsObject();
        // Collects what the reader let through instead of stopping at the first, so that one
        // failure names every such key.
        List<string> accepted = [];
        void Refused(string what)
        {
            try
            {
                SaveFormat.Read(Encoding.UTF8.GetBytes(file.ToJsonString()));
                accepted.Add(what);
            }
            catch (JsonException) { }
        }
        void Each(JsonObject owner, string within)
        {
            // The keys are copied first, because the loop changes the object that it walks.
            foreach (var key in owner.Select(pair => pair.Key).ToList())
            {
                var value = owner[key];
                var at = owner.IndexOf(key);
                owner.Remove(key);
                Refused($"{within} without {key}");
                // The new name takes the old position, so only the name differs: _QueueID becomes
                // _QueueId, and tblMostNeededResource1 becomes tblMostNeededResource1x.
                owner.Insert(at, Renamed(key), value);
                Refused($"{within} with {key} renamed");
                // A JSON node can have only one parent, so the value has to leave the renamed key
                // before it goes back under its own.
                owner.RemoveAt(at);
                owner.Insert(at, key, value);
            }
        }

        // Its last letter in the other case, or a letter more where it ends in a digit.
        static string Renamed(string key) => char.IsLetter(key[^1]) ? key[..^1] + (char)(key[^1] ^ 0x20) : key + "x";

        Each(state, "the game");
        Each(file, "the file");
        foreach (var (table, rows) in state.ToList())
        {
            // First throws on an empty table, so the played save must hold a row in each.
            var row = Assert.IsType<JsonObject>(rows!.AsArray().First(), exactMatch: false);
            Each(row, $"a row of {table}");
            row["_Mood"] = 1;
            Refused($"a row of {table} with a key of its own");
            row.Remove("_Mood");
        }

        Assert.Empty(accepted);
        // Proves that each change was undone, so that each refusal came from one change alone.
        Assert.Null(SaveCheck.FaultOf(SaveFormat.Read(Encoding.UTF8.GetBytes(file.ToJsonString()))));
    }

    [Fact]
    public void The_chosen_language_is_saved_before_the_panels_rebuild_and_is_used_at_the_next_start()
    {
        var storedAtRebuild = "";
        // Runs inside SetLangugae, so it captures what the file holds at the moment when listeners
        // are told.
        Language.Instance.onLanguageChanged += _ => storedAtRebuild = Stored;

        Language.Instance.SetLangugae(10);
        game.Restart();

        Assert.Contains("\"langID\":10", storedAtRebuild);
        Assert.Equal(10, Language.GlobalLanguageVariable);
    }
}
