/*
 * Checks two other exchanges with a server: spoken text and the usage report. For speech, the
 * reply is stored as tempAudio.mp3 in the game's folder and then played, which RecordedAudio lets
 * the tests observe. Stopping, a blocked file or undecodable audio must end without playback. For
 * the report, the posted form is parsed again and its values are checked by position.
 */
using System.Web;
using static Orvanta.Testing.LoopbackServer;

namespace Orvanta.Core.Tests;

public sealed class SpeechAndReportTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly RecordedAudio audio = new();

    /// <summary>
    /// Each test disposes its game with using, so the game has ended before the server and the
    /// audio go.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        audio.Dispose();
    }

    [Fact]
    public void A_text_is_spoken_even_with_the_sound_off()
    {
        // The address ends in a slash; the path checked below must still have a single one.
        using var game = new TestGame(settings: new() { AiAddress = server.Address + "/" });
        SaveManager.PlayerSettings.sound = false;
        server.Script(Reply.Raw("audio"));

        Qv.ttsManager.ConvertTextToSpeech("Say \"yes\"\n");
        game.RunUntil(() => audio.Playing is not null);
        // With the sound off, starting the music must not displace the speech that is playing.
        SoundManager.PlaySoundThread(Sound.getScreenMusic(ScreenMusic.Map), looping: true);

        Assert.Equal(("tempAudio.mp3", false, 0.7f), audio.Playing);
        Assert.Equal("audio", File.ReadAllText(Path.Combine(game.Folder, "tempAudio.mp3")));
        Assert.Equal("/v1/audio/speech", server.Requests[0].Path);
        // The quotes and the line break of the text arrive as JSON escapes.
        Assert.Equal("""{"model":"tts-1","voice":"nova","input":"Say \"yes\"\n"}""", server.Requests[0].Body);
    }

    [Fact]
    public void Speech_for_a_screen_that_has_been_left_is_not_played()
    {
        using var game = new TestGame(settings: new() { AiAddress = server.Address });
        var late = new TaskCompletionSource();
        server.Script(Reply.Raw("audio").After(late.Task));
        Qv.ttsManager.ConvertTextToSpeech("Hello");
        // The request must be under way before Stop, so that the reply really comes late.
        game.RunUntil(() => server.Requests.Count == 1);

        Qv.ttsManager.Stop();
        late.SetResult();
        // A dropped reply leaves no sign to wait for, so frames run for half a second to give a
        // wrong playback time to appear.
        for (var until = DateTime.UtcNow.AddSeconds(0.5); DateTime.UtcNow < until; Thread.Sleep(5))
            game.RunFrames();

        Assert.Null(audio.Playing);
        // The late reply must not even be stored.
        Assert.False(File.Exists(Path.Combine(game.Folder, "tempAudio.mp3")));
    }

    [Theory]
    [InlineData(false, "Error loading TTS audio: ")]
    [InlineData(true, "The spoken text could not be stored: ")]
    public void Speech_that_cannot_be_stored_or_decoded_is_logged_and_not_played(bool blocked, string logged)
    {
        using var game = new TestGame(settings: new() { AiAddress = server.Address });
        // A folder with the file's name makes storing fail. Without it the empty reply is stored
        // and then fails to load as audio.
        if (blocked)
            Directory.CreateDirectory(Path.Combine(game.Folder, "tempAudio.mp3"));
        server.Script(Reply.Raw(""));

        Qv.ttsManager.ConvertTextToSpeech("Hello");
        game.RunUntil(() => game.Log.Errors.Count > 0);

        Assert.StartsWith(logged, game.Log.Errors[0]);
        Assert.Null(audio.Playing);
    }

    [Fact]
    public void The_usage_report_keeps_its_values_in_place_whatever_the_names_hold()
    {
        using var game = new TestGame(
            settings: new()
            {
                ServerAddress = server.Address,
                baKey = "abcdef123456",
                CipherKey = "0123456789abcdef",
                CipherIV = "fedcba9876543210",
            }
        );
        (Qv.PlayerID, Qv.Difficulty, Qv.DiplomatName, Qv.FirmName) = (1, 2, "Ada, Jr", "Lå & Co");
        (Qv.Money, Qv.Charisma, Qv.SpendingsMissions) = (-5_000_000_000, 3, 77);
        // Stores the values set above as the player's row before the report is sent.
        Qv.addPlayerData();
        (SaveManager.PlayerSettings.gptCalls, SaveManager.PlayerSettings.login) = (4, 20);

        Qv.PostGamePlayerStatusGet();
        game.RunUntil(() => server.Requests.Count == 1);

        var form = HttpUtility.ParseQueryString(server.Requests[0].Body);
        Assert.Equal("/game_player_status_update.php", server.Requests[0].Path);
        // AllKeys keeps the order of the body, so this checks the order of the fields as well as
        // their names.
        Assert.Equal(
            ["deviceUniqueID", "cSecretKey", .. "1234567".Select(n => $"parameter{n}")],
            form.AllKeys.AsEnumerable()
        );
        // The first is gptCalls and the fourth is login, as set above.
        Assert.Equal(["4", "0", "0", "20", "1", "0"], "123456".Select(n => form[$"parameter{n}"]));
        Assert.DoesNotContain(Settings.baKey, server.Requests[0].Body);
        var values = form["parameter7"]!.Split(',');
        // The values are separated by commas, so the comma in "Ada, Jr" is sent as a space, which
        // gives two spaces. Left in, it would shift each later value by one place. The money lies
        // outside the range of a 32-bit integer.
        Assert.Equal(["Ada  Jr", "Lå & Co", "2", "-5000000000"], values[6..10]);
        // Charisma at 16 and the mission spendings at 97, the last place, show that nothing moved
        // between the names and the end.
        Assert.Equal((98, "3", "77"), (values.Length, values[16], values[97]));
    }
}
