using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Orvanta.Tools;

/// <summary>
/// Each language calls the game's own things by one word each: a conference is never named as a meeting is, nor the
/// top level two ways. A glossary per language, beside its file, gives the word for each English term and the words
/// that must not stand for it.
/// </summary>
public sealed class GlossaryCheck : ILintCheck
{
    /// <summary>One term of a language's glossary.</summary>
    /// <param name="English">The English term, matched as a word, in the singular or plural.</param>
    /// <param name="Words">The language's word or the stem of its forms, and its alternatives.</param>
    /// <param name="Wrong">The words the language must not use for it.</param>
    public sealed record Term(string English, string[] Words, string[] Wrong)
    {
        public bool IsIn(string english) =>
            Regex.IsMatch(english, $@"\b{Regex.Escape(English)}(s|es)?\b", RegexOptions.IgnoreCase);
    }

    public IEnumerable<string> Findings()
    {
        var english = Read(InterfaceLanguage.Of(InterfaceLanguage.English));
        foreach (var language in InterfaceLanguage.All)
        {
            var path = PathOf(language);
            if (!File.Exists(path))
                continue;
            var glossary = Parse(File.ReadLines(path));
            foreach (var ((name, own), source) in Read(language).Zip(english))
                if (own.Length > 0 && Fault(source.Text, own, glossary, language) is { } fault)
                    yield return $"{language.Code} {name}: {fault}";
        }
    }

    public static string PathOf(InterfaceLanguage language) =>
        Repository.PathOf(Path.Combine("assets", "Languages", "Glossary", language.Code + ".txt"));

    public static List<Term> Parse(IEnumerable<string> lines) =>
        [
            .. lines
                .Where(line => line.Trim() is not ("" or ['#', ..]))
                .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
                .Select(cells => new Term(
                    cells[0],
                    Words(cells.ElementAtOrDefault(1), '/'),
                    Words(cells.ElementAtOrDefault(2), ',')
                )),
        ];

    static string[] Words(string? cell, char separator) =>
        cell?.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// What is wrong with a translation against the glossary, or null: a word that must not stand for a term its
    /// English uses, or a short label that leaves the term's word out. The words of the terms it uses are set aside
    /// before the wrong ones are sought, so that a word may hold another, as 国際会議 holds 会議.
    /// </summary>
    public static string? Fault(string english, string own, IReadOnlyList<Term> glossary, InterfaceLanguage language)
    {
        var compare = CultureInfo.GetCultureInfo(language.Code).CompareInfo;
        const CompareOptions Loosely =
            CompareOptions.IgnoreCase
            | CompareOptions.IgnoreNonSpace
            | CompareOptions.IgnoreKanaType
            | CompareOptions.IgnoreWidth;
        var text = own.Replace("\u200B", "", StringComparison.Ordinal);
        var used = glossary.Where(term => term.IsIn(english)).ToList();
        if (LanguageCheck.IsShortLabel(english))
            foreach (var term in used)
                if (term.Words.Length > 0 && !term.Words.Any(word => compare.IndexOf(text, word, Loosely) >= 0))
                    return $"names the {term.English} without its word, {string.Join(" or ", term.Words)}";
        var rest = text;
        foreach (var word in used.SelectMany(term => term.Words).OrderByDescending(word => word.Length))
            for (var at = compare.IndexOf(rest, word, Loosely); at >= 0; at = compare.IndexOf(rest, word, Loosely))
                rest = rest.Remove(at, word.Length).Insert(at, " ");
        foreach (var term in used)
            if (term.Wrong.FirstOrDefault(word => compare.IndexOf(rest, word, Loosely) >= 0) is { } wrong)
                return $"says {wrong} for the {term.English}, which the glossary calls {string.Join(" or ", term.Words)}";
        return null;
    }

    static List<(string Name, string Text)> Read(InterfaceLanguage language) =>
        [
            .. XDocument
                .Load(language.FilePath)
                .Root!.Elements()
                .Select(entry => ((string?)entry.Attribute("name") ?? "", entry.Value)),
        ];
}
