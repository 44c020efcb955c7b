/*
 * Draws the places and moments in which a diplomat is rescued, hurt, robbed or kidnapped. Pictures
 * lists the drawings, and Both and Overpowered multiply them by diplomat and by helper, handing
 * each one a Pen and a Party. Later shapes cover earlier ones, so the order of statements counts
 * as much as the coordinates, and drawings generally go from far to near. In s.At(x, z) a larger z
 * is farther away; offsets chained after it are local to that figure or object, with negative y
 * going up. Figures face right unless Mirrored.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>
/// Eight pictures of each outcome of an attack: a place, an hour, and what happens there, to either diplomat. Each of
/// the thirty-two is staged its own way.
/// </summary>
internal sealed partial class Incidents : IAlbum
{
    /// <summary>Who is out in the street: the diplomat, and whoever comes to the rescue.</summary>
    /// <param name="Overpowered">Whether the bodyguard is there and beaten, as in a kidnapping with one.</param>
    private sealed record Party(Figure Diplomat, Figure Guard, bool Overpowered = false);

    // The diplomat, in the suit that they wear in every other picture, so that they are known at a glance, and in
    // danger: nobody smiles at a knife or a gun.
    private static readonly (string Suffix, Figure Who)[] Travellers =
    [
        .. Figure.Diplomats.Select(diplomat => (diplomat.Suffix, diplomat.Who with { Afraid = true })),
    ];

    // A diplomat who went out without a bodyguard is helped, if at all, by someone who happened to be there.
    private static readonly Figure PasserBy = Figure.Cast[6] with
    {
        Coat = 0x2F6A58,
        Accent = Cream,
        Attire = Attire.Plain,
    };

    private static readonly Figure Medic = Figure.Cast[1] with
    {
        Coat = 0xD8622E,
        Attire = Attire.Plain,
        Afraid = true,
    };

    /// <summary>
    /// A drawing's place in its list becomes the number in the file name, so moving one renames
    /// pictures: Tackle, third in the first group, gives bodyguard/bodyguard_save_3, then _alone
    /// when a passer-by helps, then the diplomat's suffix. Ward and Cellar are passed bare because
    /// they build their own room from the Pen; the others are handed a street at a chosen hour.
    /// </summary>
    public IEnumerable<Artwork> Pictures =>
        [
            .. Both(
                "bodyguard/bodyguard_save_",
                helped: true,
                (p, d) => Shielded(Streets.Alley(p, Hour.Dusk), d),
                (p, d) => Getaway(Streets.Boulevard(p, Hour.Twilight), d),
                (p, d) => Tackle(Streets.Embankment(p, Hour.Twilight), d),
                (p, d) => Hide(Streets.Docks(p, Hour.Dusk), d),
                (p, d) => Outrun(Streets.Underpass(p, Hour.Dawn), d),
                (p, d) => Escort(Streets.Market(p, Hour.Dusk), d),
                (p, d) => Disarm(Streets.MountainRoad(p, Hour.Golden), d),
                (p, d) => Boarding(Streets.Station(p, Hour.Dawn), d)
            ),
            .. Both(
                "bodyguard/bodyguard_wounded_",
                helped: true,
                Ward,
                (p, d) => Ambulance(Streets.Boulevard(p, Hour.Night), d),
                (p, d) => Sling(Streets.Embankment(p, Hour.Storm), d),
                (p, d) => Crash(Streets.MountainRoad(p, Hour.Dusk), d),
                (p, d) => Kerb(Streets.Underpass(p, Hour.Night), d),
                (p, d) => FirstAid(Streets.Market(p, Hour.Night), d),
                (p, d) => Carried(Streets.Alley(p, Hour.Twilight), d),
                (p, d) => Stretcher(Streets.Docks(p, Hour.Ember), d)
            ),
            .. Both(
                "bodyguard/bodyguard_robbed_",
                helped: false,
                (p, d) => HoldUp(Streets.Alley(p, Hour.Night), d),
                (p, d) => Motorcycle(Streets.Boulevard(p, Hour.Dusk), d),
                (p, d) => Snatch(Streets.Embankment(p, Hour.Ember), d),
                (p, d) => BreakIn(Streets.Docks(p, Hour.Storm), d),
                (p, d) => Cornered(Streets.Underpass(p, Hour.Twilight), d),
                (p, d) => Pickpocket(Streets.Market(p, Hour.Golden), d),
                (p, d) => Plundered(Streets.MountainRoad(p, Hour.Twilight), d),
                (p, d) => BenchTheft(Streets.Station(p, Hour.Night), d)
            ),
            .. Overpowered(
                "bodyguard/bodyguard_kidnapped_",
                Cellar,
                (p, d) => Bundled(Streets.Boulevard(p, Hour.Storm), d),
                (p, d) => Hooded(Streets.Embankment(p, Hour.Night), d),
                (p, d) => Container(Streets.Docks(p, Hour.Night), d),
                (p, d) => Checkpoint(Streets.Underpass(p, Hour.Ember), d),
                (p, d) => Seized(Streets.Alley(p, Hour.Ember), d),
                (p, d) => RansomPhoto(Streets.MountainRoad(p, Hour.Night), d),
                (p, d) => Taxi(Streets.Station(p, Hour.Storm), d)
            ),
        ];

    /// <summary>Each picture with the diplomat a man and a woman, and where anyone helps, once with a bodyguard and
    /// once, as <c>_alone</c>, with a passer-by in the bodyguard's place. The story of an escape or a wound names the
    /// bodyguard or the passer-by, so every such picture shows them, and an escape is from the two men that its story
    /// names.</summary>
    private static IEnumerable<Artwork> Both(string prefix, bool helped, params Action<Pen, Party>[] drawings) =>
        from helper in helped ? new[] { ("", Figure.Guard), ("_alone", PasserBy) } : [("", Figure.Guard)]
        from diplomat in Travellers
        from picture in drawings.Select((draw, i) => (draw, number: i + 1))
        select Artwork.Scene(
            $"{prefix}{picture.number}{helper.Item1}{diplomat.Suffix}",
            p => picture.draw(p, new(diplomat.Who, helper.Item2 with { Afraid = true }))
        );

    /// <summary>
    /// Each kidnapping with the diplomat a man and a woman, once with the bodyguard beaten and six attackers, as the
    /// story with a bodyguard has it, and once, as <c>_alone</c>, in the same place with nobody watching the diplomat's
    /// back.
    /// </summary>
    private static IEnumerable<Artwork> Overpowered(string prefix, params Action<Pen, Party>[] drawings) =>
        from diplomat in Travellers
        from picture in drawings.Select((draw, i) => (draw, number: i + 1))
        let guarded = Artwork.Scene(
            $"{prefix}{picture.number}{diplomat.Suffix}",
            p => picture.draw(p, new(diplomat.Who, Figure.Guard with { Afraid = true }, Overpowered: true))
        )
        from scene in new[]
        {
            guarded,
            Artwork.Scene(
                $"{prefix}{picture.number}_alone{diplomat.Suffix}",
                p => picture.draw(p, new(diplomat.Who, Figure.Guard with { Afraid = true }))
            ) with
            {
                Seed = guarded.Seed,
            },
        }
        select scene;

    /// <summary>
    /// The helper at z 500 stands between the diplomat at 450 and the thugs at 700 and 860, who are
    /// not mirrored and so run off to the right.
    /// </summary>
    private static void Shielded(Perspective s, Party who)
    {
        s.At(340, 860).Person(Figure.Thug, Pose.Run);
        s.At(150, 700).Person(Figure.Thug, Pose.Run);
        Lit(s, -90, 500).Person(who.Guard, Pose.Point);
        // The case sits at the hand of Pose.Rest, 23 across and 86 up from the feet; a running
        // figure needs -16, -104 instead, as in Outrun.
        s.At(-150, 450).Person(who.Diplomat, Pose.Rest, fromBehind: true).At(23, -86).Briefcase();
    }

    private static void Getaway(Perspective s, Party who)
    {
        s.At(-370, 900).Person(Figure.Thug, Pose.Run);
        s.At(-290, 760).Person(Figure.Thug, Pose.Orate);
        // The heads are drawn at scale .22, and so is the step between them: 380 becomes about 84,
        // which puts the helper at -72 + 84 = 12, ahead of the diplomat in a car that heads right.
        Lit(s, 40, 580)
            .Line("M-270-110h-90M-260-76h-150M-270-44h-70", Cream.Fade(.35), 3)
            .Car(0x24365C)
            .At(-72, -112, .22)
            .Head(who.Diplomat, turn: -8)
            .At(380, 0)
            .Head(who.Guard, turn: 8);
    }

    private static void Outrun(Perspective s, Party who)
    {
        s.At(-260, 860).Person(Figure.Thug, Pose.Run);
        s.At(-420, 1060).Person(Figure.Thug with { Coat = 0x3A2A2A }, Pose.Run);
        Lit(s, 30, 520).Person(who.Diplomat, Pose.Run, fromBehind: true).At(-16, -104).Briefcase();
        s.At(190, 500).Mirrored.Person(who.Guard, Pose.Orate);
    }

    private static void Ambulance(Perspective s, Party who)
    {
        var van = s.At(110, 740)
            .Van(Cream)
            .Rect(-240, -106, 470, 18, 0xD0402E)
            .Line("M-110-178v48M-134-154h48", Leaf, 16);
        // The glow goes on first and is centred on the lamp that covers it: the lamp spans 56 to
        // 106, so its middle is 81 against 80.
        van.Glow(80, -226, 260, 0x4890FF, .7).Rect(56, -230, 50, 16, Ice, 5);

        s.At(-225, 540).Person(Medic, Pose.Shake);
        s.At(-330, 600).Person(who.Guard, Pose.Listen);
        // The trolley is painted while the argument is evaluated, before Patient adds the bedding.
        // Raising the origin by 70 then lays the mattress over the rail at -68. The zero-length
        // strokes show as wheels only through their line caps.
        Patient(
            Lit(s, -75, 520)
                .Line("M-70-66L60-6M70-66L-60-6M-100-68H100", Steel, 5)
                .Line("M-60-5h0M60-5h0", Ink, 13)
                .At(0, -70),
            who.Diplomat
        );
    }

    private static void Crash(Perspective s, Party who)
    {
        s.At(230, 760).Mirrored.Van(0x3A3E4C);
        var car = s.At(-150, 640)
            .Rotated(-4)
            .Car(0x24365C)
            .Path("M110-98L190-150 226-132 150-92z", 0x1A2644)
            .Line("M20-126l14 14-22 6M34-112l24 8", Cream, 1.5);
        // Six puffs, i = 0 to 5, rise from the open bonnet, drifting back and growing: the first
        // is at 190, -140 with size 60, the last at 115, -360 with size 140.
        car.Each(0, 5, 1, i => car.Glow(190 - i * i * 3, -140 - i * 44, 60 + i * 16, Steel.Light(.4), .6));
        s.Floor.Specks(-60, 520, 260, 110, 40, Ice, 2.5);
        s.At(190, 500).Mirrored.Person(who.Guard, Pose.Run);
        // The bandage is set at the height of a standing head and must move if the pose changes;
        // FirstAid puts it 40 lower for a seated one.
        Lit(s, -10, 480).Person(who.Diplomat, Pose.Ponder).Line("M-9-172Q1-176 10-172", 0xFFFFFF, 5);
    }

    private static void FirstAid(Perspective s, Party who)
    {
        s.At(230, 600).Mirrored.Person(who.Guard, Pose.Ponder);
        s.At(75, 480).Glow(160, -200, 300, 0x4890FF, .4).Mirrored.Person(Medic, Pose.Talk);
        Lit(s, -30, 450).Chair(Oak).Person(who.Diplomat, Pose.Ponder.Seated).Line("M-7-132Q1-135 10-132", 0xFFFFFF, 5);
        s.At(130, 430).Rect(-22, -30, 44, 30, Cream, 4).Line("M0-23v16M-8-15H8", Leaf, 5);
    }

    private static void Ward(Pen p, Party who)
    {
        var hour = Hour.Dawn;
        var s = new Perspective(p, 1060, 470, 140);
        var wall = s.Room(-400, 400, 600, 330, 0x6A9498, Steel).Drapes(-400, -290, 300, Teal);
        s.Floor.Chequer(-400, 400, 600, 50, Cream.Fade(.08));
        // The view is drawn in the coordinates of the whole picture, not the wall's, so both
        // windows look out on one continuous skyline.
        wall.Windows(
                Arch,
                [40, 200],
                100,
                120,
                180,
                Cream.Dark(.2),
                o => o.Sky(hour, 500, 200).Towers(hour, 550, 170, 980, 1540)
            )
            .At(-120, -200)
            .Sconce();
        s.At(-190, 540)
            .Line("M0 0V-130M-18 0h36", Steel, 3)
            .Rect(-30, -172, 60, 44, Ink, 4)
            .Line("M-24-148h12l5-14 7 24 5-10h18", 0x5CC8A0, 2);
        s.At(190, 480).Mirrored.Armchair(Oak, who.Guard, Pose.Hold).Path("M14-112l30 4v34l-30-4z", Cream);
        Patient(
            s.At(-40, 440).Shadow(130).Line("M-108 0V-104M108 0V-80M-108-44H108", Steel.Light(.3), 6).At(0, -62),
            who.Diplomat
        );
        // The flowers stand at 66, the height of the block, so the two numbers must change
        // together.
        s.Block(-210, 420, 50, 40, 66, Cream).At(-210, 435, 66).Bouquet(Gold);
    }

    /// <summary>
    /// Shared by Ward and Ambulance. The caller must already have drawn the bed or trolley and
    /// moved the origin to mattress height at the middle of its length; the head goes to the left.
    /// </summary>
    private static void Patient(Pen bed, Figure patient)
    {
        // The bandage is drawn in the head's own frame, so it turns and shrinks with it: a width
        // of 24 at scale .23 comes to about 5.5, near the 5 used on upright figures.
        bed.Rect(-102, -4, 204, 16, Cream.Dark(.1), 6)
            .Oval(-78, -10, 24, 11, Cream)
            .At(-72, -22, .23)
            .Rotated(-62)
            .Head(patient, turn: 4)
            .Line("M-38-30Q0-42 38-30", 0xFFFFFF, 24);
        // This returns to the unrotated bed pen. Painted last, the blanket starts at -60 and so
        // leaves the head, at -72, uncovered.
        bed.Path("M-60 8V-20Q-40-32-10-22Q30-26 70-16L88-28Q102-24 102 8z", Down(0x7AA4C8, Azure.Dark(.2)))
            .Line("M-57-20V6", Cream, 8);
    }

    private static void HoldUp(Perspective s, Party who)
    {
        s.At(200, 850).Mirrored.Car(0xC89A30).Rect(-56, -158, 50, 16, Flame, 4);
        s.At(190, 580).Mirrored.Person(Figure.Thug, Pose.Rest).At(23, -86).Briefcase();
        Lit(s, 50, 530).Mirrored.Person(Figure.Thug, Pose.Point);
        s.At(-110, 470).Person(who.Diplomat, Pose.HandsUp, fromBehind: true);
    }

    private static void Snatch(Perspective s, Party who)
    {
        s.At(380, 760).Person(Accomplice, Pose.Run);
        // The returned pen still has its origin at the thief's feet, which lets the loot be placed
        // at the hand of Pose.Run.
        var thief = Lit(s, 150, 560).Person(Figure.Thug, Pose.Run);
        Loot(thief.At(-16, -104));
        s.At(-170, 470).Person(who.Diplomat, Pose.Point, fromBehind: true);
    }

    private static void Motorcycle(Perspective s, Party who)
    {
        var bike = Lit(s, 140, 540)
            .Shadow(120)
            .Line(Oval(-70, -32, 27, 27) + Oval(78, -32, 27, 27), Ink, 11)
            .Line("M78-32L50-108 36-112M-70-32L-10-44", Steel, 6)
            .Path("M-92-76H0Q30-100 56-84L30-34H-24z", Crimson)
            .Glow(66, -92, 70, Flame, .9);
        bike.At(-88, -30)
            .Person(Accomplice, new Pose(new(-30, -118, -40, -96), new(30, -120, 62, -118)).Seated with { Lean = 9 });
        // The arms of this pose are set by hand, and the loot's offset of -56, -98 belongs to the
        // arm stretched out behind, so changing one means changing the other.
        Loot(
            bike.At(-28, -28)
                .Person(
                    Figure.Thug,
                    new Pose(new(-42, -130, -66, -126), new(34, -122, 46, -112)).Seated with
                    {
                        Lean = 9,
                    }
                )
                .At(-56, -98)
        );
        s.At(-160, 470).Person(who.Diplomat, Pose.Point, fromBehind: true);
    }

    /// <summary>
    /// Expects a pen at the hand of somebody moving right, since the banknotes trail to the left.
    /// Only the case is tilted: the six notes start from the untilted hand, from -46 for the first
    /// to -156 for the sixth, at random heights and angles.
    /// </summary>
    private static void Loot(Pen hand) =>
        hand.Rotated(24)
            .Briefcase()
            .Each(
                1,
                6,
                1,
                i =>
                    hand.At(-24 - i * 22, hand.Any(-30, 50))
                        .Rotated(hand.Any(0, 180))
                        .Rect(-8, -4, 16, 8, 0x8AC89A)
                        .Disc(0, 0, 2.4, Leaf)
            );

    private static void Bundled(Perspective s, Party who)
    {
        s.At(90, 660).Van(0x30364A).Rect(-100, -196, 150, 160, Down(0x8A4A28, Ink));
        Lit(s, 55, 600).Person(who.Diplomat, Pose.HandsUp, fromBehind: true);
        s.At(-20, 570).Person(Figure.Thug, Pose.Shake);
        s.At(130, 570).Mirrored.Person(Figure.Thug, Pose.Talk);
        s.At(-170, 480).Rotated(-14).At(0, -34).Briefcase();
        s.Floor.Papers(-110, 470).Papers(-230, 450);
        // The two thugs above and these four places make up the six attackers of the guarded
        // version. Nothing before this call looks at Overpowered, so both versions share the rest
        // of the scene.
        Outnumbered(s, who, shown: 2, (-160, 500), (336, 600), (-173, 640), (211, 540));
    }

    private static void Checkpoint(Perspective s, Party who)
    {
        s.At(-240, 740).Car(0x24365C);
        // Five red stripes lie over the pale bar, at 20, 100, 180, 260 and 340; the next, 420,
        // would pass the limit of 380.
        s.At(130, 720)
            .Line("M0-100H420M400 0V-100", Cream, 13)
            .Line(Repeat(20, 380, 80, x => $"M{x} -100h26"), Crimson, 13)
            .At(260, 0)
            .Mirrored.Person(Figure.Thug, Pose.Listen);
        // The flames come first so that the drum hides their foot. At scale .5 the drum's lower
        // edge, -8 + 148 = 140, falls 70 below an origin that was raised by 70, so it stands
        // exactly on the ground.
        s.At(240, 560).At(0, -70, .5).Fire().Rect(-50, -8, 100, 148, Turned(Walnut));
        Lit(s, 130, 540).Mirrored.Person(Figure.Thug, Pose.Point);
        s.At(-30, 490).Person(who.Diplomat, Pose.HandsUp, fromBehind: true);
        Outnumbered(s, who, shown: 2, (-130, 440), (-200, 620), (-100, 700), (60, 1000));
    }

    /// <summary>
    /// Draws the people but no room, so the caller has to paint the setting first, as Cellar does.
    /// </summary>
    private static void Captive(Perspective s, Party who)
    {
        s.At(150, 580).Mirrored.Person(Figure.Thug, Pose.Listen);
        Lit(s, -20, 480).BackToUs(who.Diplomat, Oak).Line("M-27-84H27M-27-76H27M-27-68H27", Stone, 3);
        s.At(-170, 520).Person(Figure.Thug, Pose.Ponder);
        Outnumbered(s, who, shown: 2, (-150, 430), (230, 660), (-136, 680), (98, 700));
    }

    private static void Cellar(Pen p, Party who)
    {
        var s = new Perspective(p, 1060, 480, 150);
        // The casts to int snap fifty random bricks to a grid of 50 by 23, and at 46 by 19 each
        // leaves a joint of 4. Two may land in one cell, so fewer than fifty can show.
        var wall = s.Room(-420, 420, 700, 380, 0x4A4450, 0x34303C)
            .Path(Repeat(1, 50, 1, _ => Box((int)p.Any(-8, 8) * 50, (int)p.Any(-15, -1) * 23, 46, 19)), Ink.Fade(.2));
        // The window is 120 wide around -230, so the beam starts at -290 and runs 120 along the
        // sill at height 250. It ends at y 110, past the foot of the wall, and so reaches the
        // floor.
        wall.Windows(
                Arch,
                [-230],
                250,
                120,
                84,
                Steel.Dark(.4),
                o => o.Sky(Hour.Night, 400).Moon(750, 270, 14),
                panes: 0
            )
            .Line("M-266-250v-70M-230-250v-84M-194-250v-70", Ink, 6)
            .Beam("M-290-250h120L60 110H-200z", Ice, .2);
        // The second crate starts at height 90, the top of the first. The lamp hangs at -20, 480,
        // exactly where Captive seats the prisoner, so the two belong together.
        s.Block(300, 590, 110, 90, 90, Oak.Dark(.2))
            .Block(310, 600, 80, 70, 60, Oak.Dark(.3), 90)
            .At(-20, 480, 250)
            .Pendant(Steel);
        Captive(s, who);
    }

    /// <summary>A pool of light that picks the action out of the dark.</summary>
    private static Pen Lit(Perspective s, double x, double z) =>
        s.At(x, z).Glow(0, -100, 260, Flame, .26).Glow(0, 0, 280, Flame, .35, .2);
}
