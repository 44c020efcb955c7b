using System.Globalization;
using SkiaSharp;

namespace Orvanta.Screens;

// Things to press. Chain Enabled, Selected, Tip and Spoken onto them.
public static partial class Ui
{
    const float TargetHeight = 46;

    public static Button Button(string text, Action action, string? icon = null) =>
        Captioned(text, action, icon, Palette.Raised, Palette.Text, Palette.Gold);

    /// <summary>The view's one gold action. It has the focus at opening unless another control is <c>FocusFirst</c>.</summary>
    public static Button Primary(string text, Action action, string? icon = null) =>
        Captioned(text, action, icon, Palette.Gold, Palette.Ink, Palette.Ink).With(button => button.FocusRank = 1);

    /// <summary>
    /// A gold action that only leads on, to a screen or a chooser, and costs or commits nothing: the one action that a
    /// card may open on.
    /// </summary>
    public static Button Onward(string text, Action action, string? icon = null) =>
        Primary(text, action, icon).FocusFirst();

    /// <summary>
    /// The one look of an action that is not ready: the gold of <see cref="Primary"/>, dimmed as a disabled button is,
    /// with what is missing as its tooltip. A press says the same; a control that can never act is <c>Enabled(false)</c>.
    /// </summary>
    /// <param name="button">The action, made with <see cref="Primary"/>.</param>
    /// <param name="missing">What is missing, or null once the action is ready.</param>
    public static Button NotReadyFor(this Button button, string? missing) =>
        missing is null ? button : button.Unready().Tip(missing);

    /// <summary>An action that gives something up.</summary>
    public static Button Danger(string text, Action action, string? icon = null) =>
        Captioned(text, action, icon, Palette.Raised, Palette.Bad, Palette.Bad);

    /// <summary>A symbol alone. Its label is spoken and shown as a tooltip.</summary>
    public static Button IconButton(string icon, string label, Action action, bool directional = false) => new Button(
            new Picture(icon) { Directional = directional }
                .Tinted(Palette.Text)
                .Size(24)
                .Centered(),
            action
        ).Size(44).Spoken(label).Tip(label);

    /// <summary>The way to an area of the game, with a badge or another remark at its end.</summary>
    public static Button AreaButton(string icon, string text, Action action, Control? trailing = null) =>
        Option(Row(Icon(icon, 32), new Label(text, 18, bold: true).OneLine().Grow(), trailing).Gap(12), action)
            .AtLeast(height: 72);

    /// <summary>Any content as one large thing to press.</summary>
    public static Button Option(Control content, Action action) =>
        new Button(content.At(y: content.AlignY ?? Align.Center), action) { Border = Palette.Line }
            .Pad(16, 10)
            .AtLeast(height: 52);

    /// <summary>The height of a line of a list: twelve lines make a page at 1280x800, and eight still show at 960x600.</summary>
    public const float RowHeight = 48;

    /// <summary>The size of the tile, flag or face at the start of a line of a list.</summary>
    public const float RowLead = 40;

    // A row's margin within its card, and the arrow at the end of one that opens something.
    const float RowPadding = 16,
        OnwardSize = 20;

    /// <summary>One line of a list, compact, with one line of detail. With an action the whole line can be pressed.</summary>
    /// <param name="leading">A tile, a flag or a portrait, <see cref="RowLead"/> high.</param>
    /// <param name="title">The line's name.</param>
    /// <param name="detail">What stands under the name, on one line.</param>
    /// <param name="trailing">Figures or a button at the end; give it a width so that the lines align.</param>
    /// <param name="action">What pressing the line does.</param>
    /// <param name="opensWhole">Whether what the action opens says the name in full, so that the line may cut it short.</param>
    /// <param name="aside">A note beside the name and its detail, in the room they leave, over both lines if it must.</param>
    /// <param name="whole">Whether the name is never cut short, and wraps onto a second line where it must.</param>
    /// <remarks>With no detail, the name may take the second line too.</remarks>
    public static Control ListRow(
        Control? leading,
        string title,
        Control? detail = null,
        Control? trailing = null,
        Action? action = null,
        bool opensWhole = false,
        Control? aside = null,
        bool whole = false
    )
    {
        // With no detail under it, the name has the second line to itself, so it is cut only past that.
        // A line that opens nothing says its name whole, on a second line if it must.
        var name =
            detail is null || whole ? new Label(title, 16, bold: true) { Leading = TightLeading }.AtMostLines(2)
            : opensWhole && action is not null ? RowTitle(title).CutShort()
            : action is null ? new Label(title, 16, bold: true) { Leading = TightLeading }.AtMostLines(2)
            : RowTitle(title);
        var onward = action is null
            ? null
            : new Picture("icon:chevron-right") { Directional = true }
                .Tinted(Palette.Muted)
                .Size(OnwardSize);
        var line = Row(
                leading?.At(y: Align.Center),
                Middle(Column(name, detail).Gap(0).At(y: Align.Center), aside),
                trailing?.At(y: Align.Center),
                onward
            )
            .Gap(16);
        // A button at the end of a row says whose it is as it takes the focus: every row may have its own "Join". The
        // line under the name goes with it, for it holds what the choice turns on, and so do the row's figures under
        // their captions, such as the days to a conference's opening; a state that holds the focus in place of a
        // button, as "Joined" does, says the same.
        var context = string.Join(
            '\n',
            [title, .. detail?.Speech ?? [], .. aside?.Speech ?? [], .. trailing is null ? [] : Unpressed(trailing)]
        );
        foreach (var button in trailing?.Flatten().Where(control => control.Focusable) ?? [])
            button.SpokenContext ??= context;
        Control row = action is null
            ? Surface(Palette.Card, Palette.Line, line)
            : new Button(line, action) { Background = Palette.Card, Border = Palette.Line };
        return row.Pad(RowPadding, 2).AtLeast(height: RowHeight);
    }

    // What a row's end says besides what can take the focus there, which says itself.
    static IEnumerable<string> Unpressed(Control control) =>
        control.Inert || control.Focusable ? []
        : control.SpokenLabel is "" ? []
        : control.SpokenLabel is { } label ? [label]
        : control.Children.Count == 0 ? control.Texts
        : control.Children.SelectMany(Unpressed);

    // The name and its detail keep their width beside a note, which wraps in what is left.
    static Control Middle(Column text, Control? aside) =>
        aside is null
            ? text.Grow()
            : Row(text.Width(text.Measure(float.PositiveInfinity).Width), aside.At(y: Align.Center).Grow())
                .Gap(16)
                .Grow();

    /// <summary>The name at the head of a list row.</summary>
    /// <param name="text">The name.</param>
    /// <param name="tight">Whether the row may hold its detail on more than one line, and so sets its lines closer.</param>
    public static Label RowTitle(string text, bool tight = false) =>
        new Label(text, 16, bold: true) { Leading = tight ? TightLeading : Paragraph.UsualLeading }.OneLine();

    /// <summary>A line of detail under a list row's name: muted, and cut short rather than wrapped.</summary>
    /// <remarks>A text of several lines runs on as one, as its sentences would.</remarks>
    public static Label RowDetail(string text) => Small(Orvanta.Core.Prose.Join(text.Split('\n'))).CutShort();

    /// <summary>
    /// The detail of a row that says what a choice does, and so is never cut: it takes the lines it needs, set close
    /// enough that with a <see cref="RowTitle"/> set as tightly a row of two lines stays within the highest a row may
    /// be. The rare detail of three lines makes its row that much higher, which reads better than half a sentence.
    /// </summary>
    public static Label RowDetailWhole(string text) =>
        new Label(Orvanta.Core.Prose.Join(text.Split('\n')), 15) { Leading = TightLeading }.Colored(Palette.Muted);

    // A title and two lines of detail in 52 units, which with the row's padding makes the highest row of 56.
    const float TightLeading = 1.12f;

    /// <summary>Countries to pick from, with their flags, in the alphabet of the player's language. Typing jumps to one.</summary>
    public static TypeAhead CountryGrid(IEnumerable<int> countries, Action<int> pick, int chosen = CountryId.None)
    {
        return new(
            Grid(
                Math.Max(236, 90 + LongestCountryWord()),
                6,
                Alphabet.Countries(countries).Select((country, at) => Pick(country, first: at == 0))
            )
        );

        // The country chosen has the focus at opening, else the first, before a card's way back.
        Button Pick(int country, bool first) =>
            Option(Row(Flag(country, 44), Body(Map.CountryText(country)).Grow()).Gap(10), () => pick(country))
                .Selected(country == chosen)
                .With(button =>
                    button.FocusRank =
                        button.IsSelected ? 2
                        : first ? 1
                        : 0
                );
    }

    /// <summary>The least width that shows every country's name with no word split. Some languages need a column fewer.</summary>
    public static float LongestCountryWord()
    {
        var words = CountryData.All.SelectMany(country => Map.CountryText(country.Id).Split(' ', '-'));
        return Paragraph.Of(words.MaxBy(word => word.Length)!, new(Label.SmallestSize)).Size.Width;
    }

    static (string Language, string Font, float Width)? twoLines;

    /// <summary>The least width in which every country's name takes at most two lines, broken at a blank or a hyphen.</summary>
    public static float LongestCountryInTwoLines()
    {
        var (language, font) = (Language.Instance.Chosen.Code, Typography.Font);
        if (twoLines is var (knownLanguage, knownFont, known) && knownLanguage == language && knownFont == font)
            return known;
        var width = CountryData.All.Max(country => InTwoLines(Map.CountryText(country.Id)));
        twoLines = (language, font, width);
        return width;

        static float InTwoLines(string name) =>
            Enumerable
                .Range(1, Math.Max(0, name.Length - 1))
                .Where(at => name[at - 1] is ' ' or '-')
                .Select(at => Math.Max(Width(name[..at]), Width(name[at..])))
                .Append(Width(name))
                .Min();

        static float Width(string text) => Paragraph.Of(text.Trim(), new(Label.SmallestSize)).Size.Width;
    }

    /// <summary>A line of tabs, the one on show in gold.</summary>
    public static Flow Tabs(params IEnumerable<Tab> tabs) =>
        Flow(
            tabs.Select(tab =>
                (tab.OnShow ? Primary(tab.Text, tab.Open, tab.Icon) : Button(tab.Text, tab.Open, tab.Icon))
                    .Tab(tab.OnShow)
                    .With(button => button.FocusRank = tab.OnShow ? 1 : 0)
            )
        );

    /// <summary>A place to type. Keep the buffer in a field of the panel; Enter runs <paramref name="submit"/>.</summary>
    public static TextField Field(
        EditBuffer buffer,
        string hint,
        Action submit,
        int lines = 1,
        Action? changed = null
    ) =>
        new TextField(buffer, hint, submit, lines) { Changed = changed }
            .Pad(16, 12)
            .FocusFirst();

    // Every panel has it and Escape does the same, so a reading of the panel begins with its title instead.
    internal static Button BackButton(Action goBack) =>
        IconButton("icon:arrow-left", Texts._GAMETEXT10006, goBack, directional: true).FocusLast().SpokenOnFocus();

    static Button Captioned(
        string text,
        Action action,
        string? icon,
        SKColor background,
        SKColor color,
        SKColor tint
    ) =>
        new Button(
            Row(icon is null ? null : Icon(icon, 22).Tinted(tint), Strong(text).Colored(color).Aligned(Align.Center))
                .Centered(),
            action
        )
        {
            Background = background,
        }
            .Pad(20, 6)
            .AtLeast(104, TargetHeight);
}

public sealed record Tab(string Text, bool OnShow, Action Open, string? Icon = null);
