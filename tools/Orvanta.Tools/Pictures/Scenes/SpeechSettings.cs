/*
 * Paints twelve backgrounds on a 1600 by 1000 canvas, handed to Artwork.Numbered as an ordered
 * list of drawing methods. A setting is built from back to front, because later shapes cover
 * earlier ones: sky or wall, then ground and furniture, then what is nearest. Depth goes through a
 * Perspective, whose At takes a place across, a distance and, where needed, a height; shapes drawn
 * straight on the pen use canvas units. Views from the speaker's place add Notes, or just
 * Microphones, near the end. Y grows downward, so negative values rise above a thing's foot.
 */
using static Orvanta.Tools.Crowds;
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>
/// Where the diplomat speaks; the speech covers the right half. The speaker may be a man or a woman, so each setting
/// is seen through their eyes, or with the lectern waiting for them.
/// </summary>
internal sealed class SpeechSettings : IAlbum
{
    /// <summary>
    /// The list is built again on each read. The order goes to Numbered together with the path
    /// prefix, so add a new setting at the end: one put in the middle shifts the place of those
    /// after it.
    /// </summary>
    public IEnumerable<Artwork> Pictures =>
        Artwork.Numbered(
            Artwork.Scene,
            "speech/background_speech_",
            Rostrum,
            Amphitheatre,
            Balcony,
            OperaHouse,
            Stadium,
            Studio,
            Parliament,
            RoseGarden,
            Harbour,
            University,
            Vigil,
            VillageTree
        );

    private static void Rostrum(Pen p)
    {
        // After the pen come the vanishing point across, the horizon and the eye height. The
        // layers below then follow by falling distance: wall at 900, panel at 850, blocks at 780
        // and 600, audience from 430 to 290.
        var s = new Perspective(p, 400, 520, 190);
        var wall = s.Room(-700, 1300, 900, 800, Walnut, Teal.Dark(.4))
            .Line(Repeat(-690, 1290, 36, x => $"M{x} 0V-800"), Ink.Fade(.3), 10);
        wall.Path("M-240 0L-190-800H190L240 0z", Across(Brass.Dark(.3), Gold, Brass.Dark(.3)))
            .At(0, -450, 1.3)
            .Disc(0, 0, 108, Navy)
            .Emblem(Gold);
        wall.Each(290, 1000, 70, x => wall.At(x, -40).Standard(Navy));
        s.At(0, 850, 110).Panel(first: 6, count: 3, chair: Navy);
        // A block's numbers are its middle, near edge, width, depth and height. The lectern's 640
        // lies within the second block's 600 to 770, and its height of 40 is that block's top, so
        // change them together.
        s.Block(0, 780, 400, 50, 184, Teal).Block(0, 600, 520, 170, 40, Teal).At(0, 640, 40).Lectern(Oak);
        p.Beam("M360 0h80L560 790H240z", Cream, .3);
        s.Audience(-300, 700, 430, 290, facing: false, Azure);
    }

    private static void Amphitheatre(Pen p)
    {
        p.Sky(Hour.Golden, 380).Sun(Hour.Golden, 330, 210).Mountains(Hour.Golden, 400, 150, snow: false);
        // Listing 190 twice makes full-height pillars the likelier pick and the 110 stumps the
        // rarer one.
        p.Each(60, 1560, 125, x => p.At(x, 400).Pillar(p.OneOf(190, 190, 110), 26, Stone.Light(.2)))
            .At(650, 400, .55)
            .Cypress(Leaf.Dark(.3));
        // At scale .95 the path's edges at -520 and 1200 land on -14 and 1620, just past both
        // sides of the canvas.
        p.At(480, 720, .95).Tiers(6, 1220, 60, 0xE0B888).Path("M-520 100Q0 90 1200 10V400H-520z", Down(Stone, Walnut));
        Notes(p, Stone);
    }

    private static void Balcony(Pen p)
    {
        // The eye height of 640 is what makes the square appear from above; the ground scenes
        // elsewhere here use 150 to 250.
        var s = new Perspective(p, 450, 400, 640);
        p.Sky(Hour.Dawn, 460)
            .Sun(Hour.Dawn, 130, 300)
            .OldTown(Hour.Dawn, 520, 1.2)
            .At(450, 550, .8)
            .Palace(Stone, Teal);
        s.Ground(4200, 0x7A6478);
        // Eight rows, from 3900 down to about 1658, each nearer by the same ratio so that the gaps
        // widen towards the viewer. Span and spacing both scale with z: 1.45z divided by z/29
        // gives about 42 steps in any row, so far rows look as full as near ones. The haze falls
        // from .43 to .18 on the way.
        for (var z = 3900.0; z > 1500; z /= 1.13)
            s.At(0, z)
                .Shaded(Hour.Dawn.Far, z / 9000)
                .Busts(Steps(-z * .3, z * 1.15, z / 29).Select(x => (x, -60.0)), facing: false);
        // The foot at 1060 lies below the canvas, and 580 at scale 2.8 gives 1624, enough to cross
        // the whole width.
        p.At(0, 1060, 2.8).Balustrade(0, 580, Stone.Dark(.2));
        Microphones(p.At(420, 800));
        p.Curtain(230, 1000, Crimson).Specks(100, 100, 1400, 500, 50, Cream, 5);
    }

    private static void OperaHouse(Pen p)
    {
        p.Rect(0, 0, 1600, 1000, Down(0x2A0E1A, 0x6A1E28));
        foreach (var y in new[] { 250, 430, 610 })
        {
            // Bends a tier into the curve of the house, by the square of the distance from its
            // middle. 560 is also the horizon of the stalls below: tiers above it rise at the
            // sides and the one below it sinks. At X 1100 the shift is about -144 for the tier at
            // 250 and +23 for the one at 610.
            var tier = p.At(480, y)
                .Mapped(point => point with { Y = point.Y + point.X * point.X * (y - 560) / 2.6e6f });
            // The scale of .8 brings the people's run of -560 to 1400 to -448 to 1120, in line
            // with the arches. They must come before the parapet, which covers them from the
            // tier's line down.
            tier.Path(Repeat(-450, 1100, 150, x => Arch(x, 0, 126, 130)), Down(0x1E0A14, 0xB8503C))
                .At(0, 0, .8)
                .Busts(Steps(-560, 1400, 62).Select(x => (x, 0.0)), facing: true);
            // Boxes start 75 left of an arch's middle, so each sits centred under one. They are
            // 151 wide on a step of 150, and the overlap keeps seams from showing.
            tier.Path(Repeat(-525, 1100, 150, x => Box(x, 0, 151, 44)), Brass)
                .Line(Repeat(-525, 1100, 150, x => $"M{x} 8q75 44 150 0"), Crimson, 6)
                .Line(Repeat(-525, 1100, 150, x => $"M{x} -50v8"), 0xFFE6AE, 13);
        }
        p.At(480, 150, 1.5).Chandelier();
        new Perspective(p, 480, 560, 260).Audience(-600, 1200, 1000, 690, facing: true, Crimson);
        p.Path("M0 880Q480 800 1600 900V1000H0z", Down(Oak, Walnut.Dark(.5))).Curtain(200, 1000, Crimson.Dark(.2));
        Notes(p, Walnut);
    }

    private static void Stadium(Pen p)
    {
        p.Sky(Hour.Night, 420)
            .Firework(460, 190, 110, Gold)
            .Firework(1100, 130, 80, 0xF0837A)
            .Path("M0 300Q600 460 1600 280V700H0z", Down(Navy, 0x3A4468));
        // One path of 190 short strokes at random spots for each colour makes the far crowd. The
        // roof line and the pitch come afterwards and cover the strays.
        foreach (var hue in new[] { Gold, Cream, Crimson.Light(.2), Ice })
            p.Line(Repeat(1, 190, 1, _ => $"M{p.Any(0, 1600)} {p.Any(390, 610)}h1"), hue.Fade(.7), 6);
        p.Line("M0 300Q600 460 1600 280", Cream.Dark(.2), 16)
            .Line("M0 470Q600 530 1600 460", Ink, 12)
            .Path("M0 630Q600 590 1600 630V1000H0z", Down(0x3E9460, 0x123428))
            .Line(Oval(520, 720, 330, 50) + "M520 614V830", Cream.Fade(.6), 4);
        foreach (var x in new[] { 150, 720, 1400 })
            p.At(x, 220)
                .Line("M0 0V140", Ink, 8)
                .Beam("M-40 0H40L260 560H-260z", Cream, .16)
                .Glow(0, 0, 200, Cream, .7)
                .Line("M-34-12h68M-34 8h68", 0xFFFFFF, 13);
        Notes(p, Navy);
    }

    private static void Studio(Pen p)
    {
        var s = new Perspective(p, 420, 480, 150);
        var wall = s.Room(-500, 1000, 700, 480, 0x1C2448, 0x20284A)
            .Windows(
                Square,
                [0, 560],
                60,
                520,
                280,
                Azure,
                o => o.Sky(Hour.Dusk, 520, 200).Towers(Hour.Dusk, 620, 260),
                panes: 0
            );
        // The truss zigzag is 37 pieces of 40, so it runs 1480 from -500 and ends at 980, inside
        // the wall's 1000.
        wall.Line("M-500-420H1000M-500-396H1000M-500-420" + Repeat(1, 37, 1, _ => "l20 24 20-24"), Steel, 2.5)
            .Each(-190, 760, 190, x => wall.At(x, -372).Pendant(Ink));
        s.Floor.Disc(0, 520, 170, Azure.Dark(.2)).Line(Oval(0, 520, 170, 170), Ice, 3);
        s.At(-110, 560).AtTable(Guest(1), Pose.Talk, Cream).At(200, 0).Rect(-28, -118, 54, 80, Down(Cream, Steel), 12);
        // The desk at 480 is drawn after the guest at 560 so that it stands in front; the camera
        // at 300 has to follow both.
        s.Block(-10, 480, 300, 60, 76, Cream).At(-10, 480).Line("M-150-8H150", Ice, 3).At(0, -42, .26).Emblem(Gold);
        s.At(110, 300)
            .Line("M0-110L-34 0M0-110L34 0M0-110V0", Ink, 4)
            .Rect(-26, -150, 56, 40, Ink, 4)
            .Rect(-20, -144, 34, 24, Down(Azure, Ice))
            .Disc(22, -142, 2.5, 0xF0483C);
    }

    private static void Parliament(Pen p)
    {
        var s = new Perspective(p, 420, 470, 190);
        var wall = s.Room(-520, 900, 1100, 720, 0x7A5434, Leaf.Dark(.2)).Panelling(-520, 900, 260, Walnut);
        wall.Windows(Lancet, [-240, 0, 240, 480, 720], 320, 140, 330, Stone, o => o.Sky(Hour.Noon, 400), panes: 6)
            .Path(Lancet(0, 0, 130, 290), Oak)
            .Path(Lancet(0, 0, 90, 240), Leaf)
            .At(0, -40)
            .AtTable(Guest(0), Pose.Listen, Leaf);
        // Benches go from the outermost and highest to the innermost and lowest, so that each
        // lower one overlaps the one behind.
        foreach (var (x, height) in new[] { (420, 170), (330, 135), (240, 100), (150, 65) })
        {
            foreach (var z in new[] { 1050, 920, 800, 690, 590, 500, 420 })
                s.At(0, z).Busts([(-x - 30, -height - 8), (x + 30, -height - 8)], facing: true);
            // Drawn after the row's people, whose heads sit 30 beyond this front and 8 above it,
            // so the front hides what is below. On a side plane the first number is distance: the
            // bench runs from 120 to 1100.
            foreach (var side in new[] { -1, 1 })
                s.Side(side * x)
                    .Rect(120, -height, 980, height, Across(Leaf.Dark(.75), Leaf.Dark(.2), Leaf))
                    .Line($"M120 {-height}H1100", Oak, 5);
        }
        // Level(80) repeats the table's height, and the papers at 680 and 780 lie within its 620
        // to 880.
        s.Block(0, 620, 150, 260, 80, Oak).Level(80).Papers(-30, 680).Papers(30, 780);
        p.Beam("M120 60H700L900 900H200z", Cream, .16);
        Notes(p, Walnut);
    }

    private static void RoseGarden(Pen p)
    {
        var s = new Perspective(p, 420, 470, 240);
        p.Sky(Hour.Noon, 560).Birds(640, 170, Navy).At(420, 640, 1.15).Palace(Cream.Dark(.08), Steel);
        // Chained offsets and scales multiply: the second tree stands 420 times 1.5, or 630,
        // further right, at a scale of 1.5 times .9, or 1.35.
        s.Ground(1400, 0x5A9450).At(820, 1400).At(0, 0, 1.5).Tree(Leaf).At(420, 0, .9).Tree(Leaf);
        s.At(0, 900)
            .Rect(-400, -80, 1500, 80, Down(Leaf, Leaf.Dark(.4)), 30)
            .Specks(-390, -76, 1400, 56, 90, 0xF08A9A, 9);
        // The flags and the lectern are lifted by 22, the height of the dais, and lie within its
        // depth of 600 to 730.
        s.Block(0, 600, 320, 130, 22, Cream).At(0, 700, 22).BothSides(side => side.At(115, 0).Standard(Navy));
        s.At(0, 630, 22).Lectern(Walnut);
        s.Audience(-300, 700, 370, 290, facing: false, Cream);
    }

    private static void Harbour(Pen p)
    {
        var s = new Perspective(p, 450, 520, 250);
        // Water is given the sun's own 130, so move the two together.
        p.Sky(Hour.Twilight, 530)
            .Sun(Hour.Twilight, 130, 470, 34)
            .Water(Hour.Twilight, 530, 130)
            .At(520, 600, 2)
            .Ship(Navy)
            .Garland(-170, 30, -120, 22, pennants: true);
        p.Each(
            1050,
            1400,
            330,
            x =>
                p.At(x, 620)
                    .Line(
                        "M0 0V-380M70 0V-380M0 0L70-120 0-240 70-380M-190-380H150L35-460zM-150-380v130",
                        Hour.Twilight.Near,
                        9
                    )
        );
        s.Ground(1500, 0x4A5060).At(-520, 1400).StreetLamp();
        s.Audience(-700, 1500, 1300, 620, facing: true);
        // Both garlands end at 900 and height 90, which makes them read as one line hung from a
        // shared point.
        p.Garland(-40, 900, 90, 70, pennants: true).Garland(900, 1700, 90, 60, pennants: true);
        Notes(p, Steel);
    }

    private static void University(Pen p)
    {
        var s = new Perspective(p, 450, 560, 150);
        s.Room(-600, 1300, 1000, 760, 0x8A7C68, Walnut)
            .Windows(
                Arch,
                [-330, -110, 110, 330, 550, 770, 990],
                400,
                140,
                250,
                Cream.Dark(.2),
                // A speech that wins a meeting may be made here in any capital: towers stand in all of them.
                o => o.Sky(Hour.Golden, 330).Towers(Hour.Golden, 340, 110)
            );
        p.At(450, 740, 1.35).Tiers(5, 880, 0, 0x8A4A2C).Rect(-340, 90, 1200, 120, Walnut.Dark(.6));
        p.Each(230, 1400, 440, x => p.At(x, 250, 1.1).Pendant(Leaf));
        Notes(p, Oak);
    }

    private static void Vigil(Pen p)
    {
        var s = new Perspective(p, 420, 540, 230);
        p.Sky(Hour.Night, 580).Moon(160, 210).OldTown(Hour.Night, 630, 1.2);
        // The glow is laid first so that it shows through the archway, whose outline joins the
        // stone's in one path. Fire follows the wreath's pen, moved up 735 and scaled by .9: 816
        // times .9 is about 734, which brings it back to the ground.
        s.Ground(2400, 0x2A2C48)
            .At(0, 2200)
            .Glow(0, -400, 900, Flame, .45)
            .Path("M380 0V-860H-380V0z" + Arch(0, 0, 380, 620), Down(Stone.Dark(.4), Stone.Light(.2)))
            .Rect(-420, -900, 840, 60, Stone.Dark(.25))
            .At(0, -735, .9)
            .Wreath(Gold)
            .At(0, 816, 2)
            .Fire();
        // Five rows, from 1400 to about 573. Passing z as both far and near distance asks Audience
        // for a single row at a time.
        for (var z = 1400.0; z > 560; z /= 1.25)
            s.Shaded(Ink, .25).Audience(-900, 1900, z, z, facing: true, holding: Candles);
        Notes(p, Navy);
    }

    /// <summary>Most of a row hold a candle in a paper cup at the chest, and its flame lights the faces above it.</summary>
    private static void Candles(Pen row, IReadOnlyList<double> places)
    {
        // The list must be made once here. The choice is random, and a lazy query would pick other
        // people for each of the paths below, parting flames from candles.
        var held = places.Where(_ => row.Any(0, 1) < .7).ToList();
        // Wide faint strokes lie under narrow stronger ones, so the strengths build up towards the
        // flame.
        var light = row.Bright;
        // The light falls off in steps, soft enough not to read as a disc.
        foreach (var (width, strength) in new[] { (42, .03), (30, .05), (20, .08), (11, .14) })
            light.Line(Each(x => $"M{x} -123v1"), Flame.Fade(strength), width);
        // Order matters: the cup hides the candle's lower end, and the hands then close over the
        // cup's sides.
        row.Line(Each(x => $"M{x} -101V-116"), Cream, 4.5)
            .Path(Each(x => $"M{x - 8} -109h16l-3 10h-10z"), Cream.Dark(.12))
            .Line(Each(x => $"M{x - 6} -98h0M{x + 6} -98h0"), Figure.Tan, 8.5);
        light.Path(Each(x => $"M{x} -129q6 8 0 12q-6-4 0-12z"), 0xFFE6AE);

        // Joins one piece of path data per holder into a single path; with no holders the data is
        // empty.
        string Each(Func<double, string> data) => string.Concat(held.Select(data));
    }

    private static void VillageTree(Pen p)
    {
        var s = new Perspective(p, 430, 520, 160);
        // The with expression makes a changed copy, so Hour.Ember keeps its own top colour for
        // other scenes.
        p.Sky(Hour.Ember with { Top = 0x3A2C58 }, 540).Sun(Hour.Ember, 660, 440, 54).Hills(560, 70, Hour.Ember.Far);
        s.Ground(2400, 0xA8643C)
            .At(0, 2200)
            .Each(
                -760,
                2400,
                620,
                x =>
                    s.At(x, 2200)
                        .Rect(-130, -150, 260, 150, Turned(0xC8885C))
                        .Path(Gable(0, -140, 350, 170), Walnut)
                        .Path(Arch(0, 0, 60, 110), Flame)
            );
        // The lanterns hang at 990, just in front of the tree at 1000. A remainder keeps its sign,
        // so x of -110, -20, 70 and 160 gives uneven heights of 240, 250, 300 and 270.
        s.At(-120, 1000)
            .At(0, 0, 1.25)
            .Stretched(1.4, 1)
            .Tree(0x3A4A2C)
            .Each(-110, 170, 90, x => s.At(x - 60, 990, 270 + x % 40).At(0, 0, .7).Lantern(0xE8863A, 70));
        s.Audience(-500, 1100, 900, 740, facing: true);
        s.At(-170, 520)
            .Chair(Oak)
            .Person(Guest(11) with { Hair = Figure.Silver, Beard = Figure.Silver }, Pose.Ponder.Seated);
        s.At(120, 520).Mirrored.Chair(Oak).Person(Guest(1), Pose.Listen.Seated);
        Microphones(p.At(400, 1010));
    }

    /// <summary>The top of the speaker's own lectern.</summary>
    private static void Notes(Pen p, Hue wood)
    {
        // Microphones come first so that the desk top covers their feet. The desk is 130 deep from
        // 870 and so ends exactly at the canvas edge.
        var desk = p.At(420, 870);
        Microphones(desk);
        desk.Path("M-250 0H250L330 130H-330z", Down(wood.Dark(.1), wood.Dark(.55)))
            .Line("M-250 0H250", wood.Light(.25), 8)
            .Path("M-130 22H-4L-8 130H-160zM8 26L130 20 166 130H14z", Cream)
            .Line(Repeat(44, 120, 15, y => $"M{-108 - y / 5} {y}H-26M32 {y}H{p.Any(80, 120)}"), Steel.Fade(.6), 3)
            .Line("M190 50l34 60", Ink, 8);
    }

    /// <summary>
    /// Draws one microphone and its mirror image about the pen's origin, which callers put where
    /// the stands should rise: the desk's back edge, or 1010, just below the canvas, under the
    /// village tree.
    /// </summary>
    private static void Microphones(Pen p) =>
        p.BothSides(side =>
            side.Line("M110 0Q104-90 56-130", Ink, 6)
                .Line("M56-130L34-148", Ink, 22)
                .Line("M50-140L36-152", Steel, 4)
                .Line("M63-124l1 1", 0xF0483C, 9)
        );
}
