/*
 * Paints skies, lights and weather as extension methods on a Pen, so that a scene can chain them.
 * Sky covers the whole page and has to come first; Sun, Moon, Beam and the others are laid over
 * it. Sun, Moon and Firework start from Glow, a soft halo, and put their sharper shapes on top.
 * Scattered positions come from the pen's Any.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Sky, weather and light, in page units unless a pen says otherwise.</summary>
internal static class Skies
{
    public static Pen Sky(this Pen p, Hour hour, double horizon, double top = 0)
    {
        // Low fills the page so that the gradient, which ends in Low, runs on below the horizon
        // without an edge. The strip of Top reaches one unit under the gradient's start, so no gap
        // shows between them.
        p.Rect(0, 0, 1600, 1000, hour.Low).Rect(0, 0, 1600, top + 1, hour.Top);
        p.Rect(
            0,
            top,
            1600,
            horizon - top,
            Down(hour.Top, hour.Top.Mix(hour.Middle, .5), hour.Middle, hour.Middle.Mix(hour.Low, .6), hour.Low)
        );
        if (hour.Stars)
            p.Specks(0, top, 1600, (horizon - top) * .4, 44, Cream.Fade(.6), 2.4);
        // The clouds go down from .25 to .79 of the way to the horizon and shrink as they go: the
        // first is scaled by .7 to 1.4, the seventh by .34 to 1.04.
        for (var i = 0; i < 7; i++)
            p.At(p.Any(0, 1600), double.Lerp(top, horizon, .25 + i * .09), p.Any(.7, 1.4) - i * .06).Cloud(hour);
        return p;
    }

    public static Pen Sun(this Pen p, Hour hour, double x, double y, double radius = 44) =>
        p.Glow(x, y, radius * 9, hour.Sun.Mix(hour.Low, .5), .75).Disc(x, y, radius, hour.Sun);

    public static Pen Moon(this Pen p, double x, double y, double radius = 36)
    {
        // The shapes are laid out for a moon of radius 10 and then scaled: at radius 36 the scale
        // is 3.6, so a mark 3 off the centre lands 10.8 off it.
        p.Glow(x, y, radius * 6, Ice, .35)
            .At(x, y, radius / 10)
            .Disc(0, 0, 10, 0xEEF2F0)
            .Disc(-3, -3, 2.4, 0xD3DCE2)
            .Disc(4, 2, 1.7, 0xD3DCE2)
            .Disc(-1, 5, 1.2, 0xD3DCE2);
        return p;
    }

    public static Pen Glow(
        this Pen p,
        double x,
        double y,
        double radius,
        Hue hue,
        double strength = .5,
        double flatten = 1
    )
    {
        // The light falls off faster than a straight line and ends at nothing, so the halo has no
        // rim: a strength of .5 gives .5, .21, .065 and 0.
        p.Bright.Oval(
            x,
            y,
            radius,
            radius * flatten,
            Radial(hue.Fade(strength), hue.Fade(strength * .42), hue.Fade(strength * .13), hue.Fade(0))
        );
        return p;
    }

    /// <summary>A shaft of light that fades downwards.</summary>
    public static Pen Beam(this Pen p, string outline, Hue hue, double strength = .22)
    {
        p.Bright.Path(outline, Down(hue.Fade(strength), hue.Fade(0)));
        return p;
    }

    /// <summary>Stars, snow, sparks or confetti.</summary>
    public static Pen Specks(
        this Pen p,
        double x,
        double y,
        double width,
        double height,
        int count,
        Hue hue,
        double size
    ) => p.Line(Repeat(1, count, 1, _ => $"M{x + p.Any(0, width)} {y + p.Any(0, height)}h1"), hue, size);

    public static Pen Rain(this Pen p) =>
        p.Line(Repeat(1, 110, 1, _ => $"M{p.Any(0, 1640)} {p.Any(-20, 980)}l-11 44"), Ice.Fade(.22), 1.6);

    public static Pen Birds(this Pen p, double x, double y, Hue hue, int count = 6) =>
        p.Line(Repeat(1, count, 1, _ => $"M{x + p.Any(-130, 130)} {y + p.Any(-50, 50)}q7-6 13 2q5-9 13-6"), hue, 2.4);

    public static Pen Aurora(this Pen p)
    {
        Hue green = 0x5CE0B0;
        return p.Path(
                "M0 60C300 0 500 160 900 40Q1300-60 1600 20V200Q1300 150 950 290C560 420 300 200 0 330z",
                Down(green.Fade(0), green.Fade(.3), green.Fade(.6))
            )
            .Path(
                "M300 220C700 300 1000 120 1600 190V400C1100 300 800 500 300 380z",
                Down(Ice.Fade(0), green.Fade(.1), green.Fade(.4))
            );
    }

    public static Pen Firework(this Pen p, double x, double y, double radius, Hue hue)
    {
        // Twenty-four rays, 15 degrees apart, are laid out for a radius of 100. Each starts afresh
        // from p, so the turns don't add up; those at multiples of 30 reach 99, the ones between
        // them 73.
        p.Glow(x, y, radius * 1.7, hue, .35)
            .At(x, y, radius / 100)
            .Each(
                0,
                345,
                15,
                angle =>
                    p.At(x, y, radius / 100)
                        .Rotated(angle)
                        .Line(angle % 30 == 0 ? "M35 0H82M96 0h3" : "M18 0H54M70 0h3", hue, 2.6)
            );
        return p;
    }

    private static void Cloud(this Pen p, Hour hour) =>
        p.Path(
            "M-230 0Q-170-16-120-14Q-95-42-50-30Q-10-62 45-34Q90-42 115-18Q190-18 250 0Q100 10 30 7Q150 16 190 24Q0 30-130 20Q-70 12-40 9Q-140 8-230 0z",
            Down(hour.Middle.Light(.2).Fade(.3), hour.Low.Light(.2).Fade(.5))
        );
}
