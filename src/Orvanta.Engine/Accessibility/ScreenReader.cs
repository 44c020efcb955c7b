namespace Orvanta.Engine;

/// <summary>
/// While it is on, reads out each panel as it opens, what changes on it, and the control that gets the focus, with what
/// that control is and how it stands. What one input or frame brings is gathered and said at its end, as one reading:
/// what the player did cuts short what was being said, and what arrives by itself waits for it to end.
/// </summary>
public sealed class ScreenReader
{
    readonly Scene scene;
    readonly IVoice voice;
    readonly List<string> news = [];

    // What each panel showed when it was last read, so that a rebuild or a return speaks only what is new.
    readonly Dictionary<object, List<string>> heard = [];
    object? panel;
    Reading reading;
    bool moved,
        turned,
        waitHeard;
    string? focusHeard;
    Grid? gridHeard;

    // The standing figures as last heard, in their order, so that a change is said once.
    List<string> figuresHeard = [];

    // Why a standing figure changed in this input or frame, by the label it begins with, said after it.
    readonly Dictionary<string, string> reasons = [];

    public ScreenReader(Scene scene, IVoice voice)
    {
        (this.scene, this.voice) = (scene, voice);
        scene.Focus.Moved += _ => moved = true;
        scene.Focus.Stopped += atEnd => Announce(atEnd ? Words.Last : Words.First);
        scene.Focus.Paged += (page, pages) => Announce(Words.Page(page, pages));
        scene.Focus.Missed += typed => Announce(Words.NoMatch(typed));
        scene.Focus.Echoed += (text, erased) =>
        {
            var said = string.IsNullOrWhiteSpace(text) ? Words.Space : text;
            Announce(erased ? Words.Erased(said) : said);
        };
    }

    enum Reading
    {
        None,
        ChangedByClock,
        Changed,
        Returned,
        Whole,
    }

    public bool IsOn { get; private set; }

    /// <summary>The language that the voice should speak, such as "en" or "pt-BR".</summary>
    public string LanguageCode
    {
        get;
        set
        {
            // The figures in another language are not news.
            if (value != field)
                figuresHeard = [];
            field = value;
        }
    } = "en";

    public ReaderWords Words { get; set; } = new();

    /// <summary>Switches the reader, and says that it did: on, then the panel; off, and then nothing more.</summary>
    public void Toggle()
    {
        IsOn = !IsOn;
        scene.Focus.Heard = IsOn;
        news.Clear();
        if (IsOn)
        {
            news.Add(Words.ReaderOn);
            Mark(Reading.Whole, panel);
        }
        else
        {
            (reading, moved) = (Reading.None, false);
            voice.Speak(Speakable([Words.ReaderOff]), LanguageCode, interrupt: true);
        }
    }

    /// <summary>
    /// Says through the voice, while the reader is off, how to switch it on: a player who cannot see the screen has no
    /// other way to learn it.
    /// </summary>
    public void Hint(string line)
    {
        if (!IsOn)
            voice.Speak(Speakable([line]), LanguageCode, interrupt: true);
    }

    /// <summary>A panel has come on show, to be read whole.</summary>
    public void Opened(object shown)
    {
        // Nothing of it is heard yet; a panel that gives way to another before it is read is read whole on its return.
        heard.Remove(shown);
        Mark(Reading.Whole, shown);
    }

    /// <summary>A panel is back on show with the focus where it was left: the focus is said, and what changed meanwhile.</summary>
    public void Returned(object shown) => Mark(Reading.Returned, shown);

    /// <summary>The panel on show was rebuilt. While the clock runs, only what is marked live is news.</summary>
    public void Rebuilt(object shown, bool byClock) => Mark(byClock ? Reading.ChangedByClock : Reading.Changed, shown);

    /// <summary>A list has turned its page: the rows are not news, only the page and where the focus lands.</summary>
    public void Turned(string page)
    {
        Announce(page);
        turned = true;
    }

    /// <summary>A line to say with the rest of this input or frame, before it.</summary>
    public void Announce(string line)
    {
        if (IsOn && line.Length > 0)
            news.Add(line);
    }

    /// <summary>Says why the figure that begins with a label has changed, after the figure, if it has.</summary>
    public void Explain(string label, string reason)
    {
        if (IsOn && reason.Length > 0)
            reasons[label] = reason;
    }

    /// <summary>Says the figures that stand on every screen, such as the money, as the player asks for them.</summary>
    public void ReadFigures()
    {
        foreach (var (_, text) in Figures(scene.Root))
            Announce(text);
        figuresHeard = ChangingFigures();
    }

    /// <summary>Has the figures that begin with a label said at the end of this input, changed or not.</summary>
    /// <param name="otherwise">What to say instead where no such figure is on show.</param>
    public void Retell(string label, string? otherwise = null)
    {
        if (otherwise is not null && !Figures(scene.Root).Any(figure => Labelled(figure.Text)))
            Announce(otherwise);
        figuresHeard = [.. figuresHeard.Select(text => Labelled(text) ? "" : text)];

        bool Labelled(string text) => text.StartsWith(label, StringComparison.Ordinal);
    }

    /// <summary>Says what this input or frame has brought.</summary>
    /// <param name="interrupt">Whether it cuts short what is being said, as what the player did does.</param>
    public void Flush(bool interrupt)
    {
        var (lines, mode, focusMoved, pageTurned) = (news.ToList(), reading, moved, turned);
        var why = reasons.ToList();
        (reading, moved, turned) = (Reading.None, false, false);
        news.Clear();
        reasons.Clear();
        if (mode == Reading.Returned && panel is not null && !heard.ContainsKey(panel))
            mode = Reading.Whole;
        if (!IsOn || (lines.Count == 0 && mode == Reading.None && !focusMoved))
            return;

        var focus = scene.Focus.Current;
        // What the player was told to wait for cuts the wait short when it comes, though it comes by itself: it is the
        // answer to their press, and a listener would otherwise sit through the wait to its end before hearing it.
        var waits = focus is Button { Kind: ButtonKind.Waiting };
        interrupt |= waitHeard && !waits;
        // A new screen or pop-up is no longer where the reading before it was, so what was said there is cut short.
        interrupt |= mode == Reading.Whole;
        // A panel read whole reads a list row by row, the focused row in its place, and then the focus without its row.
        var inRow =
            mode == Reading.Whole
            && focus?.Lineage.Skip(1).Any(holder => holder.ListPlace is not null) == true
            && focus.SpokenContext is not null;
        var now = new Sight(
            focus,
            Phrases(scene.Root, focus),
            focus is null ? null : Describe(focus, withContext: !inRow)
        );
        List<string> said = mode switch
        {
            Reading.Whole when inRow => [.. now.Shown.Where(phrase => !phrase.InFocus).Select(p => p.Text)],
            Reading.Whole => ReadWhole(now),
            Reading.Returned => ReadReturned(now, focusMoved, pageTurned),
            Reading.Changed => ReadChanged(now, focusMoved, pageTurned, byClock: false),
            Reading.ChangedByClock => ReadChanged(now, focusMoved, pageTurned, byClock: true),
            _ => [],
        };
        // What a new panel says in full is not said before it as well, as a message that a notice tells comes with it.
        if (mode == Reading.Whole)
            lines = [.. Unsaid(lines, [.. said, .. now.Described ?? []])];
        lines.AddRange(said);
        lines.AddRange(ChangedFigures(focus, why));
        if (now.Described is not null && (mode == Reading.Whole || focusMoved))
            lines.AddRange(ReadFocus(now, enteredAfresh: mode == Reading.Whole));

        if (panel is not null)
            heard[panel] = [.. now.Shown.Select(phrase => phrase.Text)];
        focusHeard = now.FocusText;
        if (Speakable(lines) is not { Length: > 0 } text)
            return;
        voice.Speak(text, LanguageCode, interrupt);
        waitHeard = waits;
    }

    // The whole panel, but for the focused control, which is said last with what it is: it is not read in its place as
    // well, nor is the name of its row, which it says before its own.
    static List<string> ReadWhole(Sight now)
    {
        if (now.Described is null)
            return [.. now.Shown.Select(phrase => phrase.Text)];
        var withFocus = now.Focus?.SpokenContext?.Split('\n') ?? [];
        return [.. now.Shown.Where(phrase => !phrase.InFocus && !withFocus.Contains(phrase.Text)).Select(p => p.Text)];
    }

    // Back on a panel, the player hears where before what has the focus, as on its first opening, and then what
    // changed meanwhile.
    List<string> ReadReturned(Sight now, bool focusMoved, bool pageTurned)
    {
        List<string> name = [.. scene.Root.Flatten().Where(control => control.Names).Take(1).SelectMany(c => c.Speech)];
        List<string> focus = focusMoved ? [] : now.Described ?? [];
        return [.. name, .. focus, .. pageTurned ? [] : Unsaid(Unheard(now, liveOnly: false), [.. name, .. focus])];
    }

    // A rebuilt panel says what is new on it, and the focused control again if what it says has changed. A field's
    // description changes with every letter, and the letters are echoed already. While the clock runs, only what is
    // marked live is news, and the focus is not said again.
    List<string> ReadChanged(Sight now, bool focusMoved, bool pageTurned, bool byClock)
    {
        var refocused =
            !byClock
            && Unmarked(now.Focus, now.FocusText) != Unmarked(now.Focus, focusHeard)
            && now.Focus is not TextField;
        List<string> focus = refocused && !focusMoved ? now.Described ?? [] : [];
        return [.. focus, .. pageTurned ? [] : Unsaid(Unheard(now, liveOnly: byClock), focus)];
    }

    // What is new on a panel, but for what the focus has just said: a row that changed is said once, in the focus that
    // stands in it, not again as news.
    static IEnumerable<string> Unsaid(IEnumerable<string> news, List<string> said)
    {
        HashSet<string> lines = [.. said.SelectMany(phrase => phrase.Split('\n'))];
        return news.Where(phrase => !phrase.Split('\n').All(lines.Contains));
    }

    // The control that has just come to have the focus. A grid of choices says its shape as the focus comes into it,
    // for the arrows cross it by lines and columns.
    List<string> ReadFocus(Sight now, bool enteredAfresh)
    {
        var grid = GridOf(now.Focus!);
        var shape = grid is not null && (enteredAfresh || !Alike(grid, gridHeard));
        gridHeard = grid;
        return [.. shape ? [Words.Grid(grid!.LineCount, grid.ColumnCount)] : Array.Empty<string>(), .. now.Described!];
    }

    IEnumerable<string> Unheard(Sight now, bool liveOnly) =>
        Fresh(heard.GetValueOrDefault(panel!) ?? [], now.Shown, liveOnly, Barred);

    /// <summary>The phrases that a control says when it has the focus: its name, what it is, how it stands, and why.</summary>
    /// <param name="withContext">Whether it says the row that it stands in first, which has not just been read.</param>
    public List<string> Describe(Control control, bool withContext = true)
    {
        List<string> name = [.. control is TextField typed ? [typed.Label] : control.Speech];
        if (
            withContext
            && control.SpokenContext is { Length: > 0 } context
            && !name.Any(phrase => phrase.Contains(context))
        )
            name.Insert(0, context);
        var remarks = control switch
        {
            Button button => ButtonRemarks(button, withKind: true),
            TextField field => [Words.Field, field.Text],
            _ => [],
        };
        if (
            control.Lineage.Select(holder => holder.ListPlace).FirstOrDefault(place => place is not null)
            is var (number, count)
        )
            remarks = [.. remarks, Words.Position(number, count)];
        else if (control.Lineage.OfType<TypeAhead>().FirstOrDefault() is { } list)
        {
            var options = list.Flatten().OfType<Button>().ToList();
            remarks = [.. remarks, Words.Position(options.IndexOf((Button)control) + 1, options.Count)];
        }
        name = Remarked(name, remarks);
        if (control.Tooltip is { Length: > 0 } tip && !name.Any(phrase => phrase.Contains(tip)))
            name.Add(tip);
        return name;
    }

    // An option that a press has just chosen is not read again for that: the press goes on to what it chose. A tab that
    // is pressed says that it is on show, for it stays where it is.
    string? Unmarked(Control? focus, string? description) =>
        focus is Button { Kind: ButtonKind.Tab } || Words.Selected.Length == 0
            ? description
            : description?.Replace($", {Words.Selected}", "");

    static Grid? GridOf(Control control) =>
        control.Lineage.Any(holder => holder is TypeAhead)
            ? control
                .Lineage.TakeWhile(holder => holder is not TypeAhead)
                .OfType<Grid>()
                .FirstOrDefault(grid => grid is { ColumnCount: > 1, LineCount: > 1 })
            : null;

    // A rebuilt panel makes a new grid in the place of the old one.
    static bool Alike(Grid grid, Grid? heard) =>
        heard is not null
        && (grid == heard || (grid.Bounds == heard.Bounds && grid.Children.Count == heard.Children.Count));

    /// <summary>The whole panel as it is read, phrase by phrase; those of the focused control are marked.</summary>
    List<Phrase> Phrases(Control root, Control? focus)
    {
        List<Phrase> phrases = [];
        Collect(root, false, false);
        return phrases;

        void Collect(Control control, bool live, bool focused)
        {
            if (control.Inert || control.SpokenLabel is "" || control.SpokenOnFocus || control.Standing != Standing.No)
                return;
            // Of a list of choices that the focus is in, only the focused one is read, with its place: the others
            // say themselves as the arrows reach them, and are not a string of names heard before the focus.
            if (
                control is Button { ListPlace: not null }
                && control != focus
                && focus is Button { ListPlace: not null }
                && control.Parent == focus.Parent
            )
                return;
            // A button is read as one phrase, which is live if anything inside it is.
            live |= control.Live || (control is Button && control.Flatten().Any(inside => inside.Live));
            focused |= control == focus;
            // A list of choices would be read name by name; its options say where they stand as the focus reaches them.
            if (control is TypeAhead)
                return;
            IEnumerable<string> said =
                control is Button button
                    ? [string.Join('\n', Remarked([.. button.Speech], ButtonRemarks(button, withKind: false)))]
                : control.SpokenLabel is { } label ? [label]
                : control.Children.Count == 0 ? control.Texts
                : [];
            phrases.AddRange(said.Select(text => new Phrase(text, live, focused, control is Button)));
            if (control is not Button && control.SpokenLabel is null)
                foreach (var child in control.Children)
                    Collect(child, live, focused);
        }
    }

    /// <summary>
    /// The standing figures on show, even over a card that leaves them out of its reading, but not those of a screen
    /// dimmed under it.
    /// </summary>
    static IEnumerable<(Control Figure, string Text)> Figures(Control control)
    {
        if (control.Inert)
            yield break;
        if (control.Standing != Standing.No)
        {
            yield return (control, string.Join('\n', control.Speech));
            yield break;
        }
        foreach (var child in control.Children)
        foreach (var figure in Figures(child))
            yield return figure;
    }

    List<string> ChangingFigures() =>
        [.. Figures(scene.Root).Where(figure => figure.Figure.Standing == Standing.SaidOnChange).Select(f => f.Text)];

    /// <summary>
    /// The figures that have changed since they were last heard, each with why, where that is known. What the clock
    /// changes by itself, such as the money that each day's stay costs, is news too: it is said as it comes, after
    /// whatever is being read, and not with whatever the player hears next.
    /// </summary>
    IEnumerable<string> ChangedFigures(Control? focus, List<KeyValuePair<string, string>> why)
    {
        var shown = Figures(scene.Root).Where(figure => figure.Figure.Standing == Standing.SaidOnChange).ToList();
        if (shown.Count == 0)
            return [];
        var before = figuresHeard;
        figuresHeard = [.. shown.Select(figure => figure.Text)];
        if (before.Count != shown.Count)
            return [];
        return shown
            // A figure changes by its first line: the clock says below it what a press would do, where it can be pressed.
            .Where(
                (figure, at) =>
                    figure.Text.Split('\n')[0] != before[at].Split('\n')[0]
                    && focus?.Lineage.Contains(figure.Figure) != true
            )
            .SelectMany(figure =>
                why.Where(reason => figure.Text.StartsWith(reason.Key, StringComparison.Ordinal))
                    .Select(reason => reason.Value)
                    .Prepend(figure.Text)
            );
    }

    /// <summary>
    /// What is on show now and was not before, counted as many times as it stands, outside the focused control. While
    /// the clock runs, only what is marked live is news, and a button that has just become usable, wherever it is: the
    /// player who was told why it could not be pressed is told that now it can.
    /// </summary>
    static IEnumerable<string> Fresh(List<string> before, List<Phrase> now, bool liveOnly, Func<string, string> barred)
    {
        var left = before.CountBy(text => text).ToDictionary();
        foreach (var phrase in now)
        {
            if (left.TryGetValue(phrase.Text, out var count) && count > 0)
                left[phrase.Text] = count - 1;
            else if (phrase.Button && liveOnly && before.Contains(barred(phrase.Text)))
                yield return phrase.Text;
            else if (!phrase.InFocus && (phrase.Live || !liveOnly))
                yield return phrase.Text;
        }
    }

    /// <summary>How a button's phrase read while it could not be pressed.</summary>
    string Barred(string phrase) => string.Join('\n', Remarked([.. phrase.Split('\n')], [Words.Unavailable]));

    List<string> ButtonRemarks(Button button, bool withKind) =>
        [
            withKind
                ? button.Kind switch
                {
                    ButtonKind.Switch => Words.Switch,
                    ButtonKind.Tab => Words.Tab,
                    ButtonKind.Waiting => "",
                    _ => Words.Button,
                }
                : "",
            button.Kind == ButtonKind.Switch ? (button.IsOn ? Words.On : Words.Off) : "",
            button.IsSelected ? Words.Selected : "",
            button.IsEnabled ? "" : Words.Unavailable,
        ];

    // The words that say what a control is and how it stands follow its name after commas, as one phrase.
    static List<string> Remarked(List<string> name, IEnumerable<string> remarks)
    {
        var words = remarks.Where(word => word.Length > 0).ToList();
        if (words.Count == 0)
            return name;
        if (name.Count == 0)
            return [string.Join(", ", words)];
        return [.. name[..^1], string.Join(", ", [name[^1].TrimEnd('.', ' '), .. words])];
    }

    /// <summary>One text for the voice, a phrase a line, each line of each phrase ended as a sentence once.</summary>
    public static string Speakable(IEnumerable<string> phrases) =>
        string.Join(
            '\n',
            phrases
                .SelectMany(phrase => phrase.Split('\n'))
                .Select(phrase => phrase.Trim())
                .Where(phrase => phrase.Length > 0)
                .Select(phrase => EndsASentence(phrase) ? phrase : phrase + ".")
        );

    // A quotation or an aside that closes on its own full stop ends the sentence too.
    static bool EndsASentence(string phrase) =>
        phrase.TrimEnd('”', '"', '’', '\'', '»', '«', '“', ')', '）', '」', '』', ' ', '\u00A0', '\u202F')
            is { Length: > 0 } end
        && end[^1] is '.' or '!' or '?' or '…' or ':' or '。' or '！' or '？' or '：' or '؟';

    void Mark(Reading mode, object? shown)
    {
        if (mode >= reading)
            (reading, panel) = (mode, shown ?? panel);
    }

    readonly record struct Phrase(string Text, bool Live, bool InFocus, bool Button);

    /// <summary>The panel as it stands at the end of an input or frame: its phrases, and what its focus says.</summary>
    readonly record struct Sight(Control? Focus, List<Phrase> Shown, List<string>? Described)
    {
        public string? FocusText => Described is null ? null : string.Join('\n', Described);
    }
}
