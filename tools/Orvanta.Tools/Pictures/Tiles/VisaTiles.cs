/*
 * Paints six travel papers, handed to Artwork.Numbered in the order of their numbers. Each lays a
 * Backdrop first and builds on it. Business, Official and Diplomatic place and tilt a pen and pass
 * it to Passport for the common booklet. An object lying on top of a paper starts again from p,
 * which still has the tile's upright, unscaled frame.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Travel papers that grow grander with the length of the stay.</summary>
internal sealed class VisaTiles : IAlbum
{
    public IEnumerable<Artwork> Pictures =>
        Artwork.Numbered(Artwork.Tile, "travel/icon_visa_", Transit, Visitor, Business, Official, Diplomatic, Resident);

    /// <summary>
    /// The tilt is set before the ticket, so stripe, bars and aircraft all lean with it.
    /// </summary>
    private static void Transit(Pen p) =>
        p.Backdrop(Azure)
            .Rotated(-12)
            .Rect(-82, -42, 164, 84, Cream, 8)
            .Rect(-82, -30, 164, 12, Teal)
            .Line("M-68 28h60", Steel, 4)
            .Line(Repeat(46, 72, 6.5, x => $"M{x} -6V30"), Ink, 3)
            .At(-18, 6, .25)
            .Airliner(Navy, Crimson);

    private static void Visitor(Pen p)
    {
        // The tilted pen is kept for everything printed on the pages. Between pages that end at -1
        // and begin at 1, a strip of cover 2 wide shows as the fold.
        var pages = p.Backdrop(Teal)
            .Rotated(6)
            .Rect(-84, -58, 168, 116, Crimson.Dark(.2), 8)
            .Rect(-78, -52, 77, 104, Cream.Dark(.1), 4)
            .Rect(1, -52, 77, 104, Cream, 4);
        pages
            .Rect(-62, -40, 44, 48, Azure)
            .Disc(-40, -22, 9, Cream)
            .Path(Arch(-40, 8, 32, 19), Cream)
            .Line("M-64 22h48M-64 36h34", Steel, 4)
            .Line(Oval(40, -14, 25, 25), Crimson, 4)
            .Line("M28-14l9 9 16-18", Crimson, 5)
            .Line(Box(16, 22, 48, 20, 4), Teal, 3);
    }

    private static void Business(Pen p)
    {
        // The passport goes first because the briefcase is to lie over it.
        Passport(p.Backdrop(0x8A7A58).At(20, -18, .8).Rotated(12), Leaf);
        p.At(-10, -18, 2.9).Briefcase();
    }

    private static void Official(Pen p)
    {
        Passport(p.Backdrop(Steel).At(-18, -4).Rotated(-8), 0x24407C);
        // Starting from p keeps the stamp upright although the passport leans by 8 degrees.
        p.At(50, 44).Path("M-28 20V6H-8L-6-16C-26-46 26-46 6-16L8 6H28V20z", Turned(Oak)).Rect(-31, 20, 62, 9, Crimson);
    }

    /// <summary>
    /// The faint star is drawn before At and Rotated, so it stays behind the passport, neither
    /// enlarged nor turned.
    /// </summary>
    private static void Diplomatic(Pen p) =>
        Passport(p.Backdrop(0x6A4A7A).Path(Star(0, 0, 110, 60, 12), Gold.Fade(.2)).At(0, 0, 1.1).Rotated(6), Crimson);

    private static void Resident(Pen p)
    {
        p.Backdrop(Brass)
            .Rect(-58, -78, 116, 150, Cream, 3)
            .Line(Box(-50, -70, 100, 134), Gold, 2)
            .Line("M-36-6h72M-36 8h72M-36 22h36", Steel, 3.5)
            .At(0, -40, .27)
            .Emblem(Brass);
        // From p again, since the chain above ends at a scale of .27. The tails hang to 50 + 44 =
        // 94, past the card's end at 72 but inside the tile.
        p.At(30, 50).Seal();
    }

    /// <summary>
    /// Draws around the pen's origin, 100 by 140. The first rectangle is a shadow, showing 4 units
    /// to the right and below.
    /// </summary>
    private static void Passport(Pen p, Hue cover) =>
        p.Rect(-46, -66, 100, 140, Ink.Fade(.35), 8)
            .Rect(-50, -70, 100, 140, Across(cover.Dark(.3), cover, cover.Light(.08)), 8)
            .Line("M-26-50h52M-20 50h40", Gold, 4)
            .At(0, 0, .38)
            .Emblem(Gold);
}
