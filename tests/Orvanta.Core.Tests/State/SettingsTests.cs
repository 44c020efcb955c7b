/*
 * Checks how GameSettings.Load builds its values from settings.json and the process environment,
 * and what it logs when either cannot be used. Loading tests put a file, or something posing as
 * one, into the TestGame's own folder, call LoadWith, then judge both the returned settings and
 * game.Log, since a bad value must leave a trace as well as a default. LoadWith changes
 * environment variables for the whole process and puts the earlier values back. The last two tests
 * need no file: they hand finished settings to TestGame and check the code that uses them.
 */
namespace Orvanta.Core.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_environment_overrides_the_file_and_is_the_only_source_of_secrets()
    {
        using var game = new TestGame();
        File.WriteAllText(
            Path.Combine(game.Folder, "settings.json"),
            """{"ai_address":"https://file.test","store_page":"https://store.test","ba_key":"from-file","help_pages":{"en":"https://help.test","fr":""}}"""
        );

        // A null value removes the variable, so a key set on the machine cannot stand in for the
        // missing one, and baKey must come out empty although the file holds "from-file".
        var settings = LoadWith(
            game,
            ("ORVANTA_AI_ADDRESS", "https://env.test"),
            ("ORVANTA_AI_KEY", "from-env"),
            ("ORVANTA_BA_KEY", null)
        );

        Assert.Equal(("https://env.test", "https://store.test"), (settings.AiAddress, settings.StorePage));
        Assert.Equal(("from-env", ""), (settings.chatGPTAPIKey, settings.baKey));
        // The "fr" entry has an empty address and is dropped, so a language is either absent or
        // has a page.
        Assert.Equal(["en"], settings.HelpPages.Keys);
    }

    /// <summary>
    /// The cases are JSON cut off after the colon, sound JSON whose root is an array and not an
    /// object, and a key holding the lone byte 0x82, which cannot start a UTF-8 character.
    /// </summary>
    [Theory]
    [InlineData("{\"ai_address\":")]
    [InlineData("[]")]
    [InlineData("{\"ai_addr\u0082\":\"\"}")]
    public void A_broken_settings_file_is_logged_and_ignored(string broken)
    {
        using var game = new TestGame();
        // A character of a byte, so that a key may hold one that is no UTF-8.
        File.WriteAllBytes(Path.Combine(game.Folder, "settings.json"), System.Text.Encoding.Latin1.GetBytes(broken));

        // The environment's address must still arrive, which shows that a broken file neither
        // throws nor stops the rest of the load.
        Assert.Equal("https://env.test", LoadWith(game, ("ORVANTA_AI_ADDRESS", "https://env.test")).AiAddress);
        Assert.Contains("settings.json", Assert.Single(game.Log.Errors));
    }

    /// <summary>
    /// The second argument is the name the log must use; an entry inside a group is written with a
    /// colon, as in tutorials:1.
    /// </summary>
    [Theory]
    [InlineData("""{"ai_address":5}""", "ai_address")]
    [InlineData("""{"ai_address":{"url":"https://a.test"}}""", "ai_address")]
    [InlineData("""{"ai_address":"ai.test/v1"}""", "ai_address")]
    [InlineData("""{"server_address":"ftp://report.test"}""", "server_address")]
    [InlineData("""{"help_pages":"https://help.test"}""", "help_pages")]
    [InlineData("""{"tutorials":{"1":"javascript:alert(1)","2":"https://two.test"}}""", "tutorials:1")]
    [InlineData("""{"request_timeout_seconds":"soon"}""", "request_timeout_seconds")]
    [InlineData("""{"reply_limit_kb":0}""", "reply_limit_kb")]
    [InlineData("""{"request_timeout_seconds":[]}""", "request_timeout_seconds")]
    [InlineData("""{"request_timeout_seconds":{}}""", "request_timeout_seconds")]
    [InlineData("""{"request_timeout_seconds":null}""", "request_timeout_seconds")]
    [InlineData("""{"request_timeout_seconds":""}""", "request_timeout_seconds")]
    [InlineData("""{"reply_limit_kb":" "}""", "reply_limit_kb")]
    [InlineData("""{"reply_limit_kb":[]}""", "reply_limit_kb")]
    [InlineData("""{"reply_limit_kb":{}}""", "reply_limit_kb")]
    [InlineData("""{"reply_limit_kb":null}""", "reply_limit_kb")]
    [InlineData("""{"ai_address":[]}""", "ai_address")]
    [InlineData("""{"ai_address":{}}""", "ai_address")]
    [InlineData("""{"ai_address":null}""", "ai_address")]
    public void A_value_that_cannot_be_used_is_logged_once_and_left_out(string file, string key)
    {
        using var game = new TestGame();
        File.WriteAllText(Path.Combine(game.Folder, "settings.json"), file);

        var settings = LoadWith(game);

        // Single runs over all log lines and not just the errors, so a value reported twice, or
        // once at each of two levels, fails here.
        Assert.Contains($"The setting {key} is ignored", Assert.Single(game.Log.Lines), StringComparison.Ordinal);
        Assert.Equal(("", ""), (settings.AiAddress, settings.ServerAddress));
        Assert.Empty(settings.HelpPages);
        // A bad entry costs only itself: tutorial 1 has a javascript address and goes, while
        // tutorial 2 stays.
        Assert.Equal(key == "tutorials:1" ? ["2"] : [], [.. settings.Tutorials.Keys]);
        // These are the defaults, 60 seconds and 256 KB, which is 262,144 bytes; zero, blank, null
        // and wrongly typed values all fall back to them.
        Assert.Equal((60, 256 * 1024), (settings.RequestTimeout.TotalSeconds, settings.ReplyLimit));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a link to a device")]
    [InlineData("a file larger than any settings")]
    public void A_settings_file_that_cannot_be_read_is_moved_aside_unread(string what)
    {
        using var game = new TestGame();
        var path = Path.Combine(game.Folder, "settings.json");
        // A box and not a plain bool, because StandIn is handed the reference and the value is
        // read only after its using block has ended.
        var stuck = new System.Runtime.CompilerServices.StrongBox<bool>();
        GameSettings settings;
        if (what == "a file larger than any settings")
        {
            // Sparse: it takes no room on the disk.
            using (var file = File.Create(path))
                file.SetLength(GameSettings.LargestFile + 1);
            // The inner using has closed the stream by now; File.Create shares its file with
            // nobody, so an open one could keep Load from it.
            settings = LoadWith(game, ("ORVANTA_AI_ADDRESS", "https://env.test"));
        }
        else
            using (SaveSafetyTests.StandIn(path, what, stuck))
                settings = LoadWith(game, ("ORVANTA_AI_ADDRESS", "https://env.test"));

        Assert.False(stuck.Value, "The start waited on the pipe.");
        Assert.Equal("https://env.test", settings.AiAddress);
        Assert.Equal(Path.Combine(game.Folder, "settings.damaged-1.json"), settings.SetAside);
        Assert.True(Path.Exists(settings.SetAside));
        Assert.False(Path.Exists(path));
        Assert.Contains("settings.damaged-1.json", Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void The_shipped_file_and_usable_values_load_without_a_word()
    {
        using var game = new TestGame();
        File.WriteAllText(
            Path.Combine(game.Folder, "settings.json"),
            """{"ai_address":" http://127.0.0.1:8080 ","request_timeout_seconds":"20","reply_limit_kb":64}"""
        );

        // Spaces around the address are trimmed, a number may be written as text, and 64 KB
        // becomes 65,536 bytes.
        var settings = LoadWith(game);

        Assert.Empty(game.Log.Lines);
        Assert.Equal("http://127.0.0.1:8080", settings.AiAddress);
        Assert.Equal((20, 64 * 1024), (settings.RequestTimeout.TotalSeconds, settings.ReplyLimit));
    }

    [Theory]
    [InlineData(28, "czech")]
    [InlineData(42, "english")]
    public void A_language_without_a_help_page_gets_the_English_one(int language, string page)
    {
        using var game = new TestGame(
            settings: new()
            {
                HelpPages = new Dictionary<string, string> { ["en"] = "english", ["cs"] = "czech" },
            }
        );
        // openGameInformation takes no argument and follows this shared setting, so it must be set
        // before the call.
        SaveManager.PlayerSettings.langID = language;

        Assert.Equal(page, Functions.openGameInformation());
    }

    [Fact]
    public void The_access_code_is_enciphered_as_the_server_reads_it()
    {
        using var game = new TestGame(
            settings: new() { CipherKey = "0123456789abcdef", CipherIV = "fedcba9876543210" }
        );

        // From OpenSSL: aes-128-cbc over the code and four zero bytes.
        Assert.Equal("tQMuwtR80yGfHJpz93mffA==", MCrypt.Encrypt("AccessCode12"));
        // The input is Base64 text, and a byte under 16 takes three characters: 0 gives 000 and 10
        // gives 00a, while 255 gives ff and 16 gives 10.
        Assert.Equal("000ff00a10", MCrypt.bytesToHex(Convert.ToBase64String([0, 255, 10, 16])));
    }

    static GameSettings LoadWith(TestGame game, params (string Name, string? Value)[] variables)
    {
        // ToList reads the old values now; left lazy, the query would run in the finally block and
        // save the test's own values.
        var before = variables.Select(v => (v.Name, Value: Environment.GetEnvironmentVariable(v.Name))).ToList();
        try
        {
            foreach (var (name, value) in variables)
                Environment.SetEnvironmentVariable(name, value);
            return GameSettings.Load(game.Folder, game.Log);
        }
        finally
        {
            // A variable that was not set before has a null here, which removes it again.
            before.ForEach(v => Environment.SetEnvironmentVariable(v.Name, v.Value));
        }
    }
}
