namespace Orvanta.Core;

/// <summary>A change of a country's three levels, in points.</summary>
internal readonly record struct LevelChange(int Economy, int Security, int Happiness);

/// <summary>A mission that an event may open in the country, with its chance in 1000.</summary>
internal readonly record struct MissionChance(int Type, int PerMille);

/// <summary>Something that happens between two countries, and to both of them.</summary>
/// <param name="News">A <see cref="NewsKind"/>.</param>
/// <param name="Step">How far their relation moves.</param>
/// <param name="Followup">A <see cref="NewsOutcome"/>.</param>
internal sealed record WorldEvent(int News, int Step, LevelChange Effect, int Followup = NewsOutcome.None)
{
    /// <summary>The type of mission that always follows; 0 for none.</summary>
    public int Opens { get; init; }

    /// <summary>The type of open mission that the event makes pointless; 0 for none.</summary>
    public int Closes { get; init; }

    /// <summary>Missions that may follow. They are tried in order, until one comes up.</summary>
    public MissionChance[] MayOpen { get; init; } = [];
}
