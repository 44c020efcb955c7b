/*
 * Draws building fronts and their fittings as chains of strokes on a pen, with y at zero on the
 * ground or water line and up being negative. Later strokes cover earlier ones, so each method
 * works from back to front and hides rough ends under the next part. Repeated parts come from
 * stepped loops or from outlines joined into one path. Some choices are drawn from the page's
 * shared random sequence, so adding, removing or reordering such a call changes what is drawn
 * after it.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Buildings seen from the front, from the middle of their foot.</summary>
internal static class Buildings
{
    /// <summary>A domed palace with a portico, 840 units wide and 470 high.</summary>
    public static Pen Palace(this Pen p, Hue stone, Hue roof)
    {
        p.Rect(-82, -300, 164, 110, Turned(stone))
            .Path("M-88-300C-84-372-34-394 0-398C34-394 84-372 88-300z", Turned(roof));
        p.Line("M0-398Q-52-370-52-302M0-398Q52-370 52-302M0-398V-302", roof.Dark(.3), 2)
            .Rect(-94, -305, 188, 9, stone.Light(.15))
            .Path("M-13-394v-30L0-440 13-424v30z", stone)
            .Line("M0-440v-28", Gold, 3);
        // Each wing starts at or near the middle line, and the central block drawn next covers the
        // inner ends.
        p.BothSides(wing =>
            wing.Path("M100-158L112-192H330L340-158zM322-176L340-222H402L420-176z", roof.Dark(.3))
                .Rect(0, -160, 330, 160, Down(stone.Dark(.4), stone.Dark(.08)))
                .Rect(326, -178, 90, 178, Down(stone.Dark(.25), stone.Light(.1)))
                .Line("M130-160H326M130-84H416M324-178H418", stone.Light(.2), 5)
        );
        p.Rect(-126, -190, 252, 190, Down(stone.Dark(.55), Flame.Dark(.15)));
        // The bright pen is used for this stroke alone; p keeps its shade for the stonework that
        // follows. The upper sills at -256 just clear the pediment, whose top is at -252.
        p.Bright.Path(
            Repeat(-60, 60, 30, x => Arch(x, -256, 12, 32)) + Repeat(-80, 80, 80, x => Arch(x, -16, 26, 76)),
            0xFFDC96
        );
        // The steps stop at 373, which gives six windows a wing. Each wing makes its own random
        // choices, so the two sides need not match.
        p.BothSides(wing =>
            wing.Each(
                158,
                390,
                43,
                x =>
                    wing.Bright.Path(
                        Arch(x, -22, 18, 46) + Square(x, -102, 18, 36),
                        p.Any(0, 1) < .75 ? 0xFFD488 : Navy
                    )
            )
        );
        // Six columns, at -110, -66, -22, 22, 66 and 110. They are stepped across rather than
        // mirrored, and stand in front of the doors.
        p.Each(-110, 110, 44, x => p.Rect(x - 8, -176, 16, 164, Turned(stone.Light(.3))));
        // The beam reaches down to -174 and so covers the column heads at -176. The smaller,
        // darker gable leaves a light rim around the pediment.
        p.Rect(-132, -194, 264, 20, stone.Light(.15))
            .Path(Gable(0, -194, 284, 58), stone.Light(.2))
            .Path(Gable(0, -200, 216, 42), stone.Dark(.22))
            .Disc(0, -215, 9, Gold);
        // The steps begin at -14 and hide the column feet, which end at -12.
        return p.Path("M-134-14H134L160 0H-160z", stone.Light(.3)).Glow(0, -50, 330, Flame, .35, .55);
    }

    /// <summary>A row of town houses, in centimetres. Draw it on a far wall or along a side.</summary>
    public static Pen Houses(this Pen wall, double from, double to, Opening window, params Hue[] plasters)
    {
        const int Width = 380;
        // Only whole houses are drawn: from 0 to 1600 gives four, ending at 1520, and a stretch
        // shorter than one house gives none.
        return wall.Each(
            from,
            to - Width,
            Width,
            x =>
            {
                var (plaster, top) = (wall.OneOf(plasters), wall.OneOf(-640, -720, -860));
                // The extra unit of width closes the seam to the next house, and the roof
                // overhangs by 8 on both sides.
                wall.Rect(x, top, Width + 1, -top, Down(plaster.Dark(.45), plaster))
                    .Path($"M{x - 8} {top}l50-80h{Width - 84}l50 80z", plaster.Dark(.68))
                    .Rect(x, -290, Width, 14, plaster.Light(.14));
                // Rows climb from -340 in steps of -200 while they stay within 170 of the top: one
                // row for a top of -640, two for -720 or -860. A door and a wide ground-floor
                // window follow.
                var openings = Steps(-340, top + 170, -200)
                    .SelectMany(y => Steps(x + 75, x + 305, 115).Select(centre => window(centre, y, 54, 112)))
                    .Append(window(x + 80, 0, 84, 215))
                    .Append(window(x + 255, -70, 150, 165));
                // Grouping asks the random question once for each opening, then draws the lit ones
                // as one path and the dark ones as another. A group without members does not
                // occur, so no empty path reaches the pen.
                foreach (var lit in openings.GroupBy(_ => wall.Any(0, 1) < .42))
                    (lit.Key ? wall.Bright : wall).Path(
                        string.Concat(lit),
                        lit.Key ? Down(0xE59A50, 0xFFD890) : plaster.Dark(.7)
                    );
                // One bar for each column runs up through all its rows, so it need not know how
                // many there are.
                wall.Line(
                    $"M{x + 255} -70v-165M{x + 180} -160h150"
                        + Repeat(x + 75, x + 305, 115, centre => $"M{centre} -340V{top + 40}"),
                    plaster.Dark(.25),
                    6
                );
            }
        );
    }

    /// <summary>
    /// The balusters span -84 to -8, and the rail and base overlap both ends.
    /// </summary>
    public static Pen Balustrade(this Pen p, double from, double to, Hue stone) =>
        p.Path(Repeat(from, to, 30, x => $"M{x - 4} -84h8q-2 20 5 44l-4 32h-10l-4-32q7-24 5-44z"), stone.Dark(.25))
            .Rect(from - 20, -96, to - from + 40, 14, Down(stone.Light(.25), stone.Dark(.2)))
            .Rect(from - 20, -11, to - from + 40, 11, stone.Dark(.3));

    public static Pen Railing(this Pen p, double from, double to, Hue metal, double gap = 60) =>
        p.Line(Repeat(from, to, gap, x => $"M{x} 0v-100") + $"M{from} -50H{to}", metal.Dark(.25), 2.4)
            .Line($"M{from} -100H{to}", metal, 5);

    /// <summary>Arches over water, from the left end of the water line.</summary>
    public static Pen Bridge(this Pen p, int spans, Hue stone)
    {
        // The outline goes over the deck and returns along the water. Each span moves left by 14 +
        // 122 + 14 = 150, so the repeats end exactly at x = 0.
        p.Path($"M0 0V-74H{spans * 150}V0" + Repeat(1, spans, 1, _ => "h-14c-6-70-116-70-122 0h-14") + "z", stone)
            .Line($"M0-76H{spans * 150}", stone.Light(.2), 5);
        // Lamps stand at both ends and between spans, one more than there are spans.
        return p.Each(
            0,
            spans * 150,
            150,
            x => p.Line($"M{x} -76v-32", stone, 3).Glow(x, -112, 40, Flame, .8).Bright.Disc(x, -112, 4.5, 0xFFF0C4)
        );
    }

    /// <summary>
    /// Each floor sits 62 higher and .11 smaller than the one below, so the fifth stands at -248 at
    /// .56 of full size.
    /// </summary>
    public static Pen Pagoda(this Pen p, Hue hue) =>
        p.Line("M0-300v-70", hue, 4)
            .Each(
                0,
                4,
                1,
                floor =>
                    p.At(0, -floor * 62, 1 - floor * .11)
                        .Path("M-44 0V-44Q-80-42-96-62Q-50-58-30-84H30Q50-58 96-62Q80-42 44-44V0z", hue)
                        .Bright.Rect(-9, -34, 18, 20, Flame)
            );
}
