using System.Globalization;
using System.Numerics;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Whole figures, in centimetres from the floor under them. They face right; mirror the pen to turn them.</summary>
internal static class People
{
    private const double HeadScale = .225;

    public static Pen Shadow(this Pen p, double radius) => p.Oval(0, 0, radius, radius * .15, Ink.Fade(.32));

    [ThreadStatic]
    private static bool away;

    /// <summary>Draws a place with nobody in it: its furniture, without the people who would sit or stand there.</summary>
    public static void Away(Action draw)
    {
        away = true;
        try
        {
            draw();
        }
        finally
        {
            away = false;
        }
    }

    public static Pen Person(this Pen p, Figure who, Pose pose, bool fromBehind = false)
    {
        if (away)
            return p;
        p.Shadow(34);
        var upright = p.Rotated(pose.Lean);
        var hosting = p.Hosting(who, fromBehind);
        p.Dressed(who, hosting);
        upright.Legs(who, pose, hosting);
        upright.At(0, pose.Drop).UpperBody(who, pose, fromBehind);
        p.Undressed(hosting);
        return p;
    }

    /// <summary>Whether this is the host whose head the game sets in, which is the first host facing the viewer.</summary>
    private static bool Hosting(this Pen p, Figure who, bool fromBehind) =>
        who.Host && !fromBehind && !p.Sheet.HostLeft;

    /// <summary>
    /// The colours of a host's clothes, in the order in which the game is given those that the person met wears: every
    /// shade of them that a figure is drawn in.
    /// </summary>
    public static Hue[] DressShades(Figure who) =>
        [
            who.Coat.Dark(.28),
            who.Coat,
            who.Coat.Light(.08),
            who.Coat.Dark(.3),
            who.Coat.Dark(.08),
            who.Coat.Dark(.45),
            who.Coat.Dark(.18),
            who.Coat.Dark(.25),
            who.Coat.Dark(.38),
            who.Coat.Dark(.55),
            who.Accent,
        ];

    /// <summary>
    /// The same of a host's skin, and their hair, in which what grows on the face of an office's holder is drawn.
    /// </summary>
    public static Hue[] SkinShades(Figure who) =>
        [who.Skin, who.Skin.Dark(.2), who.Skin.Dark(.15), who.Skin.Dark(.28), who.Hair];

    /// <summary>What a drawing writes the shades of a dress or of a skin as.</summary>
    public static string Shades(IEnumerable<Hue> hues) => string.Join(' ', hues.Select(hue => $"#{hue.Rgb:x6}"));

    /// <summary>
    /// What a portrait is worn in: its dress, which the game also puts on the host of a meeting room, what of the
    /// host's clothes it wears, and what it wears over them.
    /// </summary>
    public static string DressMark(Figure who, IEnumerable<string> ornaments) =>
        $"<g id=\"dress\" data-shades=\"{Shades(DressShades(who))}\" data-attire=\"{string.Join(' ', [who.Attire == Attire.Plain ? "trousers" : "suit skirt", .. ornaments])}\"/>";

    /// <summary>How far from the middle of a figure's body its shoulders and its waist are.</summary>
    public static (float Shoulder, float Waist) Torso(Figure who) => who.IsWoman ? (15, 12.5f) : (18, 17);

    /// <summary>Where a head is drawn on a figure's body, which stands to it as a portrait's sitter does to theirs.</summary>
    private static readonly (double X, double Y) HeadAt = (1, -162);

    // A portrait's units shrink to a figure's as a portrait's head does to a figure's.
    private const double FromPortraitScale = HeadScale / Portraits.HeadScale;

    /// <summary>The pen that draws on a figure in a portrait's units, as a portrait draws on its sitter.</summary>
    public static Pen AsSeated(Pen body) =>
        body.At(HeadAt.X, HeadAt.Y - Portraits.HeadDrop * FromPortraitScale, FromPortraitScale);

    /// <summary>Where a point of a portrait's falls on a figure's body.</summary>
    public static (double X, double Y) FromPortrait(double x, double y) =>
        (HeadAt.X + x * FromPortraitScale, HeadAt.Y + (y - Portraits.HeadDrop) * FromPortraitScale);

    /// <summary>
    /// The host's body is drawn in a group that names the shades it is drawn in, so that the game dresses it in the
    /// clothes and skin of the person met; the collar of a suit and the skirt, and the trousers that a woman in plain
    /// clothes wears, are groups of their own, of which the game keeps what the person wears.
    /// </summary>
    private static void Dressed(this Pen p, Figure who, bool hosting)
    {
        if (hosting)
            p.Sheet.Mark($"<g data-shades=\"{Shades([.. DressShades(who).Concat(SkinShades(who)).Select(p.Seen)])}\">");
    }

    private static void Undressed(this Pen p, bool hosting)
    {
        if (hosting)
            p.Sheet.Mark("</g><!--dress-->");
    }

    private static void Worn(this Pen p, string attire, Action draw)
    {
        p.Sheet.Mark($"<g id=\"attire-{attire}\">");
        draw();
        p.Sheet.Mark("</g><!--attire-->");
    }

    /// <summary>Someone seated behind a table, knees towards the viewer.</summary>
    public static Pen AtTable(this Pen p, Figure who, Pose pose, Hue chair)
    {
        p.Line("M-24-44V0M22-44V0", Ink, 4).Rect(-28, -118, 54, 80, Down(chair, chair.Dark(.5)), 12);
        if (away)
            return p;
        var hosting = p.Hosting(who, fromBehind: false);
        p.Dressed(who, hosting);
        p.Line("M-9-48L-11-8M9-48L12-8", who.Coat.Dark(.55), 14)
            .Line("M-15-2h7M9-2h8", Ink, 7)
            .At(0, 34)
            .UpperBody(who, pose, fromBehind: false);
        p.Undressed(hosting);
        return p;
    }

    /// <summary>A child of about six: a shorter body under a head that is large for it.</summary>
    public static Pen Child(this Pen p, Figure who, Pose pose)
    {
        if (away)
            return p;
        var body = p.At(0, 0, .56);
        body.Person(who, pose);
        body.At(1, -166 + pose.Drop, HeadScale * 1.45).HairBehind(who).Head(who, turn: 7);
        return p;
    }

    public static Pen Handshake(this Pen p, Figure left, Figure right)
    {
        p.Sheet.Handshakes.Add(p.OnPage(0, -112).Y);
        p.At(51, 0).Mirrored.Person(right, Pose.Shake);
        p.At(-51, 0).Person(left, Pose.Shake);
        return p;
    }

    /// <summary>Talks that have failed: one turns on their heel while the other stands with folded arms.</summary>
    public static Pen WalkOut(this Pen p, Figure leaving, Figure staying)
    {
        p.At(95, 0).Mirrored.Person(staying, Pose.Listen);
        p.At(-85, 0).Mirrored.Person(leaving, Pose.Walk with { Lean = -4 });
        return p;
    }

    public static Pen Chat(this Pen p, Figure left, Figure right)
    {
        p.At(44, 0).Mirrored.Person(right, p.OneOf(Pose.Ponder, Pose.Listen, Pose.Hold));
        p.At(-44, 0).Person(left, Pose.Talk);
        return p;
    }

    public static Pen UpperBody(this Pen p, Figure who, Pose pose, bool fromBehind)
    {
        if (away)
            return p;
        var head = p.At(HeadAt.X, HeadAt.Y, HeadScale);
        p.Sheet.People.Add(who);
        var (shoulder, waist) = Torso(who);
        if (!fromBehind)
        {
            p.Sheet.Shoulders.Add(Math.Max(p.OnPage(-shoulder, -140).Y, p.OnPage(shoulder, -140).Y));
            var (top, hips) = (p.OnPage(-shoulder - 6, -190), p.OnPage(shoulder + 6, -100));
            p.Sheet.Figures.Add((Vector2.Min(top, hips), Vector2.Max(top, hips)));
        }
        // The host's head is left for the game to set in, the person met's own, where the hair behind and the face go.
        var left = who.Host && !fromBehind && !p.Sheet.HostLeft;
        p.Sheet.HostLeft |= left;
        if (left)
            p.Sheet.Mark(HeadSlot("host-behind", head, 50, SlotScale));
        else
            head.HairBehind(who);
        p.Rect(-3.6, -157, 8.6, 14, who.Skin.Dark(.2));
        p.Path(
            $"M-5-149L{-shoulder - 2} -144Q{-shoulder - 2} -128 {-waist} -112L-19-84Q0-79 19-84L{waist} -112Q{shoulder + 2} -128 {shoulder + 2} -144L6-149z",
            Across(who.Coat.Dark(.28), who.Coat, who.Coat.Light(.08))
        );
        if (left)
        {
            p.Worn("suit", () => p.Collar(who with { Attire = who.IsWoman ? Attire.Skirt : Attire.Suit }));
            p.Adorned(who, Place.Chest);
        }
        else if (!fromBehind)
            p.Collar(who);
        p.Arm(who, new(-shoulder, -140), pose.BackArm, who.Coat.Dark(.3))
            .Arm(who, new(shoulder, -140), pose.FrontArm, who.Coat.Dark(.08));
        if (left)
        {
            p.Adorned(who, Place.Shoulders);
            p.Sheet.Mark(HeadSlot("host-front", head, 50, SlotScale));
            p.Adorned(who, Place.Head);
            p.Adorned(who, Place.Face);
        }
        else
            _ = fromBehind ? head.HeadFromBehind(who) : head.Head(who, turn: SlotTurn);
        return p;
    }

    /// <summary>
    /// The host wears what the holder of any office wears over their clothes, of which the game keeps what the person
    /// met wears in their portrait.
    /// </summary>
    private static void Adorned(this Pen p, Figure who, Place place)
    {
        foreach (var ornament in Portraits.AllOrnaments.Where(ornament => ornament.Place == place))
            ornament.OnHost(p, who);
    }

    /// <summary>How much smaller than a head's own units a head is drawn in the file that the game sets in.</summary>
    public const double SlotScale = .4;

    /// <summary>Turned as a head in a room is.</summary>
    public const double SlotTurn = 7;

    /// <summary>
    /// An empty group where a head is to stand that its own file draws at <paramref name="scale"/> around the point
    /// (<paramref name="middle"/>, <paramref name="middle"/>).
    /// </summary>
    public static string HeadSlot(string id, Pen head, double middle, double scale)
    {
        var at = head.OnPage(0, 0);
        var across = (head.OnPage(20, 0) - head.OnPage(-20, 0)) / 40 / (float)scale;
        var down = (head.OnPage(0, 20) - head.OnPage(0, -20)) / 40 / (float)scale;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"<g id=\"{id}\" transform=\"matrix({across.X:0.####} {across.Y:0.####} {down.X:0.####} {down.Y:0.####} {at.X:0.##} {at.Y:0.##}) translate({-middle} {-middle})\"/>"
        );
    }

    private static void Collar(this Pen p, Figure who)
    {
        if (who.Attire == Attire.Robe)
            p.Line("M-6-147L2-134 8-147M2-134V-86", who.Accent, 2.2);
        if (who.Attire is Attire.Suit or Attire.Skirt)
            p.Path("M-5-149L1-145 7-149 8-140 3-117-5-139z", who.IsWoman ? who.Accent : Cream);
        if (who.Attire == Attire.Suit)
            p.Path("M-.5-145h4l-.8 4 2 14-2 8-3-8 1-14z", who.Accent);
        if (p.Scale > 2 && who.Attire is Attire.Suit or Attire.Skirt)
            p.Line("M-7-147L-11-137-7-135 3-114 12-135 9-147M3-114V-86", who.Coat.Dark(.45), .7);
    }

    private static Pen Arm(this Pen p, Figure who, Vector2 shoulder, Limb arm, Hue sleeve)
    {
        var hand = arm.End + Vector2.Normalize(arm.End - arm.Joint) * 3.5f;
        return p.Disc(hand.X, hand.Y, 3.9, who.Skin)
            .Bend(
                shoulder,
                arm with
                {
                    EndX = 2 * arm.EndX - hand.X,
                    EndY = 2 * arm.EndY - hand.Y,
                },
                sleeve,
                who.IsWoman ? 4.3f : 5.3f
            );
    }

    private static void Legs(this Pen p, Figure who, Pose pose, bool hosting)
    {
        if (hosting && who.IsWoman)
        {
            p.Worn("skirt", () => p.Legs(who with { Attire = Attire.Skirt }, pose, hosting: false));
            p.Worn("trousers", () => p.Legs(who with { Attire = Attire.Plain }, pose, hosting: false));
            return;
        }
        var skirted = who.Attire == Attire.Skirt;
        var hip = -88 + pose.Drop;
        var (back, front) = (pose.BackLeg, pose.FrontLeg);
        foreach (var (x, leg, shade) in new[] { (8, front, .25), (-8, back, .38) })
        {
            p.Bend(new(x, hip), leg, skirted ? who.Skin.Dark(shade - .1) : who.Coat.Dark(shade), skirted ? 6.2f : 9);
            p.At(leg.EndX, leg.EndY).Path("M-5-1H4Q14 2 14 5H-5z", 0x15121C);
        }
        if (who.Attire is not (Attire.Skirt or Attire.Robe))
            return;
        var hem = skirted
            ? $"{front.JointX + 8} {front.JointY + 5}L{back.JointX - 8} {back.JointY + 7}"
            : $"{front.JointX + 11} {front.JointY - 2} {front.EndX + 11} -8L{back.EndX - 11} -8 {back.JointX - 11} {back.JointY + 8}";
        p.Path(
            pose.Drop > 0
                ? $"M-19 {hip - 6}L{front.JointX + 4} {front.JointY - 7}L{hem}L-17 {hip + 9}z"
                : $"M-18 {hip}H18L{hem}z",
            who.Coat.Dark(.18)
        );
    }

    // A limb is two capsules that narrow from the root to the end.
    private static Pen Bend(this Pen p, Vector2 root, Limb limb, Hue hue, float radius) =>
        p.Scale < 1.1
            ? p.Line($"M{root.X} {root.Y}L{limb.JointX} {limb.JointY} {limb.EndX} {limb.EndY}", hue, radius * 1.7)
            : p.Capsule(root, limb.Joint, radius, radius * .82f, hue)
                .Capsule(limb.Joint, limb.End, radius * .82f, radius * .6f, hue);

    private static Pen Capsule(this Pen p, Vector2 from, Vector2 to, float start, float end, Hue hue)
    {
        var along = Vector2.Normalize(to - from);
        var length = (to - from).Length();
        p.Mapped(point => from + along * point.X + new Vector2(-along.Y, along.X) * point.Y)
            .Path(
                $"M0 {-start}L{length} {-end}c{end * 1.3} 0 {end * 1.3} {2 * end} 0 {2 * end}L0 {start}c{-start * 1.3} 0 {-start * 1.3} {-2 * start} 0 {-2 * start}z",
                hue
            );
        return p;
    }
}
