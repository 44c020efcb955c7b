namespace Orvanta.Core.Tests;

public sealed class SaveSafetyTests : IDisposable
{
    readonly TestGame game = new();

    static string Stored => File.ReadAllText(SaveManager.pathProd);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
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
        var defaults = Stored;
        var earlier = Path.Combine(game.Folder, "Save.damaged-1.json");
        File.WriteAllText(earlier, "earlier");
        File.WriteAllText(SaveManager.pathProd, damaged);

        game.Restart();

        Assert.Equal(SaveProblem.Damaged, SaveManager.TakeProblem());
        Assert.Null(SaveManager.TakeProblem());
        Assert.Equal(damaged, File.ReadAllText(SaveManager.DamagedFilePath));
        Assert.Equal("earlier", File.ReadAllText(earlier));
        Assert.Equal(defaults, Stored);
    }

    [Fact]
    public void A_file_larger_than_any_career_is_moved_aside_without_being_read()
    {
        // Sparse: it takes no room on the disk, and would take a quarter of a gigabyte to read.
        using (var file = File.Create(SaveManager.pathProd))
            file.SetLength(SaveFormat.LargestFile + 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Restart();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, SaveFormat.LargestFile / 16);
        Assert.Equal(SaveProblem.Damaged, SaveManager.TakeProblem());
        Assert.Equal(SaveFormat.LargestFile + 1, new FileInfo(SaveManager.DamagedFilePath).Length);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_now_is_never_overwritten()
    {
        CountLogin();
        using (File.Open(SaveManager.pathProd, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Restart();
        SaveManager.Save();
        Assert.Equal(SaveProblem.Unreadable, SaveManager.TakeProblem());

        game.Restart();

        Assert.Null(SaveManager.TakeProblem());
        Assert.Equal(2, SaveManager.PlayerSettings.login);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_reported_once_and_is_made_good_by_the_next_save()
    {
        var before = Stored;
        var obstacle = Directory.CreateDirectory(SaveManager.pathProd + ".tmp");

        CountLogin();
        CountLogin();

        Assert.Equal(before, Stored);
        Assert.NotEmpty(game.Log.Errors);
        Assert.Equal(SaveProblem.WriteFailed, SaveManager.TakeProblem());
        Assert.Null(SaveManager.TakeProblem());

        obstacle.Delete();
        SaveManager.Save();
        Assert.Contains("\"login\":3", Stored);
    }

    [Fact]
    public void Saves_within_a_batch_reach_the_disk_only_when_the_outermost_ends()
    {
        var before = Stored;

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
        SaveManager.PlayerSettings.login++;
        SaveManager.Save();
    }
}
