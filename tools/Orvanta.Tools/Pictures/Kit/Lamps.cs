/*
 * Draws lamps as extensions of a pen placed at the light or, for standing lamps, at the foot, with
 * negative heights going up. Glows and beams come early, so that metal, glass and paper lie over
 * them, and the lit parts go through the pen's Bright. The methods hand back the plain pen instead
 * of the Bright chain, so a caller can go on drawing from it.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Sources of light, each with its glow. Hanging ones are drawn around the light, standing ones from the foot.</summary>
internal static class Lamps
{
    public static Pen Chandelier(this Pen p)
    {
        p.Glow(0, -10, 250, Flame).Line("M0 30V-900", Brass.Dark(.3), 2.4);
        p.BothSides(side => side.Line("M0 14Q60 50 72 0M0 14Q32 40 38 4M0-30Q40-6 46-38M0-70Q20-16 72 0", Gold, 2.4))
            .Path("M0-50Q14 10 0 46Q-14 10 0-50z", Gold);
        p.Bright.Line("M-72-4v-11M72-4v-11M-38 0v-11M38 0v-11M-46-42v-11M46-42v-11", 0xFFF4D0, 5.5)
            .Line("M-58 34v7M58 34v7M-26 36v8M26 36v8M0 52v8", Cream.Fade(.7), 3);
        return p;
    }

    public static Pen Pendant(this Pen p, Hue shade)
    {
        p.Beam("M-24 0H24L130 240H-130z", Flame, .26)
            .Glow(0, 4, 90, Flame, .6)
            .Line("M0-20V-900", Ink, 1.6)
            .Bright.Oval(0, 1, 13, 7, 0xFFF4D0);
        // The shade comes last and from the plain pen: its rim at 0 hides the top of the bulb,
        // which shows below it.
        return p.Path("M-28 0Q-24-24 0-25Q24-24 28 0z", Turned(shade));
    }

    public static Pen Lantern(this Pen p, Hue paper, double cord = 900)
    {
        p.Glow(0, 0, 110, paper.Mix(Flame, .5), .55)
            .Line($"M0-20V{-cord}", Ink, 1.4)
            .Bright.Oval(0, 0, 19, 23, Radial(0xFFF2C4, paper.Light(.3), paper));
        return p.Line("M-7-23h14M-7 23h14M0 23v12", Walnut.Dark(.4), 3.4);
    }

    public static Pen Sconce(this Pen p)
    {
        p.Glow(0, -8, 100, Flame, .55).Line("M0 0V20", Brass, 3).Bright.Path("M-8-20H8L13 0H-13z", 0xFFE6AE);
        return p;
    }

    public static Pen ShadedLamp(this Pen p, double height)
    {
        // The shade spans from 28 above the given height to 3 below it, covering the top of the
        // stem: a height of 100 gives -128 to -97.
        p.Glow(0, -height, 170, Flame, .55)
            .Line($"M0 0V{-height}M-11 0h22", Brass, 3.2)
            .Bright.Path($"M-14 {-height - 28}h28l10 31h-48z", Down(0xF2B866, 0xFFEDBE));
        return p;
    }

    public static Pen BankersLamp(this Pen p)
    {
        p.Glow(0, -22, 95, Flame, .6)
            .Glow(0, 0, 52, 0xFFE6AE, .8, .16)
            .Line("M0 0V-34M-8 0h16", Gold, 2.4)
            .Bright.Oval(0, -30, 14, 2.4, 0xFFF4D0)
            .Path("M-18-30Q-17-42-9-42H9Q17-42 18-30z", Down(0x54C08E, 0x1C7454));
        return p;
    }

    public static Pen StreetLamp(this Pen p)
    {
        p.Glow(0, -345, 210, Flame, .65)
            .Glow(0, 0, 190, Flame, .32, .18)
            .Path("M-11 0L-6-60-3-322H3L6-60 11 0zM-22-366L0-388 22-366z", 0x141626)
            .Bright.Path("M-10-324L-18-366H18L10-324z", 0xFFE6AE);
        return p.Line("M0-324v-42M-11-323h22", 0x141626, 2.6);
    }

    /// <summary>A string of bulbs or pennants that sags between two points.</summary>
    public static Pen Garland(this Pen p, double from, double to, double y, double sag, bool pennants = false)
    {
        // A quadratic curve passes halfway to its control point, so twice the sag here makes the
        // cord hang by sag in the middle. The spots below follow the same curve: at t = .5, 4 *
        // sag * .25 is sag.
        p.Line($"M{from} {y}Q{(from + to) / 2} {y + 2 * sag} {to} {y}", Ink.Fade(.7), 1.6);
        var spots = Steps(.04, .97, .055)
            .Select(t => (X: double.Lerp(from, to, t), Y: y + 4 * sag * t * (1 - t)))
            .ToList();
        // Pennants return early and so give no light; their colours repeat once Heraldic runs out.
        if (pennants)
            return p.Each(
                0,
                spots.Count - 1,
                1,
                i =>
                    p.Path(
                        Gable(spots[(int)i].X, spots[(int)i].Y, (to - from) / 26, (from - to) / 22),
                        Heraldic[(int)i % Heraldic.Length]
                    )
            );
        // A bulb is a stroke one unit long, its size coming from the line's width: 26 for the
        // faint halo, 8 for the bulb over it.
        var bulbs = string.Concat(spots.Select(spot => $"M{spot.X} {spot.Y + 4}v1"));
        p.Bright.Line(bulbs, Flame.Fade(.16), 26).Line(bulbs, 0xFFE9B4, 8);
        return p;
    }
}
