using System.Globalization;
using System.Text;

namespace Orvanta.Core;

/// <summary>The scripts in which each language is written, by which a text plainly in another language is known.</summary>
public static class Writing
{
    public enum Script
    {
        Latin,
        Greek,
        Cyrillic,
        Armenian,
        Hebrew,
        Arabic,
        Devanagari,
        Bengali,
        Thai,
        Georgian,
        Hangul,
        Hiragana,
        Katakana,
        Han,
        Other,
    }

    static readonly (int First, int Last, Script Script)[] Blocks =
    [
        (0x0041, 0x024F, Script.Latin),
        (0x0370, 0x03FF, Script.Greek),
        (0x0400, 0x052F, Script.Cyrillic),
        (0x0530, 0x058F, Script.Armenian),
        (0x0590, 0x05FF, Script.Hebrew),
        (0x0600, 0x06FF, Script.Arabic),
        (0x0750, 0x077F, Script.Arabic),
        (0x08A0, 0x08FF, Script.Arabic),
        (0x0900, 0x097F, Script.Devanagari),
        (0x0980, 0x09FF, Script.Bengali),
        (0x0E00, 0x0E7F, Script.Thai),
        (0x10A0, 0x10FF, Script.Georgian),
        (0x1100, 0x11FF, Script.Hangul),
        (0x1C90, 0x1CBF, Script.Georgian),
        (0x1E00, 0x1EFF, Script.Latin),
        (0x1F00, 0x1FFF, Script.Greek),
        (0x3040, 0x309F, Script.Hiragana),
        (0x30A0, 0x30FF, Script.Katakana),
        (0x3130, 0x318F, Script.Hangul),
        (0x31F0, 0x31FF, Script.Katakana),
        (0x3400, 0x4DBF, Script.Han),
        (0x4E00, 0x9FFF, Script.Han),
        (0xAC00, 0xD7AF, Script.Hangul),
        (0xF900, 0xFAFF, Script.Han),
        (0xFB1D, 0xFB4F, Script.Hebrew),
        (0xFB50, 0xFDFF, Script.Arabic),
        (0xFE70, 0xFEFF, Script.Arabic),
        (0xFF21, 0xFF5A, Script.Latin),
        (0xFF66, 0xFF9F, Script.Katakana),
        (0x20000, 0x3134F, Script.Han),
    ];

    /// <summary>The script of a letter; null for anything that is no letter, such as a digit, a mark or a stop.</summary>
    public static Script? Of(Rune character)
    {
        if (!Rune.IsLetter(character))
            return null;
        foreach (var (first, last, script) in Blocks)
            if (character.Value >= first && character.Value <= last)
                return script;
        return Script.Other;
    }

    /// <summary>The scripts of a language's own words. Japanese mixes three, and Korean may borrow Chinese characters.</summary>
    public static IReadOnlySet<Script> ScriptsOf(InterfaceLanguage language) =>
        language.Code switch
        {
            "ar" or "fa" or "ur" => Set(Script.Arabic),
            "he" => Set(Script.Hebrew),
            "ru" or "uk" or "bg" => Set(Script.Cyrillic),
            "el" => Set(Script.Greek),
            "bn" => Set(Script.Bengali),
            "hi" => Set(Script.Devanagari),
            "ka" => Set(Script.Georgian),
            "th" => Set(Script.Thai),
            "ko" => Set(Script.Hangul, Script.Han),
            "ja" => Set(Script.Hiragana, Script.Katakana, Script.Han),
            "zh-Hans" or "zh-Hant" => Set(Script.Han),
            _ => Set(Script.Latin),
        };

    /// <summary>
    /// Whether most of a text's letters are of another script than the language's. A name or a word of another script
    /// within the text is no sign; an answer of which the greater part is, is.
    /// </summary>
    public static bool IsPlainlyForeign(string text, InterfaceLanguage language)
    {
        var own = ScriptsOf(language);
        var (letters, ours) = (0, 0);
        foreach (var character in text.EnumerateRunes())
            if (Of(character) is { } script)
            {
                letters++;
                if (own.Contains(script))
                    ours++;
            }
        return letters > 0 && ours * 2 < letters;
    }

    /// <summary>Whether a person's whole name is written as one word in the script, as 山田花子 or 김민준.</summary>
    public static bool WritesNamesTogether(Script script) =>
        script is Script.Han or Script.Hiragana or Script.Katakana or Script.Hangul;

    /// <summary>Whether the script has capital letters, with which a name begins.</summary>
    public static bool IsCased(Script script) =>
        script is Script.Latin or Script.Greek or Script.Cyrillic or Script.Armenian;

    static HashSet<Script> Set(params Script[] scripts) => [.. scripts];

    internal static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
}
