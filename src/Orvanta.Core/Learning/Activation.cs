/*
 * Numbers the technologies from 1 to 37 without a gap, so that an id can double as a position in a
 * table. Two ways of indexing rest on these values: QV_Handler.techActivated is read by the id
 * itself, leaving slot 0 without a technology, while Research.Usable is read at the id minus one.
 * Renumbering or reordering therefore shifts which entry a rule picks up.
 */
namespace Orvanta.Core;

/// <summary>The ids of the technologies that can be switched on for an encounter.</summary>
public static class Activation
{
    public const int SecureCommunicationsAndCyberSecurity = 1;
    public const int SecuritySurveillanceSystems = 2;
    public const int BackgroundChecks = 3;
    public const int IntelligenceSharing = 4;
    public const int HumanIntelligence = 5;
    public const int DigitalIntelligenceGathering = 6;
    public const int DiplomaticPouches = 7;
    public const int SignalsIntelligence = 8;
    public const int GeospatialIntelligence = 9;
    public const int FinancialIntelligence = 10;
    public const int PsychologicalOperation = 11;
    public const int CounterintelligenceOperation = 12;
    public const int CovertSurveillanceOperation = 13;
    public const int IntelligenceAnalysisAndAssessment = 14;
    public const int DiplomaticCommunicationAnalyzer = 15;
    /// <summary>
    /// LearningCultures.checkCulturalBonuses reads Research.Usable[16 - 1], slot 15, and adds that
    /// entry's share to the culture bonus while it is on.
    /// </summary>
    public const int CrossCulturalNegotiationSimulator = 16;
    public const int DiplomaticNetworkMappingSoftware = 17;
    public const int CrisisResponseDecisionSupportSystem = 18;
    public const int GlobalDiplomaticDataRepository = 19;
    public const int MultilingualDiplomaticTranslationTool = 20;
    public const int DiplomaticRiskAssessmentAlgorithm = 21;
    public const int DiplomaticInfluenceIndex = 22;
    public const int DiplomaticCrisisSimulationPlatform = 23;
    public const int VirtualDiplomaticSummitEnvironment = 24;
    public const int DiplomaticSentimentAnalysis = 25;
    public const int QuantumSecureDiplomaticCommunicationNetwork = 26;
    public const int VirtualRealityDiplomaticTrainingCenter = 27;
    public const int BlockchainBasedDiplomaticDocumentAuthentication = 28;
    public const int DiplomaticDecisionSupport = 29;
    public const int AutonomousDiplomaticDrones = 30;
    public const int AugmentedRealityDiplomaticBriefingTool = 31;
    public const int NeuroDiplomacyBiofeedbackTraining = 32;
    public const int SatelliteBasedDiplomaticEnvironmentalMonitoring = 33;
    public const int DiplomaticInnovationIncubator = 34;
    public const int MindReading = 35;
    public const int SatelliteBasedMassInfluence = 36;
    /// <summary>
    /// Must stay the highest id: techActivated is sized as MindControl + 1, so 38 slots cover
    /// indexes 0 to 37.
    /// </summary>
    public const int MindControl = 37;
}
