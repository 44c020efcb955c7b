namespace Orvanta.Core;

/// <summary>How a career starts at one <see cref="DifficultyLevel"/>.</summary>
public sealed record DifficultyPreset(int Age, int DeathAge, int Money, int NetworkPersons, int Conferences, int Wars)
{
    static readonly DifficultyPreset[] All =
    [
        new(Age: 20, DeathAge: 120, Money: 1_000_000, NetworkPersons: 3, Conferences: 3, Wars: 0),
        new(Age: 30, DeathAge: 110, Money: 750_000, NetworkPersons: 2, Conferences: 2, Wars: 0),
        new(Age: 40, DeathAge: 100, Money: 500_000, NetworkPersons: 1, Conferences: 1, Wars: 1),
        new(Age: 50, DeathAge: 90, Money: 250_000, NetworkPersons: 0, Conferences: 0, Wars: 3),
        new(Age: 60, DeathAge: 80, Money: 100_000, NetworkPersons: 0, Conferences: 0, Wars: 7),
    ];

    /// <summary>The preset of a difficulty; the easy one while none is chosen.</summary>
    public static DifficultyPreset Of(int difficulty) => All.ElementAtOrDefault(difficulty - 1) ?? All[0];
}
