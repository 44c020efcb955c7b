using System.Security.Cryptography;
using System.Text;

namespace Orvanta.Tools;

/// <summary>
/// What English each translation was made from: a line per translated entry, its name and a fingerprint of the English
/// it translates, in the order of the language file. The lines live in a file of their own per language, beside the
/// language files, so that two people who mend different entries of one language change different lines.
/// </summary>
public static class Fingerprints
{
    /// <summary>The fingerprint of an English text: the first eight hex digits of its SHA-256.</summary>
    public static string Of(string english) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(english)))[..8];

    public static string PathOf(InterfaceLanguage language) =>
        Repository.PathOf(Path.Combine("assets", "Languages", "Fingerprints", language.Code + ".txt"));

    /// <summary>The fingerprints of a language, by entry name; none when it has no file yet.</summary>
    public static Dictionary<string, string> Read(InterfaceLanguage language)
    {
        var path = PathOf(language);
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path))
            return found;
        foreach (var line in File.ReadLines(path))
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, var print])
                found[name] = print;
        return found;
    }

    /// <summary>Writes a language's fingerprints in the order of its entries.</summary>
    public static void Write(
        InterfaceLanguage language,
        IReadOnlyDictionary<string, string> prints,
        IEnumerable<string> order
    )
    {
        var lines = order.Where(prints.ContainsKey).Select(name => $"{name} {prints[name]}\n");
        File.WriteAllText(PathOf(language), string.Concat(lines));
    }

    public const string Older = "was made from an older English than today's";
    public const string Unrecorded = "records no English that it was made from";

    /// <summary>
    /// What is wrong with a translated entry against the English it should be made from, or null: a translation that
    /// names no English or an English other than today's is older than its English, and in a language on offer an
    /// empty entry shows English to the player.
    /// </summary>
    public static string? Fault(string own, string english, string? print, bool offered) =>
        english.Length == 0 ? null
        : own.Length == 0 ? (offered ? "is empty, so the player reads it in English" : null)
        : print is null ? Unrecorded
        : print != Of(english) ? Older
        : null;
}
