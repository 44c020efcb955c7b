namespace Orvanta.Tools;

/// <summary>One level's sample line in a language that can be learned.</summary>
internal sealed record Clip(string Path, int Level, string Voice, string Line);

/// <summary>The sound files of the repository and their sources.</summary>
internal static class SoundAssets
{
    public static readonly ParallelOptions AFewAtOnce = new() { MaxDegreeOfParallelism = 3 };

    public static string FileOf(string path) => Repository.PathOf("assets/" + Path.ChangeExtension(path, ".ogg"));

    /// <summary>Every path that the game can ask for and that should have a file.</summary>
    public static List<string> Paths() => [.. Sound.MusicPaths, .. Sound.EffectPaths, .. Clips().Select(c => c.Path)];

    public static List<Arrangement> Arrangements() => Score.ReadAll(Repository.PathOf("assets/Music/Scores"));

    /// <summary>The learning clips of all languages but those that are listed as having no voice.</summary>
    public static List<Clip> Clips()
    {
        var rows = File.ReadLines(Repository.PathOf("assets/SoundsLearning/lines.txt"))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .ToList();
        return
        [
            .. from language in LearningLanguages.Taught
            from level in Enumerable.Range(1, Proficiency.Master)
            let path = LearningLanguages.SampleSound(level, language)
            let row = rows.Find(row => path.StartsWith($"SoundsLearning/{row[0]}_", StringComparison.Ordinal))
                ?? throw new FormatException($"lines.txt has no row for {path}.")
            where row.Length > 1
            select new Clip(path, level, Voice: row[1], Line: row[1 + level]),
        ];
    }
}
