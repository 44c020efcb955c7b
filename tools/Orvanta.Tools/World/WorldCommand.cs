/*
 * Plays a game with nobody at the controls to see whether the world stays consistent. The command
 * passes the data folder and a seeded random source to Start, and Run then creates the career and
 * passes the days one at a time. After each day Check prints what is wrong, and the first day with
 * a finding ends the run. The exit code is 0 only if nothing was found.
 */
using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>Lets a world run with a diplomat who does nothing, and goes on after the career would have ended.</summary>
internal sealed class WorldCommand : IToolCommand
{
    /// <summary>
    /// Serves as the default length of a run and as the interval between the yearly reports.
    /// </summary>
    const int DaysInYear = 365;

    public Command Create()
    {
        var seed = Options.Seed();
        var difficulty = Options.Difficulty();
        var country = Options.Number(
            "--country",
            "The home country's id.",
            CountryId.France,
            1,
            Constants.gameTotalCountries
        );
        var days = Options.Number("--days", "How many days pass.", DaysInYear, 0, int.MaxValue);
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where Save.json is left. A game that is there already is replaced.",
            Required = true,
        };
        var command = new Command("world", "Creates a game, lets days pass and checks the world after each.")
        {
            seed,
            difficulty,
            country,
            days,
            folder,
        };
        command.SetAction(given =>
        {
            Start(new(given.GetRequiredValue(folder)) { Random = new(given.GetValue(seed)) });
            return Run(
                new(
                    Gender.Female,
                    "Ada Marlowe",
                    "Marlowe & Co",
                    given.GetValue(country),
                    given.GetValue(difficulty),
                    SkillId.Charisma
                ),
                given.GetValue(days)
            );
        });
        return command;
    }

    static int Run(CareerChoices choices, int days)
    {
        var frames = FrameContext.Install();
        var creation = Timing.Milliseconds(() => StartNewGame.loadFirstGameData(choices));
        // A new game that is already faulty stops the run before any day passes. With --days 0
        // this is the only check.
        var findings = Check(day: 0);
        List<double> monthEnds = [];
        var day = 0;
        while (day < days && findings == 0)
        {
            // Only the passing of the day is timed; the frame and the check below are left out.
            var took = Timing.Milliseconds(Qv.dayPass);
            // The counter is read after the day has passed. Zero is excluded because it would also
            // pass the remainder test.
            if (Qv.DayPass > 0 && Qv.DayPass % Constants.checkRelationsEveryXDaysPass == 0)
                monthEnds.Add(took);
            frames.RunFrame();
            // Nobody answers the telephone here, so an offer that rang is let go.
            Qv.Line.HangUp();
            // The day is counted before the check, so findings carry the number of the day that
            // has just passed.
            findings += Check(++day);
            if (day % DaysInYear == 0)
                Console.WriteLine($"Year {day / DaysInYear}: {Situation()}");
        }
        // Sorting serves both figures below: the middle entry is the median, the seventh of 12,
        // and the last is the longest.
        monthEnds.Sort();
        Console.WriteLine(
            $"The new game took {creation:0} ms"
                + (
                    monthEnds.Count == 0
                        ? "."
                        : $"; a month's end {monthEnds[monthEnds.Count / 2]:0.0} ms (median), {monthEnds[^1]:0.0} at most."
                )
        );
        // The number of days is what really passed, which is less than was asked for when a
        // finding ended the run early.
        Console.WriteLine($"{day} days passed, {findings} findings. The game is in {SaveManager.pathProd}.");
        return findings == 0 ? 0 : 1;
    }

    /// <summary>
    /// Prints each finding with its day and returns how many there were, which Run uses to decide
    /// whether to go on. A problem reported by the save manager counts as one more finding.
    /// </summary>
    static int Check(int day)
    {
        var findings = WorldInvariants.Violations().ToList();
        if (SaveManager.TakeProblem() is { } problem)
            findings.Add($"The save file has a problem: {problem}.");
        findings.ForEach(finding => Console.WriteLine($"Day {day}: {finding}"));
        return findings.Count;
    }

    static string Situation()
    {
        // This call comes before the figures are read into the text; keep it first.
        Map.worldOverallSituationChecking();
        return $"wars {Qv.totalCountriesAtWar}, economy {Qv.globalEconomyStatistics}%, "
            + $"security {Qv.globalSecurityStatistics}%, happiness {Qv.globalHappinessStatistics}% "
            + $"({Map.worldOverallSituationText(Qv.worldOverallSituation)}); news {Db.checkWorldNewsTable()}, "
            + $"conferences {SaveManager.game.tblConferences.Count}, "
            + $"open missions {Db.checkRelationsMissionsWithStatus(MissionState.Open)}, "
            + $"money {Functions.getFormatedAmount(Qv.Money)}";
    }
}
