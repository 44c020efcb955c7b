using static Orvanta.Tools.Figure;
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>
/// The sixteen offices in the order of their titles, each with its own dress and ground, once with the face that
/// stands for it and once with each face that a holder of it may have; and the two diplomats.
/// </summary>
internal sealed class Portraits : IAlbum
{
    /// <summary>Each office's setting and dress, in the order of the titles, and the face its emblem shows.</summary>
    private static readonly Office[] Offices =
    [
        new(HeadOfState, new(Olive, Hairdo.Parted, Silver, 0x1E2640, Crimson), Blouse: Cream, Sash: true),
        new(ForeignMinister, new(Fair, Hairdo.Bob, 0xC9A05A, 0x1F3260, Cream, Attire.Skirt), Tie: Crimson),
        new(DefenceMinister, new(Fair, Hairdo.Cropped, Brown, 0x2A2E3A, 0x5A7A4A, Beard: Brown), Blouse: Cream),
        new(TradeMinister, new(Tan, Hairdo.Turban, 0x2C4E8E, 0x4A3A34, Gold, Beard: Black), Blouse: Gold),
        new(Ambassador, new(Deep, Hairdo.Cropped, Silver, 0x1A1C2C, Cream, Attire.Skirt, Beard: Silver), Tie: Azure),
        new(FinanceMinister, new(Fair, Hairdo.Receding, Silver, 0x454A5C, Gold, Glasses: true), Blouse: Cream),
        new(Entrepreneur, new(Deep, Hairdo.Curls, Black, 0xE09A34, Cream, Attire.Plain)),
        new(BusinessLeader, new(Tan, Hairdo.Headcloth, Cream, 0x2A2228, Gold, Attire.Robe, Beard: Black), Blouse: Gold),
        new(ChiefExecutive, new(0xEBC49A, Hairdo.Flowing, Black, 0xE4DCCC, 0x20243A, Attire.Skirt), Tie: 0x20243A),
        new(EnvironmentMinister, new(Fair, Hairdo.Flowing, 0xA4482A, 0x2A5440, 0xE8DCB0, Attire.Skirt), Tie: Leaf),
        new(HealthMinister, new(Tan, Hairdo.Bun, Black, 0xE8ECEA, Teal, Attire.Skirt), Tie: Teal),
        new(
            EducationMinister,
            new(Olive, Hairdo.Scarf, 0x5A78B8, 0x3A3050, Gold, Attire.Robe, Glasses: true),
            Blouse: Gold
        ),
        new(CultureMinister, new(Olive, Hairdo.Bob, Silver, 0x4A2C62, Gold, Attire.Plain)),
        new(General, new(Tan, Hairdo.Cropped, Silver, 0x3E4C30, 0x242C1C), Blouse: 0x242C1C),
        new(AidLeader, new(Deep, Hairdo.Bun, Brown, 0xE4DCCC, Cream, Attire.Plain)),
        new(SportsMinister, new(0xE6BC8E, Hairdo.Parted, Black, 0x2456A4, Cream, Attire.Plain)),
    ];

    public IEnumerable<Artwork> Pictures =>
        [
            .. Offices.Select(
                (office, i) => Artwork.Tile($"missions/missionPersonType{i + 1}", p => office.Draw(p, office.Emblem))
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
            var dressed = office.Dress(Likeness.Of(face, office.Emblem)) with { Host = true };
            // The office's chance details are the office's, whoever sits for it.
            var drawn = new Artwork(
                "",
                Artwork.TileSize,
                Artwork.TileSize,
                Tiled(p =>
                {
                    p.Sheet.Mark(People.DressMark(dressed, office.Sash));
                    office.Draw(p, dressed);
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

    /// <summary>A face as a portrait of an office dresses it.</summary>
    public static Figure Dressed(int office, Face face) =>
        Offices[office].Dress(Likeness.Of(face, Offices[office].Emblem));

    /// <summary>The drawing of an office's dress that the game takes the clothes of a host of the gender from.</summary>
    public static Artwork DressOf(int office, bool woman) =>
        Sittings
            .Value[office]
            .Bodies.Values.Single(body => body.Path.EndsWith(woman ? "/woman" : "/man", StringComparison.Ordinal));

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
        var sitter = p.At(Artwork.TileSize / 2, Artwork.TileSize / 2, Artwork.TileSize / 200).At(0, 14);
        var head = sitter.At(0, -14, HeadScale);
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
    /// <param name="Sash">Whether the office's holder wears a sash, which the host of a meeting room then wears too.</param>
    private sealed record Office(
        Action<Pen, Figure> Draw,
        Figure Emblem,
        Hue? Tie = null,
        Hue? Blouse = null,
        bool Sash = false
    )
    {
        /// <summary>The office's clothes on a face. A robe goes with the emblem's headdress, so others wear a suit.</summary>
        public Figure Dress(Figure face)
        {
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
            return face with
            {
                Coat = Emblem.Coat,
                Accent = attire == Attire.Plain ? Emblem.Accent : accent,
                Attire = attire,
            };
        }
    }

    private static void HeadOfState(Pen p, Figure who)
    {
        p.Backdrop(Crimson).At(0, -14, .98).Wreath(Gold.Fade(.75));
        Sitter(p, who)
            .Path("M-62 54L-44 47 26 100H-8z", Gold)
            .Line("M-53 51L9 100", Crimson, 7)
            .Path(Star(40, 72, 12, 6, 8), Gold);
    }

    private static void ForeignMinister(Pen p, Figure who)
    {
        p.Backdrop(Azure).At(0, -14, 1.15).WorldMap(Ice.Fade(.35));
        Sitter(p, who);
        if (who.IsWoman)
            Pearls(p);
    }

    private static void DefenceMinister(Pen p, Figure who)
    {
        p.Backdrop(Steel).Path("M0-92L72-68Q80 30 0 80Q-80 30-72-68z", Ink.Fade(.3));
        Sitter(p, who).Path("M34 62h14v9q-1 7-7 10q-6-3-7-10z", Gold);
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
        Sitter(p, who).Path("M-14 46L14 58V46L-14 58z", Crimson).Line("M40 62v9", Azure, 8).Disc(40, 79, 6, Gold);
    }

    private static void FinanceMinister(Pen p, Figure who)
    {
        p.Backdrop(0x3E6A52).Each(-78, 78, 39, x => p.At(x, 100).Faded(.35).Pillar(170, 20, Cream));
        Sitter(p, who).Path("M34 72l6-9 5 6 5-4 2 7z", Cream);
    }

    private static void Entrepreneur(Pen p, Figure who)
    {
        p.Backdrop(0x7A4AA8).Line("M-92 30L-62-4-44 8 54-28 76-52M62-52H76V-38", Gold, 5);
        Sitter(p, who);
        if (who.IsWoman && who.Hairdo != Hairdo.Scarf)
            p.BothSides(side => side.Line(Oval(31, 16, 6, 7), Gold, 2));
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
        if (who.IsWoman)
            p.Line("M-10 44Q0 64 10 44", Gold, 1.6).Disc(0, 56, 3, Gold);
    }

    private static void EnvironmentMinister(Pen p, Figure who)
    {
        p.Backdrop(0x5A9A62).BothSides(side => side.At(58, 60, .8).Fern(Leaf));
        Sitter(p, who).Path("M44 84Q42 66 60 64Q62 82 44 84z", 0x9AD878);
    }

    private static void HealthMinister(Pen p, Figure who)
    {
        p.Backdrop(0x3A9AA0).Line("M-100-10h22l8-24 12 44 8-20H54l8-16 10 30 6-14h22", Cream.Fade(.7), 3.5);
        Sitter(p, who)
            .Line("M-20 42Q-36 60-30 80M20 42Q38 56 32 74", Navy, 3.4)
            .Disc(32, 79, 6.5, Steel)
            .Disc(32, 79, 3, Cream);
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
        if (who.IsWoman)
            p.Path("M-24 36Q0 54 24 36L30 50Q18 62 10 62L18 100H-4L-6 62Q-22 58-30 50z", Gold);
        else
            p.Path("M-10 40L0 48 10 40 13 50 0 52-13 50z", Gold);
        if (who.IsWoman && who.Hairdo != Hairdo.Scarf)
            p.BothSides(side => side.Disc(30, 12, 4, Teal));
    }

    private static void General(Pen p, Figure who)
    {
        p.Backdrop(0x7A7A4E).Path(Star(0, -4, 104, 44), Ink.Fade(.2));
        Sitter(p, who)
            .BothSides(side => side.Line("M34 48L62 57", Gold, 7))
            .Path("M-32-42L-44-62Q0-90 44-62L32-42z", 0x46563A)
            .Rect(-32, -49, 64, 10, Crimson)
            .Path("M-33-40H33Q26-27 0-27Q-26-27-33-40z", Ink)
            .Path(Star(0, -62, 9, 4), Gold)
            .Each(0, 5, 1, i => p.Rect(26 + i % 3 * 9, i < 3 ? 70 : 76, 8, 5, Heraldic[(int)i]));
        if (!who.IsWoman && who.Beard is null)
            p.Path("M-15 11Q-8 3 0 6Q8 3 15 11Q6 12 0 10Q-6 12-15 11z", who.Hair);
    }

    private static void AidLeader(Pen p, Figure who)
    {
        p.Backdrop(0x6AA4C8).Path(Gable(-66, 50, 90, 62) + Gable(70, 50, 90, 50), Cream.Fade(.6));
        Sitter(p, who)
            .BothSides(side => side.Path("M22 41L50 50 54 100H6z", 0xD0622E))
            .Path("M34 82Q20 72 26 66Q31 63 34 69Q37 63 42 66Q48 72 34 82z", Cream);
        if (who.IsWoman && who.Hairdo is not Hairdo.Scarf)
            p.Line("M-29-38Q0-66 29-38", Gold, 7);
    }

    private static void SportsMinister(Pen p, Figure who)
    {
        p.Backdrop(0xC85A3C).Line(Repeat(58, 100, 16, r => Oval(0, 0, r, r)), Cream.Fade(.35), 2.5);
        Sitter(p, who)
            .BothSides(side => side.Line("M28 46Q58 52 68 70", Cream, 3))
            .Line("M-17 42L0 76 17 42", Crimson, 5)
            .Disc(0, 81, 10, Gold)
            .Path(Star(0, 81, 6, 2.6), Brass);
    }

    private static void Pearls(Pen p) => p.Each(-12, 12, 4, x => p.Disc(x, 54 - x * x / 14, 2.3, 0xFFFFFF));

    private const double HeadScale = .8;
    private const double HeadTurn = 1.5;

    /// <summary>Someone from the chest up. A host's head and neck are left for the game to set in.</summary>
    private static Pen Sitter(Pen p, Figure who)
    {
        var head = p.At(0, -14, HeadScale);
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
