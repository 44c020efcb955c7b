/*
 * Turns the command's options into a seeded game in a scratch folder, with no AI service, a
 * loopback one or one at a given address, and lets the automatic diplomat play it year by year.
 * Broken invariants, exceptions and malformed prompts are gathered as findings. They are printed
 * at the end, and a single one makes the exit code 1.
 */
namespace Orvanta.Tools;

/// <summary>Plays a whole career through the real panels.</summary>
internal sealed class CareerCommand : IToolCommand
{
    public Command Create()
    {
        var seed = Options.Seed();
        var difficulty = Options.Difficulty();
        var years = Options.Number(
            "--years",
            "Stops after this many years, if the career lasts that long.",
            1000,
            1,
            1000
        );
        var withService = new Option<bool>("--ai")
        {
            Description = "Plays with a stand-in AI service on this computer, or the service at --address.",
        };
        var answers = new Option<string>("--answers")
        {
            Description =
                "How the stand-in answers: "
                + string.Join(", ", ServiceAnswers.All.Select(way => $"\"{way.Name}\""))
                + "; or \"refused\", as a computer that takes no connection.",
            DefaultValueFactory = _ => "good",
        };
        // "refused" is added by hand because it is no way of answering: it means that no server is
        // started at all.
        answers.AcceptOnlyFromAmong([.. ServiceAnswers.All.Select(way => way.Name), "refused"]);
        var address = new Option<string?>("--address")
        {
            Description = $"The AI service to play against, with the key in {KeyVariable} if it needs one.",
        };
        var language = Options.Number(
            "--language",
            "The number of the language to play in; 1 is English.",
            InterfaceLanguage.English,
            1,
            InterfaceLanguage.All[^1].Number
        );
        // The range only bounds the number by the last language's, so this refuses gaps within it.
        // Input that is not a single whole number is passed over here.
        language.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number))
                if (InterfaceLanguage.All.All(known => known.Number != number))
                    given.AddError($"No language has the number {number}.");
        });
        var keep = Options.Keep();
        var command = new Command("career", "Plays as a sensible player until the game ends.")
        {
            seed,
            difficulty,
            years,
            withService,
            answers,
            address,
            language,
            keep,
        };
        command.SetAction(given =>
        {
            var elsewhere = given.GetValue(address);
            var way = given.GetValue(answers)!;
            using var data = new ScratchFolder();
            // The loopback server exists only with --ai, without --address and with an answer
            // other than "refused".
            using var server =
                given.GetValue(withService) && elsewhere is null && way != "refused" ? new LoopbackServer() : null;
            if (server is not null)
                server.Otherwise = ServiceAnswers.Named(way).Answer;
            // An address wins, even without --ai. Next comes the loopback server; if there is
            // none, --ai can only mean "refused", and without it the empty address stands for no
            // service.
            var service =
                elsewhere ?? server?.Address ?? (given.GetValue(withService) ? LoopbackServer.RefusingAddress : "");
            FrameContext.Install();
            Start(
                new(data.Path)
                {
                    Random = new(given.GetValue(seed)),
                    Settings = new()
                    {
                        AiAddress = service,
                        chatGPTAPIKey = elsewhere is null ? "" : Environment.GetEnvironmentVariable(KeyVariable) ?? "",
                    },
                }
            );
            var kept = given.GetValue(keep);
            // Seed 7 at difficulty 2 with a service gives "career-seed7-difficulty2-ai", to which
            // "-year10" or "-end" is added when a save is kept.
            var name =
                $"career-seed{given.GetValue(seed)}-difficulty{given.GetValue(difficulty)}"
                + (service == "" ? "" : "-ai");
            return Run(
                given.GetValue(difficulty),
                given.GetValue(years),
                InterfaceLanguage.Of(given.GetValue(language)),
                server,
                year => Options.KeepSave(kept, year is { } at ? $"{name}-year{at}" : $"{name}-end")
            );
        });
        return command;
    }

    /// <summary>Where the key of a service at another address is read from; it is never shown.</summary>
    const string KeyVariable = "ORVANTA_AI_KEY";

    /// <param name="keep">Keeps the save after the first year and every tenth, and at the last (null).</param>
    static int Run(int difficulty, int years, InterfaceLanguage language, LoopbackServer? server, Action<int?> keep)
    {
        var diplomat = new Diplomat(new());
        List<string> findings = [];
        var year = 0;
        try
        {
            diplomat.BeginCareer(difficulty, language);
            // Stops at the game's end, at the limit of years, or after the first year that yields
            // a finding, so that the last save kept lies close to the trouble.
            while (!diplomat.HasEnded && year < years && findings.Count == 0)
            {
                // The year is raised before it is multiplied, so the first round plays until day
                // 365 and the second until day 730. A career that ends midway still counts that
                // year.
                diplomat.PlayUntil(day: ++year * 365);
                Console.WriteLine($"Year {year}: {Diplomat.Standing()}");
                if (year == 1 || year % 10 == 0)
                    keep(year);
                findings.AddRange(WorldInvariants.Violations());
            }
        }
        catch (Exception error)
        {
            // An exception becomes a finding instead of ending the command, so the last save is
            // still kept and the summary still printed.
            findings.Add($"Day {Qv.totalDaysUsed}: {error}");
        }

        keep(null);
        // A brace left in a prompt is reported as a finding. Only the loopback server records
        // requests, so a career played without it adds nothing here.
        findings.AddRange(
            (server?.Requests ?? [])
                .Where(request => request.Prompt.Contains('{'))
                .Select(request => $"A prompt holds a brace: {request.Prompt}")
        );
        findings.ForEach(Console.WriteLine);
        var ending = diplomat.HasEnded ? Map.goalDataText(Qv.GameEndStatus).Replace("\n", ": ") : "Still running";
        Console.WriteLine(
            $"career: {ending}, in year {year}; {server?.Requests.Count ?? 0} AI requests, {findings.Count} findings"
        );
        return findings.Count == 0 ? 0 : 1;
    }
}
