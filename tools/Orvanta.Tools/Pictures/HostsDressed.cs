using System.Text.RegularExpressions;
using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>
/// The person met stands in a meeting room as their portrait shows them: the game dresses the room's host in the
/// clothes of the person's portrait and their skin, as the shades that the host is drawn in name, and keeps of what the
/// host wears over their clothes what the portrait wears. A room is held to it for each dress of each office's
/// portraits: the host has ready everything that the portrait wears over its clothes, and dressed so, the room is the
/// room drawn with its host in those clothes.
/// </summary>
internal sealed partial class HostsDressedCheck : ILintCheck
{
    public static string? Finding(Artwork picture, SvgPage page)
    {
        if (!picture.Path.StartsWith("meetings/", StringComparison.Ordinal) || !page.HostLeft)
            return null;
        var host = page.People.First(who => who.Host);
        var older = host.Hair == Figure.Silver || host.Beard == Figure.Silver || host.Hairdo == Hairdo.Receding;
        var faces = Faces
            .All.Where(face =>
                face.Gender == (host.IsWoman ? NameGender.Female : NameGender.Male) && face.Older == older
            )
            .ToList();
        var shipped = page.ToString();
        for (var office = 0; office < Portraits.OfficeCount; office++)
            foreach (var (dress, wearer) in Portraits.DressesOf(office, host.IsWoman))
            {
                var portrait = dress.Page();
                var svg = portrait.ToString();
                var named = Worn().Match(svg).Groups[1].Value.Split(' ');
                if (portrait.Ornaments.Except(named).FirstOrDefault() is { } unnamed)
                    return $"{dress.Path}: its dress does not name the {unnamed} that it shows, so no host wears it";
                if (portrait.Ornaments.Except(page.Ornaments).FirstOrDefault() is { } missing)
                    return $"{picture.Path}: its host has no {missing} as the portrait of {dress.Path} wears";
                // The room is held to a face of its host's age that is dressed as the face of the portrait is.
                var face = faces[(office * 7 + wearer.Number) % faces.Count];
                var person = Portraits.Dressed(office, face, wearer);
                var head = HostHeads.Of(face).ToSvg();
                var drawn = Hosts.Dressed(person, () => picture.Page().ToString());
                if (Seen(Composed.Set(shipped, head, svg)) != Seen(Composed.Set(drawn, head, svg)))
                    return $"{picture.Path}: its host wears other clothes than the portrait of {dress.Path} with face {face.Number}";
            }
        return null;
    }

    public IEnumerable<string> Findings() =>
        Artwork
            .All.Where(picture => picture.Path.StartsWith("meetings/", StringComparison.Ordinal))
            .AsParallel()
            .AsOrdered()
            .Select(picture => Finding(picture, picture.Page()))
            .OfType<string>();

    /// <summary>What a picture shows, whatever its gradients are called and whatever shades it names.</summary>
    private static string Seen(string svg)
    {
        var definitions = Definition()
            .Matches(svg)
            .ToDictionary(match => match.Groups[2].Value, match => match.Groups[3].Value);
        var shapes = svg[(svg.IndexOf("</defs>", StringComparison.Ordinal) + 7)..];
        shapes = Shades().Replace(shapes, "");
        // Neighbouring shapes of one colour are written as one, as those of the same colours only once dressed are not.
        shapes = Shape()
            .Replace(
                shapes,
                shape =>
                    string.Concat(
                        shape
                            .Groups[2]
                            .Value.Split('M', StringSplitOptions.RemoveEmptyEntries)
                            .Select(part => $"<path {shape.Groups[1].Value} d=\"M{part}\"/>\n")
                    )
            );
        return Reference().Replace(shapes, reference => definitions.GetValueOrDefault(reference.Groups[1].Value, "?"));
    }

    [GeneratedRegex("<path (.*?) d=\"([^\"]*)\"/>\n?")]
    private static partial Regex Shape();

    [GeneratedRegex("<(linearGradient|radialGradient|clipPath) id=\"([^\"]+)\"(.*?)</\\1>", RegexOptions.Singleline)]
    private static partial Regex Definition();

    [GeneratedRegex("url\\(#([^)]+)\\)")]
    private static partial Regex Reference();

    [GeneratedRegex("<g id=\"dress\" data-shades=\"[^\"]*\" data-attire=\"([^\"]*)\"/>")]
    private static partial Regex Worn();

    [GeneratedRegex(" data-shades=\"[^\"]*\"")]
    private static partial Regex Shades();
}
