namespace Orvanta.Core;

/// <summary>The values of <see cref="QV_Handler.storyStep"/>.</summary>
public static class EncounterStoryStep
{
    public const int NotOpened = 0;
    public const int Opening = 1;

    // A conference.
    public const int MissionAsked = 2;
    public const int OfferAnswered = 3;

    // A meeting.
    public const int MoveMade = 2;
    public const int SecondTryMade = 3;
    public const int Signed = 4;
    public const int Failed = 5;
}

/// <summary>One moment of a conference or a meeting: what has happened, and what the diplomat can do about it.</summary>
public sealed record EncounterPage(string Story, IReadOnlyList<EncounterOption> Options)
{
    /// <summary>The diplomat's words that the story answers.</summary>
    public string Said { get; init; } = "";
    public Verdict? Verdict { get; init; }

    /// <summary>The chance of the roll that lies ahead, if one does.</summary>
    public Chance? Chance { get; init; }
    public Participants? Participants { get; init; }
    public MissionTerms? Offer { get; init; }
    public MissionTerms? Rewards { get; init; }
    public MissionTerms? Terms => Offer ?? Rewards;

    /// <summary>What the speaker button reads.</summary>
    public string Spoken => Rewards is { } rewards ? string.Join('\n', [Story, .. rewards.Paid]) : Story;

    /// <summary>The manner of speaking chosen, and that it sets the words and not the odds; said beside the odds.</summary>
    public string Manner { get; init; } = "";

    /// <summary>What to know before choosing, such as the tries that are left.</summary>
    public string Note { get; init; } = "";

    /// <summary>Which limits stand in the way of a new mission.</summary>
    public IReadOnlyList<string> Warnings { get; init; } = [];
}

/// <summary>An answer together with what it does, so that a button can never mean something other than it says.</summary>
/// <param name="Title">The act, or empty when the line says it all.</param>
/// <param name="Line">What the diplomat says, or empty.</param>
public sealed record EncounterOption(string Title, string Line, Action Choose)
{
    public string Hint { get; init; } = "";

    /// <summary>The lowest and highest chance that the answer may be rolled against.</summary>
    public (int Min, int Max)? Odds { get; init; }

    /// <summary>Whether the diplomat walks out with this answer.</summary>
    public bool Leaves { get; init; }

    /// <summary>Whether it gives up the mission.</summary>
    public bool Forfeits { get; init; }

    /// <summary>Whether it turns down what is offered, which is where Escape goes on the page.</summary>
    public bool Declines { get; init; }
}

/// <summary>The result of a step in a few words, whatever the story makes of it.</summary>
public sealed record Verdict(string Text, bool IsGood);

/// <summary>A chance in percent and what it is made of.</summary>
public sealed record Chance(int Total, IReadOnlyList<(string Caption, int Points)> Parts)
{
    public static Chance Of(int baseRate, IEnumerable<EntryBonus> bonuses)
    {
        var counted = bonuses.Where(bonus => bonus.Share > 0).ToList();
        return new(
            baseRate + counted.Total(),
            [(Texts._GAMETEXT11864, baseRate), .. counted.Select(bonus => (bonus.Label, bonus.Share))]
        );
    }

    /// <summary>Draws from 1 to 100, so 100 or more always succeeds.</summary>
    public static bool Roll(int percent) => Functions.generateNum(100, 1) <= percent;
}

/// <summary>The countries that a meeting concerns.</summary>
public sealed record Participants(string Caption, IReadOnlyList<int> Countries);

/// <summary>The person across the table.</summary>
public sealed record Counterpart(string Name, int Title, int Country, string Place)
{
    public string TitleText => Network.personTitleText(Title, Country, Name);

    public IReadOnlyList<Fact> Facts =>
        [
            new(Texts._GAMETEXT10273, Map.CountryText(Country)),
            new(
                Texts._GAMETEXT10390,
                string.Join(", ", LearningLanguages.SpokenIn(Country).Select(LearningLanguages.CountriesLanguanges))
            ),
            new(Texts._GAMETEXT10799, Place),
        ];
}
