namespace Orvanta.Screens;

/// <summary>
/// A menu in two steps: a press marks an option and shows its details, and the gold button confirms it. With the screen
/// reader on, each option speaks its details and one press does both.
/// </summary>
public abstract class ChoiceMenu : Panel
{
    readonly Dictionary<Button, int> options = [];
    bool following;

    protected abstract string MenuTitle { get; }

    protected abstract IEnumerable<Choice> Choices { get; }

    /// <summary>The number of the marked option, kept in the game's state; 0 for none.</summary>
    protected abstract ref int Marked { get; }

    protected virtual string ConfirmText => Texts._GAMETEXT10261;

    /// <summary>What the details pane shows while nothing is marked.</summary>
    protected virtual Control Unmarked => EmptyInside("icon:gesture-tap", Texts._GAMETEXT11895);

    public void markOption(int optionNumber)
    {
        Marked = optionNumber;
        if (Stage.Reader.IsOn && CanConfirm(optionNumber))
            selectedOption();
        else
            Reload();
    }

    /// <summary>Confirms the marked option.</summary>
    public abstract void selectedOption();

    protected abstract Control Details(int optionNumber);

    protected virtual bool CanConfirm(int optionNumber) => true;

    // The keyboard marks the option it moves to, so that the details beside the list are always those of the focus,
    // and within the same input, so that the option is read once, marked.
    void Follow(Control focused)
    {
        if (IsShown && focused is Button button && options.TryGetValue(button, out var number) && number != Marked)
        {
            Marked = number;
            Reload();
        }
    }

    protected override Control Build()
    {
        var marked = Choices.FirstOrDefault(choice => choice.Number == Marked)?.Number;
        options.Clear();
        if (!following)
            Stage.Scene.Focus.Moved += Follow;
        following = true;
        var details = marked is { } number
            ? Column(
                    Scroll(Details(number)).With(view => view.Subject = number).Grow(),
                    Primary(ConfirmText, selectedOption).Enabled(CanConfirm(number)).At(Align.End)
                )
                .Gap(16)
            : Unmarked;
        // The card is as high as the longer of the list and the details, and the details pane as high as what it
        // says, with the confirmation right under it, so that a short description leaves no tall empty pane. Before
        // anything is marked, the pane stands beside the whole list with its hint in the middle.
        return Frame(
                MenuTitle,
                Panes(
                    Scroll(new TypeAhead(Column(Choices.Select(choice => OptionButton(choice, marked))))).Grow(2),
                    // With the reader on, each option says its own details, and the pane would say them again.
                    Inset(details.Grow())
                        .At(y: marked is null ? Align.Stretch : Align.Start)
                        .Spoken(Stage.Reader.IsOn ? "" : null)
                        .Grow(3)
                ),
                []
            )
            .Sized(1080);
    }

    Button OptionButton(Choice choice, int? marked)
    {
        var button = choice
            .ToButton(markOption, choice.Number == marked)
            .Spoken(
                Stage.Reader.IsOn
                    ? string.Join('\n', Details(choice.Number).Speech.Prepend(choice.Text).Distinct())
                    : null
            );
        options[button] = choice.Number;
        return button;
    }
}
