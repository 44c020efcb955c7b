/*
 * Draws a numbered tile for each kind of conference, the simpler ones as lambdas in the list and
 * the busier ones as methods. A drawing's place in the list given to Artwork.Numbered settles
 * which picture it becomes. Each paints from back to front on a page centred on 0, 0, with y
 * growing downwards, so later shapes cover earlier ones.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>The subject of each kind of conference, in the order of <see cref="ConferenceKind"/>.</summary>
internal sealed class ConferenceTiles : IAlbum
{
    /// <summary>
    /// Inserting a drawing renumbers those after it. Shifts in a chain add up: the tree on the
    /// globe stands at 120 - 104 * .9 = 26.4, counted from the globe's own shrunken frame.
    /// </summary>
    public IEnumerable<Artwork> Pictures =>
        Artwork.Numbered(
            Artwork.Tile,
            "conferences/conference_",
            p => p.Backdrop(0x34508C).At(0, 0, .95).Wreath(Gold).At(0, -8, .58).Globe(Azure, Cream),
            p => p.Backdrop(Leaf).Line("M-74-14L-30-44-6-32 50-76M28-78H52V-54", Cream, 7).At(0, 18).Coins(),
            Trade,
            p => p.Backdrop(0x6AA878).At(0, 120, .9).Globe(Azure, Leaf.Light(.2)).At(0, -104, .23).Tree(Leaf),
            p =>
                p.Backdrop(0x3A9AA0)
                    .Path("M0 70C-120-10-50-104 0-42C50-104 120-10 0 70z", Down(0xE8605A, Crimson))
                    .Line("M-80 0h44l12-26 20 52 14-38 8 12h62", Cream, 6),
            Education,
            Culture,
            p => p.Backdrop(Steel).Shield(Navy),
            Relief,
            p =>
                p.Backdrop(Crimson)
                    .Line("M-40-50H-68Q-68-6-30-4M40-50H68Q68-6 30-4", Brass, 8)
                    .Path("M-46-68H46Q48 8 8 22V44L28 56H-28L-8 44V22Q-48 8-46-68z", Turned(Gold))
                    .Rect(-38, 56, 76, 20, Walnut, 3)
                    .Path(Star(0, -28, 20, 8), Cream),
            p =>
                p.Backdrop(0x684A8C)
                    .BothSides(side => side.At(20, 10, .5).Rotated(14).Flagpole(170, side.OneOf(Gold, Teal, Crimson)))
                    .At(0, 34)
                    .ClaspedHands()
        );

    private static void Trade(Pen p)
    {
        p.Outdoors(Hour.Golden, 54, Teal).Rect(-74, -34, 26, 60, Cream).Line("M-68-22h14", Navy, 6);
        // Crates of 36 by 17 on steps of 38 and 19 leave gaps of 2. Columns start at -42, -4 and
        // 34; the last fails x < 20, so it begins at -13 and is two high, not three. The lowest
        // row ends at 23, just above the hull at 24.
        p.Each(-42, 40, 38, x => p.Each(x < 20 ? -32 : -13, 6, 19, y => p.Rect(x, y, 36, 17, p.OneOf(Heraldic))))
            .Path("M-84 24H90L66 64H-76z", Navy)
            .Line("M-76 60H66", Crimson, 6);
    }

    /// <summary>
    /// The cords come first, so that the canopy hides their tops and the crate, from y 28, their
    /// ends at 30.
    /// </summary>
    private static void Relief(Pen p) =>
        p.Backdrop(0xC8703C)
            .Line("M-66-22L-26 30M66-22L26 30M-22-22L-10 30M22-22L10 30", Cream, 2)
            .Path("M-68-22C-60-104 60-104 68-22Q44-38 22-22Q0-38-22-22Q-44-38-68-22z", Turned(Cream))
            .Rect(-32, 28, 64, 56, Turned(0xD8B078), 3)
            .Path("M0 74C-32 54-14 32 0 48C14 32 32 54 0 74z", Crimson);

    private static void Education(Pen p) =>
        p.Backdrop(Oak)
            .Rect(-66, 50, 132, 24, Crimson, 4)
            .Rect(-56, 26, 120, 23, Teal, 4)
            .Line("M-48 62H64M-40 38H62", Cream, 11)
            .Path("M-42-24H42V12Q0 34-42 12z", Ink)
            .Path("M0-66L84-32 0 2-84-32z", Navy)
            .Line("M0-32L62-22V12", Gold, 4);

    private static void Culture(Pen p)
    {
        p.Backdrop(0x8A3A6A);
        // The sad mask is listed first, so the smiling one overlaps it. Each mouth closes with z
        // and the eyes start with an absolute M, which lets one path hold both.
        foreach (
            var (mask, hue, mouth) in new[]
            {
                (p.At(32, 14).Rotated(14), Cream, "M-18 36Q0 8 18 36Q0 28-18 36z"),
                (p.At(-28, -12).Rotated(-14), Gold, "M-22 16Q0 26 22 16Q0 54-22 16z"),
            }
        )
            mask.Path("M-42-50Q0-36 42-50C52 20 24 56 0 58C-24 56-52 20-42-50z", Across(hue, hue.Dark(.2)))
                .Path(mouth + "M-30-10Q-18-26-7-10zM7-10Q18-26 30-10z", Ink);
    }
}
