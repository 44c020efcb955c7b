namespace Orvanta.Screens;

/// <summary>
/// The columns of a list of conferences or meetings: in how many days each opens, and for how many it stays open. Their
/// captions stand once over the rows, and each row holds only its own days.
/// </summary>
public static class Openings
{
    public static TableColumn[] Columns() =>
        TableColumns((Texts._GAMETEXT11908, DayWidth()), (Texts._GAMETEXT11909, DayWidth()));

    // As wide as the longest count of days that a row may show says itself.
    static float DayWidth() => MathF.Ceiling(Strong(Travel.DaysText(888)).Measure(float.PositiveInfinity).Width);

    /// <summary>
    /// A row's days. A door already open has no days to its opening, and counts in red those that it stays open; one
    /// that waits for as long as the diplomat stays, or that has closed, counts none, and its row says so.
    /// </summary>
    public static Control?[] Cells(TableColumn[] columns, int toOpening, int open, bool counted = true) =>
        !counted ? [null, null]
        : toOpening >= 1 ? [Cell(columns[0], Travel.DaysText(toOpening)), Cell(columns[1], Travel.DaysText(open))]
        : [null, Cell(columns[1], Travel.DaysText(open), Palette.Bad)];
}
