namespace Orvanta.Tools;

/// <summary>
/// An attack, a wound or a kidnapping is nothing to smile at: whoever is drawn in one, the diplomat, the bodyguard on
/// the ground or a passer-by, has a mouth turned down or a mask over it.
/// </summary>
internal sealed class NobodySmilesInDangerCheck : ILintCheck
{
    public static bool Applies(Artwork picture) => picture.Path.StartsWith("bodyguard/", StringComparison.Ordinal);

    public static string? Finding(Artwork picture, SvgPage page) =>
        !Applies(picture) || page.Smiles.Count == 0
            ? null
            : $"{picture.Path}: {page.Smiles.Count} of its people smile, the first at "
                + $"{page.Smiles[0].X / picture.Width:P0} across and {page.Smiles[0].Y / picture.Height:P0} down";

    public IEnumerable<string> Findings() =>
        Artwork.All.Where(Applies).Select(picture => Finding(picture, picture.Page())).OfType<string>();
}
