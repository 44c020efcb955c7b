using System.Diagnostics;

namespace Orvanta.Tools;

/// <summary>What the fuzzer counts, with the first few cases of each kind to replay.</summary>
internal sealed class Findings
{
    /// <summary>A case that takes longer holds the game as a hang would.</summary>
    public static readonly TimeSpan LongestCase = TimeSpan.FromSeconds(10);

    /// <summary>A case still running after this is taken for one that never ends, and the run stops.</summary>
    static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(120);

    const int ExamplesKept = 5;

    readonly Dictionary<string, List<string>> cases = new()
    {
        ["careers lost"] = [],
        ["crashes"] = [],
        ["hangs"] = [],
        ["out-of-range values accepted"] = [],
        ["real saves refused"] = [],
        ["runs past the memory limit"] = [],
    };

    /// <summary>The peak of the process's memory so far, read after each case.</summary>
    public long MostMemory { get; private set; }

    public int Total => cases.Values.Sum(list => list.Count);

    public void CareerLost(string what) => cases["careers lost"].Add(what);

    public void Crash(string what) => cases["crashes"].Add(what);

    public void OutOfRange(string what) => cases["out-of-range values accepted"].Add(what);

    public void RealRefused(string what) => cases["real saves refused"].Add(what);

    /// <summary>Counts the run once if its memory went past the limit.</summary>
    public void Memory(long limit)
    {
        if (MostMemory >= limit)
            cases["runs past the memory limit"].Add($"{MostMemory / (1024 * 1024)} MB at most");
    }

    /// <summary>Runs one case, counting what it throws and how long it takes, then looks at the memory.</summary>
    public void Time(string what, Action run)
    {
        using var watchdog = new Timer(
            _ =>
            {
                Console.WriteLine($"fuzz: {what} has run for {GiveUp.TotalSeconds:0} s and is taken for a hang.");
                Environment.Exit(1);
            },
            null,
            GiveUp,
            Timeout.InfiniteTimeSpan
        );
        var started = Stopwatch.GetTimestamp();
        try
        {
            run();
        }
        catch (Exception error)
        {
            Crash($"{what}: {error.GetType().Name}: {error.Message}\n{error.StackTrace}");
        }
        var took = Stopwatch.GetElapsedTime(started);
        if (took > LongestCase)
            cases["hangs"].Add($"{what} took {took.TotalSeconds:0.0} s");
        using var process = Process.GetCurrentProcess();
        MostMemory = Math.Max(MostMemory, process.PeakWorkingSet64);
    }

    public void Print()
    {
        foreach (var (kind, list) in cases)
        foreach (var example in list.Take(ExamplesKept))
            Console.WriteLine($"{kind}: {example}");
    }

    /// <summary>The counts, in the order of the promise.</summary>
    public string Figures =>
        string.Join(", ", cases.Select(kind => $"{kind.Value.Count} {kind.Key}"))
        + $", at most {MostMemory / (1024 * 1024)} MB of memory";
}
