using System.Globalization;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>One picture of the game, and how it is drawn.</summary>
/// <param name="Path">Under Images, without the extension.</param>
internal sealed record Artwork(string Path, int Width, int Height, Action<Pen> Draw)
{
    public const int SceneWidth = 1600;
    public const int SceneHeight = 1000;
    public const int TileSize = 400;

    public static IEnumerable<Artwork> All => Discovery.All<IAlbum>().SelectMany(album => album.Pictures);

    public string File => Repository.PathOf($"assets/Images/{Path}.svg");

    /// <summary>What the picture's chance details grow from. A restaging of a scene takes the scene's, so that it is the same place.</summary>
    public int Seed { get; init; } = Path.Sum(letter => letter);

    /// <summary>What its ids begin with: another than a scene's, for a picture that the game sets inside one.</summary>
    public string Prefix { get; init; } = "d";

    /// <summary>The same place as a scene, staged another way.</summary>
    public static Artwork Restaged(Artwork scene, string suffix, Action<Pen> draw) =>
        Scene(scene.Path + suffix, draw) with
        {
            Seed = scene.Seed,
        };

    /// <summary>A picture that fills the window. Its corners are darkened, where the screens put their controls.</summary>
    public static Artwork Scene(string path, Action<Pen> draw) =>
        new(
            path,
            SceneWidth,
            SceneHeight,
            p =>
            {
                draw(p);
                p.Rect(-360, -260, 2320, 1520, Radial(Ink.Fade(0), Ink.Fade(0), Ink.Fade(.14), Ink.Fade(.75)));
            }
        );

    /// <summary>A small square picture, drawn from -100 to 100 both ways.</summary>
    public static Artwork Tile(string path, Action<Pen> draw) =>
        new(path, TileSize, TileSize, p => draw(p.At(TileSize / 2, TileSize / 2, TileSize / 200)));

    public static IEnumerable<Artwork> Numbered(
        Func<string, Action<Pen>, Artwork> kind,
        string prefix,
        params Action<Pen>[] drawings
    ) => drawings.Select((draw, i) => kind($"{prefix}{i + 1}", draw));

    public string ToSvg() => Page().ToString();

    /// <summary>The picture drawn, with what its drawing noted on the way.</summary>
    public SvgPage Page()
    {
        // Path data is written with interpolated strings, whose decimal point must not follow the user's language.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var page = new SvgPage(Width, Height, seed: Seed, Prefix);
            Draw(new Pen(page));
            return page;
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}

/// <summary>A family of pictures. Every implementation is found and drawn by <c>pictures</c>.</summary>
internal interface IAlbum
{
    IEnumerable<Artwork> Pictures { get; }
}
