/*
 * Builds plants from a few outlines that grow upwards, towards negative y, with random turns and
 * sizes so that no two need look alike. Palm and fern both fan out the same frond, and the potted
 * palm and the bouquet reuse the fern at their own scale.
 */
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Trees and plants, in centimetres from their foot.</summary>
internal static class Greenery
{
    /// <summary>
    /// Reaches about 100 units to either side of its origin, so a size of 1.35 gives a clump some
    /// 135 centimetres each way.
    /// </summary>
    private const string Foliage =
        "M-92 30q-26-16-8-38q-8-28 22-32q4-28 34-22q20-24 46-8q30-14 42 12q32-2 34 26q30 10 18 36q16 26-14 36q-10 24-38 14q-20 20-44 4q-26 14-44-6q-34 10-48-22z";

    public static Pen Tree(this Pen p, Hue crown)
    {
        p.Path("M-22 0Q-8-120-16-200L-90-310-76-316-4-236 60-340 72-332 14-200Q8-100 24 0z", Walnut.Dark(.55));
        // Runs from dark to light because later clumps cover earlier ones; the first two hide the
        // ends of the boughs.
        foreach (
            var (hue, x, y, size) in new[]
            {
                (crown.Dark(.4), -90, -320, 1.1),
                (crown.Dark(.4), 96, -330, 1),
                (crown.Dark(.2), 10, -410, 1.35),
                (crown, -84, -390, .8),
                (crown, 70, -440, .75),
                (crown.Light(.1), -16, -470, .6),
            }
        )
            p.At(x, y, size).Rotated(p.Any(-14, 14)).Path(Foliage, hue);
        return p;
    }

    public static Pen Cypress(this Pen p, Hue hue) =>
        p.Path("M-14 0C-70-90-40-300 0-470C40-300 70-90 14 0z", Across(hue.Light(.12), hue, hue.Dark(.5)));

    public static Pen Palm(this Pen p, Hue hue)
    {
        p.Path("M-14 0Q-20-260 34-470H48Q8-260 16 0z", hue.Mix(Walnut, .5).Dark(.25));
        // The fronds spring from x 41, the middle of the trunk's top between 34 and 48.
        p.At(41, -470)
            .BothSides(side => side.Each(-62, 40, 32, angle => side.Rotated(angle + p.Any(-8, 8)).Frond(hue)));
        return p;
    }

    public static Pen Fern(this Pen p, Hue hue) =>
        p.BothSides(side =>
            side.Each(
                -84,
                -30,
                26,
                angle => side.At(0, 0, p.Any(.5, .72)).Rotated(angle).Frond(hue.Dark((angle + 84) / 190))
            )
        );

    public static Pen PottedPalm(this Pen p, Hue pot)
    {
        p.Shadow(38).At(0, -46).Stretched(.8, 1.15).Fern(Leaf);
        // The pot follows the fern to cover its root, which sits at -46, just below the rim at
        // -50.
        return p.Path("M-17 0Q-32-30-24-50H24Q32-30 17 0z", Turned(pot));
    }

    public static Pen Bouquet(this Pen p, Hue bloom)
    {
        p.At(0, -16, .24).Fern(Leaf).Bright.Specks(-70, -130, 140, 90, 12, bloom, 26);
        return p.Path("M-5 0Q-11-10-4-20H4Q11-10 5 0z", Cream.Dark(.15));
    }

    /// <summary>
    /// Grows from the origin to the right with a drooping tip, so callers aim it by rotation: a
    /// negative angle lifts it.
    /// </summary>
    private static void Frond(this Pen p, Hue hue) =>
        p.Path("M0 0Q90-70 190 26L160 10 158 30 134 0 128 24 106-6 96 18 78-8 64 14 50-6 34 8z", hue);
}
