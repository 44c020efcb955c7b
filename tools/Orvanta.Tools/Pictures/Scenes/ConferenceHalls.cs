/*
 * Supplies the conference backgrounds as artworks, each made by a method that draws one hall on a
 * pen. Pictures takes the numbered list from Halls and adds a second staging of the arrivals. Most
 * scenes build a Perspective and work from the back wall towards the viewer, because later shapes
 * cover earlier ones; the domed assembly and the booth are laid out in page units. Dome is shared
 * by two halls, so a change to it shows in both.
 */
using static Orvanta.Tools.Crowds;
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Where conferences sit. As in the meeting rooms, the lower half lies under the story.</summary>
internal sealed partial class ConferenceHalls : IAlbum
{
    public IEnumerable<Artwork> Pictures
    {
        get
        {
            // The list is needed for its index: 7, counted from 0, is the Arrivals entry in Halls.
            // A hall put in before that entry moves it, and the index must follow.
            var halls = Halls().ToList();
            // A refusal is not shown over a handshake on the red carpet.
            return [.. halls, Artwork.Restaged(halls[7], "_refused", p => Arrivals(p, refused: true))];
        }
    }

    /// <summary>
    /// The order here decides which number a scene gets, so a new hall belongs at the end. Arrivals
    /// is wrapped in a lambda because it takes a second argument.
    /// </summary>
    private static IEnumerable<Artwork> Halls() =>
        Artwork.Numbered(
            Artwork.Scene,
            "conferences/background_conference_",
            DomedAssembly,
            Auditorium,
            RoundCouncil,
            PressRoom,
            TradeFair,
            GothicHall,
            InterpretersBooth,
            p => Arrivals(p, refused: false),
            Ballroom,
            GrandStaircase,
            WinterGarden,
            RoofTerrace,
            Museum,
            Atrium,
            Aquarium,
            LanternCourt
        );

    private static void DomedAssembly(Pen p)
    {
        p.Rect(0, 0, 1600, 1000, Down(0x1E2A44, 0x8A6648, 0x3A2630));
        Dome(p.At(950, -20));
        // Each pillar grows from y 400 to just under the dome's rim, an ellipse 900 by 220 around
        // (950, -20). At x 950 the height is 400 - 220 + 14 = 194, at x 50 about 404. The 14 tucks
        // the top into the rim's thick line, and 901 keeps the value under the root above zero at
        // x 50, a full 900 from the centre.
        p.Each(
            50,
            1560,
            150,
            x =>
                p.At(x, 400)
                    .Pillar(400 - 220 * Math.Sqrt(1 - Math.Pow((x - 950) / 901, 2)) + 14, 34, Stone)
                    .At(75, -150, .8)
                    .Sconce()
        );
        p.At(950, 610, .85).Tiers(5, 1150, 70, Oak);
        // The floor of the well begins under a rail, in the shadow of the lowest tier, not at a bare edge of the seats.
        p.Rect(0, 690, 1600, 310, Down(Oak.Dark(.7), 0x24485C, Ink))
            .At(950, 840, 2.6)
            .Stretched(1.4, .4)
            .Emblem(Gold.Fade(.4));
        // The rail covers 668 to 694 and the floor starts at 690, so the floor's upper edge is
        // hidden; drawn before the floor, it would lose its lower part.
        p.Rect(0, 668, 1600, 26, Down(Walnut.Light(.1), Walnut.Dark(.4))).Line("M0 668H1600", Brass, 5);
        p.Beam("M840 0H1060L1300 760H600z", Flame, .25);
    }

    /// <summary>
    /// The origin is the dome's centre, which both callers put above the page, so only the lower
    /// half shows. A rib runs from a fifth of x out to the rim, where y is 220 times the root of 1
    /// - x² / 900²: 220 at x 0 and about 46 at 880. An x beyond 900 would put a negative number
    /// under the root.
    /// </summary>
    private static void Dome(Pen dome) =>
        dome.Oval(0, 0, 900, 220, Radial(0xFFE6AE, 0x6A94A8, 0x1E3450))
            .Line(
                Oval(0, 0, 300, 90)
                    + Oval(0, 0, 600, 160)
                    + Repeat(-880, 880, 110, x => $"M{x / 5} 40L{x} {220 * Math.Sqrt(1 - x * x / 81e4)}"),
                Navy,
                5
            )
            .Line(Oval(0, 0, 900, 220), Brass, 14);

    /// <summary>
    /// The stage of the main auditorium, under the same dome, between the same stone pillars, as the tiers of the
    /// domed assembly: the story calls both the main auditorium, so they are one place.
    /// </summary>
    private static void Auditorium(Pen p)
    {
        var s = new Perspective(p, 1000, 300, 260);
        var wall = s.Room(-800, 700, 1300, 640, 0x6A5040, 0x1A2038);
        // These are the three colours behind the domed assembly; the two have to change together
        // to remain one place.
        wall.Rect(-800, -640, 1500, 640, Down(0x1E2A44, 0x8A6648, 0x3A2630));
        wall.Each(-740, 660, 140, x => wall.At(x, 0).Pillar(640, 34, Stone).At(70, -300, .8).Sconce());
        Dome(p.At(800, -40));
        wall.Glow(0, -360, 600, Ice, .3)
            .Rect(-330, -520, 660, 290, Down(0x1C5C8C, 0x123058), 8)
            .At(-170, -375, 1.1)
            .Globe(Azure, Ice);
        // Six bars rise from 50 to 200 in steps of 30 on the screen, and the last, at i = 5, is
        // the gold one.
        wall.Each(0, 5, 1, i => wall.Path(Square(20 + i * 50, -270, 32, 50 + i * 30), i < 5 ? Ice : Gold));
        // The stage is 60 high, and the panel and the speaker are placed at that same height; they
        // would sink or float if only one of the numbers changed.
        s.Block(0, 1080, 1300, 220, 60, Oak)
            .At(120, 1200, 60)
            .Panel(first: 2, count: 4, chair: Steel)
            .Rect(-190, -74, 380, 74, Down(Cream, Stone));
        s.At(-340, 1150, 60).Person(Guest(1), Pose.Orate).At(6, 4).Lectern(Walnut);
        p.Beam("M560 0h40L820 500H600z", Cream, .3).Beam("M1400 0h40L1280 500H920z", Cream, .2);
        // The audience is nearest to the viewer, so it is drawn after the stage and over the
        // beams.
        s.Audience(-900, 600, 900, 340, facing: false, Crimson);
    }

    private static void RoundCouncil(Pen p)
    {
        var s = new Perspective(p, 980, 150, 270);
        var wall = s.Room(-1100, 760, 1300, 700, 0x7A5A3C, 0x24505C)
            .Line(Repeat(-1090, 750, 30, x => $"M{x} 0V-700"), Ink.Fade(.22), 8);
        wall.Rect(-330, -470, 660, 330, Down(0x1E4460, 0xC88A54)).Glow(0, -290, 260, Flame, .7).At(0, -290, 1.3).Dove();
        wall.BothSides(side => side.Each(400, 700, 70, x => side.At(x, 0).Standard(Navy)));
        // On the floor pen y grows away from the viewer, so the emblem is flipped by -1 to stand
        // upright on the page.
        s.Floor.Glow(0, 900, 280, Flame, .3).At(0, 900, 1.3).Stretched(1.3, -1).Emblem(Gold.Fade(.6));
        // The angles go from the far side of the table to the near ends, so nearer delegates cover
        // farther ones: 12 degrees puts a seat at depth 830 + 293 = 1123, 84 degrees at 861. Their
        // steps of 24 also give (angle + 84) / 24 the whole numbers 0 to 7, a different guest for
        // each seat.
        foreach (var angle in new[] { -12, 12, -36, 36, -60, 60, -84, 84 })
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
            s.At(sin * 410, 830 + cos * 300)
                .Stretched(angle < 0 ? 1 : -1, 1)
                .AtTable(Guest((angle + 84) / 24), angle == 36 ? Pose.Talk : Pose.Listen, Azure);
        }
        // The table comes after the delegates, to hide them below its edge, and its rings go from
        // the lowest to the highest, so that the light top at 74 lies over the darker ones.
        foreach (var (height, hue) in new[] { (50, Walnut.Dark(.4)), (62, Walnut), (74, Oak.Light(.15)) })
            s.Level(height).At(0, 810).Path(Oval(0, 0, 380, 280) + Oval(0, 0, -290, 200), hue);
    }

    private static void PressRoom(Pen p)
    {
        var s = new Perspective(p, 1000, 330, 170);
        var wall = s.Room(-560, 460, 760, 400, 0x28406C, Navy).Drapes(-560, 460, 400, 0x2C4C8C);
        wall.Oval(0, -270, 130, 70, Brass).Oval(0, -270, 124, 64, Navy).At(0, -275, 1).WorldMap(Cream);
        wall.BothSides(side => side.Each(200, 300, 50, x => side.At(x, -20).Standard(Navy)));
        // The platform is 24 high, which is why the speakers are placed at 24. Each lectern
        // follows its speaker, so that the speaker stands behind it.
        s.Block(0, 620, 620, 130, 24, Crimson)
            .At(0, 680, 24)
            .Glow(0, -120, 280, Cream, .25)
            .BothSides(side =>
                side.At(-85, 0).Person(p.OneOf(Figure.Cast), p.OneOf(Pose.Talk, Pose.Listen)).At(4, 5).Lectern(Oak)
            );
        // From here the scene moves on towards the viewer: the reporter at 480, the camera at 460,
        // then the audience from 440 to 240.
        s.At(-230, 480).Shaded(Ink, .55).Person(Guest(5), Pose.Orate, fromBehind: true);
        s.At(210, 460)
            .Line("M0-130L-34 0M0-130L34 0M0-130V0", Ink, 4)
            .Rect(-28, -168, 60, 36, Ink, 4)
            .Path("M-28-158l-22-8v32l22-8z", Ink)
            .Rect(2, -162, 22, 15, Ice)
            .Disc(-18, -160, 2.5, 0xF0483C);
        s.Audience(-600, 400, 440, 240, facing: false, Steel);
        foreach (var (x, y) in new[] { (640, 420), (1290, 470) })
            p.Glow(x, y, 110, 0xFFFFFF, .8).Path(Star(x, y, 34, 5, 4), 0xFFFFFF);
    }

    private static void TradeFair(Pen p)
    {
        var s = new Perspective(p, 1000, 360, 145);
        var wall = s.Room(-900, 800, 1700, 900, 0x3A5068, 0x4A5468)
            .Windows(
                Arch,
                [0],
                200,
                1000,
                640,
                Steel,
                o => o.Sky(Hour.Noon, 360).Towers(Hour.Noon, 370, 170, 680, 1300),
                panes: 5
            );
        s.Floor.Rect(-170, Rooms.Near, 340, 1520, Down(Crimson, Crimson.Dark(.5)));
        foreach (var z in new[] { 1400, 1050, 760 })
        {
            s.At(0, z).Line("M-900-300Q0-900 900-300", Ink.Fade(.7), 12);
            foreach (var x in new[] { -420, 400 })
            {
                // The colour is drawn once and kept, so that a stand's block, back wall, sign and
                // globe match.
                var hue = p.OneOf(Heraldic);
                s.Block(x, z, 300, 160, 270, hue)
                    .At(x, z)
                    .Rect(-135, -215, 270, 215, Down(hue.Light(.75), hue))
                    .Rect(-150, -275, 300, 52, hue.Light(.1))
                    .Path(Star(-110, -249, 17, 8, 6), Cream)
                    .Line("M-76-249H110", Cream.Fade(.8), 9)
                    .At(-60, -145, .45)
                    .Globe(hue.Dark(.3), Cream);
                // The sign of x turns the attendants towards the aisle. Whole-number division
                // gives the six stands different guests: at depth 1400 they are 28 - 4 = 24 and 28
                // + 4 = 32. The counter comes last, to cover their legs.
                s.At(x + 50, z - 10)
                    .Stretched(-Math.Sign(x), 1)
                    .Person(Guest(z / 50 + x / 100), Pose.Talk)
                    .Rect(-60, -90, 170, 90, Down(Cream, Stone));
            }
        }
        wall.Garland(-900, 800, -700, 120, pennants: true);
        s.Mingling((-60, 1100), (70, 700));
    }

    private static void GothicHall(Pen p)
    {
        var s = new Perspective(p, 1000, 355, 120);
        var wall = s.Room(-700, 700, 1600, 900, 0x6A5860, 0x5A4A4C);
        // The rose window is twelve petals turned by 30 degrees. The cast applies to the angle
        // before the division, so 330 gives 11 % 4 = 3 and the four colours go round three times.
        // The petals reach 105 + 92 = 197, inside the dark disc of 205.
        wall.Glow(0, -420, 520, 0xC87AC0, .5)
            .Disc(0, -440, 205, 0x2A2030)
            .Each(
                0,
                330,
                30,
                angle =>
                    wall.At(0, -440)
                        .Rotated(angle)
                        .Path(Lancet(0, -105, 62, 92), Heraldic[(int)angle / 30 % 4].Light(.25))
                        .Path(Gable(0, -98, 42, -62), angle % 60 == 0 ? Flame : Ice)
            )
            .Disc(0, -440, 30, Flame);
        s.Floor.Chequer(-700, 700, 1600, 140, Ink.Fade(.25));
        s.At(0, 1450).Panel(first: 0, count: 5, chair: Crimson).Rect(-240, -76, 480, 76, Crimson);
        // The arches darken as they come nearer, which leaves the lit end of the hall brightest.
        // Each At counts from the one before: the banner hangs 70 inside the pillar, and the
        // sconce's 70 leads back to it.
        foreach (var (z, shade) in new[] { (1300, .15), (1000, .38), (760, .6) })
            s.At(0, z)
                .Portal(Lancet, 760, 820, new Hue(0x7A6468).Dark(shade))
                .BothSides(side =>
                    side.At(390, 0)
                        .Pillar(330, 56, Stone.Dark(shade))
                        .At(-70, -380)
                        .Banner(170, Crimson)
                        .At(70, 190)
                        .Sconce()
                );
        s.At(-620, 755).Windows(Lancet, [0], 130, 130, 330, Stone.Dark(.5), o => o.Sky(Hour.Dusk, 500));
        p.Beam("M900 260H1100L1200 800H640z", 0xF0B0D0, .2);
        s.Mingling((130, 900), (-150, 700));
    }

    private static void InterpretersBooth(Pen p)
    {
        p.Rect(0, 0, 1600, 1000, Down(0x16303A, 0x3A7478))
            .Glow(1000, 200, 600, Flame, .4)
            // The house's banners in one colour: a row of many colours would read as the flags of nations.
            .Each(420, 1560, 95, x => p.At(x, 90, .62).Banner(200, Navy.Light(.2)));
        p.At(1000, 500, .62).Tiers(6, 1150, -60, 0xB08A58);
        // The box within the wall's outline leaves the window open, from 330 to 1560 across and 70
        // to 570 down. What should be seen through the glass has to be drawn before this, and what
        // is in the booth after it.
        p.Path("M1600 0H0V1000H1600z" + Box(330, 70, 1230, 500, 40), 0x111828)
            .Line(Box(330, 70, 1230, 500, 40), Steel.Dark(.3), 10)
            .Path("M620 76h150L560 564H410z", Cream.Fade(.06));
        p.Path("M260 570H1600V760H100z", Down(Oak.Dark(.2), Walnut.Dark(.5))).At(960, 590, 3).BankersLamp();
        // The figures are enlarged 4.4 times, and the headphones are placed in the figure's own
        // units, 127 up, so they keep to the head at any scale.
        foreach (var (x, who) in new[] { (640, 3), (1300, 2) })
            p.At(x, 1000, 4.4)
                .Shaded(Ink, .3)
                .BackToUs(Guest(who), Navy)
                .At(1, -127)
                .Line("M-11 0C-13-20 13-20 11 0", Ink, 2)
                .Line("M-11-2v5M11-2v5", Steel, 5);
        // The wall beside the window: the sign that lights while the booth's microphones are live, and the binders
        // of glossaries that every interpreter brings.
        p.Glow(160, 330, 120, 0xF0483C, .55)
            .Rect(84, 290, 152, 80, 0x2A2E3C, 12)
            .Rect(94, 300, 132, 60, Down(0xF0584C, 0xB8282E), 8)
            .At(160, 330)
            .Rect(-9, -22, 18, 30, Cream, 9)
            .Line("M-16-4Q-16 16 0 16Q16 16 16-4M0 16V24M-10 24H10", Cream, 4);
        // The binders differ in height but share a foot: 160 + 86 and 172 + 74 both make 246, the
        // upper edge of the shelf's line, which is 8 thick around 250.
        p.Line("M40 250H300", Walnut.Light(.1), 8)
            .Each(
                0,
                6,
                1,
                i => p.Rect(56 + i * 34, 160 + (i % 3) * 6, 28, 86 - (i % 3) * 6, Turned(p.OneOf(Heraldic).Dark(.3)), 3)
            );
        // The console between the two, its level meters in the lamp's light, with water and the speaker's text.
        p.Path("M150 690L190 596H330L326 690z", Down(0x3A4256, 0x1E2332))
            .Line(Repeat(214, 306, 23, x => $"M{x} 624h0M{x} 650h0"), Steel.Light(.4), 9)
            .Line(Repeat(206, 306, 25, x => $"M{x} 676v-{p.Any(8, 24)}"), 0x5CC8A0, 5)
            .Line("M200 610h40", Gold, 4);
        // The second box covers only the lower 24 of the glass's 44, and the two translucent
        // layers together read as water.
        p.At(440, 650).Rect(-12, -44, 24, 44, Ice.Fade(.35), 4).Rect(-12, -24, 24, 24, Ice.Fade(.45), 4);
        p.At(840, 640, 1.7).Papers(0, 0).Papers(34, 6);
    }

    private static void Arrivals(Pen p, bool refused)
    {
        var s = new Perspective(p, 1000, 345, 130);
        p.Sky(Hour.Dusk, 460).Towers(Hour.Dusk, 490, 260);
        s.Ground(2000, 0x4A4058).Floor.Rect(-130, Rooms.Near, 260, 1820, Down(Crimson.Light(.1), Crimson.Dark(.4)));
        // The bars follow the curve of the glass, ending just inside it: -236 in the middle, where
        // the curve is at -240, and -236 + 80 = -156 at 400 to either side.
        p.At(1000, 496)
            .Glow(0, -80, 520, Flame, .45)
            .Path("M-420 0V-150Q0-330 420-150V0z", Down(0xC8844C, 0xFFE0A0))
            .Line(Repeat(-400, 400, 50, x => $"M{x} 0V{-236 + x * x / 2000}") + "M-420-80H420", Walnut.Fade(.7), 4)
            .Path("M-520-150Q0-440 520-150Q0-310-520-150z", Cream.Dark(.1));
        foreach (var z in new[] { 1700, 1350, 1080, 860 })
            s.At(0, z).BothSides(side => side.At(420, 0).StreetLamp());
        s.At(-520, 760).Car(0x1E2238);
        s.At(-190, 740).Person(Figure.Guard, Pose.Listen);
        var pair = s.Mingling((220, 1000)).At(10, 700);
        // Only this step depends on refused, so both stagings share the place and the same two
        // guests. The discard is there because C# does not allow a conditional expression as a
        // statement.
        _ = refused ? pair.WalkOut(Guest(4), Guest(3)) : pair.Handshake(Guest(4), Guest(3));
    }
}
