/*
 * Names the numeric ids of three separate catalogs: skills, technologies and future technologies.
 * Each catalog counts from 1 without gaps, so the same number means something different in each: 1
 * is Charisma, SecureCommunicationsAndCyberSecurity or DiplomaticCommunicationAnalyzer. They are
 * plain integers, so the compiler does not notice when an id of one catalog is passed where
 * another is expected.
 */
namespace Orvanta.Core;

/// <summary>The ids of the skills.</summary>
public static class SkillId
{
    /// <summary>
    /// No skill has the id 0, so an integer left at its default names none of them.
    /// </summary>
    public const int Charisma = 1;
    public const int BodyLanguageReading = 2;
    public const int Eavesdropping = 3;
    public const int ActiveListening = 4;
    public const int CulturalAwarenessAndSensitivity = 5;
    public const int CulturalDiplomacy = 6;
    public const int StrategicAnalysisAndPlanning = 7;
    public const int StrategicCommunication = 8;
    public const int ConflictManagementAndNegotiation = 9;
    public const int CrisisManagement = 10;
    public const int PublicSpeaking = 11;
    public const int Networking = 12;
    public const int ProblemSolving = 13;
    public const int Adaptability = 14;
    public const int Decisiveness = 15;
    public const int Resilience = 16;
    public const int DiplomaticLanguageSkills = 17;
    public const int EthicalAndInspirationalLeadership = 18;
    public const int MediationAndConflictResolution = 19;
    public const int EmotionalIntelligence = 20;
    public const int InnovationAndCreativity = 21;
    public const int CrossSectorCollaboration = 22;
    public const int EnvironmentalAwareness = 23;
    public const int DataAnalysis = 24;
    public const int MediaRelations = 25;
    public const int PublicDiplomacy = 26;
    public const int DigitalDiplomacy = 27;
    public const int AnalyticalDiplomacy = 28;
    /// <summary>
    /// The highest skill id, to which Constants.TotalSkills is tied: it is 30, one more than this
    /// 29. An array of that length has the slots 0 to 29, enough to be indexed by each id here, so
    /// a skill with the id 30 would need the total raised to 31.
    /// </summary>
    public const int InternationalLaw = 29;
}

/// <summary>The ids of the technologies.</summary>
public static class TechnologyId
{
    public const int SecureCommunicationsAndCyberSecurity = 1;
    public const int SecuritySurveillanceSystems = 2;
    public const int BackgroundChecks = 3;
    public const int IntelligenceSharing = 4;
    public const int HumanIntelligence = 5;
    public const int DigitalIntelligenceGathering = 6;
    public const int DiplomaticPouches = 7;
    public const int DiplomaticImmunity = 8;
    public const int SignalsIntelligence = 9;
    public const int GeospatialIntelligence = 10;
    public const int FinancialIntelligence = 11;
    public const int PsychologicalOperation = 12;
    public const int CounterintelligenceOperation = 13;
    public const int CovertSurveillanceOperation = 14;
    /// <summary>
    /// The last of 15 ids. Constants has no total for technologies to raise along with a new one,
    /// as it has for skills.
    /// </summary>
    public const int IntelligenceAnalysisAndAssessment = 15;
}

/// <summary>The ids of the future technologies.</summary>
public static class FutureId
{
    public const int DiplomaticCommunicationAnalyzer = 1;
    public const int CrossCulturalNegotiationSimulator = 2;
    public const int DiplomaticNetworkMappingSoftware = 3;
    public const int CrisisResponseDecisionSupportSystem = 4;
    public const int GlobalDiplomaticDataRepository = 5;
    public const int MultilingualDiplomaticTranslationTool = 6;
    public const int DiplomaticRiskAssessmentAlgorithm = 7;
    public const int DiplomaticInfluenceIndex = 8;
    public const int DiplomaticCrisisSimulationPlatform = 9;
    public const int VirtualDiplomaticSummitEnvironment = 10;
    public const int DiplomaticSentimentAnalysis = 11;
    public const int QuantumSecureDiplomaticCommunicationNetwork = 12;
    public const int VirtualRealityDiplomaticTrainingCenter = 13;
    public const int BlockchainBasedDiplomaticDocumentAuthentication = 14;
    public const int DiplomaticDecisionSupport = 15;
    public const int AutonomousDiplomaticDrones = 16;
    public const int AugmentedRealityDiplomaticBriefingTool = 17;
    public const int NeuroDiplomacyBiofeedbackTraining = 18;
    public const int SatelliteBasedDiplomaticEnvironmentalMonitoring = 19;
    public const int DiplomaticInnovationIncubator = 20;
    public const int MindReading = 21;
    public const int SatelliteBasedMassInfluence = 22;
    public const int BlueBeam = 23;
    public const int MindControl = 24;
    /// <summary>
    /// The ids run to 25 here but only to 15 in TechnologyId, so the numbers 16 to 25 are valid for
    /// a future technology and unassigned for a technology.
    /// </summary>
    public const int FutureVisionPredictor = 25;
}
