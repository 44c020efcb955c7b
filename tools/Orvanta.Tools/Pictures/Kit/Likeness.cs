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

    // Headwraps are worn in strong colours, each apart from the scarves.
    private static readonly Hue[] Wraps = [0xD0602A, 0x2E8A5A, 0x8A3A9A, 0xD8A830, 0x2A62B8];

    /// <summary>
    /// Faces narrow, as drawn, and broad, which tell apart at any size two heads whose hair is alike; a face has its
    /// breadth by its place among the heads of its look and age, so that neighbours differ.
    /// </summary>
    private static readonly double[] Breadths = [1, .9, 1.1];

    /// <summary>What tells a head from another at a glance.</summary>
    public sealed record Head(Hue Skin, Hairdo Hairdo, Hue Hair, bool Beard, bool Glasses)
    {
        public (Hairdo, Hue, bool, bool) Outline => (Hairdo, Hair, Beard, Glasses);
    }

    private static readonly Dictionary<bool, Dictionary<(Look, bool Older), List<Head>>> Chosen = [];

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
            Monolid: face.Look == Look.EastAsian,
            Breadth: Breadths[(face.Variant + (face.Older ? 1 : 0)) % Breadths.Length]
        );
    }

    public static Head HeadOf(Face face)
    {
        var woman = face.Gender == NameGender.Female;
        lock (Chosen)
        {
            if (!Chosen.TryGetValue(woman, out var heads))
                Chosen[woman] = heads = HeadsOf(woman);
            return heads[(face.Look, face.Older)][face.Variant];
        }
    }

    /// <summary>
    /// The heads of one gender for every look and age: the younger first, and the looks with the fewest heads of their
    /// own first, each next head the most unlike those of its look and age, in hairdo first, then beard, complexion and
    /// hair, among those that no other face of the gender has taken. Where none is left, a face that chose before gives
    /// up its head if it can have another still free.
    /// </summary>
    private static Dictionary<(Look, bool Older), List<Head>> HeadsOf(bool woman)
    {
        var holders = new Dictionary<(Hairdo, Hue, bool, bool), ((Look, bool Older) Kind, int Index)>();
        var chosen = new Dictionary<(Look, bool Older), List<Head>>();
        // Glasses on every other head: as many as the hair of every look allows a dozen heads of one look apart.
        static bool Glasses(int i) => i % 2 == 1;
        List<Head> Possibly((Look Look, bool Older) kind, int i) => Possible(kind.Look, woman, kind.Older, Glasses(i));
        List<Head> Free((Look, bool) kind, int i) =>
            [.. Possibly(kind, i).Where(head => !holders.ContainsKey(head.Outline))];
        Head MostUnlike(List<Head> free, List<Head> others) =>
            others.Count == 0 ? free[0] : free.MaxBy(head => others.Min(other => Unlikeness(head, other)))!;
        foreach (var older in new[] { false, true })
        foreach (
            var look in Enum.GetValues<Look>()
                .OrderBy(look => Possible(look, woman, older, glasses: false).Count)
                .ThenBy(l => l)
        )
        {
            var kind = (look, older);
            var chance = new Random((int)look * 4 + (woman ? 2 : 0) + (older ? 1 : 0));
            List<Head> taken = chosen[kind] = [];
            for (var i = 0; i < Faces.Variants; i++)
            {
                var free = Free(kind, i).OrderBy(_ => chance.Next()).ToList();
                if (free.Count == 0 && Traded(kind, i) is { } traded)
                    free = [traded];
                if (free.Count == 0)
                    free = Possibly(kind, i);
                // An older head is also unlike the younger heads of its look, whom a list of one country shows beside it.
                var head = MostUnlike(free, older ? [.. taken, .. chosen[(look, false)]] : taken);
                taken.Add(head);
                holders.TryAdd(head.Outline, (kind, i));
            }
        }
        return chosen;

        // A head that another face holds and gives up for one that nobody has.
        Head? Traded((Look, bool) kind, int i)
        {
            foreach (var wanted in Possibly(kind, i))
            {
                var holder = holders[wanted.Outline];
                if (holder.Kind == kind || Free(holder.Kind, holder.Index) is not { Count: > 0 } instead)
                    continue;
                var theirs = chosen[holder.Kind];
                var swapped = MostUnlike(instead, [.. theirs.Where((_, j) => j != holder.Index)]);
                theirs[holder.Index] = swapped;
                holders.Remove(wanted.Outline);
                holders[swapped.Outline] = holder;
                return wanted;
            }
            return null;
        }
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
                Hairdo.Wrap => Wraps,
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
            Look.African => [Deep, 0x5E3A28, 0x8E5A3A, 0x4A2C1E, 0xA06A46],
            Look.WestAsian => [Olive, 0xC99468, 0xDDAA80],
            Look.SouthAsian => [Tan, 0x9A6440, 0xB58058],
            _ => [0xF0CCA4, 0xE6BE92, 0xEBC49A],
        };

    private static Hue[] Hairs(Look look) =>
        look switch
        {
            Look.European => [DarkBrown, Chestnut, Blonde, Auburn, Black],
            // Dark hair with warm brown lights is common among the people of every other look.
            _ => [Black, DarkBrown, Chestnut],
        };

    private static Hairdo[] WomensHair(Look look, bool older) =>
        (look, older) switch
        {
            // Braids and the headwrap are as common as natural curls, and tell a woman at a glance.
            (Look.African, _) => [Hairdo.Curls, Hairdo.Braids, Hairdo.Wrap, Hairdo.Bun, Hairdo.Bob],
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
