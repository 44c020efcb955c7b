using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Bands of land and water across the whole page, each standing on a base line.</summary>
internal static class Landscapes
{
    public static Pen Mountains(
        this Pen p,
        Hour hour,
        double baseline,
        double height,
        double nearness = .2,
        bool snow = true
    )
    {
        var rock = hour.Depth(nearness);
        foreach (var x in Steps(-40, 1700, 290).OrderBy(_ => p.Any(0, 1)).ToList())
        {
            var peak = p.At(x + p.Any(-70, 70), baseline, height / 100 * p.Any(.62, 1)).Stretched(p.Any(.9, 1.3), 1);
            peak.Path(
                "M-125 1L-62-52-48-50-22-84 0-100 20-76 34-72 66-38 80-36 125 1z",
                Down(rock, rock.Mix(hour.Low, .22))
            );
            if (snow)
                peak.Path(
                    "M-40-60L-22-84 0-100 20-76 34-72 47-58 30-62 22-50 10-62-2-48-12-66-24-54-26-66z",
                    hour.Low.Mix(0xFFFFFF, .55)
                );
            peak.Path("M0-100L20-76 34-72 66-38 80-36 125 1H30L8-24 16-42-4-62 4-78z", hour.Near.Fade(.34));
        }
        return p.Rect(0, baseline, 1600, 1000 - baseline, rock.Mix(hour.Low, .1));
    }

    public static Pen Hills(this Pen p, double baseline, double height, Hue hue)
    {
        var y = baseline - p.Any(0, height);
        var crest = $"M-100 1000V{y}";
        foreach (var x in Steps(-100, 1500, 450))
        {
            var next = baseline - height * (y < baseline - height / 2 ? p.Any(0, .3) : p.Any(.7, 1));
            crest += $"C{x + 200} {y} {x + 250} {next} {x + 450} {next}";
            y = next;
        }
        return p.Path(crest + "V1000z", Down(hue, hue.Dark(.4)));
    }

    public static Pen Water(this Pen p, Hour hour, double shore, double glintX)
    {
        p.Rect(
            0,
            shore,
            1600,
            1000 - shore,
            Down(hour.Low.Mix(hour.Middle, .55), hour.Middle.Dark(.3), hour.Top.Dark(.2))
        );
        p.Glow(glintX, shore + 70, 230, hour.Sun, .4, .32);
        p.Line(
            Repeat(8, 260, 9, y => $"M{glintX + p.Any(-1, .4) * (40 + y * .5)} {shore + y}h{p.Any(16, 70)}"),
            hour.Sun.Fade(.55),
            3
        );
        return p.Line(
            Repeat(10, 330, 10, y => $"M{p.Any(-50, 1600)} {shore + y}h{p.Any(50, 170)}"),
            hour.Low.Fade(.22),
            2
        );
    }

    public static Pen Forest(this Pen p, double baseline, double height, Hue hue) =>
        p.Path(
            $"M-20 1000V{baseline}"
                + Repeat(
                    0,
                    1640,
                    height * .42,
                    _ =>
                    {
                        var (w, h) = (height * .07, height * p.Any(.28, .55));
                        return $"l{w * 2} {-h}h{-w}l{w * 2} {-h}l{w * 2} {h}h{-w}l{w * 2} {h}";
                    }
                )
                + "V1000z",
            hue
        );

    /// <summary>
    /// A band of broad crowns, such as grow in parks and gardens in every part of the world, where the firs of a forest
    /// would set the picture in the north.
    /// </summary>
    public static Pen Grove(this Pen p, double baseline, double height, Hue hue)
    {
        // Two rows of crowns, the farther one paler, each crown rising from where its neighbour leaves off.
        foreach (var (lift, shade) in new[] { (height * .3, hue.Light(.1)), (0.0, hue) })
        {
            var (x, y) = (-40.0, baseline - lift - height * .4);
            var crowns = $"M{x} 1000V{y}";
            while (x < 1640)
            {
                var (w, next) = (height * p.Any(.3, .62), baseline - lift - height * p.Any(.25, .6));
                var top = Math.Min(y, next) - height * p.Any(.22, .42);
                crowns += $"C{x + w * .02} {top} {x + w * .98} {top} {x + w} {next}";
                (x, y) = (x + w, next);
            }
            p.Path(crowns + "V1000z", Down(shade.Light(.06), shade));
        }
        return p;
    }

    /// <summary>A modern skyline, three streets deep.</summary>
    /// <param name="spires">Whether some towers are crowned by a spire: not in a skyline seen so far off that a spire
    /// would stand as tall as its tower and read as a steeple.</param>
    public static Pen Towers(
        this Pen p,
        Hour hour,
        double baseline,
        double height,
        double from = -20,
        double to = 1600,
        bool spires = true
    )
    {
        foreach (var nearness in new[] { .08, .45, .85 })
        {
            var (blocks, windows) = ("", "");
            for (var x = from; x < to; )
            {
                var (w, h) = (p.Any(44, 92), height * p.Any(.4, 1) * (1.1 - nearness * .55));
                blocks +=
                    $"M{x} {baseline}v{-h}"
                    + p.OneOf(
                        $"h{w}",
                        $"h{w}",
                        $"l{w} -18v18",
                        $"h10v-16h{w - 20}v16h10",
                        spires ? $"h8v-12l{w / 2 - 10} -16 2-40 2 40 {w / 2 - 10} 16v12h8" : $"h8v-12h{w - 16}v12h8"
                    )
                    + $"V{baseline}z";
                for (var y = baseline - h + 14; y < baseline - 8 && nearness > .2; y += 17)
                    if (p.Any(0, .75) < hour.Lamps)
                        windows += $"M{x + p.Any(8, w / 2)} {y}h{p.Any(4, w / 2 - 8)}";
                x += w + p.Any(-4, 26);
            }
            p.Path(blocks, Down(hour.Depth(nearness), hour.Depth(nearness).Mix(hour.Low, .16)));
            p.Line(windows, Flame.Fade(nearness), 4);
        }
        return p.Rect(from, baseline - 1, to - from + 90, 1001 - baseline, hour.Depth(.85));
    }

    /// <summary>Roofs, domes and spires, two streets deep.</summary>
    /// <param name="steeples">Whether church steeples rise among the domes and minarets: not where the town is of the
    /// parts of the world whose old towns are crowned by domes and minarets alone.</param>
    public static Pen OldTown(this Pen p, Hour hour, double baseline, double scale = 1, bool steeples = true)
    {
        string[] roofs =
        [
            "v-46l14-18h36l14 18v46",
            "v-58h8v-12h8v12h48v58",
            "v-40l32-28 32 28v40",
            "v-52l10-14h14v-10h7v10h23l10 14v52",
        ];
        string[] landmarks =
        [
            "v-70h6v-18c0-26 14-34 23-37v-12l3-14 3 14v12c9 3 23 11 23 37v18h6v70",
            "v-50h18v-62h3l11-66 11 66h3v62h18v50",
            "v-44h22v-84h-4v-6h6v-16q8-8 8-22q0 14 8 22v16h6v6h-4v84h22v44",
        ];
        if (!steeples)
            landmarks = [landmarks[0], landmarks[2]];
        foreach (var (nearness, size) in new[] { (.2, scale), (.7, scale * .85) })
        {
            var street = p.At(p.Any(-60, 0), baseline - (1 - nearness) * 30 * scale, size);
            var end = 1680 / size;
            street.Path(
                $"M0 {40}V0"
                    + Repeat(0, end, 64, _ => p.OneOf(p.Any(0, 1) < .34 - nearness * .3 ? landmarks : roofs))
                    + "v40z",
                hour.Depth(nearness)
            );
            if (hour.Lamps > 0)
                street.Line(
                    Repeat(0, end, 9 / hour.Lamps, x => $"M{x + p.Any(0, 9)} {p.OneOf(-34, -20, -8)}v3"),
                    Flame.Fade(nearness + .25),
                    3.6
                );
        }
        return p.Rect(0, baseline, 1600, 1000 - baseline, hour.Depth(.7));
    }
}
