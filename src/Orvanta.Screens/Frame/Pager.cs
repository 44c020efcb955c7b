namespace Orvanta.Screens;

/// <summary>
/// Shows a list a page at a time. A page holds as many whole rows as the window has room for, so that the player turns
/// pages and never also scrolls: the pages follow the live count and the window's height, and the page is clamped at
/// every rebuild.
/// </summary>
/// <param name="reload">Rebuilds the panel.</param>
public sealed class Pager(Action reload)
{
    const int MostPagesWithoutSlider = 5;

    /// <summary>A page of a list at 1280x800 before its rows have been measured: the rows are compact, so about twelve.</summary>
    public const int UsualRows = 12;

    // Beyond this a page would be a wall of rows, whatever the window's height.
    const int MostRows = 30;

    int rowsPerPage = UsualRows;
    string? sought;
    float wheelTravel;
    Key? turnedBy;
    bool? edge;
    Control? rows;

    // The height at which the page last had to give up rows. The rows of another page can be a little higher, so at
    // that height the page does not grow again, which would only take it back and forth.
    float shrunkAt = -1;

    /// <summary>Whether the last layout found that the page holds another number of rows than it was built with.</summary>
    public bool Refitted { get; private set; }

    /// <summary>How many rows a page holds at the window's present size.</summary>
    public int RowsPerPage => rowsPerPage;

    public int cPage { get; private set; } = 1;

    public int MaxPages { get; private set; } = 1;

    public void Restart() => cPage = 1;

    /// <summary>Makes the next rebuild show the page that holds this place of the list, counted from 0.</summary>
    public void TurnTo(int index) => cPage = 1 + index / rowsPerPage;

    public void NextPage() => Turn(+1);

    /// <summary>Whether the pointer is over the rows, so that a rebuild which moved them would move them under it.</summary>
    public static bool IsPointedAt(Scene scene) =>
        scene.Pointer.Hovered?.Lineage.Any(control => control is WheelArea) == true;

    public void BackPage() => Turn(-1);

    /// <summary>Page Up and Page Down turn the page, Home and End go to the first and the last.</summary>
    public void OnKey(Key key)
    {
        if (key is not (Key.PageUp or Key.PageDown or Key.Home or Key.End))
            return;
        // At either end a page key has nowhere to turn, and says so.
        edge = (key, cPage) switch
        {
            (Key.PageUp, 1) => false,
            (Key.PageDown, _) when cPage == MaxPages => true,
            _ => null,
        };
        turnedBy = key;
        Turn(
            key switch
            {
                Key.PageUp => -1,
                Key.PageDown => +1,
                Key.Home => 1 - cPage,
                _ => MaxPages - cPage,
            }
        );
    }

    /// <summary>
    /// After a key has turned the page, puts the focus on its rows, and says the page and the row. Page Up and Page
    /// Down keep the row's place on the page when they can, Home takes the first row and End the last.
    /// </summary>
    public void Settle(FocusState focus, ScreenReader reader)
    {
        if (sought is { } name && rows is not null)
        {
            sought = null;
            var found = rows.Flatten()
                .FirstOrDefault(control =>
                    control is Button { Focusable: true }
                    && control.Texts.FirstOrDefault() is { } first
                    && first == name
                );
            // The rows of the new page are not news: the page and the row found are.
            if (found is not null)
            {
                reader.Turned(Texts._GAMETEXT11888.Fill(("page", cPage), ("pages", MaxPages)));
                focus.Jump(found);
            }
            return;
        }
        var (key, end) = (turnedBy, edge);
        (turnedBy, edge) = (null, null);
        if (key is null || rows is null)
            return;
        if (end is { } last)
        {
            reader.Announce(last ? reader.Words.Last : reader.Words.First);
            return;
        }
        var page = MaxPages > 1 ? Texts._GAMETEXT11888.Fill(("page", cPage), ("pages", MaxPages)) : null;
        var inside = rows.Flatten().Where(control => control != rows && control.Focusable).ToList();
        // Rows that cannot be pressed are read as they come, under the page count that stands over them.
        if (inside.Count == 0)
            return;
        var target = key switch
        {
            Key.Home => inside[0],
            Key.End => inside[^1],
            _ when focus.Current is { } current && inside.Contains(current) => current,
            _ => inside[0],
        };
        if (page is not null)
            reader.Turned(page);
        focus.Jump(target);
    }

    /// <summary>The rows of the page under a line that holds the heading and the arrows. It fills the height it is given.</summary>
    /// <param name="heading">The list's title, its filters, or both.</param>
    /// <param name="items">The whole list.</param>
    /// <param name="row">Builds one row; it is called only for the page on show, and may leave a place out.</param>
    /// <param name="empty">Says why the list is empty, when it is.</param>
    /// <param name="columns">How many rows stand side by side.</param>
    /// <param name="header">The captions of the rows' columns, from <see cref="Ui.TableHeader"/>, set once over them.</param>
    /// <param name="name">The name that a row of choices begins with, so that a letter typed finds it on any page.</param>
    public Control View<T>(
        Control heading,
        IReadOnlyList<T> items,
        Func<T, Control?> row,
        Control empty,
        int columns = 1,
        Control? header = null,
        Func<T, string>? name = null
    )
    {
        MaxPages = Math.Max(1, (items.Count + rowsPerPage - 1) / rowsPerPage);
        cPage = Math.Clamp(cPage, 1, MaxPages);
        var first = (cPage - 1) * rowsPerPage;
        // Each row says where it stands in the whole list, not on its page.
        var shown = items
            .Skip(first)
            .Take(rowsPerPage)
            .Select((item, at) => row(item)?.With(line => line.ListPlace = (first + at + 1, items.Count)))
            .ToList();
        var lines = new Grid(0, columns, shown).Gap(3).Grow();
        Control grid = lines;
        // A page whose every row can be pressed is one of choices: the screen reader says the row in focus and where
        // it stands rather than reading the page through, and a letter jumps to a row of that name.
        if (shown.Count > 0 && shown.All(line => line is Button))
            grid = new TypeAhead(grid)
            {
                Beyond = name is null ? null : (typed, after) => Seek(items, name, typed, after),
            }.Grow();

        rows = null;
        Control page = empty;
        if (items.Count > 0)
        {
            var fitted = new Fitted(grid, lines, columns, (fit, spare) => Fit(fit, spare, items.Count, columns), GoOn);
            rows = fitted;
            page = header is null ? fitted : new Headed(header, fitted);
        }
        var top = Row(heading.Grow(), MaxPages > 1 ? Arrows() : null);
        // Captions over the rows stand close under the heading, so that the page keeps room for its twelve rows.
        return Column(top.Gap(16).AtLeast(height: 44), new WheelArea(page, Roll).Grow())
            .Gap(page is Headed ? 4 : 12)
            .Grow();
    }

    // The page count stands over the slider and names it, so the slider is read as the way through the pages.
    Control PageCount()
    {
        var count = Texts._GAMETEXT11888.Fill(("page", cPage), ("pages", MaxPages));
        var label = Muted(count).Aligned(Align.Center).AtLeast(width: 112);
        if (MaxPages <= MostPagesWithoutSlider)
            return label;
        // The slider says the page count itself, so the label over it is not read a second time.
        label.Spoken("");
        var slider = new Slider(
            (cPage - 1f) / (MaxPages - 1),
            place => Turn(1 + (int)MathF.Round(place * (MaxPages - 1)) - cPage)
        )
            .Width(160)
            .Height(20)
            .Spoken(count)
            .Tip(count);
        return Column(label.Aligned(Align.Center), slider).Gap(0).At(y: Align.Center);
    }

    // An arrow that leads nowhere leaves its place empty, so the other does not move under the pointer.
    Control Arrows() =>
        new PageArrows(
            Row(
                    cPage > 1 ? Arrow("icon:chevron-left", Texts._GAMETEXT10525, BackPage) : new Box().Size(44),
                    PageCount(),
                    cPage < MaxPages ? Arrow("icon:chevron-right", Texts._GAMETEXT10524, NextPage) : new Box().Size(44)
                )
                .Gap(12),
            GoOn
        );

    static Button Arrow(string icon, string label, Action turn) =>
        IconButton(icon, label, turn, directional: true).FocusLast();

    // A letter typed that names no row on show turns to the page of the first row that it names, or of the next one
    // after the row named, from the top again at the end.
    bool Seek<T>(IReadOnlyList<T> items, Func<T, string> name, string typed, string? after)
    {
        var names = items.Select(name).ToList();
        var from = after is null ? 0 : names.IndexOf(after) + 1;
        var index = Enumerable
            .Range(0, names.Count)
            .Select(step => (from + step) % names.Count)
            .FirstOrDefault(at => TypeAhead.Begins(names[at], typed), -1);
        if (index < 0)
            return false;
        cPage = 1 + index / rowsPerPage;
        sought = name(items[index]);
        reload();
        return true;
    }

    /// <summary>Takes the number of rows that the page has room for, as its layout found it, and rebuilds with it.</summary>
    /// <param name="fit">How many of the rows on show fit whole, or, when they all do, how many would.</param>
    /// <param name="height">The page's height.</param>
    void Fit((int Fit, int Shown) found, float height, int count, int columns)
    {
        var fit = Math.Clamp(found.Fit, columns, MostRows);
        if (fit < found.Shown)
            shrunkAt = height;
        // A page that already shows the whole list has nothing more to show; nor does one that grows where it shrank.
        else if (fit <= rowsPerPage || count <= rowsPerPage || height == shrunkAt)
            return;
        if (fit == rowsPerPage)
            return;
        var first = (cPage - 1) * rowsPerPage;
        rowsPerPage = fit;
        cPage = 1 + first / rowsPerPage;
        Refitted = true;
        reload();
    }

    /// <summary>Whether the page was refitted since this was last asked, so that the panel builds it again at once.</summary>
    public bool TakeRefit()
    {
        var refitted = Refitted;
        Refitted = false;
        return refitted;
    }

    // An arrow at the end of a page goes on to the next page's first row, or back to the last row of the one before.
    bool GoOn(bool forward)
    {
        if (forward ? cPage >= MaxPages : cPage <= 1)
            return false;
        turnedBy = forward ? Key.Home : Key.End;
        Turn(forward ? 1 : -1);
        return true;
    }

    void Turn(int step)
    {
        cPage = Math.Clamp(cPage + step, 1, MaxPages);
        reload();
    }

    // A touchpad sends a notch in many small parts.
    void Roll(float notches)
    {
        wheelTravel += notches;
        Turn(-(int)wheelTravel);
        wheelTravel %= 1;
    }

    /// <summary>The rows under the captions of their columns.</summary>
    sealed class Headed(Control header, Control rows) : Control(rows, header)
    {
        const float Gap = 4;

        protected override SkiaSharp.SKSize MeasureContent(float width)
        {
            var below = rows.Measure(width);
            return new(
                Math.Max(below.Width, header.Measure(width).Width),
                header.Measure(width).Height + Gap + below.Height
            );
        }

        protected override void ArrangeContent(SkiaSharp.SKSize room)
        {
            var top = header.Measure(room.Width).Height;
            Place(rows, 0, top + Gap, room.Width, Math.Max(0, room.Height - top - Gap));
            Place(header, 0, 0, room.Width, top);
        }
    }

    /// <summary>
    /// The rows of a page, laid out line by line from the top. It tells how many lines fit whole in its height: fewer
    /// than it holds, or, when all fit, how many would fit at the height of its highest. A line that does not fit is
    /// not shown until the page has been built again with the rows that do.
    /// </summary>
    sealed class Fitted(
        Control page,
        Grid grid,
        int columns,
        Action<(int Fit, int Shown), float> found,
        Func<bool, bool> goOn
    ) : Control(page)
    {
        protected override bool TurnsPages => true;

        protected override bool GoesOn(bool forward) => goOn(forward);

        protected override SkiaSharp.SKSize MeasureContent(float width) => page.Measure(width);

        protected override void ArrangeContent(SkiaSharp.SKSize room)
        {
            var cell = (room.Width - grid.Spacing * (columns - 1)) / columns;
            var lines = grid.Children.Chunk(columns).Select(line => line.Max(row => row.Measure(cell).Height)).ToList();
            float used = 0;
            var whole = 0;
            foreach (var height in lines)
            {
                var end = used + (whole > 0 ? grid.Spacing : 0) + height;
                if (end > room.Height + 0.5f)
                    break;
                (used, whole) = (end, whole + 1);
            }
            Place(page, 0, 0, room.Width, room.Height);
            foreach (var row in grid.Children.Skip(whole * columns))
                row.Arrange(SkiaSharp.SKRect.Empty);
            if (lines.Count == 0)
                return;
            var highest = lines.Max();
            var more = whole < lines.Count ? 0 : (int)((room.Height - used) / (highest + grid.Spacing));
            found(((whole + more) * columns, grid.Children.Count), room.Height);
        }
    }

    /// <summary>Turns pages with the wheel, once the page itself has no further to scroll.</summary>
    /// <summary>
    /// The arrows that turn the pages. The arrow key that points on past the last of them turns the page, as the arrow
    /// does at the end of the rows, rather than stop there as though the list ended.
    /// </summary>
    sealed class PageArrows(Control row, Func<bool, bool> goOn) : Control(row)
    {
        protected override bool OnKey(KeyPress press)
        {
            if (press.Key is not (Key.Left or Key.Right) || press.Shift || press.Command)
                return false;
            var forward = (press.Key == Key.Right) != Typography.RightToLeft;
            var arrows = this.Flatten().Where(control => control.Focusable).ToList();
            return arrows.Count > 0 && Scene?.Focus.Current == (forward ? arrows[^1] : arrows[0]) && goOn(forward);
        }
    }

    sealed class WheelArea(Control page, Action<float> roll) : Control(page)
    {
        public override Control? HitTest(SkiaSharp.SKPoint point) =>
            base.HitTest(point) ?? (Bounds.Contains(point) ? this : null);

        protected override bool OnWheel(SkiaSharp.SKPoint point, float notches)
        {
            roll(notches);
            return true;
        }
    }
}
