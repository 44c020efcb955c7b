/*
 * Paints interiors in layers, where a later call covers an earlier one, so the order of calls
 * decides what stands in front. Room lays down the shell and returns the far wall's pen, on which
 * windows, panelling, shelves and drapes can be placed with the floor at 0 and heights negative.
 * Boards, tiles and rugs go on a floor plane instead, whose second coordinate is depth. Small
 * irregularities, such as book sizes and folds, come from the pen's own choices while drawing.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>The shell of a room and what is built into it.</summary>
internal static class Rooms
{
    /// <summary>How near to the viewer floors and walls begin: always outside the picture.</summary>
    public const double Near = 180;

    /// <summary>Floor, ceiling and three walls. Returns the far wall.</summary>
    public static Pen Room(
        this Perspective s,
        double left,
        double right,
        double depth,
        double height,
        Hue wall,
        Hue floor
    )
    {
        // The ceiling reaches 2 units past the far wall's top edge so that no gap shows at the
        // seam. When that edge lies above the page, the maximum keeps the height from going
        // negative.
        s.Pen.Rect(0, 0, 1600, Math.Max(s.PageY(depth, height), 0) + 2, Down(wall.Dark(.75), wall.Dark(.42)));
        s.Ground(depth, floor);
        // On a side wall the first coordinate is depth, so the rectangle runs from Near to the far
        // wall, plus 2 units that the far wall, painted afterwards, covers.
        s.Side(left)
            .Rect(Near, -height, depth - Near + 2, height, Across(wall.Dark(.85), wall.Dark(.6), wall.Dark(.25)));
        s.Side(right)
            .Rect(Near, -height, depth - Near + 2, height, Across(wall.Dark(.3), wall.Dark(.62), wall.Dark(.85)));
        var far = s.At(0, depth).Rect(left, -height, right - left, height, Down(wall.Dark(.3), wall, wall.Dark(.12)));
        // One strip lies along the ceiling and one ends on the floor (-12 + 12 = 0). Sharing
        // height and thickness across the three walls makes them meet at the corners.
        foreach (var (y, thickness, hue) in new[] { (-height, 14, wall.Light(.2).Fade(.4)), (-12, 12, Ink.Fade(.35)) })
        {
            far.Rect(left, y, right - left, thickness, hue);
            s.Side(left).Rect(Near, y, depth - Near, thickness, hue);
            s.Side(right).Rect(Near, y, depth - Near, thickness, hue);
        }
        return far;
    }

    public static Perspective Ground(this Perspective s, double depth, Hue hue)
    {
        // Starts 1 unit above the floor's far edge to hide the seam and ends at 1000: with that
        // edge at 600, it runs from 599 for 401 units.
        s.Pen.Rect(0, s.PageY(depth) - 1, 1600, 1001 - s.PageY(depth), Down(hue, hue.Dark(.55)));
        return s;
    }

    public static Pen Boards(this Pen plane, double left, double right, double depth, double width = 40) =>
        plane.Line(Repeat(left, right, width, x => $"M{x} {Near}V{depth}"), Ink.Fade(.22), .8);

    public static Pen Chequer(this Pen plane, double left, double right, double depth, double tile, Hue hue)
    {
        // Rows are laid from the far wall towards the viewer, so whole tiles meet that wall. Odd
        // rows shift by one tile: from -100 to 100 with tiles of 50, even rows start tiles at -100
        // and 0, odd ones at -50 and 50. The tile size must be above zero, or the loops never end.
        for (var (z, row) = (depth - tile, 0); z > Near; z -= tile, row++)
        for (var x = left + row % 2 * tile; x < right - 1; x += 2 * tile)
            plane.Rect(x, z, tile, tile, hue);
        return plane;
    }

    public static Pen Rug(this Pen plane, double x, double z, double width, double length, Hue hue)
    {
        // Here x is the rug's middle but z its edge nearest the viewer. The insets take up 44
        // units, so both sides must be longer than that.
        plane
            .Rect(x - width / 2, z, width, length, hue.Dark(.3))
            .Rect(x - width / 2 + 14, z + 14, width - 28, length - 28, Gold.Mix(hue, .5))
            .Rect(x - width / 2 + 22, z + 22, width - 44, length - 44, hue);
        // The stars are drawn for a rug of 100 by 100 and stretched to fit, so on a long rug they
        // lengthen with it.
        plane
            .At(x, z + length / 2)
            .Stretched(width / 100, length / 100)
            .Path(Star(0, 0, 34, 24, 8), Gold.Mix(hue, .65))
            .Path(Star(0, 0, 22, 13, 8), hue.Dark(.35));
        return plane;
    }

    /// <summary>A row of openings in a wall, with what is seen through them drawn in page units.</summary>
    /// <param name="panes">Rows of panes; none for an open arcade or plate glass.</param>
    public static Pen Windows(
        this Pen wall,
        Opening form,
        double[] centres,
        double sill,
        double width,
        double height,
        Hue frame,
        Action<Pen> view,
        int panes = 3
    )
    {
        var openings = string.Concat(centres.Select(x => form(x, -sill, width, height)));
        // The larger shape goes down first and the view covers its middle, leaving a frame 12 wide
        // at each side, 10 below the sill and 13 above the opening.
        wall.Path(string.Concat(centres.Select(x => form(x, 10 - sill, width + 24, height + 23))), frame);
        var glass = wall.Inside(openings);
        view(glass.Page);
        // Rows of panes need one crossbar fewer than their number: 3 panes in a height of 150 put
        // bars at 50 and 100 above the sill. With no panes, the upright is left out too. Drawing
        // on the glass pen keeps the bars within the openings.
        foreach (var x in panes > 0 ? centres : [])
            glass.Line(
                $"M{x} {-sill}v{-height}"
                    + Repeat(1, panes - 1, 1, i => $"M{x - width / 2} {-sill - height * i / panes}h{width}"),
                frame.Dark(.5),
                3.4
            );
        foreach (var x in centres)
            wall.Line(form(x, -sill, width, height), frame.Dark(.45), 5);
        return wall;
    }

    public static Pen Panelling(this Pen wall, double from, double to, double height, Hue wood)
    {
        wall.Rect(from, -height, to - from, height, wood).Rect(from, -height, to - from, 5, wood.Light(.22));
        // Panels 54 wide every 70 leave 16 between them, and stopping 60 short of the end keeps
        // the last one inside. They end 18 above the floor, so the height must exceed 34.
        return wall.Each(from + 10, to - 60, 70, x => wall.Rect(x, 16 - height, 54, height - 34, wood.Dark(.28)));
    }

    public static Pen Bookcase(this Pen wall, double x, double width, int shelves)
    {
        const int Shelf = 40;
        wall.Rect(x - 8, -shelves * Shelf - 26, width + 16, shelves * Shelf + 26, Walnut)
            .Rect(x, -shelves * Shelf - 14, width, shelves * Shelf, Walnut.Dark(.72));
        // Row 1 has its feet at 24 - 40 = -16, just inside the board whose top is at -17. The
        // query is lazy and consults the pen for gaps, so going through it twice could give
        // different books; the grouping below reads it once.
        var books = Steps(1, shelves, 1)
            .SelectMany(row => Steps(x + 2, x + width - 12, 12).Select(left => (left, foot: 24 - row * Shelf)))
            .Where(_ => wall.Any(0, 1) > .14);
        // Each colour's books are joined into one path, so a full case costs at most five paths.
        foreach (var binding in books.GroupBy(_ => wall.OneOf(Crimson, Teal, Brass, Navy, Stone)))
            wall.Path(
                string.Concat(
                    binding.Select(book => Square(book.left + 5, book.foot, wall.Any(8, 11), wall.Any(21, 31)))
                ),
                binding.Key.Dark(.25)
            );
        return wall.Each(1, shelves, 1, row => wall.Rect(x, 23 - row * Shelf, width, 4, Walnut.Light(.12)));
    }

    /// <summary>Hangs from the pen's origin and is gathered towards the left.</summary>
    public static Pen Curtain(this Pen p, double width, double height, Hue cloth)
    {
        // Drawn in a 100 by 100 square and stretched, so the gold band sits about 65 hundredths of
        // the way down whatever the size: near 195 for a height of 300.
        p.Stretched(width / 100, height / 100)
            .Path(
                "M0 0H100Q92 46 34 66Q50 82 48 100H0z",
                Across(cloth.Dark(.5), cloth, cloth.Dark(.4), cloth.Light(.08), cloth.Dark(.35), cloth)
            )
            .Path("M40 0Q38 44 14 66Q46 44 48 0zM72 0Q66 46 24 66Q74 46 80 0z", Ink.Fade(.25))
            .Path("M0 64L35 65v2H0z", Gold);
        return p;
    }

    public static Pen Drapes(this Pen wall, double from, double to, double height, Hue cloth)
    {
        wall.Rect(from, -height, to - from, height, Down(cloth.Dark(.55), cloth, cloth.Dark(.15)));
        // Each fold widens towards the floor by up to 22 units to the right of its start, which is
        // why the last starts at least 24 before the end.
        return wall.Path(
            Repeat(from + 8, to - 24, 34, x => $"M{x} {-height}h{wall.Any(4, 9)}L{x + wall.Any(12, 22)} 0H{x - 3}z"),
            Ink.Fade(.24)
        );
    }

    /// <summary>
    /// The capital is measured down from the top in parts of the width: for a width of 40 and
    /// height of 300, its slab spans -300 to -290 and the block beneath -290 to -282.
    /// </summary>
    public static Pen Pillar(this Pen p, double height, double width, Hue stone) =>
        p.Path($"M{-width / 2} 0L{-width * .42} {-height}H{width * .42}L{width / 2} 0z", Turned(stone))
            .Path(
                Square(0, 0, width * 1.4, width * .3)
                    + Square(0, -width * .3, width * 1.18, width * .14)
                    + Square(0, width * .25 - height, width * 1.4, width * .25)
                    + Square(0, width * .45 - height, width * 1.1, width * .2),
                stone.Dark(.14)
            );

    /// <summary>A wall from the floor up, pierced by one opening, which frames whatever was drawn before.</summary>
    public static Pen Portal(this Pen p, Opening form, double width, double height, Hue stone)
    {
        var opening = form(0, 0, width, height);
        // Wall and opening share one path so that the opening stays unfilled. Without its closing
        // z, the outline leaves the shape's last edge unstroked.
        return p.Path($"M2000 0V-2000H-2000V0z{opening}", stone).Line(opening.TrimEnd('z'), stone.Light(.16), 12);
    }

    public static Pen Fireplace(this Pen p, Hue stone)
    {
        p.Rect(-85, -125, 170, 125, stone)
            .Rect(-97, -137, 194, 13, stone.Light(.18))
            .Path(Arch(0, 0, 112, 100), 0x1C0E10);
        return p.LogFire();
    }

    public static Pen Fire(this Pen p)
    {
        p.Glow(0, -30, 230, 0xFF9A44, .55)
            .Bright.Path(
                "M-32-6Q-42-30-22-50Q-20-34-10-36Q-14-60 6-78Q4-54 20-46Q26-50 26-58Q46-30 32-6z",
                Down(0xF0622C, 0xFFB648)
            )
            .Path("M-15-6Q-20-24 0-44Q2-28 12-28Q20-16 14-6z", 0xFFEDB0);
        // Returns the plain pen, not the bright one the flames used, so the logs that LogFire lays
        // over them are drawn normally.
        return p;
    }

    public static Pen LogFire(this Pen p) => p.Fire().Line("M-36-3L30-9M-26-10L36-3", 0x2C1612, 8);

    /// <summary>A framed landscape, centred on the pen's origin.</summary>
    public static Pen Painting(this Pen p, double width, Hour hour)
    {
        // The width is that of the picture without its full frame, which is a tenth wider: 200
        // gives a frame of 220 by 164.
        p.At(0, 0, width / 100)
            .Rect(-55, -41, 110, 82, Brass)
            .Rect(-49, -35, 98, 70, Down(hour.Middle, hour.Low))
            .Disc(16, -4, 8, hour.Sun)
            .Path("M-49 14L-24-10-4 8 12 2 49 18V35H-49z", hour.Far.Dark(.2))
            .Path("M-49 26Q-10 12 49 26V35H-49z", hour.Near);
        return p;
    }
}
