namespace Orvanta.Screens;

/// <summary>
/// A menu in two steps: a press marks an option and shows its details, and the gold button confirms it. With the screen
/// reader on, each option speaks its details, and in a menu that spends nothing a key pressed on the option the keys
/// went to does both; in one that spends, a key only marks, as a click always does, so that no press on an option ever
/// books or spends anything by itself: that is the button's.
/// </summary>
public abstract class ChoiceMenu : Panel
{
    readonly Dictionary<Button, int> options = [];
    float figures = Choice.FigureWidth;
    bool following;

    // The option that the focus has marked on its way. Its details are on show, but with the reader on, where a press
    // chooses at once, it is not chosen yet and is not said to be.
    int passedOver;

    protected abstract string MenuTitle { get; }

    protected abstract IEnumerable<Choice> Choices { get; }

    /// <summary>The number of the marked option, kept in the game's state; 0 for none.</summary>
    protected abstract ref int Marked { get; }

    protected virtual string ConfirmText => Texts._GAMETEXT10261;

    /// <summary>What the options' figures are, said once over them rather than on every option.</summary>
    protected virtual string? FigureCaption => null;

    /// <summary>What holds for every option, said once with their count as the menu opens.</summary>
    protected virtual string? ListCaption => null;

    /// <summary>What the details pane shows while nothing is marked.</summary>
    protected virtual Control Unmarked => EmptyInside("icon:gesture-tap", Texts._GAMETEXT11895);

    public void markOption(int optionNumber)
    {
        // A key takes at once the option that the keys went to and the reader has just said, or the one that the menu
        // opened on with nothing marked, but not one that stood marked as the menu opened, whose press says it again.
        var heard = passedOver == optionNumber || Marked != optionNumber;
        (Marked, passedOver) = (optionNumber, 0);
        if (Stage.Reader.IsOn && heard && !Spends && !Stage.Scene.Pointer.Clicking && CanConfirm(optionNumber))
            selectedOption();
        else
        {
            if (Stage.Reader.IsOn && !Stage.Scene.Pointer.Clicking)
                Stage.Scene.Focus.Repeat();
            Reload();
        }
    }

    internal override void Show(bool afresh)
    {
        passedOver = 0;
        base.Show(afresh);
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
            (Marked, passedOver) = (number, number);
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
        var choices = Choices.ToList();
        firstChoice = choices.FirstOrDefault();
        figures = FigureCaption is null
            ? Choice.FigureWidth
            : choices
                .Select(choice => Strong(choice.Figure ?? "").Measure(float.PositiveInfinity).Width)
                .Append(Small(FigureCaption).Measure(float.PositiveInfinity).Width)
                .Append(Choice.FigureWidth)
                .Max();
        figures = MathF.Ceiling(figures);
        // The pane is as high as the details of any option would make it, so that a pick grows and moves nothing: the
        // option under the pointer stays where it was pressed.
        var details = new AsTallAs(
            marked is { } number ? Pane(number) : Unmarked,
            [.. choices.Select(choice => Pane(choice.Number)), Unmarked]
        );
        // The card is as high as the longer of the list and the details, and the details pane as high as what it
        // says, with the confirmation right under it, so that a short description leaves no tall empty pane. Before
        // anything is marked, the pane stands beside the whole list with its hint in the middle.
        return Frame(
                MenuTitle,
                Panes(
                    Column(
                            FigureCaption is { } caption
                                ? Row(Spacer(), Small(caption).Aligned(Align.End).OneLine().Width(figures))
                                    .Pad(16, 0)
                                    .Spoken("")
                                : null,
                            // The options are said one by one as the focus reaches them, so their count is said
                            // as the menu opens, on whatever the focus starts.
                            Scroll(
                                    new TypeAhead(
                                        // Every arrow goes along the options, and Tab leaves them for the details.
                                        Column(choices.Select(choice => OptionButton(choice, marked)))
                                            .Gap(Compact ? 3 : 8)
                                            .With(column => column.Ordered = true)
                                    )
                                )
                                .Spoken(
                                    ListCaption is { } note
                                        ? $"{Texts._GAMETEXT11967.Fill(("count", choices.Count))}\n{note}"
                                        : Texts._GAMETEXT11967.Fill(("count", choices.Count))
                                )
                                .Grow()
                        )
                        .Gap(4)
                        // A compact list gives its names as much room as the details, so that each keeps to the one
                        // line of its option in the smallest window.
                        .Grow(Compact ? 1 : 2),
                    // With the reader on, each option says its own details, and the pane would say them again.
                    Inset(details.Grow())
                        .At(y: marked is null ? Align.Stretch : Align.Start)
                        .Spoken(Stage.Reader.IsOn ? "" : null)
                        .Grow(Compact ? 1 : 3)
                ),
                []
            )
            .Sized(1080);
    }

    Column Pane(int number) =>
        Column(
                Scroll(Details(number)).With(view => view.Subject = number).Grow(),
                BehindTheWayBack(Primary(ConfirmText, selectedOption).Enabled(CanConfirm(number)).At(Align.End))
            )
            .Gap(16);

    /// <summary>Whether the options are one line high, so that a long menu shows them all without a scroll.</summary>
    protected virtual bool Compact => false;

    /// <summary>Whether confirming an option spends or commits something, as a call, a visa or a course does.</summary>
    protected virtual bool Spends => true;

    // With nothing marked, the menu opens on its first option, where a press only marks it; a menu that spends opens on
    // its way back with the reader on, so that nothing is marked that the player has not heard.
    int FirstRank(Choice choice) => choice == firstChoice && !(Stage.Reader.IsOn && Spends) ? 1 : 0;

    Choice? firstChoice;

    Button OptionButton(Choice choice, int? marked)
    {
        var button = choice
            .ToButton(
                markOption,
                choice.Number == marked && (marked != passedOver || !Stage.Reader.IsOn),
                figures,
                Compact
            )
            .With(option => option.FocusRank = Math.Max(option.FocusRank, FirstRank(choice)))
            .Spoken(
                Stage.Reader.IsOn
                    ? string.Join('\n', Details(choice.Number).Speech.Prepend(choice.Text).Distinct())
                    : null
            );
        options[button] = choice.Number;
        return button;
    }
}

/// <summary>
/// Shows one control, as high as the highest of others that could take its place, so that a change from one to another
/// moves nothing around it. The others are only measured.
/// </summary>
internal sealed class AsTallAs(Control shown, IReadOnlyList<Control> alternatives) : Control(shown)
{
    protected override SkiaSharp.SKSize MeasureContent(float width)
    {
        var size = shown.Measure(width);
        return new(size.Width, alternatives.Select(other => other.Measure(width).Height).Append(size.Height).Max());
    }
}
