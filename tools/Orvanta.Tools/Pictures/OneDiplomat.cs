namespace Orvanta.Tools;

/// <summary>
/// The diplomat is known by their clothes as much as by their face, so wherever the diplomat's head is drawn, it is
/// over the diplomat's own suit: a jacket of another colour in one scene reads as somebody else.
/// </summary>
internal sealed class OneDiplomatCheck : ILintCheck
{
    public static string? Finding(Artwork picture, SvgPage page)
    {
        var strangers = page
            .People.Where(who =>
                Figure.Diplomats.Any(diplomat => SameHead(who, diplomat.Who) && !SameDress(who, diplomat.Who))
            )
            .ToList();
        return strangers.Count == 0
            ? null
            : $"{picture.Path}: the diplomat wears #{strangers[0].Coat.Rgb:x6} ({strangers[0].Attire}), not their own suit";
    }

    public IEnumerable<string> Findings() =>
        Artwork.All.Select(picture => Finding(picture, picture.Page())).OfType<string>();

    private static bool SameHead(Figure one, Figure other) =>
        (one.Skin, one.Hairdo, one.Hair, one.Beard, one.Glasses, one.IsWoman)
        == (other.Skin, other.Hairdo, other.Hair, other.Beard, other.Glasses, other.IsWoman);

    private static bool SameDress(Figure one, Figure other) =>
        (one.Coat, one.Accent, one.Attire) == (other.Coat, other.Accent, other.Attire);
}
