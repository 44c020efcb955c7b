using System.Text.Json;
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

    public void Run(byte[] played, int mutants)
    {
        var mutator = new SaveMutator(random);
        for (var number = 1; number <= mutants; number++)
        {
            var (mutant, how) = mutator.Mutate(played);
            findings.Time($"save {number} ({how})", () => Load(mutant, how, number));
            if (number % 1000 == 0)
                Console.WriteLine($"  {number} saves: {Refused} moved aside, {Accepted} played on");
        }
        nowhere.Dispose();
    }

    void Load(byte[] mutant, string how, int number)
    {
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
