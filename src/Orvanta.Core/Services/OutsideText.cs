using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Core;

/// <summary>Makes a text from a service fit to show and to save, whatever the service sent.</summary>
public static partial class OutsideText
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

    /// <summary>
    /// A person's name as a service answered it, or null when the answer is anything else: a name is two or three words
    /// of letters (one in a script that writes names together), begins and ends with a capital where the script has
    /// them, is in the language's script, and holds no quotation mark, figure, stop or fence. Whatever else it is, a
    /// sentence, a story or a comment, it would be saved as a contact and sent in every later prompt about them.
    /// </summary>
    public static string? PersonName(string answer, InterfaceLanguage language)
    {
        var name = Clean(answer).Trim();
        if (name.Length > LongestName || name.Contains('\n') || Writing.IsPlainlyForeign(name, language))
            return null;
        var words = name.Split([' ', '\u3000', '・', '·'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length is 0 or > 3 || !words.All(IsWord))
            return null;
        var scripts = words.SelectMany(word => word.EnumerateRunes()).Select(Writing.Of).OfType<Writing.Script>();
        var script = scripts.First();
        if (words.Length == 1 && !(Writing.WritesNamesTogether(script) && words[0].Length >= 2))
            return null;
        if (Writing.IsCased(script) && !(BeginsWithACapital(words[0]) && BeginsWithACapital(words[^1])))
            return null;
        return string.Join(' ', words);
    }

    /// <summary>
    /// A story as a service answered it, or null when nothing of it can be told: the fences, headings and bold marks
    /// of a chat window go, and so do the words to the reader around the story ("Sure! Here is the scene:", "I hope
    /// this fits!"). A story longer than its screen ends at the last whole sentence that fits. One plainly in another
    /// script than the language's is no story for this player, and one too short to be a scene is none at all.
    /// </summary>
    public static string? Story(string answer, int longest, int shortest, InterfaceLanguage language)
    {
        var text = Clean(answer);
        text = FenceLine().Replace(text, "");
        text = HeadingLine().Replace(text, "").Replace("```", "").Replace("**", "").Trim();
        for (var lead = 0; lead < 3 && WithoutLeadIn(text) is { } shorter; lead++)
            text = shorter;
        for (var closing = 0; closing < 3 && WithoutClosing(text) is { } shorter; closing++)
            text = shorter;
        text = AtSentenceEnd(text.Trim(), longest);
        return text.Length < shortest || Writing.IsPlainlyForeign(text, language) ? null : text;
    }

    // A chat writes these around what it was asked for; the game's prompts ask for the scene alone.
    static readonly string[] LeadIns =
    [
        "Sure",
        "Certainly",
        "Of course",
        "Absolutely",
        "Here is",
        "Here's",
        "Here are",
        "Okay",
        "OK",
        "Great",
    ];
    static readonly string[] Closings =
    [
        "I hope",
        "Hope this",
        "Let me know",
        "Feel free",
        "Would you like",
        "If you would like",
        "If you'd like",
        "If you want",
        "Enjoy",
    ];

    const string Stops = ".!?…。！？؟۔।";
    const string Closers = "\"'”’»」』)）";

    /// <summary>The text without its first line, when that line only announces what follows it.</summary>
    static string? WithoutLeadIn(string text)
    {
        var firstLine = text.IndexOf('\n');
        if (firstLine > 0 && text[..firstLine].TrimEnd() is [.., ':' or '：'] && text[firstLine..].Trim() != "")
            return text[firstLine..].TrimStart();
        if (!StartsWithAny(text, LeadIns))
            return null;
        // It ends at its colon, or with its first sentence, whichever comes first.
        var colon = text.IndexOfAny([':', '：']);
        var sentence = SentenceEnds(text).FirstOrDefault(-1);
        var after =
            colon < 0 ? sentence
            : sentence < 0 ? colon + 1
            : Math.Min(colon + 1, sentence);
        return after < 0 ? null : text[after..].TrimStart();
    }

    /// <summary>The text without its last line or sentence, when that speaks to the one who asked for it.</summary>
    static string? WithoutClosing(string text)
    {
        var lastLine = text.LastIndexOf('\n');
        if (lastLine > 0 && StartsWithAny(text[(lastLine + 1)..].TrimStart(), Closings))
            return text[..lastLine].TrimEnd();
        var starts = SentenceEnds(text).Where(end => end < text.Length).ToList();
        var last = starts.Count > 0 ? starts[^1] : 0;
        return last > 0 && StartsWithAny(text[last..].TrimStart(), Closings) ? text[..last].TrimEnd() : null;
    }

    /// <summary>The text cut, if it must be, after the last sentence that ends within the length; else after a word.</summary>
    static string AtSentenceEnd(string text, int longest)
    {
        if (text.Length <= longest)
            return text;
        var end = SentenceEnds(text).LastOrDefault(end => end <= longest);
        if (end > 0)
            return text[..end].TrimEnd();
        var cut = Cut(text, longest - 1);
        var space = cut.LastIndexOf(' ');
        return (space > 0 ? cut[..space] : cut).TrimEnd() + "…";
    }

    /// <summary>The positions just after each sentence's stop and any quotation marks that close with it.</summary>
    static IEnumerable<int> SentenceEnds(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (!Stops.Contains(text[i]))
                continue;
            var end = i + 1;
            while (end < text.Length && (Stops.Contains(text[end]) || Closers.Contains(text[end])))
                end++;
            // A full-width stop ends its sentence where it stands; a Latin one only before a space, so that 3.5 or
            // "e.g." do not.
            if (end == text.Length || char.IsWhiteSpace(text[end]) || text[i] is '。' or '！' or '？')
                yield return end;
            i = end - 1;
        }
    }

    static bool StartsWithAny(string text, string[] openings) =>
        openings.Any(opening =>
            text.StartsWith(opening, StringComparison.OrdinalIgnoreCase)
            && (text.Length == opening.Length || !char.IsLetter(text[opening.Length]))
        );

    /// <summary>Letters and their marks, joined at most by a hyphen or an apostrophe, as in al-Haddad or O'Brien.</summary>
    static bool IsWord(string word)
    {
        var joinable = false;
        var runes = word.EnumerateRunes().ToList();
        for (var i = 0; i < runes.Count; i++)
        {
            var rune = runes[i];
            if (Rune.IsLetter(rune) || (i > 0 && Writing.IsMark(rune)))
                joinable = true;
            else if (rune.Value is '-' or '\'' or '’' && joinable && i < runes.Count - 1)
                joinable = false;
            else
                return false;
        }
        return joinable;
    }

    static bool BeginsWithACapital(string word) =>
        word.Split(['-', '\'', '’']).Any(part => part.Length > 0 && char.IsUpper(part[0]));

    [GeneratedRegex(@"^[ \t]*```[\w-]*[ \t]*$\n?", RegexOptions.Multiline)]
    private static partial Regex FenceLine();

    [GeneratedRegex(@"^[ \t]*#{1,6}[ \t][^\n]*$\n?", RegexOptions.Multiline)]
    private static partial Regex HeadingLine();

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
