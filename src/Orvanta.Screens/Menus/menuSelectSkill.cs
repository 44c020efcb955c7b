/*
 * Lets the player pick the starting skill of a new career from those in LearningSkills.Taught. The
 * mark is kept in Qv.markedSkill and becomes Qv.selectedSkill only on confirmation, after which
 * the new career screen returns.
 */
namespace Orvanta.Screens;

public sealed class menuSelectSkill : ChoiceMenu
{
    protected override int? Music => ScreenMusic.SelectSkill;

    protected override string MenuTitle => Texts._GAMETEXT10275;

    protected override IEnumerable<Choice> Choices =>
        LearningSkills.Taught.Select(skill => new Choice(
            skill,
            LearningSkills.skillTextTitle(skill),
            LearningSkills.skillImageSprite(skill)
        ));

    /// <summary>
    /// Handed out by reference, so a write to Marked lands directly in Qv.
    /// </summary>
    protected override ref int Marked => ref Qv.markedSkill;

    // The starting skill only fills in the card of a career not yet begun, where it can be chosen again.
    protected override bool Spends => false;

    public override void selectedOption()
    {
        Qv.selectedSkill = Marked;
        goBack();
    }

    public override void goBack() => ReturnTo<showGameStartNewSinglePlayer>();

    /// <summary>
    /// The benefits are those at Proficiency.Master, beside that many stars, so the text tells what
    /// the skill can reach and not what the career begins with.
    /// </summary>
    protected override Control Details(int optionNumber) =>
        Column(
                Illustrated(
                    LearningSkills.skillImageSprite(optionNumber),
                    Title(LearningSkills.skillTextTitle(optionNumber))
                ),
                Prose(LearningSkills.skillTextInformation(optionNumber)),
                Divider(),
                Row(Stars(Proficiency.Master), Strong(Texts._GAMETEXT10475).Grow()),
                Body(LearningSkills.skillBenefitsText(Proficiency.Master, optionNumber)).Colored(Palette.Good)
            )
            .Gap(16);
}
