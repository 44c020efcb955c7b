namespace Orvanta.Core;

/// <summary>The rules that both lines of research share. The figures are in <see cref="TechnologyCatalog"/>.</summary>
public static partial class Research
{
    public static int technologyReducePrice(int money) =>
        Price.Reduce(money, LearningSkills.Improvement(SkillId.InnovationAndCreativity));

    public static int technologyReduceTime(int days) =>
        Price.Reduce(days, LearningSkills.Improvement(SkillId.CrossSectorCollaboration));
}
