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
            Description = "Plays with a stand-in AI service on this computer.",
        };
        var keep = Options.Keep();
        var command = new Command("career", "Plays as a sensible player until the game ends.")
        {
            seed,
            difficulty,
            years,
            withService,
            keep,
        };
        command.SetAction(given =>
        {
            using var data = new ScratchFolder();
            using var server = given.GetValue(withService) ? new LoopbackServer() : null;
            FrameContext.Install();
            Start(
                new(data.Path)
                {
                    Random = new(given.GetValue(seed)),
                    Settings = new() { AiAddress = server?.Address ?? "" },
                }
            );
            var kept = given.GetValue(keep);
            var name =
                $"career-seed{given.GetValue(seed)}-difficulty{given.GetValue(difficulty)}"
                + (server is null ? "" : "-ai");
            return Run(
                given.GetValue(difficulty),
                given.GetValue(years),
                server,
                year => Options.KeepSave(kept, year is { } at ? $"{name}-year{at}" : $"{name}-end")
            );
        });
        return command;
    }

    /// <param name="keep">Keeps the save after the first year and every tenth, and at the last (null).</param>
    static int Run(int difficulty, int years, LoopbackServer? server, Action<int?> keep)
    {
        var diplomat = new Diplomat(new());
        List<string> findings = [];
        var year = 0;
        try
        {
            diplomat.BeginCareer(difficulty);
            while (!diplomat.HasEnded && year < years && findings.Count == 0)
            {
                diplomat.PlayUntil(day: ++year * 365);
                Console.WriteLine($"Year {year}: {Standing()}");
                if (year == 1 || year % 10 == 0)
                    keep(year);
                findings.AddRange(WorldInvariants.Violations());
            }
        }
        catch (Exception error)
        {
            findings.Add($"Day {Qv.totalDaysUsed}: {error}");
        }

        keep(null);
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

    static string Standing() =>
        $"{Ui.Dollars(Qv.Money)}, missions {Db.checkMissionsWithStatus(MissionState.Succeeded)} signed and {Db.checkMissionsWithStatus(MissionState.Failed)} failed, "
        + $"{Db.totalNetworkTable()} contacts; wars {Qv.totalCountriesAtWar}, economy {Qv.globalEconomyStatistics}%, "
        + $"security {Qv.globalSecurityStatistics}%, happiness {Qv.globalHappinessStatistics}%";
}
