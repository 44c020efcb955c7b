/*
 * Draws emblems around the origin of the pen it is given, so the caller sets place, size and tilt
 * with At or Rotated beforehand. Later shapes cover earlier ones, which makes the order of calls
 * part of each drawing.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>The objects that stand for war, peace and trade on the small pictures, about 80 units from centre to edge.</summary>
internal static class Tokens
{
    private const string ShieldOutline = "M0-76Q30-58 62-58Q72 40 0 80Q-72 40-62-58Q-30-58 0-76z";

    public static Pen Shield(this Pen p, Hue field)
    {
        // One outline serves twice: gold at full size, then the field at .86, which leaves the
        // gold as a rim.
        p.Path(ShieldOutline, Gold)
            .At(0, 0, .86)
            .Path(ShieldOutline, Across(field.Light(.1), field.Dark(.35)))
            .Path(Star(0, -2, 40, 17), Cream);
        // Returns p, not the shrunken pen, so that a caller's next shape is not scaled by .86.
        return p;
    }

    /// <summary>
    /// A single upright sword is turned by 42 degrees, and BothSides supplies its crossing partner,
    /// so a change here alters both.
    /// </summary>
    public static Pen Swords(this Pen p) =>
        p.BothSides(side =>
            side.Rotated(42)
                .Path("M-8 44V-76L0-96 8-76V44z", Across(0xF4F4F0, Steel))
                .Line("M0 48V76", Walnut, 10)
                .Line("M-22 46H22M0 82v1", Gold, 9)
        );

    public static Pen Treaty(this Pen p)
    {
        // The seal comes last and overhangs: its tails reach 38 + 44 × .8 = 73, and the page ends
        // at 70.
        p.Rect(-54, -74, 108, 144, Cream, 3)
            .Line("M-22-54h44M-38-32h76M-38-18h76M-38-4h56", Steel, 4)
            .Line("M-40 40q10-30 12-6q8-12 12 0q6 4 14-4", Navy, 2.6)
            .At(26, 38, .8)
            .Seal();
        return p;
    }

    public static Pen Seal(this Pen p) =>
        p.Path("M-14 8L-22 42-10 36-2 44 2 10zM14 8L22 42 10 36 2 44-2 10z", Crimson.Dark(.25))
            .Path(Star(0, 0, 23, 19, 12), Crimson)
            .Path(Star(0, 0, 12, 4, 4), Gold);

    /// <summary>
    /// The second hand must follow the first and its finger lines to lie over them. The sleeves
    /// then cover the wrists, and the cream cuffs cover the sleeves' edges.
    /// </summary>
    public static Pen ClaspedHands(this Pen p) =>
        p.Path("M-56-26L-14-30 50 16Q52 30 38 28Q38 42 24 38Q20 50 8 44Q0 52-12 42L-60 12z", Figure.Fair)
            .Line("M38 28L18 12M24 38L6 23M8 44L-6 33", Figure.Tan, 2.5)
            .Path("M58-28L16-36Q2-38-26-12Q-20 2-4-6L8-14 50 18 64 10z", Figure.Tan)
            .Path("M-104-50L-54-34-68 22-104 12z", Navy)
            .Path("M104-50L54-34 68 22 104 12z", 0x3A3440)
            .Line("M-52-32L-65 20M52-32L65 20", Cream, 7);

    /// <summary>
    /// The pile's number sets both its place and its height: pile -1 starts at x = -70 and counts
    /// coins up to 2, pile 1 starts at 26 and counts up to 6. Coins 14 high at steps of 16 leave a
    /// gap of 2.
    /// </summary>
    public static Pen Coins(this Pen p) =>
        p.Each(
            -1,
            1,
            1,
            pile => p.Each(0, 4 + pile * 2, 1, coin => p.Rect(pile * 48 - 22, 48 - coin * 16, 44, 14, Turned(Gold), 5))
        );

    /// <summary>Draws a thing broken down the middle.</summary>
    public static void Torn(this Pen p, Action<Pen> draw)
    {
        // Both halves share this jagged edge and close on opposite sides, so they match like torn
        // paper. The action runs once for each half and must draw the same thing both times.
        const string Tear = "L6-50-8-24 8 2-6 30 6 56 0 100";
        draw(p.At(-12, 2).Rotated(-9).Inside($"M0-100{Tear}H-100V-100z"));
        draw(p.At(12, 2).Rotated(9).Inside($"M0-100{Tear}H100V-100z"));
    }
}
