using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

internal enum Hairdo
{
    Parted,
    Cropped,
    Receding,
    Bob,
    Flowing,
    Bun,
    Curls,
    Scarf,
    Headcloth,
    Turban,
    Hood,
    Braids,
    Wrap,
}

internal enum Attire
{
    Suit,
    Skirt,
    Robe,
    Plain,
}

/// <summary>What a person looks like.</summary>
/// <param name="Hair">Also the colour of a scarf, turban or hood.</param>
/// <param name="Accent">The tie, blouse or sash.</param>
/// <param name="Female">Unsaid, the hairdo tells.</param>
/// <param name="Monolid">Eyes without a fold above them.</param>
/// <param name="Afraid">A mouth turned down, for one in danger, who has nothing to smile at.</param>
/// <param name="Host">The host of a meeting room, whose head the game sets in as the person met's own.</param>
/// <param name="Breadth">How broad the face is for its height: a narrow face below 1, a broad one above.</param>
internal sealed record Figure(
    Hue Skin,
    Hairdo Hairdo,
    Hue Hair,
    Hue Coat,
    Hue Accent,
    Attire Attire = Attire.Suit,
    Hue? Beard = null,
    bool Glasses = false,
    bool? Female = null,
    bool Monolid = false,
    bool Afraid = false,
    bool Host = false,
    double Breadth = 1
)
{
    public static readonly Hue Fair = 0xEDBE9C;
    public static readonly Hue Olive = 0xD39E72;
    public static readonly Hue Tan = 0xB07648;
    public static readonly Hue Deep = 0x7A4A30;
    public static readonly Hue Black = 0x201820;
    public static readonly Hue Brown = 0x4A2C20;
    public static readonly Hue Silver = 0xC4C4CC;

    public static readonly Figure Man = new(Olive, Hairdo.Parted, 0x33221E, 0x2C4572, Gold);
    public static readonly Figure Woman = new(Olive, Hairdo.Bob, 0x3C211C, 0x24686E, Cream, Attire.Skirt);
    public static readonly Figure Guard = new(Deep, Hairdo.Cropped, Black, 0x1C2030, Ink, Glasses: true);

    /// <summary>The two diplomats, as the player may be.</summary>
    public static readonly (string Suffix, Figure Who)[] Diplomats = [("", Man), ("_woman", Woman)];

    public static readonly Figure Thug = new(0x8A6450, Hairdo.Hood, 0x262A38, 0x262A38, Ink, Attire.Plain);

    /// <summary>The company that fills the rooms.</summary>
    public static readonly Figure[] Cast =
    [
        new(Fair, Hairdo.Receding, Silver, 0x3D4254, Crimson, Glasses: true),
        new(Deep, Hairdo.Curls, Black, 0xC08A34, Cream, Attire.Skirt),
        new(Tan, Hairdo.Cropped, Black, 0x2A3452, Ice, Beard: Black),
        new(Fair, Hairdo.Bun, 0xC89A52, Crimson, Cream, Attire.Skirt),
        new(Tan, Hairdo.Headcloth, Cream, 0xD9CFBA, Gold, Attire.Robe, Beard: Black),
        new(Olive, Hairdo.Flowing, Black, 0x5E4484, Cream, Attire.Skirt),
        new(Deep, Hairdo.Cropped, Silver, 0x586478, Gold),
        new(Olive, Hairdo.Scarf, 0xB85C58, 0x2B4A5E, Gold, Attire.Robe),
        new(Fair, Hairdo.Parted, Black, 0x23283A, Azure, Glasses: true),
        new(Tan, Hairdo.Turban, Azure, 0x4A3A3C, Cream, Beard: Silver),
        new(Fair, Hairdo.Bob, Silver, 0x35609A, Cream, Attire.Skirt),
        new(Deep, Hairdo.Cropped, Black, 0x2E7458, Gold, Attire.Robe),
    ];

    public bool IsWoman =>
        Female
        ?? Hairdo
            is Hairdo.Bob
                or Hairdo.Flowing
                or Hairdo.Bun
                or Hairdo.Curls
                or Hairdo.Scarf
                or Hairdo.Braids
                or Hairdo.Wrap;
}
