using System.Xml;

namespace Orvanta.Core;

/// <summary>
/// One interface language's texts, by position. The named members are generated from the English file. A text comes
/// back ready to show, with its line breaks; an entry that the language leaves empty reads as English.
/// </summary>
public sealed partial class LanguageData
{
    public const int EntryCount = 2942;

    /// <summary>
    /// Stands in the English prompts for the player's language, so that the service answers in it even where the prompt
    /// itself is not translated. The table fills it; a translated prompt simply names its language.
    /// </summary>
    public const string LanguagePlaceholder = "{language}";

    readonly string[] written;
    readonly string[] entries;

    // Entries that choose by the diplomat's gender are filled as they are read, since most are shown without a fill.
    readonly bool[] addressing;

    LanguageData(string[] written, InterfaceLanguage language, LanguageData? fallback)
    {
        this.written = written;
        entries =
        [
            .. written.Select(
                (text, position) =>
                    (text.Length > 0 ? text : fallback?.written[position] ?? "").Replace(
                        LanguagePlaceholder,
                        language.EnglishName
                    )
            ),
        ];
        addressing = [.. entries.Select(Placeholders.Addresses)];
    }

    public string this[Entry entry] => addressing[(int)entry] ? entries[(int)entry].Fill() : entries[(int)entry];

    /// <summary>Whether this language has wording of its own for the entry.</summary>
    public bool Has(Entry entry) => written[(int)entry].Length > 0;

    /// <exception cref="XmlException">The file is not a whole language table.</exception>
    public static LanguageData parseXmlFile(TextReader xmlData, InterfaceLanguage language, LanguageData? fallback)
    {
        using var reader = XmlReader.Create(xmlData, new() { IgnoreComments = true });
        reader.ReadStartElement("resources");
        var entries = new string[EntryCount];
        for (var position = 0; position < EntryCount; position++)
        {
            if (reader.MoveToContent() != XmlNodeType.Element)
                throw new XmlException($"The file ends after {position} of its {EntryCount} entries.");
            entries[position] = Language.checkLanguageDirection(reader.ReadElementContentAsString());
        }
        return new(entries, language, fallback);
    }
}
