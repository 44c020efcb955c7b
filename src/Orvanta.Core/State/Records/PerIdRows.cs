using System.Text.Json.Serialization;

namespace Orvanta.Core;

/// <summary>A row of one number per id under one key, the player's id. Its kinds differ only in their stored names.</summary>
public abstract record PerIdRow([property: JsonIgnore] int Key, [property: JsonIgnore] int[] Values);

/// <summary>The lengths of the arrays that are indexed by an id. Entry 0 is never used.</summary>
public static class PerIdLength
{
    public const int Countries = 181;
    public const int Languages = 71;
    public const int Skills = 31;
    public const int Technologies = 16;
    public const int FutureTechnologies = 26;
}

/// <summary>The <see cref="DiplomatStatus"/> in each country.</summary>
public sealed record TblDiplomat(int RPlayerID, int[] DiplomatCountryData) : PerIdRow(RPlayerID, DiplomatCountryData);

/// <summary>1 for each country whose culture is learned.</summary>
public sealed record TblCulture(int CPlayerID, int[] CultureCountryData) : PerIdRow(CPlayerID, CultureCountryData);

/// <summary>The <see cref="Proficiency"/> in each learnable language.</summary>
public sealed record TblLanguages(int LPlayerID, int[] LanguagesCountryData)
    : PerIdRow(LPlayerID, LanguagesCountryData);

/// <summary>The firm's influence in each country.</summary>
public sealed record TblFirmInfluenceOnCountry(int FPlayerID, int[] FirmInfluenceOnCountryCountryData)
    : PerIdRow(FPlayerID, FirmInfluenceOnCountryCountryData);

/// <summary>The investments that the firm holds in each country.</summary>
public sealed record TblFirmInvest(int FIPlayerID, int[] FirmInvestData) : PerIdRow(FIPlayerID, FirmInvestData);

/// <summary>Each country's economy, 10 to 100.</summary>
public sealed record TblCountryEconomy(int CEPlayerID, int[] CountryEconomyData)
    : PerIdRow(CEPlayerID, CountryEconomyData);

/// <summary>Each country's security, 10 to 100.</summary>
public sealed record TblCountrySecurity(int CSPlayerID, int[] CountrySecurityData)
    : PerIdRow(CSPlayerID, CountrySecurityData);

/// <summary>Each country's happiness, 10 to 100.</summary>
public sealed record TblCountryHappiness(int CHPlayerID, int[] CountryHappinessData)
    : PerIdRow(CHPlayerID, CountryHappinessData);

/// <summary>Days of visa left for each country.</summary>
public sealed record TblCountryVisa(int CVPlayerID, int[] CountryVisaData) : PerIdRow(CVPlayerID, CountryVisaData);

/// <summary>Days spent on the skill level being learned.</summary>
public sealed record TblLearningTimeSkill(int LTSPlayerID, int[] LearningTimeSkillData)
    : PerIdRow(LTSPlayerID, LearningTimeSkillData);

/// <summary>Days spent on the language level being learned.</summary>
public sealed record TblLearningTimeLanguage(int LTLPlayerID, int[] LearningTimeLanguageData)
    : PerIdRow(LTLPlayerID, LearningTimeLanguageData);

/// <summary>Days spent on each country's culture.</summary>
public sealed record TblLearningTimeCulture(int LTCPlayerID, int[] LearningTimeCultureData)
    : PerIdRow(LTCPlayerID, LearningTimeCultureData);

/// <summary>Days spent on the technology being researched.</summary>
public sealed record TblLearningTimeTechnology(int LTTPlayerID, int[] LearningTimeTechnologyData)
    : PerIdRow(LTTPlayerID, LearningTimeTechnologyData);

/// <summary>Days spent on the future technology being researched.</summary>
public sealed record TblLearningTimeFuture(int LTFPlayerID, int[] LearningTimeFutureData)
    : PerIdRow(LTFPlayerID, LearningTimeFutureData);

/// <summary>The resource that each country needs most.</summary>
public sealed record TblMostNeededResource1(int MNRPlayerID1, int[] CountryMostNeededResourceData1)
    : PerIdRow(MNRPlayerID1, CountryMostNeededResourceData1);

/// <summary>The second most needed resource; 0 for none.</summary>
public sealed record TblMostNeededResource2(int MNRPlayerID2, int[] CountryMostNeededResourceData2)
    : PerIdRow(MNRPlayerID2, CountryMostNeededResourceData2);

/// <summary>The third most needed resource; 0 for none.</summary>
public sealed record TblMostNeededResource3(int MNRPlayerID3, int[] CountryMostNeededResourceData3)
    : PerIdRow(MNRPlayerID3, CountryMostNeededResourceData3);

/// <summary>One country's <see cref="RelationStatus"/> with every other. Despite its name, the key is the country's id.</summary>
public sealed record TblCountryRelations(int CRPlayerID, int[] CountryRelationsCountryData)
    : PerIdRow(CRPlayerID, CountryRelationsCountryData);
