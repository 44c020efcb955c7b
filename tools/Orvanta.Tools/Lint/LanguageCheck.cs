using System.Xml.Linq;

namespace Orvanta.Tools;

/// <summary>Every language file has the English file's entries, in its order and with its placeholders.</summary>
internal sealed class LanguageCheck : ILintCheck
{
    public IEnumerable<string> Findings()
    {
        var english = Read(InterfaceLanguage.Of(InterfaceLanguage.English));
        foreach (var language in InterfaceLanguage.All)
        {
            var entries = Read(language);
            if (entries.Count != LanguageData.EntryCount)
                yield return $"{language.Code}: {entries.Count} entries, not {LanguageData.EntryCount}";
            foreach (var (own, source) in entries.Zip(english))
                if (Fault(own, source) is { } fault)
                    yield return $"{language.Code} {source.Name}: {fault}";

            var inUse = english.Count(entry => entry.Text.Length > 0);
            var translated = entries.Count(entry => entry.Text.Length > 0);
            Console.WriteLine(
                $"{language.Number, 2} {language.Code, -8} {translated, 4} of {inUse} entries, {100 * translated / inUse, 3}%"
            );
        }
    }

    static string? Fault((string Name, string Text) own, (string Name, string Text) source) =>
        own.Name != source.Name ? $"{own.Name} stands in its place"
        : own.Text.Length == 0 ? null
        : source.Text.Length == 0 ? "translates an entry that is not in use"
        : !PlaceholdersOf(own.Text).SetEquals(PlaceholdersOf(source.Text))
            ? "its placeholders differ from the English ones"
        : SceneInspector.Placeholder.Replace(own.Text, "").AsSpan().ContainsAny('{', '}') ? "has a stray brace"
        : own.Text.Contains("\\n") && !source.Text.Contains("\\n") ? "has a line break where the English has none"
        : Paragraph.Of(own.Text, new(Size: 16)).LacksGlyphs ? "has a letter that no packed font can draw"
        : null;

    static HashSet<string> PlaceholdersOf(string text) =>
        [
            .. SceneInspector
                .Placeholder.Matches(text)
                .Select(match => match.Value)
                .Where(name => name != LanguageData.LanguagePlaceholder),
        ];

    static List<(string Name, string Text)> Read(InterfaceLanguage language) =>
        [
            .. XDocument
                .Load(language.FilePath)
                .Root!.Elements()
                .Select(entry => ((string?)entry.Attribute("name") ?? "", entry.Value)),
        ];
}
