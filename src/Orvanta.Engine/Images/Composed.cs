using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Engine;

/// <summary>
/// A picture with a head set into it: the picture leaves empty groups, each with the place and size of the head, where
/// the parts of a head go (<c>host-behind</c> for the hair that falls behind the shoulders, <c>host-neck</c>,
/// <c>host-front</c> for the face), and the head's file has the parts as groups of those names (<c>behind</c>...).
/// A meeting room sets the person met into its host so, and a portrait its sitter into the office's dress.
/// </summary>
internal static partial class Composed
{
    const string Joint = "|";

    /// <summary>The name that a picture with a head set into it is drawn and kept by.</summary>
    public static string Of(string scene, string head) => scene + Joint + head;

    public static bool IsComposed(string file) => file.Contains(Joint);

    /// <summary>The picture's SVG with the head's parts in their places and the head's gradients among its own.</summary>
    public static Stream Open(string file) =>
        new MemoryStream(
            Encoding.UTF8.GetBytes(Set(File.ReadAllText(file.Split(Joint)[0]), File.ReadAllText(file.Split(Joint)[1])))
        );

    /// <summary>The text of a picture with the head's parts set in. A place that the head has no part for stays empty.</summary>
    public static string Set(string scene, string head)
    {
        var parts = Part().Matches(head).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        var definitions = Between(head, "<defs>", "</defs>");
        return Slot()
            .Replace(
                scene.Replace("</defs>", definitions + "</defs>"),
                match =>
                    $"<g transform=\"{match.Groups[2].Value}\">{parts.GetValueOrDefault(match.Groups[1].Value)}</g>"
            );
    }

    static string Between(string text, string start, string end)
    {
        var from = text.IndexOf(start, StringComparison.Ordinal);
        var to = text.IndexOf(end, StringComparison.Ordinal);
        return from < 0 || to < from ? "" : text[(from + start.Length)..to];
    }

    [GeneratedRegex("<g id=\"host-([a-z]+)\" transform=\"([^\"]*)\"/>")]
    private static partial Regex Slot();

    // A part ends where the next begins or the file does; the groups of clips inside it have no id.
    [GeneratedRegex("<g id=\"([a-z]+)\">\n(.*?)</g>\n(?=<g id=\"|</svg>)", RegexOptions.Singleline)]
    private static partial Regex Part();
}
