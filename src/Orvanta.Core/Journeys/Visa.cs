namespace Orvanta.Core;

/// <param name="FromRelation">The lowest relation between the home country and the destination at which it is sold.</param>
public sealed record Visa(int Kind, int Days, int Price, int FromRelation)
{
    public static IReadOnlyList<Visa> All { get; } =
    [
        new(Kind: 1, Days: 7, Price: 50, FromRelation: 5),
        new(Kind: 2, Days: 30, Price: 100, FromRelation: 6),
        new(Kind: 3, Days: 60, Price: 200, FromRelation: 7),
        new(Kind: 4, Days: 90, Price: 300, FromRelation: 8),
        new(Kind: 5, Days: 180, Price: 400, FromRelation: 9),
        new(Kind: 6, Days: 365, Price: 500, FromRelation: 10),
    ];

    public static Visa? Find(int kind) => All.ElementAtOrDefault(kind - 1);

    /// <summary>The visas on sale at a relation level, shortest first.</summary>
    public static IReadOnlyList<Visa> OfferedAt(int relation) => [.. All.Where(visa => relation >= visa.FromRelation)];
}
