using System.Collections.Concurrent;
using System.Globalization;

namespace Orvanta.Core;

/// <summary>
/// Lists of names in the order of the player's language: by the language's own collation, which the platform's
/// Unicode library gives (Chinese by pinyin, Korean by its letters, Swedish with å after z), and where a name's
/// letters do not tell its place, as with Japanese kanji, by the reading that the language's data gives it.
/// </summary>
public static class Alphabet
{
    static readonly ConcurrentDictionary<string, CompareInfo> Comparers = [];

    static readonly Lazy<ILookup<string, string[]>> Readings = new(() =>
        EmbeddedTable.Read("readings.txt").ToLookup(row => row[0])
    );

    // How a Chinese name is typed on a pinyin keyboard. It spells a name only, and leaves its place in the order to the
    // language's own collation.
    static readonly Lazy<ILookup<string, string[]>> Pinyin = new(() =>
        EmbeddedTable.Read("pinyin.txt").ToLookup(row => row[0])
    );

    /// <summary>The items in the order of their names in the player's language.</summary>
    public static List<T> InOrder<T>(this IEnumerable<T> items, Func<T, string> name) =>
        InOrder(items, name, Language.Instance.Chosen);

    public static List<T> InOrder<T>(IEnumerable<T> items, Func<T, string> name, InterfaceLanguage language)
    {
        var readings = Readings.Value[language.Code].ToDictionary(row => row[1], row => row[2]);
        var compare = Of(language);
        // A sort key is made once for each name, so that the collation runs once a name and not once a comparison.
        return
        [
            .. items
                .Select(item => (Item: item, Name: name(item)))
                .Select(named =>
                    (
                        named.Item,
                        named.Name,
                        Key: compare.GetSortKey(readings.GetValueOrDefault(named.Name, named.Name), Loosely)
                    )
                )
                .OrderBy(named => named.Key, Comparer<SortKey>.Create(SortKey.Compare))
                .ThenBy(named => named.Name, StringComparer.Ordinal)
                .Select(named => named.Item),
        ];
    }

    /// <summary>
    /// A name as it is written and, where the language's data gives one, as it is read; a Korean name also by the
    /// first consonants of its syllables, which a Korean keyboard types on its own before the syllable is whole, and a
    /// Chinese name by its pinyin.
    /// </summary>
    public static IEnumerable<string> Spellings(string name, InterfaceLanguage language)
    {
        string[] spellings = Readings.Value[language.Code].FirstOrDefault(row => row[1] == name) is { } reading
            ? [name, reading[2]]
            : [name];
        if (Pinyin.Value[language.Code].FirstOrDefault(row => row[1] == name) is { } pinyin)
            spellings = [.. spellings, pinyin[2]];
        return language.Code == "ko" && Initials(name) is { Length: > 0 } initials
            ? [.. spellings, initials]
            : spellings;
    }

    // The consonants that begin syllables, in the order of the syllables' code points, as the keyboard writes them.
    const string Consonants = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ";

    // A Hangul syllable is numbered from 가 by its first consonant, then its vowel (21) and its last consonant (28).
    const int SyllablesPerConsonant = 21 * 28;

    /// <summary>The first consonant of each syllable of a Korean name, up to its first letter of another kind.</summary>
    public static string Initials(string name) =>
        string.Concat(
            name.TakeWhile(letter => letter is (>= '가' and <= '힣') or ' ')
                .Where(letter => letter != ' ')
                .Select(letter => Consonants[(letter - '가') / SyllablesPerConsonant])
        );

    /// <summary>Countries in the order of their names in the player's language.</summary>
    public static List<int> Countries(IEnumerable<int> countries) => countries.InOrder(Map.CountryText);

    // Hiragana and katakana, and letters of full and half width, are the same letters to an index, so a reading in
    // hiragana takes its place among names written in katakana; the platform tells them apart unless asked not to.
    const CompareOptions Loosely =
        CompareOptions.IgnoreCase | CompareOptions.IgnoreKanaType | CompareOptions.IgnoreWidth;

    static CompareInfo Of(InterfaceLanguage language) =>
        Comparers.GetOrAdd(language.Code, code => CultureInfo.GetCultureInfo(code).CompareInfo);
}
