namespace Orvanta.Screens;

/// <summary>Shows a list a page at a time. The pages follow the live count, and the page is clamped at every rebuild.</summary>
/// <param name="rowsPerPage">How many rows a page holds.</param>
/// <param name="reload">Rebuilds the panel.</param>
public sealed class Pager(int rowsPerPage, Action reload)
{
    public int cPage { get; private set; } = 1;

    public int MaxPages { get; private set; } = 1;

    public void Restart() => cPage = 1;

    public void NextPage() => Turn(+1);

    public void BackPage() => Turn(-1);

    /// <summary>Page Up and Page Down turn the page.</summary>
    public void OnKey(Key key)
    {
        if (key is Key.PageUp or Key.PageDown)
            Turn(key == Key.PageUp ? -1 : +1);
    }

    /// <summary>The rows of the page under a line that holds the heading and the arrows. It fills the height it is given.</summary>
    /// <param name="heading">The list's title, its filters, or both.</param>
    /// <param name="items">The whole list.</param>
    /// <param name="row">Builds one row; it is called only for the page on show.</param>
    /// <param name="empty">Says why the list is empty, when it is.</param>
    /// <param name="columns">How many rows stand side by side.</param>
    public Control View<T>(
        Control heading,
        IReadOnlyList<T> items,
        Func<T, Control> row,
        Control empty,
        int columns = 1
    )
    {
        MaxPages = Math.Max(1, (items.Count + rowsPerPage - 1) / rowsPerPage);
        cPage = Math.Clamp(cPage, 1, MaxPages);
        var rows = new Grid(0, columns, items.Skip((cPage - 1) * rowsPerPage).Take(rowsPerPage).Select(row))
        {
            FillLines = (rowsPerPage + columns - 1) / columns,
        };

        var page = items.Count == 0 ? empty : Scroll(rows.Gap(12).Grow()).With(view => view.Subject = cPage);
        return Column(Row(heading.Grow(), MaxPages > 1 ? Arrows() : null).Gap(16).AtLeast(height: 44), page.Grow())
            .Gap(12)
            .Grow();
    }

    // An arrow that leads nowhere leaves its place empty, so the other does not move under the pointer.
    Row Arrows() =>
        Row(
                cPage > 1 ? Arrow("icon:chevron-left", Texts._GAMETEXT10525, BackPage) : new Box().Size(44),
                Muted(Texts._GAMETEXT11888.Fill(("page", cPage), ("pages", MaxPages))),
                cPage < MaxPages ? Arrow("icon:chevron-right", Texts._GAMETEXT10524, NextPage) : new Box().Size(44)
            )
            .Gap(12);

    static Button Arrow(string icon, string label, Action turn) =>
        IconButton(icon, label, turn, directional: true).FocusLast();

    void Turn(int step)
    {
        cPage = Math.Clamp(cPage + step, 1, MaxPages);
        reload();
    }
}
