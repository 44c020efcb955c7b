namespace Orvanta.Tools;

/// <summary>
/// The other checks read the language files that the build packed, as the game reads them, while the fingerprints and
/// glossaries are read from the repository. A file edited since the last build would be checked as it was, and pass
/// against a fingerprint it no longer matches: such a file is a finding, so that lint is never run on a stale copy.
/// </summary>
internal sealed class BuiltCopyCheck : ILintCheck
{
    public IEnumerable<string> Findings() =>
        Stale(
                Repository.PathOf(Path.Combine("assets", "Languages")),
                Path.Combine(AppContext.BaseDirectory, "assets", "Languages")
            )
            .Select(name => $"assets/Languages/{name} has changed since the build: build, then lint again");

    /// <summary>The names of the files of <paramref name="source"/> whose packed copy differs or is missing.</summary>
    public static IEnumerable<string> Stale(string source, string packed) =>
        Directory
            .GetFiles(source, "*.xml")
            .Where(file =>
            {
                var copy = Path.Combine(packed, Path.GetFileName(file));
                return !File.Exists(copy) || !File.ReadAllBytes(copy).AsSpan().SequenceEqual(File.ReadAllBytes(file));
            })
            .Select(Path.GetFileName)
            .Order(StringComparer.Ordinal)!;
}
