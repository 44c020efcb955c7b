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

    /// <summary>
    /// Whether the options' details stand in one place under them, for the option pointed at or in focus, rather than
    /// each on its own option: where many options have long details, the grid then fits the window without scrolling.
    /// </summary>
    protected virtual bool DetailsBelow => false;

    public abstract void selectedOption(int optionNumber);

    protected override Control Build()
    {
        var choices = Choices.ToList();
        Dictionary<Button, Label> details = [];
        // The first option asks for the focus before the way back, unless one is in force.
        var buttons = choices.Select(
            (choice, at) =>
            {
                var below = DetailsBelow && choice.Detail is not null;
                var button = (below ? choice with { Detail = null } : choice)
                    .ToButton(selectedOption, choice.Number == Current)
                    .With(option => option.FocusRank = Math.Max(option.FocusRank, at == 0 ? 1 : 0));
                if (below)
                    details[button.Spoken(string.Join('\n', choice.Text, choice.Detail))] = Body(choice.Detail!)
                        .Colored(Palette.Muted);
                return button;
            }
        );
        var grid = new TypeAhead(Grid(0, Columns, [.. buttons]));
        return Dialog(
                MenuTitle,
                Column(
                        Purpose is null ? null : Body(Purpose).Colored(Palette.Muted),
                        grid,
                        details.Count == 0
                            ? null
                            : Inset(new PointedDetail(details, details.Values.FirstOrDefault()).Spoken(""))
                    )
                    .Gap(16)
            )
            .Sized(Math.Clamp(320 * Columns, 560, 1120));
    }
}
