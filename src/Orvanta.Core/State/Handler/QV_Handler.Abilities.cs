/*
 * Gives the diplomat's abilities two routes to the same numbers: three int arrays indexed by id,
 * and a named property for single entries of them. Each property returns a reference to its array
 * element, so nothing is stored twice and neither route can fall behind the other. Code that
 * handles abilities by id uses the arrays, while a rule about one particular ability uses its
 * name. The arrays start at zero and the fields are readonly, so loading or resetting means
 * writing the elements, not assigning a new array.
 */
namespace Orvanta.Core;

// Skills and technologies, by id and by name.
public sealed partial class QV_Handler
{
    /// <summary>The <see cref="Proficiency"/> in each skill, by <see cref="SkillId"/>.</summary>
    public readonly int[] Skills = new int[Constants.TotalSkills];

    /// <summary>The uses left of each technology, by <see cref="TechnologyId"/>.</summary>
    public readonly int[] Technologies = new int[PerIdLength.Technologies];

    /// <summary>The uses left of each future technology, by <see cref="FutureId"/>.</summary>
    public readonly int[] FutureTechnologies = new int[PerIdLength.FutureTechnologies];

    /// <summary>
    /// The reference makes the property writable without a setter: after Charisma = 2,
    /// Skills[SkillId.Charisma] reads 2, and Charisma++ makes it 3. A plain local such as int c =
    /// Charisma takes a copy, and changing that leaves the skill alone; only a ref local keeps
    /// pointing at the element. Such a ref stays good for the life of the handler, because the
    /// array is never replaced.
    /// </summary>
    public ref int Charisma => ref Skills[SkillId.Charisma];
    public ref int BodyLanguageReading => ref Skills[SkillId.BodyLanguageReading];
    public ref int Eavesdropping => ref Skills[SkillId.Eavesdropping];
    public ref int ActiveListening => ref Skills[SkillId.ActiveListening];
    public ref int CulturalAwarenessAndSensitivity => ref Skills[SkillId.CulturalAwarenessAndSensitivity];
    public ref int CulturalDiplomacy => ref Skills[SkillId.CulturalDiplomacy];
    public ref int StrategicAnalysisAndPlanning => ref Skills[SkillId.StrategicAnalysisAndPlanning];
    public ref int StrategicCommunication => ref Skills[SkillId.StrategicCommunication];
    public ref int ConflictManagementAndNegotiation => ref Skills[SkillId.ConflictManagementAndNegotiation];
    public ref int CrisisManagement => ref Skills[SkillId.CrisisManagement];
    public ref int PublicSpeaking => ref Skills[SkillId.PublicSpeaking];
    public ref int Networking => ref Skills[SkillId.Networking];
    public ref int ProblemSolving => ref Skills[SkillId.ProblemSolving];
    public ref int Adaptability => ref Skills[SkillId.Adaptability];
    /// <summary>
    /// The element is a plain int, although it stands for a Proficiency, so a number written here
    /// is stored without any check that it is one of the defined levels. Whoever raises or lowers a
    /// skill has to keep it in range.
    /// </summary>
    public ref int Decisiveness => ref Skills[SkillId.Decisiveness];
    public ref int Resilience => ref Skills[SkillId.Resilience];
    public ref int DiplomaticLanguageSkills => ref Skills[SkillId.DiplomaticLanguageSkills];
    public ref int EthicalAndInspirationalLeadership => ref Skills[SkillId.EthicalAndInspirationalLeadership];
    public ref int MediationAndConflictResolution => ref Skills[SkillId.MediationAndConflictResolution];
    public ref int EmotionalIntelligence => ref Skills[SkillId.EmotionalIntelligence];
    public ref int InnovationAndCreativity => ref Skills[SkillId.InnovationAndCreativity];
    public ref int CrossSectorCollaboration => ref Skills[SkillId.CrossSectorCollaboration];
    public ref int EnvironmentalAwareness => ref Skills[SkillId.EnvironmentalAwareness];
    public ref int DataAnalysis => ref Skills[SkillId.DataAnalysis];
    public ref int MediaRelations => ref Skills[SkillId.MediaRelations];
    public ref int PublicDiplomacy => ref Skills[SkillId.PublicDiplomacy];
    public ref int DigitalDiplomacy => ref Skills[SkillId.DigitalDiplomacy];
    public ref int AnalyticalDiplomacy => ref Skills[SkillId.AnalyticalDiplomacy];
    /// <summary>
    /// A further skill needs an id below Constants.TotalSkills as well as a property here. The
    /// compiler does not compare the two: an id equal to the length or above it throws
    /// IndexOutOfRangeException when the property is first used.
    /// </summary>
    public ref int InternationalLaw => ref Skills[SkillId.InternationalLaw];

    /// <summary>
    /// From here on the numbers are uses left, not levels. With 3 uses stored, one decrement leaves
    /// 2, and the array shows the same 2. There is no floor: decrementing 0 stores -1, so the
    /// caller makes sure that a use is left before spending it.
    /// </summary>
    public ref int SecureCommunicationsAndCyberSecurity =>
        ref Technologies[TechnologyId.SecureCommunicationsAndCyberSecurity];
    public ref int SecuritySurveillanceSystems => ref Technologies[TechnologyId.SecuritySurveillanceSystems];
    public ref int BackgroundChecks => ref Technologies[TechnologyId.BackgroundChecks];
    public ref int IntelligenceSharing => ref Technologies[TechnologyId.IntelligenceSharing];
    public ref int HumanIntelligence => ref Technologies[TechnologyId.HumanIntelligence];
    public ref int DigitalIntelligenceGathering => ref Technologies[TechnologyId.DigitalIntelligenceGathering];
    public ref int DiplomaticPouches => ref Technologies[TechnologyId.DiplomaticPouches];
    public ref int DiplomaticImmunity => ref Technologies[TechnologyId.DiplomaticImmunity];
    public ref int SignalsIntelligence => ref Technologies[TechnologyId.SignalsIntelligence];
    public ref int GeospatialIntelligence => ref Technologies[TechnologyId.GeospatialIntelligence];
    public ref int FinancialIntelligence => ref Technologies[TechnologyId.FinancialIntelligence];
    public ref int PsychologicalOperation => ref Technologies[TechnologyId.PsychologicalOperation];
    public ref int CounterintelligenceOperation => ref Technologies[TechnologyId.CounterintelligenceOperation];
    public ref int CovertSurveillanceOperation => ref Technologies[TechnologyId.CovertSurveillanceOperation];
    public ref int IntelligenceAnalysisAndAssessment =>
        ref Technologies[TechnologyId.IntelligenceAnalysisAndAssessment];

    /// <summary>
    /// FutureId counts within an array of its own. Element 2 of Technologies and element 2 of
    /// FutureTechnologies are therefore separate counts, and since the ids all serve as ints, the
    /// compiler accepts a TechnologyId here and would quietly reach the wrong technology. The named
    /// properties pair each id with its proper array.
    /// </summary>
    public ref int DiplomaticCommunicationAnalyzer => ref FutureTechnologies[FutureId.DiplomaticCommunicationAnalyzer];
    public ref int CrossCulturalNegotiationSimulator =>
        ref FutureTechnologies[FutureId.CrossCulturalNegotiationSimulator];
    public ref int DiplomaticNetworkMappingSoftware =>
        ref FutureTechnologies[FutureId.DiplomaticNetworkMappingSoftware];
    public ref int CrisisResponseDecisionSupportSystem =>
        ref FutureTechnologies[FutureId.CrisisResponseDecisionSupportSystem];
    public ref int GlobalDiplomaticDataRepository => ref FutureTechnologies[FutureId.GlobalDiplomaticDataRepository];
    public ref int MultilingualDiplomaticTranslationTool =>
        ref FutureTechnologies[FutureId.MultilingualDiplomaticTranslationTool];
    public ref int DiplomaticRiskAssessmentAlgorithm =>
        ref FutureTechnologies[FutureId.DiplomaticRiskAssessmentAlgorithm];
    public ref int DiplomaticInfluenceIndex => ref FutureTechnologies[FutureId.DiplomaticInfluenceIndex];
    public ref int DiplomaticCrisisSimulationPlatform =>
        ref FutureTechnologies[FutureId.DiplomaticCrisisSimulationPlatform];
    public ref int VirtualDiplomaticSummitEnvironment =>
        ref FutureTechnologies[FutureId.VirtualDiplomaticSummitEnvironment];
    public ref int DiplomaticSentimentAnalysis => ref FutureTechnologies[FutureId.DiplomaticSentimentAnalysis];
    /// <summary>
    /// Shares nothing with SecureCommunicationsAndCyberSecurity, despite the similar name: that
    /// count lies in Technologies, so spending a use of one leaves the other as it was.
    /// </summary>
    public ref int QuantumSecureDiplomaticCommunicationNetwork =>
        ref FutureTechnologies[FutureId.QuantumSecureDiplomaticCommunicationNetwork];
    public ref int VirtualRealityDiplomaticTrainingCenter =>
        ref FutureTechnologies[FutureId.VirtualRealityDiplomaticTrainingCenter];
    public ref int BlockchainBasedDiplomaticDocumentAuthentication =>
        ref FutureTechnologies[FutureId.BlockchainBasedDiplomaticDocumentAuthentication];
    public ref int DiplomaticDecisionSupport => ref FutureTechnologies[FutureId.DiplomaticDecisionSupport];
    public ref int AutonomousDiplomaticDrones => ref FutureTechnologies[FutureId.AutonomousDiplomaticDrones];
    public ref int AugmentedRealityDiplomaticBriefingTool =>
        ref FutureTechnologies[FutureId.AugmentedRealityDiplomaticBriefingTool];
    public ref int NeuroDiplomacyBiofeedbackTraining =>
        ref FutureTechnologies[FutureId.NeuroDiplomacyBiofeedbackTraining];
    public ref int SatelliteBasedDiplomaticEnvironmentalMonitoring =>
        ref FutureTechnologies[FutureId.SatelliteBasedDiplomaticEnvironmentalMonitoring];
    public ref int DiplomaticInnovationIncubator => ref FutureTechnologies[FutureId.DiplomaticInnovationIncubator];
    public ref int MindReading => ref FutureTechnologies[FutureId.MindReading];
    public ref int SatelliteBasedMassInfluence => ref FutureTechnologies[FutureId.SatelliteBasedMassInfluence];
    public ref int BlueBeam => ref FutureTechnologies[FutureId.BlueBeam];
    /// <summary>
    /// Holds how many uses are left, not whether the technology is switched on. The switch is in
    /// techActivated, which is indexed by activation id instead of FutureId, and writing one does
    /// not change the other.
    /// </summary>
    public ref int MindControl => ref FutureTechnologies[FutureId.MindControl];
    public ref int FutureVisionPredictor => ref FutureTechnologies[FutureId.FutureVisionPredictor];
}
