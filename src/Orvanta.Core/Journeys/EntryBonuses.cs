namespace Orvanta.Core;

public enum BonusSource
{
    Language,
    Culture,
    Skill,
    Technology,
}

/// <summary>Something the diplomat brings to an encounter.</summary>
/// <param name="Share">What it adds to the chance of success; 0 when it helps in another way, which its info tells.</param>
public sealed record EntryBonus(BonusSource Source, string Label, string Info, string Image, int Share);

/// <summary>Which languages, culture, skills and technologies help in a conference or a meeting, and by how much.</summary>
public static class EntryBonuses
{
    /// <param name="Types">The mission types it is limited to.</param>
    /// <param name="Counts">Whether its figure adds to the chance.</param>
    sealed record SkillRow(int Skill, int Kind, int[]? Types = null, bool Counts = false);

    static readonly SkillRow[] Skills =
    [
        new(SkillId.BodyLanguageReading, EncounterKind.Any, Counts: true),
        new(SkillId.MediationAndConflictResolution, EncounterKind.Meeting, Types: [2, 53], Counts: true),
        new(SkillId.EnvironmentalAwareness, EncounterKind.Meeting, Types: [39, 40, 41], Counts: true),
        new(SkillId.Charisma, EncounterKind.Meeting),
        new(SkillId.Eavesdropping, EncounterKind.Conference),
        new(SkillId.ActiveListening, EncounterKind.Meeting),
        new(SkillId.StrategicAnalysisAndPlanning, EncounterKind.Meeting),
        new(SkillId.StrategicCommunication, EncounterKind.Meeting),
        new(SkillId.CrisisManagement, EncounterKind.Meeting),
        new(SkillId.PublicSpeaking, EncounterKind.Meeting),
        new(SkillId.Networking, EncounterKind.Conference),
        new(SkillId.Adaptability, EncounterKind.Conference),
        new(SkillId.Decisiveness, EncounterKind.Conference),
        new(SkillId.Resilience, EncounterKind.Conference),
        new(SkillId.EthicalAndInspirationalLeadership, EncounterKind.Meeting),
        new(SkillId.EmotionalIntelligence, EncounterKind.Meeting),
        new(SkillId.DataAnalysis, EncounterKind.Conference),
        new(SkillId.MediaRelations, EncounterKind.Meeting),
        new(SkillId.PublicDiplomacy, EncounterKind.Conference),
    ];

    /// <param name="type">The conference type or the mission type.</param>
    /// <param name="country">Whose languages and culture count.</param>
    /// <param name="match">The conference technology that works on the person met, if one does.</param>
    public static IReadOnlyList<EntryBonus> For(int kind, int type, int country, UsableTechnology? match = null) =>
        [
            .. Languages(country),
            .. Culture(country),
            .. Skills.Where(row => Applies(row, kind, type)).Select(SkillBonus),
            .. Research
                .SwitchedOn(kind, type)
                .Select(technology => new EntryBonus(
                    BonusSource.Technology,
                    technology.Title,
                    technology.Info,
                    technology.Image,
                    technology.CountsInTotal || technology == match ? technology.Share : 0
                )),
        ];

    public static int Total(this IEnumerable<EntryBonus> bonuses) => bonuses.Sum(bonus => bonus.Share);

    /// <summary>Only the language spoken best counts. The translation tool improves on it, but is no use without one.</summary>
    static IEnumerable<EntryBonus> Languages(int country)
    {
        var known = LearningLanguages.SpokenIn(country).Where(id => Qv.languageID[id] > 0).ToList();
        var tool = Research.Usable[Activation.MultilingualDiplomaticTranslationTool - 1];
        foreach (var id in known)
        {
            var level = Qv.languageID[id];
            var isBest = id == known.MaxBy(other => Qv.languageID[other]);
            yield return new(
                BonusSource.Language,
                LearningLanguages.CountriesLanguanges(id),
                Course.LevelName(level),
                LearningLanguages.imagesLanguanges(id),
                isBest ? LearningLanguages.bonusLevel(level) + (tool.IsOn ? tool.Share : 0) : 0
            );
        }
    }

    static IEnumerable<EntryBonus> Culture(int country)
    {
        if (CountryData.Exists(country) && Qv.cultureID[country] > 0)
            yield return new(
                BonusSource.Culture,
                Texts._GAMETEXT10988,
                Map.CountryText(country),
                LearningCultures.cultureImage(country),
                LearningCultures.checkCulturalBonuses()
            );
    }

    static bool Applies(SkillRow row, int kind, int type) =>
        Qv.Skills[row.Skill] is >= Proficiency.Basic and <= Proficiency.Master
        && (row.Kind == EncounterKind.Any || row.Kind == kind)
        && row.Types?.Contains(type) != false;

    static EntryBonus SkillBonus(SkillRow row)
    {
        var info = LearningSkills.skillBenefitsText(Qv.Skills[row.Skill], row.Skill);
        if (row.Skill == SkillId.Networking)
            info += $" ({Db.totalNetworkTable()}/{Network.totalNetworkAllowed()})";
        return new(
            BonusSource.Skill,
            LearningSkills.skillTextTitle(row.Skill),
            info,
            LearningSkills.skillImageSprite(row.Skill),
            row.Counts ? LearningSkills.Improvement(row.Skill) : 0
        );
    }
}
