/*
 * Draws eight outdoor places in the light of a given hour and returns the Perspective used, so
 * that a caller can go on drawing in the same space. A method starts with Outdoors, which paints
 * the sky down to 540 and sets the horizon at 500 and the eye at 150. It then paints the distant
 * backdrop on the pen, lays the ground over its foot and adds scenery from far to near. The hour's
 * Near and Depth colours tint most of it, so one place serves for day and night.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>The places where an incident can happen, at any hour. Each leaves the ground 500 to 800 away clear.</summary>
internal static class Streets
{
    public static Perspective Alley(Pen p, Hour hour)
    {
        var s = Outdoors(p, hour);
        p.OldTown(hour, 560, 1.1);
        s.Ground(2600, hour.Depth(.6)).Floor.Chequer(-480, 480, 1000, 60, Ink.Fade(.14));
        // On a side plane the houses run in depth, from 340 to 2620, just past the ground's end at
        // 2600. The walls stand at 480 either side, a width the chequer and the garland repeat.
        foreach (var x in new[] { -480, 480 })
            s.Shaded(hour.Near, .35).Side(x).Houses(340, 2620, Arch, 0xB8785C, 0x8A6A78, 0xC8A070);
        s.At(0, 1300).Garland(-480, 480, -480, 50).At(330, 0).StreetLamp();
        return s;
    }

    public static Perspective Boulevard(Pen p, Hour hour)
    {
        var s = Outdoors(p, hour).Ground(1700, hour.Depth(.7));
        s.Shaded(hour.Near, .3).At(0, 1700).Houses(-1850, 1250, Square, Stone, 0x9A8490, 0xA87860);
        // The pavement is 550 deep from 1150, so it meets the houses at 1700. Road dashes are 130
        // long on a step of 260, leaving gaps of equal length.
        s.Block(0, 1150, 3000, 550, 14, hour.Depth(.5))
            .Floor.Line(Repeat(-800, 800, 260, x => $"M{x} 480h130"), Cream.Fade(.4), 3);
        // The lamp's offset counts from the tree: 720 less 340 puts it at 380, and BothSides
        // mirrors the pair.
        s.At(0, 1200).BothSides(side => side.At(720, 0).Shaded(hour.Near, .5).Tree(Leaf).At(-340, 0).StreetLamp());
        return s;
    }

    public static Perspective Embankment(Pen p, Hour hour)
    {
        var s = Outdoors(p, hour);
        // Sun and Water share 1180, so shift them together.
        p.Sun(hour, 1180, 330, 34)
            .OldTown(hour, 540, 1.2)
            .Water(hour, 545, 1180)
            .At(-40, 590, 1.1)
            .Bridge(11, hour.Depth(.85));
        s.Ground(900, hour.Depth(.55))
            .At(0, 900)
            .Balustrade(-960, 520, hour.Depth(.8))
            .BothSides(side => side.At(420, 0).StreetLamp());
        return s;
    }

    public static Perspective Docks(Pen p, Hour hour)
    {
        var s = Outdoors(p, hour);
        p.Water(hour, 520, 700)
            .At(720, 560, 1.3)
            .Ship(hour.Near)
            .At(260, 30)
            .Line("M0 0V-280M50 0V-280M0 0L50-90 0-180 50-280M-200-280H110L25-340zM-160-280v90", hour.Near, 6);
        s.Ground(1700, hour.Depth(.65));
        // A foot of 250 equals a container's height and sets it on the one listed before it at the
        // same distance. Keep lower before upper and far before near, or the overlaps turn wrong.
        // The colour is picked anew for each.
        foreach (
            var (x, z, foot) in new[]
            {
                (-1100, 1300, 0),
                (800, 1400, 0),
                (-1160, 1300, 250),
                (700, 1000, 0),
                (760, 1000, 250),
            }
        )
            s.Shaded(hour.Near, .25)
                .Block(x, z, 600, 240, 250, p.OneOf(Heraldic), foot)
                .At(x, z, foot)
                .Line(Repeat(-280, 280, 28, rib => $"M{rib} -14V-236"), Ink.Fade(.3), 7);
        s.At(-400, 1000).StreetLamp();
        return s;
    }

    public static Perspective Underpass(Pen p, Hour hour)
    {
        var s = Outdoors(p, hour);
        p.Towers(hour, 570, 380);
        s.Ground(2400, hour.Depth(.6)).Floor.Line(Repeat(300, 2000, 260, z => $"M0 {z}v120"), Gold.Fade(.5), 6);
        // Far to near, each portal darker than the last, so the nearest frames the others.
        foreach (var (z, shade) in new[] { (1400, .45), (1050, .6), (800, .75) })
            s.At(0, z)
                .Portal(Square, 1060, 440, Steel.Dark(shade))
                .Glow(0, -420, 330, Flame, .45)
                .Line("M-70-432h140", 0xFFE6AE, 9);
        // The stripes start at 536, just outside the 1060 wide opening's edge at 530, and share
        // the nearest portal's distance of 800.
        s.At(0, 800)
            .BothSides(side => side.Path(Repeat(-150, -30, 50, y => $"M536 {y}l70-24v24l-70 24z"), Gold.Dark(.3)));
        return s;
    }

    public static Perspective Market(Pen p, Hour hour)
    {
        var s = Outdoors(p, hour);
        p.OldTown(hour, 340, 1.3, steeples: false);
        var wall = s.Ground(1200, Oak.Mix(hour.Near, .55))
            .At(0, 1200)
            .Rect(-1300, -400, 2020, 400, Down(Oak.Mix(hour.Near, .6), Oak))
            .Path(Keyhole(0, 0, 240, 350), Down(Ink, 0xB8683A));
        // Stalls stand 380 apart, and 0 is left out to keep the gate in the wall open.
        foreach (var x in new[] { -1140, -760, -380, 380 })
        {
            var stall = wall.At(x, 0)
                .Rect(-140, -220, 280, 220, Down(Ink, 0xC8803C))
                .Rect(-150, -80, 300, 80, Walnut)
                .Path(Repeat(-105, 105, 70, heap => Arch(heap, -80, 58, 34)), p.OneOf(Gold, Crimson, Leaf));
            // The stripes fan out with the awning: their step grows from 52 at the top to 66 at
            // the hem, in the same ratio as its width from 260 to 330.
            stall
                .Path("M-130-290H130L165-215H-165z", p.OneOf(Heraldic))
                .Path(Repeat(-2, 2, 1, i => $"M{i * 52 - 12} -290h24L{i * 66 + 15} -215h-30z"), Cream.Fade(.6))
                .At(0, -170)
                .Lantern(0xE8863A, 45);
        }
        return s;
    }

    public static Perspective MountainRoad(Pen p, Hour hour)
    {
        var s = Outdoors(p, hour);
        p.Sun(hour, 420, 230, 30).Mountains(hour, 560, 400).Forest(640, 130, hour.Depth(.75));
        // The fence stands on the ground's far edge, at 950, with the rail drawn over the posts
        // and reaching a little past the end ones.
        s.Ground(950, hour.Depth(.5))
            .At(0, 950)
            .Line(Repeat(-1000, 500, 150, x => $"M{x} 0v-66"), Ink, 9)
            .Line("M-1050-58H560", Steel, 20);
        s.Floor.Line(Repeat(-800, 800, 240, x => $"M{x} 460h120"), Cream.Fade(.45), 3);
        return s;
    }

    public static Perspective Station(Pen p, Hour hour)
    {
        var s = Outdoors(p, hour);
        p.Towers(hour, 540, 330);
        var train = s.Ground(1000, hour.Depth(.55))
            .At(0, 1000)
            .Rect(-1150, -290, 1600, 280, Down(Teal.Dark(.2), Teal.Dark(.65)), 50)
            .Line("M-1150-100H446", Gold, 6)
            .Path(Repeat(-1000, 350, 150, x => Box(x - 50, -230, 100, 90, 12)), Down(0xE59A50, 0xFFD890));
        // Drawn after the train so that roof and posts stand before it. Eighteen zigzags of 100
        // fill the 1800 between -1100 and 700, and the clock's stem reaches -401, meeting the beam
        // at -400.
        train
            .Line(
                "M-1100-400H700M-1100-470H700M-1100-400"
                    + Repeat(1, 18, 1, _ => "l50-70 50 70")
                    + "M-760 30V-400M490 30V-400",
                Ink,
                9
            )
            .At(300, -345)
            .Disc(0, 0, 44, Ink)
            .Disc(0, 0, 37, Cream)
            .Line("M0-26V0L-16-12M0-44v-12", Ink, 4);
        // On the floor the second number is distance, so this line lies at 930, between the train
        // and the clear ground.
        s.Floor.Line("M-1050 930H560", Gold.Fade(.6), 6);
        return s;
    }

    // The story covers the lower left, so the action is played right of the middle.
    private static Perspective Outdoors(Pen p, Hour hour) =>
        new(p.Sky(hour, 540), VanishX: 1030, Horizon: 500, Eye: 150);
}
