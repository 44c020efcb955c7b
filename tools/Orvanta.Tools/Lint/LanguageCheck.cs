using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Orvanta.Tools;

/// <summary>
/// Every language file has the English file's entries, in its order and with its placeholders, each plural form
/// gives the categories its language needs, a count gives its forms wherever a word agrees with it, each translation
/// was made from today's English, and a language on offer leaves no entry empty.
/// </summary>
public sealed class LanguageCheck : ILintCheck
{
    public IEnumerable<string> Findings()
    {
        var english = Read(InterfaceLanguage.Of(InterfaceLanguage.English));
        var inUse = english.Where(entry => entry.Text.Length > 0).ToList();
        var labels = inUse.Count(entry => IsShortLabel(entry.Text));
        var counting = new Counting(english.Select(entry => entry.Text));
        var counts = english.Select(entry => counting.Of(entry.Text)).ToList();
        Console.WriteLine(
            $"A short label is an English entry of at most {LabelWords} words, a placeholder counting as one, that holds no "
                + "line break and does not end in . ? ! or …; every other entry in use is prose."
        );
        var behind = false;
        foreach (var language in InterfaceLanguage.All)
        {
            var entries = Read(language);
            var rule = PluralRule.Of(language);
            if (entries.Count != LanguageData.EntryCount)
                yield return $"{language.Code}: {entries.Count} entries, not {LanguageData.EntryCount}";
            // The English sets out what counts, in its own forms.
            var isTranslation = language.Number != InterfaceLanguage.English;
            var prints = isTranslation ? Fingerprints.Read(language) : [];
            var offered = menuSelectLanguage.Offered.Contains(language.Number);
            foreach (var ((own, source), counted) in entries.Zip(english).Zip(counts))
                if (
                    (
                        Fault(own, source)
                        ?? (
                            isTranslation
                                ? Fingerprints.Fault(
                                    own.Text,
                                    source.Text,
                                    prints.GetValueOrDefault(source.Name),
                                    offered
                                )
                                : null
                        )
                        ?? FormFault(own.Text, rule)
                        ?? (isTranslation ? CountFault(own.Text, counted, rule) : null)
                        ?? ShareFault(own.Text, language)
                    ) is
                    { } fault
                )
                {
                    behind |= fault == Fingerprints.Older || fault == Fingerprints.Unrecorded;
                    yield return $"{language.Code} {source.Name}: {fault}";
                }
            foreach (
                var name in prints.Keys.Except(
                    entries.Where(entry => entry.Text.Length > 0).Select(entry => entry.Name)
                )
            )
                yield return $"{language.Code} {name}: keeps a fingerprint, but the entry is not translated";

            var done = entries.Zip(english).Where(pair => pair.First.Text.Length > 0 && pair.Second.Text.Length > 0);
            var translated = done.Count();
            var translatedLabels = done.Count(pair => IsShortLabel(pair.Second.Text));
            Console.WriteLine(
                $"{language.Number, 2} {language.Code, -8} {Share(translated, inUse.Count, "entries")} · "
                    + $"{Share(translated - translatedLabels, inUse.Count - labels, "prose")} · "
                    + Share(translatedLabels, labels, "short labels")
            );
        }
        if (behind)
            Console.WriteLine(
                "Bring each translation named as older up to date with its English, then mark it: "
                    + "translated ENTRY... --lang CODE... (docs/ARCHITECTURE.md, Adding a text)."
            );
    }

    static string Share(int part, int whole, string what) => $"{part, 4} of {whole} {what}, {100 * part / whole, 3}%";

    const int LabelWords = 4;

    /// <summary>
    /// Whether an English text is a short label (a button, a caption, a name) rather than prose: a translator can
    /// leave a few labels for later, but not sentences, so lint counts the two apart.
    /// </summary>
    public static bool IsShortLabel(string english)
    {
        if (english.Contains("\\n") || english.TrimEnd() is [.., '.' or '?' or '!' or '…'])
            return false;
        var words = 0;
        var inWord = false;
        for (var i = 0; i < english.Length; i++)
        {
            if (english[i] == '{')
            {
                for (var depth = 0; i < english.Length; i++)
                    if (english[i] == '{')
                        depth++;
                    else if (english[i] == '}' && --depth == 0)
                        break;
                words += inWord ? 0 : 1;
                inWord = true;
            }
            else if (char.IsWhiteSpace(english[i]))
                inWord = false;
            else if (!inWord)
            {
                words++;
                inWord = true;
            }
        }
        return words <= LabelWords;
    }

    public static string? Fault((string Name, string Text) own, (string Name, string Text) source) =>
        own.Name != source.Name ? $"{own.Name} stands in its place"
        : own.Text.Length == 0 ? null
        : source.Text.Length == 0 ? "translates an entry that is not in use"
        : Placeholders.StrayBrace(own.Text) >= 0 ? "has a stray brace"
        : !Named(PlaceholdersOf(own.Text), source).SetEquals(Named(PlaceholdersOf(source.Text), source))
            ? "its placeholders differ from the English ones"
        : own.Text.Contains("\\n") && !source.Text.Contains("\\n") ? "has a line break where the English has none"
        : Paragraph.Of(own.Text, new(Size: 16)).LacksGlyphs ? "has a letter that no packed font can draw"
        : null;

    /// <summary>The names a text fills. Any text may choose by the diplomat's gender, which no caller passes.</summary>
    static HashSet<string> PlaceholdersOf(string text) =>
        [
            .. Placeholders
                .Arguments(text)
                .Select(argument => argument.Name)
                .Where(name => name is not (LanguageName or Placeholders.PlayerGender)),
        ];

    const string LanguageName = "language";

    /// <summary>
    /// Where the English names a person or an office, or is said to the person met, a language may choose by the
    /// person's gender; and where it names the person or the diplomat, a language may speak to them as its speakers
    /// do, by their address.
    /// </summary>
    static HashSet<string> Named(HashSet<string> names, (string Name, string Text) english)
    {
        var source = PlaceholdersOf(english.Text);
        if (
            source.Contains(Placeholders.PersonName)
            || Offices.Contains(english.Name)
            || SpokenTo.Contains(english.Name)
        )
            names.Remove(Placeholders.PersonGender);
        foreach (var (name, address) in Addresses)
            if (source.Contains(name) && names.Remove(address))
                names.Add(name);
        return names;
    }

    static readonly (string Name, string Address)[] Addresses =
    [
        (Placeholders.PersonName, Address.PersonAddress),
        (Address.DiplomatName, Address.DiplomatAddress),
    ];

    static readonly HashSet<string> Offices = [.. Network.OfficeEntries.Select(entry => entry.ToString())];

    // Lines said to a person whom the game fills in, though the English does not name them.
    static readonly HashSet<string> SpokenTo = [.. Conferences.SpokenToPersonMet.Select(entry => entry.ToString())];

    static readonly string[] GenderKeys = ["female", "male", "other"];

    /// <summary>What is wrong with the plural and select forms of a text in a language, or null.</summary>
    public static string? FormFault(string text, PluralRule rule)
    {
        foreach (var argument in Placeholders.Arguments(text))
        {
            var keys = argument.Keys.ToList();
            if (keys.Count != keys.Distinct().Count())
                return $"{argument.Name} gives a form twice";
            if (argument.Kind == Placeholders.Select)
            {
                if (!keys.Contains(PluralRule.Other))
                    return $"{argument.Name} has no other form";
                if (argument.Name.EndsWith("Gender", StringComparison.Ordinal) && keys.Except(GenderKeys).Any())
                    return $"{argument.Name} chooses by {string.Join(", ", keys.Except(GenderKeys))}, not by female, male, other";
            }
            else if (argument.Kind == Placeholders.Plural)
            {
                if (keys.Where(key => !key.StartsWith('=')).Except(rule.Allowed).ToList() is [_, ..] unknown)
                    return $"{argument.Name} gives {string.Join(", ", unknown)}, which the language does not use";
                if (rule.Needs.Except(keys).ToList() is [_, ..] missing)
                    return $"{argument.Name} lacks the forms {string.Join(", ", missing)}";
            }
        }
        return null;
    }

    /// <summary>
    /// What is wrong with the way a text writes its counts, or null: where a word of a language agrees with a count,
    /// the count chooses the word's form, so a count must be a plural. It needs none where nothing agrees with it:
    /// where nothing follows it in its clause ("Days left: 5", "falls by 5."), before a percent sign, or in a
    /// compound ("5-day", "5denní").
    /// </summary>
    public static string? CountFault(string text, IReadOnlySet<string> counts, PluralRule rule)
    {
        if (!rule.NounAgrees || counts.Count == 0)
            return null;
        for (var at = text.IndexOf('{'); at >= 0; at = text.IndexOf('{', at + 1))
        {
            var end = text.IndexOf('}', at);
            if (end < 0)
                break;
            var name = text[(at + 1)..end];
            if (counts.Contains(name) && !AgreesWithNothing(text[(end + 1)..]))
                return $"{name} is a count, but gives no plural forms for the words that agree with it";
        }
        return null;
    }

    /// <summary>
    /// What is wrong with a share that a text writes beside a placeholder, or null: its sign stands where and as the
    /// language's figures put it, so that "+{n}%" reads as the brief's "90 %" does.
    /// </summary>
    public static string? ShareFault(string text, InterfaceLanguage language)
    {
        var shape = Figures.Percent(25, language).Replace("25", "{n}", StringComparison.Ordinal);
        foreach (Match share in ShareBeside.Matches(text))
            if (share.Value.Replace(share.Groups["name"].Value, "n", StringComparison.Ordinal) != shape)
                return $"writes a share as {Shown(share.Value)}, where the language writes {Shown(shape)}";
        return null;

        static string Shown(string share) =>
            share
                .Replace("\u00A0", "[no-break space]", StringComparison.Ordinal)
                .Replace("\u202F", "[narrow no-break space]", StringComparison.Ordinal);
    }

    static readonly Regex ShareBeside = new(@"\{(?<name>\w+)\}[ \u00A0\u202F]?%|%[ \u00A0\u202F]?\{(?<name>\w+)\}");

    static bool AgreesWithNothing(string after) =>
        after is ['-', ..]
        || after.Length > 0 && char.IsLetter(after[0])
        || after.TrimStart(Spaces)
            is ""
                or ['%' or '.' or ',' or '،' or ';' or ':' or ')' or '·' or '/' or '|' or '。' or '，', ..]
                or ['\\', 'n', ..];

    static readonly char[] Spaces = [' ', '\u00A0', '\u202F'];

    static List<(string Name, string Text)> Read(InterfaceLanguage language) =>
        [
            .. XDocument
                .Load(language.FilePath)
                .Root!.Elements()
                .Select(entry => ((string?)entry.Attribute("name") ?? "", entry.Value)),
        ];
}
