/*
 * Runs the lint checks one after another against a game started in a scratch folder, and turns the
 * number of findings into the exit code, 0 for none and 1 otherwise.
 */
namespace Orvanta.Tools;

internal sealed class LintCommand : IToolCommand
{
    public Command Create()
    {
        var command = new Command(
            "lint",
            "Checks the language files, and that every image and sound the game can ask for exists."
        );
        command.SetAction(_ =>
        {
            using var data = new ScratchFolder();
            Start(new(data.Path));
            // The checks yield lazily, so ToList runs them here, while the scratch folder still
            // exists.
            var findings = Discovery.All<ILintCheck>().SelectMany(check => check.Findings()).ToList();
            findings.ForEach(Console.WriteLine);
            Console.WriteLine($"lint: {findings.Count} findings");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
