using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

// The stagings that each happen in one place only, so that no two incidents are told by the same picture.
internal sealed partial class Incidents
{
    private static readonly Figure Police = Figure.Guard with { Coat = 0x22365C, Glasses = false, Afraid = true };

    // An arm raised to hold something over the head: an umbrella, a camera to the eye.
    private static readonly Pose Raise = new(new(-23, -114, -21, -89), new(22, -134, 30, -162));

    // -- Saved --

    /// <summary>The guard has one attacker pinned to the ground; the other runs off.</summary>
    private static void Tackle(Perspective s, Party who)
    {
        s.At(380, 900).Mirrored.Person(Figure.Thug, Pose.Run);
        Lit(s, 80, 560).Rotated(84).At(0, 8).Person(Figure.Thug, Pose.HandsUp);
        s.At(90, 560).Person(who.Guard, Pose.Shake.Seated with { Lean = 18 });
        s.At(-150, 480).Person(who.Diplomat, Pose.Rest).At(23, -86).Briefcase();
    }

    /// <summary>Crouched behind the crates, the two wait while a torch sweeps the quay beyond.</summary>
    private static void Hide(Perspective s, Party who)
    {
        var torch = s.At(-80, 1000);
        torch.Bright.Path("M40-130L560-60V-10z", Across(Cream.Fade(.35), Cream.Fade(0)));
        torch.Person(Figure.Thug, Pose.Point);
        s.At(-300, 1100).Person(Figure.Thug, Pose.Walk);
        s.At(80, 640).Person(who.Diplomat, Pose.Hold.Seated);
        Lit(s, 190, 660).Mirrored.Person(who.Guard, Pose.Listen.Seated);
        s.Block(60, 580, 200, 60, 66, Oak.Dark(.3))
            .Block(250, 590, 150, 60, 84, Oak.Dark(.2))
            .At(60, 580)
            .Line("M-96-33H96M-96-62L96-4M96-62L-96-4", Walnut.Dark(.3), 6);
    }

    /// <summary>The guard leads the diplomat off through the stalls while the two watchers look the wrong way.</summary>
    private static void Escort(Perspective s, Party who)
    {
        s.At(330, 900).Mirrored.Person(Figure.Thug, Pose.Ponder);
        s.At(470, 1000).Mirrored.Person(Figure.Thug with { Coat = 0x3A2A2A }, Pose.Listen);
        s.At(-60, 640).Person(Figure.Cast[7] with { Afraid = true }, Pose.Hold);
        Lit(s, 120, 520).Person(who.Diplomat, Pose.Walk).At(23, -86).Briefcase();
        s.At(60, 540).Person(who.Guard, Pose.Walk with { FrontArm = new(30, -120, 62, -130) });
    }

    /// <summary>The guard twists the gun from an attacker's hand and the other runs; the diplomat is down behind the car.</summary>
    private static void Disarm(Perspective s, Party who)
    {
        s.At(560, 1150).Person(Figure.Thug with { Coat = 0x3A2A2A }, Pose.Run);
        var fight = Lit(s, 230, 620);
        fight.At(40, 0).Mirrored.Person(Figure.Thug, Pose.HandsUp);
        fight.At(-30, 0).Person(who.Guard, Pose.Point).At(116, -190).Rotated(30).Rect(-14, -4, 28, 9, Ink);
        s.At(-80, 600).Car(0x24365C);
        s.At(-120, 560).Person(who.Diplomat, Pose.Ponder.Seated with { Lean = 10 });
    }

    /// <summary>The diplomat steps up into the lit carriage; the guard holds the platform.</summary>
    private static void Boarding(Perspective s, Party who)
    {
        s.At(-40, 1000).Glow(0, -140, 200, Flame, .6).Rect(-60, -270, 120, 262, Down(0xFFE0A0, 0xE59A50), 10);
        s.At(-30, 990).Person(who.Diplomat, Pose.Walk, fromBehind: true).At(23, -86).Briefcase();
        s.At(420, 920).Mirrored.Person(Figure.Thug, Pose.Run);
        s.At(640, 1200).Mirrored.Person(Figure.Thug with { Coat = 0x3A2A2A }, Pose.Run);
        Lit(s, 150, 700).Person(who.Guard, Pose.Point);
    }

    // -- Wounded --

    /// <summary>Bandaged and in a sling, the diplomat is walked home through the rain under the guard's umbrella.</summary>
    private static void Sling(Perspective s, Party who)
    {
        var walk = Lit(s, 80, 560);
        walk.At(-40, 0)
            .Person(who.Diplomat, Pose.Walk with { FrontArm = new(14, -112, -4, -116) })
            .Path("M-14-140L16-114-10-104z", Cream)
            .Line("M-10-144L14-114", Cream, 3)
            .Line("M-9-172Q1-176 10-172", 0xFFFFFF, 5);
        walk.At(40, 0)
            .Person(who.Guard, Raise)
            .Line("M30-162V-250", Ink, 3)
            .Path(
                "M-50-240Q30-320 110-240Q90-250 70-240Q50-252 30-240Q10-252-10-240Q-30-250-50-240z",
                Down(Ink, 0x262A38)
            );
        s.Pen.Rain();
    }

    /// <summary>On the kerb in a foil blanket, while the police take the guard's account.</summary>
    private static void Kerb(Perspective s, Party who)
    {
        var car = s.At(230, 800).Mirrored.Car(0xE8ECF0).Rect(-110, -80, 220, 16, Azure);
        car.Glow(0, -150, 160, 0x4890FF, .7).Rect(-30, -154, 60, 12, 0x4890FF, 4);
        s.At(200, 600).Person(Police, Pose.Talk);
        s.At(280, 620).Mirrored.Person(who.Guard, Pose.Ponder);
        var kerb = s.Block(-60, 520, 300, 60, 18, Stone.Dark(.3));
        Lit(kerb, -60, 530)
            .At(0, -18)
            .Person(who.Diplomat, Pose.Hold.Seated)
            .Path("M-26-108Q0-124 26-108L30-40Q0-32-28-40z", Across(0xE8C860, 0xC8CCD8, 0xF4E4A8, 0xA8ACB8));
    }

    /// <summary>The guard half carries the limping diplomat, an arm over his shoulders.</summary>
    private static void Carried(Perspective s, Party who)
    {
        var pair = Lit(s, 60, 560);
        pair.At(40, 0).Person(who.Guard, Pose.Walk);
        pair.At(-20, 0)
            .Person(who.Diplomat, Pose.Walk with { Lean = -6, FrontArm = new(34, -146, 70, -142) })
            .Line("M-9-172Q1-176 10-172", 0xFFFFFF, 5);
        s.At(-190, 480).Rotated(-14).At(0, -34).Briefcase();
    }

    /// <summary>Two medics run the stretcher to the boat that is waiting at the quay.</summary>
    private static void Stretcher(Perspective s, Party who)
    {
        s.At(420, 980).Glow(0, -100, 260, 0x4890FF, .6);
        var carry = Lit(s, 60, 580);
        carry.At(-110, 0).Person(Medic, Pose.Walk with { FrontArm = new(26, -112, 44, -104) });
        carry.At(110, 0).Person(Medic with { Skin = Figure.Fair, Hairdo = Hairdo.Cropped, Female = false }, Pose.Walk);
        Patient(carry.At(0, -104), who.Diplomat);
        s.At(240, 680).Mirrored.Person(who.Guard, Pose.Point);
    }

    // -- Robbed --

    // The story of a robbery tells of thieves, so every robbery shows two or more, making off or keeping watch.
    private static readonly Figure Accomplice = Figure.Thug with { Coat = 0x3A2A2A };

    /// <summary>A car window smashed and the seat empty; the thieves are already down the quay.</summary>
    private static void BreakIn(Perspective s, Party who)
    {
        s.At(470, 1300).Person(Accomplice, Pose.Run);
        s.At(440, 960).Person(Figure.Thug, Pose.Run).At(-16, -104).Briefcase();
        var car = Lit(s, 60, 640).Car(0x6A2C34);
        car.Path("M-32-98V-132H34L82-98z", Ink).Line("M-28-128l20 14 10-12 18 18 14-8M-20-100l24-18", Ice, 2);
        s.Floor.Specks(-20, 600, 200, 80, 40, Ice, 3);
        s.At(-160, 520).Person(who.Diplomat, Pose.Ponder);
    }

    /// <summary>Boxed in against the wall, the diplomat hands over the wallet.</summary>
    private static void Cornered(Perspective s, Party who)
    {
        var spot = Lit(s, 80, 600);
        spot.At(-90, 0).Person(Figure.Thug, Pose.Talk);
        spot.At(150, 20).Mirrored.Person(Figure.Thug with { Coat = 0x3A2A2A }, Pose.Point);
        spot.At(40, -20).Mirrored.Person(who.Diplomat, Pose.Shake).Rect(46, -114, 14, 10, Walnut, 2);
    }

    /// <summary>A hand in the diplomat's coat while the diplomat looks over a stall.</summary>
    private static void Pickpocket(Perspective s, Party who)
    {
        s.At(-60, 860).Person(Accomplice, Pose.Listen);
        s.At(300, 760).Mirrored.Person(Figure.Cast[5] with { Afraid = true }, Pose.Talk);
        var stall = Lit(s, 60, 620);
        stall
            .At(-60, 0)
            .Person(Figure.Thug, Pose.Shake with { FrontArm = new(28, -112, 56, -100) })
            .Rect(52, -106, 12, 8, Walnut, 2);
        stall.At(40, 0).Person(who.Diplomat, Pose.Ponder, fromBehind: true);
    }

    /// <summary>On the mountain road, the car's boot stands open and its luggage is strewn on the road, while the
    /// thieves carry the best of it to their van.</summary>
    private static void Plundered(Perspective s, Party who)
    {
        s.At(520, 1100).Van(0x4A4A3A);
        s.At(330, 980).Person(Accomplice, Pose.Walk).At(26, -2).Suitcase(Teal);
        s.At(420, 1040).Mirrored.Person(Figure.Thug, Pose.Point);
        var car = s.At(80, 700).Car(0x24365C).Path("M-238-84L-262-160-200-150-196-90z", 0x1A2644);
        car.At(-290, 0).Suitcase(Crimson);
        s.Floor.Papers(-120, 640).Papers(-40, 600).Papers(-200, 580);
        s.At(-60, 560).Rotated(80).At(0, -20).Suitcase(Oak);
        Lit(s, -200, 520).Person(who.Diplomat, Pose.HandsUp with { BackArm = new(-30, -120, -36, -100) });
    }

    /// <summary>The diplomat reads on a bench while two thieves walk off behind it with the suitcase.</summary>
    private static void BenchTheft(Perspective s, Party who)
    {
        s.At(360, 880).Person(Accomplice, Pose.Walk);
        s.At(200, 760).Person(Figure.Thug, Pose.Walk).At(26, -2).Suitcase(Oak);
        var bench = Lit(s, -20, 560);
        bench.Line("M-90-46V0M90-46V0", Ink, 6).Rect(-100, -50, 200, 10, Oak).Rect(-100, -100, 200, 12, Oak);
        bench
            .At(-10, -6)
            .Person(who.Diplomat, Pose.Hold.Seated)
            .Rect(-2, -124, 44, 52, Cream, 2)
            .Line("M4-112h32M4-100h32M4-88h22", Steel, 2.5);
    }

    // -- Kidnapped --

    // A bodyguard is beaten only by numbers: the story of a kidnapping with one tells of six attackers to the
    // guard's one.
    private const int Attackers = 6;

    /// <summary>
    /// Where a bodyguard was there, the guard lies beaten on the ground, pinned by an attacker kneeling on him, and the
    /// rest of the six who overpowered him stand about in the dark. Drawn after the staging, far to near, so each spot
    /// is nearer than what it stands before.
    /// </summary>
    /// <param name="shown">The attackers whom the staging itself shows.</param>
    private static void Outnumbered(
        Perspective s,
        Party who,
        int shown,
        (double X, double Z) guard,
        params (double X, double Z)[] gang
    )
    {
        if (!who.Overpowered)
            return;
        if (shown + 1 + gang.Length != Attackers)
            throw new InvalidOperationException($"A kidnapping with a bodyguard shows {Attackers} attackers.");
        var dark = s.Shaded(Ink, .5);
        var standing = gang.Select((spot, i) => (spot.X, spot.Z, Who: (int?)i));
        foreach (var (x, z, i) in standing.Append((guard.X, guard.Z, null)).OrderByDescending(spot => spot.Z))
            if (i is { } n)
                dark.At(x, z)
                    .Person(
                        n % 2 == 0 ? Figure.Thug : Accomplice,
                        (n % 3) switch
                        {
                            0 => Pose.Listen,
                            1 => Pose.Rest,
                            _ => Pose.Ponder,
                        }
                    );
            else
            {
                s.At(x, z).Shadow(120).Rotated(84).At(0, 8).Person(who.Guard, Pose.HandsUp);
                s.At(x + 10, z).Person(Accomplice, Pose.Shake.Seated with { Lean = 18 });
            }
    }

    /// <summary>Hooded, the diplomat is marched along the river between two men.</summary>
    private static void Hooded(Perspective s, Party who)
    {
        var march = Lit(s, 100, 600);
        march.At(-80, 0).Person(Figure.Thug, Pose.Walk with { FrontArm = new(30, -118, 58, -120) });
        march
            .At(0, 0)
            .Person(who.Diplomat, Pose.Walk with { FrontArm = new(18, -108, 6, -96) })
            .Path("M-11-150Q-14-178 1-182Q15-178 12-150z", 0x5E4E3A)
            .Line("M-11-152h23", Ink, 3);
        march.At(90, 0).Person(Figure.Thug with { Coat = 0x3A2A2A }, Pose.Walk);
        Outnumbered(s, who, shown: 2, (-150, 500), (330, 620), (-120, 700), (-80, 900));
    }

    /// <summary>The diplomat is pushed into the dark of a shipping container.</summary>
    private static void Container(Perspective s, Party who)
    {
        s.Block(120, 700, 600, 260, 260, Crimson.Dark(.2))
            .At(120, 700)
            .Line(Repeat(-280, 280, 28, x => $"M{x} -14V-246"), Ink.Fade(.3), 7)
            .Rect(-100, -250, 200, 250, Ink)
            .At(100, 0)
            .Rotated(0)
            .Rect(0, -250, 20, 250, Crimson.Dark(.45));
        Lit(s, 120, 690).Person(who.Diplomat, Pose.HandsUp, fromBehind: true);
        s.At(-10, 640).Person(Figure.Thug, Pose.Point);
        s.At(-150, 560).Person(Figure.Thug with { Coat = 0x3A2A2A }, Pose.Listen);
        Outnumbered(s, who, shown: 2, (-140, 470), (230, 660), (320, 600), (-230, 700));
    }

    /// <summary>Seized from behind, a cloth to the diplomat's face, the briefcase falling.</summary>
    private static void Seized(Perspective s, Party who)
    {
        s.At(330, 820).Van(0x30364A);
        var struggle = Lit(s, 60, 580);
        struggle.At(40, 0).Person(who.Diplomat, Pose.Run with { Lean = -14 });
        struggle
            .At(-20, 0)
            .Person(Figure.Thug, Pose.Point with { FrontArm = new(40, -150, 74, -160) })
            .Rect(66, -168, 18, 14, Cream, 3);
        s.At(-60, 520).Rotated(30).At(0, -60).Briefcase();
        Outnumbered(s, who, shown: 1, (-150, 480), (-200, 700), (-90, 780), (300, 640), (340, 580));
    }

    /// <summary>In the hideout by the road, the diplomat holds today's paper before them for the ransom picture.</summary>
    private static void RansomPhoto(Perspective s, Party who)
    {
        s.At(-200, 640).At(0, 0, .8).LogFire();
        var crate = s.Block(60, 600, 90, 70, 50, Oak.Dark(.2));
        crate
            .At(60, 610, 50)
            .Person(who.Diplomat, Pose.Listen.Seated)
            .Rect(-32, -104, 64, 44, Cream, 2)
            .Line("M-26-94h52M-26-82h52M-26-70h32", Steel, 3);
        var camera = Lit(s, 290, 680).Mirrored.Person(Figure.Thug, Raise).At(30, -162);
        camera.Rect(-12, -8, 24, 16, Ink, 3).Disc(8, 0, 5, Steel).Glow(0, -12, 90, 0xFFFFFF, .8);
        Outnumbered(s, who, shown: 1, (-140, 500), (-120, 760), (-30, 860), (200, 820), (400, 760));
    }

    /// <summary>The taxi at the rank is theirs: the door locks, and the driver turns round.</summary>
    private static void Taxi(Perspective s, Party who)
    {
        var taxi = Lit(s, 80, 640).Car(0xE0B020);
        taxi.Rect(-30, -160, 60, 18, Cream, 5).Line("M-22-151h44", Ink, 4);
        taxi.At(-72, -112, .22)
            .Head(who.Diplomat, turn: -8)
            .At(380, 0)
            .Head(Figure.Thug with { Hairdo = Hairdo.Cropped, Afraid = true }, turn: -20);
        s.At(-190, 560).Person(Figure.Thug, Pose.Listen);
        s.At(-120, 540).Suitcase(Crimson);
        Outnumbered(s, who, shown: 2, (-120, 470), (330, 600), (250, 560), (-60, 600));
    }
}
