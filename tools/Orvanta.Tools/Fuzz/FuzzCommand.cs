/*
 * Runs the whole fuzzer from the command line: damaged saves first, then hostile replies. Create
 * declares the options and passes their values to Run, which gives both halves the same seed and
 * one shared Findings. Run then prints the examples and the totals, and its result becomes the
 * exit code.
 */
namespace Orvanta.Tools;

internal sealed class FuzzCommand : IToolCommand
{
    /// <summary>The most memory that the game may take while it reads hostile input.</summary>
    const long MemoryLimit = 500L * 1024 * 1024;

    public Command Create()
    {
        var seed = Options.Seed();
        var saves = Options.Number("--saves", "How many damaged saves are loaded.", 5_000, 0, int.MaxValue);
        var replies = Options.Number("--replies", "How many hostile replies are served.", 2_000, 0, int.MaxValue);
        var days = Options.Number("--days", "How many days are played for the save that is damaged.", 120, 1, 3650);
        var command = new Command(
            "fuzz",
            "Loads damaged copies of a played save and serves hostile replies from a server on this computer."
        )
        {
            seed,
            saves,
            replies,
            days,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(saves), given.GetValue(replies), given.GetValue(days))
        );
        return command;
    }

    /// <returns>0 exactly when every count of the findings is 0.</returns>
    static int Run(int seed, int saves, int replies, int days)
    {
        var findings = new Findings();
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        // A fault outside a single case is counted as a crash, so the totals are still printed and
        // the exit code is 1.
        try
        {
            // Each half has a scratch folder of its own, so no save or settings file of the first
            // is read by the second.
            using (var data = new ScratchFolder())
            {
                var fuzz = new SaveFuzz(seed, data.Path, findings);
                var played = fuzz.Play(days);
                Console.WriteLine($"fuzz: a career of {days} days, saved in {played.Length} bytes");
                // The undamaged saves go first, while no damaged copy has yet been loaded.
                fuzz.LoadReal(played);
                Console.WriteLine($"fuzz: {fuzz.RealLoaded} saves of real play loaded");
                fuzz.Run(played, saves);
                Console.WriteLine(
                    $"fuzz: {saves} saves, {fuzz.Refused} moved aside, {fuzz.Accepted} played on; {fuzz.Unplayable} of a kind that play never makes, {fuzz.StandIns} things that are no file or too large"
                );
            }
            // Disposal runs in reverse order: the servers stop before their folder goes.
            using (var data = new ScratchFolder())
            using (var fuzz = new ReplyFuzz(seed, data.Path, findings))
            {
                fuzz.Run(replies);
                Console.WriteLine($"fuzz: {replies} hostile replies");
            }
        }
        catch (Exception error)
        {
            // Outside any one case: the career to damage, or the service, could not be made.
            findings.Crash($"the run itself: {error.GetType().Name}: {error.Message}\n{error.StackTrace}");
        }
        // This may add a finding, so it has to come before Print and Total.
        findings.Memory(MemoryLimit);

        findings.Print();
        var took = System.Diagnostics.Stopwatch.GetElapsedTime(started);
        Console.WriteLine($"fuzz: seed {seed}, {findings.Figures}, in {took.TotalSeconds:0} s");
        return findings.Total == 0 ? 0 : 1;
    }
}
