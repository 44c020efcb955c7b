/*
 * Times the rules without a window: creating a game, then 364 days of one career, then 100 more
 * days once its save has been swollen with stories. The stages share the game's global state and
 * must run in this order. Each floor is the bare cost of writing the save as it stands at that
 * moment.
 */
namespace Orvanta.Tools;

/// <summary>A new game and its days, each with its save.</summary>
internal static class RulesBench
{
    const string Write = "writing and syncing the save's bytes";
    const int LargeSave = 2 << 20;

    public static IEnumerable<Measurement> Measure(string folder)
    {
        FrameContext.Install();
        Start(new(folder) { Random = new(1) });
        var choices = new CareerChoices(
            Gender.Female,
            "Ada Marlowe",
            "Marlowe & Co",
            CountryId.France,
            DifficultyLevel.Hard,
            SkillId.Charisma
        );
        yield return new(
            "creating a new game, the first of a run",
            Timing.Milliseconds(() => StartNewGame.loadFirstGameData(choices)),
            100,
            "ms",
            BareWrite(),
            Write
        );

        // While the diplomat is travelling, no offer comes to stop the clock.
        Qv.inTravelScreen = true;
        // The lookup plays the days once, in order, and reads the day count after each timed call,
        // so a day falls under true when the count it has reached is a multiple of the interval.
        var year = Enumerable
            .Range(0, 364)
            .Select(_ => Timing.Milliseconds(Qv.dayPass))
            .ToLookup(_ => Qv.DayPass % Constants.checkRelationsEveryXDaysPass == 0);
        yield return new("a day with its save, in year 1 (median)", year[false].Median(), 5, "ms", BareWrite(), Write);
        yield return new("a month's end (median)", year[true].Median(), 16, "ms", BareWrite(), Write);

        // What makes a save large is the stories in its log.
        var story = string.Join(' ', Enumerable.Repeat(LoopbackServer.StockStory, 12));
        // A new FileInfo is made for each test because an existing one keeps the length it first
        // read. The file may end somewhat above 2,097,152 bytes, since entries are added 50 at a
        // time.
        while (new FileInfo(SaveManager.pathProd).Length < LargeSave)
        {
            for (var i = 0; i < 50; i++)
                SaveManager.game.tblLogs.Add(new() { LogID = Db.countLogsTable() + 1, LogStory = story });
            SaveManager.Save();
        }
        yield return new(
            "a day with a 2 MB save (median)",
            Timing.Repeat(100, Qv.dayPass).Median(),
            16,
            "ms",
            BareWrite(),
            Write
        );
    }

    /// <summary>
    /// Reads the current save first, so the floor grows with it. Every repetition creates its file
    /// anew and deletes it on closing, which CreateNew depends on, as it fails if the file exists.
    /// </summary>
    static double BareWrite()
    {
        var bytes = File.ReadAllBytes(SaveManager.pathProd);
        var path = Path.Combine(DataFolder, "floor");
        return Timing
            .Repeat(
                30,
                () =>
                {
                    using var file = File.OpenHandle(
                        path,
                        FileMode.CreateNew,
                        FileAccess.Write,
                        options: FileOptions.DeleteOnClose
                    );
                    RandomAccess.Write(file, bytes, 0);
                    RandomAccess.FlushToDisk(file);
                }
            )
            .Median();
    }
}
