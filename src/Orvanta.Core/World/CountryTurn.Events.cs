/*
 * Holds the events as data: each WorldEvent says how far relations move, how the levels of both
 * countries change, which missions close or open, and which news follows. WageWar and DeclareWar
 * pick the three events declared before the table, while RunCascade walks Cascade from the top and
 * stops at the first stage that yields a target, so moving a stage changes how often those after
 * it happen. Happen adds Step to the current status without limiting it, so each Targets range
 * must leave room for its Step.
 */
using static Orvanta.Core.RelationStatus;

namespace Orvanta.Core;

// What can happen in a country's turn. An effect is economy, security and happiness, for both countries.
internal sealed partial class CountryTurn
{
    // The types of mission that events open.
    const int StabilityCompact = 1;
    /// <summary>
    /// Closed when a threat brings tension and opened when the same stage ends in warmer relations
    /// instead.
    /// </summary>
    const int PeacekeepingMandate = 2;
    const int DiversificationPlan = 3;
    const int DefenceAlliance = 4;
    const int CleanPowerGrid = 6;
    /// <summary>
    /// Tried only after FreeTradeAgreement fails its 200 in 1000, so its own 75 comes to about 60
    /// in 1000 improvements (800 × 0.075).
    /// </summary>
    const int InfrastructureCorridor = 9;
    const int Reconstruction = 14;
    const int FreeTradeAgreement = 15;
    const int IntelligencePact = 18;
    const int DefenceExercise = 19;
    const int CyberDefencePact = 20;
    const int SafeTradeRoutes = 22;
    const int CounterTerrorism = 51;

    /// <summary>
    /// DeclareWar draws only Hostile targets, so the step lands one status below Hostile. Both
    /// countries lose the levels, but the mission opens for the declaring country alone.
    /// </summary>
    static readonly WorldEvent WarDeclared = new(NewsKind.WarDeclared, Step: -1, Effect: new(-4, -10, -10))
    {
        Opens = DefenceAlliance,
    };

    /// <summary>
    /// Closes runs before Opens, so the country's open ceasefire mission goes before the
    /// reconstruction one is added.
    /// </summary>
    static readonly WorldEvent Ceasefire = new(NewsKind.War, Step: +1, Effect: new(2, 5, 7), NewsOutcome.Ceasefire)
    {
        Closes = MissionKind.Ceasefire,
        Opens = Reconstruction,
    };

    /// <summary>
    /// Relations and levels stay as they were, yet this counts as the month's event, so neither the
    /// cascade nor the monthly toll of war follows.
    /// </summary>
    static readonly WorldEvent FightingGoesOn = new(NewsKind.War, Step: 0, Effect: default, NewsOutcome.FightingGoesOn)
    {
        Opens = MissionKind.Ceasefire,
    };

    // Tried in order: the first stage whose chance comes up and that finds a target is the country's event.
    static readonly Stage[] Cascade =
    [
        new(
            Constants.ThreatenRange,
            Targets: (Hostile, Strained),
            new(NewsKind.Threat, Step: 0, Effect: new(-1, -2, -1), NewsOutcome.Tension)
            {
                Closes = PeacekeepingMandate,
                Opens = DefenceExercise,
            },
            OrElse: new(NewsKind.Threat, Step: +1, Effect: new(1, 2, 2), NewsOutcome.RelationsWarmed)
            {
                Opens = PeacekeepingMandate,
            }
        ),
        new(
            Constants.ImproveRelationsRange,
            Targets: (Hostile, Partner),
            new(NewsKind.RelationsImproved, Step: +1, Effect: new(2, 2, 2))
            {
                MayOpen = [new(FreeTradeAgreement, PerMille: 200), new(InfrastructureCorridor, PerMille: 75)],
            }
        ),
        new(
            Constants.SignedPeaceRange,
            Targets: (Neutral, Neutral),
            new(NewsKind.PeaceSigned, Step: +2, Effect: new(4, 4, 4))
            {
                MayOpen = [new(SafeTradeRoutes, PerMille: 200)],
            }
        ),
        new(
            Constants.SignedMilitaryPactRange,
            Targets: (Partner, Partner),
            new(NewsKind.PactSigned, Step: +1, Effect: new(5, 10, 5))
            {
                MayOpen = [new(CyberDefencePact, PerMille: 100)],
            }
        ),
        new(
            Constants.CanceledMilitaryPactRange,
            Targets: (Allies, Allies),
            new(NewsKind.PactCancelled, Step: -1, Effect: new(-3, -8, -3))
            {
                MayOpen = [new(IntelligencePact, PerMille: 150)],
            }
        ),
        new(
            Constants.CanceledPeaceRange,
            Targets: (Cooperative, Cooperative),
            new(NewsKind.PeaceCancelled, Step: -2, Effect: new(-1, -3, -2))
            {
                MayOpen = [new(CounterTerrorism, PerMille: 150)],
            }
        ),
        new(
            Constants.DowngradeRelationsRange,
            Targets: (Tense, Friendly),
            new(NewsKind.RelationsDowngraded, Step: -1, Effect: new(-1, -1, -1))
            {
                MayOpen =
                [
                    new(DiversificationPlan, PerMille: 150),
                    new(CleanPowerGrid, PerMille: 75),
                    new(StabilityCompact, PerMille: 35),
                ],
            }
        ),
    ];

    /// <param name="Targets">The least and the most that the other country's status may be.</param>
    /// <param name="OrElse">Happens in place of the event half of the time.</param>
    sealed record Stage(int PerMille, (int From, int To) Targets, WorldEvent Event, WorldEvent? OrElse = null);
}
