namespace Orvanta.Screens;

/// <summary>A tab that is a list, read a page at a time.</summary>
public abstract class ListTabPanel : AreaTabPanel
{
    /// <summary>The page on show under the list's title, or the reason why there is nothing to list.</summary>
    /// <param name="title">What the list holds.</param>
    /// <param name="items">The whole list.</param>
    /// <param name="row">Builds one row.</param>
    /// <param name="empty">Says that the list is empty, and what would fill it.</param>
    /// <param name="count">The number beside the title, when that is not the number of rows.</param>
    /// <param name="header">The captions of the rows' figures.</param>
    /// <param name="holds">What the list keeps, and so what it leaves out, said under its title.</param>
    protected Control Listing<T>(
        string title,
        IReadOnlyList<T> items,
        Func<T, Control> row,
        (string Reason, string? Advice) empty,
        int? count = null,
        Control? header = null,
        string? holds = null
    )
    {
        var shown = Amount(count ?? items.Count);
        Control heading =
            items.Count == 0 ? Spacer()
            : holds is null ? Row(Heading(title), Badge(shown, Palette.Muted)).Gap(12).Spoken($"{title}: {shown}")
            : Column(Row(Heading(title), Badge(shown, Palette.Muted)).Gap(12).Spoken($"{title}: {shown}"), Muted(holds))
                .Gap(4);
        return Pager.View(heading, items, row, Tab.EmptyPage(empty.Reason, empty.Advice), header: header);
    }

    /// <summary>A flag beside its country's name, in a column that lines up from row to row.</summary>
    /// <remarks>A long name takes two lines, which a compact row has room for, and the column is wide enough for any.</remarks>
    protected static Row Banner(int country) =>
        Row(Flag(country, 32), Small(Map.CountryText(country)).Grow()).Gap(8).Width(BannerWidth);

    protected static float BannerWidth => Math.Max(160, 40 + MathF.Ceiling(LongestCountryInTwoLines()));

    /// <summary>The width of a day in a career, such as when a title was conferred, at its longest in this language.</summary>
    protected static float DayWidth(float least) =>
        Math.Max(least, MathF.Ceiling(Small(Functions.AgeAndDay(99, 364)).Measure(float.PositiveInfinity).Width));

    /// <summary>Parts a text into its first line and the rest, which is run together.</summary>
    protected static (string Headline, string More) Split(string text)
    {
        var lines = text.Split('\n');
        return (lines[0], string.Join(' ', lines.Skip(1)));
    }
}
