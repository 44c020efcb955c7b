namespace Orvanta.Core;

/// <summary>The six choices that a career starts from.</summary>
/// <param name="Skill">The <see cref="SkillId"/> that the diplomat has mastered already.</param>
public sealed record CareerChoices(
    int Gender,
    string DiplomatName,
    string FirmName,
    int Country,
    int Difficulty,
    int Skill
)
{
    /// <summary>What the player has chosen on the new-game screen.</summary>
    public static CareerChoices Chosen =>
        new(Qv.PlayerGender, Qv.DiplomatName, Qv.FirmName, Qv.PlayerCountry, Qv.Difficulty, Qv.selectedSkill);

    /// <summary>The first choice that is still missing, or none when a career can begin.</summary>
    public PlayerMessage FirstMissing =>
        this switch
        {
            { Gender: not (Core.Gender.Male or Core.Gender.Female) } => PlayerMessage.NoGender,
            _ when !CountryData.Exists(Country) => PlayerMessage.NoHomeCountry,
            { Difficulty: < DifficultyLevel.Easy or > DifficultyLevel.Impossible } => PlayerMessage.NoDifficulty,
            _ when !LearningSkills.Taught.Contains(Skill) => PlayerMessage.NoStartingSkill,
            { DiplomatName: "" } => PlayerMessage.NoDiplomatName,
            { FirmName: "" } => PlayerMessage.NoFirmName,
            _ => PlayerMessage.None,
        };
}
