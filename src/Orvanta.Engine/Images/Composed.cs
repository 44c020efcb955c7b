using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Engine;

/// <summary>
/// A picture with a head set into it: the picture leaves empty groups, each with the place and size of the head, where
/// the parts of a head go (<c>host-behind</c> for the hair that falls behind the shoulders, <c>host-neck</c>,
/// <c>host-front</c> for the face), and the head's file has the parts as groups of those names (<c>behind</c>...).
/// A meeting room sets the person met into its host so, and a portrait its sitter into the office's dress.
/// </summary>
/// <remarks>
/// A meeting room's host is dressed as the person met is in their portrait: the host's body is a group that names the
/// shades it is drawn in, and the portrait's dress and the head give the shades of the person's clothes and skin in
/// the same order. The dress also names what is worn of what the host's body has: the collar of a suit, a skirt or
/// trousers, and what the person's office wears over its clothes (a sash, a medal, a cap...), which keeps its own
/// colours.
/// </remarks>
public static partial class Composed
{
    const string Joint = "|";

    /// <summary>The name that a picture with a head set into it, and its host dressed in a dress, is drawn and kept by.</summary>
    public static string Of(string scene, string head, string? dress = null) =>
        scene + Joint + head + (dress is null ? "" : Joint + dress);

    public static bool IsComposed(string file) => file.Contains(Joint);

    /// <summary>The picture's SVG with the head's parts in their places and the head's gradients among its own.</summary>
    public static Stream Open(string file)
    {
        var parts = file.Split(Joint).Select(File.ReadAllText).ToArray();
        return new MemoryStream(Encoding.UTF8.GetBytes(Set(parts[0], parts[1], parts.ElementAtOrDefault(2))));
    }

    /// <summary>
    /// The text of a picture with the head's parts set in, and its host in the dress. A place that the head has no part
    /// for stays empty.
    /// </summary>
    public static string Set(string scene, string head, string? dress = null)
    {
        if (dress is not null)
            scene = Dressed(scene, head, dress);
        var parts = Part().Matches(head).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        var definitions = Between(head, "<defs>", "</defs>");
        return Slot()
            .Replace(
                scene.Replace("</defs>", definitions + "</defs>"),
                match =>
                    $"<g transform=\"{match.Groups[2].Value}\">{parts.GetValueOrDefault(match.Groups[1].Value)}</g>"
            );
    }

    static string Dressed(string scene, string head, string dress)
    {
        var worn = DressMark().Match(dress);
        var skin = SkinMark().Match(head);
        if (!worn.Success || !skin.Success)
            return scene;
        var shades = $"{worn.Groups[1].Value} {skin.Groups[1].Value}".Split(' ');
        var wears = worn.Groups[2].Value.Split(' ');
        var added = new StringBuilder();
        // The scene's gradients and clips by their ids, read once for all the references of its host.
        Dictionary<string, string>? definitions = null;
        var dressed = Body()
            .Replace(
                scene,
                body =>
                {
                    var into = new Dictionary<string, string>();
                    foreach (var (from, to) in body.Groups[1].Value.Split(' ').Zip(shades))
                        into.TryAdd(from, to);
                    string Recoloured(string text) =>
                        Colour().Replace(text, hex => into.GetValueOrDefault(hex.Value, hex.Value));
                    // What the person does not wear goes: the collar of a suit and the skirt in plain clothes, the
                    // trousers that a woman wears with them in a suit, what other offices wear over their clothes.
                    // An ornament is set aside while the clothes are recoloured: it is the office's, in its colours.
                    var ornaments = new List<string>();
                    var kept = Ornament()
                        .Replace(
                            body.Groups[2].Value,
                            part =>
                            {
                                if (!wears.Contains(part.Groups[1].Value))
                                    return "";
                                ornaments.Add(part.Groups[2].Value);
                                return $"<!--ornament {ornaments.Count - 1}-->";
                            }
                        );
                    kept = Attire()
                        .Replace(kept, part => wears.Contains(part.Groups[1].Value) ? part.Groups[2].Value : "");
                    // Its gradients are its own from here, in the dress's colours.
                    kept = Reference()
                        .Replace(
                            kept,
                            reference =>
                            {
                                var id = reference.Groups[1].Value;
                                var own = $"{id}w{added.Length}";
                                definitions ??= Definition()
                                    .Matches(Between(scene, "<defs>", "</defs>"))
                                    .DistinctBy(match => match.Groups[2].Value)
                                    .ToDictionary(match => match.Groups[2].Value, match => match.Value);
                                if (definitions.TryGetValue(id, out var definition))
                                    added.Append(
                                        Recoloured(definition.Replace($"id=\"{id}\"", $"id=\"{own}\"")) + "\n"
                                    );
                                return $"url(#{own})";
                            }
                        );
                    return $"<g>{SetAside().Replace(Recoloured(kept), aside => ornaments[int.Parse(aside.Groups[1].Value, CultureInfo.InvariantCulture)])}</g>";
                }
            );
        return dressed.Replace("</defs>", added + "</defs>");
    }

    static string Between(string text, string start, string end)
    {
        var from = text.IndexOf(start, StringComparison.Ordinal);
        var to = text.IndexOf(end, StringComparison.Ordinal);
        return from < 0 || to < from ? "" : text[(from + start.Length)..to];
    }

    // A picture is composed each time it is drawn at a new size, so its patterns are built once, with the program.
    [GeneratedRegex("<g id=\"dress\" data-shades=\"([^\"]*)\"(?: data-attire=\"([a-z ]*)\")?/>")]
    private static partial Regex DressMark();

    [GeneratedRegex("<g id=\"skin\" data-shades=\"([^\"]*)\"(?: data-attire=\"([a-z ]*)\")?/>")]
    private static partial Regex SkinMark();

    [GeneratedRegex("<(linearGradient|radialGradient|clipPath) id=\"([^\"]+)\".*?</\\1>", RegexOptions.Singleline)]
    private static partial Regex Definition();

    [GeneratedRegex("<g id=\"host-([a-z]+)\" transform=\"([^\"]*)\"/>")]
    private static partial Regex Slot();

    // A part ends where the next begins or the file does; the groups of clips inside it have no id.
    [GeneratedRegex("<g id=\"([a-z]+)\">\n(.*?)</g>\n(?=<g id=\"|</svg>)", RegexOptions.Singleline)]
    private static partial Regex Part();

    [GeneratedRegex("<g data-shades=\"([^\"]*)\">(.*?)</g><!--dress-->", RegexOptions.Singleline)]
    private static partial Regex Body();

    [GeneratedRegex("<g id=\"attire-([a-z]+)\">(.*?)</g><!--attire-->", RegexOptions.Singleline)]
    private static partial Regex Attire();

    [GeneratedRegex("<g id=\"ornament-([a-z]+)\">(.*?)</g><!--ornament-->", RegexOptions.Singleline)]
    private static partial Regex Ornament();

    [GeneratedRegex("<!--ornament ([0-9]+)-->")]
    private static partial Regex SetAside();

    [GeneratedRegex("url\\(#([^)]+)\\)")]
    private static partial Regex Reference();

    // A colour stands alone in its attribute, where an id that a reference names might look like one.
    [GeneratedRegex("(?<=\")#[0-9a-f]{6}(?=\")")]
    private static partial Regex Colour();
}
