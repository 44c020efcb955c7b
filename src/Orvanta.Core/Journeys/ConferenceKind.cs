/*
 * Holds the fixed table of conference kinds: how often each is announced, the range of its fee and
 * the titles met there by rank. Conferences draws a kind by its share or looks one up by id.
 */
namespace Orvanta.Core;

/// <summary>One of the eleven conference types.</summary>
/// <param name="PerMille">Its share of the conferences that the world announces.</param>
/// <param name="TitlesByRank">The title of a person met there, from rank 1 (the highest) to rank 5.</param>
public sealed record ConferenceKind(int Id, int PerMille, (int Min, int Max) Fee, int[] TitlesByRank)
{
    /// <summary>
    /// The ids run from 1 without a gap, since Find and the name tables in Conferences use id - 1
    /// as an index.
    /// </summary>
    public const int LeadersSummit = 1;
    public const int EconomicForum = 2;
    public const int TradeFair = 3;
    public const int Climate = 4;
    public const int Health = 5;
    public const int Education = 6;
    public const int Culture = 7;
    public const int Security = 8;
    public const int Humanitarian = 9;
    public const int Sport = 10;
    public const int ForeignAffairs = 11;

    /// <summary>
    /// Rows stand in id order and their shares add up to 1000. DrawKind subtracts them in turn: a
    /// draw of 260 leaves 210, then 10, and stops at TradeFair. With a smaller sum, a high draw
    /// would match no row and First would throw.
    /// </summary>
    public static IReadOnlyList<ConferenceKind> All { get; } =
    [
        new(LeadersSummit, PerMille: 50, Fee: (5000, 100_000), TitlesByRank: [1, 2, 3, 4, 5]),
        new(EconomicForum, PerMille: 200, Fee: (1000, 10_000), TitlesByRank: [6, 4, 7, 8, 9]),
        new(TradeFair, PerMille: 150, Fee: (500, 5000), TitlesByRank: [6, 4, 7, 8, 9]),
        new(Climate, PerMille: 100, Fee: (400, 4000), TitlesByRank: [10, 10, 10, 10, 10]),
        new(Health, PerMille: 100, Fee: (350, 3500), TitlesByRank: [11, 11, 7, 8, 9]),
        new(Education, PerMille: 80, Fee: (300, 3000), TitlesByRank: [12, 12, 12, 12, 12]),
        new(Culture, PerMille: 100, Fee: (600, 6000), TitlesByRank: [13, 13, 13, 13, 13]),
        new(Security, PerMille: 50, Fee: (5000, 50_000), TitlesByRank: [3, 3, 14, 14, 14]),
        new(Humanitarian, PerMille: 70, Fee: (100, 1000), TitlesByRank: [15, 15, 15, 15, 15]),
        new(Sport, PerMille: 50, Fee: (750, 7500), TitlesByRank: [16, 16, 16, 16, 16]),
        new(ForeignAffairs, PerMille: 50, Fee: (2500, 25_000), TitlesByRank: [2, 2, 5, 5, 5]),
    ];

    /// <summary>
    /// Gives null for an id outside the table; 0 becomes index -1, which ElementAtOrDefault accepts
    /// without throwing.
    /// </summary>
    public static ConferenceKind? Find(int id) => All.ElementAtOrDefault(id - 1);
}
