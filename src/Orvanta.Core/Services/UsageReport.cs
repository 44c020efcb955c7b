using System.Globalization;

namespace Orvanta.Core;

/// <summary>The usage report, the only request that the game makes to its own server.</summary>
internal static class UsageReport
{
    /// <summary>Sends the counters and the diplomat's values, if a server is set up. Its answer is not used.</summary>
    public static void Send(QV_Handler game)
    {
        if (Web.Address(Settings.ServerAddress, "game_player_status_update.php") is not { } address)
            return;
        if (!MCrypt.IsSetUp)
        {
            Log.LogWarning("No usage report is sent: the cipher's key and IV must be 16 bytes each.");
            return;
        }
        game.getPlayerData();
        var stored = SaveManager.PlayerSettings;
        var form = new FormUrlEncodedContent([
            new("deviceUniqueID", UserData.DeviceId()),
            new("cSecretKey", MCrypt.bytesToHex(MCrypt.Encrypt(Settings.baKey))),
            new("parameter1", Reported(stored.gptCalls)),
            new("parameter2", "0"),
            new("parameter3", "0"),
            new("parameter4", Reported(stored.login)),
            new("parameter5", Reported(stored.langID)),
            new("parameter6", "0"),
            new("parameter7", Functions.convertArrayToString2(PlayerValues(game))),
        ]);
        _ = Web.Post(address, form, bearerKey: "", CancellationToken.None);
    }

    static string[] PlayerValues(QV_Handler game) =>
        [
            .. new long[]
            {
                game.PlayerID,
                game.PlayerGender,
                game.PlayerAge,
                game.PlayerDeathAge,
                game.DayPass,
                game.PlayerCountry,
            }.Select(Reported),
            // The list has no quoting: a comma in a name would shift every later value.
            game.DiplomatName.Replace(',', ' '),
            game.FirmName.Replace(',', ' '),
            Reported(game.Difficulty),
            .. game.PlayerRow().PlayerData.Select(Reported),
        ];

    static string Reported(long number) => number.ToString(CultureInfo.InvariantCulture);
}
