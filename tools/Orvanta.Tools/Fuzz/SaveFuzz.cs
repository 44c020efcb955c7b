using System.IO.Compression;
using System.Text.Json;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;

namespace Orvanta.Tools;

/// <summary>
/// Loads damaged copies of a played save as the game does at its start. Each must be moved aside untouched, or load
/// as a career that can be played on: its screens drawn and days passed without a fault or a number that play
/// cannot reach.
/// </summary>
internal sealed class SaveFuzz(int seed, string folder, Findings findings)
{
    // The longest text that any field may hold: a meeting's transcript of three fitted replies is a third of it.
    const int LongestText = 32_000;

    // Counts that stop at their largest value rather than wrap, so that it is theirs to reach.
    static readonly string[] CountsThatStop = ["login", "gptCalls"];

    // Sums of money, kept in 64 bits.
    static readonly string[] Money = ["_PlayerData", "_PersonTotalMoneyGot", "_PersonTotalDonationsGot"];

    static readonly Type[] PanelsWithRows =
    [
        typeof(showGameMainOffice),
        typeof(showGameFirmLogs),
        typeof(showGameFirmDatabase),
        typeof(showGameFirmMissions),
        typeof(showGameWorldNews),
        typeof(showGameMessages),
    ];

    readonly Random random = new(seed);
    readonly SKSurface nowhere = SKSurface.CreateNull(1920, 1080);

    public int Refused { get; private set; }

    public int Accepted { get; private set; }

    /// <summary>A career played through its screens for some months, against a service that answers well.</summary>
    public byte[] Play(int days)
    {
        using var server = new LoopbackServer();
        FrameContext.Install();
        Start(
            new(folder)
            {
                Random = new(seed),
                Settings = new() { AiAddress = server.Address },
            }
        );
        var diplomat = new Diplomat(new());
        diplomat.BeginCareer(DifficultyLevel.Normal);
        diplomat.PlayUntil(days);
        SaveManager.Save();
        var played = File.ReadAllBytes(SaveManager.pathProd);
        if (Nonsense(played) is { } nonsense)
            throw new InvalidOperationException($"The played save itself holds {nonsense}.");
        return played;
    }

    /// <summary>Saves of real play, which must all load: the one just played, and those that the tests keep.</summary>
    public void LoadReal(byte[] played)
    {
        // A published copy of the tools runs without the repository, and loads only the save it played.
        var kept = TryPathOf(Path.Combine("tests", "Orvanta.Core.Tests", "State", "PlayedSaves"));
        List<(string Name, byte[] Save)> saves = [("the save just played", played)];
        foreach (
            var path in Directory.Exists(kept)
                ? Directory.GetFiles(kept, "*.json.gz").Order()
                : Enumerable.Empty<string>()
        )
        {
            using var packed = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
            using var save = new MemoryStream();
            packed.CopyTo(save);
            saves.Add((Path.GetFileName(path), save.ToArray()));
        }
        foreach (var (name, save) in saves)
            findings.Time(
                name,
                () =>
                {
                    File.WriteAllBytes(SaveManager.pathProd, save);
                    FrameContext.Install();
                    Start(new(folder) { Random = new(seed) });
                    if (SaveManager.TakeProblem() is { } problem || Db.verifyPlayingGame() == 0)
                        findings.RealRefused($"{name}: {SaveManager.DamagedFilePath}");
                    else
                        RealLoaded++;
                }
            );
    }

    static string TryPathOf(string relativePath)
    {
        try
        {
            return Repository.PathOf(relativePath);
        }
        catch (DirectoryNotFoundException)
        {
            return "";
        }
    }

    public int RealLoaded { get; private set; }

    public int StandIns { get; private set; }

    /// <summary>The damaged copies of a kind that play never makes, each of which must be moved aside.</summary>
    public int Unplayable { get; private set; }

    public void Run(byte[] played, int mutants)
    {
        var mutator = new SaveMutator(random);
        for (var number = 1; number <= mutants; number++)
        {
            // Now and then something that is no file at all stands in place of the save or of the settings.
            if (number % 50 == 25)
            {
                var what = StandIn.Kinds[random.Next(StandIn.Kinds.Length)];
                var ofSettings = random.Next(2) == 0;
                findings.Time(
                    $"save {number} ({what} in place of {(ofSettings ? "the settings" : "the save")})",
                    () => LoadStandIn(what, ofSettings, number)
                );
                continue;
            }
            var (mutant, how, unplayable) = mutator.Mutate(played);
            findings.Time($"save {number} ({how})", () => Load(mutant, how, number, unplayable));
            if (number % 1000 == 0)
                Console.WriteLine($"  {number} saves: {Refused} moved aside, {Accepted} played on");
        }
        nowhere.Dispose();
    }

    void LoadStandIn(string what, bool ofSettings, int number)
    {
        StandIns++;
        var path = ofSettings ? Path.Combine(folder, "settings.json") : SaveManager.pathProd;
        var case_ = $"save {number} ({what} in place of {Path.GetFileName(path)})";
        File.Delete(path);
        StandIn.Make(path, what);
        string aside;
        if (ofSettings)
            aside = GameSettings.Load(folder, NullLogger.Instance).SetAside;
        else
        {
            FrameContext.Install();
            Start(new(folder) { Random = new(seed + number) });
            aside = SaveManager.TakeProblem() == SaveProblem.Damaged ? SaveManager.DamagedFilePath : "";
        }
        if (aside == "" || !Path.Exists(aside) || Path.Exists(path) && UserData.IsNoPlainFile(path))
            findings.CareerLost($"{case_} was not moved aside.");
        StandIn.Remove(aside);
        StandIn.Remove(path);
    }

    void Load(byte[] mutant, string how, int number, bool unplayable)
    {
        if (unplayable)
            Unplayable++;
        var what = $"save {number} ({how})";
        File.WriteAllBytes(SaveManager.pathProd, mutant);
        FrameContext.Install();
        Start(new(folder) { Random = new(seed + number) });
        var problem = SaveManager.TakeProblem();
        if (problem == SaveProblem.Damaged)
        {
            Refused++;
            var aside = SaveManager.DamagedFilePath;
            if (!File.ReadAllBytes(aside).AsSpan().SequenceEqual(mutant))
                findings.CareerLost($"{what} was moved aside, but not as it was.");
            File.Delete(aside);
            return;
        }
        if (problem is not null)
            findings.Crash($"{what} brought the problem {problem}.");
        if (Db.verifyPlayingGame() == 0)
        {
            findings.CareerLost($"{what} reads as no career, so the next save would overwrite it.");
            return;
        }

        Accepted++;
        if (unplayable)
            findings.OutOfRange($"{what} was taken, though play never makes it.");
        SaveManager.Save();
        if (Nonsense(File.ReadAllBytes(SaveManager.pathProd)) is { } nonsense)
            findings.OutOfRange($"{what} was taken with {nonsense}.");
        var player = new Player();
        foreach (var panel in PanelsWithRows)
        {
            player.Open(panel).Frames(2);
            player.Scene.Draw(nowhere.Canvas);
        }
        // The longest transcript is shown in full too, where a text that is too long would hold the frame.
        if (SaveManager.game.tblLogs.MaxBy(entry => entry.LogStory.Length) is { } longest)
        {
            Qv.showLogID = longest.LogID;
            player.Open<popupLogView>().Frames(2);
            player.Scene.Draw(nowhere.Canvas);
        }
        player.Open<showGameMainOffice>().WaitDays(3);
        if (WorldInvariants.Violations(judgeWording: false).FirstOrDefault() is { } violation)
            findings.OutOfRange($"{what} was taken and played on to this: {violation}");
    }

    // The names that the game itself gives, which are never blank.
    static readonly string[] GivenNames = ["_PersonName", "_MissionPersonName", "_countryName"];

    /// <summary>What a text of the save holds that no play writes: a name of one line, a transcript of lines.</summary>
    static string? Unwritten(string key, string text)
    {
        static bool Turns(char character) =>
            character is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069') or '\u2028' or '\u2029';
        if (key == "_LogStory")
            return text.Any(character =>
                Turns(character) || char.IsControl(character) && character is not ('\r' or '\n')
            )
                ? "a character that no transcript holds"
                : null;
        if (!key.StartsWith('_'))
            return null;
        if (
            text.Any(character =>
                Turns(character) || char.IsControl(character) || character is '\u200E' or '\u200F' or '\u061C'
            )
        )
            return "a character that no name holds";
        return GivenNames.Contains(key) && string.IsNullOrWhiteSpace(text) ? "a blank name" : null;
    }

    /// <summary>The first value of a stored file that no career reaches: a 32-bit field at its edge, a negative or
    /// enormous sum of money, or a text longer than any the game writes.</summary>
    static string? Nonsense(byte[] save)
    {
        var reader = new Utf8JsonReader(save);
        var key = "";
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.PropertyName)
                key = reader.GetString()!;
            else if (reader.TokenType == JsonTokenType.String && reader.ValueSpan.Length > LongestText)
                return $"a text of {reader.ValueSpan.Length} bytes under {key}";
            else if (reader.TokenType == JsonTokenType.String && Unwritten(key, reader.GetString()!) is { } unwritten)
                return $"{unwritten} under {key}";
            else if (reader.TokenType == JsonTokenType.Number)
            {
                var value = reader.GetInt64();
                var beyond = Money.Contains(key)
                    ? value is < 0 or > 1L << 62
                    : value is <= int.MinValue or >= int.MaxValue && !CountsThatStop.Contains(key);
                if (beyond)
                    return $"{value} under {key}";
            }
        }
        return null;
    }
}
