using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>
/// The kinds of world news, as one family: a sign of its own for each kind, in a ring on a lit ground, bad news on
/// reds and browns, good news on blues and greens.
/// </summary>
internal sealed class NewsTiles : IAlbum
{
    public IEnumerable<Artwork> Pictures =>
        [
            Artwork.Tile("news/relations_war", p => War(Ground(p, 0xA03A30))),
            Artwork.Tile("news/relations_ceasefire", p => WhiteFlag(Ground(p, 0x4E6E8A))),
            Artwork.Tile("news/relations_threaten", p => Missiles(Ground(p, 0x8E4A2C))),
            Artwork.Tile(
                "news/relations_improve_relations",
                p => Ground(p, 0x3A9478).Path(Arrow, Gold).At(0, 22, .84).ClaspedHands()
            ),
            Artwork.Tile("news/relations_downgrade_relations", p => BrokenChain(Ground(p, 0x9A6440))),
            Artwork.Tile(
                "news/relations_sign_peace",
                p => Ground(p, Azure).At(-16, 10, .9).Rotated(-6).Treaty().At(58, -44, .62).Shaded(0xFFFFFF, .6).Dove()
            ),
            Artwork.Tile(
                "news/relations_cancel_peace",
                p => Ground(p, 0x8A3A44).At(0, 0, .9).Torn(half => half.Treaty())
            ),
            Artwork.Tile(
                "news/relations_military_pact",
                p => Ground(p, Teal).At(0, 0, .9).Swords().At(0, 2, .8).Shield(Azure)
            ),
            Artwork.Tile(
                "news/relations_cancel_military_pact",
                p => Ground(p, 0x7A4A44).At(0, 0, .9).Torn(half => half.Shield(Steel))
            ),
        ];

    private const string Arrow = "M0-84L30-54H12V-42H-12V-54H-30z";

    /// <summary>What every sign of the news stands on.</summary>
    private static Pen Ground(Pen p, Hue hue) =>
        p.Backdrop(hue).Disc(0, 0, 84, hue.Light(.12).Fade(.35)).Line(Oval(0, 0, 84, 84), hue.Light(.45), 3);

    private static void War(Pen p) => p.Path(Star(0, 0, 74, 40, 11), Radial(Flame, 0xE0502C)).At(0, -4, .82).Swords();

    private static void WhiteFlag(Pen p) =>
        p.Line("M-40 72V-62", Walnut.Light(.2), 6)
            .Disc(-40, -64, 6, Gold)
            .Path(
                "M-38-58Q-12-70 12-54Q38-40 62-52V6Q38 18 12 4Q-12-10-38 2z",
                Across(Cream, 0xFFFFFF, Cream.Dark(.15), 0xFFFFFF)
            );

    private static void Missiles(Pen p)
    {
        p.Line(Oval(0, 0, 56, 56) + "M-80 0h32M48 0h32M0-80v32M0 48v32", new Hue(0xE8A07A).Fade(.7), 4);
        foreach (var x in new[] { -28, 28 })
            p.At(x, 62)
                .Rotated(x / 3.5)
                .Path("M-9 0V-88Q-8-106 0-118Q8-106 9-88V0zM-9-26L-22 0H22L9-26z", Across(0xF4F0E6, Stone))
                .Rect(-9, -88, 18, 8, Crimson);
    }

    /// <summary>A link pulled apart, its two halves bold enough to read on a list's row.</summary>
    private static void BrokenChain(Pen p)
    {
        p.At(0, -126).Stretched(1, -1).Path(Arrow, Cream);
        foreach (var (x, y, turn) in new[] { (-38, 48, 45), (38, -28, 225) })
            p.At(x, y).Rotated(turn).Line("M-17-30V0Q-17 20 0 20Q17 20 17 0V-30", Steel.Light(.5), 13);
        p.Line("M-12 2l-18-4M0 6V24M10-8l18 4", Flame, 4);
    }
}
