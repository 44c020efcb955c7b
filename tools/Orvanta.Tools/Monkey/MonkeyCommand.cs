/*
 * Offers the monkey as a command: Create declares the options, and Run plays until there is a
 * finding or the steps are used up, then prints the last moves if something was found, the panels
 * that were not reached and a summary. The exit code is 1 for a finding and 0 otherwise.
 */
namespace Orvanta.Tools;

internal sealed class MonkeyCommand : IToolCommand
{
    public Command Create()
    {
        var seed = Options.Seed();
        var steps = Options.Number("--steps", "How many things the monkey does.", 10_000, 1, int.MaxValue);
        var keep = Options.Keep();
        var command = new Command(
            "monkey",
            "Plays at random, against an unreliable service, and stops at the first fault."
        )
        {
            seed,
            steps,
            keep,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(steps), given.GetValue(keep)));
        return command;
    }

    static int Run(int seed, int steps, DirectoryInfo? keep)
    {
        using var data = new ScratchFolder();
        // Declared after the folder, so it is disposed before the folder it plays in.
        using var monkey = new Monkey(seed, data.Path);
        var step = 0;
        string? finding = null;
        while (finding is null && step < steps)
        {
            // Counted before the move, so that on a finding it is the number to give --steps for a
            // replay that ends on the same move.
            step++;
            finding = monkey.Step();

            // The monkey starts over now and then, so the last career it played is kept as it goes.
            if (step % 1000 == 0 && Db.verifyPlayingGame() > 0)
                Options.KeepSave(keep, $"monkey-seed{seed}");
        }

        if (finding is not null)
            Console.WriteLine(
                $"The last moves:\n  {string.Join("\n  ", monkey.LastMoves)}\nStep {step}: {finding}\nReplay with: monkey --seed {seed} --steps {step}"
            );
        var unseen = GalleryCommand.PanelTypes.Except(monkey.Seen).Select(type => type.Name).ToList();
        Console.WriteLine($"Never reached: {(unseen.Count == 0 ? "nothing" : string.Join(", ", unseen))}");
        Console.WriteLine(
            $"monkey: seed {seed}, {step} steps, {monkey.DaysPassed} days, {monkey.Seen.Count} panels, {(finding is null ? 0 : 1)} findings"
        );
        return finding is null ? 0 : 1;
    }
}
