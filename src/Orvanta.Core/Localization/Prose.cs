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

    /// <summary>
    /// A line someone says, set on its own in the language's quotation marks. Ukrainian puts the full stop of a quoted
    /// sentence outside the marks, and a line that stands alone needs none: «…ми вже на півдорозі», not «…півдорозі.».
    /// A question, an exclamation or a trailing ellipsis keeps its mark inside.
    /// </summary>
    public static string Quoted(string line) =>
        Texts._GAMETEXT11860.Fill(
            ("line", StopsOutsideQuotes.Contains(Language.Instance.Chosen.Code) ? WithoutStop(line) : line)
        );

    static readonly HashSet<string> StopsOutsideQuotes = ["uk"];

    static string WithoutStop(string line)
    {
        var text = line.TrimEnd();
        return text.EndsWith('.') && !text.EndsWith("..", StringComparison.Ordinal) ? text[..^1] : line;
    }

    static bool FullWidth(char last) => last is '。' or '：' or '！' or '？' or '」' or '）' or '；';
}
