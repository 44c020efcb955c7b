/*
 * Checks that no start or save loses a player's file, whatever stands in its place. Most tests put
 * something wrong in the data folder, restart the game or save, and then look at three things: the
 * problem that SaveManager.TakeProblem hands out once, the file moved aside under a numbered
 * "damaged" name, and the new contents of the save. StandIn builds the things that are no files,
 * and CountLogin makes a small change whose arrival on disk is easy to see. Batches, the folder
 * lock and the device id are checked here too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Orvanta.Core.Tests;

public sealed partial class SaveSafetyTests : IDisposable
{
    readonly TestGame game = new();

    static string Stored => File.ReadAllText(SaveManager.pathProd);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData(" { } ")]
    [InlineData("\uFEFF{}")]
    [InlineData("[]")]
    [InlineData("5")]
    [InlineData("\"a save\"")]
    [InlineData("""{"playerSettings":{}}""")]
    [InlineData("""{"gameState":{}}""")]
    [InlineData("""{"gameState":null}""")]
    [InlineData("""{"gameState":[]}""")]
    [InlineData("""{"playerSettings":{"sound":tr""")]
    [InlineData("""{"playerSettings":null}""")]
    [InlineData("""{"playerSettings":{"login":99999999999}}""")]
    [InlineData("""{"gameState":{"tblLogs":null}}""")]
    [InlineData("""{"gameState":{"tblLogs":[null]}}""")]
    [InlineData("""{"gameState":{"tblLogs":[{"_LogStory":5}]}}""")]
    [InlineData("""{"gameState":{"tblLogs":[{"_LogStory":"\ud800"}]}}""")]
    [InlineData("""{"gameState":{"tblCulture":[{"_CPlayerID":1}]}}""")]
    [InlineData("""{"gameState":{"tblNetwork":[{"_PersonCountry":181}]}}""")]
    [InlineData("""{"gameState":{"tblQueue":[{"_QueueType":4,"_QueueSelected":16}]}}""")]
    public void A_damaged_file_is_moved_aside_and_overwrites_no_earlier_one(string damaged)
    {
        // Taken from the first start of this test's game, so the last check shows that a damaged
        // file leads to the same contents as no file at all.
        var defaults = Stored;
        var earlier = Path.Combine(game.Folder, "Save.damaged-1.json");
        // Occupies the first name for a damaged file, so the game has to pick another and leave
        // this one as it is.
        File.WriteAllText(earlier, "earlier");
        File.WriteAllText(SaveManager.pathProd, damaged);

        game.Restart();

        Assert.Equal(SaveProblem.Damaged, SaveManager.TakeProblem());
        // Taking the problem clears it, so the player is told once.
        Assert.Null(SaveManager.TakeProblem());
        Assert.Equal(Encoding.UTF8.GetBytes(damaged), File.ReadAllBytes(SaveManager.DamagedFilePath));
        Assert.Equal("earlier", File.ReadAllText(earlier));
        Assert.Equal(defaults, Stored);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a link to a device")]
    public void Something_that_is_no_file_is_moved_aside_unread_and_named(string what)
    {
        File.Delete(SaveManager.pathProd);
        var stuck = new StrongBox<bool>();
        using (StandIn(SaveManager.pathProd, what, stuck))
            game.Restart();

        Assert.False(stuck.Value, "The start waited on the pipe.");
        Assert.Equal(SaveProblem.Damaged, SaveManager.TakeProblem());
        Assert.Equal("Save.damaged-1.json", Path.GetFileName(SaveManager.DamagedFilePath));
        // Path.Exists also answers for a folder or a pipe, where File.Exists is false for a
        // folder.
        Assert.True(Path.Exists(SaveManager.DamagedFilePath));
        Assert.Contains("\"login\":1", Stored);
    }

    [Theory]
    [InlineData("a career with a fault", ""","gameState":{"tblPlayerData":[{"_PlayerID":1,"_Age":-4}]}}""")]
    [InlineData("a file cut short after the settings", ""","gameState":{"tblPlayerDa""")]
    public void A_damaged_save_keeps_settings_that_are_whole(string _, string rest)
    {
        // Each setting differs from its default (true, 1, 1, 0), so a reader that fell back to the
        // defaults would be noticed. The settings object is closed before rest begins, which is
        // what makes it whole.
        File.WriteAllText(
            SaveManager.pathProd,
            """{"playerSettings":{"sound":false,"langID":4,"login":7,"gptCalls":3}""" + rest
        );

        game.Restart();

        Assert.Equal(SaveProblem.Damaged, SaveManager.TakeProblem());
        var settings = SaveManager.PlayerSettings;
        Assert.Equal((false, 4, 7, 3), (settings.sound, settings.langID, settings.login, settings.gptCalls));
        Assert.Contains("\"langID\":4", Stored);
    }

    /// <summary>
    /// Puts something at the path that is no file. Should a pipe be read all the same, a writer comes after a while and
    /// says that the reader was stuck, so that the test fails rather than waits for ever.
    /// </summary>
    internal static IDisposable StandIn(string path, string what, StrongBox<bool> stuck)
    {
        switch (what)
        {
            case "a pipe":
                // 0x180 is 600 in octal: the owner may read and write. mkfifo returns 0 on
                // success.
                Assert.Equal(0, MakeFifo(path, 0x180));
                return new Timer(
                    _ =>
                    {
                        // Set before the write, because opening the pipe for writing releases the
                        // stuck reader, and the test may then check the flag at once. The empty
                        // write ends the reader's input.
                        stuck.Value = true;
                        File.WriteAllText(path, "");
                    },
                    null,
                    TimeSpan.FromSeconds(10),
                    Timeout.InfiniteTimeSpan
                );
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // Reading the device never reaches an end, so code that followed the link and read
                // on would not return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
        // Nothing has to be stopped for a folder or a link; this only gives the caller something
        // to dispose.
        return Stream.Null;
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFifo(string path, int mode);

    [Fact]
    public void A_file_larger_than_any_career_is_moved_aside_without_being_read()
    {
        // Sparse: it takes no room on the disk, and would take a quarter of a gigabyte to read.
        using (var file = File.Create(SaveManager.pathProd))
            file.SetLength(SaveFormat.LargestFile + 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Restart();

        // Reading the file whole would allocate at least its length, so staying under a sixteenth
        // of the limit shows that the size was checked first. Only this thread's allocations are
        // counted.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, SaveFormat.LargestFile / 16);
        Assert.Equal(SaveProblem.Damaged, SaveManager.TakeProblem());
        Assert.Equal(SaveFormat.LargestFile + 1, new FileInfo(SaveManager.DamagedFilePath).Length);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_now_is_never_overwritten()
    {
        CountLogin();
        // FileShare.None makes the game's own attempt to open the file fail during the restart.
        using (File.Open(SaveManager.pathProd, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Restart();
        // The game now runs without what the file holds. Were this save written, the login count
        // of 2 would be lost and the last check would fail.
        SaveManager.Save();
        Assert.Equal(SaveProblem.Unreadable, SaveManager.TakeProblem());

        game.Restart();

        Assert.Null(SaveManager.TakeProblem());
        Assert.Equal(2, SaveManager.PlayerSettings.login);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_is_made_good_by_the_next_save()
    {
        // A folder that holds a file cannot be replaced by the save.
        File.Delete(SaveManager.pathProd);
        var obstacle = Directory.CreateDirectory(SaveManager.pathProd);
        File.WriteAllText(Path.Combine(obstacle.FullName, "kept"), "");

        // Both saves fail, while the count in memory rises from 1 to 3. There is still only one
        // problem to take, and the next good save writes 3.
        CountLogin();
        CountLogin();

        Assert.True(File.Exists(Path.Combine(obstacle.FullName, "kept")));
        Assert.NotEmpty(game.Log.Errors);
        Assert.Equal(SaveProblem.WriteFailed, SaveManager.TakeProblem());
        Assert.Null(SaveManager.TakeProblem());

        obstacle.Delete(recursive: true);
        SaveManager.Save();
        Assert.Contains("\"login\":3", Stored);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a link to a device")]
    public void Something_that_is_no_file_in_the_place_of_the_new_save_is_set_aside_and_the_game_saves(string what)
    {
        // A save is first written under this name, so whatever blocks the name would block each
        // save.
        var temporary = SaveManager.pathProd + ".tmp";
        var stuck = new StrongBox<bool>();
        using (StandIn(temporary, what, stuck))
            CountLogin();

        Assert.False(stuck.Value, "The save waited on the pipe.");
        Assert.Contains("\"login\":2", Stored);
        // The save succeeded in the end, so the player is told nothing and only the log has an
        // entry.
        Assert.Null(SaveManager.TakeProblem());
        Assert.False(Path.Exists(temporary));
        Assert.True(Path.Exists(Path.Combine(game.Folder, "Save.json.damaged-1.tmp")));
        Assert.Contains("moved to", Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void Saves_within_a_batch_reach_the_disk_only_when_the_outermost_ends()
    {
        var before = Stored;

        // Nothing in this batch asks for a save, so its end writes nothing: the file still equals
        // before inside the next batch. The raised count of 2 reaches the disk with the later one,
        // as 3.
        SaveManager.Batch(() => SaveManager.PlayerSettings.login++);
        SaveManager.Batch(() =>
        {
            SaveManager.Batch(CountLogin);
            Assert.Equal(before, Stored);
        });

        Assert.Contains("\"login\":3", Stored);
    }

    [Fact]
    public void A_batch_that_throws_is_not_written_then_or_by_a_later_save()
    {
        var before = Stored;

        Assert.Throws<TimeoutException>(() =>
            SaveManager.Batch(() =>
            {
                CountLogin();
                throw new TimeoutException();
            })
        );
        // After a batch broke off, memory may hold half of a change, so even an explicit save must
        // leave the file alone.
        SaveManager.Save();

        Assert.Equal(before, Stored);
    }

    [Fact]
    public void A_second_copy_cannot_claim_the_folder_until_the_first_lets_go()
    {
        using (var first = UserData.TryLock(game.Folder))
        {
            Assert.NotNull(first);
            Assert.Null(UserData.TryLock(game.Folder));
        }
        using var second = UserData.TryLock(game.Folder);
        Assert.NotNull(second);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public void A_device_id_that_is_no_file_is_set_aside_and_made_anew(string what)
    {
        var path = Path.Combine(game.Folder, "DeviceId.txt");
        var stuck = new StrongBox<bool>();
        string id;
        using (StandIn(path, what, stuck))
            id = UserData.DeviceId();

        Assert.False(stuck.Value, "The game waited on the pipe.");
        Assert.Equal(id, File.ReadAllText(path));
        Assert.True(Path.Exists(Path.Combine(game.Folder, "DeviceId.damaged-1.txt")));
    }

    [Fact]
    public void The_device_id_belongs_to_the_data_folder()
    {
        var id = UserData.DeviceId();
        game.Restart();
        Assert.Equal(id, UserData.DeviceId());

        using var elsewhere = new TestGame();
        Assert.NotEqual(id, UserData.DeviceId());
    }

    static void CountLogin()
    {
        // A new game has a count of 1, so one call gives 2 and two calls give 3.
        SaveManager.PlayerSettings.login++;
        SaveManager.Save();
    }
}
