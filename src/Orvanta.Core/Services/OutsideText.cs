using System.Globalization;
using System.Text;

namespace Orvanta.Core;

/// <summary>Makes a text from a service fit to show and to save, whatever the service sent.</summary>
public static class OutsideText
{
    /// <summary>A person's name is laid out on one line of a card.</summary>
    public const int LongestName = 40;

    /// <summary>
    /// Keeps the letters and the line breaks. Controls and the characters that turn the order of a line (U+202A to
    /// U+202E, U+2066 to U+2069, and the marks of a direction, U+200E, U+200F and U+061C) would reorder the game's own
    /// words around the text or hide part of it; a half of a surrogate pair could not be saved. A tab reads as a blank,
    /// and a line break in any form as a line feed.
    /// </summary>
    public static string Clean(string text)
    {
        var kept = new StringBuilder(text.Length);
        var lines = text.ReplaceLineEndings("\n");
        for (var i = 0; i < lines.Length; i++)
        {
            var character = lines[i];
            if (char.IsHighSurrogate(character) && i + 1 < lines.Length && char.IsLowSurrogate(lines[i + 1]))
                kept.Append(character).Append(lines[++i]);
            else if (character is '\n')
                kept.Append(character);
            else if (character is '\t')
                kept.Append(' ');
            else if (
                !char.IsControl(character)
                && !char.IsSurrogate(character)
                && !TurnsTheLine(character)
                && !IsMark(character)
            )
                kept.Append(character);
        }
        return kept.ToString();
    }

    /// <summary>A cleaned text of at most this many characters, cut after a whole letter.</summary>
    public static string Cut(string text, int longest)
    {
        if (text.Length <= longest)
            return text;
        var end = char.IsLowSurrogate(text[longest]) ? longest - 1 : longest;
        return text[..end].TrimEnd();
    }

    /// <summary>A name on one line, of at most <see cref="LongestName"/> characters.</summary>
    public static string Name(string text) => Cut(Clean(text).Replace('\n', ' ').Trim(), LongestName);

    /// <summary>An embedding, an override or an isolate: it turns the order of all that follows it on the line.</summary>
    public static bool TurnsTheLine(char character) =>
        character is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>A mark of a direction, which turns the letters beside it.</summary>
    public static bool IsMark(char character) => character is '\u200E' or '\u200F' or '\u061C';

    /// <summary>Whether a text shows nothing: only blanks and characters that take no room.</summary>
    public static bool IsBlank(string text) =>
        text.All(character =>
            char.IsWhiteSpace(character) || CharUnicodeInfo.GetUnicodeCategory(character) == UnicodeCategory.Format
        );

    /// <summary>
    /// Whether a name could have been typed into a field or taken from a service: on one line, nothing that turns the
    /// line or is no text at all. Blank it may be only where <paramref name="mayBeBlank"/>.
    /// </summary>
    public static bool IsName(string text, bool mayBeBlank) =>
        (mayBeBlank || !IsBlank(text))
        && !text.Any(character =>
            char.IsControl(character) || IsSeparator(character) || TurnsTheLine(character) || IsMark(character)
        );

    /// <summary>
    /// Whether a transcript could have been written by play: lines that end in line breaks, none of the separators
    /// that no keyboard or service brings, nothing that turns the rest of a line. The marks of a direction stay, as the
    /// game's own right-to-left texts set them around a sum of money.
    /// </summary>
    public static bool IsStory(string text) =>
        !text.Any(character =>
            char.IsControl(character) && character is not ('\r' or '\n')
            || IsSeparator(character)
            || TurnsTheLine(character)
        );

    static bool IsSeparator(char character) => character is '\u2028' or '\u2029';
}
