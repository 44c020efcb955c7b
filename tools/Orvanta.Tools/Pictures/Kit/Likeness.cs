using static Orvanta.Tools.Figure;

namespace Orvanta.Tools;

/// <summary>
/// The head that a face of the game stands for: a complexion, hair and features that are common where its look is
/// found, and the marks of age on an older face. It follows from the face alone, so that a person has one head in
/// every office and scene. No two faces of one gender and age share a head, whatever their looks: a list of people from
/// all over the world tells them apart by hair and glasses, which show at any size, before it comes to complexion.
/// </summary>
internal static class Likeness
{
    private static readonly Hue DarkBrown = 0x3E2A22;
    private static readonly Hue Chestnut = 0x6A4028;
    private static readonly Hue Blonde = 0xC9A05A;
    private static readonly Hue Auburn = 0xA4482A;
    private static readonly Hue Grey = 0x8C8A90;
    private static readonly Hue White = 0xE8E6EA;
    private static readonly Hue Pepper = 0x5C585E;

    private static readonly Hue[] Scarves = [0x5A78B8, 0x7A3A52, 0x2E6458, 0xB88A4A, 0x4A4260];
    private static readonly Hue[] Turbans = [0x2C4E8E, 0xC0603A];

    /// <summary>What tells a head from another at a glance.</summary>
    public sealed record Head(Hue Skin, Hairdo Hairdo, Hue Hair, bool Beard, bool Glasses)
    {
        public (Hairdo, Hue, bool, bool) Outline => (Hairdo, Hair, Beard, Glasses);
    }

    private static readonly Dictionary<(bool Woman, bool Older), Dictionary<Look, List<Head>>> Chosen = [];

    public static Figure Of(Face face, Figure dress)
    {
        var woman = face.Gender == NameGender.Female;
        var head = HeadOf(face);
        return new(
            head.Skin,
            head.Hairdo,
            head.Hair,
            dress.Coat,
            dress.Accent,
            dress.Attire,
            head.Beard ? head.Hair : null,
            head.Glasses,
            Female: woman,
            Monolid: face.Look == Look.EastAsian
        );
    }

    public static Head HeadOf(Face face)
    {
        var key = (face.Gender == NameGender.Female, face.Older);
        lock (Chosen)
        {
            if (!Chosen.TryGetValue(key, out var heads))
                Chosen[key] = heads = HeadsOf(key.Item1, key.Item2);
            return heads[face.Look][face.Variant];
        }
    }

    /// <summary>
    /// The heads of one gender and age for every look: the looks with the fewest heads of their own choose first, each
    /// next head the most unlike those of its look, in hairdo first, then beard, complexion and hair, among those that no
    /// face of another look has taken.
    /// </summary>
    private static Dictionary<Look, List<Head>> HeadsOf(bool woman, bool older)
    {
        var outlines = new HashSet<(Hairdo, Hue, bool, bool)>();
        var chosen = new Dictionary<Look, List<Head>>();
        var looks = Enum.GetValues<Look>()
            .OrderBy(look => Possible(look, woman, older, glasses: false).Count)
            .ThenBy(l => l);
        foreach (var look in looks)
        {
            var chance = new Random((int)look * 4 + (woman ? 2 : 0) + (older ? 1 : 0));
            List<Head> taken = [];
            for (var i = 0; i < Faces.Variants; i++)
            {
                // Glasses on one in four younger heads and every other older one, as among people of those ages.
                var glasses = i % (older ? 2 : 4) == 1;
                var free = Possible(look, woman, older, glasses)
                    .Where(head => !outlines.Contains(head.Outline))
                    .OrderBy(_ => chance.Next())
                    .ToList();
                if (free.Count == 0)
                    free = [.. Possible(look, woman, older, glasses)];
                var head =
                    taken.Count == 0 ? free[0] : free.MaxBy(head => taken.Min(other => Unlikeness(head, other)))!;
                taken.Add(head);
                outlines.Add(head.Outline);
            }
            chosen[look] = taken;
        }
        return chosen;
    }

    private static List<Head> Possible(Look look, bool woman, bool older, bool glasses)
    {
        bool[] beards = woman || BeardChance(look, older) < .1 ? [false] : [false, true];
        return
        [
            .. from skin in Skins(look)
            from hairdo in woman ? WomensHair(look, older) : MensHair(look, older)
            from hair in hairdo switch
            {
                Hairdo.Scarf => Scarves,
                Hairdo.Headcloth => [Palette.Cream, White],
                Hairdo.Turban => Turbans,
                _ => older ? [Figure.Silver, Grey, White, Pepper] : Hairs(look),
            }
            from beard in beards
            select new Head(skin, hairdo, hair, beard, glasses),
        ];
    }

    private static int Unlikeness(Head one, Head other) =>
        (one.Hairdo != other.Hairdo ? 8 : 0)
        + (one.Beard != other.Beard ? 4 : 0)
        + (one.Skin != other.Skin ? 2 : 0)
        + (one.Hair != other.Hair ? 2 : 0);

    private static Hue[] Skins(Look look) =>
        look switch
        {
            Look.European => [Fair, 0xF2CDAE, 0xE6B48E],
            Look.LatinAmerican => [Olive, 0xC48A5E, Tan],
            Look.African => [Deep, 0x5E3A28, 0x8E5A3A],
            Look.WestAsian => [Olive, 0xC99468, 0xDDAA80],
            Look.SouthAsian => [Tan, 0x9A6440, 0xB58058],
            _ => [0xF0CCA4, 0xE6BE92, 0xEBC49A],
        };

    private static Hue[] Hairs(Look look) =>
        look switch
        {
            Look.European => [DarkBrown, Chestnut, Blonde, Auburn, Black],
            Look.LatinAmerican or Look.WestAsian => [Black, DarkBrown, Chestnut],
            Look.EastAsian => [Black, DarkBrown, Chestnut],
            _ => [Black, DarkBrown],
        };

    private static Hairdo[] WomensHair(Look look, bool older) =>
        (look, older) switch
        {
            (Look.African, _) => [Hairdo.Curls, Hairdo.Bun, Hairdo.Bob],
            (Look.WestAsian, _) => [Hairdo.Scarf, Hairdo.Bob, Hairdo.Flowing, Hairdo.Bun],
            (Look.LatinAmerican, _) => [Hairdo.Bob, Hairdo.Flowing, Hairdo.Bun, Hairdo.Curls],
            _ => [Hairdo.Bob, Hairdo.Flowing, Hairdo.Bun],
        };

    private static Hairdo[] MensHair(Look look, bool older) =>
        (look, older) switch
        {
            (Look.African, false) => [Hairdo.Cropped],
            (Look.African, true) => [Hairdo.Cropped, Hairdo.Receding],
            // A headcloth in the Gulf and a turban in Punjab are as common as bare heads.
            (Look.WestAsian, _) => [older ? Hairdo.Receding : Hairdo.Parted, Hairdo.Cropped, Hairdo.Headcloth],
            (Look.SouthAsian, _) => [older ? Hairdo.Receding : Hairdo.Parted, Hairdo.Cropped, Hairdo.Turban],
            (_, true) => [Hairdo.Receding, Hairdo.Parted, Hairdo.Cropped],
            _ => [Hairdo.Parted, Hairdo.Cropped],
        };

    private static double BeardChance(Look look, bool older) =>
        look switch
        {
            Look.WestAsian => .7,
            Look.EastAsian => .05,
            _ => older ? .4 : .2,
        };
}
