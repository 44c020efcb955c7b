namespace Orvanta.Tools;

/// <summary>The sound files of the repository and their sources.</summary>
internal static class SoundAssets
{
    public static readonly ParallelOptions AFewAtOnce = new() { MaxDegreeOfParallelism = 3 };

    public static string FileOf(string path) => Repository.PathOf("assets/" + Path.ChangeExtension(path, ".ogg"));

    public static List<Arrangement> Arrangements() => Score.ReadAll(Repository.PathOf("assets/Music/Scores"));
}
