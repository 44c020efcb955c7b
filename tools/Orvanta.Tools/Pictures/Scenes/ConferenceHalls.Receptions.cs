/*
 * Draws the halls for receptions, one method to a scene, each on the pen it is handed. A scene
 * sets up a Perspective, lays the wall or the sky, then the floor, and then adds furniture and
 * guests, mostly from the back to the front, since whatever is drawn later covers what is there.
 * Positions on the Perspective are given as a place across, a depth and a height above the floor,
 * while skies and the views behind windows use page units. Order and depth therefore have to
 * change together.
 */
using static Orvanta.Tools.Crowds;
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

// The places where delegates meet between the sittings.
internal sealed partial class ConferenceHalls
{
    private static void Ballroom(Pen p)
    {
        var s = new Perspective(p, 1000, 345, 120);
        var wall = s.Room(-900, 620, 1100, 580, 0x8C3C3C, Oak);
        s.Floor.Chequer(-900, 620, 1100, 110, Walnut.Fade(.4)).Glow(0, 760, 480, Flame, .35);
        // The pillars stand halfway between the windows: those are 250 apart, and the row from
        // -875 starts 125 to the left of the first window at -750.
        wall.Windows(
                Arch,
                [-750, -500, -250, 0, 250, 500],
                40,
                150,
                400,
                Gold.Dark(.15),
                // A ballroom may be in any capital: towers stand in all of them, old steeples in a few.
                o => o.Sky(Hour.Night, 480).Towers(Hour.Night, 505, 120),
                panes: 5
            )
            .Each(-875, 400, 250, x => wall.At(x, 0).Pillar(566, 40, Cream.Dark(.12)));
        // The two at the table sit at depth 860, behind its centre at 790, so they are drawn first
        // and the table covers their laps.
        s.At(-400, 860).Panel(first: 6, count: 2, chair: Brass);
        s.RoundTable(-400, 790, 95, Cream).At(-400, 790, 74).Bouquet(Crimson.Light(.2));
        // The groups are listed from the farthest to the nearest, 900, 800 and 620, as in the
        // other scenes.
        s.Mingling((330, 900), (-90, 800), (170, 620))
            .At(0, 780, 335)
            .Each(-380, 380, 380, x => s.At(x, 780, 335).Chandelier());
    }

    private static void GrandStaircase(Pen p)
    {
        var s = new Perspective(p, 1000, 400, 115);
        var wall = s.Room(-900, 700, 1300, 800, 0x6E7C78, Stone.Dark(.2));
        s.Floor.Chequer(-900, 700, 900, 100, Teal.Dark(.4));
        wall.Windows(
                Arch,
                [-330, 0, 330],
                260,
                210,
                340,
                Cream.Dark(.2),
                o => o.Sky(Hour.Golden, 340).Sun(Hour.Golden, 1000, 250, 24),
                panes: 4
            )
            .Rect(-900, -200, 1600, 200, Stone.Dark(.4))
            .At(0, -200)
            .BothSides(side => side.Balustrade(290, 880, Cream));
        // The steps are laid from the top one down, so that each nearer step covers the foot of
        // the one behind. Ten steps of 20 climb to 200, the height of the balustrade on the wall.
        // The carpet starts one unit nearer and is half a unit thicker than the step, or the cream
        // would hide it.
        for (var step = 9; step >= 0; step--)
            s.Block(0, 860 + step * 42, 640 - step * 12, 42, 20, Cream, step * 20)
                .Block(0, 859 + step * 42, 260, 42, 20.5, Crimson.Light(.12), step * 20);
        s.Pen.At(1000, 0)
            .BothSides(side =>
                side.Line("M372 510Q300 400 210 340", Brass, 8)
                    .Line("M372 510V620M335 460V560M295 418V510M252 376V460", Walnut.Dark(.3), 5)
            );
        s.At(0, 850).BothSides(side => side.At(330, 0).Pillar(100, 44, Cream).At(0, -100).ShadedLamp(90));
        // These guests stand at the front edge of a step and take its top as their height: step 3
        // begins at 860 + 3 * 42 = 986 and ends at 3 * 20 + 20 = 80, step 6 at 1112 and 140. New
        // measures for the stairs mean new numbers here.
        s.At(70, 1110, 140).Mirrored.Person(Guest(5), Pose.Hold);
        s.At(-90, 985, 80).Chat(Guest(9), Guest(10));
        s.Mingling((-470, 760), (200, 700));
    }

    private static void WinterGarden(Pen p)
    {
        var s = new Perspective(p, 1000, 400, 120);
        p.Sky(Hour.Twilight, 480).Grove(510, 110, Hour.Twilight.Depth(.4));
        s.Ground(1300, 0x3A5448).Floor.Rect(-200, Rooms.Near, 400, 1120, Down(Stone, Stone.Dark(.6)));
        // On a side plane the first coordinate is depth, so these rails run from 300 away to the
        // end wall at 1300.
        foreach (var (x, height) in new[] { (-450, 110), (-390, 335), (-225, 500), (225, 500), (390, 335), (450, 110) })
            s.Side(x).Line($"M300 {-height}H1300", Cream.Dark(.4), 4);
        // The low walls stand at 450 on either side, half the 900 that the ribs below span, so the
        // ribs rise from them.
        foreach (var x in new[] { -450, 450 })
            s.Side(x).Rect(300, -110, 1000, 110, Across(Walnut.Dark(.6), Oak.Dark(.2)));
        // Without its closing z the arch stays open at the foot, and no line is drawn across the
        // floor.
        foreach (var z in new[] { 1300, 1000, 780, 600, 470 })
            s.At(0, z).Line(Arch(0, 0, 900, 560).TrimEnd('z'), Cream.Dark(.3), 7);
        // Seven spokes fan out from a point 110 up. Dividing by 57.3 turns degrees into radians:
        // at 0 the spoke goes straight up 450 and ends at 560, the crown of the arch; at 75 it
        // ends 435 to the side.
        s.At(0, 1300)
            .Line(
                Arch(0, 0, 460, 340)
                    + "M-450-110H450"
                    + Repeat(-75, 75, 25, a => $"M0-110l{450 * Math.Sin(a / 57.3)} {-450 * Math.Cos(a / 57.3)}"),
                Cream.Dark(.35),
                4
            );
        s.At(0, 1000)
            .BothSides(side => side.At(-380, 0, .8).Palm(Leaf).At(110, 0, 1.4).Fern(Teal))
            .Garland(-420, 420, -300, 50);
        s.At(0, 700)
            .BothSides(side =>
                side.At(-560, 0, .75)
                    .Palm(Leaf.Dark(.3))
                    .At(290, 0, 1.7)
                    .Fern(Leaf)
                    .Specks(-70, -110, 140, 80, 9, 0xF08A9A, 9)
            );
        s.Mingling((90, 950), (-50, 620));
    }

    private static void RoofTerrace(Pen p)
    {
        var s = new Perspective(p, 1000, 322, 160);
        p.Sky(Hour.Ember, 400)
            .Sun(Hour.Ember, 700, 300, 50)
            .OldTown(Hour.Ember, 430, 1.3, steeples: false)
            .Towers(Hour.Ember, 560, 130);
        s.Ground(800, 0x6A4038).Floor.Boards(-800, 500, 800, 36).Glow(0, 620, 400, Flame, .3);
        s.At(0, 800)
            .Railing(-800, 500, Ink.Light(.15), 50)
            .Line("M-420 0V-370M420 0V-370", Ink, 6)
            .Garland(-420, 420, -365, 60)
            .Garland(-900, -420, -365, 50);
        // The third number of the Perspective's At is a height, here the table's 105, but that of
        // a pen's At is a scale; hence the second At, which only shrinks the lamp.
        s.RoundTable(-20, 660, 36, Cream, 105).At(-20, 660, 105).At(0, 0, .4).ShadedLamp(30);
        s.Mingling((-300, 740), (260, 700), (-130, 600)).At(90, 590).Mirrored.Person(Guest(11), Pose.Hold);
        s.At(340, 560).PottedPalm(Stone);
    }

    private static void Museum(Pen p)
    {
        var s = new Perspective(p, 760, 335, 160);
        var wall = s.Room(-420, 760, 900, 470, 0x2C5A58, Oak.Dark(.1)).Panelling(-420, 760, 70, Cream.Dark(.4));
        s.Floor.Boards(-420, 760, 900, 34);
        // The halo grows with the frame: its radius is 384 for the painting 320 wide and 204 for
        // those of 170.
        foreach (
            var (x, width, hour) in new[] { (-190, 170, Hour.Dawn), (200, 320, Hour.Golden), (580, 170, Hour.Dusk) }
        )
            wall.At(x, -255).Glow(0, -30, width * 1.2, Flame, .4).Painting(width, hour);
        s.Side(-420).At(680, -240).Painting(200, Hour.Noon);
        // The plinth runs from depth 700 to 760 and is 100 high, so the vase at 720 and 100 stands
        // on its top.
        s.Block(420, 700, 60, 60, 100, Cream)
            .At(420, 720, 100)
            .Path("M-12 0L-6-10C-44-40-30-70-10-76V-92l-8-6H18l-8 6v16C30-70 44-40 6-10L12 0z", Turned(0xC8703C))
            .Line("M-27-54H27M-25-42H25", Ink, 4);
        s.At(-70, 760).Person(Guest(7), Pose.Rest, fromBehind: true);
        s.Mingling((290, 720), (70, 590));
    }

    private static void Atrium(Pen p)
    {
        var s = new Perspective(p, 1000, 370, 135);
        var wall = s.Room(-700, 620, 1400, 1000, 0x8A9CA8, 0x6A7C90);
        wall.Windows(
            Square,
            [-360, -120, 120, 360],
            10,
            226,
            900,
            Steel,
            o => o.Sky(Hour.Noon, 520).Towers(Hour.Noon, 570, 330, 620, 1360),
            panes: 5
        );
        s.Floor.Boards(-700, 620, 1400, 110);
        foreach (var (x, height) in new[] { (-620, 520), (560, 520), (-620, 260), (560, 260) })
        {
            // The slab's inner edge has to fall on x, where the railing goes: on the left it spans
            // -760 to -620, on the right 560 to 700.
            s.Level(height).Rect(x < 0 ? -760 : x, 400, 140, 1000, Navy);
            s.Side(x)
                .At(0, -height)
                .Rect(400, -20, 1000, 26, Cream)
                .Rect(400, -100, 1000, 80, Ice.Fade(.25))
                .Railing(400, 1400, Cream, 125)
                .Line("M400 10H1400", Flame, 4);
        }
        // The ring is left open between its two ends, so it crosses the front of the globe and
        // seems to pass behind it.
        s.At(0, 1000, 400)
            .Line("M0-110V-500", Ink, 2)
            .Glow(0, 0, 240, Flame, .4)
            .At(0, 0, 1.1)
            .Globe(Navy, Gold)
            .Rotated(-18)
            .Line("M-92-22C-230 40 230 40 92-22", Gold, 3);
        s.At(-420, 1150).At(0, 0, .6).Tree(Leaf);
        s.At(380, 1000).Mirrored.Person(Guest(8), Pose.Walk);
        s.Mingling((-200, 950), (120, 780));
        // The beam comes last and in page units, so it falls over the guests as well as the hall.
        p.Beam("M740 0H1300L900 900H200z", Cream, .16);
    }

    private static void Aquarium(Pen p)
    {
        var s = new Perspective(p, 1000, 370, 140);
        // The round window starts 200 below the floor and ends 440 above it; the ground laid after
        // it covers the lower part, which leaves an arch of water.
        s.Room(-900, 620, 850, 520, 0x101C34, 0x14405C)
            .Windows(
                Round,
                [-40],
                -200,
                1160,
                640,
                Navy,
                o =>
                {
                    o.Rect(0, 0, 1600, 600, Down(0x58C8D8, 0x1C78A8, 0x123C70))
                        .Each(500, 1400, 220, x => o.Beam($"M{x} 0h70l-60 520h-170z", Cream, .22));
                    o.At(960, 230, 1.2)
                        .Path(
                            "M230 0C200-70 40-70-90-24Q-150-6-190-22L-236-66Q-238-30-214-6L-250 30Q-204 30-180 10C-80 40 10 56 60 52L10 104Q80 90 110 50Q220 40 230 0z",
                            Down(0x1A3E6C, 0x2A6494)
                        )
                        .Line("M226 8Q170 26 120 16", Ice.Fade(.5), 3)
                        .Disc(150, -4, 4, Ink);
                    // A fish is two curves, 30 long, with a tail reaching 9 behind its start;
                    // keeping the 26 starts within 300 by 160 makes them a shoal.
                    o.Path(
                            Repeat(
                                1,
                                26,
                                1,
                                _ => $"M{o.Any(420, 720)} {o.Any(260, 420)}q14-12 30 0q-16 12-30 0l-9 7v-14z"
                            ),
                            Gold
                        )
                        .Hills(570, 60, 0x10305A);
                    o.Each(300, 1560, 180, x => o.At(x, 580, .8).Stretched(.5, 1.3).Fern(Teal));
                },
                panes: 0
            );
        s.Ground(850, 0x1A5470).Floor.Glow(0, 700, 500, Ice, .25);
        s.Shaded(0x0E2848, .35).Mingling((-330, 760), (270, 720), (-20, 640));
    }

    private static void LanternCourt(Pen p)
    {
        var s = new Perspective(p, 1000, 400, 120);
        p.Sky(Hour.Night, 420)
            .Moon(560, 170)
            .Mountains(Hour.Night, 470, 200, snow: false)
            .At(1470, 500, .9)
            .Pagoda(Hour.Night.Near);
        // The pen is kept at the foot of the hall, so the columns and roofs below share its origin
        // and move with it.
        var hall = s.Ground(1400, 0x54485A)
            .At(0, 1400)
            .Glow(0, -120, 640, Flame, .45)
            .Rect(-420, -230, 840, 200, Down(0xC8703C, Flame))
            .Rect(-480, -32, 960, 32, Stone.Dark(.3))
            .Rect(-260, -390, 520, 100, Crimson.Dark(.2));
        hall.Each(-400, 400, 100, x => hall.Rect(x - 13, -230, 26, 200, Turned(Crimson)));
        // One outline serves for both roofs. The lower spans -325 to -215 and hides the foot of
        // the upper storey, which ends at -290; the upper, at .68, covers that storey's top.
        foreach (var (y, size) in new[] { (-215, 1), (-370, .68) })
            hall.At(0, y, size)
                .Path(
                    "M-560-50Q-400-30-300-110H300Q400-30 560-50Q520 0 440 0H-440Q-520 0-560-50z",
                    Down(0x1A3440, 0x2C5C5C)
                )
                .Line("M-560-50Q-520 0-440 0H440Q520 0 560-50", Gold, 6);
        s.Floor.Boards(-1400, 900, 1400, 140).Glow(0, 900, 500, Flame, .3);
        s.At(-600, 1000).At(0, 0, .7).Tree(0xB8708C);
        // The cord sags from 400 at its ends to 370 in the middle, and the seven lanterns hang
        // below it at 335, at the same depth of 800.
        s.Mingling((220, 1000), (-260, 850), (40, 660))
            .At(0, 800)
            .Line("M-820-400Q0-340 520-400", Ink, 2)
            .Each(-700, 440, 190, x => s.At(x, 800, 335).Lantern(0xE0483C, 44));
    }
}
