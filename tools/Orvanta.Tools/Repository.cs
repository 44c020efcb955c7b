/*
 * Finds the repository's root by climbing from the program's own folder, not the working
 * directory, to the nearest folder that holds Orvanta.slnx.
 */
namespace Orvanta.Tools;

/// <summary>The source tree that the asset makers write into.</summary>
internal static class Repository
{
    /// <summary>
    /// The result is not checked for existence, and a rooted argument would replace the root
    /// altogether.
    /// </summary>
    public static string PathOf(string relativePath)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Orvanta.slnx")))
            folder = folder.Parent;
        return Path.Combine(
            folder?.FullName ?? throw new DirectoryNotFoundException("The tools must run from inside the repository."),
            relativePath
        );
    }
}
