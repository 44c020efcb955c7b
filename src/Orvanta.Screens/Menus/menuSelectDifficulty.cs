/*
 * Offers the difficulty levels for a new career and shows what each one starts with. Choosing one
 * stores the level and copies its preset age, death age and money into Qv, then returns to the new
 * career screen.
 */
namespace Orvanta.Screens;

public sealed class menuSelectDifficulty : ChoiceMenu
{
    protected override string MenuTitle => Texts._GAMETEXT10258;

    /// <summary>
    /// The second argument of Range is a count, not an end, so the list stops at Impossible only
    /// while Easy is 1.
    /// </summary>
    protected override IEnumerable<Choice> Choices =>
        Enumerable
            .Range(DifficultyLevel.Easy, DifficultyLevel.Impossible)
            .Select(level => new Choice(level, Map.difficultyText(level), Map.difficultyImageSprite(level)));

    protected override ref int Marked => ref Qv.markedDifficulty;

    // A level only fills in the card of a career not yet begun, where it can be chosen again.
    protected override bool Spends => false;

    public override void selectedOption()
    {
        // The inner assignment stores the level and passes the same value on to the preset lookup.
        var preset = DifficultyPreset.Of(Qv.Difficulty = Marked);
        (Qv.PlayerAge, Qv.PlayerDeathAge, Qv.Money) = (preset.Age, preset.DeathAge, preset.Money);
        goBack();
    }

    public override void goBack() => ReturnTo<showGameStartNewSinglePlayer>();

    /// <summary>
    /// Reads the preset of the option shown, not Qv, so looking through levels changes nothing in
    /// the career.
    /// </summary>
    protected override Control Details(int optionNumber)
    {
        var preset = DifficultyPreset.Of(optionNumber);
        return Column(
                Illustrated(Map.difficultyImageSprite(optionNumber), Title(Map.difficultyText(optionNumber))),
                Facts(
                        new(Texts._GAMETEXT10285, Amount(preset.Age)),
                        new(Texts._GAMETEXT10399, Amount(preset.DeathAge)),
                        new(Texts._GAMETEXT10286, Dollars(preset.Money)),
                        new(Texts._GAMETEXT11071, Amount(preset.NetworkPersons)),
                        new(Texts._GAMETEXT10505, Amount(preset.Conferences)),
                        new(Texts._GAMETEXT11607, Amount(preset.Wars))
                    )
                    .Gap(12)
            )
            .Gap(24);
    }
}
