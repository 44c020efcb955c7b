using System.Text;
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
        var lists = """
            PlayerData Diplomat Culture Languages FirmInfluenceOnCountry FirmInvest CountryEconomy CountrySecurity
            CountryHappiness CountryRelations CountryVisa Travel Conferences LearningTimeSkill LearningTimeLanguage
            LearningTimeCulture LearningTimeTechnology LearningTimeFuture MostNeededResource1 MostNeededResource2
            MostNeededResource3 Queue Events WorldNews Logs Missions Network RewardTitles Region RelationsMissions
            CountriesOrder
            """.Split([' ', '\n']).Select(name => $"\"tbl{name}\":[]");

        Assert.Equal(
            """{"playerSettings":{"sound":true,"langID":1,"login":1,"gptCalls":0,"reader":false},"gameState":{"""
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
        Db.addCountriesOrderData(new(15, 36, "中国 😀 \"a\"\\\n\u0001"));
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
            """[{"_PlayerID":0,"_Gender":0,"_Age":0,"_DeathAge":0,"_DayPass":0,"_Country":0,"_DiplomatName":"","_FirmName":"","_Difficulty":0,"_PlayerData":[]}]""",
            Stored
        );
    }

    [Fact]
    public void Unknown_keys_are_skipped_and_missing_ones_take_their_defaults()
    {
        using var career = TestGame.NewCareer();
        var file = JsonNode.Parse(Stored)!;
        file["playerSettings"] = JsonNode.Parse("""{"langID":38,"login":7,"review":1}""");
        var state = file["gameState"]!.AsObject();
        state.Remove("tblRewardTitles");
        var person = state["tblNetwork"]![0]!.AsObject();
        (person["_PersonName"], person["_Mood"]) = ("Åse", new JsonArray(1));
        person.Remove("_PersonCallDaysReset");
        File.WriteAllText(SaveManager.pathProd, file.ToJsonString(), Encoding.UTF8);
        Assert.Contains("\\u00C5se", File.ReadAllText(SaveManager.pathProd));

        career.Restart();
        SaveManager.Save();

        Assert.Null(SaveManager.TakeProblem());
        Assert.StartsWith(
            """{"playerSettings":{"sound":true,"langID":1,"login":7,"gptCalls":0,"reader":false}""",
            Stored
        );
        Assert.Equal("Åse", Db.getNetworkData().Single(row => row.PersonID == 1).PersonName);
        Assert.Contains("\"tblRewardTitles\":[]", Stored);
        Assert.DoesNotContain("Mood", Stored);
    }

    [Fact]
    public void The_chosen_language_is_saved_before_the_panels_rebuild_and_is_used_at_the_next_start()
    {
        var storedAtRebuild = "";
        Language.Instance.onLanguageChanged += _ => storedAtRebuild = Stored;

        Language.Instance.SetLangugae(10);
        game.Restart();

        Assert.Contains("\"langID\":10", storedAtRebuild);
        Assert.Equal(10, Language.GlobalLanguageVariable);
    }
}
