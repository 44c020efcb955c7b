/*
 * Draws eight of the settings that HostedRooms lists, each as a method that paints one whole
 * picture through a Perspective. A backdrop comes first, mostly in page coordinates, then the
 * ground, the furniture and the people, with later shapes covering earlier ones. People are
 * fetched by number, and the numbers used here have to agree with the host and diplomat in the
 * room's row, because Pictures swaps other people in by those numbers. BorderBridge also takes a
 * flag that ends the same scene in a refusal.
 */
using static Orvanta.Tools.Crowds;
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

// The meetings that are held under canvas, in gardens and at the ends of the earth.
internal sealed partial class MeetingRooms
{
    private static void DesertTent(Pen p)
    {
        var s = new Perspective(p, 1000, 333, 120);
        p.Sky(Hour.Dusk, 400).Sun(Hour.Dusk, 1020, 330, 36).Hills(400, 70, 0xD88A5C).Hills(470, 70, 0xB0603E);
        p.At(1270, 440, .34).Palm(0x3A2438).At(-110, 10, .7).Mirrored.Palm(0x3A2438);
        s.Ground(760, 0x8A5236).Floor.Rug(0, 300, 620, 400, Crimson);
        // The canvas is one shape over the page with the opening left out of it, so it has to come
        // after the landscape and ground that show through. The opening peaks at x 1000, which the
        // Perspective and the mirrored seams below share.
        p.Path("M0 0H1600V600L1500 560Q1380 220 1000 90Q620 220 480 560L0 640z", Down(0x2A1418, 0x6A2C28));
        p.At(1000, 0)
            .BothSides(side =>
                side.Line("M0 60Q420 190 560 570M0 10Q520 140 700 590M100-20Q700 100 900 620", Brass.Fade(.55), 12)
                    .Line("M0 90Q380 220 505 560", Cream.Dark(.2), 9)
                    .Line("M400 250V600", Walnut.Dark(.3), 12)
            );
        s.At(0, 560).TeteATete(4, 5, 0xB8763A, apart: 120);
        // The last argument is the table's height, and the tea set is raised by the same 38.
        // Tables drawn without one, as in Loggia, carry their things at 74.
        s.RoundTable(0, 520, 52, Brass, 38).At(0, 520, 38).TeaSet(Gold);
        s.At(0, 560, 222).BothSides(side => side.At(170, 0, .7).Lantern(0xE8863A));
        s.At(-400, 560, 150).Lantern(Crimson);
    }

    private static void TeaPavilion(Pen p)
    {
        var s = new Perspective(p, 1000, 297, 140);
        var wall = s.Room(-560, 480, 700, 360, 0x4A3226, 0x9A8C54);
        s.Floor.Boards(-560, 480, 700, 130).Line("M-560 560H480M-560 420H480M-560 300H480", Ink.Fade(.3), 2);
        // The tree starts again from o, since the chained pen above has already been moved and
        // shrunk for the pagoda.
        wall.Windows(
            Round,
            [0],
            14,
            310,
            310,
            Walnut.Dark(.3),
            o =>
            {
                o.Sky(Hour.Dawn, 420)
                    .Mountains(Hour.Dawn, 430, 230, .05)
                    .Water(Hour.Dawn, 430, 1000)
                    .At(1090, 440, .6)
                    .Pagoda(0x4A3E66);
                o.At(820, 560, .8).Tree(0xF0A4B4);
            },
            panes: 0
        );
        // Each screen runs from 195 to 475, clear of the round window, whose edge is at 155, and
        // inside the right wall at 480. Both lattice loops end exactly on the screen's edges.
        wall.BothSides(side =>
            side.Rect(195, -320, 280, 300, Down(0xB88A56, 0xFFE0A4))
                .Line(
                    Repeat(195, 475, 40, x => $"M{x} -320V-20") + Repeat(-320, -20, 50, y => $"M195 {y}h280"),
                    Walnut.Dark(.3),
                    3
                )
        );
        // Hair and robe are laid over whoever Guest(3) returns, so a host put in that place wears
        // them too.
        s.At(-130, 560)
            .Chair(Walnut)
            .Person(Guest(3) with { Hair = Figure.Black, Attire = Attire.Robe }, Pose.Talk.Seated);
        s.At(130, 560).Mirrored.Chair(Walnut).Person(Guest(8), Pose.Listen.Seated);
        s.Table(0, 520, 130, 70, 0x5A1E22, 56).At(0, 545, 56).TeaSet(0x8AB8A0);
        s.At(0, 560, 240).BothSides(side => side.At(215, 0).Lantern(0xE0503C));
    }

    private static void Riad(Pen p)
    {
        var s = new Perspective(p, 980, 343, 120);
        p.Sky(Hour.Night, 260);
        // The gables start at -359, one unit inside the wall's top at -360, so no seam shows. At
        // 40 wide and 44 apart they leave gaps of 4.
        var wall = s.Ground(950, 0x2A6068)
            .At(0, 950)
            .Rect(-960, -360, 1600, 360, Down(0x8A5648, 0xD89A68))
            .Path(Repeat(-940, 620, 44, x => Gable(x, -359, 40, 34)), 0x8A5648);
        wall.Rect(-960, -84, 1600, 84, Teal).Path(Repeat(-940, 620, 44, x => Star(x, -44, 19, 19, 2)), Cream.Fade(.6));
        // With a sill of 0 these openings reach the ground as doorways. The lanterns use the same
        // six positions, -660 to 440 in steps of 220, so the list and the loop must change
        // together.
        wall.Windows(
                Keyhole,
                [-660, -440, -220, 0, 220, 440],
                0,
                150,
                300,
                Cream.Dark(.12),
                o => o.Rect(0, 200, 1600, 350, Down(0x3A1A24, 0xC8763A)),
                panes: 0
            )
            .Each(-660, 440, 220, x => wall.At(x, -205, .8).Lantern(0xE8863A, 100));
        s.Floor.Chequer(-960, 640, 950, 80, Cream.Fade(.14))
            .Path(Star(-250, 660, 120, 92, 8), Cream.Dark(.25))
            .Disc(-250, 660, 80, 0x48B0C0);
        s.At(-250, 660)
            .Path("M-8 0V-50Q-40-54-44-70H44Q40-54 8-50V0z", Cream)
            .Line("M0-70V-120M0-110Q-30-140-54-10M0-110Q30-140 54-10", Ice.Fade(.7), 2.4);
        s.At(400, 800).At(0, 0, .7).Mirrored.Palm(Leaf);
        s.At(90, 700).TeteATete(7, 0, 0xB8503C, apart: 110);
        s.RoundTable(90, 670, 40, Brass, 46).At(90, 670, 46).TeaSet(Gold);
    }

    private static void Veranda(Pen p)
    {
        var s = new Perspective(p, 900, 287, 150);
        p.Sky(Hour.Golden, 340)
            .Sun(Hour.Golden, 1220, 280)
            .Path("M300 342Q480 200 560 230Q680 320 800 342z", Hour.Golden.Depth(.3))
            .Water(Hour.Noon with { Low = Hour.Golden.Low, Middle = 0x3AA0A0 }, 340, 1220);
        p.At(1420, 620, .95).Mirrored.Palm(Leaf.Dark(.3)).At(980, 30, .9).Palm(Leaf.Dark(.3));
        p.At(1080, 362).Path("M0-8V-70L34-8zM-4-8V-56L-26-8zM-30-4H38L28 4H-22z", Cream);
        s.Ground(680, Oak).Floor.Boards(-700, 500, 680, 30);
        // Posts stand at -520, -210, 100 and 410; the next step, 720, is past the limit.
        s.At(0, 680)
            .Railing(-640, 500, Cream, 22)
            .Each(
                -520,
                420,
                310,
                x => s.At(x, 680).Line("M0 0V-400M-50-320Q0-310 0-260Q0-310 50-320", Cream.Dark(.25), 11)
            );
        // Forty teeth, each going 40 to the left, bring the edge from 1600 back to 0, so their
        // count and width have to multiply to 1600.
        p.Path("M0 0H1600V84" + Repeat(1, 40, 1, _ => "l-20 24-20-24") + "z", Down(Walnut.Dark(.5), Oak));
        // HostedRooms names guests 0 and 1 for this room, so the three seats that begin at 11 rely
        // on the numbering starting again after it.
        s.At(70, 570).Panel(first: 11, count: 3, chair: 0xC8A060);
        s.RoundTable(70, 490, 112, Cream).At(70, 480, 74).At(0, 0, .7).Bouquet(0xF0605A).At(-80, 0, 1.3).TeaSet(Teal);
        s.At(-270, 540).PottedPalm(Azure);
    }

    private static void Loggia(Pen p)
    {
        var s = new Perspective(p, 1020, 297, 140);
        p.Sky(Hour.Noon, 380)
            .Mountains(Hour.Noon, 400, 210, .15, snow: false)
            .Water(Hour.Noon, 400, 900)
            .Hills(560, 110, 0x5A8450);
        foreach (var x in new[] { 520, 570, 1300, 1350, 1390 })
            p.At(x, 560, p.Any(.45, .7)).Cypress(Leaf.Dark(.2));
        s.Ground(720, 0xB06A48).Floor.Chequer(-780, 480, 720, 70, Ink.Fade(.14));
        var arcade = s.At(0, 720).Balustrade(-740, 440, Stone.Light(.3));
        // The arches belong to the same path as the wall, so they are cut out of it and the
        // landscape shows through. They are centred at -580, -290, 0 and 290; the pillars, shifted
        // by half a step, stand midway between them and at both ends, from -725 to 435.
        arcade
            .Path("M500 0V-500H-800V0z" + Repeat(-580, 290, 290, x => Arch(x, 0, 250, 330)), Down(0x5A3830, 0xC89060))
            .Each(-725, 435, 290, x => arcade.At(x, 0).Pillar(210, 36, Stone.Light(.3)));
        arcade.Specks(-740, -400, 1180, 60, 130, Leaf.Dark(.2), 22).Specks(-740, -385, 1180, 56, 70, 0xC8508A, 9);
        s.At(-30, 560).Chat(Guest(9), Guest(3));
        s.RoundTable(190, 540, 55, Cream).At(190, 540, 74).Bouquet(Gold);
        s.At(275, 530).Mirrored.Chair(Leaf).Person(Guest(6), Pose.Listen.Seated);
    }

    private static void BorderBridge(Pen p, bool refused)
    {
        var s = new Perspective(p, 1000, 310, 150);
        p.Sky(Hour.Storm, 380)
            .Glow(1000, 330, 420, Cream, .4)
            .Mountains(Hour.Storm, 390, 240)
            .Forest(410, 50, Hour.Storm.Depth(.55))
            .Water(Hour.Storm, 420, 600);
        s.Floor.Rect(-300, Rooms.Near, 600, 2200, Down(0x77808E, 0x222A3A)).Rect(-300, 600, 600, 16, Cream.Fade(.7));
        // On a side plane the horizontal coordinate is depth. Five braced panels start at 300 and
        // span 340 each, so the last ends at 2000 with the upper rail. The crossbeams that follow
        // use the same spacing from 640 and land on the uprights.
        foreach (var x in new[] { -300, 300 })
            s.Side(x)
                .Line(
                    "M300-380H2000L2300 0M300-90H2250" + Repeat(300, 1700, 340, z => $"M{z} 0V-380L{z + 340} 0"),
                    0x2A2430,
                    11
                );
        s.Level(380).Line(Repeat(640, 2000, 340, z => $"M-300 {z}H300"), 0x2A2430, 12);
        s.At(0, 1000)
            .BothSides(side =>
                // No flags: a drawn flag would be a country's that is no party to the talks, or no country's at all.
                side.At(225, 0)
                    .StreetLamp()
                    .At(-40, 0)
                    .Mirrored.Shaded(Steel, .3)
                    .Person(Figure.Guard with { Coat = 0x46563A }, Pose.Rest)
            );
        s.At(-280, 760).StreetLamp();
        // This is the one line that depends on refused, and both branches take the same guests in
        // the same order. The discard is needed because C# does not accept a conditional
        // expression as a statement.
        _ = refused ? s.At(0, 600).WalkOut(Guest(2), Guest(10)) : s.At(0, 600).Handshake(Guest(2), Guest(10));
        p.Rain();
    }

    private static void SavannaCamp(Pen p)
    {
        var hour = Hour.Ember;
        var s = new Perspective(p, 960, 380, 90);
        p.Sky(hour, 400)
            .Sun(hour, 760, 330, 74)
            .Path("M980 402L1220 270H1320L1600 390v12z", hour.Depth(.15))
            .Rect(0, 400, 1600, 600, Down(0xA85A34, 0x3A1C20))
            .Birds(620, 210, hour.Near);
        foreach (var (x, size) in new[] { (520, .8), (610, .55) })
            p.At(x, 412, size)
                .Line("M-16 0L-14-40M-8 0V-40M14 0L12-44M20 0L16-44M14-50L32-104 44-100", hour.Near, 5)
                .Oval(0, -46, 21, 11, hour.Near);
        p.At(1360, 560)
            .Line("M0 0Q10-200-60-330L-240-400M-20-230Q60-330 150-400M-60-330L-50-420", hour.Near, 20)
            .Path(
                "M-480-392Q-400-450-280-444Q-160-510 0-476Q160-490 300-396Q100-376-60-400Q-260-370-480-392z",
                hour.Near
            );
        p.At(1090, 250).Lantern(Flame, 90);
        p.Line(Repeat(1, 60, 1, _ => $"M{p.Any(0, 1600)} {p.Any(450, 980)}l-8-22m8 22l6-28"), Gold.Fade(.25), 2);
        s.At(30, 640).TeteATete(11, 1, Stone.Dark(.2), apart: 140);
        // The fire is nearer than the pair, at 570 against 640, and so is drawn after them.
        s.At(30, 570).At(0, 0, .75).LogFire();
    }

    private static void PolarStation(Pen p)
    {
        var s = new Perspective(p, 1000, 307, 140);
        p.Sky(Hour.Night, 430)
            .Aurora()
            .Mountains(Hour.Night with { Low = 0x7AB8C8 }, 450, 170)
            .Hills(510, 40, 0x9AC4D8);
        p.At(640, 470, .3).Ship(Crimson);
        s.Ground(720, 0x36445A).Floor.Disc(0, 520, 230, 0xA8502E).Glow(0, 520, 260, Flame, .35);
        // Each row has seven triangles 300 wide, and the middle row is shifted by 150, half a
        // triangle. A height of 212 nearly fills the gap between rows: from 555 a peak reaches
        // 343, next to the line at 340.
        foreach (var (row, y) in new[] { 555, 340, 130 }.Index())
            p.Line($"M0 {y}H1600M{row % 2 * 150 - 300} {y}" + Repeat(0, 6, 1, _ => "l150-212 150 212"), 0x16223A, 9);
        // Seats are at -100, 0 and 100, and the last is flipped to face the others. Records
        // compare by value, so a diplomat is recognised only while Guest hands them over
        // unchanged; an altered copy would be given a station coat.
        s.At(0, 590)
            .Each(
                0,
                2,
                1,
                i =>
                    s.At(i * 100 - 100, 590)
                        .Stretched(i < 2 ? 1 : -1, 1)
                        .AtTable(
                            // The station's people wear its parkas; the diplomat has come in their own suit.
                            Guest(1 + (int)i) is var who
                            && Figure.Diplomats.Any(diplomat => diplomat.Who == who)
                                ? who
                                : who with
                                {
                                    Coat = new Hue[] { 0xD8622E, Azure, Crimson }[(int)i],
                                    Attire = Attire.Plain,
                                },
                            i == 0 ? Pose.Talk : Pose.Listen,
                            Steel
                        )
            );
        s.Table(0, 480, 300, 90, Oak.Light(.2)).Level(74).Papers(-90, 530).Papers(100, 530);
        s.At(40, 510, 74).TeaSet(Steel);
        s.At(-230, 560).ShadedLamp(140);
        s.Block(300, 560, 90, 70, 60, Oak).Block(310, 570, 60, 50, 44, Crimson, 60);
    }
}
