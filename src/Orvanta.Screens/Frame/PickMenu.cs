namespace Orvanta.Screens;

/// <summary>A menu in which one press chooses: a card with a grid of options, which jumps to what is typed.</summary>
public abstract class PickMenu : Panel
{
    protected abstract string MenuTitle { get; }

    protected abstract IEnumerable<Choice> Choices { get; }

    /// <summary>The option that is in force, which is shown as chosen.</summary>
    protected virtual int Current => 0;

    protected virtual int Columns => 3;

    /// <summary>What the choice is for, where the title alone does not say, above the options.</summary>
    protected virtual string? Purpose => null;

    public abstract void selectedOption(int optionNumber);

    protected override Control Build() =>
        Dialog(
                MenuTitle,
                Column(
                        Purpose is null ? null : Body(Purpose).Colored(Palette.Muted),
                        new TypeAhead(
                            Grid(
                                0,
                                Columns,
                                // The first option asks for the focus before the way back, unless one is in force.
                                Choices.Select(
                                    (choice, at) =>
                                        choice
                                            .ToButton(selectedOption, choice.Number == Current)
                                            .With(option =>
                                                option.FocusRank = Math.Max(option.FocusRank, at == 0 ? 1 : 0)
                                            )
                                )
                            )
                        )
                    )
                    .Gap(16)
            )
            .Sized(Math.Clamp(320 * Columns, 560, 1120));
}
