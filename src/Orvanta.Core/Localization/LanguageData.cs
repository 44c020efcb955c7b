using System.Xml;

namespace Orvanta.Core;

/// <summary>
/// One interface language's texts, by position. The named members are generated from the English file. A text comes
/// back ready to show, with its line breaks; an entry that the language leaves empty reads as English.
/// </summary>
public sealed partial class LanguageData
{
    public const int EntryCount = 2942;

    readonly string[] entries;
    readonly LanguageData? fallback;

    LanguageData(string[] entries, LanguageData? fallback)
    {
        this.entries = entries;
        this.fallback = fallback;
    }

    public string this[Entry entry] => Has(entry) ? entries[(int)entry] : fallback?[entry] ?? "";

    /// <summary>Whether this language has wording of its own for the entry.</summary>
    public bool Has(Entry entry) => entries[(int)entry].Length > 0;

    /// <exception cref="XmlException">The file is not a whole language table.</exception>
    public static LanguageData parseXmlFile(TextReader xmlData, LanguageData? fallback)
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
        return new(entries, fallback);
    }
}
