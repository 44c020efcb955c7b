/*
 * Times a launch as the span from starting a process to finding the agreed text in its log. This
 * tool's own executable, started with the bare window's argument, writes the same text to the same
 * log, so one method times both it and the game.
 */
using System.Diagnostics;

namespace Orvanta.Tools;

/// <summary>Starts the published game on a saved career, and waits for its log to say that the start screen is up.</summary>
internal static class LaunchBench
{
    public const string LogFile = "Orvanta.log";
    public const string Started = "has started";

    const int Launches = 5;

    public static Measurement Measure(string game, string folder)
    {
        StagedCareer.Load(folder);
        // The list runs the launches once; left lazy, each median below would launch everything
        // again. The target follows the machine: a bare median of 150 ms allows the game 300 ms.
        var runs = Enumerable
            .Range(0, Launches)
            .Select(_ =>
                (Bare: Launch(folder, Environment.ProcessPath!, BareWindow.Argument), Game: Launch(folder, game))
            )
            .ToList();
        var floor = runs.Select(run => run.Bare).Median();
        return new(
            "launch to the start screen, pictures and all",
            runs.Select(run => run.Game).Median(),
            2 * floor,
            "ms",
            floor,
            "a bare SDL window"
        );
    }

    static double Launch(string folder, string program, params string[] arguments)
    {
        var log = Path.Combine(folder, LogFile);
        // A log left by the launch before would end the wait at once.
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { Environment = { ["ORVANTA_DATA_DIR"] = folder } }
        )!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(Started, StringComparison.Ordinal))
            {
                if (clock.Elapsed > TimeSpan.FromSeconds(30))
                    throw new TimeoutException($"{program} did not start.");
                Thread.Sleep(2);
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Runs after a timeout too. Waiting for the exit keeps one launch from overlapping the
            // next.
            process.Kill();
            process.WaitForExit();
        }
    }
}
