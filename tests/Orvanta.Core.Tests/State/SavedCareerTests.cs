namespace Orvanta.Core.Tests;

public sealed class SavedCareerTests : IDisposable
{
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
    };

    readonly TestGame game = TestGame.NewCareer();

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_played_career_survives_a_restart_with_large_sums_and_names_in_any_script()
    {
        Qv.getPlayerData();
        (Qv.Money, Qv.EarningsMissions) = (long.MaxValue / 2 + 2, 5_000_000_000);
        (Qv.DiplomatName, Qv.FirmName) = ("ليلى \"حداد\"", "和平\\事务所\r\n");
        Qv.updatePlayerData();
        game.PassDays(100);
        Qv.PersonTotalMoneyGot = 6_000_000_000;
        Qv.addNetwork();
        SaveManager.Save();
        Qv.getPlayerData();
        var before = (Qv.Money, Qv.EarningsMissions, Qv.DiplomatName, Qv.FirmName);
        var file = File.ReadAllText(SaveManager.pathProd);

        game.Restart();
        Qv.getPlayerData();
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
        Faults[fault](SaveManager.game);
        SaveManager.Save();

        game.Restart();

        Assert.Equal(SaveProblem.Damaged, SaveManager.TakeProblem());
        Assert.Equal(0, Db.verifyPlayingGame());
    }

    [Fact]
    public void An_older_save_without_the_last_account_loads_and_is_written_back_whole()
    {
        var row = Db.getPlayerDataID()[0];
        row.PlayerData = row.PlayerData[..88];
        SaveManager.Save();

        game.Restart();
        Qv.SpendingsMissions = 5;
        Qv.getPlayerData();
        Qv.updatePlayerData();

        Assert.Equal((1_000_000, 0), (Qv.Money, Qv.SpendingsMissions));
        Assert.Equal(89, Db.getPlayerDataID()[0].PlayerData.Length);
    }

    [Fact]
    public void Nothing_of_an_abandoned_game_passes_into_the_next()
    {
        SaveManager.PlayerSettings.gptCalls = 4;
        (Qv.SpendingsMissions, Qv.MindControl, Qv.DiplomaticImmunityDays, Qv.MessagesGot) = (9, 9, 9, 9);
        Qv.gotRandomMission = Qv.randomMissionShow = true;
        Qv.firmInvestInCountryID[3] = Qv.languageID[3] = 3;

        Db.emptyPlayersData();

        Assert.All(
            typeof(GameStateData).GetFields(),
            list => Assert.Empty((System.Collections.IList)list.GetValue(SaveManager.game)!)
        );
        Assert.Equal((0, 0, 0, 0), (Qv.SpendingsMissions, Qv.MindControl, Qv.DiplomaticImmunityDays, Qv.MessagesGot));
        Assert.Equal((0, 0, 0, 0), (Qv.PlayerID, Qv.Money, Qv.firmInvestInCountryID[3], Qv.languageID[3]));
        Assert.False(Qv.gotRandomMission || Qv.randomMissionShow);
        Assert.Equal(4, SaveManager.PlayerSettings.gptCalls);
    }

    [Fact]
    public void An_abandoned_game_stays_in_the_file_until_something_saves()
    {
        Db.emptyPlayersData();
        game.Restart();

        Assert.Equal(1, Db.verifyPlayingGame());
    }

    [Fact]
    public void Investments_are_summed_over_the_countries_beyond_32_bits()
    {
        Qv.createFirmInvestDataTable(Qv.PlayerID);
        Qv.firmInvestInCountryID[CountryId.Afghanistan] = 200_000;
        Qv.firmInvestInCountryID[CountryId.USA] = 2;
        Qv.updatePlayerFirmInvest();

        Qv.getPlayerFirmInvestData(Qv.PlayerID);

        Assert.Equal(
            (2, 200_002, 2_500_500_000),
            (Qv.TotalInvestmentsInCountries, Qv.TotalInvestmentsNumber, Qv.TotalInvestmentsProfit)
        );
    }
}
