using SkiaSharp;

namespace Orvanta.Screens;

// Images. A path is one of the game's resource paths, or "icon:" and the name of an icon.
public static partial class Ui
{
    /// <summary>Gold unless it is <c>Tinted</c>.</summary>
    public static Picture Icon(string path, float size = 24) => new Picture(path).Size(size);

    /// <summary>An illustration that covers all of its place. A whole scene turns round with the layout that was composed around it.</summary>
    /// <param name="path">The drawing.</param>
    /// <param name="radius">Its corners, where it fills a tile.</param>
    /// <param name="subject">How far across the drawing its subject stands, which the crop keeps for a window of any shape.</param>
    /// <param name="least">The least size it is drawn at; in a smaller place it stands on the place's foot.</param>
    public static Picture Scenery(string path, float radius = 0, float subject = 0.5f, SKSize least = default) =>
        new(path)
        {
            AtLeast = least,
            Cover = true,
            Radius = radius,
            Directional = radius == 0,
            Subject = new(subject, 0.5f),
        };

    /// <summary>A scene at half light, behind a screen that is mostly cards.</summary>
    public static Stack Veiled(Picture scenery) => new(scenery, new Box { Background = Palette.Ink.WithAlpha(175) });

    /// <summary>The picture behind the start screen. It follows the stored diplomat, who is not loaded at launch.</summary>
    public static Picture StartScenery() =>
        Scenery(
            Db.getPlayerDataID() is [{ Gender: Gender.Female }, ..]
                ? "Images/backgrounds/background_main_woman"
                : "Images/backgrounds/background_main"
        );

    /// <summary>A scene that shows the diplomat in play: a woman's version of it where she is one and it is drawn.</summary>
    public static string OfDiplomat(string path) =>
        Qv.PlayerGender == Gender.Female && ImageCatalog.Shipped.Find(path + "_woman") is not null
            ? path + "_woman"
            : path;

    /// <summary>The office of the diplomat in play.</summary>
    // The desk stands right of the middle, clear of the office's cards on the left.
    public static Picture OfficeScenery() =>
        Scenery(
            Qv.PlayerGender == Gender.Female
                ? "Images/backgrounds/background_main_office_woman"
                : "Images/backgrounds/background_main_office",
            subject: 0.63f
        );

    /// <summary>
    /// The scene behind a story's card, which stands at its foot on the side where lines begin: never drawn smaller than
    /// for the window it was designed for, it gives up its far side and its sky in a smaller one, so that the card
    /// covers no more of it than there and its people stay clear of the card.
    /// </summary>
    public static Picture StoryScenery(string path) => Scenery(path, subject: 0, least: Scene.DesignSize);

    /// <summary>The office with nobody at the desk, behind a screen whose cards fill its middle.</summary>
    public static Picture EmptyOffice() => Scenery("Images/backgrounds/background_main_office_empty", subject: 0.63f);

    public static Picture Flag(int country, float width = 32) =>
        new Picture(Map.CountryImageSprite(country)) { Radius = width / 12 }
            .Width(width)
            .Height(width * 3 / 4);

    /// <summary>A rounded square that an icon stands on and that a drawing fills.</summary>
    public static Box Tile(string path, float size = 64) => Plate(path, size, Corner);

    /// <summary>
    /// The tile at the start of a list row. The rows of one list share one family of flat icons, so an item whose picture
    /// is a painted drawing, such as a conference's badge or a culture's emblem, shows the icon of its kind instead.
    /// </summary>
    /// <param name="path">The item's own picture.</param>
    /// <param name="kind">The flat icon of the item's kind.</param>
    public static Box RowTile(string path, string kind) =>
        Tile(ImageCatalog.Shipped.Find(path) is { IsDrawing: true } ? kind : path, RowLead);

    /// <summary>A person in a gold ring, with their country's flag: the flag on a face always means the person's country.</summary>
    /// <remarks>On the small face of a list row the flag keeps to a corner, clear of the face.</remarks>
    /// <remarks>
    /// The flag is a badge on the rim, low at the end side, half beyond the disc: it names the country without
    /// covering the face or its chin, however small the portrait.
    /// </remarks>
    public static Stack Portrait(string path, int country, float size = 120)
    {
        var badge = BadgeWidth(size);
        return new Stack(
            Row(
                new Stack(Plate(path, size, size / 2), new Box { Border = Palette.Gold, Radius = size / 2 }.Size(size)),
                null
            ),
            CountryData.Exists(country) ? Flag(country, badge).At(Align.End, Align.End) : null
        )
            .Width(size + badge / 2)
            .Height(size);
    }

    /// <summary>The width of the flag on a portrait: small beside the face, and never too small to tell.</summary>
    public static float BadgeWidth(float size) => MathF.Round(Math.Max(14, size * 0.26f));

    static Box Plate(string path, float size, float radius) =>
        new Box(
            ImageCatalog.Shipped.Find(path) is { IsDrawing: true }
                ? Scenery(path, radius)
                : Icon(path, size * 0.6f).Centered()
        )
        {
            Background = Palette.Line.WithAlpha(120),
            Radius = radius,
        }.Size(size);
}
