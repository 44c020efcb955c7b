using System.Text;

namespace Orvanta.Core;

/// <summary>Makes a text from a service fit to show and to save, whatever the service sent.</summary>
public static class OutsideText
{
    /// <summary>A person's name is laid out on one line of a card.</summary>
    public const int LongestName = 40;

    /// <summary>
    /// Keeps the letters and the line breaks. Controls and the characters that turn the order of a line (U+202A to
    /// U+202E, U+2066 to U+2069) would reorder the game's own words around the text or hide part of it; a half of a
    /// surrogate pair could not be saved. A tab reads as a blank, and a line break in any form as a line feed.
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
            else if (!char.IsControl(character) && !char.IsSurrogate(character) && !TurnsTheLine(character))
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

    static bool TurnsTheLine(char character) =>
        character is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
