/*
 * Builds the pictures of the rooms where missions are negotiated. Pictures walks HostedRooms and
 * yields, for each room, one picture with nobody in it, then a set for each diplomat: the usual
 * staging, a refusal where Refusals has one, and the other kinds of host. The room methods know
 * nothing of these hosts and diplomats: they ask Guest for people by number, and the wrappers in
 * Hosts put others in those places while a drawing runs. So the guest numbers in a room must agree
 * with its row, and moving a row renumbers the pictures and the keys of Refusals.
 */
using static Orvanta.Tools.Crowds;
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Where missions are negotiated. The story covers the lower half, so the horizon sits high and to the right.</summary>
internal sealed partial class MeetingRooms : IAlbum
{
    /// <summary>
    /// The rooms in the order of their numbers, which of the company in each is the host, and which sits with the host
    /// as the diplomat: the one who shakes the host's hand, or faces them across the table.
    /// </summary>
    private static readonly (Action<Pen> Draw, int Host, int Diplomat)[] HostedRooms =
    [
        (CedarSalon, 2, 3),
        (GlassTower, 9, 10),
        (Wardroom, 6, 7),
        (AlpineLodge, 10, 6),
        (Library, 0, 7),
        (SituationRoom, 6, 2),
        (DiningCar, 2, 3),
        (p => StateRoom(p, refused: false), 11, 10),
        (DesertTent, 4, 5),
        (TeaPavilion, 3, 8),
        (Riad, 7, 0),
        (Veranda, 0, 1),
        (Loggia, 9, 3),
        (p => BorderBridge(p, refused: false), 2, 10),
        (SavannaCamp, 11, 1),
        (PolarStation, 1, 2),
    ];

    /// <summary>Where the room shows a deal struck, a refusal is shown in the same room, with the talks broken off.</summary>
    private static readonly Dictionary<int, Action<Pen>> Refusals = new()
    {
        [8] = p => StateRoom(p, refused: true),
        [14] = p => BorderBridge(p, refused: true),
    };

    public IEnumerable<Artwork> Pictures
    {
        get
        {
            // These serve as the basis for Restaged: the plain numbered room is not yielded
            // itself, only its variants.
            var rooms = Artwork.Numbered(
                Artwork.Scene,
                "meetings/background_meeting_",
                [.. HostedRooms.Select(room => room.Draw)]
            );
            // This relies on Numbered returning one artwork for each drawing, in the order given,
            // since i is then used to find the row.
            foreach (var (room, i) in rooms.Select((room, i) => (room, i)))
            {
                var (usual, host, seat) = HostedRooms[i];
                List<(string Suffix, Action<Pen> Draw)> stagings = [("", usual)];
                // i counts from 0 and the keys from 1, so StateRoom, at index 7, finds its refusal
                // under 8.
                if (Refusals.TryGetValue(i + 1, out var refused))
                    stagings.Add(("_refused", refused));
                // For the screens whose cards fill the room's middle: the room before anyone has come in.
                yield return Artwork.Restaged(room, "_empty", p => People.Away(() => usual(p)));
                // The diplomat sits with the host as the player's own portrait shows them, and their suffix comes last,
                // as the game asks for the diplomat's twin of whichever staging it has chosen.
                foreach (var (diplomat, player) in Figure.Diplomats)
                foreach (var (suffix, draw) in stagings)
                {
                    // The people are replaced inside the lambda, so the replacement is in force
                    // whenever the drawing is run, even after the loop has moved on. A name is
                    // built from the staging, then the kind of host, then the diplomat.
                    yield return Artwork.Restaged(
                        room,
                        suffix + diplomat,
                        p => Hosts.Drawn(host, Guest(host), () => Hosts.Seated(seat, player, () => draw(p)))
                    );
                    // The host as the person met may be: as the room was drawn, or of another gender or age.
                    foreach (var (kind, who) in Hosts.Others(Guest(host)))
                        yield return Artwork.Restaged(
                            room,
                            suffix + kind + diplomat,
                            p => Hosts.Drawn(host, who, () => Hosts.Seated(seat, player, () => draw(p)))
                        );
                }
            }
        }
    }

    private static void CedarSalon(Pen p)
    {
        var s = new Perspective(p, 980, 255, 150);
        var wall = s.Room(-480, 420, 780, 370, 0x8A4E2C, Walnut).Panelling(-480, 420, 90, Walnut);
        // The level equals the room's height of 370, so these boards form the ceiling.
        s.Level(370).Boards(-480, 420, 780, 60);
        s.Floor.Rug(0, 280, 560, 440, Crimson.Dark(.2));
        wall.Windows(
            Lancet,
            [-135, 0, 135],
            100,
            104,
            215,
            Stone,
            o =>
                o.Sky(Hour.Golden, 400)
                    .Sun(Hour.Golden, 1130, 290, 26)
                    .Mountains(Hour.Golden, 410, 150)
                    .Forest(420, 60, 0x4A5A3C)
        );
        wall.BothSides(side => side.At(290, -220).Painting(100, side.OneOf(Hour.Dusk, Hour.Noon)).At(-72, 0).Sconce());
        s.At(0, 740).BothSides(side => side.At(360, 0).Standard(Crimson));
        s.LongTable(0, 380, 700, Oak, Leaf, first: 0).At(0, 560, 74).Bouquet(Cream);
        // Painted last and straight on the page, so that the light falls over people and furniture
        // too.
        p.Beam("M760 160H1200L1000 900H260z", Flame, .14);
    }

    private static void GlassTower(Pen p)
    {
        var s = new Perspective(p, 1000, 262, 160);
        p.Sky(Hour.Night, 440).Moon(1340, 170).Towers(Hour.Night, 560, 400);
        s.Ground(720, 0x2A3C5C).Floor.Boards(-800, 500, 720, 120).Glow(0, 520, 380, Ice, .25);
        s.At(0, 720).Line(Repeat(-660, 440, 180, x => $"M{x} 0V-400") + "M-800 0H500", Ink, 7);
        p.Rect(0, 0, 1600, 84, Down(Ink, Navy));
        // Four seats from guest 8 take in the host, 9, and the diplomat, 10.
        s.At(0, 580).Panel(first: 8, count: 4, chair: Steel);
        s.Table(0, 470, 400, 95, 0x8A9CB0).Level(74).Each(-130, 130, 86, x => s.Level(74).Papers(x, 540));
        s.At(0, 520, 255).Each(-130, 130, 130, x => s.At(x, 520, 255).Pendant(Brass));
        // The random numbers stay between 0 and 4, so neither visitor seen from behind can take
        // the number of the host, 9, or of the diplomat, 10.
        s.At(0, 430).BothSides(side => side.At(130, 0).BackToUs(Guest((int)side.Any(0, 4)), Steel));
        s.At(-380, 660).PottedPalm(Cream);
    }

    private static void Wardroom(Pen p)
    {
        var s = new Perspective(p, 900, 287, 150);
        var wall = s.Room(-330, 400, 640, 270, 0x5E7C80, 0x4A3428).Panelling(-330, 400, 96, Walnut);
        s.Floor.Boards(-330, 400, 640, 22);
        wall.Windows(
            Round,
            [-200, -60, 80, 220],
            140,
            78,
            78,
            Brass,
            o =>
                o.Sky(Hour.Dawn, 270, 150)
                    .Sun(Hour.Dawn, 810, 262, 18)
                    .Water(Hour.Dawn, 272, 810)
                    .At(1240, 280, .26)
                    .Ship(Navy),
            panes: 0
        );
        wall.Line(Repeat(-320, 390, 20, x => $"M{x} -112h1M{x} -246h1"), Ink.Fade(.4), 3)
            .Line("M-330-258H400", Crimson.Dark(.3), 7);
        wall.At(335, -170).Line(Oval(0, 0, 27, 27), Cream, 14).Line("M-27-3v6M27-3v6M-3-27h6M-3 27h6", 0xD0502E, 14);
        // Beams lie at depths 330, 420, 510 and 600, two units below the ceiling at 270; their
        // length of 730 is the distance between the walls at -330 and 400.
        s.Level(268).Each(330, 600, 90, z => s.Level(268).Rect(-330, z, 730, 16, Ink.Fade(.5)));
        s.At(-20, 540).Panel(first: 5, count: 3, chair: Walnut);
        // This officer is built on the spot and not taken from Guest, so replacing the host or the
        // diplomat leaves them as they are.
        s.At(205, 520)
            .Mirrored.Person(
                new(Figure.Fair, Hairdo.Cropped, Figure.Silver, Cream, Navy, Beard: Figure.Silver),
                Pose.Talk
            )
            .Line("M-20-145l10-2M20-145l-10-2", Gold, 3);
        // On a level surface the second coordinate is depth, which grows away from the viewer,
        // while a map is drawn with y going down; the negative stretch turns it the right way up.
        s.Table(0, 420, 330, 100, Oak)
            .Level(74)
            .Rect(-80, 435, 160, 70, 0xB8D0C8)
            .At(0, 470, .7)
            .Stretched(1, -.8)
            .WorldMap(Stone.Dark(.2));
        s.At(10, 470, 232).Pendant(Leaf);
    }

    private static void AlpineLodge(Pen p)
    {
        var s = new Perspective(p, 1000, 317, 130);
        var wall = s.Room(-800, 520, 760, 520, 0x7A4A2A, Oak.Dark(.3))
            .Line(Repeat(-500, -20, 26, y => $"M-800 {y}H520"), Ink.Fade(.3), 3);
        s.Floor.Boards(-800, 520, 760).Oval(0, 520, 240, 150, Cream.Dark(.3));
        // One window, 680 wide and 370 high over a sill of 40. The timbers drawn next depend on
        // those figures: the centre post stands at x 40 and runs from 40 up to 410.
        wall.Windows(
            Gable,
            [40],
            40,
            680,
            370,
            Walnut,
            o =>
                o.Sky(Hour.Dawn, 440)
                    .Mountains(Hour.Dawn, 450, 330)
                    .Forest(500, 80, 0x2C4460)
                    .Specks(600, 0, 900, 500, 60, Cream, 4),
            panes: 0
        );
        wall.Line("M40-40V-410M-130-40V-222M210-40V-222M-130-222H210", Walnut, 9);
        // Each course is 34 high with one upright joint: its line ends at 60 and the pen moves
        // back by 20 to 100, so the joint falls between -40 and 40, within the chimney.
        wall.At(-390, 0)
            .Rect(-62, -520, 124, 400, Turned(0x7A7078))
            .Line(Repeat(-490, -160, 34, y => $"M-60 {y}H60m{p.Any(-100, -20)} 0v34"), Ink.Fade(.3), 2)
            .Fireplace(0x6A626C);
        s.At(20, 580).TeteATete(10, 6, Crimson);
        s.RoundTable(20, 540, 48, Oak, 44).At(20, 540, 44).TeaSet(Cream);
        s.At(290, 620).ShadedLamp(150);
    }

    private static void Library(Pen p)
    {
        var s = new Perspective(p, 1020, 304, 140);
        var wall = s.Room(-520, 430, 800, 480, 0x24483E, Walnut);
        s.Floor.Rug(0, 300, 600, 420, Navy.Light(.08));
        wall.Bookcase(-440, 250, 9)
            .Bookcase(190, 220, 9)
            .Fireplace(Stone.Dark(.2))
            .At(0, -250)
            .Painting(190, Hour.Golden);
        // The ladder leans 40 sideways over a height of 380, so with rungs 38 apart each shifts by
        // 4. The first starts at -326, -342 and the ninth at -294, -38, with both ends on the
        // rails.
        wall.BothSides(side => side.At(145, -240).Sconce())
            .Line(
                "M-330-380L-290 0M-290-380L-250 0" + Repeat(1, 9, 1, i => $"M{-330 + i * 4} {i * 38 - 380}h40"),
                Oak,
                5
            );
        s.At(0, 590).TeteATete(0, 7, 0x8A4A28, apart: 140);
        s.At(262, 640).StandingGlobe();
        s.At(-250, 640).ShadedLamp(150);
    }

    private static void SituationRoom(Pen p)
    {
        var s = new Perspective(p, 1000, 187, 215);
        var wall = s.Room(-520, 460, 860, 440, 0x1C2C44, 0x1A2638);
        // The route and its dots come after the move and the scale of 2.2, so they are in the
        // map's own coordinates, and the dots repeat the points where the route lines meet or end.
        wall.Glow(0, -260, 480, Azure, .5)
            .Rect(-240, -385, 480, 240, 0x0A2440, 6)
            .At(0, -262, 2.2)
            .WorldMap(0x3E9AC0)
            .Line("M-44-16Q-20-50 8-22Q30-40 56-8M8-22Q22 0 12 22", Gold, 1)
            .Line("M-44-16h0M8-22h0M56-8h0M12 22h0", 0xF0837A, 5);
        // Two screens a side, at -385 and -301, because the next step, -217, just passes the limit
        // of -220. The random trace stays 12 to 60 below a screen's top, inside its height of 72.
        wall.BothSides(side =>
            side.Each(
                -385,
                -220,
                84,
                y =>
                    side.Rect(262, y, 130, 72, 0x0E2E48, 4)
                        .Line($"M272 {y + 44}" + Repeat(290, 384, 18, x => $"L{x} {y + p.Any(12, 60)}"), 0x5CC8A0, 2.5)
            )
        );
        // The host here is the standing guest 6, and the coat is laid over whoever takes that
        // place.
        s.At(-215, 790).Person(Guest(6) with { Coat = 0x46563A }, Pose.Orate);
        s.Shaded(Azure, .15).At(0, 720).Panel(first: 1, count: 3, chair: Ink, gap: 105);
        s.At(-235, 620).AtTable(Guest(8), Pose.Listen, Ink);
        s.At(235, 620).Mirrored.AtTable(Guest(10), Pose.Ponder, Ink);
        // The table follows the sitters so that it covers them below its edge. The papers lie
        // about 175 to 178 from its centre at 0, 570, inside the radius of 215.
        s.RoundTable(0, 570, 215, 0x2C4460)
            .Level(74)
            .Glow(0, 570, 150, Ice, .6)
            .Line(Oval(0, 570, 120, 100) + Oval(0, 570, 60, 50), Ice.Fade(.6), 2)
            .Papers(-105, 710)
            .Papers(105, 710)
            .Papers(-175, 600);
    }

    private static void DiningCar(Pen p)
    {
        var s = new Perspective(p, 1000, 302, 130);
        var wall = s.Room(-700, 700, 480, 250, 0x5E2A2A, 0x3C2230).Panelling(-700, 700, 80, Walnut);
        wall.Windows(
            Square,
            [-430, -215, 0, 215],
            92,
            172,
            116,
            Brass,
            o =>
                o.Sky(Hour.Dusk, 330, 120)
                    .Sun(Hour.Dusk, 1090, 280, 26)
                    .Mountains(Hour.Dusk, 340, 120)
                    .Water(Hour.Dusk, 340, 1090)
                    .At(320, 384, .6)
                    .Bridge(5, Hour.Dusk.Near),
            panes: 0
        );
        // The loop repeats the window positions. Curtains hang at 92 to either side, just outside
        // the half-width of 86, and the lamp at 107 falls midway between windows that are 215
        // apart.
        wall.Each(
                -430,
                215,
                215,
                x => wall.At(x, -214).BothSides(side => side.At(-92, 0).Curtain(34, 126, Leaf)).At(107, 40, .6).Sconce()
            )
            .Line("M-700-228H700", Brass, 3);
        s.Floor.Chequer(-520, 400, 480, 40, Gold.Fade(.08));
        s.At(0, 430).TeteATete(2, 3, Teal, apart: 92);
        s.At(-330, 430).Armchair(Teal, Guest(8), Pose.Hold);
        // The cloth is a block 34 high raised by 40, which gives a top at 74, where the lamp and
        // tea set stand; the post fills the 40 beneath.
        s.Block(0, 395, 84, 70, 34, Cream.Light(.5), 40).At(0, 400).Rect(-5, -40, 10, 40, Brass.Dark(.4));
        s.At(0, 450, 74).At(0, 0, .6).ShadedLamp(40);
        s.At(0, 405, 74).TeaSet(Azure);
    }

    private static void StateRoom(Pen p, bool refused)
    {
        var s = new Perspective(p, 1010, 360, 120);
        var wall = s.Room(-420, 400, 900, 480, 0xB8946C, Stone.Dark(.2));
        s.Floor.Chequer(-420, 400, 900, 82, Ink.Fade(.5));
        // On a side wall the positions are depths, so the three windows recede from 440 to 780,
        // within the room's depth of 900.
        foreach (var x in new[] { -420, 400 })
            s.Side(x)
                .Windows(
                    Arch,
                    [440, 610, 780],
                    40,
                    100,
                    340,
                    Brass,
                    o => o.Sky(Hour.Twilight, 430).Grove(470, 70, Hour.Twilight.Near),
                    panes: 5
                );
        wall.Drapes(-190, 190, 440, Crimson).At(0, -320, .75).Emblem(Gold);
        wall.BothSides(side =>
            side.At(220, 0).Pillar(466, 44, Cream).At(95, -250).Line(Box(-46, -130, 92, 270), Gold, 4).Sconce()
        );
        s.At(0, 820).BothSides(side => side.Each(70, 160, 45, x => side.At(x, 0).Standard(Crimson)));
        // Only this line depends on refused, so both stagings share the room. Guest 11 is the host
        // and guest 10 the diplomat in the table, and swapping them here would put the
        // replacements in the wrong places.
        _ = refused ? s.At(0, 600).WalkOut(Guest(11), Guest(10)) : s.At(0, 600).Handshake(Guest(11), Guest(10));
        s.At(-250, 700).Person(Guest(8), Pose.Listen);
        s.At(240, 700).Mirrored.Person(Guest(5), Pose.Hold);
        s.At(0, 700, 310).BothSides(side => side.At(230, 0, .8).Chandelier());
    }
}
