using static Orvanta.Tools.Figure;

namespace Orvanta.Tools;

/// <summary>
/// The head that a face of the game stands for: a complexion, hair and features that are common where its look is
/// found, and the marks of age on an older face. It follows from the face alone, so that a person has one head in
/// every office and scene, and the heads of one look, gender and age differ from one another as much as they can.
/// </summary>
internal static class Likeness
{
    private static readonly Hue Grey = 0x8C8A90;

    private static readonly Hue[] Scarves = [0x5A78B8, 0x7A3A52, 0x2E6458, 0xB88A4A, 0x4A4260];

    private sealed record Head(Hue Skin, Hairdo Hairdo, Hue Hair, bool Beard, bool Glasses);

    public static Figure Of(Face face, Figure dress)
    {
        var woman = face.Gender == NameGender.Female;
        var head = HeadsOf(face.Look, woman, face.Older)[face.Variant];
        return new(
            head.Skin,
            head.Hairdo,
            head.Hairdo == Hairdo.Scarf ? Scarves[(face.Number + face.Variant) % Scarves.Length] : head.Hair,
            dress.Coat,
            dress.Accent,
            dress.Attire,
            head.Beard ? head.Hair : null,
            head.Glasses,
            Female: woman,
            Monolid: face.Look == Look.EastAsian
        );
    }

    /// <summary>
    /// The heads of one look, gender and age: from every head that is common there, each next one the most unlike
    /// those already taken, in hairdo first, then beard, complexion and hair.
    /// </summary>
    private static List<Head> HeadsOf(Look look, bool woman, bool older)
    {
        var chance = new Random((int)look * 4 + (woman ? 2 : 0) + (older ? 1 : 0));
        bool[] beards = woman || BeardChance(look, older) < .1 ? [false] : [false, true];
        var possible = (
            from skin in Skins(look)
            from hairdo in woman ? WomensHair(look, older) : MensHair(look, older)
            from hair in older ? new[] { Silver, Grey } : Hairs(look)
            from beard in beards
            select new Head(skin, hairdo, hair, beard, Glasses: false)
        )
            .OrderBy(_ => chance.Next())
            .ToList();
        List<Head> taken = [possible[0]];
        while (taken.Count < Faces.Variants)
            taken.Add(possible.MaxBy(head => taken.Min(other => Unlikeness(head, other)))!);
        // Glasses on one in four younger heads and every other older one, as among people of those ages.
        return [.. taken.Select((head, i) => head with { Glasses = i % (older ? 2 : 4) == 1 })];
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
            Look.European => [Brown, 0x6A4028, 0xC9A05A, 0xA4482A, 0x33221E],
            Look.LatinAmerican or Look.WestAsian => [Black, 0x33221E, Brown],
            _ => [Black, 0x2A2230],
        };

    private static Hairdo[] WomensHair(Look look, bool older) =>
        (look, older) switch
        {
            (Look.African, _) => [Hairdo.Curls, Hairdo.Bun, Hairdo.Curls],
            (Look.WestAsian, _) => [Hairdo.Scarf, Hairdo.Bob, Hairdo.Flowing, Hairdo.Bun],
            (_, true) => [Hairdo.Bob, Hairdo.Bun],
            (Look.SouthAsian, _) => [Hairdo.Bun, Hairdo.Flowing],
            _ => [Hairdo.Bob, Hairdo.Flowing, Hairdo.Bun],
        };

    private static Hairdo[] MensHair(Look look, bool older) =>
        (look, older) switch
        {
            (Look.African, _) => [Hairdo.Cropped],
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
