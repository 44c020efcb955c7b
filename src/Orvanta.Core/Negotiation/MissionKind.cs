using System.Globalization;

namespace Orvanta.Core;

/// <summary>What a mission is about, which decides who takes part in its meeting and how soon it is held.</summary>
public static class MissionCategory
{
    public const int Resources = 1;
    public const int Alliance = 2;
    public const int Domestic = 3;
    public const int Ceasefire = 4;
    public const int Hostile = 5;
    public const int Trade = 6;
    public const int Bilateral = 7;
    public const int AllAllies = 8;
    public const int Venture = 9;
}

/// <summary>One kind of mission: a row of Data/missions.txt.</summary>
/// <param name="Title">The office of the persons who offer it.</param>
/// <param name="Economy">Points that an agreement adds to the host country, as are security and happiness.</param>
/// <param name="SuccessRate">The chance in 100 of an agreement, before any bonus.</param>
/// <param name="Honour">The honorary title that it may earn.</param>
/// <param name="PriceBand">1 to 5: what taking it up from the world's list costs.</param>
/// <param name="Resources">A country that needs any of these takes part in the meeting.</param>
public sealed record MissionKind(
    int Type,
    int Title,
    int Category,
    int Money,
    int Experience,
    int InfluenceOnPerson,
    int InfluenceOnCountry,
    int Economy,
    int Security,
    int Happiness,
    int SuccessRate,
    Entry? Name,
    Entry? Honour,
    int PriceBand,
    IReadOnlyList<int> Resources
)
{
    public const int Ceasefire = 12;

    static readonly MissionKind Unknown = new(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, null, null, PriceBand: 1, []);

    public static IReadOnlyList<MissionKind> All { get; } = [.. EmbeddedTable.Read("missions.txt").Select(Parse)];

    public Entry? Information => Type > 0 ? Informations[Type - 1] : null;

    // What each kind of mission is, in the order of the kinds.
    static readonly Entry[] Informations =
    [
        _GAMETEXT10992,
        _GAMETEXT10993,
        _GAMETEXT10994,
        _GAMETEXT10995,
        _GAMETEXT10996,
        _GAMETEXT10997,
        _GAMETEXT10998,
        _GAMETEXT10999,
        _GAMETEXT11000,
        _GAMETEXT11001,
        _GAMETEXT11002,
        _GAMETEXT11003,
        _GAMETEXT11004,
        _GAMETEXT11005,
        _GAMETEXT11006,
        _GAMETEXT11007,
        _GAMETEXT11008,
        _GAMETEXT11009,
        _GAMETEXT11010,
        _GAMETEXT11011,
        _GAMETEXT11012,
        _GAMETEXT11013,
        _GAMETEXT11014,
        _GAMETEXT11015,
        _GAMETEXT11016,
        _GAMETEXT11017,
        _GAMETEXT11018,
        _GAMETEXT11019,
        _GAMETEXT11020,
        _GAMETEXT11021,
        _GAMETEXT11022,
        _GAMETEXT11023,
        _GAMETEXT11024,
        _GAMETEXT11025,
        _GAMETEXT11026,
        _GAMETEXT11027,
        _GAMETEXT11028,
        _GAMETEXT11029,
        _GAMETEXT11030,
        _GAMETEXT11031,
        _GAMETEXT11032,
        _GAMETEXT11033,
        _GAMETEXT11034,
        _GAMETEXT11035,
        _GAMETEXT11036,
        _GAMETEXT11037,
        _GAMETEXT11038,
        _GAMETEXT11039,
        _GAMETEXT11040,
        _GAMETEXT11041,
        _GAMETEXT11042,
        _GAMETEXT11043,
        _GAMETEXT11044,
        _GAMETEXT11045,
        _GAMETEXT11046,
        _GAMETEXT11047,
        _GAMETEXT11048,
        _GAMETEXT11049,
        _GAMETEXT11050,
    ];

    /// <summary>The kind with this number. Any other number gives a row of zeros.</summary>
    public static MissionKind Of(int type) => All.ElementAtOrDefault(type - 1) ?? Unknown;

    static MissionKind Parse(string[] row) =>
        new(
            Type: row.Int(0),
            Title: row.Int(1),
            Category: row.Int(2),
            Money: row.Int(3),
            Experience: row.Int(4),
            InfluenceOnPerson: row.Int(5),
            InfluenceOnCountry: row.Int(6),
            Economy: row.Int(7),
            Security: row.Int(8),
            Happiness: row.Int(9),
            SuccessRate: row.Int(10),
            Name: Enum.Parse<Entry>("_GAMETEXT" + row[11]),
            Honour: Enum.Parse<Entry>("_GAMETEXT" + row[12]),
            PriceBand: row.Int(13),
            Resources:
            [
                .. row[14]
                    .Split(',', StringSplitOptions.RemoveEmptyEntries)
                    .Select(id => int.Parse(id, CultureInfo.InvariantCulture)),
            ]
        );
}
