/*
 * Paints the pictures that close a career: a peace scene for each diplomat, a ruined city, a
 * grave, a cleared office and a signed book. Pictures ties each picture's name to the method that
 * draws it, and those methods share no state beyond the pen they are handed. Each lays down its
 * backdrop first, then uses a Perspective to set people and things by depth. Later strokes cover
 * earlier ones, so moving a statement can change what hides what.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>The four ends of a career, and its last page. A card covers the lower left of each.</summary>
internal sealed class Endings : IAlbum
{
    /// <summary>
    /// Each entry of Figure.Diplomats yields its own scene, told apart by the suffix, and the
    /// lambda carries that entry's figure into Peace. The other methods need only a pen, so they
    /// are passed as they stand.
    /// </summary>
    public IEnumerable<Artwork> Pictures =>
        [
            .. Figure.Diplomats.Select(diplomat =>
                Artwork.Scene($"goal/goal_win_utopia{diplomat.Suffix}", p => Peace(p, diplomat.Who))
            ),
            Artwork.Scene("goal/goal_lose_apocalyptic", Collapse),
            Artwork.Scene("goal/goal_lose_dead", Memorial),
            Artwork.Scene("goal/goal_lose_no_money", EmptyOffice),
            Artwork.Scene("goal/last_page", LastPage),
        ];

    /// <summary>The diplomat shakes the hand of peace on the palace terrace, among those who waited for it.</summary>
    private static void Peace(Pen p, Figure diplomat)
    {
        var hour = Hour.Golden with { Top = 0x3A86B4, Near = 0x4A6A70, Far = 0xC8B898 };
        // The rays fan out from 620, 400, the sun's own centre, so both pairs must move together.
        // Hills, town and water come afterwards and cover the rays' lower parts.
        p.Sky(hour, 580)
            .Sun(hour, 620, 400, 60)
            .Each(-80, 80, 20, angle => p.At(620, 400).Rotated(angle).Path("M0 0L-50-900H50z", Cream.Fade(.07)));
        p.Hills(560, 70, 0x9AB884).OldTown(hour, 615).Water(hour, 625, 620).At(-70, 655, .8).Bridge(8, Stone.Dark(.15));
        p.At(1130, 640, .86).Palace(Cream.Dark(.05), Teal).Rect(-470, 0, 940, 18, Stone);
        foreach (var (x, y, size) in new[] { (820, 230, .8), (660, 290, .45), (930, 160, .38), (420, 220, .3) })
            p.At(x, y, size).Dove();
        var s = new Perspective(p, 1000, 620, 140).Ground(700, Stone);
        s.At(0, 700).Balustrade(-720, 440, Cream).At(-610, 0, .9).Tree(0xF0A4B4);
        var child = new Figure(Figure.Deep, Hairdo.Curls, Figure.Black, 0x2E8A6A, Cream, Attire.Plain, Female: false);
        // From the balustrade down, depth shrinks from 700 through 540 and 520 to 430, so the
        // handshake, nearest of all, is drawn over the crowd.
        s.At(-150, 540).Person(Figure.Cast[1], Pose.HandsUp);
        s.At(-60, 520)
            .Child(child, Pose.Point)
            .At(37, -80, .56)
            .Line("M0 10V-150", Cream, 3)
            .Path("M0-150L64-134 0-118z", Gold);
        s.At(270, 520).Mirrored.Person(Figure.Cast[7], Pose.Orate);
        s.At(80, 430).Handshake(diplomat, Figure.Cast[9]);
        p.At(860, 0).Rotated(12).Garland(0, 780, 0, 60, pennants: true);
        // Confetti goes on last to fall in front of everyone. It starts at x 500, which keeps it
        // off the far left.
        foreach (var hue in new[] { Gold, Cream, Crimson.Light(.3) })
            p.Specks(500, 100, 1100, 700, 34, hue, 6);
    }

    private static void Collapse(Pen p)
    {
        var hour = Hour.Ember;
        p.Sky(hour, 620).Sun(hour, 700, 440, 60).Towers(hour with { Lamps = 0 }, 640, 300, to: 820);
        foreach (var (x, y, size) in new[] { (250, 560, .8), (1480, 560, .7) })
            Plume(p, x, y, size, lit: false);
        p.Water(hour, 645, 700)
            .At(-70, 672, .8)
            .Shaded(hour.Near, .9)
            .Bridge(3, hour.Near)
            .At(470, 30)
            .Rotated(20)
            .Rect(0, -80, 190, 30, hour.Near);
        // This blaze must come before the palace, so that its flames show behind the broken walls.
        p.Glow(1170, 480, 460, 0xFF7A30, .6).At(1170, 440, 1.7).Fire();
        // The jagged path clips an ordinary palace into a ruin: nothing above the outline is
        // painted, and its highest point is 372 units up, at x -70.
        p.At(1170, 655, .9)
            .Inside(
                "M-430 0V-110L-370-170-330-96-270-150-200-130-150-200-96-310-70-372-34-330-20-270 16-296 40-220 90-250 140-170 200-90 250-160 320-120 370-200 430-150V0z"
            )
            .Shaded(hour.Near, .8)
            .Palace(Stone, Teal);
        // The second fire is placed in the first one's scaled frame: 470 units at 1.1 put it at
        // about x 1417, towards the other end of the ruin.
        p.At(900, 655, 1.1).Fire().At(470, 0, .8).Fire();
        Plume(p, 1180, 230, 1.1, lit: true);
        Plume(p, 905, 540, .5, lit: true);
        // HomeScenes.Terrace uses the same viewpoint and depth with a whole rail from -390 to 330.
        // Here the rail stops at -60 and resumes, tipped over, at 190, so the gap reads as damage
        // to that terrace.
        var s = new Perspective(p, 900, 600, 130).Ground(420, 0x34182A);
        s.At(0, 420).Balustrade(-390, -60, hour.Near).At(190, 0).Rotated(14).Balustrade(0, 120, hour.Near);
        p.Path(Repeat(1, 12, 1, _ => $"M{p.Any(700, 1500)} {p.Any(930, 990)}q10-22 34-18q18 4 22 18z"), 0x1A0C16);
        // The house's flag, torn and fallen: no country's, since the whole world has fallen.
        var pole = p.At(1010, 940, 1.9).Rotated(16).Line("M0 0V-236", 0x2A1A1E, 5).Disc(0, -238, 4, Brass);
        var cloth = pole.At(2, -230);
        // The last path darkens the ragged edge by retracing the first path's points from 96,-2 to
        // 70,46. Change the tear in both.
        cloth
            .Path(
                "M0 0C30-10 60 6 96 -2L90 14 100 24 84 30 92 44 70 46C50 52 26 40 0 50z",
                Down(Teal.Light(.15), Teal.Dark(.35))
            )
            .Path(Star(30, 22, 14, 4.5, 4), Gold.Dark(.15))
            .Line("M34-4C40 14 36 30 40 46M64 0C70 16 66 32 70 48", Ink.Fade(.3), 3)
            .Path("M70 46L92 44 84 30 100 24 90 14 96-2C100 6 104 30 98 50z", ((Hue)0x1A0C16).Fade(.7));
        p.Specks(300, 100, 1300, 800, 90, 0xFFA048, 3.4);
    }

    /// <summary>Smoke that billows up and drifts off on the wind; over a fire its underside glows.</summary>
    private static void Plume(Pen p, double x, double y, double size, bool lit)
    {
        var plume = p.At(x, y, size);
        // Counts down so that the high, wide puffs are laid first and the small ones near the
        // source overlap them.
        for (var i = 9; i >= 0; i--)
        {
            // The square bends the column sideways as it climbs: puff 0 sits at the source with
            // radius 60, puff 9 about 445 across and 630 up with radius 222.
            var (cx, cy, radius) = (i * i * 5.5 + p.Any(-20, 20), -i * 70.0, 60 + i * 18.0);
            var smoke = ((Hue)0x1C0E18).Mix(0x4A2A30, i / 14.0);
            plume.Oval(
                cx,
                cy,
                radius,
                radius * .8,
                Radial(smoke.Fade(.92), smoke.Fade(.85), smoke.Fade(.55), smoke.Fade(0))
            );
            plume.Oval(
                cx - radius * .45,
                cy + 10,
                radius * .6,
                radius * .5,
                Radial(smoke.Fade(.8), smoke.Fade(.5), smoke.Fade(0))
            );
            // Only the four lowest puffs catch the firelight, fading from .35 at the source to .14
            // at puff 3.
            if (lit && i < 4)
                plume.Glow(cx, cy + radius * .4, radius * .9, 0xFF7A30, .35 - i * .07, .5);
        }
    }

    private static void Memorial(Pen p)
    {
        var hour = Hour.Twilight;
        var s = new Perspective(p, 1050, 580, 120);
        p.Sky(hour, 620)
            .Sun(hour, 640, 570, 40)
            .OldTown(hour, 650, .6)
            .Hills(730, 60, 0x2A4A48)
            .Birds(560, 330, hour.Near, 7);
        // A third number in the Perspective's At is a height, not a size, so a second At on the
        // spot does the scaling.
        s.Ground(700, 0x24403C).At(240, 660).At(0, 0, 1.05).Tree(0xA8622E);
        s.At(-700, 900).At(0, 0, .7).Cypress(hour.Near).At(-110, 0, .75).Cypress(hour.Near);
        var stone = s.At(10, 400)
            .Glow(0, -50, 190, Flame, .3)
            .Shadow(90)
            .Path(Arch(0, -12, 84, 128), Turned(0xA8A8A8))
            .Rect(-56, -14, 112, 14, 0x6A7078)
            .Line("M-24-62h48M-16-52h32M-20-42h40", Steel.Dark(.3), 2);
        stone.At(0, -98, .24).Emblem(Brass.Dark(.2));
        // The briefcase is offset from the bouquet's frame, not the stone's, and so lands at 66,
        // -28 beside the grave.
        stone.At(-34, 6).Bouquet(Cream).At(100, -34).Briefcase();
        stone.Glow(16, -2, 36, Flame, .9).Rect(13, 0, 6, 9, Cream).Oval(16, -3, 1.6, 3, Flame);
        // At depth 350 the mourners are nearer than the stone at 400, so they follow it. The
        // second stands 46 units left of the first and shares the shading.
        s.Shaded(hour.Near, .6)
            .At(-85, 350)
            .Person(Figure.Cast[3], Pose.Rest, fromBehind: true)
            .At(-46, 0)
            .Person(Figure.Cast[6], Pose.Rest, fromBehind: true);
        p.Specks(1000, 400, 560, 560, 30, 0xC8803C, 7);
    }

    private static void LastPage(Pen p)
    {
        var s = new Perspective(p, 1060, 430, 135);
        var wall = s.Room(-700, 700, 420, 330, 0x222C4C, Walnut.Dark(.3));
        wall.Windows(
            Arch,
            [-20],
            70,
            270,
            195,
            Navy,
            o =>
                o.Sky(Hour.Dawn, 520)
                    .Sun(Hour.Dawn, 1130, 420, 34)
                    .Birds(900, 270, Hour.Dawn.Near)
                    .OldTown(Hour.Dawn, 570, 1.1)
        );
        // Centred on -20 like the window, so that the mirrored curtains hang evenly about it.
        wall.At(-20, -320).BothSides(side => side.At(-200, 0).Curtain(70, 320, Crimson.Dark(.4)));
        // Each box's last number is the height it rests on: 70 for the second, then 70 + 60 = 130
        // for the third.
        s.Block(-290, 340, 80, 50, 70, Oak)
            .Block(-286, 345, 66, 44, 60, Oak.Light(.1), 70)
            .Block(-292, 348, 54, 40, 40, Oak, 130);
        s.Block(0, 95, 260, 150, 74, Walnut).Level(74).Glow(10, 190, 90, Flame, .45);
        s.At(48, 215, 74)
            .Line("M0 0V-32M-8 0h16", Brass.Dark(.3), 2.2)
            .Path("M-17-29Q-16-40-8-40H8Q16-40 17-29z", Leaf.Dark(.45));
        s.At(-70, 215, 74).Bouquet(Cream);
        // The desk top is at 74; the book lies one unit above it, and is drawn after the glow.
        var book = s.Level(75)
            .At(4, 150)
            .Rect(-37, -22, 74, 44, Crimson.Dark(.3))
            .Rect(-35, -20, 35, 41, Cream.Dark(.16))
            .Rect(0, -20, 35, 41, Cream.Dark(.04));
        // On this flat plane y grows away from the viewer, so the lines at 16 and 11.5 head the
        // right page and the signature near -2 comes below. The left page's lines end by -4, short
        // of the fold at 0.
        book.Line(Repeat(-14, 16, 4.2, z => $"M-30 {z}h{p.Any(19, 26)}") + "M5 16h24M5 11.5h16", Steel, .35)
            .Line("M10-2q4 9 5 0q2 5 4 0q4 3 9-1", Navy, .5)
            .Line("M30-16L46 2", Ink, 1.6)
            .Line("M30-16l2 2.3", Gold, 1.5);
    }

    /// <summary>
    /// Repeats the room of HomeScenes.Office, with the same walls, panelling and window places, so
    /// that the player knows it again. A change to that room's measurements belongs here too.
    /// </summary>
    private static void EmptyOffice(Pen p)
    {
        var s = new Perspective(p, 1010, 500, 150);
        var wall = s.Room(-560, 370, 700, 430, 0x2C3A4C, Walnut.Mix(Steel, .3))
            .Panelling(-560, 370, 72, Walnut.Dark(.4));
        // The pale patch covers the very floor on which Office lays its rug, 560 by 300 from depth
        // 330.
        s.Floor.Boards(-560, 370, 700)
            .Rect(-280, 330, 560, 300, Cream.Fade(.05))
            .Papers(-40, 400)
            .Papers(40, 370)
            .Papers(-110, 450);
        wall.Windows(
            Arch,
            [-180, 0, 180],
            84,
            138,
            310,
            0x44505E,
            o => o.Sky(Hour.Storm, 570, 90).Towers(Hour.Storm, 600, 220, 620, 1380).Rain(),
            panes: 4
        );
        // The bare bookcase: steps of 43 from -300 give seven empty shelves, the lowest at -42.
        wall.Rect(-528, -346, 216, 346, Walnut.Dark(.75))
            .Line(Box(-528, -346, 216, 346) + Repeat(-300, -40, 43, y => $"M-528 {y}h216"), Walnut.Dark(.2), 6);
        // The third box has its foot at 54, the height of the first, and follows it to sit on top.
        // The tape starts at -54 for the same reason, so a new box height must change all three.
        foreach (var (x, z, foot) in new[] { (230, 560, 0), (150, 520, 0), (220, 560, 54), (-170, 560, 0) })
            s.Block(x, z, 74, 56, 54, 0xC89A60, foot)
                .At(x, z, foot)
                .Rect(-6, -54, 12, 20, Cream.Fade(.5))
                .Rect(12, -22, 18, 12, Cream.Fade(.7));
        // The bulb hangs at height 250 directly over the chair, both at 0, 480, with a second,
        // fainter glow at floor level.
        s.At(0, 480, 250).Glow(0, 0, 150, Flame, .5).Line("M0-8V-300", Ink, 1.4).Disc(0, 0, 7, 0xFFF0C4);
        s.At(0, 480).Glow(0, 0, 170, Flame, .3, .2).Chair(Oak);
        s.At(70, 440)
            .Path("M-11 0L-7-10H7L11 0z", Ink)
            .Line("M-11-11Q0-17 11-11", Ink, 4)
            .Line("M10-2q30 8 44-4", Ink, 1);
        s.At(140, 505).Rotated(-8).Rect(-34, -50, 68, 50, Brass.Dark(.2), 3).At(0, -25, .22).Emblem(Walnut);
    }
}
