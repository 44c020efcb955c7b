namespace Orvanta.Core;

/// <summary>Puts whole sentences, or a caption and what follows it, one after another.</summary>
public static class Prose
{
    /// <summary>
    /// Joins with a space, except after a full-width stop or colon: Chinese and Japanese leave no space there, and a
    /// sentence that has fallen back to English still gets its own.
    /// </summary>
    public static string Join(params IEnumerable<string> parts) =>
        parts
            .Where(part => part.Length > 0)
            .Aggregate("", (text, part) => text.Length == 0 || FullWidth(text[^1]) ? text + part : $"{text} {part}");

    static bool FullWidth(char last) => last is '。' or '：' or '！' or '？' or '」' or '）' or '；';
}
