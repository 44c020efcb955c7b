using static Orvanta.Tools.Figure;

namespace Orvanta.Tools;

/// <summary>
/// The head that a face of the game stands for: a complexion, hair and features that are common where its look is
/// found, and the marks of age on an older face. The pen's chance picks among them, so each office shows its own.
/// </summary>
internal static class Likeness
{
    private static readonly Hue Grey = 0x8C8A90;

    public static Figure Of(Pen p, Face face, Figure dress)
    {
        var woman = face.Gender == NameGender.Female;
        var skin = p.OneOf(Skins(face.Look));
        var hair = face.Older ? p.OneOf(Silver, Silver, Grey) : p.OneOf(Hairs(face.Look));
        var hairdo = p.OneOf(woman ? WomensHair(face.Look, face.Older) : MensHair(face.Look, face.Older));
        var beard = !woman && p.Any(0, 1) < BeardChance(face.Look, face.Older) ? hair : (Hue?)null;
        var glasses = p.Any(0, 1) < (face.Older ? .5 : .15);
        return new(
            skin,
            hairdo,
            hairdo == Hairdo.Scarf ? p.OneOf<Hue>(0x5A78B8, 0x7A3A52, 0x2E6458, 0xB88A4A, 0x4A4260) : hair,
            dress.Coat,
            dress.Accent,
            dress.Attire,
            beard,
            glasses,
            Female: woman,
            Monolid: face.Look == Look.EastAsian
        );
    }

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
