using static Orvanta.Core.RelationStatus;

namespace Orvanta.Core;

// What can happen in a country's turn. An effect is economy, security and happiness, for both countries.
internal sealed partial class CountryTurn
{
    const int CeasefireMission = 12;
    const int ReliefMission = 14;

    static readonly WorldEvent WarDeclared = new(NewsKind.WarDeclared, Step: -1, Effect: new(-4, -10, -10))
    {
        Opens = 4,
    };

    static readonly WorldEvent Ceasefire = new(NewsKind.War, Step: +1, Effect: new(2, 5, 7), NewsOutcome.Ceasefire)
    {
        Closes = CeasefireMission,
        Opens = ReliefMission,
    };

    static readonly WorldEvent FightingGoesOn = new(NewsKind.War, Step: 0, Effect: default, NewsOutcome.FightingGoesOn)
    {
        Opens = CeasefireMission,
    };

    // Tried in order: the first stage whose chance comes up and that finds a target is the country's event.
    static readonly Stage[] Cascade =
    [
        new(
            Constants.ThreatenRange,
            Targets: (Hostile, Strained),
            new(NewsKind.Threat, Step: 0, Effect: new(-1, -2, -1), NewsOutcome.Tension) { Closes = 2, Opens = 19 },
            OrElse: new(NewsKind.Threat, Step: +1, Effect: new(1, 2, 2), NewsOutcome.RelationsWarmed) { Opens = 2 }
        ),
        new(
            Constants.ImproveRelationsRange,
            Targets: (Hostile, Partner),
            new(NewsKind.RelationsImproved, Step: +1, Effect: new(2, 2, 2)) { MayOpen = [new(15, 200), new(9, 75)] }
        ),
        new(
            Constants.SignedPeaceRange,
            Targets: (Neutral, Neutral),
            new(NewsKind.PeaceSigned, Step: +2, Effect: new(4, 4, 4)) { MayOpen = [new(22, 200)] }
        ),
        new(
            Constants.SignedMilitaryPactRange,
            Targets: (Partner, Partner),
            new(NewsKind.PactSigned, Step: +1, Effect: new(5, 10, 5)) { MayOpen = [new(20, 100)] }
        ),
        new(
            Constants.CanceledMilitaryPactRange,
            Targets: (Allies, Allies),
            new(NewsKind.PactCancelled, Step: -1, Effect: new(-3, -8, -3)) { MayOpen = [new(18, 150)] }
        ),
        new(
            Constants.CanceledPeaceRange,
            Targets: (Cooperative, Cooperative),
            new(NewsKind.PeaceCancelled, Step: -2, Effect: new(-1, -3, -2)) { MayOpen = [new(51, 150)] }
        ),
        new(
            Constants.DowngradeRelationsRange,
            Targets: (Tense, Friendly),
            new(NewsKind.RelationsDowngraded, Step: -1, Effect: new(-1, -1, -1))
            {
                MayOpen = [new(3, 150), new(6, 75), new(1, 35)],
            }
        ),
    ];

    /// <param name="Targets">The least and the most that the other country's status may be.</param>
    /// <param name="OrElse">Happens in place of the event half of the time.</param>
    sealed record Stage(int PerMille, (int From, int To) Targets, WorldEvent Event, WorldEvent? OrElse = null);
}
