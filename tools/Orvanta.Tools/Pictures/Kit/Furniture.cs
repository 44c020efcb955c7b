using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>What stands in a room, in centimetres from the floor or the table under it.</summary>
internal static class Furniture
{
    public const double TableHeight = 74;

    /// <summary>A solid block whose front is at <paramref name="z"/>: a desk, a dais, a step or a crate.</summary>
    public static Perspective Block(
        this Perspective s,
        double x,
        double z,
        double width,
        double length,
        double height,
        Hue hue,
        double foot = 0
    )
    {
        if (Math.Abs(x) > width / 2)
            s.Side(x - Math.Sign(x) * width / 2).Rect(z, -foot - height, length, height, hue.Dark(.5));
        if (s.Eye > foot + height)
            s.Level(foot + height).Rect(x - width / 2, z, width, length, Down(hue.Light(.2), hue));
        s.At(x, z, foot).Rect(-width / 2, -height, width, height, Down(hue.Dark(.25), hue.Dark(.45)));
        return s;
    }

    public static Perspective Table(
        this Perspective s,
        double x,
        double z,
        double width,
        double length,
        Hue wood,
        double height = TableHeight
    )
    {
        s.Floor.Rect(x - width / 2, z, width, length, Ink.Fade(.3));
        foreach (var depth in new[] { z + length - 10, z + 8 })
            s.At(x, depth)
                .BothSides(side =>
                    side.Path($"M{width / 2 - 18} {-height + 4}h10l-2 {height - 4}h-5z", wood.Dark(.55))
                );
        return s.Block(x, z, width, length, 7, wood, height - 7);
    }

    public static Perspective RoundTable(
        this Perspective s,
        double x,
        double z,
        double radius,
        Hue top,
        double height = TableHeight
    )
    {
        s.Floor.Oval(x, z, radius, radius * .8, Ink.Fade(.3));
        s.At(x, z).Stretched(radius / 100, height / 100).Path("M-50 0Q-8-14-14-100H14Q8-14 50 0z", top.Dark(.62));
        s.Level(height - 6).Disc(x, z, radius, top.Dark(.45));
        s.Level(height).Disc(x, z, radius, Down(top.Light(.22), top));
        return s;
    }

    /// <summary>Seen from the side, facing right.</summary>
    public static Pen Chair(this Pen p, Hue cloth) =>
        p.Line("M-22-42L-27 0M22-42L25 0", Walnut.Dark(.45), 4.5)
            .Path("M-36-108Q-26-114-18-106L-12-48H28V-37H-26z", Down(cloth, cloth.Dark(.4)));

    /// <summary>Seen from the side, facing right, with someone in it.</summary>
    public static Pen Armchair(this Pen p, Hue cloth, Figure who, Pose pose)
    {
        p.Shadow(56)
            .Line("M-30-16L-33 0M26-16L29 0", Walnut.Dark(.4), 5)
            .Rect(-42, -116, 54, 96, Across(cloth.Dark(.4), cloth), 16)
            .Rect(-30, -46, 66, 30, cloth.Dark(.2), 8);
        p.Person(who, pose.Seated);
        return p.Rect(-44, -62, 50, 48, Down(cloth.Light(.06), cloth.Dark(.45)), 11);
    }

    /// <summary>Someone seated with their back to the viewer.</summary>
    public static Pen BackToUs(this Pen p, Figure who, Hue chair)
    {
        p.At(0, 36).UpperBody(who, Pose.Listen, fromBehind: true);
        return p.Line("M-20-40L-23 0M20-40L23 0", Ink, 4)
            .Rect(-26, -92, 52, 56, Down(chair.Dark(.2), chair.Dark(.6)), 10);
    }

    public static Pen Sofa(this Pen p, double width, Hue cloth) =>
        p.Shadow(width * .6)
            .Rect(-width / 2, -88, width, 66, Down(cloth, cloth.Dark(.45)), 18)
            .Rect(-width / 2, -46, width, 38, Down(cloth.Light(.1), cloth.Dark(.4)), 8)
            .BothSides(side => side.Rect(width / 2 - 12, -64, 24, 60, cloth.Dark(.22), 11));

    public static Pen Lectern(this Pen p, Hue wood)
    {
        p.Shadow(48).Line("M14-116Q20-132 10-141", Ink, 1.4).Oval(9, -142, 2.6, 2, Ink);
        p.Path("M-25 0L-30-104H30L25 0z", Turned(wood))
            .Path("M-37-102L-34-117H34L37-102z", wood.Light(.16))
            .At(0, -68, .2)
            .Emblem(Gold);
        return p;
    }

    /// <summary>
    /// A banner of the house hanging from an indoor staff: one colour and the house's compass star, so that it is no
    /// country's flag, where a drawn flag would belong to a country that is no party to what the picture shows, or to
    /// none at all. A five-pointed star on one colour would be a country's: gold on red is Vietnam's.
    /// </summary>
    public static Pen Standard(this Pen p, Hue field) =>
        p.Line("M0 0V-250M-14 0h28", Brass, 3.4)
            .Path(Star(0, -256, 9, 3.5, 4), Gold)
            .Path("M1-244Q26-210 40-128L24-104 12-116 1-100z", Across(field.Dark(.35), field.Light(.1), field.Dark(.3)))
            .Path(Star(20, -176, 11, 3.4, 4), Gold.Fade(.85));

    /// <summary>A flag of the house in the wind, on a pole: one colour and the compass star, as on its banners.</summary>
    public static Pen Flagpole(this Pen p, double height, Hue field)
    {
        p.Line($"M0 0V{-height}", Stone, 4)
            .Path(Star(0, -height - 4, 8, 3, 4), Gold)
            .At(2, 6 - height)
            .Path(
                "M0 0Q28-12 54 2Q80 14 108 4V66Q80 76 54 64Q28 50 0 62z",
                Across(field, field.Light(.2), field.Dark(.3), field)
            )
            .Path(Star(52, 33, 22, 6.5, 4), Gold.Fade(.9));
        return p;
    }

    /// <summary>Hangs from the pen's origin.</summary>
    public static Pen Banner(this Pen p, double length, Hue field)
    {
        p.Path($"M-36 0H36V{length}L0 {length - 26}-36 {length}z", Down(field.Dark(.35), field))
            .Line("M-42 0h84", Brass, 5)
            .Path(Star(0, length - 70, 22, 8, 4), Cream.Fade(.85));
        return p;
    }

    public static Pen StandingGlobe(this Pen p)
    {
        p.Shadow(34)
            .Line("M0-44V-22L-22 0M0-22L22 0", Walnut.Dark(.2), 5)
            .Line("M-30-104C-58-66-6-30 30-58", Brass, 3)
            .At(0, -82, .32)
            .Globe(Teal, Stone);
        return p;
    }

    public static Pen TeaSet(this Pen p, Hue china) =>
        p.Line("M7-8L15-15M-8-13Q-17-10-8-4", china, 2)
            .Oval(0, -8, 9, 8, china)
            .Disc(0, -17, 2, Gold)
            .Path("M20-7h9l-2 7h-5zM-32-7h9l-2 7h-5z", china);

    /// <summary>Draws on a table top.</summary>
    public static Pen Papers(this Pen top, double x, double z)
    {
        top.At(x, z).Rotated(top.Any(-25, 25)).Rect(-15, -18, 30, 36, Navy).Rect(-10, -15, 23, 30, Cream);
        return top;
    }

    public static Pen Briefcase(this Pen p) =>
        p.Line("M-6 6V0H6V6", Walnut.Dark(.4), 2)
            .Rect(-20, 5, 40, 29, Down(Oak, Walnut), 3)
            .Line("M-11 12v3M11 12v3", Gold, 2.6);

    public static Pen Suitcase(this Pen p, Hue leather) =>
        p.Shadow(28)
            .Line("M-8-58V-88H8V-58", Steel, 2)
            .Rect(-20, -62, 40, 59, Turned(leather), 6)
            .Line("M-9-59V-6M9-59V-6", leather.Dark(.4), 2)
            .Disc(0, -38, 5, Cream);
}
