/*
 * Builds each vehicle out of flat shapes in which a later one covers the roots of an earlier one.
 * Car and Van lay a shadow, then a body whose origin is at ground level in the middle, with
 * heights as negative y, and end in RunningGear, whose wheels and lamps must lie on top. Airliner
 * and Ship do without it.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Vehicles seen from the side, heading right. Those on wheels are in centimetres.</summary>
internal static class Vehicles
{
    public static Pen Car(this Pen p, Hue paint)
    {
        p.Shadow(270)
            .Path(
                "M-238-28L-234-84Q-200-96-160-96L-112-142H40L104-98Q200-94 232-74L240-28z",
                Down(paint.Light(.24), paint, paint.Dark(.5))
            );
        // The seam at -37 runs down from the middle of the pillar between the two windows, which
        // stop at -42 and start again at -32.
        p.Path("M-138-98L-104-132H-42V-98zM-32-98V-132H34L82-98z", Down(0x8FA8C4, 0x1E2C48))
            .Line("M-226-78H214M-37-96V-34", Cream.Fade(.3), 2);
        return p.RunningGear(236, -68);
    }

    public static Pen Van(this Pen p, Hue paint)
    {
        p.Shadow(280)
            .Path(
                "M-240-28V-196Q-240-214-220-214H118Q140-212 186-128L232-108 240-28z",
                Down(paint.Light(.14), paint, paint.Dark(.45))
            );
        return p.Path("M70-130V-194H124L160-130z", Down(0x8FA8C4, 0x1E2C48))
            .Line("M56-204V-34", Ink.Fade(.4), 2.5)
            .RunningGear(238, -84);
    }

    /// <summary>
    /// The far wing and the tail fin come before the hull, which hides where they join it; the near
    /// wing comes after.
    /// </summary>
    public static Pen Airliner(this Pen p, Hue hull, Hue livery) =>
        p.Path("M10-12L-50-62H-68L-36-10z", hull.Dark(.35))
            .Path("M-150-14L-196-84H-172L-112-16z", livery)
            .Path(
                "M-198-20L140-20Q186-16 204 6Q196 20 140 20H-90Q-150 12-198-12z",
                Down(hull.Light(.3), hull, hull.Dark(.35))
            )
            .Line(Repeat(-96, 136, 13, x => $"M{x} -5h1") + "M166-7h12", Navy, 5)
            .Path("M50 8L-58 66H-84L-16 8zM-150-6L-196 16H-208L-184-8z", hull.Dark(.22))
            .Rect(-6, 24, 46, 21, livery, 8);

    public static Pen Ship(this Pen p, Hue hull)
    {
        p.Path("M-110-36v-26H-70v-22H-40l-6-34h30l6 34H60v22H100v26z", hull.Light(.4))
            .Path("M-170-38H190L150 0H-156z", hull)
            .Line("M30-84v-50", hull, 3);
        p.Bright.Line(Repeat(-96, 90, 16, x => $"M{x} -49h3"), Flame, 5);
        return p;
    }

    /// <summary>
    /// Both lamps sit at the same distance, end, from the origin, while the wheels stay at -146 and
    /// 150, so a body that uses this has to fit them.
    /// </summary>
    private static Pen RunningGear(this Pen p, double end, double lampHeight)
    {
        foreach (var x in new[] { -146, 150 })
            p.Disc(x, -36, 42, Ink).Disc(x, -34, 20, Steel).Disc(x, -34, 7, Ink);
        // The beam's last drop brings it to the ground whatever the lamp's height: for the car,
        // -68 - 6 - 40 + 114 = 0.
        p.Bright.Path(
                $"M{end - 8} {lampHeight - 6}l460-40v{46 - lampHeight}H{end + 150}z",
                Across(Flame.Fade(.45), Flame.Fade(0))
            )
            .Oval(end - 8, lampHeight, 9, 8, 0xFFF4D0)
            .Rect(-end - 2, lampHeight - 10, 12, 18, 0xF0483C);
        return p.Glow(end, lampHeight, 70, Flame, .8).Glow(-end, lampHeight, 50, 0xF0483C);
    }
}
