using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>
/// The start screen, the office and the travel hub, each for both diplomats; the hall of the hub and the office with
/// nobody in them, for the screens whose cards fill their middle; and the embassy.
/// </summary>
internal sealed class HomeScenes : IAlbum
{
    public IEnumerable<Artwork> Pictures =>
        Figure
            .Diplomats.SelectMany(diplomat =>
                new[]
                {
                    Artwork.Scene($"backgrounds/background_main{diplomat.Suffix}", p => Terrace(p, diplomat.Who)),
                    Artwork.Scene($"backgrounds/background_main_office{diplomat.Suffix}", p => Office(p, diplomat.Who)),
                    Artwork.Scene($"backgrounds/background_travel{diplomat.Suffix}", p => Departures(p, diplomat.Who)),
                }
            )
            .Append(Artwork.Scene("backgrounds/background_travel_hall", p => Departures(p, diplomat: null)))
            .Append(
                Artwork.Scene("backgrounds/background_main_office_empty", p => People.Away(() => Office(p, Figure.Man)))
            )
            .Append(Artwork.Scene("backgrounds/background_embassy", Embassy));

    private static void Terrace(Pen p, Figure diplomat)
    {
        var hour = Hour.Dusk;
        p.Sky(hour, 600)
            .Sun(hour, 770, 500, 52)
            .Hills(580, 60, hour.Far.Mix(hour.Low, .25))
            .OldTown(hour, 625, 1.05)
            .Water(hour, 640, 770);
        p.Line("M1010 190Q1200 160 1370 104", Cream.Fade(.25), 3).At(1400, 95, .16).Rotated(-17).Airliner(Cream, Gold);
        p.At(-70, 668, .8).Bridge(8, hour.Depth(.85));
        p.At(1230, 664).Stretched(.86, -.5).Faded(.2).Palace(Stone, Teal);
        p.At(1230, 650, .86).Shaded(hour.Near, .2).Palace(0xD9A988, Teal).Rect(-470, 0, 940, 18, 0x4A3850);
        // The house's flags, one colour all along the front: no country's, on a palace that is nowhere in particular.
        p.Each(0, 5, 1, i => p.At(930 + i * 120, 652, .3).Flagpole(300, Navy.Light(.1)));
        p.At(858, 654, .3).Cypress(hour.Near);
        p.Birds(640, 330, hour.Near);
        var s = new Perspective(p, 900, 600, 130).Ground(420, 0x4A3652);
        s.Floor.Chequer(-480, 480, 420, 60, Ink.Fade(.2));
        s.At(0, 420).Balustrade(-390, 330, 0x3A2A48);
        s.At(262, 400).At(0, 0, .85).StreetLamp();
        var standing = s.At(-8, 350).Shaded(hour.Near, .35).Person(diplomat, Pose.Rest, fromBehind: true);
        standing.At(23, -86).Briefcase();
        p.At(110, 960, 1.6).Tree(0x24304E);
    }

    private static void Office(Pen p, Figure diplomat)
    {
        var s = new Perspective(p, 1010, 470, 150);
        var wall = s.Room(-560, 370, 700, 430, 0x27405A, Walnut);
        s.Floor.Boards(-560, 370, 700).Rug(0, 330, 560, 300, 0x6E2634);
        wall.Panelling(-560, 370, 72, Walnut.Dark(.2)).Bookcase(-520, 200, 8);
        wall.Windows(
            Arch,
            [-180, 0, 180],
            84,
            138,
            310,
            0x4A5C74,
            // The firm is at home in any part of the world: its windows look out on towers, which stand in every
            // capital, and not on the domes and steeples of an old town that would set it in a few.
            o => o.Sky(Hour.Dusk, 540, 90).Sun(Hour.Dusk, 1240, 440, 30).Towers(Hour.Dusk, 572, 220, 620, 1380),
            panes: 4
        );
        wall.At(-305, -412).Curtain(76, 408, Crimson.Dark(.15));
        wall.At(305, -412).Mirrored.Curtain(76, 408, Crimson.Dark(.15));
        wall.Line("M-315-412H315", Brass, 5).BothSides(side => side.At(90, -215, .8).Sconce());
        s.Side(370).Panelling(Rooms.Near, 700, 72, Walnut.Dark(.45));
        s.Floor.Each(-180, 180, 180, x => s.Floor.Beam($"M{x - 66} 690h132l{x * .2 - 40} -260h-132z", Flame, .2));
        s.At(318, 650).Standard(Azure);
        s.At(-268, 620).StandingGlobe();
        s.At(10, 520).Rect(-33, -136, 64, 100, Down(0x6A2A2C, 0x2C1418), 16);
        s.At(10, 510).At(0, 32).UpperBody(diplomat, Pose.Listen, fromBehind: false);
        s.Block(0, 415, 236, 80, 68, Walnut).Block(0, 410, 250, 88, 6, Oak.Dark(.15), 68);
        s.At(0, 415)
            .BothSides(side => side.Line(Box(52, -58, 54, 48), Brass.Dark(.35), 1))
            .At(0, -35, .22)
            .Emblem(Brass);
        s.Level(74).Rect(-36, 425, 90, 58, 0x234A40).Papers(8, 458).Papers(-62, 440);
        s.At(-92, 460, 74).Rect(-17, -5, 34, 5, Crimson).Rect(-14, -9, 30, 4, Teal).Rect(-15, -13, 27, 4, Stone);
        s.At(52, 430, 74).Path("M-11 0L-7-10H7L11 0z", Ink).Line("M-11-11Q0-17 11-11", Ink, 4).Disc(0, -5, 3, Gold);
        s.At(92, 455, 74).BankersLamp();
        s.At(236, 450).Shaded(Ink, .25).PottedPalm(Brass);
    }

    private static void Embassy(Pen p)
    {
        var s = new Perspective(p, 800, 300, 300);
        p.Sky(Hour.Twilight, 380).Grove(400, 110, Hour.Twilight.Depth(.7));
        s.Ground(3400, 0x24403C).Floor.Rect(-300, Rooms.Near, 600, 3220, Down(Stone, Stone.Dark(.6)));
        p.At(800, 392, .66).Palace(Stone, Navy.Light(.15));
        s.At(0, 2800)
            .BothSides(side =>
                side.At(1750, 0, 1.7).Tree(Leaf.Dark(.3)).At(-470, 0).Flagpole(400, Azure).At(-130, 0, .5).StreetLamp()
            );
        s.At(0, 800)
            .BothSides(side =>
                side.Line(Repeat(330, 650, 22, x => $"M{x} 0V-150") + "M310-20H650M310-130H650", Ink, 4)
                    .At(310, 0)
                    .Pillar(170, 46, Stone.Dark(.3))
                    .At(0, -194)
                    .Lantern(Flame, 20)
            );
    }

    private static void Departures(Pen p, Figure? diplomat)
    {
        var hour = Hour.Twilight;
        var s = new Perspective(p, 900, 520, 150);
        // The diplomat sets out from every capital by this hall, so beyond the apron lies flat land and a far skyline
        // of towers, which stand in every part of the world, and no peaks, firs or steeples that would set it in a few.
        p.Sky(hour, 540)
            .Sun(hour, 1330, 505, 34)
            .Towers(hour, 546, 62, 80, 1180, spires: false)
            .Rect(0, 545, 1600, 200, Down(0x35566A, 0x16283C));
        p.Line(Repeat(0, 1600, 46, x => $"M{x} 566h1"), Flame, 4)
            .Line(Repeat(10, 1600, 90, x => $"M{x} 668h1"), Ice, 6);
        p.At(560, 548)
            .Path("M-14 0L-9-150-30-176V-206H30V-176L9-150 14 0z", hour.Depth(.7))
            .Rect(-26, -198, 52, 16, Flame)
            .Line("M0-206v-30", hour.Near, 3);
        p.At(1240, 250, .62).Rotated(-14).Airliner(Cream, Crimson);
        p.At(1160, 600, 1.5).Line("M-10 20v26M140 20v26", Ink, 7).Shaded(hour.Near, .2).Airliner(Cream, Azure);
        s.Ground(800, 0x4A5670).Floor.Boards(-900, 900, 800, 150).Glow(300, 660, 330, Flame, .4);
        var glass = s.At(0, 800)
            .Line(Repeat(-720, 600, 165, x => $"M{x} 0V-600") + "M-800-2H700M-800-300H700", 0x101B2E, 8);
        p.Path("M0 0H1600V50Q800 190 0 50z", Down(Ink, 0x1A2840))
            .Line(Repeat(100, 1500, 140, x => $"M{x} {96 - Math.Pow((x - 800) / 105, 2)}h26"), 0xFFE6AE, 6);
        var board = glass.At(-120, -400).Line("M20 0v-90M200 0v-90", Ink, 4).Rect(0, 0, 220, 112, Ink, 6);
        board
            .Line(Repeat(18, 98, 19, y => $"M14 {y}h22M50 {y}h{p.Any(50, 100)}"), Gold, 6)
            .Line(Repeat(18, 98, 19, y => $"M178 {y}h28"), 0x5CC8A0, 6);
        // The hub's cards stand at either side, so its people walk between them: nobody waits behind the country's
        // card, which would hide them from the chest up.
        var far = s.Shaded(hour.Near, .45);
        if (diplomat is not null)
            far.At(-190, 720).Mirrored.Person(Figure.Cast[1], Pose.Walk).At(-38, 0).Suitcase(Teal);
        far.At(-430, 560).Sofa(220, Azure);
        s.At(330, 500).PottedPalm(Stone);
        if (diplomat is not null)
            s.At(50, 410).Person(diplomat, Pose.Walk).At(-38, 0).Suitcase(Oak);
    }
}
