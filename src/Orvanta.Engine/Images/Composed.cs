using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Engine;

/// <summary>
/// A scene with a head set into it: the scene leaves an empty group, with the place and size of the head, where the
/// hair that falls behind the shoulders goes and another where the face goes, and the head's file has the two.
/// </summary>
internal static partial class Composed
{
    const string Joint = "|";

    /// <summary>The name that a scene with a head set into it is drawn and kept by.</summary>
    public static string Of(string scene, string head) => scene + Joint + head;

    public static bool IsComposed(string file) => file.Contains(Joint);

    /// <summary>The scene's SVG with the head's parts in their places and the head's gradients among its own.</summary>
    public static Stream Open(string file)
    {
        var (scene, head) = (File.ReadAllText(file.Split(Joint)[0]), File.ReadAllText(file.Split(Joint)[1]));
        var definitions = Between(head, "<defs>", "</defs>");
        var text = scene.Replace("</defs>", definitions + "</defs>");
        text = Set(text, "host-behind", Between(head, "<g id=\"behind\">", "</g>\n<g id=\"front\">"));
        text = Set(text, "host-head", Between(head, "<g id=\"front\">", "</g>\n</svg>"));
        return new MemoryStream(Encoding.UTF8.GetBytes(text));
    }

    static string Between(string text, string start, string end)
    {
        var from = text.IndexOf(start, StringComparison.Ordinal);
        var to = text.LastIndexOf(end, StringComparison.Ordinal);
        return from < 0 || to < from ? "" : text[(from + start.Length)..to];
    }

    static string Set(string scene, string id, string content) =>
        Slot()
            .Replace(
                scene,
                match =>
                    match.Groups[1].Value == id
                        ? $"<g transform=\"{match.Groups[2].Value}\">{content}</g>"
                        : match.Value
            );

    [GeneratedRegex("<g id=\"(host-[a-z]+)\" transform=\"([^\"]*)\"/>")]
    private static partial Regex Slot();
}
