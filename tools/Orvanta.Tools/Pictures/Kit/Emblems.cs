/*
 * Draws signs as filled and stroked outlines around the pen's origin, with y growing downwards.
 * The wreath forms part of the emblem. The flat map and the globe share one outline of the land in
 * degrees: the map only scales it, while the globe bends every point onto a sphere.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Signs and maps, about 100 units from their centre to their edge.</summary>
internal static class Emblems
{
    // Longitude and latitude, north being negative.
    private const string Continents =
        "M-166-66L-140-70-96-70-92-58-80-52-77-62-64-59-56-50-70-43-81-31-80-25-85-30-97-28-96-19-88-21-83-10-77-8-86-11-105-20-117-33-124-42-132-56-152-59z"
        + "M-54-66L-66-78-26-82-22-70-43-60z"
        + "M-77-8L-70-12-52-4-35 7-40 22-56 36-66 46-68 55-75 50-70 19-81 5z"
        + "M-17-14L-15-25-6-35 10-37 19-31 32-31 43-12 51-11 39 5 40 15 30 32 19 34 12 17 9-4-8-5z"
        + "M-9-37L-9-43-1-44-4-48 9-54 22-55 19-61 12-56 5-60 22-71 44-67 100-77 178-68 160-58 142-58 136-44 122-39 121-28 108-20 107-10 100-13 103-2 92-22 78-8 71-22 56-26 59-22 44-13 34-30 36-36 23-38 14-45 16-39 6-43z"
        + "M114 22L131 12 141 16 143 11 153 27 148 38 131 32 116 34zM96-4L106 6 120 8 104 8zM110-1L117-6 117 3 111 3zM-5-50L-5-58 1-52zM131-32L141-43 141-35zM44 16L50 13 47 25z";

    /// <summary>The game's own sign: a compass star in a ring, between two olive branches.</summary>
    public static Pen Emblem(this Pen p, Hue metal)
    {
        p.Line(Oval(0, -6, 52, 52), metal, 7).Path(Star(0, -6, 40, 12, 4), metal);
        // Darkens one half of each of the star's arms, so the points must follow the star's: 8.5
        // is its inner radius 12 times the cosine of 45 degrees, and -46 is its centre -6 less 40.
        p.Path("M0-46V-6L8.5-14.5zM40-6H0L8.5 2.5zM0 34V-6L-8.5 2.5zM-40-6H0L-8.5-14.5z", metal.Dark(.3));
        return p.At(0, -6).Wreath(metal);
    }

    public static Pen Wreath(this Pen p, Hue metal) =>
        p.BothSides(side =>
        {
            // The stem starts at x -12, past the middle, so that it crosses its mirror image at
            // the foot.
            side.Line("M-12 86Q8 76 26 73C70 56 86 10 72-30", metal, 3);
            side.Each(
                -20,
                70,
                18,
                angle => side.Rotated(angle).Path("M77 2Q94-4 95-24Q78-18 77 2zM77 2Q76-14 66-22Q62-6 77 2z", metal)
            );
        });

    public static Pen WorldMap(this Pen p, Hue land)
    {
        // Scales 180 degrees of longitude to about 100 units; the shift by 10 evens out land that
        // reaches 82 degrees north but only 55 south.
        p.At(0, 10).Stretched(.56, .66).Path(Continents, land);
        return p;
    }

    public static Pen Globe(this Pen p, Hue sea, Hue land)
    {
        p.Disc(0, 0, 100, sea);
        p.Mapped(point =>
            {
                // Turns the view to 5 degrees east. Longitudes beyond the visible half are clamped
                // to the rim: 114 becomes 109, then 90, so far land folds flat against the edge
                // instead of showing through.
                var (longitude, latitude) = (
                    float.DegreesToRadians(Math.Clamp(point.X - 5, -90, 90)),
                    float.DegreesToRadians(point.Y)
                );
                return new(99 * MathF.Sin(longitude) * MathF.Cos(latitude), 99 * MathF.Sin(latitude));
            })
            .Path(Continents, land);
        // Comes last to shade sea and land alike; its tips (50, -87) and (-50, 87) lie on the rim.
        return p.Path("M50-87C130-30 110 90 0 100Q-30 100-50 87C50 90 100 0 50-87z", Ink.Fade(.3));
    }

    public static Pen Dove(this Pen p) =>
        p.Path("M4-8Q2-56 40-84Q44-44 28-14z", Cream.Dark(.2))
            .Path(
                "M78-22L62-14Q56 34-4 38L-62 70Q-84 54-88 30L-30 14Q-72-10-74-72Q-14-58 22-14Q32-40 52-36Q62-34 64-26z",
                Cream
            )
            .Line("M-52-44Q-34-18-8-6M-46-16Q-32-2-14 4", Cream.Dark(.18), 2.5)
            .Disc(52, -25, 2.6, Ink);
}
