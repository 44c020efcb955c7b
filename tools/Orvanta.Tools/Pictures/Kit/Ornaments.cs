using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Where an ornament is worn, which decides what it lies over and what over it on someone in a room.</summary>
internal enum Place
{
    /// <summary>On the chest, under the arms.</summary>
    Chest,

    /// <summary>On the shoulders, over the arms.</summary>
    Shoulders,

    /// <summary>On the head, over the hair and the face.</summary>
    Head,

    /// <summary>On the face, which a room's host turns further than a portrait's sitter.</summary>
    Face,
}

/// <summary>
/// Something that the holder of an office wears over their clothes. It is drawn in a portrait's units, on the sitter of
/// a portrait and the same on the host of a meeting room, from their head down; what reaches below a portrait's edge
/// has a drawing of its own for a whole figure, which goes on to the waist.
/// </summary>
/// <param name="Name">What the dress of a portrait calls it, a word of small letters.</param>
/// <param name="Fits">Who of the office's holders wears it; everyone where it is unsaid.</param>
/// <param name="Standing">The drawing on a whole figure, in the units of the figure's body.</param>
/// <param name="OfHair">
/// Of the wearer's own hair, and so drawn in its colour: the game recolours it with the person's clothes and skin.
/// </param>
internal sealed record Ornament(
    string Name,
    Place Place,
    Action<Pen, Figure> Draw,
    Func<Figure, bool>? Fits = null,
    Action<Pen, Figure>? Standing = null,
    bool OfHair = false
)
{
    public bool Suits(Figure who) => Fits?.Invoke(who) ?? true;

    /// <summary>Draws it on the sitter of a portrait, whose pen is the portrait's.</summary>
    public void OnSitter(Pen p, Figure who)
    {
        p.Sheet.Ornaments.Add(Name);
        Draw(p, who);
    }

    /// <summary>
    /// Draws it on a host, in a group of its own that the game keeps where the person met wears it, and that keeps its
    /// own colours whatever the person's clothes are.
    /// </summary>
    public void OnHost(Pen body, Figure who)
    {
        var kind = OfHair ? "attire" : "ornament";
        body.Sheet.Ornaments.Add(Name);
        body.Sheet.Mark($"<g id=\"{kind}-{Name}\">");
        var seated = People.AsSeated(body);
        // A woman's arms hang closer in than a portrait's shoulders are wide, and what is on her breast stays clear of
        // them; what is on the face follows the features, which a room's host turns further.
        if (Standing is not null)
            Standing(body, who);
        else if (Place == Place.Chest && who.IsWoman)
            Draw(seated.Stretched(.8, 1), who);
        else if (Place == Place.Face)
            Draw(seated.At((People.SlotTurn - Portraits.HeadTurn) * Portraits.HeadScale, 0), who);
        else
            Draw(seated, who);
        body.Sheet.Mark($"</g><!--{kind}-->");
    }
}

/// <summary>What the holders of the offices wear over their clothes, in a portrait's units.</summary>
internal static class Ornaments
{
    private static bool Woman(Figure who) => who.IsWoman;

    private static bool Man(Figure who) => !who.IsWoman;

    // Earrings and a band in the hair are not worn over a scarf.
    private static bool WomanWithHairShown(Figure who) => who.IsWoman && who.Hairdo != Hairdo.Scarf;

    /// <summary>A head of state's sash, from the shoulder to the hip.</summary>
    public static readonly Ornament Sash = new(
        "sash",
        Place.Chest,
        (p, _) => p.Path("M-62 54L-44 47 26 100H-8z", Gold).Line("M-53 51L9 100", Crimson, 7),
        Standing: (body, who) =>
        {
            var (shoulder, waist) = People.Torso(who);
            body.Path($"M{-shoulder + 2} -146L{-shoulder + 9} -147L{waist + 1} -96L{waist - 6} -92z", Gold)
                .Line($"M{-shoulder + 5.5} -146.5L{waist - 2.5} -94", Crimson, 1.6);
        }
    );

    /// <summary>The star of a head of state's order, on the breast.</summary>
    public static readonly Ornament Star = new(
        "star",
        Place.Chest,
        (p, _) => p.Path(Forms.Star(40, 72, 12, 6, 8), Gold)
    );

    public static readonly Ornament Pearls = new(
        "pearls",
        Place.Chest,
        (p, _) => p.Each(-12, 12, 4, x => p.Disc(x, 54 - x * x / 14, 2.3, 0xFFFFFF)),
        Woman
    );

    /// <summary>The crest of the armed forces, pinned to a defence minister's lapel.</summary>
    public static readonly Ornament Crest = new(
        "crest",
        Place.Chest,
        (p, _) => p.Path("M34 62h14v9q-1 7-7 10q-6-3-7-10z", Gold)
    );

    /// <summary>An ambassador's bow at the collar.</summary>
    public static readonly Ornament Bow = new(
        "bow",
        Place.Chest,
        (p, _) => p.Path("M-14 46L14 58V46L-14 58z", Crimson),
        // A bow tie at a woman's collar reads as a man's at a glance.
        Man
    );

    /// <summary>An ambassador's decoration on its ribbon.</summary>
    public static readonly Ornament Medal = new(
        "medal",
        Place.Chest,
        (p, _) => p.Line("M40 62v9", Azure, 8).Disc(40, 79, 6, Gold)
    );

    /// <summary>A finance minister's handkerchief in the breast pocket.</summary>
    public static readonly Ornament Handkerchief = new(
        "handkerchief",
        Place.Chest,
        (p, _) => p.Path("M34 72l6-9 5 6 5-4 2 7z", Cream)
    );

    /// <summary>An entrepreneur's gold hoops.</summary>
    public static readonly Ornament Hoops = new(
        "hoops",
        Place.Head,
        (p, _) => p.BothSides(side => side.Line(Oval(31, 16, 6, 7), Gold, 2)),
        WomanWithHairShown
    );

    /// <summary>A chief executive's gold chain and pendant.</summary>
    public static readonly Ornament Pendant = new(
        "pendant",
        Place.Chest,
        (p, _) => p.Line("M-10 44Q0 64 10 44", Gold, 1.6).Disc(0, 56, 3, Gold),
        Woman
    );

    /// <summary>An environment minister's leaf on the lapel.</summary>
    public static readonly Ornament Leaf = new(
        "leaf",
        Place.Chest,
        (p, _) => p.Path("M44 84Q42 66 60 64Q62 82 44 84z", 0x9AD878)
    );

    /// <summary>A health minister's stethoscope about the neck.</summary>
    public static readonly Ornament Stethoscope = new(
        "stethoscope",
        Place.Chest,
        (p, _) =>
            p.Line("M-20 42Q-36 60-30 80M20 42Q38 56 32 74", Navy, 3.4).Disc(32, 79, 6.5, Steel).Disc(32, 79, 3, Cream)
    );

    /// <summary>A culture minister's gold stole, wrapped about the neck with one end hanging to the waist.</summary>
    public static readonly Ornament Stole = new(
        "stole",
        Place.Chest,
        (p, _) => p.Path("M-24 36Q0 54 24 36L30 50Q18 62 10 62L18 100H-4L-6 62Q-22 58-30 50z", Gold),
        Woman,
        (body, who) =>
        {
            People.AsSeated(body).Path("M-24 36Q0 54 24 36L30 50Q18 62 10 62H-6Q-22 58-30 50z", Gold);
            var (right, left) = (People.FromPortrait(10, 62), People.FromPortrait(-6, 62));
            var (_, waist) = People.Torso(who);
            body.Path($"M{right.X} {right.Y}L{waist - 4} -100H0L{left.X} {left.Y}z", Gold);
        }
    );

    /// <summary>A culture minister's gold cravat.</summary>
    public static readonly Ornament Cravat = new(
        "cravat",
        Place.Chest,
        (p, _) => p.Path("M-10 40L0 48 10 40 13 50 0 52-13 50z", Gold),
        Man
    );

    /// <summary>A culture minister's earrings.</summary>
    public static readonly Ornament Studs = new(
        "studs",
        Place.Head,
        (p, _) => p.BothSides(side => side.Disc(30, 12, 4, Teal)),
        WomanWithHairShown
    );

    /// <summary>A general's epaulettes.</summary>
    public static readonly Ornament Epaulettes = new(
        "epaulettes",
        Place.Shoulders,
        (p, _) => p.BothSides(side => side.Line("M34 48L62 57", Gold, 7))
    );

    /// <summary>A general's ribbons of service, two rows on the breast.</summary>
    public static readonly Ornament Ribbons = new(
        "ribbons",
        Place.Chest,
        (p, _) => p.Each(0, 5, 1, i => p.Rect(26 + i % 3 * 9, i < 3 ? 70 : 76, 8, 5, Heraldic[(int)i]))
    );

    /// <summary>A general's moustache, where no beard hides the lip.</summary>
    public static readonly Ornament Moustache = new(
        "moustache",
        Place.Face,
        (p, who) => p.Path("M-15 11Q-8 3 0 6Q8 3 15 11Q6 12 0 10Q-6 12-15 11z", who.Hair),
        who => !who.IsWoman && who.Beard is null,
        OfHair: true
    );

    /// <summary>A general's peaked cap with its band, its visor and its star.</summary>
    public static readonly Ornament Cap = new(
        "cap",
        Place.Head,
        (p, _) =>
            p.Path("M-32-42L-44-62Q0-90 44-62L32-42z", 0x46563A)
                .Rect(-32, -49, 64, 10, Crimson)
                .Path("M-33-40H33Q26-27 0-27Q-26-27-33-40z", Ink)
                .Path(Forms.Star(0, -62, 9, 4), Gold)
    );

    /// <summary>An aid worker's bright vest, open over the shirt and down to the waist.</summary>
    public static readonly Ornament Vest = new(
        "vest",
        Place.Chest,
        (p, _) => p.BothSides(side => side.Path("M22 41L50 50 54 100H6z", 0xD0622E)),
        Standing: (body, who) =>
        {
            var (shoulder, waist) = People.Torso(who);
            foreach (var side in new[] { 1, -1 })
            {
                var (neck, top) = (People.FromPortrait(side * 22, 41), People.FromPortrait(side * 50, 50));
                body.Path(
                    $"M{neck.X} {neck.Y}L{top.X} {top.Y}L{side * Math.Min(shoulder, waist + 2)} -118L{side * (waist + 1)} -88H{side * 2.5}z",
                    0xD0622E
                );
            }
        }
    );

    /// <summary>The heart that an aid agency's people wear on the vest.</summary>
    public static readonly Ornament Heart = new(
        "heart",
        Place.Chest,
        (p, _) => p.Path("M34 82Q20 72 26 66Q31 63 34 69Q37 63 42 66Q48 72 34 82z", Cream)
    );

    /// <summary>An aid worker's band in the hair.</summary>
    public static readonly Ornament Headband = new(
        "headband",
        Place.Head,
        (p, _) => p.Line("M-29-38Q0-66 29-38", Gold, 7),
        WomanWithHairShown
    );

    /// <summary>The piping of a sports minister's tracksuit at the shoulders.</summary>
    public static readonly Ornament Piping = new(
        "piping",
        Place.Shoulders,
        (p, _) => p.BothSides(side => side.Line("M28 46Q58 52 68 70", Cream, 3))
    );

    /// <summary>A sports minister's medal on its ribbon.</summary>
    public static readonly Ornament Trophy = new(
        "trophy",
        Place.Chest,
        (p, _) => p.Line("M-17 42L0 76 17 42", Crimson, 5).Disc(0, 81, 10, Gold).Path(Forms.Star(0, 81, 6, 2.6), Brass)
    );
}
