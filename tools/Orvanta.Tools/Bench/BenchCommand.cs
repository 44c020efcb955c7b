/*
 * Collects the figures of the rules, the launch and the window in one lazy sequence, prints each
 * as it arrives and turns the number of missed targets into the exit code. The launch and the
 * window benchmarks share one staged folder, while the rules have their own.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Orvanta.Desktop;

namespace Orvanta.Tools;

/// <summary>The game's speed and size against their targets. scripts/bench publishes what it needs and runs it.</summary>
internal sealed class BenchCommand : IToolCommand
{
    public Command Create()
    {
        var game = new Option<FileInfo>("--game")
        {
            Description = "The published program, for the launch time.",
            Required = true,
        };
        var command = new Command(
            "bench",
            "Prints each figure of speed beside its target and its floor. Needs a display."
        )
        {
            game,
        };
        command.SetAction(given =>
        {
            var missed = 0;
            foreach (var figure in Measure(given.GetRequiredValue(game).FullName))
            {
                Console.WriteLine(figure);
                missed += figure.IsMet ? 0 : 1;
            }
            Console.WriteLine($"bench: {missed} targets missed");
            return missed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Each stage begins only when the one before has been read to its end, so the launches are
    /// timed before this process opens its own window. The scratch folders last until the
    /// enumeration finishes.
    /// </summary>
    static IEnumerable<Measurement> Measure(string game)
    {
        using ScratchFolder rules = new(),
            staged = new();
        foreach (var figure in RulesBench.Measure(rules.Path))
            yield return figure;
        yield return LaunchBench.Measure(game, staged.Path);

        using var window = new GameWindow(NullLogger.Instance);
        using var audio = SdlAudioDevice.Open(NullLogger.Instance);
        SoundManager.Output = audio;
        foreach (var figure in new WindowBench(window, staged.Path).Measure())
            yield return figure;
    }
}
