using System.Numerics;
using System.Text;

namespace Orvanta.Tools;

/// <summary>The SVG document that the pens of one picture write to.</summary>
/// <param name="prefix">What the ids of its gradients and clips begin with, so that it can be set inside another page.</param>
internal sealed class SvgPage(int width, int height, int seed, string prefix = "d")
{
    private readonly OrderedDictionary<(string Element, string Content), string> definitions = [];
    private readonly List<(string? Clip, string Style, bool? Winding, StringBuilder Data)> shapes = [];

    /// <summary>Seeded, so that a picture comes out the same on every run.</summary>
    public Random Chance { get; } = new(seed);

    /// <summary>
    /// How far down the page each person drawn facing the viewer has their shoulders, so a staging can be held to a
    /// line. One seen from behind shows no face to hide.
    /// </summary>
    public List<float> Shoulders { get; } = [];

    /// <summary>How far down the page each handshake is, which is what a picture of a deal is about.</summary>
    public List<float> Handshakes { get; } = [];

    /// <summary>Where on the page each person facing the viewer has their head and body down to the waist.</summary>
    public List<(Vector2 Min, Vector2 Max)> Figures { get; } = [];

    /// <summary>Everyone drawn whole or to the waist, so that a picture can be held to whom it shows.</summary>
    public List<Figure> People { get; } = [];

    /// <summary>
    /// What is drawn worn over the clothes: on a portrait's sitter, or ready on a meeting room's host, so that the two
    /// can be held to each other.
    /// </summary>
    public List<string> Ornaments { get; } = [];

    /// <summary>Where on the page a smile is drawn, so that a picture of danger can be held to having none.</summary>
    public List<Vector2> Smiles { get; } = [];

    public bool Shows(Vector2 min, Vector2 max) =>
        max.X > -20 && max.Y > -20 && min.X < width + 20 && min.Y < height + 20;

    public void Fill(string data, bool clockwise, Wash wash, string? clip)
    {
        if (wash.Kind == WashKind.Flat)
            Add(data, Attributes("fill", "fill-opacity", wash.Stops[0]), clockwise, clip);
        else
            Add(data, $"fill=\"url(#{Gradient(wash)})\"", winding: null, clip);
    }

    public void Stroke(string data, Hue hue, double thickness, string? clip) =>
        Add(
            data,
            $"fill=\"none\" {Attributes("stroke", "stroke-opacity", hue)} stroke-width=\"{Contour.Join(thickness)}\"",
            true,
            clip
        );

    public string Clip(string data) => Define("clipPath", $"><path d=\"{data}\"/>");

    public override string ToString()
    {
        var text = new StringBuilder(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\" stroke-linecap=\"round\" stroke-linejoin=\"round\">\n<defs>\n"
        );
        foreach (var ((element, content), id) in definitions)
            text.Append($"<{element} id=\"{id}\"{content}</{element}>\n");
        text.Append("</defs>\n");
        string? open = null;
        foreach (var (clip, style, _, data) in shapes)
        {
            if (clip != open)
                text.Append(open is null ? "" : "</g>\n")
                    .Append(clip is null ? "" : $"<g clip-path=\"url(#{clip})\">\n");
            open = clip;
            text.Append(data.Length == 0 ? style + "\n" : $"<path {style} d=\"{data}\"/>\n");
        }
        return text.Append(open is null ? "" : "</g>\n").Append("</svg>\n").ToString();
    }

    // Neighbours of one colour share an element, unless they wind opposite ways and would cut holes in each other.
    private void Add(string data, string style, bool? winding, string? clip)
    {
        if (
            winding is not null
            && shapes is [.., var last]
            && (last.Clip, last.Style, last.Winding) == (clip, style, winding)
        )
            last.Data.Append(data);
        else
            shapes.Add((clip, style, winding, new StringBuilder(data)));
    }

    private string Gradient(Wash wash)
    {
        var stops = wash.Stops.Select(
            (hue, i) =>
                $"<stop offset=\"{i / (wash.Stops.Length - 1.0):0.##}\" {Attributes("stop-color", "stop-opacity", hue)}/>"
        );
        return Define(
            wash.Kind == WashKind.Radial ? "radialGradient" : "linearGradient",
            (wash.Kind == WashKind.Down ? " x2=\"0\" y2=\"1\">" : ">") + string.Concat(stops)
        );
    }

    /// <summary>Writes markup of its own between the shapes, such as a group around some of them.</summary>
    public void Mark(string markup) => shapes.Add((null, markup, null, new StringBuilder()));

    /// <summary>Whether the host's head has been left for the game to set in, which a picture does once.</summary>
    public bool HostLeft { get; set; }

    private string Define(string element, string content)
    {
        definitions.TryAdd((element, content), $"{prefix}{definitions.Count}");
        return definitions[(element, content)];
    }

    private static string Attributes(string colour, string opacity, Hue hue) =>
        $"{colour}=\"#{hue.Rgb:x6}\"" + (hue.Opacity < 1 ? $" {opacity}=\"{hue.Opacity:0.##}\"" : "");
}
