/*
 * Builds a head in layers, where later shapes cover earlier ones. From the front, the hair behind
 * has to be drawn before the head, which then lays down ears, skull, beard, features, glasses and
 * front hair. From behind the order turns round, and the hanging hair comes last, nearest the
 * viewer. The pen's scale decides how much detail is drawn, and the face's breadth stretches the
 * parts alike, while callers get back a pen without that stretch.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Heads, about 105 units tall around the point between the eyes, for portraits and figures alike.</summary>
internal static class Heads
{
    /// <summary>
    /// The crown's curve peaks near -49.5 and the chin is at 54, which gives the height of about
    /// 105.
    /// </summary>
    private const string Skull = "M-38-12C-38-62 38-62 38-12C39 22 24 52 0 54C-24 52-39 22-38-12z";

    /// <summary>The hair or cloth that hangs behind the neck and shoulders.</summary>
    public static Pen HairBehind(this Pen p, Figure who)
    {
        // Hairdos without an outline here draw nothing behind. For scarf and hood, the head itself
        // draws the cloth around the face.
        var outline = who.Hairdo switch
        {
            // Braids fall past the shoulders, narrower than loose hair.
            Hairdo.Braids => "M-46-14C-48-78 48-78 46-14C50 28 58 66 50 100H-50C-58 66-50 28-46-14z",
            // A headwrap's knot and ends stand behind its crown.
            Hairdo.Wrap => "M-30-74Q-4-112 34-92Q56-70 40-40L-36-44Q-48-62-30-74z",
            Hairdo.Bob => "M-48-14C-50-78 50-78 48-14C50 14 58 36 44 52Q0 62-44 52C-58 36-50 14-48-14z",
            Hairdo.Flowing => "M-46-14C-48-78 48-78 46-14C48 24 68 60 54 100H-54C-68 60-48 24-46-14z",
            Hairdo.Bun => Oval(0, -64, 23, 19),
            Hairdo.Curls =>
                "M-44 30Q-68 22-61-2Q-74-24-56-40Q-56-66-30-68Q-16-86 4-76Q28-84 38-65Q62-60 59-36Q74-18 61 0Q66 24 44 30z",
            Hairdo.Headcloth => "M-46-20C-46-76 46-76 46-20L72 100H-72z",
            _ => null,
        };
        if (outline is not null)
            p.Face(who).Path(outline, who.Hair.Dark(.18));
        return p;
    }

    /// <summary>The pen for a head of the face's own breadth, so that its hair, skull and features agree.</summary>
    private static Pen Face(this Pen p, Figure who) => who.Breadth == 1 ? p : p.Stretched(who.Breadth, 1);

    /// <param name="turn">How far the features are turned to the right.</param>
    public static Pen Head(this Pen p, Figure who, double turn)
    {
        // Taken from the caller's pen, before the face's breadth stretches it; the same pen is
        // returned at the end, so that what is chained after the head keeps its proportions.
        var close = p.Scale > .9;
        var pen = p;
        p = p.Face(who);
        // Ears show only where nothing covers them: cloth replaces them, and a woman's hair hides
        // them unless it is put up in a bun or wrap. A turn to the right draws the right ear in by
        // half: a turn of 10 moves it from 39 to 34, mostly under the skull that follows.
        if (who.Hairdo is Hairdo.Scarf or Hairdo.Hood)
            p.Path("M-48-12C-50-78 50-78 48-12C50 24 44 44 54 76Q10 122-54 76C-44 44-50 24-48-12z", who.Hair);
        else if (!who.IsWoman || who.Hairdo is Hairdo.Bun or Hairdo.Wrap)
            p.Oval(-39, 5, 6.5, 11, who.Skin.Dark(.1)).Oval(39 - turn / 2, 5, 6.5, 11, who.Skin.Dark(.1));
        p.Path(Skull, who.Skin);
        if (p.Scale > .36)
            p.Path(
                "M-38-12C-39 22-24 52 0 54C-18 42-30 16-27-16Q-26-38-14-47Q-38-40-38-12z",
                who.Skin.Mix(0x6A2430, .2)
            );
        // Goes under the mouth, which must stay visible on it. The dip at the lip moves by the
        // full turn and the chin by half, while the ends at the temples stay put.
        if (who.Beard is { } beard)
            p.Path(
                $"M-38 2Q-32 26-20 26Q{turn} 16 20 26Q32 26 38 2C40 40 22 63 {turn / 2} 63C-22 63-40 40-38 2z",
                beard
            );
        // A mask or hood hides the mouth that is drawn under it.
        if (!who.Afraid && who.Hairdo != Hairdo.Hood && p.Scale > .24)
            p.Sheet.Smiles.Add(p.OnPage(turn, 32));
        // Only the features move with the turn, not the skull. Above a scale of .9 they are drawn
        // in full, above .24 as a few strokes, and below that the face stays blank.
        if (close)
            p.At(turn, 0).Features(who);
        else if (p.Scale > .24)
            p.At(turn, 0)
                .Line("M-15 1v1M15 1v1", Figure.Black, 7)
                .Line("M-23-10q7-4 14-2M9-12q7-2 14 2", Figure.Brown, 3)
                .Line(
                    // The nose ends where a close face's does, so that a moustache sits under it as in the portrait.
                    who.Afraid
                        ? "M5 18l2 5-6 2M-11 36q11-7 21 0"
                        : "M5 18l2 5-6 2M-11 32q11 8 21 0",
                    who.Skin.Mix(0x5A1820, .5),
                    3.5
                );
        if (who.Glasses && p.Scale > .24)
            p.At(turn, 0)
                .Line(Box(-30, -9, 25, 20, 8) + Box(5, -9, 25, 20, 8) + "M-5-2h10", 0x2A2230, close ? 2.2 : 3.5);
        // Last, so that hair falls over the forehead and a hood's mask covers the mouth.
        p.HairInFront(who, close);
        return pen;
    }

    public static Pen HeadFromBehind(this Pen p, Figure who)
    {
        var pen = p;
        p = p.Face(who);
        p.Oval(-39, 5, 6.5, 11, who.Skin.Dark(.2))
            .Oval(39, 5, 6.5, 11, who.Skin.Dark(.2))
            .Path(Skull, who.Skin.Dark(.2));
        // A receding head keeps its crown bare, as its hair starts at -20; other outlines cover
        // the top of the skull.
        p.Path(
            who.Hairdo == Hairdo.Receding
                ? "M-40-20Q0 4 40-20Q40 30 0 38Q-40 30-40-20z"
                : "M-42-12C-46-74 46-74 42-12Q38 34 0 40Q-38 34-42-12z",
            who.Hair.Dark(.18)
        );
        // Takes the unstretched pen because the callee applies the breadth itself; a breadth of
        // 1.1 would otherwise become 1.21. Scarf and hood have no outline there, so they borrow
        // the headcloth's fall in their own colour.
        pen.HairBehind(who.Hairdo is Hairdo.Scarf or Hairdo.Hood ? who with { Hairdo = Hairdo.Headcloth } : who);
        return pen;
    }

    private static void Features(this Pen p, Figure who)
    {
        var crease = who.Skin.Mix(0x5A1820, .36);
        // Under cloth, the hair colour is that of the cloth, so the brows turn black instead.
        var brow = who.Hairdo is Hairdo.Scarf or Hairdo.Headcloth or Hairdo.Turban or Hairdo.Hood or Hairdo.Wrap
            ? Figure.Black
            : who.Hair.Dark(.25);
        // Both eyes share one drawing with its outer corner at positive x; the left is mirrored,
        // so lashes and creases point outwards on either side.
        foreach (var eye in new[] { p.At(16, 1), p.At(-16, 1).Mirrored })
        {
            eye.Glow(5, 19, 13, 0xE0605A, who.Beard is null ? .28 : 0);
            // The lid serves twice, as the upper edge of the white and as the lash line, so the
            // two cannot drift apart.
            var lid = who.Monolid ? "M-8 1Q0-5 8-1" : "M-8 1Q0-7 8 0";
            eye.Path(lid + (who.Monolid ? "Q0 4-8 1z" : "Q0 6-8 1z"), 0xF4ECE2)
                .Disc(0, -.3, who.Monolid ? 3.4 : 3.7, 0x2C1C1A);
            eye.Line(who.IsWoman ? lid + "l2.5-2" : lid, Figure.Black, who.IsWoman ? 2 : 1.4);
            eye.Line("M-9-11Q2-16 11-10", brow, who.IsWoman ? 2.4 : 3.8);
            // Lines of age go by an exact match with silver; a darkened silver gets none.
            if (who.Hair == Figure.Silver || who.Beard == Figure.Silver)
                eye.Line("M-4 8q6 2 11-2M-3 22q4 5 4 11", crease.Fade(.5), 1.1);
        }
        // Drawn outside the mirrored pens so that both glints sit 1.4 to the right of their
        // pupils, as from one light.
        p.Disc(17.4, -.6, 1.1, Cream).Disc(-14.6, -.6, 1.1, Cream);
        p.Path("M-2 0Q-4 12-8 18Q-2 25 7 20Q-3 20-2 0z", crease.Fade(.75));
        // Fear comes before sex: its mouth has corners at 37 and a middle near 33, so it turns
        // down for anyone.
        if (who.Afraid)
            p.Line("M-11 37Q0 29 11 37", who.Skin.Mix(0x5A1820, .5), 2.6);
        else if (who.IsWoman)
            p.Path("M-13 32Q-4 28 0 30Q4 28 13 32Q0 46-13 32z", who.Skin.Mix(0xA82438, .62))
                .Path("M-10 32.6Q0 34 10 32.6Q0 38-10 32.6z", Cream);
        else
            p.Path("M-10 34Q0 44 10 34z", who.Skin.Mix(0xA84040, .32)).Line("M-13 32Q0 38 13 32", crease.Dark(.3), 1.8);
    }

    private static Pen HairInFront(this Pen p, Figure who, bool close)
    {
        // The last case serves the hood alone. Its outline has two pieces, a cowl down to about
        // -13 in the middle and a mask from 12, which leave a strip for the eyes.
        var (outline, strands) = who.Hairdo switch
        {
            Hairdo.Parted => (
                "M-38 2C-50-30-42-52-24-56C-6-72 34-66 42-40Q46-20 38 2L33-20Q28-26 26-34Q2-24-22-36Q-32-28-33-18z",
                "M-18-46Q6-38 28-44M-12-55Q10-58 26-52"
            ),
            Hairdo.Cropped => (
                "M-38 0C-46-42-28-58 0-58C28-58 46-42 38 0L33-16 30-33Q0-41-30-33L-33-16z",
                "M-20-48Q0-55 20-48"
            ),
            Hairdo.Receding => (
                "M-38 4Q-48-24-32-40Q-29-26-33-14zM38 4Q48-24 32-40Q29-26 33-14z",
                "M-16-28q16-4 32 0M-12-22q12-3 24 0"
            ),
            Hairdo.Bob => (
                "M-40 26C-54-30-36-62 0-61C36-62 54-30 40 26C38 2 34-18 16-36C4-20-16-16-34-12Q-37 6-40 26z",
                "M8-48Q-8-30-34-26M24-46Q38-30 41-6"
            ),
            Hairdo.Flowing => (
                "M-40 40C-54-30-36-62 0-61C36-62 54-30 40 40C38 0 28-22-6-38C-26-26-38-6-40 40z",
                "M0-50Q30-38 40-8M-16-48Q-36-34-41-8"
            ),
            Hairdo.Bun => (
                "M-38 2C-50-40-28-59 0-59C28-59 50-40 38 2Q32-26 4-37Q-30-28-38 2z",
                "M-4-50Q-26-44-35-24M10-50Q28-44 35-24"
            ),
            Hairdo.Curls => (
                "M-39 0C-56-44-28-62 0-62C28-62 56-44 39 0Q30-10 31-22Q18-24 14-34Q2-28-8-35Q-18-24-30-24Q-30-8-39 0z",
                "M-46-36q4-10 14-10M-16-62q8-6 16-2M28-56q10 0 14 10M50-18q6 6 2 14"
            ),
            Hairdo.Scarf => (
                "M-41 20C-54-40-30-60 0-60C30-60 54-40 41 20Q38-24 0-36Q-38-24-41 20z",
                "M-38 44Q-10 76 38 46M-42 66Q0 98 44 64M-34-28Q0-58 34-28"
            ),
            Hairdo.Headcloth => (
                "M-58 84L-45-22C-46-72 46-72 45-22L58 84 38 50 34-18Q14-24 0-32Q-14-24-34-18L-38 50z",
                "M-43-6L-48 56M43-6L48 56"
            ),
            Hairdo.Braids => (
                "M-40 34C-54-30-36-62 0-61C36-62 54-30 40 34C37 4 32-22 4-40Q0-34-4-40C-32-22-37 4-40 34z",
                "M-33-26Q-38 4-37 30M-22-40Q-30-20-31-2M22-40Q30-20 31-2M33-26Q38 4 37 30"
            ),
            Hairdo.Wrap => (
                "M-42-16C-58-48-50-90-10-96C28-102 60-78 46-18Q36-34 0-36Q-30-36-42-16z",
                "M-40-36Q0-62 42-40M-30-60Q4-82 40-62M-14-84Q12-94 30-84"
            ),
            Hairdo.Turban => (
                "M-40 6C-62-40-36-74 4-76C40-72 60-40 40 6Q30-18 0-32Q-30-18-40 6z",
                "M0-32Q20-54 34-60M-42-18Q-14-44 18-70M-44-36Q-22-56 0-72M14-38Q34-32 44-16"
            ),
            _ => (
                "M-41 0C-50-44-30-60 0-60C30-60 50-44 41 0Q0-26-41 0zM-41 12H41Q34 58 0 60Q-34 58-41 12z",
                "M-30-30Q0-50 30-30"
            ),
        };
        p.Path(outline, who.Hair);
        // A receding head's strands lie on bare skin as furrows of the brow, so they take the
        // skin's colour.
        if (close)
            p.Line(strands, who.Hairdo == Hairdo.Receding ? who.Skin.Dark(.12) : who.Hair.Mix(Stone, .3), 1.8);
        return who.Hairdo == Hairdo.Headcloth ? p.Line("M-43-36Q0-52 43-36", Figure.Black, 8) : p;
    }
}
