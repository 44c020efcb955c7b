using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>A column of a list's figures, whose caption stands once in the header over the rows, not in every row.</summary>
/// <param name="Caption">What the column holds.</param>
/// <param name="Width">The same in the header and in every row, so that the figures line up under their caption.</param>
/// <param name="Align">Where the caption stands over its column: at its end over figures, at its start over names.</param>
public sealed record TableColumn(string Caption, float Width, Align Align = Align.End);

// Lists whose rows end in figures: one header row of captions, and rows that hold only the figures.
public static partial class Ui
{
    const float CellGap = 16;

    /// <summary>Columns at least as wide as given, and as their captions.</summary>
    public static TableColumn[] TableColumns(params (string Caption, float Least)[] columns) =>
        [
            .. columns.Select(column => new TableColumn(
                column.Caption,
                Math.Max(
                    column.Least,
                    MathF.Ceiling(HeaderCaption(column.Caption).Measure(float.PositiveInfinity).Width)
                )
            )),
        ];

    /// <summary>
    /// The captions over a list's rows, each over its column. It lines up with the end of <see cref="ListRow"/>, whose
    /// trailing part is <see cref="Cells"/> of the same columns; give it to the pager, which sets it over the rows.
    /// </summary>
    /// <param name="columns">The columns, in the order of the cells.</param>
    /// <param name="rowsOpen">Whether the rows can be pressed, and so end in an arrow that the header leaves room for.</param>
    /// <param name="lead">What every row shares beside its figures, said once here at the start.</param>
    /// <param name="after">The width of what the rows hold after their figures, which the header leaves room for.</param>
    public static Control TableHeader(
        IReadOnlyList<TableColumn> columns,
        bool rowsOpen = true,
        string? lead = null,
        float after = 0
    ) =>
        // A band of its own, so that the captions read as the head of the rows over a busy picture too.
        Surface(
                Palette.Ink.WithAlpha(190),
                SKColors.Transparent,
                Row(
                        lead is null ? Spacer() : Small(lead).Colored(Palette.Muted).Grow(),
                        Row(columns.Select(column => HeaderCaption(column.Caption, column.Align).Width(column.Width)))
                            .Gap(CellGap),
                        after > 0 ? new Box().Width(after) : null,
                        rowsOpen ? new Box().Width(OnwardSize) : null
                    )
                    .Gap(16)
                    .Pad(RowPadding, 0)
            )
            // The screen reader hears each caption with its figure, in the row, and what every row shares once.
            .Spoken(lead ?? "");

    /// <summary>
    /// The figures of a row, one to a column. A null leaves its column empty. The row of figures keeps the whole width
    /// of its columns, as the header does, so that a crowded row gives way in its words, never in a figure.
    /// </summary>
    public static Row Cells(IReadOnlyList<TableColumn> columns, params IEnumerable<Control?> cells) =>
        Row(columns.Zip(cells, (column, cell) => (cell ?? new Box()).Width(column.Width)))
            .Gap(CellGap)
            .Width(CellsWidth(columns));

    /// <summary>The width that the figures of a row take, under the captions of their columns.</summary>
    public static float CellsWidth(IReadOnlyList<TableColumn> columns) =>
        columns.Sum(column => column.Width) + CellGap * Math.Max(0, columns.Count - 1);

    /// <summary>A figure under its column's caption, which the screen reader says with it.</summary>
    /// <param name="column">Its column.</param>
    /// <param name="value">The figure.</param>
    /// <param name="color">Its colour, where that says something more.</param>
    /// <param name="caption">What this figure is where it is not what the column holds, said above it in the row.</param>
    public static Control Cell(TableColumn column, string value, SKColor? color = null, string? caption = null)
    {
        var figure = Strong(value).Colored(color ?? Palette.Text).Aligned(Align.End).OneLine();
        Control cell = caption is null ? figure : Column(Small(caption).Aligned(Align.End).OneLine(), figure).Gap(-2);
        return cell.Spoken($"{caption ?? column.Caption}: {value}");
    }

    static Label HeaderCaption(string caption, Align align = Align.End) => Small(caption).Aligned(align).OneLine();
}
