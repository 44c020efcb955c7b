namespace Orvanta.Screens;

public sealed class menuSelectGender : Panel
{
    public override void goBack() => ReturnTo<showGameStartNewSinglePlayer>(keepSound: true);

    public void selectedOption(int gender)
    {
        Qv.PlayerGender = gender;
        goBack();
    }

    // A list of choices: the reader says the one in focus with its place among them, not the other before it, and a
    // letter goes to the one that it begins.
    protected override Control Build() =>
        Dialog(Texts._GAMETEXT10253, new TypeAhead(Grid(0, 2, Diplomat(Gender.Male), Diplomat(Gender.Female)).Gap(16)));

    Button Diplomat(int gender) =>
        Option(
                Column(
                        Tile(Map.genderImage(gender), 160).At(Align.Center),
                        Heading(Map.genderText(gender)).Aligned(Align.Center)
                    )
                    .Gap(12),
                () => selectedOption(gender)
            )
            .Pad(20)
            .Selected(gender == Qv.PlayerGender)
            // The chosen one has the focus at opening, before the card's way back: a press only sets the new career's
            // gender. With none chosen, the first has it.
            .With(button =>
                button.FocusRank = gender == (Qv.PlayerGender is Gender.Female ? Gender.Female : Gender.Male) ? 1 : 0
            );
}
