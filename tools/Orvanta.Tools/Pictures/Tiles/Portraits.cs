using System.Text.RegularExpressions;
using static Orvanta.Tools.Figure;
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>
/// The sixteen offices in the order of their titles, each with its own dress and ground, once with the face that
/// stands for it and once with each face that a holder of it may have; and the two diplomats.
/// </summary>
internal sealed partial class Portraits : IAlbum
{
    /// <summary>
    /// Each office's setting and dress, in the order of the titles, the face its emblem shows, and what its holder wears
    /// over their clothes.
    /// </summary>
    private static readonly Office[] Offices =
    [
        new(
            HeadOfState,
            new(Olive, Hairdo.Parted, Silver, 0x1E2640, Crimson),
            Blouse: Cream,
            Ornaments: [Ornaments.Sash, Ornaments.Star]
        ),
        new(
            ForeignMinister,
            new(Fair, Hairdo.Bob, 0xC9A05A, 0x1F3260, Cream, Attire.Skirt),
            Tie: Crimson,
            Ornaments: [Ornaments.Pearls]
        ),
        new(
            DefenceMinister,
            new(Fair, Hairdo.Cropped, Brown, 0x2A2E3A, 0x5A7A4A, Beard: Brown),
            Blouse: Cream,
            Ornaments: [Ornaments.Crest]
        ),
        new(TradeMinister, new(Tan, Hairdo.Turban, 0x2C4E8E, 0x4A3A34, Gold, Beard: Black), Blouse: Gold),
        new(
            Ambassador,
            new(Deep, Hairdo.Cropped, Silver, 0x1A1C2C, Cream, Attire.Skirt, Beard: Silver),
            Tie: Azure,
            Ornaments: [Ornaments.Bow, Ornaments.Medal]
        ),
        new(
            FinanceMinister,
            new(Fair, Hairdo.Receding, Silver, 0x454A5C, Gold, Glasses: true),
            Blouse: Cream,
            Ornaments: [Ornaments.Handkerchief]
        ),
        new(Entrepreneur, new(Deep, Hairdo.Curls, Black, 0xE09A34, Cream, Attire.Plain), Ornaments: [Ornaments.Hoops]),
        new(BusinessLeader, new(Tan, Hairdo.Headcloth, Cream, 0x2A2228, Gold, Attire.Robe, Beard: Black), Blouse: Gold),
        new(
            ChiefExecutive,
            new(0xEBC49A, Hairdo.Flowing, Black, 0xE4DCCC, 0x20243A, Attire.Skirt),
            Tie: 0x20243A,
            Ornaments: [Ornaments.Pendant]
        ),
        new(
            EnvironmentMinister,
            new(Fair, Hairdo.Flowing, 0xA4482A, 0x2A5440, 0xE8DCB0, Attire.Skirt),
            Tie: Leaf,
            Ornaments: [Ornaments.Leaf]
        ),
        new(
            HealthMinister,
            new(Tan, Hairdo.Bun, Black, 0xE8ECEA, Teal, Attire.Skirt),
            Tie: Teal,
            Ornaments: [Ornaments.Stethoscope],
            Uniform: true
        ),
        new(
            EducationMinister,
            new(Olive, Hairdo.Scarf, 0x5A78B8, 0x3A3050, Gold, Attire.Robe, Glasses: true),
            Blouse: Gold
        ),
        new(
            CultureMinister,
            new(Olive, Hairdo.Bob, Silver, 0x4A2C62, Gold, Attire.Plain),
            Ornaments: [Ornaments.Stole, Ornaments.Cravat, Ornaments.Studs]
        ),
        new(
            General,
            new(Tan, Hairdo.Cropped, Silver, 0x3E4C30, 0x242C1C),
            Blouse: 0x242C1C,
            Ornaments: [Ornaments.Epaulettes, Ornaments.Ribbons, Ornaments.Cap, Ornaments.Moustache],
            Uniform: true
        ),
        new(
            AidLeader,
            new(Deep, Hairdo.Bun, Brown, 0xE4DCCC, Cream, Attire.Plain),
            Ornaments: [Ornaments.Vest, Ornaments.Heart, Ornaments.Headband],
            Uniform: true
        ),
        new(
            SportsMinister,
            new(0xE6BC8E, Hairdo.Parted, Black, 0x2456A4, Cream, Attire.Plain),
            Ornaments: [Ornaments.Piping, Ornaments.Trophy]
        ),
    ];

    /// <summary>Everything that the holder of any office wears over their clothes, which a meeting room's host has ready.</summary>
    public static IReadOnlyList<Ornament> AllOrnaments { get; } =
    [.. Offices.SelectMany(office => office.Ornaments).Distinct()];

    public IEnumerable<Artwork> Pictures =>
        [
            .. Offices.Select(
                (office, i) => Artwork.Tile($"missions/missionPersonType{i + 1}", p => office.Sit(p, office.Emblem))
            ),
            .. Sittings.Value.SelectMany(office => office.Bodies.Values),
            .. Faces.All.Select(face => new Artwork(
                $"{HeadFolder}/{face.Number}",
                Artwork.TileSize,
                Artwork.TileSize,
                p => SittingHead(p, Likeness.Of(face, Man))
            )
            {
                Prefix = "h",
            }),
            Artwork.Tile("icons/main_gender_male", p => Sitter(p.Backdrop(0x8A5A78), Man)),
            Artwork.Tile("icons/main_gender_female", p => Sitter(p.Backdrop(0xB87858), Woman)),
        ];

    /// <summary>Where the heads that the portraits of every office share are.</summary>
    private const string HeadFolder = "faces/portrait-heads";

    /// <summary>
    /// A portrait is its office's dress and ground, drawn once for all the faces that wear it alike, with the face's
    /// head set into it by the game: a face costs one small head, not a picture for every office.
    /// </summary>
    private static readonly Lazy<List<Sitting>> Sittings = new(() => [.. Offices.Select(SittingsOf)]);

    /// <summary>The dresses of one office, by the drawing that they make, and the dress that each face wears.</summary>
    private sealed record Sitting(Dictionary<string, Artwork> Bodies, Dictionary<int, string> BodyOf);

    private static Sitting SittingsOf(Office office, int index)
    {
        var folder = Faces.FolderOf(index + 1)[7..];
        var bodies = new Dictionary<string, Artwork>();
        var bodyOf = new Dictionary<int, string>();
        foreach (var face in Faces.All)
        {
            var dressed = office.Dress(Likeness.Of(face, office.Emblem), ShadeOf(face)) with { Host = true };
            // The office's chance details are the office's, whoever sits for it.
            var drawn = new Artwork(
                "",
                Artwork.TileSize,
                Artwork.TileSize,
                Tiled(p =>
                {
                    p.Sheet.Mark(People.DressMark(dressed, office.Worn(dressed).Select(ornament => ornament.Name)));
                    office.Sit(p, dressed, ShadeOf(face));
                })
            )
            {
                Seed = folder.Sum(letter => letter),
            };
            var svg = drawn.ToSvg();
            if (!bodies.TryGetValue(svg, out var body))
            {
                var kind = dressed.IsWoman ? "woman" : "man";
                var same = bodies.Values.Count(other =>
                    other.Path.StartsWith($"{folder}/{kind}", StringComparison.Ordinal)
                );
                bodies[svg] = body = drawn with { Path = $"{folder}/{kind}{(same == 0 ? "" : same + 1)}" };
            }
            bodyOf[face.Number] = body.Path;
        }
        return new(bodies, bodyOf);
    }

    /// <summary>A face as a portrait of an office dresses it, or as it dresses another face.</summary>
    public static Figure Dressed(int office, Face face, Face? wearer = null) =>
        Offices[office].Dress(Likeness.Of(face, Offices[office].Emblem), ShadeOf(wearer ?? face));

    /// <summary>What a face wears over its clothes in the portrait of an office.</summary>
    public static IEnumerable<Ornament> WornBy(int office, Face face) => Offices[office].Worn(Dressed(office, face));

    /// <summary>
    /// Which of an office's shades of dress and ground a face sits in. Holders of one office in one country would
    /// otherwise differ by their heads alone, which at the size of a list's row is too little: the shades go round the
    /// faces of a look and age out of step with the breadth of their faces and their glasses, so that any two differ in
    /// two of the three, or in their age and one.
    /// </summary>
    public static int ShadeOf(Face face) => (face.Variant / 2 + (face.Older ? 1 : 0)) % Grounds.Length;

    /// <summary>The office's ground as it is, deepened, and lightened, behind its holders in turn.</summary>
    private static readonly (Hue Shade, double Amount)[] Grounds = [(Ink, 0), (Ink, .28), (Cream, .2)];

    /// <summary>What a woman's and a man's suit are mixed with for the other two shades of an office's dress.</summary>
    private static readonly Hue[] WomensShades = [0x7A2A52, 0x1E6A72];

    private static readonly Hue[] MensShades = [0x2A2A34, 0x283C6E];

    /// <summary>
    /// The drawings of an office's dress for the faces of a gender, each with a face that wears it: one for each dress
    /// that the game may put on a host, which is all that the game reads of the drawing.
    /// </summary>
    public static IEnumerable<(Artwork Dress, Face Face)> DressesOf(int office, bool woman)
    {
        var sitting = Sittings.Value[office];
        return sitting
            .Bodies.Where(body => body.Value.Path.Contains(woman ? "/woman" : "/man", StringComparison.Ordinal))
            .DistinctBy(body => DressMark().Match(body.Key).Value)
            .Select(body => (body.Value, Faces.All.First(face => sitting.BodyOf[face.Number] == body.Value.Path)));
    }

    [GeneratedRegex("<g id=\"dress\"[^>]*/>")]
    private static partial Regex DressMark();

    public static int OfficeCount => Offices.Length;

    private static Action<Pen> Tiled(Action<Pen> draw) =>
        p => draw(p.At(Artwork.TileSize / 2, Artwork.TileSize / 2, Artwork.TileSize / 200));

    /// <summary>The catalog's lines that set each face's head into the dress of each office.</summary>
    public static IEnumerable<string> CatalogLines =>
        Sittings.Value.SelectMany(
            (office, i) =>
                Faces.All.Select(face =>
                    $"Images/{Faces.FolderOf(i + 1)[7..]}/{face.Number} = Images/{office.BodyOf[face.Number]} with Images/{HeadFolder}/{face.Number}"
                )
        );

    /// <summary>
    /// A head as a portrait sets it in, on a page of a portrait's size: the hair that falls behind the shoulders, the
    /// neck, and the face.
    /// </summary>
    private static void SittingHead(Pen p, Figure who)
    {
        var sitter = p.At(Artwork.TileSize / 2, Artwork.TileSize / 2, Artwork.TileSize / 200).At(0, -HeadDrop);
        var head = sitter.At(0, HeadDrop, HeadScale);
        p.Sheet.Mark("<g id=\"behind\">");
        head.HairBehind(who);
        p.Sheet.Mark("</g>\n<g id=\"neck\">");
        Neck(sitter, who);
        p.Sheet.Mark("</g>\n<g id=\"front\">");
        head.Head(who, turn: HeadTurn);
        p.Sheet.Mark("</g>");
    }

    /// <summary>How an office is drawn around whoever holds it.</summary>
    /// <param name="Emblem">The one who stands for the office where no person is named.</param>
    /// <param name="Tie">The tie that a man wears in the office, where its emblem is a woman.</param>
    /// <param name="Blouse">The blouse that a woman wears in the office, where its emblem is a man.</param>
    /// <param name="Ornaments">
    /// What the office's holder wears over their clothes where it suits them, which the host of a meeting room then
    /// wears too.
    /// </param>
    /// <param name="Uniform">Whether every holder wears the office's colour, as a uniform or a doctor's coat.</param>
    private sealed record Office(
        Action<Pen, Figure> Draw,
        Figure Emblem,
        Hue? Tie = null,
        Hue? Blouse = null,
        Ornament[]? Ornaments = null,
        bool Uniform = false
    )
    {
        public Ornament[] Ornaments { get; } = Ornaments ?? [];

        /// <summary>What a holder of the office wears over their clothes.</summary>
        public IEnumerable<Ornament> Worn(Figure who) => Ornaments.Where(ornament => ornament.Suits(who));

        /// <summary>The office's setting with its holder in it, dressed as the office dresses them.</summary>
        public void Sit(Pen p, Figure who, int shade = 0)
        {
            var (ground, amount) = Grounds[shade];
            Draw(amount == 0 ? p : p.Shaded(ground, amount), who);
            foreach (var ornament in Worn(who))
                ornament.OnSitter(p, who);
        }

        /// <summary>The office's clothes on a face. A robe goes with the emblem's headdress, so others wear a suit.</summary>
        public Figure Dress(Figure face, int shade = 0)
        {
            var shades = face.IsWoman ? WomensShades : MensShades;
            var coat =
                Uniform || shade == 0 ? Emblem.Coat : Emblem.Coat.Mix(shades[shade - 1], face.IsWoman ? .55 : .5);
            var attire = Emblem.Attire switch
            {
                Attire.Plain => Attire.Plain,
                _ => face.IsWoman ? Attire.Skirt : Attire.Suit,
            };
            var accent = (face.IsWoman, Emblem.IsWoman) switch
            {
                (true, false) => Blouse ?? Cream,
                (false, true) => Tie ?? Crimson,
                _ => Emblem.Accent,
            };
            return face with { Coat = coat, Accent = attire == Attire.Plain ? Emblem.Accent : accent, Attire = attire };
        }
    }

    private static void HeadOfState(Pen p, Figure who)
    {
        p.Backdrop(Crimson).At(0, -14, .98).Wreath(Gold.Fade(.75));
        Sitter(p, who);
    }

    private static void ForeignMinister(Pen p, Figure who)
    {
        p.Backdrop(Azure).At(0, -14, 1.15).WorldMap(Ice.Fade(.35));
        Sitter(p, who);
    }

    private static void DefenceMinister(Pen p, Figure who)
    {
        p.Backdrop(Steel).Path("M0-92L72-68Q80 30 0 80Q-80 30-72-68z", Ink.Fade(.3));
        Sitter(p, who);
    }

    private static void TradeMinister(Pen p, Figure who)
    {
        p.Backdrop(0xC9803E)
            .Each(
                -100,
                60,
                42,
                x => p.Each(p.OneOf(-22, 2), 60, 24, y => p.Rect(x, y, 39, 21, p.OneOf(Heraldic).Fade(.5)))
            );
        Sitter(p, who);
    }

    private static void Ambassador(Pen p, Figure who)
    {
        p.Backdrop(Teal).BothSides(side => side.At(52, 110, .72).Standard(p.OneOf(Crimson, Gold)));
        Sitter(p, who);
    }

    private static void FinanceMinister(Pen p, Figure who)
    {
        p.Backdrop(0x3E6A52).Each(-78, 78, 39, x => p.At(x, 100).Faded(.35).Pillar(170, 20, Cream));
        Sitter(p, who);
    }

    private static void Entrepreneur(Pen p, Figure who)
    {
        p.Backdrop(0x7A4AA8).Line("M-92 30L-62-4-44 8 54-28 76-52M62-52H76V-38", Gold, 5);
        Sitter(p, who);
    }

    private static void BusinessLeader(Pen p, Figure who)
    {
        p.Backdrop(0x9A6A3A).Path("M-100 100V-10h16v-36l8-22 8 22v60H56V-30l24-14V0h20v100z", Ink.Fade(.3));
        Sitter(p, who);
    }

    private static void ChiefExecutive(Pen p, Figure who)
    {
        p.Backdrop(0x2C4A7A).Line("M-56-100V100M56-100V100M-100-44H100M-100 20H100", Ice.Fade(.3), 3);
        Sitter(p, who);
    }

    private static void EnvironmentMinister(Pen p, Figure who)
    {
        p.Backdrop(0x5A9A62).BothSides(side => side.At(58, 60, .8).Fern(Leaf));
        Sitter(p, who);
    }

    private static void HealthMinister(Pen p, Figure who)
    {
        p.Backdrop(0x3A9AA0).Line("M-100-10h22l8-24 12 44 8-20H54l8-16 10 30 6-14h22", Cream.Fade(.7), 3.5);
        Sitter(p, who);
    }

    private static void EducationMinister(Pen p, Figure who)
    {
        p.Backdrop(Oak).At(0, 112, .9).Faded(.6).Bookcase(-110, 220, 6);
        Sitter(p, who);
    }

    private static void CultureMinister(Pen p, Figure who)
    {
        p.Backdrop(0xD08A6A).At(-100, -100).Curtain(70, 200, Crimson);
        p.At(100, -100).Mirrored.Curtain(70, 200, Crimson);
        Sitter(p, who);
    }

    private static void General(Pen p, Figure who)
    {
        p.Backdrop(0x7A7A4E).Path(Star(0, -4, 104, 44), Ink.Fade(.2));
        Sitter(p, who);
    }

    private static void AidLeader(Pen p, Figure who)
    {
        p.Backdrop(0x6AA4C8).Path(Gable(-66, 50, 90, 62) + Gable(70, 50, 90, 50), Cream.Fade(.6));
        Sitter(p, who);
    }

    private static void SportsMinister(Pen p, Figure who)
    {
        p.Backdrop(0xC85A3C).Line(Repeat(58, 100, 16, r => Oval(0, 0, r, r)), Cream.Fade(.35), 2.5);
        Sitter(p, who);
    }

    /// <summary>How much smaller than a head's own units a portrait draws its sitter's head.</summary>
    public const double HeadScale = .8;

    /// <summary>Where a portrait draws its sitter's head, around which the rest of them is drawn.</summary>
    public const double HeadDrop = -14;

    /// <summary>How far a portrait turns its sitter's features.</summary>
    public const double HeadTurn = 1.5;

    /// <summary>Someone from the chest up. A host's head and neck are left for the game to set in.</summary>
    private static Pen Sitter(Pen p, Figure who)
    {
        // The ground's shade is the ground's alone.
        p = p.Bright;
        var head = p.At(0, HeadDrop, HeadScale);
        if (who.Host)
            p.Sheet.Mark(
                People.HeadSlot("host-behind", head, Artwork.TileSize / 2, Artwork.TileSize / 200 * HeadScale)
            );
        else
            head.HairBehind(who);
        var lapel = who.Coat.Dark(.3);
        p.Stretched(who.IsWoman ? .9 : 1, 1)
            .Path(
                "M-84 100Q-82 62-62 54L-18 38H18L62 54Q82 62 84 100z",
                Across(who.Coat.Dark(.3), who.Coat, who.Coat.Light(.08))
            );
        if (who.Attire is Attire.Suit or Attire.Skirt)
            p.Path("M-19 36H19L22 56 0 100-22 56z", who.IsWoman ? who.Accent : Cream);
        if (who.Host)
            p.Sheet.Mark(People.HeadSlot("host-neck", head, Artwork.TileSize / 2, Artwork.TileSize / 200 * HeadScale));
        else
            Neck(p, who);
        if (who.Attire == Attire.Suit)
            p.Path("M-6 49H6L4 57 9 90 0 100-9 90-4 57z", who.Accent)
                .BothSides(side => side.Path("M0 48L15 34 20 42 11 58z", 0xFFFAEE));
        if (who.Attire is Attire.Suit or Attire.Skirt)
            p.BothSides(side => side.Path("M18 37L34 48 36 60 27 63 32 70 4 100H0Q18 66 18 37z", lapel));
        if (who.Attire == Attire.Robe)
            p.Path("M-15 44L0 50 15 44 13 100H-13z", Cream).Line("M-17 42L-14 100M17 42L14 100", who.Accent, 4);
        if (who.Host)
            p.Sheet.Mark(People.HeadSlot("host-front", head, Artwork.TileSize / 2, Artwork.TileSize / 200 * HeadScale));
        else
            head.Head(who, turn: HeadTurn);
        return p;
    }

    private static void Neck(Pen p, Figure who) =>
        p.Path(who.IsWoman ? "M-11 16H11L14 40Q0 64-14 40z" : "M-14 16H14L15 38 0 49-15 38z", who.Skin.Dark(.1))
            .Path("M-12 20H12V30Q0 40-12 32z", who.Skin.Dark(.26));
}
