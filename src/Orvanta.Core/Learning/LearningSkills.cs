namespace Orvanta.Core;

/// <summary>The skills' prices, figures and texts. Each effect is applied by the rule it belongs to.</summary>
public static partial class LearningSkills
{
    const int MoneyPerExperience = 10;

    public static IEnumerable<int> Taught => Catalog.Keys.Order();

    /// <summary>The highest figure of any skill at any level.</summary>
    public static int HighestImprovement => Catalog.Values.Max(skill => skill.Figures.Max());

    /// <summary>The skill's figure at the diplomat's level; 0 while it is not learned.</summary>
    public static int Improvement(int skillID) => Catalog[skillID].Figures.ElementAtOrDefault(Qv.Skills[skillID] - 1);

    public static string skillTextTitle(int select) => Texts[Find(select)?.Name ?? _GAMETEXT10270];

    public static string skillTextInformation(int select) => Texts[Find(select)?.Information ?? _GAMETEXT10270];

    public static string skillImageSprite(int select) =>
        Find(select) is { } skill ? "Images/skills/skill_" + skill.Icon : "Images/skills/main_skills";

    /// <summary>What the skill gives at a level. An unlearned skill shows what its first level would give.</summary>
    public static string skillBenefitsText(int level, int skillID)
    {
        if (Find(skillID) is not { } skill)
            return "";
        var unlearned = skillID == SkillId.Networking ? Constants.defaultAllowNetworking : skill.Figures[0];
        return Texts[skill.Benefit]
            .Fill(
                ("extra", level is >= 1 and <= Proficiency.Master ? skill.Figures[level - 1] : unlearned),
                ("usual", Figures.Percent(Unskilled(skillID)))
            );
    }

    /// <summary>The chance, in percent, that a skill's benefit takes the place of when it is not learned.</summary>
    static int Unskilled(int skillID) =>
        skillID switch
        {
            SkillId.CulturalAwarenessAndSensitivity => LearningCultures.UnskilledBonus,
            SkillId.ConflictManagementAndNegotiation => Constants.defaultConflictManagementAndNegotiation,
            _ => 0,
        };

    /// <summary>The full price of the level after this one; nothing for a master.</summary>
    public static Price SkillRequirementTable(int level, int skillID) =>
        Find(skillID) is { } skill && level is >= 0 and < Proficiency.Master
            ? new(skill.Money[level], skill.Money[level] / MoneyPerExperience, skill.Days[level])
            : default;

    /// <summary>The most days that a level of any skill takes to learn, before any reduction.</summary>
    public static int LongestLevel => Catalog.Values.Max(skill => skill.Days.Max());

    /// <summary>What the diplomat pays for the level after this one.</summary>
    public static Price NextPrice(int level, int skillID)
    {
        var (money, experience, days) = SkillRequirementTable(level, skillID);
        return new(skillReducePrice(money), skillReduceExperience(experience), skillReduceTime(days));
    }

    static int skillReducePrice(int money) => Price.Reduce(money, Improvement(SkillId.DigitalDiplomacy));

    static int skillReduceExperience(int experience) => Price.Reduce(experience, Improvement(SkillId.InternationalLaw));

    static int skillReduceTime(int days) => Price.Reduce(days, Improvement(SkillId.AnalyticalDiplomacy));

    static Row? Find(int skillID) => Catalog.GetValueOrDefault(skillID);
}
