/*
 * Ties each technology that can be switched on to the kind of encounter and the conference or
 * mission types it helps with, and answers what can still be switched on and what is already on.
 * Both queries filter the one table through Fits and read the live uses and flags in Qv. They are
 * lazy, so a result enumerated after a call to Activate shows the new state. Activate finds its
 * row by position, so a row's place must stay its activation id minus one, with no gaps.
 */
using static Orvanta.Core.EncounterKind;

namespace Orvanta.Core;

public static partial class Research
{
    /// <summary>The technologies that can be switched on for an encounter, in the order of their activation ids.</summary>
    public static IReadOnlyList<UsableTechnology> Usable { get; } =
    [
        new(Activation.SecureCommunicationsAndCyberSecurity, Present(1), Meeting, Only(20)),
        new(Activation.SecuritySurveillanceSystems, Present(2), Conference, Only(1)),
        new(Activation.BackgroundChecks, Present(3), Conference, Only(1, 8)),
        new(Activation.IntelligenceSharing, Present(4), Meeting, Only(18)),
        new(Activation.HumanIntelligence, Present(5), Conference, Only(9)),
        new(Activation.DigitalIntelligenceGathering, Present(6), Meeting, Only(53)),
        new(Activation.DiplomaticPouches, Present(7), Conference, Only(1, 11)),
        new(Activation.SignalsIntelligence, Present(9), Conference, Only(1, 11)),
        new(Activation.GeospatialIntelligence, Present(10), Meeting, Only(19)),
        new(Activation.FinancialIntelligence, Present(11), Conference, Only(2, 3, 5)),
        new(Activation.PsychologicalOperation, Present(12), Conference, Only(4)),
        new(Activation.CounterintelligenceOperation, Present(13), Meeting, Only(7)),
        new(Activation.CovertSurveillanceOperation, Present(14), Meeting, Only(51)),
        new(Activation.IntelligenceAnalysisAndAssessment, Present(15), Meeting, Only(52)),
        new(Activation.DiplomaticCommunicationAnalyzer, Future(1), Meeting, Between(33, 38)),
        new(Activation.CrossCulturalNegotiationSimulator, Future(2), Any, AnyType),
        new(Activation.DiplomaticNetworkMappingSoftware, Future(3), Meeting, Between(30, 32)),
        new(Activation.CrisisResponseDecisionSupportSystem, Future(4), Meeting, Between(54, 56)),
        new(Activation.GlobalDiplomaticDataRepository, Future(5), Meeting, Between(15, 17)),
        new(Activation.MultilingualDiplomaticTranslationTool, Future(6), Any, AnyType),
        new(Activation.DiplomaticRiskAssessmentAlgorithm, Future(7), Meeting, Between(27, 29)),
        new(Activation.DiplomaticInfluenceIndex, Future(8), Meeting, Between(48, 50)),
        new(Activation.DiplomaticCrisisSimulationPlatform, Future(9), Meeting, Between(51, 53)),
        new(Activation.VirtualDiplomaticSummitEnvironment, Future(10), Meeting, Between(39, 41)),
        new(Activation.DiplomaticSentimentAnalysis, Future(11), Meeting, Between(42, 44)),
        new(Activation.QuantumSecureDiplomaticCommunicationNetwork, Future(12), Meeting, Between(18, 20)),
        new(Activation.VirtualRealityDiplomaticTrainingCenter, Future(13), Meeting, Only(12)),
        new(Activation.BlockchainBasedDiplomaticDocumentAuthentication, Future(14), Meeting, Only(4)),
        new(Activation.DiplomaticDecisionSupport, Future(15), Meeting, Between(24, 26)),
        new(Activation.AutonomousDiplomaticDrones, Future(16), Meeting, Between(57, 59)),
        new(Activation.AugmentedRealityDiplomaticBriefingTool, Future(17), Meeting, Between(21, 23)),
        new(Activation.NeuroDiplomacyBiofeedbackTraining, Future(18), Meeting, Between(1, 14)),
        new(Activation.SatelliteBasedDiplomaticEnvironmentalMonitoring, Future(19), Meeting, SeeksAResource),
        new(Activation.DiplomaticInnovationIncubator, Future(20), Meeting, Between(45, 47)),
        new(Activation.MindReading, Future(21), Meeting, AnyType),
        new(Activation.SatelliteBasedMassInfluence, Future(22), Meeting, AnyType),
        new(Activation.MindControl, Future(24), Meeting, AnyType),
    ];

    /// <summary>What the diplomat could still switch on for this encounter.</summary>
    /// <param name="type">The conference type or the mission type.</param>
    public static IEnumerable<UsableTechnology> Offered(int kind, int type) =>
        Usable.Where(technology => technology.CanSwitchOn && technology.Fits(kind, type));

    /// <summary>What is switched on and has an effect in this encounter.</summary>
    /// <param name="type">The conference type or the mission type.</param>
    public static IEnumerable<UsableTechnology> SwitchedOn(int kind, int type) =>
        Usable.Where(technology => technology.IsOn && technology.Fits(kind, type));

    /// <summary>Spends one use to switch a technology on until the encounter is reset.</summary>
    public static void Activate(int activationID)
    {
        // Id 1 is at index 0. An id outside the table, zero and negative ones included, gives null
        // and fails the pattern, as does a technology with no uses left or one already on, so a
        // repeated call costs nothing.
        if (Usable.ElementAtOrDefault(activationID - 1) is not { CanSwitchOn: true } technology)
            return;
        // The flag moves the technology from Offered to SwitchedOn. Uses is a ref into the Qv
        // array, so the decrement below changes the stored count itself: 3 uses become 2. Saving
        // comes last so that it follows both changes.
        Qv.techActivated[activationID] = true;
        technology.Source.Uses--;
        Qv.updatePlayerData();
        SaveManager.Save();
    }

    /// <summary>
    /// Ids count from 1 and rows from 0, so Present(9) takes the row at index 8; the catalog's row
    /// order must not change.
    /// </summary>
    static Technology Present(int id) => TechnologyCatalog.TechnologyCostTable[id - 1];

    static Technology Future(int id) => TechnologyCatalog.FutureCostTable[id - 1];

    /// <summary>
    /// The encounter kind still limits it: with Meeting it accepts every mission type but no
    /// conference.
    /// </summary>
    static bool AnyType(int type) => true;

    /// <summary>
    /// Asks for the mission's category at each call instead of listing types. Fits checks the kind
    /// first, so a conference type never reaches it.
    /// </summary>
    static bool SeeksAResource(int type) => Missions.missionTypeGlobalOrNot(type) == MissionCategory.Resources;

    /// <summary>
    /// Matches listed values, not a range: Only(1, 8) accepts 1 and 8 but not 5.
    /// </summary>
    static Predicate<int> Only(params int[] types) => type => types.Contains(type);

    /// <summary>
    /// Both ends count: Between(33, 38) accepts 33 and 38 and refuses 39.
    /// </summary>
    static Predicate<int> Between(int first, int last) => type => type >= first && type <= last;
}
