/*
 * Offers the outlines command, which has three ways to run: checking the game's outlines, writing
 * the detailed coasts, or tracing everything anew. Tracing drafts rings from the atlas, lets
 * OutlineFitter change them in place and writes them as rows of text, with an extra row for a
 * country that has a variant. Each way returns 0 on success and 1 otherwise.
 */
namespace Orvanta.Tools;

/// <summary>Traces the world map's outlines from Natural Earth, or checks the ones that the game holds.</summary>
internal sealed class OutlinesCommand : IToolCommand
{
    const string Folder = "tools/Orvanta.Tools/Outlines";
    const string OutlineFile = "src/Orvanta.Screens/Map/Data/outlines.txt";

    static readonly string[] Heading =
    [
        "# The world map's countries in drawing order, traced from Natural Earth (public domain).",
        "# Written by the outlines tool: change its tables, not this file.",
        "# id | name | scenario | label | label size | label position | border | one cell per polygon, the main one first",
    ];

    public Command Create()
    {
        var check = new Option<bool>("--check")
        {
            Description = "Only check the game's outlines and detailed coasts; needs no download.",
        };
        var coasts = new Option<bool>("--coasts")
        {
            Description = "Only write the detailed coasts, which needs no fitting.",
        };
        var command = new Command("outlines", "Traces the outlines of the world map. Takes a few minutes.")
        {
            check,
            coasts,
        };
        // With both options given, the check wins and nothing is written.
        command.SetAction(result =>
            result.GetValue(check) ? OutlineCheck.Run(OutlinePlan.ReadAll())
            : result.GetValue(coasts) ? WriteCoasts()
            : Trace()
        );
        return command;
    }

    /// <summary>
    /// OutlineCheck compares outlines through this text too, so two outlines are equal when their
    /// vertices agree in order and starting point.
    /// </summary>
    public static string Cells(IEnumerable<Vertex[]> polygons) =>
        string.Join(" | ", polygons.Select(ring => string.Join(' ', ring)));

    /// <summary>
    /// Returns null after telling the user what to run, so callers only have to stop with exit code
    /// 1.
    /// </summary>
    static string? AtlasFile(string scale)
    {
        var source = Repository.PathOf($"{Folder}/node_modules/world-atlas/countries-{scale}.json");
        if (File.Exists(source))
            return source;
        Console.WriteLine($"The atlas is missing: run \"npm ci --ignore-scripts\" in {Folder}.");
        return null;
    }

    /// <summary>The detailed coasts come from the finest scale, which has ten times the vertices of the one traced.</summary>
    static int WriteCoasts()
    {
        if (AtlasFile("10m") is not { } source)
            return 1;
        Coasts.Write(source, OutlinePlan.ReadAll());
        Console.WriteLine($"Wrote {Coasts.OutputFile}");
        return 0;
    }

    static int Trace()
    {
        if (AtlasFile("50m") is not { } source)
            return 1;
        var atlas = new Atlas(source);
        // Draft yields the polygons with the most vertices first, so they are sorted back by
        // index: a polygon's place in the row is its only identity in the file.
        var rings = OutlinePlan
            .ReadAll()
            .SelectMany(plan => Ring.Draft(plan, atlas).OrderBy(ring => ring.Index))
            .ToList();
        new OutlineFitter(atlas, rings).Fit();

        // Grouping keeps the order of first appearance, so countries stay in drawing order and
        // polygons in index order. ToArray turns each ring until its fixed vertices stand at their
        // indexes.
        var rows = rings
            .GroupBy(ring => ring.Plan, ring => ring.ToArray())
            .SelectMany(country => Rows(country.Key, [.. country]));
        // The empty last item ends the file with a line break. The file is written even when some
        // rings missed their count; those are listed next and make the exit code 1.
        File.WriteAllText(Repository.PathOf(OutlineFile), string.Join('\n', [.. Heading, .. rows, ""]));

        var unmet = rings.FindAll(ring => ring.Vertices.Count != ring.Wanted);
        foreach (var ring in unmet)
            Console.WriteLine(
                $"{ring.Plan.Name}: polygon {ring.Index} has {ring.Vertices.Count} vertices, not {ring.Wanted}"
            );
        Console.WriteLine($"Wrote {rings.Count} polygons to {OutlineFile}; {unmet.Count} findings");
        // The coasts are matched against the outlines that the game holds, which change only with the next build.
        Console.WriteLine("Build again and run \"outlines --coasts\" to match the detailed coasts to them.");
        return unmet.Count == 0 ? 0 : 1;
    }

    static IEnumerable<string> Rows(OutlinePlan plan, List<Vertex[]> polygons)
    {
        string Row(object scenario, List<Vertex[]> drawn) =>
            $"{plan.Id} | {plan.Name} | {scenario} | {string.Join(" | ", plan.Style)} | {Cells(drawn)}";

        // The usual outline comes first, and the variant is applied to those same fitted polygons,
        // so both rows agree outside the stretch that differs.
        yield return Row(GameMapDraw.AnyScenario, polygons);
        if (plan.Variant is { } variant)
            yield return Row(variant.Scenario, variant.ApplyTo(polygons));
    }
}
