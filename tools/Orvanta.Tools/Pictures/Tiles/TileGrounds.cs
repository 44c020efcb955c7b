/*
 * Fills the tile's square, from -100 to 100 both ways, and returns the pen so that the picture is
 * painted on top in the same chain.
 */
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>What the small square pictures are drawn on.</summary>
internal static class TileGrounds
{
    public static Pen Backdrop(this Pen p, Hue hue) =>
        p.Rect(-100, -100, 200, 200, Down(hue, hue.Dark(.5))).Glow(0, -20, 120, hue.Light(.6), .6);

    /// <summary>
    /// The sky runs one unit below the horizon and the ground is painted over it, so no gap shows
    /// between them. With a horizon of 20, the sky ends at 21.
    /// </summary>
    public static Pen Outdoors(this Pen p, Hour hour, double horizon, Hue ground) =>
        p.Rect(-100, -100, 200, horizon + 101, Down(hour.Top, hour.Middle, hour.Low))
            .Rect(-100, horizon, 200, 100 - horizon, Down(ground, ground.Dark(.5)));
}
