/*
 * Builds path data as strings for Contour to parse, with y growing downwards and a sill at the
 * bottom of its opening. With positive sizes the closed outlines all run clockwise, so several can
 * be joined into one path without cutting holes in each other.
 */
namespace Orvanta.Tools;

/// <summary>An opening standing on the middle of its sill.</summary>
internal delegate string Opening(double x, double sill, double width, double height);

/// <summary>Path data for the outlines that recur.</summary>
internal static class Forms
{
    /// <summary>
    /// The extra .001 absorbs division error: .3 / .1 falls just short of 3, yet 0 to .3 by .1
    /// gives four values. A span that is no multiple of the step ends early, and a negative step
    /// counts down.
    /// </summary>
    public static IEnumerable<double> Steps(double from, double to, double step) =>
        Enumerable.Range(0, (int)((to - from) / step + 1.001)).Select(i => from + i * step);

    public static string Repeat(double from, double to, double step, Func<double, string> data) =>
        string.Concat(Steps(from, to, step).Select(data));

    /// <summary>
    /// A corner radius may be at most half the shorter side, or the straight edges turn back on
    /// themselves.
    /// </summary>
    public static string Box(double x, double y, double w, double h, double r = 0) =>
        r == 0
            ? $"M{x} {y}h{w}v{h}h{-w}z"
            : $"M{x + r} {y}h{w - 2 * r}q{r} 0 {r} {r}v{h - 2 * r}q0 {r} {-r} {r}h{2 * r - w}q{-r} 0 {-r} {-r}v{2 * r - h}q0 {-r} {r} {-r}z";

    public static string Oval(double x, double y, double rx, double ry)
    {
        // Control points at .5523 of the radius make each cubic a close match for a quarter of an
        // ellipse.
        var (kx, ky) = (rx * .5523, ry * .5523);
        return $"M{x - rx} {y}c0 {-ky} {rx - kx} {-ry} {rx} {-ry}c{kx} 0 {rx} {ry - ky} {rx} {ry}"
            + $"c0 {ky} {kx - rx} {ry} {-rx} {ry}c{-kx} 0 {-rx} {ky - ry} {-rx} {-ry}z";
    }

    public static string Star(double x, double y, double outer, double inner, int points = 5) =>
        "M"
        + Repeat(
            0,
            2 * points - 1,
            1,
            i =>
            {
                var (sin, cos) = Math.SinCos(i * Math.PI / points);
                var radius = i % 2 == 0 ? outer : inner;
                return $"{x + sin * radius} {y - cos * radius} ";
            }
        )
        + "z";

    public static string Square(double x, double sill, double w, double h) => Box(x - w / 2, sill - h, w, h);

    public static string Round(double x, double sill, double w, double h) => Oval(x, sill - h / 2, w / 2, h / 2);

    /// <summary>
    /// The round head takes w / 2 of the height, so h must be at least that: 26 by 76 has sides of
    /// 63 and a head of 13.
    /// </summary>
    public static string Arch(double x, double sill, double w, double h) =>
        $"M{x - w / 2} {sill}v{w / 2 - h}c0 {-w * .276} {w * .224} {-w / 2} {w / 2} {-w / 2}c{w * .276} 0 {w / 2} {w * .224} {w / 2} {w / 2}V{sill}z";

    public static string Lancet(double x, double sill, double w, double h) =>
        $"M{x - w / 2} {sill}v{w * .8 - h}q0 {-w * .55} {w / 2} {-w * .8}q{w / 2} {w * .25} {w / 2} {w * .8}V{sill}z";

    /// <summary>
    /// The foot is only .84 of w wide; the curves swell to about w / 2 on each side before they
    /// meet at the top.
    /// </summary>
    public static string Keyhole(double x, double sill, double w, double h) =>
        $"M{x - w * .42} {sill}v{w * .8 - h}c{-w * .3} {-w * .5} {w * .26} {-w * .6} {w * .42} {-w * .8}c{w * .16} {w * .2} {w * .72} {w * .3} {w * .42} {w * .8}V{sill}z";

    public static string Gable(double x, double sill, double w, double h) =>
        $"M{x - w / 2} {sill}L{x} {sill - h} {x + w / 2} {sill}z";
}
